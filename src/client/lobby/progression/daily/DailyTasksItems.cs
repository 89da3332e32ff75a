/*
 * Builds the three widgets that show daily tasks: a task row, a reward tile inside such a row, and
 * a milestone on the track. Each constructor lays out every part it may need and hides some of
 * them, and Setup then fills in the data and chooses what shows. Setup can run again on the same
 * widget, so it first clears what the previous run left. Clicks are not handled in the widgets:
 * they are raised as events that carry the widget itself, and the listener reads State from it,
 * which is why Setup has to run before a click can be answered.
 */
using Corvane.FieldStrike.Utils;
using Corvane.FieldStrike.Meta.Data;
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>One task: its name, its progress, its rewards, and what can be done about it now.</summary>
public sealed class DailyTasksPopupTaskItem : UiComponent
{
    private static readonly Gradient BackgroundGradientCommon = Gradient.Of(Theme.Raised, Color.Hex(0x18212E));
    /// <summary>
    /// Used while a finished task still has a reward to collect; once that is taken the row returns
    /// to the common gradient.
    /// </summary>
    private static readonly Gradient BackgroundGradientCompleted = Gradient.Of(Color.Hex(0x2E4A2B), Color.Hex(0x1E2C22));

    private readonly UiImage background;
    private readonly UiText taskNameLabel;
    private readonly Meter progressBar;
    private readonly UiText progressLabel;
    private readonly UiRect rewardsRoot;
    private readonly UiRect statusInProgressRoot;
    private readonly UiRect statusCompletedRoot;
    private readonly UiRect statusRewardReceivedRoot;
    private readonly UiRect statusGetAdsChestRoot;
    private readonly UiButton refreshTaskButton;
    /// <summary>
    /// Tracks the tiles placed under rewardsRoot, so that the next Setup can destroy exactly those.
    /// </summary>
    private readonly List<DailyTasksPopupTaskRewardItem> rewardItems = [];

    public DailyTasksPopupTaskItem()
    {
        // The lambda reads the event at the moment of the click, so listeners added after
        // construction are heard, and a click with no listener does nothing.
        var collect = Button(LocKeys.ClaimReward, ButtonColors.Confirm, height: 50f).Named("CollectRewardButton").Width(170f)
            .OnClick(() => CollectRewardButtonClicked?.Invoke(this));
        var adsChest = Button("DailyTasks/GetAdsChest", ButtonColors.Info, "ui/ad", 50f).Named("GetAdsChestButton").Width(170f)
            .OnClick(() => GetAdsChestButtonClicked?.Invoke(this));
        Compose(background = AsRow(Solid(Color.White).Rounded()).Pad(16, 10).Gap(14f).Height(86f).With(
            Column(
                taskNameLabel = Label().Font(18f),
                Row(progressBar = new Meter(Theme.Gold, 10f).GrowX(), progressLabel = Number().Font(16f)).Gap(10f)).Gap(8f).GrowX(),
            rewardsRoot = Row().Gap(8f).Named("Rewards"),
            Layers(
                statusInProgressRoot = Row(Caption("DailyTasks/InProgress")).Justify(Align.Center).Named("InProgress"),
                statusCompletedRoot = Row(collect).Justify(Align.Center).Named("Completed").Hidden(),
                statusRewardReceivedRoot = Row(Icon("ui/check", 26f).Tint(Theme.Gain), Caption("DailyTasks/Received").Tint(Theme.Gain))
                    .Gap(6f).Justify(Align.Center).Named("Received").Hidden(),
                statusGetAdsChestRoot = Row(adsChest).Justify(Align.Center).Named("GetAdsChest").Hidden()).Width(180f),
            // The button's place stays when it is hidden, so that the rewards and the status of every row stand in one column.
            Layers(refreshTaskButton = IconButton("ui/refresh", 44f, Theme.Slate).Named("RefreshTaskButton").Hint("DailyTasks/Refresh")
                .OnClick(() => RefreshTaskButtonClicked?.Invoke(this))).Width(44f)));
    }

    public event Action<DailyTasksPopupTaskItem>? CollectRewardButtonClicked;
    public event Action<DailyTasksPopupTaskItem>? RefreshTaskButtonClicked;
    public event Action<DailyTasksPopupTaskItem>? GetAdsChestButtonClicked;

    /// <summary>
    /// Null until Setup has run, despite the non-nullable type; the same goes for Config.
    /// </summary>
    public DailyTaskState State { get; private set; } = null!;
    public DailyTaskConfig Config { get; private set; } = null!;
    public UiText TaskNameLabel => taskNameLabel;
    public UiText ProgressLabel => progressLabel;
    public IReadOnlyList<DailyTasksPopupTaskRewardItem> RewardItems => rewardItems;

    /// <summary>The status that shows: in progress, completed, received, or the ad chest.</summary>
    public string Status => new[] { statusInProgressRoot, statusCompletedRoot, statusRewardReceivedRoot, statusGetAdsChestRoot }
        .First(root => root.IsActive).Name;

    /// <summary>
    /// Redraws the whole row from the given state. Both flags are worked out by the caller, and a
    /// null reward list is taken as an empty one.
    /// </summary>
    public void Setup(DailyTaskState state, DailyTaskConfig config, List<IContent>? rewards, bool canRefresh, bool canGetAdsChest)
    {
        (State, Config) = (state, config);
        background.Gradient = state is { IsCompleted: true, IsRewardReceived: false } ? BackgroundGradientCompleted : BackgroundGradientCommon;
        // The goal depends on the difficulty of this task, so one config serves several targets.
        var target = config.Counts[state.Difficulty];
        taskNameLabel.SetLocalizedText(LocKeys.DailyTasks.GetTaskTitleKey(config.Task), new Dictionary<string, string>
        {
            [LocKeys.DailyTasksPopupTaskItemTitle_TrooperParam] = LocKeys.GetWeaponTypeKey(state.WeaponType).Localized(),
            [LocKeys.DailyTasksPopupTaskItemTitle_CountParam] = target.ToFormattedString(),
        });
        // A target of zero shows a full bar and avoids a division by zero. The cast comes before
        // the division, so 3 of 4 gives 0.75 with no fraction lost. The value is not capped at
        // this point: 5 of 4 passes 1.25 to the meter.
        progressBar.Value = target == 0 ? 1f : (float)state.Progress / target;
        progressLabel.Text = $"{state.Progress.ToFormattedString()}/{target.ToFormattedString()}";

        // The objects are destroyed as well as the list cleared; otherwise a second Setup would
        // add its tiles beside the old ones.
        foreach (var item in rewardItems)
            item.Object.Destroy();
        rewardItems.Clear();
        foreach (var reward in rewards ?? [])
            AddReward().Setup(reward);
        // The ad chest is not part of the reward list, so its tile is added by hand after the
        // others.
        if (config.Task == DailyTaskName.AdsChest)
            AddReward().SetupAdsChest();

        // All four are turned off before one is turned on, so that a single status remains. Status
        // relies on this: it takes the first active root, and would throw if there were none. The
        // order of the cases below matters too: a completed ad-chest task shows its collect button
        // even while the chest can be taken, and the chest button appears only before completion.
        statusInProgressRoot.SetActive(false);
        statusCompletedRoot.SetActive(false);
        statusRewardReceivedRoot.SetActive(false);
        statusGetAdsChestRoot.SetActive(false);
        (state switch
        {
            { IsCompleted: true, IsRewardReceived: true } => statusRewardReceivedRoot,
            { IsCompleted: true } => statusCompletedRoot,
            _ when config.Task == DailyTaskName.AdsChest && canGetAdsChest => statusGetAdsChestRoot,
            _ => statusInProgressRoot,
        }).SetActive(true);
        refreshTaskButton.SetActive(canRefresh);
    }

    /// <summary>
    /// Returns an empty tile that is already attached and tracked; the caller must still give it
    /// content through Setup or SetupAdsChest.
    /// </summary>
    private DailyTasksPopupTaskRewardItem AddReward()
    {
        var item = new DailyTasksPopupTaskRewardItem();
        rewardsRoot.With(item);
        rewardItems.Add(item);
        return item;
    }
}

/// <summary>One reward of a task.</summary>
public sealed class DailyTasksPopupTaskRewardItem : UiComponent
{
    private readonly IconsFactory iconsFactory = IconsFactory.Default;
    private readonly UiImage icon;
    private readonly UiText label;

    public DailyTasksPopupTaskRewardItem() => Compose(Tile(
        icon = Picture().Size(40f),
        label = Number().Font(15f).Centered()).Pad(6, 4).Gap(0f).Size(76f, 70f).Across(Align.Center));

    public UiText Label => label;
    public UiImage Icon => icon;

    /// <summary>
    /// The label shows a positive value first, then a positive count, and otherwise stays empty.
    /// Content with a value of 0 and a count of 5 therefore shows 5.
    /// </summary>
    public void Setup(IContent content)
    {
        icon.Sprite = iconsFactory.SpriteForInterstitialReward(content);
        // SetupAdsChest leaves the icon at double scale, so the scale is put back for ordinary
        // content.
        icon.Object.LocalScale = Vector3.One;
        label.Text = content switch
        {
            HasValueContent { Value: > 0 } value => value.Value.ToFormattedString(),
            ICountable { Count: > 0 } countable => countable.Count.ToFormattedString(),
            _ => "",
        };
    }

    public void SetupAdsChest()
    {
        icon.Sprite = iconsFactory.SpriteForChest(ChestIconType.Ads);
        // Only the scale changes, not the layout size of 40 given at construction, so the tile
        // keeps its place in the row.
        icon.Object.LocalScale = new Vector3(2f);
        label.Text = "";
    }
}

/// <summary>A milestone on the track: its reward, and whether it is reached and taken.</summary>
public sealed class DailyTasksPopupMainRewardItem : UiComponent
{
    private readonly IconsFactory iconsFactory = IconsFactory.Default;
    private readonly UiImage background;
    private readonly UiImage itemWithCountIconSmall;
    private readonly UiText itemWithCountLabelSmall;
    private readonly UiImage itemIconSmall;
    private readonly UiImage itemWithCountIconBig;
    private readonly UiText itemWithCountLabelBig;
    private readonly UiImage itemIconBig;
    private readonly UiImage completedMark;
    private readonly UiImage rewardReceivedMark;
    private readonly UiButton button;

    public DailyTasksPopupMainRewardItem()
    {
        // Small and big variants of each slot are all created at once and hidden; Setup shows one
        // icon, with or without its label. The whole tile is the button, so a click anywhere on it
        // claims the milestone.
        button = Clickable(background = Tile(
                itemWithCountIconSmall = Picture().Size(46f).Hidden(),
                itemWithCountLabelSmall = Number().Font(15f).Centered().Hidden(),
                itemIconSmall = Picture().Size(60f).Hidden(),
                itemWithCountIconBig = Picture().Size(58f).Hidden(),
                itemWithCountLabelBig = Number().Font(17f).Centered().Hidden(),
                itemIconBig = Picture().Size(74f).Hidden(),
                completedMark = Tag("DailyTasks/Collect", Theme.Gain).At(Anchor.Bottom, 0f, -10f).Hidden(),
                rewardReceivedMark = Disc(Theme.Gain, 26f).At(Anchor.TopRight, -8f, -8f).With(Icon("ui/check", 16f).At(Anchor.Center)).Hidden())
            .Pad(6, 4).Gap(0f).Across(Align.Center).Justify(Align.Center))
            .Named("MainRewardButton").OnClick(() => ButtonClicked?.Invoke(this));
        Compose(button);
    }

    public event Action<DailyTasksPopupMainRewardItem>? ButtonClicked;

    public DailyTasksMainRewardState State { get; private set; } = null!;
    public bool IsMain { get; private set; }
    public UiButton Button => button;

    /// <summary>
    /// The isMain flag picks the larger tile, the big slots and the gold chest. A milestone can be
    /// clicked only while it is completed and its reward not yet taken.
    /// </summary>
    public void Setup(DailyTasksMainRewardState state, List<IContent> rewards, bool isMain)
    {
        (State, IsMain) = (state, isMain);
        // Reached but not collected: the same condition that marks a task row as completed, shown
        // in the same green.
        var isWaiting = state is { IsCompleted: true, IsRewardReceived: false };
        background.Color = isWaiting ? Color.Hex(0x2E4A2B) : Theme.Raised;
        background.Size(isMain ? 104f : 84f, isMain ? 104f : 84f);
        // Every slot goes off first, since a later Setup may choose a different one and the former
        // would stay visible beside it.
        foreach (var slot in (UiComponent[])[itemWithCountIconSmall, itemWithCountLabelSmall, itemIconSmall, itemWithCountIconBig,
                     itemWithCountLabelBig, itemIconBig, completedMark, rewardReceivedMark])
            slot.SetActive(false);
        // Locked by default, and opened below for a completed milestone whose reward is still to
        // be taken.
        button.Interactable = false;
        if (state.IsCompleted)
        {
            (state.IsRewardReceived ? rewardReceivedMark : completedMark).SetActive(true);
            button.Interactable = !state.IsRewardReceived;
        }

        // A number makes sense for a single reward only; with several, or none, it stays empty and
        // a chest stands for the whole set.
        var count = rewards.Count == 1
            ? rewards[0] switch
            {
                HasValueContent { Value: > 0 } value => value.Value.ToFormattedString(),
                ICountable { Count: > 0 } countable => countable.Count.ToFormattedString(),
                _ => "",
            }
            : "";
        // Chooses the slot by size and by whether there is a number. A final milestone with one
        // reward of 50 uses the big icon with its label; a smaller one with two rewards has no
        // number and uses itemIconSmall.
        var (icon, label) = (isMain, count.Length > 0) switch
        {
            (true, true) => (itemWithCountIconBig, itemWithCountLabelBig),
            (true, false) => (itemIconBig, (UiText?)null),
            (false, true) => (itemWithCountIconSmall, itemWithCountLabelSmall),
            _ => (itemIconSmall, null),
        };
        // An empty list also takes the chest branch, so rewards[0] is read only when it exists.
        icon.Sprite = rewards.Count == 1
            ? iconsFactory.SpriteForInterstitialReward(rewards[0])
            : iconsFactory.SpriteForChest(isMain ? ChestIconType.Gold : ChestIconType.Free);
        icon.SetActive(true);
        // The slots without a number have no label to fill, so the work ends with the icon.
        if (label is null)
            return;

        label.Text = count;
        label.SetActive(true);
    }
}
