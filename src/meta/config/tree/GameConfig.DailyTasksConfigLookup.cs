/*
 * Turns the lists of the daily-task record into dictionaries, once, at construction. Lists changed
 * afterwards are not reflected until a new lookup is built.
 */
namespace Corvane.FieldStrike.Meta.Configuration.Data;

public sealed partial class GameConfig
{
    /// <summary>The daily-task records by key. Of two with the same key the later one holds; a missing list counts as empty.</summary>
    public sealed class DailyTasksConfigLookup(DailyTasksConfig config)
    {
        /// <summary>
        /// Keeps every task, duplicates included, in list order within its type. A type without
        /// tasks has no entry at all, rather than an empty list.
        /// </summary>
        public IReadOnlyDictionary<DailyTaskType, List<DailyTaskConfig>> TasksByType { get; } =
            (config.Tasks ?? []).GroupBy(task => task.Type).ToDictionary(group => group.Key, group => group.ToList());

        public IReadOnlyDictionary<string, DailyTaskConfig> TaskConfigsById { get; } = ByKey(config.Tasks, task => task.Id);

        public IReadOnlyDictionary<string, DailyTaskName> TaskNamesById { get; } =
            ByKey(config.Tasks, task => task.Id).ToDictionary(entry => entry.Key, entry => entry.Value.Task);

        public IReadOnlyDictionary<string, DailyTaskRewardConfig> RewardConfigsById { get; } = ByKey(config.Rewards, reward => reward.Id);
        /// <summary>
        /// The position in the list becomes the key: three prices give the keys 0, 1 and 2.
        /// </summary>
        public IReadOnlyDictionary<int, Price> SkipPricesByDifficulty { get; } = (config.SkipPrice ?? []).Index().ToDictionary();
        public IReadOnlyDictionary<int, Price> RefreshPricesByDifficulty { get; } = (config.RefreshPrice ?? []).Index().ToDictionary();

        public IReadOnlyDictionary<string, DailyTaskMainRewardConfig> MainRewardConfigsById { get; } =
            ByKey(config.MainRewards, reward => reward.Id);

        public IReadOnlyDictionary<DailyTaskType, DailyTaskTypeConfig> TaskTypeConfigsByTaskType { get; } =
            ByKey(config.TaskTypes, type => type.Type);

        /// <summary>
        /// Grouping first is what lets duplicates through, since ToDictionary alone would throw on
        /// the second one. A null key still throws.
        /// </summary>
        private static Dictionary<TKey, T> ByKey<TKey, T>(IList<T>? records, Func<T, TKey> keyOf) where TKey : notnull =>
            (records ?? []).GroupBy(keyOf).ToDictionary(group => group.Key, group => group.Last());
    }
}
