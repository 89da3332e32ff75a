/*
 * Holds the damage, minimum drone count, blast radius and reach of an explosive skill on top of
 * SkillInfo.
 */
namespace Corvane.FieldStrike.Realtime.Data;

public sealed class DeadeyeSkillInfo : SkillInfo, IDamageSkillInfo
{
    public DeadeyeSkillInfo()
    {
    }

    public DeadeyeSkillInfo(SkillInfo baseInfo, float damage, int minDrones, float explosionRadius, float maxDistance) : base(baseInfo)
    {
        Damage = damage;
        MinDrones = minDrones;
        ExplosionRadius = explosionRadius;
        MaxDistance = maxDistance;
    }

    public float Damage { get; set; }
    public int MinDrones { get; set; }
    public float ExplosionRadius { get; set; }
    public float MaxDistance { get; set; }
    /// <summary>
    /// The constructor leaves this false, so it takes effect when set through the property.
    /// </summary>
    public bool IsPercentsFromHp { get; set; }
}
