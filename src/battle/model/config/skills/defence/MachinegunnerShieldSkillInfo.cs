/*
 * Holds a speed multiplier and a rotation limit on top of the SkillInfo base, with
 * ISpeedMultiplierSkillInfo letting speed code handle it alongside other skills.
 */
namespace Corvane.FieldStrike.Realtime.Data;

public class MachinegunnerShieldSkillInfo : SkillInfo, ISpeedMultiplierSkillInfo
{
    public MachinegunnerShieldSkillInfo()
    {
    }

    public MachinegunnerShieldSkillInfo(SkillInfo baseInfo, float speedMultiplier, float maxRotationAngle) : base(baseInfo)
    {
        SpeedMultiplier = speedMultiplier;
        MaxRotationAngle = maxRotationAngle;
    }

    public float SpeedMultiplier { get; set; }
    public float MaxRotationAngle { get; set; }
}
