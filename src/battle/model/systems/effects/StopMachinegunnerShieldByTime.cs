/*
 * Takes a toggled shield down once StateExpireAt is reached, and starts its cooldown just as
 * switching it off by hand does.
 */
namespace Corvane.FieldStrike.Realtime.Systems;

public sealed class StopMachinegunnerShieldByTime(ITicker ticker) : OwnerSystem
{
    public override bool Execute(OwnedPlayer player)
    {
        // With both shields owned, only the first is looked at.
        var slot = player.GetFirstOwnedSkill(SkillName.MachinegunnerShield)
            ?? player.GetFirstOwnedSkill(SkillName.MachinegunnerPortableShield);
        if (slot?.Skill is not ActivateDeactivateSkill { IsActive: true } shield || ticker.Current < shield.StateExpireAt) return false;

        shield.IsActive = false;
        shield.StartCooldown(ticker.Current, slot.Info);
        return true;
    }
}
