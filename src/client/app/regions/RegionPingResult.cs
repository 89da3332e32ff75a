namespace Corvane.FieldStrike.Networking;

/// <param name="Time">The mean in milliseconds; the largest double for a region that did not answer.</param>
public sealed record RegionPingStats(RegionConfig Region, double Time);

public sealed class RegionPingResult(IReadOnlyList<RegionPingStats> stats)
{
    private readonly DateTime timestamp = DeviceTime.UtcNow;

    public IReadOnlyList<RegionPingStats> Stats => stats;

    /// <summary>The first of the fastest.</summary>
    public string BestRegion => stats.MinBy(entry => entry.Time)!.Region.Name;

    public TimeSpan TimePassedFromPing => DeviceTime.UtcNow - timestamp;

    public override string ToString() => string.Concat(stats.Select(entry => $"{entry.Region.Name} : {entry.Time}; "));
}
