namespace Corvane.FieldStrike.Meta.Data;

public sealed class AdState
{
    /// <summary>Confirmed views less payments in tokens.</summary>
    public int WatchBalance { get; set; }

    public int Tokens { get; set; }
    public bool IsForcedEnabled { get; set; }

    /// <summary>How many more of each configured ad reward may be taken in this period.</summary>
    public Dictionary<int, int>? ForcedAdWithRewardAllowedAmount { get; set; }
}

public sealed class AdTokensProviderState
{
    public SimpleTimerState Timer { get; set; } = new();
}

/// <summary>When the free chest can next be opened.</summary>
public sealed class RewardProviderState
{
    public DateTime NextRewardAvailableAt { get; set; }
    public bool IsRewardForAdAvailable { get; set; }
}
