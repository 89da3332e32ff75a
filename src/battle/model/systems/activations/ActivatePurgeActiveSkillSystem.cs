namespace Corvane.FieldStrike.Realtime.Systems;

/// <summary>Works while stunned. It makes stun and root due, and their own systems end them on the next tick.</summary>
public sealed class ActivatePurgeActiveSkillSystem(ITicker ticker, SkillName skillName) : ActivateSkillSystem(ticker, skillName)
{
    protected override bool Execute(OwnedPlayer initiator, OwnedSkill playerSkill, IGame game)
    {
        if (playerSkill.State != SkillState.Default || initiator.IsDead) return false;

        initiator.RootExpire.ExpireAt = Now;
        initiator.StunExpire.ExpireAt = Now;
        ((ICooldownSkillForSystem)playerSkill.Skill).StartUse(Now, playerSkill.Info);
        return true;
    }
}
