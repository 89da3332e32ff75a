using Corvane.FieldStrike.Client.Hud;
using Corvane.FieldStrike.Meta.Configuration.Data;
using Corvane.FieldStrike.Realtime.Data;

namespace Corvane.FieldStrike.Client.Tests.Hud;

public sealed class HudWidgetTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(1300, "01 : 05")]
    [InlineData(11998, "09 : 59")]
    [InlineData(12000, "10 : 00")]
    [InlineData(72000, "60 : 00")]
    public void TheMatchTimerShowsMinutesAndSecondsLeft(int ticksLeft, string text)
    {
        var timer = new MatchTimerView();
        var label = timer.Object.GetAllInChildren<UiText>().Single();
        timer.StartTimer(100, ticksLeft);
        Assert.Equal(text, label.Text);

        timer.StopTimer();
        Assert.Equal((-1f, text), (timer.TotalSecondsLeft, label.Text));
        timer.UpdateTimer(100 + ticksLeft + 1);
        Assert.Equal("00 : 00", label.Text);
    }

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
        countdown.UpdateCountDownTimer(60);
        Assert.Equal("1", label.Text);
        countdown.UpdateCountDownTimer(61);
        Assert.False(countdown.Object.IsActiveSelf);

        // Once hidden it stays so, whatever tick comes.
        countdown.UpdateCountDownTimer(0);
        Assert.False(countdown.Object.IsActiveSelf);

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

    [Theory]
    [InlineData(100f, 25f, new[] { 20f, 40f, 60f, 80f })]
    [InlineData(99f, 25f, new[] { 25f, 50f, 75f })]
    [InlineData(20f, 25f, new float[0])]
    public void MarksSplitABarIntoOneMorePartThanThereAreMarks(float maximum, float perMark, float[] positions)
    {
        var bar = new StatusAmountBar(Color.White, 10f).Width(100f);
        bar.Rect.LayOutNow();
        bar.SetEyeLashes(maximum, perMark, 2f, 0f);
        Assert.Equal(positions, bar.EyeLashes.Select(mark => mark.AnchoredPosition.X));
    }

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
    public void RulesOfTheSelectionScreen()
    {
        // A killer's card shown for a second is taken off a premium-halved cooldown of 7001 ms, counted from the death.
        Assert.Equal(1050, TrooperSelectionScreen.ResetTickOf(1000, 7001, 0.5f, 1000));
        Assert.Equal(1000, TrooperSelectionScreen.ResetTickOf(1000, 3000, 1f, 5000));

        BoosterInfo Booster(BoosterType type, int minutes) => new() { Id = $"{type}{minutes}", Type = type, Time = TimeSpan.FromMinutes(minutes) };
        List<BoosterInfo> stock = [Booster(BoosterType.Cash, 30), Booster(BoosterType.Cash, 60), Booster(BoosterType.Exp, 15), Booster(BoosterType.Gold, 10)];
        Assert.Equal(["Cash30", "Exp15", "Cash60"], TrooperSelectionBoostersPresenter.InDisplayOrder(stock).Select(booster => booster.Id));
        Assert.Empty(TrooperSelectionBoostersPresenter.InDisplayOrder([Booster(BoosterType.Gold, 10)]));
    }

    [Fact]
    public void AZoneOffTheScreenIsPointedAtFromTheEdgeOnItsOwnSide()
    {
        var frame = new Rect(0f, 0f, 100f, 50f);
        Assert.Equal(new Vector2(100f, 25f), WorldPointer.IntersectionWithRayFromCenter(frame, new Vector2(300f, 25f)));
        Assert.Equal(new Vector2(50f, 50f), WorldPointer.IntersectionWithRayFromCenter(frame, new Vector2(50f, 100f)));
        Assert.Equal(new Vector2(0f, 12.5f), WorldPointer.IntersectionWithRayFromCenter(frame, new Vector2(-50f, 0f)));

        // Where an attacker stands, seen from a trooper who looks along z: ahead, to the right, to the left, behind.
        var (at, ahead) = (new Vector3(5f, 0f, 5f), Vector3.UnitZ);
        Assert.Equal(0f, Utils3D.LookAtAngleHorizontal(at, ahead, at + new Vector3(0f, 3f, 10f)), 0.01f);
        Assert.Equal(90f, Utils3D.LookAtAngleHorizontal(at, ahead, at + Vector3.UnitX), 0.01f);
        Assert.Equal(-90f, Utils3D.LookAtAngleHorizontal(at, ahead, at - Vector3.UnitX), 0.01f);
        Assert.Equal(180f, MathF.Abs(Utils3D.LookAtAngleHorizontal(at, ahead, at - ahead)), 0.01f);
    }

    [Fact]
    public void AMissingPartOfTheHudIsNamedInItsError()
    {
        void Fails(string name, Action build) => Assert.Equal("Argument is null: " + name, Assert.Throws<ArgumentNullException>(build).Message);

        Fails("sniperViewRoot", () => _ = new SniperViewPresenter(null!, null!, null!));
        Fails("dominationModeView", () => _ = new DominationViewPresenter(null!, null!, null!, null!));
        Fails("bankModeView", () => _ = new BankViewPresenter(null!, null!, null!, null!));
        Fails("deathMatchModeView", () => _ = new DeathMatchViewPresenter(null!, null!, null!, null!));
        Fails("timerView", () => _ = new DeathMatchViewPresenter(new DeathMatchModeView(), null!, null!, null!));
        Fails("IClientGame", () => new DeathMatchModeView().Setup(null!, TeamNo.First, null, null!));
        Fails("view", () => _ = new PainHUDPresenter(null!, null!, null!));
    }
}
