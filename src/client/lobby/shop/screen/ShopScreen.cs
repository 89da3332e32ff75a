/*
 * Runs the shop screen. Setup creates the category buttons, subscribes to the shop and opens the
 * first category; later clicks and product updates also end in SetCurrentRoster, which refills the
 * products and reloads the list. The list calls back for the number of cells, their widths and the
 * cards. A width learnt while a card is made takes effect through a reload in OnFrame. OnDestroy
 * ends the subscriptions to the shop.
 */
using Corvane.FieldStrike.Modules.Analytics;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>The shop: a row of categories and one recycled list of the chosen category's cards.</summary>
public sealed partial class ShopScreen : BaseScreen, IRecycleScrollRectDelegate
{
    /// <summary>In the order of the buttons.</summary>
    public static readonly ShopCategory[] Categories =
        [ShopCategory.Offers, ShopCategory.Premium, ShopCategory.Chests, ShopCategory.Hard, ShopCategory.Soft, ShopCategory.Consumables];

    private readonly Dictionary<ShopCategory, float> savedPositions = [];
    /// <summary>
    /// Measured widths. A product without an entry is measured the next time its card is made.
    /// </summary>
    private readonly Dictionary<ShopProduct, float> shopCardsSizes = [];
    private readonly List<ShopProduct> products = [];
    /// <summary>
    /// The cards in use: GetCellView adds them, and recycling takes them out.
    /// </summary>
    private readonly List<ShopCard> cards = [];
    /// <summary>
    /// Remembers expanded offers, because their cards are recycled and have to be expanded again
    /// when they return.
    /// </summary>
    private readonly List<ShopProduct> offersToExpand = [];
    private readonly List<ShopCategoryButton> shopCategoryButtons = [];
    private LobbyScreenPresenter? screenPresenter;
    private FreeChestMarkPresenter? _freeChestMarkPresenter;
    private ShopCategory lastSelectedCategory;
    /// <summary>
    /// Gathers the changes of width within a frame into one reload.
    /// </summary>
    private bool shouldResetRecycleScroll;
    private bool wasSomeProductAcquiring;
    /// <summary>
    /// OnDestroy reaches the shop through Main, and must do so only if Setup got as far as
    /// subscribing.
    /// </summary>
    private bool isSubscribed;

    [Inject]
    private Main Main { get; set; } = null!;

    [Inject]
    private ISignalBus SignalBus { get; set; } = null!;

    public ShopCategory CurrentCategory => lastSelectedCategory;
    public IReadOnlyList<ShopCard> Cards => cards;
    public IReadOnlyList<ShopProduct> Products => products;
    public RecycleScrollRect List => productsList;

    private MetaGame MetaGame => Main.MetaGame;
    private Shop Shop => MetaGame.Shop;

    public override void Setup(IScreenData screenParams)
    {
        if (screenParams is not ShopScreenParams opening)
            return;

        base.Setup(opening);
        savedPositions.Clear();
        // Set ahead of SetCurrentRoster, which starts by saving the scroll position under this
        // category.
        lastSelectedCategory = opening.CategoryType;
        foreach (var category in Categories)
        {
            var button = ShopCategoryButton.Template.Create(categoriesRoot);
            button.Setup(category);
            button.OnClick += () => SetCurrentRoster(category);
            shopCategoryButtons.Add(button);
            if (category == ShopCategory.Chests)
                (_freeChestMarkPresenter = new FreeChestMarkPresenter(MetaGame, button.Mark)).UpdateTimer();
            savedPositions[category] = 0f;
        }

        screenPresenter = Own(new LobbyScreenPresenter(profileBar, Main));
        profileBar.UpgradePointsBar.SetActive(false);
        profileBar.UpgradeSinglePointBar.SetActive(false);
        profileBar.BoostersBar.SetActive(false);
        profileBar.BackBar.SetActive(!ScreensController.Instance.IsTabActive);
        profileBar.ProfileView.SetActive(false);
        profileBar.FightBar.SetActive(false);
        profileBar.OnBackClick += CloseShop;
        OnClose(() => profileBar.OnBackClick -= CloseShop);
        OnClose(SignalBus.Subscribe<BackButtonProcessEvent>(_ => Close()).Dispose);

        productsList.CellViewWillRecycle += OnCellViewWillRecycle;
        Shop.ProductsListUpdated += RefreshState;
        Shop.ProductsListUpdated += RefreshList;
        Shop.ProductAcquiringFinished += OnProductAcquiringFinished;
        isSubscribed = true;
        // Must precede SetCurrentRoster, whose reload needs the delegate for its cells.
        productsList.Delegate = this;
        SetCurrentRoster(opening.CategoryType);
        AnalyticsManager.Instance.SendBankOpen(opening.Source);
    }

    public ShopCategoryButton? GetCategoryButton(ShopCategory category) => shopCategoryButtons.Find(button => button.Category == category);

    public int GetNumberOfCells(RecycleScrollRect scroller) => products.Count;

    public float GetCellViewSize(RecycleScrollRect scroller, int dataIndex) =>
        shopCardsSizes.TryGetValue(products[dataIndex], out var width) ? width : DefaultWidth(products[dataIndex]);

    /// <summary>
    /// A card seen for the first time is laid out and measured. If the default width were 200 and
    /// the card came to 320, then 320 is stored and a reload is requested, in which GetCellViewSize
    /// returns 320. A card that matches the default causes no reload.
    /// </summary>
    public RecycleScrollRectItem GetCellView(RecycleScrollRect scroller, int dataIndex, int cellIndex)
    {
        var product = products[dataIndex];
        var measured = shopCardsSizes.ContainsKey(product);
        var card = (ShopCard)scroller.GetCellView(GetShopCardPrefab(product));
        SetupCardItem(dataIndex, card, calcLayout: !measured);
        if (!measured)
        {
            // The list learns the width on its next layout.
            shopCardsSizes[product] = card.LayoutElement.PreferredWidth;
            shouldResetRecycleScroll |= card.LayoutElement.PreferredWidth != DefaultWidth(product);
        }

        if (card is ShopCardOffer offerCard)
        {
            // Removed before it is added, so a reused card holds the handler once.
            offerCard.ContentExpanded -= OnContentExpanded;
            offerCard.ContentExpanded += OnContentExpanded;
        }

        cards.Add(card);
        // A card whose product was measured earlier skips the layout, so it gets its width from
        // the store of sizes.
        card.LayoutElement.PreferredWidth = shopCardsSizes[product];
        return card;
    }

    protected override void OnFrame()
    {
        screenPresenter?.Update();
        _freeChestMarkPresenter?.Update();
        if (shouldResetRecycleScroll)
        {
            // Cleared before the reload, because making cards can raise it again for newly
            // measured widths, and that request must last until the next frame.
            shouldResetRecycleScroll = false;
            productsList.ReloadData(0f, restorePosition: true);
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (isSubscribed)
        {
            Shop.ProductsListUpdated -= RefreshState;
            Shop.ProductsListUpdated -= RefreshList;
            Shop.ProductAcquiringFinished -= OnProductAcquiringFinished;
        }

        _freeChestMarkPresenter?.Dispose();
        // Needs no check, since removing a handler that was not added does nothing.
        productsList.CellViewWillRecycle -= OnCellViewWillRecycle;
    }

    private static float DefaultWidth(ShopProduct product) => ShopCard.CardWidth;

    /// <summary>
    /// The first match decides, so an offer gets the offer card whatever else it implements. Null
    /// falls through to the plain card.
    /// </summary>
    private static ITemplate<ShopCard> GetShopCardPrefab(ShopProduct? product) => product switch
    {
        IOfferShopProduct => ShopCardOfferPrefab,
        InGameChestShopProduct => ShopCardChestPrefab,
        IPremiumShopProduct => ShopCardPremiumPrefab,
        _ => ShopCardPrefab,
    };

    private void SetCurrentRoster(ShopCategory category)
    {
        // Saved before the list is refilled. When the same category is refreshed, this is also the
        // position that is put back below.
        savedPositions[lastSelectedCategory] = productsList.ScrollPosition;
        SetupCards(category);
        noOffersLabel.SetActive(products.Count == 0);
        foreach (var button in shopCategoryButtons)
            button.SetSelected(button.Category == category);

        lastSelectedCategory = category;
        productsList.ReloadData();
        // Follows the reload, so that the position applies to the new cells. Clearing the velocity
        // keeps the previous category's momentum from moving them on.
        productsList.ScrollPosition = savedPositions.GetValueOrDefault(category);
        productsList.Velocity = Vector2.Zero;
    }

    private void SetupCards(ShopCategory category)
    {
        var videos = Main.RewardedVideoController;
        products.Clear();
        // Leaves out offers without a shop product. Goods priced in ad tokens need both a player
        // who can pay and an available video; other prices are shown even if the player can't
        // afford them.
        products.AddRange(Shop.GetVisibleShopProductsWithCategory(MetaGame, category).Where(product =>
            (product is not IOfferShopProduct offer || offer.HasShopProduct)
            && (product.Price.Type != PriceType.AdToken || (MetaGame.Player.CanPayPrice(product.Price) && videos.VideoAvailable()))));
        productsList.Spacing = category switch
        {
            ShopCategory.Premium => SpaceBetweenPremiums,
            ShopCategory.Offers => SpaceBetweenOffers,
            _ => SpaceBetweenCards,
        };
    }

    private void SetupCardItem(int index, ShopCard card, bool calcLayout)
    {
        var product = products[index];
        // Comes before the general Setup, which may calculate the layout, so that the measured
        // width is that of the expanded card.
        if (card is ShopCardOffer offerCard && offersToExpand.Contains(product))
            offerCard.Setup(showDataRoot: true, showAllItems: true);
        card.Setup(product, MetaGame.Player, Main.RewardedVideoController, MetaGame, calcLayout);
    }

    private void OnContentExpanded(ShopCardOffer card)
    {
        // Forgetting the width makes the next GetCellView measure the card again, now with its
        // contents expanded.
        shopCardsSizes.Remove(card.Product);
        if (!offersToExpand.Contains(card.Product))
            offersToExpand.Add(card.Product);
        shouldResetRecycleScroll = true;
    }

    /// <summary>
    /// A recycled card may come back with another product, so it leaves the list of cards in use
    /// and loses its handler.
    /// </summary>
    private void OnCellViewWillRecycle(RecycleScrollRectItem cell)
    {
        if (cell is not ShopCard card)
            return;

        cards.Remove(card);
        if (card is ShopCardOffer offerCard)
            offerCard.ContentExpanded -= OnContentExpanded;
    }

    private void RefreshState() => Main.GetGameState().Forget();

    // Posted, so that every other listener of the update has seen the new products first.
    private void RefreshList() => KilnSynchronizationContext.Current.Post(() =>
    {
        if (!Object.IsDoomed)
            SetCurrentRoster(lastSelectedCategory);
    });

    /// <summary>
    /// Stays set while the screen lives; Close passes it to the lobby as RollOffers.
    /// </summary>
    private void OnProductAcquiringFinished() => wasSomeProductAcquiring = true;

    private void CloseShop() => Close();

    private bool Close()
    {
        var screens = ScreensController.Instance;
        IScreenData? back = null;
        // The flag is written into the earlier lobby parameters when the previous screen has them;
        // otherwise back stays null.
        if (screens.HasPreviousScreen && screens.PreviousScreenData is LobbyScreenParams lobby)
        {
            lobby.RollOffers = wasSomeProductAcquiring;
            back = lobby;
        }

        // When there is no screen to return to, a new lobby is opened with the same flag.
        if (screens.TrySetPreviousScreen(back) is null)
            screens.ShowScreen<LobbyScreen>(new LobbyScreenParams { Main = Main, RollOffers = wasSomeProductAcquiring });
        return true;
    }
}
