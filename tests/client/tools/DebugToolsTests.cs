/*
 * Checks three debugging aids: the version text, the overlay with its round-trip line, and the
 * flow test's way of pressing a button by name. The first and last tests need only a bare host and
 * a canvas. The middle one starts a whole game and takes it from the lobby over the trooper
 * selection into a battle, because the overlay's content and its neighbours change on the way. At
 * each stop a local function compares the overlay's letters with the elements they must not cover.
 */
using Corvane.FieldStrike.Client.Tools;

namespace Corvane.FieldStrike.Client.Tests.Tools;

public sealed class DebugToolsTests
{
    [Theory]
    [InlineData("57", "dev", "(57)(dev)")]
    [InlineData("", "", "()()")]
    public void TheVersionTextNamesTheBuildAndTheConfiguration(string versionCode, string version, string ending)
    {
        using var host = new HeadlessHost();
        var canvas = new UiTemplate<DebugCanvasController>(() => new DebugCanvasController()).Create();

        // Both values go into brackets behind AppVersion, so "57" and "dev" end the text with
        // (57)(dev). Empty values keep their brackets and give ()().
        canvas.Setup(new AppConfiguration { VersionCode = versionCode, Version = version });

        Assert.Equal(DebugCanvasController.AppVersion + ending, canvas.VersionText);
        Assert.Matches(@"^\d+\.\d+\.\d+$", DebugCanvasController.AppVersion);
    }

    /// <summary>Its lines lie neither on the lobby's level badge nor on the battle's menu button, nor on the version.</summary>
    [Fact]
    public void TheOverlayLineIsEmptyBetweenBattlesAndShowsTheRoundTripsInOne()
    {
        using var rig = new BattleRig(GameRig.Start(new GameSetup(TestAccount.Complete) { IsDev = true }));
        // Inactive objects are searched too, so the overlay is found whether or not it is switched
        // on yet.
        var overlay = Stage.FindFirst<CoroutineDebugger>(includeInactive: true)!;
        Assert.False(overlay.DebugUIView.Object.IsActive);

        overlay.SetFPSActive(true);
        overlay.SetDebuggerActive(true);
        overlay.SetDebuggerActive(false);
        overlay.SetDebuggerActive(true);
        rig.Host.Run(1f);
        Assert.True(overlay.DebugUIView.Object.IsActive);
        Assert.Equal("", overlay.DebugUIView.DebugInfo);
        var version = Stage.FindFirst<DebugCanvasController>()!.Object.GetInChildren<UiText>()!;
        AssertClear(Stage.FindFirst<LobbyProfileView>()!.ProfileIcon.Rect, version.Rect);

        // The troopers' screen has its roster along the foot of the screen.
        rig.Game.Screens.ShowScreen<CharacterSelectionScreen>(new CharacterSelectionScreenParams { Main = rig.Game.Main });
        rig.Host.Run(1f);
        AssertClear([.. Stage.FindAll<LobbyRosterCard>().Where(card => card.Object.IsActive).Select(card => card.Rect)]);

        rig.Enter(new BattleSetup(MatchType.DeathMatch));
        rig.Host.Run(1f);
        Assert.Matches(@"^rtt: \d+, last rtt: \d+, rtt var: \d+$", overlay.DebugUIView.DebugInfo);
        AssertClear(Stage.FindFirst<BattleHUDView>()!.MenuButton.Rect, version.Rect);

        // Over the world each line keeps a dark rim, or it is lost on a light ground such as a pavement in the sun.
        Assert.All(overlay.Object.GetAllInChildren<UiText>().Append(version), line => Assert.True(line.Object.Get<OutlineEffect>() is not null, $"\"{line.Text}\" has no rim"));

        // Fails if a non-empty overlay line or the version text touches one of the given rects.
        // The layout is settled first so that the areas are current, and an empty list is refused
        // because the check over it would pass without looking at anything.
        void AssertClear(params UiRect[] others)
        {
            UiLayout.Settle();
            Assert.NotEmpty(others);
            foreach (var line in overlay.Object.GetAllInChildren<UiText>().Append(version).Where(text => text.Text.Length > 0 && !others.Contains(text.Rect)))
            {
                // The letters, without the room above and below them that every line of the font keeps.
                var margin = new Vector2(0f, line.Fit.Size * 0.24f);
                // At a font size of 20 the margin is 4.8, taken off the bottom and the top of the
                // ink area before both corners are turned into world coordinates. Without it a
                // line could fail for blank space alone.
                var ink = Rect.Between(
                    line.Rect.PointToWorld(new Vector3(line.InkArea.Min + margin, 0f)).XY, line.Rect.PointToWorld(new Vector3(line.InkArea.Max - margin, 0f)).XY);
                Assert.All(others, other => Assert.False(ink.Overlaps(other.WorldArea), $"\"{line.Text}\" at {ink} on {other.Name} at {other.WorldArea}"));
            }
        }

        // SetFPSActive(true) is still in force here, so this shows that switching the debugger off
        // is enough to hide the view.
        overlay.SetDebuggerActive(false);
        Assert.False(overlay.DebugUIView.Object.IsActive);
    }

    [Fact]
    public void AFlowTestPressRefusesANameThatTwoActiveButtonsShare()
    {
        using var host = new HeadlessHost();
        var canvas = UiCanvas.Create();
        foreach (var _ in Enumerable.Range(0, 2))
            new UiRect("Fight", canvas.Object).Add(new UiButton());
        host.Step();

        // No frame runs between the call and the check, so the refusal has to come at once and not
        // after the 0.3 that is passed in. The task wraps the exception, hence the look at
        // InnerException.
        var press = BasicFlowTest.PressButtonWithName("Fight", 0.3f);

        Assert.True(press.IsFaulted);
        Assert.Contains("2 active buttons", Assert.IsType<InvalidOperationException>(press.Exception!.InnerException).Message);
    }
}
