using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities.Skills;
using Corvane.FieldStrike.Realtime.Systems;
using Corvane.FieldStrike.Servers.Realtime.Matches;

namespace Corvane.FieldStrike.Servers.Realtime.Skills;

/// <summary>
/// What the server adds to one skill slot for one life. By itself it runs the shared activation and nothing more, which is all
/// that jumps, dashes and stealth need.
/// </summary>
internal class SkillRule
{
    public SkillName Name => Slot.Name;

    protected Trooper Owner { get; private set; } = null!;
    protected OwnedSkill Slot { get; private set; } = null!;
    protected Match Match => Owner.Match;
    protected int Now => Match.Now;
    protected int ActiveTime => Slot.Info.ActiveTime;
    protected bool IsActive => Slot.State == SkillState.Active;

    public SkillRule Attach(Trooper owner, OwnedSkill slot)
    {
        Owner = owner;
        Slot = slot;
        return this;
    }

    public virtual void Use() => Use(SkillActivations.For(Match, Name));

    public void Use(ActivateSkillSystem activation)
    {
        if (activation.Execute(Owner, Match)) OnUsed();
    }

    /// <summary>Makes the skill ready on the next tick, or as soon as its active phase is over.</summary>
    public void EndCooldown()
    {
        if (Slot.Skill is not ICooldownSkillForSystem skill) return;
        if (IsActive) skill.SkipNextReload = true;
        else if (skill.State == SkillState.Reloading) skill.StateExpireAt = Now;
    }

    public virtual void OnSpawn()
    {
    }

    /// <summary>Runs while the owner is alive, after the tick's commands.</summary>
    public virtual void OnTick()
    {
    }

    /// <summary>The owner's weapon hurt a victim, who may have died of it.</summary>
    public virtual void OnHit(Trooper victim, float dealt)
    {
    }

    public virtual void OnKill(Trooper victim)
    {
    }

    /// <summary>The owner was hurt and lives.</summary>
    public virtual void OnDamaged()
    {
    }

    /// <summary>A factor on the damage of the owner's weapon.</summary>
    public virtual float OutgoingFactor(Trooper victim, DamageType type) => 1f;

    public virtual float IncomingFactor(DamageType type) => 1f;

    /// <summary>Asked before a hit lands on the owner; true cancels it.</summary>
    public virtual bool Absorbs(float amount) => false;

    /// <summary>Asked before a stun, root or slow-down lands on the owner; true cancels it.</summary>
    public virtual bool ResistsHindrance() => false;

    protected static float Plus(float percent) => 1f + percent / 100f;

    protected virtual void OnUsed()
    {
    }

    protected float Damage(Trooper victim, float amount, DamageType type) =>
        Match.Combat.Damage(Owner, victim, amount, type, new EntityRef(EntityType.Skill, (byte)Name));

    protected void HealAlly(Trooper ally, float percent) =>
        Match.Medals.OnHealed(Owner, ally, ally.Restore(ally.PercentOfHealth(percent), HealType.MedKit));
}

internal abstract class SkillRule<TInfo> : SkillRule where TInfo : class
{
    protected TInfo Info => (TInfo)(object)Slot.Info;
}
