/*
 * Signs the player in through the game services and remembers the link between runs. Initialize
 * loads the stored state and, if the account was linked, tries a silent sign-in; LogIn signs in
 * with the silent option off. Both fill Player and the token through InitializeAndTryGetToken, but
 * only SetConnected marks the account as linked. Failures are counted in memory and in
 * GooglePlayGamesStorage alike, so they still hold in the next run.
 */
using Corvane.FieldStrike.Meta.Data;
using Corvane.FieldStrike.SocialConnections.Core;

namespace Corvane.FieldStrike.SocialConnections.SocialNetworks;

public sealed class GooglePlayAccessData(string userId, string accessToken) : SocialNetworkAccessData(userId)
{
    public string AccessToken => accessToken;
}

/// <summary>The game-services sign-in. After one failure, logins leave it alone until the player links it again.</summary>
public sealed class GooglePlaySocialNetwork(IGameServices services) : ISocialNetwork
{
    private GooglePlayAccessData? accessToken;
    /// <summary>
    /// The latest sign-in; LogIn hands it out again while it is running and replaces it once
    /// completed.
    /// </summary>
    private Task<ResponseOption<SocialNetworkAccessData>>? logIn;
    private bool isConnected;
    private int failsAmount;

    public SocialNetworkName Name => SocialNetworkName.GooglePlay;
    public SocialNetworkUser? Player { get; private set; }
    /// <summary>
    /// A sign-in alone is not enough: after LogIn succeeds this stays false until SetConnected,
    /// unless the stored flag was already set.
    /// </summary>
    public bool IsConnected => services.LocalUser is not null && accessToken is not null && Player is not null && isConnected;
    /// <summary>
    /// One failure blocks a network that is not connected, while a live connection stays usable.
    /// </summary>
    public bool CanConnect => IsConnected || failsAmount < 1;

    public async Task Initialize()
    {
        (isConnected, failsAmount) = (GooglePlayGamesStorage.IsServiceConnected(), GooglePlayGamesStorage.GetFailsAmount());
        services.Activate();
        if (!isConnected)
            return;

        var isAuthenticated = await services.Authenticate(silent: true);
        AuthLog.Information("GooglePlaySocialNetwork.SessionSilentWokeUp(). isAuthenticated: {isAuth}", isAuthenticated);
        // The result can be ignored: without a token accessToken stays null, and so IsConnected is
        // false. A failed silent sign-in is not counted as a failure.
        if (isAuthenticated)
            InitializeAndTryGetToken();
        AnalyticsManager.Instance.SendLoginActionLogin();
    }

    /// <summary>Calls that overlap share one sign-in.</summary>
    public Task<ResponseOption<SocialNetworkAccessData>> LogIn() => logIn is { IsCompleted: false } ? logIn : logIn = SignIn();

    public void LogOut()
    {
        // The saved token and the failure count outlive a logout; only the link and the session
        // are cleared.
        services.SignOut();
        GooglePlayGamesStorage.ResetServiceConnectedState();
        (Player, accessToken, isConnected) = (null, null, false);
    }

    /// <summary>
    /// The given state is not looked at; any call, even with null, marks the account as linked and
    /// resets the failures.
    /// </summary>
    public void SetConnected(SocialConnectionState? connectionState)
    {
        GooglePlayGamesStorage.SetServiceConnectedState();
        (isConnected, failsAmount) = (true, 0);
    }

    public void OnLoginFailed()
    {
        failsAmount++;
        GooglePlayGamesStorage.AddFail();
    }

    private async Task<ResponseOption<SocialNetworkAccessData>> SignIn()
    {
        if (!IsConnected)
        {
            AuthLog.Debug("Login to google play");
            var isAuthenticated = await services.Authenticate(silent: false);
            AuthLog.Information("AuthorizationCompleted:{0}", isAuthenticated);
            if (!isAuthenticated)
                return Failure(ApiErrorCode.SocialNetworkLoginFailed, "The platform authentication failed.");
            if (!InitializeAndTryGetToken())
                return Failure(ApiErrorCode.SocialNetworkAccessTokenReceiveFailed, "No game-services token was received.");
        }

        return ResponseOk.CreateOption<SocialNetworkAccessData>(accessToken!);
    }

    private ResponseOption<SocialNetworkAccessData> Failure(ApiErrorCode code, string message)
    {
        // A failed LogIn is counted here, before the caller sees the error.
        OnLoginFailed();
        return ResponseError.CreateOption<SocialNetworkAccessData>(code, message);
    }

    private bool InitializeAndTryGetToken()
    {
        var userId = (Player = services.LocalUser!).Id;
        AuthLog.Information("Google play initialize and get token: {userId}", userId);
        // A new token replaces the saved one. If the services give none, the token saved earlier
        // for this user serves instead, and the method fails only when there is neither.
        if (services.IdToken is { Length: > 0 } token)
            GooglePlayGamesStorage.SaveToken(userId, token);
        if (!GooglePlayGamesStorage.IsTokenExist(userId))
            return false;

        accessToken = new GooglePlayAccessData(userId, GooglePlayGamesStorage.LoadToken(userId));
        return true;
    }
}
