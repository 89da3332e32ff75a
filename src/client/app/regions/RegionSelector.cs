/*
 * Measures how fast each region's server answers, for RegionPingResult to pick the lowest time.
 * PingRegions awaits PingRegion for each region in turn, so the waits add up: 5 regions with a
 * timeout of 1000 ms can take about 5 seconds.
 */
namespace Corvane.FieldStrike.Networking;

public static class RegionSelector
{
    /// <summary>One region after the other, so that they do not share the line.</summary>
    public static async Task<RegionPingResult> PingRegions(IReadOnlyList<RegionServerResponse> regions, int numberOfAttempts, int pingTimeoutMs)
    {
        AssertUtils.NotNull(regions, nameof(regions));
        // With no regions, BestRegion would have nothing to choose from.
        AssertUtils.IsValidArg(regions.Count > 0, nameof(regions));
        AssertUtils.IsValidArg(numberOfAttempts > 0, nameof(numberOfAttempts));
        AssertUtils.IsValidArg(pingTimeoutMs > 0, nameof(pingTimeoutMs));

        List<RegionPingStats> stats = [];
        foreach (var region in regions)
        {
            var ip = region.Address.Address.ToString();
            var time = await PingRegion(ip, numberOfAttempts, pingTimeoutMs);
            stats.Add(new RegionPingStats(new RegionConfig { Ip = ip, Name = region.Region }, time));
            AnalyticsManager.Instance.Debug(new() { ["TryPing"] = ip, ["Name"] = $"{region.Region}", ["Result"] = $"{time}" });
        }

        return new RegionPingResult(stats);
    }

    /// <summary>The mean time in milliseconds, or the largest double when an attempt is not answered in time.</summary>
    public static async Task<double> PingRegion(string ip, int numberOfAttempts, int pingTimeoutMs)
    {
        var pings = Enumerable.Range(0, numberOfAttempts).Select(_ => new Echo(ip)).ToList();
        // One deadline for the whole batch, not for each attempt.
        var deadline = Clock.RealTime + pingTimeoutMs / 1000f;
        await Frames.Until(() => pings.TrueForAll(ping => ping.IsDone) || Clock.RealTime >= deadline);
        // The wait also ends at the deadline, so this is checked again: 3 answers out of 4 count
        // as none.
        var isAnswered = pings.TrueForAll(ping => ping.IsDone);
        pings.ForEach(ping => ping.Dispose());
        if (isAnswered)
            return pings.Average(ping => ping.Milliseconds);

        NetLog.Information("Ping operation was canceled. Timout: {0} reached.", pingTimeoutMs);
        // Sorts behind each measured time; if no region answers, the first in the list becomes the
        // best.
        return double.MaxValue;
    }
}
