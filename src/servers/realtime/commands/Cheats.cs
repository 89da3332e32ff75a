/*
 * Carries out a cheat command on behalf of the trooper that sent it, once the room's setup permits
 * that cheat. CommandRunner calls Apply in its first pass over a tick's commands. Health is
 * lowered through Combat.Wound, so a lethal cheat goes through the same death handling as a
 * skill's cost, while armor, cooldowns and the damage factor are written straight to the trooper.
 */
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities.Skills;
using Corvane.FieldStrike.Servers.Realtime.Matches;

namespace Corvane.FieldStrike.Servers.Realtime.Commands;

internal sealed class Cheats(Match match)
{
    private const int HindranceTicks = 60;
    private const float DamageFactor = 10f;
    private const float TutorialHealthPercent = 50f;

    public void Apply(Trooper actor, CheatType cheat)
    {
        // A tutorial lets these three through even where AllowsCheats is off; in other rooms they
        // need it like the rest.
        var isLesson = cheat is CheatType.TutorialDamage or CheatType.KillTutorialBots or CheatType.EndGame;
        if (!match.Setup.AllowsCheats && !(match.Setup.IsTutorial && isLesson)) return;

        switch (cheat)
        {
            case CheatType.StunSelf:
                actor.Stun(HindranceTicks);
                break;
            case CheatType.RootSelf:
                actor.Root(HindranceTicks);
                break;
            case CheatType.KillSelf:
                WoundDownTo(actor, 0f);
                break;
            case CheatType.OneHp:
                WoundDownTo(actor, 1f);
                break;
            case CheatType.TutorialDamage:
                WoundDownTo(actor, actor.PercentOfHealth(TutorialHealthPercent));
                break;
            case CheatType.Damage500:
                match.Combat.Wound(actor, actor, 500f);
                break;
            case CheatType.FullArmor:
                actor.Armor.Armor = actor.Armor.MaxArmor;
                break;
            case CheatType.NoArmor:
                actor.Armor.Armor = 0f;
                break;
            case CheatType.ResetSkills:
                ResetSkills(actor);
                break;
            case CheatType.IncreaseDamage:
                // Combat.WeaponDamage multiplies each pellet or rocket by this; Wound ignores it.
                actor.CheatDamageFactor = DamageFactor;
                break;
            case CheatType.KillTutorialBots:
                foreach (var bot in match.Troopers.Where(trooper => trooper.Participant.Role == Role.TutorialBot))
                    match.Combat.Wound(actor, bot, bot.Health.Health);
                break;
            case CheatType.EndGame:
                Win(actor.Team);
                break;
        }
    }

    private static void ResetSkills(Trooper actor)
    {
        foreach (var rule in actor.Rules) rule.EndCooldown();
        foreach (var slot in actor.Skills)
        {
            if (slot.Skill is ConsumableSkill consumable) consumable.UseCount = 0;
        }
    }

    /// <summary>
    /// Passes the gap between present and wanted health: at 80 health, OneHp wounds by 79. At or
    /// below the target the gap is zero or negative and Wound returns, so this cannot heal.
    /// </summary>
    private void WoundDownTo(Trooper actor, float health) => match.Combat.Wound(actor, actor, actor.Health.Health - health);

    private void Win(TeamNo team)
    {
        // Written through the ref into the team's state. At 3 against 5 the score becomes 6; at 7
        // against 5 it stays 7.
        ref var score = ref match.GetTeam(team).State.Score;
        score = Math.Max(score, match.GetTeam(team.GetOppositeTeam()).State.Score + 1);
        match.End(GameEndReason.Score);
    }
}
