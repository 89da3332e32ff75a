/*
 * Holds components in queues and lists by the stage they have reached. Newly admitted ones gather
 * until the outermost scope closes, then are injected, created and refreshed as one batch.
 * Schedule queues a component that has not started and lists a started one under the per-frame
 * callbacks it overrides. Run empties the start queue before it serves one of those lists, and
 * DestroyDoomed empties the queue of doomed nodes.
 */
namespace Corvane.FieldStrike.Engine.Scenes;

/// <summary>Takes components through creation, start, the per-frame callbacks and destruction.</summary>
internal sealed class Lifecycle
{
    private readonly List<Component>[] perFrame = [[], [], []];
    private readonly Queue<Component> unstarted = new();
    private readonly Queue<ISceneNode> doomed = new();
    private readonly List<Component> unborn = [];
    private int openScopes;

    /// <summary>A stack of components awaiting a callback; every user removes what it added.</summary>
    public List<Component> Scratch { get; } = [];

    public void OpenScope() => openScopes++;

    public void CloseScope()
    {
        if (--openScopes > 0)
            return;

        // A callback may open a scope of its own, so the batch leaves the shared list first.
        var batch = unborn.ToArray();
        unborn.Clear();
        // Each pass covers the whole batch before the next begins, so no Create runs until its
        // batch mates have been through injection.
        foreach (var component in batch)
            Injector.TryInject(component);
        foreach (var component in batch)
            component.Create();
        foreach (var component in batch)
            component.RefreshRunning();
    }

    public void Admit(Component component)
    {
        // A lone component gets a scope of its own. Inside an open one the count only falls back,
        // say from 2 to 1, and the component waits.
        OpenScope();
        unborn.Add(component);
        CloseScope();
    }

    public void Schedule(Component component)
    {
        if (!component.IsStarted)
        {
            unstarted.Enqueue(component);
            return;
        }

        for (var callback = Callback.FixedStep; callback <= Callback.LateFrame; callback++)
        {
            if (component.Overrides(callback) && component.MarkListed(callback))
                perFrame[(int)callback].Add(component);
        }
    }

    public void Doom(ISceneNode node) => doomed.Enqueue(node);

    public void Run(Callback callback)
    {
        while (unstarted.TryDequeue(out var newcomer))
            newcomer.Start();

        var list = perFrame[(int)callback];
        // Components that a callback lists land beyond this count, so they are neither walked nor
        // cut off below. With 5 listed and 2 stopped, kept ends at 3 and RemoveRange(3, 2) drops
        // the tail.
        var count = list.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var component = list[i];
            if (component.IsRunning)
            {
                list[kept++] = component;
                component.Notify(callback);
            }
            else
            {
                component.MarkUnlisted(callback);
            }
        }

        list.RemoveRange(kept, count - kept);
    }

    public void DestroyDoomed()
    {
        // Nodes doomed while others are being destroyed are taken in the same loop.
        while (doomed.TryDequeue(out var node))
        {
            if (node is Component component)
                component.DestroyNow();
            else
                node.Object.DestroyNow();
        }
    }
}
