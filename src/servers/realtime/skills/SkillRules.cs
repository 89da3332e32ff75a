/*
 * Chooses the behaviour for a skill slot by its name and binds it to the owner. For creates a new
 * rule on each call, so the fields that some rules keep, such as the tick of the last hit, are not
 * shared between troopers or slots. Variants of a skill share one rule class and differ through
 * the info in their slot.
 */
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities.Skills;
using Corvane.FieldStrike.Servers.Realtime.Matches;
using static Corvane.FieldStrike.SkillName;

namespace Corvane.FieldStrike.Servers.Realtime.Skills;

internal static class SkillRules
{
    /// <summary>
    /// Attach must run before the rule is used, because Owner and Slot are null until then and
    /// nearly every other member reads them.
    /// </summary>
    public static SkillRule For(Trooper owner, OwnedSkill slot) => Create(slot.Name).Attach(owner, slot);

    /// <summary>
    /// To add a skill, map its name to a rule whose info type fits the slot's info; a mismatch
    /// passes here and throws only when the rule first reads Info. A name without an arm gets the
    /// plain rule, which runs the shared activation on use. A passive skill with no server
    /// behaviour therefore still needs an arm: PassiveRule makes its Use do nothing.
    /// </summary>
    private static SkillRule Create(SkillName name) => name switch
    {
        Grenade => new GrenadeRule(),
        SurferMine => new MineRule(),
        Deadeye => new DeadeyeRule(),
        StunRocket or StunRocketSanta => new StunRocketRule(),
        LandmineRocket => new LandmineRocketRule(),

        ShockWave or Disorient or StunAoE or ShockWaveJump or StunningJump or StunGrenade or StunGrenadeDetective => new StunAreaRule(),
        Dive or DiveJump or JumpDive => new DiveRule(),
        RootWave => new RootWaveRule(),
        AreaDamageDominator => new AreaDamageRule(),

        MedKit => new MedKitRule(),
        Heal or HealLong or Heal2 or Heal3 or HealWithStealth or SiegeModeSelf => new SelfHealRule(),
        HpRegenerationPassive => new RegenerationRule(),
        HealAoE or HealAoE2 => new HealAreaRule(),
        SiegeModeArea => new SiegeModeAreaRule(),
        HealAoESanta2020 => new HealAuraRule(),
        Lifesteal or Lifesteal2 => new LifestealAuraRule(),

        StunningHit or LowCooldownStunningHit => new StunningHitRule(),
        RootingHit => new RootingHitRule(),
        SlowEnemy or SlowEnemySanta2020 => new SlowingHitRule(),
        SlowHitAndHealOnLowHp => new SlowAndRecoverRule(),
        ExtraDamage => new ExtraDamageRule(),
        SurferDamagedHighlight => new HighlightRule(),
        LifeDrain or LifeDrain2 => new LifeDrainRule(),
        LifestealWithIncreasingMaxHealth => new GrowingLifestealRule(),

        RegenerationOnKill or RegenerationOnKillRebel or RegenerationOnKillHeadshot => new RegenerationOnKillRule(),
        RearmOnKill => new RearmOnKillRule(),
        ShootingMaster => new ShootingMasterRule(),
        ResetSkillsOnKill => new ResetSkillsOnKillRule(),
        StealthSprintOnKill => new StealthSprintOnKillRule(),
        ImmortalityOnKill => new ImmortalityOnKillRule(),

        RageMaster => new RageMasterRule(),
        LifestealMaster => new LifestealMasterRule(),
        WarmupBoost => new TokenRule<WarmupBoostSkillInfo>(),
        BoostOnKillDominator => new DominatorRule(),

        Rage => new RageRule(),
        ControlFreak => new ControlFreakRule(),
        BerserkerLifesteal => new BerserkerRule(),
        BerserkerTargetShooting => new TargetShootingRule(),
        BattleRush => new BattleRushRule(),
        Golem => new GolemRule(),

        Immortality => new ReactiveShieldRule(),
        ImmortalityOnLowHealth => new LastStandRule(),
        InvulnerabilityShieldActive or ImmortalityShieldWithHealthCost => new InvulnerabilityRule(),
        ConvertDamageToMaxHealthShield => new ConvertingShieldRule(),
        InvisibilityOnHit => new VanishOnHitRule(),
        Impenetrability => new ImpenetrabilityRule(),
        ArmorPassive => new BlastArmorRule(),
        Purge1 or Purge2 => new PurgeRule(),
        PurgeActive => new ActivePurgeRule(),

        ThermalImagerPassive or IncreaseSpeedOnMaxHp => new PassiveRule<SkillInfo>(),
        _ => new SkillRule(),
    };
}
