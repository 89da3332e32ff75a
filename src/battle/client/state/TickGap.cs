using Microsoft.Extensions.Logging;

namespace Corvane.FieldStrike.Realtime.Simulation;

internal static class TickGap
{
    /// <summary>The tick above which a ring of <paramref name="size"/> fills the gap up to <paramref name="tick"/>.</summary>
    public static int FloorOf(int tick, int lastTick, int size)
    {
        if (tick < lastTick + size)
        {
            return lastTick;
        }

        SimulationLog.Log.LogWarning(
            "Next tick is far forward the last tick. Only the last {size} previous ticks will be duplicated. " +
            "Next tick: {nextTick}, last tick: {newLastTick}.",
            size, tick, lastTick);
        return tick - size;
    }
}
