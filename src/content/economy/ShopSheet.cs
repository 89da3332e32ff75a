/*
 * Fills the shop's part of a GameConfig: gold curves, roster products and tab products. AddTo
 * drives it all; troopers carry their own prices, while other items are priced from their grade's
 * row times the share of their kind. SellTrooper and SellEquipment meet in RosterProduct, and Sell
 * makes the rest. They all add packs to the one Stockroom passed in, so ids must be unique across
 * the roster, the tabs and the premium products.
 */
using Corvane.FieldStrike.Content.Army;

namespace Corvane.FieldStrike.Content.Economy;

/// <summary>The shop's file: the roster's prices, the tabs' products and the gold curves.</summary>
internal sealed record ShopSheet(
    YamlValue Equipment,
    YamlValue PriceShares,
    Dictionary<ShopCategory, Dictionary<string, ProductEntry>> Products,
    Dictionary<string, PremiumEntry> Premium,
    TimeSpan FreeFinish,
    YamlValue HurryCurve,
    YamlValue ExchangeCurve)
{
    public void AddTo(GameConfig config, ArmySheets army, Stockroom stock)
    {
        config.BasicPricesConfig =
            new BasicPricesConfig { Id = "basic_prices", FreeTimeLimit = FreeFinish, TimeIntoGoldRanges = Points(HurryCurve) };
        config.ConvertGoldIntoCashConfig =
            new ConvertGoldIntoCashConfig { Id = "exchange", ConvertGoldIntoCashRange = Points(ExchangeCurve) };
        config.RosterProductsConfig =
            [.. army.All.Select(item => item is TrooperSheet trooper ? SellTrooper(trooper, army, stock) : SellEquipment(item, stock))];
        // Comes after the roster, so a product that reuses the id of a trooper or an item is the
        // one that gets the error.
        config.ShopProductsConfig =
        [
            .. Products.SelectMany(tab => tab.Value.Select(product => Sell(product.Key, tab.Key, product.Value, stock))),
            .. Premium.Select(product => Sell(product.Key, ShopCategory.Premium, product.Value.ToProduct(product.Key), stock)),
        ];
    }

    /// <summary>
    /// Keeps the order of the file and demands strictly rising amounts: 60, 300, 300 fails at the
    /// second 300. An empty curve fails too, so the result has at least one point.
    /// </summary>
    private static List<SoftCurrencyIntoHardCurrencyRange> Points(YamlValue curve)
    {
        var points = new List<SoftCurrencyIntoHardCurrencyRange>();
        foreach (var (amount, gold) in curve.Entries)
        {
            if (points.Count > 0 && amount.AsInt() <= points[^1].SoftCurrencyRange) throw amount.Error("the points must ascend.");
            points.Add(new SoftCurrencyIntoHardCurrencyRange { SoftCurrencyRange = amount.AsInt(), HardCurrencyRange = gold.AsInt() });
        }

        return points.Count > 0 ? points : throw curve.Error("expected at least one point.");
    }

    private static ShopProductConfig Sell(string id, ShopCategory tab, ProductEntry product, Stockroom stock) => new()
    {
        Id = id,
        Category = [tab],
        Price = stock.ReadPrice(id, product.Price),
        ContentPackId = stock.AddPack(id, product.Content, product.Price.Source),
        MinPlayerLevel = 1,
        MaxPlayerLevel = int.MaxValue,
    };

    private static RosterProductConfig SellTrooper(TrooperSheet trooper, ArmySheets army, Stockroom stock)
    {
        // The store's pack has the weapon too. It comes first, so that it is there when the trooper picks its equipment.
        var product = RosterProduct(trooper, Goods.ReadPrice(trooper.Price), trooper.StorePrice, trooper.Level, trooper.Price.Source, stock);
        // RosterProduct has just added the trooper's pack, so it is the last one; adding another
        // in between would put the weapon in the wrong pack. AddPack has already marked the
        // trooper as the main content, and that mark stays with it when the weapon moves in front.
        if (trooper.StorePrice is not null) stock.Packs[^1].Content.Insert(0, army.Weapons[trooper.Weapon].ToContent());
        return product;
    }

    // A roster product's title is the translation of its id.
    private static RosterProductConfig RosterProduct(
        ItemSheet item, Price price, double? euros, int level, SourceLine source, Stockroom stock) =>
        new()
        {
            Id = item.NameKey,
            Price = price,
            RealPrice = euros is { } amount ? stock.AddPurchase(item.Id, amount) : Price.CreateCash(0),
            PlayerLevelRequired = level,
            ContentPackId = stock.AddPack(item.Id, [item.ToContent()], source),
        };

    private RosterProductConfig SellEquipment(ItemSheet item, Stockroom stock)
    {
        var prices = YamlBinder.Plain.Read<GradePrices>(Equipment[item.Grade.ToString()]);
        // The share scales cash, gold and store price alike, but not the required level.
        var share = PriceShares[item.Kind.ToString()].AsDouble();
        var price = item.Premium ? Price.CreateGold(Curve.Tidy(prices.Gold * share)) : Price.CreateCash(Curve.Tidy(prices.Cash * share));
        // Rounds up to a whole euro and takes off a cent: 4.99 at a share of 0.5 is 2.495, then 3,
        // then 2.99. The outer rounding clears floating-point remainders.
        var euros = Math.Round(Math.Ceiling(prices.StorePrice * share) - 0.01, 2);
        return RosterProduct(item, price, item.Premium ? euros : null, prices.Level, Equipment.Source, stock);
    }
}

internal sealed record GradePrices(int Level, int Cash, int Gold, double StorePrice);

internal sealed record ProductEntry(YamlValue Price, List<IContent> Content);

internal sealed record PremiumEntry(YamlValue Price, TimeSpan Time, float Sale)
{
    /// <summary>
    /// The key from the Premium dictionary serves twice: as the product's id and as the first
    /// argument of its content.
    /// </summary>
    public ProductEntry ToProduct(string id) => new(Price, [new PremiumContent(id, Time, Sale)]);
}
