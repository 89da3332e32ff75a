/*
 * Connects the store to the shop's list of products. InitializePurchaseManager asks for the price
 * list, and the answer arrives later through one of three store events, which end in OnAnswer. A
 * loaded price list or a finished purchase makes the provider rebuild its products before the
 * update is announced; a failed load announces the list as it stands.
 */
using Autofac;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>The products that are sold for real money. Without a price list there are none.</summary>
public sealed class InAppPurchaseProductsManager : ProductsManager
{
    private readonly IStoreService store = Injector.Container!.Resolve<IStoreService>();
    private readonly IShopConfiguration config;
    private readonly InAppProductsProvider productsProvider;

    public InAppPurchaseProductsManager(IGameHubClient shopComponent, IShopConfiguration config, MetaGame game)
    {
        this.config = config;
        productsProvider = new InAppProductsProvider(store, shopComponent, config, game);
        productsProvider.ProductAcquiringStarted += () =>
        {
            IsProductAcquiringInProgress = true;
            OnProductAcquiringStarted();
        };
        // The flag falls last, so whoever is told of the finish or of the new list still sees an
        // acquiring in progress.
        productsProvider.ProductAcquiringFinished += () =>
        {
            OnProductAcquiringFinished();
            UpdateProducts();
            IsProductAcquiringInProgress = false;
        };
    }

    /// <summary>The store has answered, whatever it said.</summary>
    public bool ArePurchasesInitialized { get; private set; }

    public bool IsProductAcquiringInProgress { get; private set; }
    public int PurchasesCount => productsProvider.PurchasesCount;

    protected override IEnumerable<Product> Products => productsProvider.GetProducts();

    public void InitializePurchaseManager()
    {
        // The handlers are in place before Initialize, so the answer finds them. Call this once,
        // since a second call would attach them again.
        store.PurchasesLoaded += () => OnAnswer("Shop. Purchases are loaded successfully.", UpdateProducts);
        store.PurchasesFailedToBeLoaded += _ => OnAnswer("Shop. Purchases load failed.", OnProductsUpdated);
        store.BillingIsNotSupported += _ => OnAnswer("Shop. Billing is not supported.", OnProductsUpdated);
        store.Initialize(config.GetPurchases());
    }

    public void UpdateProducts()
    {
        productsProvider.UpdateProductsList();
        OnProductsUpdated();
    }

    private void OnAnswer(string report, Action announce)
    {
        PurchaseLog.Trace(report);
        // Set before the announcement, so that its listeners already see the store as initialized.
        ArePurchasesInitialized = true;
        announce();
    }
}
