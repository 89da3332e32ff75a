namespace Corvane.FieldStrike.Meta.Configuration.Data;

/// <summary>A task's difficulty indexes its target, its reward and both price lists.</summary>
public sealed class DailyTasksConfig : EntityWithId
{
    /// <summary>The time of day at which the tasks are renewed; whole days in it are ignored.</summary>
    [Key(1)] public TimeSpan ResetTime { get; set; }

    [Key(2)] public int MaxDifficulty { get; set; }
    [Key(3)] public IList<DailyTaskTypeConfig> TaskTypes { get; set; } = [];
    [Key(4)] public IList<Price> SkipPrice { get; set; } = [];
    [Key(5)] public IList<Price> RefreshPrice { get; set; } = [];

    /// <summary>A main reward's position in this list is its difficulty.</summary>
    [Key(6)] public IList<DailyTaskMainRewardConfig> MainRewards { get; set; } = [];

    [Key(7)] public IList<DailyTaskConfig> Tasks { get; set; } = [];
    [Key(8)] public IList<DailyTaskRewardConfig> Rewards { get; set; } = [];
}

[MessagePackObject]
public sealed class DailyTaskTypeConfig
{
    [Key(0)] public DailyTaskType Type { get; set; }
    [Key(1)] public int Order { get; set; }

    /// <summary>How many tasks of this type a day deals, by difficulty.</summary>
    [Key(2)] public IList<int> Amount { get; set; } = [];
}

[MessagePackObject]
public sealed class DailyTaskConfig : IWeighted
{
    [Key(0)] public string Id { get; set; } = null!;
    [Key(1)] public string Condition { get; set; } = null!;
    [Key(2)] public int Weight { get; set; }
    [Key(3)] public DailyTaskType Type { get; set; }
    [Key(4)] public DailyTaskName Task { get; set; }

    /// <summary>The target by difficulty; 0 where the task is not offered.</summary>
    [Key(5)] public IList<int> Counts { get; set; } = [];

    [Key(6)] public IList<string> Rewards { get; set; } = [];
}

[MessagePackObject]
public sealed class DailyTaskRewardConfig
{
    [Key(0)] public string Id { get; set; } = null!;
    [Key(1)] public IList<IContent> Amount { get; set; } = [];
}

[MessagePackObject]
public sealed class DailyTaskMainRewardConfig
{
    [Key(0)] public string Id { get; set; } = null!;
    [Key(1)] public int TasksCount { get; set; }
    [Key(2)] public IList<DailyTaskMainRewardWeightedRewardConfig> Rewards { get; set; } = [];
}

[MessagePackObject]
public sealed class DailyTaskMainRewardWeightedRewardConfig : IWeighted
{
    [Key(0)] public int Weight { get; set; }
    [Key(1)] public IList<string> Rewards { get; set; } = [];
}
