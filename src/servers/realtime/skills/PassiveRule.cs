using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities.Skills;
using Corvane.FieldStrike.Realtime.Systems;

namespace Corvane.FieldStrike.Servers.Realtime.Skills;

/// <summary>A skill without a button.</summary>
internal class PassiveRule<TInfo> : SkillRule<TInfo> where TInfo : class
{
    public sealed override void Use()
    {
    }

    /// <summary>Starts the slot's active phase and cooldown, which the clients show. False while it is not ready.</summary>
    protected bool Trigger()
    {
        if (Slot.State != SkillState.Default) return false;
        if (Slot.Info.CooldownTime > 0 || ActiveTime > 0) ((ICooldownSkillForSystem)Slot.Skill).StartUse(Now, Slot.Info);
        return true;
    }
}
