/*
 * Describes a jump with area damage that can also be aimed along a trajectory. Each of these
 * abilities has its own interface, so damage, movement and aiming code can read their part without
 * knowing this class.
 */
namespace Corvane.FieldStrike.Realtime.Data;

public sealed class JumpDiveSkillInfo : AoESkillInfo, IDamageSkillInfo, IJumpSkillInfo, ITrajectoryJumpSkillInfo
{
    public JumpDiveSkillInfo()
    {
    }

    public JumpDiveSkillInfo(
        SkillInfo baseInfo,
        int castingTimeTicks,
        AoEInfo aoe,
        float damage,
        float distance,
        float height,
        bool isAffectedByMoveInput,
        bool isTrajectoryJump,
        float trajectoryDelay,
        float trajectoryJumpPower)
        : base(baseInfo, castingTimeTicks, aoe)
    {
        Damage = damage;
        Distance = distance;
        Height = height;
        IsAffectedByMoveInput = isAffectedByMoveInput;
        IsTrajectoryJump = isTrajectoryJump;
        TrajectoryDelay = trajectoryDelay;
        TrajectoryJumpPower = trajectoryJumpPower;
        // Not a constructor argument: Damage is a percentage of health for objects built here,
        // while the parameterless constructor leaves the flag false.
        IsPercentsFromHp = true;
    }

    public float Damage { get; set; }
    public float Distance { get; set; }
    public float Height { get; set; }
    public bool IsAffectedByMoveInput { get; set; }
    public bool IsTrajectoryJump { get; set; }
    /// <summary>
    /// In seconds, whereas CastingTimeTicks and the inherited times are ticks; convert before
    /// comparing them.
    /// </summary>
    public float TrajectoryDelay { get; set; }
    public float TrajectoryJumpPower { get; set; }
    public bool IsPercentsFromHp { get; set; }
}
