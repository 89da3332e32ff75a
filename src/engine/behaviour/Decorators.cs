namespace Corvane.FieldStrike.Engine.Behaviour;

/// <summary>A branch of one child, run once unless a subclass says otherwise. The child's aborts reach through it.</summary>
public abstract class DecoratorTask(BehaviourTask child) : BranchTask(child)
{
    protected int Runs { get; private set; }
    protected sealed override int CurrentChildIndex => 0;

    private protected override bool InterruptsSiblings => base.InterruptsSiblings || Interrupts(Children[0]);

    public override void OnStart() => Runs = 0;

    protected override bool MayExecute() => Runs == 0;

    protected override void OnChildExecuted(BehaviourStatus status) => Runs++;
}

public sealed class InverterTask(BehaviourTask child) : DecoratorTask(child)
{
    protected override BehaviourStatus Conclude(BehaviourStatus last) =>
        last == BehaviourStatus.Success ? BehaviourStatus.Failure : BehaviourStatus.Success;
}

/// <summary>Ends with the given status, however its child ended.</summary>
public sealed class AlwaysTask(BehaviourStatus result, BehaviourTask child) : DecoratorTask(child)
{
    protected override BehaviourStatus Conclude(BehaviourStatus last) => result;
}

/// <summary>Runs its child again and again, once a tick at most.</summary>
public class RepeaterTask(BehaviourTask child) : DecoratorTask(child)
{
    /// <summary>For ever unless set.</summary>
    public int? Count { get; init; }

    public bool EndsOnFailure { get; init; }

    protected override bool MayExecute() => !(Runs >= Count) && !(EndsOnFailure && Children[0].Status == BehaviourStatus.Failure);
}
