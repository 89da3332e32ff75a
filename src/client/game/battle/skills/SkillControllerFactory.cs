/*
 * Maps a skill's name to the objects that serve it on the client. CreateLocalSkillController gives
 * the controller that turns the local player's button into commands, and CreateSkillVisualizer
 * gives the object that shows the skill on a character. Both look the spec up by name, then choose
 * a class in a switch, and As casts the spec to the class that this arm expects. The two switches
 * are separate and group the names differently, so a new skill needs a place in both, or in
 * IsPassive, which both consult. The factory keeps nothing that it creates.
 */
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities.Skills;
using static Corvane.FieldStrike.SkillName;
using Skill = Corvane.FieldStrike.Realtime.Entities.Skills.Skill;

namespace Corvane.FieldStrike.Client.Battle;

/// <summary>Knows which classes serve which skill, and holds every skill's spec.</summary>
public sealed class SkillControllerFactory(IReadOnlyList<SkillSpec> skillSpecs)
{
    /// <summary>
    /// Built once, when the class is first used. The spread copies the entries of SkillSpecs.All
    /// into a list of its own, so entries added to that source later are not seen here. The spec
    /// objects themselves are shared: two controllers for the same skill receive the same instance.
    /// Where two entries carry the same name, their order in the source decides, because
    /// GetSkillSpec stops at the first.
    /// </summary>
    public static SkillControllerFactory Default { get; } = new([.. SkillSpecs.All]);

    /// <summary>The first spec of that name.</summary>
    public SkillSpec? GetSkillSpec(SkillName name) => skillSpecs.FirstOrDefault(spec => spec.SkillName == name);

    /// <summary>
    /// Makes a new controller on each call and keeps no reference to it, so the caller has to
    /// dispose it when the slot or the life ends. The chosen class decides what a click does:
    /// PassiveSkillController ignores it, while a plain SkillController sends the use command.
    /// ThermalImager and ThermalImagerPassive show the difference, as both take a
    /// ThermalImagerSkillSpec but only the first reacts to the button.
    /// </summary>
    public SkillController CreateLocalSkillController(OwnedSkill skillModel, LocalCharacter character)
    {
        // Null when no spec has the name, and this is not an error here. As hands the null on, the
        // controller is still built, and the failure comes later, when something reads a member of
        // its Spec. A spec that is found but has the wrong class fails at once instead, with an
        // InvalidCastException from As.
        var spec = GetSkillSpec(skillModel.Name);
        // The arms are tried from the top and the first match wins. The IsPassive arm has a guard,
        // so the compiler can't tell which names it takes: adding Lucky to IsPassive, for
        // instance, would still compile, but the Lucky arm below would no longer be reached and
        // its button would go dead. Passives with a spec class of their own, such as
        // ImmortalityOnKill, are therefore kept out of IsPassive and listed after it. Arms that
        // pass the spec without As accept any class of spec.
        return skillModel.Name switch
        {
            SkillName.Grenade or SkillName.StunGrenade or StunGrenadeDetective => new GrenadeSkillController(skillModel, As<GrenadeSkillSpec>(spec), character),
            SurferMine => new MineSkillController(skillModel, As<SurferMineSkillSpec>(spec), character),
            var name when IsPassive(name) => new PassiveSkillController(skillModel, spec, character),
            Immortality or ImmortalityOnKill or ImmortalityOnLowHealth => new PassiveSkillController(skillModel, As<ImmortalitySkillSpec>(spec), character),
            InvisibilityOnHit => new PassiveSkillController(skillModel, As<InvisibilitySkillSpec>(spec), character),
            StealthSprintOnKill => new PassiveSkillController(skillModel, As<StealthSprintSkillSpec>(spec), character),
            ThermalImagerPassive => new PassiveSkillController(skillModel, As<ThermalImagerSkillSpec>(spec), character),
            Purge1 or Purge2 => new PassiveSkillController(skillModel, spec, character),
            RocketJump or LowCooldownRocketJump => new JumpSkillController(skillModel, As<JumpSkillSpec>(spec), character),
            ForwardJump or ForwardJump2 or StunningJump => new ForwardJumpSkillController(skillModel, As<JumpSkillSpec>(spec), character),
            StealthRocketJump => new StealthRocketJumpSkillController(skillModel, As<StealthRocketJumpSkillSpec>(spec), character),
            RocketJumpStealthTillShoot =>
                new StealthRocketJumpSkillController(skillModel, As<RocketJumpStealthTillShootSkillSpec>(spec), character),
            JumpDive => new JumpDiveSkillController(skillModel, As<JumpDiveSkillSpec>(spec), character),
            ShockWave or Disorient => new ShockWaveSkillController(skillModel, As<ShockWaveSkillSpec>(spec), character),
            ShockWaveJump => new ShockWaveJumpSkillController(skillModel, As<ShockWaveJumpSkillSpec>(spec), character),
            RootWave => new RootWaveSkillController(skillModel, spec, character),
            HealAoE or HealAoE2 => new HealAoESkillController(skillModel, As<HealAoESkillSpec>(spec), character),
            HealAoESanta2020 => new HealAuraSkillController(skillModel, As<HealAoESkillSpec>(spec), character),
            StunAoE => new StunAoESkillController(skillModel, As<StunAoESkillSpec>(spec), character),
            AreaDamageDominator => new AreaDamageDominatorSkillController(skillModel, spec, character),
            Heal or HealLong or Heal2 or Heal3 => new HealSkillController(skillModel, As<HealSkillSpec>(spec), character),
            HealWithStealth => new HealSkillController(skillModel, As<HealWithStealthSkillSpec>(spec), character),
            Dive => new DiveSkillController(skillModel, As<DiveSkillSpec>(spec), character),
            DiveJump => new DiveJumpSkillController(skillModel, As<DiveJumpSkillSpec>(spec), character),
            Dash or SurferRocketBoost => new DashSkillController(skillModel, As<DashSkillSpec>(spec), character),
            StealthDash or DoubleStealthDash => new DashSkillController(skillModel, As<StealthDashSkillSpec>(spec), character),
            DraculaDash => new DraculaDashSkillController(skillModel, As<DraculaDashSkillSpec>(spec), character),
            Sprint or DapperjackSprint => new SprintSkillController(skillModel, As<SprintSkillSpec>(spec), character),
            StealthSprint or LowCooldownStealthSprint or StealthSprint2 or HalvekStealthSprint or ZenkoStealthSprint or DraculaStealthSprint =>
                new SprintSkillController(skillModel, As<StealthSprintSkillSpec>(spec), character),
            Deadeye => new DeadeyeSkillController(skillModel, As<DeadeyeSkillSpec>(spec), character),
            SkillName.StunRocket or StunRocketSanta => new StunRocketSkillController(skillModel, As<StunRocketSkillSpec>(spec), character),
            SkillName.LandmineRocket => new LandmineRocketSkillController(skillModel, As<LandmineRocketSkillSpec>(spec), character),
            MachinegunnerShield => new MachinegunnerShieldSkillController(skillModel, spec, character),
            MachinegunnerPortableShield => new MachinegunnerPortableShieldSkillController(skillModel, spec, character),
            SiegeModeSelf => new SiegeModeSelfSkillController(skillModel, spec, character),
            IncreasedDamageWithMoveFreeze => new IncreasedDamageWithMoveFreezeSkillController(skillModel, spec, character),
            SiegeModeArea => new SiegeModeAreaSkillController(skillModel, spec, character),
            BerserkerLifesteal => new BerserkerLifestealSkillController(skillModel, As<BerserkerLifestealSkillSpec>(spec), character),
            DamageBoost => new DamageBoostSkillController(skillModel, spec, character),
            IncreaseSpeedOnMaxHp => new IncreaseSpeedOnMaxHpSkillController(skillModel, spec, character),
            Lifesteal or Lifesteal2 => new SkillController(skillModel, As<LifestealSkillSpec>(spec), character),
            Invisibility => new SkillController(skillModel, As<InvisibilitySkillSpec>(spec), character),
            InstantReload => new SkillController(skillModel, As<InstantReloadSkillSpec>(spec), character),
            Lucky => new SkillController(skillModel, As<LuckySkillSpec>(spec), character),
            MedKit => new SkillController(skillModel, As<MedKitSkillSpec>(spec), character),
            Golem => new SkillController(skillModel, As<GolemSkillSpec>(spec), character),
            InvulnerabilityShieldActive or ImmortalityShieldWithHealthCost or ConvertDamageToMaxHealthShield =>
                new SkillController(skillModel, As<InvulnerabilityShieldActiveSkillSpec>(spec), character),
            ThermalImager => new SkillController(skillModel, As<ThermalImagerSkillSpec>(spec), character),
            IntenseShooting or PurgeActive or BattleRush => new SkillController(skillModel, spec, character),
            var name => throw NotBuilt(name),
        };
    }

    /// <summary>
    /// Builds the visible side of a skill. It takes a NetworkCharacter and the general Skill, where
    /// the controller method asks for a LocalCharacter and an OwnedSkill, so it does not depend on
    /// the character having a button. Each call returns a new visualizer, which the caller owns. A
    /// skill without effects of its own still gets one, the plain SkillVisualizer, so callers need
    /// no null check.
    /// </summary>
    public SkillVisualizer CreateSkillVisualizer(Skill skillModel, NetworkCharacter character)
    {
        // The same lookup as for controllers, with the same result for a missing spec: the
        // visualizer is built with null. The class asked for must agree with the other switch,
        // since both cast the same object; InvisibilityOnHit, for example, expects an
        // InvisibilitySkillSpec in both places.
        var spec = GetSkillSpec(skillModel.Name);
        // The grouping follows what is shown, not how the button works. StunningJump shares a
        // controller with ForwardJump but has a visualizer of its own, while PurgeActive has an
        // active controller and yet looks like Purge1 and Purge2. Lifesteal, StunRocket and
        // LandmineRocket also cast the model, so a model of another class throws even when the
        // spec fits. Deadeye is the one arm that returns the result of a further call, Listen, on
        // the new object. As in the other switch, the IsPassive arm takes its names before the
        // later arms are tried.
        return skillModel.Name switch
        {
            SkillName.Grenade or SkillName.StunGrenade or StunGrenadeDetective => new GrenadeSkillVisualizer(skillModel, As<GrenadeSkillSpec>(spec), character),
            SurferMine => new MineSkillVisualizer(skillModel, As<SurferMineSkillSpec>(spec), character),
            var name when IsPassive(name) => new SkillVisualizer(skillModel, spec, character),
            DamageBoost or BattleRush => new SkillVisualizer(skillModel, spec, character),
            RocketJump or LowCooldownRocketJump or ForwardJump or ForwardJump2 =>
                new SimpleJumpSkillVisualizer(skillModel, As<JumpSkillSpec>(spec), character),
            StunningJump => new StunningJumpSkillVisualizer(skillModel, As<JumpSkillSpec>(spec), character),
            ShockWaveJump => new ShockWaveJumpSkillVisualizer(skillModel, As<ShockWaveJumpSkillSpec>(spec), character),
            Lifesteal or Lifesteal2 => new LifestealSkillVisualizer((LifestealSkill)skillModel, As<LifestealSkillSpec>(spec), character),
            Invisibility or InvisibilityOnHit => new InvisibilitySkillVisualizer(skillModel, As<InvisibilitySkillSpec>(spec), character),
            Immortality => new InitialImmortalitySkillVisualizer(skillModel, As<ImmortalitySkillSpec>(spec), character),
            ImmortalityOnKill or ImmortalityOnLowHealth => new ImmortalitySkillVisualizer(skillModel, As<ImmortalitySkillSpec>(spec), character),
            InvulnerabilityShieldActive or ImmortalityShieldWithHealthCost =>
                new InvulnerabilityShieldActiveSkillVisualizer(skillModel, As<InvulnerabilityShieldActiveSkillSpec>(spec), character),
            ConvertDamageToMaxHealthShield =>
                new ConvertDamageToMaxHealthShieldSkillVisualizer(skillModel, As<InvulnerabilityShieldActiveSkillSpec>(spec), character),
            ShockWave or Disorient => new ShockWaveSkillVisualizer(skillModel, As<ShockWaveSkillSpec>(spec), character),
            Sprint or DapperjackSprint => new SprintSkillVisualizer(skillModel, As<SprintSkillSpec>(spec), character),
            StealthSprint or LowCooldownStealthSprint or StealthSprint2 or HalvekStealthSprint or ZenkoStealthSprint or DraculaStealthSprint
                or StealthSprintOnKill => new StealthSprintSkillVisualizer(skillModel, As<StealthSprintSkillSpec>(spec), character),
            InstantReload => new InstantReloadSkillVisualizer(skillModel, As<InstantReloadSkillSpec>(spec), character),
            StealthDash or DoubleStealthDash => new StealthDashSkillVisualizer(skillModel, As<StealthDashSkillSpec>(spec), character),
            Dash or SurferRocketBoost => new DashSkillVisualizer(skillModel, As<DashSkillSpec>(spec), character),
            DraculaDash => new DraculaDashSkillVisualizer(skillModel, As<DraculaDashSkillSpec>(spec), character),
            Lucky => new LuckySkillVisualizer(skillModel, As<LuckySkillSpec>(spec), character),
            Dive => new DiveSkillVisualizer(skillModel, As<DiveSkillSpec>(spec), character),
            DiveJump => new DiveJumpSkillVisualizer(skillModel, As<DiveJumpSkillSpec>(spec), character),
            JumpDive => new JumpDiveSkillVisualizer(skillModel, As<JumpDiveSkillSpec>(spec), character),
            MedKit => new MedKitSkillVisualizer(skillModel, As<MedKitSkillSpec>(spec), character),
            Heal or HealLong or Heal2 or Heal3 => new HealSkillVisualizer(skillModel, As<HealSkillSpec>(spec), character),
            HealWithStealth => new HealWithStealthSkillVisualizer(skillModel, As<HealWithStealthSkillSpec>(spec), character),
            RootWave => new RootWaveSkillVisualizer(skillModel, spec, character),
            Deadeye => new DeadeyeSkillVisualizer(skillModel, As<DeadeyeSkillSpec>(spec), character).Listen(),
            HealAoE or HealAoE2 => new HealAoESkillVisualizer(skillModel, As<HealAoESkillSpec>(spec), character),
            HealAoESanta2020 => new SantaHealAoeSkillVisualizer(skillModel, As<HealAoESkillSpec>(spec), character),
            Golem => new GolemVisualizer(skillModel, As<GolemSkillSpec>(spec), character),
            BerserkerLifesteal => new BerserkerLifestealVisualizer(skillModel, As<BerserkerLifestealSkillSpec>(spec), character),
            StunAoE => new StunAoESkillVisualizer(skillModel, As<StunAoESkillSpec>(spec), character),
            Purge1 or Purge2 or PurgeActive => new PurgeSkillVisualizer(skillModel, spec, character),
            StealthRocketJump => new StealthRocketJumpSkillVisualizer(skillModel, As<StealthRocketJumpSkillSpec>(spec), character),
            RocketJumpStealthTillShoot =>
                new RocketJumpStealthTillShootSkillVisualizer(skillModel, As<RocketJumpStealthTillShootSkillSpec>(spec), character),
            ThermalImager => new ThermalImagerSkillVisualizer(skillModel, As<ThermalImagerSkillSpec>(spec), character),
            ThermalImagerPassive => new ThermalImagerPassiveSkillVisualizer(skillModel, As<ThermalImagerSkillSpec>(spec), character),
            IntenseShooting => new IntenseShootingSkillVisualizer(skillModel, spec, character),
            MachinegunnerShield => new MachinegunnerShieldSkillVisualizer(skillModel, spec, character),
            IncreaseSpeedOnMaxHp => new IncreaseSpeedOnMaxHpSkillVisualizer(skillModel, spec, character),
            SiegeModeSelf => new MachinegunnerSupportSiegeModeSkillVisualizer(skillModel, spec, character),
            SiegeModeArea => new SiegeModeAreaSkillVisualizer(skillModel, spec, character),
            AreaDamageDominator => new AreaDamageDominatorSkillVisualizer(skillModel, spec, character),
            IncreasedDamageWithMoveFreeze => new MachinegunnerOffensivetSiegeModeSkillVisualizer(skillModel, spec, character),
            MachinegunnerPortableShield => new MachinegunnerPortableShieldSkillVisualizer(skillModel, spec, character),
            SkillName.StunRocket or StunRocketSanta => new StunRocketSkillVisualizer((StunRocketSkill)skillModel, As<StunRocketSkillSpec>(spec), character),
            SkillName.LandmineRocket =>
                new LandmineRocketSkillVisualizer((LandmineRocketSkill)skillModel, As<LandmineRocketSkillSpec>(spec), character),
            var name => throw NotBuilt(name),
        };
    }

    /// <summary>
    /// Stands apart from the two switches: it reads no spec and no skill name, as the threshold and
    /// the multiplier both come from info. The controller gets the character's Model, whose damage
    /// and heal events it subscribes to in its constructor, so it is at work as soon as this
    /// returns. The caller must dispose it to end those subscriptions.
    /// </summary>
    public HiddenPassiveMoveSpeedController CreateHiddenPassiveIncreaseMoveSpeedController(
        LocalCharacter character, HiddenPassiveIncreaseMoveSpeedInfo info) => new(info, character.Model);

    /// <summary>The passives that act only on the server, and show nothing of their own.</summary>
    private static bool IsPassive(SkillName name) => name is StunningHit or RootingHit or ExtraDamage or LifeDrain or Rage
        or RegenerationOnKill or ControlFreak or RearmOnKill or RageMaster or LifestealMaster or WarmupBoost or RegenerationOnKillRebel
        or ShootingMaster or LowCooldownStunningHit or ResetSkillsOnKill or BerserkerTargetShooting or LifestealWithIncreasingMaxHealth
        or SlowEnemy or RegenerationOnKillHeadshot or BoostOnKillDominator or HpRegenerationPassive or LifeDrain2 or SlowHitAndHealOnLowHp
        or SlowEnemySanta2020 or ArmorPassive or SurferDamagedHighlight or Impenetrability;

    /// <summary>A found spec must be of the family's class; a missing one is handed on.</summary>
    private static T? As<T>(SkillSpec? spec) where T : SkillSpec => spec is null ? null : (T)spec;

    /// <summary>
    /// Creates the exception, and the last arm of each switch throws it. A name that is added to
    /// SkillName but to neither switch nor IsPassive still compiles, and ends here when its
    /// controller or visualizer is first requested. The message carries the name, which tells a
    /// maintainer which arm to add; the stack trace tells in which switch.
    /// </summary>
    private static NotImplementedException NotBuilt(SkillName name) => new($"The skill {name} has no client.");
}
