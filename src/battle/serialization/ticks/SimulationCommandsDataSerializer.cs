namespace Corvane.FieldStrike.Realtime.Serialization;

/// <summary>
/// The packet that a client sends every tick. It travels unreliably, so it repeats the commands of the last few ticks,
/// newest first. For each tick call <see cref="AddPing"/>, then <see cref="Add"/> for its commands.
/// </summary>
public sealed class SimulationCommandsDataSerializer
{
    private const int maxPossiblePacketSizeInUint = 3000;
    private const byte MaxTicks = Constants.CommandsResendCountMax;
    private const byte MaxCommandsInTick = 128;

    private readonly SafeCyclicSequenceBuffer<TickCommands?> simulationsCommandsBuffer = new(Constants.BufferSize);
    private readonly SafeCyclicSequenceBuffer<SimulationMetaCommandData> simulationsMetaCommands = new(Constants.BufferSize);
    private readonly TypedBitInStream<SimulationStateSerializer> inStream = new(maxPossiblePacketSizeInUint);
    private readonly TypedBitOutStream<SimulationStateSerializer> outStream = new(maxPossiblePacketSizeInUint);
    private int possiblyStillAcceptedTick;
    private int lastClientTick = -1;
    private int latestConfirmedTick = -1;

    public bool HasData => simulationsMetaCommands.ContainsKey(lastClientTick);

    /// <summary>The number of ticks that the next packet carries.</summary>
    public byte TickRange => (lastClientTick - possiblyStillAcceptedTick + 1) switch
    {
        > byte.MaxValue => throw Except.InvalidProgram("There is no reason to resend so much ticks"),
        < 0 => throw Except.InvalidProgram("TickRange should be non negative"),
        > MaxTicks and var range => throw Except.InvalidProgram($"{range} is larger than {MaxTicks} - should never happen"),
        var range => (byte)range,
    };

    /// <summary>Begins a client tick. Commands are sent again from <paramref name="possiblyStillAcceptedTick"/> on.</summary>
    public void AddPing(SimulationMetaCommandData pingCommandData, int possiblyStillAcceptedTick)
    {
        var (tick, confirmedTick) = pingCommandData;
        if (confirmedTick < latestConfirmedTick)
            Throw.InvalidOperation($"Trying to confirm {confirmedTick} tick, while sent ${latestConfirmedTick} larger before");
        if (tick <= lastClientTick) Throw.InvalidOperation($"Try to add ping for {tick} tick, while sent {lastClientTick} before");

        latestConfirmedTick = confirmedTick;
        simulationsMetaCommands.Insert(tick, ref pingCommandData);
        lastClientTick = tick;
        this.possiblyStillAcceptedTick = Math.Max(possiblyStillAcceptedTick, tick - (MaxTicks - 1));
    }

    /// <summary>The command is kept, not copied: its lists must stay as they are while its tick is being repeated.</summary>
    public void Add(SimulationCommandData data)
    {
        RequirePing(data.Tick);
        if (data.Tick != lastClientTick) Throw.InvalidOperation("Should add commands only for latest tick.");

        if (!simulationsCommandsBuffer.TryGetValue(data.Tick, out var commands))
        {
            commands = SafeDispose(data.Tick) ?? new TickCommands();
            simulationsCommandsBuffer.Insert(data.Tick, ref commands);
        }

        commands!.Add(data.GameCommandData);
    }

    public byte[] Serialize()
    {
        RequirePing(lastClientTick);

        // A packet that failed half-way has left its bits behind.
        outStream.Stream.Reset();
        outStream.WriteOne(simulationsMetaCommands[lastClientTick]);
        outStream.WriteByteCount(TickRange, MaxTicks);
        for (var tick = lastClientTick; tick >= possiblyStillAcceptedTick; tick--) SerializeTick(tick);
        return outStream.ToArray();
    }

    /// <summary>The commands come newest tick first; the caller owns their list and the lists inside them.</summary>
    public (SimulationMetaCommandData Meta, PooledList<SimulationCommandData> Commands) Deserialize(byte[] data)
    {
        inStream.FromArray(data);
        var meta = inStream.ReadOne<SimulationMetaCommandData>();
        var commands = new PooledList<SimulationCommandData>();
        var tickCount = inStream.ReadByteCount(MaxTicks);
        for (var age = 0; age < tickCount; age++)
        {
            for (var left = inStream.ReadByteCount(MaxCommandsInTick); left > 0; left--)
            {
                var code = inStream.ReadOne<SimulationDataCode>();
                var actor = inStream.ReadOne<EntityId>();
                commands.Add(new SimulationCommandData(meta.Tick - age, inStream.DeserializeCommand(code, actor)));
            }
        }

        return (meta, commands);
    }

    private void RequirePing(int tick)
    {
        if (!simulationsMetaCommands.ContainsKey(tick)) Throw.InvalidOperation("Should add command's tick.");
    }

    /// <summary>Empties what the tick's slot holds from an earlier turn of the ring, and returns it for reuse.</summary>
    private TickCommands? SafeDispose(int tick)
    {
        simulationsCommandsBuffer.TryGetItemInPlace(tick, out var old);
        old?.Clear();
        return old;
    }

    private void SerializeTick(int tick)
    {
        simulationsCommandsBuffer.TryGetValue(tick, out var commands);
        simulationsCommandsBuffer.TryGetValue(tick - 1, out var previous);
        commands?.CleanUpEvents(previous);

        using var toSend = commands?.GetCommandsToSend() ?? default;
        if (toSend.Count > MaxCommandsInTick) Throw.InvalidOperation("Too many commands");
        outStream.WriteByteCount((byte)toSend.Count, MaxCommandsInTick);
        foreach (var command in toSend) SerializeCommandData(command);
    }

    private void SerializeCommandData(IGameCommandData command)
    {
        outStream.WriteOne(command.Code);
        outStream.WriteOne(command.ActorId);
        outStream.SerializeCommand(command);
    }
}
