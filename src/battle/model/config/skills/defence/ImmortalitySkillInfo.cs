/*
 * Adds an initial cooldown in ticks, separate from the inherited CooldownTime, which counts from
 * the use.
 */
namespace Corvane.FieldStrike.Realtime.Data;

public sealed class ImmortalitySkillInfo : SkillInfo
{
    public ImmortalitySkillInfo()
    {
    }

    public ImmortalitySkillInfo(SkillInfo baseInfo, int initialCooldownTimeTicks) : base(baseInfo)
    {
        InitialCooldownTimeTicks = initialCooldownTimeTicks;
    }

    public int InitialCooldownTimeTicks { get; set; }
}
