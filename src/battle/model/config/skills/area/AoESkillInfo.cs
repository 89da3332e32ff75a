/*
 * Adds a casting time and an area to the common skill settings; after the parameterless
 * constructor the area is null until set.
 */
namespace Corvane.FieldStrike.Realtime.Data;

public class AoESkillInfo : SkillInfo, ICastingSkillInfo
{
    public AoESkillInfo()
    {
    }

    public AoESkillInfo(SkillInfo baseInfo, int castingTimeTicks, AoEInfo aoe) : base(baseInfo)
    {
        CastingTimeTicks = castingTimeTicks;
        AoE = aoe;
    }

    public int CastingTimeTicks { get; set; }
    public AoEInfo AoE { get; set; } = null!;
}
