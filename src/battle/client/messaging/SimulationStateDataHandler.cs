using Corvane.FieldStrike.Realtime.Simulation;

namespace Corvane.FieldStrike.Realtime.Networking;

public sealed class SimulationStateDataHandler(
    IStateProvider<SimulationState> simulationStateProvider,
    IDeltaDataSerializer<SimulationState> serializer,
    IRealtimeConfiguration realtimeConfiguration,
    ITickProvider tickProvider) : IDataHandler
{
    public void Handle(NetworkData data)
    {
        if (Decode(data) is not { } state)
        {
            return;
        }

        if (!Accepts(state.Tick) || !simulationStateProvider.TryInsert(state.Tick, ref state))
        {
            state.GameState.Dispose();
        }
    }

    private SimulationState? Decode(NetworkData data)
    {
        try
        {
            return serializer.Deserialize(data.Data ?? []);
        }
        catch (NotImplementedException missingBaseline)
        {
            // Later states will refer to a newer baseline, or to none.
            NetLog.Warning("Dropping a world state: {reason}", missingBaseline.Message);
            return null;
        }
    }

    // A state may push the tick on display out of the buffer only in a frame that is about to move on to a tick still in it.
    private bool Accepts(int tick)
    {
        var size = realtimeConfiguration.StatesBufferSize;
        var worldTick = tickProvider.WorldTick;
        return tick < tickProvider.LastUsedWorldTick + size
            || (tick > simulationStateProvider.LastTick && worldTick <= tick && worldTick > tick - size && tickProvider.WorldTicked);
    }
}
