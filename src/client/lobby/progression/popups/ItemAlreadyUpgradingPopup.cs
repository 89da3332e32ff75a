/*
 * Handles two obstacles to an upgrade: a queue that is already busy, and too few upgrade points.
 * ItemAlreadyUpgradingPopup takes its data in Setup and then polls through a scheduler driven by
 * OnFrame, with Refresh switching between a running and a finished state. Its buttons pass the
 * chosen action to the presenter from Setup, and the finished state offers the wanted item's next
 * step. NotEnoughUpgradePointsPopup is filled once per Setup and offers the timed level-up or the
 * chest shop.
 */
using System.Globalization;
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>The queue is full: the upgrade that holds it, with ways to finish it, beside the item the player wanted to upgrade.</summary>
public sealed class ItemAlreadyUpgradingPopup : BaseScreen
{
    /// <summary>
    /// Period given to the scheduler, so that OnFrame does not redo the whole button setup on each
    /// frame.
    /// </summary>
    private const float RefreshPeriod = 0.3f;

    private readonly IconsFactory iconsFactory = IconsFactory.Default;
    private readonly LocalizedTimer timer = new(TimeSpanStringFormat.ShortCoupleTimeComponentTrimmed);
    private readonly UiGroup canvasGroup;
    private readonly LobbyRosterCard itemUpgradingCard;
    private readonly ItemStatsDifferenceView itemUpgradingStatsDifference;
    private readonly UiText itemUpgradingLabel;
    private readonly TimerView itemUpgradingTimerView;
    private readonly ItemButton itemUpgradingAdsReduceProgressButton;
    private readonly ItemButton itemUpgradingCompleteProgressButton;
    private readonly UiRect itemUpgradingComplete;
    private readonly LobbyRosterCard itemToUpgradeCard;
    private readonly ItemStatsDifferenceView itemToUpgradeStatsDifference;
    private readonly UiText itemToUpgradeLabel;
    private readonly UiRect itemToUpgradeInstantLabel;
    private readonly ShopPurchaseButton itemToUpgradeInstantCompleteButton;
    private readonly ShopPurchaseButton itemToUpgradeStartUpgradeButton;
    private readonly SimpleScheduler scheduler;
    /// <summary>
    /// Null until Setup, and used as the sign that Setup has run: the fields declared with null!
    /// are assigned together with it, so code that has checked the presenter can read them.
    /// </summary>
    private IUpgradeButtonsPresenter? presenter;
    private Player player = null!;
    private IArmyItem itemUpgrading = null!;
    private ArmyItemProgress itemInProgress = null!;
    /// <summary>
    /// Null when the player wants no item other than the one in the queue; the right column then
    /// shows itemUpgrading, and the instant upgrade is not offered.
    /// </summary>
    private IArmyItem? itemToUpgrade;
    private Trooper? currentTrooper;
    /// <summary>
    /// Kept because Refresh has to take the progress mark off this card when the upgrade ends.
    /// </summary>
    private LobbyCardPresenter? itemUpgradingPresenter;
    /// <summary>
    /// Set when the player pays to finish the upgrade here, so that Refresh leaves the running
    /// state even if itemInProgress has not expired by its own account.
    /// </summary>
    private bool isCompleted;

    public ItemAlreadyUpgradingPopup()
    {
        const float side = 300f;
        itemUpgradingTimerView = new TimerView(Theme.Gold);
        itemUpgradingAdsReduceProgressButton = new ItemButton(54f).Named("ItemUpgradingAdsReduceProgressButton").GrowX();
        itemUpgradingCompleteProgressButton = new ItemButton(54f).Named("ItemUpgradingCompleteProgressButton").GrowX();
        itemToUpgradeInstantCompleteButton = new ShopPurchaseButton(54f).Named("ItemToUpgradeInstantCompleteButton").GrowX();
        itemToUpgradeStartUpgradeButton = new ShopPurchaseButton(54f).Named("ItemToUpgradeStartUpgradeButton").GrowX().Hidden();
        var upgrading = Column(
            itemUpgradingLabel = Label().Centered(),
            Row(itemUpgradingCard = new LobbyRosterCard().Height(180f)).Justify(Align.Center),
            itemUpgradingStatsDifference = new ItemStatsDifferenceView(),
            itemUpgradingTimerView,
            itemUpgradingComplete = Row(Icon("ui/check", 24f).Tint(Theme.Gain), Label("PopUPs/ItemAlreadyUpgrading_Complete").Tint(Theme.Gain))
                .Gap(8f).Justify(Align.Center).Height(54f).Hidden(),
            Row(itemUpgradingAdsReduceProgressButton, itemUpgradingCompleteProgressButton).Gap(10f)).Gap(10f).Width(side);
        var wanted = Column(
            itemToUpgradeLabel = Label().Centered(),
            Row(itemToUpgradeCard = new LobbyRosterCard().Height(180f)).Justify(Align.Center),
            itemToUpgradeStatsDifference = new ItemStatsDifferenceView(),
            itemToUpgradeInstantLabel = Row(Note("PopUPs/ItemAlreadyUpgrading_InstantLabel").Centered().GrowX()).Height(38f),
            Row(itemToUpgradeInstantCompleteButton, itemToUpgradeStartUpgradeButton)).Gap(10f).Width(side);
        var frame = Popup("PopUPs/ItemAlreadyUpgrading_Title", 720f,
            Body("PopUPs/ItemAlreadyUpgrading_Description").Centered(),
            Row(upgrading, Solid(Theme.Line).Passive().Width(1f).GrowY(), wanted).Gap(24f).Justify(Align.Center));
        frame.CloseButton.Clicked += Hide;
        frame.Outside.Clicked += Hide;
        // The group sits on the frame's own object, so its alpha covers the whole window with both
        // columns.
        canvasGroup = frame.Object.Add<UiGroup>();
        Compose(frame);
        scheduler = new SimpleScheduler(Refresh, RefreshPeriod);
        itemUpgradingAdsReduceProgressButton.OnClick += SpeedUp;
        itemUpgradingCompleteProgressButton.OnClick += CompleteProgress;
        itemToUpgradeInstantCompleteButton.OnClick += InstantUpgrade;
        itemToUpgradeStartUpgradeButton.OnClick += StartUpgrade;
    }

    /// <summary>
    /// Fills both columns and may be called again for another upgrade. The fields are assigned
    /// first because ShowGain reads currentTrooper and Refresh reads nearly all of them; the
    /// closing Refresh shows the right buttons at once instead of after the first period.
    /// </summary>
    public void Setup(
        IUpgradeButtonsPresenter presenter, Player player, IArmyItem itemUpgrading, ArmyItemProgress itemInProgress, IArmyItem? itemToUpgrade,
        Trooper? currentTrooper)
    {
        (this.presenter, this.player, this.itemUpgrading, this.itemInProgress, this.itemToUpgrade, this.currentTrooper) =
            (presenter, player, itemUpgrading, itemInProgress, itemToUpgrade, currentTrooper);
        isCompleted = false;
        itemUpgradingPresenter = new LobbyCardPresenter(itemUpgradingCard, 0, itemUpgrading, iconsFactory);
        itemUpgradingPresenter.UpdateItemProgress(!itemInProgress.IsExpired);
        itemUpgradingLabel.SetLocalizedText("PopUPs/ItemAlreadyUpgrading_UpgradingLabel", Level(itemUpgrading));
        ShowGain(itemUpgradingStatsDifference, itemUpgrading);
        // Without a separate wanted item both columns describe the same item.
        var wanted = itemToUpgrade ?? itemUpgrading;
        // This presenter is not kept, as the wanted card does not change after Setup.
        new LobbyCardPresenter(itemToUpgradeCard, 0, wanted, iconsFactory).UpdateItemProgress(false);
        itemToUpgradeLabel.SetLocalizedText("PopUPs/ItemAlreadyUpgrading_ToUpgradeLabel", Level(wanted));
        ShowGain(itemToUpgradeStatsDifference, wanted);
        Refresh();
    }

    /// <summary>
    /// Transparency leaves the popup open and the scheduler running, so its state is still current
    /// when the result above it is closed.
    /// </summary>
    protected override void OnFrame()
    {
        // A result shown over this popup hides it until it is closed.
        canvasGroup.Alpha = ScreensController.Instance.CurrentPopup is UpgradeContentPopup ? 0f : 1f;
        scheduler.TryExecute();
    }

    /// <summary>
    /// Parameters for the two column labels; the key must match the placeholder name in their
    /// localized texts.
    /// </summary>
    private static Dictionary<string, string> Level(IArmyItem item) =>
        new() { ["level"] = item.NextPrestigeLevel.ToString(CultureInfo.InvariantCulture) };

    /// <summary>The first stat that the next level raises, with the gain.</summary>
    private void ShowGain(ItemStatsDifferenceView view, IArmyItem item)
    {
        foreach (var row in ItemStatRow.Of(item, currentTrooper))
        {
            // An item ready for prestige is compared with its stats at the start of the next
            // prestige, any other with its next level.
            var (now, next) = (row.Value(item.Stats), row.Value(item.CanPrestigeUp ? item.NextPrestigeInitialStats : item.NextLevelStats));
            // Stats the item lacks and stats that stay equal or fall are passed over. With rows 0
            // to 5, 40 to 40 and 100 to 110, the third is shown with a gain of 10.
            if (now == 0 || next - now <= 0)
                continue;

            view.SetActive(true);
            view.Image.Sprite = row.Icon(iconsFactory.ItemStatsIcons);
            view.Label.SetLocalizedText(row.Title);
            view.Delta.Text = "+" + row.Format(next - now);
            return;
        }

        // No stat rises, so the line is hidden; the loop turns it on again if a later Setup finds
        // a gain.
        view.SetActive(false);
    }

    /// <summary>
    /// Brings the buttons in line with the upgrade's state. Called by Setup, by the scheduler and
    /// after a paid completion, so it must stay harmless when repeated.
    /// </summary>
    private void Refresh()
    {
        if (presenter is null)
            return;

        // The upgrade counts as running only while it is neither paid off nor expired and its
        // content can still be found; failing any of these, the popup moves to the start button.
        var isRunning = !isCompleted && !itemInProgress.IsExpired && player is not null && ArmyOf(itemInProgress) is not null;
        itemUpgradingTimerView.SetActive(isRunning);
        itemUpgradingCompleteProgressButton.SetActive(isRunning);
        itemUpgradingComplete.SetActive(!isRunning);
        itemToUpgradeInstantLabel.SetActive(isRunning);
        itemToUpgradeInstantCompleteButton.SetActive(isRunning);
        itemToUpgradeStartUpgradeButton.SetActive(!isRunning);
        if (isRunning)
        {
            itemUpgradingTimerView.Setup(itemInProgress, "PopUPs/ItemAlreadyUpgrading_TimeLeft");
            // Once hidden for want of a video or tokens, the speed-up stays hidden in this popup.
            presenter.UpdateAdsReduceProgressButton(itemUpgradingAdsReduceProgressButton, itemInProgress, enableIfCan: false);
            itemUpgradingCompleteProgressButton.SetupCompleteProgress(player!, itemInProgress);
            // The button was switched on above; the presenter now sets it up for the wanted item,
            // or it is hidden again when there is none.
            if (itemToUpgrade is not null)
                presenter.UpdateInstantUpgradeButton(itemToUpgradeInstantCompleteButton, itemToUpgrade);
            else
                itemToUpgradeInstantCompleteButton.SetActive(false);
            // Has to follow the button's setup, because the note is shown only if the button is
            // still active after it.
            itemToUpgradeInstantLabel.SetActive(itemToUpgradeInstantCompleteButton.Object.IsActiveSelf);
        }
        else
        {
            // This button is not in the common switches above, since the presenter governs it
            // while the upgrade runs.
            itemUpgradingAdsReduceProgressButton.SetActive(false);
            itemUpgradingPresenter?.UpdateItemProgress(false);
            SetupStartUpgradeButton(itemToUpgrade ?? itemUpgrading);
        }
    }

    /// <summary>Once the queue is free, the wanted item's next step: its prestige when it is at the top, else its timed level-up.</summary>
    private void SetupStartUpgradeButton(IArmyItem wanted)
    {
        if (wanted.CanPrestigeUp)
        {
            var price = wanted.InstantPrestigeUpPrice;
            // The presenter cannot be null here: Refresh, the only caller, returns early without
            // one.
            itemToUpgradeStartUpgradeButton.Setup(price, LocKeys.ItemInfo.Prestige, presenter!.CanPayPrice(price), topLabel: LocKeys.ItemInfo.Instant);
            return;
        }

        var levelUpPrice = wanted.RegularLevelUpPrice;
        // The converted duration is a text key with parameters, which the button shows as its top
        // label beside the price.
        var duration = timer.Convert(wanted.RegularLevelUpDuration);
        itemToUpgradeStartUpgradeButton.Setup(levelUpPrice, LocKeys.ItemInfo.Upgrade, presenter!.CanPayPrice(levelUpPrice),
            topLabel: duration.Key, topLabelParameters: duration.Parameters);
    }

    /// <summary>
    /// Gives the progress back only if it still has content; the null result makes Refresh treat
    /// the upgrade as over.
    /// </summary>
    private ArmyItemProgress? ArmyOf(ArmyItemProgress progress) =>
        progress.GetContent() is null ? null : progress;

    /// <summary>Finishes the running upgrade for its price; the popup stays, and offers the wanted upgrade.</summary>
    private void CompleteProgress()
    {
        // A missing presenter yields null, which also differs from true, so both that and a
        // refused completion leave the popup as it was.
        if (presenter?.CompleteProgress(itemInProgress.ItemId) != true)
            return;

        isCompleted = true;
        Refresh();
    }

    /// <summary>
    /// Closes the popup before asking the presenter, unlike CompleteProgress, which stays open to
    /// offer the next step.
    /// </summary>
    private void SpeedUp()
    {
        Hide();
        presenter?.AdsReduceProgress(itemInProgress.ItemId);
    }

    private void InstantUpgrade()
    {
        // Without a wanted item there is nothing to upgrade at once, and the popup stays open.
        if (itemToUpgrade is null || presenter is null)
            return;

        Hide();
        presenter.InstantUpgrade(itemToUpgrade).Forget();
    }

    /// <summary>
    /// Must choose the item and the step by the same tests as SetupStartUpgradeButton, or the click
    /// would do something other than the price and label promise. Change the two together.
    /// </summary>
    private void StartUpgrade()
    {
        if (presenter is null)
            return;

        var wanted = itemToUpgrade ?? itemUpgrading;
        Hide();
        (wanted.CanPrestigeUp ? presenter.PrestigeUpInstant(wanted) : presenter.LevelUpRegular(wanted)).Forget();
    }
}

/// <summary>What one stat gains at the next step.</summary>
public sealed class ItemStatsDifferenceView : UiComponent
{
    /// <summary>
    /// Starts without icon, text or number; ShowGain fills all three or hides the whole view.
    /// </summary>
    public ItemStatsDifferenceView() => Compose(Strip(
        Image = Icon(null, 20f).Tint(Theme.Quiet),
        Label = Label().Tint(Theme.Quiet).GrowX(),
        Delta = Number().Font(19f).Tint(Theme.Gain)).Pad(12, 4).Gap(8f).Height(34f));

    public UiImage Image { get; }
    public UiText Label { get; }
    public UiText Delta { get; }
}

/// <summary>The upgrade points of the item's kind do not cover its level: the timed level-up instead, or the chests.</summary>
public sealed class NotEnoughUpgradePointsPopup : BaseScreen
{
    private readonly LocalizedTimer timer = new(TimeSpanStringFormat.ShortCoupleTimeComponentTrimmed);
    private readonly ShopPurchaseButton upgradeButton;
    private IUpgradeButtonsPresenter? presenter;

    public NotEnoughUpgradePointsPopup()
    {
        var frame = Popup("PopUPs/NotEnoughUpgradePoints_Title", 560f,
            Body("PopUPs/NotEnoughUpgradePoints_Description").Centered(),
            ButtonRow(
                Button("PopUPs/NotEnoughUpgradePoints_Chests", ButtonColors.Info, "ui/chest", 60f).Named("ChestButton").OnClick(OpenChests),
                upgradeButton = new ShopPurchaseButton().Named("UpgradeButton").Width(220f)));
        frame.CloseButton.Clicked += Hide;
        frame.Outside.Clicked += Hide;
        upgradeButton.OnClick += Upgrade;
        Compose(frame);
    }

    /// <summary>
    /// Prices the button from the item, but keeps only the presenter. Troopers get the train
    /// caption, other items the upgrade caption.
    /// </summary>
    public void Setup(IUpgradeButtonsPresenter presenter, Player player, IArmyItem item)
    {
        this.presenter = presenter;
        var price = item.RegularLevelUpPrice;
        var duration = timer.Convert(item.RegularLevelUpDuration);
        upgradeButton.Setup(price, item is ITrooperItem ? LocKeys.ItemInfo.Train : LocKeys.ItemInfo.Upgrade, player.CanPayPrice(price),
            topLabel: duration.Key, topLabelParameters: duration.Parameters);
    }

    private void Upgrade()
    {
        Hide();
        // Null is passed because the popup holds no item; which one is levelled up is left to the
        // presenter.
        presenter?.LevelUpRegular(null).Forget();
    }

    private void OpenChests()
    {
        Hide();
        // The shop belongs to the lobby screen, so over any other screen the click only closes the
        // popup.
        if (ScreensController.Instance.CurrentScreen is LobbyScreen lobby)
            lobby.OpenShop(ShopCategory.Chests);
    }
}
