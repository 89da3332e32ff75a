/*
 * Records what happened in matches by writing straight into the wrapped MatchStatsState, with no
 * copy of its own. Each Register method covers one kind of fact and does not call the others, so
 * the caller reports matches, wins, kills and medals separately. Per-name entries are created the
 * first time they are needed. The trooper and weapon lists are sorted again after each update, and
 * SetLastReward overwrites the previous records.
 */
using Corvane.FieldStrike.Realtime.Data;

namespace Corvane.FieldStrike.Meta.Entities;

/// <summary>The player's lifetime statistics and last rewards.</summary>
/// <param name="hasIAP">The player has paid real money at least once.</param>
public sealed class MatchStats(MatchStatsState state, bool hasIAP)
{
    public int Count => state.Count;
    /// <summary>
    /// Grows only while hasIAP is true, and RegisterPurchase sets it back to 0.
    /// </summary>
    public int CountSinceLastIAP => state.CountSinceLastIAP;
    public int Wins => state.Wins;
    public int TotallKills => state.TotallKills;
    public int TotallDeaths => state.TotallDeaths;
    public int TutorialWins => state.TutorialWins;
    public MatchRewardState LastMatchReward => state.LastMatchReward;
    public MatchRewardState LastMatchTeamReward => state.LastMatchTeamReward;
    public MatchRewardState LastMatchBoostersReward => state.LastMatchBoostersReward;
    /// <summary>
    /// The ??= stores the new list in the state, so entries added through this property are kept
    /// even when the state came with null.
    /// </summary>
    public List<MedalStatsState> MedalStatsStates => state.MedalStatsState ??= [];
    public List<Orden> OrdenStatsStates => state.OrdenStatsState ??= [];

    /// <summary>Most played first.</summary>
    public List<TrooperStatsState> TrooperStatsStates => state.TrooperStatsStates ??= [];

    /// <summary>Most kills first.</summary>
    public List<WeaponStatsState> WeaponStateStates => state.WeaponStatsStates ??= [];

    public void RegisterMatch()
    {
        state.Count++;
        if (hasIAP) state.CountSinceLastIAP++;
    }

    /// <summary>
    /// Leaves Count alone; a won match needs RegisterMatch as well.
    /// </summary>
    public void RegisterWin() => state.Wins++;
    public void RegisterTutorialWin() => state.TutorialWins++;
    public void RegisterPurchase() => state.CountSinceLastIAP = 0;

    public void RegisterKillsAndDeaths(int kills, int deaths)
    {
        state.TotallKills += kills;
        state.TotallDeaths += deaths;
    }

    public void RegisterMedals(IEnumerable<Medal> medals)
    {
        foreach (var name in medals.Select(medal => medal.MedalName))
        {
            // One step for each element: a name that occurs twice adds two.
            MedalStatsStates.FindOrAdd(entry => entry.MedalName == name, () => new() { MedalName = name }).MedalsCount++;
        }
    }

    public void RegisterTroopersState(IEnumerable<TrooperTimeSpent>? entries)
    {
        // Null means nothing to report and leaves the list as it was.
        if (entries is null) return;

        foreach (var played in entries)
        {
            var stats = TrooperStatsStates.FindOrAdd(
                entry => entry.TrooperClass == played.TrooperClass, () => new() { TrooperClass = played.TrooperClass });
            // Goes up once for each entry, not once for each call.
            stats.GamePlayed++;
            stats.TimeSpent += played.TimeSpent;
        }

        // Ordered by time, not by games. Sorting waits until all totals are in, and the state then
        // gets a new list, so a list fetched earlier keeps its old order.
        state.TrooperStatsStates = [.. TrooperStatsStates.OrderByDescending(entry => entry.TimeSpent)];
    }

    public void RegisterWeaponsKills(IReadOnlyDictionary<WeaponName, int>? kills)
    {
        if (kills is null) return;

        foreach (var (weapon, count) in kills)
        {
            // Adds to the lifetime total: 40 kills and a count of 3 make 43.
            WeaponStateStates.FindOrAdd(entry => entry.WeaponName == weapon, () => new() { WeaponName = weapon }).WeaponKill += count;
        }

        state.WeaponStatsStates = [.. WeaponStateStates.OrderByDescending(entry => entry.WeaponKill)];
    }

    /// <summary>
    /// The count is added to those already held; it does not replace them.
    /// </summary>
    public void RegisterOrdens(OrdenName name, int count) =>
        OrdenStatsStates.FindOrAdd(entry => entry.OrdenName == name, () => new() { OrdenName = name }).OrdensCount += count;

    /// <summary>The caller checks that the medals are held.</summary>
    public void SpendMedals(MedalName name, int count) => MedalStatsStates.Find(entry => entry.MedalName == name)?.MedalsCount -= count;

    /// <summary>
    /// The three records share one premium flag. Squad rewards have no gold or ad tokens, so
    /// Record's defaults store 0 for them.
    /// </summary>
    public void SetLastReward(MatchReward reward, MatchTeamReward teamReward, MatchBoostersReward boostersReward, bool isPremium)
    {
        state.LastMatchReward = Record(reward.Cash, reward.Experience, reward.Gold, reward.AdTokens);
        state.LastMatchTeamReward = Record(teamReward.Cash, teamReward.Experience);
        state.LastMatchBoostersReward = Record(boostersReward.Cash, boostersReward.Experience, boostersReward.Gold);

        // Takes experience before gold, unlike MatchReward's constructor.
        MatchRewardState Record(int cash, int experience, int gold = 0, int adTokens = 0) =>
            new() { Cash = cash, Experience = experience, Gold = gold, AdTokens = adTokens, IsPremium = isPremium };
    }
}
