/*
 * Sells goods for in-game currency or through the store, opens chests and changes gold into cash.
 * Each path first looks the goods up on the server and checks that this player may have them, so
 * the client names a product but does not decide its content. In-game purchases end in Buy, while
 * store purchases are granted by ConfirmStorePurchase without touching the player's balance.
 * Bought offers are closed through the offer roller, and opened chests are reported to the daily
 * tasks.
 */
using Corvane.FieldStrike.Meta.Entities;
using Corvane.FieldStrike.Meta.Entities.Chest;
using Corvane.FieldStrike.Meta.Utils;

namespace Corvane.FieldStrike.Servers.Meta;

public sealed class ShopCommands(AccountGame game)
{
    private const int MaxTransactionIdLength = 128;

    private IShopConfiguration Catalogue => game.ConfigProvider.ShopConfiguration;

    public void BuyShopProduct(string productId)
    {
        var product = AvailableShopProduct(productId);
        Buy(product.Price, product.Content);
    }

    public void BuyRosterProduct(string productId)
    {
        var product = AvailableRosterProduct(productId);
        Buy(product.Price, [product.Content]);
    }

    public void BuyOfferProduct(string productId)
    {
        var offer = game.Offers.GetHeld(productId);
        Refusal.Unless(!offer.IsObsolete(game.Army, game.Now), "The offer is over.");
        Buy(offer.Price, offer.Content);
        // Comes after the payment, so an offer the player cannot afford stays open.
        game.Offers.CloseBought(productId);
    }

    public void OpenChest(ChestType type, int seed)
    {
        var level = game.Player.Level;
        // The bounds are inclusive. A level outside every band leaves the chest null, which is
        // refused below just like an unknown type.
        var band = game.Config.ChestLevelsConfig.FirstOrDefault(config => config.MinLevel <= level && level <= config.MaxLevel);
        var chest = band?.Chests.Values.FirstOrDefault(candidate => candidate.Type == type);
        Refusal.Unless(chest is not null && chest.CanOpen(game.Player), "The chest cannot be opened.");

        // A seed of the sender's choosing would choose what the chest gives, so only the one that the server gave will do.
        Refusal.Unless(game.Player.ChestSeed(type) == seed, "That is not the seed that the server gave the chest.");
        game.ApplyContent(chest.Open(game.Player, seed));
        // The used seed is replaced at once; otherwise the same request could open the chest again
        // with the same result.
        game.PlayerState.ChestSeeds[type] = NewChestSeed();
        game.DailyTasks.CountOwn(DailyTaskName.OpenChest, 1);
        // An ads chest counts twice, once as a chest and once as its own kind, so the client's
        // reports of both find a match.
        if (type == ChestType.AdsChest) game.DailyTasks.CountOwn(DailyTaskName.AdsChest, 1);
    }

    /// <summary>Gives each type of chest that lacks one the seed of its next opening.</summary>
    public void IssueChestSeeds()
    {
        foreach (var type in Enum.GetValues<ChestType>().Where(type => type != ChestType.None))
        {
            // TryAdd keeps a seed that is already there, so one the client has been given stays
            // valid.
            game.PlayerState.ChestSeeds.TryAdd(type, NewChestSeed());
        }
    }

    public void ConvertGoldIntoCash(int goldPrice, int cashReward)
    {
        // The curve is flat beyond its last point, where any amount of cash would cost the same.
        var points = game.Config.ConvertGoldIntoCashConfig.ConvertGoldIntoCashRange;
        Refusal.Unless(cashReward > 0 && cashReward <= points[^1].SoftCurrencyRange, "That amount of cash is not for sale.");
        // The price is worked out here from the curve, and the client's figure must match it
        // exactly; a client with another curve is refused rather than charged a different sum.
        Refusal.Unless(goldPrice == new RangeValuesHelper(points).ConvertSoftValueToHardValue(cashReward), "That is not the price.");

        game.Pay(Price.CreateGold(goldPrice));
        game.ApplyContent(new CashContent(cashReward));
    }

    /// <summary>Proves no payment: the store is a stand-in that takes none.</summary>
    public void ConfirmStorePurchase(StorePurchaseRequest request)
    {
        Refusal.Unless(request.TransactionId is { Length: > 0 and <= MaxTransactionIdLength }, "The transaction id is not valid.");
        // Add returns false for an id that is already in the set, which is what keeps one
        // transaction from being granted twice.
        Refusal.Unless(game.Account.Transactions.Add(request.TransactionId), "The transaction has been granted already.");

        var (price, content) = FindStoreGoods(request);
        // Goods priced in game currency are refused here, as is a missing price, so GetPurchase
        // below has an id to look up.
        Refusal.Unless(price is { Type: PriceType.RealCurrency, PurchaseId: not null }, "The store does not sell that product.");
        var purchase = Catalogue.GetPurchase(price.PurchaseId);
        string?[] storeIds = [purchase.Id, purchase.GoogleId, purchase.AppleId];
        // The null test matters because a purchase may lack an id for one of the stores, and a
        // null from the client would then match that gap.
        Refusal.Unless(request.StoreProductId is not null && storeIds.Contains(request.StoreProductId), "That is another product's price.");

        game.ApplyContent(content);
        // Only offers have a running entry to close; shop and roster goods leave none.
        if (request.Kind == StoreProductKind.Offer) game.Offers.CloseBought(request.ProductId);
        game.Player.IAPStats.RegisterPurchase(purchase);
        game.Player.MatchStats.RegisterPurchase();
    }

    private (Price Price, IEnumerable<IContent> Content) FindStoreGoods(StorePurchaseRequest request)
    {
        switch (request.Kind)
        {
            case StoreProductKind.Shop:
                var product = AvailableShopProduct(request.ProductId);
                return (product.Price, product.Content);
            case StoreProductKind.Roster:
                // IsReal picks both the price in real currency and the looser level check, so the
                // two must stay together.
                var item = AvailableRosterProduct(request.ProductId, isStoreTwin: request.IsReal);
                return (request.IsReal ? item.RealPrice : item.Price, item.Contents);
            case StoreProductKind.Offer:
                // An offer that ran out while the store's dialog was open has been paid for all the same.
                var offer = game.Offers.GetHeld(request.ProductId);
                return (offer.Price, offer.Content);
            default:
                throw new Refusal("There is no such kind of product.");
        }
    }

    private ShopProductBase AvailableShopProduct(string productId)
    {
        var product = new ShopProductBase(productId, Catalogue);
        Refusal.Unless(
            product.MinPlayerLevel <= game.Player.Level && game.Player.Level <= product.MaxPlayerLevel, "The product is locked.");
        // One unique item already owned is enough to refuse the whole product, even if the rest of
        // it would be new.
        Refusal.Unless(!game.Army.HasAnyContent(product.Content.OfType<IUniqueContent>()), "The player owns that already.");
        return product;
    }

    private RosterProductBase AvailableRosterProduct(string productId, bool isStoreTwin = false)
    {
        var product = new RosterProductBase(productId, Catalogue);
        // The store twin skips the level lock, but not the ownership check below.
        Refusal.Unless(isStoreTwin || game.Player.Level >= product.PlayerLevelForUnlock, "The product is locked.");
        Refusal.Unless(!game.Army.HasUniqueContent(product.Content), "The player owns that already.");
        return product;
    }

    private int NewChestSeed() => game.ChestSeeds.Next(int.MinValue, int.MaxValue);

    // The client grants first and pays after, which matters where the goods meet the cap on ad tokens.
    private void Buy(Price price, IEnumerable<IContent> content)
    {
        // Must stand before the grant: goods that contain currency could otherwise help to pay
        // their own price.
        game.RequireAffordable(price);
        game.ApplyContent(content);
        game.Pay(price);
    }
}
