using Microsoft.Extensions.Logging;

namespace Corvane.FieldStrike.Realtime.Simulation;

/// <summary>The formulas that steer the two tick clocks. Buffer sizes are in ticks, times and adjustments in milliseconds.</summary>
public static class TimeUtils
{
    private const int MinInitialOffset = 3;
    private const double SteadyVariance = 0.001;
    private const double WorldLow = 0.1;
    private const double ClientLow = 1;
    private const double ClientGain = 0.3;

    public static int CalculateInitialTickersOffset(int serverDelayMs, int tickInterval, int maxTickerOffsetInTicks)
    {
        var offset = (serverDelayMs / tickInterval) + MinInitialOffset;
        if (offset < MinInitialOffset)
        {
            NetLog.Warning("Calculated initial client offset is not in the valid range (< {min}). Using min value.", MinInitialOffset);
            offset = MinInitialOffset;
        }

        if (offset > maxTickerOffsetInTicks)
        {
            NetLog.Warning("Calculated initial client offset is not in the valid range (> {max}). Using max value.", maxTickerOffsetInTicks);
            offset = maxTickerOffsetInTicks;
        }

        return offset;
    }

    public static int CalculateClientTickOffset(int rtt, int tickInterval)
    {
        var offset = (rtt / tickInterval) + (150 / tickInterval);
        if (offset is < 1 or > 100)
        {
            NetLog.Warning("Calculated initial client offset is not in the valid range. Using default value.");
            offset = 450 / tickInterval;
        }

        NetLog.Trace("Calculating client tick offset. Offset: {clientOffset}, rtt: {rtt}", offset, rtt);
        return offset;
    }

    /// <summary>Positive when too many states wait to be shown, so that the world clock plays them out faster.</summary>
    public static int CalculateWorldStopwatchAdjustment(
        int tickInterval,
        float currentBufferSize,
        double bufferSizeMean,
        double bufferSizeVariance,
        double clamp,
        out (double Target, double Low, double High) stats)
    {
        stats = bufferSizeVariance > SteadyVariance ? BandAbove(WorldLow, bufferSizeVariance) : (1, WorldLow, 2);
        return IsInside(currentBufferSize, stats) ? 0 : (int)Math.Clamp((bufferSizeMean - stats.Target) * tickInterval, -clamp, clamp);
    }

    /// <summary>Positive when too few commands wait on the server, so that the client clock runs further ahead.</summary>
    public static int CalculateClientStopwatchAdjustment(
        int rtt,
        int tickInterval,
        float currentBufferSize,
        double bufferSizeMean,
        double bufferSizeVariance,
        double clamp,
        out (double Target, double Low, double High) stats)
    {
        stats = bufferSizeVariance > SteadyVariance ? BandAbove(ClientLow, bufferSizeVariance) : (1.5, ClientLow, 2.5);
        if (IsInside(currentBufferSize, stats))
        {
            return 0;
        }

        if (currentBufferSize < 0)
        {
            NetLog.Log.LogDebug(
                "Negative client command buffer size on server is {currentBufferSize}. Some commands may not be processed.", currentBufferSize);
        }

        // A correction shows in the server's report only a round trip later, so it is spread over that time.
        var adjustment = (stats.Target - bufferSizeMean) * ClientGain / (((double)rtt / tickInterval) + 2) * tickInterval;
        return (int)Math.Clamp(adjustment, -clamp, clamp);
    }

    private static (double Target, double Low, double High) BandAbove(double low, double variance) =>
        ((2 * variance) + low, low, (6 * variance) + low);

    private static bool IsInside(float size, (double Target, double Low, double High) band) => size >= band.Low && size <= band.High;
}
