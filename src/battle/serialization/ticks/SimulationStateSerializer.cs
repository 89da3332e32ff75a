/*
 * Encodes a world state against a baseline and decodes it again. Serialize names the baseline's
 * tick, then writes the team diffs, zones, counts, players and items; Deserialize finds its own
 * copy of that tick and ReadGameState reads the same order. Each decoded state is stored in
 * untouchedClones for later diffs. Both directions share baselineIndex, which BuildEntityIndex
 * must refill before BaselineOf is used, so calls on one instance must not overlap.
 */
using Brindle.Serialization;

namespace Corvane.FieldStrike.Realtime.Serialization;

/// <summary>
/// The world state of a tick, as its difference from a state that the client has confirmed. The reading side keeps an
/// untouched copy of every state it decodes, since any of them may be named as a baseline later.
/// </summary>
public sealed class SimulationStateSerializer(int serializationBufferSize) : IDeltaDataSerializer<SimulationState>
{
    /// <summary>
    /// 1000 words of 32 bits are 4000 bytes, the most that one message can take.
    /// </summary>
    private const int maxPossiblePacketSizeInUint = 1000;
    /// <summary>
    /// On the wire this tick means that there is no baseline, so no real state may use it.
    /// </summary>
    private const int dummyTick = -1;
    /// <summary>
    /// In zig-zag form, 10 bits leave room for at most 511 zones.
    /// </summary>
    private const int ZoneCountBits = 10;

    /// <summary>
    /// Stays at its default value and serves as the baseline of a player that the older state
    /// lacks. Both ends must start from the same value.
    /// </summary>
    private static readonly PlayerState dummyPlayer;
    private static readonly SimulationState dummyState = new(dummyTick, 0, default);

    private readonly TypedBitInStream<SimulationStateSerializer> inStream = new(maxPossiblePacketSizeInUint);
    private readonly TypedBitOutStream<SimulationStateSerializer> outStream = new(maxPossiblePacketSizeInUint);
    /// <summary>
    /// A baseline can be used only while it is still in this buffer, so the size limits how old it
    /// may be.
    /// </summary>
    private readonly SafeCyclicSequenceBuffer<SimulationState> untouchedClones = new(serializationBufferSize);
    private readonly Dictionary<EntityId, int> baselineIndex = [];

    public static void EnsureValidPlayer(in PlayerState player)
    {
        if (!Enum.IsDefined(player.Weapon.Base.Name)) Throw.InvalidProgram($"Weapon {player.Weapon.Base.Name} is not defined");
    }

    public static void EnsureUnique(PooledList<PlayerState> players)
    {
        var seen = new HashSet<EntityId>();
        foreach (ref var player in players)
        {
            // A repeated id would leave one entry in baselineIndex, and both players would be
            // diffed against the same baseline.
            if (!seen.Add(player.Id)) Throw.InvalidProgram($"Duplicate entity {player.Id} ID in same world should never happen");
        }
    }

    public byte[] Serialize(SimulationState? baseline, SimulationState updated)
    {
        var from = baseline ?? dummyState;
        var (before, world) = (from.GameState, updated.GameState);

        // A message that failed half-way has left its bits behind.
        outStream.Stream.Reset();
        // The baseline's tick comes first, since the reader must choose its copy before the first
        // diff.
        outStream.WriteInt(from.Tick);
        outStream.WriteInt(updated.Tick);
        outStream.WriteInt(updated.ServerInputBufferSize);
        outStream.WriteDiff(before.Team1, world.Team1);
        outStream.WriteDiff(before.Team2, world.Team2);
        outStream.Write(world.Zones, ZoneCountBits);
        // The reader takes both counts back as bytes, so neither may exceed 255.
        outStream.WriteIntCount(world.Players.Count, byte.MaxValue);
        outStream.WriteIntCount(world.GameItems.Count, byte.MaxValue);

        BuildEntityIndex(before.Players);
        // Only players of the new world are written. One that exists only in the baseline is not
        // mentioned and so disappears at the reader, which builds its list from the message alone.
        foreach (ref var player in world.Players) outStream.WritePlayerState(BaselineOf(player.Id, before.Players), player);
        foreach (ref var item in world.GameItems) outStream.WriteItemsState(item);

        var data = outStream.ToArray();
        if (data.Length > BitBufferLimits.MtuIeee802Dot3) NetLog.Warning("Will send {SendBytes} commands' bytes to server", data.Length);
        return data;
    }

    /// <summary>The result is the caller's own copy, to change and to dispose.</summary>
    public SimulationState? Deserialize(byte[] data)
    {
        inStream.FromArray(data);
        var baselineTick = inStream.ReadInt();
        var tick = inStream.ReadInt();
        var baseline = baselineTick != dummyTick && HasBaseline(baselineTick, tick) ? untouchedClones[baselineTick] : dummyState;
        if (!untouchedClones.CanInsert(tick))
        {
            NetLog.Warning("{Tick} cannot be inserted. Is too old or exists", tick);
            return null;
        }

        // The arguments run from left to right, so the input buffer size is read before the world.
        var state = new SimulationState(tick, inStream.ReadInt(), ReadGameState(baseline.GameState));
        untouchedClones.TryGetItemInPlace(tick, out var replaced);
        // Disposed only after decoding, which may still have been reading the baseline from this
        // slot.
        replaced.GameState.Dispose();
        untouchedClones.Insert(tick, ref state);
        return state.CloneWithNewTick(tick);
    }

    /// <summary>
    /// Returns true or throws, never false, so Deserialize falls back to dummyState only for
    /// dummyTick.
    /// </summary>
    public bool HasBaseline(int baselineTick, int newTick) => untouchedClones.ContainsKey(baselineTick)
        ? true
        : throw Except.NotImplemented(
            $"Failed to find baseline tick {baselineTick} for new tick {newTick}. "
            + "Looks like we can just skip the state. If this error appears, implement this logic");

    private GameState ReadGameState(in GameState before)
    {
        var team1 = inStream.ReadDiff(before.Team1);
        var team2 = inStream.ReadDiff(before.Team2);
        var zones = inStream.ReadArray<ZoneState>(ZoneCountBits);
        var playerCount = inStream.ReadByte();
        var itemCount = inStream.ReadByte();

        BuildEntityIndex(before.Players);
        var players = new PooledList<PlayerState>(playerCount);
        for (var i = 0; i < playerCount; i++)
        {
            var id = inStream.ReadOne<EntityId>();
            if (id == default(EntityId)) Throw.InvalidOperation("Id cannot be default");
            // The baseline is copied into the new list first and then patched there through a
            // reference, which leaves the stored state as it was.
            players.Add(BaselineOf(id, before.Players));
            inStream.ReadPlayerState(id, ref players[i]);
        }

        var items = new PooledList<GameItemState>(itemCount);
        for (var i = 0; i < itemCount; i++) items.Add(inStream.ReadItemsState());
        return new GameState(team1, team2, zones, players, items);
    }

    private void BuildEntityIndex(PooledList<PlayerState> players)
    {
        baselineIndex.Clear();
        for (var i = 0; i < players.Count; i++) baselineIndex[players[i].Id] = i;
    }

    private ref readonly PlayerState BaselineOf(EntityId id, PooledList<PlayerState> players) =>
        ref baselineIndex.TryGetValue(id, out var index) ? ref players[index] : ref dummyPlayer;
}
