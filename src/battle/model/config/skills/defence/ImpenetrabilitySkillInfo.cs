/*
 * Describes a damage reduction tied to a health threshold; both are whole percents from 0 to 100,
 * and the constructor takes the threshold first.
 */
namespace Corvane.FieldStrike.Realtime.Data;

public sealed class ImpenetrabilitySkillInfo : SkillInfo
{
    public ImpenetrabilitySkillInfo()
    {
    }

    public ImpenetrabilitySkillInfo(SkillInfo baseInfo, int healthThresholdPercent, int damageReducePercent) : base(baseInfo)
    {
        HealthThresholdPercent = healthThresholdPercent;
        DamageReducePercent = damageReducePercent;
    }

    public int HealthThresholdPercent { get; set; }
    public int DamageReducePercent { get; set; }
}
