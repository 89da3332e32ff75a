/*
 * Extends a dash with stacks and a speed multiplier, matching an interface for each.
 */
namespace Corvane.FieldStrike.Realtime.Data;

public sealed class SurferRocketBoostSkillInfo : DashSkillInfo, IStacksSkillInfo, ISpeedMultiplierSkillInfo
{
    public SurferRocketBoostSkillInfo()
    {
    }

    public SurferRocketBoostSkillInfo(
        SkillInfo baseInfo,
        int castingTimeTicks,
        int stacks,
        int dashTime,
        float length,
        float speed,
        float speedMultiplier)
        : base(baseInfo, castingTimeTicks, dashTime, length, speed)
    {
        Stacks = stacks;
        SpeedMultiplier = speedMultiplier;
    }

    public int Stacks { get; set; }
    /// <summary>
    /// Separate from the inherited Speed; the constructor stores both without combining them.
    /// </summary>
    public float SpeedMultiplier { get; set; }
}
