/*
 * Configures who is shown ads, in three groups: the player's progress, the battle's outcome and
 * the country. The classes only hold values; whoever reads them does the comparing and must follow
 * the bound rules. They are serialized by MessagePack under integer keys, and the groups nest
 * inside AdShowingSettings.
 */
namespace Corvane.FieldStrike.Meta.Entities;

/// <summary>
/// The numbers are written out, so reordering the names does not change what a stored value means.
/// </summary>
public enum AdProviderName
{
    KilnAds = 0,
    Adwell = 1,
}

/// <summary>Who sees ads. Each "for showing" bound is inclusive, each "for not showing" bound exclusive.</summary>
[MessagePackObject]
public sealed class AdShowingSettings
{
    /// <summary>
    /// Leaves all three groups null until the properties are set, whereas the other constructor
    /// asks for each of them.
    /// </summary>
    public AdShowingSettings()
    {
    }

    public AdShowingSettings(PlayerSettings player, BattleSettings battle, GeoSettings geo)
    {
        Player = player;
        Battle = battle;
        Geo = geo;
    }

    /// <summary>
    /// Integer keys are positions in the serialized array, so do not swap or reuse them. A new
    /// member takes the next free number.
    /// </summary>
    [Key(0)] public PlayerSettings Player { get; set; } = null!;
    [Key(1)] public BattleSettings Battle { get; set; } = null!;
    [Key(2)] public GeoSettings Geo { get; set; } = null!;

    [MessagePackObject]
    public sealed class PlayerSettings
    {
        public PlayerSettings()
        {
        }

        /// <summary>
        /// Every argument has a default, so callers can name just the bounds they want to set.
        /// </summary>
        public PlayerSettings(
            DateTime registerTimestampForShowing = default,
            int levelForShowing = 0,
            int levelForNotShowing = 0,
            int matchesCountForShowing = 0,
            int matchesCountForNotShowing = 0,
            int iapCountForShowing = 0,
            int iapCountForNotShowing = 0)
        {
            RegisterTimestampForShowing = registerTimestampForShowing;
            LevelForShowing = levelForShowing;
            LevelForNotShowing = levelForNotShowing;
            MatchesCountForShowing = matchesCountForShowing;
            MatchesCountForNotShowing = matchesCountForNotShowing;
            IAPCountForShowing = iapCountForShowing;
            IAPCountForNotShowing = iapCountForNotShowing;
        }

        /// <summary>
        /// The default is DateTime.MinValue, which no date precedes, so an unset bound rules out
        /// nobody by registration date.
        /// </summary>
        [Key(0)] public DateTime RegisterTimestampForShowing { get; set; }
        /// <summary>
        /// With 5 here and 10 in LevelForNotShowing, levels 5 to 9 lie within the bounds and level
        /// 10 does not.
        /// </summary>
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
        public BattleSettings()
        {
        }

        /// <summary>
        /// Stores both chances as given, without a range check, so the configuration and its reader
        /// must agree on the scale.
        /// </summary>
        public BattleSettings(double winChanceShowing = 0, double lostChanceShowing = 0)
        {
            WinChanceShowing = winChanceShowing;
            LostChanceShowing = lostChanceShowing;
        }

        [Key(0)] public double WinChanceShowing { get; set; }
        [Key(1)] public double LostChanceShowing { get; set; }
    }

    /// <summary>A list that holds only "ALL" means every country.</summary>
    [MessagePackObject]
    public sealed class GeoSettings
    {
        /// <summary>
        /// C# picks this constructor for new GeoSettings(), which leaves both arrays null until
        /// they are set. Passing any argument selects the other one, which turns missing arrays
        /// into empty ones.
        /// </summary>
        public GeoSettings()
        {
        }

        public GeoSettings(
            string? checkIpServiceURL = null, string[]? countryCodesForShowing = null, string[]? countryCodesForNotShowing = null)
        {
            CheckIpServiceURL = checkIpServiceURL;
            CountryCodesForShowing = countryCodesForShowing ?? [];
            CountryCodesForNotShowing = countryCodesForNotShowing ?? [];
        }

        [Key(0)] public string? CheckIpServiceURL { get; set; }
        [Key(1)] public string[] CountryCodesForShowing { get; set; } = null!;
        [Key(2)] public string[] CountryCodesForNotShowing { get; set; } = null!;
    }
}
