/*
 * Answers weapon questions by plugging the weapon tables of GameConfig into
 * EquipmentConfiguration. GetDataConfig, GetLevelConfig and GetPrestigeConfig fetch single records
 * for the inherited methods, while DataConfigs feeds the searches by grade and type. The public
 * weapon methods forward to the inherited ones.
 */
namespace Corvane.FieldStrike.Meta.Configuration;

public interface IWeaponConfigurationBase : IItemConfiguration<WeaponName>
{
    Prestige GetWeaponPrestige(WeaponName weaponName, int level);
    int GetWeaponPrestigeLevel(WeaponName weaponName, int level);
    Grade GetWeaponGrade(WeaponName weaponName);
    WeaponName? FindCommonWeapon(WeaponName weaponName);
}

public sealed class WeaponConfigurationBase(GameConfig gameConfig)
    : EquipmentConfiguration<WeaponName>(gameConfig, "weapon"), IWeaponConfigurationBase
{
    protected override IEnumerable<IEquipmentDataConfig<WeaponName>> DataConfigs => GameConfig.WeaponsDataConfig;

    /// <summary>
    /// The weapon name has no influence on the result, which follows from the level and the shared
    /// thresholds.
    /// </summary>
    public Prestige GetWeaponPrestige(WeaponName weaponName, int level) => GetPrestigeOfLevel(level);
    public int GetWeaponPrestigeLevel(WeaponName weaponName, int level) => GetPrestigeLevel(level);
    public Grade GetWeaponGrade(WeaponName weaponName) => GetGrade(weaponName);
    /// <summary>
    /// Premium weapons are left out of the candidates, but the weapon passed in may itself be
    /// premium.
    /// </summary>
    public WeaponName? FindCommonWeapon(WeaponName weaponName) => FindCommonTwin(weaponName);

    protected override IEquipmentDataConfig<WeaponName> GetDataConfig(WeaponName item) => GameConfig.GetWeaponDataConfig(item);
    protected override ItemLevelConfig GetLevelConfig(WeaponName item, int level) => GameConfig.GetWeaponLevelConfig(item, level);

    protected override ItemPrestigeConfig GetPrestigeConfig(WeaponName item, Prestige prestige) =>
        GameConfig.GetWeaponPrestigeConfig(item, prestige);
}
