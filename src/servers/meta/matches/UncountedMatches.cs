using Corvane.FieldStrike.Servers.Realtime;

namespace Corvane.FieldStrike.Servers.Meta;

/// <summary>
/// The booked matches that the client has yet to count towards the daily tasks that count matches. The client reports each
/// battle's progress itself, and is believed only this far.
/// </summary>
public sealed class UncountedMatches
{
    private const int LastPodiumPlace = 3;

    public int Battles { get; set; }
    public int Wins { get; set; }
    public int Podiums { get; set; }
    public int BankBattles { get; set; }
    public int BankWins { get; set; }

    /// <summary>Zones captured in booked Domination matches.</summary>
    public int Captures { get; set; }

    /// <summary>The number of booked matches by the kills made in each.</summary>
    public Dictionary<int, int> MatchesByKills { get; set; } = [];

    public static bool Counts(DailyTaskName task) => task is DailyTaskName.Battles or DailyTaskName.WinBattles
        or DailyTaskName.GetFirstToThirdPlace or DailyTaskName.PlayBank or DailyTaskName.WinBank or DailyTaskName.FinishWithKills
        or DailyTaskName.DominationModeCaptureZone;

    /// <param name="isCounting">
    /// Whether the account has a task of that name open. The client reports only to such a task, so a match that none counts
    /// is not kept for a later one.
    /// </param>
    public void Book(MatchOutcome match, PlayerOutcome own, bool isWinner, Func<DailyTaskName, bool> isCounting)
    {
        var isBank = match.MatchType == MatchType.Bank;
        Battles += Tally(DailyTaskName.Battles, true);
        Wins += Tally(DailyTaskName.WinBattles, isWinner);
        Podiums += Tally(DailyTaskName.GetFirstToThirdPlace, own.Place <= LastPodiumPlace);
        BankBattles += Tally(DailyTaskName.PlayBank, isBank);
        BankWins += Tally(DailyTaskName.WinBank, isBank && isWinner);
        Captures += Tally(DailyTaskName.DominationModeCaptureZone, match.MatchType == MatchType.Domination) * own.ZonesCaptured;
        if (Tally(DailyTaskName.FinishWithKills, true) == 1)
            MatchesByKills[own.Kills] = MatchesByKills.GetValueOrDefault(own.Kills) + 1;

        int Tally(DailyTaskName task, bool counts) => counts && isCounting(task) ? 1 : 0;
    }

    /// <summary>Takes the matches that a report counts, and refuses one that counts more than were booked.</summary>
    public void Count(DailyTaskName task, int data)
    {
        switch (task)
        {
            case DailyTaskName.Battles:
                Battles = Take(Battles, data);
                break;
            case DailyTaskName.WinBattles:
                Wins = Take(Wins, data);
                break;
            case DailyTaskName.PlayBank:
                BankBattles = Take(BankBattles, data);
                break;
            case DailyTaskName.WinBank:
                BankWins = Take(BankWins, data);
                break;
            case DailyTaskName.DominationModeCaptureZone:
                Refusal.Unless(data <= Captures, "That counts more zones than were captured in booked matches.");
                Captures -= data;
                break;

            // The report names the match's kills, which a booked match must have made.
            case DailyTaskName.FinishWithKills:
                var kills = MatchesByKills.Keys.Where(kills => kills >= data).DefaultIfEmpty(-1).Min();
                Refusal.Unless(kills >= 0, "No booked match had that many kills.");
                if (--MatchesByKills[kills] == 0) MatchesByKills.Remove(kills);
                break;

            // The report names the place; only a place on the podium counts a match.
            case DailyTaskName.GetFirstToThirdPlace when data <= LastPodiumPlace:
                Podiums = Take(Podiums, 1);
                break;
        }
    }

    private static int Take(int uncounted, int reported)
    {
        Refusal.Unless(reported <= uncounted, "That counts more matches than were booked.");
        return uncounted - reported;
    }
}
