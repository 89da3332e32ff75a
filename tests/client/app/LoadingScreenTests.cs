/*
 * Checks how a loading screen divides its bar into equal parts and steps, keeps progress within
 * the current part, and refuses part counts or part numbers out of range.
 */
using Corvane.FieldStrike.Client.Tests.Ui;

namespace Corvane.FieldStrike.Client.Tests.App;

public sealed class LoadingScreenTests : ScreensTest
{
    private LoadingScreen Open(int parts) => Screens.ShowScreen<LoadingScreen>(new LoadingScreenParams { PartNumbers = parts });

    [Fact]
    public void EachPartAdvancesInItsOwnStepsAndNeverBackwards()
    {
        var screen = Open(LoadingScreen.PARTS_NUMBER);
        screen.SetCurrentPartNumber(2, 6);
        Assert.Equal(0.2f, screen.Progress, 5);

        screen.UpdateBar();
        // Part 2 runs from 0.2 to 0.4, so one of its six steps adds 0.2 / 6.
        Assert.Equal(0.2f + (0.2f / 6f), screen.Progress, 5);

        screen.SetProgress(1.5f);
        Assert.Equal(0.4f, screen.Progress, 5);

        Host.ExpectError("Progress bar error! You trying to set progress less when it is now!");
        screen.SetProgress(0.3f);
        // After 0.4, asking for 0.3 logs the expected error and leaves the bar at 0.2, where part
        // 2 begins.
        Assert.Equal(0.2f, screen.Progress, 5);

        screen.SetCurrentPartNumber(5, 0);
        // With zero steps the bar stays at the start of part 5.
        screen.UpdateBar();
        Assert.Equal((5, 0.8f), (screen.CurrentPart, screen.Progress));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(5, 6)]
    public void NoPartsOrAPartBeyondTheLastAreRefused(int parts, int part)
    {
        var screen = Open(1);
        Assert.ThrowsAny<ArgumentException>(() =>
        {
            screen.Init(parts);
            screen.SetCurrentPartNumber(part, 0);
        });
    }
}
