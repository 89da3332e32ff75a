/*
 * Keeps the current target and the speed gained on it in the owner's effects. OnHit starts afresh
 * on a new target or adds a speed step on the same one, and OnTick clears it all after 60 ticks
 * without a hit.
 */
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Servers.Realtime.Matches;

namespace Corvane.FieldStrike.Servers.Realtime.Skills;

/// <summary>Hits harder the more health its owner lacks, and fires faster the longer it stays on one target.</summary>
internal sealed class TargetShootingRule : PassiveRule<BerserkerTargetShootingSkillInfo>
{
    private const int ForgetTicks = 60;

    private int lastHitAt;

    private ref BerserkerTargetShootingBaseComponent Focus => ref Owner.Effects.BerserkerTargetShooting;
    /// <summary>
    /// At 70 percent health with a multiplier of 0.01, the bonus is 0.3 and the damage factor 1.3.
    /// </summary>
    private float WoundBonus => (100f - Owner.Health.HpPercents) * Info.DamageBoostMultiplierPerMissingHpPercent;

    public override float OutgoingFactor(Trooper victim, DamageType type) => 1f + WoundBonus;

    public override void OnHit(Trooper victim, float dealt)
    {
        lastHitAt = Now;
        if (victim.Id != Focus.LastTargetId)
        {
            Focus = new() { IsActive = true, LastTargetId = victim.Id, LastAttackSpeedIncreaseTime = Now };
            Owner.ShootingTarget = new ShootingTargetComponent(victim.Id, Now);
        }
        else if (Now - Focus.LastAttackSpeedIncreaseTime >= Info.AttackSpeedIncreaseDelayTime)
        {
            // The delay restarts only when a step is granted, so rapid hits in between neither add
            // speed nor put the next step off.
            Focus.LastAttackSpeedIncreaseTime = Now;
            Focus.AttackSpeedMultiplier =
                MathF.Min(Info.MaxAttackSpeedMultiplier, Focus.AttackSpeedMultiplier + Info.AttackSpeedMultiplierPerTime);
        }

        Focus.DamageMultiplier = WoundBonus;
    }

    public override void OnTick()
    {
        if (!Focus.IsActive || Now - lastHitAt < ForgetTicks) return;
        Focus = default;
        Owner.ShootingTarget = default;
    }
}
