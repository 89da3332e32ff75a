/*
 * Gives the tick systems direct references into the effects of the trooper's current record. Most
 * lead to the Expire part of an effect, whose Base part is read through Effects; a few, such as
 * DamageBoost and DamageReduce, reach that Base part from here too. They all go through
 * EffectsState, so after ApplyState they point into the new record, while a reference taken
 * earlier still points into the old one.
 */
namespace Corvane.FieldStrike.Realtime.Entities;

// The parts of the effects that only the tick systems need: mostly when each one ends.
public abstract partial class OwnedPlayer
{
    public ref BattleRushComponent BattleRush => ref EffectsState.BattleRush.Base;
    public ref BattleRushExpireComponent BattleRushExpireComponent => ref EffectsState.BattleRush.Expire;
    /// <summary>
    /// This is the Owned part of the med kit effect, not the MedKitBaseComponent that
    /// Effects.MedKit returns.
    /// </summary>
    public ref MedKitOwnedComponent MedKit => ref EffectsState.MedKit.Owned;
    public ref MedKitOwnedComponent Heal => ref EffectsState.Heal.Owned;
    public ref StunExpireComponent StunExpire => ref EffectsState.Stun.Expire;
    public ref ExplosionSimulationExpareComponent ExplosionSimulationExpare => ref EffectsState.ExplosionSimulation.Expire;
    public ref RootExpireComponent RootExpire => ref EffectsState.Root.Expire;
    public ref InvisibleExpireComponent InvisibleExpire => ref EffectsState.Invisible.Expire;
    public ref InvisibleActivatedComponent InvisibleActivated => ref EffectsState.Invisible.Activated;
    public ref LuckyExpireComponent LuckyExpire => ref EffectsState.Lucky.Expire;
    public ref ImmortalityExpireComponent ImmortalExpire => ref EffectsState.Immortality.Expire;
    public ref RageExpireComponent RageExpire => ref EffectsState.Rage.Expire;
    public ref DamageBoostExpireComponent DamageBoostExpire => ref EffectsState.DamageBoost.Expire;
    /// <summary>
    /// The same storage as Effects.DamageBoost, so a write through either one is seen through both.
    /// </summary>
    public ref DamageBoostBaseComponent DamageBoost => ref EffectsState.DamageBoost.Base;
    public ref DamageReduceBaseComponent DamageReduce => ref EffectsState.DamageReduce.Base;
    public ref ImpenetrabilityBaseComponent ImpenetrabilityBaseComponent =>
        ref EffectsState.ImpenetrabilityComponents.ImpenetrabilityBaseComponent;
    public ref DamageReduceExpireComponent DamageReduceExpire => ref EffectsState.DamageReduce.Expire;
    /// <summary>
    /// Leads to the Expire part, whereas the property of the same name on Effects returns the Base
    /// part.
    /// </summary>
    public ref ConvertTakingDamageToMaxHealthExpireComponent ConvertTakingDamageToMaxHealth =>
        ref EffectsState.ConvertTakingDamageToMaxHealthComponent.Expire;
    public ref JumpExpireComponent JumpExpire => ref EffectsState.Jump.Expire;
    public ref DashExpireComponent DashExpire => ref EffectsState.Dash.Expire;
    public ref BerserkerLifestealExpireComponent BerserkerLifestealExpire => ref EffectsState.BerserkerLifesteal.Expire;
    public ref GolemExpireComponent GolemExpire => ref EffectsState.Golem.Expire;
    public ref MoveSpeedExpireComponent MoveSpeedExpire => ref EffectsState.MoveSpeed.Expire;
    public ref IntenseShootingExpireComponent IntenseShootingExpire => ref EffectsState.IntenseShooting.Expire;
    public ref PortableShieldExpireComponent PortableShieldExpire => ref EffectsState.PortableShield.Expire;
    public ref ArmorRegenComponent ArmorRegen => ref EffectsState.ArmorRegen;
    public ref DamagedHighlightBaseComponent DamagedHighlight => ref EffectsState.DamagedHighlight.Base;
    public ref DamagedHighlightExpireComponent DamagedHighlightExpire => ref EffectsState.DamagedHighlight.Expire;

    /// <summary>
    /// Resolved through StateRef on each access, so nothing in this half of the class needs
    /// updating when ApplyState swaps the record.
    /// </summary>
    private ref EffectComponents EffectsState => ref StateRef.Value.Effects;
}
