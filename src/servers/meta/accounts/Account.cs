using Corvane.FieldStrike.Meta.Data;

namespace Corvane.FieldStrike.Servers.Meta;

/// <summary>Everything that is stored about one player: the state that the client sees, and what only the server knows.</summary>
public sealed class Account
{
    /// <summary>Stored without its tokens and its time, which are filled in for each push.</summary>
    public ClientGameState State { get; set; } = null!;

    /// <summary>Grows with each match; below a threshold the player gets shorter matches.</summary>
    public int LearningMeter { get; set; }

    public Dictionary<string, OfferHistory> Offers { get; set; } = [];

    /// <summary>Set by a cheat: the next roll ignores conditions and limits.</summary>
    public bool RollsAllOffers { get; set; }

    /// <summary>The store transactions that have been granted.</summary>
    public HashSet<string> Transactions { get; set; } = [];

    /// <summary>The number of matches played when the level's forced-ad reward was last taken.</summary>
    public int ForcedAdRewardMatch { get; set; }

    /// <summary>The first battle has been booked, and with it its reward, which no later tutorial room pays again.</summary>
    public bool IsFirstBattleBooked { get; set; }

    public UncountedMatches UncountedMatches { get; set; } = new();

    public BattleReports LastBattle { get; set; } = new();

    /// <summary>
    /// Progress that the server made itself, on the chest openings and upgrade starts that it performs, which the client makes too and
    /// then reports: a report takes from this.
    /// </summary>
    public Dictionary<DailyTaskName, int> UnreportedProgress { get; set; } = [];

    /// <summary>The last few matches, oldest first.</summary>
    public List<FinishedMatch> Matches { get; set; } = [];
}

public sealed class OfferHistory
{
    public int Activations { get; set; }
    public int Purchases { get; set; }
    public DateTime RollableAt { get; set; }
}

/// <summary>A match whose reward has been granted, and which of its extras have been.</summary>
public sealed class FinishedMatch
{
    public Guid RoomId { get; set; }
    public MatchResultsData Results { get; set; } = null!;
    public bool IsPremiumGranted { get; set; }
    public bool IsIncreased { get; set; }
}
