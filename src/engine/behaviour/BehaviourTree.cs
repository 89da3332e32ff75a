namespace Corvane.FieldStrike.Engine.Behaviour;

/// <summary>
/// Runs a tree of tasks for its object, one <see cref="Tick"/> at a time and never by itself. A finished tree starts over at the
/// next tick. Disabling it aborts what is running.
/// </summary>
public sealed class BehaviourTree : Component
{
    private Func<BehaviourTask>? build;
    private bool isTicking;
    private bool isStopDue;

    /// <summary>Null until the first tick after <see cref="Load"/>.</summary>
    public BehaviourTask? Root { get; private set; }

    internal List<BehaviourTask> Tasks { get; } = [];
    internal int TickCount { get; private set; }

    /// <summary>Replaces the tree by a fresh one, built and woken at the next tick. Null leaves none.</summary>
    public void Load(Func<BehaviourTask>? builder)
    {
        if (isTicking)
            throw new InvalidOperationException("A tree cannot be replaced by one of its own tasks.");

        Stop();
        Tasks.Clear();
        (build, Root) = (builder, null);
    }

    /// <summary>A task that throws is logged, and the tree starts over.</summary>
    public BehaviourStatus Tick()
    {
        if (!Enabled || isTicking)
            return BehaviourStatus.Inactive;

        var status = BehaviourStatus.Inactive;
        isTicking = true;
        TickCount++;
        try
        {
            status = (Root ??= Wake())?.Tick() ?? status;
            if (status is BehaviourStatus.Success or BehaviourStatus.Failure)
                NotifyComplete();
        }
        catch (Exception exception)
        {
            EngineLog.Error($"The behaviour of {Object} failed.", exception);
            isStopDue = true;
        }

        isTicking = false;
        if (isStopDue)
            Stop();
        return status;
    }

    /// <summary>Aborts the running tasks; when one of them asks for it, after the tick.</summary>
    public void Stop()
    {
        isStopDue = isTicking;
        if (isTicking || Root?.Status != BehaviourStatus.Running)
            return;

        Guard.Run(Root.Abort);
        Guard.Run(NotifyComplete);
    }

    protected override void OnDisable() => Stop();

    // The builder is used up first, so a tree that fails to wake is reported once.
    private BehaviourTask? Wake()
    {
        var builder = build;
        build = null;
        var root = builder?.Invoke();
        root?.Attach(this);
        return root;
    }

    private void NotifyComplete()
    {
        foreach (var task in Tasks)
            task.OnTreeComplete();
    }
}
