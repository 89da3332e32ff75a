/*
 * Handles the server's messages that give this client a bot or take one away. A bot gets its own
 * simulation, added to the same frame loop as the local player's, and its world's spawn events are
 * passed on through the room's streams. Taking control also asks for a trooper to spawn, while a
 * reassigned bot is only simulated from here on.
 */
using Corvane.FieldStrike.Realtime.Networking;
using R3;

namespace Corvane.FieldStrike.Realtime;

public sealed partial class Room
{
    private readonly BotControlTakenDataHandler botControlTakenHandler = new();
    private readonly BotReassignDataHandler botReassignHandler = new();
    private readonly ReleaseBotControlDataHandler releaseBotControlHandler = new();
    /// <summary>
    /// Holds two subscriptions for each started bot until the room is disposed.
    /// </summary>
    private readonly CompositeDisposable botSubscriptions = [];
    private readonly Subject<BotSimulationData> botSpawned = new();
    private readonly Subject<BotSimulationData> botRespawned = new();
    private readonly Subject<BotSimulationData> botReleased = new();

    /// <summary>Raised with the first state that holds a bot handed to this client, not at the handover.</summary>
    public Observable<BotSimulationData> BotSpawned => botSpawned;

    public Observable<BotSimulationData> BotRespawned => botRespawned;

    public Observable<BotSimulationData> BotReleased => botReleased;

    private void OnBotControlTaken(BotControlTakenData data)
    {
        var bot = StartBot(data.TrooperId, data.BotInfo);
        // The pattern demands at least one trooper, so the random index, from 0 to the length
        // minus 1, is valid.
        if (data.BotInfo.Troopers is [_, ..] troopers)
        {
            bot.ClientSimulation.AddCommand(new SpawnBotTrooperCommandData(data.BotInfo.Id, troopers[random.Next(troopers.Length)].Class));
        }
        else
        {
            NetLog.Warning("Bot {trooperId} has no trooper to spawn.", data.TrooperId);
        }
    }

    private void OnBotReassigned(BotReassignData data) => StartBot(data.TrooperId, data.BotInfo);

    private void OnBotReleased(ReleaseBotControlData data)
    {
        // A trooper that has no simulation here is ignored, and nothing is raised.
        if (NetworkSimulation.StopSimulation(data.TrooperId) is { } simulation)
        {
            botReleased.OnNext(new BotSimulationData(data.BotInfo, simulation.Game, simulation, NetworkSimulation));
        }
    }

    private BotSimulationData StartBot(EntityId trooperId, PlayerInfo botInfo)
    {
        // A bot can arrive in the middle of a match, so its simulation begins at the current world
        // tick instead of the room's starting tick.
        var simulation = StartSimulation(trooperId, botInfo, NetworkSimulation.TickProvider.WorldTick);
        var bot = new BotSimulationData(botInfo, simulation.Game, simulation, NetworkSimulation);
        botSubscriptions.Add(simulation.Game.LocalPlayerSpawned.Subscribe(_ => botSpawned.OnNext(bot)));
        botSubscriptions.Add(simulation.Game.LocalPlayerRespawned.Subscribe(_ => botRespawned.OnNext(bot)));
        return bot;
    }
}
