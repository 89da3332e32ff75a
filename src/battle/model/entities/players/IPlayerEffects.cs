/*
 * Splits the view of a trooper's effects by who needs it. The smallest interface only moves the
 * view to another record, the remote one shows base components for any trooper, and the owned one
 * adds lifesteal and the damaged highlight. PlayerEffects implements all three over a single
 * record, so one object serves both kinds of reader.
 */
namespace Corvane.FieldStrike.Realtime.Entities;

public interface IPlayerEffects
{
    /// <summary>
    /// Has to be called whenever the owning player moves to another record, or the effects keep
    /// reading the old one.
    /// </summary>
    void ApplyState(IRef<PlayerState> playerStateRef);
}

/// <summary>The effects on any trooper. Their users only read through the references.</summary>
public interface IRemotePlayerEffects : IPlayerEffects
{
    ref ExplosionSimulationComponent ExplosionSimulation { get; }
    ref BattleRushComponent BattleRush { get; }
    ref StunBaseComponent Stun { get; }
    ref RootBaseComponent Root { get; }
    ref InvisibleBaseComponent Invisible { get; }
    ref ImmortalityBaseComponent Immortal { get; }
    ref RageBaseComponent Rage { get; }
    ref DamageBoostBaseComponent DamageBoost { get; }
    ref DamageReduceBaseComponent DamageReduce { get; }
    ref JumpBaseComponent Jump { get; }
    ref LuckyBaseComponent Lucky { get; }
    ref DashBaseComponent Dash { get; }
    ref MedKitBaseComponent MedKit { get; }
    /// <summary>
    /// Shares its type with MedKit but has its own place in the record, so a change to one leaves
    /// the other alone.
    /// </summary>
    ref MedKitBaseComponent Heal { get; }
    ref BerserkerLifestealBaseComponent BerserkerLifesteal { get; }
    ref GolemBaseComponent Golem { get; }
    ref ImpenetrabilityBaseComponent Impenetrability { get; }
    ref BerserkerTargetShootingBaseComponent BerserkerTargetShooting { get; }
    ref ConvertDealtDamageToMaxHealthBaseComponets ConvertDealtDamageToMaxHealth { get; }
    ref ConvertTakingDamageToMaxHealthBaseComponets ConvertTakingDamageToMaxHealth { get; }
    ref MoveSpeedBaseComponent MoveSpeed { get; }
    ref IntenseShootingBaseComponent IntenseShooting { get; }
    ref PortableShieldBaseComponent PortableShieldBaseComponent { get; }
    ref MaxHealthModifierBaseComponent MaxHealthModifier { get; }
}

public interface IOwnedPlayerEffects : IRemotePlayerEffects
{
    ref LifestealComponents Lifesteal { get; }
    ref DamagedHighlightBaseComponent DamagedHighlight { get; }
}
