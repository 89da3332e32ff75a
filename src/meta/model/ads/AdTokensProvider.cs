/*
 * When the timer finishes, bonus tokens go to the Ad, its forced-ad allowances are reset and the
 * timer restarts, so one object serves interval after interval. The sealed class does the same and
 * then asks the hub to sync.
 */
namespace Corvane.FieldStrike.Meta.Entities;

/// <summary>Hands out bonus tokens and renews the allowances of rewarded ads at a fixed interval.</summary>
public class AdTokensProviderBase : Runnable
{
    private readonly Ad _ad;
    private readonly IPlayerConfigurationBase _playerConfiguration;
    private readonly IAdConfigurationBase _adConfiguration;

    public AdTokensProviderBase(
        Ad ad, SimpleTimer timer, IPlayerConfigurationBase playerConfiguration, IAdConfigurationBase adConfiguration)
        : base(timer)
    {
        _ad = ad;
        _playerConfiguration = playerConfiguration;
        _adConfiguration = adConfiguration;
        if (!ad.IsForcedAdWithRewardInitialized()) ResetForcedAdWithReward();
    }

    public override void Finish()
    {
        _ad.AddTokens(_playerConfiguration.AdTokensBonus);
        ResetForcedAdWithReward();
        Restart(_playerConfiguration.AdTokensBonusInterval);
    }

    /// <summary>
    /// The dictionary is keyed by position in AdWithRewardContent: allowances of 3 and 5 become 0
    /// to 3 and 1 to 5, so a reordered configuration moves the allowances.
    /// </summary>
    public void ResetForcedAdWithReward() => _ad.ResetForcedAdWithRewardAllowedAmount(
        _adConfiguration.AdWithRewardContent.Select(content => content.ForcedAdAllowedAmount).Index().ToDictionary());
}

public sealed class AdTokensProvider(
    Ad ad,
    SimpleTimer timer,
    IPlayerConfigurationBase playerConfiguration,
    IAdConfigurationBase adConfiguration,
    IGameHubClient gameHubClient)
    : AdTokensProviderBase(ad, timer, playerConfiguration, adConfiguration)
{
    public override void Finish()
    {
        base.Finish();
        // The result is discarded, so nothing here waits for the hub's answer.
        _ = gameHubClient.SyncAdTokens();
    }
}
