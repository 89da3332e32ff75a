using Corvane.FieldStrike.Client.Accounts;
using Corvane.FieldStrike.Meta.Communication;
using Microsoft.Extensions.Logging;

namespace Corvane.FieldStrike.Authorization;

/// <summary>
/// Logs in until it has a token. It registers an unknown device once the terms are accepted, and stops at an outdated client. A
/// development build that the server does not admit asks again, since that server may be started again to admit it.
/// </summary>
public sealed class UIAccessTokenProvider(AuthorizationController authorization, bool isProduction) : IAccessTokenProvider
{
    private const float DevelopmentRetrySeconds = 3f;
    private const float RegistrationRetrySeconds = 60f;

    /// <summary>Shared, so that the terms are shown once in a run however many requests need them.</summary>
    private Task? gdprAccepted;

    private Task? lossTold;
    private DevelopmentRefusedPopup? refused;
    private MessageBoxPopup? registrationsPaused;

    public async Task<string?> GetAccessToken()
    {
        await MainThread.Enter();
        AuthLog.Debug("start GetAccessToken");
        var answer = await authorization.Login();
        if (!answer.IsOk)
            AuthLog.Debug("loginResponse.IsError: {0}, {1}", answer.Error?.Code, answer.Error?.Message);
        if (!answer.IsOk && answer.Error?.Code != ApiErrorCode.UserNotFound)
            AnalyticsManager.Instance.SendLogin(isSuccess: false);

        for (var hasRegistered = false; !answer.IsOk; answer = await authorization.Login())
        {
            switch (answer.Error?.Code)
            {
                case ApiErrorCode.UserNotFound when !hasRegistered:
                    await Register();
                    hasRegistered = true;
                    break;
                case ApiErrorCode.InvalidClientVersion when !isProduction:
                    await WaitForDevelopmentBuilds();
                    break;
                case ApiErrorCode.InvalidClientVersion:
                    await StopAtVersionPopup();
                    break;
                default:
                    AuthLog.Debug("loginResponse.IsError: retry login");
                    break;
            }
        }

        if (refused is { } popup && popup.IsAlive())
            popup.Hide();
        AnalyticsManager.Instance.SendLogin(isSuccess: true);
        return answer.Ok.Data.AuthToken;
    }

    private async Task WaitForDevelopmentBuilds()
    {
        if (refused is not { } popup || !popup.IsAlive())
        {
            AuthLog.Log.LogWarning("This server does not admit development builds; asking again every {seconds} s.", DevelopmentRetrySeconds);
            refused = ScreensController.Instance.ShowPopup<DevelopmentRefusedPopup>();
            AboveBusyOverlay.Place(refused);
        }

        await Frames.Delay(DevelopmentRetrySeconds);
    }

    /// <summary>Never ends.</summary>
    private static Task StopAtVersionPopup()
    {
        KilnSynchronizationContext.Current.Post(() =>
        {
            ProgressHUD.Instance.Hide();
            ScreensController.Instance.ShowPopup<VersionInfoPopup>();
        });
        return new TaskCompletionSource().Task;
    }

    private static Task AcceptGDPR()
    {
        var accepted = new TaskCompletionSource();
        var popup = ScreensController.Instance.ShowPopup<AndroidTermsPopup>();
        AboveBusyOverlay.Place(popup);
        popup.Successed += () => accepted.TrySetResult();
        return accepted.Task;
    }

    /// <summary>Ends when the player has closed the box.</summary>
    private static Task TellOfLostAccount()
    {
        var popup = ScreensController.Instance.ShowPopup<MessageBoxPopup>();
        popup.Setup(LocKeys.LostAccountTitle, LocKeys.LostAccountDescription, new PopupOptionInfo(LocKeys.LostAccountButton));
        AboveBusyOverlay.Place(popup);
        return Frames.Until(() => !popup.IsAlive());
    }

    private async Task Register()
    {
        // Before the terms of the new account, so that the player knows why the game greets them as new.
        if (authorization.HasDeviceLostItsAccount)
            await (lossTold ??= TellOfLostAccount());

        await (gdprAccepted ??= AcceptGDPR());
        ResponseOption<RegisterResponseData> answer;
        do
        {
            answer = await authorization.RegisterWithDevice();

            // The next try waits for the player, who may make room on the disk first.
            if (answer.Error?.Code is { } code && CommandNotStoredException.IsReason(code))
                await NotStoredNotice.Show(code);
            else if (answer.Error?.Code == ApiErrorCode.TooManyRegistrations)
                await WaitForRegistration();
        }
        while (!answer.IsOk && answer.Error?.Code != ApiErrorCode.DeviceAlreadyExist);

        if (registrationsPaused is { } box && box.IsAlive())
            box.Hide();
    }

    /// <summary>The server makes only so many accounts for one network at a time; the box stays until the player closes it.</summary>
    private async Task WaitForRegistration()
    {
        if (!registrationsPaused.IsAlive())
        {
            registrationsPaused = ScreensController.Instance.ShowPopup<MessageBoxPopup>();
            registrationsPaused.Setup(
                LocKeys.RegistrationsPausedTitle, LocKeys.RegistrationsPausedDescription, new PopupOptionInfo(LocKeys.RegistrationsPausedButton));
            AboveBusyOverlay.Place(registrationsPaused);
        }

        await Frames.Delay(RegistrationRetrySeconds);
    }
}
