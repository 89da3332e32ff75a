/*
 * Describes a skill whose damage grows with missing health and whose attack speed grows with time,
 * up to a limit.
 */
namespace Corvane.FieldStrike.Realtime.Data;

public sealed class BerserkerTargetShootingSkillInfo : SkillInfo
{
    public BerserkerTargetShootingSkillInfo()
    {
    }

    public BerserkerTargetShootingSkillInfo(
        SkillInfo baseInfo,
        float damageBoostMultiplierPerMissingHpPercent,
        float attackSpeedMultiplierPerTime,
        int attackSpeedIncreaseDelayTime,
        float maxAttackSpeedMultiplier)
        : base(baseInfo)
    {
        DamageBoostMultiplierPerMissingHpPercent = damageBoostMultiplierPerMissingHpPercent;
        AttackSpeedMultiplierPerTime = attackSpeedMultiplierPerTime;
        AttackSpeedIncreaseDelayTime = attackSpeedIncreaseDelayTime;
        MaxAttackSpeedMultiplier = maxAttackSpeedMultiplier;
    }

    /// <summary>
    /// Counted per percent of health missing: at 70 of 100 health, 30 percent is missing.
    /// </summary>
    public float DamageBoostMultiplierPerMissingHpPercent { get; set; }
    public float AttackSpeedMultiplierPerTime { get; set; }
    public int AttackSpeedIncreaseDelayTime { get; set; }
    /// <summary>
    /// The ceiling for the growth set by AttackSpeedMultiplierPerTime.
    /// </summary>
    public float MaxAttackSpeedMultiplier { get; set; }
}
