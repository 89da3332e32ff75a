/*
 * Holds a lifesteal percentage, the percentage converted to maximum health and the limit on that
 * increase, on top of SkillInfo.
 */
namespace Corvane.FieldStrike.Realtime.Data;

public sealed class LifestealWithIncreasingMaxHealthSkillInfo : SkillInfo
{
    public LifestealWithIncreasingMaxHealthSkillInfo()
    {
    }

    /// <summary>
    /// The limit comes before the conversion percentage, unlike the property order, and ints
    /// convert silently to floats.
    /// </summary>
    public LifestealWithIncreasingMaxHealthSkillInfo(
        SkillInfo baseInfo,
        float lifestealPercent,
        int maxHealthIncreaseLimitPercent,
        float convertToMaxHealthPercent)
        : base(baseInfo)
    {
        LifestealPercent = lifestealPercent;
        ConvertToMaxHealthPercent = convertToMaxHealthPercent;
        MaxHealthIncreaseLimitPercent = maxHealthIncreaseLimitPercent;
    }

    public float LifestealPercent { get; set; }
    public float ConvertToMaxHealthPercent { get; set; }
    public int MaxHealthIncreaseLimitPercent { get; set; }
}
