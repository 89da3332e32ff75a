namespace Corvane.FieldStrike.Client.Lobby;

// PENDING: the shop's catalogue.
public sealed class Shop
{
    public event Action? ProductsListUpdated { add { } remove { } }

    public bool ArePurchasesInitialized => true;

    public ShopProduct[] GetVisibleShopProductsWithCategory(MetaGame meta, ShopCategory shopCategory) => [];
}

// PENDING: a product of the shop.
public sealed record ShopProduct(string Id);
