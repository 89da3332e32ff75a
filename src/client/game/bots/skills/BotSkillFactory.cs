/*
 * Maps the skill in a bot's slot to the two objects that drive it: a trigger that scores how much
 * the bot wants it, and a BotSkill that carries it out. BotCanUseSkill asks for both when it wakes
 * and BotUseSkill for the second alone, and a new object is built each time. Both switches go by
 * the skill's name, after RequireSkill has thrown for an empty slot. A skill that bots are to use
 * needs an arm in each, since the two lists are separate and treat an unlisted name differently.
 */
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities;
using Corvane.FieldStrike.Realtime.Entities.Skills;
using static Corvane.FieldStrike.SkillName;

namespace Corvane.FieldStrike.Client.Bots;

/// <summary>Knows when a bot wants each skill, and which class uses it. Both fail for a skill that no bot may have.</summary>
public static class BotSkillFactory
{
    /// <summary>
    /// An id outside 1 to 5 gives null, just as an empty slot does, so a caller cannot tell the two
    /// apart.
    /// </summary>
    public static OwnedSkill? GetSkill(IClientPlayer player, int id) => id switch
    {
        1 => player.Skill1,
        2 => player.Skill2,
        3 => player.Skill3,
        4 => player.Skill4,
        5 => player.Skill5,
        _ => null,
    };

    /// <summary>Null for a passive skill. The weights are damage, defense and heal.</summary>
    public static BotSkillTrigger? CreateTrigger(BotCharacter character, int id)
    {
        var skill = RequireSkill(character, id);
        // Passive names are spelled out so that a name in no arm throws instead of passing for a
        // passive. A skill whose weights are all zero still gets a trigger, so BotCanUseSkill goes
        // past its null check and the debug key works for it. The area arms cast the info to the
        // type that holds their radius, so a name put in an arm with another info type fails with
        // an InvalidCastException.
        return skill.Name switch
        {
            SkillName.Grenade => new BotGrenadeSkillTrigger(character, new(1f, 0.75f, 0.75f)),
            SkillName.StunGrenade or StunGrenadeDetective => new BotGrenadeSkillTrigger(character, new(1f, 0.5f, 0f)),
            SurferMine => new BotMineSkillTrigger(character, new(1f, 0.5f, 0f)),
            ShockWave or StunAoE or Disorient or Dive or JumpDive or DiveJump or ShockWaveJump =>
                new BotAOESkillTrigger(character, new(1f, 1f, 0f), ((AoESkillInfo)skill.Info).AoE.Radius),
            StunningJump => new BotAOESkillTrigger(character, new(1f, 1f, 0f), ((StunnigJumpSkillInfo)skill.Info).AoE.Radius),
            Lifesteal or Lifesteal2 => new BotAOESkillTrigger(character, new(0f, 0.5f, 1f), ((LifestealSkillInfo)skill.Info).AoE.Radius),
            MachinegunnerShield or MachinegunnerPortableShield => new BotActivatableSkillTrigger(character, new(1f, 2f, 1f)),
            InstantReload or BerserkerLifesteal => new BotInstantReloadSkillTrigger(character, new(1f, 0f, 0f)),
            IncreasedDamageWithMoveFreeze => new BotIncreaseDamageSkillTrigger(character, new(0.5f, 0f, 1f)),
            PurgeActive => new BotPurgeSkillTrigger(character),
            Sprint or StealthSprint or Golem or LowCooldownStealthSprint or StealthSprint2 or ThermalImager or HalvekStealthSprint
                or ZenkoStealthSprint or DraculaStealthSprint or DapperjackSprint =>
                new BotSimpleSkillTrigger(character, new(1f, 1f, 0f)),
            StealthDash or DoubleStealthDash or Dash or DraculaDash => new BotSimpleSkillTrigger(character, new(1f, 0.2f, 0f)),
            SurferRocketBoost => new BotSimpleSkillTrigger(character, new(0.2f, 1f, 0f)),
            MedKit or Heal or HealLong or Heal2 or Heal3 => new BotSimpleSkillTrigger(character, new(0f, 0f, 2f)),
            Invisibility or InvulnerabilityShieldActive or ImmortalityShieldWithHealthCost or ConvertDamageToMaxHealthShield =>
                new BotSimpleSkillTrigger(character, new(0f, 1f, 0f)),
            IntenseShooting => new BotSimpleSkillTrigger(character, new(1f, 0.5f, 0f)),
            DamageBoost => new BotSimpleSkillTrigger(character, new(1f, 0f, 0f)),
            Lucky => new BotSimpleSkillTrigger(character, new(0f, 2f, 0f)),
            HealWithStealth => new BotSimpleSkillTrigger(character, new(0f, 1f, 1f)),
            SiegeModeSelf => new BotSimpleSkillTrigger(character, new(0f, 0f, 1f)),
            RocketJump or RootWave or Deadeye or HealAoE or ForwardJump or LowCooldownRocketJump or ForwardJump2 or StealthRocketJump
                or RocketJumpStealthTillShoot or SiegeModeArea or AreaDamageDominator or HealAoE2 or BattleRush or SkillName.LandmineRocket =>
                new BotSimpleSkillTrigger(character, new(0f, 0f, 0f)),
            StunningHit or RootingHit or Immortality or ExtraDamage or LifeDrain or Rage or RegenerationOnKill or ControlFreak
                or InvisibilityOnHit or RearmOnKill or StealthSprintOnKill or ImmortalityOnKill or RageMaster or LifestealMaster
                or WarmupBoost or ImmortalityOnLowHealth or RegenerationOnKillRebel or ShootingMaster or Purge1 or Purge2
                or LowCooldownStunningHit or ResetSkillsOnKill or BerserkerTargetShooting or LifestealWithIncreasingMaxHealth or SlowEnemy
                or RegenerationOnKillHeadshot or ThermalImagerPassive or IncreaseSpeedOnMaxHp or BoostOnKillDominator
                or HpRegenerationPassive or LifeDrain2 or SlowHitAndHealOnLowHp or SurferDamagedHighlight or Impenetrability => null,
            var skillName => throw Unsupported(skillName, nameof(skillName)),
        };
    }

    /// <summary>Null for a skill that bots have but never use.</summary>
    public static BotSkill? CreateBotSkill(BotCharacter character, int id, SkillControllerFactory factory)
    {
        var skill = RequireSkill(character, id);
        // The spec may be null. The ! in the arms below only quiets the compiler: a null passes
        // through the cast, while a spec of the wrong type throws.
        var spec = factory.GetSkillSpec(skill.Name);
        // Arms are tried from the top, so the guard near the end sees only names that none above
        // it took. It throws for unbuilt names, the enum's default and numbers without a member.
        // What is left, such as StunningHit or RocketJump, gets null. A new member listed nowhere
        // thus gets null here silently, while CreateTrigger throws for it.
        return skill.Name switch
        {
            SkillName.Grenade or SkillName.StunGrenade or StunGrenadeDetective => new BotGrenadeSkill(skill, (GrenadeSkillSpec)spec!, character),
            SurferMine => new BotMineSkill(skill, (SurferMineSkillSpec)spec!, character),
            StealthDash or DoubleStealthDash or Dash or SurferRocketBoost => new BotDashSkill(skill, (DashSkillSpec)spec!, character),
            DraculaDash => new BotDraculaDashSkill(skill, (DraculaDashSkillSpec)spec!, character),
            ShockWave or StunAoE or Disorient => new BotShockWaveSkill(skill, spec, character),
            ShockWaveJump => new BotShockWaveJumpSkill(skill, (ShockWaveJumpSkillSpec)spec!, character),
            Dive => new BotDiveSkill(skill, spec, character),
            Sprint or StealthSprint or LowCooldownStealthSprint or StealthSprint2 or HalvekStealthSprint or ZenkoStealthSprint
                or DraculaStealthSprint or DapperjackSprint => new BotSprintSkill(skill, spec, character),
            BerserkerLifesteal => new BotBerserkerLifestealSkill(skill, (BerserkerLifestealSkillSpec)spec!, character),
            MachinegunnerShield or MachinegunnerPortableShield => new BotMachinegunnerShieldSkill(skill, spec, character),
            SiegeModeSelf or SiegeModeArea or IncreasedDamageWithMoveFreeze => new BotFreezerSkill(skill, spec, character),
            Lifesteal or Invisibility or InstantReload or Lucky or MedKit or Heal or DamageBoost or HealLong or Golem
                or InvulnerabilityShieldActive or JumpDive or Heal2 or HealWithStealth or DiveJump or ImmortalityShieldWithHealthCost
                or StunningJump or Lifesteal2 or ConvertDamageToMaxHealthShield or Heal3 or ThermalImager or IntenseShooting
                or RocketJumpStealthTillShoot or PurgeActive => new BotSkill(skill, spec, character),
            HealAoESanta2020 or SlowEnemySanta2020 or SkillName.StunRocket or StunRocketSanta or BattleRush or SkillName.LandmineRocket =>
                throw Unsupported(skill.Name, "botSkill"),
            var name when IsUnbuilt(name) || name == default || !Enum.IsDefined(name) => throw Unsupported(name, "botSkill"),
            _ => null,
        };
    }

    /// <summary>
    /// For callers that cannot go on without a skill; BotCanUseSkill also uses it to keep the skill
    /// itself.
    /// </summary>
    internal static OwnedSkill RequireSkill(BotCharacter character, int id) =>
        GetSkill(character.Model, id) ?? throw new ArgumentOutOfRangeException(nameof(id), id, null);

    /// <summary>
    /// Both the guard in CreateBotSkill and the type of exception rest on this list. An arm higher
    /// in a switch wins over it, so a skill that gets built should leave this list when it joins
    /// the switches.
    /// </summary>
    private static bool IsUnbuilt(SkillName name) =>
        name is BerserkerDamage or BlindAoE or DamageReturn or TeleportToEnemy or TeleportToMe or TeleportMaster or Disarm or FirerateBoost or Bastion;

    /// <summary>
    /// Returns the exception, so that the caller's throw can stand as a switch arm. Disarm gives a
    /// NotImplementedException, StunRocket an ArgumentOutOfRangeException.
    /// </summary>
    private static Exception Unsupported(SkillName name, string parameter) =>
        IsUnbuilt(name) ? new NotImplementedException($"Bots cannot use {name}.") : new ArgumentOutOfRangeException(parameter, name, null);
}
