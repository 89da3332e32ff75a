/*
 * Reports itself initialized by running the callback inside the constructor, before the caller
 * holds the instance.
 */
namespace Corvane.FieldStrike.Client.Lobby;

// PENDING: the ad mediation.
public sealed class AdwellAdsProvider
{
    public AdwellAdsProvider(
        IGameHubClient hub, Action initialized, int priority, string sdkKey, string adUnitId, string interstitialAdUnitId, bool haveAgeRestriction) =>
        initialized();
}
