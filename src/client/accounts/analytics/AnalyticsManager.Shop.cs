namespace Corvane.FieldStrike.Modules.Analytics;

// PENDING: the events of the shop, its offers and its videos.
public sealed partial class AnalyticsManager
{
    public void SendBankOpen(string? source) { }

    public void SendOfferPopupActions(
        string offerName, Product product, IEnumerable<IContent> contents, SimpleTimer timer, OfferAction offerAction, OfferPlace offerPlace)
    {
    }

    public void SendBoosterActivation(string source, TimeSpan duration, string boosterId, BoosterType type) { }

    public void SendAdStarted(AdvertisementPlacement placement, AdvertisementType adType) { }

    public void SendVideoAdWatched(AdWatchedResult result, AdProviderName network, AdvertisementPlacement placement, AdvertisementType adType) { }

    public void SendCurrencyIncomingForForcedAd(IEnumerable<IContent> contents) { }

    public void SendCurrencyIncomingForUnforcedAd(IEnumerable<IContent> contents) { }

    public void TrySendConsumablesIncomingForForcedAd(IEnumerable<IContent> contents) { }

    public void TrySendConsumablesIncomingForUnforcedAd(IEnumerable<IContent> contents) { }
}
