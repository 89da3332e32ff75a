/*
 * Decides which medals a kill, a heal or a sum of money earns, and books them through Award.
 * Thresholds come from the match setup, while progress towards them is kept elsewhere: on the
 * trooper for the victims, damage and healing of one life, on the participant for its nemesis and
 * its kills in the match. OnKill needs the killer's Victims to end with this victim already, so
 * Trooper.CountKill has to run before it.
 */
using Corvane.FieldStrike.Realtime.Data;

namespace Corvane.FieldStrike.Servers.Realtime.Matches;

/// <summary>Awards the medals of a running match. One that needs a threshold is not given when the setup has none for it.</summary>
internal sealed class MedalRules(Match match)
{
    private const int MinKingKills = 3;
    private const int MaxShownAtOnce = 8;

    private MedalsConditionsInfo Conditions => match.Setup.Medals;

    /// <summary>
    /// The outcome takes the medal in any case, but the trooper's state stops at MaxShownAtOnce
    /// until ForgetEvents clears it, so a ninth medal before then is booked and not shown.
    /// </summary>
    public static void Award(Trooper trooper, MedalName name)
    {
        trooper.Participant.Outcome.Medals.Add(new Medal(name));
        if (trooper.State.Medals.Count < MaxShownAtOnce) trooper.State.Medals.Add(new Medal(name));
    }

    public List<Trooper> Assistants(Trooper killer, Trooper victim) => Conditions.GetCondition<MedalAssistCondition>() is { } assist
        ? match.Troopers.FindAll(other =>
            other != killer && victim.DamageTaken.TryGetValue(other.Participant, out var damage)
                && damage >= victim.PercentOfHealth(assist.DamagePercent))
        : [];

    public void OnKill(Trooper killer, Trooper victim, List<Trooper> assistants, bool isHeadshot)
    {
        Award(killer, isHeadshot ? MedalName.KillWithHeadShot : MedalName.Kill);
        foreach (var entry in Conditions.MedalConditionDatas)
        {
            // Testing for equality gives a streak medal once per life, since Victims grows by one
            // with each kill.
            if (entry.MedalCondition is MedalMultikillCondition streak && streak.KillNumber == killer.Victims.Count)
                Award(killer, entry.MedalName);
        }

        // Nemesis is whoever last killed this participant; clearing it lets one death be avenged
        // only once.
        if (killer.Participant.Nemesis == victim.Participant)
        {
            Award(killer, MedalName.Revanger);
            killer.Participant.Nemesis = null;
        }

        victim.Participant.Nemesis = killer.Participant;
        var enemies = match.Participants.FindAll(member => member.Team == victim.Team);
        if (CompletesAce(killer, victim, enemies)) Award(killer, MedalName.ACE);
        if (IsKing(victim.Participant, enemies)) Award(killer, MedalName.KingSlayer);
        foreach (var assistant in assistants) Award(assistant, MedalName.Assist);
    }

    public void OnHealed(Trooper healer, Trooper patient, float amount)
    {
        if (healer.Participant == patient.Participant) return;
        if (Conditions.GetCondition<MedalHealerCondition>() is not { HealPercent: > 0f } condition) return;

        healer.HealedPercent += amount / patient.Health.MaxHealth * 100f;
        if (healer.HealedPercent < condition.HealPercent) return;
        // Only the threshold is taken off, so the surplus counts towards the next medal: at a
        // threshold of 100, going from 90 to 120 awards one and leaves 20.
        healer.HealedPercent -= condition.HealPercent;
        Award(healer.Participant.Trooper!, MedalName.Healer);
    }

    /// <summary>Awards a money medal each time a running total passes another multiple of its target.</summary>
    public void OnMoney(Trooper trooper, MedalName name, int total, int amount)
    {
        var target = name switch
        {
            MedalName.MoneyGrab => Conditions.GetCondition<MedalBankMoneyGrabCondition>()?.MoneyGrabTargetAmount,
            MedalName.MoneySteal => Conditions.GetCondition<MedalBankMoneyStealCondition>()?.MoneyStealTargetAmount,
            _ => Conditions.GetCondition<MedalBankMoneyDeliverCondition>()?.MoneyDeliverTargetAmount,
        };
        // The total already includes the amount, and whole-number division counts the multiples
        // reached: with a target of 500, going from 900 to 1100 gives 2 > 1 and a medal. A missing
        // target fails the first test.
        if (target > 0 && total / target > (total - amount) / target) Award(trooper, name);
    }

    /// <summary>
    /// The victim's first appearance must be the last entry, so only the kill that completes the
    /// set counts. With victims A, B, A the index of A is 0, not 2, and no second ace is given.
    /// </summary>
    private static bool CompletesAce(Trooper killer, Trooper victim, List<Participant> enemies) =>
        enemies.Count > 1 && killer.Victims.IndexOf(victim.Participant) == killer.Victims.Count - 1
            && enemies.TrueForAll(killer.Victims.Contains);

    /// <summary>
    /// A tie for the most kills in the team means that it has no king.
    /// </summary>
    private static bool IsKing(Participant victim, List<Participant> team) =>
        victim.Outcome.Kills >= MinKingKills && team.TrueForAll(other => other == victim || other.Outcome.Kills < victim.Outcome.Kills);
}
