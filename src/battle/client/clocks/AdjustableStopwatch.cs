namespace Corvane.FieldStrike.Realtime.Simulation;

public interface IAdjustableStopwatch
{
    /// <summary>The sum of all adjustments, in milliseconds.</summary>
    int Adjustment { get; }

    long ElapsedMilliseconds { get; }

    /// <summary>Starts with a head start, and gives the reading without it.</summary>
    long Start(int initialAdjustment);

    void Adjust(int delta);

    void ResetAdjustment();
}

/// <summary>A real-time stopwatch whose reading can be nudged, by at most <paramref name="maxAdjustment"/> milliseconds in all.</summary>
public sealed class AdjustableStopwatch(int maxAdjustment, TimeProvider clock) : IAdjustableStopwatch
{
    private long? startedAt;
    private int initialAdjustment;

    public int Adjustment { get; private set; }

    public long ElapsedMilliseconds =>
        (startedAt is { } start ? (long)clock.GetElapsedTime(start).TotalMilliseconds : 0) + initialAdjustment + Adjustment;

    public long Start(int initialAdjustment)
    {
        this.initialAdjustment = initialAdjustment;
        startedAt ??= clock.GetTimestamp();
        return ElapsedMilliseconds - initialAdjustment;
    }

    public void Adjust(int delta) => Adjustment = Math.Clamp(Adjustment + delta, -maxAdjustment, maxAdjustment);

    public void ResetAdjustment() => Adjustment = 0;
}
