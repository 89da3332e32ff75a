/*
 * Adds to the common player streams those that exist for the local player: ammo, targeting and
 * shooting. A raised record is matched here first and otherwise handed to the base class, so one
 * call to TryRaise reaches a single stream at most.
 */
using Corvane.FieldStrike.Realtime.Simulation;
using R3;

namespace Corvane.FieldStrike.Realtime.Entities;

public interface IClientPlayerEvents : IPlayerEvents
{
    /// <summary>The rounds in the clip.</summary>
    Observable<int> AmmoChanged { get; }

    Observable<EntityId> TargetAttacked { get; }

    /// <summary>The distance by which the target is out of range.</summary>
    Observable<float> TargetOutOfRange { get; }

    /// <summary>
    /// Gives the player's own id, as ShootEvent carries no data.
    /// </summary>
    Observable<EntityId> Shooted { get; }

    Observable<EntityId> WeaponBlockedByObstacle { get; }
}

public sealed class ClientPlayerEvents(EntityId id) : PlayerEventsBase(id), IClientPlayerEvents
{
    public Observable<int> AmmoChanged { get; } = new Subject<int>();
    public Observable<EntityId> TargetAttacked { get; } = new Subject<EntityId>();
    public Observable<float> TargetOutOfRange { get; } = new Subject<float>();
    public Observable<EntityId> Shooted { get; } = new Subject<EntityId>();
    public Observable<EntityId> WeaponBlockedByObstacle { get; } = new Subject<EntityId>();

    /// <summary>
    /// Attacks and rockets fall through to the base class, which reports them as taken without
    /// publishing them.
    /// </summary>
    internal override bool TryRaise(object record) => record switch
    {
        AmmoChangeEvent e => Push(AmmoChanged, e.Ammo),
        TargetAttackEvent e => Push(TargetAttacked, e.Target),
        TargetOutOfRangeEvent e => Push(TargetOutOfRange, e.Distance),
        ShootEvent => Push(Shooted, Id),
        WeaponBlockedByObstacleEvent => Push(WeaponBlockedByObstacle, Id),
        _ => base.TryRaise(record),
    };
}
