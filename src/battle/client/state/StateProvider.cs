/*
 * Start stores the first state, and TryInsert extends the history from there, repeating the last
 * state across a gap. A tick equal to LastTick is accepted and overwrites the newest state, while
 * an older one is refused with a warning.
 */
using Microsoft.Extensions.Logging;

namespace Corvane.FieldStrike.Realtime.Simulation;

/// <summary>A history that fills skipped ticks with the state before them, and disposes a state when a new tick takes its slot.</summary>
public sealed class StateProvider<T>(int size) : ILocalStateProvider<T> where T : struct, IDisposable
{
    private readonly CyclicSequenceBuffer<T> buffer = new(size);

    public int LastTick { get; private set; }

    public ref T this[int tick] => ref buffer[tick];

    public void Start(int startWorldTick, ref T initState)
    {
        LastTick = startWorldTick;
        buffer.Insert(startWorldTick, ref initState);
    }

    public ref T GetLastState() => ref buffer[LastTick];

    public bool ContainsKey(int tick) => buffer.ContainsKey(tick);

    public void Insert(int tick, ref T state) => TryInsert(tick, ref state);

    public bool TryInsert(int tick, ref T state)
    {
        if (tick < LastTick)
        {
            WarnOfOldTick(tick);
            return false;
        }

        // The last state is the source for a gap, so nothing is taken before Start or after
        // another tick has got its slot.
        if (!buffer.ContainsKey(LastTick))
        {
            return false;
        }

        var last = GetLastState();
        // Rewriting the newest tick disposes nothing; a slot's occupant is released just when a
        // newer tick arrives.
        if (tick > LastTick && buffer.TryGetItemInPlace(tick, out var expired))
        {
            expired.Dispose();
        }

        if (!buffer.TryInsert(tick, ref state))
        {
            SimulationLog.Log.LogWarning("The tick {nextTick} was not inserted in the state buffer. Invalid next tick number.", tick);
            return false;
        }

        // With size 4 and last tick 10, tick 12 fills 11, and tick 20 fills 19 down to 17.
        var floor = TickGap.FloorOf(tick, LastTick, size);
        for (var skipped = tick - 1; skipped > floor; skipped--)
        {
            buffer.Insert(skipped, ref last);
        }

        LastTick = tick;
        return true;
    }

    /// <summary>Reserves a future tick with an all-zero state, leaving <see cref="LastTick"/> alone.</summary>
    public bool TryEnsureRef(int tick)
    {
        if (tick <= LastTick)
        {
            WarnOfOldTick(tick);
            return false;
        }

        var empty = default(T);
        // Reserving a tick that is size or more ahead takes LastTick's own slot, after which
        // TryInsert returns false.
        return buffer.TryInsert(tick, ref empty);
    }

    private void WarnOfOldTick(int tick) => SimulationLog.Log.LogWarning(
        "Skipping the new state in the state buffer. Next tick {nextTick} is less then the last tick {lastTick}.", tick, LastTick);
}
