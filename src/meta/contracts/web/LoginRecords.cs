/*
 * Carries the bodies of the account calls that register a player or sign one in. LoginRequest
 * holds the device and client fields that registration and the social logins inherit, while the
 * admin login stands apart with its own pair of fields.
 */
namespace Corvane.FieldStrike.Meta.Contracts;

public class LoginRequest
{
    public string? DeviceId { get; set; }
    public string? BundleId { get; set; }
    public ApplicationStoreName ApplicationStore { get; set; }
    public string? ClientVersion { get; set; }
}

/// <summary>
/// A registration sends all of the login fields as well. The social service's RegisterRequest is a
/// different type in the nested namespace.
/// </summary>
public sealed class RegisterRequest : LoginRequest
{
    public string? Country { get; set; }
}

public class SocialLoginRequest : LoginRequest
{
    public string? SocialId { get; set; }

    /// <summary>The token that the server issued for this link.</summary>
    public string? LoginToken { get; set; }
}

public sealed class GoogleLoginRequest : SocialLoginRequest
{
    public string? ClientAccessToken { get; set; }
}

public sealed class AppleLoginRequest : SocialLoginRequest
{
    public string? ClientAccessToken { get; set; }
}

public sealed class AdminLoginRequest
{
    public string? Login { get; set; }
    public string? Password { get; set; }
}

public class LoginResponseData
{
    public string AuthToken { get; set; } = null!;
}

/// <summary>
/// Adds the state of the link to the token that a plain login returns.
/// </summary>
public sealed class SocialLoginResponseData : LoginResponseData
{
    public SocialConnectionState SocialConnection { get; set; } = null!;
}

public sealed class RegisterResponseData
{
    public Version GameConfigVersion { get; set; } = null!;
}
