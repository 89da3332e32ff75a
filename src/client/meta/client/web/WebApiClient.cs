/*
 * Sends the registration and login requests that a client makes before it holds a token. The
 * methods pair a path with its request and result types and leave the work to
 * WebEndpoint.ExecuteAction, which posts the body, reads the answer and logs exceptions. A refusal
 * with 401 or 409 comes back inside the ResponseOption, not as an exception.
 */
using Corvane.FieldStrike.Meta.Serialization;
using Microsoft.Extensions.Logging;

namespace Corvane.FieldStrike.Meta.Communication;

/// <summary>The actions that need no token.</summary>
public interface IWebApiClient
{
    Task<ResponseOption<RegisterResponseData>> RegisterDevice(RegisterRequest registerRequest);

    Task<ResponseOption<LoginResponseData>> LoginDevice(LoginRequest loginRequest);

    Task<ResponseOption<SocialLoginResponseData>> LoginGooglePlay(GoogleLoginRequest loginRequest);

    Task<ResponseOption<SocialLoginResponseData>> LoginApple(AppleLoginRequest loginRequest);

    Task<ResponseOption<SocialLoginResponseData>> LoginGameCenter();
}

public sealed class WebApiClient(
    Uri baseUri, string clientVersion, IDataSerializer dataSerializer, ILoggerFactory loggerFactory, IConnectionListener connectionListener)
    : IWebApiClient
{
    /// <summary>
    /// No token provider is given, so requests skip the authentication handler.
    /// </summary>
    private readonly WebEndpoint server = new(baseUri, clientVersion, dataSerializer, loggerFactory.CreateLogger<WebApiClient>(), connectionListener);

    /// <summary>
    /// ExecuteAction takes the name of the calling method for its error log, so renaming this
    /// method changes what the log shows.
    /// </summary>
    public Task<ResponseOption<RegisterResponseData>> RegisterDevice(RegisterRequest registerRequest) =>
        server.ExecuteAction<RegisterResponseData, ResponseError>(WebApiPaths.RegisterDevice, registerRequest);

    /// <summary>
    /// Returns the whole answer and keeps no token; storing it is left to the caller.
    /// </summary>
    public Task<ResponseOption<LoginResponseData>> LoginDevice(LoginRequest loginRequest) =>
        server.ExecuteAction<LoginResponseData, ResponseError>(WebApiPaths.LoginDevice, loginRequest);

    public Task<ResponseOption<SocialLoginResponseData>> LoginGooglePlay(GoogleLoginRequest loginRequest) =>
        server.ExecuteAction<SocialLoginResponseData, ResponseError>(WebApiPaths.LoginGooglePlay, loginRequest);

    public Task<ResponseOption<SocialLoginResponseData>> LoginApple(AppleLoginRequest loginRequest) =>
        server.ExecuteAction<SocialLoginResponseData, ResponseError>(WebApiPaths.LoginApple, loginRequest);

    public Task<ResponseOption<SocialLoginResponseData>> LoginGameCenter() => throw Except.NotImplemented("Game Center login is not implemented");
}
