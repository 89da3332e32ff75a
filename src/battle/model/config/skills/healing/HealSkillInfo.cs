/*
 * Holds the settings of healing in steps and serves as the base of several healing skills.
 */
namespace Corvane.FieldStrike.Realtime.Data;

public class HealSkillInfo : SkillInfo
{
    public HealSkillInfo()
    {
    }

    public HealSkillInfo(SkillInfo baseInfo, float healingPercent, int healInterval, int healIntervalsPerUsage) : base(baseInfo)
    {
        HealingPercent = healingPercent;
        HealInterval = healInterval;
        // The step count itself is not kept: 500 per interval and 6 intervals store 3000.
        RegenerationInterval = healInterval * healIntervalsPerUsage;
    }

    public float HealingPercent { get; set; }
    public int HealInterval { get; set; }

    /// <summary>How long the healing lasts.</summary>
    public int RegenerationInterval { get; set; }
}
