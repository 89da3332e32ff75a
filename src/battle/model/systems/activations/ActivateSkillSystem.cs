namespace Corvane.FieldStrike.Realtime.Systems;

/// <summary>The use of a skill: may it be used now, and how long is it then active or cooling down.</summary>
public class ActivateSkillSystem(ITicker ticker, SkillName skillName) : IOwnerGameSystem
{
    public SkillName SkillName { get; } = skillName;

    protected ITicker Ticker { get; } = ticker;
    protected int Now => Ticker.Current;

    public bool Execute(OwnedPlayer initiator, IGame game) =>
        initiator.GetFirstOwnedSkill(SkillName) is { } playerSkill && Execute(initiator, playerSkill, game);

    protected virtual bool Execute(OwnedPlayer initiator, OwnedSkill playerSkill, IGame game)
    {
        try
        {
            if (playerSkill.Skill is not ICooldownSkillForSystem skill || !initiator.CanUseSkill(skill.Name)) return false;
            skill.StartUse(Now, playerSkill.Info);
            return true;
        }
        catch (Exception error)
        {
            throw new Exception($"{error.Message} initiator = {initiator}, playerSkill = {playerSkill}, game = {game}.");
        }
    }
}
