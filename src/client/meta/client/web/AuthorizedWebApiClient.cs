/*
 * Runs the web actions of a player's session through one WebEndpoint, which is created at the
 * first action and reused. The token provider is handed to that endpoint, so ending the session
 * means dropping it. StartNewSession does this, and the next action builds a new endpoint with the
 * same settings.
 */
using Corvane.FieldStrike.Meta.Serialization;
using Microsoft.Extensions.Logging;

namespace Corvane.FieldStrike.Meta.Communication;

/// <summary>The actions of a logged-in player. The error of a refused link is a <see cref="SocialConnectResponseError"/>.</summary>
public interface IAuthorizedWebApiClient
{
    Task<ResponseOption<byte[]>> DownloadConfig();

    /// <summary>Forgets the token, because the account has changed.</summary>
    void StartNewSession();

    Task<ResponseOption<SocialConnectResponseData>> ConnectGooglePlay(SocialConnectRequest connectRequest);

    Task<ResponseOption<SocialConnectResponseData>> ConnectApple(SocialConnectRequest connectRequest);
}

public sealed class AuthorizedWebApiClient(
    Uri baseUri,
    string clientVersion,
    IAccessTokenProvider accessTokenProvider,
    IDataSerializer dataSerializer,
    ILoggerFactory loggerFactory,
    IConnectionListener connectionListener) : IAuthorizedWebApiClient
{
    private readonly ILogger logger = loggerFactory.CreateLogger<AuthorizedWebApiClient>();
    private WebEndpoint? session;

    /// <summary>
    /// Use this and not the field, which is null before the first action and after StartNewSession.
    /// </summary>
    private WebEndpoint Server => session ??= new WebEndpoint(baseUri, clientVersion, dataSerializer, logger, connectionListener, accessTokenProvider);

    /// <summary>
    /// The second type argument is the error type: the plain ResponseError here,
    /// SocialConnectResponseError for the two connect actions.
    /// </summary>
    public Task<ResponseOption<byte[]>> DownloadConfig() => Server.ExecuteAction<byte[], ResponseError>(WebApiPaths.DownloadConfig, body: null);

    /// <summary>
    /// An action already started keeps the old endpoint, because it took the reference before the
    /// field was cleared.
    /// </summary>
    public void StartNewSession() => session = null;

    public Task<ResponseOption<SocialConnectResponseData>> ConnectGooglePlay(SocialConnectRequest connectRequest) =>
        Server.ExecuteAction<SocialConnectResponseData, SocialConnectResponseError>(WebApiPaths.ConnectGooglePlay, connectRequest);

    public Task<ResponseOption<SocialConnectResponseData>> ConnectApple(SocialConnectRequest connectRequest) =>
        Server.ExecuteAction<SocialConnectResponseData, SocialConnectResponseError>(WebApiPaths.ConnectApple, connectRequest);
}
