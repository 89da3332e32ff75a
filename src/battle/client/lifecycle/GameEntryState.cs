/*
 * Runs the entry phase as a small state machine that Update advances once per frame: receive, act
 * on the present step, send. It connects, queues the join command once connected, and then waits
 * for an answer that the network handlers raise as events during Receive. A join builds the Room
 * and makes GameRunningState current; a server error, too many attempts or a late answer makes
 * GameDisconnectedState current instead. Both ways out unsubscribe from the handlers before they
 * change the state.
 */
using Corvane.FieldStrike.Realtime.Networking;
using Microsoft.Extensions.Logging;

namespace Corvane.FieldStrike.Realtime;

/// <summary>Connects to the battle server, asks to join and waits for the answer.</summary>
public sealed class GameEntryState : IGameState
{
    /// <summary>
    /// Counts calls to Connect over the whole life of this state, reconnects after a drop included.
    /// </summary>
    public const int MaxNumberOfAttempts = 2;
    public const int JoiningTimeoutMs = 10000;

    private readonly GameStateController stateController;
    private readonly IGameplayConnection connection;
    private readonly IRealtimeConfiguration realtimeConfiguration;
    private readonly IServiceCommandData joinRoomCommand;
    private readonly Random? random;
    private readonly NetworkService networkService;
    private readonly GameJoinedDataHandler gameJoinedHandler = new();
    private readonly ServerErrorDataHandler serverErrorHandler = new();
    private State state = State.ConnectingToServer;
    private int currentAttemptNumber;
    private long joinQueuedAt;

    /// <param name="random">The room's source of chance; unseeded unless given.</param>
    public GameEntryState(
        GameStateController stateController,
        IGameplayConnection connection,
        IRealtimeConfiguration realtimeConfiguration,
        IServiceCommandData joinRoomCommand,
        Random? random = null)
    {
        this.stateController = stateController.NotNull(nameof(stateController));
        this.connection = connection.NotNull(nameof(connection));
        this.realtimeConfiguration = realtimeConfiguration.NotNull(nameof(realtimeConfiguration));
        this.joinRoomCommand = joinRoomCommand;
        this.random = random;
        // World states need an entry although they are ignored, since NetworkService logs an error
        // for a code without a handler.
        var handlers = new Dictionary<NetworkDataCode, IDataHandler>
        {
            [NetworkDataCode.GameJoined] = gameJoinedHandler,
            [NetworkDataCode.SimulationState] = new EmptyDataHandler(),
            [NetworkDataCode.ServerError] = serverErrorHandler,
        };
        networkService = new NetworkService(connection, handlers, realtimeConfiguration);
        gameJoinedHandler.GameJoined += OnGameJoined;
        serverErrorHandler.Error += OnError;
    }

    private enum State
    {
        ConnectingToServer,
        JoiningRoom,
        Ready,
    }

    public void Update()
    {
        // May raise OnGameJoined or OnError before returning, so the step below can already differ
        // from last frame's.
        networkService.Receive();
        if (state == State.ConnectingToServer)
        {
            ConnectAndJoin();
        }
        else
        {
            AwaitAnswer();
        }

        // Comes last so that a join command queued above leaves in the same frame.
        networkService.Send();
    }

    private void ConnectAndJoin()
    {
        switch (connection.ConnectionState)
        {
            case ConnectionState.Connected:
                NetLog.Trace("Send join room operation.");
                networkService.QueueCommand(joinRoomCommand);
                state = State.JoiningRoom;
                // The wait is timed from here, so time spent connecting does not count against the
                // join.
                joinQueuedAt = connection.Clock.GetTimestamp();
                break;
            case ConnectionState.Connecting:
                NetLog.Trace("Connecting to lumen server: {serverAddress}...", connection.ServerAddress);
                break;
            default:
                TryConnect();
                break;
        }
    }

    private void TryConnect()
    {
        // Raised before the test: calls 1 and 2 connect, and call 3 finds 3 > 2 and gives up.
        if (++currentAttemptNumber > MaxNumberOfAttempts)
        {
            Disconnect(DisconnectReason.ConnectionTimeout);
            return;
        }

        NetLog.Log.LogInformation(
            "Try connect to lumen server: {serverAddress}. Attempt {currentAttemptNumber} of {MaxNumberOfAttempts}.",
            connection.ServerAddress, currentAttemptNumber, MaxNumberOfAttempts);
        connection.Connect();
    }

    private void AwaitAnswer()
    {
        NetLog.Trace(state == State.Ready ? "Ready to play." : "Joining room...");
        // The cast drops fractions, so 10000.9 ms still waits and 10001 ms is the first to time
        // out. Ready is exempt, as the answer has come.
        if (state == State.JoiningRoom && (long)connection.Clock.GetElapsedTime(joinQueuedAt).TotalMilliseconds > JoiningTimeoutMs)
        {
            Disconnect(DisconnectReason.JoinRoomTimeout);
        }

        if (connection.ConnectionState == ConnectionState.Disconnected)
        {
            // The next Update tries to connect and later queues the join command again; the
            // attempt count is kept.
            state = State.ConnectingToServer;
        }
    }

    private void OnGameJoined(GameJoinedData data)
    {
        NetLog.Trace($"Joined the room. Player id is {data.TrooperId}, team is {data.TeamNo}.");
        var room = new Room(
            connection, realtimeConfiguration, data.RoomId, data.TrooperId, data.TeamNo, data.PlayerInfo, data.ModeInfo,
            data.BotsBehaviourSettings, data.SandboxMatchMakingData, random);
        // Done before the state changes, so a second join answer in the same Receive builds no
        // second room.
        Unsubscribe();

        // The owner subscribes to the room's streams as the state changes, so that comes before the start.
        stateController.SetCurrentState(new GameRunningState(stateController, room));
        // Keeps the rest of the current Update, which is still running above this call, from
        // applying the join timeout.
        state = State.Ready;
        room.StartGame(data.Tick, data.TimeStamp);
    }

    private void OnError(ClientErrorCode errorCode)
    {
        if (!Enum.IsDefined(errorCode))
        {
            throw new ArgumentOutOfRangeException(nameof(errorCode), errorCode, null);
        }

        Disconnect(errorCode == ClientErrorCode.RoomIsFull ? DisconnectReason.RoomIsFull : DisconnectReason.ServerConnectionError);
    }

    private void Disconnect(DisconnectReason reason)
    {
        Unsubscribe();
        stateController.SetCurrentState(new GameDisconnectedState(reason));
    }

    private void Unsubscribe()
    {
        gameJoinedHandler.GameJoined -= OnGameJoined;
        serverErrorHandler.Error -= OnError;
    }

    /// <summary>Swallows the world states that arrive before the join is answered.</summary>
    private sealed class EmptyDataHandler : IDataHandler
    {
        public void Handle(NetworkData data)
        {
        }
    }
}
