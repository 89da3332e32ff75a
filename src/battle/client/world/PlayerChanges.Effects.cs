/*
 * Compares the effects of two player records and queues an event for each one that differs. A
 * check compares one value from both records and hands the result to QueueIf, together with an
 * event built from the new record; QueueIf drops that event when nothing changed. The checks keep
 * no state and do not depend on one another, so the public methods of PlayerChanges alone decide
 * which of them run and in what order. An effect that starts and ends between the two records
 * leaves no trace here.
 */
using Corvane.FieldStrike.Realtime.Simulation;

namespace Corvane.FieldStrike.Realtime.Entities;

internal ref partial struct PlayerChanges
{
    /// <summary>
    /// Was and Now are references into the two records, so reading a flag through them does not
    /// copy the whole set of effects.
    /// </summary>
    private ref readonly EffectComponents Was => ref previous.Effects;

    private ref readonly EffectComponents Now => ref next.Effects;

    /// <summary>
    /// Only a flip counts: true then false queues an event with false, while true in both records
    /// queues nothing. Against an empty record, an active stun reads as just started.
    /// </summary>
    private void Stun() => QueueIf(Was.Stun.Base.IsStunned != Now.Stun.Base.IsStunned, new StunChangeEvent(Now.Stun.Base.IsStunned));

    private void Root() => QueueIf(Was.Root.Base.IsRooted != Now.Root.Base.IsRooted, new RootChangeEvent(Now.Root.Base.IsRooted));

    private void Invisible() => QueueIf(
        Was.Invisible.Base.IsInvisible != Now.Invisible.Base.IsInvisible,
        new InvisibilityChangeEvent(Now.Invisible.Base.IsInvisible));

    /// <summary>
    /// This event also carries the player's id and the tick, which the other effect events here
    /// leave out.
    /// </summary>
    private void Immortal() => QueueIf(
        Was.Immortality.Base.IsImmortal != Now.Immortality.Base.IsImmortal,
        new ImmortalityChangeEvent(next.Id, Now.Immortality.Base.IsImmortal, sink.Tick));

    private void Lucky() => QueueIf(Was.Lucky.Base.IsLucky != Now.Lucky.Base.IsLucky, new LuckyChangeEvent(Now.Lucky.Base.IsLucky));

    private void DamageBoost() => QueueIf(
        Was.DamageBoost.Base.IsDamageBoostActive != Now.DamageBoost.Base.IsDamageBoostActive,
        new DamageBoostChangedEvent(Now.DamageBoost.Base.IsDamageBoostActive));

    private void ConvertTakingDamage() => QueueIf(
        Was.ConvertTakingDamageToMaxHealthComponent.Base.IsActive != Now.ConvertTakingDamageToMaxHealthComponent.Base.IsActive,
        new ConvertTakingDamageToMaxHealthChangedEvent(Now.ConvertTakingDamageToMaxHealthComponent.Base.IsActive));

    private void BattleRush() => QueueIf(
        Was.BattleRush.Base.InBattleRush != Now.BattleRush.Base.InBattleRush,
        new BattleRushChangeEvent(Now.BattleRush.Base.InBattleRush));

    /// <summary>
    /// Only IsHealing is compared. IsEndless travels along as extra detail, so a change of it alone
    /// raises nothing.
    /// </summary>
    private void MedKit() => QueueIf(
        Was.MedKit.Base.IsHealing != Now.MedKit.Base.IsHealing,
        new MedKitUsedEvent(Now.MedKit.Base.IsHealing, Now.MedKit.Owned.IsEndless));

    private void Heal() => QueueIf(
        Was.Heal.Base.IsHealing != Now.Heal.Base.IsHealing,
        new HealChangeEvent(Now.Heal.Base.IsHealing, Now.Heal.Owned.IsEndless));

    private void DamageReduce() => QueueIf(
        Was.DamageReduce.Base.IsDamageReduceActive != Now.DamageReduce.Base.IsDamageReduceActive,
        new DamageReduceChangedEvent(Now.DamageReduce.Base.IsDamageReduceActive));

    private void Explosion() => QueueIf(
        Was.ExplosionSimulation.Base.IsSimulating != Now.ExplosionSimulation.Base.IsSimulating,
        new ExplosionSimulationChangedEvent(Now.ExplosionSimulation.Base.IsSimulating));

    private void Dash() => QueueIf(Was.Dash.Base.IsDashing != Now.Dash.Base.IsDashing, new DashChangeEvent(Now.Dash.Base.IsDashing));

    private void Berserker() => QueueIf(
        Was.BerserkerLifesteal.Base.IsBerserker != Now.BerserkerLifesteal.Base.IsBerserker,
        new BerserkerLifestealChangeEvent(Now.BerserkerLifesteal.Base.IsBerserker));

    private void Golem() => QueueIf(Was.Golem.Base.IsGolem != Now.Golem.Base.IsGolem, new GolemChangeEvent(Now.Golem.Base.IsGolem));

    private void IntenseShooting() => QueueIf(
        Was.IntenseShooting.Base.IsActive != Now.IntenseShooting.Base.IsActive,
        new IntenseShootingChangeEvent(Now.IntenseShooting.Base.IsActive));

    private void DamagedHighlight() => QueueIf(
        Was.DamagedHighlight.Base.IsActive != Now.DamagedHighlight.Base.IsActive,
        new DamagedHighlightChangedEvent(Now.DamagedHighlight.Base.IsActive));

    /// <summary>
    /// Compares an amount and not a flag, so a step from 10 to 20 raises an event as well as the
    /// start from 0.
    /// </summary>
    private void Rage() => QueueIf(
        Was.Rage.Base.AdditionalDamagePercent != Now.Rage.Base.AdditionalDamagePercent,
        new RageChangedEvent(Now.Rage.Base.AdditionalDamagePercent));
}
