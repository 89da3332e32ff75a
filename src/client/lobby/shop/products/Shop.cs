namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>The product catalogue: the in-game products first, then the store's. Listeners fetch them anew after every update.</summary>
public sealed class Shop
{
    private readonly InAppPurchaseProductsManager inAppProductsManager;
    private readonly List<ProductsManager> productsManagers;

    public Shop(InAppPurchaseProductsManager inAppProductsManager, IEnumerable<ProductsManager> nonInAppProductsManagers)
    {
        this.inAppProductsManager = inAppProductsManager;
        productsManagers = [.. nonInAppProductsManagers, inAppProductsManager];
        foreach (var manager in productsManagers)
        {
            manager.ProductAcquiringStarted += () => ProductAcquiringStarted?.Invoke();
            manager.ProductAcquiringFinished += () => ProductAcquiringFinished?.Invoke();
            manager.ProductsUpdated += () => ProductsListUpdated?.Invoke();
        }
    }

    public event Action? ProductAcquiringStarted;
    public event Action? ProductAcquiringFinished;
    public event Action? ProductsListUpdated;

    public bool ArePurchasesInitialized => inAppProductsManager.ArePurchasesInitialized;
    public bool HasPurchases => inAppProductsManager.PurchasesCount > 0;

    /// <summary>The class and the id of every product whose purchase is under way.</summary>
    internal HashSet<(Type, string)> RunningFlows { get; } = [];

    /// <summary>A purchase is under way: its result, or the box that tells of its failure, is still to come.</summary>
    public bool IsAnyPurchaseRunning => RunningFlows.Count > 0;

    public void InitializeInAppPurchases() => inAppProductsManager.InitializePurchaseManager();

    public List<Product> GetShopProducts(Func<Product, bool>? match = null) => [.. productsManagers.SelectMany(manager => manager.GetProducts(match))];

    public void UpdateProducts()
    {
        if (!inAppProductsManager.IsProductAcquiringInProgress)
            inAppProductsManager.UpdateProducts();
        productsManagers.ForEach(manager => manager.Update());
    }
}

public static class ShopExtension
{
    /// <summary>Offers come in the order of the player's collection, everything else in the shop's.</summary>
    public static ShopProduct[] GetVisibleShopProductsWithCategory(this Shop shop, MetaGame meta, ShopCategory shopCategory)
    {
        var products = shop.GetShopProducts().OfType<ShopProduct>().Where(product => product.Category.Contains(shopCategory) && product.IsVisible);
        return [.. shopCategory == ShopCategory.Offers ? products.SortBy(meta.Offers.GetOffers(), product => product.ShopProductData) : products];
    }

    /// <summary>The items in the order of their keys. An item that matches no key is dropped.</summary>
    public static IEnumerable<T> SortBy<T, TKey>(this IEnumerable<T> itemsToSort, IEnumerable<TKey> sortKeys, Func<T, TKey> matchFunc) =>
        sortKeys.Join(itemsToSort, key => key, matchFunc, (_, item) => item);
}
