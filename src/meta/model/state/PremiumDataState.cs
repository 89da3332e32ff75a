namespace Corvane.FieldStrike.Meta.Data;

public sealed class PremiumDataState
{
    public string? LastActivatedPremiumId { get; set; }
    public DateTime LastActivatedTime { get; set; }

    /// <summary>Null until premium is first activated.</summary>
    public SimpleTimerState? Timer { get; set; }
}
