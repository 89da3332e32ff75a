namespace Corvane.FieldStrike;

/// <summary>How long a player has fought as one trooper in a match.</summary>
public sealed class TrooperTimeSpent
{
    public TrooperClass TrooperClass { get; set; }
    public int StartedTick { get; set; }
    public float TimeSpent { get; set; }
}
