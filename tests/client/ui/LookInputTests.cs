/*
 * Tests how mouse and touch become look axes and shooting, read through VirtualInput as the game
 * would read them. The mouse tests open a blank screen with MouseLook on it, move the mouse and
 * step the host. They cover equal turning at several display sizes and the cases in which the
 * pointer is set free. The last test drives a TouchPad with a moving, a resting and a tapping
 * finger.
 */
namespace Corvane.FieldStrike.Client.Tests.Ui;

public sealed class LookInputTests : ScreensTest
{
    private static Vector2 Look => new(VirtualInput.ReadAxis("Mouse X"), VirtualInput.ReadAxis("Mouse Y"));
    private static bool IsShooting => VirtualInput.IsHeld("ShootButton");

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(3840, 1600)]
    public void ACountOfTheCapturedMouseTurnsEquallyFarOnBothAxesAtEverySize(float width, float height)
    {
        Display.Resize(new Vector2(width, height));
        OpenHud();
        Host.MoveMouse(new Vector2(100f, 100f));
        Host.Step();

        // The battle's own scaling, at the middle sensitivity.
        var degrees = Look * 0.0125f * new Vector2(2960f / width * 20f, 1440f / height * 10f) * Display.Dpi / 160f;
        // At 1280 by 720 the battle multiplies by 46.25 across and 20 down. Look therefore has to
        // be about 19.5 by 45 at 160 dpi for both axes to come to 11.25 degrees.
        Assert.Equal(11.25f, degrees.X, 0.01f);
        Assert.Equal(11.25f, degrees.Y, 0.01f);
    }

    [Fact]
    public void PopupsAltAndPromptsFreeThePointerAndTheirClicksDoNotShoot()
    {
        var hud = OpenHud();
        // The button stays down for the rest of the test. Shooting must therefore stay off after
        // each release of the pointer, although the button is still held.
        Host.Press(Key.MouseLeft);
        Host.StepFrames(3);
        Assert.True(IsShooting);

        var popup = Screens.ShowPopup<Blank>();
        AssertFreeUntil(popup.Hide);
        Host.Press(Key.LeftAlt);
        AssertFreeUntil(() => Host.Release(Key.LeftAlt));
        var prompt = hud.Object.AddChild("Prompt").Add<FreePointer>();
        AssertFreeUntil(() => prompt.Object.SetActive(false));

        hud.Hide();
        Host.Step();
        Assert.False(Input.IsPointerCaptured || VirtualInput.HasAxis("Mouse X"));

        // Moves the mouse first, so that a Look of zero means the movement was ignored and not
        // that there was none. After the end action the pointer is captured again within two
        // frames.
        void AssertFreeUntil(Action end)
        {
            Host.MoveMouse(Vector2.One);
            Host.Step();
            Assert.Equal((false, false, Vector2.Zero), (Input.IsPointerCaptured, IsShooting, Look));
            end();
            Host.StepFrames(2);
            Assert.Equal((true, false), (Input.IsPointerCaptured, IsShooting));
        }
    }

    [Fact]
    public void ThePadEasesAMovingFingerInAndShootsUnderARestingOne()
    {
        var pad = Show(Widgets.Page().Add(new TouchPad { HorizontalAxisName = "Mouse X", VerticalAxisName = "Mouse Y" }));
        // What a move of 10 per frame yields at full strength; the shares below are parts of it.
        var full = 10f * TouchPad.ScalingFactor * 0.35f;
        List<float> shares = [];
        Host.Press(Key.MouseLeft);
        for (var frame = 0; frame < 8; frame++)
        {
            Host.MovePointer(new Vector2(100f + frame * 10f, 100f));
            Host.Step();
            shares.Add(MathF.Round(Look.X / full, 2));
        }

        // The first frame only sets the finger down and gives 0, the fourth gives a quarter and
        // the eighth the whole. The finger has not rested yet, so nothing is fired.
        Assert.Equal((0f, 0.25f, 1f, false), (shares[0], shares[3], shares[7], IsShooting));
        Host.Run(0.12f);
        Assert.True(IsShooting);

        Host.Release(Key.MouseLeft);
        Host.Run(1f);
        var doubleClicks = 0;
        pad.DoubleClick += () => doubleClicks++;
        // The taps are followed by pauses of 0.5, 0.2 and 0 seconds. Only the second and third are
        // close enough to pair, which makes one double click.
        foreach (var pause in new[] { 0.5f, 0.2f, 0f })
        {
            Host.Tap(Key.MouseLeft);
            Host.Run(pause);
        }

        Assert.Equal((1, false), (doubleClicks, IsShooting));
    }

    private BaseScreen OpenHud()
    {
        var hud = Screens.ShowScreen<Blank>(new BaseScreenParams());
        hud.Object.Add<MouseLook>();
        Host.Step();
        return hud;
    }
}
