/*
 * Adds a slow effect to a healing skill, with HealSkillInfo storing the healing values and
 * computing their duration.
 */
namespace Corvane.FieldStrike.Realtime.Data;

public sealed class SlowWithHealSkillInfo : HealSkillInfo
{
    public SlowWithHealSkillInfo()
    {
    }

    public SlowWithHealSkillInfo(
        SkillInfo baseInfo,
        float healingPercent,
        int healInterval,
        int healIntervalsPerUsage,
        float slowMultiplier,
        int slowDuration)
        : base(baseInfo, healingPercent, healInterval, healIntervalsPerUsage)
    {
        SlowMultiplier = slowMultiplier;
        SlowDuration = slowDuration;
    }

    public float SlowMultiplier { get; set; }
    /// <summary>
    /// Independent of RegenerationInterval, so the slow and the healing can have different lengths.
    /// </summary>
    public int SlowDuration { get; set; }
}
