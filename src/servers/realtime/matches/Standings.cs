using Corvane.FieldStrike.Realtime.Data;

namespace Corvane.FieldStrike.Servers.Realtime.Matches;

internal static class Standings
{
    private static readonly MedalName[] Podium = [MedalName.FirstPlace, MedalName.SecondPlace, MedalName.ThirdPlace];

    /// <summary>Closes the books of a match. Call it once.</summary>
    public static MatchOutcome Settle(RoomId roomId, Match match)
    {
        foreach (var trooper in match.Troopers.Where(trooper => trooper.IsAlive)) trooper.EndLife();
        foreach (var participant in match.Everyone)
        {
            var used = match.ConsumablesState.PlayerStats[participant.Id];
            (participant.Outcome.UsedOffensives, participant.Outcome.UsedSupports) = (used.UsedOffensives, used.UsedSupports);
        }

        var (first, second) = (match.Team1.State.Score, match.Team2.State.Score);
        var winner = first == second ? TeamNo.None : first > second ? TeamNo.First : TeamNo.Second;
        if (match.EndReason is not null) Rank(match, winner);
        var players = match.Everyone.ConvertAll(member => member.Outcome);
        return new MatchOutcome(roomId, match.Setup.Mode.Mode, match.EndReason, winner, first, second, match.Now, players);
    }

    private static void Rank(Match match, TeamNo winner)
    {
        var ranking = match.Participants
            .Select(member => member.Outcome)
            .OrderByDescending(outcome => (match.Mode.Contribution(outcome), outcome.Kills, -outcome.Deaths, outcome.Team == winner))
            .ToList();
        if (ranking is [var best, ..])
        {
            best.IsMvp = true;
            best.Medals.Add(new Medal(MedalName.MVP));
        }

        foreach (var team in ranking.GroupBy(outcome => outcome.Team))
        {
            foreach (var (index, outcome) in team.Index())
            {
                outcome.Place = index + 1;
                if (index < Podium.Length) outcome.Medals.Add(new Medal(Podium[index]));
            }
        }
    }
}
