/*
 * Lets the player look through the stored boosters and start one. Setup must come first: it
 * supplies the data, builds a card for each booster and selects one, and the selected card then
 * drives the info panel. OnFrame runs the scheduler, which refreshes the times and marks through
 * UpdateTimers, and moves the notification along. Activate applies the booster locally, redraws,
 * waits for the server and redraws from the player's data again. Since each redraw replaces all
 * cards, the selection is carried over by booster id rather than by card.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>The boosters the player holds, a column for each kind, and the buttons that start, prolong or get them.</summary>
public sealed class BoostersPopup : BaseScreen
{
    /// <summary>
    /// The number of places a column is filled up to, not a limit: a kind with four boosters would
    /// get four cards.
    /// </summary>
    public const int MaxStorageItemsInColumn = 3;
    public const string ActivateNotificationKey = "PopUPs/Boosters_ActivateNotification";
    /// <summary>
    /// This name and the next are the keys under which ShowActivateNotification passes its values
    /// to the localized text, so the placeholders in that text must match them.
    /// </summary>
    public const string ActivateNotificationBoosterNameParameter = "booster_name";
    public const string ActivateNotificationBoosterTimeParameter = "time";

    private const float FadeSeconds = 0.5f;
    private const float HoldSeconds = 1.5f;

    private readonly IconsFactory iconsFactory = IconsFactory.Default;
    private readonly UiButton spaceCloseButton;
    private readonly LobbyProfileBar profileBar = new(ProfileBarParts.Counters | ProfileBarParts.Back | ProfileBarParts.Fight);
    private readonly BoostersPopupStorageHeader storageHeaderExp = new("PopUPs/Boosters_Exp", "boosters/Exp");
    private readonly BoostersPopupStorageHeader storageHeaderCash = new("PopUPs/Boosters_Cash", "boosters/Cash");
    private readonly BoostersPopupStorageHeader storageHeaderGold = new("PopUPs/Boosters_Gold", "boosters/Gold");
    private readonly UiRect storageColumnExp = Column().Gap(10f).Named("ExpColumn");
    private readonly UiRect storageColumnCash = Column().Gap(10f).Named("CashColumn");
    private readonly UiRect storageColumnGold = Column().Gap(10f).Named("GoldColumn");
    private readonly UiRect storagePanel;
    private readonly UiImage infoRoot;
    private readonly UiText infoTitleLabel;
    private readonly UiImage infoIcon;
    private readonly UiImage infoActiveMark;
    private readonly UiText infoDescriptionLabel;
    private readonly UiText infoTimeLabel;
    private readonly TextButton infoProlongButton;
    private readonly TextButton infoActivateButton;
    private readonly TextButton infoGetButton;
    private readonly UiImage activateNotification;
    private readonly UiGroup activateNotificationCanvasGroup;
    private readonly UiText activateNotificationLabel;
    /// <summary>
    /// Holds the cards of all columns in the order in which CreateBoosters adds them: cash, exp,
    /// gold. The fallback selection relies on that order.
    /// </summary>
    private readonly List<BoostersPopupStorageItem> storageItems = [];
    private readonly List<BoostersPopupStorageEmptyItem> storageEmptyItems = [];
    private MetaGame metaGame = null!;
    private BoostersData boostersData = null!;
    private LocalizedTimer timer = null!;
    /// <summary>
    /// Stays null until Setup, which is why OnFrame calls it with a null check. UpdateTimers reads
    /// boostersData and would fail without it.
    /// </summary>
    private SimpleScheduler? scheduler;
    /// <summary>
    /// One of the cards in storageItems, or null when there are none. It has to be chosen anew
    /// after each rebuild, as the old card is destroyed.
    /// </summary>
    private BoostersPopupStorageItem? selectedItem;
    /// <summary>
    /// Seconds since the notification appeared, or null while none is running.
    /// </summary>
    private float? notificationAge;

    [Inject]
    private ShopScreenManager ShopScreenManager { get; set; } = null!;

    public BoostersPopup()
    {
        infoRoot = Tile(
            Row(infoTitleLabel = Heading().Font(22f).GrowX(), infoActiveMark = Tag("PopUPs/Boosters_Active", Theme.Gain).Pad(8, 1)).Gap(10f),
            Box(Glow(Theme.Gold.WithAlpha(0.3f)).Size(170f).At(Anchor.Center), infoIcon = Picture().Fill()).Height(130f),
            infoDescriptionLabel = Body().Font(16f).Centered(),
            Row(Caption("PopUPs/Boosters_Duration"), infoTimeLabel = Number().Font(18f)).Gap(8f).Justify(Align.Center),
            Spacer(),
            infoProlongButton = Button("PopUPs/Boosters_Prolong", ButtonColors.Confirm, "ui/plus", 52f).Named("ProlongButton"),
            infoActivateButton = Button("PopUPs/Boosters_Activate", ButtonColors.Confirm, "ui/bolt", 52f).Named("ActivateButton"),
            infoGetButton = Button("PopUPs/Boosters_Get", ButtonColors.Main, "ui/shop", 52f).Named("GetButton"))
            .Gap(12f).Width(330f).Across(Align.Stretch).Named("InfoPanel");
        activateNotification = Plate(Icon("ui/booster", 22f).Tint(Theme.Gain), activateNotificationLabel = Label().Font(18f))
            .Tint(Theme.Night.WithAlpha(0.92f)).Bordered(Theme.Gain).Gap(10f).Pad(20, 0).Height(48f).Named("ActivateNotification")
            .At(Anchor.Top, 0f, 72f).Hidden();
        activateNotificationCanvasGroup = activateNotification.Object.Add<UiGroup>();
        var frame = Popup("PopUPs/Boosters_Title", 820f,
            Row(
                storagePanel = Column(
                    Row(
                        Column(storageHeaderCash, storageColumnCash).Gap(10f).Across(Align.Center),
                        Column(storageHeaderExp, storageColumnExp).Gap(10f).Across(Align.Center),
                        Column(storageHeaderGold, storageColumnGold).Gap(10f).Across(Align.Center)).Gap(18f)).Named("Storage"),
                infoRoot).Gap(24f).Across(Align.Stretch));
        // The window has no close button of its own. It is left by a press outside it or by the
        // back button of the profile bar, both of which call Hide.
        frame.CloseButton.SetActive(false);
        spaceCloseButton = frame.Outside.Named("SpaceCloseButton");
        Window = frame.Window;
        // The popup's own top bar lies over the window, as the lobby's does, so its back and fight buttons stay where they were.
        Compose(Box(frame, activateNotification, profileBar).Fill());
    }

    /// <summary>The prolong button when it is shown, else the activate button when it is shown.</summary>
    public UiButton? CurrentActivateButton =>
        infoProlongButton.Object.IsActiveSelf ? infoProlongButton : infoActivateButton.Object.IsActiveSelf ? infoActivateButton : null;

    public LobbyProfileBar ProfileBar => profileBar;

    /// <summary>The window that holds the storage and the selected booster.</summary>
    public UiRect Window { get; }

    /// <summary>The panel of the boosters held, empty places included.</summary>
    public UiRect StorageArea => storagePanel;
    public IReadOnlyList<BoostersPopupStorageItem> StorageItems => storageItems;
    public BoostersPopupStorageItem? SelectedItem => selectedItem;
    public bool IsNotificationShown => activateNotification.Object.IsActiveSelf;
    public BoostersPopupStorageHeader GoldHeader => storageHeaderGold;

    /// <summary>
    /// The selected type decides which card starts out selected. No booster id is passed on, so it
    /// is the first card of that type, if there is one.
    /// </summary>
    public void Setup(Main main, BoosterType selectedType)
    {
        metaGame = main.MetaGame;
        boostersData = metaGame.Player.BoostersData;
        foreach (var column in (UiRect[])[storageColumnExp, storageColumnCash, storageColumnGold])
            column.DestroyChildren();

        Own(new LobbyScreenPresenter(profileBar, main));
        profileBar.UpgradePointsBar.SetActive(false);
        profileBar.UpgradeSinglePointBar.SetActive(false);
        profileBar.BoostersBar.SetActive(false);
        Own(new LobbyFightButtonPresenter(profileBar, main, shouldDisableButtonForTeamMembers: true));
        timer = new LocalizedTimer(TimeSpanStringFormat.ShortCoupleTimeComponentTrimmed);
        // Created only after boostersData and timer are set, since UpdateTimers can run from the
        // next frame on.
        scheduler = new SimpleScheduler(UpdateTimers, 1f);
        activateNotification.SetActive(false);
        UpdateTimers();
        CreateBoosters(selectedType, null);
        UpdateInfoView();
    }

    protected override void OnEnable()
    {
        spaceCloseButton.Clicked += Hide;
        profileBar.OnBackClick += Hide;
        infoProlongButton.Clicked += OnActivateClick;
        infoActivateButton.Clicked += OnActivateClick;
        infoGetButton.Clicked += OpenShop;
    }

    protected override void OnDisable()
    {
        // Without this, a notification cut short by closing the popup would go on from its old age
        // at the next opening.
        StopNotification();
        spaceCloseButton.Clicked -= Hide;
        profileBar.OnBackClick -= Hide;
        infoProlongButton.Clicked -= OnActivateClick;
        infoActivateButton.Clicked -= OnActivateClick;
        infoGetButton.Clicked -= OpenShop;
    }

    protected override void OnFrame()
    {
        scheduler?.TryExecute();
        AnimateNotification();
    }

    private void CreateBoosters(BoosterType selectedType, string? selectedBoosterId)
    {
        foreach (var item in storageItems)
        {
            // The handler is detached before the card is destroyed, so an old card can no longer
            // change the selection.
            item.ButtonClicked -= OnItemClicked;
            item.Object.Destroy();
        }

        storageItems.Clear();
        storageEmptyItems.ForEach(empty => empty.Object.Destroy());
        storageEmptyItems.Clear();
        // The order of these calls matches the columns on screen, cash first, and so makes the
        // first cash booster the last resort of the selection below.
        AddColumn(BoosterType.Cash, storageColumnCash);
        AddColumn(BoosterType.Exp, storageColumnExp);
        AddColumn(BoosterType.Gold, storageColumnGold);

        var ofType = storageItems.Where(item => item.Info.Type == selectedType).ToList();
        // Tries the wanted id within the type, then the first card of the type, then the first
        // card of all. For Gold, which has no cards, this ends at the first cash booster; with no
        // cards at all the result is null and UpdateInfoView hides the panel.
        selectedItem = ofType.Find(item => item.Info.Id == selectedBoosterId) ?? ofType.FirstOrDefault() ?? storageItems.FirstOrDefault();
        selectedItem?.SetSelected(true);
    }

    private void AddColumn(BoosterType type, UiRect column)
    {
        // The gold booster is not sold here, so its column stays empty.
        var infos = type == BoosterType.Gold ? [] : boostersData.GetBoosterItemsInfo(type);
        // Boosters with a count of zero get a card as well, so that the player can select them and
        // reach the shop through the get button.
        foreach (var info in infos)
        {
            var item = BoostersPopupStorageItem.Template.Create(column);
            item.Setup(info, boostersData.GetStorageCount(info.Id));
            item.SetSelected(false);
            storageItems.Add(item);
            item.ButtonClicked += OnItemClicked;
        }

        // Fills the column with empty places up to three: two boosters leave one empty place, none
        // leave three, and three or more leave none.
        for (var count = infos.Count; infos.Count <= 2 && count < MaxStorageItemsInColumn; count++)
            storageEmptyItems.Add(BoostersPopupStorageEmptyItem.Template.Create(column));
    }

    private void OnItemClicked(BoostersPopupStorageItem item)
    {
        // The old card loses its outline before the field is overwritten, or it would stay marked.
        // A click on the card already selected takes the outline off and puts it back on.
        selectedItem?.SetSelected(false);
        (selectedItem = item).SetSelected(true);
        UpdateInfoView();
    }

    private void UpdateInfoView()
    {
        infoRoot.SetActive(selectedItem is not null);
        if (selectedItem?.Info is not { } info)
            return;

        infoTitleLabel.SetLocalizedText(LocKeys.Boosters.GetBosterTitleKey(info.Id));
        infoIcon.Sprite = iconsFactory.SpriteForBooster(info.Id);
        infoDescriptionLabel.SetLocalizedText(LocKeys.Boosters.GetBosterDescriptionKey(info.Id));
        // This is how long the booster lasts once started. The time left appears in the head of
        // the column.
        infoTimeLabel.SetLocalizedText(timer.Convert(info.Time));
        UpdateInfoViewActiveState(info);
    }

    private void UpdateInfoViewActiveState(BoosterInfo info)
    {
        // Running is judged by the kind, but the count by the single booster. With two held, the
        // panel offers to prolong if any booster of that kind runs and to activate if none does;
        // with zero held it offers only the shop.
        var (isActive, count) = (boostersData.IsActive(info.Type), boostersData.GetStorageCount(info.Id));
        infoActiveMark.SetActive(isActive);
        infoProlongButton.SetActive(count > 0 && isActive);
        infoActivateButton.SetActive(count > 0 && !isActive);
        infoGetButton.SetActive(count == 0);
    }

    private void UpdateTimers()
    {
        storageHeaderCash.UpdateInfo(boostersData.GetTimeLeft(BoosterType.Cash));
        storageHeaderExp.UpdateInfo(boostersData.GetTimeLeft(BoosterType.Exp));
        // Null shows the gold column as not active, whatever the data says.
        storageHeaderGold.UpdateInfo(null);
        if (selectedItem is not null)
            UpdateInfoViewActiveState(selectedItem.Info);
        // The mark on a card goes by the booster's own id, while the column heads above go by
        // kind.
        foreach (var item in storageItems)
            item.UpdateActiveState(boostersData.GetTimeLeft(item.Info.Id) is not null);
    }

    /// <summary>
    /// Clicked takes a plain action, so the task is started here and not awaited.
    /// </summary>
    private void OnActivateClick() => Activate().Forget();

    private async Task Activate()
    {
        // Checked on each press, against the data as it stands after earlier activations.
        if (selectedItem?.Info is not { } info || !boostersData.CanActivate(info.Id))
            return;

        AudioController.Instance.PostUIEvent("PlayBooster");
        // Applied locally before the server answers, so the popup shows the running booster and
        // the lower count at once.
        boostersData.Activate(info.Id);
        AnalyticsManager.Instance.SendBoosterActivation("inventory", info.Time, info.Id, info.Type);
        // New cards start with their active marks hidden, so UpdateTimers has to follow to show
        // them.
        CreateBoosters(info.Type, info.Id);
        UpdateTimers();
        UpdateInfoView();
        await metaGame.GameHubClient.ActivateBooster(info.Id);
        // The popup may have been destroyed during the wait, and its elements must not be touched
        // then.
        if (Object.IsDoomed)
            return;

        // The player's data is read again after the call, because the object held from before may
        // no longer be the current one. The rebuild that follows selects the activated booster
        // once more, even if the player chose another card in the meantime.
        boostersData = metaGame.Player.BoostersData;
        CreateBoosters(info.Type, info.Id);
        UpdateTimers();
        UpdateInfoView();
        ShowActivateNotification(info);
    }

    private void OpenShop() => ShopScreenManager.TryShowShop(ShopCategory.Chests);

    private void ShowActivateNotification(BoosterInfo info)
    {
        // Ends a notification that still shows, so that the new one starts from age zero.
        StopNotification();
        activateNotificationLabel.SetLocalizedText(ActivateNotificationKey, new()
        {
            [ActivateNotificationBoosterNameParameter] = LocKeys.Boosters.GetBosterTitleKey(info.Id).Localized(),
            [ActivateNotificationBoosterTimeParameter] = timer.Convert(info.Time).GetLocalizedString(),
        });
        // Transparent before it is switched on, so that it doesn't flash at full strength before
        // the first step of the fade.
        activateNotificationCanvasGroup.Alpha = 0f;
        activateNotification.SetActive(true);
        notificationAge = 0f;
    }

    /// <summary>Fades in, holds, and fades out.</summary>
    private void AnimateNotification()
    {
        if (notificationAge is not { } age)
            return;

        // Real time is added up, and total is 0.5 * 2 + 1.5 = 2.5 seconds.
        age += Clock.RealDelta;
        notificationAge = age;
        var total = FadeSeconds * 2f + HoldSeconds;
        // The nearer end decides the strength: age 0.25 gives 0.5, age 1.25 gives 2.5 and is cut
        // to 1, and age 2.25 gives 0.5 again. The clamp also covers a frame that overshoots the
        // end.
        activateNotificationCanvasGroup.Alpha = Math.Clamp(MathF.Min(age, total - age) / FadeSeconds, 0f, 1f);
        if (age >= total)
            StopNotification();
    }

    private void StopNotification()
    {
        notificationAge = null;
        activateNotification.SetActive(false);
    }
}
