/*
 * Loads rewarded videos for one ad unit, shows them and tells a video that earned its reward from
 * one that was skipped. The SDK sends the reward before Hidden, so OnRewardReceived sets gotReward
 * and OnRewardedHidden reads it: without the flag set, hiding counts as a skip. Loading and
 * retrying run as for interstitials, with a separate failure count.
 */
namespace Corvane.FieldStrike.Client.Lobby;

public sealed partial class AdwellAdsProvider : IVideoAdProvider
{
    private readonly string rewardedAdUnitId;
    /// <summary>
    /// Failed loads in a row, kept apart from the interstitial count so that trouble with one kind
    /// does not lengthen the other's delay.
    /// </summary>
    private int retryAttempt;

    /// <summary>The video that is on the screen has granted its reward.</summary>
    private bool gotReward;

    public event Action<AdProviderName>? RewardedVideoFinished;
    public event Action<AdProviderName>? RewardedVideoFailedOrSkipped;
    public event Action<AdProviderName>? RewardedVideoClicked;
    public event Action? RewardedVideoStarted;

    public bool IsVideoAvailable => sdk.Rewarded.IsReady(rewardedAdUnitId);

    public void ShowVideo(string userSid)
    {
        // Each showing starts without a reward, whatever the one before it left behind.
        gotReward = false;
        var isReady = IsVideoAvailable;
        AdsLog.Debug("Show rewarded: is ready:{0}", isReady);
        if (!isReady)
            return;

        SendDebugEvent("ShowRewardedAd", rewardedAdUnitId);
        sdk.Rewarded.Show(rewardedAdUnitId);
        // Raised as soon as Show returns. The SDK's events do not come inside that call, so
        // listeners hear of the start before they hear of an outcome.
        RewardedVideoStarted?.Invoke();
    }

    private void InitializeRewardedAds()
    {
        AdsLog.Debug("Initialize Rewarded Ads");
        sdk.Rewarded.Loaded += OnRewardedLoaded;
        sdk.Rewarded.LoadFailed += OnRewardedLoadFailed;
        sdk.Rewarded.Displayed += OnRewardedDisplayed;
        sdk.Rewarded.FailedToDisplay += OnRewardedFailedToDisplay;
        sdk.Rewarded.Clicked += OnRewardedClicked;
        sdk.Rewarded.RewardReceived += OnRewardReceived;
        sdk.Rewarded.Hidden += OnRewardedHidden;
        LoadRewardedAd();
    }

    private void ReleaseRewardedAds()
    {
        sdk.Rewarded.Loaded -= OnRewardedLoaded;
        sdk.Rewarded.LoadFailed -= OnRewardedLoadFailed;
        sdk.Rewarded.Displayed -= OnRewardedDisplayed;
        sdk.Rewarded.FailedToDisplay -= OnRewardedFailedToDisplay;
        sdk.Rewarded.Clicked -= OnRewardedClicked;
        sdk.Rewarded.RewardReceived -= OnRewardReceived;
        sdk.Rewarded.Hidden -= OnRewardedHidden;
    }

    private void LoadRewardedAd()
    {
        AdsLog.Debug("Load Rewarded Ad");
        SendDebugEvent("LoadRewardedAd");
        sdk.Rewarded.Load(rewardedAdUnitId);
    }

    private void OnRewardedLoaded(string adUnitId)
    {
        retryAttempt = 0;
        SendDebugEvent("RewardedAdLoaded", adUnitId);
    }

    private void OnRewardedLoadFailed(string adUnitId, int errorCode)
    {
        // Sent without an ad unit, so the debug event leaves out the adUnitId key.
        SendDebugEvent($"RewardedAdFailed error:{errorCode}");
        RetryLater(++retryAttempt, LoadRewardedAd);
    }

    private void OnRewardedDisplayed(string adUnitId) => SendDebugEvent("RewardedAdDisplayed", adUnitId);

    private void OnRewardedFailedToDisplay(string adUnitId, int errorCode)
    {
        SendDebugEvent($"RewardedAdFailedToDisplay error:{errorCode}", adUnitId);
        // No Hidden follows this failure, so both the outcome and the next load belong here.
        RewardedVideoFailedOrSkipped?.Invoke(ProviderName);
        LoadRewardedAd();
    }

    private void OnRewardedClicked(string adUnitId)
    {
        SendDebugEvent("RewardedAdClicked", adUnitId);
        // Leaves gotReward alone: OnRewardedHidden judges the video by the SDK's reward event, not
        // by the click.
        RewardedVideoClicked?.Invoke(ProviderName);
    }

    private void OnRewardReceived(string adUnitId)
    {
        AdsLog.Debug("Rewarded Ad Received Reward Event");
        // Read by OnRewardedHidden, which would otherwise report this watched video as skipped.
        gotReward = true;
        SendDebugEvent("RewardedAdReceived", adUnitId);
        // Not awaited: RewardedVideoFinished goes out without waiting for the hub's answer.
        gameHub.ConfirmWatchAd().Forget();
        RewardedVideoFinished?.Invoke(ProviderName);
        LoadRewardedAd();
    }

    private void OnRewardedHidden(string adUnitId)
    {
        // Example: a video closed halfway had no reward event, so the flag is still false and
        // RewardedVideoFailedOrSkipped goes out. After a full watch the flag is true and nothing
        // more is raised.
        if (!gotReward)
        {
            SendDebugEvent("RewardedAdDismissed", adUnitId);
            RewardedVideoFailedOrSkipped?.Invoke(ProviderName);
        }

        gotReward = false;
        LoadRewardedAd();
    }
}
