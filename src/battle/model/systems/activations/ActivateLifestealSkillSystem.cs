/*
 * Starts an area lifesteal: the base call decides the use, then its first steal time and radius
 * are set from Info.
 */
namespace Corvane.FieldStrike.Realtime.Systems;

/// <summary>Writes the skill's parameters even when the use is refused.</summary>
public sealed class ActivateLifestealSkillSystem(ITicker ticker, SkillName skillName) : ActivateSkillSystem(ticker, skillName)
{
    protected override bool Execute(OwnedPlayer initiator, OwnedSkill playerSkill, IGame game)
    {
        var isUsed = base.Execute(initiator, playerSkill, game);
        var skill = (LifestealSkill)playerSkill.Skill;
        var info = (LifestealSkillInfo)playerSkill.Info;
        // The first steal is due one full period after this call.
        skill.NextStealTime = Now + info.StealPeriod;
        skill.Radius = info.AoE.Radius;
        return isUsed;
    }
}
