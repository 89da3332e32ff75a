namespace Corvane.FieldStrike.Meta.Entities;

public enum AdProviderName
{
    KilnAds = 0,
    Adwell = 1,
}

/// <summary>Who sees ads. Each "for showing" bound is inclusive, each "for not showing" bound exclusive.</summary>
[MessagePackObject]
public sealed class AdShowingSettings
{
    [Key(0)] public PlayerSettings Player { get; set; } = null!;
    [Key(1)] public BattleSettings Battle { get; set; } = null!;
    [Key(2)] public GeoSettings Geo { get; set; } = null!;

    [MessagePackObject]
    public sealed class PlayerSettings
    {
        [Key(0)] public DateTime RegisterTimestampForShowing { get; set; }
        [Key(1)] public int LevelForShowing { get; set; }
        [Key(2)] public int LevelForNotShowing { get; set; }
        [Key(3)] public int MatchesCountForShowing { get; set; }
        [Key(4)] public int MatchesCountForNotShowing { get; set; }
        [Key(5)] public int IAPCountForShowing { get; set; }
        [Key(6)] public int IAPCountForNotShowing { get; set; }
    }

    [MessagePackObject]
    public sealed class BattleSettings
    {
        [Key(0)] public double WinChanceShowing { get; set; }
        [Key(1)] public double LostChanceShowing { get; set; }
    }

    /// <summary>A list that holds only "ALL" means every country.</summary>
    [MessagePackObject]
    public sealed class GeoSettings
    {
        [Key(0)] public string? CheckIpServiceURL { get; set; }
        [Key(1)] public string[] CountryCodesForShowing { get; set; } = null!;
        [Key(2)] public string[] CountryCodesForNotShowing { get; set; } = null!;
    }
}
