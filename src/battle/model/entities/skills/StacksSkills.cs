/*
 * Keeps a count of charges in the slot, filled from the settings at construction, and lets that
 * count decide whether the skill can be used.
 */
namespace Corvane.FieldStrike.Realtime.Entities.Skills;

/// <summary>A skill with charges, usable while the next charge reloads.</summary>
public class StacksSkill(ISkillRef skillRef) : CastableSkill(skillRef), IStacksSkillForSystem
{
    public int Stacks { get => Slot.Stacks.Count; set => Slot.Stacks.Count = value; }

    /// <summary>
    /// Replaces the base test: with 1 charge any State but Active passes, with 0 none does.
    /// </summary>
    public override bool CanUseSkill() => State != SkillState.Active && Stacks > 0;

    /// <summary>
    /// Overwrites the count already in the record, and throws if the settings are not
    /// IStacksSkillInfo.
    /// </summary>
    public override void InitWithSkillInfo(SkillInfo skillInfo) => Stacks = ((IStacksSkillInfo)skillInfo).Stacks;
}

public sealed class StacksAimingSkill(ISkillRef skillRef) : StacksSkill(skillRef), IAimingSkill, IAimingSkillForSystem
{
    public bool Aiming { get => Slot.Aiming.Aiming; set => Slot.Aiming.Aiming = value; }
}
