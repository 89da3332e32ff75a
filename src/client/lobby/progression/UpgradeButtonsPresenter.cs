/*
 * Keeps the upgrade bar and the side panel in step with the selection, the player's currency and
 * the running upgrades. The constructor wires the buttons and model streams to handlers, and
 * Dispose detaches them. A selection change redraws everything, a currency change only the buy and
 * power-up buttons, and the polled Update redraws the progress views through a scheduler. Two
 * cached entries, the selected item's upgrade and another item's, link these paths: they are
 * searched for first, and the button updates then read them. Subclasses adjust the pass through
 * the virtual members.
 */
using R3;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>
/// Drives a bar of upgrade buttons and the side panel of running upgrades for the selected card, and carries out the upgrades.
/// An upgrade is checked, paid and applied to the local model, shown, and only then sent.
/// </summary>
public abstract partial class UpgradeButtonsPresenter : IUpgradeButtonsPresenter, IDisposablePresenter
{
    /// <summary>
    /// The interval given to the scheduler, so Update can be polled each frame while the progress
    /// views are redrawn less often.
    /// </summary>
    private const float ProgressRefreshPeriod = 0.3f;

    private readonly IUpgradeButtonsView lobbyButtonsView;
    private readonly ISelectionPresenter selectionPresenter;
    private readonly SideUpgradePopupView sideUpgradePopupView;
    /// <summary>
    /// Holds the stream subscriptions only; the plain events are detached one by one in Dispose.
    /// </summary>
    private readonly List<IDisposable> subscriptions = [];
    private readonly SimpleScheduler scheduler;
    /// <summary>
    /// Both limits are read once, in the constructor. Which one the counter shows is decided at
    /// each redraw from IsPremiumActive, so premium may start or end while the presenter lives.
    /// </summary>
    private readonly int defaultUpgradeCount;
    private readonly int premiumUpgradeCount;
    /// <summary>
    /// Null when the selected item has no running upgrade. UpdatePowerUpButtons hides its buttons
    /// while this is set, so it has to be brought up to date before that call.
    /// </summary>
    private ArmyItemProgress? itemInProgressSelected;
    private ArmyItemProgress? itemInProgressSide;
    /// <summary>
    /// An id and not the progress entry, because the entry may be gone by the time the video ends.
    /// </summary>
    private int itemInProgressIdForAdWatch;
    private ConvertGoldIntoCashPopup? convertGoldIntoCashPopup;
    private Action? retryAfterConversion;

    protected UpgradeButtonsPresenter(
        IUpgradeButtonsView lobbyButtonsView,
        ISelectionPresenter selectionPresenter,
        SideUpgradePopupView sideUpgradePopupView,
        ILobbyRosterPresenter rosterPresenter,
        Main main)
    {
        (this.lobbyButtonsView, this.selectionPresenter, this.sideUpgradePopupView) = (lobbyButtonsView, selectionPresenter, sideUpgradePopupView);
        (RosterPresenter, Main) = (rosterPresenter, main);
        // Game is set before the rest because Player, IsPremiumActive and the subscriptions below
        // all read through it.
        Game = main.MetaGame;
        GameHubClient = Game.GameHubClient;
        RewardedVideoController = main.RewardedVideoController;
        NotificationController = main.NotificationController;
        (defaultUpgradeCount, premiumUpgradeCount) = Game.Army.GetMaxUpgradesCount();

        // Named methods and not lambdas are attached here, since Dispose can only remove a handler
        // by passing an equal delegate. A button added here needs its counterpart there.
        selectionPresenter.OnSelectionChanged += SelectionChanged;
        lobbyButtonsView.PurchaseButton.OnClick += BuyButton_OnClick;
        lobbyButtonsView.PurchaseByRealButton.OnClick += BuyByRealButton_OnClick;
        lobbyButtonsView.LevelUpRegularButton.OnClick += LevelUpRegularForSelectedItem;
        lobbyButtonsView.PrestigeUpInstantButton.OnClick += PrestigeUpInstantButton_OnClick;
        lobbyButtonsView.CompleteProgressButton.OnClick += CompleteSelectedProgress;
        lobbyButtonsView.AddsReduceProgressButton.OnClick += AdsReduceSelectedProgress;
        lobbyButtonsView.LevelUpWithUpgradePointsButton.OnClick += LevelUpWithUpgradePointsForSelectedItem;
        sideUpgradePopupView.CompleteProgress += OnSideCompleteProgress;
        sideUpgradePopupView.AdsReduce += AdsReduceProgress;

        subscriptions.Add(Game.Army.ItemProgressCompleted.Subscribe(_ => OnItemProgressComplete()));
        subscriptions.Add(Player.CashChanged.Subscribe(_ => PlayerCurrencyChanged()));
        subscriptions.Add(Player.GoldChanged.Subscribe(_ => PlayerCurrencyChanged()));
        scheduler = new SimpleScheduler(UpdateItemInProgressViews, ProgressRefreshPeriod);
    }

    /// <summary>
    /// Raised once a regular level-up has been paid and queued locally, before the server request
    /// is sent.
    /// </summary>
    public event Action? RegularLevelUpStarted;

    public ILobbyRosterItem? SelectedItem => selectionPresenter.Item;
    /// <summary>
    /// An item with a product is still on sale, so the bar offers buying and hides the upgrade
    /// buttons.
    /// </summary>
    public bool IsProductSelected => SelectedItem?.Product is not null;

    /// <summary>The running upgrade of the selected item, and the first of any other.</summary>
    public (ArmyItemProgress? Selected, ArmyItemProgress? Side) ItemsInProgress => (itemInProgressSelected, itemInProgressSide);

    protected ILobbyRosterPresenter RosterPresenter { get; }
    protected Main Main { get; }
    protected MetaGame Game { get; }
    protected IGameHubClient GameHubClient { get; }
    protected RewardedVideoController RewardedVideoController { get; }
    protected NotificationController NotificationController { get; }
    protected Player Player => Game.Player;
    protected bool IsPremiumActive => Player.PremiumData.IsActive;

    /// <summary>The trooper screen's side cache is only recomputed when asked; the equipment screens' on every pass.</summary>
    protected virtual bool AlwaysUpdatesSideCache => true;

    /// <summary>The trooper screen sets a slot's timer on every refresh; the equipment screens when the slot shows a new item.</summary>
    protected virtual bool AlwaysSetsSlotTimer => false;

    protected static ScreensController Screens => ScreensController.Instance;

    /// <summary>Polled by the screen every frame.</summary>
    public void Update() => scheduler.TryExecute();

    /// <summary>
    /// An override must call this one, or the buttons and streams keep calling a presenter that is
    /// no longer in use.
    /// </summary>
    public virtual void Dispose()
    {
        foreach (var subscription in subscriptions)
            subscription.Dispose();
        subscriptions.Clear();
        selectionPresenter.OnSelectionChanged -= SelectionChanged;
        lobbyButtonsView.PurchaseButton.OnClick -= BuyButton_OnClick;
        lobbyButtonsView.PurchaseByRealButton.OnClick -= BuyByRealButton_OnClick;
        lobbyButtonsView.LevelUpRegularButton.OnClick -= LevelUpRegularForSelectedItem;
        lobbyButtonsView.PrestigeUpInstantButton.OnClick -= PrestigeUpInstantButton_OnClick;
        lobbyButtonsView.CompleteProgressButton.OnClick -= CompleteSelectedProgress;
        lobbyButtonsView.AddsReduceProgressButton.OnClick -= AdsReduceSelectedProgress;
        lobbyButtonsView.LevelUpWithUpgradePointsButton.OnClick -= LevelUpWithUpgradePointsForSelectedItem;
        sideUpgradePopupView.CompleteProgress -= OnSideCompleteProgress;
        sideUpgradePopupView.AdsReduce -= AdsReduceProgress;
        GC.SuppressFinalize(this);
    }

    public bool CanPayPrice(Price price) => Player.CanPayPrice(price);

    /// <summary>
    /// A speed-up that cannot be paid hides the button in any case. With enableIfCan false the
    /// method never shows it: callers that pass false set the visibility first, and this call can
    /// only take it away.
    /// </summary>
    public void UpdateAdsReduceProgressButton(ItemButton button, ArmyItemProgress itemInProgress, bool enableIfCan)
    {
        if (!RewardedVideoController.CanPayPrice(itemInProgress.SpeedUpPrice))
        {
            button.SetActive(false);
            return;
        }

        if (enableIfCan)
            button.SetActive(true);
        button.SetupAdsReduceProgress(Game.Army, itemInProgress);
    }

    /// <summary>
    /// A price the player cannot afford does not hide the button, because InstantUpgrade answers a
    /// shortfall with the conversion popup. Only CanUpgradeInstantly decides the visibility.
    /// </summary>
    public void UpdateInstantUpgradeButton(ShopPurchaseButton button, IArmyItem itemToUpgrade)
    {
        button.SetActive(CanUpgradeInstantly(itemToUpgrade));
        var price = Game.Army.GetPriceForInstantUpgrade(Game.Army.FindItem(itemToUpgrade.Id)!);
        button.Setup(price, LocKeys.ItemInfo.Instant, CanPayPrice(price));
    }

    /// <summary>
    /// What the server allows: a prestige-up within the gate of the troopers, or a level-up that does not take the level which
    /// the item's own running upgrade is to give.
    /// </summary>
    protected bool CanUpgradeInstantly(IArmyItem item) =>
        Game.Army.FindItem(item.Id) is { } owned
        && (owned.CanPrestigeUp() ? Game.Army.CanPrestigeUp(owned) : owned.CanLevelUp() && !Game.Army.IsLastLevelQueued(owned));

    /// <summary>Everything that a new selection changes.</summary>
    protected virtual void SelectionChanged()
    {
        UpdateBuyButton();
        UpdateEquipButton();
        // The caches must be searched for the new selection before the two calls below, which read
        // them; in the other order the bar would show the previous item's upgrade.
        UpdateCurrentItemsInProgress(updSelected: true, updSide: true);
        UpdateItemInProgressViews();
        UpdatePowerUpButtons();
    }

    protected void RefreshView() => RosterPresenter.Refresh();

    /// <summary>The equip, can't-equip and downgrade buttons of the equipment screens' bar; the trooper bar has none.</summary>
    protected virtual void UpdateEquipButton() { }

    /// <summary>
    /// Troopers and weapons have their own points; helmets, armor and any other item fall to Armor.
    /// </summary>
    protected static UpgradePointsType GetUpgradePointsType(IArmyItem item) => item switch
    {
        ITrooperItem => UpgradePointsType.Trooper,
        IWeaponItem => UpgradePointsType.Weapon,
        _ => UpgradePointsType.Armor,
    };

    /// <summary>
    /// Only what depends on the balance is redrawn. The complete and speed-up buttons are left to
    /// the next scheduled pass.
    /// </summary>
    private void PlayerCurrencyChanged()
    {
        UpdateBuyButton();
        UpdatePowerUpButtons();
    }

    private void OnItemProgressComplete()
    {
        // Read before the refresh and put back after it, so the item marked for upgrade survives
        // whatever the refresh does to the mark.
        var itemToUpgrade = RosterPresenter.ItemToUpgrade;
        RefreshView();
        RosterPresenter.SetItemToUpgrade(itemToUpgrade);
    }

    private void UpdateBuyButton()
    {
        var (purchase, real, locked) = (lobbyButtonsView.PurchaseButton, lobbyButtonsView.PurchaseByRealButton, lobbyButtonsView.LockedButton);
        // Nothing on sale hides all three buttons, including when nothing is selected.
        if (SelectedItem?.Product is not { } product)
        {
            purchase.SetActive(false);
            real.SetActive(false);
            locked.SetActive(false);
            return;
        }

        // An unlocked cash product shows the main button, plus the real one if a RealProduct
        // exists. A locked cash product shows the locked button in place of the main one. A locked
        // real-currency product shows neither of these, only the real button if there is a
        // RealProduct.
        purchase.SetActive(!product.IsLocked);
        SetupPriceButton(purchase, product);
        real.SetActive(false);
        locked.SetActive(false);
        if (product.IsLocked)
        {
            if (product.Price.Type != PriceType.RealCurrency)
            {
                locked.SetActive(true);
                locked.SetupLockedBuy(SelectedItem);
            }
        }
        else if (product.Price.Type == PriceType.RealCurrency)
        {
            // The main button already sells for real currency, so the second one stays hidden.
            return;
        }

        if (SelectedItem.RealProduct is { } realProduct)
        {
            real.SetActive(true);
            SetupPriceButton(real, realProduct);
        }
    }

    /// <summary>
    /// The purchase data is null for a product that is not an in-app purchase; the button then has
    /// only the price to go by.
    /// </summary>
    private void SetupPriceButton(ShopPurchaseButton button, RosterProduct product) => button.Setup(
        product.Price, LocKeys.ItemInfo.Buy, CanPayPrice(product.Price),
        purchaseData: (product as InAppPurchaseRosterProduct)?.PurchaseData, localizeOverridePriceText: false);

    private void UpdatePowerUpButtons()
    {
        var (levelUp, prestige, points) =
            (lobbyButtonsView.LevelUpRegularButton, lobbyButtonsView.PrestigeUpInstantButton, lobbyButtonsView.LevelUpWithUpgradePointsButton);
        // An item on sale cannot be upgraded yet, and one with a running upgrade has the progress
        // buttons instead.
        if (IsProductSelected || itemInProgressSelected is not null)
        {
            levelUp.SetActive(false);
            prestige.SetActive(false);
            points.SetActive(false);
            return;
        }

        if (SelectedItem is not IArmyItem item)
            return;

        prestige.SetActive(item.CanPrestigeUp);
        prestige.SetupPrestigeUp(Player, item, withTopLabel: true);
        levelUp.SetActive(!item.IsMaxLevel);
        levelUp.SetupLevelUp(Player, item);
        points.SetActive(false);
        points.SetupLevelUpWithUpgradePoints(Player, item, GetUpgradePointsType(item));
    }

    /// <summary>
    /// Takes the first match in the army's list. With items 7 and 9 running and 9 selected, the
    /// caches become 9 and 7; with 5 selected they become null and 7. The side cache may be
    /// recomputed even when updSide is false, if AlwaysUpdatesSideCache says so.
    /// </summary>
    private void UpdateCurrentItemsInProgress(bool updSelected, bool updSide)
    {
        var all = Game.Army.GetItemsProgress();
        // With nothing selected, -1 stands for an id that no item has, so the selected cache
        // becomes null and the side cache takes the first running upgrade.
        var selectedId = SelectedItem?.Id ?? -1;
        if (updSelected)
            itemInProgressSelected = all.Find(progress => progress.ItemId == selectedId);
        if (updSide || AlwaysUpdatesSideCache)
            itemInProgressSide = all.Find(progress => progress.ItemId != selectedId);
    }

    /// <summary>
    /// Runs on a selection change and from the scheduler. With no upgrade left it clears both
    /// caches, hides the progress part of the bar and resets the side panel; otherwise it drops
    /// stale entries first and then draws.
    /// </summary>
    private void UpdateItemInProgressViews()
    {
        var view = lobbyButtonsView;
        if (!Game.Army.HasItemsProgress())
        {
            (itemInProgressSelected, itemInProgressSide) = (null, null);
            view.ProgressRoot.SetActive(false);
            view.CompleteProgressButton.SetActive(false);
            view.AddsReduceProgressButton.SetActive(false);
            view.ProgressTimerView.SetActive(false);
            ResetSideUpgradePopup();
            return;
        }

        // A cached entry is searched for again only when its upgrade has gone or expired. A null
        // cache is not searched here, so an upgrade that has just started on the selected item
        // needs another caller, such as SelectionChanged.
        if (itemInProgressSelected is { } selected && Game.Army.GetItemProgress(selected.ItemId) is null or { IsExpired: true })
            UpdateCurrentItemsInProgress(updSelected: true, updSide: false);
        if (itemInProgressSide is { } side && Game.Army.GetItemProgress(side.ItemId) is null or { IsExpired: true })
            UpdateCurrentItemsInProgress(updSelected: false, updSide: true);

        var isRunning = itemInProgressSelected is not null;
        view.ProgressRoot.SetActive(isRunning);
        view.CompleteProgressButton.SetActive(isRunning);
        view.ProgressTimerView.SetActive(isRunning);
        // Shown first, because the call below can only hide it when the speed-up cannot be paid.
        view.AddsReduceProgressButton.SetActive(isRunning);
        if (itemInProgressSelected is { } running)
        {
            UpdateAdsReduceProgressButton(view.AddsReduceProgressButton, running, enableIfCan: false);
            view.CompleteProgressButton.SetupCompleteProgress(Player, running);
            view.ProgressTimerView.Setup(running, SelectedItem is ITrooperItem ? LocKeys.ItemInfo.LevelUpTraining : LocKeys.ItemInfo.LevelUpUpgrading);
        }

        UpdateSideUpgradePopup();
    }

    private void UpdateSideUpgradePopup()
    {
        var running = Game.Army.GetItemsProgress();
        var views = sideUpgradePopupView.UpgradeContentViews;
        // Upgrades fill the slots in list order and those beyond the last slot are not drawn,
        // though the counter still includes them: three upgrades and two slots draw two and count
        // three.
        var count = Math.Min(running.Count, views.Count);
        for (var i = 0; i < count; i++)
        {
            var (progress, slot) = (running[i], views[i]);
            sideUpgradePopupView.SetUpgradeContentState(i, UpgradeContentState.Upgrading);
            slot.AddsReduceProgressButton.SetActive(true);
            UpdateAdsReduceProgressButton(slot.AddsReduceProgressButton, progress, enableIfCan: false);
            slot.CompleteProgressButton.SetupCompleteProgress(Player, progress);
            // The sprite and labels are set only when the slot changes items, which spares that
            // work on each scheduled pass.
            var isNew = slot.CurrentItemId != progress.ItemId;
            if (isNew && Game.Army.FindItem(progress.ItemId) is { } item && Game.Army.FindContent(progress.ItemId) is { } content)
            {
                sideUpgradePopupView.SetUpgradeContentSprite(i, item is Trooper, content);
                slot.SetLabels(item is Trooper ? LocKeys.ItemInfo.LevelUpTraining : LocKeys.ItemInfo.LevelUpUpgrading, LocKeys.GetArmyItemNameKey(item));
            }

            if (isNew || AlwaysSetsSlotTimer)
                slot.ProgressTimerView.Setup(progress, "");
            // Stored after the comparison above, so the next pass sees the slot as unchanged.
            slot.CurrentItemId = progress.ItemId;
        }

        for (var i = count; i < views.Count; i++)
            sideUpgradePopupView.SetUpgradeContentState(i, UpgradeContentState.NotUpgrading);

        if (IsPremiumActive)
        {
            sideUpgradePopupView.UpdateCounter(running.Count, premiumUpgradeCount);
            sideUpgradePopupView.PremContent.SetActive(false);
            return;
        }

        // Without premium the second slot is closed unless it is in use. One running upgrade gives
        // Disable and shows PremContent; two give Upgrading and hide it. This must follow the
        // loops, because it overrides the state they gave slot 1.
        var isSecondBusy = running.Count >= 2;
        sideUpgradePopupView.PremContent.SetActive(!isSecondBusy);
        sideUpgradePopupView.SetUpgradeContentState(1, isSecondBusy ? UpgradeContentState.Upgrading : UpgradeContentState.Disable);
        sideUpgradePopupView.UpdateCounter(running.Count, defaultUpgradeCount);
    }

    /// <summary>
    /// The empty panel: slot 0 is free, and slot 1 is free with premium and disabled without it.
    /// </summary>
    private void ResetSideUpgradePopup()
    {
        var count = Game.Army.GetItemsProgress().Count;
        var isPremium = IsPremiumActive;
        sideUpgradePopupView.PremContent.SetActive(!isPremium);
        sideUpgradePopupView.SetUpgradeContentState(1, isPremium ? UpgradeContentState.NotUpgrading : UpgradeContentState.Disable);
        sideUpgradePopupView.UpdateCounter(count, isPremium ? premiumUpgradeCount : defaultUpgradeCount);
        sideUpgradePopupView.SetUpgradeContentState(0, UpgradeContentState.NotUpgrading);
        // Forgetting the ids makes the next upgrade count as new, even for the same item, so its
        // sprite, labels and timer are set again.
        foreach (var slot in sideUpgradePopupView.UpgradeContentViews)
            slot.CurrentItemId = -1;
    }
}
