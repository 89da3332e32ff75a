/*
 * Describes a portable shield with a speed factor; the public constructor fixes the base's maximum
 * rotation angle at 0.
 */
namespace Corvane.FieldStrike.Realtime.Data;

public sealed class MachinegunnerPortableShieldSkillInfo : MachinegunnerShieldSkillInfo
{
    public MachinegunnerPortableShieldSkillInfo()
    {
    }

    public MachinegunnerPortableShieldSkillInfo(SkillInfo baseInfo, float speedMultiplier)
        : base(baseInfo, speedMultiplier, maxRotationAngle: 0f)
    {
    }
}
