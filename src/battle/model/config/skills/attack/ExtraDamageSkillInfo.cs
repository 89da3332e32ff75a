/*
 * Adds damage measured against maximum health: 10 percent of 300 health is 30 points.
 */
namespace Corvane.FieldStrike.Realtime.Data;

public sealed class ExtraDamageSkillInfo : SkillInfo
{
    public ExtraDamageSkillInfo()
    {
    }

    public ExtraDamageSkillInfo(SkillInfo baseInfo, float damagePercentOfMaxHealth) : base(baseInfo)
    {
        DamagePercentOfMaxHealth = damagePercentOfMaxHealth;
    }

    public float DamagePercentOfMaxHealth { get; set; }
}
