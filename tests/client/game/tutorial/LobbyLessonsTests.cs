/*
 * Drives the lobby's tutorial lessons through a running game and its server, and checks what the
 * player sees, what the client sent and what the server stored. A test prepares an account with
 * chosen lessons already completed, starts a GameRig on it, and then waits for the next lesson by
 * its name. ClickOpening moves a lesson on by one step, so repeated calls with the same name walk
 * through its steps and their number must match the steps left. The lesson in progress is read
 * from the static tutorial manager, while screens, hub commands and accounts are read from the
 * rig. The private helpers prepare accounts, play the stretches that several tests share, and
 * check that no lesson is on show.
 */
using Corvane.FieldStrike.Meta.Data;
using Corvane.FieldStrike.Servers.Meta;
using Corvane.FieldStrike.Servers.Storage;
using Microsoft.Extensions.DependencyInjection;
using static Corvane.FieldStrike.Client.Tests.Tutorials.LessonDriver;

namespace Corvane.FieldStrike.Client.Tests.Tutorials;

/// <summary>
/// A RunUntil here is a check as well as a wait: it throws a TimeoutException when its condition
/// does not come true in time, which fails the test. The short Run calls after it let animations
/// and layout come to rest before positions are read or clicks are made.
/// </summary>
public sealed class LobbyLessonsTests
{
    /// <summary>Past the tutorial, with the later lessons still to come and a booster just received.</summary>
    private static GameSetup WithBooster => new(TestAccount.PastTutorial)
    {
        Prepare = account =>
        {
            // The account is past the tutorial, so without this the later lessons would count as
            // done and BoosterActivate1 would have nothing to show. The property builds a new
            // setup at each read, so no test can change the setup of another.
            TestAccounts.ReopenAfterTutorialLessons(account);
            // The booster is picked at random, so a test that needs to know which one it is reads
            // LastAddedBoosterId instead of naming it.
            account.Cheats.AddRandomBooster();
        },
    };

    /// <summary>
    /// Covers the whole path in one session, with the first battle as a drill and the second as a
    /// full match. The account is checked on the server at the end, since the client alone could
    /// believe the tutorial finished.
    /// </summary>
    [Fact]
    public void ANewAccountIsLedFromTheTermsThroughTwoBattlesToTheEndOfTheTutorial()
    {
        using var game = GameRig.Launch(new GameSetup(TestAccount.Unregistered)).RunToLobby();
        PlayFirstBattleDrill(game);
        // Counted after the drill and before the lobby lessons, so that the difference of one
        // below can only come from the purchase in HeroBuy1.
        var troopers = game.MetaGame.Army.Troopers.Count;

        PlayLobbyToSecondBattle(game);
        Assert.Equal(troopers + 1, game.MetaGame.Army.Troopers.Count);

        game.Host.RunUntil(() => game.Screens.CurrentScreen is TrooperSelectionScreen, timeout: 90f);
        game.Host.Click("UI_Selection_JoinBattle");
        // No key is pressed once the battle is joined: the match has to run to its own end. Hence
        // the limit of 6 * 60 = 360 seconds, with frames of a thirtieth of a second.
        game.Host.RunUntil(() => game.Screens.CurrentScreen is EndBattleScreen, timeout: 6 * 60f, frameTime: 1f / 30f);
        ClickOpening(game, "EndBattleScreen2", timeout: 30f);
        // Passes in two cases: no rewards button is found, or one is found but has no point that a
        // click could reach. It fails only when the player could press the button.
        Assert.False(UiDriver.Find("RewardsButton") is { } rewards && UiDriver.ReachablePoint(rewards) is not null);

        UpgradeWeapon(game);
        // The pattern wants exactly one argument, equal to true. This shows that the client sent
        // the command; the next check shows that the server's account took it in.
        Assert.Contains(game.Hub.Commands, command => command is { Name: "SetTutorialCompleted", Arguments: [true] });
        Assert.True(game.OnServer(account => account.Player.Tutorial.IsCompleted()));
    }

    /// <summary>
    /// Two things differ from the first version here: the first battle ends on a screen whose
    /// button the player must click, and the second battle is left early, so its end screen lesson
    /// never runs. The tutorial must still reach its end.
    /// </summary>
    [Fact]
    public void InTheSecondVersionTheFirstBattleIsPlayedOutAndLeavingTheSecondStillEndsTheTutorial()
    {
        using var game = GameRig.Launch(new GameSetup(TestAccount.Unregistered) { Content = SecondVersion }).RunToLobby();
        // Waits for the move lesson directly. ReachMove1 would first wait for a greeting popup and
        // click its CloseButton.
        game.Host.RunUntil(() => Lessons.CurrentSequence is TutorialSequenceMove1, timeout: 90f);
        game.Host.Run(0.6f);
        WalkAndLookAround(game);
        game.Host.RunUntil(() => Lessons.CurrentSequence is TutorialSequenceShooting1);
        game.Host.Run(0.6f);
        // One tap without aiming, where ShootTheTarget turns the camera and holds the trigger. The
        // lesson has to complete within 11 seconds all the same.
        game.Host.Tap(Key.MouseLeft);
        game.Host.RunUntil(() => Lessons.IsSequenceCompleted("Shooting1"), timeout: 11f);

        // The first battle of this version is a real match; at its end the lesson points at the OK button.
        game.Host.RunUntil(() => game.Screens.CurrentScreen is EndBattleScreen, timeout: 6 * 60f, frameTime: 1f / 30f);
        ClickOpening(game, "EndBattleScreen1", timeout: 30f);
        // PlayLobbyToSecondBattle begins with the trooper lesson's opening, so the battle's end
        // screen must be gone before it is called.
        game.Host.RunUntil(() => game.Screens.CurrentScreen is CharacterSelectionScreen);

        PlayLobbyToSecondBattle(game);
        game.Host.RunUntil(() => game.Screens.CurrentScreen is TrooperSelectionScreen, timeout: 90f);
        game.Host.Click("UI_Selection_JoinBattle");
        game.Host.RunUntil(() => game.Screens.CurrentScreen is BattleHUDScreen, timeout: 30f);
        game.Host.Run(2f);
        LeaveBattle(game);
        // Leaving completes the lesson of the battle's end but not that of the end screen, which
        // was never shown. The weapon lesson that follows must therefore not depend on
        // EndBattleScreen2.
        game.Host.RunUntil(() => Lessons.IsSequenceCompleted("BattleEnd2"), timeout: 30f);
        Assert.False(Lessons.IsSequenceCompleted("EndBattleScreen2"));

        UpgradeWeapon(game);
        Assert.Contains(game.Hub.Commands, command => command is { Name: "SetTutorialCompleted", Arguments: [true] });
    }

    [Fact]
    public void AnEmptySpecialCardSlotDoesNotHoldUpTheTrooperLesson()
    {
        // Neither a trooper for the special card nor an offer that a trooper leads.
        var content = new GameContent(name => YamlFile.Parse(File.ReadAllText(Path.Combine(YamlFile.AssetsFolder, "data", $"{name}.yaml"))
            .Replace("{rosterType: Trooper, weights: &grades", "{rosterType: Helmet, weights: &grades")
            .Replace("content: [Brakka, AR_AH74UGold, 150 gold, 3000 cash]", "content: [150 gold, Brakka, AR_AH74UGold, 3000 cash]"), name));
        // Replace leaves a text without the searched words as it is, so one loader serves every
        // data file. It would also do nothing if the wording in the data changed; the check on
        // SpecialCardRoot below shows that the slot really is empty.
        using var game = GameRig.Start(PastFirstBattle() with { Content = content });
        ClickOpening(game, "HeroBuy1");
        // The first click has led from the lobby to the character selection screen, which the cast
        // relies on. The slot is checked before the second click, which buys the trooper.
        Assert.False(((CharacterSelectionScreen)game.Screens.CurrentScreen!).SpecialCardRoot.IsActiveSelf);
        ClickOpening(game, "HeroBuy1");
        game.Host.RunUntil(() => Lessons.IsSequenceCompleted("HeroBuy1"));
    }

    /// <summary>
    /// Makes the server's storage fail for just one purchase, then lets it work again. In between,
    /// neither side may count the lesson as completed; afterwards both must agree on the lesson,
    /// the cash and the number of items.
    /// </summary>
    [Fact]
    public void ALessonWhosePurchaseTheServerCannotStoreRunsAgainFromTheStoredState()
    {
        using var game = GameRig.Start(PastFirstBattle());
        var database = game.Servers.Services.GetRequiredService<Database>();
        // Announced before the failure is provoked, since the error is part of what this test
        // expects.
        game.Host.ExpectError("The game cannot save its data");
        ClickOpening(game, "HeroBuy1");
        // With query_only on, SQLite refuses writes but still answers reads. It is switched on
        // only after the first step, so that the purchase made by the next click is what cannot be
        // stored.
        database.Execute("PRAGMA query_only = 1");
        ClickOpening(game, "HeroBuy1");
        game.Host.RunUntil(() => game.Screens.IsPopupActive<MessageBoxPopup>());
        Assert.False(game.Screens.IsPopupActive<ProductInfoPopup>());
        // Compares the client's and the server's view as one pair, so a failure shows both values.
        // A lesson completed on one side only would be skipped or repeated wrongly at the next
        // start.
        Assert.Equal((false, false), (Lessons.IsSequenceCompleted("HeroBuy1"), game.OnServer(account => account.Player.Tutorial.IsSequenceCompleted("HeroBuy1"))));

        // Writing has to work again before the message is answered, because the lesson then offers
        // the purchase anew and would meet the same error.
        database.Execute("PRAGMA query_only = 0");
        game.Host.Click("Option1");
        // One click is enough this time: the player already stands on the character selection
        // screen, so the step that leads there from the lobby is not needed.
        ClickOpening(game, "HeroBuy1");
        game.Host.RunUntil(() => Lessons.IsSequenceCompleted("HeroBuy1") && game.Screens.IsPopupActive<ProductInfoPopup>());
        Assert.True(game.OnServer(account => account.Player.Tutorial.IsSequenceCompleted("HeroBuy1")));
        // Cash and item count are compared between the two sides rather than with fixed numbers. A
        // failed purchase that was kept by the client, or one paid for twice on one side, would
        // show as a difference.
        Assert.Equal(
            (game.MetaGame.Player.Cash, game.MetaGame.Army.Items.Count()),
            game.OnServer(account => (account.Player.Cash, account.Army.Items.Count())));
    }

    /// <summary>On a real line the purchase's result opens some frames after the press, and the next lesson must not run under it.</summary>
    [Fact]
    public void TheSkillLessonWaitsUntilThePurchasesResultHasBeenClosed()
    {
        using var game = GameRig.Start(PastFirstBattle());
        ClickOpening(game, "HeroBuy1");
        // Set between the two clicks, so that the delay falls on the purchase's answer and not on
        // the way to the screen.
        game.Web.HubLag = 12;
        ClickOpening(game, "HeroBuy1");
        game.Host.RunUntil(() => game.Screens.IsPopupActive<ProductInfoPopup>());
        // A second with the result open gives the next lesson time to appear, should it wrongly
        // start. Checking in the first frame could pass too early.
        game.Host.Run(1f);
        Assert.Equal((0, 0), (FindAll<TutorialShadow>(game).Count, FindAll<TutorialBubble>(game).Count));

        // The delay has done its work; the rest of the test is about the order of popup and
        // lesson, not about waiting for answers.
        game.Web.HubLag = 0;
        game.Host.Click("OkButton");
        ClickOpening(game, "LearnSkill2");
        var tooltip = ((CharacterSelectionScreen)game.Screens.CurrentScreen!).LobbySelectionView.ItemTooltipView;
        game.Host.RunUntil(() => FindAll<TutorialBubble>(game).Count == 1);
        // The lesson's text must come with the skill's tooltip open and with no popup left over
        // it.
        Assert.True(tooltip.Object.IsActive && !game.Screens.IsAnyPopupActive);
    }

    /// <summary>Once the skill's text is open a short line asks for a click; a box sized for three rows round it reads as an empty panel.</summary>
    [Fact]
    public void TheLineAfterTheSkillsTextStandsInABoxOfItsOwnSize()
    {
        // With HeroBuy1 marked as done the session starts at LearnSkill2, and no purchase result
        // can be in the way.
        using var game = GameRig.Start(PastFirstBattle("HeroBuy1"));
        ClickOpening(game, "LearnSkill2");
        game.Host.RunUntil(() => Lessons.CurrentSequence?.Name == "LearnSkill2" && FindAll<TutorialBubble>(game).Count == 1);
        game.Host.Run(1f);

        var bubble = Assert.Single(FindAll<TutorialBubble>(game));
        Assert.Equal("Click to go on", bubble.Text);
        var line = bubble.Box.GetAllInChildren<UiText>().Single().PreferredWidth;
        var box = bubble.Box.WorldArea;
        Assert.True(box.Width >= line + 44f && box.Width <= Math.Max(line + 90f, 220f) && box.Height <= 64f,
            $"a box {box.Width} by {box.Height} round a line {line} wide");
    }

    /// <summary>The day's reward is asked of the server as the lobby opens; the booster lesson waits until the reward has been taken.</summary>
    [Fact]
    public void TheBoosterLessonDoesNotStartUnderTheDailyRewardOnItsWay()
    {
        using var game = GameRig.Launch(WithBooster with
        {
            KeepsPopups = true,
            Prepare = account =>
            {
                // The with expression replaces Prepare, so the preparation it replaces is called
                // here by hand. WithBooster returns a separate setup at each read, so this calls
                // the plain preparation and not this lambda again.
                WithBooster.Prepare!(account);
                // Puts the last reward one day back by the account's own clock, so that a new one
                // is due when the lobby opens.
                account.PlayerState.DailyRewards.AwardReceivedTime = account.Now.AddDays(-1);
            },
        });
        // This is why the test uses Launch and RunToLobby separately: the delay must be in place
        // before the lobby asks for the reward, or there would be no gap for the lesson to start
        // in.
        game.Web.HubLag = 12;
        game.RunToLobby();
        game.Host.RunUntil(() => game.Screens.IsPopupActive<DailyRewardPopup>(), timeout: 30f);
        game.Host.Run(1f);
        Assert.Equal((0, 0), (FindAll<TutorialShadow>(game).Count, FindAll<TutorialBubble>(game).Count));

        game.Web.HubLag = 0;
        // Closing one popup can bring up another, so the loop goes on until none is current. The
        // three frames after each Hide give the next one time to take its place.
        while (game.Screens.CurrentPopup is { } greeting)
        {
            greeting.Hide();
            game.Host.StepFrames(3);
        }

        ClickOpening(game, "BoosterActivate1");
    }

    /// <summary>
    /// Offers rolled while a lesson points, as after a level reached: the lesson steps aside whole, as its shadow would take the
    /// popups' clicks, each popup closes by its back arrow, and the lesson comes back from its start once the last has closed.
    /// </summary>
    [Fact]
    public void OffersRolledUnderALobbyLessonPutItAwayUntilTheirPopupsAreClosed()
    {
        // The lesson is left pointing and not clicked, so that it is still at its first step when
        // the offers arrive.
        using var game = GameRig.Start(WithBooster);
        game.Host.RunUntil(() => Lessons.CurrentSequence?.Name == "BoosterActivate1" && OpeningButton() is not null);
        game.Host.Run(0.3f);

        var now = game.MetaGame.DateTimeProvider.UtcNow;
        // Takes two offers that the client already knows and that ask for a popup, and gives each
        // a timer that starts now and lasts a day, so that they count as running by the client's
        // clock.
        List<OfferProductState> rolled = [.. game.MetaGame.Offers.GetOffers().Where(offer => offer.RequirePopup).Take(2)
            .Select(offer => new OfferProductState { Id = offer.Id, Timer = new() { StartTime = now, Duration = TimeSpan.FromDays(1) } })];
        // Guards the test itself: with fewer than two such offers the loop below would never see
        // one popup follow another.
        Assert.Equal(2, rolled.Count);
        game.Hub.Clear();
        // The prepared answer must be registered before the lobby is shown with RollOffers, as
        // that is what asks for the offers. It ignores the request and returns the two chosen
        // ones.
        game.Hub.Answer(nameof(IGameHub.RefreshOfferProducts),
            _ => new ResponseOption<List<OfferProductState>>(new ResponseOk<List<OfferProductState>> { Data = rolled }));
        game.Screens.ShowScreen<LobbyScreen>(new LobbyScreenParams { Main = game.Main, RollOffers = true });
        game.Host.RunUntil(() => game.Screens.CurrentView is OfferPopup, timeout: 10f);

        for (var left = rolled.Count; left > 0; left--)
        {
            game.Host.Run(0.5f);
            // Keeps the popup itself, not just its type, because the next one is an OfferPopup
            // too. The wait at the end of the round compares the objects and so notices the change
            // from the first to the second.
            var popup = Assert.IsType<OfferPopup>(game.Screens.CurrentView);
            AssertNoLessonShown(game);
            game.Host.Click("OfferPopup/BackButton");
            game.Host.RunUntil(() => game.Screens.CurrentView != popup, timeout: 5f);
        }

        Assert.False(game.Screens.IsPopupActive<OfferPopup>());
        // All four steps have to be clicked again, which shows that the lesson came back from its
        // start and can still be finished.
        for (var step = 0; step < 4; step++)
            ClickOpening(game, "BoosterActivate1");
        game.Host.RunUntil(() => Lessons.IsSequenceCompleted("BoosterActivate1"));
    }

    /// <summary>
    /// Two ways of breaking off are tried in one session: the back key during HeroBuy1, which must
    /// change nothing, and a restart during LearnSkill2, which must bring that lesson back.
    /// </summary>
    [Fact]
    public void TheBackKeyOrAQuitDuringALobbyLessonLeavesAWayOn()
    {
        using var game = GameRig.Start(PastFirstBattle());
        ClickOpening(game, "HeroBuy1");
        // The first click has only opened the character selection screen. Escape must not be
        // pressed until the lesson points at its next control.
        game.Host.RunUntil(() => OpeningButton() is not null);
        // The back key asks whether to quit, above the lesson; a second press answers no, and the lesson goes on.
        game.Host.Tap(Key.Escape);
        game.Host.RunUntil(() => game.Screens.IsPopupActive<MessageBoxPopup>());
        game.Host.Tap(Key.Escape);
        game.Host.RunUntil(() => !game.Screens.IsAnyPopupActive);
        game.Host.Run(0.5f);
        game.Host.Click(OpeningButton()!);
        game.Host.RunUntil(() => Lessons.IsSequenceCompleted("HeroBuy1") && game.Screens.IsPopupActive<ProductInfoPopup>());
        game.Host.Run(0.5f);
        game.Host.Click("OkButton");

        // A quit in the middle of a lobby lesson starts it over at the next start.
        ClickOpening(game, "LearnSkill2", timeout: 30f);
        // HeroBuy1 is completed by now and LearnSkill2 is only begun, so the new start must go
        // straight to LearnSkill2 and offer its first opening again.
        game.Relaunch().RunToLobby();
        ClickOpening(game, "LearnSkill2", timeout: 30f);
        game.Host.RunUntil(() => Lessons.CurrentSequence?.Name == "LearnSkill2" && FindAll<TutorialBubble>(game).Count == 1);
    }

    /// <summary>The boosters bar lies along the foot of the screen: the hand must point at it from on the screen, not hang off it.</summary>
    [Fact]
    public void TheBoosterLessonsHandPointsAtTheBarFromOnTheScreen()
    {
        using var game = GameRig.Start(WithBooster);
        // The screen is part of the condition because the hand is measured against the boosters
        // bar, which belongs to the lobby.
        game.Host.RunUntil(() => Lessons.CurrentSequence?.Name == "BoosterActivate1" && OpeningButton() is not null && game.Screens.CurrentScreen is LobbyScreen);
        game.Host.Run(0.5f);

        // The hand is recognised by its build: a running overlay whose parent carries a TapBob.
        // Single also fails the test when there are two hands, or none.
        var hand = FindAll<Overlay>(game).Single(mark => mark.IsRunning && ((UiRect)mark.Object).ParentRect?.Get<TapBob>() is not null);
        var (picture, tap, screen) = ((UiRect)hand.Object, ((UiRect)hand.Object).ParentRect!.Get<TapBob>()!, Display.SafeArea);
        // The hand moves up and down while it points. It is posed at both ends and in the middle
        // instead of being watched, so the result does not depend on the moment of measuring.
        foreach (var up in (float[])[-TapBob.Travel, 0f, TapBob.Travel])
        {
            tap.Pose(up);
            // The pose moves the parent; the layout has to be settled before WorldArea gives the
            // picture's new place.
            UiLayout.Settle();
            var area = picture.WorldArea;
            // One unit of tolerance on each side: with the screen's edge at 0, a hand starting at
            // -0.8 passes and one at -1.2 fails.
            Assert.True(Vector2.GreaterThanOrEqualAll(area.Min, screen.Min - Vector2.One) && Vector2.LessThanOrEqualAll(area.Max, screen.Max + Vector2.One),
                $"The hand at {area} on a screen of {screen}");
        }

        // No frame has run since the loop, so the captions are checked with the hand in its last
        // pose, at TapBob.Travel.
        Assert.Empty(UiAudit.OwnTextsHiddenBy(picture, hand.Target!));
        AssertNothingElseCovered("BoosterActivate1");
    }

    /// <summary>The popup pops in after the lesson has found the booster, so the frame must go where the booster comes to rest.</summary>
    [Fact]
    public void TheBoosterLessonFramesTheBoosterWhereItComesToRest()
    {
        using var game = GameRig.Start(WithBooster);
        ClickOpening(game, "BoosterActivate1");
        game.Host.RunUntil(() => game.Screens.IsPopupActive<BoostersPopup>() && OpeningButton() is not null);
        // The popup is still moving when the opening first appears. After a second it is at rest,
        // and a frame placed by an earlier position would now be off.
        game.Host.Run(1f);

        var frame = FindAll<TutorialShadow>(game).Single().Frame.WorldArea;
        // The lesson does not tell which booster it chose, so the one whose centre is nearest to
        // the frame is taken. Comparing both corners then checks the size as well as the place,
        // each to within one unit.
        var booster = game.Screens.GetActivePopup<BoostersPopup>()!.StorageItems.Select(item => item.Rect.WorldArea)
            .MinBy(area => Vector2.Distance(area.Center, frame.Center));
        Assert.True(Vector2.Distance(frame.Min, booster.Min) < 1f && Vector2.Distance(frame.Max, booster.Max) < 1f, $"{frame} frames {booster}");
        AssertNothingElseCovered("BoosterActivate1");
    }

    /// <summary>
    /// The popup fills the middle of the screen; the last words must still leave every place of it in sight, and the notice of the
    /// activation too while it shows.
    /// </summary>
    [Fact]
    public void TheBoosterLessonsLastWordsLeaveThePopupsPlacesInSight()
    {
        using var game = GameRig.Start(WithBooster);
        // The bar, the booster and its activate button. The fourth opening, the way back, is left
        // standing together with the last words.
        for (var step = 0; step < 3; step++)
            ClickOpening(game, "BoosterActivate1");
        game.Host.RunUntil(() => FindAll<TutorialDialogPopup>(game).Count == 1 && OpeningButton() is not null);
        game.Host.Run(0.5f);
        var popup = game.Screens.GetActivePopup<BoostersPopup>()!;
        // Without this the first check could run after the notice had gone and would no longer
        // test the words together with it.
        Assert.True(popup.IsNotificationShown);
        AssertPlacesInSight();

        game.Host.RunUntil(() => !popup.IsNotificationShown);
        game.Host.Run(0.5f);
        AssertPlacesInSight();

        // Reads both areas anew at each call, because the words may stand elsewhere once the
        // notice has gone.
        void AssertPlacesInSight()
        {
            var (words, places) = (FindAll<TutorialDialogPopup>(game).Single().Panel.WorldArea, popup.StorageArea.WorldArea);
            Assert.False(words.Overlaps(places), $"The words at {words} lie on the boosters at {places}.");
            AssertNothingElseCovered("BoosterActivate1");
        }
    }

    /// <summary>
    /// Follows both lessons to their ends and checks each in three places: the game's state, the
    /// command sent to the server where there is one, and the steps reported to analytics.
    /// </summary>
    [Fact]
    public void TheLessonsAfterTheTutorialActivateTheBoosterAndChooseAModeToTheirEnds()
    {
        using var game = GameRig.Start(WithBooster);
        var booster = game.MetaGame.Player.BoostersData;
        var id = booster.LastAddedBoosterId;
        // Taken before the first click, as activating uses up one booster: with 3 in store the
        // count must be 2 afterwards.
        var (stored, type) = (booster.GetStorageCount(id), booster.GetInfo(id)!.Type);

        // The boosters bar, the booster, its activate button, and the way back.
        for (var step = 0; step < 4; step++)
            ClickOpening(game, "BoosterActivate1");
        game.Host.RunUntil(() => Lessons.IsSequenceCompleted("BoosterActivate1"));

        // Equals compares the values; the == operator on an argument held as an object would
        // compare references.
        Assert.Contains(game.Hub.Commands, command => command is { Name: nameof(IGameHub.ActivateBooster) } && Equals(command.Arguments[0], id));
        Assert.Equal(stored - 1, game.MetaGame.Player.BoostersData.GetStorageCount(id));
        Assert.True(game.MetaGame.Player.BoostersData.IsActive(type));
        Assert.False(game.Screens.IsPopupActive<BoostersPopup>());
        // Both the order and the exact spelling count, since these are the strings that the lesson
        // reports.
        Assert.Equal(["StartBoosterTutor", "ToBoosterMenue", "TapOnBooster", "BoosterActivated", "BackToMenue"], StepsOf(game, "booster_tutorial_sequence"));

        game.Host.Run(0.5f);
        game.Host.Click("ChooseModesButton");
        game.Host.RunUntil(() => game.Screens.CurrentScreen is MatchModeSelectorScreen);
        var selector = (MatchModeSelectorScreen)game.Screens.CurrentScreen!;
        var first = selector.GetAvailableModeViews()[0];
        // The click turns the choice round, so the earlier state is kept and the test works
        // whether or not the first mode was chosen at the start.
        var wasChosen = first.IsChosen;
        ClickOpening(game, "ModeSelection1");
        game.Host.RunUntil(() => Lessons.IsSequenceCompleted("ModeSelection1"));

        Assert.NotEqual(wasChosen, first.IsChosen);
        Assert.Equal(["StartModeTutor", "ModeSelection"], StepsOf(game, "mode_tutorial_step"));
    }

    /// <summary>The steps that a lesson reported itself as it went, before the manager reports them all again.</summary>
    private static List<string> StepsOf(GameRig game, string parameter) =>
        [.. game.Analytics.Where(report => report.Name == "tutorial_sequence_complete" && report.Parameters.ContainsKey(parameter))
            .Select(report => $"{report.Parameters[parameter]}").Distinct()];

    /// <summary>
    /// Escape closes the boosters popup under the lesson, so the booster can no longer be
    /// activated. The lesson must then offer one last opening, and clicking that ends it with a
    /// skip report.
    /// </summary>
    [Fact]
    public void TheBoosterLessonClosedByTheBackKeyEndsAsItsSkipButtonWould()
    {
        using var game = GameRig.Start(WithBooster);
        ClickOpening(game, "BoosterActivate1");
        game.Host.RunUntil(() => game.Screens.IsPopupActive<BoostersPopup>() && OpeningButton() is not null);
        game.Host.Run(0.5f);
        game.Host.Tap(Key.Escape);
        game.Host.RunUntil(() => !game.Screens.IsPopupActive<BoostersPopup>());
        game.Host.Click(OpeningButton()!);
        game.Host.RunUntil(() => Lessons.IsSequenceCompleted("BoosterActivate1"));
        game.Host.StepFrames(3);
        Assert.Null(OpeningButton());
        Assert.Contains(game.Analytics, report => report.Name == "tutorial_sequence_skip");
        // Only the broken-off lesson is ended; the mode lesson that comes after it must remain to
        // be played.
        Assert.False(Lessons.IsSequenceCompleted("ModeSelection1"));
    }

    /// <summary>
    /// A lesson of the lobby lives in the lobby: a battle started while it points, here from the debug panel, puts it away whole, and
    /// the lobby after the battle shows it again from its start once no popup lies over it.
    /// </summary>
    [Fact]
    public void ABattleStartedUnderALobbyLessonPutsItAwayUntilTheLobbyIsBack()
    {
        using var game = GameRig.Start(WithBooster with { IsDev = true });
        game.Host.RunUntil(() => Lessons.CurrentSequence?.Name == "BoosterActivate1" && OpeningButton() is not null);
        game.Host.Run(0.3f);

        game.Host.Await(game.Main.StartMatchInCheatRoom(MapName.Mexico, MatchType.DeathMatch, true));
        // Checked as soon as the match has been requested, then on the selection screen and in the
        // battle, since the lesson could come back at any of these changes.
        AssertNothingOfTheLesson();
        game.Host.RunUntil(() => game.Screens.CurrentScreen is TrooperSelectionScreen, timeout: 90f);
        game.Host.Run(0.5f);
        AssertNothingOfTheLesson();
        game.Host.Click("UI_Selection_JoinBattle");
        game.Host.RunUntil(() => game.Screens.CurrentScreen is BattleHUDScreen, timeout: 30f);
        game.Host.Run(1f);
        AssertNothingOfTheLesson();

        LeaveBattle(game);
        game.Host.RunUntil(() => game.Screens.CurrentScreen is LobbyScreen, timeout: 30f);
        // Pending popups count too, because one may open a moment after the last has closed. The
        // limit of 20 rounds, about ten seconds, keeps the loop from running on for ever; if
        // popups are still there, the clicks below fail with a timeout.
        for (var left = 20; left > 0 && (game.Screens.IsAnyPopupActive || game.Screens.IsAnyPopupPending); left--)
        {
            game.Host.Run(0.5f);
            AssertNothingOfTheLesson();
            // Nothing is current while a popup is only pending, hence the null check; the round
            // then just waits.
            game.Screens.CurrentPopup?.Hide();
            game.Host.StepFrames(3);
        }

        for (var step = 0; step < 4; step++)
            ClickOpening(game, "BoosterActivate1");
        game.Host.RunUntil(() => Lessons.IsSequenceCompleted("BoosterActivate1"));

        void AssertNothingOfTheLesson() => AssertNoLessonShown(game);
    }

    /// <summary>A squad's leader starts the search for every member: the member's lesson is put away with the lobby, and comes back with it.</summary>
    [Fact]
    public void TheSquadLeadersFightPutsAMembersLobbyLessonAway()
    {
        using var game = GameRig.Start(WithBooster);
        game.Host.RunUntil(() => Lessons.CurrentSequence?.Name == "BoosterActivate1" && OpeningButton() is not null);
        game.Host.Run(0.3f);

        // Sends the message that the server gives a member when the leader starts the search, so
        // no second player is needed.
        PushFromServer(game, client => client.MatchMakingWithTeamStarted(new()));
        game.Host.RunUntil(() => game.Screens.CurrentScreen is MatchmakingScreen);
        AssertNoLessonShown(game);

        game.Host.Run(0.5f);
        game.Host.Click("MatchmakingScreen/BackButton");
        game.Host.RunUntil(() => game.Screens.CurrentScreen is LobbyScreen);
        ClickOpening(game, "BoosterActivate1");
    }

    /// <summary>
    /// Delivers a message to this player's client the way the server would, and returns only once
    /// the client side has settled.
    /// </summary>
    private static void PushFromServer(GameRig game, Func<IGameHubObserver, Task> push)
    {
        // The push runs on a pool thread because the test's thread blocks until it is done; work
        // that had to come back to this thread would otherwise wait for ever. GetResult rethrows
        // the push's own exception instead of an AggregateException.
        Task.Run(() => game.Server<OnlinePlayers>().Push(game.MetaGame.Player.Id, (client, _) => push(client))).GetAwaiter().GetResult();
        game.Web.Settle();
    }

    /// <summary>
    /// Stricter than looking for the opening alone: the manager must have no current lesson, and
    /// the shadow, bubble, words, skip button and both hints must all be gone.
    /// </summary>
    private static void AssertNoLessonShown(GameRig game)
    {
        // Controls put away during this frame may still be found in it, so one more frame is run
        // before looking.
        game.Host.StepFrames(1);
        Assert.Null(Lessons.CurrentSequence);
        Assert.Equal((0, 0, 0), (FindAll<TutorialShadow>(game).Count, FindAll<TutorialBubble>(game).Count, FindAll<TutorialDialogPopup>(game).Count));
        Assert.Null(UiDriver.Find("Skip"));
        // The right side is looked up only if the left finds nothing, so the result is null only
        // when both hints are missing.
        Assert.Null(UiDriver.Find("PointerHint") ?? UiDriver.Find("FrameHint"));
    }

    [Fact]
    public void TheWeaponLessonEndsWithoutTheBackButtonWhenThePlayerHasLeftItsScreen()
    {
        // With these lessons done only the weapon lesson stands between the player and the end of
        // the tutorial.
        using var game = GameRig.Start(PastFirstBattle("HeroBuy1", "LearnSkill2", "Fight1", "MedkitUse2", "BattleEnd2", "EndBattleScreen2"));
        ClickOpening(game, "WeaponUpgrade1");
        ClickOpening(game, "WeaponUpgrade1");
        ClickOpening(game, "WeaponUpgrade1");
        game.Host.RunUntil(() => game.Screens.IsPopupActive<UpgradeContentPopup>());

        // Whatever takes the player off the equipment screen before the lesson points back, there is no back button to point at.
        game.Screens.ShowScreen<CharacterSelectionScreen>(new CharacterSelectionScreenParams { Main = game.Main });
        // The upgrade is done and the lesson has only its way back left. It must complete without
        // a click, as nothing is there to be clicked, and must not move the player to another
        // screen.
        game.Host.RunUntil(() => Lessons.IsTutorialCompleted());
        Assert.Contains(game.MetaGame.Army.Weapons, weapon => weapon.Level == 2);
        Assert.Null(OpeningButton());
        Assert.IsType<CharacterSelectionScreen>(game.Screens.CurrentScreen);
    }

    /// <summary>
    /// The side panel of upgrades fills the left of the screen: the skip button must find room off the weapon's grade stars, and the
    /// hand must leave the caption of the wide button that it taps readable.
    /// </summary>
    [Fact]
    public void TheWeaponLessonsCompleteStepLeavesTheGradeStarsAndTheButtonsCaptionInSight()
    {
        using var game = GameRig.Start(PastFirstBattle("HeroBuy1", "LearnSkill2", "Fight1", "MedkitUse2", "BattleEnd2", "EndBattleScreen2"));
        ClickOpening(game, "WeaponUpgrade1");
        ClickOpening(game, "WeaponUpgrade1");
        // Two clicks have opened the side panel and started the upgrade. The third step, pointing
        // at the Complete button, is the one to be measured.
        game.Host.RunUntil(() => Lessons.CurrentSequence?.Name == "WeaponUpgrade1" && OpeningButton() is not null && UiDriver.Find("Skip") is not null);
        game.Host.Run(0.5f);

        var skip = UiDriver.Find("Skip")!.WorldArea;
        var icons = IconsFactory.Default.StarIcons;
        // Stars are found by their picture, in both sizes, filled and empty. An image without a
        // sprite is left out by the pattern below, so it cannot match an empty entry here.
        Sprite?[] star = [icons.Small, icons.SmallEmpty, icons.Big, icons.BigEmpty];
        var stars = UiDriver.Shown.Where(rect => rect.Get<UiImage>() is { Sprite: { } sprite } && star.Contains(sprite)).Select(rect => rect.WorldArea).ToList();
        // Needed because the next check passes on an empty list: if no star were found, nothing
        // would have been tested.
        Assert.NotEmpty(stars);
        Assert.DoesNotContain(stars, row => row.Overlaps(skip));
        var hand = FindAll<Overlay>(game).Single(mark => mark.IsRunning && ((UiRect)mark.Object).ParentRect?.Get<TapBob>() is not null);
        Assert.Empty(UiAudit.OwnTextsHiddenBy((UiRect)hand.Object, hand.Target!));
        AssertNothingElseCovered("WeaponUpgrade1");
    }

    /// <summary>
    /// A player quicker than the hints starts the weapon's upgrade before the lesson points at the button: the steps that would have
    /// opened the side panel pass by, and the lesson's frame must still go round a Complete button that the player can see.
    /// </summary>
    [Fact]
    public void APlayerWhoUpgradesAheadOfTheLessonIsShownTheSidePanelsCompleteButton()
    {
        using var game = GameRig.Start(PastFirstBattle("HeroBuy1", "LearnSkill2", "Fight1", "MedkitUse2", "BattleEnd2", "EndBattleScreen2"));
        game.Host.RunUntil(() => Lessons.CurrentSequence?.Name == "WeaponUpgrade1" && OpeningButton() is not null);
        game.Host.Run(0.3f);
        game.Host.Click(OpeningButton()!);
        game.Host.RunUntil(() => game.Screens.CurrentScreen is EquipmentScreen);
        var equipment = (EquipmentScreen)game.Screens.CurrentScreen!;
        // Proves that the player is ahead: the lesson has not yet pointed at anything on this
        // screen when the upgrade is started.
        Assert.Null(OpeningButton());
        // Invokes the button's action directly, in the short time before the lesson's opening
        // appears.
        equipment.LobbyButtonsView.LevelUpRegularButton.Button.Invoke();

        game.Host.RunUntil(() => OpeningButton() is not null);
        game.Host.Run(0.5f);
        var panel = equipment.SideUpgradePopupView;
        var complete = panel.UpgradeContentViews[0].CompleteProgressButton.Button.Rect;
        Assert.True(panel.IsOpen);
        Assert.True(Vector2.Distance(complete.WorldArea.Center, OpeningButton()!.WorldArea.Center) < 1f, $"{OpeningButton()!.WorldArea} frames {complete.WorldArea}");
        // The frame could lie exactly on a button that is itself off the screen, so the distance
        // check is not enough alone.
        Assert.True(Display.SafeArea.Contains(complete.WorldArea.Center), $"The Complete button at {complete.WorldArea}");

        game.Host.Click(OpeningButton()!);
        game.Host.RunUntil(() => game.MetaGame.Army.Weapons.Any(weapon => weapon.Level == 2));
    }

    [Fact]
    public void AnUpgradeLeftRunningByAQuitStillEndsTheTutorialAtTheNextStart()
    {
        using var game = GameRig.Start(PastFirstBattle("HeroBuy1", "LearnSkill2", "Fight1", "MedkitUse2", "BattleEnd2", "EndBattleScreen2"));
        ClickOpening(game, "WeaponUpgrade1");
        ClickOpening(game, "WeaponUpgrade1");
        // An entry in the progress list shows that the upgrade has started; quitting earlier would
        // leave nothing to run on.
        game.Host.RunUntil(() => game.MetaGame.Army.GetItemsProgress().Count > 0);

        // The next start finds the lobby, which has no side panel: the lesson lets the upgrade run its time, and points at nothing.
        game.Relaunch().RunToLobby();
        // An hour is more than this upgrade needs, so it can finish without a click on the
        // Complete button.
        game.SkipTime(TimeSpan.FromHours(1));
        game.Host.RunUntil(() => Lessons.IsTutorialCompleted());
        Assert.Contains(game.MetaGame.Army.Weapons, weapon => weapon.Level == 2);
        Assert.Null(OpeningButton());
        Assert.Contains(game.Hub.Commands, command => command is { Name: "SetTutorialCompleted", Arguments: [true] });
    }

    [Fact]
    public void OnlyOneDailyRewardIsOfferedWhenTheTutorialIsSkipped()
    {
        using var game = GameRig.Start(PastFirstBattle());
        game.Host.RunUntil(() => Lessons.CurrentSequence?.Name == "HeroBuy1" && UiDriver.Find("Skip") is not null);
        game.Host.Run(0.5f);
        game.Host.Click("Skip");
        game.Host.RunUntil(() => Lessons.IsTutorialCompleted() && game.Screens.IsPopupActive<DailyRewardPopup>());
        // Two more seconds give a second reward popup time to open, as the wait above already ends
        // with the first.
        game.Host.Run(2f);
        Assert.Single(FindAll<DailyRewardPopup>(game));
    }

    [Fact]
    public void TheLobbyShowsTheSquadBarOnlyOnceTheTutorialIsOver()
    {
        using var game = GameRig.Start(PastFirstBattle("HeroBuy1", "LearnSkill2"));
        game.Host.RunUntil(() => game.Screens.CurrentScreen is LobbyScreen && Lessons.CurrentSequence?.Name == "Fight1" && UiDriver.Find("Skip") is not null);
        game.Host.Run(0.5f);
        var bar = ((LobbyScreen)game.Screens.CurrentScreen!).LobbyProfileBar;
        // The lobby must hide the bar while Fight1 is still to come. The same bar is looked for
        // again at the end, which shows that it was hidden by the tutorial and not missing.
        Assert.False(bar.TeamBar.IsActive);

        // The end of the tutorial opens the day's tasks over the lobby; back in the lobby, the bar is there.
        game.Host.Click("Skip");
        game.Host.RunUntil(() => Lessons.IsTutorialCompleted() && game.Screens.CurrentScreen is DailyTasksScreen);
        game.Host.Run(0.5f);
        // The reward popups lie over the tabs, so they are all closed before the battle tab is
        // clicked.
        while (game.Screens.CurrentPopup is { } reward)
        {
            reward.Hide();
            game.Host.StepFrames(3);
        }

        game.Host.Click("BattleTab");
        game.Host.RunUntil(() => game.Screens.CurrentScreen is LobbyScreen { LobbyProfileBar.TeamBar.IsActive: true });
    }

    /// <summary>
    /// The tabs stand in a column with no room round them for the hand below, above or beside a tab's caption: the hand points at
    /// the tab's picture from the side instead, and leaves the caption readable.
    /// </summary>
    [Fact]
    public void TheFightLessonsHandLeavesTheBattleTabsCaptionReadable()
    {
        using var game = GameRig.Start(PastFirstBattle("HeroBuy1"));
        ClickOpening(game, "LearnSkill2", timeout: 60f);
        game.Host.RunUntil(() => Lessons.CurrentSequence?.Name == "LearnSkill2" && FindAll<TutorialBubble>(game).Count == 1);
        game.Host.Run(1f);
        // Clicks a place on the screen, not a control: the lesson's last step only asks for a
        // click to go on.
        game.Host.Click(new Vector2(640f, 400f));
        game.Host.RunUntil(() => Lessons.CurrentSequence?.Name == "Fight1" && OpeningButton() is not null);
        game.Host.Run(0.5f);

        var tab = game.Screens.TabsController.GetTab(TabType.BattleTab)!.TabButton.Rect;
        var hand = FindAll<Overlay>(game).Single(mark => mark.IsRunning && ((UiRect)mark.Object).ParentRect?.Get<TapBob>() is not null);
        var (picture, tap) = ((UiRect)hand.Object, ((UiRect)hand.Object).ParentRect!.Get<TapBob>()!);
        // Makes sure that the hand points at the tab itself; otherwise the caption checks below
        // would be made for the wrong control.
        Assert.Same(tab, hand.Target);
        foreach (var up in (float[])[-TapBob.Travel, 0f, TapBob.Travel])
        {
            tap.Pose(up);
            UiLayout.Settle();
            Assert.Empty(UiAudit.OwnTextsHiddenBy(picture, tab));
        }

        AssertNothingElseCovered("Fight1");
    }

    /// <summary>
    /// The words must be placed by where the figures stand, so their panel is compared with the
    /// area that the lobby view gives for the heads.
    /// </summary>
    [Fact]
    public void TheFightLessonsWordsKeepOffTheHeadsOfTheLobbysFigures()
    {
        using var game = GameRig.Start(PastFirstBattle("HeroBuy1", "LearnSkill2"));
        game.Host.RunUntil(() => game.Screens.CurrentScreen is LobbyScreen && Lessons.CurrentSequence?.Name == "Fight1"
            && game.Screens.GetActivePopup<TutorialDialogPopup>() is not null, timeout: 60f);
        game.Host.Run(0.6f);

        var (words, heads) = (game.Screens.GetActivePopup<TutorialDialogPopup>()!.Panel.WorldArea,
            ((LobbyScreen)game.Screens.CurrentScreen!).LobbySelectionView.HeadsArea.WorldArea);
        Assert.False(words.Overlaps(heads), $"The words at {words} lie on the heads at {heads}.");
        AssertNothingElseCovered("Fight1");
    }

    [Theory]
    [InlineData("BattleEnd1")]
    [InlineData("BattleEnd2")]
    public void ACancelledSearchDoesNotCountAsTheEndOfATutorialBattle(string lesson)
    {
        // Each case stops just short of the battle in question. For BattleEnd1 only the greeting
        // is done; for BattleEnd2 the first battle's steps and the three lobby lessons up to
        // Fight1 are.
        string[] done = lesson == "BattleEnd1" ? ["Intro1"] : [.. BattleTutorialSequence.FirstBattleSkipSteps, "HeroBuy1", "LearnSkill2", "Fight1"];
        using var game = GameRig.Start(new GameSetup(TestAccount.New) { Prepare = account => Complete(account, done) });
        game.Host.RunUntil(() => game.Screens.CurrentScreen is LobbyScreen && UiDriver.Find("Fight") is not null);
        game.Host.Run(0.5f);
        game.Host.Click("Fight");
        game.Host.RunUntil(() => game.Screens.CurrentScreen is MatchmakingScreen);
        game.Host.Click("MatchmakingScreen/BackButton");
        game.Host.RunUntil(() => game.Screens.CurrentScreen is LobbyScreen);
        // Back in the lobby, a lesson completed by mistake would need a moment to show, so the
        // check waits a second.
        game.Host.Run(1f);
        Assert.False(Lessons.IsSequenceCompleted(lesson));
    }

    [Fact]
    public void InTheSecondBattleTheMedkitIsPointedAtOnceHalfTheHealthIsGoneAndZUsesIt()
    {
        var setup = PastFirstBattle("HeroBuy1", "LearnSkill2", "Fight1") with { IsDev = true };
        using var game = GameRig.Start(setup);
        game.Host.RunUntil(() => game.Screens.CurrentScreen is LobbyScreen && UiDriver.Find("Fight") is not null);
        game.Host.Run(0.5f);
        game.Host.Click("Fight");
        game.Host.RunUntil(() => game.Screens.CurrentScreen is TrooperSelectionScreen, timeout: 90f);
        game.Host.Click("UI_Selection_JoinBattle");
        // Waits for a living character as well as for the screen, since the damage below is given
        // to that character by its id.
        game.Host.RunUntil(() => game.Screens.CurrentScreen is BattleHUDScreen { LocalCharacter.IsDead: false }, timeout: 30f);
        game.Host.Run(1f);
        var room = game.Resolve<RealtimeRunBehavior>()._RoomController!;
        var hud = (BattleHUDScreen)game.Screens.CurrentScreen!;
        for (var wound = 0; wound < 2; wound++)
        {
            // The damage comes from a cheat command, so the test does not depend on the bots
            // hitting the player. Two commands, half a second apart, take the health below the
            // mark at which the lesson starts.
            room.LocalPlayerSimulation.AddCommand(new CheatCommandData(hud.LocalCharacter.Id, CheatType.Damage500));
            game.Host.Run(0.5f);
        }

        game.Host.RunUntil(() => Lessons.CurrentSequence is TutorialSequenceMedkitUse2 && FindAll<TutorialShadow>(game).Count == 1);
        // In a running battle the shadow may only point: it must not take input from the other
        // controls, as the player still has to fight.
        Assert.False(FindAll<TutorialShadow>(game)[0].BlocksOther);
        game.Host.Tap(Key.Z);
        game.Host.RunUntil(() => Lessons.IsSequenceCompleted("MedkitUse2"));
        Assert.Empty(FindAll<TutorialShadow>(game));

        LeaveBattle(game);
        // The medkit lesson must not stand in the way of the next one: leaving the battle still
        // completes its end.
        game.Host.RunUntil(() => Lessons.IsSequenceCompleted("BattleEnd2"), timeout: 30f);
    }

    /// <summary>
    /// Marks the first battle's steps as done and then the named lessons, so the session starts at
    /// the first one not named. With no names that is HeroBuy1; with "HeroBuy1" it is LearnSkill2.
    /// </summary>
    private static GameSetup PastFirstBattle(params string[] alsoDone) =>
        new(TestAccount.New) { Prepare = account => Complete(account, [.. BattleTutorialSequence.FirstBattleSkipSteps, .. alsoDone]) };

    /// <summary>
    /// Works on the account before the game starts, so the client finds these lessons already
    /// completed when it loads.
    /// </summary>
    private static void Complete(AccountGame account, IEnumerable<string> lessons)
    {
        foreach (var name in lessons)
            account.Player.Tutorial.CompleteSequence(name);
    }

    /// <summary>
    /// Plays HeroBuy1, LearnSkill2 and Fight1 in that order, each opened only by the end of the one
    /// before. It returns when Fight1 is completed, so the caller still has to wait for the trooper
    /// selection screen.
    /// </summary>
    private static void PlayLobbyToSecondBattle(GameRig game)
    {
        ClickOpening(game, "HeroBuy1", timeout: 60f);
        ClickOpening(game, "HeroBuy1");
        game.Host.RunUntil(() => Lessons.IsSequenceCompleted("HeroBuy1") && game.Screens.IsPopupActive<ProductInfoPopup>());
        game.Host.Run(0.5f);
        // The skill lesson waits until the purchase's result is closed; without this click the
        // next opening would never come.
        game.Host.Click("OkButton");
        ClickOpening(game, "LearnSkill2");
        game.Host.RunUntil(() => Lessons.CurrentSequence?.Name == "LearnSkill2" && FindAll<TutorialBubble>(game).Count == 1);
        game.Host.Run(1f);
        game.Host.Click(new Vector2(640f, 400f));
        game.Host.RunUntil(() => Lessons.IsSequenceCompleted("LearnSkill2"));
        ClickOpening(game, "Fight1");
        ClickOpening(game, "Fight1");
        game.Host.RunUntil(() => Lessons.IsSequenceCompleted("Fight1"));
    }

    /// <summary>
    /// Needs the second battle to be over. Three openings lead to the finished upgrade, and the
    /// fourth, the way back, comes only after the result popup has been closed.
    /// </summary>
    private static void UpgradeWeapon(GameRig game)
    {
        ClickOpening(game, "WeaponUpgrade1", timeout: 60f);
        ClickOpening(game, "WeaponUpgrade1");
        ClickOpening(game, "WeaponUpgrade1");

        // The screen shows the weapon at its new level; once that is closed the lesson leads back.
        game.Host.RunUntil(() => game.Screens.IsPopupActive<UpgradeContentPopup>());
        game.Host.Run(0.5f);
        game.Host.Click("OkButton");
        ClickOpening(game, "WeaponUpgrade1");
        game.Host.RunUntil(() => game.Screens.CurrentScreen is CharacterSelectionScreen);
        game.Host.RunUntil(() => Lessons.IsTutorialCompleted(), timeout: 30f);
        // The tutorial could also end by being skipped, so the weapon's level is checked to show
        // that the upgrade was really made.
        Assert.Contains(game.MetaGame.Army.Weapons, weapon => weapon.Level == 2);
    }
}
