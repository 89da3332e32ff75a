using Corvane.FieldStrike.Realtime.Simulation;

namespace Corvane.FieldStrike.Realtime.Entities;

/// <summary>Turns the difference between two records of a player into queued events. Views rely on the order of the checks.</summary>
internal ref partial struct PlayerChanges(
    ref readonly PlayerState previous, ref readonly PlayerState next, PlayerEventsBase target, EventSink sink)
{
    private readonly ref readonly PlayerState previous = ref previous;
    private readonly ref readonly PlayerState next = ref next;
    private readonly PlayerEventsBase target = target;
    private readonly EventSink sink = sink;

    // Shared by the tick's damage and death events. Every list in an event is a copy, so subscribers may keep it.
    private List<DamageInfo>? damages;

    /// <summary>Compares the prediction with the server's record, so a change that was predicted right is not raised twice.</summary>
    public void RaiseLocalPlayerEvents()
    {
        Skills();
        Medals();
        Damages();
        Expendables();
        Item();
        DevilTrigger();
        MaxHealth();
        WeaponState();
        Ammo();
        Stun();
        Root();
        Invisible();
        Immortal();
        Lucky();
        DamageBoost();
        ConvertTakingDamage();
        BattleRush();
        MedKit();
        Heal();
        DamageReduce();
        Explosion();
        Dash();
        Berserker();
        Golem();
        IntenseShooting();
        DamagedHighlight();
        Rage();
        Healing();
        RaiseKilled();
        RaiseKill();
    }

    /// <summary>The checks of a remote player that come before the test for a respawn.</summary>
    public void RaiseRemoteActions(bool showsWarmup)
    {
        Skills();
        Shots();
        Rockets();
        Damages();
        Expendables();
        Item();
        MaxHealth();
        WeaponState();
        Explosion();
        if (showsWarmup)
        {
            Warmup();
        }
    }

    /// <summary>The checks of a remote player that come after the test for a respawn.</summary>
    public void RaiseRemoteEffects()
    {
        Stun();
        Root();
        Invisible();
        Immortal();
        Lucky();
        DamageBoost();
        ConvertTakingDamage();
        DamageReduce();
        BattleRush();
        Rage();
        Dash();
        MedKit();
        Heal();
        Berserker();
        Golem();
        IntenseShooting();
        DamagedHighlight();
        Healing();
        RaiseKilled();
    }

    /// <summary>Against an empty previous record, announces what is already on.</summary>
    public void RiseEffectsEventsForSpawnedRemotePlayer()
    {
        Stun();
        Root();
        Invisible();
        Immortal();
        BattleRush();
        Lucky();
        DamageBoost();
        ConvertTakingDamage();
        DamageReduce();
        Explosion();
        Berserker();
        Golem();
        IntenseShooting();
        DamagedHighlight();
        Skills();
    }

    private void QueueIf<T>(bool changed, T record) where T : IServerEvent
    {
        if (changed)
        {
            sink.Queues.EnqueueServer(target, record);
        }
    }

    private void QueueClientIf<T>(bool changed, T record) where T : IClientEvent
    {
        if (changed)
        {
            sink.Queues.EnqueueClient(target, record);
        }
    }
}
