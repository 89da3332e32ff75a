/*
 * Gives the daily-task settings in two forms: lists as the configuration holds them, and
 * dictionaries for lookup by id, type or difficulty. The lists and plain values are read from the
 * tree's DailyTasksConfig at each access, while the dictionaries come from one lookup object that
 * is fetched when the accessor is built. The tree's indexes must exist by then, which
 * ConfigurationStorage ensures by calling BuildIndexes before it publishes a tree.
 */
namespace Corvane.FieldStrike.Meta.Configuration;

public interface IDailyTasksConfiguration
{
    TimeSpan ResetTime { get; }
    int MaxDifficulty { get; }
    IList<DailyTaskTypeConfig> TaskTypes { get; }
    IList<Price> SkipPrice { get; }
    IList<Price> RefreshPrice { get; }
    IList<DailyTaskMainRewardConfig> MainRewards { get; }
    IList<DailyTaskConfig> Tasks { get; }
    IList<DailyTaskRewardConfig> Rewards { get; }
    /// <summary>
    /// The dictionaries from here on serve to find single records. Indexing one with an unknown key
    /// throws KeyNotFoundException, so use TryGetValue where the key may be missing from the
    /// current configuration.
    /// </summary>
    IReadOnlyDictionary<DailyTaskType, List<DailyTaskConfig>> TasksByType { get; }
    IReadOnlyDictionary<string, DailyTaskConfig> TaskConfigsById { get; }
    IReadOnlyDictionary<string, DailyTaskName> TaskNamesById { get; }
    IReadOnlyDictionary<string, DailyTaskRewardConfig> RewardConfigsById { get; }
    IReadOnlyDictionary<int, Price> SkipPricesByDifficulty { get; }
    IReadOnlyDictionary<int, Price> RefreshPricesByDifficulty { get; }
    IReadOnlyDictionary<string, DailyTaskMainRewardConfig> MainRewardConfigsById { get; }
    IReadOnlyDictionary<DailyTaskType, DailyTaskTypeConfig> TaskTypeConfigsByTaskType { get; }
}

public sealed class DailyTasksConfiguration(GameConfig gameConfig) : IDailyTasksConfiguration
{
    /// <summary>
    /// Fetched once, during construction, so that a tree without indexes fails when the accessor is
    /// asked for and not at some later lookup.
    /// </summary>
    private readonly GameConfig.DailyTasksConfigLookup _lookup =
        gameConfig.GetDailyTasksConfigLookup() ?? throw new ConfigurationException("The configuration's indexes have not been built.");

    public TimeSpan ResetTime => gameConfig.DailyTasksConfig.ResetTime;
    public int MaxDifficulty => gameConfig.DailyTasksConfig.MaxDifficulty;
    public IList<DailyTaskTypeConfig> TaskTypes => gameConfig.DailyTasksConfig.TaskTypes;
    public IList<Price> SkipPrice => gameConfig.DailyTasksConfig.SkipPrice;
    public IList<Price> RefreshPrice => gameConfig.DailyTasksConfig.RefreshPrice;
    public IList<DailyTaskMainRewardConfig> MainRewards => gameConfig.DailyTasksConfig.MainRewards;
    public IList<DailyTaskConfig> Tasks => gameConfig.DailyTasksConfig.Tasks;
    public IList<DailyTaskRewardConfig> Rewards => gameConfig.DailyTasksConfig.Rewards;
    /// <summary>
    /// Nothing in this class rebuilds the dictionaries when a list above is changed, so treat both
    /// forms as read-only.
    /// </summary>
    public IReadOnlyDictionary<DailyTaskType, List<DailyTaskConfig>> TasksByType => _lookup.TasksByType;
    public IReadOnlyDictionary<string, DailyTaskConfig> TaskConfigsById => _lookup.TaskConfigsById;
    public IReadOnlyDictionary<string, DailyTaskName> TaskNamesById => _lookup.TaskNamesById;
    public IReadOnlyDictionary<string, DailyTaskRewardConfig> RewardConfigsById => _lookup.RewardConfigsById;
    public IReadOnlyDictionary<int, Price> SkipPricesByDifficulty => _lookup.SkipPricesByDifficulty;
    public IReadOnlyDictionary<int, Price> RefreshPricesByDifficulty => _lookup.RefreshPricesByDifficulty;
    public IReadOnlyDictionary<string, DailyTaskMainRewardConfig> MainRewardConfigsById => _lookup.MainRewardConfigsById;
    public IReadOnlyDictionary<DailyTaskType, DailyTaskTypeConfig> TaskTypeConfigsByTaskType => _lookup.TaskTypeConfigsByTaskType;
}
