/*
 * Adds a drain percentage to the SkillInfo base and stores it exactly as given.
 */
namespace Corvane.FieldStrike.Realtime.Data;

public sealed class LifeDrainSkillInfo : SkillInfo
{
    public LifeDrainSkillInfo()
    {
    }

    public LifeDrainSkillInfo(SkillInfo baseInfo, float drainPercent) : base(baseInfo)
    {
        DrainPercent = drainPercent;
    }

    public float DrainPercent { get; set; }
}
