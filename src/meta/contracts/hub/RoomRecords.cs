/*
 * Describes rooms and their players around matchmaking: who is to play, what a room is started
 * with, and what a running room holds. Nothing in RoomGrainData ties Players, Bots and
 * TeamByPlayerId together, so code that adds or drops an id must update each of them that applies.
 */
using System.Net;
using Corvane.FieldStrike.Realtime.Data;

namespace Corvane.FieldStrike.Meta.Contracts;

public sealed class PlayerMatchMakingData(PlayerId playerId, TeamNo teamNo, int power, string? teamId)
{
    /// <summary>
    /// For a player without a side yet: passes TeamNo.None on to the primary constructor, and the
    /// settable TeamNo lets a side be given later.
    /// </summary>
    public PlayerMatchMakingData(PlayerId playerId, int power, string? teamId) : this(playerId, TeamNo.None, power, teamId) { }

    public PlayerId PlayerId { get; set; } = playerId;
    public TeamNo TeamNo { get; set; } = teamNo;
    public int Power { get; set; } = power;
    public string? TeamId { get; set; } = teamId;
}

/// <summary>A running room as the meta server sees it.</summary>
public sealed class RoomGrainData
{
    public IPEndPoint ServerAddress { get; set; } = null!;
    public Guid RoomId { get; set; }
    public MatchType MatchType { get; set; }
    public MapName MapName { get; set; }
    /// <summary>
    /// A set, so adding the same player twice leaves one entry and Count stays the number of
    /// distinct ids.
    /// </summary>
    public HashSet<PlayerId> Players { get; set; } = [];
    public HashSet<PlayerId> Bots { get; set; } = [];
    public DateTime CreatedTime { get; set; }
    public int AverageLevelInRoom { get; set; }
    public int PowerRangeIndex { get; set; }
    public int Power { get; set; }
    public int CloseTime { get; set; }
    public Dictionary<PlayerId, TeamNo> TeamByPlayerId { get; set; } = [];
    public SandboxMatchMakingData? SandboxMatchMakingData { get; set; }
}

public sealed class RoomsCountData
{
    public int RoomsCount { get; set; }
}

public sealed class StartGameInfo
{
    public MatchType MatchType { get; set; }
    public PlayerMatchMakingData[] Players { get; set; } = [];
    public MapName MapName { get; set; }
    public int PlayerLevel { get; set; }
    public int TrooperAverageMaxLevel { get; set; }
    public int TrooperAverageMaxPower { get; set; }
    public Prestige TrooperAveragePrestige { get; set; }
    public bool WithBots { get; set; }
    public int RoomCloseTime { get; set; }
    public int PowerRangeIndex { get; set; }
    public int CreatorPower { get; set; }
    public int LearningMeter { get; set; }
    /// <summary>
    /// Null by default, unlike Players, which starts empty, so check it before looping.
    /// </summary>
    public List<TestGroup>? Groups { get; set; }
    public SandboxMatchMakingData? SandboxMatchMakingData { get; set; }
}
