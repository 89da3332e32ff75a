/*
 * Shows the tutorial dialog in a running game and compares measured world areas to check where the
 * portrait and text land.
 */
using static Corvane.FieldStrike.Client.Tests.Tutorials.LessonDriver;

namespace Corvane.FieldStrike.Client.Tests.Tutorials;

public sealed class TutorialDialogTests
{
    [Fact]
    public void TheInstructorStandsOnTheAskedSideAndTheWordsKeepClearOfHim()
    {
        using var game = GameRig.Start(TestAccount.Complete);
        foreach (var (atRight, withContinue) in new[] { (false, false), (true, true), (false, true) })
        {
            var dialog = Lessons.ShowDialog();
            dialog.Setup("Tutorial/Fight_1_1", null, null, useDefaultIconSprite: true, enableBackground: false, atRight, withContinue, false);
            // The areas below are read only after these frames have run on the new setup.
            game.Host.StepFrames(2);
            var (portrait, words, panel) = (dialog.Portrait.WorldArea, dialog.Words.WorldArea, dialog.Portrait.ParentRect!.WorldArea);
            // Strict comparison: a portrait starting at X 600 beside text ending at 600 fails.
            Assert.True(atRight ? portrait.Min.X > words.Max.X : portrait.Max.X < words.Min.X, $"portrait {portrait}, words {words}");
            // Both X and Y must hold; touching the panel's edge passes.
            Assert.True(Vector2.GreaterThanOrEqualAll(portrait.Min, panel.Min) && Vector2.LessThanOrEqualAll(portrait.Max, panel.Max), $"{portrait} in {panel}");
            dialog.Hide();
            game.Host.StepFrames(2);
        }
    }
}
