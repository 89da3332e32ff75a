/*
 * Gives the price and the percentages for increasing a match's reward, which are kept in the
 * tree's AdConfig and not in its MatchConfig. The percentages are passed on unscaled, so the
 * caller turns them into amounts.
 */
namespace Corvane.FieldStrike.Meta.Configuration;

public interface IMatchConfigurationBase
{
    Price IncreaseRewardPrice { get; }
    double IncreaseCashGoldRewardPercent { get; }
    double IncreaseExperienceRewardPercent { get; }
}

public sealed class MatchConfigurationBase(GameConfig gameConfig) : IMatchConfigurationBase
{
    public Price IncreaseRewardPrice => gameConfig.AdConfig.IncreaseMatchRewardPrice;
    public double IncreaseCashGoldRewardPercent => gameConfig.AdConfig.IncreaseCashGoldRewardPercent;
    public double IncreaseExperienceRewardPercent => gameConfig.AdConfig.IncreaseExperienceRewardPercent;
}
