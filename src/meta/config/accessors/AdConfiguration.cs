/*
 * Answers questions about advertising from the tree's AdConfig, except that the content of the
 * forced ad's reward comes from the player-level record. AdConfigurationBase covers rewards,
 * prices and providers; AdConfiguration adds the settings for showing ads, which it reads through
 * the inherited Config. Nothing is cached here, so values are read from the tree at each call.
 */
namespace Corvane.FieldStrike.Meta.Configuration;

public interface IAdConfigurationBase
{
    bool IsForcedAdRewarded { get; }
    Price ForcedAdRewardPrice { get; }
    float BattleRewardsMultiplier { get; }
    IList<AdWithRewardContentConfig> AdWithRewardContent { get; }
    Price UnforcedAdRewardPrice { get; }
    bool IsUnforcedAdEnabled { get; }
    List<AdProviderName> AdProviders { get; }

    IList<IContent> GetForcedAdReward(int playerLevel);
}

public interface IAdConfiguration : IAdConfigurationBase
{
    AdShowingSettings GetForcedAdShowingSettings();
    AdShowingSettings GetUnforcedAdShowingSettings();
}

public class AdConfigurationBase(GameConfig gameConfig) : IAdConfigurationBase
{
    public bool IsForcedAdRewarded => Config.ForcedAdConfig.HasReward;
    public Price ForcedAdRewardPrice => Config.ForcedAdConfig.RewardPrice;
    public float BattleRewardsMultiplier => Config.BattleRewardsMultiplier;
    public IList<AdWithRewardContentConfig> AdWithRewardContent => Config.AdWithRewardContent;
    public Price UnforcedAdRewardPrice => Config.UnforcedAdConfig.RewardPrice;
    public bool IsUnforcedAdEnabled => Config.UnforcedAdConfig.IsEnabled;

    public List<AdProviderName> AdProviders
    {
        get
        {
            // Built anew at each read, with Adwell before KilnAds; when both switches are off the
            // list is empty, not null.
            var providers = new List<AdProviderName>();
            if (Config.AdwellIsOn) providers.Add(AdProviderName.Adwell);
            if (Config.KilnAdsIsOn) providers.Add(AdProviderName.KilnAds);
            return providers;
        }
    }

    /// <summary>
    /// Protected so that AdConfiguration can read the record without capturing a second reference
    /// to gameConfig, which it only passes to this base.
    /// </summary>
    protected AdConfig Config => gameConfig.AdConfig;

    /// <summary>
    /// Whether forced ads are rewarded at all is a separate switch, IsForcedAdRewarded, which this
    /// method does not check.
    /// </summary>
    public IList<IContent> GetForcedAdReward(int playerLevel) => gameConfig.GetPlayerLevelConfig(playerLevel).ForcedAdReward;
}

public sealed class AdConfiguration(GameConfig gameConfig) : AdConfigurationBase(gameConfig), IAdConfiguration
{
    public AdShowingSettings GetForcedAdShowingSettings() => Config.ForcedAdConfig.ShowingSettings;
    public AdShowingSettings GetUnforcedAdShowingSettings() => Config.UnforcedAdConfig.ShowingSettings;
}
