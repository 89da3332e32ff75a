namespace Corvane.FieldStrike.Engine.Behaviour;

public enum BehaviourStatus
{
    /// <summary>Not run yet, or aborted.</summary>
    Inactive,
    Failure,
    Success,
    Running,
}

/// <summary>A node of a <see cref="BehaviourTree"/>; derive from it for an action. A task is updated at most once in a tick.</summary>
public abstract class BehaviourTask
{
    private int updatedInTick;

    /// <summary>For debugging; the class's name unless set.</summary>
    public string Name { get => field ?? GetType().Name; set; }

    /// <summary>Set before <see cref="OnAwake"/>.</summary>
    public BehaviourTree Tree { get; private set; } = null!;

    public SceneObject Object => Tree.Object;
    public BehaviourStatus Status { get; internal set; }

    /// <summary>How much a <see cref="UtilitySelectorTask"/> wants this task to run.</summary>
    public virtual float Utility => 0f;

    internal bool WasUpdatedThisTick => updatedInTick == Tree.TickCount;

    /// <summary>A question without effects of its own: a condition, or a branch of nothing but conditions.</summary>
    internal virtual bool IsQuestion => false;

    /// <summary>Once, when the tree is loaded.</summary>
    public virtual void OnAwake() { }

    public virtual void OnStart() { }

    public abstract BehaviourStatus OnUpdate();

    /// <summary>When the task has succeeded or failed, or is aborted.</summary>
    public virtual void OnEnd() { }

    /// <summary>When the root has finished, or the tree is stopped in mid-run.</summary>
    public virtual void OnTreeComplete() { }

    /// <summary>Joins the task, and those below it, to a tree. A task that holds another outside its children calls this for it.</summary>
    public virtual void Attach(BehaviourTree tree)
    {
        if (Tree is not null)
            throw new InvalidOperationException($"{Name} already belongs to a tree.");

        tree.Tasks.Add(this);
        Tree = tree;
        OnAwake();
    }

    internal virtual BehaviourStatus Tick()
    {
        updatedInTick = Tree.TickCount;
        if (Status != BehaviourStatus.Running)
        {
            Status = BehaviourStatus.Running;
            OnStart();
        }

        var status = OnUpdate();
        if (status != BehaviourStatus.Running)
            End(status);
        return status;
    }

    internal virtual void Abort()
    {
        if (Status == BehaviourStatus.Running)
            End(BehaviourStatus.Inactive);
    }

    /// <summary>Asks the conditions that decided this finished task again.</summary>
    internal virtual bool WouldAnswerOtherwise() => false;

    private void End(BehaviourStatus status)
    {
        Status = status;
        OnEnd();
    }
}
