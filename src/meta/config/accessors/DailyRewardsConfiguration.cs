/*
 * Reads the daily rewards and their level limit from the tree; the limit is only reported here, so
 * callers must apply it themselves.
 */
namespace Corvane.FieldStrike.Meta.Configuration;

public interface IDailyRewardsConfiguration
{
    int AvailableTillLevel { get; }
    IList<IContent> DailyRewards { get; }
}

public sealed class DailyRewardsConfiguration(GameConfig gameConfig) : IDailyRewardsConfiguration
{
    public int AvailableTillLevel => gameConfig.DailyRewardsConfig.AvailableTillLevel;
    public IList<IContent> DailyRewards => gameConfig.DailyRewardsConfig.DailyRewards;
}
