/*
 * Passes booster data on from the tree's BoostersConfig and leaves the search by id to that
 * record.
 */
namespace Corvane.FieldStrike.Meta.Configuration;

public interface IBoostersConfiguration
{
    IDictionary<BoosterType, IBoosterReward> BoostersReward { get; }
    List<BoosterInfo> Boosters { get; }
    /// <summary>
    /// The result can be null, so callers must check it before use.
    /// </summary>
    BoosterInfo? GetBoosterInfo(string id);
}

public sealed class BoostersConfiguration(GameConfig gameConfig) : IBoostersConfiguration
{
    public IDictionary<BoosterType, IBoosterReward> BoostersReward => gameConfig.BoostersConfig.BoostersReward;
    public List<BoosterInfo> Boosters => gameConfig.BoostersConfig.Boosters;

    public BoosterInfo? GetBoosterInfo(string id) => gameConfig.BoostersConfig.GetBoosterInfo(id);
}
