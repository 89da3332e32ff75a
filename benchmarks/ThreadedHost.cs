using Corvane.FieldStrike.Engine.Platform;

namespace Corvane.FieldStrike.Benchmarks;

/// <summary>A headless host that does background work on other threads, as the window's host does.</summary>
internal sealed class ThreadedHost : HeadlessHost
{
    public override Task<T> RunInBackground<T>(Func<T> work) => Task.Run(work);

    public override Task<T> RunLongInBackground<T>(Func<T> work) => OnOwnThread(work);
}
