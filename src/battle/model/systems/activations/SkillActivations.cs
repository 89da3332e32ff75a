/*
 * Chooses the activation class for a skill name. The result holds only the ticker and the name;
 * its Execute then looks the skill up on the player, checks the use and starts any effects.
 * Several names can share one class, because what differs between them is read from the slot's
 * Info.
 */
using Corvane.FieldStrike.Realtime.Systems.Skills;
using static Corvane.FieldStrike.SkillName;

namespace Corvane.FieldStrike.Realtime.Systems;

/// <summary>
/// A name without an arm does not fail: it gets the plain ActivateSkillSystem, which starts the use
/// and sets no effect. A new skill with effects therefore needs its own arm, and its Info must be
/// of the type that the chosen class casts to; Sprint, for example, needs an
/// IDamageReduceSkillInfo. Activations that also take a target position or Deadeye's command data
/// cannot be made here, since For receives neither. HealAoE only starts a cast, while
/// HealAoESanta2020 also sets up its aura.
/// </summary>
public static class SkillActivations
{
    /// <summary>The activation that a <see cref="UseSkillCommandData"/> runs in the client's prediction.</summary>
    public static ActivateSkillSystem For(ITicker ticker, SkillName name) => name switch
    {
        Grenade => new ActivateGrenadeSkillSystem(ticker, name),
        RocketJump or ForwardJump or LowCooldownRocketJump or ForwardJump2 => new ActivateJumpSkillSystem(ticker, name),
        Lifesteal or Lifesteal2 => new ActivateLifestealSkillSystem(ticker, name),
        Invisibility => new ActivateInvisibleSkillSystem(ticker, name),
        ShockWave or ShockWaveJump or Dive or RootWave or HealAoE or JumpDive or Disorient or DiveJump or HealAoE2 or SurferMine =>
            new ActivateCastingSkillSystem(ticker, name),
        Sprint or DapperjackSprint => new ActivateDamageReduceSkillSystem(ticker, name),
        InstantReload => new ActivateInstantReloadSkillSystem(ticker, name),
        StealthDash or DoubleStealthDash => new ActivateStealthDashSkillSystem(ticker, name),
        Lucky => new ActivateLuckySkillSystem(ticker, name),
        MedKit => new ActivateMedKitSkillSystem(ticker, name),
        StealthSprint or LowCooldownStealthSprint or StealthSprint2 or HalvekStealthSprint or ZenkoStealthSprint or DraculaStealthSprint =>
            new ActivateStealthSprintSkillSystem(ticker, name),
        Heal or HealLong or Heal2 or Heal3 => new ActivateHealSkillSystem(ticker, name),
        DamageBoost => new ActivateDamageBoostSkillSystem(ticker, name),
        Golem => new ActivateGolemSystem(ticker, name),
        BerserkerLifesteal => new ActivateBerserkerLifestealSystem(ticker, name),
        StealthRocketJump => new ActivateStealthJumpSkillSystem(ticker, name),
        HealWithStealth => new ActivateHealWithStealthSkillSystem(ticker, name),
        StunningJump => new ActivateStunningJumpSkillSystem(ticker, name),
        Dash or DraculaDash => new ActivateDashSkillSystem(ticker, name),
        IntenseShooting => new ActivateIntenseShootingSkillSystem(ticker, name),
        RocketJumpStealthTillShoot => new ActivateRocketJumpStealthTillShootSkillSystem(ticker, name),
        MachinegunnerShield or MachinegunnerPortableShield => new ActivateManulayShieldSkillSystem(ticker, name),
        SiegeModeSelf => new ActivateSiegeModeSelfSkillSystem(ticker, name),
        PurgeActive => new ActivatePurgeActiveSkillSystem(ticker, name),
        SiegeModeArea => new ActivateSiegeModeAreaSkillSystem(ticker, name),
        AreaDamageDominator => new ActivateAreaDamageDominatorSkillSystem(ticker, name),
        IncreasedDamageWithMoveFreeze => new ActivateIncreasedDamageWithMoveFreezeSkillSystem(ticker, name),
        HealAoESanta2020 => new ActivateHealAuraSkillSystem(ticker, name),
        SurferRocketBoost => new ActivateSurferRocketBoostSkillSystem(ticker, name),
        _ => new ActivateSkillSystem(ticker, name),
    };
}
