/*
 * Reports the opening of the bank, the activation of boosters and the start of ads. These go
 * through Report, which puts the player parameters first, so a key used here must not repeat one
 * of those, or building the map throws. The remaining methods have empty bodies and send nothing.
 */
namespace Corvane.FieldStrike.Modules.Analytics;

using static Corvane.FieldStrike.Modules.Analytics.AnalyticsKeys;

// PENDING: the events of offers, of watched videos and of what ads bring.
public sealed partial class AnalyticsManager
{
    public void SendBankOpen(string? source) => Report(EventNames.BankOpen, new() { [ParametrsKeys.Source] = source ?? "" });

    public void SendOfferPopupActions(
        string offerName, Product product, IEnumerable<IContent> contents, SimpleTimer timer, OfferAction offerAction, OfferPlace offerPlace)
    {
    }

    /// <summary>
    /// The duration goes out in whole minutes of the entire span, with the fraction dropped: 24
    /// hours give 1440, and 90 seconds give 1.
    /// </summary>
    public void SendBoosterActivation(string source, TimeSpan duration, string boosterId, BoosterType type) =>
        Report(EventNames.BoosterActivation, new()
        {
            [ParametrsKeys.Source] = source,
            [ParametrsKeys.Duration] = (int)duration.TotalMinutes,
            [ParametrsKeys.BoosterId] = boosterId,
            [ParametrsKeys.BoosterType] = type.ToString(),
        });

    public void SendAdStarted(AdvertisementPlacement placement, AdvertisementType adType) =>
        Report(EventNames.VideoAdsStarted, new() { [ParametrsKeys.AdType] = adType.ToString(), [ParametrsKeys.Placement] = placement.ToString() });

    public void SendVideoAdWatched(AdWatchedResult result, AdProviderName network, AdvertisementPlacement placement, AdvertisementType adType) { }

    public void SendCurrencyIncomingForForcedAd(IEnumerable<IContent> contents) { }

    public void SendCurrencyIncomingForUnforcedAd(IEnumerable<IContent> contents) { }

    public void TrySendConsumablesIncomingForForcedAd(IEnumerable<IContent> contents) { }

    public void TrySendConsumablesIncomingForUnforcedAd(IEnumerable<IContent> contents) { }
}
