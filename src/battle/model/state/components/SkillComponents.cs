/*
 * Holds the state of one skill slot as nested mutable values, one small record struct per concern.
 * The skill named in Base decides which of the other parts have meaning, so read that part first.
 * Nothing here computes or validates; the code that writes a part keeps it consistent. Equality
 * compares the nested parts value by value, so == between two slots shows whether anything in them
 * differs. The order of the fields is the wire order, so moving or inserting one changes what both
 * ends of the connection read.
 */
namespace Corvane.FieldStrike.Realtime.Data;

/// <summary>One skill slot. Only the parts that the slot's skill uses carry data.</summary>
public record struct SkillComponents
{
    public SkillBaseComponent Base;
    public SkillStateExpireComponent StateExpire;
    public SkillAttackModifierComponent AttackModifier;
    public LifestealBaseComponent Lifesteal;
    public HealAuraBaseComponent HealAura;
    public SkillAimingComponent Aiming;
    public SkillCastingComponent Casting;
    public SkillCastingExpireComponent CastingExpire;
    public SkillCastingTimeComponent CastingTime;
    public SkillConsumableComponent Consumable;
    public SkillTokenComponent Token;
    public SkillActivateDeactivateComponent ActivateDeactivateComponent;
    public SkillReloadComponent ReloadComponent;
    public RocketStunComponent RocketStunComponent;
    public LandmineRocketComponent LandmineRocketComponent;
    public SkillStacksComponent Stacks;
}

public record struct SkillBaseComponent
{
    public SkillName Name;
    public SkillState State;

    /// <summary>
    /// Replaces the generated text, which would list the fields in braces, with the type name
    /// followed by a tuple: SkillBaseComponent(name, state).
    /// </summary>
    public override readonly string ToString() => $"{nameof(SkillBaseComponent)}{(Name, State)}";
}

public record struct SkillStateExpireComponent
{
    public int ExpireAt;
}

public record struct SkillAttackModifierComponent
{
    public float DamageMultiplier;
    public float AdditionalDamage;
}

public record struct LifestealBaseComponent
{
    public int NextStealTime;
    public float Radius;
}

public record struct HealAuraBaseComponent
{
    public int NextHealTime;
    public float Radius;
}

public record struct SkillAimingComponent
{
    public bool Aiming;
}

public record struct SkillCastingComponent
{
    public bool Casting;
}

public record struct SkillCastingExpireComponent
{
    public int CastingExpireAt;
}

public record struct SkillCastingTimeComponent
{
    /// <summary>
    /// A length in ticks, unlike CastingExpireAt, which is a point in time.
    /// </summary>
    public int CastingTimeTicks;
}

public record struct SkillConsumableComponent
{
    public int UseCount;
    public int AvailableCount;
}

public record struct SkillTokenComponent
{
    public int Tokens;
}

public record struct SkillActivateDeactivateComponent
{
    public bool IsActive;
    public float CooldownBetweenState;
}

public record struct SkillReloadComponent
{
    public bool SkipNextReload;
}

public record struct RocketStunComponent
{
    public float Speed;
    public float TriggerRadius;
    /// <summary>
    /// A heading for the rocket rather than a place, although it is typed as Position.
    /// </summary>
    public Position Direction;
}

public record struct LandmineRocketComponent
{
    public float MinForce;
    public float MaxForce;
    public float Radius;
    public float Speed;
    public Position Direction;
}

public record struct SkillStacksComponent
{
    public int Count;
}
