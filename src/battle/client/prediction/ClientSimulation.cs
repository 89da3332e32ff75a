using Corvane.FieldStrike.Realtime.Networking;
using Microsoft.Extensions.Logging;

namespace Corvane.FieldStrike.Realtime.Simulation;

public interface IClientSimulation
{
    Game Game { get; }

    /// <summary>Applied at the next client tick, and sent to the server only if it takes effect here.</summary>
    void AddCommand(IGameCommandData command);

    void AddCommand(IServiceCommandData command);
}

/// <summary>Predicts one trooper that this client controls, the player's or a bot's, one client tick at a time.</summary>
public sealed class ClientSimulation(
    INetworkService networkService,
    ILocalStateProvider<PlayerState> localPlayerStateProvider,
    Game clientGameContext,
    ITicker ticker) : IClientSimulation
{
    private readonly Queue<IGameCommandData> gameCommandQueue = new();
    private readonly PredictedSystems systems = new(ticker);
    private readonly PredictedCommands commands = new(ticker, clientGameContext);

    public Game Game => clientGameContext;

    public ClientPlayer? LocalPlayer => Game.LocalPlayer;

    public SimulationEvents Events { get; } = new();

    private ClientPlayer SpawnedPlayer => LocalPlayer ?? throw Except.InvalidOperation("The trooper has not spawned yet");

    /// <summary>Makes the history cover every tick from the world's to the client's.</summary>
    public void Start(int currentWorldTick, in PlayerState initState)
    {
        var first = default(PlayerState);
        initState.Clone(ref first);
        localPlayerStateProvider.Start(currentWorldTick, ref first);
        InsertClone(ticker.Current, initState);
    }

    public void AddCommand(IGameCommandData command) => gameCommandQueue.Enqueue(command);

    public void AddCommand(IServiceCommandData command) => networkService.QueueCommand(command);

    /// <summary>Carries the trooper's state over to a new tick, where all that follows reads and writes it.</summary>
    public void CreatePlayerStateForTheSimulationTick(int tick)
    {
        var player = SpawnedPlayer;
        InsertClone(tick, player.StateRef.Value);
        player.ApplyState(new LocalRef<PlayerState>(localPlayerStateProvider, tick));
    }

    public void UpdateWorldState(SimulationRef serverStateAtServerTick, Tick worldTick, Tick clientTick)
    {
        if (LocalPlayer is null)
        {
            SeedHistory(serverStateAtServerTick.Value, clientTick);
        }

        Game.SetState(serverStateAtServerTick, ClientState.Create(localPlayerStateProvider, worldTick, clientTick), Events);
    }

    public void Simulate(int tick)
    {
        var trooper = new PredictedTrooper(SpawnedPlayer, Events);
        systems.BeginTick(trooper, tick);
        while (gameCommandQueue.TryDequeue(out var command))
        {
            if (commands.ExecuteCommand(trooper, command))
            {
                networkService.QueueCommand(new SimulationCommandData(tick, command));
            }
            else if (SimulationLog.Log.IsEnabled(LogLevel.Trace))
            {
                SimulationLog.Trace("Command {Command} was failed to execute", command.GetType());
            }
        }

        systems.EndTick(trooper);
    }

    public void ProcessEvents()
    {
        Events.ProcessServerEvents();
        Events.ProcessClientEvents();
    }

    // The trooper spawns from the record at the client tick, so that record must be the server's by then.
    private void SeedHistory(in GameState world, int clientTick)
    {
        foreach (ref var player in world.Players)
        {
            if (player.Id == Game.LocalPlayerId)
            {
                InsertClone(clientTick, player);
            }
        }
    }

    private void InsertClone(int tick, in PlayerState state)
    {
        var clone = default(PlayerState);
        state.Clone(ref clone);
        localPlayerStateProvider.Insert(tick, ref clone);
    }
}
