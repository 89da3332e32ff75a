/*
 * Plays the server's part for one client at a time, driven by repeated calls to Update. Each call
 * receives messages, advances the clock by whole ticks, queues one state per tick once the client
 * has joined, and then sends. Incoming commands change the world and carry the tick the client has
 * confirmed, which picks the baseline for the next state. Tests steer the server through its
 * settable properties and by editing World.
 */
using System.Net;
using Corvane.FieldStrike.Battle.Transport;
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Serialization;

namespace Corvane.FieldStrike.Battle.Tests.Client;

/// <summary>The least server for one client: it keeps time, spawns on request, takes moves and sends its world every tick.</summary>
internal sealed class ScriptedServer : IServerPeerListener, IDisposable
{
    private const int TickMs = 50;
    private const int OldestBaseline = 100;

    private readonly ServerPeer peer;
    private readonly SimulationStateSerializer states = new(128);
    private readonly SimulationCommandsDataSerializer commands = new();
    private readonly Dictionary<int, SimulationState> sent = [];
    private readonly Dictionary<Guid, EntityId> bots = [];
    /// <summary>
    /// Client ticks whose commands were already taken. The same tick can come in several packets,
    /// and this keeps it from being applied twice.
    /// </summary>
    private readonly HashSet<int> ticksSeen = [];
    private readonly int startMs;
    private int? newestClientTick;
    private int confirmedTick = -1;
    private bool hasJoined;

    public ScriptedServer(INetwork network)
    {
        peer = new ServerPeer(network, new IPEndPoint(IPAddress.Loopback, 0), this);
        startMs = peer.TimeMs;
        OnJoin = Admit;
    }

    public IPEndPoint EndPoint => peer.LocalEndPoint;

    public RemoteClient? Client { get; private set; }

    public int Connections { get; private set; }

    public GameState World { get; } = GameState.Create(Samples.Mode());

    public PlayerInfo Player { get; set; } = Samples.Player();

    public int Tick { get; private set; }

    public Action OnJoin { get; set; }

    public Func<bool> LosesPacket { get; set; } = () => false;

    public List<NetworkDataCode> Requests { get; } = [];

    /// <summary>Each tick's commands, taken once.</summary>
    public List<SimulationCommandData> Commands { get; } = [];

    /// <summary>
    /// A newest client tick of 103 at server tick 100 gives 3, and one of 95 is held at -1. Before
    /// any command arrives the subtraction is null and the result is 1.
    /// </summary>
    public int InputBufferSize => ReportedInputBufferSize ?? Math.Max(-1, newestClientTick - Tick ?? 1);

    /// <summary>What each state says of the input buffer in place of the measured size, if set.</summary>
    public int? ReportedInputBufferSize { get; set; }

    public void Update()
    {
        peer.Receive();
        // Catches up after a late call: 160 ms after the start with Tick at 0, ticks 1, 2 and 3
        // run, and tick 4 waits for 200 ms.
        while (peer.TimeMs - startMs >= (Tick + 1) * TickMs)
        {
            Tick++;
            if (hasJoined)
            {
                SendState();
            }
        }

        peer.Send();
    }

    public void Admit()
    {
        hasJoined = true;
        // The tick and the time it began are sent as a pair, so tick 12 goes with startMs + 600.
        var joined = new GameJoinedData(
            MatchType.DeathMatch, Samples.Mode(), new RoomId(Guid.NewGuid()), TeamNo.First, Player, Samples.Me,
            Tick, startMs + (Tick * TickMs), new([], 1), new(0, 0, false));
        Send(NetworkDataCode.GameJoined, new GameJoinedDataSerializer().Serialize(joined));
    }

    public void Send(NetworkDataCode code, byte[]? payload) => Client!.Queue((byte)code, payload, reliable: true);

    public void HandOverBot(EntityId id, PlayerInfo bot)
    {
        // Recorded before the message leaves, because the client's spawn request names the bot by
        // its Guid and is looked up here.
        bots[bot.Id] = id;
        Send(NetworkDataCode.BotControlTaken, new BotControlTakenDataSerializer().Serialize(new(bot, TeamNo.First, id)));
    }

    public void EndGame() => Send(NetworkDataCode.GameEnded, new GameEndedDataSerializer().Serialize(new(Tick, GameEndReason.Score)));

    public void OnConnected(RemoteClient client) => (Client, Connections) = (client, Connections + 1);

    /// <summary>
    /// Clearing hasJoined along with Client keeps Update from queueing states when there is nobody
    /// to take them.
    /// </summary>
    public void OnDisconnected(RemoteClient client) => (Client, hasJoined) = (null, false);

    public void OnMessage(RemoteClient client, byte code, byte[]? payload)
    {
        if ((NetworkDataCode)code == NetworkDataCode.SimulationCommand)
        {
            TakeCommands(payload!);
            return;
        }

        Requests.Add((NetworkDataCode)code);
        switch ((NetworkDataCode)code)
        {
            case NetworkDataCode.JoinRoomCommand:
                OnJoin();
                break;
            case NetworkDataCode.SpawnTrooperCommand:
                World.Players.Add(Samples.Spawned(Samples.Me));
                break;
            case NetworkDataCode.SpawnBotTrooperCommand:
                World.Players.Add(Samples.Spawned(bots[new SpawnBotTrooperCommandDataSerializer().Deserialize(payload!).BotId]));
                break;
        }
    }

    public void Dispose() => peer.Dispose();

    private void TakeCommands(byte[] packet)
    {
        if (LosesPacket())
        {
            return;
        }

        var (meta, received) = commands.Deserialize(packet);
        // An older packet may arrive after a newer one, so both numbers only move forward.
        newestClientTick = Math.Max(meta.Tick, newestClientTick ?? 0);
        confirmedTick = Math.Max(meta.ConfirmedTick, confirmedTick);
        // Add lets each tick through once, with all its commands together. If a packet lists ticks
        // 12, 11 and 10, and 10 and 11 were taken before, only 12 remains. Reversing takes the
        // tick listed last first, so in a packet that lists the newest first, the newest move is
        // applied last and stands.
        var newTicks = received.GroupBy(command => command.Tick).Reverse().Where(tick => ticksSeen.Add(tick.Key));
        foreach (var command in newTicks.SelectMany(tick => tick))
        {
            Commands.Add(command);
            if (command.GameCommandData is MoveCommandData move)
            {
                World.Find(move.ActorId).Transform = move.Transform;
            }
        }
    }

    private void SendState()
    {
        // At tick 250 this drops state 150 and leaves 151 onwards. While no state is that old,
        // expired is a default value and is disposed all the same.
        sent.Remove(Tick - OldestBaseline, out var expired);
        expired.GameState.Dispose();
        // Cloned so that later edits of World cannot alter a state that may still serve as a
        // baseline.
        sent[Tick] = new SimulationState(Tick, InputBufferSize, World.Clone());
        // If nothing is confirmed yet (-1), or the confirmed state has been dropped, the new state
        // is serialized without a baseline.
        SimulationState? baseline = sent.TryGetValue(confirmedTick, out var confirmed) ? confirmed : null;
        Client!.Queue((byte)NetworkDataCode.SimulationState, states.Serialize(baseline, sent[Tick]), reliable: false);
    }
}
