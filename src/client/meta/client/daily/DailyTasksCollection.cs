/*
 * Holds the daily task state that the server pushes, reports newly given tasks to analytics, and
 * keeps one timer for the daily reset. The constructor and UpdateState both run ReportNewTasks and
 * UpdateTimer; when the timer fires, ValidateTasks calls the server and then arms the next one.
 * UpdateState also raises StateUpdated, upon which screens can read the query methods again.
 * StopTimer ends the cycle for good, so it belongs to a model that is being discarded.
 */
using Corvane.FieldStrike.Meta.Data;
using Corvane.FieldStrike.Realtime.Entities;

namespace Corvane.FieldStrike.Client.MetaClient;

/// <summary>The daily tasks on the client: their state, the daily reset, and what the screens ask of them.</summary>
public sealed partial class DailyTasksCollection : DailyTasksBase
{
    private readonly MetaGame metaGame;
    private readonly IGameHubClient gameHubClient;
    private readonly ITrooperConfigurationBase trooperConfiguration;
    private DateTime nextTasksResetTime;
    private SchedulerTask? resetTimer;
    /// <summary>
    /// Never reset once true. A ValidateTasks that is still waiting for the server calls
    /// UpdateTimer afterwards, and without this flag it would arm a new timer on a stopped model.
    /// </summary>
    private bool isTimerStopped;
    private DailyTasksBattleObserver? battleObserver;

    /// <summary>The tasks that analytics has been told of, and the batch that they belong to.</summary>
    private List<string> currentDailyTasksId = [];

    private DateTime currentTasksReceivedTime;

    public DailyTasksCollection(
        DailyTasksState state,
        MetaGame metaGame,
        IDailyTasksConfiguration configuration,
        IDateTimeProvider timeProvider,
        IGameHubClient gameHubClient,
        ITrooperConfigurationBase trooperConfiguration,
        IConditionsConfiguration conditionsConfiguration)
        : base(state, timeProvider, configuration, conditionsConfiguration, Chance.Shared)
    {
        this.metaGame = metaGame.NotNull(nameof(metaGame));
        this.gameHubClient = gameHubClient.NotNull(nameof(gameHubClient));
        this.trooperConfiguration = trooperConfiguration.NotNull(nameof(trooperConfiguration));
        ReportNewTasks();
        UpdateTimer();
        ValidateTasks().Forget();
    }

    public event Action? StateUpdated;

    /// <summary>
    /// Completed tasks whose reward has also been taken; GetCompletedTasksCount includes those with
    /// a reward still to take.
    /// </summary>
    private int CollectedCount => State.Tasks.Count(task => task is { IsCompleted: true, IsRewardReceived: true });

    public void UpdateState(DailyTasksState dailyTasksState)
    {
        State = dailyTasksState;
        ReportNewTasks();
        UpdateTimer();
        StateUpdated?.Invoke();
        // Each pushed state offers one step of login progress; if AddProgress accepts it,
        // StateUpdated is raised a second time after the server call.
        AddDailyTaskProgress(DailyTaskName.Login, 1).Forget();
    }

    /// <summary>The counter of the battle that runs, if any.</summary>
    internal DailyTasksBattleObserver? BattleObserver => battleObserver;

    public void HandleBattleStart(Game game, CharacterManager characterManager)
    {
        // Drops an observer left from a battle whose finish was not reported, so that one at most
        // is held.
        battleObserver?.Dispose();
        battleObserver = new DailyTasksBattleObserver(game, characterManager, this);
    }

    public void HandleBattleFinish(Game? game)
    {
        battleObserver?.Dispose();
        battleObserver = null;
    }

    public TimeSpan GetRemainingTimeToTasksReset() => nextTasksResetTime - DeviceTime.Now;

    public bool IsTaskRewardAvailable() => State.Tasks.Exists(task => task is { IsCompleted: true, IsRewardReceived: false });

    public bool IsMainRewardAvailable() => State.MainRewards.Exists(reward => reward is { IsCompleted: true, IsRewardReceived: false });

    public bool CanGetTaskReward(string id) => GetTaskState(id) is { IsCompleted: true, IsRewardReceived: false };

    public int GetCompletedTasksCount() => State.Tasks.Count(task => task.IsCompleted);

    public int GetTotalTasksCount() => State.Tasks.Count;

    /// <summary>
    /// Takes the last configured reward as the final one, so the list must be in order and not
    /// empty.
    /// </summary>
    public int GetTotalTasksCountForFinalMainReward() => Configuration.MainRewards[^1].TasksCount;

    public List<(DailyTasksMainRewardState State, DailyTaskMainRewardConfig Config)> GetMainRewardsWithConfigs() =>
        State.MainRewards.ConvertAll(reward => (reward, Configuration.MainRewardConfigsById[reward.Id]));

    /// <summary>In display order: the tasks with a reward to take, the open ones, the finished ones.</summary>
    public List<(DailyTaskState State, DailyTaskConfig Config)> GetTasksWithConfigs() =>
    [
        .. State.Tasks.Select(task => (State: task, Config: Configuration.TaskConfigsById[task.Id]))
            .OrderBy(task => task.State.IsRewardReceived)
            .ThenBy(task => !task.State.IsCompleted)
            .ThenBy(task => Configuration.TaskTypeConfigsByTaskType[task.Config.Type].Order),
    ];

    public WeaponType GetWeaponType(TrooperClass trooperClass) => trooperConfiguration.GetWeaponType(trooperClass);

    internal void StopTimer()
    {
        isTimerStopped = true;
        SchedulerManager.Instance.RemoveSchedulerTask(resetTimer);
    }

    // Always tomorrow's reset, even before today's: the server counts the same way.
    private void UpdateTimer()
    {
        if (isTimerStopped)
            return;

        var reset = Configuration.ResetTime;
        // With a reset at 05:00:00, Monday 14:30:00 gives Tuesday 05:00:01, a wait of 52,201
        // seconds. The extra second puts the timer just past the reset.
        nextTasksResetTime = DeviceTime.Now.Date + new TimeSpan(1, reset.Hours, reset.Minutes, reset.Seconds + 1);
        var scheduler = SchedulerManager.Instance;
        scheduler.RemoveSchedulerTask(resetTimer);
        resetTimer = scheduler.CallActionWithDelay(null, () => ValidateTasks().Forget(), (float)GetRemainingTimeToTasksReset().TotalSeconds);
    }

    private async Task ValidateTasks()
    {
        await gameHubClient.ValidateDailyTasks();
        UpdateTimer();
    }

    private void ReportNewTasks()
    {
        // A different received time marks a new batch, in which repeated ids are reported anew.
        // Once a and b are reported, a state with a and c and the same time sends only c; with a
        // new time it sends both.
        if (State.TasksReceivedTime != currentTasksReceivedTime)
            currentDailyTasksId.Clear();

        var ids = State.Tasks.ConvertAll(task => task.Id);
        foreach (var id in ids.Except(currentDailyTasksId))
            AnalyticsManager.Instance.SendDailyTasksEvent(id, CollectedCount, isFinished: false);
        (currentDailyTasksId, currentTasksReceivedTime) = (ids, State.TasksReceivedTime);
    }
}
