/*
 * Tracks the premium period in PremiumDataState and answers whether it is running and for how
 * long. Activate records the latest purchase even when it only extends a period.
 */
namespace Corvane.FieldStrike.Meta.Entities;

public sealed class PremiumData(PremiumDataState state, IDateTimeProvider dateTimeProvider)
{
    private SimpleTimer? _timer = state.Timer is null ? null : new SimpleTimer(state.Timer, dateTimeProvider);

    public string? LastActivatedPremiumId => state.LastActivatedPremiumId;
    public DateTime LastActivatedTime => state.LastActivatedTime;
    public bool IsActive => _timer is { IsExpired: false };
    public TimeSpan TimeLeft => _timer?.RemainingTime ?? TimeSpan.Zero;

    /// <summary>Starts a period now, or adds it to the end of the one that is running.</summary>
    public void Activate(string premiumId, TimeSpan time)
    {
        state.LastActivatedPremiumId = premiumId;
        state.LastActivatedTime = dateTimeProvider.UtcNow;
        if (IsActive)
        {
            // StartTime stays, so used time still counts: 24 hours with 6 gone, extended by 24,
            // become 48 with 42 left.
            state.Timer!.Duration += time;
            return;
        }

        state.Timer = new SimpleTimerState { StartTime = dateTimeProvider.UtcNow, Duration = time };
        _timer = new SimpleTimer(state.Timer, dateTimeProvider);
    }
}
