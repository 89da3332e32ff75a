/*
 * Launches a stun rocket: the base call decides the use, then trigger radius, speed and direction
 * are written to the skill.
 */
namespace Corvane.FieldStrike.Realtime.Systems.Skills;

/// <summary>Writes the skill's parameters even when the use is refused.</summary>
public sealed class ActivateStunRocketSkillSystem(ITicker ticker, SkillName skillName, Position targetPosition)
    : ActivateSkillSystem(ticker, skillName)
{
    protected override bool Execute(OwnedPlayer initiator, OwnedSkill playerSkill, IGame game)
    {
        var isUsed = base.Execute(initiator, playerSkill, game);
        // Both casts run after a refused use too, so the slot must hold this skill's own types.
        var skill = (StunRocketSkill)playerSkill.Skill;
        var info = (StunRocketSkillInfo)playerSkill.Info;
        skill.TriggerRadius = info.TriggerRadius;
        skill.Speed = info.Speed;
        skill.Direction = targetPosition;
        return isUsed;
    }
}
