using Corvane.FieldStrike.Meta.Data;
using Corvane.FieldStrike.Meta.Entities;

namespace Corvane.FieldStrike.Servers.Meta;

public sealed class AdCommands(AccountGame game)
{
    private IAdConfiguration Config => game.ConfigProvider.AdConfiguration;

    /// <summary>Gives a new account its allowances and a running token timer, and decides whether it sees forced ads.</summary>
    public void Start()
    {
        game.PlayerState.AdTokensProvider.Timer =
            new SimpleTimerState { StartTime = game.Now, Duration = game.Config.AdConfig.TokensBonusInterval };
        game.Player.GetAd().IsForcedEnabled = game.Random.NextDouble() < game.Config.AdConfig.ForcedAdConfig.IsEnabledChance;
        TokenTimer().ResetForcedAdWithReward();
    }

    public void SyncTokens()
    {
        var timer = TokenTimer();
        Refusal.Unless(timer.RemainingTime <= AccountGame.TimerTolerance, "The ad tokens are not due.");
        timer.Finish();
    }

    /// <summary>Rewards that were added to the configuration need an allowance before the client asks about them.</summary>
    public void MendAllowances()
    {
        if (game.PlayerState.Ad.ForcedAdWithRewardAllowedAmount?.Count != Config.AdWithRewardContent.Count)
        {
            TokenTimer().ResetForcedAdWithReward();
        }
    }

    /// <summary>The level's own reward. It has no allowance, so it is held to one for each match, as the ads themselves are.</summary>
    public void ApplyForcedAdReward()
    {
        var matches = game.Player.MatchStats.Count;
        Refusal.Unless(
            game.Player.GetAd().IsForcedEnabled && Config.IsForcedAdRewarded && matches > game.Account.ForcedAdRewardMatch,
            "No ad reward is due.");

        game.Account.ForcedAdRewardMatch = matches;
        game.Pay(Config.ForcedAdRewardPrice);
        game.ApplyContent(Config.GetForcedAdReward(game.Player.Level));
    }

    public void ApplyForcedVideoReward(int index) =>
        ApplyChosenReward(index, game.Player.GetAd().IsForcedEnabled, Config.ForcedAdRewardPrice);

    public void ApplyUnforcedVideoReward(int index) => ApplyChosenReward(index, Config.IsUnforcedAdEnabled, Config.UnforcedAdRewardPrice);

    private void ApplyChosenReward(int index, bool isEnabled, Price price)
    {
        var ad = game.Player.GetAd();
        Refusal.Unless(
            isEnabled && index >= 0 && index < Config.AdWithRewardContent.Count && ad.CanConsumeForcedAdWithReward(index),
            "That ad reward is not available.");

        game.Pay(price);
        game.ApplyContent(Config.AdWithRewardContent[index].Content);
        ad.ConsumeForcedAdWithReward(index);
    }

    private AdTokensProviderBase TokenTimer() => new(
        game.Player.GetAd(),
        new SimpleTimer(game.PlayerState.AdTokensProvider.Timer, game.DateTimeProvider),
        game.ConfigProvider.PlayerConfiguration,
        Config);
}
