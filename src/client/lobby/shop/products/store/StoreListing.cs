namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>A product that is sold for real money.</summary>
public interface IInAppPurchaseShopProduct
{
    string FormattedPrice { get; }
    PurchaseRepresentationData PurchaseData { get; }
    double EUPrice { get; }
    IEnumerable<IContent> Content { get; }
}

/// <summary>A store product: the store that sells it, its record in the configuration, and its entry in the price list.</summary>
public sealed record StoreListing(IStoreService Store, InAppPurchase InAppPurchase, PurchaseRepresentationData PurchaseData)
{
    /// <summary>The price before a discount, cut to two decimals.</summary>
    public string FormatOldPrice(double discount) =>
        PurchaseData.FormatPrice(Math.Truncate(PurchaseData.LocalPrice * 100 / (1 - (decimal)discount)) / 100, withCurrencySymbol: true);
}

public interface IPremiumShopProduct
{
    string Id { get; }
    TimeSpan Time { get; }

    /// <summary>A fraction.</summary>
    float SalePercent { get; }

    string FormattedOldPrice { get; }
}
