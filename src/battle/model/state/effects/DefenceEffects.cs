/*
 * Holds the effects that protect a trooper: immortality, reduced damage, the golem and shield
 * states, and armor regeneration. As with the other effects, a flag in a Base part says that the
 * protection applies and an ExpireAt says until which tick; clearing the flag is left to the
 * systems.
 */
namespace Corvane.FieldStrike.Realtime.Data;

/// <summary><c>IsInitial</c> marks the protection given at a spawn.</summary>
public record struct ImmortalityComponents
{
    public ImmortalityBaseComponent Base;
    public ImmortalityExpireComponent Expire;

    /// <summary>
    /// Prints only the flag and the end, for example ImmortalityComponents(True, 120); IsInitial is
    /// left out.
    /// </summary>
    public override readonly string ToString() => $"{nameof(ImmortalityComponents)}{(Base.IsImmortal, Expire.ExpireAt)}";
}

public record struct ImmortalityBaseComponent
{
    public bool IsImmortal;
    public bool IsInitial;
}

public record struct ImmortalityExpireComponent
{
    public int ExpireAt;
}

/// <summary>Despite its name, <c>DamageReducePercent</c> is a factor on incoming damage: 1 changes nothing.</summary>
public record struct DamageReduceComponents
{
    public DamageReduceBaseComponent Base;
    public DamageReduceExpireComponent Expire;
}

public record struct DamageReduceBaseComponent
{
    public bool AlwaysActive;
    public bool ActiveForSpecialType;
    /// <summary>
    /// Holds its default value when nothing has been set, so only ActiveForSpecialType tells
    /// whether the type counts.
    /// </summary>
    public DamageType ReduceFor;
    public bool IsDamageReduceActive;
    /// <summary>
    /// As a factor, 0.7 lets 70 of 100 damage through.
    /// </summary>
    public float DamageReducePercent;
}

public record struct DamageReduceExpireComponent
{
    public int ExpireAt;
}

public record struct ImpenetrabilityComponents
{
    public ImpenetrabilityBaseComponent ImpenetrabilityBaseComponent;
}

public record struct ImpenetrabilityBaseComponent
{
    public bool IsActive;
    /// <summary>
    /// A whole number, not to be mixed with the float factor of the same name in
    /// DamageReduceBaseComponent.
    /// </summary>
    public int DamageReducePercent;
}

public record struct GolemComponents
{
    public GolemBaseComponent Base;
    public GolemExpireComponent Expire;
}

public record struct GolemBaseComponent
{
    public bool IsGolem;
}

public record struct GolemExpireComponent
{
    public int ExpireAt;
}

public record struct PortableShieldComponents
{
    public PortableShieldBaseComponent Base;
    public PortableShieldExpireComponent Expire;
}

public record struct PortableShieldBaseComponent
{
    public bool IsActive;
}

public record struct PortableShieldExpireComponent
{
    public int ExpireAt;
}

public record struct ArmorRegenComponent
{
    public int NextRegenAt;
}
