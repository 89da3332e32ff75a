/*
 * Gives this dash its own type, while DashSkillInfo stores all of the values passed in.
 */
namespace Corvane.FieldStrike.Realtime.Data;

public sealed class StealthDashSkillInfo : DashSkillInfo
{
    public StealthDashSkillInfo()
    {
    }

    public StealthDashSkillInfo(SkillInfo baseInfo, int castingTimeTicks, int dashTime, float length, float speed)
        : base(baseInfo, castingTimeTicks, dashTime, length, speed)
    {
    }
}
