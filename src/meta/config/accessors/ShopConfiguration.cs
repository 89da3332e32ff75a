/*
 * Adds category and whole-list queries to the lookups inherited from ShopConfigurationBase.
 * Categories and purchases are copied into new collections, while the three product lists are
 * passed on as GameConfig returns them.
 */
namespace Corvane.FieldStrike.Meta.Configuration;

public sealed class ShopConfiguration(GameConfig gameConfig) : ShopConfigurationBase(gameConfig), IShopConfiguration
{
    public IReadOnlyList<ShopCategory> GetShopProductCategory(string productId) => GetShopProductConfig(productId).Category.ToList();
    public IReadOnlyList<InAppPurchase> GetPurchases() => [.. GameConfig.InAppPurchasesConfig];
    public IList<RosterProductConfig> GetRosterProducts() => GameConfig.RosterProductsConfig;
    public IList<ShopProductConfig> GetShopProducts() => GameConfig.ShopProductsConfig;
    public IList<OfferProductConfig> GetOfferProducts() => GameConfig.OfferProductsConfig;
}
