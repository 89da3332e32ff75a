/*
 * Holds the effects that restore health or raise its maximum: healing over time, lifesteal and the
 * conversion of damage into maximum health. These records carry only settings and schedules; the
 * health itself is in HealthComponent.
 */
namespace Corvane.FieldStrike.Realtime.Data;

/// <summary>Healing over time, from a med kit or from a skill.</summary>
public record struct MedKitComponents
{
    public MedKitBaseComponent Base;
    public MedKitOwnedComponent Owned;
}

public record struct MedKitBaseComponent
{
    public bool IsHealing;
}

public record struct MedKitOwnedComponent
{
    /// <summary>
    /// The tick of the next portion of healing, kept apart from ExpiredAt, which ends the whole
    /// effect.
    /// </summary>
    public int NextHealAt;
    public int ExpiredAt;
    public bool IsEndless;
}

/// <summary>The fraction, 0 to 1, of dealt damage that returns as health.</summary>
public record struct LifestealComponents
{
    public float LifestealPercent;
}

/// <summary>
/// Has no Expire part, unlike the conversion of taken damage below, so no tick stored here ends it.
/// </summary>
public record struct ConvertDealtDamageToMaxHealthComponent
{
    public ConvertDealtDamageToMaxHealthBaseComponets Base;
}

public record struct ConvertDealtDamageToMaxHealthBaseComponets
{
    public int MaxHealthLimit;
    public float CovertPercent;
}

public record struct ConvertTakingDamageToMaxHealthComponent
{
    public ConvertTakingDamageToMaxHealthBaseComponets Base;
    public ConvertTakingDamageToMaxHealthExpireComponent Expire;
}

public record struct ConvertTakingDamageToMaxHealthBaseComponets
{
    public int MaxHealthLimit;
    public float ConvertPercent;
    public bool IsActive;
}

public record struct ConvertTakingDamageToMaxHealthExpireComponent
{
    public int ExpireAt;
}

public record struct MaxHealthModifierComponents
{
    public MaxHealthModifierBaseComponent Base;
}

public record struct MaxHealthModifierBaseComponent
{
    /// <summary>
    /// The amount added, not the resulting maximum.
    /// </summary>
    public float AddedMaxHealth;
}
