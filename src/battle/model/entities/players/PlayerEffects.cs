/*
 * Implements the effect interfaces as references into the Effects part of one trooper's record.
 * The properties resolve through State on each access, so the object stores nothing but the record
 * reference and moving it takes one assignment. PlayerBase creates it and moves it along with
 * itself; callers get it as IOwnedPlayerEffects, or as IRemotePlayerEffects through IPlayer. The
 * Expire parts of the same record are not shown here and are reached through OwnedPlayer.
 */
namespace Corvane.FieldStrike.Realtime.Entities;

public sealed class PlayerEffects(IRef<PlayerState> playerStateRef) : IOwnedPlayerEffects
{
    /// <summary>
    /// Held separately from PlayerBase.StateRef; the two agree because PlayerBase.ApplyState sets
    /// both.
    /// </summary>
    private IRef<PlayerState> playerStateRef = playerStateRef;

    public ref ExplosionSimulationComponent ExplosionSimulation => ref State.ExplosionSimulation.Base;
    public ref BattleRushComponent BattleRush => ref State.BattleRush.Base;
    public ref StunBaseComponent Stun => ref State.Stun.Base;
    public ref RootBaseComponent Root => ref State.Root.Base;
    public ref InvisibleBaseComponent Invisible => ref State.Invisible.Base;
    public ref ImmortalityBaseComponent Immortal => ref State.Immortality.Base;
    public ref RageBaseComponent Rage => ref State.Rage.Base;
    public ref DamageBoostBaseComponent DamageBoost => ref State.DamageBoost.Base;
    public ref DamageReduceBaseComponent DamageReduce => ref State.DamageReduce.Base;
    public ref JumpBaseComponent Jump => ref State.Jump.Base;
    public ref LuckyBaseComponent Lucky => ref State.Lucky.Base;
    public ref DashBaseComponent Dash => ref State.Dash.Base;
    public ref MedKitBaseComponent MedKit => ref State.MedKit.Base;
    public ref MedKitBaseComponent Heal => ref State.Heal.Base;
    public ref BerserkerLifestealBaseComponent BerserkerLifesteal => ref State.BerserkerLifesteal.Base;
    public ref GolemBaseComponent Golem => ref State.Golem.Base;
    public ref ImpenetrabilityBaseComponent Impenetrability => ref State.ImpenetrabilityComponents.ImpenetrabilityBaseComponent;
    public ref BerserkerTargetShootingBaseComponent BerserkerTargetShooting => ref State.BerserkerTargetShooting.Base;
    public ref ConvertDealtDamageToMaxHealthBaseComponets ConvertDealtDamageToMaxHealth =>
        ref State.ConvertDealtDamageToMaxHealthComponent.Base;
    public ref ConvertTakingDamageToMaxHealthBaseComponets ConvertTakingDamageToMaxHealth =>
        ref State.ConvertTakingDamageToMaxHealthComponent.Base;
    public ref MoveSpeedBaseComponent MoveSpeed => ref State.MoveSpeed.Base;
    public ref IntenseShootingBaseComponent IntenseShooting => ref State.IntenseShooting.Base;
    public ref PortableShieldBaseComponent PortableShieldBaseComponent => ref State.PortableShield.Base;
    public ref MaxHealthModifierBaseComponent MaxHealthModifier => ref State.MaxHealthModifier.Base;
    /// <summary>
    /// Returns the whole lifesteal component, not just a Base part as most of the others do.
    /// </summary>
    public ref LifestealComponents Lifesteal => ref State.Lifesteal;
    public ref DamagedHighlightBaseComponent DamagedHighlight => ref State.DamagedHighlight.Base;
    /// <summary>
    /// A second name for Impenetrability that is not part of the interfaces; both return the same
    /// reference.
    /// </summary>
    public ref ImpenetrabilityBaseComponent ImpenetrabilityBaseComponent => ref Impenetrability;

    private ref EffectComponents State => ref playerStateRef.Value.Effects;

    /// <summary>
    /// The parameter hides the field of the same name, so without the qualifier the assignment
    /// would not reach the field.
    /// </summary>
    public void ApplyState(IRef<PlayerState> playerStateRef) => this.playerStateRef = playerStateRef;
}
