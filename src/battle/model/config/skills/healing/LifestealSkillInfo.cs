/*
 * Holds the period, percentage and area of a life-stealing skill on top of SkillInfo.
 */
namespace Corvane.FieldStrike.Realtime.Data;

public sealed class LifestealSkillInfo : SkillInfo
{
    public LifestealSkillInfo()
    {
    }

    public LifestealSkillInfo(SkillInfo baseInfo, int stealPeriod, float stealPercent, AoEInfo aoe) : base(baseInfo)
    {
        StealPeriod = stealPeriod;
        StealPercent = stealPercent;
        AoE = aoe;
    }

    public int StealPeriod { get; set; }
    public float StealPercent { get; set; }
    /// <summary>
    /// Null after the parameterless constructor, until a value is assigned.
    /// </summary>
    public AoEInfo AoE { get; set; } = null!;
}
