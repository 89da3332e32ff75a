/*
 * Gives this dash its own type, while DashSkillInfo stores all of the values passed in.
 */
namespace Corvane.FieldStrike.Realtime.Data;

public sealed class DraculaDashSkillInfo : DashSkillInfo
{
    public DraculaDashSkillInfo()
    {
    }

    public DraculaDashSkillInfo(SkillInfo baseInfo, int castingTimeTicks, int dashTime, float length, float speed)
        : base(baseInfo, castingTimeTicks, dashTime, length, speed)
    {
    }
}
