/*
 * Holds a rocket skill's flight speed, trigger and explosion radii, and damage range on top of
 * SkillInfo.
 */
namespace Corvane.FieldStrike.Realtime.Data;

public sealed class StunRocketSkillInfo : SkillInfo
{
    public StunRocketSkillInfo()
    {
    }

    /// <summary>
    /// Five floats follow one another here, so named arguments guard against a swap the compiler
    /// would accept.
    /// </summary>
    public StunRocketSkillInfo(
        SkillInfo baseInfo,
        float speed,
        float triggerRadius,
        float explosionRadius,
        float minDamage,
        float maxDamage)
        : base(baseInfo)
    {
        Speed = speed;
        TriggerRadius = triggerRadius;
        ExplosionRadius = explosionRadius;
        MinDamage = minDamage;
        MaxDamage = maxDamage;
    }

    public float Speed { get; set; }
    public float TriggerRadius { get; set; }
    public float ExplosionRadius { get; set; }
    public float MinDamage { get; set; }
    public float MaxDamage { get; set; }
}
