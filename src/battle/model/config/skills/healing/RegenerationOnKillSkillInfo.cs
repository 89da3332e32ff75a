/*
 * Holds the percentage regenerated on a kill, and stays unsealed because the headshot variant
 * extends it.
 */
namespace Corvane.FieldStrike.Realtime.Data;

public class RegenerationOnKillSkillInfo : SkillInfo
{
    public RegenerationOnKillSkillInfo()
    {
    }

    public RegenerationOnKillSkillInfo(SkillInfo baseInfo, float regenerationPercent) : base(baseInfo)
    {
        RegenerationPercent = regenerationPercent;
    }

    public float RegenerationPercent { get; set; }
}
