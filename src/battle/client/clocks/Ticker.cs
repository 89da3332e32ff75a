namespace Corvane.FieldStrike.Realtime.Simulation;

/// <summary>Counts ticks over a stopwatch. Slowing it down only delays the next tick: the count never falls.</summary>
public sealed class Ticker(IAdjustableStopwatch stopwatch, int tickIntervalMs) : ITicker
{
    private long lastTickTime;

    public int Current { get; private set; }

    /// <summary>The elapsed part of the current tick: negative after a slow-down, 1 or more when <see cref="Tick"/> is overdue.</summary>
    public float Fraction => (float)(stopwatch.ElapsedMilliseconds - lastTickTime) / tickIntervalMs;

    public float ActualCurrent => Current + Fraction;

    public int Adjustment => stopwatch.Adjustment;

    /// <summary>The reading without the adjustments: it keeps to real time.</summary>
    public long UnadjustedMilliseconds => stopwatch.ElapsedMilliseconds - stopwatch.Adjustment;

    /// <param name="serverDelayMs">How long ago the start tick began.</param>
    /// <param name="initialOffset">How many ticks this clock runs ahead of the server's.</param>
    public void Start(int startTick, int serverDelayMs, int initialOffset)
    {
        Current = startTick;
        lastTickTime = stopwatch.Start(serverDelayMs);
        stopwatch.Adjust(initialOffset * tickIntervalMs);
    }

    /// <summary>Advances by the whole ticks that have elapsed, and gives their number.</summary>
    public int Tick()
    {
        var ticks = (int)((stopwatch.ElapsedMilliseconds - lastTickTime) / tickIntervalMs);
        if (ticks < 1)
        {
            return 0;
        }

        lastTickTime += (long)ticks * tickIntervalMs;
        Current += ticks;
        return ticks;
    }

    public float ElapsedTicks(float tick) => Fraction + (Current - tick);

    public void Adjust(int adjustment) => stopwatch.Adjust(adjustment);

    /// <summary>
    /// Drops the adjustment and sets the reading <paramref name="msIntoTick"/> into <paramref name="tick"/> (negative: before it).
    /// An earlier tick than the current one does not turn the count back: the clock waits there until the reading reaches it.
    /// </summary>
    public void Restart(int tick, int msIntoTick)
    {
        stopwatch.ResetAdjustment();
        Current = Math.Max(Current, tick);
        lastTickTime = stopwatch.ElapsedMilliseconds - msIntoTick + ((long)(Current - tick) * tickIntervalMs);
    }

    public void Reset(int tick)
    {
        Current = tick;
        stopwatch.ResetAdjustment();
        lastTickTime = stopwatch.ElapsedMilliseconds;
    }
}
