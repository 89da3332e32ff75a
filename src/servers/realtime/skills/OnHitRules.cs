/*
 * Reacts to hits by the owner's weapon with stuns, slow-downs, extra damage, highlights or
 * healing. OnHit receives the victim and the damage dealt, and the healing rules take their share
 * from that amount. Effects with a cooldown pass through Trigger, while the others run on every
 * hit.
 */
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Servers.Realtime.Matches;

namespace Corvane.FieldStrike.Servers.Realtime.Skills;

internal sealed class StunningHitRule : PassiveRule<SkillInfo>
{
    public override void OnHit(Trooper victim, float dealt)
    {
        // The victim is checked before Trigger, so a killing hit does not spend the cooldown. An
        // active time of zero falls back to the match's own stun length.
        if (victim.IsAlive && Trigger()) victim.Stun(ActiveTime > 0 ? ActiveTime : Match.Rules.StunTicks);
    }
}

internal sealed class RootingHitRule : PassiveRule<SkillInfo>
{
    public override void OnHit(Trooper victim, float dealt)
    {
        if (victim.IsAlive && Trigger()) victim.Root(ActiveTime > 0 ? ActiveTime : Match.Rules.RootTicks);
    }
}

internal sealed class SlowingHitRule : PassiveRule<SlowEnemySkillInfo>
{
    public override void OnHit(Trooper victim, float dealt)
    {
        if (victim.IsAlive && Trigger()) victim.Slow(Info.SlowMultiplier, ActiveTime > 0 ? ActiveTime : Match.Rules.RootTicks);
    }
}

/// <summary>Every hit slows; the cooldown is that of the healing, which starts when health runs low.</summary>
internal sealed class SlowAndRecoverRule : PassiveRule<SlowWithHealSkillInfo>
{
    public override void OnHit(Trooper victim, float dealt) => victim.Slow(Info.SlowMultiplier, Info.SlowDuration);

    public override void OnDamaged()
    {
        // Health is checked first, because Trigger would otherwise start the cooldown on a hit
        // that leaves the owner well.
        if (!Owner.IsLowOnHealth || !Trigger()) return;
        Owner.HealSource = Info;
        Owner.Effects.Heal.IsHealing = true;
        // The first heal is due at once, and the healing runs out one RegenerationInterval from
        // now.
        Owner.Heal.NextHealAt = Now;
        Owner.Heal.ExpiredAt = Now + Info.RegenerationInterval;
    }
}

internal sealed class ExtraDamageRule : PassiveRule<ExtraDamageSkillInfo>
{
    public override void OnHit(Trooper victim, float dealt)
    {
        if (victim.IsAlive && Trigger()) Damage(victim, victim.PercentOfHealth(Info.DamagePercentOfMaxHealth), DamageType.Extra);
    }
}

internal sealed class HighlightRule : PassiveRule<SurferDamagedHighlightSkillInfo>
{
    public override void OnHit(Trooper victim, float dealt) => victim.Highlight(Info.TimeXRayTicks);
}

internal sealed class LifeDrainRule : PassiveRule<LifeDrainSkillInfo>
{
    /// <summary>
    /// With a drain of 20 percent, a hit that dealt 50 restores 10.
    /// </summary>
    public override void OnHit(Trooper victim, float dealt) => Owner.Restore(dealt * Info.DrainPercent / 100f, HealType.LifeDrain);
}

internal sealed class GrowingLifestealRule : PassiveRule<LifestealWithIncreasingMaxHealthSkillInfo>
{
    /// <summary>
    /// The limit is an increase on top of base health, so 50 asks for 150 percent of it. The rule
    /// applies the same percentages in OnHit.
    /// </summary>
    public override void OnSpawn() => Owner.Effects.ConvertDealtDamageToMaxHealth = new()
    {
        CovertPercent = Info.ConvertToMaxHealthPercent,
        MaxHealthLimit = (int)Owner.PercentOfBaseHealth(100f + Info.MaxHealthIncreaseLimitPercent),
    };

    public override void OnHit(Trooper victim, float dealt)
    {
        // Maximum health goes up before the healing, so that Restore already works with the new
        // maximum.
        Owner.RaiseMaxHealth(dealt * Info.ConvertToMaxHealthPercent / 100f, Info.MaxHealthIncreaseLimitPercent);
        Owner.Restore(dealt * Info.LifestealPercent / 100f, HealType.Lifesteal);
    }
}
