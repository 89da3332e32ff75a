/*
 * Carries a trooper's status changes from the simulation to its event streams: most records hold
 * the new state as one flag, which PlayerEventsBase.TryRaise copies into the matching stream. The
 * marker interfaces decide which queue may take a record, so dropping one from a declaration
 * changes where it can be raised.
 */
namespace Corvane.FieldStrike.Realtime.Simulation;

public readonly record struct StunChangeEvent(bool Stunned) : IServerEvent, IClientEvent;

public readonly record struct RootChangeEvent(bool Rooted) : IServerEvent, IClientEvent;

public readonly record struct InvisibilityChangeEvent(bool IsInvisible) : IServerEvent, IClientEvent;

public readonly record struct LuckyChangeEvent(bool Lucky) : IServerEvent, IClientEvent;

public readonly record struct DashChangeEvent(bool IsDashing) : IServerEvent, IClientEvent;

public readonly record struct BattleRushChangeEvent(bool InBattleRush) : IServerEvent, IClientEvent;

public readonly record struct LandmineRocketChangeEvent(bool LandmineRocketIsActive) : IServerEvent, IClientEvent;

public readonly record struct GolemChangeEvent(bool IsGolemChangeEvent) : IServerEvent, IClientEvent;

public readonly record struct IntenseShootingChangeEvent(bool IsActive) : IServerEvent, IClientEvent;

public readonly record struct BerserkerLifestealChangeEvent(bool IsBerserkerLifesteal) : IServerEvent, IClientEvent;

public readonly record struct DamageBoostChangedEvent(bool IsDamageBoostActive) : IServerEvent, IClientEvent;

public readonly record struct ConvertTakingDamageToMaxHealthChangedEvent(bool IsConverterActive) : IServerEvent, IClientEvent;

public readonly record struct DamageReduceChangedEvent(bool IsDamageReduceActive) : IServerEvent, IClientEvent;

/// <summary>
/// TryRaise accepts this one without publishing it, so a subscriber has no stream to hear it from.
/// </summary>
public readonly record struct ExplosionSimulationChangedEvent(bool ExplosionSimulation) : IServerEvent, IClientEvent;

public readonly record struct DamagedHighlightChangedEvent(bool IsActive) : IServerEvent, IClientEvent;

/// <summary>
/// Goes to subscribers whole, since either flag alone would lose the other.
/// </summary>
public readonly record struct MedKitUsedEvent(bool Healed, bool IsEndless) : IServerEvent, IClientEvent;

public readonly record struct HealChangeEvent(bool Healed, bool IsEndles) : IServerEvent, IClientEvent;

/// <param name="Progress">The additional damage, in percent.</param>
public readonly record struct RageChangedEvent(int Progress) : IServerEvent;

/// <summary>
/// Names its actor and tick, unlike the bare flags, so the stream passes the whole record on.
/// </summary>
public readonly record struct ImmortalityChangeEvent(EntityId ActorId, bool IsImmortal, Tick Tick) : IServerEvent, IActorEvent
{
    /// <summary>
    /// Prints the values as a tuple without their names, as in ImmortalityChangeEvent(id, True,
    /// tick).
    /// </summary>
    public override string ToString() => $"{nameof(ImmortalityChangeEvent)}{(ActorId, IsImmortal, Tick)}";
}
