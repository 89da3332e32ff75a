using R3;

namespace Corvane.FieldStrike.Engine.Scenes;

/// <summary>The host's time, with timers that fire inside the frame loop instead of on a pool thread.</summary>
internal sealed class FrameTimeProvider : TimeProvider
{
    private readonly TimeProvider source = Host.Current.Time;
    private readonly FrameWork work = PerHost<FrameWork>.Instance;

    public override TimeZoneInfo LocalTimeZone => source.LocalTimeZone;
    public override long TimestampFrequency => source.TimestampFrequency;

    public override DateTimeOffset GetUtcNow() => source.GetUtcNow();

    public override long GetTimestamp() => source.GetTimestamp();

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new FrameTimer(source, callback, state);
        timer.Change(dueTime, period);
        work.Register(timer);
        return timer;
    }

    private sealed class FrameTimer(TimeProvider time, TimerCallback callback, object? state) : ITimer, IFrameRunnerWorkItem
    {
        private readonly long created = time.GetTimestamp();
        private TimeSpan due;
        private TimeSpan period;
        private volatile bool isDisposed;

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            this.period = period;
            due = dueTime < TimeSpan.Zero ? TimeSpan.MaxValue : time.GetElapsedTime(created) + dueTime;
            return !isDisposed;
        }

        public bool MoveNext(long frameCount)
        {
            var now = time.GetElapsedTime(created);
            if (isDisposed || now < due)
                return !isDisposed;

            // Periods missed during a stall are dropped, not fired in a burst.
            due = period <= TimeSpan.Zero ? TimeSpan.MaxValue : due + period > now ? due + period : now + period;
            callback(state);
            return true;
        }

        public void Dispose() => isDisposed = true;

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
