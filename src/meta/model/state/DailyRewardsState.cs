namespace Corvane.FieldStrike.Meta.Data;

public sealed class DailyRewardsState
{
    public bool IsCalendarAvailable { get; set; } = true;
    public DateTime AwardReceivedTime { get; set; }

    /// <summary>The index of the last day taken; -1 before the first.</summary>
    public int LastReward { get; set; } = -1;
}

public sealed class DailyRewardState
{
    public int Id { get; set; }
    public bool IsRewardReceived { get; set; }
}

/// <summary>The meta server's answer about the calendar.</summary>
public sealed class DailyRewardInfo
{
    /// <summary>To a question: a reward waits. To a claim: it was granted.</summary>
    public bool HasOpened { get; set; }

    /// <summary>The index of that reward, or else of the last one taken.</summary>
    public int LastDayOpened { get; set; }

    public int DaysFromPreviousSession { get; set; }
}
