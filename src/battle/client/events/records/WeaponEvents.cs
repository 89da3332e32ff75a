/*
 * Carries weapon activity to the player's event streams. Records marked only IServerEvent, the
 * shots and rockets, reach a stream for remote players alone; those marked only IClientEvent are
 * taken by ClientPlayerEvents alone.
 */
namespace Corvane.FieldStrike.Realtime.Simulation;

public readonly record struct AttackServerEvent(IReadOnlyList<ShotInfo> Shots) : IServerEvent;

public readonly record struct LaunchRocketServerEvent(IReadOnlyList<RocketInfo> Rockets) : IServerEvent;

public readonly record struct WeaponStateChangedEvent(EntityId ActorId, WeaponState Previous, WeaponState Next)
    : IServerEvent, IClientEvent, IActorEvent;

public readonly record struct WarmingUpProgressChangedEvent(float Progress) : IServerEvent, IClientEvent;

public readonly record struct AmmoChangeEvent(int Ammo) : IServerEvent, IClientEvent;

public readonly record struct TargetAttackEvent(EntityId Target) : IClientEvent;

public readonly record struct TargetOutOfRangeEvent(float Distance) : IClientEvent;

/// <summary>
/// Empty, so ClientPlayerEvents publishes the player's own id in its place.
/// </summary>
public readonly record struct WeaponBlockedByObstacleEvent : IClientEvent;

public readonly record struct ShootEvent : IClientEvent;
