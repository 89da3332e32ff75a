/*
 * Chooses between two branches by a condition and remembers the choice for the whole run.
 * MayExecute asks the condition on its first call, OnChildExecuted records how the child ended,
 * and OnEnd clears both for the next run. With Reevaluate set, OnUpdate asks again and can change
 * branches midway.
 */
using Corvane.FieldStrike.Engine.Behaviour;

namespace Corvane.FieldStrike.Client.Bots;

/// <summary>Asks its condition once in each run, and then runs the first child, or else the second, until that succeeds.</summary>
public sealed class Switch(ConditionTask conditionalTask, BehaviourTask whenTrue, BehaviourTask? whenFalse = null)
    : BranchTask(whenFalse is null ? [whenTrue] : [whenTrue, whenFalse])
{
    /// <summary>
    /// True until the condition has been asked in this run.
    /// </summary>
    private bool checkConditionalTask = true;
    private int currentChildIndex;
    private BehaviourStatus executionStatus;

    /// <summary>Whether a running child is given up when the condition's answer changes.</summary>
    public bool Reevaluate { get; init; }

    protected override int CurrentChildIndex => currentChildIndex;

    /// <summary>
    /// The condition is not among the children given to the base class, so it is attached, started
    /// and ended by hand here.
    /// </summary>
    public override void OnAwake() => conditionalTask.Attach(Tree);

    public override void OnStart() => conditionalTask.OnStart();

    public override BehaviourStatus OnUpdate()
    {
        // Skipped until the first choice is made, as there is no running child to compare with
        // before that.
        if (Reevaluate && !checkConditionalTask && Choose() is var chosen && chosen != currentChildIndex)
        {
            // The old child is aborted while currentChildIndex still points to it; only then is
            // the new index set.
            AbortChildren();
            OnAbortedBy(chosen);
        }

        return base.OnUpdate();
    }

    public override void OnEnd()
    {
        (executionStatus, checkConditionalTask) = (BehaviourStatus.Inactive, true);
        conditionalTask.OnEnd();
    }

    protected override bool MayExecute()
    {
        if (checkConditionalTask)
        {
            checkConditionalTask = false;
            OnSwitch();
        }

        // Without a second child a failed condition gives index 1 with a child count of 1, so
        // nothing runs.
        return currentChildIndex < Children.Count && executionStatus != BehaviourStatus.Success;
    }

    protected override void OnChildExecuted(BehaviourStatus status) => executionStatus = status;

    /// <summary>
    /// Clearing the status lets the newly chosen child run even if the former one had succeeded.
    /// </summary>
    protected override void OnAbortedBy(int childIndex) => (currentChildIndex, executionStatus) = (childIndex, BehaviourStatus.Inactive);

    private void OnSwitch()
    {
        EngineLog.Info("OnSwitch");
        currentChildIndex = Choose();
    }

    private int Choose() => conditionalTask.OnUpdate() == BehaviourStatus.Success ? 0 : 1;
}
