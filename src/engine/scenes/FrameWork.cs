using System.Collections.Concurrent;
using R3;

namespace Corvane.FieldStrike.Engine.Scenes;

/// <summary>Work that is polled once a frame until it is done: awaits, timers and frame observables. Any thread may add to it.</summary>
internal sealed class FrameWork : FrameProvider
{
    private readonly ConcurrentQueue<IFrameRunnerWorkItem> incoming = new();
    private readonly List<IFrameRunnerWorkItem> items = [];

    public override long GetFrameCount() => Clock.Frame;

    public override void Register(IFrameRunnerWorkItem callback) => incoming.Enqueue(callback);

    public void Run()
    {
        while (incoming.TryDequeue(out var item))
            items.Add(item);

        var kept = 0;
        for (var i = 0; i < items.Count; i++)
        {
            try
            {
                if (items[i].MoveNext(Clock.Frame))
                    items[kept++] = items[i];
            }
            catch (Exception exception)
            {
                EngineLog.Error(exception);
            }
        }

        items.RemoveRange(kept, items.Count - kept);
    }
}
