/*
 * Describes a skill that boosts attack speed, damage and movement and adds lifesteal.
 */
namespace Corvane.FieldStrike.Realtime.Data;

public sealed class BerserkerLifestealSkillInfo : SkillInfo
{
    public BerserkerLifestealSkillInfo()
    {
    }

    /// <summary>
    /// Takes four floats in a different order from the properties; named arguments help, since a
    /// swap would compile.
    /// </summary>
    public BerserkerLifestealSkillInfo(
        SkillInfo baseInfo,
        float attackSpeedBoostPercent,
        float lifestealPercent,
        float damageBoostPercent,
        float moveSpeedBoostMultiplier)
        : base(baseInfo)
    {
        AttackSpeedBoostPercent = attackSpeedBoostPercent;
        MoveSpeedBoostMultiplier = moveSpeedBoostMultiplier;
        DamageBoostPercent = damageBoostPercent;
        LifestealPercent = lifestealPercent;
    }

    public float AttackSpeedBoostPercent { get; set; }
    /// <summary>
    /// A factor, while its neighbours are percents: 1.2 here corresponds to a boost of 20 there.
    /// </summary>
    public float MoveSpeedBoostMultiplier { get; set; }
    public float DamageBoostPercent { get; set; }
    public float LifestealPercent { get; set; }
}
