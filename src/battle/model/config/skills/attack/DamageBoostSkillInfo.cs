/*
 * Describes a skill with bonus damage, lifesteal and a change of speed. The first two are whole
 * percents, while the speed is a factor, where 1 changes nothing.
 */
namespace Corvane.FieldStrike.Realtime.Data;

public sealed class DamageBoostSkillInfo : SkillInfo
{
    public DamageBoostSkillInfo()
    {
    }

    public DamageBoostSkillInfo(SkillInfo baseInfo, int damageBoostPercent, int lifestealPercent, float speedMultiplier) : base(baseInfo)
    {
        DamageBoostPercent = damageBoostPercent;
        LifestealPercent = lifestealPercent;
        SpeedMultiplier = speedMultiplier;
    }

    public int DamageBoostPercent { get; set; }
    public int LifestealPercent { get; set; }
    public float SpeedMultiplier { get; set; }
}
