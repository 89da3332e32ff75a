/*
 * Reads advertising settings and per-level player data from GameConfig without keeping a copy. The
 * top level comes from a scan of PlayerLevelsConfig, and the other level questions fetch single
 * records with GetPlayerLevelConfig.
 */
namespace Corvane.FieldStrike.Meta.Configuration;

public interface IPlayerConfigurationBase
{
    int AdTokensBonus { get; }
    TimeSpan AdTokensBonusInterval { get; }
    float BattleRewardsMultiplier { get; }
    IList<AdWithRewardContentConfig> AdWithRewardContent { get; }

    int GetMaxLevel();

    /// <summary>The experience still missing to the next level; 0 at the top level.</summary>
    int GetExperienceForNextLevel(int currentLevel, int currentExpInLevel);

    /// <summary>The rewards of every level above <paramref name="levelBefore"/> up to <paramref name="levelAfter"/>.</summary>
    IReadOnlyList<IContent> GetLevelUpReward(int levelBefore, int levelAfter);

    int GetAdTokensLimit(int playerLevel);
}

public sealed class PlayerConfigurationBase(GameConfig gameConfig) : IPlayerConfigurationBase
{
    public int AdTokensBonus => gameConfig.AdConfig.TokensBonus;
    public TimeSpan AdTokensBonusInterval => gameConfig.AdConfig.TokensBonusInterval;
    public float BattleRewardsMultiplier => gameConfig.AdConfig.BattleRewardsMultiplier;
    public IList<AdWithRewardContentConfig> AdWithRewardContent => gameConfig.AdConfig.AdWithRewardContent;

    /// <summary>
    /// The largest Level counts, not the number of records. An empty list makes Max throw
    /// InvalidOperationException.
    /// </summary>
    public int GetMaxLevel() => gameConfig.PlayerLevelsConfig.Max(config => config.Level);

    /// <summary>
    /// A level that needs 100 with 30 gained gives 70. The top level is answered without reading
    /// its record.
    /// </summary>
    public int GetExperienceForNextLevel(int currentLevel, int currentExpInLevel) =>
        currentLevel == GetMaxLevel() ? 0 : gameConfig.GetPlayerLevelConfig(currentLevel).ExperienceInLevel - currentExpInLevel;

    /// <summary>
    /// Going from 3 to 5 collects the rewards of levels 4 and 5, in that order. Math.Max keeps the
    /// count from going negative, which Range would reject, so an equal or lower levelAfter gives
    /// an empty list.
    /// </summary>
    public IReadOnlyList<IContent> GetLevelUpReward(int levelBefore, int levelAfter) =>
    [
        .. Enumerable.Range(levelBefore + 1, Math.Max(0, levelAfter - levelBefore))
            .SelectMany(level => gameConfig.GetPlayerLevelConfig(level).Reward),
    ];

    public int GetAdTokensLimit(int playerLevel) => gameConfig.GetPlayerLevelConfig(playerLevel).AdTokensLimit;
}
