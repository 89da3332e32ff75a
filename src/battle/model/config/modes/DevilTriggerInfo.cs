/*
 * Holds the meter's decay delays, its levels and the points that each weapon earns, with a lookup
 * by weapon name.
 */
namespace Corvane.FieldStrike.Realtime.Data;

/// <summary>The rules of the kill-streak meter.</summary>
public sealed class DevilTriggerInfo
{
    public int DecreaseDelay { get; set; }
    public int DelayBeforeDecreaseLevelAfterIncreaseLevelMs { get; set; }
    public int DelayBeforeStartDecreasing { get; set; }
    public List<DevilTriggerWeaponInfo> DevilTriggerWeaponInfos { get; set; } = [];
    public List<DevilTriggerLevelInfo> DevilTriggerLevelInfos { get; set; } = [];

    /// <summary>
    /// Takes the first entry for the weapon. If none matches, it builds a new one named Melee_Lucy,
    /// whatever weapon was asked for, with 100 per hit and 250 per kill. The result is therefore
    /// never null for a missing weapon, and changes to such an entry do not reach the list.
    /// </summary>
    public DevilTriggerWeaponInfo GetWeaponInfo(WeaponName weaponName) =>
        DevilTriggerWeaponInfos.Find(info => info.WeaponName == weaponName)
        ?? new DevilTriggerWeaponInfo { WeaponName = WeaponName.Melee_Lucy, ScoreforHit = 100, ScoreForKill = 250, ScoreReduceSpeed = 2 };
}

public sealed class DevilTriggerWeaponInfo
{
    public WeaponName WeaponName { get; set; }
    public int ScoreforHit { get; set; }
    public int ScoreForKill { get; set; }
    public int ScoreReduceSpeed { get; set; }
}

public sealed class DevilTriggerLevelInfo
{
    public int ScoreForNextLevel { get; set; }
    public float ScoreMultiplier { get; set; }
    public float NextScoreMultiplier { get; set; }
}
