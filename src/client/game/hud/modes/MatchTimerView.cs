using Corvane.FieldStrike.Realtime;
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Hud;

/// <summary>The time left in the match, between the two scores.</summary>
public sealed class MatchTimerView : UiComponent
{
    private readonly StringNumbersCache secondsCache = new(0, 60, fillWithZeros: true);
    private readonly StringNumbersCache minutesCache = new(0, 20);
    private readonly UiText timerTextLabel;
    private int timerFinishAt;
    private float totalSecondsLeft = -1f;
    private int prevTimerValue;

    public MatchTimerView() => Compose(Solid(Theme.Panel).Slanted().Passive().Size(132f, 42f).At(Anchor.Top, 0f, 14f)
        .With(timerTextLabel = Number().Font(28f).Centered().Fill(new Insets(10, 0))));

    /// <summary>-1 while the timer is stopped.</summary>
    public float TotalSecondsLeft
    {
        get => totalSecondsLeft;
        set
        {
            totalSecondsLeft = value;
            var (minutes, seconds) = Math.DivRem((int)value, 60);
            timerTextLabel.Text = string.Concat(minutes < 10 ? "0" : "", minutesCache.GetString(minutes), " : ", secondsCache.GetString(seconds));
        }
    }

    /// <param name="timerValue">The ticks that are left.</param>
    public void StartTimer(int tickerCurrent, int timerValue)
    {
        timerFinishAt = tickerCurrent + timerValue;
        UpdateTimer(tickerCurrent);
    }

    /// <summary>Whole seconds are rounded up: 00 : 00 means that the time is over, and 00 : 01 stands for the last second.</summary>
    public void UpdateTimer(int tickerCurrent)
    {
        var ticksLeft = timerFinishAt - tickerCurrent;
        var seconds = ticksLeft > 0 ? (int)Math.Ceiling(Constants.ToMilliseconds(ticksLeft) / 1000.0) : 0;
        if (ticksLeft < 0 || seconds != prevTimerValue)
            TotalSecondsLeft = Math.Max(seconds, 0);
        prevTimerValue = seconds;
    }

    /// <summary>The label keeps its last text.</summary>
    public void StopTimer() => totalSecondsLeft = -1f;
}
