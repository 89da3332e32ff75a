using System.Collections.Concurrent;
using System.Net;
using Corvane.FieldStrike.Content;
using Corvane.FieldStrike.Content.Maps;
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Servers.Realtime;
using Corvane.FieldStrike.Servers.Storage;
using Microsoft.Extensions.Logging;

namespace Corvane.FieldStrike.Servers.Meta;

public enum RoomKind
{
    Ordinary,

    /// <summary>A new player's shortened match, alone with bots.</summary>
    Learning,

    Tutorial,
}

/// <summary>Opens rooms on the real-time server, tells their players, and books each finished match to their accounts.</summary>
public sealed class MatchRooms
{
    private const int LevelsPerPowerRange = 10;

    private readonly Lock _gate = new();
    private readonly Dictionary<RoomId, Room> _rooms = [];

    /// <summary>The bookings that the disk did not take when their room ended, by player and room.</summary>
    private readonly ConcurrentDictionary<(Guid Account, RoomId Room), Action> _unbooked = new();
    private readonly RealtimeServer _realtime;
    private readonly AccountService _accounts;
    private readonly OnlinePlayers _online;
    private readonly IGameContent _content;
    private readonly ILogger _log;
    private readonly Random _random;
    private RoomId? _cheatRoom;

    public MatchRooms(
        RealtimeServer realtime, AccountService accounts, OnlinePlayers online, LocalServerOptions options, ILogger<MatchRooms> log)
    {
        (_realtime, _accounts, _online, _content, _log, _random) =
            (realtime, accounts, online, options.Content, log, options.CreateRandom());
        realtime.RoomFinished += Settle;
    }

    public IPEndPoint AddressFor(PlayerConnection connection) => new(connection.ReachedAddress, _realtime.LocalEndPoint.Port);

    public Task OpenRoom(MatchType mode, MapName map, IReadOnlyList<Seat> seats)
    {
        var entrants = seats.Select(Enter).ToList();
        var isLearning = entrants is [var only] && only.Info.LearningMeter < _content.Learning.Threshold;
        var kind = isLearning ? RoomKind.Learning : RoomKind.Ordinary;
        return Open(new Room(kind, _content.CreateMode(mode, map), map, entrants), withBots: true);
    }

    public Task OpenTutorialRoom(Guid accountId) =>
        Open(
            new Room(RoomKind.Tutorial, _content.CreateTutorialMode(), MapName.Tutorial, [Enter(new(accountId, TeamNo.First))]),
            withBots: false);

    public Task OpenCheatRoom(Guid accountId, InCheatRoomMatchRequest request)
    {
        Refusal.Unless(Enum.IsDefined(request.MatchType) && MapCatalog.All.Contains(request.MapName), CheatRoomRefusals.NoSuchModeOrMap);

        var mode = _content.CreateMode(request.MatchType, request.MapName);
        var room = new Room(RoomKind.Ordinary, mode, request.MapName, [Enter(new(accountId, TeamNo.First))]);
        return Open(room, request.IsBotEnableInMatch, isCheatRoom: true);
    }

    /// <summary>Joins the cheat room that was opened last. The client names its side when it connects.</summary>
    public Task JoinCheatRoom(Guid accountId)
    {
        var entrant = Enter(new(accountId, TeamNo.None));
        lock (_gate)
        {
            if (_cheatRoom is not { } id || !_rooms.TryGetValue(id, out var room)) throw new Refusal(CheatRoomRefusals.NoCheatRoom);
            Refusal.Unless(_realtime.TryAddPlayer(id, entrant.Member(TeamNo.None)), CheatRoomRefusals.NoSeatFree);

            room.Entrants.RemoveAll(other => other.Seat.AccountId == accountId);
            room.Entrants.Add(entrant);
            return Invite(room, entrant);
        }
    }

    public void Leave(Guid accountId) => _realtime.RemovePlayer(accountId);

    /// <summary>Whether a room that has not ended holds the player, or waits for it.</summary>
    public bool IsInBattle(Guid accountId) => _realtime.IsPlaying(accountId);

    /// <summary>What the player has done in the room that holds it, if one still does.</summary>
    public (RoomId Room, BattleDeeds Deeds)? DeedsOf(Guid accountId) => _realtime.DeedsOf(accountId);

    private Entrant Enter(Seat seat) => _accounts.Read(seat.AccountId, game => Entrant.From(game, seat));

    private Task Open(Room room, bool withBots, bool isCheatRoom = false)
    {
        lock (_gate)
        {
            var id = _realtime.OpenRoom(Describe(room, withBots ? room.Mode.MaxPlayers - room.Entrants.Count : 0));
            _rooms[id] = room;
            if (isCheatRoom) _cheatRoom = id;
            return Task.WhenAll(room.Entrants.ConvertAll(entrant => Invite(room, entrant)));
        }
    }

    private RoomSetup Describe(Room room, int botCount)
    {
        var isLearning = room.Kind == RoomKind.Learning;
        var strength = Entrant.MeanStrength(room.Entrants);
        var roomRandom = new Random(_random.Next());
        var players = room.Entrants.ConvertAll(entrant => entrant.Member(entrant.Seat.Team));
        var sides = Deal(players, botCount);

        // A learning player's own side fights at full strength; only the bots against that player are weakened.
        var learnersSide = isLearning ? players[0].Team : TeamNo.None;
        BotStrength For(TeamNo side) => strength with { IsLearnersEnemy = isLearning && side != learnersSide };

        var bots = _content.CreateBots(sides.ConvertAll(For), roomRandom);
        var meter = room.Entrants[0].Info.LearningMeter;
        return new RoomSetup(room.Mode, players, [.. bots.Select((bot, index) => new RoomMember(bot, sides[index]))])
        {
            BotsBehaviour = _content.BotsBehaviour,
            Medals = _content.Medals,
            DevilTrigger = _content.DevilTrigger,
            Sandbox = new(meter, _content.Learning.Threshold, isLearning) { WinScoreTutor = room.Mode.WinScoreTutor },
            AllowsCheats = AllowsCheats(room),
            IsTutorial = room.Kind == RoomKind.Tutorial,
            CreateBot = (side, taken) => _content.CreateBots([For(side)], roomRandom, taken)[0],
            CreateTutorialTrooper = _content.CreateTutorialTrooper,
        };
    }

    /// <summary>Each bot goes to the side that has fewer, the first on a tie, as the room seats those who come without one.</summary>
    private static List<TeamNo> Deal(List<RoomMember> players, int botCount)
    {
        var (first, second) = (players.Count(player => player.Team == TeamNo.First), players.Count(player => player.Team == TeamNo.Second));
        var sides = new List<TeamNo>(botCount);
        for (var index = 0; index < botCount; index++)
        {
            sides.Add(first <= second ? TeamNo.First : TeamNo.Second);
            (first, second) = sides[^1] == TeamNo.First ? (first + 1, second) : (first, second + 1);
        }

        return sides;
    }

    // The client counts the match when the push arrives, and learns the server's count with its next state: the server counts
    // it only once it is booked, since whatever depends on the count pays for a match played.
    private Task Invite(Room room, Entrant entrant)
    {
        var players = room.Entrants.ToDictionary(
            other => new PlayerId(other.Info.Id), other => new MatchMakingResultPlayerData(other.Info.Power, other.Info.TeamId));
        var powerRange = room.Entrants[0].ItemLevel / LevelsPerPowerRange;
        return _online.Push(
            entrant.Seat.AccountId,
            (client, connection) =>
                client.MatchMaked(new MatchMakingResultData(AddressFor(connection), room.Map, room.Mode.Mode, players, powerRange)
                {
                    SeatTicket = entrant.Ticket,
                    AllowsCheats = AllowsCheats(room),
                }));
    }

    private bool AllowsCheats(Room room) => room.Entrants.TrueForAll(entrant => _online.MayCheat(entrant.Seat.AccountId));

    private void Settle(MatchOutcome outcome)
    {
        Room? room;
        lock (_gate)
        {
            if (!_rooms.Remove(outcome.RoomId, out room)) return;
        }

        foreach (var player in outcome.Players.Where(player => !player.IsBot))
        {
            void Book() => _accounts.Change(player.Info.Id, game => game.Matches.Settle(outcome, player, room.Kind));
            try
            {
                Book();
            }
            catch (StorageException fault)
            {
                _log.LogWarning("The match in room {Room} is booked to {Player} later: {Reason}", outcome.RoomId, player.Info.Id, fault.Message);
                _unbooked[(player.Info.Id, outcome.RoomId)] = Book;
            }
            catch (Exception error)
            {
                _log.LogError(error, "The match in room {Room} could not be booked to {Player}", outcome.RoomId, player.Info.Id);
            }
        }
    }

    /// <summary>Books what the disk did not take when the player's rooms ended. Each is booked once.</summary>
    /// <exception cref="StorageException">The disk still does not take it; it is tried again next time.</exception>
    public void BookUnbooked(Guid accountId)
    {
        foreach (var key in _unbooked.Keys.Where(key => key.Account == accountId))
        {
            if (!_unbooked.TryRemove(key, out var book)) continue;
            try
            {
                book();
            }
            catch (StorageException)
            {
                _unbooked.TryAdd(key, book);
                throw;
            }
        }
    }

    private sealed record Room(RoomKind Kind, IModeInfo Mode, MapName Map, List<Entrant> Entrants);
}
