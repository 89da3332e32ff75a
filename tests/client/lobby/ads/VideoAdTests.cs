using Corvane.FieldStrike.Client.Accounts;
using Corvane.FieldStrike.Client.Lobby;
using Corvane.FieldStrike.Modules.Analytics;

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
}
