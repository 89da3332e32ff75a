using System.Net;
using Corvane.FieldStrike.Battle.Transport;
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Servers.Realtime.Matches;
using Corvane.FieldStrike.Servers.Realtime.Rooms;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Corvane.FieldStrike.Servers.Realtime;

/// <summary>Runs battles. Every member is safe to call from any thread.</summary>
public sealed class RealtimeServer : IDisposable
{
    // Pings are answered in a pump, so the pause between two counts towards every client's round trip.
    private static readonly TimeSpan PumpInterval = TimeSpan.FromMilliseconds(4);

    private readonly Lock gate = new();
    private readonly TimeProvider clock;
    private readonly ILogger logger;
    private readonly Random random;
    private readonly List<GameRoom> rooms = [];
    private readonly Reception reception;
    private readonly ServerPeer peer;
    private bool isDisposed;

    /// <exception cref="IOException">The port is taken.</exception>
    public RealtimeServer(INetwork network, IPEndPoint endPoint, ILogger? logger = null, Random? random = null)
    {
        clock = network.Clock;
        this.logger = logger ?? NullLogger.Instance;
        this.random = random ?? new Random();
        reception = new Reception(rooms, () => peer!.TimeMs, this.logger);
        peer = new ServerPeer(network, endPoint, reception);
    }

    /// <summary>
    /// Raised once for every room, on the pumping thread and before its clients are told that the game is over.
    /// </summary>
    public event Action<MatchOutcome>? RoomFinished;

    public IPEndPoint LocalEndPoint => peer.LocalEndPoint;

    public int RoomCount
    {
        get
        {
            lock (gate) return rooms.Count;
        }
    }

    /// <summary>Admits the setup's players, who leave any room they were in. The match starts when the first of them joins.</summary>
    public RoomId OpenRoom(RoomSetup setup)
    {
        lock (gate)
        {
            var room = new GameRoom(Guid.NewGuid(), setup, new Random(random.Next()), peer.TimeMs);
            foreach (var player in setup.Players) RemovePlayer(player.Info.Id);
            rooms.Add(room);
            return room.Id;
        }
    }

    /// <summary>Admits a latecomer, in a bot's place if need be. False when the room is over or full of players.</summary>
    public bool TryAddPlayer(RoomId roomId, RoomMember player)
    {
        lock (gate)
        {
            if (rooms.Find(candidate => candidate.Id == roomId) is not { HasSeat: true } room) return false;

            RemovePlayer(player.Info.Id);
            room.Invite(player, peer.TimeMs);
            return true;
        }
    }

    /// <summary>Takes a player out of its running or awaited match; harmless when there is none.</summary>
    public void RemovePlayer(PlayerId playerId)
    {
        lock (gate)
        {
            foreach (var room in rooms) room.Dismiss(playerId);
        }
    }

    /// <summary>Whether a room that has not ended holds the player, or waits for it to join.</summary>
    public bool IsPlaying(PlayerId playerId)
    {
        lock (gate) return rooms.Exists(room => !room.IsClosed && room.Expects(playerId));
    }

    /// <summary>
    /// What the player has done so far in the latest room that has seated it, with that room; null when no room has. A room is kept a
    /// few seconds after its end, and its outcome carries the same deeds.
    /// </summary>
    public (RoomId Room, BattleDeeds Deeds)? DeedsOf(PlayerId playerId)
    {
        lock (gate)
        {
            for (var index = rooms.Count - 1; index >= 0; index--)
            {
                var member = rooms[index].Match.Everyone.Find(member => !member.IsBot && member.Info.Id == (Guid)playerId);
                if (member is not null) return (rooms[index].Id, member.Outcome.Deeds.Copy());
            }

            return null;
        }
    }

    /// <summary>Pumps on the network's clock until cancelled. A host with a virtual clock calls <see cref="Pump"/> instead.</summary>
    public async Task RunAsync(CancellationToken cancellation)
    {
        using var timer = new PeriodicTimer(PumpInterval, clock);
        await using var stop = cancellation.Register(timer.Dispose);
        while (await timer.WaitForNextTickAsync(CancellationToken.None).ConfigureAwait(false)) Pump();
    }

    /// <summary>Receives, runs every tick that is due, and sends.</summary>
    public void Pump()
    {
        List<MatchOutcome>? outcomes = null;
        lock (gate)
        {
            if (isDisposed) return;

            peer.Receive();
            reception.DropIdlers();
            foreach (var room in rooms)
            {
                Advance(room);
                if (room.TakeOutcome() is { } outcome) (outcomes ??= []).Add(outcome);
            }

            rooms.RemoveAll(static room => room.IsClosed);
            peer.Send();
        }

        // Outside the lock: a subscriber may hold a lock of its own on another thread that is calling in.
        outcomes?.ForEach(Publish);
    }

    public void Dispose()
    {
        lock (gate)
        {
            if (isDisposed) return;
            isDisposed = true;
            peer.Dispose();
        }
    }

    internal Match MatchOf(RoomId roomId) => rooms.Single(room => room.Id == roomId).Match;

    private void Advance(GameRoom room)
    {
        try
        {
            room.Advance(peer.TimeMs);
        }
        catch (Exception error)
        {
            logger.LogError(error, "Room {room} failed and is closed", room.Id);
            room.Close(ClientErrorCode.SomethingWrongHappenedAndWeDoNotKnowWhat);
        }
    }

    private void Publish(MatchOutcome outcome)
    {
        try
        {
            RoomFinished?.Invoke(outcome);
        }
        catch (Exception error)
        {
            logger.LogError(error, "The outcome of room {room} was not taken", outcome.RoomId);
        }
    }
}
