/*
 * Turns the activation system that has just run into the events that tell of its effect.
 * PredictedCommands calls it only after the activation succeeded, so clip, stance and shield
 * values read here are those the activation left behind. It raises nothing itself: the caller
 * raises the returned events in array order, after its own event for the skill's state.
 */
using Corvane.FieldStrike.Realtime.Systems;
using Corvane.FieldStrike.Realtime.Systems.Skills;

namespace Corvane.FieldStrike.Realtime.Simulation;

/// <summary>What each kind of activation announces, besides the change of the skill's state.</summary>
internal static class ActivationEvents
{
    /// <summary>
    /// A stealth dash gives three events: invisible, dashing, casting. An instant reload with a
    /// weapon that has no clip, like any activation not listed, gives an empty array.
    /// </summary>
    public static IClientEvent[] Of(ActivateSkillSystem activation, OwnedSkill slot, IWeapon weapon) => activation switch
    {
        ActivateInvisibleSkillSystem or ActivateStealthSprintSkillSystem or ActivateStealthJumpSkillSystem
            or ActivateRocketJumpStealthTillShootSkillSystem => [new InvisibilityChangeEvent(true)],
        ActivateCastingSkillSystem => [new SkillCastChangedEvent(slot.Name, true)],
        ActivateDamageReduceSkillSystem => [new DamageReduceChangedEvent(true)],
        ActivateInstantReloadSkillSystem when weapon is IConsumableWeapon clip => [new AmmoChangeEvent(clip.AmmoInClip)],
        ActivateStealthDashSkillSystem =>
            [new InvisibilityChangeEvent(true), new DashChangeEvent(true), new SkillCastChangedEvent(slot.Name, true)],
        ActivateDashSkillSystem or ActivateSurferRocketBoostSkillSystem =>
            [new DashChangeEvent(true), new SkillCastChangedEvent(slot.Name, true)],
        ActivateLuckySkillSystem => [new LuckyChangeEvent(true)],
        ActivateMedKitSkillSystem => [new MedKitUsedEvent(Healed: true, IsEndless: false)],
        ActivateHealSkillSystem or ActivateHealWithStealthSkillSystem => [new HealChangeEvent(Healed: true, IsEndles: false)],
        ActivateDamageBoostSkillSystem => [new DamageBoostChangedEvent(true)],
        ActivateGolemSystem => [new GolemChangeEvent(true)],
        ActivateBerserkerLifestealSystem => [new BerserkerLifestealChangeEvent(true)],
        ActivateIntenseShootingSkillSystem => [new IntenseShootingChangeEvent(true)],
        ActivateManulayShieldSkillSystem or StanceToggle =>
            [new SkillActivateDeactivateChangedEvent(slot.Name, ((IActivateDeactivateSkill)slot.Skill).IsActive)],
        _ => [],
    };
}
