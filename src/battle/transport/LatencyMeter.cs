/*
 * Measures round trips without a list of pending pings: each ping carries the client's own time
 * stamp, Answer echoes it on the server, and OnPong takes the time elapsed since that stamp. The
 * session calls PingIfDue from its Receive and passes pongs to OnPong, which updates the averages
 * and, on the quickest exchange so far, the reading from which ServerTimeMs extrapolates.
 */
using System.Buffers.Binary;

namespace Corvane.FieldStrike.Battle.Transport;

/// <summary>Pings the server, and keeps the round-trip figures and the estimate of the server's clock.</summary>
internal sealed class LatencyMeter(TimeProvider clock)
{
    private const int PingSize = 1 + sizeof(long);
    private const int PongSize = PingSize + sizeof(int);

    private static readonly TimeSpan FirstInterval = TimeSpan.FromMilliseconds(100);
    private static readonly TimeSpan Interval = TimeSpan.FromMilliseconds(500);

    private long? lastPingAt;
    private long? newestAnsweredPing;
    private double smoothedMs;
    private double varianceMs;
    private double shortestMs = double.MaxValue;
    private long serverTimeReadAt;
    private int serverTimeMs;

    // The battle connection reads this field by its name.
    private int lastRoundTripTimeMs;

    public bool HasSample => newestAnsweredPing is not null;

    public int RoundTripTimeMs => (int)Math.Round(smoothedMs);

    public int RoundTripTimeVariance => (int)Math.Round(varianceMs);

    public int ServerTimeMs
    {
        get
        {
            if (!HasSample)
            {
                return 0;
            }

            var estimate = unchecked(serverTimeMs + (int)(long)clock.GetElapsedTime(serverTimeReadAt).TotalMilliseconds);
            // Zero is kept for having no sample, so an estimate that wraps onto 0 is given as 1.
            return estimate == 0 ? 1 : estimate;
        }
    }

    /// <summary>The server's side: echoes a ping with its time added.</summary>
    public static void Answer(ILink link, ReadOnlySpan<byte> ping, int serverTimeMs)
    {
        if (ping.Length != PingSize)
        {
            return;
        }

        Span<byte> pong = stackalloc byte[PongSize];
        ping.CopyTo(pong);
        pong[0] = (byte)FrameKind.Pong;
        BinaryPrimitives.WriteInt32LittleEndian(pong[PingSize..], serverTimeMs);
        link.Send(pong, reliable: false);
    }

    public bool PingIfDue(ILink link)
    {
        // The first ping is due at once, later ones after 100 ms until a pong has counted, then
        // after 500 ms.
        if (lastPingAt is { } last && clock.GetElapsedTime(last) < (HasSample ? Interval : FirstInterval))
        {
            return false;
        }

        lastPingAt = clock.GetTimestamp();
        Span<byte> ping = stackalloc byte[PingSize];
        ping[0] = (byte)FrameKind.Ping;
        BinaryPrimitives.WriteInt64LittleEndian(ping[1..], lastPingAt.Value);
        link.Send(ping, reliable: false);
        return true;
    }

    public void OnPong(ReadOnlySpan<byte> pong)
    {
        if (pong.Length != PongSize)
        {
            return;
        }

        var sentAt = BinaryPrimitives.ReadInt64LittleEndian(pong[1..]);
        // Drops duplicates, pongs overtaken by a newer one and stamps later than the last ping. A
        // comparison with null is false, so the first pong passes the left test.
        if (sentAt <= newestAnsweredPing || !(sentAt <= lastPingAt))
        {
            return;
        }

        var sampleMs = clock.GetElapsedTime(sentAt).TotalMilliseconds;
        lastRoundTripTimeMs = (int)Math.Round(sampleMs);
        // Must run before smoothedMs changes, as it needs the old average: with 100 smoothed,
        // variance 0 and a sample of 140, variance becomes 10 and the average 105.
        varianceMs += HasSample ? (Math.Abs(sampleMs - smoothedMs) - varianceMs) / 4 : 0;
        smoothedMs += HasSample ? (sampleMs - smoothedMs) / 8 : sampleMs;
        newestAnsweredPing = sentAt;

        // The quickest exchange leaves the least doubt about when the server read its clock.
        if (sampleMs <= shortestMs)
        {
            shortestMs = sampleMs;
            serverTimeReadAt = clock.GetTimestamp();
            // Half the round trip is taken as the pong's way back: 5000 in the pong after 80 ms
            // gives 5040.
            serverTimeMs = unchecked(BinaryPrimitives.ReadInt32LittleEndian(pong[PingSize..]) + (lastRoundTripTimeMs / 2));
        }
    }
}
