/*
 * Holds every section of the configuration as one typed tree, with single records for the sections
 * that occur once and lists for the rest. GameConfigEntity finds the properties by reflection,
 * flattens their records into one list and later fills a new tree from that list, matching on
 * record class and not on property name. Setup then rewrites the army items inside the content
 * packs, so it needs a filled tree and belongs before BuildIndexes. The two getters scan their
 * lists and throw when nothing matches.
 */
namespace Corvane.FieldStrike.Meta.Configuration.Data;

/// <summary>The game configuration in memory. It is read-only once <see cref="BuildIndexes"/> has run.</summary>
public sealed partial class GameConfig
{
    public const string ConfigId = "GameConfig";

    public string Id { get; set; } = ConfigId;
    /// <summary>
    /// Id and Version are neither records nor lists, so GameConfigEntity skips them and a rebuilt
    /// tree shows these defaults.
    /// </summary>
    public Version Version { get; set; } = new(0, 2, 4);

    /// <summary>
    /// A single section stays null after a rebuild when the flat list holds no record of exactly
    /// its class; a list section becomes an empty list instead.
    /// </summary>
    public BasicPricesConfig BasicPricesConfig { get; set; } = null!;
    public RateUsConfig RateUsConfig { get; set; } = null!;
    public SandboxConfig SandboxConfig { get; set; } = null!;
    /// <summary>
    /// The element type alone decides which records land in a list, so two lists of one element
    /// type would both receive all its records.
    /// </summary>
    public IList<MatchConfig> MatchConfig { get; set; } = null!;
    public BotCSconfig BotCSconfig { get; set; } = null!;
    public BotsFearConfig BotsFearConfig { get; set; } = null!;
    public AdConfig AdConfig { get; set; } = null!;
    public UISettingsConfig UISettingsConfig { get; set; } = null!;
    public ConvertGoldIntoCashConfig ConvertGoldIntoCashConfig { get; set; } = null!;
    public IList<PlayerLevelConfig> PlayerLevelsConfig { get; set; } = null!;
    public IList<InAppPurchase> InAppPurchasesConfig { get; set; } = null!;
    public IList<ContentPackConfig> ContentPacksConfig { get; set; } = null!;
    public IList<RosterProductConfig> RosterProductsConfig { get; set; } = null!;
    public IList<ShopProductConfig> ShopProductsConfig { get; set; } = null!;
    public IList<PrestigeConfig> PrestigesConfig { get; set; } = null!;
    public IList<TrooperClassConfig> TrooperClassesConfig { get; set; } = null!;
    public IList<TrooperLevelConfig> TrooperLevelsConfig { get; set; } = null!;
    public IList<TrooperPrestigeConfig> TrooperPrestigesConfig { get; set; } = null!;
    public IList<WeaponLevelConfig> WeaponLevelsConfig { get; set; } = null!;
    public IList<WeaponPrestigeConfig> WeaponPrestigesConfig { get; set; } = null!;
    public IList<WeaponDataConfig> WeaponsDataConfig { get; set; } = null!;
    public IList<HelmetLevelConfig> HelmetLevelsConfig { get; set; } = null!;
    public IList<HelmetPrestigeConfig> HelmetPrestigesConfig { get; set; } = null!;
    public IList<HelmetDataConfig> HelmetsDataConfig { get; set; } = null!;
    public IList<ArmorLevelConfig> ArmorLevelsConfig { get; set; } = null!;
    public IList<ArmorPrestigeConfig> ArmorPrestigesConfig { get; set; } = null!;
    public IList<ArmorDataConfig> ArmorsDataConfig { get; set; } = null!;
    public IList<OfferProductConfig> OfferProductsConfig { get; set; } = null!;
    public IList<ChestLevelConfig> ChestLevelsConfig { get; set; } = null!;
    public OrdensConfig OrdensConfigs { get; set; } = null!;
    public DailyTasksConfig DailyTasksConfig { get; set; } = null!;
    public DailyRewardsCalendarConfig DailyRewardsConfig { get; set; } = null!;
    public IList<ConditionConfig> ConditionsConfig { get; set; } = null!;
    public SocialConfig SocialConfig { get; set; } = null!;
    public PremiumConfig PremiumConfig { get; set; } = null!;
    public BoostersConfig BoostersConfig { get; set; } = null!;
    public TutorialConfig TutorialConfig { get; set; } = null!;

    /// <summary>Derives the prestige and prestige level of every item in a content pack from its level.</summary>
    public void Setup()
    {
        var troopers = new TrooperConfigurationBase(this);
        foreach (var pack in ContentPacksConfig)
        {
            // Content is replaced on the pack itself, and a tree built by GameConfigEntity shares
            // its packs with that container, so the change shows there too. Content that is not an
            // army item passes through as it is, in the same position.
            pack.Content = [.. pack.Content.Select(content => content is ArmyItemContent item ? AtItsLevel(item) : content)];
        }

        // All four kinds of item share the level caps.
        IContent AtItsLevel(ArmyItemContent item) =>
            item.With(troopers.GetPrestigeOfLevel(item.Level), item.Level, troopers.GetPrestigeLevel(item.Level));
    }

    /// <summary>
    /// Matches the exact level without clamping: with levels 1 to 3 configured, 4 throws. Two
    /// records for one level also throw, as an InvalidOperationException from SingleOrDefault.
    /// </summary>
    public PlayerLevelConfig GetPlayerLevelConfig(int playerLevel) =>
        PlayerLevelsConfig.SingleOrDefault(config => config.Level == playerLevel)
        ?? throw new ConfigurationException($"Can't find player level config for level {playerLevel}");

    /// <summary>
    /// The id comparison is case-sensitive, and a duplicate id throws as well as a missing one.
    /// </summary>
    public ContentPackConfig GetContentPackConfig(string id) =>
        ContentPacksConfig.SingleOrDefault(pack => pack.Id == id)
        ?? throw new ConfigurationException("Can't find content pack config with id " + id);
}
