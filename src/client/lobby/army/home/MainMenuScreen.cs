using Corvane.FieldStrike.Client.Tutorials;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>What the lobby, the trooper screen and the equipment screen have in common.</summary>
public abstract class MainMenuScreen : BaseScreen
{
    // The screen object's own: a second set-up leaves the first one's waits scheduled, and only the screen's end removes them.
    private readonly List<SchedulerTask> globalOffersWaitTasks = [];
    private LobbyPremiumBannerPresenter? premiumBannerPresenter;

    protected Main Main { get; private set; } = null!;
    protected MetaGame MetaGame { get; private set; } = null!;
    protected LobbyPremiumBannerView PremiumBannerView { get; } = new();

    /// <summary>Null until the screen is set up.</summary>
    protected OfferFlows? Offers { get; private set; }

    [Inject]
    protected ScreensController Screens { get; set; } = null!;

    [Inject]
    protected ShopScreenManager ShopScreenManager { get; set; } = null!;

    [Inject]
    protected TutorialManager TutorialManager { get; set; } = null!;

    [Inject]
    private ISignalBus SignalBus { get; set; } = null!;

    public override string GetAnalyticKey() => "main_menu";

    /// <summary>Hides what would show through the popup of an upgrade.</summary>
    public abstract void EnableItemPreview(bool enable);

    public void OpenShop(ShopCategory category) => ShopScreenManager.TryShowShop(category);

    /// <summary>False for an offer that has expired, and during the tutorial.</summary>
    public bool ShowOfferPopup(IOfferShopProduct offer, bool disableScroll) => Offers?.ShowOfferPopup(offer, disableScroll) == true;

    public void ShowNewOffers(IEnumerable<OfferProductData> offers) => Offers?.ShowNewOffers(offers);

    public void ShowFirstActiveOffer() => Offers?.ShowFirstActiveOffer();

    /// <summary>Starts a set-up: lets go of an earlier one, and follows the account, the shop and the popups.</summary>
    protected void BeginSetup(IScreenData screenParams, Main main)
    {
        base.Setup(screenParams);
        DisposePresenters();
        var game = MetaGame = (Main = main).MetaGame;
        Offers = Own(new OfferFlows(this, main, TutorialManager, globalOffersWaitTasks, () => Offers?.RollOffers().Forget()));

        game.GameStateChanged += OnGameStateChanged;
        game.Shop.ProductsListUpdated += OnProductsListUpdated;
        Screens.PopupShown += OnPopupShown;
        Screens.PopupHidden += OnPopupHidden;
        OnClose(() =>
        {
            game.GameStateChanged -= OnGameStateChanged;
            game.Shop.ProductsListUpdated -= OnProductsListUpdated;
            Screens.PopupShown -= OnPopupShown;
            Screens.PopupHidden -= OnPopupHidden;
        });
    }

    /// <summary>Ends a set-up, once the screen's own presenters stand.</summary>
    protected void EndSetup(bool checkMetaConnection)
    {
        premiumBannerPresenter = Own(new LobbyPremiumBannerPresenter(Main, PremiumBannerView, ShopScreenManager));
        Main.NotificationController.Notify();
        if (checkMetaConnection)
            Main.HandleIfDisconnectedFromMeta();
        OnClose(SignalBus.Subscribe<BackButtonProcessEvent>(OnBackButtonPressed).Dispose);
        Main.AppStateManager.CurrentState = AppState.Lobby;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        foreach (var task in globalOffersWaitTasks)
            SchedulerManager.Instance.RemoveSchedulerTask(task);
        globalOffersWaitTasks.Clear();
    }

    protected virtual void OnGameStateChanged(GameStateChangeSource source)
    {
        if (source == GameStateChangeSource.ContentAdded)
            Main.NotificationController.Notify();
    }

    protected virtual void OnProductsListUpdated() => Main.GetGameState().Forget();

    protected virtual void OnPopupShown(BaseScreen? popup)
    {
        if (popup is UpgradeContentPopup)
            EnableItemPreview(false);
    }

    protected override void OnFrame()
    {
        Offers?.Update();
        premiumBannerPresenter?.Update();
    }

    private void OnPopupHidden(BaseScreen popup)
    {
        if (popup is UpgradeContentPopup)
            EnableItemPreview(true);
    }

    private bool OnBackButtonPressed(BackButtonProcessEvent signal)
    {
        var quit = new PopupOptionInfo(LocKeys.ExitFromGameButton, Action: () => Host.Current.Quit());
        Screens.ShowMessageBox(LocKeys.ExitFromGameTitle, LocKeys.ExitFromGameDescription, quit, closeCallback: () => { });
        return true;
    }
}
