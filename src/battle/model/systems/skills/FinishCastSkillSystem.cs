/*
 * Ends each of the player's casts whose time is up.
 */
namespace Corvane.FieldStrike.Realtime.Systems;

public sealed class FinishCastSkillSystem(ITicker ticker) : OwnerSystem
{
    public override bool Execute(OwnedPlayer player)
    {
        foreach (var slot in player.Skills) Execute(slot);
        return true;
    }

    public bool Execute(OwnedSkill ownedSkill)
    {
        if (ownedSkill.Skill is not ICastableSkillForSystem { Casting: true } skill || ticker.Current < skill.CastingExpireAt) return false;
        skill.Casting = false;
        // The expiry is cleared as well, so no past tick stays on a skill that is not casting.
        skill.CastingExpireAt = Constants.Never;
        return true;
    }
}
