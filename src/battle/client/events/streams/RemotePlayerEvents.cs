/*
 * Adds movement, attacks and rockets to the common streams for the other troopers. Movement is set
 * through Move, while attacks and rockets come as records through TryRaise.
 */
using Corvane.FieldStrike.Realtime.Simulation;
using R3;

namespace Corvane.FieldStrike.Realtime.Entities;

public interface IRemotePlayerEvents : IPlayerEvents
{
    /// <summary>Gives a new subscriber the present transform at once, then every different one.</summary>
    ReadOnlyReactiveProperty<FpsTransformComponent> Moved { get; }

    Observable<AttackServerEvent> Attack { get; }

    Observable<LaunchRocketServerEvent> LaunchRocket { get; }
}

public sealed class RemotePlayerEvents(EntityId id) : PlayerEventsBase(id), IRemotePlayerEvents
{
    /// <summary>
    /// Starts at the type's default value, which a subscriber gets if it comes before the first
    /// Move.
    /// </summary>
    private readonly ReactiveProperty<FpsTransformComponent> moved = new();

    public ReadOnlyReactiveProperty<FpsTransformComponent> Moved => moved;
    public Observable<AttackServerEvent> Attack { get; } = new Subject<AttackServerEvent>();
    public Observable<LaunchRocketServerEvent> LaunchRocket { get; } = new Subject<LaunchRocketServerEvent>();

    internal void Move(FpsTransformComponent transform) => moved.Value = transform;

    /// <summary>
    /// These two must be matched before the base class, which would take them without publishing.
    /// </summary>
    internal override bool TryRaise(object record) => record switch
    {
        AttackServerEvent e => Push(Attack, e),
        LaunchRocketServerEvent e => Push(LaunchRocket, e),
        _ => base.TryRaise(record),
    };
}
