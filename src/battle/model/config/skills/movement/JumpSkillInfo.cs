/*
 * Holds the settings of a jump on top of SkillInfo, and implements both jump interfaces so code
 * written against either can handle it.
 */
namespace Corvane.FieldStrike.Realtime.Data;

public sealed class JumpSkillInfo : SkillInfo, IJumpSkillInfo, ITrajectoryJumpSkillInfo
{
    public JumpSkillInfo()
    {
    }

    public JumpSkillInfo(
        SkillInfo baseInfo,
        float distance,
        float height,
        bool isAffectedByMoveInput,
        bool isTrajectoryJump,
        float trajectoryDelay,
        float trajectoryJumpPower)
        : base(baseInfo)
    {
        Distance = distance;
        Height = height;
        IsAffectedByMoveInput = isAffectedByMoveInput;
        IsTrajectoryJump = isTrajectoryJump;
        TrajectoryDelay = trajectoryDelay;
        TrajectoryJumpPower = trajectoryJumpPower;
    }

    public float Distance { get; set; }
    public float Height { get; set; }
    public bool IsAffectedByMoveInput { get; set; }
    /// <summary>
    /// The constructor accepts the trajectory delay and power whatever this flag says, so check it
    /// before relying on those two values.
    /// </summary>
    public bool IsTrajectoryJump { get; set; }
    public float TrajectoryDelay { get; set; }
    public float TrajectoryJumpPower { get; set; }
}
