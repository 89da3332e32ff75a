/*
 * Stops damage to the owner, either by granting immortality or by answering true from Absorbs,
 * which cancels the hit. The passive shields start through Trigger when a hit comes in or health
 * runs low; the other two are switched on by use and do their work in OnUsed.
 */
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities.Skills;
using Corvane.FieldStrike.Realtime.Systems;

namespace Corvane.FieldStrike.Servers.Realtime.Skills;

/// <summary>
/// While ready, it catches the next hit and stays up for its active time. The first cooldown of a life has its own length.
/// </summary>
internal sealed class ReactiveShieldRule : PassiveRule<ImmortalitySkillInfo>
{
    private bool isFirstCooldown = true;

    public override bool Absorbs(float amount)
    {
        if (!Trigger()) return false;
        Owner.MakeImmortal(ActiveTime);
        return true;
    }

    public override void OnTick()
    {
        // The change must wait for the reloading phase, when StateExpireAt marks the end of the
        // cooldown. With a cooldown of 600 and an initial one of 400, the end moves 200 ticks
        // earlier. An initial time of zero keeps the normal length.
        if (!isFirstCooldown || Slot.State != SkillState.Reloading) return;
        isFirstCooldown = false;
        if (Info.InitialCooldownTimeTicks > 0)
            ((ICooldownSkillForSystem)Slot.Skill).StateExpireAt += Info.InitialCooldownTimeTicks - Info.CooldownTime;
    }
}

internal sealed class LastStandRule : PassiveRule<SkillInfo>
{
    public override void OnDamaged()
    {
        if (Owner.IsLowOnHealth && Trigger()) Owner.MakeImmortal(ActiveTime);
    }
}

internal sealed class InvulnerabilityRule : SkillRule
{
    /// <summary>
    /// Keeps the price from taking all of the owner's health: at 80 health, a cost of 100 percent
    /// is cut to 99 and takes 79.2.
    /// </summary>
    private const int MaxCostPercent = 99;

    public override void Use() => Use(new ActivateInvulnerabilityShieldActiveSkillSystem(Match, Name));

    protected override void OnUsed()
    {
        if (Slot.Info is ImmortalityShieldWithHealthCostSkillInfo cost)
            Match.Combat.Wound(Owner, Owner, Owner.Health.Health * Math.Min(cost.CurrentHealthCostPercent, MaxCostPercent) / 100f);
    }
}

/// <summary>Takes no damage while it is up, and turns a share of what it stops into maximum health.</summary>
internal sealed class ConvertingShieldRule : SkillRule<ConvertDamageToMaxHealthShieldSkillInfo>
{
    public override bool Absorbs(float amount)
    {
        if (!Owner.Effects.ConvertTakingDamageToMaxHealth.IsActive) return false;
        // Stopping 40 damage at 50 percent adds 20 to maximum health, within the given limit.
        Owner.RaiseMaxHealth(amount * Info.DamageConvertPercent / 100f, Info.MaxHealthIncreaseLimitPercent);
        return true;
    }

    protected override void OnUsed()
    {
        // The expiry and the effect are set together: Absorbs looks only at the effect's flag and
        // does not compare ticks itself.
        Owner.ConvertTakingDamageToMaxHealth.ExpireAt = Now + ActiveTime;
        Owner.Effects.ConvertTakingDamageToMaxHealth = new()
        {
            IsActive = true,
            ConvertPercent = Info.DamageConvertPercent,
            MaxHealthLimit = (int)Owner.PercentOfBaseHealth(100f + Info.MaxHealthIncreaseLimitPercent),
        };
    }
}
