/*
 * Adds an area and a casting time to a forward jump, whose distance, height and trajectory
 * settings go to the ForwardJumpSkillInfo constructor.
 */
namespace Corvane.FieldStrike.Realtime.Data;

public sealed class StunnigJumpSkillInfo : ForwardJumpSkillInfo, ICastingSkillInfo
{
    public StunnigJumpSkillInfo()
    {
    }

    public StunnigJumpSkillInfo(
        SkillInfo baseInfo,
        AoEInfo aoe,
        int castingTimeTicks,
        float distance,
        float height,
        bool isAffectedByMoveInput,
        bool isTrajectoryJump,
        float trajectoryDelay,
        float trajectoryJumpPower)
        : base(baseInfo, distance, height, isAffectedByMoveInput, isTrajectoryJump, trajectoryDelay, trajectoryJumpPower)
    {
        AoE = aoe;
        CastingTimeTicks = castingTimeTicks;
    }

    /// <summary>
    /// Null after the parameterless constructor, until a value is assigned.
    /// </summary>
    public AoEInfo AoE { get; set; } = null!;
    public int CastingTimeTicks { get; set; }
}
