/*
 * Reports the flow of currencies and consumables along with purchases, upgrades, offers, boosters
 * and ads. The public methods turn one game event into one or more analytics events: each starts
 * from the player parameters, adds its own keys and ends in ReportEvent. Currency, earned or
 * spent, goes through SendCurrencyShopEvent, and consumables through SendConsumablesEvent, which
 * the battle finish report uses as well. Shop purchases fan out into several events, for the
 * price, the contents and any troopers gained. Nothing is remembered between calls, but the
 * current screen or view is read at the moment of sending, so a call made after navigation reports
 * the new one.
 */
using System.Text;
using Corvane.FieldStrike.Client.Lobby;
using Microsoft.Extensions.Logging;
using static Corvane.FieldStrike.Modules.Analytics.AnalyticsKeys;

namespace Corvane.FieldStrike.Modules.Analytics;

// Cash is the soft currency and gold the hard one. Amounts that come in are positive, those spent negative, and 0 sends nothing.
public sealed partial class AnalyticsManager
{
    /// <summary>
    /// Read only for the price of an offer, and must be injected before SendOfferPopupActions runs.
    /// </summary>
    [Inject] private IConfigurationsProvider ConfigurationsProvider { get; set; } = null!;

    /// <summary>
    /// The runtime class name of the open screen, so renaming a screen class changes the reported
    /// value. It is empty when there is no controller or no current screen.
    /// </summary>
    private string ScreenName => ScreensController.Instance?.CurrentScreen?.GetType().Name ?? "";

    private string ViewName => ScreensController.Instance?.CurrentView?.GetType().Name ?? "";

    public void SendCurrencyIncomingForBattle(MatchReward reward)
    {
        // One base serves both currencies because SendCurrencyShopEvent copies it. A reward of 100
        // cash and 0 gold sends a single soft currency event. The screen is a fixed name here, not
        // the one currently open.
        var parameters = IncomingParameters("Battle", CurrencyIncomingCategory.Battle.ToString(), "EndBattleScreen");
        if (reward.Cash > 0)
            SendCurrencyShopEvent(parameters, EventNames.SoftCurrency, reward.Cash);
        if (reward.Gold > 0)
            SendCurrencyShopEvent(parameters, EventNames.HardCurrency, reward.Gold);
    }

    /// <summary>
    /// The team share has its own item id, "Battle_Team", which keeps it apart from the personal
    /// reward. Only its cash is reported.
    /// </summary>
    public void SendCurrencyIncomingForBattle(MatchTeamReward reward)
    {
        if (reward.Cash > 0)
            SendCurrencyShopEvent(
                IncomingParameters("Battle_Team", CurrencyIncomingCategory.Battle.ToString(), "EndBattleScreen"), EventNames.SoftCurrency, reward.Cash);
    }

    public void SendCurrencyIncomingForLevelUp(IEnumerable<IContent> contents) =>
        SendCurrencyIncoming("LevelUp", CurrencyIncomingCategory.Level_up.ToString(), contents);

    public void SendCurrencyIncomingForForcedAd(IEnumerable<IContent> contents) =>
        SendCurrencyIncoming("ForcedAd", CurrencyIncomingCategory.Other.ToString(), contents);

    public void SendCurrencyIncomingForUnforcedAd(IEnumerable<IContent> contents) =>
        SendCurrencyIncoming("UnforcedAd", CurrencyIncomingCategory.Other.ToString(), contents);

    /// <summary>
    /// Action "Gift" marks consumables that weren't paid for; those from the shop are sent with
    /// "Buy".
    /// </summary>
    public void TrySendConsumablesIncomingForLevelUp(IEnumerable<IContent> contents) => TrySendConsumablesIncoming("LevelUp", "Gift", contents);

    public void TrySendConsumablesIncomingForForcedAd(IEnumerable<IContent> contents) => TrySendConsumablesIncoming("ForcedAd", "Gift", contents);

    public void TrySendConsumablesIncomingForUnforcedAd(IEnumerable<IContent> contents) => TrySendConsumablesIncoming("UnforcedAd", "Gift", contents);

    public void SendInGameProductAcquiringSucceeded(ShopProduct product)
    {
        // Materialised once, since the contents are enumerated by several of the calls below.
        var content = product.Content.ToList();
        // One purchase can send several events: the amount spent, the currency gained and the
        // consumables gained. Each helper sends nothing when its part doesn't apply.
        SendInGamePurchase(product.Id, product.Price, content, product.Category);
        SendCurrencyIncomingFromShop(product.Id, content, product.Category);
        TrySendConsumablesIncomingFromShop(product.Id, content);
        // A single trooper carries the product's price. In a bundle the price belongs to the
        // whole, so each trooper is reported without one, and a bundle with no troopers adds no
        // event.
        if (content is [TrooperContent single])
            SendOpenNewTrooperWithInGamePrice(single.Class, single.Level, single.Prestige.ToString(), product.Price);
        else if (content.Count > 1)
            SendBundledTroopers(content);
    }

    public void SendInAppPurchaseProductAcquiringSucceeded(string purchaseId, IInAppPurchaseShopProduct product, string transactionId)
    {
        var content = product.Content.ToList();
        var parameters = CreatePlayerParameters();
        parameters.Add(ParametrsKeys.InappId, purchaseId);
        parameters.Add(ParametrsKeys.TransactionId, transactionId);
        parameters.Add(ParametrsKeys.DollarPrice, Math.Round(product.EUPrice, 2));
        parameters.Add(ParametrsKeys.Currency, product.PurchaseData.CurrencySymbol);
        parameters.Add(ParametrsKeys.Price, Math.Round((double)product.PurchaseData.LocalPrice, 2));
        // A store offer is always categorised as Offers; other products pass an empty list and are
        // categorised by their first content.
        IReadOnlyList<ShopCategory> categories = product is InAppPurchaseOfferShopProduct ? [ShopCategory.Offers] : [];
        parameters.Add(ParametrsKeys.Category, GetShopProductCategoryByContent(content, categories).ToString());
        ReportEvent(EventNames.PaymentSucceed, parameters);

        // The pattern matches a list of exactly one trooper, which is reported with the store's
        // local price and currency.
        if (content is [TrooperContent single])
        {
            SendOpenNewTrooperWithInAppPrice(single, product.PurchaseData);
            return;
        }

        if (content.Count > 1)
            SendBundledTroopers(content);
        // Matches only when premium is the sole content; premium inside a bundle sends no
        // activation.
        if (content is [PremiumContent premium])
            SendPremiumActivation(premium);
    }

    public void SendOpenNewTrooperWithInGamePrice(TrooperClass trooperClass, int level, string rank, Price price) =>
        SendOpenNewTrooper(trooperClass, level, rank, price.Type.ToString(), price.Amount);

    /// <summary>
    /// The category comes from the kind of item, and an unlisted kind is still reported, as Other.
    /// Upgrade points count as a currency on this path.
    /// </summary>
    public void SendBuyingLevelUp(IArmyItem item, Price price) => SendBuyingUpgrade(item.ItemName, price, item switch
    {
        IArmyTrooperItem => ShopUpgradeCategory.Lvl_character,
        IArmyArmorItem => ShopUpgradeCategory.Lvl_armor,
        IArmyHelmetItem => ShopUpgradeCategory.Lvl_helmet,
        IArmyWeaponItem => ShopUpgradeCategory.Lvl_weapon,
        _ => ShopUpgradeCategory.Other,
    });

    /// <summary>
    /// Works like SendBuyingLevelUp, but takes the price from the item itself, so call it while
    /// InstantPrestigeUpPrice still shows what was paid.
    /// </summary>
    public void SendBuyingEvolution(IArmyItem item) => SendBuyingUpgrade(item.ItemName, item.InstantPrestigeUpPrice, item switch
    {
        IArmyTrooperItem => ShopUpgradeCategory.Evo_character,
        IArmyArmorItem => ShopUpgradeCategory.Evo_armor,
        IArmyHelmetItem => ShopUpgradeCategory.Evo_helmet,
        IArmyWeaponItem => ShopUpgradeCategory.Evo_weapon,
        _ => ShopUpgradeCategory.Other,
    });

    /// <param name="price">Not reported.</param>
    public void SendItemLevelUp(IArmyItem item, Price price, int ads, int time)
    {
        // Level and rank are read from the item now, so calling before or after the level is
        // raised decides which one is reported.
        var parameters = ItemParameters(item);
        parameters.Add(ParametrsKeys.LevelUpTime, time);
        parameters.Add(ParametrsKeys.LevelUpVideoAds, ads);
        ReportEvent(EventNames.ItemLevelUp, parameters);
    }

    /// <param name="price">Not reported.</param>
    public void SendItemPrestigeUp(IArmyItem item, Price price) => ReportEvent(EventNames.ItemUpgrade, ItemParameters(item));

    public void SendOfferPopupActions(
        string offerName, Product product, IEnumerable<IContent> contents, SimpleTimer timer, OfferAction offerAction, OfferPlace offerPlace)
    {
        var parameters = CreatePlayerParameters();
        parameters.Add(ParametrsKeys.OfferName, offerName);

        // An offer priced in the game's own currencies names no store purchase: it costs no money.
        var id = product.Price.PurchaseId;
        // No matching purchase gives null, and the price then falls back to 0 below.
        var purchase = ConfigurationsProvider.ShopConfiguration.GetPurchases().FirstOrDefault(purchase => purchase.Id == id);
        parameters.Add(ParametrsKeys.OfferPrice, purchase?.PriceEUR ?? 0d);
        parameters.Add(ParametrsKeys.OfferContent, DescribeOfferContent(contents));
        parameters.Add(ParametrsKeys.OfferDuration, Math.Round(timer.Duration.TotalSeconds, 2));
        parameters.Add(ParametrsKeys.OfferAction, offerAction.ToString());
        // Only a purchase reports the time and the place. The time is what remained on the timer,
        // not what had passed: with 600 seconds left of 3600, it sends 600.
        if (offerAction == OfferAction.Purchase)
        {
            parameters.Add(ParametrsKeys.OfferPurchaseTime, Math.Round(timer.RemainingTime.TotalSeconds, 2));
            parameters.Add(ParametrsKeys.Screen, offerPlace.ToString());
        }

        ReportEvent(EventNames.Offer, parameters);
    }

    public void SendBoosterActivation(string source, TimeSpan duration, string boosterId, BoosterType type)
    {
        var parameters = CreatePlayerParameters();
        parameters.Add(ParametrsKeys.Source, source);
        // Total minutes with the fraction dropped: an hour and a half gives 90, and 90 seconds
        // give 1.
        parameters.Add(ParametrsKeys.Minutes, (int)duration.TotalMinutes);
        parameters.Add(ParametrsKeys.Name, boosterId);
        // A booster type without a name here is still reported, with an empty category.
        parameters.Add(ParametrsKeys.Category, type switch { BoosterType.Cash => "soft", BoosterType.Exp => "exp", BoosterType.Gold => "hard", _ => "" });
        ReportEvent(EventNames.BoosterActivation, parameters);
    }

    /// <param name="source">Where the shop was opened from, such as "main_menu".</param>
    public void SendBankOpen(string? source)
    {
        var parameters = CreatePlayerParameters();
        parameters.Add(ParametrsKeys.Source, source ?? "");
        ReportEvent(EventNames.BankOpen, parameters);
    }

    public void SendClickBattle()
    {
        var parameters = CreatePlayerParameters();
        parameters.Add(ParametrsKeys.Screen, ScreenName);
        ReportEvent(EventNames.ButtonClickBattle, parameters);
    }

    public void SendAdsAvailable(bool isAvailable, AdvertisementPlacement placement, AdvertisementType type)
    {
        var parameters = CreatePlayerParameters();
        parameters.Add(ParametrsKeys.AdType, type.ToString());
        parameters.Add(ParametrsKeys.Placement, placement.ToString());
        parameters.Add(ParametrsKeys.Result, isAvailable ? "success" : "not_available");
        // Sent next to the result, so a missing ad can be told apart from a missing network.
        parameters.Add(ParametrsKeys.Connection, DeviceInfo.IsNetworkReachable);
        ReportEvent(EventNames.VideoAdsAvailable, parameters);
    }

    public void SendAdStarted(AdvertisementPlacement placement, AdvertisementType adType)
    {
        var parameters = CreatePlayerParameters();
        parameters.Add(ParametrsKeys.AdType, adType.ToString());
        parameters.Add(ParametrsKeys.Placement, placement.ToString());
        ReportEvent(EventNames.VideoAdsStarted, parameters);
    }

    public void SendVideoAdWatched(AdWatchedResult result, AdProviderName network, AdvertisementPlacement placement, AdvertisementType adType)
    {
        var parameters = CreatePlayerParameters();
        parameters.Add(ParametrsKeys.Placement, placement.ToString());
        parameters.Add(ParametrsKeys.AdType, adType.ToString());
        parameters.Add(ParametrsKeys.Network, network.ToString());
        parameters.Add(ParametrsKeys.Result, result.ToString());
        parameters.Add(ParametrsKeys.Connection, DeviceInfo.IsNetworkReachable);
        ReportEvent(EventNames.VideoAdsWatch, parameters);
        // The watched ad also goes to tracefly when that is set, in addition to the event above.
        tracefly?.AdWatched(result, network);
    }

    private static string DescribeOfferContent(IEnumerable<IContent> contents)
    {
        var text = new StringBuilder();
        foreach (var content in contents)
        {
            // Each arm appends to the same builder, so the result of the switch is discarded.
            // Every listed entry brings its own leading slash: 500 cash followed by 20 gold gives
            // "/cash_500/gold_20". Experience, premium, boosters and similar contents add nothing.
            // Any other player or army content throws, which stops the offer event, so a new
            // content type of those kinds needs an arm above that one.
            _ = content switch
            {
                CashContent cash => text.Append("/cash_").Append(cash.Value),
                GoldContent gold => text.Append("/gold_").Append(gold.Value),
                ExperienceContent or AdTokenContent or UpgradePointsContent or BattleRewardMultiplierContent or PremiumContent or BoosterContent => text,
                TrooperContent trooper => text.Append('/').Append(trooper.Class),
                WeaponContent weapon => text.Append('/').Append(weapon.Name),
                HelmetContent helmet => text.Append('/').Append(helmet.Name),
                ArmorContent armor => text.Append('/').Append(armor.Name),
                OffensiveContent offensive => text.Append('/').Append(offensive.Name).Append('_').Append(offensive.Count),
                SupportContent support => text.Append('/').Append(support.Name).Append('_').Append(support.Count),
                IPlayerContent or IArmyContent => throw new NotImplementedException($"The type of content {content.GetType().Name} is not supported"),
                _ => text,
            };
        }

        return text.ToString();
    }

    private static ShopProductCategory GetShopProductCategoryByContent(IReadOnlyList<IContent> content, IReadOnlyList<ShopCategory> categories)
    {
        // The Offers tag wins over the contents.
        if (categories.Contains(ShopCategory.Offers))
            return ShopProductCategory.Offers;

        // Only the first content decides, so the order within a product matters: gold followed by
        // a trooper is Hard_bundle, not Buy_character. An empty product or an unlisted type is
        // logged as an error and reported as Others.
        var first = content.Count > 0 ? content[0] : null;
        switch (first)
        {
            case TrooperContent: return ShopProductCategory.Buy_character;
            case WeaponContent: return ShopProductCategory.Buy_weapon;
            case HelmetContent: return ShopProductCategory.Buy_helmet;
            case ArmorContent: return ShopProductCategory.Buy_armor;
            case OffensiveContent: return ShopProductCategory.Offensive;
            case SupportContent: return ShopProductCategory.Support;
            case CashContent: return ShopProductCategory.Soft_bundle;
            case GoldContent: return ShopProductCategory.Hard_bundle;
            case UpgradePointsContent: return ShopProductCategory.UpgradePoints;
            case PremiumContent: return ShopProductCategory.Premium;
            case BoosterContent: return ShopProductCategory.Boosters;
            default:
                AnalyticsLog.Log.LogError("Can't find shop category for content of type {Content}'.", first);
                return ShopProductCategory.Others;
        }
    }

    /// <summary>
    /// The id is the trooper's class or the item's name. An unlisted kind gives two empty texts,
    /// and the event is still sent.
    /// </summary>
    private static (string Id, string Category) GetItemIdAndCategory(IArmyItem item) => item switch
    {
        IArmyTrooperItem trooper => (trooper.Class.ToString(), "trooper"),
        IArmyWeaponItem weapon => (weapon.Name.ToString(), "weapon"),
        IArmyHelmetItem helmet => (helmet.Name.ToString(), "helmet"),
        IArmyArmorItem armor => (armor.Name.ToString(), "armor"),
        _ => ("", ""),
    };

    /// <summary>
    /// The base shared by the level-up and prestige-up reports; the caller may add its own keys, as
    /// each call builds a new dictionary.
    /// </summary>
    private Dictionary<string, object> ItemParameters(IArmyItem item)
    {
        var (id, category) = GetItemIdAndCategory(item);
        var parameters = CreatePlayerParameters();
        parameters.Add(ParametrsKeys.ItemCategory, category);
        parameters.Add(ParametrsKeys.ItemId, id);
        parameters.Add(ParametrsKeys.ItemLevel, item.Level);
        parameters.Add(ParametrsKeys.ItemRank, (int)item.Prestige);
        return parameters;
    }

    private Dictionary<string, object> IncomingParameters(string id, string category, string screen)
    {
        var parameters = CreatePlayerParameters();
        parameters.Add(ParametrsKeys.ItemId, id);
        // Incoming amounts carry 1 here and spending carries 0, matching the sign of the value.
        // The value itself is added later by SendCurrencyShopEvent.
        parameters.Add(ParametrsKeys.TrType, 1);
        parameters.Add(ParametrsKeys.Category, category);
        parameters.Add(ParametrsKeys.Screen, screen);
        return parameters;
    }

    private void SendCurrencyIncoming(string id, string category, IEnumerable<IContent> contents)
    {
        var list = contents.Where(content => content is not null).ToList();
        // Several contents of one currency become a single event: cash of 100 and 50 is sent as
        // 150. Sum throws if the total overflows an int.
        var (soft, hard) = (list.OfType<CashContent>().Sum(cash => cash.Value), list.OfType<GoldContent>().Sum(gold => gold.Value));
        var parameters = IncomingParameters(id, category, ScreenName);
        if (soft > 0)
            SendCurrencyShopEvent(parameters, EventNames.SoftCurrency, soft);
        if (hard > 0)
            SendCurrencyShopEvent(parameters, EventNames.HardCurrency, hard);
    }

    private void SendCurrencyIncomingFromShop(string id, IReadOnlyList<IContent> content, IReadOnlyList<ShopCategory> categories) =>
        SendCurrencyIncoming(id, GetShopProductCategoryByContent(content, categories).ToString(), content);

    /// <summary>Reports a copy, so that one base serves several events.</summary>
    private void SendCurrencyShopEvent(Dictionary<string, object> parameters, string eventName, int amount) =>
        ReportEvent(eventName, new Dictionary<string, object>(parameters) { [ParametrsKeys.Value] = amount });

    private void TrySendConsumablesIncoming(string source, string action, IEnumerable<IContent> contents)
    {
        // Listed first because the contents are enumerated twice.
        var list = contents.ToList();
        // The item id only separates two groups: support contents count as medkits and offensive
        // ones as grenades, whatever their names. Two support packs of 2 and 3 give one event of
        // 5.
        var medkits = list.OfType<SupportContent>().Sum(support => support.Count);
        var grenades = list.OfType<OffensiveContent>().Sum(offensive => offensive.Count);
        if (medkits > 0)
            SendConsumablesEvent("medkit", source, medkits, action, 1);
        if (grenades > 0)
            SendConsumablesEvent("grenade", source, grenades, action, 1);
    }

    private void TrySendConsumablesIncomingFromShop(string productId, IEnumerable<IContent> content) =>
        TrySendConsumablesIncoming(productId, "Buy", content);

    /// <summary>
    /// The caller must keep value and trType in step: positive with 1 for items gained, negative
    /// with 0 for items used.
    /// </summary>
    private void SendConsumablesEvent(string name, string source, int value, string action, int trType)
    {
        var parameters = CreatePlayerParameters();
        // The source becomes a prefix, as in "LevelUp/medkit"; battle use passes an empty source
        // and sends just "medkit".
        parameters.Add(ParametrsKeys.ItemId, source.Length > 0 ? $"{source}/{name}" : name);
        parameters.Add(ParametrsKeys.TrType, trType);
        parameters.Add(ParametrsKeys.Value, value);
        parameters.Add(ParametrsKeys.Screen, ScreenName);
        parameters.Add(ParametrsKeys.Action, action);
        ReportEvent(EventNames.ItemFlow, new Dictionary<string, object>(parameters));
    }

    /// <summary>
    /// Purchases leave out upgrade points, so a product priced in them sends no spending event from
    /// here.
    /// </summary>
    private void SendInGamePurchase(string id, Price price, IReadOnlyList<IContent> content, IReadOnlyList<ShopCategory> categories) =>
        SendSpending(id, price, GetShopProductCategoryByContent(content, categories).ToString(), withPoints: false);

    private void SendBuyingUpgrade(string id, Price price, ShopUpgradeCategory category) =>
        SendSpending(id, price, category.ToString(), withPoints: true);

    private void SendSpending(string id, Price price, string category, bool withPoints)
    {
        // The type of the price picks the event, and a type without one ends the method silently.
        // Upgrade points have an event only when withPoints is set, as SendBuyingUpgrade does.
        var eventName = price.Type switch
        {
            PriceType.Cash => EventNames.SoftCurrency,
            PriceType.Gold => EventNames.HardCurrency,
            PriceType.UpgradePoints when withPoints => EventNames.UpgradePoints,
            _ => null,
        };
        if (eventName is null)
            return;

        var parameters = CreatePlayerParameters();
        parameters.Add(ParametrsKeys.ItemId, id);
        parameters.Add(ParametrsKeys.TrType, 0);
        parameters.Add(ParametrsKeys.Category, category);
        parameters.Add(ParametrsKeys.Screen, ScreenName);
        // The price is negated here, so callers pass it as a positive amount: a cash price of 250
        // is sent as -250 under SoftCurrency. The amount isn't checked, so a price of 0 is sent as
        // 0.
        SendCurrencyShopEvent(parameters, eventName, -price.Amount);
    }

    private void SendBundledTroopers(IEnumerable<IContent> content)
    {
        // Contents other than troopers are skipped. The empty currency and the price of 0 mean
        // that no separate price is known for a trooper in a bundle.
        foreach (var trooper in content.OfType<TrooperContent>())
            SendOpenNewTrooper(trooper.Class, trooper.Level, trooper.Prestige.ToString(), "", 0d);
    }

    private void SendOpenNewTrooperWithInAppPrice(TrooperContent trooper, PurchaseRepresentationData store) =>
        SendOpenNewTrooper(trooper.Class, trooper.Level, trooper.Prestige.ToString(), store.CurrencySymbol, (double)store.LocalPrice);

    /// <summary>
    /// All reports of a gained trooper end here, whether the price was in game currency, in store
    /// money or absent. The currency is therefore either a price type, a store's currency symbol or
    /// empty, and the value has to be read together with it.
    /// </summary>
    private void SendOpenNewTrooper(TrooperClass trooperClass, int level, string rank, string currency, double price)
    {
        var parameters = CreatePlayerParameters();
        parameters.Add(ParametrsKeys.TrooperName, trooperClass.ToString());
        parameters.Add(ParametrsKeys.TrooperRank, rank);
        parameters.Add(ParametrsKeys.TrooperLevel, level);
        parameters.Add(ParametrsKeys.CurrencyName, currency);
        parameters.Add(ParametrsKeys.Value, Math.Round(price, 2));
        // This takes the current view, whereas the currency events take the screen.
        parameters.Add(ParametrsKeys.PurchaseSource, ViewName);
        ReportEvent(EventNames.TrooperOpen, parameters);
    }

    private void SendPremiumActivation(PremiumContent premium)
    {
        var parameters = CreatePlayerParameters();
        // Depends on the screen open at this moment: the end-of-battle screen gives
        // "battle_result", and everything else, including no screen at all, gives "bank".
        parameters.Add(ParametrsKeys.Source, ScreensController.Instance?.CurrentScreen is EndBattleScreen ? "battle_result" : "bank");
        // Total minutes, so a day of premium is sent as 1440.
        parameters.Add(ParametrsKeys.Minutes, (int)premium.Time.TotalMinutes);
        parameters.Add(ParametrsKeys.IsFree, false);
        ReportEvent(EventNames.PremiumActivation, parameters);
    }
}
