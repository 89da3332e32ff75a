/*
 * Runs the frame loop for a list of client simulations that share one network service, one buffer
 * of received world states and one time manager holding the world and client ticks. Start comes
 * first, since it sets the clocks and the buffer going; Update is then called once per frame. Each
 * Update moves the clocks, receives messages, applies at most one world tick, predicts at most one
 * client tick, lets the simulations process their events and sends last. The world step and the
 * prediction step are skipped in frames where their clock did not tick.
 */
using Corvane.FieldStrike.Realtime.Networking;
using Microsoft.Extensions.Logging;
using R3;

namespace Corvane.FieldStrike.Realtime.Simulation;

/// <summary>The per-frame loop of a battle, shared by the local player's simulation and those of the bots that this client runs.</summary>
public sealed class NetworkSimulation(
    INetworkService networkService,
    IInterpolatingStateProvider<SimulationState> simulationStateProvider,
    IRealtimeConfiguration realtimeConfiguration,
    TimeManager timeManager) : INetworkSimulation, ISimulation
{
    private readonly List<ClientSimulation> playerSimulations = [];
    private readonly Subject<TickEvent> simulationTick = new();

    public ITickProvider TickProvider => timeManager;

    public Observable<TickEvent> SimulationTick => simulationTick;

    public int LastReceivedWorldTick => simulationStateProvider.LastTick;

    /// <summary>
    /// With tick 110 received and the world at 107 this is 3. It turns negative once the world
    /// clock has passed the newest received state.
    /// </summary>
    public int WorldStatesBufferSize => LastReceivedWorldTick - timeManager.WorldTick;

    public int ServerInputBufferSize => simulationStateProvider.GetLastState().ServerInputBufferSize;

    public void Start(int startWorldTick, int serverTimeStamp, SimulationState initState)
    {
        // The clocks and the buffer are set before receiving, because a message handled by that
        // call can already start a bot, which reads the current world tick.
        timeManager.Start(startWorldTick, serverTimeStamp);
        simulationStateProvider.Start(startWorldTick, ref initState);
        networkService.Receive();
    }

    public void AddSimulation(ClientSimulation simulation) => playerSimulations.Add(simulation);

    /// <summary>Takes out and returns the simulation of that trooper, if there is one.</summary>
    public ClientSimulation? StopSimulation(EntityId id)
    {
        var stopped = playerSimulations.Find(simulation => simulation.Game.LocalPlayerId == id);
        if (stopped is not null)
        {
            playerSimulations.Remove(stopped);
        }

        return stopped;
    }

    /// <summary>However far a clock moved, only its newest tick is applied or simulated.</summary>
    public void Update()
    {
        var (worldTicked, clientTicked) = timeManager.UpdateTicks();
        if (SimulationLog.Log.IsEnabled(LogLevel.Trace))
        {
            SimulationLog.Trace("Current world tick is {wt}, local client tick is {lt}", timeManager.WorldTick, timeManager.Tick);
        }

        // Receiving ahead of the world update lets a state that arrives in this frame still serve
        // this frame's world tick. Message handlers can add or remove simulations, so this call
        // has to stay outside the loops over the list.
        networkService.Receive();

        // The new tick's state exists before the world update, so that the tick is simulated from the corrected state.
        if (clientTicked)
        {
            PrepareSimulationsForNextTick();
        }

        if (worldTicked)
        {
            UpdateWorld();
        }

        if (clientTicked)
        {
            UpdateSimulations();
        }

        foreach (var simulation in playerSimulations)
        {
            simulation.ProcessEvents();
        }

        // Sending at the end lets the ping added for this frame's client tick leave in the same
        // frame.
        networkService.Send();
    }

    private void PrepareSimulationsForNextTick()
    {
        foreach (var simulation in playerSimulations)
        {
            if (simulation.LocalPlayer is not null)
            {
                simulation.CreatePlayerStateForTheSimulationTick(timeManager.Tick);
            }
        }
    }

    private void UpdateWorld()
    {
        var size = realtimeConfiguration.StatesBufferSize;
        // Returning early leaves the last used tick unchanged, so the gap test below is measured
        // from the last tick that was really applied.
        if (!simulationStateProvider.ContainsKey(timeManager.WorldTick))
        {
            SimulationLog.Log.LogWarning(
                "Current world tick({wt}) not found in states buffer. Skipping world update. Latest world tick is {lastWt}, size is {size}",
                timeManager.WorldTick, LastReceivedWorldTick, size);
            return;
        }

        // With a buffer of 128 and a last used tick of 100, receiving tick 228 clears the world,
        // while 227 does not.
        if (LastReceivedWorldTick >= timeManager.LastUsedWorldTick + size)
        {
            SimulationLog.Log.LogWarning(
                "Previously simulated world tick({lastWTick}) is too old and out of the buffer(size is {size}, last tick is {lastTick}). " +
                "Clearing the world",
                timeManager.LastUsedWorldTick, size, LastReceivedWorldTick);
            ClearWorld();
        }

        UpdateWorldState(timeManager.WorldTick);
        timeManager.SaveLastUsedWorldTick();
    }

    private void ClearWorld() => playerSimulations.ForEach(simulation => simulation.Game.ClearWorld());

    private void UpdateWorldState(int tickToProcess)
    {
        var serverState = new SimulationRef(simulationStateProvider, tickToProcess, simulationStateProvider.IsInterpolated(tickToProcess));
        foreach (var simulation in playerSimulations)
        {
            simulation.UpdateWorldState(serverState, tickToProcess, timeManager.Tick);
        }
    }

    private void UpdateSimulations()
    {
        simulationTick.OnNext(default);
        var tick = timeManager.Tick;
        // At tick 200 with 3 ticks waiting on the server this gives 197. A negative buffer size
        // counts as 0, so the result never lies beyond the current tick.
        var possiblyStillAcceptedTick = tick - Math.Max(ServerInputBufferSize, 0);
        networkService.AddPing(new SimulationMetaCommandData(tick, LastReceivedWorldTick), possiblyStillAcceptedTick);
        foreach (var simulation in playerSimulations)
        {
            if (simulation.LocalPlayer is not null)
            {
                simulation.Simulate(tick);
            }
        }
    }
}
