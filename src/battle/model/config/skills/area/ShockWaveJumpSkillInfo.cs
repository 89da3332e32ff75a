/*
 * Describes a jump with an area but no damage value of its own; code can read its movement through
 * IJumpSkillInfo, as with the damaging jumps.
 */
namespace Corvane.FieldStrike.Realtime.Data;

public sealed class ShockWaveJumpSkillInfo : AoESkillInfo, IJumpSkillInfo
{
    public ShockWaveJumpSkillInfo()
    {
    }

    public ShockWaveJumpSkillInfo(
        SkillInfo baseInfo,
        int castingTimeTicks,
        AoEInfo aoe,
        float distance,
        float height,
        bool isAffectedByMoveInput)
        : base(baseInfo, castingTimeTicks, aoe)
    {
        Distance = distance;
        Height = height;
        IsAffectedByMoveInput = isAffectedByMoveInput;
    }

    /// <summary>
    /// The sign gives the direction: -3 jumps three metres backwards.
    /// </summary>
    public float Distance { get; set; }
    public float Height { get; set; }
    public bool IsAffectedByMoveInput { get; set; }
}
