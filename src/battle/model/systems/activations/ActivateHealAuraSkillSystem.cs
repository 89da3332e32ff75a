/*
 * Starts a healing aura: the base call decides the use and starts the cast, then the aura's values
 * are set.
 */
namespace Corvane.FieldStrike.Realtime.Systems.Skills;

/// <summary>Writes the skill's parameters even when the use is refused.</summary>
public sealed class ActivateHealAuraSkillSystem(ITicker ticker, SkillName skillName) : ActivateCastingSkillSystem(ticker, skillName)
{
    protected override bool Execute(OwnedPlayer initiator, OwnedSkill playerSkill, IGame game)
    {
        var isUsed = base.Execute(initiator, playerSkill, game);
        var skill = (HealAuraSkill)playerSkill.Skill;
        var info = (HealAuraSkillInfo)playerSkill.Info;
        // The first heal is due one full period later, not at once.
        skill.NextHealTime = Now + info.HealPeriod;
        skill.Radius = info.AoE.Radius;
        return isUsed;
    }
}
