/*
 * Describes damage by attacker, source, type and amount, in two records of the same shape. Keeping
 * them as distinct types stops a tick's damage from being passed where a client's remembered
 * damage is expected. Both name their source through EntityRef.
 */
namespace Corvane.FieldStrike.Realtime.Data;

/// <summary>Damage that a trooper took this tick.</summary>
public readonly record struct DamageInfo(EntityId AttackerId, EntityRef DamageSource, DamageType DamageType, float Damage)
{
    /// <summary>
    /// Declaring a field with the parameter's name replaces the property that the record would
    /// generate. The initializer is what stores the argument; without it the field would keep its
    /// default.
    /// </summary>
    public readonly EntityId AttackerId = AttackerId;
    public readonly EntityRef DamageSource = DamageSource;
    public readonly DamageType DamageType = DamageType;
    public readonly float Damage = Damage;

    public override string ToString() => $"{nameof(DamageInfo)}{(AttackerId, DamageSource, DamageType, Damage)}";
}

/// <summary>Damage as a client's view of a trooper remembers it.</summary>
public readonly record struct DamageImpact(EntityId AttackerId, EntityRef DamageSource, DamageType DamageType, float Damage)
{
    public readonly EntityId AttackerId = AttackerId;
    public readonly EntityRef DamageSource = DamageSource;
    public readonly DamageType DamageType = DamageType;
    public readonly float Damage = Damage;

    public override string ToString() => $"{nameof(DamageImpact)}{(AttackerId, DamageSource, DamageType, Damage)}";
}

/// <summary>What dealt damage.</summary>
public readonly record struct EntityRef(EntityType EntityType, EntityId EntityId)
{
    public readonly EntityType EntityType = EntityType;
    public readonly EntityId EntityId = EntityId;

    public override string ToString() => $"{nameof(EntityRef)}{(EntityType, EntityId)}";
}
