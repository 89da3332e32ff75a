using Corvane.FieldStrike.Engine.Localisation;
using Corvane.FieldStrike.Realtime.Simulation;

namespace Corvane.FieldStrike.Client.Tests.Hud;

public sealed class BattleScreensTests
{
    [Fact]
    public void AKillerWhoIsNotKnownIsANamelessEnemyInTheFeedAndOnACardThatStillContinues()
    {
        using var rig = BattleRig.Start();
        var hud = Assert.IsType<BattleHUDScreen>(rig.Game.Screens.CurrentScreen);
        EntityId stranger = (short)200;

        using (var feed = new KillFeedPresenter(hud.MainBattleView, rig.Room.LocalPlayerSimulation.Game, rig.Room))
            feed.Player_OnKilled(new KilledServerEvent(stranger, rig.Local.Id, TrooperClass.Brakka, default, default, []));
        var killer = Stage.FindAll<KillLine>().Single().Object.GetAllInChildren<UiText>()[0];
        Assert.Equal("", killer.Text);
        Assert.Equal(GameVisualSettings.Default.EnemyColor, killer.Color);

        var continued = 0;
        hud.KillerCardContinueButtonClicked += () => continued++;
        hud.ShowKillerCard(stranger);
        rig.Host.Run(0.5f);
        var card = hud.KillerCardView;
        Assert.True(card.Root.IsActive);
        Assert.False(card.LevelRoot.IsActive);
        Assert.False(card.StatsRoot.IsActive);
        Assert.False(card.BuildRoot.IsActive);
        rig.Host.Click("ContinueButton");
        Assert.Equal(1, continued);
    }

    /// <summary>
    /// Two troopers of one class can stand side by side in the kill camera's picture: the killer's name over it tells them apart. The
    /// camera stands near him, where the bar's usual height over the head would lift the name far above it.
    /// </summary>
    /// <remarks>A killer who bends over his gun, aiming down at the one he shot, has his head well under its height standing.</remarks>
    [Theory]
    [InlineData(0f)]
    [InlineData(60f)]
    public void TheKillerWearsTheNameOfItsCardJustOverItsHeadWhileTheKillCameraShowsIt(float pitch)
    {
        using var rig = BattleRig.Start();
        var killer = rig.FaceEnemy(6f);
        var bar = killer.Character.RemoteCharacterView.StatusBarView;
        var standing = bar.Object.LocalPosition;
        rig.Cheat(CheatType.OneHp);
        rig.Host.Run(0.2f);
        Assert.True(killer.ShootUntil(rig.Local.Id, () => rig.Local.IsDead));
        var at = killer.Character.Object;
        killer.Send(new MoveCommandData(killer.Id, new FpsTransformComponent(at.Position, at.Angles.Y, pitch)));
        rig.Host.Run(1.5f);
        Assert.Equal(StatusBarState.EnemyInSight, bar.CurrentStatusBarState);
        var head = killer.Character.CharacterCommon.TrooperAvatar.Rig.HeadTop;
        var helmet = rig.Camera.Camera.WorldToScreen(head);
        var name = ScreenLabels.Current.Placed.ToArray().Single(placed => placed.Label == bar).Area;
        var over = (name.Min.Y - helmet.Y) / ScreenLabels.Pixel;
        Assert.True(over is > 0f and < 20f, $"the bar {over} px over the helmet, the head {head.Y:0.00} m up");

        rig.Camera.SetKillerViewActive(false, null);
        rig.Host.Run(0.5f);
        Assert.Equal(StatusBarState.DefaultEnemy, bar.CurrentStatusBarState);
        Assert.Equal(standing, bar.Object.LocalPosition);
    }

    /// <summary>
    /// The kill camera shows the killer: the red edges of the player's own wounds, which fill the screen at no health, are gone with
    /// the HUD from its first frame, and come back no more while the card is up.
    /// </summary>
    [Fact]
    public void TheKillCameraShowsTheKillerWithoutTheRedOfThePlayersOwnWounds()
    {
        using var rig = BattleRig.Start();
        var killer = rig.FaceEnemy(6f);
        rig.Cheat(CheatType.NoArmor);
        rig.Host.Run(0.2f);
        Assert.True(killer.ShootUntil(rig.Local.Id, () => rig.Local.Model.Health.Health < rig.Local.Model.Health.MaxHealth * 0.7f, rounds: 200));
        rig.Host.Run(0.1f);
        Assert.NotEmpty(RedOnScreen());

        Assert.True(killer.ShootUntil(rig.Local.Id, () => rig.Local.IsDead, rounds: 400));
        foreach (var tenth in Enumerable.Range(1, 20))
        {
            rig.Host.Run(0.1f);
            Assert.True(Assert.IsType<BattleHUDScreen>(rig.Game.Screens.CurrentScreen).KillerCardView.Root.IsActive, "no killer card");
            Assert.True(RedOnScreen() is [], $"red over the kill camera {tenth / 10f} s after the death");
        }

        static UiImage[] RedOnScreen() =>
        [
            .. Stage.FindAll<PainHUDView>().SelectMany(view => view.Object.GetAllInChildren<UiImage>())
                .Where(image => image.Enabled && image.Object.IsActive && image.Alpha * image.Fade > 0.01f),
        ];
    }

    /// <summary>
    /// A killer shot down in the moment it kills stays the one framed, named over its body, and once it is back the camera goes to its
    /// new life: a nameless body beside a live trooper of its class would send the player to the wrong one.
    /// </summary>
    [Fact]
    public void TheKillCameraKeepsToTheKillerThroughItsDeathAndItsNextLife()
    {
        using var rig = BattleRig.Start();
        var killer = rig.FaceEnemy(6f);
        var mate = rig.AddPuppet(rig.Local.Object.Position + new Vector3(1.5f, 0f, 0f), isEnemy: false);
        var model = killer.Character.Model;
        Assert.True(mate.ShootUntil(killer.Id, () => model.Health.Health < model.Health.MaxHealth / 4f, rounds: 200));
        rig.Cheat(CheatType.OneHp);
        rig.Host.Run(0.2f);
        Assert.True(killer.ShootUntil(rig.Local.Id, () => rig.Local.IsDead));
        Assert.True(mate.ShootUntil(killer.Id, () => killer.Character.IsDead));
        rig.Host.Run(0.5f);
        AssertFramedWithItsName(killer.Character);

        killer.Respawn(killer.Character.Model.TrooperClass);
        rig.Host.Run(0.5f);
        Assert.False(killer.Character.IsDead);
        AssertFramedWithItsName(killer.Character);

        void AssertFramedWithItsName(RemoteCharacter character)
        {
            var bar = character.RemoteCharacterView.StatusBarView;
            Assert.True(bar.Object.IsActive && bar.Footprint is not null, "no name over the killer");
            Assert.Equal(StatusBarState.EnemyInSight, bar.CurrentStatusBarState);
            var body = character.FallenBody ?? character.Object.Position + Vector3.Up;
            Assert.InRange(bar.Object.Position.Y - body.Y, 0.5f, 1.5f);
            Assert.True(Vector3.Distance(bar.Object.Position.Flat, body.Flat) < 0.3f, "the name is not over the body");
            var seen = rig.Camera.Camera.WorldToScreen(body);
            Assert.True(seen.Z is > 1f and < 8f && seen.X > 0f && seen.X < Display.SafeArea.Max.X, $"the killer at {seen} in the picture");
        }
    }

    [Fact]
    public void ATrooperThatIsPickedAndSentAtOnceAfterItsDeathWaitsForItsCooldown()
    {
        using var rig = BattleRig.Start();
        var screens = rig.Game.Screens;
        rig.Cheat(CheatType.KillSelf);
        rig.Host.RunUntil(() => rig.Local.IsDead);
        rig.Host.Click("ContinueButton");
        rig.Host.RunUntil(() => screens.CurrentScreen is TrooperSelectionScreen, timeout: 1f);

        var selection = (TrooperSelectionScreen)screens.CurrentScreen!;
        selection.SelectTrooper(TrooperClass.Brakka);
        selection.StartFight();
        Assert.True(selection.IsSelectedTrooperOnCooldown);
        rig.Host.Run(1f);
        Assert.Same(selection, screens.CurrentScreen);
    }

    /// <summary>
    /// The room's own view of the scores can end a tick short of the servers' last ones, which decide what is paid. A battle won
    /// with its last point, that the room saw level, is named as the servers booked it once their results are in.
    /// </summary>
    [Fact]
    public void TheResultsScreenNamesTheOutcomeThatTheServersBooked()
    {
        using var rig = BattleRig.Start();
        var screens = rig.Game.Screens;
        rig.Cheat(CheatType.EndGame);
        rig.Host.RunUntil(() => screens.CurrentScreen is EndBattleScreen { IsMatchResultHandled: true }, timeout: 10f);
        var roomId = ((EndBattleScreenParams)screens.CurrentScreen!.ScreenParams!).RoomId;
        Assert.True(rig.Host.Await(rig.Game.MetaGame.GameHubClient.GetMatchResults(roomId)).Ok!.Data.IsWinner);
        Assert.Equal(["Victory"], Verdicts());

        // Back on the screen, where the results are shown again and not paid again; the first answer is slow to come.
        rig.Game.Hub.Answer(nameof(IGameHub.GetMatchResults), _ => throw new InvalidOperationException("The database is busy."));
        screens.ShowScreen<EndBattleScreen>(new EndBattleScreenParams { RoomId = roomId, IsDraw = true, GoToPersonalView = true });
        rig.Host.Run(0.5f);
        var stale = Verdicts();
        rig.Game.Hub.Restore(nameof(IGameHub.GetMatchResults));
        rig.Host.Run(2.5f);
        Assert.Equal(["Draw"], stale);
        Assert.Equal(["Victory"], Verdicts());

        static string[] Verdicts() => [.. Stage.FindAll<UiText>(includeInactive: true).Select(label => label.Text).Where(text => text is "Victory" or "Draw" or "Defeat")];
    }

    /// <summary>
    /// A zone scores to the last tick of a match on time. The clock reads 00 : 00, and the match's end is told, only once the state of
    /// that tick is shown, so the score on the bar then is the one that decides the battle.
    /// </summary>
    [Fact]
    public void AMatchOnTimeEndsWithTheScoreThatTheBarShowedAtZero()
    {
        var content = new GameContent(name => YamlFile.Parse(
            File.ReadAllText(Path.Combine(YamlFile.AssetsFolder, "data", $"{name}.yaml")).Replace("duration: 5m", "duration: 16s"), name));
        var setup = new BattleSetup(MatchType.Domination, MapName.Peru) { Game = new(TestAccount.Complete) { IsDev = true, Content = content } };
        using var rig = BattleRig.Start(setup);
        rig.Teleport(rig.Map.CaptureZones[0].Center, 0f);
        var hud = (BattleHUDScreen)rig.Game.Screens.CurrentScreen!;
        var clock = hud.TimerView.Object.GetAllInChildren<UiText>().Single();
        var ended = LocKeys.MatchEnded.Localized();
        (int, int)? atZero = null, atEnd = null;
        rig.Host.RunUntil(
            () =>
            {
                if (clock.Text == "00 : 00") atZero ??= Score();
                if (Stage.FindAll<UiText>().Any(label => label.Text == ended)) atEnd ??= Score();
                return rig.Controller.IsGameEnded;
            },
            timeout: 30f);

        Assert.True(Score().Item1 > 0, "The zone has not scored.");
        Assert.Equal((Score(), Score()), (atZero, atEnd));

        (int, int) Score() => (rig.Room.Game.Team1.State.Score, rig.Room.Game.Team2.State.Score);
    }

    /// <summary>The lesson on the second battle's end screen finds its skip button a place on none of the team's cards.</summary>
    [Fact]
    public void TheEndScreensLessonKeepsItsSkipButtonOffTheCards()
    {
        var account = new GameSetup(TestAccount.New)
        {
            IsDev = true,
            Prepare = account =>
            {
                foreach (var name in BattleTutorialSequence.FirstBattleSkipSteps.Concat(["HeroBuy1", "LearnSkill2", "Fight1", "MedkitUse2", "BattleEnd2"]))
                    account.Player.Tutorial.CompleteSequence(name);
            },
        };
        using var rig = BattleRig.Start(new BattleSetup(MatchType.Domination, MapName.Cemetery, Trooper: null, WithBots: true) { Game = account });
        rig.Spawn(rig.Game.MetaGame.Army.Troopers[0].Class);
        rig.Cheat(CheatType.EndGame);
        rig.Host.RunUntil(() => UiDriver.Find("Skip") is not null && rig.Game.Screens.CurrentScreen is EndBattleScreen, timeout: 20f);
        rig.Host.Run(1f);

        var skip = UiDriver.Find("Skip")!.WorldArea;
        var cards = Stage.FindAll<ResultTrooperCell>().Where(cell => cell.Object.IsActive).Select(cell => cell.Rect.WorldArea).ToList();
        Assert.NotEmpty(cards);
        Assert.NotEmpty(cards);
        Assert.DoesNotContain(cards, card => card.Overlaps(skip));
    }

    /// <summary>
    /// Until the lessons have shown the Fight button, the personal page's daily tasks run on into its corner; either way every task's card
    /// reads whole in the row, its title unclipped, in the longest words of each language too.
    /// </summary>
    [Theory]
    [InlineData(false, "English")]
    [InlineData(true, "English")]
    [InlineData(true, "German (Germany)")]
    public void ThePersonalPagesDailyTasksTakeTheFightButtonsCornerWhileThereIsNone(bool hasFight, string language)
    {
        string[] lessonsDone = [.. BattleTutorialSequence.FirstBattleSkipSteps, "HeroBuy1", "LearnSkill2", "Fight1", "MedkitUse2", "BattleEnd2", "EndBattleScreen2"];
        var account = new GameSetup(TestAccount.New)
        {
            IsDev = true,
            Prepare = account =>
            {
                foreach (var name in hasFight ? [.. lessonsDone, "WeaponUpgrade1"] : lessonsDone)
                    account.Player.Tutorial.CompleteSequence(name);
            },
        };
        using var rig = BattleRig.Start(new BattleSetup(MatchType.Domination, MapName.Cemetery, Trooper: null, WithBots: true) { Game = account });
        rig.Spawn(rig.Game.MetaGame.Army.Troopers[0].Class);
        rig.Cheat(CheatType.EndGame);
        rig.Host.RunUntil(() => rig.Game.Screens.CurrentScreen is EndBattleScreen { IsMatchResultHandled: true }, timeout: 20f);
        rig.Host.Click("PersonalViewButton");
        rig.Host.Run(1f);

        var page = Stage.FindFirst<PersonalResultsView>()!;
        var tasks = page.Object.GetAllInChildren<ScrollView>().Last().Rect.WorldArea;
        var fight = ((EndBattleScreen)rig.Game.Screens.CurrentScreen!).ProfileBar.FightBar;
        Assert.Equal(hasFight, fight.IsActive);
        var room = page.Rect.WorldArea.Max.X - tasks.Max.X;
        if (hasFight)
            Assert.False(tasks.Overlaps(fight.WorldArea), $"the tasks reach {tasks.Max.X}, the Fight button starts at {fight.WorldArea.Min.X}");
        else
            Assert.True(room < 24f, $"the tasks stop {room} short of the page's edge, with nothing beside them");

        try
        {
            Translations.Language = language;
            rig.Host.StepFrames(3);
            var cards = page.Object.GetAllInChildren<EndBattleScreenDailyTaskItemView>().Select(card => card.Rect.WorldArea).ToList();
            Assert.True(cards.Count > 4, $"only {cards.Count} cards in the row");
            Assert.All(cards, card => Assert.True(card.Min.X >= tasks.Min.X - 0.5f && card.Max.X <= tasks.Max.X + 0.5f,
                $"a card from {card.Min.X} to {card.Max.X} is cut by the row from {tasks.Min.X} to {tasks.Max.X}"));
            var texts = page.Object.GetAllInChildren<EndBattleScreenDailyTaskItemView>().SelectMany(card => card.Object.GetAllInChildren<UiText>());
            Assert.All(texts, text => Assert.True(!text.Fit.Overflows && text.Fit.Size >= UiText.SmallestSize,
                $"\"{text.Text}\" takes {text.Fit.Extent} at {text.Fit.Size} px in {text.Rect.Width}x{text.Rect.Height}"));
        }
        finally
        {
            Translations.Language = Translations.DefaultLanguage;
        }
    }

    /// <summary>
    /// The player's own page is hidden while the team's shows, and showing it again must not leave its trooper in the battle's ready
    /// stance, gun levelled at the viewer: on both pages every trooper shows off its weapon at ease.
    /// </summary>
    [Fact]
    public void OnBothPagesOfTheResultsEveryTrooperStandsAtEase()
    {
        using var rig = BattleRig.Start(new BattleSetup(WithBots: true));
        rig.Cheat(CheatType.EndGame);
        rig.Host.RunUntil(() => rig.Game.Screens.CurrentScreen is EndBattleScreen { IsMatchResultHandled: true }, timeout: 20f);
        rig.Host.Run(0.5f);
        Assert.All(ShownTroopers(), stance => Assert.Equal("Idle", stance));

        rig.Host.Click("PersonalViewButton");
        rig.Host.Run(0.5f);
        Assert.Equal("Idle", Assert.Single(ShownTroopers()));

        static string?[] ShownTroopers() => [.. Stage.FindAll<ModelView>()
            .SelectMany(view => view.Set.GetAllInChildren<TrooperAvatar>()).Select(avatar => avatar.Animator.StateName(1))];
    }

    /// <summary>The spawn screen's boosters panel ends under its last booster, and with more than its column holds it scrolls them.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(40)]
    public void TheSpawnScreensBoostersPanelIsAsTallAsItsBoosters(int boosters)
    {
        var account = new GameSetup(TestAccount.PastTutorial)
        {
            IsDev = true,
            Prepare = account =>
            {
                for (var i = 0; i < boosters; i++)
                    account.Cheats.AddRandomBooster();
            },
        };
        using var rig = BattleRig.Start(new BattleSetup(Trooper: null) { Game = account });
        rig.Host.Run(0.5f);

        var view = Stage.FindFirst<TrooperSelectionBoostersView>()!;
        var (panel, column) = (view.Panel.WorldArea, view.Root.WorldArea);
        // Up is up here: the panel hangs from the top of its column.
        var lastBooster = Stage.FindAll<TrooperSelectionBoosterItem>().Min(item => item.Rect.WorldArea.Min.Y);
        Assert.True(panel.Min.Y >= column.Min.Y - 0.5f, $"the panel ends at {panel.Min.Y}, under its column at {column.Min.Y}");
        Assert.True(lastBooster < column.Min.Y || lastBooster - panel.Min.Y < 24f, $"the panel ends at {panel.Min.Y}, its last booster at {lastBooster}");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ResultsThatFailAtFirstAreCreditedOnceEvenAfterThePlayerHasLeft(bool leaves)
    {
        using var rig = BattleRig.Start();
        var (game, screens) = (rig.Game, rig.Game.Screens);
        var cash = game.MetaGame.Player.Cash;
        var failures = 0;
        game.Hub.Answer(nameof(IGameHub.GetMatchResults), _ =>
        {
            failures++;
            throw new InvalidOperationException("The database is busy.");
        });

        rig.Cheat(CheatType.EndGame);
        rig.Host.RunUntil(() => screens.CurrentScreen is EndBattleScreen && failures == 1, timeout: 10f);
        var end = (EndBattleScreen)screens.CurrentScreen!;
        if (leaves)
        {
            // The way back appears once the first answer has failed.
            rig.Host.RunUntil(() => failures == 2, timeout: 3f);
            rig.Host.Click("BackButton");
            rig.Host.RunUntil(() => screens.CurrentScreen is not EndBattleScreen, timeout: 5f);
        }

        game.Hub.Restore(nameof(IGameHub.GetMatchResults));
        rig.Host.RunUntil(() => end.IsMatchResultHandled, timeout: 5f);
        rig.Host.Run(1f);
        var progress = game.Hub.Commands.SkipWhile(command => command.Name != nameof(IGameHub.GetMatchResults))
            .Where(command => command.Name == nameof(IGameHub.AddDailyTaskProgress)).Select(command => command.Arguments[0]).ToList();
        Assert.NotEmpty(progress);
        Assert.Equal(progress.Distinct(), progress);
        Assert.True(game.MetaGame.Player.Cash > cash);
        Assert.Equal(game.OnServer(account => account.Player.Cash), game.MetaGame.Player.Cash);
        Assert.Equal(leaves, screens.CurrentScreen is not EndBattleScreen);
    }

    [Fact]
    public void PremiumBoughtAfterTheBattleClaimsTheMatchsPremiumRewardOnce()
    {
        using var rig = BattleRig.Start();
        var (game, screens) = (rig.Game, rig.Game.Screens);
        rig.Cheat(CheatType.EndGame);
        rig.Host.RunUntil(() => screens.CurrentScreen is EndBattleScreen { IsMatchResultHandled: true }, timeout: 10f);
        var roomId = ((EndBattleScreenParams)screens.CurrentScreen!.ScreenParams!).RoomId;
        var reward = rig.Host.Await(game.MetaGame.GameHubClient.GetMatchResults(roomId)).Ok!.Data.Reward;
        Assert.False(game.MetaGame.Player.PremiumData.IsActive);

        for (var visit = 0; visit < 2; visit++)
        {
            // The button is gone once premium is on; the way to the shop then is another screen's.
            if (visit == 0)
            {
                rig.Host.Click("PersonalViewButton");
                rig.Host.Click("ActivatePremiumButton");
            }
            else
            {
                screens.ShowStoreWhenReadyAsync(game.MetaGame, ShopCategory.Soft);
            }

            rig.Host.RunUntil(() => screens.CurrentScreen is ShopScreen, timeout: 12f);
            if (visit == 0)
                Buy(game.MetaGame.Shop.GetShopProducts(product => product is ShopProduct { Category: [ShopCategory.Premium, ..] })[0]);

            var cash = game.OnServer(account => account.Player.Cash);
            screens.TrySetPreviousScreen();
            rig.Host.RunUntil(() => screens.CurrentScreen is EndBattleScreen { IsMatchResultHandled: true }, timeout: 10f);
            rig.Host.Run(1f);
            var difference = visit == 0 ? reward.MatchPremiumReward.Cash - reward.MatchCommonReward.Cash : 0;
            Assert.Equal(cash + difference, game.OnServer(account => account.Player.Cash));
        }

        Assert.Single(game.Hub.Commands, command => command.Name == nameof(IGameHub.ActivateMatchPremiumReward));
        Assert.Equal(game.OnServer(account => account.Player.Cash), game.MetaGame.Player.Cash);

        void Buy(Product product)
        {
            var isBought = false;
            product.AcquireSucceeded += _ => isBought = true;
            product.Acquire();
            rig.Host.RunUntil(() => screens.IsPopupActive<StorePromptPopup>(), timeout: 5f);
            rig.Host.Click("ConfirmButton");
            rig.Host.RunUntil(() => isBought, timeout: 5f);
        }
    }

    [Fact]
    public void TheLastBoosterInStockIsActivatedAndSentOnceHoweverOftenItIsClicked()
    {
        var setup = new BattleSetup { Trooper = null };
        using var rig = new BattleRig(GameRig.Start(setup.Game));
        rig.Game.ChangeAccount(account => account.Player.BoostersData.Add("booster_cash_1h", 1));
        rig.Enter(setup);
        var selection = Assert.IsType<TrooperSelectionScreen>(rig.Game.Screens.CurrentScreen);
        var booster = selection.GetFirstBoosterItem()!;
        Assert.Equal("booster_cash_1h", booster.Info.Id);

        booster.Activate();
        booster.Activate();
        rig.Host.Run(1f);
        Assert.Single(rig.Game.Hub.Commands, command => command.Name == nameof(IGameHub.ActivateBooster));
        Assert.Equal(0, rig.Game.MetaGame.Player.BoostersData.GetStorageCount("booster_cash_1h"));
        Assert.True(rig.Game.MetaGame.Player.BoostersData.IsActive(BoosterType.Cash));
    }

    [Fact]
    public void HudNumbersAndBarsAllocateNothingOnceEachValueHasBeenShown()
    {
        using var rig = BattleRig.Start();
        var view = Assert.IsType<BattleHUDScreen>(rig.Game.Screens.CurrentScreen).MainBattleView;
        var (counter, tokens, meter) = (new HUDButtonCounterModule(), new HUDButtonTokenCounterModule(), new DevilTriggerView());

        // A firefight: the clip runs out, health and armor fall, skills are used, the kill-streak meter fills and drains.
        void Fight()
        {
            for (var step = 0; step <= 30; step++)
            {
                view.UpdateAmmo(30 - step, 30);
                view.UpdateHealth(1543f - step * 50.5f, 533f - step * 17.25f, 1543f, 533f);
                view.UpdateCrosshairProgress(step / 30f);
                counter.SetCounterValues(step % 3, 3);
                tokens.SetCounterValues(step % 6, 5);
                meter.Show(1, step * 7 % 100, 100, 1f + step % 4 * 0.2f, 1.2f + step % 4 * 0.2f);
            }
        }

        // The second pass still grows the engine's lists of what changed.
        Fight();
        Fight();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Fight();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
