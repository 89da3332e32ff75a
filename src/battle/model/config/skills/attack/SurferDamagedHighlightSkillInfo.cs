/*
 * Describes a skill with a casting time and an X-ray time, both in ticks and kept apart from the
 * inherited ActiveTime.
 */
namespace Corvane.FieldStrike.Realtime.Data;

public sealed class SurferDamagedHighlightSkillInfo : SkillInfo, ICastingSkillInfo
{
    public SurferDamagedHighlightSkillInfo()
    {
    }

    public SurferDamagedHighlightSkillInfo(SkillInfo baseInfo, int castingTimeTicks, int timeXRayTicks) : base(baseInfo)
    {
        CastingTimeTicks = castingTimeTicks;
        TimeXRayTicks = timeXRayTicks;
    }

    public int CastingTimeTicks { get; set; }
    public int TimeXRayTicks { get; set; }
}
