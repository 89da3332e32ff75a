namespace Corvane.FieldStrike.Meta.Configuration;

public interface IShopConfigurationBase
{
    /// <summary>The pack of a roster, shop or offer product, searched in that order.</summary>
    IList<IContent> GetProductContent(string productId);

    Price GetRosterProductPrice(string productId);
    Price GetRosterProductRealPrice(string productId);
    int GetPlayerLevelForUnlockRosterProduct(string productId);
    Price GetShopProductPrice(string productId);
    int GetShopProductMinPlayerLevel(string productId);
    int GetShopProductMaxPlayerLevel(string productId);

    /// <summary>The main content of the product's pack: the item that the roster shows.</summary>
    IContent GetRosterProductContent(string productId);

    IList<IContent> GetRosterProductContents(string productId);
    IList<IContent> GetShopProductContent(string productId);
    InAppPurchase GetPurchase(string purchaseId);
    bool IsRosterProductExists(string productId);
    bool IsShopProductExists(string productId);
    bool IsPurchaseExists(string purchaseId);

    /// <summary>The purchase that a store knows by <paramref name="storeId"/>; empty when there is none.</summary>
    string GetPurchaseId(ApplicationStoreName storeName, string storeId);
}

public interface IShopConfiguration : IShopConfigurationBase
{
    IReadOnlyList<ShopCategory> GetShopProductCategory(string productId);
    IReadOnlyList<InAppPurchase> GetPurchases();
    IList<RosterProductConfig> GetRosterProducts();
    IList<ShopProductConfig> GetShopProducts();
    IList<OfferProductConfig> GetOfferProducts();
}
