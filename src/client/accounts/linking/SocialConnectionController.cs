/*
 * Runs the linking of the current account to a game-services sign-in, from the busy overlay to the
 * handling of the server's answer. ConnectAccountToSocialNetwork either signs in and links through
 * Connect, or repeats a link with overwriting, and then hands the answer to React. React reports
 * success, shows an error, or opens the save conflict popup. That popup leads back here: the
 * server save restarts the game through Reconnect, and the local save links again with the same
 * access data.
 */
using Autofac;
using Corvane.FieldStrike.Client.SocialConnections.SocialNetworks.SocialNetworksData;
using Corvane.FieldStrike.Meta.Data;
using Corvane.FieldStrike.SocialConnections.Core;
using Microsoft.Extensions.Logging;
using Corvane.FieldStrike.SocialConnections.SocialNetworks;

namespace Corvane.FieldStrike.Client.Accounts;

/// <summary>Ties the account to the game-services identity, unties it, and switches to the account that a save conflict chooses.</summary>
public sealed class SocialConnectionController
{
    public const string PLAYER_PREFS_DONT_ASK_TO_LOGIN = "DontWantToLogin";

    private readonly Main main;
    private readonly IApiProvider apiProvider;
    private readonly AnalyticsManager analyticsManager;
    /// <summary>
    /// Connecting, state and logout all go through this one network, although Send can also build
    /// an Apple request.
    /// </summary>
    private readonly ISocialNetwork network = SocialNetworkManager.GooglePlay;

    /// <param name="colorsPreset">Kept for the screens that share the controller; it draws nothing itself.</param>
    public SocialConnectionController(Main main, IApiProvider apiProvider, AnalyticsManager analyticsManager, LobbyColorsPreset colorsPreset)
    {
        (this.main, this.apiProvider, this.analyticsManager) = (main, apiProvider, analyticsManager);
        ColorsPreset = colorsPreset;
    }

    public LobbyColorsPreset ColorsPreset { get; }

    public SocialNetworkName SocialNetworkName => network.Name;

    public SocialNetworkUser? SocialNetworkUser => network.Player;

    public bool IsConnected => network.IsConnected;

    private static ProgressHUD? Overlay => ProgressHUD.Instance;

    /// <summary>
    /// A linked account counts as an answer too, so the player is not asked even if the preference
    /// was never set.
    /// </summary>
    public bool DontAskToLogin() => IsConnected || Preferences.GetInt(PLAYER_PREFS_DONT_ASK_TO_LOGIN) > 0;

    public void SetDontAskToLogin() => Preferences.SetInt(PLAYER_PREFS_DONT_ASK_TO_LOGIN, 1);

    /// <param name="onFinish">Runs only once the link has been made.</param>
    /// <param name="accessData">The sign-in to present again; used only when overwriting.</param>
    public async Task ConnectAccountToSocialNetwork(Action? onFinish, bool overwriteProfile, SocialNetworkAccessData? accessData)
    {
        // Both values are kept because React needs the sign-in as well as the answer: a conflict
        // may have to present it again.
        ResponseOption<SocialConnectResponseData> answer;
        ResponseOption<SocialNetworkAccessData> signIn;

        // The overlay must not outlive a failure; the failure still goes to the caller.
        Overlay?.Show();
        // An exception hides the overlay and skips React, so neither a popup nor onFinish follows
        // it.
        try
        {
            // The click and the request are counted for the first attempt only. An overwrite
            // continues the same attempt after a conflict, and sending them again would count it
            // twice.
            if (!overwriteProfile)
            {
                analyticsManager.SendLoginActionClick();
                analyticsManager.SendLoginActionLinkRequest();
                (answer, signIn) = await Connect();
            }
            else
            {
                // Wraps the earlier sign-in as a success, so that React gets the same pair on both
                // paths and a further conflict can use it again. The access data must not be null
                // here.
                signIn = ResponseOk.CreateOption(accessData!);
                answer = await ConnectWithProfileOverwrite(accessData!);
            }
        }
        finally
        {
            Overlay?.Hide();
        }

        // Comes after the overlay is hidden, so that the popups React opens are not covered by it.
        React(answer, signIn, onFinish);
    }

    /// <summary>
    /// Signs in and then links without overwriting. A refusal at either step comes back as an error
    /// in Answer, not as an exception, and SignIn carries the access data that UseClientSave may
    /// need.
    /// </summary>
    public async Task<(ResponseOption<SocialConnectResponseData> Answer, ResponseOption<SocialNetworkAccessData> SignIn)> Connect()
    {
        // The stand-in sign-in asks the player only now, when the player has chosen to link.
        (Injector.Container?.ResolveOptional<IGameServices>() as LocalGameServices)?.AllowPrompt();
        var signIn = await network.LogIn();
        if (signIn.Error is { } refused)
        {
            AuthLog.Log.LogWarning("Login to social network is not succeeded. Code {code}. Reason: {reason}", refused.Code, refused.Message);
            // The refusal is repackaged under the answer's type with its code intact, which lets
            // React tell a failed sign-in from a refused link.
            return (ResponseError.CreateOption<SocialConnectResponseData>(refused.Code, refused.Message), signIn);
        }

        AuthLog.Information("Running connect with {sn}", network.Name);
        var answer = await Send(signIn.Ok!.Data, overwriteProfile: false);
        if (answer.Ok is { } ok)
        {
            AuthLog.Information("Connect succeeded.");
            // Only an accepted link is remembered; after a refusal neither the token nor the
            // connection changes.
            Remember(ok.Data.SocialConnection);
        }
        else
        {
            AuthLog.Log.LogWarning("Connect is not succeeded. Code: {code}. Reason: {msg}", answer.Error!.Code, answer.Error.Message);
        }

        return (answer, signIn);
    }

    /// <summary>Moves the identity to this account. The platform is not asked to sign in again.</summary>
    public async Task<ResponseOption<SocialConnectResponseData>> ConnectWithProfileOverwrite(SocialNetworkAccessData accessData)
    {
        AuthLog.Information("Running connect (overwrite) with {sn}", network.Name);
        // Differs from the first attempt by the flag alone: the server receives the same identity
        // and token with OverwriteProfile set.
        var answer = await Send(accessData, overwriteProfile: true);
        if (answer.Ok is { } ok)
        {
            AuthLog.Information("Connect (overwrite) succeeded.");
            Remember(ok.Data.SocialConnection);
        }
        else
        {
            AuthLog.Log.LogWarning("Connect (overwrite) is not succeeded. Code: {code}. Reason: {msg}", answer.Error!.Code, answer.Error.Message);
        }

        return answer;
    }

    /// <summary>Starts the game over on whichever account the next login yields.</summary>
    public async Task Reconnect()
    {
        Overlay?.Show(0f);
        try
        {
            // The hub goes first, while the old session still stands. If closing it throws, the
            // session is not renewed and the game is not re-initialised; the overlay is hidden all
            // the same.
            await apiProvider.GameHub.DisconnectAsync();

            // Before the new login, so that nothing the re-initialisation downloads is fetched as the previous account.
            apiProvider.AuthorizedWebApi.StartNewSession();
            await main.ReInitializeGame();
        }
        finally
        {
            Overlay?.Hide();
        }
    }

    /// <summary>
    /// React calls this after a refused link, and the conflict popup gets it as its cancel
    /// callback, so that a sign-in without a link does not linger.
    /// </summary>
    public void Disconnect()
    {
        AuthLog.Information("Logout from social network.");
        network.LogOut();
    }

    /// <summary>
    /// Stores the login token before marking the network as connected. AuthorizationController
    /// reads tokens from the same storage when it signs a social login.
    /// </summary>
    private void Remember(SocialConnectionState connection)
    {
        SocialLoginTokenStorage.StoreToken(
            connection.InternalId, new SocialLoginToken(connection.LoginToken, connection.LoginTokenExpirationDate));
        network.SetConnected(connection);
    }

    private static void ShowError(string textKey) => ScreensController.Instance.ShowMessageBox(
        "Social/ErrorPopup_Title", textKey, new PopupOptionInfo("Social/ErrorPopup_RogerButton"));

    /// <summary>
    /// Picks the request by the type of the access data. Null and unsupported types throw; the
    /// callers await this inside async methods, so the exception reaches whoever awaits them. The
    /// Apple display name goes along only on a first link, not on an overwrite.
    /// </summary>
    private Task<ResponseOption<SocialConnectResponseData>> Send(SocialNetworkAccessData? accessData, bool overwriteProfile) => accessData switch
    {
        GooglePlayAccessData google => apiProvider.AuthorizedWebApi.ConnectGooglePlay(
            new GoogleConnectRequest { SocialId = google.UserId, OverwriteProfile = overwriteProfile, ClientAccessToken = google.AccessToken }),
        GameCenterAccessData => throw new NotImplementedException("Game Center connect is not implemented"),
        SignInWithAppleAccessData apple => apiProvider.AuthorizedWebApi.ConnectApple(new AppleConnectRequest
        {
            SocialId = apple.UserId,
            OverwriteProfile = overwriteProfile,
            ClientAccessToken = apple.IdToken,
            UserName = overwriteProfile ? null : apple.DisplayName,
        }),
        _ => throw new NotImplementedException("Connect does not implemented for current access data"),
    };

    /// <summary>
    /// Maps each outcome to what the player sees. onFinish runs at once on success; after a
    /// conflict it is handed on to UseClientSave and runs only if the overwrite succeeds.
    /// </summary>
    private void React(
        ResponseOption<SocialConnectResponseData> answer, ResponseOption<SocialNetworkAccessData> signIn, Action? onFinish)
    {
        if (answer.IsOk)
        {
            analyticsManager.SendLoginActionLinkSuccess();
            onFinish?.Invoke();
            return;
        }

        var error = answer.Error!;
        switch (error.Code)
        {
            // The server or the platform did not accept the credentials, so the sign-in is dropped
            // and the next attempt has to make a new one.
            case ApiErrorCode.InvalidSocialCredentials or ApiErrorCode.InvalidSocialConnectRequest
                or ApiErrorCode.SocialNetworkAccessTokenReceiveFailed:
                ShowError(LocKeys.Social.GetSocialNetworkError(network.Name));
                Disconnect();
                break;
            case ApiErrorCode.UserAlreadyConnected:
                ShowError("Social/ErrorPopup_UserAlreadyConnected");
                Disconnect();
                break;
            // The popup needs the figures of both accounts. If the error has another type or lacks
            // either set, the guard fails and the default case handles it.
            case ApiErrorCode.SocialAccountConnectedToAnotherUser when error is SocialConnectResponseError conflict
                && conflict.SocialData is not null && conflict.DeviceData is not null:
                ScreensController.Instance.ShowPopup<SaveConflictPopup>().Setup(
                    conflict.SocialData,
                    conflict.DeviceData,
                    () => UseServerSave().Forget(),
                    () => UseClientSave(signIn, onFinish).Forget(),
                    Disconnect);
                break;
            // The sign-in itself did not succeed, so there is no message and no logout; Connect
            // has already logged the reason.
            case ApiErrorCode.SocialNetworkLoginFailed:
                break;
            default:
                if (error.Code == ApiErrorCode.SocialAccountConnectedToAnotherUser)
                    AuthLog.Log.LogError("Response error is of wrong type, expected {type}, actual {act}", typeof(SocialConnectResponseError), error.GetType());
                ShowError("Social/ErrorPopup_UnknownAuthError");
                Disconnect();
                break;
        }
    }

    private async Task UseServerSave()
    {
        analyticsManager.SendLoginActionUsedServerSave();
        // Clears the connection before the restart but does not log the network out, unlike the
        // cancel choice.
        network.SetConnected(null);
        await Reconnect();
    }

    private async Task UseClientSave(ResponseOption<SocialNetworkAccessData> signIn, Action? onFinish)
    {
        analyticsManager.SendLoginActionUsedClientSave();
        // Ok is present here because the conflict code comes from the server, which is asked only
        // after a successful sign-in.
        await ConnectAccountToSocialNetwork(onFinish, overwriteProfile: true, signIn.Ok!.Data);
    }
}
