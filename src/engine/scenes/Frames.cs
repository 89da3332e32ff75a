using R3;

namespace Corvane.FieldStrike.Engine.Scenes;

/// <summary>Awaits that the frame loop completes, in the order in which they began. Cancelling one throws at the next frame.</summary>
public static class Frames
{
    public static Task Next(CancellationToken cancellation = default) => Skip(1, cancellation);

    public static Task Skip(int frames, CancellationToken cancellation = default)
    {
        var last = Clock.Frame + frames;
        return Poll(() => Clock.Frame >= last, cancellation);
    }

    /// <summary>Waits in game time.</summary>
    public static Task Delay(float seconds, CancellationToken cancellation = default)
    {
        var end = Clock.PreciseTime + seconds - Clock.Tolerance;
        return Poll(() => Clock.PreciseTime >= end, cancellation);
    }

    public static Task Delay(TimeSpan span, CancellationToken cancellation = default) => Delay((float)span.TotalSeconds, cancellation);

    /// <summary>As <see cref="Delay(float, CancellationToken)"/>, but cancelling ends the wait without an error and gives false.</summary>
    public static async Task<bool> TryDelay(float seconds, CancellationToken cancellation)
    {
        await Delay(seconds, cancellation).ConfigureAwait(
            ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ContinueOnCapturedContext);
        return !cancellation.IsCancellationRequested;
    }

    /// <summary>Completes at once when called on the main thread with the condition already true.</summary>
    public static Task Until(Func<bool> condition, CancellationToken cancellation = default) =>
        MainThread.IsCurrent && !cancellation.IsCancellationRequested && condition() ? Task.CompletedTask : Poll(condition, cancellation);

    /// <summary>Lets the task run unawaited; its failure is logged, its cancellation is not.</summary>
    public static void Forget(this Task task) =>
        task.ContinueWith(
            static failed => EngineLog.Error(failed.Exception!.GetBaseException()),
            CancellationToken.None,
            TaskContinuationOptions.OnlyOnFaulted | TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);

    private static Task Poll(Func<bool> condition, CancellationToken cancellation)
    {
        // Between frames a test runner may have put its own context on this thread, and the await would resume elsewhere.
        if (MainThread.IsCurrent)
            MainThread.Claim();

        var wait = new PolledWait(condition, cancellation);
        PerHost<FrameWork>.Instance.Register(wait);
        return wait.Task;
    }

    private sealed class PolledWait(Func<bool> condition, CancellationToken cancellation) : TaskCompletionSource, IFrameRunnerWorkItem
    {
        public bool MoveNext(long frameCount)
        {
            try
            {
                if (cancellation.IsCancellationRequested)
                    SetCanceled(cancellation);
                else if (condition())
                    SetResult();
            }
            catch (Exception exception)
            {
                TrySetException(exception);
            }

            return !Task.IsCompleted;
        }
    }
}
