/*
 * Takes a request for a rewarded video or an interstitial through to its outcome. The show methods
 * store the placement, raise the progress overlay and hand over to the matching provider
 * collection. The collection's events return through the handlers wired in the constructor, which
 * hide the overlay, report to analytics and raise a public outcome event. The two Watch methods
 * turn those events into a bool task. Both kinds of ad share the stored placement and the overlay
 * flag.
 */
using static Corvane.FieldStrike.Modules.Analytics.AnalyticsManager;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>The lobby's one front to video ads. It pays nothing: each user pays its own ad tokens.</summary>
public sealed class RewardedVideoController
{
    private readonly VideoAdsProvidersCollection videoAdsProviders;
    private readonly InterstitialAdsProvidersCollection interstitialAdsProvider;
    private readonly Player player;
    /// <summary>
    /// True from this controller's Show of the overlay until its matching Hide.
    /// </summary>
    private bool isProgressHudShownManualy;
    /// <summary>
    /// The provider events name at most the network, so the reports sent from them take the
    /// placement of the latest show from here.
    /// </summary>
    private AdvertisementPlacement advertisementPlacement;

    public RewardedVideoController(VideoAdsProvidersCollection videos, InterstitialAdsProvidersCollection interstitials, Player player)
    {
        (videoAdsProviders, interstitialAdsProvider, this.player) = (videos, interstitials, player);
        // No network was chosen, so the short End runs and no watched report is sent. The lambda
        // reads RewardedVideoFailed when it runs and so reaches handlers added after construction.
        videos.VideoAdsNotAvailable += () => End(RewardedVideoFailed);
        videos.VideoAdsAvailable += HideProgressHud;
        videos.RewardedVideoFinished += network => OnRewardEarned(AdWatchedResult.Watched, network);
        videos.RewardedVideoFailedOrSkipped += network => End(RewardedVideoFailed, AdWatchedResult.Canceled, network, AdvertisementType.Rewarded);
        videos.RewardedVideoClicked += network => OnRewardEarned(AdWatchedResult.Clicked, network);
        videos.RewardedVideoStarted += OnRewardedVideoStarted;
        interstitials.InterstitialFailed += network => End(InterstitialVideoFailed, AdWatchedResult.Failed, network, AdvertisementType.Interstitial);
        interstitials.InterstitialVideoDismissed +=
            network => End(InterstitialVideoDismissed, AdWatchedResult.Watched, network, AdvertisementType.Interstitial);
        interstitials.InterstitialAdsNotAvailable += () => End(InterstitialVideoFailed);
    }

    /// <summary>Also for a video that the player has clicked.</summary>
    public event Action? RewardedVideoSucceed;

    public event Action? RewardedVideoFailed;
    public event Action? InterstitialVideoFailed;
    public event Action? InterstitialVideoDismissed;

    private static AnalyticsManager Analytics => AnalyticsManager.Instance;

    public bool VideoAvailable() => videoAdsProviders.IsAnyVideoAdAvailable;

    public bool InterstitialAvailable() => interstitialAdsProvider.IsAnyInterstitialAdAvailable;

    /// <summary>Ad tokens are worth nothing while there is no video to watch.</summary>
    public bool CanPayPrice(Price price) => VideoAvailable() && player.CanPayPrice(price);

    public void ShowRewardVideo(AdvertisementPlacement placement)
    {
        Begin(placement);
        videoAdsProviders.ShowVideo(player.Id.ToString());
        AdsLog.Trace("Shows the video ad.");
    }

    public void ShowInterstitialVideo(AdvertisementPlacement placement)
    {
        Begin(placement);
        // Interstitials have no started event as videos do, so the start is reported here, before
        // a provider is picked.
        Analytics.SendAdStarted(placement, AdvertisementType.Interstitial);
        interstitialAdsProvider.ShowInterstitialVideo(player.Id.ToString());
        AdsLog.Trace("Shows the interstitial ad.");
    }

    /// <summary>Reports whether a video is available, shows it, and gives its first outcome: true when it has earned its reward.</summary>
    public async Task<bool> WatchRewardVideo(AdvertisementPlacement placement)
    {
        var outcome = new Outcome();
        Analytics.SendAdsAvailable(VideoAvailable(), placement, AdvertisementType.Rewarded);
        // Subscribed before the show because, with no provider ready, VideoAdsNotAvailable is
        // raised inside ShowRewardVideo: Fail sets false at once and the await below does not
        // wait. Subscribed later, that outcome would be missed.
        RewardedVideoSucceed += outcome.Succeed;
        RewardedVideoFailed += outcome.Fail;
        ShowRewardVideo(placement);
        var isEarned = await outcome.Task;
        RewardedVideoSucceed -= outcome.Succeed;
        RewardedVideoFailed -= outcome.Fail;
        return isEarned;
    }

    /// <summary>As <see cref="WatchRewardVideo"/>: true when the interstitial has been shown and closed.</summary>
    public async Task<bool> WatchInterstitialVideo(AdvertisementPlacement placement)
    {
        var outcome = new Outcome();
        Analytics.SendAdsAvailable(InterstitialAvailable(), placement, AdvertisementType.Interstitial);
        // The same order as for videos: InterstitialAdsNotAvailable can arrive before
        // ShowInterstitialVideo returns.
        InterstitialVideoDismissed += outcome.Succeed;
        InterstitialVideoFailed += outcome.Fail;
        ShowInterstitialVideo(placement);
        var isWatched = await outcome.Task;
        InterstitialVideoDismissed -= outcome.Succeed;
        InterstitialVideoFailed -= outcome.Fail;
        return isWatched;
    }

    private void Begin(AdvertisementPlacement placement)
    {
        advertisementPlacement = placement;

        // The overlay counts its shows, and only one hide will come.
        if (!isProgressHudShownManualy)
            ProgressHUD.Instance.Show();
        isProgressHudShownManualy = true;
    }

    private void HideProgressHud()
    {
        // Several calls can come for one video, as when a provider is found, when it starts and
        // when it ends. The flag lets the first through.
        if (isProgressHudShownManualy)
            ProgressHUD.Instance.Hide();
        isProgressHudShownManualy = false;
    }

    private void OnRewardedVideoStarted()
    {
        HideProgressHud();
        Analytics.SendAdStarted(advertisementPlacement, AdvertisementType.Rewarded);
    }

    private void OnRewardEarned(AdWatchedResult result, AdProviderName network)
    {
        player.GetAd().ConfirmWatch();
        End(RewardedVideoSucceed, result, network, AdvertisementType.Rewarded);
    }

    private void End(Action? outcome, AdWatchedResult result, AdProviderName network, AdvertisementType type)
    {
        // Sent before the outcome event, whose listeners may begin another ad and overwrite
        // advertisementPlacement.
        Analytics.SendVideoAdWatched(result, network, advertisementPlacement, type);
        End(outcome);
    }

    private void End(Action? outcome)
    {
        // Hidden first: a listener that starts the next ad raises the overlay again, and a later
        // hide would take that one down.
        HideProgressHud();
        outcome?.Invoke();
    }

    /// <summary>
    /// One video can raise more than one outcome, for instance a click and then its finish.
    /// TrySetResult keeps the first and ignores the rest, where SetResult would throw.
    /// </summary>
    private sealed class Outcome : TaskCompletionSource<bool>
    {
        public void Succeed() => TrySetResult(true);

        public void Fail() => TrySetResult(false);
    }
}
