/*
 * Builds the accessors through which game code queries the configuration tree. Apart from
 * RealtimeRegionConfiguration, the public properties go through Tree, which calls the _currentTree
 * delegate, so a tree that the storage has replaced is seen at the next property read. An accessor
 * already handed out goes on using the tree it was built with. A tree must be set up and indexed
 * before the storage publishes it or before it is passed to Over, since DailyTasksConfiguration
 * cannot be built without the indexes.
 */
namespace Corvane.FieldStrike.Meta.Configuration;

public sealed class ConfigurationsProvider : IConfigurationsProvider
{
    /// <summary>
    /// A delegate and not a stored tree, because the storage's GameConfig is null until a load and
    /// changes when the configuration is replaced.
    /// </summary>
    private readonly Func<GameConfig?> _currentTree;

    /// <summary>
    /// The storage may still be empty at this point, since its property is read only when an
    /// accessor is asked for.
    /// </summary>
    public ConfigurationsProvider(IConfigurationStorage configurationStorage) => _currentTree = () => configurationStorage.GameConfig;

    private ConfigurationsProvider(GameConfig gameConfig) => _currentTree = () => gameConfig;

    /// <summary>A provider over one indexed tree that is never replaced, as a server has.</summary>
    public static ConfigurationsProvider Over(GameConfig gameConfig) => new(gameConfig);

    public IPlayerConfigurationBase PlayerConfiguration => new PlayerConfigurationBase(Tree);
    public IArmyConfigurationBase ArmyConfiguration => new ArmyConfigurationBase(Tree);
    public ITrooperConfigurationBase TrooperConfiguration => new TrooperConfigurationBase(Tree);
    public IWeaponConfigurationBase WeaponConfiguration => new WeaponConfigurationBase(Tree);
    public IArmorConfigurationBase ArmorConfiguration => new ArmorConfigurationBase(Tree);
    public IHelmetConfigurationBase HelmetConfiguration => new HelmetConfigurationBase(Tree);
    public IMatchConfigurationBase MatchConfiguration => new MatchConfigurationBase(Tree);
    public IShopConfiguration ShopConfiguration => new ShopConfiguration(Tree);
    public IAdConfiguration AdConfiguration => new AdConfiguration(Tree);
    public IOfferProductConfiguration OfferProductConfiguration => new OfferProductConfiguration(Tree);
    /// <summary>
    /// Takes no tree, so this one can be read before a configuration is loaded.
    /// </summary>
    public IRealtimeRegionConfiguration RealtimeRegionConfiguration => new RealtimeRegionConfiguration();
    public IRateUsConfiguration RateUsConfiguration => new RateUsConfiguration(Tree);
    public IConvertGoldIntoCashConfiguration ConvertGoldIntoCashConfiguration => new ConvertGoldIntoCashConfiguration(Tree);
    public IUISettingsConfiguration UISettingsConfiguration => new UISettingsConfiguration(Tree);
    public IBasicPricesConfigurationBase BasicPricesConfiguration => new BasicPricesConfigurationBase(Tree);
    /// <summary>
    /// This and GetOrdensConfig hand out parts of the tree with no accessor between, so callers
    /// must treat them as read-only.
    /// </summary>
    public IList<ChestLevelConfig> GetChestsConfig => Tree.ChestLevelsConfig;
    public OrdensConfig GetOrdensConfig => Tree.OrdensConfigs;
    public IDailyTasksConfiguration DailyTasksConfiguration => new DailyTasksConfiguration(Tree);
    public IDailyRewardsConfiguration DailyRewardsConfiguration => new DailyRewardsConfiguration(Tree);
    public IConditionsConfiguration ConditionsConfiguration => new ConditionsConfiguration(Tree);
    public ISocialConfiguration SocialConfiguration => new SocialConfiguration(Tree);
    public ISandboxConfiguration SandboxConfiguration => new SandboxConfiguration(Tree);
    public IPremiumConfiguration PremiumConfiguration => new PremiumConfiguration(Tree);
    public IMatchTypesConfiguration MatchTypesConfiguration => new MatchTypesConfig(Tree);
    public IBoostersConfiguration BoostersConfiguration => new BoostersConfiguration(Tree);
    public IBotCSconfigurtion BotCSconfigurtion => new BotCSConfiguration(Tree);
    public IBotsFearConfiguration BotsFearConfiguration => new BotsFearConfigHandler(Tree);
    public ITutorialConfiguration TutorialConfiguration => new TutorialConfiguration(Tree);
    public ContentPackConfiguration ContentPackConfig => new(Tree);

    /// <summary>
    /// Null means that loading has not finished or that neither the cache nor the shipped file gave
    /// a tree. The exception then comes from the property read itself and not from a later query on
    /// the accessor.
    /// </summary>
    private GameConfig Tree => _currentTree() ?? throw new ConfigurationException("No game configuration has been loaded.");
}
