/*
 * Answers helmet questions by plugging the helmet tables of GameConfig into
 * EquipmentConfiguration. The overrides choose the table or record to read, and the inherited code
 * does the searching and the level arithmetic. The public helmet methods only give that code names
 * specific to helmets.
 */
namespace Corvane.FieldStrike.Meta.Configuration;

public interface IHelmetConfigurationBase : IItemConfiguration<HelmetName>
{
    Prestige GetHelmetPrestige(HelmetName helmetName, int level);
    int GetHelmetPrestigeLevel(HelmetName helmetName, int level);
    Grade GetHelmetGrade(HelmetName helmetName);
    HelmetName? FindCommonHelmet(HelmetName helmetName);
}

public sealed class HelmetConfigurationBase(GameConfig gameConfig)
    : EquipmentConfiguration<HelmetName>(gameConfig, "helmet"), IHelmetConfigurationBase
{
    protected override IEnumerable<IEquipmentDataConfig<HelmetName>> DataConfigs => GameConfig.HelmetsDataConfig;

    /// <summary>
    /// Only the level matters here; the helmet name is not looked up, so an unconfigured helmet
    /// raises no error.
    /// </summary>
    public Prestige GetHelmetPrestige(HelmetName helmetName, int level) => GetPrestigeOfLevel(level);
    public int GetHelmetPrestigeLevel(HelmetName helmetName, int level) => GetPrestigeLevel(level);
    public Grade GetHelmetGrade(HelmetName helmetName) => GetGrade(helmetName);
    /// <summary>
    /// Null means that no other non-premium helmet shares the type and grade. A helmet without a
    /// record throws instead.
    /// </summary>
    public HelmetName? FindCommonHelmet(HelmetName helmetName) => FindCommonTwin(helmetName);

    protected override IEquipmentDataConfig<HelmetName> GetDataConfig(HelmetName item) => GameConfig.GetHelmetDataConfig(item);
    protected override ItemLevelConfig GetLevelConfig(HelmetName item, int level) => GameConfig.GetHelmetLevelConfig(item, level);

    protected override ItemPrestigeConfig GetPrestigeConfig(HelmetName item, Prestige prestige) =>
        GameConfig.GetHelmetPrestigeConfig(item, prestige);
}
