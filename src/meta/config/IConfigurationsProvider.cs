/*
 * Declares what game code can ask of the configuration, so that callers need not know where the
 * tree is stored or when it changes. Queries that must agree with one another should share one
 * accessor, since two property reads can fall on either side of a replacement. Code that must see
 * a replaced configuration reads the property again.
 */
namespace Corvane.FieldStrike.Meta.Configuration;

/// <summary>The one door to the configuration. Each read builds a new accessor, which keeps the tree of that moment.</summary>
public interface IConfigurationsProvider
{
    /// <summary>
    /// In ConfigurationsProvider, reading this before a tree is loaded throws
    /// ConfigurationException, so InitConfig must have completed and found a usable configuration
    /// first.
    /// </summary>
    IPlayerConfigurationBase PlayerConfiguration { get; }
    IArmyConfigurationBase ArmyConfiguration { get; }
    ITrooperConfigurationBase TrooperConfiguration { get; }
    IWeaponConfigurationBase WeaponConfiguration { get; }
    IArmorConfigurationBase ArmorConfiguration { get; }
    IHelmetConfigurationBase HelmetConfiguration { get; }
    IMatchConfigurationBase MatchConfiguration { get; }
    IShopConfiguration ShopConfiguration { get; }
    IAdConfiguration AdConfiguration { get; }
    IOfferProductConfiguration OfferProductConfiguration { get; }
    IRealtimeRegionConfiguration RealtimeRegionConfiguration { get; }
    IRateUsConfiguration RateUsConfiguration { get; }
    IConvertGoldIntoCashConfiguration ConvertGoldIntoCashConfiguration { get; }
    IUISettingsConfiguration UISettingsConfiguration { get; }
    IBasicPricesConfigurationBase BasicPricesConfiguration { get; }
    IList<ChestLevelConfig> GetChestsConfig { get; }
    OrdensConfig GetOrdensConfig { get; }
    /// <summary>
    /// Needs the tree's indexes as well as the tree: ConfigurationsProvider throws
    /// ConfigurationException here when they have not been built.
    /// </summary>
    IDailyTasksConfiguration DailyTasksConfiguration { get; }
    IDailyRewardsConfiguration DailyRewardsConfiguration { get; }
    IConditionsConfiguration ConditionsConfiguration { get; }
    ISocialConfiguration SocialConfiguration { get; }
    ISandboxConfiguration SandboxConfiguration { get; }
    IPremiumConfiguration PremiumConfiguration { get; }
    IMatchTypesConfiguration MatchTypesConfiguration { get; }
    IBoostersConfiguration BoostersConfiguration { get; }
    IBotCSconfigurtion BotCSconfigurtion { get; }
    IBotsFearConfiguration BotsFearConfiguration { get; }
    ITutorialConfiguration TutorialConfiguration { get; }
    ContentPackConfiguration ContentPackConfig { get; }
}
