/*
 * Shows the result of a finished upgrade over a roster screen and lets the player start the next
 * one from there. ShowWhenFree waits for its turn, opens the popup and calls Setup, which either
 * hides it at once or builds the card and connects the buttons. Three button groups share one
 * place: a lone Ok, the upgrade buttons, and a timer with its shortcuts. When the screen's
 * presenter reports that a regular level-up started, the popup switches to the timer, which is
 * polled from OnFrame until the progress is gone. OnDestroy returns the selection to the screen
 * beneath and drops the subscriptions.
 */
using Microsoft.Extensions.Logging;
using R3;
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>Celebrates a finished upgrade and offers the next one at once. It works only over the trooper and equipment screens.</summary>
public sealed class UpgradeContentPopup : BaseScreen
{
    private const float ProgressRefreshPeriod = 0.3f;

    private readonly IconsFactory iconsFactory = IconsFactory.Default;
    private readonly LobbyColorsPreset colorsPreset = LobbyColorsPreset.Default;
    /// <summary>
    /// Holds the subscriptions to the player's currencies. OnDestroy disposes them, otherwise a
    /// later change would still call into the buttons of a destroyed popup.
    /// </summary>
    private readonly List<IDisposable> subscriptions = [];
    private readonly UiText titleLabel;
    private readonly LobbyProfileBar profileBar;
    private readonly UiRect cardsRoot;
    private readonly UiRect upgradedButtonsRoot;
    private readonly UiRect upgradeButtonsRoot;
    private readonly UiRect upgradingButtonsRoot;
    private readonly TextButton okButton;
    private readonly ItemButton levelUpRegularButton;
    private readonly ItemButton prestigeUpInstantButton;
    private readonly ItemButton levelUpWithUpgradePointsButton;
    private readonly TimerView progressTimerView;
    private readonly ItemButton adsReduceProgressButton;
    private readonly ItemButton completeProgressButton;
    private MetaGame game = null!;
    private LobbyScreenPresenter? screenPresenter;
    private IUniqueContent content = null!;
    private int itemId;
    private IUpgradeButtonsPresenter? presenter;
    private Trooper? currentTrooper;
    private SimpleScheduler? scheduler;
    private IArmyItem item = null!;
    /// <summary>
    /// Null until a level-up of this item starts. Until then UpdateProgress, OnAdsReduce and
    /// OnComplete have no progress to work on.
    /// </summary>
    private ArmyItemProgress? itemInProgress;

    public UpgradeContentPopup()
    {
        var spaceCloseButton = HitArea().Named("SpaceCloseButton").OnClick(Close);
        okButton = MainButton("Common/Ok").Named("OkButton").Width(240f);
        levelUpRegularButton = new ItemButton().Named("LevelUpRegularButton").Width(240f);
        prestigeUpInstantButton = new ItemButton().Named("PrestigeUpInstantButton").Width(240f);
        levelUpWithUpgradePointsButton = new ItemButton().Named("LevelUpWithUpgradePointsButton").Width(240f).Hidden();
        progressTimerView = new TimerView(Theme.Gold);
        adsReduceProgressButton = new ItemButton().Named("AdsReduceProgressButton").Width(220f);
        completeProgressButton = new ItemButton().Named("CompleteProgressButton").Width(220f);
        upgradedButtonsRoot = Row(okButton).Justify(Align.Center).Named("UpgradedButtons");
        upgradeButtonsRoot = Row(prestigeUpInstantButton, levelUpRegularButton, levelUpWithUpgradePointsButton).Gap(16f).Justify(Align.Center)
            .Named("UpgradeButtons").Hidden();
        upgradingButtonsRoot = Column(
            Panel(progressTimerView).Pad(14, 10).Width(460f),
            Row(adsReduceProgressButton, completeProgressButton).Gap(16f).Justify(Align.Center)).Gap(16f).Across(Align.Center)
            .Named("UpgradingButtons").Hidden();
        Compose(Page(
            Dim(0.85f),
            spaceCloseButton,
            Column(
                titleLabel = Title().Font(34f).Centered().Tint(Theme.Gold),
                cardsRoot = Row().Justify(Align.Center),
                Layers(upgradedButtonsRoot, upgradeButtonsRoot, upgradingButtonsRoot).Height(150f)).Gap(14f).Width(720f)
                .At(Anchor.Center, 0f, -30f).PoppingIn(),
            profileBar = new LobbyProfileBar(ProfileBarParts.Currencies | ProfileBarParts.Back)));
    }

    [Inject]
    private TrooperCreator TrooperCreator { get; set; } = null!;

    [Inject]
    private IResourceManager ResourceManager { get; set; } = null!;

    /// <summary>The trooper whose weapon and armor the card counts.</summary>
    internal Trooper? CurrentTrooper => currentTrooper;

    private static ScreensController Screens => ScreensController.Instance;

    /// <summary>Waits until no result is on top and no popup is open, then opens and sets up the result of an upgrade.</summary>
    public static async Task ShowWhenFree(Main main, IUniqueContent content, int itemId, bool isPrestigeUp)
    {
        // Held until the method ends, so it covers both waits as well as the opening and Setup.
        using var pending = Screens.HoldPopup();
        // Results that finish together are shown in turn. The wait for any open popup comes
        // second, so that it is the last condition tested before this one opens.
        await Frames.Until(() => Screens.CurrentView is not UpgradeContentPopup);
        await Frames.Until(() => !Screens.IsAnyPopupActive);
        Screens.ShowPopup<UpgradeContentPopup>().Setup(main, content, itemId, isPrestigeUp);
    }

    /// <summary>
    /// Content and itemId are stored before the early returns, because LobbyBack reads them when
    /// the popup is destroyed, even if it never showed a card.
    /// </summary>
    public void Setup(Main main, IUniqueContent content, int itemId, bool isPrestigeUp)
    {
        (game, this.content, this.itemId) = (main.MetaGame, content, itemId);
        // Either balance can change while the popup is open, for instance after a purchase, so
        // both redraw the level-up button from the player's current state.
        subscriptions.Add(game.Player.CashChanged.Subscribe(_ => levelUpRegularButton.SetupLevelUp(game.Player, item)));
        subscriptions.Add(game.Player.GoldChanged.Subscribe(_ => levelUpRegularButton.SetupLevelUp(game.Player, item)));
        screenPresenter = Own(new LobbyScreenPresenter(profileBar, main));
        profileBar.UpgradePointsBar.SetActive(false);
        profileBar.UpgradeSinglePointBar.SetActive(false);
        profileBar.BoostersBar.SetActive(false);

        // No result is shown until the "Fight1" tutorial is complete, nor when the item is already
        // in progress again, since the card would then celebrate a step that has been overtaken.
        if (!Client.Tutorials.TutorialManager.Instance.IsSequenceCompleted("Fight1") || game.Army.HasItemProgress(itemId))
        {
            Hide();
            return;
        }

        // Both conditions must hold: a roster screen in front, and one of the two kinds for which
        // UpgradeButtonsOf finds a presenter. Past this block, screen and buttons are both
        // assigned.
        if (Screens.CurrentScreen is not RosterScreen screen || UpgradeButtonsOf(screen) is not { } buttons)
        {
            GameLog.Log.LogError("Upgrade content popup shouldn't be called out of lobby screen");
            Hide();
            return;
        }

        presenter = buttons;
        // The presenter comes from the screen beneath and can outlive this popup, so OnDestroy has
        // to remove the handler again.
        presenter.RegularLevelUpStarted += TryToUpdateProgress;
        item = game.GetItem(itemId);

        // The card of a trooper shows that trooper with its own weapon, whichever trooper the screen has in front.
        currentTrooper = game.Army.FindItem(itemId) as Trooper
            ?? game.Army.Troopers.FirstOrDefault(trooper => trooper.Class == screen.RosterPresenter.CurrentTrooperClass);
        // Cleared so that the scheduler's calls to UpdateProgress do nothing until
        // TryToUpdateProgress finds a running upgrade.
        itemInProgress = null;
        titleLabel.SetLocalizedText("PopUPs/UpgradeContent_TitleCompleted");
        UpdateResources();

        // Removes the card of an earlier call first, so the row holds a single card.
        cardsRoot.DestroyChildren();
        var card = new UiTemplate<UpgradeContentCard>(() => new UpgradeContentCard()).Create(cardsRoot);
        var cardPresenter = Own(new UpgradeContentCardPresenter(card, iconsFactory, colorsPreset, TrooperCreator, currentTrooper, ResourceManager));
        cardPresenter.Setup(content, item, isPrestigeUp);
        // Created only after the checks above; OnFrame skips it while it is null, so a popup that
        // was turned away never polls.
        scheduler = new SimpleScheduler(UpdateProgress, ProgressRefreshPeriod);

        okButton.Clicked += OnOk;
        levelUpRegularButton.OnClick += OnLevelUpOrPrestige;
        prestigeUpInstantButton.OnClick += OnLevelUpOrPrestige;
        adsReduceProgressButton.OnClick += OnAdsReduce;
        completeProgressButton.OnClick += OnComplete;
        levelUpWithUpgradePointsButton.OnClick += OnUpgradePoints;
        profileBar.OnBackClick += Close;

        // Once the "WeaponUpgrade1" tutorial is complete, the Ok step is skipped: OnOk runs
        // directly and brings up the upgrade buttons. Before that, only Ok is offered, and
        // pressing it closes the popup.
        if (Client.Tutorials.TutorialManager.Instance.IsSequenceCompleted("WeaponUpgrade1"))
        {
            OnOk();
        }
        else
        {
            upgradedButtonsRoot.SetActive(true);
            upgradeButtonsRoot.SetActive(false);
            upgradingButtonsRoot.SetActive(false);
        }
    }

    protected override void OnFrame()
    {
        scheduler?.TryExecute();
        screenPresenter?.Update();
    }

    protected override void OnDestroy()
    {
        // Runs first, while content and itemId still describe the result. The presenter may be
        // null here if Setup returned early.
        LobbyBack();
        if (presenter is not null)
            presenter.RegularLevelUpStarted -= TryToUpdateProgress;
        foreach (var subscription in subscriptions)
            subscription.Dispose();
        subscriptions.Clear();
        base.OnDestroy();
    }

    /// <summary>
    /// Null means the screen offers no upgrade buttons, and Setup then logs an error and hides the
    /// popup.
    /// </summary>
    private static IUpgradeButtonsPresenter? UpgradeButtonsOf(BaseScreen screen) => screen switch
    {
        CharacterSelectionScreen troopers => troopers.UpgradeButtonsPresenter,
        EquipmentScreen equipment => equipment.UpgradeButtonsPresenter,
        _ => null,
    };

    private void UpdateResources()
    {
        var player = game.Player;
        profileBar.UpdateGoldLabel(player.Gold);
        profileBar.UpdateCashLabel(player.Cash);
        // Helmets share the armor label here, while the balance below is looked up through
        // ContentTypeOf, which keeps helmets apart.
        var type = content switch
        {
            TrooperContent => UpgradePointsType.Trooper,
            WeaponContent => UpgradePointsType.Weapon,
            _ => UpgradePointsType.Armor,
        };
        profileBar.UpdateUpgradePoints(player.UpgradePoints.GetWithType(ContentTypeOf(content)).Points, type);
    }

    /// <summary>
    /// Has two roles, chosen by the tutorial: before its completion it closes the popup, afterwards
    /// it swaps the Ok button for the upgrade buttons.
    /// </summary>
    private void OnOk()
    {
        if (!Client.Tutorials.TutorialManager.Instance.IsSequenceCompleted("WeaponUpgrade1"))
        {
            Close();
            return;
        }

        var player = game.Player;
        upgradedButtonsRoot.SetActive(false);
        upgradingButtonsRoot.SetActive(false);
        upgradeButtonsRoot.SetActive(true);
        // Each button follows its own condition, so an item at its maximum level that can prestige
        // gets the prestige button without the level-up one.
        prestigeUpInstantButton.SetActive(item.CanPrestigeUp);
        prestigeUpInstantButton.SetupPrestigeUp(player, item, withTopLabel: true);
        levelUpRegularButton.SetActive(!item.IsMaxLevel);
        levelUpRegularButton.SetupLevelUp(player, item);
        levelUpWithUpgradePointsButton.SetActive(false);
        levelUpWithUpgradePointsButton.SetupLevelUpWithUpgradePoints(player, item, GetUpgradePointsType(item));
    }

    /// <summary>
    /// Both buttons lead here, and the item's state, not the button pressed, decides between a
    /// level-up and a prestige.
    /// </summary>
    private void OnLevelUpOrPrestige()
    {
        if (presenter is null)
            return;

        if (!item.CanPrestigeUp)
        {
            presenter.LevelUpRegular(item).Forget();
            return;
        }

        // The confirmation is skipped only if the player turned it off and it has been shown
        // before. With the setting off but the popup never shown, it still appears once.
        if (GameSettings.ShowPrestigeUpPopup || !GameSettings.IsPrestigeUpPopupShown)
        {
            // This popup goes away before the confirmation opens; the confirmation gets everything
            // it needs as arguments and doesn't depend on this one staying open.
            Hide();
            GameSettings.IsPrestigeUpPopupShown = true;
            Screens.ShowPopup<PrestigeUpPopup>().Setup(presenter, game, item, currentTrooper);
            return;
        }

        presenter.PrestigeUpInstant(item).Forget();
    }

    private void TryToUpdateProgress()
    {
        // The event doesn't say which item started, so this checks that it was the one shown here
        // and ignores any other.
        if (!game.Army.HasItemProgress(itemId))
            return;

        upgradedButtonsRoot.SetActive(false);
        upgradeButtonsRoot.SetActive(false);
        upgradingButtonsRoot.SetActive(true);
        titleLabel.SetLocalizedText("PopUPs/UpgradeContent_TitleStarted");
        itemInProgress = game.Army.GetItemProgress(itemId);
        UpdateResources();
        // Called directly so that the timer and buttons are filled at once instead of at the
        // scheduler's next turn.
        UpdateProgress();
    }

    private void UpdateProgress()
    {
        if (itemInProgress is null || presenter is null)
            return;

        // The upgrade may have finished or been completed elsewhere since the last poll. Hiding
        // here also guarantees that progress exists when it is read again below.
        if (!game.Army.HasItemProgress(itemId) || itemInProgress.IsExpired)
        {
            Hide();
            return;
        }

        // Read afresh on each poll, so that time taken off by an ad shows in the timer and in both
        // buttons.
        itemInProgress = game.Army.GetItemProgress(itemId)!;
        progressTimerView.Setup(itemInProgress, "PopUPs/ItemAlreadyUpgrading_TimeLeft");
        presenter.UpdateAdsReduceProgressButton(adsReduceProgressButton, itemInProgress, enableIfCan: true);
        completeProgressButton.SetupCompleteProgress(game.Player, itemInProgress);
    }

    private void OnAdsReduce()
    {
        // The popup stays open after an ad request; the next poll shows the new time or hides the
        // popup if nothing is left.
        if (itemInProgress is not null)
            presenter?.AdsReduceProgress(itemInProgress.ItemId);
    }

    private void OnComplete()
    {
        if (itemInProgress is not null)
            presenter?.CompleteProgress(itemInProgress.ItemId);
        // Hides without waiting for the outcome, and also when there was no progress to complete.
        Hide();
    }

    private void OnUpgradePoints()
    {
        Hide();
        presenter?.LevelUpWithUpgradePoints(item).Forget();
    }

    private void Close() => Hide();

    /// <summary>Shows the upgraded item again on the screen beneath, unless a warning there refers to another item.</summary>
    private void LobbyBack()
    {
        // Content is null if the popup is destroyed before Setup ran, and the screen in front may
        // no longer be a roster; in both cases there is nothing to select.
        if (content is null || Screens?.CurrentScreen is not RosterScreen screen || screen.RosterPresenter.ItemToUpgrade is not null)
            return;

        // Leaves the screen alone if it now lists another type: a finished helmet doesn't pull the
        // player away from a list of weapons.
        if (ContentTypeOf(content) != screen.RosterPresenter.ContentType)
            return;

        screen.SelectItem(content, itemId);
        screen.EnableItemPreview(true);
    }

    /// <summary>
    /// Anything that isn't a trooper, weapon or helmet counts as armor, so a new kind of content
    /// needs its own arm here to be told apart.
    /// </summary>
    private static ContentType ContentTypeOf(IContent content) => content switch
    {
        TrooperContent => ContentType.Trooper,
        WeaponContent => ContentType.Weapon,
        HelmetContent => ContentType.Helmet,
        _ => ContentType.Armor,
    };

    /// <summary>
    /// Works on the army item rather than its content, and groups helmets with armor because they
    /// draw on the same type of points.
    /// </summary>
    private static UpgradePointsType GetUpgradePointsType(IArmyItem item) => item switch
    {
        ITrooperItem => UpgradePointsType.Trooper,
        IWeaponItem => UpgradePointsType.Weapon,
        _ => UpgradePointsType.Armor,
    };
}
