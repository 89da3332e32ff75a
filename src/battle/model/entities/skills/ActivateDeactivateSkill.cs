/*
 * Shows the on/off flag, the state timer and the cooldown between states of one skill slot, all
 * kept in the record so that they follow it on ApplyState.
 */
namespace Corvane.FieldStrike.Realtime.Entities.Skills;

/// <summary>A skill that is switched on and off.</summary>
public sealed class ActivateDeactivateSkill(ISkillRef skillRef)
    : Skill(skillRef), IActivateDeactivateSkill, ICooldownSkill, ICooldownSkillForSystem
{
    /// <summary>
    /// Separate from State: the inherited CanUseSkill looks at State alone and ignores this flag.
    /// </summary>
    public bool IsActive { get => Slot.ActivateDeactivateComponent.IsActive; set => Slot.ActivateDeactivateComponent.IsActive = value; }
    public int StateExpireAt { get => Slot.StateExpire.ExpireAt; set => Slot.StateExpire.ExpireAt = value; }
    public bool SkipNextReload { get => Slot.ReloadComponent.SkipNextReload; set => Slot.ReloadComponent.SkipNextReload = value; }

    public float CooldownBetweenState
    {
        get => Slot.ActivateDeactivateComponent.CooldownBetweenState;
        set => Slot.ActivateDeactivateComponent.CooldownBetweenState = value;
    }
}
