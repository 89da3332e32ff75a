namespace Corvane.FieldStrike.Realtime.Systems;

public sealed class AimSkillSystem(SkillName skillName, bool aiming) : OwnerSystem
{
    public override bool Execute(OwnedPlayer initiator)
    {
        // A stunned trooper may stop aiming; otherwise the aim would outlast the stun and keep it from shooting.
        if (initiator.IsDead || (initiator.IsStunned && aiming)) return false;

        var isSet = false;
        foreach (var slot in initiator.Skills)
        {
            if (slot.Name != skillName || slot.Skill is not IAimingSkillForSystem skill) continue;
            skill.Aiming = aiming;
            isSet = true;
        }

        return isSet;
    }
}
