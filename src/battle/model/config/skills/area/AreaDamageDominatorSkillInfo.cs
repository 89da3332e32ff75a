/*
 * Describes an area skill that deals damage by maximum health and costs tokens, which belong to
 * the skill named in TokenSkillNameDependency.
 */
namespace Corvane.FieldStrike.Realtime.Data;

public sealed class AreaDamageDominatorSkillInfo : AoESkillInfo, ITokenConsumableSkillInfo
{
    public AreaDamageDominatorSkillInfo()
    {
    }

    public AreaDamageDominatorSkillInfo(
        SkillInfo baseInfo,
        int castingTimeTicks,
        AoEInfo aoe,
        float damagePercentsFromMaxHp,
        SkillName tokenSkillNameDependency,
        int tokensCost)
        : base(baseInfo, castingTimeTicks, aoe)
    {
        DamagePercentsFromMaxHp = damagePercentsFromMaxHp;
        TokenSkillNameDependency = tokenSkillNameDependency;
        TokensCost = tokensCost;
    }

    /// <summary>
    /// A percentage, not points: 20 with a maximum of 500 health comes to 100 damage.
    /// </summary>
    public float DamagePercentsFromMaxHp { get; set; }
    public SkillName TokenSkillNameDependency { get; set; }
    public int TokensCost { get; set; }
}
