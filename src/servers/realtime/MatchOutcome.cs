using Corvane.FieldStrike.Realtime.Data;

namespace Corvane.FieldStrike.Servers.Realtime;

/// <param name="Reason">Null when everybody left, or nobody came, before the end.</param>
/// <param name="Winner"><see cref="TeamNo.None"/> for a draw.</param>
public sealed record MatchOutcome(
    RoomId RoomId,
    MatchType MatchType,
    GameEndReason? Reason,
    TeamNo Winner,
    int FirstTeamScore,
    int SecondTeamScore,
    int DurationTicks,
    IReadOnlyList<PlayerOutcome> Players)
{
    /// <summary>A side's win is won by those of it who took the field; one who sat at the trooper selection all along did not.</summary>
    public bool IsWonBy(PlayerOutcome player) => Winner == player.Team && player.HasTakenTheField;
}

/// <summary>What one player or bot did in a match. The server fills it in as the match goes.</summary>
public sealed class PlayerOutcome(PlayerInfo info, bool isBot)
{
    public PlayerInfo Info { get; } = info;
    public bool IsBot { get; } = isBot;
    public TeamNo Team { get; set; }

    /// <summary>Left before the end, or never came. Such a player has no place.</summary>
    public bool HasLeft { get; set; }

    /// <summary>The last trooper played, or the first of the roster for a player who never spawned.</summary>
    public TrooperClass TrooperClass { get; set; } = info.Troopers[0].Class;

    public WeaponName Weapon { get; set; } = info.Troopers[0].Weapon.Name;
    public int Kills { get; set; }
    public int Deaths { get; set; }

    /// <summary>On the whole match's leaderboard, from 1.</summary>
    public int Place { get; set; }

    public bool IsMvp { get; set; }

    /// <summary>Death match points.</summary>
    public int Score { get; set; }

    public int ZonesCaptured { get; set; }
    public int MoneyCollected { get; set; }
    public int MoneyDelivered { get; set; }
    public int UsedOffensives { get; set; }
    public int UsedSupports { get; set; }

    /// <summary>The boosters that the client says it had running; not checked here.</summary>
    public HashSet<BoosterType> ClaimedBoosters { get; } = [];

    public List<Medal> Medals { get; } = [];

    /// <summary>One entry for each class played, with its seconds alive.</summary>
    public List<TrooperTimeSpent> TrooperTimes { get; } = [];

    /// <summary>A trooper of the player's was in the battle at some time: every life is booked by its end, or by the match's.</summary>
    public bool HasTakenTheField => TrooperTimes.Count > 0;

    public Dictionary<WeaponName, int> WeaponKills { get; } = [];

    public BattleDeeds Deeds { get; } = new();
}

/// <summary>
/// What a player's own client sees it do in a battle, counted as that client counts it towards its daily tasks, so that the
/// reports of an honest client never go beyond it.
/// </summary>
public sealed class BattleDeeds
{
    /// <summary>By the class that the player was playing.</summary>
    public Dictionary<TrooperClass, int> Kills { get; set; } = [];

    /// <summary>Enemies that someone else killed after the player had dealt enough of the damage that they took in that life.</summary>
    public Dictionary<TrooperClass, int> Assists { get; set; } = [];

    /// <summary>Kills from the third of a life on.</summary>
    public int KillStreaks { get; set; }

    /// <summary>Grenade hits among the damage that killed an enemy the player killed.</summary>
    public int GrenadeHits { get; set; }

    /// <summary>Money that left the player, delivered, dropped or otherwise.</summary>
    public int CashLost { get; set; }

    public int CashFromGround { get; set; }
    public int CashFromWagon { get; set; }

    public BattleDeeds Copy() => new()
    {
        Kills = new(Kills),
        Assists = new(Assists),
        KillStreaks = KillStreaks,
        GrenadeHits = GrenadeHits,
        CashLost = CashLost,
        CashFromGround = CashFromGround,
        CashFromWagon = CashFromWagon,
    };
}
