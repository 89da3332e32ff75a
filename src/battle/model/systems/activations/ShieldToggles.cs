namespace Corvane.FieldStrike.Realtime.Systems;

/// <summary>An on/off skill that can always be switched off, even by a dead or stunned trooper; only that starts its cooldown.</summary>
public class ActivateManulayStateChangeSkillSystem(ITicker ticker, SkillName skillName) : ActivateSkillSystem(ticker, skillName)
{
    protected override bool Execute(OwnedPlayer initiator, OwnedSkill playerSkill, IGame game)
    {
        var skill = (ActivateDeactivateSkill)playerSkill.Skill;
        if (!skill.IsActive && !initiator.CanUseSkill(SkillName)) return false;

        skill.IsActive = !skill.IsActive;
        if (!skill.IsActive) skill.StartCooldown(Now, playerSkill.Info);
        return true;
    }
}

/// <summary>A shield, which <see cref="StopMachinegunnerShieldByTime"/> takes down when its active time is over.</summary>
public sealed class ActivateManulayShieldSkillSystem(ITicker ticker, SkillName skillName)
    : ActivateManulayStateChangeSkillSystem(ticker, skillName)
{
    protected override bool Execute(OwnedPlayer initiator, OwnedSkill playerSkill, IGame game)
    {
        if (!base.Execute(initiator, playerSkill, game)) return false;
        if (playerSkill.Skill is ActivateDeactivateSkill { IsActive: true } shield) shield.StateExpireAt = Now + playerSkill.Info.ActiveTime;
        return true;
    }
}
