/*
 * Joins the store's price list with the shop configuration and the current offers, and makes a
 * sellable product of each match. UpdateProductsList drives this: PricedIn finds the goods that a
 * store product pays for, and CreateProduct picks the product class and attaches the handlers. The
 * list is empty until that first call, and is replaced as a whole by later ones. What the products
 * report while they are being acquired comes out again as the two events here.
 */
namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>The store catalogue: a product for everything that is priced in a store product which the price list knows.</summary>
public sealed class InAppProductsProvider(IStoreService store, IGameHubClient gameHub, IShopConfiguration config, MetaGame game)
{
    private List<Product> products = [];

    public event Action? ProductAcquiringStarted;
    public event Action? ProductAcquiringFinished;

    public int PurchasesCount => products.Count;

    public Product[] GetProducts() => [.. products];

    /// <summary>The old products keep their handlers: a popup may still sell one, whose purchase is counted and ended all the same.</summary>
    public void UpdateProductsList()
    {
        // The configuration check comes before GetPurchase, so a price entry that the
        // configuration doesn't know is dropped and not looked up. The new list is complete before
        // it replaces the old one.
        products =
        [
            .. from entry in store.Purchases
               where config.IsPurchaseExists(entry.Id)
               from data in PricedIn(entry.Id)
               select CreateProduct(new StoreListing(store, config.GetPurchase(entry.Id), entry), data),
        ];
        PurchaseLog.Trace("Updating products list. Number of products {0}", products.Count);
    }

    /// <summary>
    /// One store product may pay for several goods. A roster entry that names it in both Price and
    /// RealPrice gives two products with the same id, told apart by isReal.
    /// </summary>
    private IEnumerable<IProductData> PricedIn(string purchaseId)
    {
        var roster = config.GetRosterProducts();
        var isPremium = config.GetShopProducts().Where(entry => Names(entry.Price)).ToLookup(entry => entry.Category.Contains(ShopCategory.Premium));
        return
        [
            .. roster.Where(entry => Names(entry.Price)).Select(entry => new RosterProductData(entry.Id, config, isReal: false)),
            .. roster.Where(entry => Names(entry.RealPrice)).Select(entry => new RosterProductData(entry.Id, config, isReal: true)),
            .. isPremium[false].Select(entry => new ShopProductData(entry.Id, config)),
            .. isPremium[true].Select(entry => new PremiumProductData(entry.Id, config)),
            .. game.Offers.GetOffers().Where(offer => Names(offer.Price)),
        ];

        // Prices in other currencies, and missing ones, fail the pattern before the ids are
        // compared.
        bool Names(Price? price) => price is { Type: PriceType.RealCurrency } && price.PurchaseId == purchaseId;
    }

    private Product CreateProduct(StoreListing listing, IProductData data)
    {
        // PremiumProductData is a ShopProductData too, so its arm has to come first.
        Product product = data switch
        {
            RosterProductData roster => new InAppPurchaseRosterProduct(listing, roster, gameHub, game),
            PremiumProductData premium => new InAppPurchasePremiumShopProduct(listing, premium, gameHub, game),
            ShopProductData goods => new InAppPurchaseShopProduct(listing, goods, gameHub, game),
            OfferProductData offer => new InAppPurchaseOfferShopProduct(listing, offer, gameHub, game),
            _ => throw Except.InvalidOperation($"Can't create ina app shop product. Type '{data.GetType()}' is not supported."),
        };
        product.AcquiringStarted += _ => ProductAcquiringStarted?.Invoke();
        // Attached ahead of OnFinished because handlers run in the order they were added: the
        // purchase is looked up before ProductAcquiringFinished makes the manager rebuild the
        // list.
        product.AcquireSucceeded += RegisterPurchase;
        product.AcquireSucceeded += OnFinished;
        product.AcquireFailed += OnFinished;
        product.AcquireAborted += OnFinished;
        return product;
    }

    // Counted against the store product that prices the first entry of the list with the bought product's id.
    private void RegisterPurchase(IProductAcquiring bought)
    {
        if (products.Find(product => product.Id == bought.Id)?.Price is { Type: PriceType.RealCurrency, PurchaseId: { } purchaseId })
            game.Player.IAPStats.RegisterPurchase(config.GetPurchase(purchaseId));
    }

    private void OnFinished(IProductAcquiring product) => ProductAcquiringFinished?.Invoke();
}
