/*
 * Holds the blast radius, casting time, knock-up range and weapon speed of a rocket skill on top
 * of SkillInfo.
 */
namespace Corvane.FieldStrike.Realtime.Data;

public sealed class LandmineRocketSkillInfo : SkillInfo
{
    public LandmineRocketSkillInfo()
    {
    }

    /// <summary>
    /// The minimum force precedes the maximum, the reverse of the property order, and the
    /// constructor does not compare the two.
    /// </summary>
    public LandmineRocketSkillInfo(SkillInfo baseInfo, float radius, int castingTimeMs, float minForce, float maxForce, float weaponSpeed)
        : base(baseInfo)
    {
        CastingTimeMs = castingTimeMs;
        Radius = radius;
        MaxForce = maxForce;
        WeaponSpeed = weaponSpeed;
        MinForce = minForce;
    }

    public int CastingTimeMs { get; set; }
    public float Radius { get; set; }

    /// <summary>The knock-up speed at the blast's edge; <see cref="MinForce"/> is that at its centre.</summary>
    public float MaxForce { get; set; }

    public float WeaponSpeed { get; set; }
    public float MinForce { get; set; }
}
