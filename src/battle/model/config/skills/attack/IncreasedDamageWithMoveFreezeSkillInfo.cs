/*
 * Adds a damage bonus in whole percents; the movement freeze has no setting of its own here.
 */
namespace Corvane.FieldStrike.Realtime.Data;

public sealed class IncreasedDamageWithMoveFreezeSkillInfo : SkillInfo
{
    public IncreasedDamageWithMoveFreezeSkillInfo()
    {
    }

    public IncreasedDamageWithMoveFreezeSkillInfo(SkillInfo baseInfo, int damageBoostPercent) : base(baseInfo)
    {
        DamageBoostPercent = damageBoostPercent;
    }

    public int DamageBoostPercent { get; set; }
}
