/*
 * Fills the daily tasks screen from the player's task state and sends the player's clicks back to
 * it. Setup takes the services from the screen's parameters, subscribes to state changes and draws
 * the first view. Each StateUpdated then rebuilds the milestones and task rows from scratch, while
 * a scheduler driven by OnFrame refreshes only the countdown. Claims and refreshes are started
 * without waiting, and their results show up through the next state update. OnDestroy takes back
 * the subscriptions, and the calendar calls check after each wait whether the screen still exists.
 */
using System.Globalization;
using Corvane.FieldStrike.Meta.Entities.Chest;
using Corvane.FieldStrike.Meta.Data;
using Corvane.FieldStrike.Utils;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>Today's tasks with their rewards, the milestones that finished tasks unlock, the time to the reset, and the way to the calendar.</summary>
public sealed partial class DailyTasksScreen : BaseScreen
{
    /// <summary>
    /// On a track of 1000 the first dot stands 200 from the left end and the last one 80 from the
    /// right.
    /// </summary>
    public const float MainRewardsProgressOffsetLeft = 200f;
    public const float MainRewardsProgressOffsetRight = 80f;
    public const float MainRewardsItemAdditionalOffset = 13f;
    public const int MAX_CALENDAR_DAYS_IDX = 6;

    private readonly List<DailyTasksPopupMainRewardItem> mainRewardItems = [];
    private readonly List<DailyTasksPopupTaskItem> taskItems = [];
    private Main main = null!;
    private MetaGame metaGame = null!;
    private RewardedVideoController rewardedVideoController = null!;
    private LocalizedTimer? tasksResetTimer;
    private SimpleScheduler? scheduler;
    private LobbyFightButtonPresenter? fightButtonPresenter;
    /// <summary>
    /// Tells OnDestroy whether there is anything to unsubscribe; metaGame is null until Setup has
    /// accepted its parameters.
    /// </summary>
    private bool isSetUp;

    [Inject]
    private IConfigurationsProvider ConfigProvider { get; set; } = null!;

    /// <summary>Where each count of finished tasks stands on the track, from its middle.</summary>
    public IReadOnlyDictionary<int, float> Positions => positions;

    public IReadOnlyList<DailyTasksPopupTaskItem> TaskItems => taskItems;
    public IReadOnlyList<DailyTasksPopupMainRewardItem> MainRewardItems => mainRewardItems;

    /// <summary>
    /// Parameters of another type leave the screen unset: the timer, the scheduler and the
    /// presenter stay null, which UpdateTimer and OnFrame allow for.
    /// </summary>
    public override void Setup(IScreenData screenParams)
    {
        if (screenParams is not DailyScreenParams opening)
            return;

        base.Setup(opening);
        main = opening.Main;
        metaGame = main.MetaGame;
        rewardedVideoController = main.RewardedVideoController;
        Own(new UserShopScreensPresenter(profileBar, main));
        profileBar.UpgradePointsBar.SetActive(false);
        profileBar.UpgradeSinglePointBar.SetActive(false);
        profileBar.BoostersBar.SetActive(false);
        metaGame.DailyTasks.StateUpdated += UpdateView;
        // Must exist before the UpdateView below, because UpdateTimer returns without writing a
        // text while it is null.
        tasksResetTimer = new LocalizedTimer(TimeSpanStringFormat.ShortCoupleTimeComponentTrimmed);
        scheduler = new SimpleScheduler(UpdateTimer, 1f);
        fightButtonPresenter = Own(new LobbyFightButtonPresenter(profileBar, main, shouldDisableButtonForTeamMembers: true));
        spaceCloseButton.Clicked += Close;
        profileBar.OnBackClick += Close;
        calendarButton.Clicked += OpenCalendar;
        // Set after the subscriptions and before the first drawing, so that OnDestroy still
        // removes them if drawing throws.
        isSetUp = true;
        UpdateView();
        CheckVisibilityForCalendarButton().Forget();
    }

    /// <summary>
    /// Also the handler of StateUpdated. It replaces the rows and milestones, so references taken
    /// from TaskItems or MainRewardItems do not outlive an update.
    /// </summary>
    public void UpdateView()
    {
        UpdateTimer();
        CreateMainRewards();
        CreateTasks();
    }

    public void UpdateTimer()
    {
        if (tasksResetTimer is null)
            return;

        var text = tasksResetTimer.Convert(metaGame.DailyTasks.GetRemainingTimeToTasksReset());
        tasksResetTimeLeftLabel.SetLocalizedText(text.Key, text.Parameters);
    }

    /// <summary>Whether the free chest of videos can be taken now. Only a chest of that type counts.</summary>
    public bool CanGetAdsChest() => FindAdsChest() is { } chest && chest.CanAcquire();

    /// <summary>Marks the calendar when a reward waits in it, and shows its button while days are left.</summary>
    public async Task CheckVisibilityForCalendarButton()
    {
        var answer = await metaGame.GameHubClient.IsDailyRewardAvailable();
        // The screen may have been closed during the wait, and its widgets must not be touched
        // then.
        if (Object.IsDoomed)
            return;

        calendarNewIcon.SetActive(answer is { Ok.Data.HasOpened: true });
        // A failed request clears the mark but still shows the button, so the calendar stays
        // within reach.
        if (answer.Ok is null || answer.Ok.Data.LastDayOpened < MAX_CALENDAR_DAYS_IDX)
            calendarButton.SetActive(true);
    }

    /// <summary>
    /// Asks again instead of reusing the earlier answer, since the popup needs the current days. If
    /// the request fails or the screen is gone, nothing opens.
    /// </summary>
    public async Task OpenCalendarTab()
    {
        var answer = await metaGame.GameHubClient.IsDailyRewardAvailable();
        if (Object.IsDoomed || answer.Ok is not { Data: var info })
            return;

        ScreensController.Instance.ShowPopup<DailyRewardPopup>().Init(
            ConfigProvider, info, metaGame, main, AnalyticsManager.CalendarOpenSource.daily_quests, info.DaysFromPreviousSession);
    }

    /// <summary>The track's positions for <paramref name="total"/> milestones' worth of tasks on a track <paramref name="width"/> long.</summary>
    /// <remarks>No finished task stands at the left end; a lone task count at the place of the last dot.</remarks>
    public static Dictionary<int, float> TrackPositions(int total, float width)
    {
        // Key 0 is present for any total, so a player with no finished task still has a place on
        // the track.
        var positions = new Dictionary<int, float> { [0] = -width / 2f };
        for (var i = 0; i < total; i++)
        {
            // With five tasks on a width of 1000 the step is (1000 - 200 - 80) / 4 = 180, which
            // gives -300, -120, 60, 240 and 420 for 1 to 5. A single task is handled apart because
            // total - 1 would be zero; it stands at 420.
            positions[i + 1] = total == 1
                ? width / 2f - MainRewardsProgressOffsetRight
                : ((width - MainRewardsProgressOffsetLeft - MainRewardsProgressOffsetRight) / (total - 1) * i) + MainRewardsProgressOffsetLeft - (width / 2f);
        }

        return positions;
    }

    /// <summary>
    /// Runs each frame; both objects are null until Setup has succeeded.
    /// </summary>
    protected override void OnFrame()
    {
        scheduler?.TryExecute();
        fightButtonPresenter?.Update();
    }

    protected override void OnDestroy()
    {
        if (isSetUp)
        {
            metaGame.DailyTasks.StateUpdated -= UpdateView;
            spaceCloseButton.Clicked -= Close;
            profileBar.OnBackClick -= Close;
            calendarButton.Clicked -= OpenCalendar;
        }

        base.OnDestroy();
    }

    /// <summary>
    /// Redraws the track and its milestones. The positions are computed first, because dots, fill,
    /// label and milestones all read them.
    /// </summary>
    private void CreateMainRewards()
    {
        var tasks = metaGame.DailyTasks;
        mainRewardsProgressDotsRoot.DestroyChildren();
        var total = tasks.GetTotalTasksCountForFinalMainReward();
        // Capped so that the lookups in positions find a key: seven finished tasks on a track of
        // five count as five.
        var completed = Math.Min(tasks.GetCompletedTasksCount(), total);
        var width = TrackWidth;
        var milestones = tasks.GetMainRewardsWithConfigs();
        positions = TrackPositions(total, width);
        for (var i = 0; i < total; i++)
        {
            // Index i stands for finished task i + 1, so with two completed the dots at indexes 0
            // and 1 are lit. The dot is big where a milestone asks for exactly that count.
            var isBig = milestones.Exists(milestone => milestone.Config.TasksCount == i + 1);
            mainRewardsProgressDotsRoot.With(Dot(isBig, i < completed).At(Anchor.Center, positions[i + 1]));
        }

        // Turns an offset from the middle into a fraction of the bar: two of five gives (500 -
        // 120) / 1000 = 0.38. The last dot stands short of the right end, at 0.92, so a finished
        // track is set to 1 outright.
        var fill = completed == total ? 1f : (width / 2f + positions[completed]) / width;
        mainRewardsProgressBarFill.Rect.AnchorMax = new Vector2(fill, 1f);
        mainRewardsProgressLabel.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", completed, total);
        // Moves the label sideways to the current count and keeps the height given in the layout.
        mainRewardsProgressLabelRoot.Rect.AnchoredPosition = new Vector2(positions[completed], mainRewardsProgressLabelRoot.Rect.AnchoredPosition.Y);

        foreach (var item in mainRewardItems)
        {
            item.ButtonClicked -= MainRewardItemClickedHandler;
            item.Object.Destroy();
        }

        mainRewardItems.Clear();
        foreach (var (state, config) in milestones)
        {
            // A null reward list becomes an empty one, which the milestone shows as a chest
            // without a number.
            var rewards = tasks.GetMainRewardRewardsContent(state.Id, state.RewardIndex) ?? [];
            // A milestone whose count is not on the track falls back to offset 0, the middle. The
            // extra 13 is added to all milestones but not to their dots.
            var item = new DailyTasksPopupMainRewardItem().Named($"MainReward{config.TasksCount}")
                .At(Anchor.Center, positions.GetValueOrDefault(config.TasksCount) + MainRewardsItemAdditionalOffset);
            mainRewardItemsRoot.With(item);
            // The milestone that asks for all the tasks is drawn as the main one.
            item.Setup(state, rewards, config.TasksCount == total);
            mainRewardItems.Add(item);
            item.ButtonClicked += MainRewardItemClickedHandler;
        }
    }

    /// <summary>
    /// Old rows are unhooked and destroyed before new ones are made, so a row that has been
    /// replaced can no longer send a click.
    /// </summary>
    private void CreateTasks()
    {
        var tasks = metaGame.DailyTasks;
        foreach (var row in taskItems)
        {
            row.CollectRewardButtonClicked -= CollectRewardButtonClicked;
            row.RefreshTaskButtonClicked -= RefreshTaskButtonClicked;
            row.GetAdsChestButtonClicked -= GetAdsChestButtonClicked;
            row.Object.Destroy();
        }

        taskItems.Clear();
        // Worked out once for all rows, since it searches the shop.
        var canGetAdsChest = CanGetAdsChest();
        foreach (var (state, config) in tasks.GetTasksWithConfigs())
        {
            // The count is read before the row is added, so names start at Task0.
            var row = new DailyTasksPopupTaskItem().Named($"Task{taskItems.Count}");
            tasksScroll.Content.With(row);
            row.Setup(state, config, tasks.GetTaskRewardsContent(state.Id, state.Difficulty), tasks.CanRefreshTask(state.Id), canGetAdsChest);
            taskItems.Add(row);
            row.CollectRewardButtonClicked += CollectRewardButtonClicked;
            row.RefreshTaskButtonClicked += RefreshTaskButtonClicked;
            row.GetAdsChestButtonClicked += GetAdsChestButtonClicked;
        }
    }

    /// <summary>
    /// Searches the visible chest products and returns null when none is of the ad type, which
    /// callers treat as nothing to take.
    /// </summary>
    private InGameChestShopProduct? FindAdsChest() => metaGame.Shop.GetVisibleShopProductsWithCategory(metaGame, ShopCategory.Chests)
        .OfType<InGameChestShopProduct>().FirstOrDefault(chest => chest.Chest.Type == ChestType.AdsChest);

    /// <summary>
    /// Only the id is sent; the view changes when the task state reports its update.
    /// </summary>
    private void MainRewardItemClickedHandler(DailyTasksPopupMainRewardItem item) =>
        metaGame.DailyTasks.GetDailyTaskMainReward(item.State.Id).Forget();

    private void CollectRewardButtonClicked(DailyTasksPopupTaskItem row) => metaGame.DailyTasks.GetDailyTaskReward(row.State.Id).Forget();

    private void RefreshTaskButtonClicked(DailyTasksPopupTaskItem row) => metaGame.DailyTasks.RefreshDailyTask(row.State.Id).Forget();

    private void GetAdsChestButtonClicked(DailyTasksPopupTaskItem row)
    {
        // Looked up again at the click, because the flag the row was drawn with dates from the
        // last rebuild and the chest may have gone since.
        if (FindAdsChest() is not { } chest || !chest.CanAcquire())
            return;

        new ProductAcquiringControllerFactory(rewardedVideoController).Create(chest).Acquire();
    }

    /// <summary>
    /// Gives the click event a void handler that can be removed by name in OnDestroy.
    /// </summary>
    private void OpenCalendar() => OpenCalendarTab().Forget();

    private void Close() => ScreensController.Instance.TrySetPreviousScreen();
}
