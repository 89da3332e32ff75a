/*
 * Drives the tutorial of a new account's first battle through a running game and checks what the
 * player sees, what is recorded as completed and what goes out to the server and to analytics.
 * Every test starts a GameRig on a new account, advances its host by seconds, frames or
 * conditions, sends input between those steps, and then reads TutorialManager, the screens and the
 * shadows or bubbles on display. The tests share no fields, but inside each one the order matters,
 * since a lesson must be current before its input is sent. Variants cover skipping, leaving,
 * dying, relaunching, the settings screen, a cheat match and a second content version. Two private
 * helpers at the end compare positions within a tolerance and measure the contrast of text on the
 * rendered interface.
 */
using SkiaSharp;
using Corvane.FieldStrike.Realtime.Entities.Weapon;
using static Corvane.FieldStrike.Client.Tests.Tutorials.LessonDriver;

namespace Corvane.FieldStrike.Client.Tests.Tutorials;

public sealed class FirstBattleLessonsTests
{
    /// <summary>
    /// Walks the whole drill in order, so a break in any hand-over between lessons stops it at the
    /// wait for the next one.
    /// </summary>
    [Fact]
    public void ANewPlayerIsGreetedThenTaughtToWalkAndToLookWithKeysAndMouse()
    {
        using var game = GameRig.Start(TestAccount.New);
        var tutorial = TutorialManager.Instance;
        game.Host.RunUntil(() => game.Screens.IsPopupActive<TutorialDialogPopup>(), timeout: 90f);
        // The comparison is on a joined string, so the order of the steps counts as well as their
        // names.
        Assert.Equal(TutorialsToSkip(), string.Join(",", BattleTutorialSequence.FirstBattleSkipSteps));
        game.Host.Run(0.5f);
        AssertNothingElseCovered("Intro1");

        game.Host.Click("CloseButton");
        game.Host.RunUntil(() => tutorial.CurrentSequence is TutorialSequenceMove1);
        game.Host.Run(0.6f);
        Assert.True(tutorial.IsSequenceCompleted("Intro1"));
        var hud = game.Screens.CurrentScreen as BattleHUDScreen;
        Assert.NotNull(hud);
        // Assert.Single fails on two shadows as well as on none, so a layer left over from the
        // greeting would be caught here.
        var shadow = Assert.Single(FindAll<TutorialShadow>(game));
        var thumb = hud.MainBattleView.Joystick.ThumbRoot;
        // The hole in the shadow must be centred on the stick's thumb; the comparer lets the two
        // centres lie up to one unit apart.
        Assert.Equal(thumb.WorldArea.Center, shadow.Frame.WorldArea.Center, new Vector2Comparer(1f));
        Assert.True(shadow.BlocksOther);

        game.Host.Press(Key.W);
        // W stays down until the next lesson is current, because the walking lesson is ended by
        // the movement and not by a timer in the test.
        game.Host.RunUntil(() => tutorial.CurrentSequence is TutorialSequenceCameraRotate1);
        game.Host.Release(Key.W);
        Assert.True(tutorial.IsSequenceCompleted("Move1"));
        // The list pattern matches only a command with exactly one argument, so this proves that
        // the completion of Move1 was sent to the hub by itself, beyond being noted in the client.
        Assert.Contains(game.Hub.Commands, command => command is { Name: "CompleteTutorialSequence", Arguments: ["Move1"] });

        // The stick was there for the lesson alone: the keys do its work, and it would stand before the drill's target.
        Assert.False(hud.MainBattleView.Joystick.Object.IsActive);

        // Turns the mouse 40 units a frame and stops as soon as the lesson is done. At most 30
        // frames, or 1200 units, are spent; if that is not enough, the assertion after the loop
        // fails instead of the test hanging.
        for (var frame = 0; frame < 30 && !tutorial.IsSequenceCompleted("CameraRotate1"); frame++)
        {
            game.Host.MoveMouse(new Vector2(40f, 0f));
            game.Host.StepFrames(1);
        }

        Assert.True(tutorial.IsSequenceCompleted("CameraRotate1"));
        Assert.Empty(FindAll<TutorialShadow>(game));

        // The target stands where the map puts it, in front of the player, so holding the trigger on it wins.
        ShootTheTargetAndUseTheSkills(game);

        // The end screen's step is waited for first; the victory and battle end steps must already
        // be complete by then, so they are asserted without a wait of their own.
        game.Host.RunUntil(() => tutorial.IsSequenceCompleted("EndBattleScreen1"), timeout: 90f);
        Assert.True(tutorial.IsSequenceCompleted("FirstBattleVictory1"));
        Assert.True(tutorial.IsSequenceCompleted("BattleEnd1"));
        Assert.Equal("", TutorialsToSkip());
    }

    /// <summary>
    /// Ammunition is the measure of a stray shot: the clip is read before any click and must hold
    /// the same count after both.
    /// </summary>
    [Fact]
    public void AClickForTheGreetingOrOnTheWalkingLessonFiresNoShot()
    {
        using var game = GameRig.Start(TestAccount.New);
        game.Host.RunUntil(() => game.Screens.IsPopupActive<TutorialDialogPopup>(), timeout: 90f);
        var hud = (BattleHUDScreen)game.Screens.CurrentScreen!;
        var weapon = (IConsumableWeapon)hud.LocalCharacter.Model.CurrentWeapon;
        var full = weapon.AmmoInClip;

        // The greeting leaves after its time, a moment before the player's click to go on lands; then the next lesson dims the battle
        // round the stick, and the player clicks that too.
        game.Host.MovePointer(Display.Size * new Vector2(0.5f, 0.45f));
        // Nothing is pressed here, so the popup has to go by itself; a click before this point
        // would test the dismissal and not the late click.
        game.Host.RunUntil(() => !game.Screens.IsPopupActive<TutorialDialogPopup>(), timeout: 15f);
        // The two waits place one click on each side of the change of lesson. The first press
        // comes 0.1 s after the popup has gone; with 0.2 s held and 0.5 s of rest, the second
        // comes at 0.1 + 0.2 + 0.5 + 1.5 = 2.3 s.
        foreach (var wait in new[] { 0.1f, 1.5f })
        {
            game.Host.Run(wait);
            game.Host.Press(Key.MouseLeft);
            game.Host.Run(0.2f);
            game.Host.Release(Key.MouseLeft);
            game.Host.Run(0.5f);
            // The walking lesson must survive the clicks too; the name in the message shows which
            // lesson took its place if it did not.
            Assert.True(TutorialManager.Instance.CurrentSequence is TutorialSequenceMove1, $"{TutorialManager.Instance.CurrentSequence?.Name}");
            Assert.Equal(full, weapon.AmmoInClip);
        }
    }

    /// <summary>
    /// Collects every overlap over the medal's time on screen before asserting, so a failure can
    /// show where and when the two met.
    /// </summary>
    [Fact]
    public void TheDrillsKillMedalLandsClearOfTheLessonsWords()
    {
        using var game = GameRig.Start(TestAccount.New);
        ReachMove1(game);
        WalkAndLookAround(game);
        ShootTheTarget(game);

        // The kill's medal may come while the shooting lesson's words are still on screen; here another comes under the next one's.
        game.Host.RunUntil(() => Lessons.CurrentSequence is TutorialSequenceActiveSkill1, timeout: 30f);
        // Waits for a bubble that is nearly opaque, so that the medal shown next has words on
        // screen to collide with.
        game.Host.RunUntil(() => FindAll<TutorialBubble>(game).Any(bubble => bubble.Alpha > 0.9f), timeout: 30f);
        ((BattleHUDScreen)game.Screens.CurrentScreen!).MainBattleView.ShowMedal([new Medal(MedalName.Kill)]);

        // From its coming in to its going, while the words of the next lesson stand at the top.
        List<string> hidden = [];
        // Goes frame by frame because the medal moves and fades: an overlap lasting a single frame
        // would be missed by a check at the end.
        for (var frame = 0; frame < 240; frame++)
        {
            game.Host.StepFrames(1);
            // Words count from an opacity of 0.1 but medal parts only above 0.5, so words still
            // fading in are guarded while a medal part that is barely visible is let through.
            var words = FindAll<TutorialBubble>(game).Where(bubble => bubble.Alpha > 0.1f)
                .Select(bubble => bubble.Box).ToList();
            foreach (var part in FindAll<MedalView>(game).SelectMany(medal => medal.Object.GetAllInChildren<Graphic>())
                .Where(part => part.Object.IsActive && Seen(part) > 0.5f))
            {
                // FirstOrDefault gives null when no bubble overlaps the part, and the pattern then
                // skips it. A part under two bubbles is recorded once, against the first.
                if (words.FirstOrDefault(word => word.WorldArea.Overlaps(part.Rect.WorldArea)) is { } word)
                    hidden.Add($"frame {frame}: {part.Rect.Name} at {part.Rect.WorldArea} under {word.WorldArea}");
            }
        }

        Assert.True(hidden.Count == 0, string.Join(Environment.NewLine, hidden.Take(5)));

        // Gives the opacity a graphic really has on screen: its own alpha times that of each
        // UiGroup from its own object up to the root, with 1 for nodes that have no group. A
        // graphic at 0.8 inside a group at 0.5 comes to 0.4 and is not counted as seen.
        static float Seen(Graphic graphic)
        {
            var alpha = graphic.Alpha;
            for (var node = graphic.Object; node is not null; node = node.Parent)
                alpha *= node.Get<UiGroup>()?.Alpha ?? 1f;
            return alpha;
        }
    }

    [Fact]
    public void SkippingFromALessonCompletesTheBattleChainAndLeavesNothingOnScreen()
    {
        using var game = GameRig.Start(TestAccount.New);
        var tutorial = TutorialManager.Instance;
        game.Host.RunUntil(() => game.Screens.IsPopupActive<TutorialDialogPopup>(), timeout: 90f);
        // Space dismisses the greeting here, a second way besides the close button.
        game.Host.Tap(Key.Space);
        game.Host.RunUntil(() => tutorial.CurrentSequence is TutorialSequenceMove1);
        game.Host.Run(0.6f);

        Assert.False(game.Screens.IsPopupActive<TutorialDialogPopup>());
        // The battle holds the pointer; Alt frees it, as the cap beside the button says. Those words stand on the bright sky and the
        // snow, and must read there as letters, not as rims round the sky.
        var altWords = UiDriver.Find("SkipAlt")!.GetAllInChildren<UiText>().Single(text => text.Term == "Tutorial/Skip_Alt");
        // Both skies are tried because the words must stand out from a mid blue and from a near
        // white; passing on one does not imply the other.
        foreach (var sky in (Color[])[Color.Hex(0x8FC3EE), Color.Hex(0xE8F1FA)])
        {
            var contrast = ContrastAgainst(sky, altWords);
            // 4.5 to 1 is the usual accessibility minimum for normal-sized text, and
            // ContrastAgainst uses the matching formula.
            Assert.True(contrast >= 4.5f, $"\"{altWords.Text}\" stands {contrast:0.0} to 1 from what lies round it on a sky of {sky}");
        }

        // Alt has to stay down until the click has landed, since releasing it would give the
        // pointer back to the battle. The two frames let the game take in the key before the
        // click.
        game.Host.Press(Key.LeftAlt);
        game.Host.StepFrames(2);
        game.Host.Click(FindAll<UiButton>(game).Single(button => button.Object.Name == "Skip"));
        game.Host.Release(Key.LeftAlt);
        game.Host.Run(1f);
        foreach (var name in BattleTutorialSequence.BattleChain)
            Assert.True(tutorial.IsSequenceCompleted(name), name);
        // Skipping completes the chain but not the battle's end: the victory sequence is still
        // current and has to run first, as checked below.
        Assert.False(tutorial.IsSequenceCompleted("BattleEnd1"));
        Assert.Empty(FindAll<TutorialBubble>(game));
        // The tutorial's reports carry the player's common parameters, as every lobby report does.
        var skip = Assert.Single(game.Analytics, report => report.Name == "tutorial_sequence_skip");
        Assert.Equal("from_battle", skip.Parameters["skip_type"]);
        Assert.Contains(game.Analytics, report => report.Name == "tutorial_sequence_complete_old" && report.Parameters.ContainsKey("profileID"));
        Assert.True(skip.Parameters.ContainsKey("profileID"));

        // A skipped drill still ends with its victory, and the end screen closes by itself.
        Assert.IsType<TutorialSequenceFirstBattleVictory1>(tutorial.CurrentSequence);
        // No input is sent from here on, so both the victory and the end screen must finish by
        // themselves within the 60 s.
        game.Host.RunUntil(() => tutorial.IsSequenceCompleted("EndBattleScreen1"), timeout: 60f);
        Assert.True(tutorial.IsSequenceCompleted("BattleEnd1"));
        Assert.Empty(FindAll<TutorialShadow>(game));
        Assert.Equal("", TutorialsToSkip());
    }

    /// <summary>
    /// Leaving by the menu differs from skipping: the victory and battle end steps are marked
    /// complete at once, with no victory played.
    /// </summary>
    [Fact]
    public void LeavingTheFirstBattleWithEscapeEndsItsLessonsAndStagesNoVictoryInTheNextOne()
    {
        using var game = GameRig.Start(TestAccount.New);
        var tutorial = TutorialManager.Instance;
        ReachMove1(game);

        game.Host.Tap(Key.Escape);
        game.Host.Run(0.5f);
        // The way out takes two clicks on a button of the same name, and the half second between
        // them lets the interface move on, so the second click does not repeat the first.
        game.Host.Click("ExitButton");
        game.Host.Run(0.5f);
        game.Host.Click("ExitButton");
        // Both conditions are waited for together, because the screen may change before the
        // completion has been noted.
        game.Host.RunUntil(() => game.Screens.CurrentScreen is not BattleHUDScreen && tutorial.IsSequenceCompleted("BattleEnd1"), timeout: 30f);

        foreach (var name in BattleTutorialSequence.BattleChain.Append("FirstBattleVictory1").Append("BattleEnd1"))
            Assert.True(tutorial.IsSequenceCompleted(name), name);
        // This step stays open because the player left without reaching the end screen, which
        // shows that leaving does not simply complete everything.
        Assert.False(tutorial.IsSequenceCompleted("EndBattleScreen1"));
        Assert.Equal("", TutorialsToSkip());
        Assert.Empty(FindAll<TutorialShadow>(game));
    }

    /// <summary>A cheat match started from the debug panel leaves the first battle as its menu would: no lesson goes along.</summary>
    [Fact]
    public void ACheatMatchStartedInTheFirstBattleTakesNoneOfItsLessonsAlong()
    {
        // The development setup is used by the tests that start a cheat match or send cheat
        // commands.
        using var game = GameRig.Start(new GameSetup(TestAccount.New) { IsDev = true });
        var tutorial = TutorialManager.Instance;
        ReachMove1(game);

        game.Host.Await(game.Main.StartMatchInCheatRoom(MapName.Mexico, MatchType.DeathMatch, true));
        // The selection screen has to be seen first. The battle being left also has a
        // BattleHUDScreen, so the later wait for a living trooper on a HUD could otherwise be met
        // by the old one.
        game.Host.RunUntil(() => game.Screens.CurrentScreen is TrooperSelectionScreen, timeout: 90f);
        game.Host.Click("UI_Selection_JoinBattle");
        game.Host.RunUntil(() => game.Screens.CurrentScreen is BattleHUDScreen { LocalCharacter.IsDead: false }, timeout: 30f);
        // Checks each of 90 frames, so a lesson that only flashes up at the start of the new match
        // is caught. The type check also passes when there is no current sequence.
        for (var frame = 0; frame < 90; frame++)
        {
            game.Host.StepFrames(1);
            Assert.IsNotAssignableFrom<BattleTutorialSequence>(tutorial.CurrentSequence);
            Assert.Empty(FindAll<TutorialShadow>(game));
            Assert.Null(UiDriver.Find("Skip"));
        }

        foreach (var name in BattleTutorialSequence.BattleChain.Append("FirstBattleVictory1").Append("BattleEnd1"))
            Assert.True(tutorial.IsSequenceCompleted(name), name);
        Assert.Equal("", TutorialsToSkip());
    }

    /// <summary>
    /// Covers a quit without any leaving step: the completion has to be made up for at the next
    /// start, on the client and on the server.
    /// </summary>
    [Fact]
    public void QuittingTheAppDuringALessonSkipsTheFirstBattleAtTheNextStart()
    {
        using var game = GameRig.Start(TestAccount.New);
        ReachMove1(game);
        Assert.NotEqual("", TutorialsToSkip());

        game.Relaunch().RunToLobby();
        game.Host.Run(2f);
        // The manager is read only after the relaunch, so the checks run on the instance the
        // restarted game uses and not on one from before.
        var tutorial = TutorialManager.Instance;
        foreach (var name in BattleTutorialSequence.FirstBattleSkipSteps)
            Assert.True(tutorial.IsSequenceCompleted(name), name);
        Assert.Equal("", TutorialsToSkip());
        Assert.IsNotType<MatchmakingScreen>(game.Screens.CurrentScreen);
        // Reads the account on the server, since a completion held only by the client would be
        // lost at the following start.
        Assert.True(game.OnServer(account => account.Player.Tutorial.IsSequenceCompleted("BattleEnd1")));
    }

    /// <summary>
    /// Guards the merge of an incoming state with local progress: an answer to an older request
    /// must not take back what was completed in the meantime.
    /// </summary>
    [Fact]
    public void AStateAskedForJustBeforeACompletionDoesNotEraseIt()
    {
        using var game = GameRig.Start(TestAccount.New);
        var tutorial = TutorialManager.Instance;
        ReachMove1(game);

        // The task is kept and not awaited, so the completion of Move1 falls between the request
        // and the wait for its answer. Awaiting it here would remove the overlap under test.
        var push = game.Main.GetGameState();
        tutorial.CompleteSequence("Move1");
        game.Host.Await(push);
        game.Host.Run(0.5f);
        Assert.True(tutorial.IsSequenceCompleted("Move1"));
        // Intro1 was complete before the request, so this checks that applying the answer keeps
        // older progress as well.
        Assert.True(tutorial.IsSequenceCompleted("Intro1"));
    }

    [Fact]
    public void TheSecondVersionPromptsWithoutADrillAndLeavingStillEndsTheFirstBattle()
    {
        using var game = GameRig.Start(new GameSetup(TestAccount.New) { Content = SecondVersion });
        var tutorial = TutorialManager.Instance;
        game.Host.RunUntil(() => tutorial.CurrentSequence is TutorialSequenceMove1, timeout: 90f);
        // The greeting counts as complete although its dialog is not on screen; the walking lesson
        // is the first one to wait for.
        Assert.True(tutorial.IsSequenceCompleted("Intro1"));
        Assert.False(game.Screens.IsPopupActive<TutorialDialogPopup>());
        Assert.Equal("", TutorialsToSkip());

        game.Host.Press(Key.W);
        game.Host.RunUntil(() => tutorial.CurrentSequence is TutorialSequenceCameraRotate1);
        game.Host.Release(Key.W);
        for (var frame = 0; frame < 30 && !tutorial.IsSequenceCompleted("CameraRotate1"); frame++)
        {
            game.Host.MoveMouse(new Vector2(40f, 0f));
            game.Host.StepFrames(1);
        }

        game.Host.RunUntil(() => tutorial.CurrentSequence is TutorialSequenceShooting1);
        game.Host.Run(0.6f);
        // One tap is enough in this version, where the drill's target is not part of the lesson.
        game.Host.Tap(Key.MouseLeft);
        game.Host.RunUntil(() => tutorial.IsSequenceCompleted("Shooting1"), timeout: 11f);

        // The second skill lesson waits for the first, and must still end with the battle.
        game.Host.RunUntil(() => tutorial.CurrentSequence is TutorialSequenceActiveSkill2);
        // No damage command is sent in this test, so the lessons that wait for lost health are not
        // brought on; leaving must complete them all the same, which the loop over the chain
        // checks.
        game.Host.Tap(Key.Escape);
        game.Host.Run(0.5f);
        game.Host.Click("ExitButton");
        game.Host.Run(0.5f);
        game.Host.Click("ExitButton");
        game.Host.RunUntil(() => tutorial.IsSequenceCompleted("BattleEnd1"), timeout: 30f);
        foreach (var name in BattleTutorialSequence.BattleChain)
            Assert.True(tutorial.IsSequenceCompleted(name), name);
        Assert.False(tutorial.CurrentSequence is BattleTutorialSequence);
    }

    /// <summary>
    /// In the second version the skill lesson waits for a quarter of the health to go and the medkit's for half of it; the last
    /// lets the player go after five seconds without a press.
    /// </summary>
    [Fact]
    public void TheSecondVersionsSkillAndMedkitLessonsStartOnceThePlayerIsHurtAndRunToTheirEnds()
    {
        using var game = GameRig.Start(new GameSetup(TestAccount.New) { Content = SecondVersion, IsDev = true });
        var tutorial = TutorialManager.Instance;
        game.Host.RunUntil(() => tutorial.CurrentSequence is TutorialSequenceMove1, timeout: 90f);
        game.Host.Run(0.6f);
        WalkAndLookAround(game);
        game.Host.RunUntil(() => tutorial.CurrentSequence is TutorialSequenceShooting1);
        var room = game.Resolve<RealtimeRunBehavior>()._RoomController!;
        var character = ((BattleHUDScreen)game.Screens.CurrentScreen!).LocalCharacter;
        // The share of health left, from 0 to 1, read afresh on each call because it is polled
        // inside waits. At 60 of 80 it gives 0.75, which does not yet pass the strict test below
        // 0.75.
        var health = () => character.Model!.Health.Health / character.Model.Health.MaxHealth;
        // The damage is done before the shooting lesson ends, so the skill lesson's condition
        // already holds when its turn comes.
        room.LocalPlayerSimulation.AddCommand(new CheatCommandData(character.Id, CheatType.TutorialDamage));
        game.Host.RunUntil(() => health() < 0.75f);
        game.Host.Run(0.6f);
        game.Host.Tap(Key.MouseLeft);
        game.Host.RunUntil(() => tutorial.IsSequenceCompleted("Shooting1"), timeout: 11f);

        // Being current is not enough: a lesson may be waiting for its condition, so the shadow is
        // required as a sign that the hint is really shown.
        game.Host.RunUntil(() => tutorial.CurrentSequence is TutorialSequenceActiveSkill1 && FindAll<TutorialShadow>(game).Count == 1);
        // Brings health below half while the skill lesson is still open, so the medkit lesson can
        // start as soon as the skill has been used.
        room.LocalPlayerSimulation.AddCommand(new CheatCommandData(character.Id, CheatType.OneHp));
        game.Host.RunUntil(() => health() < 0.5f);
        game.Host.Tap(Key.Q);
        game.Host.RunUntil(() => tutorial.IsSequenceCompleted("ActiveSkill1"));

        game.Host.RunUntil(() => tutorial.CurrentSequence is TutorialSequenceMedkitUse1 && FindAll<TutorialShadow>(game).Count == 1);
        game.Host.Tap(Key.Z);
        game.Host.RunUntil(() => tutorial.IsSequenceCompleted("MedkitUse1"));

        // The second skill's lesson follows the first's, and lets go of an unused hint after five seconds.
        game.Host.RunUntil(() => tutorial.CurrentSequence is TutorialSequenceActiveSkill2 && FindAll<TutorialShadow>(game).Count == 1);
        // Timing starts when the hint is first seen, and no key is pressed from here, so only the
        // lesson's own time limit can end it.
        var shown = Clock.Time;
        // The report carries the name without the trailing digit, while IsSequenceCompleted is
        // asked for MedkitUse1.
        Assert.Contains(game.Analytics, report => report.Name == "tutorial_sequence_complete" && report.Parameters.Values.Contains("MedkitUse"));
        game.Host.RunUntil(() => tutorial.IsSequenceCompleted("ActiveSkill2"));
        // Health was forced below half before the medkit, so reaching half again shows that the
        // medkit healed and did more than close its lesson.
        Assert.True(health() >= 0.5f);
        // With a limit of 5 s the accepted span is 4.8 to 5.5 s. The slack below allows for the
        // hint having been up slightly before the wait noticed it, the slack above for the steps
        // until completion is seen.
        Assert.InRange(Clock.Time - shown, TutorialSequenceActiveSkill.SecondsShadowShow - 0.2f, TutorialSequenceActiveSkill.SecondsShadowShow + 0.5f);
        Assert.Empty(FindAll<TutorialShadow>(game));
    }

    /// <summary>
    /// The settings screen replaces the HUD with a new object, so the lesson must bind to the new
    /// stick and hide the new HUD's parts.
    /// </summary>
    [Fact]
    public void ALessonLeftForTheSettingsIsShownAgainOnTheHudThatFollows()
    {
        using var game = GameRig.Start(TestAccount.New);
        var tutorial = TutorialManager.Instance;
        ReachMove1(game);
        // Kept so that the later wait can tell the new HUD from this one; without it, a check on
        // the type alone could not show that the HUD was replaced.
        var firstHud = (BattleHUDScreen)game.Screens.CurrentScreen!;

        game.Host.Tap(Key.Escape);
        game.Host.Run(0.5f);
        game.Host.Click("SettingsButton");
        game.Host.RunUntil(() => game.Screens.CurrentScreen is SettingsScreen);
        game.Host.Run(0.5f);
        game.Host.Tap(Key.Escape);
        game.Host.RunUntil(() => game.Screens.CurrentScreen is BattleHUDScreen hud && hud != firstHud && tutorial.CurrentSequence is TutorialSequenceMove1
            && FindAll<TutorialShadow>(game).Count == 1);
        game.Host.Run(0.6f);

        // The dim layer lies over the new HUD, the stick with it, and the hidden parts stay hidden.
        var hud = (BattleHUDScreen)game.Screens.CurrentScreen!;
        // Hit-tests a point away from the stick and climbs the parents: the topmost element there
        // must belong to the shadow. If nothing is hit, the null makes the assertion fail.
        Assert.True(UiSystem.Current.Pointer.HitTest(new Vector2(640f, 120f))?.GetInParents<TutorialShadow>() is not null);
        Assert.True(hud.MainBattleView.Joystick.Object.IsActive);
        Assert.False(hud.MainBattleView.MenuButton.Object.IsActiveSelf);

        // Finishing the lesson by its usual input proves that the one shown again is live and
        // still listens to the player.
        game.Host.Press(Key.W);
        game.Host.RunUntil(() => tutorial.IsSequenceCompleted("Move1"));
        game.Host.Release(Key.W);
        game.Host.RunUntil(() => tutorial.CurrentSequence is TutorialSequenceCameraRotate1);
        LookAround(game, "CameraRotate1");
        Assert.True(tutorial.IsSequenceCompleted("CameraRotate1"));
    }

    /// <summary>
    /// Death must clear the lesson without completing it, so that the same Move1 returns after the
    /// respawn.
    /// </summary>
    [Fact]
    public void ALessonInterruptedByDeathStartsAgainOnlyOnceTheTrooperIsBack()
    {
        using var game = GameRig.Start(new GameSetup(TestAccount.New) { IsDev = true });
        var tutorial = TutorialManager.Instance;
        ReachMove1(game);
        var room = game.Resolve<RealtimeRunBehavior>()._RoomController!;
        var character = ((BattleHUDScreen)game.Screens.CurrentScreen!).LocalCharacter;
        room.LocalPlayerSimulation.AddCommand(new CheatCommandData(character.Id, CheatType.KillSelf));
        game.Host.RunUntil(() => character.IsDead);

        // Under the killer card the HUD stays, but no lesson starts on a dead trooper; it starts on the HUD of the respawn.
        for (var frame = 0; frame < 120 && character.IsDead; frame++)
        {
            // The step comes before the checks, so the frame in which the trooper's state changes
            // is examined too. The loop ends after 120 frames or as soon as the trooper is no
            // longer dead.
            game.Host.StepFrames(1);
            Assert.Null(tutorial.CurrentSequence);
            Assert.Empty(FindAll<TutorialShadow>(game));
        }

        game.Host.RunUntil(() => game.Screens.CurrentScreen is TrooperSelectionScreen, timeout: 30f);
        Assert.Null(tutorial.CurrentSequence);
        game.Host.Run(0.5f);
        game.Host.Click("UI_Selection_JoinBattle");
        game.Host.RunUntil(() => tutorial.CurrentSequence is TutorialSequenceMove1 && FindAll<TutorialShadow>(game).Count == 1, timeout: 60f);
        // The HUD is fetched again because the one from before the death may have been replaced.
        var hud = (BattleHUDScreen)game.Screens.CurrentScreen!;
        Assert.False(hud.LocalCharacter.IsDead);
        // With motion frozen, W could not move the trooper and the lesson could not be finished,
        // so this is checked before the key is pressed.
        Assert.False(hud.LocalCharacter.InputController.FreezeMotion);
        game.Host.Press(Key.W);
        game.Host.RunUntil(() => tutorial.IsSequenceCompleted("Move1"));
        game.Host.Release(Key.W);
    }

    /// <summary>
    /// Treats two points as equal when they lie no further apart than the tolerance, for use with
    /// Assert.Equal. With a tolerance of 1, (10, 10) equals (10.3, 10.4) at a distance of 0.5 but
    /// not (11, 11) at about 1.41.
    /// </summary>
    private sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 x, Vector2 y) => Vector2.Distance(x, y) <= tolerance;

        /// <summary>
        /// Points that count as equal must share a hash code, and nearby points have different
        /// coordinates, so a constant is the simple value that keeps the rule.
        /// </summary>
        public int GetHashCode(Vector2 obj) => 0;
    }
    /// <summary>How far the words' letters stand from what is drawn round them, with the interface over a plain sky.</summary>
    private static float ContrastAgainst(Color sky, UiText words)
    {
        // The bitmap has the size of the display, so the text's world area can be used directly as
        // pixel coordinates.
        using var bitmap = new SKBitmap(Display.Width, Display.Height);
        // The canvas is disposed before any pixel is read, so the drawing is finished by then.
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(new SKColor((byte)(sky.R * 255f), (byte)(sky.G * 255f), (byte)(sky.B * 255f)));
            Graphics.DrawOverlay(canvas);
        }

        // Most of a line's box lies between and round its letters.
        var area = words.Rect.WorldArea;
        List<float> round = [];
        // Bounds are cut to whole pixels and the upper one is left out: an area from 10.7 to 20.3
        // is read from column 10 to 19. The area must cover at least one pixel, or the median
        // below has nothing to index.
        for (var x = (int)area.X; x < (int)area.Max.X; x++)
        {
            for (var y = (int)area.Y; y < (int)area.Max.Y; y++)
            {
                var pixel = bitmap.GetPixel(x, y);
                round.Add(Luminance(pixel.Red / 255f, pixel.Green / 255f, pixel.Blue / 255f));
            }
        }

        // Sorting makes the middle element the median. As long as the letters fill less than half
        // of the box, it falls on the background, where an average would be pulled towards the
        // letters.
        round.Sort();
        // The ink is taken from the text's own colour and not from the pixels, whose softened
        // edges would blur the value.
        var (ground, ink) = (round[round.Count / 2], Luminance(words.Color.R, words.Color.G, words.Color.B));
        // Larger over smaller, so the ratio is at least 1 whichever of the two is lighter. White
        // letters, with luminance 1, on a ground of 0.2 give 1.05 / 0.25 = 4.2 and would miss the
        // 4.5 asked for; on 0.18 they give about 4.57 and pass.
        return (MathF.Max(ground, ink) + 0.05f) / (MathF.Min(ground, ink) + 0.05f);

        // The weights add up to 1, so white gives 1 and black 0. They apply to linear light only,
        // which is why each channel goes through Linear first.
        static float Luminance(float r, float g, float b) => (0.2126f * Linear(r)) + (0.7152f * Linear(g)) + (0.0722f * Linear(b));
        // Undoes the sRGB curve for a channel from 0 to 1, with the straight piece near black and
        // the power above it; 0.5 becomes about 0.214.
        static float Linear(float c) => c <= 0.04045f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);
    }
}
