/*
 * Launches a landmine rocket at a chosen target: the base call decides the use, then the rocket's
 * settings are copied from Info onto the skill.
 */
namespace Corvane.FieldStrike.Realtime.Systems;

/// <summary>Writes the skill's parameters even when the use is refused.</summary>
public sealed class ActivateLandmineRocketSkillSystem(ITicker ticker, SkillName skillName, Position targetPosition)
    : ActivateSkillSystem(ticker, skillName)
{
    protected override bool Execute(OwnedPlayer initiator, OwnedSkill playerSkill, IGame game)
    {
        var isUsed = base.Execute(initiator, playerSkill, game);
        var skill = (LandmineRocketSkill)playerSkill.Skill;
        var info = (LandmineRocketSkillInfo)playerSkill.Info;
        skill.Radius = info.Radius;
        skill.MinForce = info.MinForce;
        skill.MaxForce = info.MaxForce;
        skill.CastingTimeMs = info.CastingTimeMs;
        skill.Speed = info.WeaponSpeed;
        // The target comes with this activation rather than from Info, so a new instance is needed
        // for each target.
        skill.Direction = targetPosition;
        return isUsed;
    }
}
