namespace Corvane.FieldStrike.Meta.Data;

/// <summary>The whole account as the meta server pushes it. The rule classes change its records in place.</summary>
public sealed class ClientGameState
{
    public ClientPlayerState Player { get; set; } = null!;
    public ClientArmyState Army { get; set; } = null!;
    public ClientAbGroupState AbGroup { get; set; } = null!;
    public DateTime ServerTimeUtc { get; set; }
}
