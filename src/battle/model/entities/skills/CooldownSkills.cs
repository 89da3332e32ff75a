/*
 * Gives skills a state timer and a flag to skip the next reload, with aiming, lifesteal and stun
 * rocket values in the derived classes. The properties only map onto slot components; acting on
 * them is left to the tick systems. None of these classes overrides CanUseSkill, so here a skill
 * is usable only while its State is Default.
 */
namespace Corvane.FieldStrike.Realtime.Entities.Skills;

public class SimpleUsableCooldownSkill(ISkillRef skillRef) : Skill(skillRef), ICooldownSkill, ICooldownSkillForSystem
{
    /// <summary>
    /// Reaching this time does not free the skill by itself, because CanUseSkill reads State and
    /// not this value.
    /// </summary>
    public int StateExpireAt { get => Slot.StateExpire.ExpireAt; set => Slot.StateExpire.ExpireAt = value; }
    public bool SkipNextReload { get => Slot.ReloadComponent.SkipNextReload; set => Slot.ReloadComponent.SkipNextReload = value; }
}

public sealed class AimingSkill(ISkillRef skillRef) : SimpleUsableCooldownSkill(skillRef), IAimingSkill, IAimingSkillForSystem
{
    public bool Aiming { get => Slot.Aiming.Aiming; set => Slot.Aiming.Aiming = value; }
}

public sealed class LifestealSkill(ISkillRef skillRef) : SimpleUsableCooldownSkill(skillRef), ILifestealSkill, ILifestealSkillForSystem
{
    public int NextStealTime { get => Slot.Lifesteal.NextStealTime; set => Slot.Lifesteal.NextStealTime = value; }
    public float Radius { get => Slot.Lifesteal.Radius; set => Slot.Lifesteal.Radius = value; }
}

public sealed class StunRocketSkill(ISkillRef skillRef) : SimpleUsableCooldownSkill(skillRef)
{
    public float Speed { get => Slot.RocketStunComponent.Speed; set => Slot.RocketStunComponent.Speed = value; }
    public float TriggerRadius { get => Slot.RocketStunComponent.TriggerRadius; set => Slot.RocketStunComponent.TriggerRadius = value; }
    public Position Direction { get => Slot.RocketStunComponent.Direction; set => Slot.RocketStunComponent.Direction = value; }
}
