namespace Corvane.FieldStrike.Meta.Configuration;

public interface IRealtimeRegionConfiguration
{
    IEnumerable<RegionConfig> RealtimeRegionConfigs { get; }
}

/// <summary>The built-in ping targets, both on this machine. Matchmaking pings the servers that the meta server names instead.</summary>
public sealed class RealtimeRegionConfiguration : IRealtimeRegionConfiguration
{
    public IEnumerable<RegionConfig> RealtimeRegionConfigs =>
        new List<RegionConfig> { new() { Name = "local", Ip = "127.0.0.1" }, new() { Name = "local-2", Ip = "127.0.0.2" } };
}
