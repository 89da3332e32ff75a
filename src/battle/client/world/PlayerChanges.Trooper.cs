/*
 * Queues the events for skills, attacks, damage, items, weapons and deaths. Some checks compare
 * the previous record with the next, while shots, rockets, medals, heals and damages are lists in
 * the next record that count as news whenever they are not empty. Damages must run before
 * RaiseKilled on the same PlayerChanges value, because the damages field carries the tick's hits
 * from one to the other. Medals and the changes of a skill's state, aim, cast and activation go to
 * the client queue, the rest to the server queue.
 */
using Corvane.FieldStrike.Realtime.Simulation;

namespace Corvane.FieldStrike.Realtime.Entities;

internal ref partial struct PlayerChanges
{
    /// <summary>
    /// Health and armor steps up to this size are ignored: 100 to 100.005 is no change, 100 to 99.5
    /// is one.
    /// </summary>
    private const double AmountTolerance = 0.01;

    public static DevilTriggerChangeServerEvent EventOf(in DevilTriggerComponent meter) =>
        new(meter.CurrentLevel, meter.CurrentScore, meter.ScoreRequired, meter.ScoreMultiplier, meter.NextScoreMultiplier);

    private static bool Differs(float before, float after) => MathF.Abs(before - after) > AmountTolerance;

    private void Skills()
    {
        RaiseSkillStateEvents(previous.Skill1, next.Skill1);
        RaiseSkillStateEvents(previous.Skill2, next.Skill2);
        RaiseSkillStateEvents(previous.Skill3, next.Skill3);
        RaiseSkillStateEvents(previous.Skill4, next.Skill4);
        RaiseSkillStateEvents(previous.Skill5, next.Skill5);
    }

    /// <summary>
    /// Within a slot the order is state, aim, cast, activation, tokens, stacks. The events name the
    /// skill by its new record, so subscribers can tell the five slots apart only by that name.
    /// </summary>
    private void RaiseSkillStateEvents(in SkillComponents was, in SkillComponents now)
    {
        var name = now.Base.Name;
        var isActive = now.ActivateDeactivateComponent.IsActive;
        QueueClientIf(was.Base.State != now.Base.State, new SkillStateChangedEvent(next.Id, name, was.Base.State, now.Base.State, sink.Tick));
        QueueClientIf(was.Aiming.Aiming != now.Aiming.Aiming, new SkillAimChangeEvent(name, now.Aiming.Aiming));
        QueueClientIf(was.Casting.Casting != now.Casting.Casting, new SkillCastChangedEvent(name, now.Casting.Casting));
        QueueClientIf(was.ActivateDeactivateComponent.IsActive != isActive, new SkillActivateDeactivateChangedEvent(name, isActive));
        QueueIf(was.Token.Tokens != now.Token.Tokens, new SkillTokenChangedEvent(name, now.Token.Tokens));
        QueueIf(was.Stacks.Count != now.Stacks.Count, new SkillStacksChangedEvent(name, now.Stacks.Count));
    }

    /// <summary>
    /// The array is built before QueueIf tests the count, so the copy is made from an empty span
    /// too, which yields an empty array.
    /// </summary>
    private void Shots() => QueueIf(next.Shots.Count > 0, new AttackServerEvent(next.Shots.Span.ToArray()));

    private void Rockets() => QueueIf(next.Rockets.Count > 0, new LaunchRocketServerEvent(next.Rockets.Span.ToArray()));

    private void Medals() => QueueClientIf(next.Medals.Count > 0, new NewMedalsAchivedEvent(next.Medals.Span.ToArray()));

    private void Healing() => QueueIf(next.Heals.Count > 0, new HealingServerEvent(next.Heals.Span.ToArray()));

    /// <summary>
    /// Publishes the same event twice: in the target's queue and at once through the sink's
    /// PlayerDamaged stream. The list stays in the field for RaiseKilled.
    /// </summary>
    private void Damages()
    {
        if (next.Damages.Count == 0)
        {
            return;
        }

        damages = [.. next.Damages.Span];
        var damaged = new DamagedServerEvent(next.Id, damages, sink.Tick);
        sink.Queues.EnqueueServer(target, damaged);
        sink.PlayerDamaged.OnNext(damaged);
    }

    /// <summary>
    /// One event covers both health and armor and carries no amounts, so a subscriber has to read
    /// them from the player.
    /// </summary>
    private void Expendables() => QueueIf(
        Differs(previous.Health.Health, next.Health.Health) || Differs(previous.Armor.Armor, next.Armor.Armor),
        new ExpendablesEvent());

    private void MaxHealth() => QueueIf(
        Differs(previous.Health.MaxHealth, next.Health.MaxHealth),
        new MaxHealthChangedEvent(next.Health.MaxHealth));

    /// <summary>
    /// Any one of the three values is enough: going from 1 to 2 of the same item raises the event
    /// with the type unchanged.
    /// </summary>
    private void Item()
    {
        var (was, now) = (previous.Item, next.Item);
        QueueIf(
            was.ItemType != now.ItemType || was.CurrentAmount != now.CurrentAmount || was.ItemLastAquireSorceType != now.ItemLastAquireSorceType,
            new ItemCarryChangeServerEvent(now.ItemType, now.CurrentAmount, now.ItemLastAquireSorceType));
    }

    private void DevilTrigger() => QueueIf(previous.DevilTrigger != next.DevilTrigger, EventOf(next.DevilTrigger));

    private void WeaponState() => QueueIf(
        previous.Weapon.Base.State != next.Weapon.Base.State,
        new WeaponStateChangedEvent(next.Id, previous.Weapon.Base.State, next.Weapon.Base.State));

    private void Ammo() => QueueIf(
        previous.Weapon.Consumable.AmmoInClip != next.Weapon.Consumable.AmmoInClip,
        new AmmoChangeEvent(next.Weapon.Consumable.AmmoInClip));

    /// <summary>
    /// The threshold is the smallest positive float, so a step from 0.5 to 0.505 is raised here
    /// though Differs would ignore it.
    /// </summary>
    private void Warmup() => QueueIf(
        MathF.Abs(previous.Weapon.Warmup.Progress - next.Weapon.Warmup.Progress) > float.Epsilon,
        new WarmingUpProgressChangedEvent(next.Weapon.Warmup.Progress));

    /// <summary>
    /// A death shows as a new, non-default LastKiller. Without damage in this tick the list starts
    /// empty, so no mark is found and the death type is Default; one or more marks give
    /// RegenerationOnKill and are taken out of the list.
    /// </summary>
    private void RaiseKilled()
    {
        var killer = next.ServerEvents.LastKiller;
        if (killer == previous.ServerEvents.LastKiller || killer == default)
        {
            return;
        }

        // These entries are no damage: they only mark how the trooper died.
        damages ??= [];
        var marks = damages.RemoveAll(static damage => damage.DamageSource.EntityType == EntityType.RegenerationOnKillSkill);
        var deathType = marks > 0 ? DeathType.RegenerationOnKill : DeathType.Default;
        var killed = new KilledServerEvent(killer, next.Id, next.TrooperClass, deathType, sink.Tick, damages);
        sink.Queues.EnqueueServer(target, killed);
        sink.PlayerKilled.OnNext(killed);
    }

    /// <summary>
    /// The killer's side of a death: the player of this record is the killer, and a cleared
    /// LastKill raises nothing.
    /// </summary>
    private void RaiseKill()
    {
        var victim = next.ServerEvents.LastKill;
        QueueIf(victim != previous.ServerEvents.LastKill && victim != default, new KillServerEvent(next.Id, victim));
    }
}
