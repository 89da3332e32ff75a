/*
 * Ties the tabs to their screens in both directions. Init must store the Main first; Initialize
 * then spawns the tabs, listens for opened screens and creates the presenters behind the badges
 * and the profile panel. A click goes through SelectTab to the tab's TabAction, while
 * OnScreenChanged sets the selection from the type of the screen that has opened. Both paths write
 * currentActiveTab, which later clicks are checked against.
 */
using Corvane.FieldStrike.Client.Accounts;

namespace Corvane.FieldStrike.UI;

/// <param name="TabAction">Opens the tab's screen.</param>
/// <param name="TabSourceType">The classes of the screens that belong to the tab.</param>
public sealed record TabEntry(Action TabAction, params Type[] TabSourceType);

/// <summary>The lobby's tab bar: opens the main screens, shows which is open, and carries their badges and the player's panel.</summary>
public sealed partial class TabsController : UiComponent
{
    private const int ProfileViewMaxLength = 14;

    /// <summary>
    /// Insertion order counts: entry 0 is shown as selected at the start. The profile tab is added
    /// last, so loops over the keys reach it too.
    /// </summary>
    private readonly OrderedDictionary<TabView, TabEntry> tabs = [];
    /// <summary>
    /// Set by Init, which must run before Initialize, since creating the presenters reads
    /// main.MetaGame.
    /// </summary>
    private Main main = null!;
    private TabView? currentActiveTab;
    private ProfileViewPresenter? profileViewPresenter;
    private FreeChestMarkPresenter? freeChestMarkPresenter;
    private DailyTasksMarkPresenter? dailyTasksMarkPresenter;
    private ProfileMarkPresenter? profileMarkPresenter;

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            // Reaches the tabs already added; before Initialize there are none.
            foreach (var tab in tabs.Keys)
                tab.SetInteractable(value);
        }
    }

    private static ScreensController Screens => ScreensController.Instance;

    public void Init(Main mainController) => main = mainController;

    /// <summary>Builds the tabs on the first call, and refreshes the profile's badge on every one.</summary>
    /// <param name="force">The account has changed.</param>
    public void Initialize(bool force)
    {
        // An empty dictionary marks the first call, which keeps the tabs and the screen
        // subscription from being made twice.
        var isFirst = tabs.Count == 0;
        if (isFirst)
        {
            SpawnTabs();
            Object.MakeFirstSibling();
            Screens.OnScreenOpened += OnScreenChanged;
        }

        // Comes after SpawnTabs because the presenters take their marks from the tabs.
        if (isFirst || force)
            CreatePresenters();
        profileMarkPresenter?.SetupMark();
    }

    public TabView? GetTab(TabType tabType) => tabs.Keys.FirstOrDefault(tab => tab.TabType == tabType);

    public TabView? GetSelectedTab() => tabs.Keys.FirstOrDefault(tab => tab.IsSelected);

    /// <summary>Selects the tab and opens its screen.</summary>
    public void SelectTab(TabType tabType)
    {
        foreach (var (tab, entry) in tabs)
        {
            // Runs for every tab, so the one selected before is cleared in the same pass.
            tab.SetSelectionStatus(tab.TabType == tabType);
            if (tab.TabType != tabType)
                continue;

            entry.TabAction();
            currentActiveTab = tab;
        }
    }

    public void OnBackgroundClicked() => Screens.HideAllPopups();

    /// <summary>
    /// The free chest's presenter checks its chest on a schedule that advances only when it is
    /// called.
    /// </summary>
    protected override void OnFrame() => freeChestMarkPresenter?.Update();

    protected override void OnDestroy()
    {
        Screens?.OnScreenOpened -= OnScreenChanged;
        DisposePresenters();
    }

    private void SpawnTabs()
    {
        Spawn(TabType.ShopTab, new(OpenShop, typeof(ShopScreen)));
        Spawn(TabType.TroopersTab,
            Opening<CharacterSelectionScreen>(
                () => new CharacterSelectionScreenParams { Main = main, CheckMetaConnection = true }, typeof(EquipmentScreen)));
        Spawn(TabType.BattleTab, Opening<LobbyScreen>(() => new LobbyScreenParams { Main = main }, typeof(MatchModeSelectorScreen)));
        Spawn(TabType.DailyTab, Opening<DailyTasksScreen>(() => new DailyScreenParams { Main = main }));
        // The record is made when the tab opens, so PrevScreenName is the screen current at that
        // moment.
        Spawn(TabType.SettingsTab,
            Opening<SettingsScreen>(() => new SettingsScreenParams { PrevScreenName = Screens.CurrentScreen?.Object.Name }));
        // Marks the shop tab without opening it. currentActiveTab stays null, so a first click on
        // any tab gets through.
        tabs.GetAt(0).Key.SetSelectionStatus(true);

        profileTabView.Setup(TabType.ProfileInfoTab);
        // The lambda reads the field at the click, and so passes on the newest presenter after a
        // change of account.
        Add(profileTabView, Opening<ProfileInfoScreen>(() =>
            new ProfileScreenParams { MetaGame = main.MetaGame, ProfileMarkPresenter = profileMarkPresenter! }));

        // Puts T at the head of the tab's screen types, so opening that screen selects the tab
        // without it being listed again.
        static TabEntry Opening<T>(Func<IScreenData> record, params Type[] otherScreens)
            where T : BaseScreen => new(() => Screens.ShowScreen<T>(record()), [typeof(T), .. otherScreens]);
    }

    private void Spawn(TabType type, TabEntry entry)
    {
        var tab = tabViewTemplate.Create(tabsSpawnRoot);
        tab.Setup(type, TabsConfig.Default.GetTabIcon(type));
        Add(tab, entry);
    }

    private void Add(TabView tab, TabEntry entry)
    {
        tabs.Add(tab, entry);
        tab.AddSubscription_OnClick(OnTabClick_Intarnal);
    }

    private void OpenShop()
    {
        var game = main.MetaGame;
        var products = game.Shop.GetVisibleShopProductsWithCategory(game, ShopCategory.Offers);
        // Opens on the offers only if a visible product shares its Id with a current offer; with
        // products A and B and an offer for B it does, with no match it opens on Premium.
        var hasOffer = products.Any(product => game.Offers.GetOffers().Any(offer => offer.Id == product.Id));
        Screens.ShowScreen<ShopScreen>(
            new ShopScreenParams { Source = "Tab", CategoryType = hasOffer ? ShopCategory.Offers : ShopCategory.Premium });
    }

    // Each of them holds on to one account's model.
    private void CreatePresenters()
    {
        // Detaches the old presenters from the previous account's events before their fields are
        // overwritten.
        DisposePresenters();
        // Hidden first, because this presenter may leave the mark untouched until its first check,
        // and the last account's badge would remain.
        freeChestMarkPresenter = new FreeChestMarkPresenter(main.MetaGame, GetTab(TabType.ShopTab)!.Mark.Hidden());
        dailyTasksMarkPresenter = new DailyTasksMarkPresenter(main.MetaGame, GetTab(TabType.DailyTab)!.Mark);
        profileMarkPresenter = new ProfileMarkPresenter(main.MetaGame, profileTabView.Mark);
        profileViewPresenter = new ProfileViewPresenter(main, lobbyProfileView, main.MetaGame, ProfileViewMaxLength);
    }

    private void DisposePresenters()
    {
        profileViewPresenter?.Dispose();
        freeChestMarkPresenter?.Dispose();
        dailyTasksMarkPresenter?.Dispose();
        profileMarkPresenter?.Dispose();
    }

    private void OnTabClick_Intarnal(TabType type)
    {
        // A click on the active tab is ignored, so its screen isn't opened again.
        if (currentActiveTab?.TabType != type)
            SelectTab(type);
    }

    private void OnScreenChanged(BaseScreen screen)
    {
        foreach (var (tab, entry) in tabs)
        {
            // Compares the exact runtime type: EquipmentScreen selects the troopers tab because it
            // is listed there, while a subclass would need its own entry.
            tab.SetSelectionStatus(entry.TabSourceType.Contains(screen.GetType()));
            if (tab.IsSelected)
                currentActiveTab = tab;
        }
    }
}
