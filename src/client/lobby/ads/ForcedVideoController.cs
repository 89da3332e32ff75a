namespace Corvane.FieldStrike.Client.Lobby;

// PENDING: when an ad is forced or offered.
public sealed class ForcedVideoController
{
    public ForcedVideoController(MetaGame metaGame, RewardedVideoController rewardedVideoController) { }
}
