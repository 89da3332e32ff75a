/*
 * Describes a match by mode, game type and start level, which is 1 unless set, and separately a
 * region's address.
 */
namespace Corvane.FieldStrike.Meta.Configuration.Data;

public sealed class MatchConfig : EntityWithId
{
    [Key(1)] public MatchType Mode { get; set; }
    [Key(2)] public int StartLevel { get; set; } = 1;
    [Key(3)] public GameType GameType { get; set; }
}

/// <summary>A named ping target.</summary>
public sealed class RegionConfig
{
    public string Name { get; set; } = null!;
    public string Ip { get; set; } = null!;
}
