/*
 * Turns successive world states into joins, leaves, respawns and changes of the players.
 * SetPlayers runs once per world tick: it compares remote players with the map of the tick before,
 * and passes this client's own trooper to HandleLocalPlayer, which spawns, respawns or corrects
 * it. The subjects here call their handlers at once, in the middle of that pass, while other
 * changes go through the sink. Whoever subscribes late gets no replay and has to read Players and
 * LocalPlayer.
 */
using Corvane.FieldStrike.Realtime.Simulation;
using R3;

namespace Corvane.FieldStrike.Realtime.Entities;

public sealed partial class Game
{
    private readonly Subject<RemotePlayerJoinedEvent> remotePlayerJoined = new();
    private readonly Subject<RemotePlayerLeavedEvent> remotePlayerLeaved = new();
    private readonly Subject<RemotePlayerRespawnedEvent> remotePlayerRespawned = new();
    private readonly Subject<LocalPlayerSpawnedEvent> localPlayerSpawned = new();
    private readonly Subject<LocalPlayerRespawnedEvent> localPlayerRespawned = new();
    private readonly Subject<ResetWorldEvent> worldCleared = new();
    private readonly Subject<KilledServerEvent> playerKilled = new();
    private readonly Subject<DamagedServerEvent> playerDamaged = new();

    // The two maps swap roles on every tick; filling one from empty keeps it in the server's order.
    private Dictionary<EntityId, RemotePlayer> currentPlayers = [];
    private Dictionary<EntityId, RemotePlayer> oldWorld = [];

    public EntityId LocalPlayerId { get; }

    public ClientPlayer? LocalPlayer { get; private set; }

    /// <summary>
    /// While a tick is being applied this holds just the players handled so far, so a handler may
    /// not find the later ones yet.
    /// </summary>
    public IReadOnlyDictionary<EntityId, RemotePlayer> Players => currentPlayers;

    /// <summary>Also for a player who joins dead.</summary>
    public Observable<RemotePlayerJoinedEvent> RemotePlayerJoined => remotePlayerJoined;

    public Observable<RemotePlayerLeavedEvent> RemotePlayerLeaved => remotePlayerLeaved;

    public Observable<RemotePlayerRespawnedEvent> RemotePlayerRespawned => remotePlayerRespawned;

    public Observable<LocalPlayerSpawnedEvent> LocalPlayerSpawned => localPlayerSpawned;

    public Observable<LocalPlayerRespawnedEvent> LocalPlayerRespawned => localPlayerRespawned;

    public Observable<ResetWorldEvent> WorldCleared => worldCleared;

    public Observable<KilledServerEvent> PlayerKilled => playerKilled;

    public Observable<DamagedServerEvent> PlayerDamaged => playerDamaged;

    /// <summary>
    /// Null for an unknown id, and for the local id until the first spawn.
    /// </summary>
    public IPlayer? GetPlayer(EntityId id) =>
        currentPlayers.TryGetValue(id, out var remote) ? remote : id == LocalPlayerId ? LocalPlayer : null;

    /// <summary>Forgets the remote players without announcing that they left; the next state joins them all again.</summary>
    public void ClearWorld()
    {
        // Clearing this map is enough: the next SetPlayers swaps it into oldWorld, where an empty
        // map means that nobody left and everybody is new. LocalPlayer stays.
        currentPlayers.Clear();
        worldCleared.OnNext(default);
    }

    private void SetPlayers(IRef<GameState> world, bool isInterpolated, ClientState<PlayerState> clientState, in EventSink sink)
    {
        (oldWorld, currentPlayers) = (currentPlayers, oldWorld);
        // After the swap this map still holds the players of two ticks ago, who would otherwise
        // seem present and never be reported as gone.
        currentPlayers.Clear();
        var records = world.Value.Players;
        for (var index = 0; index < records.Count; index++)
        {
            var id = records[index].Id;
            if (id == LocalPlayerId)
            {
                // A made-up state must not correct the prediction.
                if (!isInterpolated)
                {
                    HandleLocalPlayer(records[index], clientState, sink);
                }
            }
            else if (oldWorld.TryGetValue(id, out var known))
            {
                RaiseRemotePlayerEvents(known, new PlayerRef(world, (byte)index), sink);
            }
            else
            {
                SpawnRemotePlayer(new PlayerRef(world, (byte)index), sink);
            }
        }

        RaiseLeaved();
    }

    private void RaiseRemotePlayerEvents(RemotePlayer player, IRef<PlayerState> stateRef, in EventSink sink)
    {
        // Must be resolved before ApplyState. Afterwards the player's reference leads to the new
        // state, and comparing that with itself would show no change.
        ref readonly var previous = ref player.StateRef.Value;
        ref readonly var next = ref stateRef.Value;
        player.ApplyState(stateRef);
        Show(player);

        var changes = new PlayerChanges(in previous, in next, player.Events, sink);
        changes.RaiseRemoteActions(showsWarmup: player.CurrentWeapon is IWarmingUpWeapon);
        // Going from 0 to 100 is a respawn; from 100 to 50, or staying at 0, is not.
        if (previous.Health.Health <= 0 && next.Health.Health > 0)
        {
            Show(new RemotePlayer(stateRef));
            remotePlayerRespawned.OnNext(new RemotePlayerRespawnedEvent(player, next.TrooperClass, next.Weapon.Base.Name));
        }

        changes.RaiseRemoteEffects();
    }

    private void SpawnRemotePlayer(IRef<PlayerState> stateRef, in EventSink sink)
    {
        var player = new RemotePlayer(stateRef);
        // Placed in the map before the join is announced, so that a handler can already look the
        // player up by id.
        Show(player);
        remotePlayerJoined.OnNext(new RemotePlayerJoinedEvent(player, player.TrooperClass, player.CurrentWeapon.Name));
        // A newcomer has no earlier state, so an all-zero one stands in for it in the comparison.
        var nothing = default(PlayerState);
        new PlayerChanges(in nothing, in stateRef.Value, player.Events, sink).RiseEffectsEventsForSpawnedRemotePlayer();
    }

    private void Show(RemotePlayer player)
    {
        player.Events.Move(player.Transform);
        currentPlayers[player.Id] = player;
    }

    /// <summary>
    /// Runs after the whole list has been handled, since a player not yet reached would look gone.
    /// The reported object is still bound to the last tick that contained the player.
    /// </summary>
    private void RaiseLeaved()
    {
        foreach (var (id, player) in oldWorld)
        {
            if (!currentPlayers.ContainsKey(id))
            {
                remotePlayerLeaved.OnNext(new RemotePlayerLeavedEvent(player));
            }
        }
    }

    /// <summary>
    /// A first spawn relies on the history already holding a state at the client tick, because the
    /// new player is built from that entry.
    /// </summary>
    private void HandleLocalPlayer(in PlayerState server, ClientState<PlayerState> clientState, in EventSink sink)
    {
        var live = clientState.AtClientTick;
        if (LocalPlayer is null)
        {
            LocalPlayer = CreateLocalPlayer(live);
            localPlayerSpawned.OnNext(new LocalPlayerSpawnedEvent(LocalPlayer));
            InitLocalPlayerEvents(LocalPlayer, server, sink);
        }
        else if (LocalPlayer.IsDead && server.Health.Health > 0)
        {
            // Has to come before CreateLocalPlayer, which reads the trooper class from this entry
            // and would otherwise use that of the life that ended.
            server.Clone(ref live.Value);
            LocalPlayer = CreateLocalPlayer(live);
            localPlayerRespawned.OnNext(new LocalPlayerRespawnedEvent(LocalPlayer));
            InitLocalPlayerEvents(LocalPlayer, server, sink);
        }
        else
        {
            // Both sides describe the same tick, what was predicted for it and what the server
            // says. The events are raised before the corrections, because these write to the
            // history, and the live entry is this very one when the two ticks are equal.
            ref readonly var predicted = ref clientState.AtServerTick.Value;
            new PlayerChanges(in predicted, in server, LocalPlayer.Events, sink).RaiseLocalPlayerEvents();
            Reconciliation.ResetFromServer(server, ref live.Value);
            Reconciliation.Reconcile(server, predicted, clientState);
        }
    }

    private ClientPlayer CreateLocalPlayer(LocalRef<PlayerState> live) => new(live, playerInfo.GetTrooperInfo(live.Value.TrooperClass));

    /// <summary>
    /// A new life has a fresh Events object and skips the comparison in this tick, so the server's
    /// current value is queued for it outright.
    /// </summary>
    private static void InitLocalPlayerEvents(ClientPlayer player, in PlayerState server, in EventSink sink) =>
        sink.Queues.EnqueueServer(player.Events, PlayerChanges.EventOf(server.DevilTrigger));
}
