/*
 * Answers level, prestige and price questions for one kind of item. Subclasses supply the records
 * through GetLevelConfig and GetPrestigeConfig, and this class picks the value asked for. Levels
 * run on across prestiges, and PrestigesConfig says where each one ends. It must be in ascending
 * order of MaxLevel, because GetPrestigeOfLevel takes the first entry that reaches the level; a
 * level beyond them all counts as MaxPrestige.
 */
namespace Corvane.FieldStrike.Meta.Configuration;

/// <summary>The questions that are asked alike of troopers, weapons, helmets and armor.</summary>
public interface IItemConfiguration<in TKey>
{
    ItemStats GetPrestigeStats(TKey item, Prestige prestige);
    ItemStats GetLevelStats(TKey item, int level);
    int GetMaxPotentialPower(TKey item);
    int GetMaxLevel(Prestige prestige);
    Price GetInstantLevelUpPrice(TKey item, int targetLevel);
    Price GetUpgradePointsLevelUpPrice(TKey item, int targetLevel);
    Price GetRegularLevelUpPrice(TKey item, int targetLevel);
    TimeSpan GetRegularLevelUpDuration(TKey item, int targetLevel);
    Price GetInstantPrestigeUpPrice(TKey item, Prestige targetPrestige);
    WeaponType GetWeaponType(TKey item);
    bool IsPremium(TKey item);
    int PreviousPrestigeMaxLevel(Prestige prestige);
}

public abstract class ItemConfiguration<TKey>(GameConfig gameConfig) : IItemConfiguration<TKey>
{
    protected GameConfig GameConfig => gameConfig;

    public ItemStats GetPrestigeStats(TKey item, Prestige prestige) => GetPrestigeConfig(item, prestige).Stats;
    public ItemStats GetLevelStats(TKey item, int level) => GetLevelConfig(item, level).Stats;

    /// <summary>
    /// Power is read after the stats of the highest prestige and of its top level are summed, so
    /// ItemStats.Sum decides how the two combine.
    /// </summary>
    public int GetMaxPotentialPower(TKey item)
    {
        var topLevel = GetMaxLevel(CommonConfiguration.MaxPrestige);
        return ItemStats.Sum(GetPrestigeStats(item, CommonConfiguration.MaxPrestige), GetLevelStats(item, topLevel)).Power;
    }

    public int GetMaxLevel(Prestige prestige) => CommonConfiguration.GetMaxLevel(gameConfig.PrestigesConfig, prestige);
    /// <summary>
    /// The lowest prestige has none before it, so 0 is returned and prestige - 1 is not evaluated.
    /// If the first prestige ends at level 10, the second gets 10 here, and GetPrestigeLevel turns
    /// level 11 into 1.
    /// </summary>
    public int PreviousPrestigeMaxLevel(Prestige prestige) => prestige.IsMin() ? 0 : GetMaxLevel(prestige - 1);

    /// <summary>
    /// The price stands in the record of the level to be reached, not of the current one. The other
    /// level-up methods read the same record.
    /// </summary>
    public Price GetInstantLevelUpPrice(TKey item, int targetLevel) => GetLevelConfig(item, targetLevel).InstantPrice;
    public Price GetUpgradePointsLevelUpPrice(TKey item, int targetLevel) => GetLevelConfig(item, targetLevel).UpgradePointsPrice;
    public Price GetRegularLevelUpPrice(TKey item, int targetLevel) => GetLevelConfig(item, targetLevel).RegularPrice;
    public TimeSpan GetRegularLevelUpDuration(TKey item, int targetLevel) => GetLevelConfig(item, targetLevel).RegularDuration;
    public Price GetInstantPrestigeUpPrice(TKey item, Prestige targetPrestige) => GetPrestigeConfig(item, targetPrestige).InstantPrice;

    /// <summary>The prestige that a cumulative level falls into.</summary>
    public Prestige GetPrestigeOfLevel(int level) =>
        gameConfig.PrestigesConfig.FirstOrDefault(config => config.MaxLevel >= level)?.Prestige ?? CommonConfiguration.MaxPrestige;

    /// <summary>A cumulative level, counted from the start of the prestige that it falls into.</summary>
    public int GetPrestigeLevel(int level) => level - PreviousPrestigeMaxLevel(GetPrestigeOfLevel(level));

    public abstract WeaponType GetWeaponType(TKey item);
    public abstract bool IsPremium(TKey item);

    protected abstract ItemLevelConfig GetLevelConfig(TKey item, int level);
    protected abstract ItemPrestigeConfig GetPrestigeConfig(TKey item, Prestige prestige);
}
