/*
 * Sets a real client against a scripted server on one test network, so that tests drive both by
 * letting the network run. Each pump updates the server first and then the client's current state,
 * unless IsClientFrozen holds the client still. Join waits for the room that a running state
 * brings, Spawn joins and then asks for a trooper, and End waits for the disconnected state and
 * returns its reason.
 */
using Corvane.FieldStrike.Battle.Tests.Transport;
using Corvane.FieldStrike.Realtime;
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Networking;
using R3;

namespace Corvane.FieldStrike.Battle.Tests.Client;

/// <summary>A real client facing a <see cref="ScriptedServer"/>.</summary>
internal sealed class BattleRig : IDisposable
{
    private Room? room;

    public BattleRig(TestNetwork network)
    {
        Network = network;
        Server = new ScriptedServer(network.Network);
        Connection = LumenConnection.CreateDefault(Server.EndPoint, network.Network);
        // Subscribed before the first state is set, so no change is missed. The first room is
        // kept, which lets tests still read Room after the battle has ended; before Join completes
        // it is null.
        Controller.StateChanged += state => room ??= (state as GameRunningState)?.Room;
        var join = new JoinRoomCommandData(new PlayerId(Server.Player.Id));
        Controller.SetCurrentState(new GameEntryState(Controller, Connection, new RealtimeConfiguration(), join, new Random(1)));
        network.Pump += () =>
        {
            Server.Update();
            if (!IsClientFrozen)
            {
                Controller.UpdateCurrentState();
            }
        };
    }

    public TestNetwork Network { get; }

    public ScriptedServer Server { get; }

    public IGameplayConnection Connection { get; }

    public GameStateController Controller { get; } = new();

    public Room Room => room!;

    public bool IsClientFrozen { get; set; }

    public Task Join() => Network.Until(() => room is not null);

    public async Task Spawn()
    {
        await Join();
        Room.LocalPlayerSimulation.AddCommand(new SpawnTrooperCommandData(TrooperClass.Scout, true, false, false, false));
        await Network.Until(() => Room.Game.LocalPlayer is not null);
    }

    public IDisposable EveryTick(Action action) => Room.NetworkSimulation.SimulationTick.Subscribe(_ => action());

    public async Task<DisconnectReason> End()
    {
        await Network.Until(() => Controller.CurrentState is GameDisconnectedState);
        return ((GameDisconnectedState)Controller.CurrentState).DisconnectReason;
    }

    public void Dispose()
    {
        Connection.Dispose();
        Server.Dispose();
    }
}
