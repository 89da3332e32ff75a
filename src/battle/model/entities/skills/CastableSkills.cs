/*
 * Adds casting to a skill with a cooldown, and builds three kinds on it: one that can be aimed,
 * one with heal aura values and one with launch values for a landmine rocket. The properties hold
 * no data themselves but read or write a component of the slot. SkillFactory picks the class by
 * skill name, and OwnedPlayer.CanAttack finds casting and aiming skills through the interfaces to
 * block attacks.
 */
namespace Corvane.FieldStrike.Realtime.Entities.Skills;

public class CastableSkill(ISkillRef skillRef) : SimpleUsableCooldownSkill(skillRef), ICastableSkill, ICastableSkillForSystem
{
    public bool Casting { get => Slot.Casting.Casting; set => Slot.Casting.Casting = value; }
    public int CastingExpireAt { get => Slot.CastingExpire.CastingExpireAt; set => Slot.CastingExpire.CastingExpireAt = value; }
    /// <summary>
    /// A duration in ticks, whereas CastingExpireAt is the moment the cast ends.
    /// </summary>
    public int CastingTime => Slot.CastingTime.CastingTimeTicks;
}

public sealed class JumpSkill(ISkillRef skillRef) : CastableSkill(skillRef), IAimingSkill, IAimingSkillForSystem
{
    public bool Aiming { get => Slot.Aiming.Aiming; set => Slot.Aiming.Aiming = value; }
}

public sealed class HealAuraSkill(ISkillRef skillRef) : CastableSkill(skillRef), IHealAuraSkill, IHealAuraSkillForSystem
{
    public int NextHealTime { get => Slot.HealAura.NextHealTime; set => Slot.HealAura.NextHealTime = value; }
    public float Radius { get => Slot.HealAura.Radius; set => Slot.HealAura.Radius = value; }
}

public sealed class LandmineRocketSkill(ISkillRef skillRef) : CastableSkill(skillRef)
{
    public float MinForce { get => Slot.LandmineRocketComponent.MinForce; set => Slot.LandmineRocketComponent.MinForce = value; }
    public float MaxForce { get => Slot.LandmineRocketComponent.MaxForce; set => Slot.LandmineRocketComponent.MaxForce = value; }
    public float Radius { get => Slot.LandmineRocketComponent.Radius; set => Slot.LandmineRocketComponent.Radius = value; }
    public float Speed { get => Slot.LandmineRocketComponent.Speed; set => Slot.LandmineRocketComponent.Speed = value; }
    public Position Direction { get => Slot.LandmineRocketComponent.Direction; set => Slot.LandmineRocketComponent.Direction = value; }
    /// <summary>
    /// Writes the same CastingTimeTicks field that CastingTime returns, with no conversion, so the
    /// value is in ticks.
    /// </summary>
    public int CastingTimeMs { get => Slot.CastingTime.CastingTimeTicks; set => Slot.CastingTime.CastingTimeTicks = value; }
}
