namespace Corvane.FieldStrike.Servers.Realtime;

/// <summary>The numbers of the server's rules that no battle record holds.</summary>
public sealed record RuleSettings
{
    public int StunTicks { get; init; } = 30;
    public int RootTicks { get; init; } = 50;
    public int LowHealthPercent { get; init; } = 30;
    public int LuckyMissPercent { get; init; } = 50;

    /// <summary>How much money changes hands in one interval at a zone or a wagon.</summary>
    public int MoneyPerStep { get; init; } = 5;

    /// <summary>How long a money zone stays open unless it is emptied first.</summary>
    public int MoneyZoneTicks { get; init; } = 900;

    public float PickUpRadius { get; init; } = 1.5f;
}
