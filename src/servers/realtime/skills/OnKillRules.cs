/*
 * Rewards the owner for a kill with health, an instant reload, a skipped warm-up, fresh skills,
 * stealth or immortality. OnKill asks Trigger first, and a kill made while the slot is active or
 * reloading earns nothing.
 */
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Servers.Realtime.Matches;

namespace Corvane.FieldStrike.Servers.Realtime.Skills;

internal sealed class RegenerationOnKillRule : PassiveRule<RegenerationOnKillSkillInfo>
{
    /// <summary>
    /// Only the headshot variant of the info raises damage, and only for critical hits. This factor
    /// does not depend on the cooldown.
    /// </summary>
    public override float OutgoingFactor(Trooper victim, DamageType type) =>
        type == DamageType.Critical && Info is RegenerationOnKillHeadshotSkillInfo info ? info.HeadshotDamageMultiplier : 1f;

    public override void OnKill(Trooper victim)
    {
        if (!Trigger()) return;
        Owner.Restore(Owner.PercentOfHealth(Info.RegenerationPercent), HealType.RegenerationOnKill);

        // Not a hit: this entry tells the clients which death to play.
        Combat.Record(victim, new DamageInfo(Owner.Id, new EntityRef(EntityType.RegenerationOnKillSkill, (byte)Name), DamageType.Pure, 0f));
    }
}

internal sealed class RearmOnKillRule : PassiveRule<SkillInfo>
{
    public override void OnKill(Trooper victim)
    {
        if (Trigger()) Owner.CurrentWeapon.IsNextReloadInstant = true;
    }
}

internal sealed class ShootingMasterRule : PassiveRule<SkillInfo>
{
    public override void OnKill(Trooper victim)
    {
        if (Trigger()) Owner.State.Weapon.Warmup.IgnoreOnNextShoot = true;
    }
}

internal sealed class ResetSkillsOnKillRule : PassiveRule<SkillInfo>
{
    public override void OnKill(Trooper victim)
    {
        if (!Trigger()) return;
        foreach (var rule in Owner.Rules)
        {
            // This rule leaves itself out, since ending the cooldown that Trigger has just started
            // would let every kill reset the skills. Grenades and medkits keep their wait.
            if (rule != this && rule.Name is not (SkillName.Grenade or SkillName.MedKit)) rule.EndCooldown();
        }
    }
}

internal sealed class StealthSprintOnKillRule : PassiveRule<SkillInfo>
{
    public override void OnKill(Trooper victim)
    {
        if (!Trigger()) return;
        // Info may be the plain type, which has no stealth time or speed of its own; stealth then
        // lasts for ActiveTime and the speed stays as it is.
        var sprint = Info as StealthSprintSkillInfo;
        Owner.MakeInvisible(sprint?.StealthActiveTime ?? ActiveTime);
        if (sprint is not null) Owner.SetSpeed(sprint.SpeedMultiplier, ActiveTime);
    }
}

internal sealed class ImmortalityOnKillRule : PassiveRule<SkillInfo>
{
    public override void OnKill(Trooper victim)
    {
        if (Trigger()) Owner.MakeImmortal(ActiveTime);
    }
}
