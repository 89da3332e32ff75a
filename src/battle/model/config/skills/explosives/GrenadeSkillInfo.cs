/*
 * Holds a grenade skill's two damage values, blast radius, casting time and per-spawn allowance on
 * top of SkillInfo.
 */
namespace Corvane.FieldStrike.Realtime.Data;

public sealed class GrenadeSkillInfo : SkillInfo
{
    public GrenadeSkillInfo()
    {
    }

    /// <summary>
    /// Splash damage comes before damage and both are floats, so swapped positional arguments still
    /// compile.
    /// </summary>
    public GrenadeSkillInfo(
        SkillInfo baseInfo,
        float splashDamage,
        float damage,
        float explosionRadius,
        int castingTime,
        int availablePerSpawn)
        : base(baseInfo)
    {
        SplashDamage = splashDamage;
        Damage = damage;
        ExplosionRadius = explosionRadius;
        CastingTime = castingTime;
        AvailablePerSpawn = availablePerSpawn;
    }

    public float SplashDamage { get; set; }
    public float Damage { get; set; }
    public float ExplosionRadius { get; set; }
    public int CastingTime { get; set; }
    public int AvailablePerSpawn { get; set; }
}
