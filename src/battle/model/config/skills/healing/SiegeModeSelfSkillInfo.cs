/*
 * Gives this healing skill its own type, leaving storage and the duration calculation to the
 * HealSkillInfo constructor.
 */
namespace Corvane.FieldStrike.Realtime.Data;

public sealed class SiegeModeSelfSkillInfo : HealSkillInfo
{
    public SiegeModeSelfSkillInfo()
    {
    }

    public SiegeModeSelfSkillInfo(SkillInfo baseInfo, float healingPercent, int healInterval, int healIntervalsPerUsage)
        : base(baseInfo, healingPercent, healInterval, healIntervalsPerUsage)
    {
    }
}
