namespace Corvane.FieldStrike.Client.Lobby;

// PENDING: when an ad is forced or offered.
public sealed class ForcedVideoController
{
    public ForcedVideoController(MetaGame metaGame, RewardedVideoController rewardedVideoController) { }

    public bool IsForceAdVideoAllowed() => false;

    public Task<bool> TryShowForcedAdVideo(AnalyticsManager.AdvertisementPlacement placement) => Task.FromResult(false);

    public Task<bool> TryShowUnforcedAdVideo(AnalyticsManager.AdvertisementPlacement placement) => Task.FromResult(false);
}
