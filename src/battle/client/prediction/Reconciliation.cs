/*
 * Merges a server state into the client's predictions by naming the fields that the server
 * decides. Reconcile binds the server's state, the prediction for the same tick and the history
 * into one Correction, and the private methods hand it one field reference after another.
 * ResetFromServer works separately: it replaces event data and pooled lists in a single client
 * state without comparing them. Neither raises events or needs the other to have run.
 */
namespace Corvane.FieldStrike.Realtime.Simulation;

/// <summary>
/// Where the server disagrees with what was predicted for its tick, its value overwrites that field in every later predicted tick.
/// Nothing is replayed. Fields not listed here stay the client's: above all the transform, the ammunition and the weapon's state.
/// </summary>
public static class Reconciliation
{
    /// <summary>
    /// A difference must exceed this to count: against a server health of 80, a predicted 79.9995
    /// stands, while 79.99 is replaced.
    /// </summary>
    private const double ValueTolerance = 0.001;
    /// <summary>
    /// Ten times looser, for skill radii: 5.005 against 5 stands, 5.02 is replaced.
    /// </summary>
    private const double RadiusTolerance = 0.01;

    /// <summary>
    /// Both states must belong to the same tick, or a difference would not mean a wrong prediction.
    /// With history.Server at 100 and history.Client at 104, a kill count that differs at 100 is
    /// written to five states, 100 to 104. Where tick 100 agrees, a change predicted at 102 stays.
    /// </summary>
    public static void Reconcile(in PlayerState serverStateAtServerTick, in PlayerState clientStateAtServerTick, ClientState<PlayerState> history)
    {
        // Offsets are measured from the start of this server state, so each field passed on below
        // must be a reference into it.
        var correct = new Correction(in serverStateAtServerTick, in clientStateAtServerTick, history);
        ReconcilePlayer(correct, serverStateAtServerTick);
        ReconcileSkill(correct, serverStateAtServerTick.Skill1);
        ReconcileSkill(correct, serverStateAtServerTick.Skill2);
        ReconcileSkill(correct, serverStateAtServerTick.Skill3);
        ReconcileSkill(correct, serverStateAtServerTick.Skill4);
        ReconcileSkill(correct, serverStateAtServerTick.Skill5);
        ReconcileWeapon(correct, serverStateAtServerTick.Weapon);
    }

    /// <summary>Gives the live state copies of what the server says happened in its tick.</summary>
    public static void ResetFromServer(in PlayerState serverStateAtServerTick, ref PlayerState clientStateAtClientTick)
    {
        // Copied whole, whereas Reconcile corrects only LastKiller and LastKill.
        clientStateAtClientTick.ServerEvents = serverStateAtServerTick.ServerEvents;
        CopyEntries(serverStateAtServerTick.Damages, ref clientStateAtClientTick.Damages);
        CopyEntries(serverStateAtServerTick.Shots, ref clientStateAtClientTick.Shots);
        CopyEntries(serverStateAtServerTick.Rockets, ref clientStateAtClientTick.Rockets);
        CopyEntries(serverStateAtServerTick.Heals, ref clientStateAtClientTick.Heals);
        CopyEntries(serverStateAtServerTick.DeadeyeTargets, ref clientStateAtClientTick.DeadeyeTargets);
        CopyEntries(serverStateAtServerTick.Mines, ref clientStateAtClientTick.Mines);
    }

    /// <summary>
    /// Exchanges the list itself, so an empty list from the server empties the client's too. The
    /// source is only read and stays with the server's state.
    /// </summary>
    private static void CopyEntries<T>(PooledList<T> from, ref PooledList<T> to)
    {
        // Cloned before the old list is disposed, so a failure here leaves the target as it was.
        var copy = from.Clone();
        // Must come before the assignment, after which the old list can no longer be reached from
        // here to be released.
        to.Dispose();
        to = copy;
    }

    /// <summary>
    /// To have another field corrected, pass it with in, straight from player. A value copied to a
    /// local lies outside the server's state, and Correction throws for it. The field's type must
    /// also be unmanaged.
    /// </summary>
    private static void ReconcilePlayer(in Correction correct, in PlayerState player)
    {
        correct.Exact(in player.Id);
        correct.Exact(in player.Team);
        correct.Exact(in player.TrooperClass);
        // The server's value replaces the prediction and is not added as a difference: with 75
        // from the server and 80 predicted, each later tick gets 75, even one that had predicted a
        // further change.
        correct.Near(in player.Health.Health, ValueTolerance);
        correct.Exact(in player.Item.ItemType);
        correct.Exact(in player.Item.CurrentAmount);
        correct.Exact(in player.Item.LastPickedUpItemId);
        correct.Exact(in player.Item.ItemLastAquireSorceType);
        correct.Exact(in player.DevilTrigger.CurrentLevel);
        correct.Exact(in player.DevilTrigger.CurrentScore);
        correct.Exact(in player.DevilTrigger.ScoreRequired);
        correct.Exact(in player.DevilTrigger.ScoreMultiplier);
        correct.Exact(in player.DevilTrigger.NextScoreMultiplier);
        correct.Near(in player.Health.MaxHealth, ValueTolerance);
        correct.Near(in player.Armor.Armor, ValueTolerance);
        correct.Exact(in player.ServerEvents.LastKiller);
        correct.Exact(in player.ServerEvents.LastKill);
        correct.Exact(in player.ShootingTarget.TargetId);
        correct.Exact(in player.ShootingTarget.FirstShootTick);
        correct.Exact(in player.Stats.Kills);
        correct.Exact(in player.Stats.Death);
        // These groups share one Correction and no field is listed twice, so the order of the
        // calls does not matter.
        ReconcileMovementEffects(correct, player.Effects);
        ReconcileHealthEffects(correct, player.Effects);
        ReconcileAttackEffects(correct, player.Effects);
        ReconcileDefenceEffects(correct, player.Effects);
        ReconcileVisibilityEffects(correct, player.Effects);
    }

    /// <summary>
    /// A flag and its expiry are judged separately. If both sides have the trooper dashing, but
    /// ExpireAt is 128 on the server and 130 here, only ExpireAt is rewritten.
    /// </summary>
    private static void ReconcileMovementEffects(in Correction correct, in EffectComponents effects)
    {
        correct.Exact(in effects.Dash.Base.IsDashing);
        correct.Exact(in effects.Dash.Expire.ExpireAt);
        correct.Exact(in effects.Jump.Base.IsJumping);
        correct.Exact(in effects.Jump.Expire.ExpireAt);
        correct.Exact(in effects.Root.Base.IsRooted);
        correct.Exact(in effects.Root.Expire.ExpireAt);
        correct.Exact(in effects.Stun.Base.IsStunned);
        correct.Exact(in effects.Stun.Expire.ExpireAt);
        correct.Exact(in effects.ExplosionSimulation.Base.IsSimulating);
        correct.Exact(in effects.ExplosionSimulation.Base.Force);
        correct.Exact(in effects.ExplosionSimulation.Base.ExplosionPosition);
        correct.Exact(in effects.MoveSpeed.Base.MoveSpeedMultiplier);
        correct.Exact(in effects.MoveSpeed.Expire.ExpireAt);
    }

    private static void ReconcileHealthEffects(in Correction correct, in EffectComponents effects)
    {
        correct.Exact(in effects.Heal.Base.IsHealing);
        correct.Exact(in effects.Heal.Owned.NextHealAt);
        correct.Exact(in effects.Heal.Owned.ExpiredAt);
        correct.Exact(in effects.Heal.Owned.IsEndless);
        correct.Exact(in effects.MedKit.Base.IsHealing);
        correct.Exact(in effects.MedKit.Owned.NextHealAt);
        correct.Exact(in effects.MedKit.Owned.ExpiredAt);
        correct.Exact(in effects.MedKit.Owned.IsEndless);
        correct.Exact(in effects.ConvertDealtDamageToMaxHealthComponent.Base.CovertPercent);
        correct.Exact(in effects.ConvertDealtDamageToMaxHealthComponent.Base.MaxHealthLimit);
        correct.Exact(in effects.ConvertTakingDamageToMaxHealthComponent.Base.ConvertPercent);
        correct.Exact(in effects.ConvertTakingDamageToMaxHealthComponent.Base.MaxHealthLimit);
        correct.Exact(in effects.ConvertTakingDamageToMaxHealthComponent.Base.IsActive);
        correct.Exact(in effects.ConvertTakingDamageToMaxHealthComponent.Expire.ExpireAt);
        correct.Exact(in effects.MaxHealthModifier.Base.AddedMaxHealth);
    }

    /// <summary>
    /// Multipliers and percentages here are compared without a tolerance, unlike a skill's attack
    /// modifiers.
    /// </summary>
    private static void ReconcileAttackEffects(in Correction correct, in EffectComponents effects)
    {
        correct.Exact(in effects.Rage.Base.AdditionalDamagePercent);
        correct.Exact(in effects.Rage.Expire.IncreaseDamageAt);
        correct.Exact(in effects.Rage.Expire.DecreaseDamageAt);
        // The weapon state remembered for rage follows the server, although the weapon's own State
        // is not corrected.
        correct.Exact(in effects.Rage.Expire.LastWeaponState);
        correct.Exact(in effects.Lucky.Base.IsLucky);
        correct.Exact(in effects.Lucky.Expire.ExpireAt);
        correct.Exact(in effects.DamageBoost.Base.IsDamageBoostActive);
        correct.Exact(in effects.DamageBoost.Base.DamageBoostPercent);
        correct.Exact(in effects.DamageBoost.Expire.ExpireAt);
        correct.Exact(in effects.DamageBoost.Expire.IsEndless);
        correct.Exact(in effects.BerserkerLifesteal.Base.IsBerserker);
        correct.Exact(in effects.BerserkerLifesteal.Expire.ExpireAt);
        correct.Exact(in effects.BerserkerTargetShooting.Base.IsActive);
        correct.Exact(in effects.BerserkerTargetShooting.Base.LastTargetId);
        correct.Exact(in effects.BerserkerTargetShooting.Base.DamageMultiplier);
        correct.Exact(in effects.BerserkerTargetShooting.Base.AttackSpeedMultiplier);
        correct.Exact(in effects.BerserkerTargetShooting.Base.LastAttackSpeedIncreaseTime);
        correct.Exact(in effects.IntenseShooting.Base.InfinityAmmo);
        correct.Exact(in effects.IntenseShooting.Base.AllShotsAreHeadshots);
        correct.Exact(in effects.IntenseShooting.Expire.ExpireAt);
        correct.Exact(in effects.BattleRush.Base.InBattleRush);
        correct.Exact(in effects.BattleRush.Expire.ExpireAt);
        correct.Exact(in effects.BattleRush.Base.CachedAccuracy);
        correct.Exact(in effects.BattleRush.Base.AccuracyMod);
        correct.Exact(in effects.BattleRush.Base.ReloadMod);
        correct.Exact(in effects.BattleRush.Base.WarmingSpeedMod);
    }

    private static void ReconcileDefenceEffects(in Correction correct, in EffectComponents effects)
    {
        correct.Exact(in effects.Golem.Base.IsGolem);
        correct.Exact(in effects.Golem.Expire.ExpireAt);
        correct.Exact(in effects.ImpenetrabilityComponents.ImpenetrabilityBaseComponent.IsActive);
        correct.Exact(in effects.Immortality.Base.IsImmortal);
        correct.Exact(in effects.Immortality.Expire.ExpireAt);
        correct.Exact(in effects.DamageReduce.Base.IsDamageReduceActive);
        correct.Exact(in effects.DamageReduce.Expire.ExpireAt);
        correct.Exact(in effects.DamageReduce.Base.DamageReducePercent);
        correct.Exact(in effects.PortableShield.Base.IsActive);
        correct.Exact(in effects.PortableShield.Expire.ExpireAt);
        // Only the time of the next regeneration; the armor amount is corrected in
        // ReconcilePlayer.
        correct.Exact(in effects.ArmorRegen.NextRegenAt);
    }

    private static void ReconcileVisibilityEffects(in Correction correct, in EffectComponents effects)
    {
        correct.Exact(in effects.Invisible.Base.IsInvisible);
        correct.Exact(in effects.Invisible.Expire.ExpireAt);
        correct.Exact(in effects.Invisible.Expire.OnNextShoot);
        correct.Exact(in effects.DamagedHighlight.Base.IsActive);
        correct.Exact(in effects.DamagedHighlight.Expire.ExpireAt);
    }

    /// <summary>
    /// Runs once for each of the five slots, which are matched by position. The skill must stay an
    /// in parameter, since a copy would lie outside the server's state.
    /// </summary>
    private static void ReconcileSkill(in Correction correct, in SkillComponents skill)
    {
        correct.Exact(in skill.Base.State);
        // If the slots hold different skills, the name is replaced along with each listed field
        // that differs, and fields not listed keep their predicted values.
        correct.Exact(in skill.Base.Name);
        correct.Exact(in skill.Aiming.Aiming);
        correct.Exact(in skill.Token.Tokens);
        correct.Exact(in skill.Casting.Casting);
        correct.Exact(in skill.CastingExpire.CastingExpireAt);
        correct.Exact(in skill.Lifesteal.NextStealTime);
        correct.Near(in skill.Lifesteal.Radius, RadiusTolerance);
        correct.Exact(in skill.HealAura.NextHealTime);
        correct.Near(in skill.HealAura.Radius, RadiusTolerance);
        correct.Exact(in skill.Consumable.UseCount);
        correct.Exact(in skill.Consumable.AvailableCount);
        correct.Exact(in skill.StateExpire.ExpireAt);
        correct.Near(in skill.AttackModifier.AdditionalDamage, ValueTolerance);
        correct.Near(in skill.AttackModifier.DamageMultiplier, ValueTolerance);
        correct.Exact(in skill.ActivateDeactivateComponent.IsActive);
        correct.Exact(in skill.ActivateDeactivateComponent.CooldownBetweenState);
        correct.Exact(in skill.ReloadComponent.SkipNextReload);
    }

    private static void ReconcileWeapon(in Correction correct, in WeaponComponents weapon)
    {
        correct.Exact(in weapon.Base.Name);
        correct.Exact(in weapon.Base.IsNextReloadInstant);
        // Warm-up progress is not listed, so it stays as predicted, and only this flag follows the
        // server.
        correct.Exact(in weapon.Warmup.IgnoreOnNextShoot);
    }
}
