/*
 * Gives a passive healing skill its own type while HealSkillInfo stores its values and computes
 * its duration.
 */
namespace Corvane.FieldStrike.Realtime.Data;

public sealed class HpRegenerationPassiveSkillInfo : HealSkillInfo
{
    public HpRegenerationPassiveSkillInfo()
    {
    }

    public HpRegenerationPassiveSkillInfo(SkillInfo baseInfo, float healingPercent, int healInterval, int healIntervalsPerUsage)
        : base(baseInfo, healingPercent, healInterval, healIntervalsPerUsage)
    {
    }
}
