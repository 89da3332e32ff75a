using System.Net;

namespace Corvane.FieldStrike.Meta.Contracts;

public sealed class MatchMakingResultData(
    IPEndPoint serverAddress,
    MapName map,
    MatchType matchType,
    Dictionary<PlayerId, MatchMakingResultPlayerData> playersData,
    int powerRangeIndex)
{
    private MatchMakingResultData() : this(null!, default, default, [], 0) { }

    public IPEndPoint ServerAddress { get; set; } = serverAddress;
    public MapName Map { get; set; } = map;
    public MatchType MatchType { get; set; } = matchType;
    public Dictionary<PlayerId, MatchMakingResultPlayerData> PlayersData { get; set; } = playersData;
    public int PowerRangeIndex { get; set; } = powerRangeIndex;

    /// <summary>The recipient's own: its battle connection shows it to take the seat, which the players' ids alone do not.</summary>
    public string SeatTicket { get; set; } = "";

    /// <summary>Whether the room takes the players' cheats, which it does only when every player in it may cheat.</summary>
    public bool AllowsCheats { get; set; }
}

public sealed class MatchMakingResultPlayerData(int power, string? teamId)
{
    public int Power { get; set; } = power;

    /// <summary>The player's squad on the social service.</summary>
    public string? TeamId { get; set; } = teamId;
}

public sealed class MatchMakingWithTeamStartedData;

public sealed class RegionServerResponse
{
    public IPEndPoint Address { get; set; } = null!;
    public string Region { get; set; } = null!;
}
