/*
 * Answers trooper questions from several tables of GameConfig. Skills, grade and weapon type come
 * from the class record that Find returns, the premium flag from a separate data record, and
 * stats, prices and cooldown from the level and prestige records. It extends ItemConfiguration
 * directly, so the grade and twin searches of equipment are not available here.
 */
namespace Corvane.FieldStrike.Meta.Configuration;

public interface ITrooperConfigurationBase : IItemConfiguration<TrooperClass>
{
    /// <summary>The respawn cooldown in milliseconds.</summary>
    int GetCooldownTime(TrooperClass trooperClass, Prestige prestige);

    IReadOnlyList<SkillName> GetSkills(TrooperClass trooperClass);
    Prestige GetTrooperPrestige(TrooperClass trooperClass, int level);
    int GetTrooperPrestigeLevel(TrooperClass trooperClass, int level);
    Grade GetTrooperGrade(TrooperClass trooperClass);
}

public sealed class TrooperConfigurationBase(GameConfig gameConfig) : ItemConfiguration<TrooperClass>(gameConfig), ITrooperConfigurationBase
{
    public int GetCooldownTime(TrooperClass trooperClass, Prestige prestige) =>
        GameConfig.GetTrooperPrestigeConfig(trooperClass, prestige).CooldownTime;

    /// <summary>
    /// A class without a record and one whose Skills is null both end in the exception, while an
    /// empty list passes. ToList gives the caller a copy.
    /// </summary>
    public IReadOnlyList<SkillName> GetSkills(TrooperClass trooperClass) =>
        Find(trooperClass)?.Skills?.ToList() ?? throw new ConfigurationException($"Can't find skills for trooper {trooperClass}");

    public Grade GetTrooperGrade(TrooperClass trooperClass) =>
        Find(trooperClass)?.Grade ?? throw new ConfigurationException($"Can't find grade for trooper {trooperClass}");

    /// <summary>
    /// An unknown class throws here, whereas equipment answers WeaponType.None for an unconfigured
    /// item.
    /// </summary>
    public override WeaponType GetWeaponType(TrooperClass item) =>
        Find(item)?.WeaponType ?? throw new ConfigurationException($"Can't find weapon type for trooper {item}");

    public override bool IsPremium(TrooperClass item) => GameConfig.GetTrooperDataConfig(item).IsPremium;
    /// <summary>
    /// Troopers share the prestige thresholds of the other items, so the class is not used.
    /// </summary>
    public Prestige GetTrooperPrestige(TrooperClass trooperClass, int level) => GetPrestigeOfLevel(level);
    public int GetTrooperPrestigeLevel(TrooperClass trooperClass, int level) => GetPrestigeLevel(level);

    protected override ItemLevelConfig GetLevelConfig(TrooperClass item, int level) => GameConfig.GetTrooperLevelConfig(item, level);

    protected override ItemPrestigeConfig GetPrestigeConfig(TrooperClass item, Prestige prestige) =>
        GameConfig.GetTrooperPrestigeConfig(item, prestige);

    /// <summary>
    /// Returns null for an unknown class and leaves the error text to the caller. Two records for
    /// one class make SingleOrDefault throw.
    /// </summary>
    private TrooperClassConfig? Find(TrooperClass trooperClass) =>
        GameConfig.TrooperClassesConfig.SingleOrDefault(config => config.Class == trooperClass);
}
