/*
 * Exposes a trooper's state mostly as references into its record, so a reader sees current values.
 * Such a reference belongs to the record it was taken from, so it must be fetched again after the
 * view moves to another tick.
 */
namespace Corvane.FieldStrike.Realtime.Entities;

public interface IPlayerEntity : IEntity<EntityId>;

/// <summary>Any trooper, as presentation and bots see it. They only read through the references.</summary>
public interface IPlayer : IPlayerEntity
{
    TeamNo Team { get; }
    TrooperClass TrooperClass { get; }
    ref HealthComponent Health { get; }
    ref ItemComponent Item { get; }
    ref DevilTriggerComponent DevilTrigger { get; }
    ref ArmorComponent Armor { get; }
    IRemotePlayerEffects Effects { get; }
    ref RemoteServerEvents ServerEvents { get; }
    ref FpsTransformComponent Transform { get; }
    IReadOnlyList<HealInfo> Heals { get; }
    IReadOnlyList<Position> DeadeyeTargets { get; }
    bool IsAlive { get; }
    bool IsDead { get; }
    ref ShootingTargetComponent ShootingTarget { get; }
    ref StatsComponent Stats { get; }
}
