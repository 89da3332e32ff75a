namespace Corvane.FieldStrike.Engine.Behaviour;

/// <summary>Runs its children in order until one ends with the deciding status.</summary>
public abstract class OrderedTask(BehaviourStatus deciding, BehaviourTask[] children) : BranchTask(children)
{
    private int index;
    private bool isDecided;

    protected override int CurrentChildIndex => index;

    public override void OnStart() => (index, isDecided) = (0, false);

    protected override bool MayExecute() => !isDecided && index < Children.Count;

    protected override void OnChildExecuted(BehaviourStatus status) => (index, isDecided) = (index + 1, status == deciding);

    protected override void OnAbortedBy(int childIndex) => index = childIndex;
}

/// <summary>Fails with the first child that fails.</summary>
public sealed class SequenceTask(params BehaviourTask[] children) : OrderedTask(BehaviourStatus.Failure, children);

/// <summary>Succeeds with the first child that succeeds.</summary>
public sealed class SelectorTask(params BehaviourTask[] children) : OrderedTask(BehaviourStatus.Success, children);

/// <summary>Runs all its children side by side. It fails as soon as one fails, and succeeds when all have.</summary>
public sealed class ParallelTask(params BehaviourTask[] children) : BranchTask(children)
{
    /// <summary>Ends with the first child that ends, and with its status.</summary>
    public bool EndsWithFirst { get; init; }

    protected override int CurrentChildIndex => 0;

    public override BehaviourStatus OnUpdate()
    {
        var result = BehaviourStatus.Success;
        for (var i = 0; i < Children.Count; i++)
        {
            var child = Children[i];
            var isDue = child.Status != BehaviourStatus.Success || ((Aborts & Aborts.Self) != 0 && child.IsQuestion);
            var status = isDue ? child.Tick() : child.Status;
            if (status == BehaviourStatus.Running)
            {
                result = status;
            }
            else if (status == BehaviourStatus.Failure || EndsWithFirst)
            {
                AbortChildren();
                return status;
            }
        }

        return result;
    }

    protected override bool MayExecute() => false;
}

/// <summary>
/// A selector that tries its children by falling <see cref="BehaviourTask.Utility"/>, and switches when another
/// becomes more useful.
/// </summary>
public sealed class UtilitySelectorTask(params BehaviourTask[] children) : BranchTask(children)
{
    private int chosen;

    /// <summary>Set to false to let the running child finish whatever the utilities do.</summary>
    public bool Switches { get; init; } = true;

    protected override int CurrentChildIndex => chosen;

    public override BehaviourStatus OnUpdate()
    {
        if (Switches && chosen >= 0 && Children[chosen].Status == BehaviourStatus.Running && MostUseful(chosen) != chosen)
            AbortChildren();
        return base.OnUpdate();
    }

    public override void OnStart() => chosen = -1;

    protected override bool MayExecute() =>
        (chosen < 0 || Children[chosen].Status != BehaviourStatus.Success) && (chosen = MostUseful(-1)) >= 0;

    private int MostUseful(int best)
    {
        var utility = best < 0 ? float.NegativeInfinity : Children[best].Utility;
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i].Status == BehaviourStatus.Inactive && Children[i].Utility is var other && other > utility)
                (best, utility) = (i, other);
        }

        return best;
    }
}
