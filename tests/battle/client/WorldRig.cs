/*
 * Runs a client simulation with no server and no real time, acting as its ticker and network
 * service itself. A test edits World, and Step clones it into the received states and moves the
 * simulation on by one tick, so the predicted tick stays three ahead of the world. Commands that
 * the simulation queues end up in Sent.
 */
using System.Reflection;
using Corvane.FieldStrike.Realtime;
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities;
using Corvane.FieldStrike.Realtime.Networking;
using Corvane.FieldStrike.Realtime.Simulation;
using R3;

namespace Corvane.FieldStrike.Battle.Tests.Client;

/// <summary>One simulation stepped by hand, three ticks ahead of a world that the test edits.</summary>
internal sealed class WorldRig : ITicker, INetworkService
{
    private const int Lead = 3;

    private readonly InterpolatingStateProvider states = new(new RealtimeConfiguration());
    private int worldTick = 100;

    public WorldRig(TrooperInfo? trooper = null)
    {
        // The states need their first tick before the game is built, because the game is given a
        // reference to that tick.
        var start = new SimulationState(worldTick, 0, World.Clone());
        states.Start(worldTick, ref start);
        Game = new Game(new SimulationRef(states, worldTick, false), Samples.Me, Samples.Mode(), Samples.Player(trooper), this);
        Simulation = new ClientSimulation(this, History, Game, this);
        Simulation.Start(worldTick, default);
    }

    public GameState World { get; } = GameState.Create(Samples.Mode());

    public StateProvider<PlayerState> History { get; } = new(128);

    public Game Game { get; }

    public ClientSimulation Simulation { get; }

    public List<SimulationCommandData> Sent { get; } = [];

    public int Current => worldTick + Lead;

    /// <summary>Writes down the name of each of a player's streams as it fires, with the value if that is a plain one.</summary>
    public static List<string> Listen(IPlayerEvents events)
    {
        var heard = new List<string>();
        // Each stream has its own element type, so Record is closed over that type by reflection
        // before it is called.
        var record = typeof(WorldRig).GetMethod(nameof(Record), BindingFlags.NonPublic | BindingFlags.Static)!;
        // A property matches when it is declared as Observable<T> itself; one declared as a
        // derived type is passed over.
        foreach (var stream in events.GetType().GetProperties().Where(property => property.PropertyType.Name == typeof(Observable<>).Name))
        {
            record.MakeGenericMethod(stream.PropertyType.GenericTypeArguments).Invoke(null, [stream.GetValue(events), stream.Name, heard]);
        }

        return heard;
    }

    /// <summary>Adds the local player and runs until the ticks predicted before the spawn have passed.</summary>
    public ClientPlayer Spawn(TrooperInfo? trooper = null)
    {
        World.Players.Add(Samples.Spawned(Samples.Me, trooper));
        // This makes four steps. From world tick 100, the player is first in the world at 101
        // while the prediction is at 104, and the fourth step brings the world to 104.
        for (var tick = 0; tick <= Lead; tick++)
        {
            Step();
        }

        return Game.LocalPlayer!;
    }

    /// <summary>One tick on both clocks. A lost state reaches the game as a made-up one.</summary>
    public void Step(bool isLost = false)
    {
        var state = new SimulationState(++worldTick, 1, World.Clone());
        states.Insert(worldTick, ref state);
        if (Game.LocalPlayer is not null)
        {
            Simulation.CreatePlayerStateForTheSimulationTick(Current);
        }

        Simulation.UpdateWorldState(new SimulationRef(states, worldTick, isLost), worldTick, Current);
        // Asked again because the local player may have appeared or gone since the first check.
        if (Game.LocalPlayer is not null)
        {
            Simulation.Simulate(Current);
        }

        Simulation.ProcessEvents();
    }

    public void Predict(params IGameCommandData[] commands)
    {
        // The commands must be queued before the step that is to simulate them. The world state of
        // that step is flagged as lost.
        Array.ForEach(commands, Simulation.AddCommand);
        Step(isLost: true);
    }

    public void QueueCommand(SimulationCommandData command) => Sent.Add(command);

    /// <summary>
    /// These members throw, so a test fails if the simulation uses the network for anything but
    /// queueing its own commands.
    /// </summary>
    void INetworkService.QueueCommand(IServiceCommandData command) => throw new NotSupportedException();

    void INetworkService.Send() => throw new NotSupportedException();

    void INetworkService.Receive() => throw new NotSupportedException();

    void INetworkService.AddPing(SimulationMetaCommandData pingCommandData, int possiblyStillAcceptedTick) => throw new NotSupportedException();

    /// <summary>
    /// An int or bool stream writes "Name=value". Enums, strings and composite values are not
    /// primitive, so only the name is written.
    /// </summary>
    private static void Record<T>(Observable<T> stream, string name, List<string> heard) =>
        stream.Subscribe(value => heard.Add(typeof(T).IsPrimitive ? $"{name}={value}" : name));
}
