/*
 * Weakens or cancels what lands on the owner, by hiding, by scaling incoming damage or by refusing
 * hindrances. Hiding and the passive purge spend a cooldown through Trigger; the two damage
 * reductions have none.
 */
using Corvane.FieldStrike.Realtime.Data;

namespace Corvane.FieldStrike.Servers.Realtime.Skills;

internal sealed class VanishOnHitRule : PassiveRule<SkillInfo>
{
    public override void OnDamaged()
    {
        if (Trigger()) Owner.MakeInvisible(ActiveTime);
    }
}

internal sealed class ImpenetrabilityRule : PassiveRule<ImpenetrabilitySkillInfo>
{
    private bool Holds => Owner.Health.HpPercents <= Info.HealthThresholdPercent;

    /// <summary>
    /// A reduction of 30 gives a factor of 0.7 at or below the health threshold, and 1 above it.
    /// </summary>
    public override float IncomingFactor(DamageType type) => Holds ? Plus(-Info.DamageReducePercent) : 1f;

    public override void OnTick() =>
        Owner.Effects.Impenetrability = new() { IsActive = Holds, DamageReducePercent = Info.DamageReducePercent };
}

internal sealed class BlastArmorRule : PassiveRule<ArmorPassiveSkillInfo>
{
    public override float IncomingFactor(DamageType type) =>
        type is DamageType.Explosion or DamageType.Splash ? Plus(-Info.ReduceExplDamage) : 1f;
}

/// <summary>Shrugs off a stun, root or slow-down, and any more of them during its active time.</summary>
internal sealed class PurgeRule : PassiveRule<SkillInfo>
{
    /// <summary>
    /// IsActive comes first because Trigger returns false during the active phase.
    /// </summary>
    public override bool ResistsHindrance() => IsActive || Trigger();
}

internal sealed class ActivePurgeRule : SkillRule
{
    public override bool ResistsHindrance() => IsActive;

    protected override void OnUsed()
    {
        // Resisting only stops new slow-downs, so one already running is ended here by letting it
        // expire now.
        if (Owner.IsSlowed) Owner.MoveSpeedExpire.ExpireAt = Now;
    }
}
