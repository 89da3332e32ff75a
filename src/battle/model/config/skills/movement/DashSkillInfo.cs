/*
 * Holds the casting time, duration, length and speed of a dash, and is the base of the more
 * specific dash skills.
 */
namespace Corvane.FieldStrike.Realtime.Data;

public class DashSkillInfo : SkillInfo, ICastingSkillInfo
{
    public DashSkillInfo()
    {
    }

    public DashSkillInfo(SkillInfo baseInfo, int castingTimeTicks, int dashTime, float length, float speed) : base(baseInfo)
    {
        CastingTimeTicks = castingTimeTicks;
        DashTime = dashTime;
        Length = length;
        Speed = speed;
    }

    public int CastingTimeTicks { get; set; }
    /// <summary>
    /// Stored as given, not computed from Length and Speed.
    /// </summary>
    public int DashTime { get; set; }
    public float Length { get; set; }
    public float Speed { get; set; }
}
