/*
 * Setup stores a timer and paints it at once; after that OnFrame repaints through a scheduler,
 * which limits how often the text is converted. Both paths end in UpdateProgress, which sets the
 * bar and the remaining time.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;
using ITimer = Corvane.FieldStrike.Meta.Entities.ITimer;

namespace Corvane.FieldStrike.UI;

/// <summary>A caption and the time left over a bar. Once the timer has expired it keeps what it last showed.</summary>
public sealed class TimerView : UiComponent
{
    private const float RefreshPeriod = 0.5f;

    private readonly LocalizedTimer localizedTimer = new(TimeSpanStringFormat.ShortCoupleTimeComponentTrimmed);
    private readonly SimpleScheduler scheduler;
    private readonly Meter progressBar;
    private ITimer? timer;

    public TimerView(Color? color = null)
    {
        // Created here because a field initialiser can't refer to an instance method.
        scheduler = new SimpleScheduler(UpdateProgress, RefreshPeriod);
        Compose(Column(
            Row(CaptionText = Caption().GrowX(), Icon("ui/timer", 17f).Tint(Theme.Quiet), TimeLeftText = Number().Font(17f)).Gap(5f),
            progressBar = Bar(color ?? Theme.Friend)).Gap(4f));
    }

    public UiText CaptionText { get; }
    public UiText TimeLeftText { get; }

    /// <summary>The bar empties instead of filling.</summary>
    public bool InvertProgressBar { get; init; }

    public void Setup(ITimer timer, string caption, Dictionary<string, string>? captionParams = null)
    {
        CaptionText.SetLocalizedText(caption, captionParams);
        this.timer = timer;
        // Paints without waiting for the scheduler, so a timer that has already expired is still
        // shown once.
        UpdateProgress();
    }

    public void UpdateProgress()
    {
        // Makes a call before Setup harmless to the widgets, which keep their contents.
        if (timer is null)
            return;

        // With a timer progress of 0.25 the bar stands at 0.25, or at 0.75 when inverted.
        progressBar.Value = InvertProgressBar ? 1f - (float)timer.Progress : (float)timer.Progress;
        TimeLeftText.SetLocalizedText(localizedTimer.Convert(timer.RemainingTime));
    }

    protected override void OnFrame()
    {
        // The pattern also fails for null, so nothing is scheduled before Setup.
        if (timer is { IsExpired: false })
            scheduler.TryExecute();
    }
}
