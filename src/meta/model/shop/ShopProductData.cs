/*
 * Describes a shop product by looking up its values by id in the shop configuration. The lookups
 * run once, at construction, and the results are kept. ShopProductData adds the categories, for
 * which it needs the wider IShopConfiguration.
 */
namespace Corvane.FieldStrike.Meta.Entities;

public class ShopProductBase(string id, IShopConfigurationBase shopConfiguration)
{
    public string Id => id;
    public Price Price { get; } = shopConfiguration.GetShopProductPrice(id);
    public IEnumerable<IContent> Content { get; } = shopConfiguration.GetShopProductContent(id);
    public int MinPlayerLevel { get; } = shopConfiguration.GetShopProductMinPlayerLevel(id);
    public int MaxPlayerLevel { get; } = shopConfiguration.GetShopProductMaxPlayerLevel(id);
}

public class ShopProductData(string id, IShopConfiguration shopConfiguration) : ShopProductBase(id, shopConfiguration), IShopProductData
{
    public IReadOnlyList<ShopCategory> Category { get; } = shopConfiguration.GetShopProductCategory(id);
}

/// <summary>
/// Adds no members; the type alone sets premium apart from other products.
/// </summary>
public sealed class PremiumProductData(string id, IShopConfiguration shopConfiguration) : ShopProductData(id, shopConfiguration);
