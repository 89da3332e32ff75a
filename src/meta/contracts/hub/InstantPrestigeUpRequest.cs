namespace Corvane.FieldStrike.Meta.Contracts;

/// <summary>Asks for a calendar item that the player owns already to come one prestige above the owned one.</summary>
public sealed class InstantPrestigeUpRequest(bool tryApplyNextGrade, int currentPrestige)
{
    public bool TryApplyNextGrade { get; private set; } = tryApplyNextGrade;
    public int CurrentPrestige { get; private set; } = currentPrestige;
}
