/*
 * Describes a jump with area damage, which code can read through the damage and jump interfaces
 * without knowing this class.
 */
namespace Corvane.FieldStrike.Realtime.Data;

public sealed class DiveJumpSkillInfo : AoESkillInfo, IDamageSkillInfo, IJumpSkillInfo
{
    public DiveJumpSkillInfo()
    {
    }

    public DiveJumpSkillInfo(
        SkillInfo baseInfo,
        int castingTimeTicks,
        AoEInfo aoe,
        float damage,
        float distance,
        float height,
        bool isAffectedByMoveInput)
        : base(baseInfo, castingTimeTicks, aoe)
    {
        Damage = damage;
        Distance = distance;
        Height = height;
        IsAffectedByMoveInput = isAffectedByMoveInput;
        // Makes Damage a share of health: 30 means 30 percent, not 30 points. The parameterless
        // constructor leaves the flag false.
        IsPercentsFromHp = true;
    }

    public float Damage { get; set; }
    public float Distance { get; set; }
    public float Height { get; set; }
    public bool IsAffectedByMoveInput { get; set; }
    public bool IsPercentsFromHp { get; set; }
}
