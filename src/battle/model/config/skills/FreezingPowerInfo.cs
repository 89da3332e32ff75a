/*
 * Carries a freezing value and an unfreezing progression, both zero until set.
 */
namespace Corvane.FieldStrike.Realtime.Data;

public sealed class FreezingPowerInfo
{
    public int FreezingPowerValue { get; set; }
    public float UnfreezeProgression { get; set; }
}
