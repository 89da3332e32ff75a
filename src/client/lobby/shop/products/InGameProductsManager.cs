/*
 * Holds the list of in-game products and replaces it whole on each Update. CreateProducts gathers
 * roster goods, shop goods, offers and chests in that order and hooks each product to this
 * manager. When a purchase ends, OnFinished reports it and rebuilds the list from the changed game
 * state.
 */
namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>The products that are paid with gold, cash or ad tokens.</summary>
public sealed class InGameProductsManager : ProductsManager
{
    private readonly IGameHubClient shopComponent;
    private readonly IShopConfiguration config;
    private readonly MetaGame game;
    private List<Product> shopProducts;

    public InGameProductsManager(IGameHubClient shopComponent, IShopConfiguration config, MetaGame game)
    {
        (this.shopComponent, this.config, this.game) = (shopComponent, config, game);
        // Builds the first list without raising ProductsUpdated.
        shopProducts = CreateProducts();
    }

    protected override IEnumerable<Product> Products => shopProducts;

    public override void Update()
    {
        // The list is replaced before the event, so listeners that fetch products in response get
        // the new objects.
        shopProducts = CreateProducts();
        OnProductsUpdated();
    }

    private static bool IsInGame(Price price) => price.Type != PriceType.RealCurrency;

    // The old products keep their handlers, so a purchase that outlives its list still reports here.
    private List<Product> CreateProducts()
    {
        List<Product> products =
        [
            .. config.GetRosterProducts().Where(entry => IsInGame(entry.Price))
                .Select(entry => new InGameRosterProduct(new RosterProductData(entry.Id, config, isReal: false), shopComponent, game)),
            .. config.GetShopProducts().Where(entry => IsInGame(entry.Price))
                .Select(entry => new InGameShopProduct(new ShopProductData(entry.Id, config), shopComponent, game)),
            .. game.Offers.GetOffers().Where(offer => IsInGame(offer.Price)).Select(offer => new InGameOfferShopProduct(offer, shopComponent, game)),
            .. CreateChests(),
        ];
        foreach (var product in products)
        {
            product.AcquiringStarted += _ => OnProductAcquiringStarted();
            // Success, failure and abort share one handler, so whichever way a started purchase
            // ends, its finish is reported.
            product.AcquireSucceeded += OnFinished;
            product.AcquireFailed += OnFinished;
            product.AcquireAborted += OnFinished;
        }

        return products;
    }

    private IEnumerable<Product> CreateChests()
    {
        var level = game.Player.Level;
        // Both bounds are inclusive and the first match wins: with bands 1 to 5 and 6 to 10, level
        // 5 takes the first and level 6 the second. A level outside every band gives no chests.
        var band = game.ConfigProvider.GetChestsConfig.FirstOrDefault(entry => entry.MinLevel <= level && level <= entry.MaxLevel);
        return band?.Chests.Values
            .Select(chest => new InGameChestShopProduct(new ChestProductData(chest, band.MinLevel, band.MaxLevel), shopComponent, game)) ?? [];
    }

    private void OnFinished(IProductAcquiring product)
    {
        // Raised before the rebuild, so its listeners still see the old list; ProductsUpdated
        // follows with the new one.
        OnProductAcquiringFinished();
        Update();
    }
}
