/*
 * Holds the effects that change how a trooper's attacks work: their damage, accuracy, ammunition
 * and the health they return. Most groups pair a Base part, which says whether and how strongly
 * the effect applies, with an Expire part, which says when it changes or ends. The two are plain
 * data and do not watch each other: a passed ExpireAt clears no flag, so a system run on each tick
 * has to do it. Field order is wire order throughout.
 */
namespace Corvane.FieldStrike.Realtime.Data;

public record struct BattleRushComponents
{
    public BattleRushComponent Base;
    public BattleRushExpireComponent Expire;
}

/// <summary><c>CachedAccuracy</c> is the weapon's dispersion from before the rush.</summary>
public record struct BattleRushComponent
{
    public bool InBattleRush;
    public float AccuracyMod;
    public float ReloadMod;
    public float WarmingSpeedMod;
    public float CachedAccuracy;
}

public record struct BattleRushExpireComponent
{
    public int ExpireAt;
}

public record struct RageComponents
{
    public RageBaseComponent Base;
    public RageExpireComponent Expire;
}

public record struct RageBaseComponent
{
    public int AdditionalDamagePercent;
}

/// <summary>
/// Rage has no single end: one tick schedules the next rise of the damage and another the next
/// fall, so the two can be moved independently.
/// </summary>
public record struct RageExpireComponent
{
    public int IncreaseDamageAt;
    public int DecreaseDamageAt;
    public WeaponState LastWeaponState;
}

public record struct DamageBoostComponents
{
    public DamageBoostBaseComponent Base;
    public DamageBoostExpireComponent Expire;
}

public record struct DamageBoostBaseComponent
{
    public bool IsDamageBoostActive;
    public int DamageBoostPercent;
}

public record struct DamageBoostExpireComponent
{
    public int ExpireAt;
    /// <summary>
    /// Tells a boost without an end from one that ExpireAt limits, since the number alone cannot
    /// express that.
    /// </summary>
    public bool IsEndless;
}

public record struct LuckyComponents
{
    public LuckyBaseComponent Base;
    public LuckyExpireComponent Expire;
}

public record struct LuckyBaseComponent
{
    public bool IsLucky;
}

public record struct LuckyExpireComponent
{
    public int ExpireAt;
}

public record struct BerserkerLifestealComponents
{
    public BerserkerLifestealBaseComponent Base;
    public BerserkerLifestealExpireComponent Expire;
}

public record struct BerserkerLifestealBaseComponent
{
    public bool IsBerserker;
}

public record struct BerserkerLifestealExpireComponent
{
    public int ExpireAt;
}

/// <summary>Faster and harder fire at one target.</summary>
public record struct BerserkerTargetShootingComponents
{
    public BerserkerTargetShootingBaseComponent Base;
}

public record struct BerserkerTargetShootingBaseComponent
{
    public bool IsActive;
    public EntityId LastTargetId;
    /// <summary>
    /// A default value leaves both multipliers at 0, not at the neutral 1, so they mean something
    /// only once they have been set.
    /// </summary>
    public float DamageMultiplier;
    public float AttackSpeedMultiplier;
    public int LastAttackSpeedIncreaseTime;
}

public record struct IntenseShootingComponents
{
    public IntenseShootingBaseComponent Base;
    public IntenseShootingExpireComponent Expire;
}

public record struct IntenseShootingBaseComponent
{
    public bool InfinityAmmo;
    public bool AllShotsAreHeadshots;

    /// <summary>
    /// Derived from the two flags and not stored, so it cannot disagree with them: endless
    /// ammunition alone makes it true, and it turns false only when both flags are cleared.
    /// </summary>
    public readonly bool IsActive => InfinityAmmo || AllShotsAreHeadshots;
}

public record struct IntenseShootingExpireComponent
{
    public int ExpireAt;
}
