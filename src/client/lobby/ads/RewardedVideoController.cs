namespace Corvane.FieldStrike.Client.Lobby;

// PENDING: video ads.
public sealed class RewardedVideoController
{
    public RewardedVideoController(VideoAdsProvidersCollection videos, InterstitialAdsProvidersCollection interstitials, Player player) { }

    public event Action? RewardedVideoSucceed { add { } remove { } }
    public event Action? RewardedVideoFailed;

    public bool VideoAvailable() => false;

    public bool CanPayPrice(Price price) => false;

    public void ShowRewardVideo(AnalyticsManager.AdvertisementPlacement placement) => RewardedVideoFailed?.Invoke();
}

public sealed record VideoAdsProvidersCollection(List<AdwellAdsProvider> Providers);

public sealed record InterstitialAdsProvidersCollection(List<AdwellAdsProvider> Providers);
