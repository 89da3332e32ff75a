/*
 * Looks up products and in-app purchases in GameConfig by id and resolves a product to its price,
 * level limits or content. The Find methods return null for an unknown id; the methods that return
 * a whole record under a Get name build on them and throw ConfigurationException instead. Content
 * takes a second step: the product record names a content pack, which GetPack then fetches.
 */
namespace Corvane.FieldStrike.Meta.Configuration;

public class ShopConfigurationBase(GameConfig gameConfig) : IShopConfigurationBase
{
    protected GameConfig GameConfig => gameConfig;

    /// <summary>
    /// Works for roster, shop and offer products alike, since GetProductContentId searches all
    /// three lists.
    /// </summary>
    public IList<IContent> GetProductContent(string productId) => GetPack(GetProductContentId(productId));
    public Price GetRosterProductPrice(string productId) => GetRosterProductConfig(productId).Price;
    public Price GetRosterProductRealPrice(string productId) => GetRosterProductConfig(productId).RealPrice;
    public int GetPlayerLevelForUnlockRosterProduct(string productId) => GetRosterProductConfig(productId).PlayerLevelRequired;
    public Price GetShopProductPrice(string productId) => GetShopProductConfig(productId).Price;
    public int GetShopProductMinPlayerLevel(string productId) => GetShopProductConfig(productId).MinPlayerLevel;
    public int GetShopProductMaxPlayerLevel(string productId) => GetShopProductConfig(productId).MaxPlayerLevel;
    public IList<IContent> GetRosterProductContents(string productId) => GetPack(GetRosterProductConfig(productId).ContentPackId);
    public IList<IContent> GetShopProductContent(string productId) => GetPack(GetShopProductConfig(productId).ContentPackId);
    public bool IsRosterProductExists(string productId) => FindRosterProductConfig(productId) is not null;
    public bool IsShopProductExists(string productId) => FindShopProductConfig(productId) is not null;
    public bool IsPurchaseExists(string purchaseId) => FindInAppPurchase(purchaseId) is not null;

    /// <summary>
    /// Returns the first item marked IsMain, or the first item of the pack when none is marked. An
    /// empty pack is refused beforehand, since pack[0] would fail on it.
    /// </summary>
    public IContent GetRosterProductContent(string productId)
    {
        var packId = GetRosterProductConfig(productId).ContentPackId;
        var pack = GetPack(packId);
        if (pack.Count == 0) throw new ConfigurationException("Roster content pack must contain only zero items, found " + packId);
        return pack.FirstOrDefault(content => content.IsMain) ?? pack[0];
    }

    /// <summary>
    /// The switch picks which id of a purchase is compared with storeId: AppleId, GoogleId, or its
    /// own Id for any other store. The result is the own Id, or an empty string when nothing
    /// matches, so callers must not test for null.
    /// </summary>
    public string GetPurchaseId(ApplicationStoreName storeName, string storeId) =>
        gameConfig.InAppPurchasesConfig.FirstOrDefault(purchase => storeId == storeName switch
        {
            ApplicationStoreName.Apple => purchase.AppleId,
            ApplicationStoreName.Google => purchase.GoogleId,
            _ => purchase.Id,
        })?.Id ?? "";

    /// <summary>
    /// The lists are searched in the order roster, shop, offer, and the first pack id that is not
    /// empty wins. A roster product with an empty ContentPackId thus gives way to a shop product of
    /// the same id with pack "p1". A product with only empty pack ids throws just as an unknown one
    /// does.
    /// </summary>
    public string GetProductContentId(string itemId)
    {
        string?[] packIds =
        [
            gameConfig.RosterProductsConfig.FirstOrDefault(product => product.Id == itemId)?.ContentPackId,
            gameConfig.ShopProductsConfig.FirstOrDefault(product => product.Id == itemId)?.ContentPackId,
            gameConfig.OfferProductsConfig.FirstOrDefault(product => product.Id == itemId)?.ContentPackId,
        ];
        return packIds.FirstOrDefault(id => !string.IsNullOrEmpty(id))
            ?? throw new ConfigurationException("Can't find product with id " + itemId);
    }

    public InAppPurchase GetPurchase(string purchaseId) =>
        FindInAppPurchase(purchaseId) ?? throw new ConfigurationException("Can't find purchase with id " + purchaseId);

    public RosterProductConfig GetRosterProductConfig(string productId) =>
        FindRosterProductConfig(productId) ?? throw new ConfigurationException("Can't find roster product config with id " + productId);

    public ShopProductConfig GetShopProductConfig(string productId) =>
        FindShopProductConfig(productId) ?? throw new ConfigurationException("Can't find shop product config with id " + productId);

    public RosterProductConfig? FindRosterProductConfig(string productId) => Find(gameConfig.RosterProductsConfig, productId);
    public ShopProductConfig? FindShopProductConfig(string productId) => Find(gameConfig.ShopProductsConfig, productId);
    public InAppPurchase? FindInAppPurchase(string purchaseId) => Find(gameConfig.InAppPurchasesConfig, purchaseId);

    /// <summary>
    /// Ids must be unique within a list, as SingleOrDefault throws InvalidOperationException on a
    /// second match.
    /// </summary>
    private static T? Find<T>(IList<T> records, string id) where T : EntityWithId => records.SingleOrDefault(record => record.Id == id);

    private IList<IContent> GetPack(string packId) => gameConfig.GetContentPackConfig(packId).Content;
}
