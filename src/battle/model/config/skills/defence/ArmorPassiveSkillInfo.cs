/*
 * Describes a skill against explosion damage; its casting time is in milliseconds and is not
 * offered through ICastingSkillInfo, which counts ticks.
 */
namespace Corvane.FieldStrike.Realtime.Data;

public sealed class ArmorPassiveSkillInfo : SkillInfo
{
    public ArmorPassiveSkillInfo()
    {
    }

    public ArmorPassiveSkillInfo(SkillInfo baseInfo, float reduceExplDamage, int castingTimeMs) : base(baseInfo)
    {
        ReduceExplDamage = reduceExplDamage;
        CastingTimeMs = castingTimeMs;
    }

    public float ReduceExplDamage { get; set; }
    public int CastingTimeMs { get; set; }
}
