namespace Corvane.FieldStrike.Meta.Entities;

public interface ITimer
{
    bool IsExpired { get; }

    /// <summary>Negative once the timer has run out.</summary>
    TimeSpan RemainingTime { get; }

    float Progress { get; }
}

/// <summary>Reads a timer record against a clock. It has no state of its own: changes go straight into the record.</summary>
public sealed class SimpleTimer : ITimer
{
    private readonly SimpleTimerState _state;
    private readonly IDateTimeProvider _dateTimeProvider;

    public SimpleTimer(SimpleTimerState state, IDateTimeProvider dateTimeProvider)
    {
        if (state.StartTime == DateTime.MinValue) Throw.Argument("The value must be greater than min value.", nameof(state.StartTime));
        if (state.Duration < TimeSpan.Zero) Throw.Argument("The value can't be negative.", nameof(state.Duration));
        _state = state;
        _dateTimeProvider = dateTimeProvider;
    }

    public DateTime StartTime => _state.StartTime;
    public TimeSpan Duration => _state.Duration;
    public DateTime FinishTime => StartTime + Duration;
    public TimeSpan RemainingTime => FinishTime - _dateTimeProvider.UtcNow;
    public bool IsExpired => RemainingTime <= TimeSpan.Zero;
    public float Progress => IsExpired ? 1 : (float)(1 - RemainingTime / Duration);

    /// <summary>Shortens the timer, at most to nothing.</summary>
    public void ChangeDuration(TimeSpan value) => _state.Duration = Duration > value ? Duration - value : TimeSpan.Zero;

    public void Restart(TimeSpan duration)
    {
        _state.StartTime = _dateTimeProvider.UtcNow;
        _state.Duration = duration;
    }
}
