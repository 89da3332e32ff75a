using Corvane.FieldStrike.Realtime;
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Serialization;

namespace Corvane.FieldStrike.Servers.Realtime.Rooms;

/// <summary>Keeps the recent states and sends each client the newest, as a difference from the last one it confirmed.</summary>
internal sealed class StateFeed
{
    // Well short of the client's buffer, which has dropped anything older by the time a delta arrives.
    private const int MaxBaselineAge = 100;

    private readonly SimulationStateSerializer serializer = new(Constants.BufferSize);
    private readonly GameState[] history = new GameState[MaxBaselineAge];

    public void Publish(int tick, in GameState world, List<Session> sessions)
    {
        ref var snapshot = ref history[tick % MaxBaselineAge];
        snapshot.Dispose();
        snapshot = world.Clone();

        foreach (var session in sessions)
        {
            SimulationState? baseline = session.ConfirmedTick is { } confirmed && tick - confirmed < MaxBaselineAge
                ? new SimulationState(confirmed, 0, history[confirmed % MaxBaselineAge])
                : null;
            var delta = serializer.Serialize(baseline, new SimulationState(tick, session.InputBufferSize(tick), snapshot));
            session.Client.Queue((byte)NetworkDataCode.SimulationState, delta, reliable: false);
        }
    }
}
