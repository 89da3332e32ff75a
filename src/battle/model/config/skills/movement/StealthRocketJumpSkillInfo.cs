/*
 * Combines a stealth time with the same six jump settings as JumpSkillInfo. The two classes share
 * no jump base, so a setting added to one does not reach the other; shared code goes through the
 * two jump interfaces.
 */
namespace Corvane.FieldStrike.Realtime.Data;

public sealed class StealthRocketJumpSkillInfo : SkillInfo, IJumpSkillInfo, ITrajectoryJumpSkillInfo
{
    public StealthRocketJumpSkillInfo()
    {
    }

    /// <summary>
    /// The stealth time comes first, ahead of the jump values that JumpSkillInfo's constructor
    /// takes in the same order.
    /// </summary>
    public StealthRocketJumpSkillInfo(
        SkillInfo baseInfo,
        int stealthActiveTime,
        float distance,
        float height,
        bool isAffectedByMoveInput,
        bool isTrajectoryJump,
        float trajectoryDelay,
        float trajectoryJumpPower)
        : base(baseInfo)
    {
        StealthActiveTime = stealthActiveTime;
        Distance = distance;
        Height = height;
        IsAffectedByMoveInput = isAffectedByMoveInput;
        IsTrajectoryJump = isTrajectoryJump;
        TrajectoryDelay = trajectoryDelay;
        TrajectoryJumpPower = trajectoryJumpPower;
    }

    public int StealthActiveTime { get; set; }
    public float Distance { get; set; }
    public float Height { get; set; }
    public bool IsAffectedByMoveInput { get; set; }
    public bool IsTrajectoryJump { get; set; }
    public float TrajectoryDelay { get; set; }
    public float TrajectoryJumpPower { get; set; }
}
