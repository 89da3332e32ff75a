namespace Corvane.FieldStrike.Meta.Contracts;

/// <summary>The web API's actions, relative to the meta server's base address. All are POSTs.</summary>
public static class WebApiPaths
{
    public const string RegisterDevice = "api/account/register/device";
    public const string LoginDevice = "api/account/login/device";
    public const string LoginGooglePlay = "api/account/login/google";
    public const string LoginApple = "api/account/login/apple";
    public const string ConnectGooglePlay = "api/account/connect/google";
    public const string ConnectApple = "api/account/connect/apple";
    public const string DownloadConfig = "api/configs/get";
    public const string AdminLogin = "api/admin/login";
}

public static class RequestHeaders
{
    public const string ClientVersion = "ClientVersion";
}

/// <summary>The router's answer, which is not wrapped in a <see cref="ResponseOk{T}"/>.</summary>
public sealed class MetaServerData
{
    public string Uri { get; set; } = null!;
    public bool IsProduction { get; set; }
}
