using Corvane.FieldStrike.Client.Accounts;
using Microsoft.Extensions.Logging;
using static Corvane.FieldStrike.Modules.Analytics.AnalyticsManager;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>
/// The ads between battles. A forced one plays unasked and is followed by a choice of rewards; an unforced one offers the choice first.
/// A call whose popup is swept away by a change of screen never returns, so that its caller does not go on over another screen.
/// </summary>
public sealed class ForcedVideoController
{
    private readonly MetaGame metaGame;
    private readonly RewardedVideoController rewardedVideoController;
    private readonly IAdConfiguration adConfiguration;
    private readonly AdShowingSettings forcedAdShowingSettings;
    private readonly AdShowingSettings unforcedAdShowingSettings;

    /// <summary>Null until the lookup has answered, and for good when it has failed.</summary>
    private string? playerGeoCountryCode;

    public ForcedVideoController(MetaGame metaGame, RewardedVideoController rewardedVideoController)
    {
        (this.metaGame, this.rewardedVideoController) = (metaGame, rewardedVideoController);
        adConfiguration = metaGame.ConfigProvider.AdConfiguration;
        forcedAdShowingSettings = adConfiguration.GetForcedAdShowingSettings();
        unforcedAdShowingSettings = adConfiguration.GetUnforcedAdShowingSettings();
        LookUpCountry().Forget();
    }

    private static AnalyticsManager Analytics => AnalyticsManager.Instance;
    private Player Player => metaGame.Player;

    public bool IsForceAdVideoAllowed() => IsInWindow(forcedAdShowingSettings.Player);

    /// <summary>True when an ad has been attempted, whatever came of it.</summary>
    public async Task<bool> TryShowForcedAdVideo(AdvertisementPlacement placement)
    {
        if (!Player.GetAd().IsForcedEnabled || !IsInAudience(forcedAdShowingSettings))
            return false;

        AdsLog.Information("Show interstitial ad");
        if (await rewardedVideoController.WatchInterstitialVideo(placement))
            await TryGrant("Forced ad", GrantForcedReward);
        return true;
    }

    /// <summary>True when the video has been watched and its reward granted.</summary>
    public async Task<bool> TryShowUnforcedAdVideo(AdvertisementPlacement placement)
    {
        var isOffered = adConfiguration.IsUnforcedAdEnabled
            && IsInAudience(unforcedAdShowingSettings)
            && rewardedVideoController.CanPayPrice(adConfiguration.UnforcedAdRewardPrice);
        return isOffered
            && await ChooseReward(Player.GetAd().CanConsumeUnforcedAdWithReward, isBeforeWatch: true) is { } reward
            && await rewardedVideoController.WatchRewardVideo(placement)
            && await TryGrant("Unforced ad", () => GrantUnforcedReward(reward));
    }

    private static async Task<bool> TryGrant(string adType, Func<Task> grant)
    {
        try
        {
            await grant();
            return true;
        }
        catch (Exception exception)
        {
            GameLog.Log.LogError("An error has occurred while applying reward Error message: {message}, Type: {type}", exception.Message, adType);
            return false;
        }
    }

    private async Task LookUpCountry() => playerGeoCountryCode = await GeoIP.GetCountryCode(forcedAdShowingSettings.Geo.CheckIpServiceURL);

    private bool IsInAudience(AdShowingSettings settings) =>
        Player.RegisteredAt >= settings.Player.RegisterTimestampForShowing
        && IsCountryIn(settings.Geo.CountryCodesForShowing)
        && !IsCountryIn(settings.Geo.CountryCodesForNotShowing)
        && RateUsSettings.LastDisplayDate > DateTime.MinValue
        && IsInWindow(settings.Player);

    private bool IsCountryIn(string[] codes) => codes is ["ALL"] || (playerGeoCountryCode is { } country && codes.Contains(country));

    private bool IsInWindow(AdShowingSettings.PlayerSettings window) =>
        window.LevelForShowing <= Player.Level && Player.Level < window.LevelForNotShowing
        && window.IAPCountForShowing <= Player.IAPStats.Count && Player.IAPStats.Count < window.IAPCountForNotShowing;

    /// <summary>Null when the player declines, or when no reward is allowed any more.</summary>
    private Task<Reward?> ChooseReward(Func<int, bool> isAllowed, bool isBeforeWatch)
    {
        var allowed = adConfiguration.AdWithRewardContent.Index().Where(entry => isAllowed(entry.Index)).ToList();
        if (allowed.Count == 0)
            return Task.FromResult<Reward?>(null);

        var choice = new TaskCompletionSource<Reward?>();
        ScreensController.Instance.ShowPopup<AdWithRewardPopup>().Setup(
            allowed, (content, index) => choice.TrySetResult(new Reward(content, index)), isBeforeWatch, () => choice.TrySetResult(null));
        return choice.Task;
    }

    private async Task GrantForcedReward()
    {
        Player.PayPrice(adConfiguration.ForcedAdRewardPrice);
        if (await ChooseReward(Player.GetAd().CanConsumeForcedAdWithReward, isBeforeWatch: false) is not var (content, index))
            return;

        await metaGame.GameHubClient.ApplyForcedVideoAdReward(index);
        metaGame.ApplyContent([content]);
        Player.GetAd().ConsumeForcedAdWithReward(index);
        Analytics.SendCurrencyIncomingForForcedAd([content]);
        Analytics.TrySendConsumablesIncomingForForcedAd([content]);
    }

    private async Task GrantUnforcedReward(Reward reward)
    {
        Player.PayPrice(adConfiguration.UnforcedAdRewardPrice);
        await metaGame.GameHubClient.ApplyUnforcedVideoAdReward(reward.Index);
        metaGame.ApplyContent([reward.Content]);
        Player.GetAd().ConsumeUnforcedAdWithReward(reward.Index);
        Analytics.SendCurrencyIncomingForUnforcedAd([reward.Content]);
        Analytics.TrySendConsumablesIncomingForUnforcedAd([reward.Content]);
    }

    /// <param name="Index">Its place in the configuration's list, by which the allowances and the server know it.</param>
    private sealed record Reward(IContent Content, int Index);
}
