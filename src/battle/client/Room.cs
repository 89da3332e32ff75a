/*
 * Ties a server connection to the clocks, world states and simulations of one battle. The
 * constructor only prepares these; StartGame registers the message handlers, builds the frame loop
 * and creates the local player's simulation, after which Update has to be called every frame. The
 * local player and the bots each get their own world and state history, but read the same received
 * states and follow the same client ticker. When the server ends the match, the room publishes the
 * reason and disconnects.
 */
using Corvane.FieldStrike.Realtime.Networking;
using Corvane.FieldStrike.Realtime.Serialization;
using Corvane.FieldStrike.Realtime.Simulation;
using Microsoft.Extensions.Logging;
using R3;

namespace Corvane.FieldStrike.Realtime;

/// <summary>One joined battle on the client: its clocks, its worlds and simulations, and the streams that tell how it goes.</summary>
public sealed partial class Room : IDisposable
{
    private readonly IModeInfo modeInfo;
    private readonly Random random;
    /// <summary>
    /// One instance serves the time manager and every simulation, so the local player and the bots
    /// predict the same tick.
    /// </summary>
    private readonly Ticker clientTicker;
    /// <summary>
    /// Shared by the state message handler, the frame loop and each world, so a bot that starts
    /// late can use the states already received.
    /// </summary>
    private readonly InterpolatingStateProvider worldStates;
    private readonly GameEndedDataHandler gameEndedHandler = new();
    private readonly ServerErrorDataHandler serverErrorHandler = new();
    private readonly PlayerAddedToGameDataHandler playerAddedHandler = new();
    private readonly Dictionary<EntityId, PlayerMetaInfo> playersMetaInfo = [];
    private readonly Subject<Game> gameStarted = new();
    private readonly Subject<Game> gameEnded = new();
    /// <summary>
    /// Keeps an end message that was handled before the game existed, until StartGame can announce
    /// it.
    /// </summary>
    private GameEndedData? earlyEnd;

    public Room(
        IGameplayConnection connection,
        IRealtimeConfiguration configuration,
        RoomId id,
        EntityId localTrooperId,
        TeamNo team,
        PlayerInfo playerInfo,
        IModeInfo modeInfo,
        BotsBehaviourSettings botBehaviourSettings,
        SandboxMatchMakingData sandboxMatchMakingData,
        Random? random = null)
    {
        Connection = connection.NotNull(nameof(connection));
        RealtimeConfiguration = configuration.NotNull(nameof(configuration));
        PlayerInfo = playerInfo.NotNull(nameof(playerInfo));
        this.modeInfo = modeInfo.NotNull(nameof(modeInfo));
        this.random = random ?? Random.Shared;
        Id = id;
        LocalTrooperId = localTrooperId;
        Team = team;
        BotsBehaviourSettings = botBehaviourSettings;
        SandboxMatchMakingData = sandboxMatchMakingData;
        // No handlers are registered until StartGame replaces this service, because the frame loop
        // and the worlds they work on do not exist yet.
        NetworkService = CreateService([]);
        clientTicker = CreateTicker();
        worldStates = new InterpolatingStateProvider(configuration);
    }

    public event Action<ClientErrorCode>? Error;

    public RoomId Id { get; }

    public EntityId LocalTrooperId { get; }

    public TeamNo Team { get; }

    public PlayerInfo PlayerInfo { get; }

    public BotsBehaviourSettings BotsBehaviourSettings { get; }

    public SandboxMatchMakingData SandboxMatchMakingData { get; }

    public IGameplayConnection Connection { get; }

    public IRealtimeConfiguration RealtimeConfiguration { get; }

    public INetworkService NetworkService { get; private set; }

    /// <summary>Null until <see cref="GameStarted"/>, which follows the room's creation within the same frame.</summary>
    public Game Game { get; private set; } = null!;

    /// <inheritdoc cref="Game"/>
    public NetworkSimulation NetworkSimulation { get; private set; } = null!;

    /// <inheritdoc cref="Game"/>
    public ClientSimulation LocalPlayerSimulation { get; private set; } = null!;

    /// <summary>
    /// Game is assigned after NetworkSimulation and LocalPlayerSimulation, so once this is true all
    /// three are set. Keep that order in StartGame, as GameTime and OnGameEnded rely on it.
    /// </summary>
    public bool IsGameStarted => Game is not null;

    /// <summary>The client tick; tick 0 is the start of the match.</summary>
    public int GameTime => IsGameStarted ? NetworkSimulation.TickProvider.Tick : 0;

    public GameEndReason GameEndReason { get; private set; }

    public bool ManualDisconnectRequested { get; private set; }

    public Observable<Game> GameStarted => gameStarted;

    public Observable<Game> GameEnded => gameEnded;

    /// <param name="timeStamp">When that tick began, on the server's clock.</param>
    public void StartGame(int tickToStartFrom, int timeStamp)
    {
        var timeManager = new TimeManager(clientTicker, CreateTicker(), Connection, worldStates, RealtimeConfiguration, random);
        var serializer = new SimulationStateSerializer(RealtimeConfiguration.StatesBufferSize);
        // Handlers are attached before the network simulation starts, since starting it receives
        // messages at once and an event raised without a listener would be lost.
        Subscribe();
        NetworkService = CreateService(new()
        {
            [NetworkDataCode.SimulationState] = new SimulationStateDataHandler(worldStates, serializer, RealtimeConfiguration, timeManager),
            [NetworkDataCode.ServerError] = serverErrorHandler,
            [NetworkDataCode.BotControlTaken] = botControlTakenHandler,
            [NetworkDataCode.BotReassign] = botReassignHandler,
            [NetworkDataCode.ReleaseBotControl] = releaseBotControlHandler,
            [NetworkDataCode.GameEnded] = gameEndedHandler,
            [NetworkDataCode.PlayerAddedToGame] = playerAddedHandler,
        });
        // The property has to be set before Start is called: a bot message handled inside Start
        // reads NetworkSimulation to get the world tick and to add the bot's simulation.
        NetworkSimulation = new NetworkSimulation(NetworkService, worldStates, RealtimeConfiguration, timeManager);

        // This already handles the messages that arrived behind the answer to the join.
        NetworkSimulation.Start(tickToStartFrom, timeStamp, new SimulationState(tickToStartFrom, 0, GameState.Create(modeInfo)));

        LocalPlayerSimulation = StartSimulation(LocalTrooperId, PlayerInfo, tickToStartFrom);
        Game = LocalPlayerSimulation.Game;
        gameStarted.OnNext(Game);
        // Replayed only after the start was announced, so subscribers see the start of a match
        // before its end even when both fall into this call.
        if (earlyEnd is { } end)
        {
            OnGameEnded(end);
        }
    }

    /// <summary>
    /// Needs StartGame to have run, as NetworkSimulation is null before.
    /// </summary>
    public void Update() => NetworkSimulation.Update();

    public void ManualDisconnect()
    {
        // Set before disconnecting, so code that reacts to the disconnect can already tell that it
        // was requested.
        ManualDisconnectRequested = true;
        Connection.Disconnect();
    }

    public PlayerMetaInfo? GetPlayerMetaInfo(EntityId trooperId) => playersMetaInfo.GetValueOrDefault(trooperId);

    public List<PlayerMetaInfo> GetPlayersMetaInfo() => [.. playersMetaInfo.Values];

    /// <summary>Stops listening to the server and the bots. The connection stays its creator's to dispose.</summary>
    public void Dispose()
    {
        // Clearing disposes the bot subscriptions. Removing a handler that was never attached does
        // nothing, so the room can also be disposed before StartGame.
        botSubscriptions.Clear();
        gameEndedHandler.GameEnded -= OnGameEnded;
        serverErrorHandler.Error -= OnError;
        playerAddedHandler.PlayerAddedToGame -= OnPlayersAdded;
        botControlTakenHandler.BotControlTaken -= OnBotControlTaken;
        botReassignHandler.BotReassigned -= OnBotReassigned;
        releaseBotControlHandler.ReleaseBotControl -= OnBotReleased;
    }

    private void Subscribe()
    {
        gameEndedHandler.GameEnded += OnGameEnded;
        serverErrorHandler.Error += OnError;
        playerAddedHandler.PlayerAddedToGame += OnPlayersAdded;
        botControlTakenHandler.BotControlTaken += OnBotControlTaken;
        botReassignHandler.BotReassigned += OnBotReassigned;
        releaseBotControlHandler.ReleaseBotControl += OnBotReleased;
    }

    private NetworkService CreateService(Dictionary<NetworkDataCode, IDataHandler> handlers) => new(Connection, handlers, RealtimeConfiguration);

    /// <summary>
    /// Every call makes a new stopwatch on the connection's clock, so the client and world tickers
    /// can be adjusted separately. With 63 ticks of 50 ms the skew limit passed in is 3150 ms.
    /// </summary>
    private Ticker CreateTicker() => new(
        new AdjustableStopwatch(RealtimeConfiguration.MaximumTickerSkewInMilliseconds, Connection.Clock), RealtimeConfiguration.TickIntervalMs);

    /// <summary>
    /// Builds a world in which the given trooper is the local player, with a history of its own,
    /// and starts the simulation before the frame loop can reach it. NetworkSimulation must exist
    /// by then.
    /// </summary>
    private ClientSimulation StartSimulation(EntityId trooperId, PlayerInfo playerInfo, int worldTick)
    {
        var game = new Game(new SimulationRef(worldStates, worldTick, isInterpolated: false), trooperId, modeInfo, playerInfo, clientTicker);
        var history = new StateProvider<PlayerState>(RealtimeConfiguration.StatesBufferSize);
        var simulation = new ClientSimulation(NetworkService, history, game, clientTicker);
        simulation.Start(worldTick, default);
        NetworkSimulation.AddSimulation(simulation);
        return simulation;
    }

    private void OnError(ClientErrorCode errorCode) => Error?.Invoke(errorCode);

    private void OnPlayersAdded(PlayerAddedToGameData data)
    {
        // Each message replaces the whole list, so a trooper missing from the newest one is
        // forgotten. If a trooper id occurs twice, the later entry wins.
        playersMetaInfo.Clear();
        foreach (var player in data.PlayersInfo)
        {
            playersMetaInfo[player.TrooperId] = player;
        }

        var players = data.PlayersInfo.Select(player => $"{player.TrooperId}={player.PlayerId}={player.Nickname}={player.TeamId}={player.Power}");
        GameLog.Log.LogInformation(" player added to game: {players}", string.Join(",", players));
    }

    private void OnGameEnded(GameEndedData data)
    {
        if (!IsGameStarted)
        {
            earlyEnd = data;
            return;
        }

        // The reason is stored before the event is raised, so subscribers can read it from the
        // room. They also run while the connection has not yet been told to disconnect.
        GameEndReason = data.GameEndReason;
        gameEnded.OnNext(Game);
        // This swaps only the room's property; the frame loop keeps the service it was built with.
        NetworkService = CreateService([]);
        Connection.Disconnect();
    }
}
