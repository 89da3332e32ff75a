/*
 * Pulses an area around the owner: one rule heals teammates inside it, the other damages troopers
 * and restores to the owner what the damage call returns. OnTick waits for the active phase and
 * for the pulse time kept in the slot's skill, moves that time on, then tests the match's troopers
 * with Covers. That pulse time is the only state the rules change themselves.
 */
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities.Skills;
using Corvane.FieldStrike.Servers.Realtime.Matches;

namespace Corvane.FieldStrike.Servers.Realtime.Skills;

/// <summary>An area that follows its owner while the skill is active. Walls do not stop it, so the server picks the victims.</summary>
internal abstract class AuraRule<TInfo> : SkillRule<TInfo> where TInfo : class
{
    protected bool Covers(AoEInfo area, Trooper other)
    {
        var centre = Owner.Transform.Position;
        return other.IsAlive && other.Transform.IsInsideCylinder(centre.X, centre.Y, centre.Z, area.RadiusSqr, area.Height);
    }

    // A refused use would still put the next pulse off.
    public override void Use()
    {
        if (Owner.CanUseSkill(Name)) base.Use();
    }
}

internal sealed class HealAuraRule : AuraRule<HealAuraSkillInfo>
{
    public override void OnTick()
    {
        var aura = (HealAuraSkill)Slot.Skill;
        if (!IsActive || Now < aura.NextHealTime) return;

        // The next pulse counts from the current tick, so a late one is not made up: due at 100
        // but run at 103 with a period of 30, it comes again at 133.
        aura.NextHealTime = Now + Info.HealPeriod;
        foreach (var other in Match.Troopers)
        {
            if (other.Team == Owner.Team && Covers(Info.AoE, other)) HealAlly(other, Info.HealPercent);
        }
    }
}

internal sealed class LifestealAuraRule : AuraRule<LifestealSkillInfo>
{
    public override void OnTick()
    {
        var aura = (LifestealSkill)Slot.Skill;
        if (!IsActive || Now < aura.NextStealTime) return;

        aura.NextStealTime = Now + Info.StealPeriod;
        var source = new EntityRef(EntityType.LifestealSkill, (byte)Name);
        foreach (var other in Match.Troopers)
        {
            if (!Covers(Info.AoE, other)) continue;
            Owner.Restore(
                Match.Combat.Damage(Owner, other, other.PercentOfHealth(Info.StealPercent), DamageType.Pure, source), HealType.Lifesteal);
        }
    }
}
