namespace Corvane.FieldStrike.Engine.Behaviour;

/// <summary>Which running tasks a branch's conditions interrupt when their answer changes.</summary>
[Flags]
public enum Aborts
{
    None = 0,

    /// <summary>The later children of the branch itself.</summary>
    Self = 1,

    /// <summary>The later siblings of the branch.</summary>
    LowerPriority = 2,
    Both = Self | LowerPriority,
}

/// <summary>A task that runs its children one at a time. A subclass says which child comes next, and whether to go on.</summary>
public abstract class BranchTask(params BehaviourTask[] children) : BehaviourTask
{
    private const int NoChild = -1;

    private int runningChild = NoChild;
    private BehaviourStatus lastResult;

    public IReadOnlyList<BehaviourTask> Children => children;
    public Aborts Aborts { get; init; }

    /// <summary>That of the first child, so a guarded branch is as useful as its guard.</summary>
    public override float Utility => children.Length > 0 ? children[0].Utility : 0f;

    internal override bool IsQuestion { get; } = Array.TrueForAll(children, child => child.IsQuestion);

    protected abstract int CurrentChildIndex { get; }

    /// <summary>Whether the parent asks this branch's conditions again while a later sibling runs.</summary>
    private protected virtual bool InterruptsSiblings => (Aborts & Aborts.LowerPriority) != 0;

    public override void Attach(BehaviourTree tree)
    {
        base.Attach(tree);
        foreach (var child in children)
            child.Attach(tree);
    }

    public override BehaviourStatus OnUpdate()
    {
        ApplyAborts();
        while (runningChild != NoChild || MayExecute())
        {
            runningChild = runningChild == NoChild ? CurrentChildIndex : runningChild;
            var child = children[runningChild];
            if (child.WasUpdatedThisTick && child.Status != BehaviourStatus.Inactive)
                return BehaviourStatus.Running;

            lastResult = child.Tick();
            if (lastResult == BehaviourStatus.Running)
                return lastResult;

            runningChild = NoChild;
            OnChildExecuted(lastResult);
        }

        return Conclude(lastResult);
    }

    internal override BehaviourStatus Tick()
    {
        if (Status != BehaviourStatus.Running)
        {
            (runningChild, lastResult) = (NoChild, BehaviourStatus.Inactive);
            ForgetResultsFrom(0);
        }

        return base.Tick();
    }

    internal override void Abort()
    {
        AbortChildren();
        base.Abort();
    }

    internal override bool WouldAnswerOtherwise()
    {
        foreach (var child in children)
        {
            if (HasChanged(child, watchesQuestions: true))
                return true;
        }

        return false;
    }

    /// <summary>Asked before each run of a child; false ends the branch.</summary>
    protected abstract bool MayExecute();

    protected virtual void OnChildExecuted(BehaviourStatus status) { }

    /// <summary>The running child was aborted because this earlier one would now answer otherwise.</summary>
    protected virtual void OnAbortedBy(int childIndex) { }

    /// <summary>The branch's own result, from that of the last child, which is inactive when none ran.</summary>
    protected virtual BehaviourStatus Conclude(BehaviourStatus last) => last == BehaviourStatus.Inactive ? BehaviourStatus.Failure : last;

    private protected static bool Interrupts(BehaviourTask task) => task is BranchTask { InterruptsSiblings: true };

    protected void AbortChildren()
    {
        runningChild = NoChild;
        foreach (var child in children)
            child.Abort();
    }

    private static bool HasChanged(BehaviourTask child, bool watchesQuestions) =>
        child.Status is BehaviourStatus.Success or BehaviourStatus.Failure
        && ((watchesQuestions && child.IsQuestion) || Interrupts(child))
        && child.WouldAnswerOtherwise();

    private void ApplyAborts()
    {
        for (var i = 0; i < runningChild; i++)
        {
            if (!HasChanged(children[i], (Aborts & Aborts.Self) != 0))
                continue;

            AbortChildren();
            ForgetResultsFrom(i);
            OnAbortedBy(i);
        }
    }

    private void ForgetResultsFrom(int first)
    {
        for (var i = first; i < children.Length; i++)
            children[i].Status = BehaviourStatus.Inactive;
    }
}
