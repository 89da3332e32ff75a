using Corvane.FieldStrike.Battle.Transport;
using Corvane.FieldStrike.Client.Bots;
using Corvane.FieldStrike.Communication;
using Corvane.FieldStrike.Realtime;
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities;
using Corvane.FieldStrike.Realtime.Networking;
using Corvane.FieldStrike.Realtime.Simulation;

namespace Corvane.FieldStrike.Client.Battle;

/// <summary>Steps the real-time connection once a frame, and builds and ends a battle as its state changes.</summary>
public sealed class RealtimeRunBehavior : Component
{
    private readonly GameStateController stateController = new();
    private IGameplayConnection? connection;

    /// <summary>Raised before the battle's objects are built.</summary>
    public event Action? Connected;

    /// <summary>Raised after they are disposed.</summary>
    public event Action<DisconnectReason>? Disconnected;

    public ServerAddress _CurrentRealtimeServerAddress { get; private set; }

    /// <summary>Null between battles, as are the accessors that read through it.</summary>
    public RoomController? _RoomController { get; private set; }

    public Game? _Game => _RoomController?.Game;

    public IClientSimulation? _LocalPlayerSimulation => _RoomController?.LocalPlayerSimulation;

    public TimeManager? _TimeManager => _RoomController?.NetworkSimulationController?.TickProvider as TimeManager;

    public IBuffersStatsProvider? _BuffersStatsProvider => _RoomController?.NetworkSimulationController;

    [Inject] public TrooperCreator _TrooperCreator { get; private set; } = null!;

    [Inject] private ItemsManager ItemsManager { get; set; } = null!;

    [Inject] private ScreensController ScreensController { get; set; } = null!;

    [Inject] private IRealtimeConfiguration RealtimeConfiguration { get; set; } = null!;

    [Inject] private INetwork Network { get; set; } = null!;

    [Inject] private MapSceneManager MapSceneManager { get; set; } = null!;

    [Inject] private Main Main { get; set; } = null!;

    [Inject] private GameVisualSettings GameVisualSettings { get; set; } = null!;

    [Inject] private IResourceManager ResourceManager { get; set; } = null!;

    [Inject] private IConfigurationsProvider ConfigurationsProvider { get; set; } = null!;

    [Inject] private BotsFearDatas BotsFearDatas { get; set; } = null!;

    /// <summary>
    /// The outcome is <see cref="Connected"/> or <see cref="Disconnected"/>. A battle still running, as when a cheat room is
    /// started from inside one, ends here without a word: the servers have already moved the player to the new room.
    /// </summary>
    /// <param name="seatTicket">The one that matchmaking gave: the server seats nobody on the player's id alone.</param>
    public void Connect(ServerAddress serverAddress, IServiceCommandData joinCommandData, string seatTicket)
    {
        _CurrentRealtimeServerAddress = serverAddress;
        Report((nameof(RealtimeRunBehavior), $"try to connect to lumen: {serverAddress.Address}"));
        Report(("internet_connection", DeviceInfo.IsNetworkReachable ? "ReachableViaLocalAreaNetwork" : "NotReachable"));

        EndBattle();
        connection = LumenConnection.CreateDefault(serverAddress.Address, Network, seatTicket);
        stateController.SetCurrentState(
            new GameEntryState(stateController, connection, RealtimeConfiguration, joinCommandData, Chance.Shared));
    }

    public void ManualDisconnect() => stateController.SetCurrentState(new GameDisconnectedState(DisconnectReason.ManualDisconnect));

    protected override void OnCreate() => stateController.StateChanged += StateControllerStateChanged;

    protected override void OnFrame()
    {
        stateController.UpdateCurrentState();
        _RoomController?.BuildWaitingCharacters();
    }

    protected override void OnDestroy() => connection?.Dispose();

    private static void Report(params (string Key, object Value)[] parameters) =>
        AnalyticsManager.Instance.Debug(parameters.ToDictionary());

    private void StateControllerStateChanged(IGameState state)
    {
        var stateName = ("realtime_state", state.GetType().FullName!);
        switch (state)
        {
            case GameDisconnectedState { DisconnectReason: var reason }:
                Report(stateName, (nameof(DisconnectReason), reason));
                EndBattle();
                Disconnected?.Invoke(reason);
                break;
            case GameEntryState:
                Report(stateName);
                break;
            case GameRunningState running:
                Connected?.Invoke();
                _RoomController = BuildBattle(running.Room);
                break;
        }
    }

    private RoomController BuildBattle(Room room)
    {
        var zones = new ZonesManager(ZonesObjectsConfig.Default, ResourceManager);
        var characters = new CharacterManager(_TrooperCreator, ResourceManager);
        var bots = new BotManager(_TrooperCreator, this, ResourceManager, characters, ConfigurationsProvider, BotsFearDatas);
        return new RoomController(
            room, zones, characters, ItemsManager, bots, ScreensController, MapSceneManager, Main.MetaGame,
            GameVisualSettings.MatchmakingMinimumTime);
    }

    // Whatever fails here, the player must still get back to the lobby.
    private void EndBattle()
    {
        if (_RoomController is { } battle)
        {
            Guard.Run(battle.Dispose);
        }

        _RoomController = null;
        connection?.Dispose();
        connection = null;
    }
}
