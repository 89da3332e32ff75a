using System.Globalization;
using static Corvane.FieldStrike.Client.Tests.Lobby.ShopDriver;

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

    [Fact]
    public void AVideoThatFailsToLoadIsAskedForAgainAfterLongerWaitsAndMeanwhileTheShopSellsNothingForTokens()
    {
        var sdk = new LocalAdMediation();
        using var rig = GameRig.Start(Tokens with { Client = bindings => bindings.Instance(sdk) });
        var videos = rig.Main.RewardedVideoController;
        rig.Host.RunUntil(videos.VideoAvailable, timeout: 10f);
        sdk.Rewarded.FailsToLoad = true;

        // A skipped video is followed by a load at once, and that one fails.
        videos.ShowRewardVideo(AnalyticsManager.AdvertisementPlacement.Free_shop_card);
        rig.Host.Run(0.5f);
        var (loads, seen) = (new List<DateTimeOffset>(), LoadsOf(rig));
        rig.Host.Click("SkipButton");
        void AwaitLoad()
        {
            rig.Host.RunUntil(() => LoadsOf(rig) > seen, timeout: 70f, frameTime: 0.05f);
            seen = LoadsOf(rig);
            loads.Add(rig.Host.VirtualTime.GetUtcNow());
        }

        while (loads.Count < 7)
            AwaitLoad();
        Assert.False(videos.VideoAvailable());
        Assert.DoesNotContain(ChestPrices(rig), type => type == PriceType.AdToken);

        sdk.Rewarded.FailsToLoad = false;
        AwaitLoad();
        rig.Host.Run(0.1f);
        Assert.Equal([2d, 4d, 8d, 16d, 32d, 64d, 64d], loads.Zip(loads.Skip(1), (a, b) => Math.Round((b - a).TotalSeconds)));
        Assert.True(videos.VideoAvailable());
        Assert.Contains(ChestPrices(rig), type => type == PriceType.AdToken);
    }

    /// <summary>The call says whether an ad was tried; only a pick grants anything.</summary>
    [Theory]
    [InlineData("Pick", true)]
    [InlineData("BackKey", true)]
    [InlineData("NoRewardLeft", false)]
    [InlineData("FailsToDisplay", false)]
    public void TheForcedAdEndsWithTrueOnceItWasTriedWhateverCameOfIt(string ending, bool offersRewards)
    {
        var sdk = new LocalAdMediation();
        using var rig = GameRig.Start(Tokens with
        {
            Client = bindings => bindings.Instance(sdk),
            Prepare = game =>
            {
                if (ending == "NoRewardLeft")
                    game.PlayerState.Ad.ForcedAdWithRewardAllowedAmount = new() { [0] = 0, [1] = 0, [2] = 0 };
            },
        });
        RateUsSettings.LastDisplayDate = new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        var videos = rig.Main.RewardedVideoController;
        rig.Host.RunUntil(videos.InterstitialAvailable, timeout: 10f);
        sdk.Interstitial.FailsToDisplay = ending == "FailsToDisplay";
        var before = Holdings(rig.MetaGame);

        var shown = rig.Main.ForcedVideoController.TryShowForcedAdVideo(AnalyticsManager.AdvertisementPlacement.ForcedAd);
        rig.Host.Run(PlaceholderVideo.Seconds + 1f);
        Assert.Equal(offersRewards, rig.Screens.IsPopupActive<AdWithRewardPopup>());
        if (ending == "Pick")
            rig.Host.Click("ClaimButton");
        else if (ending == "BackKey")
            rig.Host.Tap(Key.Escape);
        rig.Host.Run(0.5f);

        Assert.True(rig.Host.Await(shown, timeout: 1f));
        Assert.False(rig.Screens.IsPopupActive<AdWithRewardPopup>());
        Assert.Equal(ending == "Pick", rig.Hub.Names.Contains("ApplyForcedVideoAdReward"));
        Assert.Equal(ending != "Pick", before == Holdings(rig.MetaGame));
        Assert.Equal(rig.OnServer(Holdings), Holdings(rig.MetaGame));
    }

    /// <summary>Whatever waits on the choice must not go on over the screen that replaced it.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AChoiceOfRewardsThatAScreenChangeSweepsAwayEndsNothingAndGrantsNothing(bool isBeforeWatch)
    {
        using var rig = GameRig.Start(Tokens);
        RateUsSettings.LastDisplayDate = new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        var videos = rig.Main.RewardedVideoController;
        rig.Host.RunUntil(() => videos.VideoAvailable() && videos.InterstitialAvailable(), timeout: 10f);
        var ads = rig.Main.ForcedVideoController;

        var shown = isBeforeWatch
            ? ads.TryShowUnforcedAdVideo(AnalyticsManager.AdvertisementPlacement.UnforcedAd)
            : ads.TryShowForcedAdVideo(AnalyticsManager.AdvertisementPlacement.ForcedAd);
        rig.Host.Run(isBeforeWatch ? 0.5f : PlaceholderVideo.Seconds + 1f);
        Assert.True(rig.Screens.IsPopupActive<AdWithRewardPopup>());
        rig.Screens.TabsController.SelectTab(TabType.ShopTab);
        rig.Host.Run(PlaceholderVideo.Seconds + 1f);

        Assert.False(shown.IsCompleted);
        Assert.Null(UiDriver.Find("SkipButton"));
        Assert.DoesNotContain(rig.Hub.Names, name => name.StartsWith("Apply", StringComparison.Ordinal));
    }

    /// <summary>"here" is the country that the local GeoIP service gives this machine.</summary>
    [Theory]
    [InlineData("[ALL]", "[]", true, 20, 0, true)]
    [InlineData("[ALL]", "[]", false, 20, 0, false)]
    [InlineData("[here]", "[]", true, 20, 0, true)]
    [InlineData("[XX]", "[]", true, 20, 0, false)]
    [InlineData("[ALL, XX]", "[]", true, 20, 0, false)]
    [InlineData("[]", "[]", true, 20, 0, false)]
    [InlineData("[ALL]", "[ALL]", true, 20, 0, false)]
    [InlineData("[ALL]", "[here]", true, 20, 0, false)]
    [InlineData("[ALL]", "[XX]", true, 6, 0, true)]
    [InlineData("[ALL]", "[]", true, 5, 0, false)]
    [InlineData("[ALL]", "[]", true, 20, 1, false)]
    public void AForcedAdIsForTheCountriesLevelsAndPurchaseCountsItNamesAndOnlyOnceTheRateUsPromptHasShown(
        string showing, string notShowing, bool hasRateUsShown, int level, int purchases, bool isShown)
    {
        var here = RegionInfo.CurrentRegion.TwoLetterISORegionName;
        var geo = $"geo: {{countryCodesForShowing: {showing.Replace("here", here)}, countryCodesForNotShowing: {notShowing.Replace("here", here)}}}";
        var ads = File.ReadAllText(Path.Combine(YamlFile.AssetsFolder, "data", "ads.yaml"));
        var shipped = "geo: {countryCodesForShowing: [ALL], countryCodesForNotShowing: []}";
        var forced = ads.IndexOf(shipped, StringComparison.Ordinal);
        ads = string.Concat(ads.AsSpan(0, forced), geo, ads.AsSpan(forced + shipped.Length));
        using var rig = GameRig.Start(Tokens with
        {
            Content = new GameContent(name => YamlFile.Parse(
                name == "ads" ? ads : File.ReadAllText(Path.Combine(YamlFile.AssetsFolder, "data", $"{name}.yaml")), name)),
            Prepare = game => (game.PlayerState.Ad.IsForcedEnabled, game.PlayerState.Level, game.PlayerState.IAPStats.Count) = (true, level, purchases),
        });
        RateUsSettings.LastDisplayDate = hasRateUsShown ? new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc) : DateTime.MinValue;
        var videos = rig.Main.RewardedVideoController;
        rig.Host.RunUntil(videos.InterstitialAvailable, timeout: 10f);

        var shown = rig.Main.ForcedVideoController.TryShowForcedAdVideo(AnalyticsManager.AdvertisementPlacement.ForcedAd);
        rig.Host.Run(0.5f);

        // A refusal answers at once; an ad that plays holds the call until it ends.
        Assert.Equal(isShown, !shown.IsCompleted);
        Assert.Equal(isShown, Stage.FindAll<PlaceholderVideo>().Any());
    }

    private static readonly GameSetup Tokens = new(TestAccount.Rich) { Prepare = game => game.PlayerState.Ad.Tokens = 3 };

    private static int LoadsOf(GameRig rig) =>
        rig.Analytics.Count(report => report is { Name: "debug", Parameters: var values } && values.TryGetValue("Adwell", out var step) && (string)step == "LoadRewardedAd");

    /// <summary>The prices of the chests that the shop screen lists.</summary>
    private static List<PriceType> ChestPrices(GameRig rig)
    {
        rig.Visit("ShopTab", "CategoryChests");
        List<PriceType> prices = [.. rig.Screen<ShopScreen>().Products.Select(product => product.Price.Type)];
        rig.Visit("TroopersTab");
        return prices;
    }
}
