/*
 * Describes a skill that modifies accuracy, reloading and warming speed.
 */
namespace Corvane.FieldStrike.Realtime.Data;

public sealed class BattleRushSkillInfo : SkillInfo
{
    public BattleRushSkillInfo()
    {
    }

    public BattleRushSkillInfo(SkillInfo baseInfo, float accuracyMod, int castingTimeMs, float reloadMod, float warmingSpeedMod)
        : base(baseInfo)
    {
        CastingTimeMs = castingTimeMs;
        AccuracyMod = accuracyMod;
        ReloadMod = reloadMod;
        WarmingSpeedMod = warmingSpeedMod;
    }

    /// <summary>
    /// In milliseconds, unlike CastingTimeTicks; the class does not implement ICastingSkillInfo, so
    /// code using that interface does not see this time.
    /// </summary>
    public int CastingTimeMs { get; set; }
    public float AccuracyMod { get; set; }
    public float ReloadMod { get; set; }
    public float WarmingSpeedMod { get; set; }
}
