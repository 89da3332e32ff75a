/*
 * Holds a sprint's speed multiplier and stealth time, and implements ISpeedMultiplierSkillInfo so
 * speed code can handle it like other skills.
 */
namespace Corvane.FieldStrike.Realtime.Data;

public sealed class StealthSprintSkillInfo : SkillInfo, ISpeedMultiplierSkillInfo
{
    public StealthSprintSkillInfo()
    {
    }

    public StealthSprintSkillInfo(SkillInfo baseInfo, float speedMultiplier, int stealthActiveTime) : base(baseInfo)
    {
        SpeedMultiplier = speedMultiplier;
        StealthActiveTime = stealthActiveTime;
    }

    public float SpeedMultiplier { get; set; }
    public int StealthActiveTime { get; set; }
}
