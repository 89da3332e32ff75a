/*
 * Fetches the access token that authenticated requests need, by posting a stored device login to
 * the server. The first successful login fills a field, and later calls answer from it without a
 * request.
 */
using Corvane.FieldStrike.Meta.Serialization;
using Microsoft.Extensions.Logging;

namespace Corvane.FieldStrike.Meta.Communication;

/// <summary>Logs a registered device in without any interface, and keeps the token. A refused login gives null.</summary>
public sealed class DeviceAccessTokenProvider : IAccessTokenProvider
{
    private readonly WebEndpoint server;
    private readonly LoginRequest loginRequest;
    private readonly ILogger logger;
    private string? accessToken;

    public DeviceAccessTokenProvider(
        Uri baseUri,
        string clientVersion,
        LoginRequest loginRequest,
        IDataSerializer dataSerializer,
        ILoggerFactory loggerFactory,
        IConnectionListener connectionListener)
    {
        this.loginRequest = loginRequest;
        logger = loggerFactory.CreateLogger<DeviceAccessTokenProvider>();
        // No token provider is passed, so the login itself goes out anonymously and does not wait
        // for the token it is meant to fetch.
        server = new WebEndpoint(baseUri, clientVersion, dataSerializer, logger, connectionListener);
    }

    public async Task<string?> GetAccessToken()
    {
        try
        {
            // A refused login has no Ok part, so the field stays null and the next call posts the
            // login again.
            return accessToken ??= (await server.PostAsync<LoginResponseData, ResponseError>(WebApiPaths.LoginDevice, loginRequest)).Ok?.Data.AuthToken;
        }
        catch (Exception exception)
        {
            logger.LogError(exception, "An error has occurred during device access token request");
            throw;
        }
    }
}
