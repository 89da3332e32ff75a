/*
 * Describes an area skill with damage but without IDamageSkillInfo, so its Damage is reached only
 * through this class.
 */
namespace Corvane.FieldStrike.Realtime.Data;

public sealed class RootWaveSkillInfo : AoESkillInfo
{
    public RootWaveSkillInfo()
    {
    }

    public RootWaveSkillInfo(SkillInfo baseInfo, int castingTimeTicks, AoEInfo aoe, float damage) : base(baseInfo, castingTimeTicks, aoe)
    {
        Damage = damage;
    }

    public float Damage { get; set; }
}
