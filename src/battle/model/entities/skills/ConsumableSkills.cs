/*
 * Limits a skill with a cooldown to a number of uses counted in the slot, and adds an aiming flag
 * for grenades.
 */
namespace Corvane.FieldStrike.Realtime.Entities.Skills;

public class ConsumableSkill(ISkillRef skillRef) : SimpleUsableCooldownSkill(skillRef), IConsumableSkill, IConsumableSkillForSystem
{
    public int UseCount { get => Slot.Consumable.UseCount; set => Slot.Consumable.UseCount = value; }
    public int AvailableCount { get => Slot.Consumable.AvailableCount; set => Slot.Consumable.AvailableCount = value; }

    /// <summary>
    /// With AvailableCount 2, a UseCount of 1 passes and 2 is refused, even when State is Default.
    /// </summary>
    public override bool CanUseSkill() => base.CanUseSkill() && UseCount < AvailableCount;
}

public sealed class GrenadeSkill(ISkillRef skillRef) : ConsumableSkill(skillRef), IAimingSkill, IAimingSkillForSystem
{
    public bool Aiming { get => Slot.Aiming.Aiming; set => Slot.Aiming.Aiming = value; }
}
