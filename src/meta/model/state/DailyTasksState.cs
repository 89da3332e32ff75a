/*
 * Holds a player's daily tasks as plain data: when they were received, three reward modifiers, the
 * tasks with their progress, and the main rewards. PlayerStateBase keeps one of these records, and
 * nothing here checks or computes a value.
 */
namespace Corvane.FieldStrike.Meta.Data;

public sealed class DailyTasksState
{
    public DateTime TasksReceivedTime { get; set; }
    public float CashRewardModifier { get; set; }
    public float GoldRewardModifier { get; set; }
    public float ExpRewardModifier { get; set; }
    public List<DailyTaskState> Tasks { get; set; } = [];
    public List<DailyTasksMainRewardState> MainRewards { get; set; } = [];
}

public sealed class DailyTaskState
{
    /// <summary>
    /// Null until it is set, in spite of its type: the initializer only quiets the compiler.
    /// </summary>
    public string Id { get; set; } = null!;
    public int Difficulty { get; set; }
    public int Progress { get; set; }
    public bool IsCompleted { get; set; }
    /// <summary>
    /// Nothing here ties this to IsCompleted, so whoever sets one must keep the two consistent.
    /// </summary>
    public bool IsRewardReceived { get; set; }

    /// <summary>The weapon type that a per-class task counts.</summary>
    public WeaponType WeaponType { get; set; }
}

public sealed class DailyTasksMainRewardState
{
    public string Id { get; set; } = null!;

    /// <summary>Which of the configured reward sets the player gets.</summary>
    public int RewardIndex { get; set; }

    public bool IsCompleted { get; set; }
    public bool IsRewardReceived { get; set; }
}
