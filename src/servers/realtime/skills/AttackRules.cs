/*
 * Skills that change how much damage their owner deals or, for the golem, takes. Most answer
 * OutgoingFactor with a multiplier, where 1 leaves the damage as it is, and read the state that
 * the owner's effects hold at that moment. Rage also keeps its own state up to date in OnTick, and
 * battle rush only starts a system.
 */
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities.Skills;
using Corvane.FieldStrike.Realtime.Systems;
using Corvane.FieldStrike.Servers.Realtime.Matches;

namespace Corvane.FieldStrike.Servers.Realtime.Skills;

/// <summary>Builds while the weapon fires and fades while it rests. Its tokens are the bonus in percent.</summary>
internal sealed class RageRule : PassiveRule<RageSkillInfo>
{
    public override float OutgoingFactor(Trooper victim, DamageType type) => Plus(Owner.Effects.Rage.AdditionalDamagePercent);

    public override void OnTick()
    {
        ref var percent = ref Owner.Effects.Rage.AdditionalDamagePercent;
        ref var timers = ref Owner.RageExpire;
        timers.LastWeaponState = Owner.CurrentWeapon.State;
        if (timers.LastWeaponState == WeaponState.Attacking)
        {
            // Pushed ahead on each attacking tick, so fading starts a full interval after the last
            // one.
            timers.DecreaseDamageAt = Now + Info.DecreaseDamageInterval;
            // The percent has not changed, so the tokens need no update either.
            if (Now < timers.IncreaseDamageAt) return;
            timers.IncreaseDamageAt = Now + Info.IncreaseDamageInterval;
            percent = Math.Min(Info.MaxTokens, percent + Info.IncreaseDamagePercent);
        }
        else if (percent > 0 && Now >= timers.DecreaseDamageAt)
        {
            // Fades one step per interval: with a step of 5, a bonus of 12 goes to 7, 2 and then
            // 0.
            timers.DecreaseDamageAt = Now + Info.DecreaseDamageInterval;
            percent = Math.Max(0, percent - Info.DecreaseDamagePercent);
        }

        ((TokenSkill)Slot.Skill).Tokens = percent;
    }
}

/// <summary>
/// One flat bonus, however many of the three conditions the victim suffers from.
/// </summary>
internal sealed class ControlFreakRule : PassiveRule<ControlFreakSkillInfo>
{
    public override float OutgoingFactor(Trooper victim, DamageType type) =>
        victim.IsStunned || victim.IsRooted || victim.IsSlowed ? Plus(Info.IncreaseDamagePercent) : 1f;
}

internal sealed class BerserkerRule : SkillRule<BerserkerLifestealSkillInfo>
{
    public override float OutgoingFactor(Trooper victim, DamageType type) =>
        Owner.Effects.BerserkerLifesteal.IsBerserker ? Plus(Info.DamageBoostPercent) : 1f;
}

internal sealed class BattleRushRule : SkillRule
{
    public override void Use() => Use(new ActivateBattleRushSkillSystem(Match, Name));
}

internal sealed class GolemRule : SkillRule<GolemSkillInfo>
{
    /// <summary>
    /// The percent is the whole factor here, not a bonus on top: 150 gives 1.5, and 60 cuts the
    /// damage to 0.6.
    /// </summary>
    public override float OutgoingFactor(Trooper victim, DamageType type) =>
        Owner.Effects.Golem.IsGolem ? Info.OutgoingDamagePercent / 100f : 1f;

    public override float IncomingFactor(DamageType type) => Owner.Effects.Golem.IsGolem ? Info.IncomingDamagePercent / 100f : 1f;
}
