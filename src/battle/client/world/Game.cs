using Corvane.FieldStrike.Realtime.Simulation;
using R3;

namespace Corvane.FieldStrike.Realtime.Entities;

/// <summary>
/// The battle as one predicted trooper sees it: there is one for the player, and one for each bot that this client runs.
/// It never simulates; it binds its entities to each world tick and reports what changed.
/// </summary>
public sealed partial class Game : IClientGame
{
    private readonly Dictionary<byte, IZone> zones = [];
    private readonly Subject<NewItemAppear> itemAppear = new();
    private readonly Subject<ItemDisappear> itemDissapear = new();
    private readonly Subject<int> stateUpdated = new();
    private readonly PlayerInfo playerInfo;

    // Copies, because the buffer may release the state they came from before the next one is applied.
    private List<GameItemState> currentItems = [];
    private List<GameItemState> previousItems = [];

    public Game(SimulationRef gameStateRef, EntityId localPlayerId, IModeInfo modeInfo, PlayerInfo playerInfo, ITicker ticker)
    {
        this.playerInfo = playerInfo;
        LocalPlayerId = localPlayerId;
        ModeInfo = modeInfo;
        Ticker = ticker;
        Team1 = new Team(new Team1Ref(gameStateRef), modeInfo.Map.Teams[0]);
        Team2 = new Team(new Team2Ref(gameStateRef), modeInfo.Map.Teams[1]);
        foreach (var (index, zoneInfo) in (modeInfo.Map.Zones ?? []).Index())
        {
            zones.Add(zoneInfo.Id, new Zone(new ZoneRef(gameStateRef, (byte)index), zoneInfo));
        }

        ConsumablesState.AddPlayer(localPlayerId, playerInfo.Consumables);
    }

    /// <summary>The client clock.</summary>
    public ITicker Ticker { get; set; }

    public IModeInfo ModeInfo { get; }

    public Team Team1 { get; }

    public Team Team2 { get; }

    public IReadOnlyDictionary<byte, IZone> Zones => zones;

    public IReadOnlyList<GameItemState> Items => currentItems;

    public ConsumablesMatchState ConsumablesState { get; } = new();

    public Observable<NewItemAppear> ItemAppear => itemAppear;

    public Observable<ItemDisappear> ItemDissapear => itemDissapear;

    /// <summary>Raised last in every world tick, with the client tick.</summary>
    public Observable<int> StateUpdated => stateUpdated;

    public Team GetTeam(TeamNo number) => number switch
    {
        TeamNo.First => Team1,
        TeamNo.Second => Team2,
        _ => throw Except.Argument($"Team number must be specified. TeamNo = {number}"),
    };

    public bool CheckItemExist(byte itemId) => Holds(currentItems, itemId);

    /// <summary>Applies one world tick. The game's own streams fire at once; the players' events go into <paramref name="events"/>.</summary>
    public void SetState(SimulationRef serverStateAtServerTick, ClientState<PlayerState> clientState, SimulationEvents events)
    {
        IRef<GameState> world = serverStateAtServerTick;
        SetTeamsAndZones(world);
        SetItems(world.Value);
        var sink = new EventSink(events, serverStateAtServerTick.Tick, playerDamaged, playerKilled);
        SetPlayers(world, serverStateAtServerTick.IsInterpolated, clientState, sink);
        stateUpdated.OnNext(Ticker.Current);
    }

    private static bool Holds(List<GameItemState> items, byte itemId)
    {
        foreach (var item in items)
        {
            if (item.Id == itemId)
            {
                return true;
            }
        }

        return false;
    }

    private static EntityId PickerOf(byte itemId, in GameState world)
    {
        foreach (ref var player in world.Players)
        {
            if (player.Item.LastPickedUpItemId == itemId)
            {
                return player.Id;
            }
        }

        return default;
    }

    private void SetTeamsAndZones(IRef<GameState> world)
    {
        Team1.ApplyState(new Team1Ref(world));
        Team2.ApplyState(new Team2Ref(world));
        var states = world.Value.Zones;
        for (var index = 0; index < states.Length; index++)
        {
            zones[states[index].Id].ApplyState(new ZoneRef(world, (byte)index));
        }
    }

    private void SetItems(in GameState world)
    {
        (previousItems, currentItems) = (currentItems, previousItems);
        currentItems.Clear();
        currentItems.AddRange(world.GameItems.Span);
        foreach (var item in currentItems)
        {
            if (!Holds(previousItems, item.Id))
            {
                itemAppear.OnNext(new NewItemAppear(item.Id));
            }
        }

        foreach (var item in previousItems)
        {
            if (!Holds(currentItems, item.Id))
            {
                itemDissapear.OnNext(new ItemDisappear(item.Id, PickerOf(item.Id, world)));
            }
        }
    }
}
