/*
 * Holds the percentages and intervals by which a token skill's damage rises and falls.
 */
namespace Corvane.FieldStrike.Realtime.Data;

public sealed class RageSkillInfo : SkillInfo, ITokenSkillInfo
{
    public RageSkillInfo()
    {
    }

    public RageSkillInfo(
        SkillInfo baseInfo,
        int increaseDamagePercent,
        int decreaseDamagePercent,
        int increaseDamageInterval,
        int decreaseDamageInterval)
        : base(baseInfo)
    {
        IncreaseDamagePercent = increaseDamagePercent;
        DecreaseDamagePercent = decreaseDamagePercent;
        IncreaseDamageInterval = increaseDamageInterval;
        DecreaseDamageInterval = decreaseDamageInterval;
    }

    public int IncreaseDamagePercent { get; set; }
    public int DecreaseDamagePercent { get; set; }
    public int IncreaseDamageInterval { get; set; }
    public int DecreaseDamageInterval { get; set; }
    /// <summary>
    /// Not a constructor argument, so it stays 0 unless set through the property.
    /// </summary>
    public int InitialTokens { get; set; }
    /// <summary>
    /// Fixed for every instance and has no setter, so configuration cannot change it.
    /// </summary>
    public int MaxTokens => 100;
}
