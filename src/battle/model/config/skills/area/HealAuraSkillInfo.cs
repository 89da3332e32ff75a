/*
 * Describes an area skill that heals repeatedly, with the period in ticks.
 */
namespace Corvane.FieldStrike.Realtime.Data;

public sealed class HealAuraSkillInfo : AoESkillInfo
{
    public HealAuraSkillInfo()
    {
    }

    /// <summary>
    /// The heal values precede the casting time, unlike in HealAoESkillInfo; swapping the two ints
    /// would still compile.
    /// </summary>
    public HealAuraSkillInfo(SkillInfo baseInfo, int healPeriod, float healPercent, int castingTimeTicks, AoEInfo aoe)
        : base(baseInfo, castingTimeTicks, aoe)
    {
        HealPeriod = healPeriod;
        HealPercent = healPercent;
    }

    public int HealPeriod { get; set; }
    public float HealPercent { get; set; }
}
