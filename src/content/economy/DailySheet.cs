/*
 * Turns the daily content into the login calendar and daily tasks of a GameConfig. AddTo is the
 * way in: it binds the calendar, then builds the task config, and its local ByDifficulty reads
 * each amount list through the binder that the caller passes. Tasks and milestones name rewards by
 * id, and RewardIds checks those ids against the Rewards dictionary. Bad content throws an error
 * tied to the YAML value concerned.
 */
namespace Corvane.FieldStrike.Content.Economy;

/// <summary>The login calendar and the daily tasks. Every list of amounts has one entry for each difficulty.</summary>
internal sealed record DailySheet(
    YamlValue Calendar,
    TimeSpan ResetTime,
    YamlValue SkipPrice,
    YamlValue RefreshPrice,
    Dictionary<DailyTaskType, YamlValue> Deal,
    Dictionary<string, YamlValue> Rewards,
    Dictionary<DailyTaskName, TaskEntry> Tasks,
    Dictionary<int, YamlValue> Milestones)
{
    private const int CalendarDays = 7;
    /// <summary>
    /// Sets the length that ByDifficulty demands, the config's MaxDifficulty and the highest number
    /// of milestones, so a change here needs new lists in the content.
    /// </summary>
    private const int Difficulties = 3;

    public void AddTo(GameConfig config, YamlBinder binder)
    {
        config.DailyRewardsConfig = binder.Read<DailyRewardsCalendarConfig>(Calendar, ("id", "daily_calendar"));
        if (config.DailyRewardsConfig.DailyRewards.Count != CalendarDays) throw Calendar.Error($"expected {CalendarDays} rewards.");

        config.DailyTasksConfig = new DailyTasksConfig
        {
            Id = "daily_tasks",
            ResetTime = ResetTime,
            MaxDifficulty = Difficulties,
            SkipPrice = ByDifficulty<Price>(SkipPrice),
            RefreshPrice = ByDifficulty<Price>(RefreshPrice),
            TaskTypes =
            [
                .. Deal.Select((type, order) =>
                    new DailyTaskTypeConfig { Type = type.Key, Order = order, Amount = ByDifficulty<int>(type.Value) }),
            ],
            Rewards =
                [.. Rewards.Select(reward => new DailyTaskRewardConfig { Id = reward.Key, Amount = ByDifficulty<IContent>(reward.Value) })],
            Tasks =
            [
                .. Tasks.Select(task => new DailyTaskConfig
                {
                    Id = task.Key.ToString(),
                    Task = task.Key,
                    Type = task.Value.Type,
                    Weight = task.Value.Weight,
                    Condition = task.Value.Condition?.Value ?? ConditionBook.Always,
                    Counts = ByDifficulty<int>(task.Value.Counts),
                    Rewards = RewardIds(task.Value.Rewards),
                }),
            ],
            MainRewards = [.. Milestones.Keys.Order().Select((tasks, index) => Milestone(index, tasks, Milestones[tasks]))],
        };

        // Checks the length before binding, so [1, 2] fails at its own place in the file instead
        // of leaving a difficulty without a value.
        List<T> ByDifficulty<T>(YamlValue list) =>
            list.Items.Count == Difficulties ? binder.Read<List<T>>(list) : throw list.Error($"expected {Difficulties} values.");
    }

    /// <summary>
    /// The position after sorting stands for the difficulty: the keys 9, 3 and 6 become 3, 6, 9 and
    /// get 0, 1 and 2. A fourth would get 3 and throw; fewer than three pass.
    /// </summary>
    private DailyTaskMainRewardConfig Milestone(int difficulty, int tasks, YamlValue sets) => new()
    {
        Id = $"milestone_{tasks}",
        TasksCount = tasks,
        Rewards = difficulty < Difficulties
            ? sets.AsList(set => new DailyTaskMainRewardWeightedRewardConfig { Weight = 1, Rewards = RewardIds(set) })
            : throw sets.Error($"there are at most {Difficulties} milestones."),
    };

    private string[] RewardIds(YamlValue list) =>
        list.AsList(id => Rewards.ContainsKey(id.AsText()) ? id.AsText() : throw id.Error($"there is no reward '{id.AsText()}'."));
}

internal sealed record TaskEntry(DailyTaskType Type, YamlValue Counts, YamlValue Rewards, int Weight = 10, ConditionId? Condition = null);
