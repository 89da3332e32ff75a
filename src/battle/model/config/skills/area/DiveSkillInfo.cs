/*
 * Describes an area skill with damage; both constructors leave IsPercentsFromHp false, so it
 * changes only through its setter.
 */
namespace Corvane.FieldStrike.Realtime.Data;

public sealed class DiveSkillInfo : AoESkillInfo, IDamageSkillInfo
{
    public DiveSkillInfo()
    {
    }

    public DiveSkillInfo(SkillInfo baseInfo, int castingTimeTicks, AoEInfo aoe, float damage) : base(baseInfo, castingTimeTicks, aoe)
    {
        Damage = damage;
    }

    public float Damage { get; set; }
    public bool IsPercentsFromHp { get; set; }
}
