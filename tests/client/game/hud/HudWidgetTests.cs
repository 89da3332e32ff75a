/*
 * Checks the widgets of the battle HUD and a few pure rules behind them: timers, buttons, health
 * and status bars, crosshair, banners, medals, kill feed, world pointers and result pages. A test
 * usually builds one widget directly, calls it as the game would, and reads back the labels,
 * fills, alphas and positions found in its object tree. Whatever changes over time is driven by
 * the headless host, so a test first sets a state, then steps or runs frames, then asserts. Where
 * a widget needs a match, a small score board stands in for it, and one test starts a whole battle
 * instead.
 */
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Data.Modes.GameEndCondition;
using Corvane.FieldStrike.Realtime.Entities;
using Corvane.FieldStrike.Realtime.Simulation;
using Corvane.Realtime.State;

namespace Corvane.FieldStrike.Client.Tests.Hud;

public sealed class HudWidgetTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each case gets its own host
    /// and clock, and Dispose ends it before its state can reach the next.
    /// </summary>
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The rows fix 20 ticks to a second and rounding up: 1300 ticks are 65 s, 11980 are exactly
    /// 599 s, and one tick more already reads as 600 s. A single tick left therefore still shows a
    /// second.
    /// </summary>
    [Theory]
    [InlineData(1300, "01 : 05")]
    [InlineData(11980, "09 : 59")]
    [InlineData(11981, "10 : 00")]
    [InlineData(12000, "10 : 00")]
    [InlineData(72000, "60 : 00")]
    [InlineData(1, "00 : 01")]
    public void TheMatchTimerShowsMinutesAndSecondsLeft(int ticksLeft, string text)
    {
        var timer = new MatchTimerView();
        var label = timer.Object.GetAllInChildren<UiText>().Single();
        // The timer starts at tick 100 rather than 0, so a widget that took the current tick for
        // the time elapsed would show a wrong text.
        timer.StartTimer(100, ticksLeft);
        Assert.Equal(text, label.Text);

        // Stopping sets the seconds left to -1 but leaves the last text standing, so the label
        // alone does not tell whether the timer runs.
        timer.StopTimer();
        Assert.Equal((-1f, text), (timer.TotalSecondsLeft, label.Text));
        // One tick past the end the time left is negative; the label has to stop at zero instead
        // of showing a minus sign.
        timer.UpdateTimer(100 + ticksLeft + 1);
        Assert.Equal("00 : 00", label.Text);
    }

    /// <summary>
    /// At 20 ticks a second, 60 ticks are 3 s. At tick 19 there are 41 left, or 2.05 s, which
    /// rounds up to 3; at tick 20 exactly 40 are left, which is 2.
    /// </summary>
    [Fact]
    public void ASkillCountsItsCooldownDownInWholeSecondsRoundedUp()
    {
        var countdown = new HUDButtonCooldownModule();
        var label = countdown.Object.GetAllInChildren<UiText>().Single();
        Assert.False(countdown.Object.IsActiveSelf);

        countdown.StartCountDownTimer(0, 60);
        Assert.Equal("3", label.Text);
        countdown.UpdateCountDownTimer(19);
        Assert.Equal("3", label.Text);
        countdown.UpdateCountDownTimer(20);
        Assert.Equal("2", label.Text);
        // On the last tick nothing is left, yet the label reads 1 and not 0: the count never shows
        // a zero, and the module hides only on the tick after.
        countdown.UpdateCountDownTimer(60);
        Assert.Equal("1", label.Text);
        countdown.UpdateCountDownTimer(61);
        Assert.False(countdown.Object.IsActiveSelf);

        // Once hidden it stays so, whatever tick comes.
        countdown.UpdateCountDownTimer(0);
        Assert.False(countdown.Object.IsActiveSelf);

        // The ring fills in proportion to the ticks gone, is full on the end tick itself and
        // empties one tick later, so a finished progress leaves no full ring behind.
        var progress = new HUDButtonProgressModule();
        var ring = progress.Object.GetAllInChildren<UiImage>().Single();
        progress.StartProgress(0, 100);
        Assert.Equal(0f, ring.FillAmount);
        progress.UpdateProgress(50);
        Assert.Equal(0.5f, ring.FillAmount);
        progress.UpdateProgress(100);
        Assert.Equal(1f, ring.FillAmount);
        progress.UpdateProgress(101);
        Assert.Equal(0f, ring.FillAmount);
    }

    [Fact]
    public void ASkillButtonPassesOnPressesAndHeldKeysOnlyWhileItsModuleIsOn()
    {
        var module = new HUDButtonModule("1");
        var presses = new List<string>();
        module.ButtonDown += () => presses.Add("down");
        module.ButtonUp += () => presses.Add("up");
        module.ButtonClick += () => presses.Add("click");
        var finger = new PointerEvent(Key.MouseLeft);
        // Calls the button's handlers in the order of a real tap, without the pointer system, so
        // only the module's own gating stands between the call and the events.
        void Tap()
        {
            module.Button.OnPress(finger);
            module.Button.OnRelease(finger);
            module.Button.OnClick(finger);
        }

        List<Key> keys = [Key.G];
        module.SetupKeysSupport(keys);
        Tap();
        // A key is read in the host's step, not at the press. The press alone gives only "down";
        // "up" and "click" come together with the release.
        host.Press(Key.G);
        host.Step();
        Assert.Equal(["down", "up", "click", "down"], presses);
        host.Release(Key.G);
        host.Step();
        Assert.Equal(["down", "up", "click", "down", "up", "click"], presses);

        // Switched off, it hears nothing, and it has forgotten its keys when it is switched on again.
        presses.Clear();
        module.Enabled = false;
        Tap();
        Assert.Empty(presses);
        module.Enabled = true;
        host.Tap(Key.G);
        Assert.Empty(presses);
        // The module forgets its keys without emptying the list that was passed in, which still
        // belongs to the caller.
        Assert.Equal([Key.G], keys);
        Tap();
        Assert.Equal(["down", "up", "click"], presses);
    }

    [Fact]
    public void TheClipIsTheReloadButtonWhileTheBarIsOnAndTheWeaponHasOne()
    {
        var bar = new TrooperInfoBarView();
        var reloads = 0;
        bar.ReloadButtonClick += () => reloads++;
        bar.UpdateAmmo(7, 30);
        // The label is found by its exact first text, trailing space included, and then kept by
        // reference, because its text is different by the time it is checked at the end.
        var label = bar.Object.GetAllInChildren<UiText>().Single(text => text.Text == "7<size=50>/30</size> ");
        bar.ReloadButton.Click();

        // Of the three clicks only the first counts: the second meets a disabled bar, the third a
        // weapon without a reload. Turning the bar on again in between shows that the third is
        // refused for the reload state alone.
        bar.Enabled = false;
        bar.ReloadButton.Click();
        bar.Enabled = true;
        bar.SetReloadState(false);
        bar.ReloadButton.Click();
        Assert.Equal(("<size=90>∞</size> ", 1), (label.Text, reloads));
    }

    /// <summary>
    /// The number of marks is the maximum divided by the step, rounded down, and the marks then
    /// split the width evenly. On a bar 100 wide, 100 / 25 gives 4 marks, 100 / 5 = 20 apart; 99 /
    /// 25 gives 3 marks, 25 apart; 20 / 25 gives none.
    /// </summary>
    [Theory]
    [InlineData(100f, 25f, new[] { 20f, 40f, 60f, 80f })]
    [InlineData(99f, 25f, new[] { 25f, 50f, 75f })]
    [InlineData(20f, 25f, new float[0])]
    public void MarksSplitABarIntoOneMorePartThanThereAreMarks(float maximum, float perMark, float[] positions)
    {
        var bar = new StatusAmountBar(Color.White, 10f).Width(100f);
        // Layout is forced here because no frame runs in this test, and the marks are placed from
        // the bar's width.
        bar.Rect.LayOutNow();
        bar.SetEyeLashes(maximum, perMark, 2f, 0f);
        Assert.Equal(positions, bar.EyeLashes.Select(mark => mark.AnchoredPosition.X));
    }

    /// <summary>
    /// A squad status other than None decides the colour; without one the side does. The look is a
    /// separate matter: a friendly squad and no squad share DefaultFriend and differ only in colour
    /// and shield.
    /// </summary>
    [Theory]
    [InlineData(true, TeamStatus.None, StatusBarState.DefaultEnemy)]
    [InlineData(false, TeamStatus.None, StatusBarState.DefaultFriend)]
    [InlineData(false, TeamStatus.Own, StatusBarState.OwnTeam)]
    [InlineData(false, TeamStatus.Friendly, StatusBarState.DefaultFriend)]
    [InlineData(true, TeamStatus.Enemy, StatusBarState.DefaultEnemy)]
    public void ABarOverAnotherTrooperIsColouredBySquadElseBySideAndOnlyASquadShowsItsShield(
        bool isEnemy, TeamStatus teamStatus, StatusBarState look)
    {
        var visuals = GameVisualSettings.Default;
        var color = teamStatus switch
        {
            TeamStatus.Own => visuals.TeamShieldColors.OwnTeam,
            TeamStatus.Friendly => visuals.TeamShieldColors.FriendlyTeam,
            TeamStatus.Enemy => visuals.TeamShieldColors.EnemyTeam,
            _ => visuals.ColorOfSide(!isEnemy),
        };
        var bar = CharacterStatusBarView.Create(new SceneObject("Trooper"), 55f);
        var state = new PlayerState { Health = new(120f, 120f), Armor = new(50f, 0f) };
        state.Weapon.Base.Name = WeaponName.AR_M16A4;
        (state.Skill1.Base.Name, state.Skill2.Base.Name, state.Skill3.Base.Name) = (SkillName.MedKit, SkillName.MedKit, SkillName.MedKit);
        (state.Skill4.Base.Name, state.Skill5.Base.Name) = (SkillName.MedKit, SkillName.MedKit);
        var player = new RemotePlayer(new Holder<PlayerState>(state));
        bar.Setup(player, "Vesper", isEnemy, teamStatus);
        // Inactive images are included so that the shield is found in the rows where it is hidden;
        // otherwise Single would throw before the check.
        var images = bar.Object.GetAllInChildren<UiImage>(includeInactive: true).ToArray();
        var shield = images.Single(image => image.Sprite == Icons.Get("ui/shield"));
        var pointer = images.Single(image => image.Sprite == HudSprites.Triangle);
        var health = bar.Object.GetAllInChildren<HealthBar>().Single();

        Assert.Equal(look, bar.CurrentStatusBarState);
        Assert.Equal((color, color), (health.ProgressBar.Foreground.Color, pointer.Color));
        Assert.Equal(teamStatus != TeamStatus.None, shield.Object.IsActiveSelf);

        // Shown again after a death, a bar brings back the shield of a squad, and no other.
        bar.SetRootActivityState(false);
        // Switching the root back on must not simply switch on all that lies under it, or a
        // trooper without a squad would come back with a shield.
        bar.SetRootActivityState(true);
        Assert.Equal(teamStatus != TeamStatus.None, shield.Object.IsActiveSelf);
    }

    /// <summary>
    /// Behind a wall an enemy keeps the plain enemy look but shows no bar; a mate keeps his there, and gives way only at the lens.
    /// </summary>
    [Theory]
    [InlineData(true, 10f, false)]
    [InlineData(false, 10f, true)]
    [InlineData(false, 0.5f, false)]
    public void AnEnemysBarHidesBehindAWallAndAMatesOnlyAtTheLens(bool isEnemy, float distance, bool isShown)
    {
        new SceneObject("Eye").Add(new Camera());
        // The wall's offset scales with the distance, so it stands between eye and trooper in each
        // row: at z = 4 for a trooper at 10, and at z = 0.2 for one at 0.5.
        new SceneObject("Wall").Add(new Collider(ColliderShape.Box(new Vector3(20f, 20f, 0.5f)), new Vector3(0f, 0f, 0.4f * distance)));
        var trooper = new SceneObject("Trooper") { Position = new Vector3(0f, 0f, distance) };
        var bar = CharacterStatusBarView.Create(trooper, 55f);
        var state = new PlayerState { Health = new(120f, 120f), Armor = new(50f, 0f) };
        state.Weapon.Base.Name = WeaponName.AR_M16A4;
        (state.Skill1.Base.Name, state.Skill2.Base.Name, state.Skill3.Base.Name) = (SkillName.MedKit, SkillName.MedKit, SkillName.MedKit);
        (state.Skill4.Base.Name, state.Skill5.Base.Name) = (SkillName.MedKit, SkillName.MedKit);
        bar.Setup(new RemotePlayer(new Holder<PlayerState>(state)), "Vesper", isEnemy, TeamStatus.None);
        bar.SetStatusBarInSightState(TeamStatus.None, false);
        // The bar's visibility changes over frames, so half a second passes before the alpha is
        // read.
        host.Run(0.5f);

        Assert.Equal(isEnemy ? StatusBarState.DefaultEnemy : StatusBarState.DefaultFriend, bar.CurrentStatusBarState);
        // The strongest group decides: a bar counts as shown when any of its groups is above 0.9,
        // and as hidden only when all of them are below it.
        Assert.Equal(isShown, bar.Object.GetAllInChildren<UiGroup>().Max(group => group.Alpha) > 0.9f);
    }

    /// <summary>
    /// From one up the figure is whole, and a tie goes to the even neighbour: 12.5 gives 12 and
    /// 13.5 gives 14. Below one it keeps up to two decimals, so that a short distance does not read
    /// as 0.
    /// </summary>
    [Theory]
    [InlineData(12.5f, "12")]
    [InlineData(13.5f, "14")]
    [InlineData(0.5f, "0.5")]
    [InlineData(0.456f, "0.46")]
    public void TheDistanceToATargetOutOfRangeIsRoundedHalfToEven(float distance, string text)
    {
        var crosshair = new CrosshairView();
        crosshair.ShowRemainingDistance(distance);
        Assert.Equal(text, crosshair.Object.GetAllInChildren<UiText>().Single().Text);
    }

    [Fact]
    public void UnderTheScopeTheCrosshairStaysHiddenAndItShowsAgainClosed()
    {
        var crosshair = new CrosshairView();
        crosshair.SetCrosshair(Crosshairs.TemplateOf(WeaponType.Sniper), 40f, false, 1f);
        var spread = crosshair.Object.GetInChildren<CrosshairSpread>()!;
        // Reads the parts anew at each call and copies their positions, so the closed layout taken
        // first is not changed by later movement.
        Vector2[] Parts() => [.. spread.Object.GetAllInChildren<UiImage>().Select(part => part.Rect.AnchoredPosition)];
        var closed = Parts();

        // Shots and an enemy out of range, both seen through the lens.
        crosshair.SetSniperScope(true);
        crosshair.ShowCrosshairSpread();
        crosshair.ShowRemainingDistance(30f);
        host.Run(0.3f);
        Assert.False(spread.Object.IsActiveSelf);

        crosshair.SetSniperScope(false);
        host.Step();
        Assert.True(spread.Object.IsActiveSelf);
        // Equal positions one step after the scope is lowered mean that the spread raised under it
        // was not kept: the crosshair returns closed rather than still closing.
        Assert.Equal(closed, Parts());
    }

    [Fact]
    public void ARowOfTheResultsShowsPlainFiguresAndTheOwnPageGroupsThem()
    {
        // Grouping is off unless asked for, and it puts a space between the thousands; a figure as
        // short as 3 reads the same both ways.
        var stats = new StatsView();
        stats.Setup(12345, 3);
        Assert.Equal(("12345", "3"), (stats.KillsValueLabel.Text, stats.DeathsValueLabel.Text));
        stats.Setup(12345, 3, isFormatted: true);
        Assert.Equal(("12 345", "3"), (stats.KillsValueLabel.Text, stats.DeathsValueLabel.Text));

        var mode = new MatchTypeStatsController();
        Assert.True(mode.TryToSetUpMatchStatsComponents(MatchType.Bank, new BankPlayerMatchStatsData { MoneyDeliver = 12345 }));
        // The list pattern matches a text whose first character is 1 and passes over null or empty
        // ones, which singles out the one figure given in the data from the captions and zeros.
        var figures = mode.Object.GetAllInChildren<UiText>().Where(label => label.Object.IsActive && label.Text is ['1', ..]);
        Assert.Equal(["12345"], figures.Select(label => label.Text));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void TheRewardsShowWhatTheMatchPaidAndWhatASquadAdded(bool isPremium, bool isInTeam)
    {
        var view = new PersonalResultsView();
        var reward = new MatchRewardData(new(12345, 9999, 40), new(20000, 15000, 60), new(100, 7), new(200, 9), new(1500, 0, 0));
        view.ShowRewards(new EndBattleScreen.RewardsData(reward, isInTeam ? "squad" : null, isPremium, IsPremiumTeamMember: false), 15);
        RewardsPanel[] panels = [view.CommonRewards, view.PremiumRewards];
        // The panel that matches the player's own premium state is the earned one; the other only
        // shows what could have been.
        var (earned, other) = isPremium ? (panels[1], panels[0]) : (panels[0], panels[1]);
        string[] Shown(RewardsPanel panel) =>
            [.. panel.Object.GetAllInChildren<UiText>().Where(label => label.Object.IsActive).Select(label => label.Text ?? "")];

        // Both panels show their amounts whichever was earned. Here 12345 and 20000 are grouped
        // while 9999 stays unbroken, so grouping begins above four digits.
        Assert.Contains("12 345", Shown(view.CommonRewards));
        Assert.Contains("9999", Shown(view.CommonRewards));
        Assert.Contains("20 000", Shown(view.PremiumRewards));
        float Alpha(RewardsPanel panel) => panel.Object.GetInChildren<UiGroup>()!.Alpha;
        Assert.Equal(1f, Alpha(earned));
        // Right after the call the other panel is still above its final 0.5, since it dims over
        // time; half a second later it has arrived there, while the earned one never leaves 1.
        Assert.InRange(Alpha(other), 0.51f, 1f);
        host.Run(0.5f);
        Assert.Equal((1f, 0.5f), (Alpha(earned), Alpha(other)));
        Assert.Equal(!isPremium, view.PremiumRewards.ActivatePremiumRoot.IsActiveSelf);

        // Only the boosted cash has its badge; a squad's share shows on the earned panel alone, and the offer of one without.
        string[] team = isInTeam ? isPremium ? ["+200", "+9"] : ["+100", "+7"] : [];
        // Amounts are told from offers by the percent sign: "+1500" passes, "+15%" does not.
        static bool IsAmount(string text) => text.StartsWith('+') && !text.EndsWith('%');
        Assert.Equal(["+1500", .. team], Shown(earned).Where(IsAmount));
        Assert.DoesNotContain(Shown(other), IsAmount);
        // The 15 passed to ShowRewards is seen as an offer only by a player who has neither
        // premium nor a squad.
        Assert.Equal(!isPremium && !isInTeam, Shown(view.CommonRewards).Contains("+15%"));
    }

    /// <summary>
    /// The first result traced: 7001 ms halved is about 3500 ms, less the 1000 ms of the card
    /// leaves 2500 ms, which at 50 ms a tick is 50 whole ticks after tick 1000. The odd millisecond
    /// shows that a part of a tick is dropped, not rounded up.
    /// </summary>
    [Fact]
    public void RulesOfTheSelectionScreen()
    {
        // A killer's card shown for a second is taken off a premium-halved cooldown of 7001 ms, counted from the death.
        Assert.Equal(1050, TrooperSelectionScreen.ResetTickOf(1000, 7001, 0.5f, 1000));
        // The card was shown for longer than the cooldown lasts, 5000 ms against 3000 ms, so the
        // wait stops at zero and the result is the tick of death, never an earlier one.
        Assert.Equal(1000, TrooperSelectionScreen.ResetTickOf(1000, 3000, 1f, 5000));

        BoosterInfo Booster(BoosterType type, int minutes) => new() { Id = $"{type}{minutes}", Type = type, Time = TimeSpan.FromMinutes(minutes) };
        List<BoosterInfo> stock = [Booster(BoosterType.Cash, 30), Booster(BoosterType.Cash, 60), Booster(BoosterType.Exp, 15), Booster(BoosterType.Gold, 10)];
        // The order alternates between cash and experience, the shorter cash booster first, so it
        // is neither the order of the stock nor that of the times. Gold is left out, and a stock
        // of gold alone gives an empty list.
        Assert.Equal(["Cash30", "Exp15", "Cash60"], TrooperSelectionBoostersPresenter.InDisplayOrder(stock).Select(booster => booster.Id));
        Assert.Empty(TrooperSelectionBoostersPresenter.InDisplayOrder([Booster(BoosterType.Gold, 10)]));
    }

    /// <summary>
    /// The frame's centre is (50, 25). The last point lies (-100, -25) from it, so the ray meets
    /// the left edge halfway, at 25 - 12.5 = 12.5.
    /// </summary>
    [Fact]
    public void AZoneOffTheScreenIsPointedAtFromTheEdgeOnItsOwnSide()
    {
        var frame = new Rect(0f, 0f, 100f, 50f);
        Assert.Equal(new Vector2(100f, 25f), WorldPointer.IntersectionWithRayFromCenter(frame, new Vector2(300f, 25f)));
        Assert.Equal(new Vector2(50f, 50f), WorldPointer.IntersectionWithRayFromCenter(frame, new Vector2(50f, 100f)));
        Assert.Equal(new Vector2(0f, 12.5f), WorldPointer.IntersectionWithRayFromCenter(frame, new Vector2(-50f, 0f)));

        // Where an attacker stands, seen from a trooper who looks along z: ahead, to the right, to the left, behind.
        var (at, ahead) = (new Vector3(5f, 0f, 5f), Vector3.UnitZ);
        // The target stands 3 higher as well as ahead; the angle stays 0 because only the
        // horizontal part counts.
        Assert.Equal(0f, Utils3D.LookAtAngleHorizontal(at, ahead, at + new Vector3(0f, 3f, 10f)), 0.01f);
        Assert.Equal(90f, Utils3D.LookAtAngleHorizontal(at, ahead, at + Vector3.UnitX), 0.01f);
        Assert.Equal(-90f, Utils3D.LookAtAngleHorizontal(at, ahead, at - Vector3.UnitX), 0.01f);
        // Directly behind, 180 and -180 are the same direction, so the sign is left open.
        Assert.Equal(180f, MathF.Abs(Utils3D.LookAtAngleHorizontal(at, ahead, at - ahead)), 0.01f);
    }

    /// <summary>
    /// A frame of 200 by 100 with its middle at (100, 50), and a card at its right from 150 to 190 across and 20 to 80 up, which
    /// half a mark's size of 5 grows to 145..195 by 15..85. A depth of 0 is behind the camera, where only the offset counts.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 1f, 0f, 145f, 50f, false)]
    [InlineData(0f, 0f, 0f, -1f, 0f, 0f, 50f, false)]
    [InlineData(0f, 0f, 0f, 0f, 1f, 100f, 100f, false)]
    [InlineData(0f, 0f, 0f, 2f, 1f, 145f, 72.5f, false)]
    [InlineData(0f, 0f, 0f, -2f, 1f, 0f, 100f, false)]
    [InlineData(0f, 0f, 0f, 1f, 2f, 125f, 100f, false)]
    [InlineData(0f, 0f, 0f, 1f, -1f, 150f, 0f, false)]
    [InlineData(170f, 50f, 5f, 1f, 0f, 145f, 50f, false)]
    [InlineData(190f, 70f, 5f, 1f, 0f, 145f, 60f, false)]
    [InlineData(120f, 30f, 5f, 1f, 0f, 120f, 30f, true)]
    [InlineData(170f, 10f, 5f, 1f, 0f, 170f, 10f, true)]
    public void AMarkStopsAtTheBorderOfAPanelAsAtTheEdgeOfTheFrame(
        float seenX, float seenY, float depth, float asideX, float asideY, float x, float y, bool isInside)
    {
        var (frame, card, margin) = (new Rect(0f, 0f, 200f, 100f), new Rect(150f, 20f, 40f, 60f), new Vector2(5f));
        // Two rows traced: an offset of (2, 1) from the middle meets the grown card's left side at
        // 145 after 22.5 steps, at a height of 50 + 22.5 = 72.5. An offset of (1, -1) crosses 145
        // at a height of 5, below the card's 15, so it runs on to the bottom edge at (150, 0).
        var (point, inside) = WorldPointer.Place(frame, [card], margin, new Vector3(seenX, seenY, depth), new Vector2(asideX, asideY));
        Assert.Equal(isInside, inside);
        Assert.Equal(x, point.X, 0.001f);
        Assert.Equal(y, point.Y, 0.001f);
    }

    /// <summary>
    /// The second set of panels covers the middle, where every ray begins, so there is no border to
    /// stop at on the way out; such a panel has to be ignored or the mark would stay stuck at the
    /// centre.
    /// </summary>
    [Fact]
    public void WithoutPanelsOrWithOneOverTheMiddleAMarkStopsAtTheEdgeOfTheFrame()
    {
        var frame = new Rect(0f, 0f, 200f, 100f);
        foreach (Rect[] panels in (Rect[][])[[], [new Rect(80f, 40f, 40f, 20f)]])
        {
            Assert.Equal((new Vector2(200f, 50f), false), WorldPointer.Place(frame, panels, new Vector2(5f), new Vector3(0f, 0f, -1f), Vector2.UnitX));
            // Seen exactly at the middle and with no offset, the target gives no direction at all.
            // The mark then goes to the bottom of the frame instead of dividing by a zero length.
            Assert.Equal((new Vector2(100f, 0f), false), WorldPointer.Place(frame, panels, new Vector2(5f), new Vector3(100f, 50f, -1f), Vector2.Zero));
        }

        Assert.Equal((new Vector2(30f, 70f), true), WorldPointer.Place(frame, [], new Vector2(5f), new Vector3(30f, 70f, 3f), Vector2.UnitX));
    }

    [Fact]
    public void AMissingPartOfTheHudIsNamedInItsError()
    {
        // The whole message is compared, so these errors must carry this wording and not the
        // default text of ArgumentNullException. Throws also demands that exact type, which a
        // NullReferenceException from a later line would not meet.
        void Fails(string name, Action build) => Assert.Equal("Argument is null: " + name, Assert.Throws<ArgumentNullException>(build).Message);

        Fails("sniperViewRoot", () => _ = new SniperViewPresenter(null!, null!, null!));
        Fails("dominationModeView", () => _ = new DominationViewPresenter(null!, null!, null!, null!));
        Fails("bankModeView", () => _ = new BankViewPresenter(null!, null!, null!, null!));
        Fails("deathMatchModeView", () => _ = new DeathMatchViewPresenter(null!, null!, null!, null!));
        // With a real mode view in first place the next missing argument is the one named, so the
        // arguments are checked in order.
        Fails("timerView", () => _ = new DeathMatchViewPresenter(new DeathMatchModeView(), null!, null!, null!));
        Fails("IClientGame", () => new DeathMatchModeView().Setup(null!, TeamNo.First, null, null!));
        Fails("view", () => _ = new PainHUDPresenter(null!, null!, null!));
    }

    [Fact]
    public void AScorePanelMadeInAMatchInProgressShowsTheScoreAtOnce()
    {
        var game = new ScoreBoard();
        // The score is set before the panel exists, so no change is left to announce it; Setup has
        // to read it by itself.
        game.Team2.State.Score = 30;
        var ends = new List<EndGameCondition> { new TeamScoreGameEndCondition { WinScore = 60 } };
        var view = new DeathMatchModeView();
        view.Setup(game, TeamNo.First, new DeathMatchModeInfo(MatchType.DeathMatch, 10, 0, 0, ends, null!, null!, 1, 1, 1), new(0, 0, false));
        var labels = view.Object.GetAllInChildren<UiText>().ToArray();
        // Only images with a fill method are score bars. Their fill is the score over the winning
        // score: 30 / 60 gives 0.5, and later 6 / 60 gives 0.1.
        var bars = view.Object.GetAllInChildren<UiImage>().Where(image => image.FillMethod != FillMethod.None).ToArray();

        // As the trooper selection's between lives: its first frame must not read 0 : 0.
        Assert.Equal(["0", "30"], labels.Select(label => label.Text));
        Assert.Equal([0f, 0.5f], bars.Select(bar => bar.FillAmount));
        host.Step();
        Assert.Equal(["0", "30"], labels.Select(label => label.Text));
        game.Team1.State.Score = 6;
        host.Step();
        Assert.Equal(["6", "30"], labels.Select(label => label.Text));
        Assert.Equal(0.1f, bars[0].FillAmount);
    }

    [Theory]
    [InlineData(0.25f, 1.4f)]
    [InlineData(0f, 1.2f)]
    public void ADeathMarkerRisesBurstsJumpsAndFadesOnItsTimes(float hideTime, float completeAt)
    {
        var marker = new DeathMarkerController();
        var groups = marker.Object.GetAllInChildren<UiGroup>().ToArray();
        // The groups are taken by their order in the marker's tree, so a group added or moved
        // there changes what these four names stand for.
        var (back, front, skull, nickname) = (groups[0], groups[1], groups[2], groups[3]);
        var root = (UiRect)back.Object.Parent!;
        var rest = root.AnchoredPosition;
        // The sizes must be read before Init, which collapses the front to zero width; read later,
        // the targets would be wrong.
        var (frontTarget, backTarget) = (front.Rect.SizeDelta, back.Rect.SizeDelta);
        var times = new Dictionary<string, float>();
        marker.Complete += _ => times.TryAdd("complete", Clock.Time);
        marker.Init("Vesper", hideTime, 2f, 0.5f);
        var start = Clock.Time;

        Assert.Equal((0f, frontTarget.Y), (front.Rect.SizeDelta.X, front.Rect.SizeDelta.Y));
        Assert.Equal((1f, 0f), (skull.Alpha, nickname.Alpha));
        // TryAdd keeps only the first moment at which a condition holds, though most stay true for
        // many frames. The loop ends at 120 frames at the latest, and a step that never came then
        // fails at its lookup in the dictionary.
        for (var frame = 0; frame < 120 && !times.ContainsKey("complete"); frame++)
        {
            host.Step();
            if (front.Rect.SizeDelta.X > 0f) times.TryAdd("burst", Clock.Time);
            if (front.Rect.SizeDelta == frontTarget * new Vector2(2f, 0.5f)) times.TryAdd("front grown", Clock.Time);
            if (back.Rect.SizeDelta == backTarget * new Vector2(2f, 0.5f)) times.TryAdd("back grown", Clock.Time);
            if (skull.Alpha < 1f) times.TryAdd("fade", Clock.Time);
            // The jump is counted only while the nickname is fully visible, so a movement of the
            // root before it has appeared is not taken for it.
            if (root.AnchoredPosition != rest && nickname.Alpha == 1f) times.TryAdd("jump", Clock.Time);
        }

        // Each step lands within a frame or two of its moment.
        void At(string step, float seconds) =>
            Assert.InRange(times[step] - start, seconds - 1.1f * HeadlessHost.FrameTime, seconds + 2.1f * HeadlessHost.FrameTime);
        At("burst", 0.8f * hideTime);
        At("front grown", 0.8f * hideTime + 0.1f);
        At("back grown", 0.8f * hideTime + 0.2f);
        At("fade", 0.8f * hideTime + 0.2f);
        At("jump", hideTime);
        // Both rows fit 0.8 * hideTime + 1.2: a hide time of 0.25 ends at 1.4 and one of 0 at 1.2.
        At("complete", completeAt);
        Assert.Equal(0f, skull.Alpha);
    }

    [Fact]
    public void LostHealthWaitsForTheHitsToStopAndABigLossDrainsOnItsOwn()
    {
        // The test sets its own times, so its waits keep their meaning when the default look is
        // tuned.
        var settings = GameVisualSettings.Default.HealthBarSettings with
        {
            MaxDelta = 0.3f,
            DelayBeforeDecrease = 0.5f,
            DecreaseTime = 0.25f,
            OutOfDeltaDecreaseDelay = 0.1f,
            OutOfDeltaDecreaseTime = 0.2f,
        };
        var bar = new HealthBar(Color.White, 10f);
        bar.Init(settings, isEnemy: true);

        // Chip damage keeps the lost part in view for as long as it goes on.
        bar.UpdateProgress(90f, 100f);
        host.Run(0.4f);
        bar.UpdateProgress(80f, 100f);
        host.Run(0.4f);
        // By now 0.8 s have passed since the first hit but only 0.4 s since the second, less than
        // the delay of 0.5, so the lost part has not begun to drain: each hit restarts the wait.
        // The total loss of 0.2 is still within the delta of 0.3.
        Assert.Equal(1f, bar.DelayedHealth);
        // This makes 0.9 s since the last hit, past the 0.5 s of waiting and 0.25 s of draining.
        host.Run(0.5f);
        Assert.Equal(0.8f, bar.DelayedHealth, 0.001f);

        // A loss of more than the delta drains after its own short wait, to where health was when the wait ended:
        // a hit during the drain neither restarts nor extends it. A heal lifts the bar at once.
        bar.UpdateProgress(30f, 100f);
        host.Run(0.15f);
        bar.UpdateProgress(25f, 100f);
        // The fall from 0.8 to 0.3 is 0.5, above the delta. After 0.15 s the wait of 0.1 is over
        // and the drain of 0.2 is under way, so the value lies strictly between the two ends.
        Assert.InRange(bar.DelayedHealth, 0.31f, 0.79f);
        host.Run(0.2f);
        // At 0.35 s the drain is done and rests at 0.3, although health has been 0.25 since the
        // second hit.
        Assert.Equal(0.3f, bar.DelayedHealth, 0.001f);
        bar.UpdateProgress(60f, 100f);
        // No frame runs between the heal and this check, so the lift happens inside UpdateProgress
        // itself.
        Assert.Equal(0.6f, bar.DelayedHealth);
    }

    [Fact]
    public void ARunOfScoreDropsRaisesOneAlarmThatStopsASecondAfterTheLast()
    {
        var game = new ScoreBoard();
        var alarm = new BankAlarmController(game, TeamNo.First);
        var events = new List<string>();
        alarm.AlarmStartedForAllyTeam += () => events.Add("ally on");
        alarm.AlarmStoppedForAllyTeam += () => events.Add("ally off");
        alarm.AlarmStartedForEnemyTeam += () => events.Add("enemy on");

        void RunFor(float seconds)
        {
            // The small allowance keeps the rounding of summed frame times from adding one frame
            // too many, which matters with waits as close as 0.95 s and 1.05 s.
            for (var time = 0f; time < seconds - 1e-4f; time += HeadlessHost.FrameTime)
            {
                host.Step();
                // The host does not drive the alarm, so it is updated by hand after each step,
                // once the clock has moved.
                alarm.OnUpdate();
            }
        }

        // Scores that start above zero, or rise, are no alarm.
        game.Team1.State.Score = 40;
        game.Team2.State.Score = 10;
        RunFor(0.1f);
        Assert.Empty(events);

        game.Team1.State.Score = 30;
        RunFor(0.5f);
        game.Team1.State.Score = 20;
        // The second drop came 0.5 s after the first. Now 1.45 s have passed since the first but
        // 0.95 s since the second, so the alarm is still on only because the second drop began the
        // wait again, and it raised no second start.
        RunFor(0.95f);
        Assert.Equal(["ally on"], events);
        RunFor(0.1f);
        Assert.Equal(["ally on", "ally off"], events);
    }

    [Fact]
    public void TheBannerOfTheOwnWagonComesBeforeThatOfTheOther()
    {
        var banner = new NotificationView();
        banner.Setup(null!, "ally", "enemy");
        banner.ShowAllyNotification();
        var text = banner.Object.GetAllInChildren<UiText>().Single();
        // Both banners are now wanted at once, and the own wagon's keeps the place; the other is
        // remembered and comes up as soon as the first is hidden.
        banner.ShowEnemyNotification();
        Assert.Equal("ally", text.Term);
        banner.HideAllyNotification();
        Assert.Equal("enemy", text.Term);
        // The own wagon's banner also takes over from one already on show, so the priority does
        // not depend on which was asked for first.
        banner.ShowAllyNotification();
        banner.HideEnemyNotification();
        Assert.Equal("ally", text.Term);
    }

    /// <summary>The robbery banner hangs below the top row of the HUD: while it is shown the names and marks keep off it.</summary>
    [Fact]
    public void TheRobberyBannerIsAPanelOfTheHudWhileItIsShown()
    {
        var mode = new BankModeView();
        var banner = mode.Object.GetAllInChildren<NotificationView>().Single();
        banner.Setup(null!, "ally", "enemy");
        banner.ShowEnemyNotification();
        host.Run(1.2f);
        var plate = banner.Object.GetAllInChildren<UiImage>().First();
        // The plate has to reach below the top row, otherwise keeping names and marks out of that
        // row would be enough and the banner would not need to be a panel.
        Assert.True(plate.Rect.WorldArea.Min.Y < ScreenLabels.Ceiling, $"{plate.Rect.WorldArea} and the top row down to {ScreenLabels.Ceiling}");
        Assert.Contains(plate.Rect.WorldArea, ScreenLabels.Current.Panels.ToArray());

        // The panel is given up only when the plate has gone, so the fade is allowed to finish
        // before the list is read again.
        banner.HideEnemyNotification();
        host.Run(1f);
        Assert.False(plate.Object.IsActive);
        Assert.DoesNotContain(plate.Rect.WorldArea, ScreenLabels.Current.Panels.ToArray());
    }

    [Fact]
    public void MedalsComeOneAtATimeAndTheFourthPushesTheFirstOut()
    {
        var medals = new MedalsViewController();
        MedalView[] Shown() => [.. medals.Object.GetAllInChildren<MedalView>()];
        // Five are asked for and four are known. Had the unknown one taken a turn, the second
        // medal would come only after two intervals, and the check at about a third of a second
        // would find one.
        medals.AddNewMedals([new(MedalName.Kill), new((MedalName)999), new(MedalName.DoubleKill), new(MedalName.Assist), new(MedalName.TripleKill)]);

        // The unknown medal is dropped without costing a turn.
        host.Step();
        Assert.Single(Shown());
        host.Run(0.32f);
        host.Step();
        Assert.Equal(2, Shown().Length);
        host.Run(0.3f);
        Assert.Equal(3, Shown().Length);
        var first = Shown()[0];
        host.Run(0.3f);
        // The fourth is briefly shown beside the first three; only a little later has the first
        // left, which brings the row back to three.
        Assert.Equal(4, Shown().Length);
        host.Run(0.35f);
        Assert.DoesNotContain(first, Shown());
        Assert.Equal(3, Shown().Length);
    }

    /// <summary>A medal at the top of the picture is a panel that the marks and names keep off, for as long as it is shown.</summary>
    [Fact]
    public void AMedalIsAPanelOfTheHudWhileItIsShown()
    {
        var medals = new MedalsViewController();
        medals.AddNewMedals([new(MedalName.Kill)]);
        // Half a second lets the medal come to rest, so that the area read here and the registered
        // panel are the same rectangle.
        host.Run(0.5f);
        var medal = medals.Object.GetAllInChildren<MedalView>().Single();
        var picture = medal.Object.GetAllInChildren<UiImage>().First().Rect.WorldArea;
        Assert.Contains(picture, ScreenLabels.Current.Panels.ToArray());

        host.Run(6f);
        Assert.False(medal.Object.IsActive);
        Assert.Empty(ScreenLabels.Current.Panels.ToArray());
    }

    [Fact]
    public void AMedalThatIsPushedWhileItFadesShowsItsTitleAgainAndStillGoes()
    {
        var medals = new MedalsViewController();
        medals.AddNewMedals([new(MedalName.Kill)]);
        host.Step();
        var first = medals.Object.GetAllInChildren<MedalView>().Single();
        // The title is taken as the last group in the medal's tree, so the order of its children
        // matters here.
        var title = first.Object.GetAllInChildren<UiGroup>().Last();

        // The next medal comes once its interval is over, when the title of this one has begun to fade.
        host.Run(2.9f);
        medals.AddNewMedals([new(MedalName.DoubleKill)]);
        // The pair follows the title's lowest alpha and the highest one after it: each new low
        // resets the rebound to itself. An alpha going 1, 0.8, 0.6, 0.9, 1 ends as a low of 0.6
        // and a rebound of 1.
        var (faintest, rebound) = (1f, 0f);
        for (var time = 0f; time < 1f && first.Object.IsActive; time += HeadlessHost.FrameTime)
        {
            host.Step();
            (faintest, rebound) = title.Alpha < faintest ? (title.Alpha, title.Alpha) : (faintest, MathF.Max(rebound, title.Alpha));
        }

        // The low must lie strictly between the ends: near 1 the push would have come before the
        // fade, near 0 after it, and in either case the test would prove nothing.
        Assert.InRange(faintest, 0.01f, 0.99f);
        Assert.Equal(1f, rebound, 0.01f);
        Assert.False(first.Object.IsActive);
        Assert.Single(medals.Object.GetAllInChildren<MedalView>());
    }

    [Fact]
    public void KillsStackBelowTheLastAndOnlyTheOldestFades()
    {
        var feed = new KillsView();
        // The rows are looked up at each call, so after a row is gone the first of the list is the
        // oldest that remains.
        UiComponent[] Rows() => [.. feed.Object.GetAllInChildren<KillLine>()];
        feed.AddKill("me", "them", true, false, isLocalPlayerKiller: true, isLocalPlayerVictim: false);
        feed.AddKill("them", "me", false, true, isLocalPlayerKiller: false, isLocalPlayerVictim: true);
        feed.AddKill("ally", "ally", true, true, isLocalPlayerKiller: false, isLocalPlayerVictim: false);
        Assert.Equal([0f, -(KillLine.Height + 4f), -2f * (KillLine.Height + 4f)], Rows().Select(row => row.Object.LocalPosition.Y));

        var names = Rows()[0].Object.GetAllInChildren<UiText>();
        Assert.Equal([GameVisualSettings.Default.PlayerColor, GameVisualSettings.Default.EnemyColor], names.Select(name => name.Color));

        // Only the top row starts to fade, although the three came in the same frame; the next
        // begins when its turn as the oldest comes, so rows leave one by one.
        host.Step();
        Assert.Equal([true, false, false], Rows().Select(row => ((KillLine)row).IsDisappearing));
        host.Run(3.1f);
        Assert.Equal(2, Rows().Length);
        Assert.True(((KillLine)Rows()[0]).IsDisappearing);
        host.Run(1f);
        // The two that remain have moved up by one place, so the gap left at the top is closed.
        Assert.Equal([0f, -(KillLine.Height + 4f)], Rows().Select(row => row.Object.LocalPosition.Y));
    }

    /// <summary>Early in its fade a row's names are faint on a plate still dark, and both are gone at its end.</summary>
    [Fact]
    public void AFadingRowsNamesFadeOnItsDarkPlate()
    {
        var feed = new KillsView();
        feed.AddKill("me", "them", true, false, isLocalPlayerKiller: true, isLocalPlayerVictim: false);
        var row = feed.Object.GetInChildren<KillLine>()!;
        // What is seen of a name is its own fade times the alpha of the plate it lies on, so the
        // checks multiply the two.
        var (plate, names) = (row.Object.GetInChildren<UiGroup>()!, row.Object.GetAllInChildren<UiText>());
        host.Run(1.2f);
        Assert.All(names, name => Assert.InRange(name.Fade * plate.Alpha, 0.5f, 0.7f));
        Assert.Equal(1f, plate.Alpha);

        // As the plate goes, the names go with it rather than leave it empty.
        for (var frame = 0; frame < 120 && plate.Alpha > 0.02f; frame++)
        {
            host.Step();
            // Once the plate is nearly gone, the names' own fade must be back above 0.8. Otherwise
            // the two would multiply, as 0.3 * 0.25, and the names would vanish well ahead of the
            // plate.
            if (plate.Alpha < 0.25f)
                Assert.All(names, name => Assert.True(name.Fade > 0.8f, $"the names at {name.Fade * plate.Alpha:0.000} on a plate at {plate.Alpha:0.000}"));
        }

        host.Run(1f);
        Assert.True(plate.Alpha < 0.02f || !row.Object.IsActive, $"{plate.Alpha}");
    }

    [Fact]
    public void TheKillStreakMeterTitlesItsRankAndGrowsWithIt()
    {
        var meter = new DevilTriggerView();
        var ranks = DevilTriggerSettings.Default;
        // Builds the rich text that the meter is expected to show. Only the first six digits of
        // the colour are used, as in the tag itself.
        string TitleOf(int level) => $"<color=#{ranks.CapitalLetterColor.ToHex()[..6]}><size={ranks.CapitalLetterSize}>"
            + ranks.DevilTriggerLevelDatas[level].CapitalLetters + "</size></color>" + ranks.DevilTriggerLevelDatas[level].OtherText;
        string[] Texts() => [.. meter.Object.GetAllInChildren<UiText>().Select(text => text.Text ?? "")];

        // Domination has no meter, so nothing is built for it; a match type that is not known
        // throws instead of passing for one without a meter.
        meter.Setup(MatchType.Domination);
        Assert.Empty(Texts());
        Assert.Throws<ArgumentOutOfRangeException>(() => meter.Setup((MatchType)7));

        meter.Setup(MatchType.DeathMatch);
        meter.UpdateDevilTriggerState(2, 30, 100, 1.5f, 2f);
        Assert.Contains(TitleOf(2), Texts());
        Assert.Equal(new Vector3(ranks.DevilTriggerLevelDatas[2].DevilTriggerScale), meter.Object.LocalScale);
        meter.UpdateDevilTriggerState(1, 0, 100, 1.2f, 1.5f);
        Assert.Contains(TitleOf(1), Texts());
        // Level 0 has no title, so no text may keep the size tag of the rank before, and the scale
        // goes back with it.
        meter.UpdateDevilTriggerState(0, 0, 100, 1f, 1.2f);
        Assert.DoesNotContain(Texts(), text => text.Contains("<size="));
        Assert.Equal(new Vector3(ranks.DevilTriggerLevelDatas[0].DevilTriggerScale), meter.Object.LocalScale);
    }

    /// <summary>
    /// In battle each skill button that takes a press shows its key; the Nameless's first skill works by itself, so its face shows no
    /// key and no rim, takes no press and lights up under no pointer, as a badge would.
    /// </summary>
    [Theory]
    [InlineData(TrooperClass.Nameless)]
    [InlineData(TrooperClass.Scout)]
    public void OnlyASkillThatIsPressedLooksLikeAButtonAndShowsItsKey(TrooperClass trooper)
    {
        using var rig = BattleRig.Start(new BattleSetup(MatchType.Domination, MapName.Mexico, trooper));
        rig.Host.Run(0.5f);
        var hud = Stage.FindFirst<BattleHUDView>()!;
        string[] caps = ["1", "Q", "E", "F", "Z"];
        var passives = 0;
        // The index is taken before inactive buttons are filtered out, so that it still points to
        // the right key cap and skill controller when a button is missing.
        foreach (var (button, index) in hud.SkillButtons.Select((button, index) => (button, index)).Where(pair => pair.button.Object.IsActive))
        {
            var isPassive = rig.Local.SkillControllers[index] is PassiveSkillController;
            passives += isPassive ? 1 : 0;
            var module = button.ButtonModule;
            var key = module.Object.GetAllInChildren<UiText>().Any(text => text.Object.IsActive && text.Text == caps[index]);
            var rims = module.Button.Rect.GetAllInChildren<UiImage>().Count(image => image.Object.IsActive && image.Object.Name is "Rim" or "Braces");
            // Exactly one of the two must hold: a passive skill that shows a key fails here just
            // as a pressed one without a key does.
            Assert.True(isPassive != key, $"{trooper}'s skill {index + 1} ({(isPassive ? "passive" : "pressed")}): its key shown {key}");
            if (isPassive)
                Assert.True(module.IsPassive && rims == 0 && !module.Button.Interactable, $"{trooper}'s skill {index + 1}: {rims} rims, takes a press {module.Button.Interactable}");
        }

        // Makes sure that the passive branch ran for the Nameless and not for the Scout; without
        // it the loop would also pass if no passive skill were found.
        Assert.Equal(trooper == TrooperClass.Nameless, passives > 0);
    }

    /// <summary>Two teams whose scores a test sets.</summary>
    private sealed class ScoreBoard : IClientGame
    {
        /// <summary>
        /// Each team reads its score through a holder around a state object, so a test that writes
        /// to State.Score changes what the widget sees from then on.
        /// </summary>
        public Team Team1 { get; } = new(new Holder<TeamState>(new(TeamNo.First, 0)), new TeamInfo(TeamNo.First, []));
        public Team Team2 { get; } = new(new Holder<TeamState>(new(TeamNo.Second, 0)), new TeamInfo(TeamNo.Second, []));
        /// <summary>
        /// Members that the widgets here have no need of throw, so a widget that begins to read one
        /// fails at once instead of working on made-up data.
        /// </summary>
        public ConsumablesMatchState ConsumablesState => throw new NotSupportedException();
        public IModeInfo ModeInfo => throw new NotSupportedException();
        public IReadOnlyDictionary<EntityId, RemotePlayer> Players { get; } = new Dictionary<EntityId, RemotePlayer>();
        public ClientPlayer? LocalPlayer => null;
        public IReadOnlyDictionary<byte, IZone> Zones { get; } = new Dictionary<byte, IZone>();

        public IPlayer? GetPlayer(EntityId id) => null;

        public Team GetTeam(TeamNo number) => number == TeamNo.First ? Team1 : Team2;
    }
}
