/*
 * Reads and writes one trooper's record through StateRef, which the properties follow on each
 * access. Changing StateRef therefore moves them together; Effects keeps a reference of its own
 * and has to be moved as well. A derived class that holds further references overrides ApplyState
 * and calls this one, as OwnedPlayer does.
 */
namespace Corvane.FieldStrike.Realtime.Entities;

/// <summary>A view of one trooper's record. It owns no game data, so moving it to another tick is one assignment.</summary>
public abstract class PlayerBase(IRef<PlayerState> playerStateRef) : IPlayer
{
    public IRef<PlayerState> StateRef { get; private set; } = playerStateRef;
    public IOwnedPlayerEffects Effects { get; } = new PlayerEffects(playerStateRef);

    public EntityId Id => StateRef.Value.Id;
    public TeamNo Team => StateRef.Value.Team;
    public TrooperClass TrooperClass => StateRef.Value.TrooperClass;
    public ref HealthComponent Health => ref StateRef.Value.Health;
    public ref ItemComponent Item => ref StateRef.Value.Item;
    public ref DevilTriggerComponent DevilTrigger => ref StateRef.Value.DevilTrigger;
    public ref ArmorComponent Armor => ref StateRef.Value.Armor;
    public ref RemoteServerEvents ServerEvents => ref StateRef.Value.ServerEvents;
    public ref FpsTransformComponent Transform => ref StateRef.Value.Transform;
    public ref ShootingTargetComponent ShootingTarget => ref StateRef.Value.ShootingTarget;
    public ref StatsComponent Stats => ref StateRef.Value.Stats;
    public PooledList<HealInfo> Heals => StateRef.Value.Heals;
    public PooledList<Position> DeadeyeTargets => StateRef.Value.DeadeyeTargets;

    /// <summary>
    /// Life is derived from health alone, with no separate flag: at exactly 0 the trooper is dead.
    /// </summary>
    public bool IsAlive => Health.Health > 0f;
    public bool IsDead => !IsAlive;
    public bool IsStunned => Effects.Stun.IsStunned;
    public bool IsRooted => Effects.Root.IsRooted;

    IRemotePlayerEffects IPlayer.Effects => Effects;
    /// <summary>
    /// Callers through IPlayer get a read-only list, while the class property gives the record's
    /// own.
    /// </summary>
    IReadOnlyList<HealInfo> IPlayer.Heals => Heals.AsReadOnly();
    IReadOnlyList<Position> IPlayer.DeadeyeTargets => DeadeyeTargets.AsReadOnly();

    public virtual void ApplyState(IRef<PlayerState> playerStateRef)
    {
        // Both assignments must get the same record, or health and effects would come from
        // different ticks.
        StateRef = playerStateRef;
        Effects.ApplyState(playerStateRef);
    }
}
