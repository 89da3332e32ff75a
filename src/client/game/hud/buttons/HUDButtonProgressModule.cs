/*
 * Shows cooldown progress as a ring whose fill is worked out from absolute tick numbers.
 * StartProgress stores the finish tick, and the caller must then pass the current tick to
 * UpdateProgress, since nothing here advances by itself.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Hud;

/// <summary>The ring that closes round a skill button as its cooldown runs.</summary>
public sealed class HUDButtonProgressModule : UiComponent
{
    private readonly UiImage progressBar;
    private bool isProgressBarActive;
    private float progressBarDuration;
    private int progressFinishAt;

    public HUDButtonProgressModule() =>
        Compose(progressBar = Ring(Theme.Gold, HUDButtonModule.Diameter, 4f).Filled(FillMethod.Clockwise, 0f).Fill());

    /// <param name="duration">In ticks.</param>
    public void StartProgress(int tickerCurrent, int duration)
    {
        (isProgressBarActive, progressBarDuration, progressFinishAt) = (true, duration, tickerCurrent + duration);
        UpdateProgress(tickerCurrent);
    }

    public void UpdateProgress(int tickerCurrent)
    {
        if (!isProgressBarActive)
            return;

        // With a finish at tick 160, tick 160 leaves 0 and still draws a closed ring; tick 161
        // leaves -1, which empties it and makes later calls return early.
        var remaining = progressFinishAt - tickerCurrent;
        isProgressBarActive = remaining >= 0;
        progressBar.FillAmount = isProgressBarActive ? 1f - HudWidgets.Fraction(remaining, progressBarDuration) : 0f;
    }

    public void ResetProgress() => (isProgressBarActive, progressBar.FillAmount, progressFinishAt) = (false, 0f, 0);
}
