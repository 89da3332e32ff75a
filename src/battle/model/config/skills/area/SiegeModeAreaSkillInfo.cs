/*
 * Describes an area heal repeated at an interval in ticks; the public constructor fixes the
 * casting time at 0.
 */
namespace Corvane.FieldStrike.Realtime.Data;

public sealed class SiegeModeAreaSkillInfo : HealAoESkillInfo
{
    public SiegeModeAreaSkillInfo()
    {
    }

    public SiegeModeAreaSkillInfo(SkillInfo baseInfo, AoEInfo aoe, float healPercent, int healInterval)
        : base(baseInfo, castingTimeTicks: 0, aoe, healPercent)
    {
        HealInterval = healInterval;
    }

    public int HealInterval { get; set; }
}
