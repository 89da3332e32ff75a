/*
 * Adds a blast radius to the SkillInfo base, which takes everything else from baseInfo.
 */
namespace Corvane.FieldStrike.Realtime.Data;

public sealed class StunGrenadeSkillInfo : SkillInfo
{
    public StunGrenadeSkillInfo()
    {
    }

    public StunGrenadeSkillInfo(SkillInfo baseInfo, float explosionRadius) : base(baseInfo)
    {
        ExplosionRadius = explosionRadius;
    }

    public float ExplosionRadius { get; set; }
}
