namespace Corvane.FieldStrike.Modules.Analytics;

// PENDING: the events of the economy and of ads.
public sealed partial class AnalyticsManager
{
    public void SendCurrencyIncomingForBattle(MatchReward reward) { }

    public void SendCurrencyIncomingForLevelUp(IEnumerable<IContent> contents) { }

    public void TrySendConsumablesIncomingForLevelUp(IEnumerable<IContent> contents) { }

    public void SendInGameProductAcquiringSucceeded(ShopProduct product) { }

    public void SendInAppPurchaseProductAcquiringSucceeded(string purchaseId, IInAppPurchaseShopProduct product, string transactionId) { }

    public void SendOpenNewTrooperWithInGamePrice(TrooperClass trooperClass, int level, string rank, Price price) { }

    public void SendAdsAvailable(bool isAvailable, AdvertisementPlacement placement, AdvertisementType type) { }
}

public sealed partial class AnalyticsManager
{
    public void SendBuyingLevelUp(Client.Lobby.IArmyItem item, Price price) { }

    public void SendBuyingEvolution(Client.Lobby.IArmyItem item) { }

    public void SendItemLevelUp(Client.Lobby.IArmyItem item, Price price, int adsSkipCount, int timeActive) { }

    public void SendItemPrestigeUp(Client.Lobby.IArmyItem item, Price price) { }
}

public sealed partial class AnalyticsManager
{
    public void SendOpenCloseDailyRewardsWindow(CalendarName name, CalendarOpenSource source, ActionTypeCalendar actionType, int lastActivityDays) { }

    public void SendGetDailyReward(
        CalendarName name, int day, CalendarOpenSource source, int value, string giftId, string giftType, ActionTypeCalendar actionType,
        int lastActivityDays)
    { }
}
