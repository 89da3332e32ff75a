using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Corvane.FieldStrike.Engine.Scenes;

/// <summary>The way back to the frame loop's thread. An await that begins on it resumes on it.</summary>
public static class MainThread
{
    public static bool IsCurrent => PerHost<LoopContext>.Instance.ThreadId == Environment.CurrentManagedThreadId;

    public static SynchronizationContext Context => PerHost<LoopContext>.Instance;

    /// <summary>
    /// Runs the action at the start of the next frame, in posting order. Any thread may call it; without a host it is dropped.
    /// </summary>
    public static void Post(Action action)
    {
        if (Host.Exists)
            Context.Post(static state => ((Action)state!)(), action);
    }

    /// <summary>Runs the action at once on the main thread, and posts it from any other.</summary>
    public static void Send(Action action)
    {
        if (Host.Exists && IsCurrent)
            Guard.Run(action);
        else
            Post(action);
    }

    /// <summary>Await it to go on on the main thread.</summary>
    public static Awaiter Enter() => default;

    internal static void Claim()
    {
        PerHost<LoopContext>.Instance.ThreadId = Environment.CurrentManagedThreadId;
        SynchronizationContext.SetSynchronizationContext(Context);
    }

    internal static void RunPosted() => PerHost<LoopContext>.Instance.Drain();

    public readonly struct Awaiter : INotifyCompletion
    {
        public bool IsCompleted => IsCurrent;

        public Awaiter GetAwaiter() => this;

        public void GetResult() { }

        public void OnCompleted(Action continuation) => Post(continuation);
    }

    private sealed class LoopContext : SynchronizationContext
    {
        private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();

        public int ThreadId { get; set; }

        public override void Post(SendOrPostCallback d, object? state) => posted.Enqueue((d, state));

        public override SynchronizationContext CreateCopy() => this;

        public void Drain()
        {
            for (var left = posted.Count; left > 0 && posted.TryDequeue(out var next); left--)
            {
                try
                {
                    next.Callback(next.State);
                }
                catch (OperationCanceledException)
                {
                    // An async void flow that was cancelled ends here.
                }
                catch (Exception exception)
                {
                    EngineLog.Error(exception);
                }
            }
        }
    }
}
