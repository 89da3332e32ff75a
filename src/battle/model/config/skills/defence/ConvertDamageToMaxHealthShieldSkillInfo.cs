/*
 * Describes a shield that converts a percentage of damage into extra maximum health, up to a
 * limit.
 */
namespace Corvane.FieldStrike.Realtime.Data;

public sealed class ConvertDamageToMaxHealthShieldSkillInfo : SkillInfo
{
    public ConvertDamageToMaxHealthShieldSkillInfo()
    {
    }

    /// <summary>
    /// The limit comes before the conversion rate; both are floats, so a swap would compile.
    /// </summary>
    public ConvertDamageToMaxHealthShieldSkillInfo(SkillInfo baseInfo, float maxHealthIncreaseLimitPercent, float damageConvertPercent)
        : base(baseInfo)
    {
        DamageConvertPercent = damageConvertPercent;
        MaxHealthIncreaseLimitPercent = maxHealthIncreaseLimitPercent;
    }

    public float DamageConvertPercent { get; set; }
    public float MaxHealthIncreaseLimitPercent { get; set; }
}
