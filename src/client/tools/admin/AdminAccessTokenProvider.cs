using Corvane.FieldStrike.Meta.Communication;
using Corvane.FieldStrike.Meta.Serialization;
using Microsoft.Extensions.Logging;

namespace Corvane.FieldStrike.Client.Tools.Admin;

/// <summary>A refused admin login, with the server's own words.</summary>
public sealed class AdminLoginException(string message) : Exception(message);

/// <summary>Logs the operator in once, and hands the same token to every connect. The token is kept in memory and never logged.</summary>
public sealed class AdminAccessTokenProvider : IAccessTokenProvider
{
    private readonly WebEndpoint httpClient;
    private readonly AdminLoginRequest loginRequest;
    private readonly ILogger logger;
    private string? accessToken;

    public AdminAccessTokenProvider(
        Uri baseUri,
        string clientVersion,
        AdminLoginRequest loginRequest,
        IDataSerializer dataSerializer,
        ILoggerFactory loggerFactory,
        IConnectionListener connectionListener)
    {
        this.loginRequest = loginRequest;
        logger = loggerFactory.CreateLogger<AdminAccessTokenProvider>();
        httpClient = new WebEndpoint(baseUri, clientVersion, dataSerializer, logger, connectionListener);
    }

    /// <exception cref="AdminLoginException">The server refused the login.</exception>
    public async Task<string?> GetAccessToken()
    {
        if (accessToken is not null)
            return accessToken;

        var answer = await httpClient.PostAsync<LoginResponseData, ResponseError>(WebApiPaths.AdminLogin, loginRequest);
        if (answer.IsError)
        {
            logger.LogWarning("The admin login of {login} was refused", loginRequest.Login);
            throw new AdminLoginException(answer.Error?.Message ?? "The server refused the login.");
        }

        return accessToken = answer.Ok.Data.AuthToken;
    }
}
