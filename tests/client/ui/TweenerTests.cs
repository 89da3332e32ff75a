/*
 * Plays tweens on scene objects, lets the inherited Host advance time, and compares the values and
 * callbacks that result. The tests cover a running tween, its delayed and timed callbacks, and a
 * tween whose object is hidden.
 */
using Corvane.FieldStrike.UI.Animation;

namespace Corvane.FieldStrike.Client.Tests.Ui;

public sealed class TweenerTests : ScreensTest
{
    /// <summary>
    /// The Linear rows show a one second run. At 1.25 s Once holds at 1, Loop starts again at 0.25,
    /// and PingPong is on its way back at 0.75.
    /// </summary>
    [Theory]
    [InlineData(Method.Linear, Style.Once, 0.25f, 0.25f)]
    [InlineData(Method.EaseIn, Style.Once, 0.5f, 0.0858f)]
    [InlineData(Method.EaseOut, Style.Once, 0.5f, 0.9142f)]
    [InlineData(Method.EaseInOut, Style.Once, 0.25f, 0.0165f)]
    [InlineData(Method.Linear, Style.Once, 1.25f, 1f)]
    [InlineData(Method.Linear, Style.Loop, 1.25f, 0.25f)]
    [InlineData(Method.Linear, Style.PingPong, 1.25f, 0.75f)]
    [InlineData(Method.Linear, Style.PingPong, 2.25f, 0.25f)]
    public void TheEasingAndTheStyleShapeTheRun(Method method, Style style, float seconds, float expected)
    {
        var tween = new SceneObject().Add(new TweenScale { Method = method, Style = style });
        tween.Play();
        Host.Run(seconds);
        Assert.Equal(expected, tween.CurrentScale.X, 0.002f);
    }

    [Fact]
    public void TheTimedCallbackIsSetReplacedAndReachedOnlyForwards()
    {
        List<string> calls = [];
        var tween = new SceneObject().Add<TweenScale>();
        tween.SetTimedCallback(0.31f, _ => calls.Add("replaced"));
        tween.SetTimedCallback(0.51f, _ => calls.Add("half way"));
        tween.SetEndState(0.5f, _ => calls.Add("end"));
        Host.Run(0.9f);
        // The 0.5 s delay leaves 0.4 s of running by now, past the replaced mark at 0.31 but short
        // of 0.51.
        Assert.Empty(calls);

        Host.RunUntil(() => tween.IsEndStateSet);
        tween.SetBeginState();
        Host.RunUntil(() => tween.IsBeginStateSet);
        Assert.Equal(["half way", "end"], calls);
    }

    [Fact]
    public void OnAnInactiveObjectTheMaskedEndStateIsAppliedAtOnce()
    {
        var label = Widgets.Label().Tint(Color.Red).Hidden();
        var tween = label.Object.Add(new TweenColor { EndColor = Color.Blue.WithAlpha(0.5f), UseChanelMask = (false, false, false, true) });
        var isFinished = false;
        tween.SetEndState(5f, _ => isFinished = true);
        // No Host.Run comes first, so the five second delay is skipped. The mask lets only alpha
        // through: red stays, at 0.5.
        Assert.Equal((true, Color.Red.WithAlpha(0.5f)), (isFinished, label.Color));
    }
}
