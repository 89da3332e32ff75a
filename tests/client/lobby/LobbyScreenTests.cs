/*
 * Checks the lobby screen and what hangs on it: the choice of match modes, changes made by an
 * operator, quitting, timed banners, tabs with their marks, and offers. The tests run a game
 * together with its server, and they alter the account through Prepare before the start or through
 * server services while the game runs. Time is simulated with Run, often in coarse frames, so that
 * waits of minutes stay cheap. Hub.Names records the calls that reach the hub, and tests clear it
 * first when they count calls from a given moment. ClosedOffers empties the chain of offer popups
 * and reports what it held.
 */
using Corvane.FieldStrike.Servers;
using Corvane.FieldStrike.Servers.Meta;
using Corvane.FieldStrike.Meta.Data;
using static Corvane.FieldStrike.Client.Tests.Lobby.LobbyDriver;

namespace Corvane.FieldStrike.Client.Tests.Lobby;

public sealed class LobbyScreenTests
{
    [Fact]
    public void TheChosenModesAreCountedAndAskedForAndALockedOneCannotBeChosen()
    {
        // Level 3 opens two of the three modes, Domination and DeathMatch, and leaves Bank locked.
        using var game = GameRig.Start(new GameSetup { Prepare = account => account.PlayerState.Level = 3 });
        Assert.Contains("2/3", TextsOf("ChooseModesButton"));

        var selector = game.Visit("ChooseModesButton", "ModeDomination/SelectionButton").Screen<MatchModeSelectorScreen>();
        // Clicking Domination took it out of the choice, but it is still listed as available:
        // being open and being chosen are separate states.
        Assert.Equal([MatchType.Domination, MatchType.DeathMatch], selector.GetAvailableModeViews().Select(card => card.MatchType));
        game.Host.Run(0.5f);
        // A card at full size is chosen; an unchosen one and a locked one both shrink to 0.8. The
        // half second before this lets the scaling finish, because the values are compared
        // exactly.
        Assert.Equal((0.8f, 0.8f, 1f), (ScaleOf(MatchType.Domination), ScaleOf(MatchType.Bank), ScaleOf(MatchType.DeathMatch)));
        // The locked card is clicked at its centre. Had that chosen it, the button would read 2/3
        // after the return instead of 1/3.
        game.Host.Click(selector.GetModeView(MatchType.Bank)!.Rect.WorldArea.Center);
        game.Visit("BackButton");
        Assert.Contains("1/3", TextsOf("ChooseModesButton"));

        game.Host.Click("Fight");
        // The request is sent some time after the click, so the test waits for its name to turn up
        // before it reads the arguments.
        game.Host.RunUntil(() => game.Hub.Names.Contains(nameof(IGameHub.MakeMatch)));
        var request = (MatchRequest)game.Hub.Commands.Single(command => command.Name == nameof(IGameHub.MakeMatch)).Arguments[0]!;
        Assert.Equal([MatchType.DeathMatch], request.MatchTypes);

        float ScaleOf(MatchType mode) => selector.GetModeView(mode)!.Object.LocalScale.X;
    }

    [Fact]
    public void AnOperatorsChangeShowsInTheLobbyWithoutARestart()
    {
        using var game = GameRig.Start(new GameSetup { Prepare = account => account.PlayerState.Level = 1 });
        var id = $"{game.MetaGame.Player.Id}";
        // The label is fetched before the change and read again after it, so the view already on
        // screen has to update itself.
        var level = Stage.FindFirst<LobbyProfileView>()!.ProfileLevelLabel;
        var trooper = game.MetaGame.Army.Troopers[^1].Class;
        Assert.NotEqual("9", level.Text);
        Assert.Contains("1/3", TextsOf("ChooseModesButton"));
        // The hub is built by hand from the running server's own services, so its commands act on
        // the account that this game is playing.
        var operatorsHub = new AdminHub(
            game.Server<AdminCommands>(), game.Server<LocalServerOptions>(), game.Server<OnlinePlayers>(), game.Server<AccountService>());

        game.Host.Await(operatorsHub.Adminka_ChangePlayerLevel(id, 9));
        game.Host.Await(operatorsHub.Adminka_RemoveTrooper(id, $"{trooper}"));
        // Settling the connection comes before the frame step, so that the new state has arrived
        // by the time the views are checked.
        game.Web.Settle();
        game.Host.Step();

        Assert.Equal("9", level.Text);
        // Level 9 opens all three modes, and the newly opened ones count as chosen without a
        // click.
        Assert.Contains("3/3", TextsOf("ChooseModesButton"));
        Assert.DoesNotContain(game.MetaGame.Army.Troopers, owned => owned.Class == trooper);
    }

    [Fact]
    public void AnOpenSelectorUnlocksTheModesOfALevelThatTheOperatorGives()
    {
        using var game = GameRig.Start(new GameSetup { Prepare = account => account.PlayerState.Level = 1 });
        var selector = game.Visit("ChooseModesButton").Screen<MatchModeSelectorScreen>();
        var operatorsHub = new AdminHub(
            game.Server<AdminCommands>(), game.Server<LocalServerOptions>(), game.Server<OnlinePlayers>(), game.Server<AccountService>());
        // At level 1 Domination alone is open, which makes DeathMatch the mode that level 2 should
        // add.
        Assert.Equal([MatchType.Domination], selector.GetAvailableModeViews().Select(card => card.MatchType));
        Assert.Contains("Unlocks at level", TextsOf(selector.GetModeView(MatchType.DeathMatch)!));

        game.Host.Await(operatorsHub.Adminka_ChangePlayerLevel($"{game.MetaGame.Player.Id}", 2));
        game.Web.Settle();
        game.Host.Step();

        // The selector must be the same instance: reopening the screen would hide a failure to
        // refresh the cards in place.
        Assert.Same(selector, game.Screens.CurrentScreen);
        var deathMatch = selector.GetModeView(MatchType.DeathMatch)!;
        Assert.Equal([MatchType.Domination, MatchType.DeathMatch], selector.GetAvailableModeViews().Select(card => card.MatchType));
        Assert.DoesNotContain("Unlocks at level", TextsOf(deathMatch));
        // An unlocked mode becomes chosen at once as well as clickable, whereas Bank keeps its
        // lock text at level 2.
        Assert.True(deathMatch.IsChosen && deathMatch.SelectionButton.Interactable);
        Assert.Contains("Unlocks at level", TextsOf(selector.GetModeView(MatchType.Bank)!));
    }

    [Fact]
    public void ChoosingNoModeMeansEveryOpenOne()
    {
        using var game = GameRig.Start(new GameSetup { Prepare = account => account.PlayerState.Level = 1 });

        // Domination is the one open mode at level 1, so this click leaves nothing chosen. On
        // leaving, the empty choice turns into all open modes, and the button reads 1/3 and not
        // 0/3.
        game.Visit("ChooseModesButton", "ModeDomination/SelectionButton").Host.Tap(Key.Escape);
        game.Host.Step();

        Assert.Contains("1/3", TextsOf("ChooseModesButton"));
    }

    [Fact]
    public void TheBackKeyAsksBeforeQuitting()
    {
        using var game = GameRig.Start();

        game.Host.Tap(Key.Escape);
        game.Host.Run(0.3f);
        // The first round declines the question, and the game must go on running; the second round
        // accepts it and ends with exit code 0.
        game.Visit("CloseButton");
        Assert.Null(game.Host.ExitCode);

        game.Host.Tap(Key.Escape);
        game.Host.Run(0.3f);
        game.Host.Click("Option1");
        Assert.Equal(0, game.Host.ExitCode);
    }

    [Fact]
    public void TheBannersCountDownAndPremiumIsRecalledBeforeItEnds()
    {
        using var game = GameRig.Start(new GameSetup
        {
            Prepare = account =>
            {
                // The smallest of the configured times is the reminder closest to the end. With 6
                // minutes added to it, that reminder is due 360 seconds from now, and the free
                // chest after 120.
                var lastReminder = account.Config.PremiumConfig.ProlongRemindersTimeBeforeEnd.Min();
                account.Player.PremiumData.Activate("premium_01d", lastReminder + TimeSpan.FromMinutes(6));
                account.Player.UpdateFreeRewardTime(TimeSpan.FromMinutes(2));
            },
        });
        Assert.DoesNotContain("Claim", TextsOf(nameof(LobbyChestView)));
        Assert.Contains("Premium", TextsOf(nameof(LobbyPremiumBannerView)));

        // The run stops at 350 seconds, 10 short of the reminder. The next 15 seconds lead to 365,
        // just past it.
        game.Host.Run(350f, frameTime: 0.25f);
        Assert.False(game.Screens.IsPopupActive<PremiumRenewReminderPopup>());
        game.Host.Run(15f, frameTime: 0.25f);

        Assert.True(game.Screens.IsPopupActive<PremiumRenewReminderPopup>());
        Assert.Contains("Claim", TextsOf(nameof(LobbyChestView)));
    }

    [Fact]
    public void TheTrooperScreenRollsOffersOnceAfterABattle()
    {
        using var game = GameRig.Start();
        // Calls made during the start are dropped, so that the final count covers the trooper
        // screen alone.
        game.Hub.Clear();
        var noOffers = new ResponseOption<List<OfferProductState>>(new ResponseOk<List<OfferProductState>> { Data = [] });
        // The answer holds no offers, so no offer popup can cover the buttons that are clicked
        // next.
        game.Hub.Answer(nameof(IGameHub.RefreshOfferProducts), _ => noOffers);

        game.Screens.ShowScreen<CharacterSelectionScreen>(new CharacterSelectionScreenParams { Main = game.Main, IsAfterBattle = true });
        game.Host.Run(0.5f);
        // Going to the equipment and back shows the trooper screen a second time, and that must
        // not ask for offers again.
        game.Visit("WeaponButton", "BackButton");

        Assert.Single(game.Hub.Names, nameof(IGameHub.RefreshOfferProducts));
    }

    [Fact]
    public void TheLitTabFollowsTheOpenScreenAndClickingItAgainReopensNothing()
    {
        using var game = GameRig.Start();
        var tabs = game.Screens.TabsController;
        string? Lit() => tabs.GetSelectedTab()?.TabType.ToString();

        var lobby = game.Visit("BattleTab").Screen<LobbyScreen>();
        Assert.Equal("BattleTab", Lit());
        game.Visit("BattleTab");
        // The same instance shows that a click on the lit tab didn't build a new lobby.
        Assert.Same(lobby, game.Screens.CurrentScreen);

        game.Visit("ChooseModesButton").Screen<MatchModeSelectorScreen>();
        // The mode selector is reached from the lobby and leaves the lobby's tab lit.
        Assert.Equal("BattleTab", Lit());

        game.Visit("BackButton");
        // Here the shop is opened from code and not by a tab click, so the lit tab has to follow
        // the screen. The call isn't awaited; the loop below waits for the result.
        game.Screens.ShowStoreWhenReadyAsync(game.MetaGame, ShopCategory.Chests);
        game.Host.RunUntil(() => game.Screens.CurrentScreen is ShopScreen);
        Assert.Equal("ShopTab", Lit());

        game.Visit("TroopersTab").Screen<CharacterSelectionScreen>();
        Assert.Equal("TroopersTab", Lit());
        game.Visit("ProfileInfoTab").Screen<ProfileInfoScreen>();
        Assert.Equal("ProfileInfoTab", Lit());
    }

    [Fact]
    public void TheTabsMarksFollowTheAccountAfterASwitch()
    {
        using var game = GameRig.Start();
        var tabs = game.Screens.TabsController;
        // Both tabs are kept across the switch, so the existing marks must take on the new
        // account's state.
        var (chest, profile) = (tabs.GetTab(TabType.ShopTab)!, tabs.GetTab(TabType.ProfileInfoTab)!);
        game.Host.Run(11f, frameTime: 0.25f);
        Assert.Equal((true, false), (chest.Mark.IsActive, profile.Mark.IsActive));

        // The free reward moves an hour away, which should put out the shop's mark, and 500 kill
        // medals give the profile something to show.
        game.Server<Servers.Meta.AccountService>().Change(game.MetaGame.Player.Id, account =>
        {
            account.Player.UpdateFreeRewardTime(TimeSpan.FromHours(1));
            account.PlayerState.MatchStats.MedalStatsState.Add(new() { MedalName = MedalName.Kill, MedalsCount = 500 });
        });
        // The old connection is closed first, and the game then starts anew on the changed
        // account.
        game.Host.Await(game.MetaGame.GameHubClient.DisconnectAsync());
        game.Host.Await(game.Main.ReInitializeGame());
        // The marks are given 11 seconds to catch up, as before the first check.
        game.Host.Run(11f, frameTime: 0.25f);

        Assert.Equal((false, true), (chest.Mark.IsActive, profile.Mark.IsActive));
    }

    [Fact]
    public void NewOffersOpenOneAfterAnotherByPriorityAtMostTenAndOnlyTheLastOfTheListMayPage()
    {
        using var game = GameRig.Start(new GameSetup(TestAccount.Rich));
        // Popups that the start itself brought up are closed first, or they would be counted into
        // the chain under test.
        ClosedOffers(game);
        // Offers that the shop doesn't list are left out, since the paging checked below depends
        // on the shop's list.
        var listed = game.MetaGame.Shop.GetVisibleShopProductsWithCategory(game.MetaGame, ShopCategory.Offers).Select(shown => shown.Id).ToHashSet();
        var offers = game.MetaGame.Offers.GetOffers().Where(offer => listed.Contains(offer.Id)).ToList();
        Assert.True(offers.Count >= 3, "The rich account should be offered three things.");
        var lobby = game.Screen<LobbyScreen>();

        // The offers are repeated in a circle to make twelve: with three of them, each comes four
        // times.
        List<OfferProductData> twelve = [.. Enumerable.Range(0, 12).Select(i => offers[i % offers.Count])];
        lobby.ShowNewOffers(twelve);
        var chain = ClosedOffers(game);
        // The sort is stable, so offers of equal priority must open in the order in which they
        // were given. After the cut at ten, two of the twelve are never shown.
        Assert.Equal(twelve.OrderByDescending(offer => offer.Priority).Take(10).Select(Title), chain.Select(shown => shown.Title));
        // The last of the twelve falls beyond the cut, so none of the ten shown may page. With
        // three offers, the third is the last and pages.
        Assert.DoesNotContain(chain, shown => shown.Pages);

        lobby.ShowNewOffers(offers.Take(3));
        Assert.Equal([false, false, true], ClosedOffers(game).Select(shown => shown.Pages));
    }

    [Fact]
    public void AGlobalOfferIsRolledForJustAfterItStartsUnlessTheLobbyHasBeenLeft()
    {
        using var game = GameRig.Start();
        // The cast to the base class gives access to the settings that the test overwrites in
        // place.
        var offers = (OfferProductConfigurationBase)game.MetaGame.ConfigProvider.OfferProductConfiguration;
        var now = game.MetaGame.DateTimeProvider.UtcNow;
        var (soon, later, past) = (now.AddSeconds(10), now.AddSeconds(40), now.AddSeconds(-5));
        // Zip stops with the shorter sequence, so the first three products get the three start
        // times: in 10 seconds, in 40 seconds, and 5 seconds ago.
        foreach (var (id, start) in game.MetaGame.ConfigProvider.OfferProductConfiguration.GetAllProductIds().Zip([soon, later, past]))
            offers.GetOfferProductConfig(id).GlobalConfig = new() { IsGlobal = true, StartTime = start, EndTime = now.AddDays(1) };
        game.Hub.Clear();

        // The lobby is shown anew because the start times were changed after the first one had
        // been set up.
        game.Screens.ShowScreen<LobbyScreen>(new LobbyScreenParams { Main = game.Main });
        game.Host.Run(10.5f, frameTime: 0.25f);
        // Half a second after the first start there is still no request; it comes within the next
        // second. The offer that had already started causes none.
        Assert.DoesNotContain(nameof(IGameHub.RefreshOfferProducts), game.Hub.Names);
        game.Host.Run(1f, frameTime: 0.25f);
        Assert.Single(game.Hub.Names, nameof(IGameHub.RefreshOfferProducts));

        ClosedOffers(game);
        game.Visit("TroopersTab");
        // The 40-second start passes during this run, but the lobby has been left, so the count
        // stays at one.
        game.Host.Run(40f, frameTime: 0.5f);
        Assert.Single(game.Hub.Names, nameof(IGameHub.RefreshOfferProducts));
    }

    /// <summary>A second set-up of the same lobby leaves the first one's waits for global offers in place; the lobby's end removes them.</summary>
    [Fact]
    public void TheWaitsForGlobalOffersOutliveASecondSetUpOfTheLobby()
    {
        using var game = GameRig.Start();
        var offers = (OfferProductConfigurationBase)game.MetaGame.ConfigProvider.OfferProductConfiguration;
        var now = game.MetaGame.DateTimeProvider.UtcNow;
        var global = offers.GetOfferProductConfig(game.MetaGame.ConfigProvider.OfferProductConfiguration.GetAllProductIds().First());
        global.GlobalConfig = new() { IsGlobal = true, StartTime = now.AddSeconds(10), EndTime = now.AddDays(1) };
        game.Hub.Clear();

        var lobby = game.Screens.ShowScreen<LobbyScreen>(new LobbyScreenParams { Main = game.Main });
        game.Host.Run(1f, frameTime: 0.25f);
        // The start is moved into the past before the second set-up, which then has nothing of its
        // own to wait for. A request can therefore come only from the wait that the first set-up
        // left behind.
        global.GlobalConfig = new() { IsGlobal = true, StartTime = now.AddSeconds(-5), EndTime = now.AddDays(1) };
        lobby.Setup(new LobbyScreenParams { Main = game.Main });
        game.Host.Run(10.5f, frameTime: 0.25f);
        // By now 11.5 seconds have passed since the lobby was shown, enough for the start at 10
        // seconds. Exactly one request shows that the wait survived and wasn't doubled.
        Assert.Single(game.Hub.Names, nameof(IGameHub.RefreshOfferProducts));
    }

    /// <summary>A store that never answers leaves the lobby without offers and usable; the given-up wait is no error.</summary>
    [Fact]
    public void AStoreThatNeverAnswersRollsNoOffers()
    {
        // The silent store replaces the real service before the game starts, so the lobby meets it
        // from its first moment.
        using var game = GameRig.Start(new GameSetup { Client = bindings => bindings.Instance<IStoreService>(new SilentStore()) });
        game.Hub.Clear();
        game.Screens.ShowScreen<LobbyScreen>(new LobbyScreenParams { Main = game.Main, IsInitial = true });
        game.Host.Run(31f, frameTime: 0.25f);

        Assert.DoesNotContain(nameof(IGameHub.RefreshOfferProducts), game.Hub.Names);
        game.Visit("ChooseModesButton");
        Assert.IsType<MatchModeSelectorScreen>(game.Screens.CurrentScreen);
    }

    /// <summary>
    /// Gives the localisation key and not the translated text, because the popup's label is
    /// compared by its Term.
    /// </summary>
    private static string Title(OfferProductData offer) => LocKeys.Offers.GetOfferTitleKey(offer.OfferTitle);

    /// <summary>Closes offer popups with the back key for as long as they come, and tells which came.</summary>
    private static List<(string Title, bool Pages)> ClosedOffers(GameRig game)
    {
        // The first popup gets half a second to open, and so does the next one after each close.
        // The loop ends at the first view that isn't an offer, so the list keeps the order of
        // appearance.
        List<(string, bool)> closed = [];
        game.Host.Run(0.5f);
        while (game.Screens.CurrentView is OfferPopup popup)
        {
            // The title and the paging button are read before the key press, while the popup is
            // still open.
            closed.Add((popup.TitleLabel.Term!, popup.NextButton.Object.IsActiveSelf));
            game.Host.Tap(Key.Escape);
            game.Host.Run(0.5f);
        }

        return closed;
    }
}
