/*
 * Adds a heal percentage, from 0 to 100, to an area skill and serves as base for the siege mode's
 * area.
 */
namespace Corvane.FieldStrike.Realtime.Data;

public class HealAoESkillInfo : AoESkillInfo
{
    public HealAoESkillInfo()
    {
    }

    public HealAoESkillInfo(SkillInfo baseInfo, int castingTimeTicks, AoEInfo aoe, float healPercent)
        : base(baseInfo, castingTimeTicks, aoe)
    {
        HealPercent = healPercent;
    }

    public float HealPercent { get; set; }
}
