namespace Corvane.FieldStrike.UI.Core;

/// <summary>Opens and closes the one current screen and the popups over it, and keeps the way back.</summary>
public sealed partial class ScreensController : Singleton<ScreensController>
{
    private const float MaxPurchaseInitializationTime = 10f;

    private readonly Stack<IScreenData> previousScreenDatas = new();
    private BaseScreen.Factory baseScreenFactory = null!;
    private ISignalBus signalBus = null!;
    private UiRect? offStage;
    private BaseScreen? prepared;

    /// <summary>With null as soon as a screen closes, and with the current screen one frame after one is shown.</summary>
    public event Action<BaseScreen?>? ScreenChanged;

    /// <summary>As soon as a screen is shown.</summary>
    public event Action<BaseScreen>? OnScreenOpened;

    public TabsController TabsController { get; private set; } = null!;
    public BaseScreen? CurrentScreen { get; private set; }
    public BaseScreen? CurrentView => CurrentPopup ?? CurrentScreen;
    public bool IsTabActive => TabsController.Object.IsActive;

    public bool HasPreviousScreen => previousScreenDatas.Count > 0;

    /// <summary>The top of the back stack, which must not be empty.</summary>
    public IScreenData PreviousScreenData => previousScreenDatas.Peek();

    /// <summary>
    /// Builds the canvas "UICanvas" with the tab bar, the controller and the busy overlay. The tab bar still needs its <c>Init</c>.
    /// </summary>
    public static ScreensController Create(ISignalBus signalBus, SceneObject? parent = null)
    {
        using var scope = BuildScope.Open();
        var (tabs, controller) = (new TabsController(), Widgets.Page().Named(nameof(ScreensController)).Add<ScreensController>());
        var canvas = UiCanvas.Create("UICanvas", parent).With(tabs, controller);
        controller.Init(new BaseScreen.Factory(), signalBus, tabs);
        canvas.With(new ProgressHUD());
        return controller;
    }

    public void Init(BaseScreen.Factory factory, ISignalBus signalBus, TabsController tabsController)
    {
        AssertUtils.NotNull(factory, nameof(factory));
        (baseScreenFactory, this.signalBus, TabsController) = (factory, signalBus, tabsController);
        signalBus.Subscribe<KeyPressedEvent>(OnKeyPressed).DisposeWith(this);
        signalBus.Subscribe<AppStateChangedEvent>(OnAppStateChanged).DisposeWith(this);
        Object.MakeLastSibling();
        SetTabsVisibility(false);
    }

    /// <summary>Replaces the current screen and closes every popup.</summary>
    /// <param name="forceType">The class to open in place of <typeparamref name="T"/>.</param>
    /// <param name="fromBackState">Keeps the screen that is closed off the back stack.</param>
    public T ShowScreen<T>(IScreenData screenParams, Type? forceType = null, bool fromBackState = false, ScreenType? forceOpenType = null)
        where T : BaseScreen
    {
        HideCurrentScreen(fromBackState || screenParams.GetType() == CurrentScreen?.ScreenParams?.GetType());
        HideAllPopups();
        if (forceType is null)
            screenParams.ScreenType = typeof(T);

        var screen = CurrentScreen = TakePrepared(forceType ?? typeof(T)) ?? baseScreenFactory.Create(forceType ?? typeof(T), Object);
        screen.Setup(screenParams);
        Place(screen, screenParams, isFullScreenForced: forceOpenType == ScreenType.FullScreen);

        NextFrame(() => ScreenChanged?.Invoke(CurrentScreen));
        OnScreenOpened?.Invoke(CurrentScreen ?? screen);
        return (T)screen;
    }

    /// <summary>
    /// Builds a screen out of sight, for the next <see cref="ShowScreen"/> of its class to take in place of a new one. Nothing of it
    /// runs until then but its constructor and injection: it is neither enabled nor set up. Any other screen shown first drops it.
    /// </summary>
    public T PrepareScreen<T>()
        where T : BaseScreen
    {
        DropPrepared();
        if (offStage is null)
        {
            offStage = Widgets.Page().Named("Prepared screens");
            offStage.SetParent(Object);
            offStage.SetActive(false);
        }

        var screen = baseScreenFactory.Create(typeof(T), offStage);
        prepared = screen;
        return (T)screen;
    }

    /// <summary>Closes the current screen or a listed popup; anything else is left alone.</summary>
    public void HideScreen(BaseScreen screen, bool fromBackButton = false)
    {
        if (screen != CurrentScreen)
        {
            HidePopup(screen);
            return;
        }

        if (!fromBackButton && screen.ScreenParams is { } record)
            previousScreenDatas.Push(record);
        CurrentScreen = null;
        screen.Object.Destroy();
        ScreenChanged?.Invoke(null);
    }

    /// <summary>Takes off the back stack every record that the test picks, such as those of a battle that has ended.</summary>
    public void ForgetPreviousScreens(Func<IScreenData, bool> isGone)
    {
        // A stack lists from the top, so the kept records go back in reverse.
        var kept = previousScreenDatas.Where(data => !isGone(data)).Reverse().ToArray();
        previousScreenDatas.Clear();
        foreach (var data in kept)
            previousScreenDatas.Push(data);
    }

    public void HideCurrentScreen(bool fromBackButton = false)
    {
        if (CurrentScreen is not null)
            HideScreen(CurrentScreen, fromBackButton);
    }

    /// <summary>Goes one step back; null when there is no step left.</summary>
    public BaseScreen? TrySetPreviousScreen(IScreenData? customParams = null)
    {
        if (!previousScreenDatas.TryPop(out var previous))
            return null;

        switch (previous)
        {
            case EndBattleScreenParams endBattle:
                endBattle.GoToPersonalView = true;
                break;
            case LobbyScreenParams lobby:
                SetTabsVisibility(true);
                lobby.IsInitial = lobby.RollOffers = lobby.IsAfterBattle = false;
                break;
            case CharacterSelectionScreenParams troopers:
                troopers.IsAfterBattle = false;
                break;
        }

        // A record of the caller's own may return to the stack, and must then know its screen.
        customParams?.ScreenType ??= previous.ScreenType;
        return ShowScreen<BaseScreen>(customParams ?? previous, previous.ScreenType, fromBackState: true);
    }

    public void SetTabsVisibility(bool isVisible)
    {
        if (isVisible)
            TabsController.Initialize(force: false);
        TabsController.SetActive(isVisible);
    }

    /// <summary>Opens the shop once its prices are known, or after ten seconds without them. It is not to be awaited.</summary>
    public void ShowStoreWhenReadyAsync(MetaGame metaGame, ShopCategory categoryType, string? customAnalyticKey = null)
    {
        var source = customAnalyticKey ?? CurrentView?.GetAnalyticKey();
        var deadline = Clock.Time + MaxPurchaseInitializationTime;
        ProgressHUD.Instance.Show();
        Routine.After(Wait.Until(() => metaGame.Shop.ArePurchasesInitialized || Clock.Time > deadline), OpenShop, this);

        void OpenShop()
        {
            ProgressHUD.Instance.Hide();
            ShowScreen<ShopScreen>(new ShopScreenParams { CategoryType = categoryType, Source = source });
        }
    }

    private static bool OnAppStateChanged(AppStateChangedEvent signal)
    {
        Host.Current.KeepsDisplayAwake = signal.CurrentState == AppState.Battle;
        return true;
    }

    private BaseScreen? TakePrepared(Type screenClass)
    {
        if (prepared is not { } screen || screen.GetType() != screenClass || !screen.IsAlive())
        {
            DropPrepared();
            return null;
        }

        prepared = null;
        screen.Object.SetParent(Object);
        return screen;
    }

    private void DropPrepared()
    {
        if (prepared.IsAlive())
            prepared!.Object.Destroy();
        prepared = null;
    }

    private void NextFrame(Action action) => Routine.After(Wait.Frame, action, this);

    private void Place(BaseScreen screen, IScreenData record, bool isFullScreenForced)
    {
        if (IsTabActive)
            TabsController.Interactable = !isFullScreenForced;

        var isInTabs = IsTabActive && !isFullScreenForced;
        screen.Object.SetParent(isInTabs ? TabsController.ScreensArea : Object);
        screen.Object.SiblingIndex = isInTabs ? 0 : int.MaxValue;
        screen.Rect.AnchoredPosition = Vector2.One;
        record.ScreenMode = isInTabs ? ScreenType.TabScreen : ScreenType.FullScreen;

        // A popup that the screen opened while it was set up must not end under it.
        foreach (var popup in currentPopups)
            popup.Object.MakeLastSibling();
    }

    private bool OnKeyPressed(KeyPressedEvent signal)
    {
        if (signal.Button != Key.Escape)
            return false;

        if (CurrentPopup is null)
            signalBus.RaiseEvent(new BackButtonProcessEvent());
        else if (CurrentPopup.ClosesOnBackKey)
            CurrentPopup.Hide();
        return true;
    }
}
