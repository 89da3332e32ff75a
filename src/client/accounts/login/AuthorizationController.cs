/*
 * Performs one login or device registration against the web API and returns the server's answer.
 * Login takes the first network that can connect, signs in there and presents the access data with
 * the stored login token. If that is refused, it logs the network out and uses the device id
 * instead. The requests pass through Signed, which adds the device and application fields.
 * Successful social logins store the new token for the next time.
 */
using Corvane.FieldStrike.Client.SocialConnections.SocialNetworks.SocialNetworksData;
using Corvane.FieldStrike.Meta.Communication;
using Corvane.FieldStrike.SocialConnections.Core;
using Corvane.FieldStrike.SocialConnections.SocialNetworks;
using Microsoft.Extensions.Logging;

namespace Corvane.FieldStrike.Authorization;

/// <summary>Makes one login or registration. A login tries the player's social identity first and falls back on the device.</summary>
public sealed class AuthorizationController(IWebApiClient webApi, IAppConfiguration appConfiguration, DeviceIdentity deviceIdentity)
{
    private const string Country = "BY";

    /// <summary>
    /// The order is the priority: when both can connect, Apple is tried and Google Play is not.
    /// </summary>
    private readonly ISocialNetwork[] networks = [SocialNetworkManager.SignInWithApple, SocialNetworkManager.GooglePlay];

    /// <summary>The preferences lost this computer's id, so a registration starts an account apart from the one it had.</summary>
    public bool HasDeviceLostItsAccount => deviceIdentity.HasLostItsAccount;

    public async Task<ResponseOption<LoginResponseData>> Login()
    {
        AuthLog.Information("Start Login");
        // Only null leads to the device login. An exception from the social attempt leaves Login
        // without trying the device.
        var answer = await TryLoginWithSocialNetwork() ?? await LoginWithDevice();
        if (answer.IsOk)
            AuthLog.Information("Login has succeeded.");
        else
            AuthLog.Log.LogWarning("Login is not succeeded. Code {code}. Reason: {msg}", answer.Error?.Code, answer.Error?.Message);
        return answer;
    }

    public Task<ResponseOption<LoginResponseData>> LoginWithDevice()
    {
        AuthLog.Information("Logging in with device id = {id}.", DeviceIdentity.Mask(deviceIdentity.GetDeviceId()));
        return webApi.LoginDevice(Signed(new LoginRequest()));
    }

    /// <summary>
    /// Signs in on the platform first and then on the server; a platform refusal is returned before
    /// any request is sent. It does not fall back or log out, which is left to
    /// TryLoginWithSocialNetwork.
    /// </summary>
    public async Task<ResponseOption<SocialLoginResponseData>> LoginWithSocialNetwork(ISocialNetwork socialNetwork)
    {
        AuthLog.Information("Logging in with social network {sn}", socialNetwork.Name);
        var signIn = await socialNetwork.LogIn();
        if (!signIn.IsOk)
            return new ResponseOption<SocialLoginResponseData>(signIn.Error!);

        AuthLog.Information("Logged in with social network {sn}, {playerId}.", socialNetwork.Name, signIn.Ok.Data?.UserId);
        var answer = await Present(signIn.Ok.Data);
        // A login may succeed without link data; then the stored token and the connection stay as
        // they were.
        if (answer.Ok?.Data.SocialConnection is { } link)
        {
            SocialLoginTokenStorage.StoreToken(link.InternalId, new SocialLoginToken(link.LoginToken, link.LoginTokenExpirationDate));
            socialNetwork.SetConnected(link);
            AuthLog.Information("Logged in with social network, login response {sn}, {playerId}.", socialNetwork.Name, link.InternalId);
        }

        return answer;
    }

    public async Task<ResponseOption<RegisterResponseData>> RegisterWithDevice()
    {
        AuthLog.Information("Registering new user account with device id {deviceId}...", DeviceIdentity.Mask(deviceIdentity.GetDeviceId()));
        var answer = await webApi.RegisterDevice(Signed(new RegisterRequest { Country = Country }));
        // Too many registrations is logged as a warning since it only postpones the registration;
        // other refusals are errors. The caller gets the answer in each case.
        if (answer.IsOk)
            AuthLog.Information("Device Registration operation has succeeded. Game config version {version}", answer.Ok.Data.GameConfigVersion);
        else if (answer.Error?.Code == ApiErrorCode.TooManyRegistrations)
            AuthLog.Log.LogWarning("Registration postponed: {0}", answer.Error.Message);
        else
            AuthLog.Log.LogError("Registration failed. Code {0}. Message: {1}.", answer.Error?.Code, answer.Error?.Message);
        return answer;
    }

    public ISocialNetwork? GetAvailableForLoginSocialNetwork()
    {
        var network = Array.Find(networks, candidate => candidate.CanConnect);
        if (network is not null)
            AuthLog.Debug("authController: {0} can connect", network.Name);
        return network;
    }

    /// <summary>Null when there is no network to try, or when it has been refused.</summary>
    private async Task<ResponseOption<LoginResponseData>?> TryLoginWithSocialNetwork()
    {
        if (GetAvailableForLoginSocialNetwork() is not { } network)
            return null;

        AuthLog.Information("try login in social service:{sn}", network.Name);
        var answer = await LoginWithSocialNetwork(network);
        // Repackaged because an option of the social response type is not an option of the general
        // one, even though the data itself converts.
        if (answer.IsOk)
            return ResponseOk.CreateOption<LoginResponseData>(answer.Ok.Data);

        AuthLog.Log.LogWarning(
            "Login with social network is not succeeded. Logout and retry silently. Code {code}. Reason: {reason}",
            answer.Error?.Code,
            answer.Error?.Message);
        // Logs out before reporting the failure, then returns null so that Login goes on with the
        // device.
        network.LogOut();
        network.OnLoginFailed();
        return null;
    }

    /// <summary>
    /// Chooses the endpoint by the type of the access data. Null falls into the default case and
    /// throws, as an unknown type does.
    /// </summary>
    private Task<ResponseOption<SocialLoginResponseData>> Present(SocialNetworkAccessData? access)
    {
        switch (access)
        {
            case GooglePlayAccessData google:
                AuthLog.Information("Running the game-services login with the stored login token.");
                return webApi.LoginGooglePlay(Signed(new GoogleLoginRequest { ClientAccessToken = google.AccessToken }, access));
            case SignInWithAppleAccessData apple:
                AuthLog.Information("Running the Apple login with the stored login token.");
                return webApi.LoginApple(Signed(new AppleLoginRequest { ClientAccessToken = apple.IdToken }, access));
            case GameCenterAccessData:
                throw Except.NotImplemented("Game Center login is not implemented");
            default:
                throw Except.NotImplemented("Login does not implemented for current access data");
        }
    }

    /// <summary>
    /// Adds the social id and the login token stored for it, then calls the other overload, so a
    /// social request also identifies the device.
    /// </summary>
    private T Signed<T>(T request, SocialNetworkAccessData access)
        where T : SocialLoginRequest
    {
        (request.SocialId, request.LoginToken) = (access.UserId, SocialLoginTokenStorage.GetToken(access.UserId));
        return Signed(request);
    }

    /// <summary>
    /// Fills in the request it was given and returns that same instance, which lets callers sign
    /// inside the call expression.
    /// </summary>
    private T Signed<T>(T request)
        where T : LoginRequest
    {
        (request.DeviceId, request.ApplicationStore) = (deviceIdentity.GetDeviceId(), deviceIdentity.GetApplicationStoreName());
        (request.BundleId, request.ClientVersion) = (appConfiguration.BundleId, appConfiguration.Version);
        return request;
    }
}
