using Corvane.FieldStrike.Client.Accounts;
using Corvane.FieldStrike.Client.Hud;
using Corvane.FieldStrike.Client.Lobby;
using Corvane.FieldStrike.Meta.Contracts;
using Corvane.FieldStrike.Modules.Analytics;
using Corvane.FieldStrike.Realtime.Data;

namespace Corvane.FieldStrike.Client.Tests.Lobby;

public sealed class VideoAdTests
{
    [Fact]
    public void ASecondShowBeforeTheFirstOutcomeLeavesNoBusyOverlayBehind()
    {
        using var rig = GameRig.Start(TestAccount.Rich);
        var videos = rig.Main.RewardedVideoController;
        rig.Host.RunUntil(videos.VideoAvailable, timeout: 10f);

        videos.ShowRewardVideo(AnalyticsManager.AdvertisementPlacement.Free_shop_card);
        videos.ShowRewardVideo(AnalyticsManager.AdvertisementPlacement.Free_shop_card);
        rig.Host.Run(1f);
        rig.Host.Click("SkipButton");
        rig.Host.Run(2f);

        Assert.False(ProgressHUD.Instance.IsViewShown);
        Assert.Null(UiDriver.Find("SkipButton"));
    }

    [Fact]
    public void AnAskedForVideoWhoseRewardCannotBeGrantedEndsWithFalse()
    {
        using var rig = GameRig.Start(new GameSetup(TestAccount.Rich) { Prepare = game => game.PlayerState.Ad.Tokens = 1 });
        RateUsSettings.LastDisplayDate = new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        var videos = rig.Main.RewardedVideoController;
        rig.Host.RunUntil(videos.VideoAvailable, timeout: 10f);
        rig.Host.ExpectError("An error has occurred while applying reward");

        var shown = rig.Main.ForcedVideoController.TryShowUnforcedAdVideo(AnalyticsManager.AdvertisementPlacement.Free_shop_card);
        rig.Host.Run(0.5f);
        rig.Host.Click("WatchButton");
        rig.Host.Run(1f);
        rig.ChangeAccount(game => game.PlayerState.Ad.Tokens = 0);
        Assert.False(rig.Host.Await(shown, timeout: PlaceholderVideo.Seconds + 3f));
        Assert.DoesNotContain("ApplyUnforcedVideoAdReward", rig.Hub.Names);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheBackKeyEndsTheRewardChoiceWithoutAPickInBothModes(bool isBeforeWatch)
    {
        using var rig = GameRig.Start(TestAccount.Rich);
        var rewards = rig.MetaGame.ConfigProvider.AdConfiguration.AdWithRewardContent.Index().ToList();
        var (picked, hidden) = (false, 0);

        rig.Screens.ShowPopup<AdWithRewardPopup>().Setup(rewards, (_, _) => picked = true, isBeforeWatch, () => hidden++);
        rig.Host.Run(0.4f);
        rig.Host.Tap(Key.Escape);
        rig.Host.Run(0.4f);

        Assert.Equal((false, 1), (picked, hidden));
        Assert.False(rig.Screens.IsPopupActive<AdWithRewardPopup>());
    }

    [Fact]
    public void ASecondFightPressAfterABattleWhileTheVideoPlaysStartsNeitherAnotherVideoNorAnotherSearch()
    {
        var account = new GameSetup(TestAccount.Complete) { IsDev = true, Prepare = game => game.PlayerState.Ad.IsForcedEnabled = true };
        using var rig = BattleRig.Start(new BattleSetup { Game = account });
        var (game, screens) = (rig.Game, rig.Game.Screens);
        RateUsSettings.LastDisplayDate = new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        rig.Cheat(CheatType.EndGame);
        rig.Host.RunUntil(() => screens.CurrentScreen is EndBattleScreen { IsMatchResultHandled: true }, timeout: 15f);
        rig.Host.Tap(Key.Escape);
        rig.Host.Run(0.5f);
        game.Hub.Clear();

        rig.Host.Click("Fight");
        rig.Host.Run(0.5f);
        Assert.Single(Stage.FindAll<PlaceholderVideo>());

        // The video covers the button from the pointer, but not from a second press in the same frame or from a lesson.
        ((EndBattleScreen)screens.CurrentScreen!).ProfileBar.FightButton.Click();
        rig.Host.Run(PlaceholderVideo.Seconds + 1f);
        Assert.True(game.Screens.IsPopupActive<AdWithRewardPopup>());
        rig.Host.Tap(Key.Escape);
        rig.Host.RunUntil(() => game.Hub.Names.Contains(nameof(IGameHub.MakeMatch)), timeout: 5f);
        rig.Host.Run(2f);

        Assert.Single(game.Analytics, report => report.Name == "video_ads_started");
        Assert.Single(game.Hub.Names, nameof(IGameHub.MakeMatch));
    }
}
