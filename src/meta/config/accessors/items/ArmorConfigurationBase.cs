/*
 * Answers armor questions by plugging the armor tables of GameConfig into EquipmentConfiguration.
 * The overrides supply the data, level and prestige records, and the inherited methods work on
 * them. FindArmor is the one search that is written here.
 */
namespace Corvane.FieldStrike.Meta.Configuration;

public interface IArmorConfigurationBase : IItemConfiguration<ArmorName>
{
    Prestige GetArmorPrestige(ArmorName armorName, int level);
    int GetArmorPrestigeLevel(ArmorName armorName, int level);
    Grade GetArmorGrade(ArmorName armorName);
    ArmorName? FindCommonArmor(ArmorName armorName);
    ArmorName? FindArmor(Grade grade, WeaponType weaponType, bool isPremium);
}

public sealed class ArmorConfigurationBase(GameConfig gameConfig)
    : EquipmentConfiguration<ArmorName>(gameConfig, "armor"), IArmorConfigurationBase
{
    protected override IEnumerable<IEquipmentDataConfig<ArmorName>> DataConfigs => GameConfig.ArmorsDataConfig;

    /// <summary>
    /// The name plays no part: the prestige thresholds are not kept per item, so the level alone
    /// decides.
    /// </summary>
    public Prestige GetArmorPrestige(ArmorName armorName, int level) => GetPrestigeOfLevel(level);
    public int GetArmorPrestigeLevel(ArmorName armorName, int level) => GetPrestigeLevel(level);
    public Grade GetArmorGrade(ArmorName armorName) => GetGrade(armorName);
    public ArmorName? FindCommonArmor(ArmorName armorName) => FindCommonTwin(armorName);

    /// <summary>
    /// All three criteria must match, and the first match in list order wins. Taking Name through
    /// ?. makes a failed search null instead of the enumeration's zero value.
    /// </summary>
    public ArmorName? FindArmor(Grade grade, WeaponType weaponType, bool isPremium) =>
        DataConfigs.FirstOrDefault(data => data.Grade == grade && data.WeaponType == weaponType && data.IsPremium == isPremium)?.Name;

    protected override IEquipmentDataConfig<ArmorName> GetDataConfig(ArmorName item) => GameConfig.GetArmorDataConfig(item);
    protected override ItemLevelConfig GetLevelConfig(ArmorName item, int level) => GameConfig.GetArmorLevelConfig(item, level);

    protected override ItemPrestigeConfig GetPrestigeConfig(ArmorName item, Prestige prestige) =>
        GameConfig.GetArmorPrestigeConfig(item, prestige);
}
