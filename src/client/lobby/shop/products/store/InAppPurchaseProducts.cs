/*
 * Products that are paid for in the store: shop goods, premium time, offers and roster items. Each
 * takes its description and price from its StoreListing and its goods from the product data, and
 * creates an InAppPurchaseAcquiringFlow that is handed the product itself. The flow talks to the
 * store and the server; OnAcquiringSucceeded then brings the goods into the client's game.
 */
namespace Corvane.FieldStrike.Client.Lobby;

public class InAppPurchaseShopProduct(StoreListing listing, ShopProductData data, IGameHubClient shopComponent, MetaGame game)
    : ShopProduct(data, shopComponent, game), IInAppPurchaseShopProduct
{
    public override string Description => PurchaseData.Description;
    public InAppPurchase InAppPurchase => listing.InAppPurchase;
    public PurchaseRepresentationData PurchaseData => listing.PurchaseData;
    public string FormattedPrice => PurchaseData.FormattedPrice;
    public double EUPrice => InAppPurchase.PriceEUR;

    /// <summary>
    /// Lets the premium product reach the listing without capturing the constructor parameter a
    /// second time.
    /// </summary>
    protected StoreListing Listing => listing;

    protected override ShopProductAcquiringFlow CreateAcquiringFlow() => new InAppPurchaseAcquiringFlow(listing, ShopComponent, ShopProductData, this);

    protected override Task OnAcquiringSucceeded()
    {
        // The flow changes nothing in the client's game, so the content has to be applied here.
        Game.ApplyContent(Content);
        return Task.CompletedTask;
    }
}

public sealed class InAppPurchasePremiumShopProduct(StoreListing listing, PremiumProductData data, IGameHubClient shopComponent, MetaGame game)
    : InAppPurchaseShopProduct(listing, data, shopComponent, game), IPremiumShopProduct
{
    /// <summary>
    /// Looks at the first content alone. When that is missing or of another type this is null, and
    /// Time and SalePercent fall back to zero.
    /// </summary>
    public PremiumContent? PremiumContent => Content.FirstOrDefault() as PremiumContent;
    public TimeSpan Time => PremiumContent?.Time ?? TimeSpan.Zero;

    /// <summary>A fraction.</summary>
    public float SalePercent => PremiumContent?.SalePercent ?? 0f;

    // Through decimal, which drops the noise that a float shows as a double.
    public string FormattedOldPrice => Listing.FormatOldPrice((double)(decimal)SalePercent);
}

public sealed class InAppPurchaseOfferShopProduct(StoreListing listing, OfferProductData offer, IGameHubClient shopComponent, MetaGame game)
    : OfferShopProduct(offer, shopComponent, game), IInAppPurchaseShopProduct
{
    public override string NameKey => PurchaseData.Title ?? "";
    public override string Description => PurchaseData.Description;
    public InAppPurchase InAppPurchase => listing.InAppPurchase;
    public PurchaseRepresentationData PurchaseData => listing.PurchaseData;
    public string FormattedPrice => PurchaseData.FormattedPrice;
    public double EUPrice => InAppPurchase.PriceEUR;
    /// <summary>
    /// FormatOldPrice reads its argument as a fraction below 1. At 0.25 a price of 7.50 gives 750 /
    /// 0.75 = 1000, hence an old price of 10.
    /// </summary>
    public override string FormattedOldPrice => listing.FormatOldPrice(DiscountPercent);

    protected override ShopProductAcquiringFlow CreateAcquiringFlow() => new InAppPurchaseAcquiringFlow(listing, ShopComponent, ShopProductData, this);

    protected override Task OnAcquiringSucceeded()
    {
        Game.ApplyContent(Content);
        // The provider reads its offers from Game.Offers, so the next rebuild of the list leaves
        // this one out. The content is applied first, while the offer is still there.
        Game.Offers.RemoveOffer(Id);
        return Task.CompletedTask;
    }
}

/// <summary>Grants the item's whole pack.</summary>
public sealed class InAppPurchaseRosterProduct(StoreListing listing, RosterProductData data, IGameHubClient shopComponent, MetaGame game)
    : RosterProduct(data, shopComponent, game), IInAppPurchaseShopProduct
{
    /// <summary>
    /// The provider makes a separate product for each of the item's two prices; IsReal says which
    /// one this product stands for.
    /// </summary>
    public override Price Price => RosterProductData.IsReal ? RosterProductData.RealPrice : RosterProductData.Price;
    public override string NameKey => PurchaseData.Title ?? "";
    public override string Description => PurchaseData.Description;
    public InAppPurchase InAppPurchase => listing.InAppPurchase;
    public PurchaseRepresentationData PurchaseData => listing.PurchaseData;
    public string FormattedPrice => PurchaseData.FormattedPrice;
    public double EUPrice => InAppPurchase.PriceEUR;

    /// <summary>
    /// The base class has a single Content where the interface wants a sequence, hence the explicit
    /// member with one element.
    /// </summary>
    IEnumerable<IContent> IInAppPurchaseShopProduct.Content => [Content];

    protected override ShopProductAcquiringFlow CreateAcquiringFlow() => new InAppPurchaseAcquiringFlow(listing, ShopComponent, RosterProductData, this);

    protected override Task OnAcquiringSucceeded()
    {
        // Contents is the pack that is granted, while Content above is the one entry shown to
        // users of the interface.
        Game.ApplyContent(RosterProductData.Contents);
        return Task.CompletedTask;
    }
}
