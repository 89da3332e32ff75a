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

    // One leaderboard for the whole match: its first three take the podium, and the best of all is its MVP. A medal is for
    // something done, so a player who scored nothing and killed nobody gets none, whatever the place.
    private static void Rank(Match match, TeamNo winner)
    {
        var ranking = match.Participants
            .Select(member => member.Outcome)
            .OrderByDescending(outcome => (match.Mode.Contribution(outcome), outcome.Kills, -outcome.Deaths, outcome.Team == winner))
            .ToList();
        foreach (var (index, outcome) in ranking.Index())
        {
            outcome.Place = index + 1;
            if (match.Mode.Contribution(outcome) <= 0 && outcome.Kills <= 0) continue;
            if (index == 0)
            {
                outcome.IsMvp = true;
                outcome.Medals.Add(new Medal(MedalName.MVP));
            }

            if (index < Podium.Length) outcome.Medals.Add(new Medal(Podium[index]));
        }
    }
}
