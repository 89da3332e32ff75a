/*
 * Shows the premium time left in a label. Setup stores the data, writes the label and creates the
 * scheduler, which OnFrame then polls to repeat UpdateTimer.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>The premium time that is left, counted down twice a second; it keeps its last text once premium has ended.</summary>
public sealed class PremiumTimeLeft : UiComponent
{
    private const float Period = 0.5f;

    private readonly LocalizedTimer localizedTimer = new(TimeSpanStringFormat.ShortCoupleTimeComponentTrimmed);
    private readonly UiText timeLeftLabel;
    private PremiumData? premiumData;
    /// <summary>
    /// Null until Setup, so frames before it do nothing.
    /// </summary>
    private SimpleScheduler? scheduler;

    public PremiumTimeLeft() => Compose(Plate(
            Icon("ui/timer", 18f).Tint(Theme.Gold),
            Caption("PopUPs/Premium_TimeLeft"),
            timeLeftLabel = Number().Font(22f).Tint(Theme.Gold).Named("TimeLeft")).Tint(Theme.Night.WithAlpha(0.8f)).Gap(10f).Pad(16, 0)
        .Height(42f).Justify(Align.Center));

    public UiText TimeLeftLabel => timeLeftLabel;

    public void Setup(PremiumData premium)
    {
        premiumData = premium;
        // Called directly so that the label is filled when Setup returns, whenever the scheduler
        // first fires.
        UpdateTimer();
        scheduler = new SimpleScheduler(UpdateTimer, Period);
    }

    protected override void OnFrame() => scheduler?.TryExecute();

    private void UpdateTimer()
    {
        // TimeLeft is read afresh on each run rather than counted down here.
        if (premiumData is { IsActive: true } premium)
            timeLeftLabel.SetLocalizedText(localizedTimer.Convert(premium.TimeLeft));
    }
}
