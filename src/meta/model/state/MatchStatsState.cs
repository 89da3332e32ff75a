/*
 * Holds a player's match totals, three separate reward records for the last match, and counts by
 * medal, trooper class, weapon and orden. The counts are lists of entries that carry their own
 * enum key, so nothing here stops two entries from having the same key: look for an existing one
 * before adding.
 */
namespace Corvane.FieldStrike.Meta.Data;

public sealed class MatchStatsState
{
    public int Count { get; set; }
    public int CountSinceLastIAP { get; set; }
    public int Wins { get; set; }
    public int TotallKills { get; set; }
    public int TotallDeaths { get; set; }
    public int TutorialWins { get; set; }
    public MatchRewardState LastMatchReward { get; set; } = new();
    public MatchRewardState LastMatchTeamReward { get; set; } = new();
    public MatchRewardState LastMatchBoostersReward { get; set; } = new();
    public List<MedalStatsState> MedalStatsState { get; set; } = [];
    /// <summary>
    /// A new record already has one entry, for Nameless with 0 games. A reader that adds to this
    /// list instead of replacing it would keep that entry beside the stored ones.
    /// </summary>
    public List<TrooperStatsState> TrooperStatsStates { get; set; } = [new() { TrooperClass = TrooperClass.Nameless }];
    public List<WeaponStatsState> WeaponStatsStates { get; set; } = [new() { WeaponName = WeaponName.Melee_Baton }];
    public List<Orden> OrdenStatsState { get; set; } = [];
}

public sealed class MatchRewardState
{
    public int Cash { get; set; }
    public int Gold { get; set; }
    public int Experience { get; set; }
    public int AdTokens { get; set; }
    public bool IsPremium { get; set; }
}

public sealed class MedalStatsState
{
    public MedalName MedalName { get; set; }
    public int MedalsCount { get; set; }
}

public sealed class TrooperStatsState
{
    public TrooperClass TrooperClass { get; set; }
    public int GamePlayed { get; set; }
    public float TimeSpent { get; set; }
}

public sealed class WeaponStatsState
{
    public WeaponName WeaponName { get; set; }
    public int WeaponKill { get; set; }
}

public sealed class Orden
{
    public OrdenName OrdenName { get; set; }
    public int OrdensCount { get; set; }
}
