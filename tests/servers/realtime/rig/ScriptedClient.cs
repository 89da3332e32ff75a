/*
 * Runs the real client's state machine without a screen and feeds it commands from a script. The
 * constructor listens for the running state and then enters the first one; once the game starts,
 * Begin asks for a trooper and subscribes to the simulation ticks. On each tick Drive runs the
 * same script for the local player and for each bot that the room has handed to this client.
 * Nothing moves unless Update is called.
 */
using System.Net;
using Corvane.FieldStrike.Battle.Transport;
using Corvane.FieldStrike.Realtime;
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities;
using Corvane.FieldStrike.Realtime.Entities.Weapon;
using Corvane.FieldStrike.Realtime.Networking;
using Corvane.FieldStrike.Realtime.Simulation;
using R3;

namespace Corvane.FieldStrike.Servers.Tests.Realtime;

/// <summary>The game's own real-time client, with a script in place of hands and bot brains. The dead ask to respawn.</summary>
internal sealed class ScriptedClient
{
    private readonly GameStateController controller = new();
    /// <summary>
    /// Holds the dead for whom a respawn has been requested, so that one death, seen over many
    /// ticks, sends one request.
    /// </summary>
    private readonly HashSet<IPlayer> mourned = [];

    public ScriptedClient(INetwork network, IPEndPoint server, IServiceCommandData join, string? ticket = null)
    {
        Connection = LumenConnection.CreateDefault(server, network, ticket);
        // The handler is attached before the first state is set, so it cannot miss the change to
        // the running state.
        controller.StateChanged += state =>
        {
            if (state is not GameRunningState running) return;
            Room = running.Room;
            Room.GameStarted.Subscribe(_ => Begin(running.Room));
        };
        controller.SetCurrentState(new GameEntryState(controller, Connection, new RealtimeConfiguration(), join, new Random(1)));
    }

    public IGameplayConnection Connection { get; }
    public Room? Room { get; private set; }
    public Game Game => Room!.Game;
    public List<BotSimulationData> Bots { get; } = [];
    public TrooperClass Class { get; init; } = TrooperClass.Scout;
    /// <summary>
    /// A frozen client stops processing, but its connection is not closed: to the server it merely
    /// falls silent.
    /// </summary>
    public bool IsFrozen { get; set; }

    /// <summary>False for a player who stays at the trooper selection.</summary>
    public bool Spawns { get; init; } = true;
    /// <summary>
    /// Null until the client has been disconnected.
    /// </summary>
    public DisconnectReason? Ending => (controller.CurrentState as GameDisconnectedState)?.DisconnectReason;

    /// <summary>Gives one tick's commands of a living trooper that this client drives.</summary>
    public Func<Game, IEnumerable<IGameCommandData>> Script { get; set; } = _ => [];

    /// <summary>Shoots the first living enemy, and reloads when empty.</summary>
    public static IEnumerable<IGameCommandData> Fight(Game game)
    {
        var self = game.LocalPlayer!;
        // An empty clip comes first, since a shot could not be fired. With rounds left and no
        // living enemy, the sequence is empty.
        if (self.CurrentWeapon is IConsumableWeapon { AmmoInClip: 0 }) yield return new ReloadCommandData(self.Id);
        else if (game.Players.Values.FirstOrDefault(other => other.Team != self.Team && other.IsAlive) is { } enemy)
            yield return new AttackCommandData(self.Id, [new ShotInfo(enemy.Id, self.CurrentWeapon.Name, false, false)]);
    }

    public static IGameCommandData MoveTo(Game game, float x, float z) =>
        new MoveCommandData(game.LocalPlayerId, new FpsTransformComponent((x, 0f, z), 360f, 0f));

    public void Update()
    {
        if (!IsFrozen) controller.UpdateCurrentState();
    }

    private SpawnTrooperCommandData Spawn(bool isInitial) => new(Class, isInitial, true, false, false);

    private void Begin(Room room)
    {
        // The list follows the room's own hand-outs and releases, so a bot taken away is no longer
        // driven from here.
        room.BotSpawned.Subscribe(Bots.Add);
        room.BotReleased.Subscribe(released => Bots.RemoveAll(bot => bot.Context == released.Context));
        if (Spawns) room.LocalPlayerSimulation.AddCommand(Spawn(isInitial: true));
        room.NetworkSimulation.SimulationTick.Subscribe(_ =>
        {
            Drive(room.Game, room.LocalPlayerSimulation, Spawn(isInitial: false));
            // A bot is driven with its own game and simulation, so in the script LocalPlayer means
            // the bot. Its respawn names the bot, which the player's own command need not do.
            foreach (var bot in Bots)
                Drive(bot.Context, bot.ClientSimulation, new SpawnBotTrooperCommandData(bot.BotInfo.Id, bot.BotInfo.Troopers[0].Class));
        });
    }

    private void Drive(Game game, IClientSimulation simulation, IServiceCommandData respawn)
    {
        // There is no trooper before the first spawn, and so nothing to command; scripts can rely
        // on LocalPlayer being set.
        if (game.LocalPlayer is not { } self) return;
        if (self.IsDead && mourned.Add(self)) simulation.AddCommand(respawn);
        if (self.IsDead) return;
        foreach (var command in Script(game)) simulation.AddCommand(command);
    }
}
