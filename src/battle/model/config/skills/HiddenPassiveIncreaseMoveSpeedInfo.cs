namespace Corvane.FieldStrike.Realtime.Data;

/// <summary>A speed factor that holds while the trooper has at least <see cref="HpPercent"/> of its health.</summary>
public sealed class HiddenPassiveIncreaseMoveSpeedInfo(int hpPercent, float moveSpeedMultiplier)
{
    public int HpPercent { get; set; } = hpPercent;
    public float MoveSpeedMultiplier { get; set; } = moveSpeedMultiplier;
}
