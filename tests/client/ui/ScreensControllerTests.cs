/*
 * Pins down how ScreensController shows, hides and announces screens and popups, and how the
 * message box and the progress overlay behave on top of them. The constructor writes the
 * controller's four events into a log, and tests compare that log to check order as well as
 * content. Much of the controller's work waits for the next frame, so where a test steps the host
 * is part of what it checks. The small classes at the end each change one trait of a screen or
 * popup.
 */
namespace Corvane.FieldStrike.Client.Tests.Ui;

public sealed class ScreensControllerTests : ScreensTest
{
    /// <summary>
    /// A null screen or popup leaves nothing after the verb, so "changed " and "shown " with their
    /// trailing space are entries for none.
    /// </summary>
    private readonly List<string> log = [];

    public ScreensControllerTests()
    {
        Screens.ScreenChanged += screen => log.Add($"changed {screen?.Object.Name}");
        Screens.OnScreenOpened += screen => log.Add($"opened {screen.Object.Name}");
        Screens.PopupShown += popup => log.Add($"shown {popup?.Object.Name}");
        Screens.PopupHidden += popup => log.Add($"hidden {popup.Object.Name}");
    }

    [Fact]
    public void AScreenChangeIsAnnouncedAtOnceWithNoneAndAFrameLaterWithTheCurrentScreen()
    {
        var first = Screens.ShowScreen<Blank>(new ShopScreenParams());
        Screens.ShowScreen<Other>(new SettingsScreenParams());
        // The first showing replaces nothing and logs only its opening. The second reports
        // "changed " for the gap before the new screen opens.
        Assert.Equal(["opened Blank", "changed ", "opened Other"], log);

        Host.Step();
        // Each of the two showings left an announcement for the next frame. Both name Other,
        // because the current screen is looked up when they are made.
        Assert.Equal(["changed Other", "changed Other"], log[3..]);
        Assert.True(first.IsDestroyed);
    }

    [Fact]
    public void OnlyForwardMovesGrowTheBackStack()
    {
        var end = new EndBattleScreenParams();
        Assert.Null(Screens.TrySetPreviousScreen());
        Screens.ShowScreen<Blank>(new EndBattleScreenParams());
        Screens.ShowScreen<Blank>(end);
        Screens.ShowScreen<Other>(new ShopScreenParams());

        // The screen gets the very params object it was shown with, and GoToPersonalView has to be
        // set on it by the way back.
        Assert.Same(end, Assert.IsType<Blank>(Screens.TrySetPreviousScreen()).ScreenParams);
        Assert.True(end.GoToPersonalView);
        // Two showings of Blank in a row left one entry, the later, and going back did not add
        // Other. So there is nothing further to return to.
        Assert.Null(Screens.TrySetPreviousScreen());

        Screens.CurrentScreen!.Hide();
        Assert.Same(end, Screens.PreviousScreenData);
    }

    [Fact]
    public void APopupIsNeverHiddenBeforeItWasShownAndClosingAllIsSilent()
    {
        var popup = Screens.ShowPopup<Blank>();
        // Hidden before a frame has passed, yet the log must have "shown Blank" ahead of "hidden
        // Blank". The second Hide, after the step, must add nothing.
        popup.Hide();
        Host.Step();
        popup.Hide();
        Screens.ShowPopup<Other>();
        // The Blank itself is hidden by now; Other counts because it derives from Blank.
        Assert.True(Screens.IsPopupActive<Blank>());
        Screens.HideAllPopups();
        var unlisted = Screens.ShowPopup<Unlisted>();
        Screens.HideAllPopups();
        Host.Step();
        // There is no "hidden Other", as HideAllPopups raises no event. Unlisted is announced as
        // none and survives the second call, because that call closes listed popups only.
        Assert.Equal(["shown Blank", "hidden Blank", "shown Other", "shown "], log);
        Assert.False(unlisted.IsDestroyed);
    }

    [Fact]
    public void TheBackKeyClosesTheTopPopupUnlessItMustBeAnsweredAndElseAsksTheScreen()
    {
        var backs = 0;
        // Counts how often the back key gets as far as the screen; the handler returns true each
        // time.
        Bus.Subscribe<BackButtonProcessEvent>(_ => ++backs > 0);
        var terms = Screens.ShowPopup<Insistent>();
        Screens.ShowPopup<Blank>();
        Host.Tap(Key.Escape);
        // The first press closed Blank. This one meets Insistent, which neither closes nor lets
        // the key through to the screen.
        Host.Tap(Key.Escape);
        Assert.Equal((terms, 0), (Screens.CurrentView, backs));

        terms.Hide();
        Host.Tap(Key.Escape);
        Assert.Equal(1, backs);
    }

    [Fact]
    public void APopupOpenedDuringAScreensSetUpStaysWithinReach()
    {
        Screens.ShowScreen<Greeting>(new ShopScreenParams());
        Host.Run(0.3f);
        // The box was opened from within Greeting's Setup. If the change of screen dropped it from
        // the list of popups, its button could not close it properly.
        Host.Click("Option1");
        Assert.False(Screens.IsAnyPopupActive);
    }

    [Theory]
    [InlineData("Option1", false, "first after closing")]
    [InlineData("Option2", false, "second after closing")]
    [InlineData("CloseButton", false, "first")]
    [InlineData("CloseButton", true, "closed")]
    [InlineData(null, true, null)]
    public void AMessageBoxRunsWhatBelongsToTheWayItWasClosed(string? button, bool hasCloseCallback, string? expected)
    {
        List<string> ran = [];
        // Notes whether a popup was still active when the callback ran. The options run theirs
        // after the box has closed, the close button while it is still open.
        Action Note(string name) => () => ran.Add(Screens.IsAnyPopupActive ? name : $"{name} after closing");
        Screens.ShowMessageBox("a", "b", new("c", null, Note("first")), new("d", null, Note("second")),
            hasCloseCallback ? Note("closed") : null);
        Host.Run(0.3f);

        if (button is null)
            Host.Tap(Key.Escape);
        else
            Host.Click(button);
        // SingleOrDefault gives null when nothing ran, as after Escape, and throws if two
        // callbacks ran. CloseButton falls back to the first option's action when no close
        // callback was given.
        Assert.Equal(expected, ran.SingleOrDefault());
        Assert.False(Screens.IsAnyPopupActive);
    }

    [Fact]
    public void TheOverlayAppearsLateAndNeedsAHideForEveryShow()
    {
        var overlay = ProgressHUD.Instance;
        overlay.Show();
        // A Hide that comes before the view has appeared must cancel the showing, and the half
        // second that follows must not count towards the next one.
        overlay.Hide();
        Host.Run(0.5f);
        overlay.Show();
        overlay.Show();
        Host.Run(0.65f);
        // Still hidden at 0.65 seconds and visible at 0.75, so the delay ends between the two.
        Assert.False(overlay.IsViewShown);

        Host.Run(0.1f);
        // Show was called twice, so the first Hide leaves the view up and the second removes it.
        overlay.Hide();
        Assert.True(overlay.IsViewShown);
        overlay.Hide();
        Assert.False(overlay.IsViewShown);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheOverlayCoversTheScreenButNoMessageWhetherItCameBeforeOrAfter(bool messageFirst)
    {
        Screens.ShowScreen<Knocker>(new ShopScreenParams());
        var overlay = ProgressHUD.Instance;
        if (messageFirst)
            Screens.ShowMessageBox("a", "b", new("c"));
        // A delay of 0 brings the overlay up without the usual wait.
        overlay.Show(0f);
        Host.Run(0.3f);
        if (!messageFirst)
            Screens.ShowMessageBox("a", "b", new("c"));
        Host.Run(0.3f);

        Assert.True(overlay.IsViewShown);
        // The message has to lie above the overlay in both orders, or this click would not reach
        // its button.
        Host.Click("Option1");
        Host.Step();
        // The message is gone but the overlay still covers the screen, so the click on the button
        // below is refused until Hide.
        Assert.Throws<InvalidOperationException>(() => Host.Click("Knock"));
        overlay.Hide();
        Host.Click("Knock");
    }

    [Fact]
    public void APreparedScreenWaitsUnseenAndUntouchedForTheNextShowingOfItsClass()
    {
        var prepared = Screens.PrepareScreen<Recorder>();
        Host.Step();
        // Preparing builds the screen but neither enables it nor sets it up, and raises no event.
        Assert.Equal((false, 0), (prepared.Object.IsActive, prepared.Calls.Count));
        Assert.Empty(log);

        Assert.Same(prepared, Screens.ShowScreen<Recorder>(new ShopScreenParams()));
        // OnEnable runs before Setup, so a screen cannot count on its params while it is being
        // enabled.
        Assert.Equal(["enabled", "set up"], prepared.Calls);
        Assert.Equal(["opened Recorder"], log);
        Assert.True(prepared.Object.IsActive);
        // A prepared screen is used up by one showing; the next gets an instance of its own.
        Assert.NotSame(prepared, Screens.ShowScreen<Recorder>(new ShopScreenParams()));
    }

    [Fact]
    public void AnotherScreenShownFirstDropsThePreparedOne()
    {
        var prepared = Screens.PrepareScreen<Recorder>();
        Screens.ShowScreen<Blank>(new ShopScreenParams());
        Host.Step();
        Assert.True(prepared.IsDestroyed);
        // The dropped screen was destroyed without having been enabled or set up at any point.
        Assert.Empty(prepared.Calls);
        Assert.NotSame(prepared, Screens.ShowScreen<Recorder>(new ShopScreenParams()));
    }

    private sealed class Other : Blank;

    private sealed class Recorder : Blank
    {
        public List<string> Calls { get; } = [];

        public override void Setup(IScreenData screenParams)
        {
            base.Setup(screenParams);
            Calls.Add("set up");
        }

        protected override void OnEnable() => Calls.Add("enabled");
    }

    private sealed class Knocker : BaseScreen
    {
        public Knocker() => Compose(Widgets.Page(Widgets.Button().Named("Knock").At(Anchor.Center)));
    }

    private sealed class Insistent : Blank
    {
        public override bool ClosesOnBackKey => false;
    }

    private sealed class Unlisted : Blank
    {
        public override bool IsListedAsPopup => false;
    }

    private sealed class Greeting : BaseScreen
    {
        public Greeting() => Compose(Widgets.Page(Widgets.Backdrop()));

        /// <summary>
        /// Opens a popup while the controller is still in the middle of showing this screen, which
        /// is the moment under test.
        /// </summary>
        public override void Setup(IScreenData screenParams) => ScreensController.Instance.ShowMessageBox("a", "b", new("c"));
    }
}
