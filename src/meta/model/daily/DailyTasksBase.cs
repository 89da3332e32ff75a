/*
 * Runs each daily task through its life inside State. Events enter by AddProgress, which finds the
 * task by name, lets AddProgressByType compute the new value, caps it at the target, completes the
 * task and then updates the main rewards from the number of completed tasks. SkipTask completes a
 * task without an event. GetReward and GetMainReward close the cycle: they set the received flag
 * and hand the content back. Targets and amounts come from the configuration, indexed by the
 * difficulty stored with the task.
 */
namespace Corvane.FieldStrike.Meta.Entities;

/// <summary>The rules of the daily tasks. A task is open, then completed, then rewarded; refusals are answers, not errors.</summary>
public partial class DailyTasksBase(
    DailyTasksState state,
    IDateTimeProvider dateTimeProvider,
    IDailyTasksConfiguration configuration,
    IConditionsConfiguration conditionsConfiguration,
    Random? random = null)
{
    /// <summary>
    /// Inclusive: places 1 to 3 add one step, place 4 adds nothing.
    /// </summary>
    private const int LastPodiumPlace = 3;

    /// <summary>
    /// Methods read this property and not the constructor parameter, so a state assigned by a
    /// subclass takes effect on the next call.
    /// </summary>
    protected DailyTasksState State { get; set; } = state;
    protected IDateTimeProvider DateTimeProvider => dateTimeProvider;
    protected IDailyTasksConfiguration Configuration => configuration;
    /// <summary>
    /// PickTask draws with it; passing a seeded generator makes the draws repeatable.
    /// </summary>
    protected Random Random { get; } = random ?? new Random();

    public DailyTaskState? GetTaskState(string id) => State.Tasks.Find(task => task.Id == id);

    /// <summary>True when the first task of this name was open, even if the event did not advance it.</summary>
    public bool AddProgress(DailyTaskName name, int data)
    {
        // Find stops at the first match in list order. PickTask leaves out held names, so a drawn
        // task does not share its name with another.
        var task = State.Tasks.Find(candidate => configuration.TaskNamesById[candidate.Id] == name);
        if (task is null || !IsOpen(task)) return false;

        var config = configuration.TaskConfigsById[task.Id];
        AddProgressByType(task, config, name, data);
        // With a target of 10, progress 8 and an event of 5, the sum 13 is cut to 10 and the task
        // completes.
        if (task.Progress >= config.Counts[task.Difficulty])
        {
            task.Progress = config.Counts[task.Difficulty];
            task.IsCompleted = true;
        }

        // Rewarded tasks still count, because IsCompleted stays true after the claim.
        var completed = State.Tasks.Count(candidate => candidate.IsCompleted);
        foreach (var mainReward in State.MainRewards)
        {
            // The |= keeps a main reward completed once it has been reached, even if the count is
            // lower later.
            mainReward.IsCompleted |= completed >= configuration.MainRewardConfigsById[mainReward.Id].TasksCount;
        }

        return true;
    }

    /// <summary>
    /// Neither checks that the task is open nor caps the result; AddProgress does both around this
    /// call. What data means depends on the name: a weapon type, a place, a number of kills or an
    /// amount to add.
    /// </summary>
    public void AddProgressByType(DailyTaskState task, DailyTaskConfig config, DailyTaskName name, int data)
    {
        var target = config.Counts[task.Difficulty];
        // FinishWithKills is all or nothing: with a target of 10, a match of 9 kills changes
        // nothing and one of 12 sets 10. The default case adds in long and saturates, since an int
        // overflow would turn progress negative and miss the target.
        task.Progress = name switch
        {
            DailyTaskName.KillOnClass or DailyTaskName.AssistOnClass => task.Progress + ((WeaponType)data == task.WeaponType ? 1 : 0),
            DailyTaskName.GetFirstToThirdPlace => task.Progress + (data <= LastPodiumPlace ? 1 : 0),
            DailyTaskName.FinishWithKills => data >= target ? target : task.Progress,
            DailyTaskName.StartUpgrade => target,
            _ => int.CreateSaturating((long)task.Progress + data),
        };
        // This kind completes at its first event, whatever the target.
        task.IsCompleted |= name == DailyTaskName.AdsChest;
    }

    /// <summary>Completes an open task. The caller pays for it; the main rewards follow at the next progress.</summary>
    public bool SkipTask(string id)
    {
        if (GetTaskState(id) is not { } task || !IsOpen(task)) return false;

        task.IsCompleted = true;
        return true;
    }

    /// <summary>Marks a completed task as rewarded. The caller grants the content.</summary>
    public (bool Claimed, List<IContent>? Content) GetReward(string id)
    {
        // One pattern refuses an unknown id, an open task and a second claim.
        if (GetTaskState(id) is not { IsCompleted: true, IsRewardReceived: false } task) return (false, null);

        var config = configuration.TaskConfigsById[id];
        task.IsRewardReceived = true;
        var content = GetRewardsContent(config.Rewards, task.Difficulty);
        return (content is not null, content);
    }

    public (bool Claimed, List<IContent>? Content) GetMainReward(string id)
    {
        var reward = State.MainRewards.Find(candidate => candidate.Id == id);
        // The configuration is checked before the flag is set, so an id that is not configured is
        // refused without using up the reward.
        if (reward is not { IsCompleted: true, IsRewardReceived: false } || !configuration.MainRewardConfigsById.ContainsKey(id))
            return (false, null);

        reward.IsRewardReceived = true;
        var content = GetMainRewardRewardsContent(id, reward.RewardIndex);
        return (content is not null, content);
    }

    /// <summary>
    /// Looks up content without claiming it; the state does not change.
    /// </summary>
    public List<IContent>? GetTaskRewardsContent(string id, int difficulty) =>
        configuration.TaskConfigsById.TryGetValue(id, out var config) ? GetRewardsContent(config.Rewards, difficulty) : null;

    public List<IContent>? GetMainRewardRewardsContent(string id, int rewardIndex)
    {
        if (!configuration.MainRewardConfigsById.TryGetValue(id, out var config)) return null;

        // A main reward has no difficulty of its own, so its position in the configured list
        // stands in: the third entry reads Amount[2]. Reordering that list changes what is paid.
        var difficulty = configuration.MainRewards.Index().First(entry => entry.Item.Id == id).Index;
        return GetRewardsContent(config.Rewards[rewardIndex].Rewards, difficulty);
    }

    /// <summary>The rewards at a difficulty, scaled by the day's modifiers and without empty ones; null when no id is known.</summary>
    public List<IContent>? GetRewardsContent(IEnumerable<string> rewardIds, int difficulty)
    {
        // GetValueOrDefault gives null for an unknown id and OfType drops it, so known ids still
        // pay.
        var rewards =
            rewardIds.Select(id => configuration.RewardConfigsById.GetValueOrDefault(id)).OfType<DailyTaskRewardConfig>().ToList();
        if (rewards.Count == 0) return null;

        return
        [
            .. rewards.Select(reward => reward.Amount[difficulty])
                .Where(content => content is not (HasValueContent { Value: < 1 } or ICountable { Count: < 1 }))
                .Select(Scale),
        ];
    }

    private static bool IsOpen(DailyTaskState task) => task is { IsCompleted: false, IsRewardReceived: false };

    /// <summary>
    /// The cast cuts off fractions: 15 cash at a modifier of 1.5 is 22.5 and pays 22. Scaled kinds
    /// become new objects, which leaves the configured content unchanged.
    /// </summary>
    private IContent Scale(IContent content) => content switch
    {
        CashContent cash => new CashContent(cash.IsMain, (int)(State.CashRewardModifier * cash.Value)),
        GoldContent gold => new GoldContent(gold.IsMain, (int)(State.GoldRewardModifier * gold.Value)),
        ExperienceContent experience => new ExperienceContent(experience.IsMain, (int)(State.ExpRewardModifier * experience.Value)),
        _ => content,
    };
}
