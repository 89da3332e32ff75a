/*
 * Picks the class that presents a skill slot from the skill name stored in it. OwnedPlayer calls
 * it for its slots when it is built, so a name that changes later keeps the old class. That class
 * decides which interfaces the skill offers, so a name must be listed under the class that shows
 * the components it uses.
 */
using static Corvane.FieldStrike.SkillName;

namespace Corvane.FieldStrike.Realtime.Entities.Skills;

public static class SkillFactory
{
    /// <summary>
    /// Arms are tried from the top. Names no trooper has throw before the range from Grenade to
    /// Impenetrability is tried; a name in that range with no arm of its own quietly becomes a
    /// SimpleUsableCooldownSkill, and one outside it throws.
    /// </summary>
    public static Skill CreateSkill(ISkillRef skillRef) => skillRef.Value.Base.Name switch
    {
        Grenade => new GrenadeSkill(skillRef),
        RocketJump or ShockWaveJump or ForwardJump or JumpDive or LowCooldownRocketJump or ForwardJump2 or StealthRocketJump or DiveJump
            or StunningJump or RocketJumpStealthTillShoot => new JumpSkill(skillRef),
        Lifesteal or Lifesteal2 => new LifestealSkill(skillRef),
        ShockWave or StealthDash or DoubleStealthDash or Dive or RootWave or HealAoE or Disorient or Dash or DraculaDash or HealAoE2 =>
            new CastableSkill(skillRef),
        Rage or RageMaster or LifestealMaster or WarmupBoost or BoostOnKillDominator => new TokenSkill(skillRef),
        MedKit => new ConsumableSkill(skillRef),
        StunGrenade or StunGrenadeDetective => new AimingSkill(skillRef),
        MachinegunnerShield or SiegeModeSelf or SiegeModeArea or IncreasedDamageWithMoveFreeze or MachinegunnerPortableShield =>
            new ActivateDeactivateSkill(skillRef),
        AreaDamageDominator => new ConsumableTokenSkill(skillRef),
        HealAoESanta2020 => new HealAuraSkill(skillRef),
        StunRocket or StunRocketSanta => new StunRocketSkill(skillRef),
        LandmineRocket => new LandmineRocketSkill(skillRef),
        SurferRocketBoost => new StacksSkill(skillRef),
        SurferMine => new StacksAimingSkill(skillRef),
        BerserkerDamage or (>= BlindAoE and <= Bastion) =>
            throw Except.NotImplemented($"No trooper has the skill {skillRef.Value.Base.Name}"),
        >= Grenade and <= Impenetrability => new SimpleUsableCooldownSkill(skillRef),
        var name => throw new ArgumentOutOfRangeException(nameof(skillRef), name, null),
    };
}
