namespace Corvane.FieldStrike.Engine.Behaviour;

/// <summary>A task that answers success or failure at once, and that aborts may ask again. Within a tick its first answer stands.</summary>
public abstract class ConditionTask : BehaviourTask
{
    private BehaviourStatus answer;

    internal override bool IsQuestion => true;

    public static ConditionTask That(Func<bool> holds) => new Inline(holds);

    protected static BehaviourStatus Answer(bool holds) => holds ? BehaviourStatus.Success : BehaviourStatus.Failure;

    internal override BehaviourStatus Tick() => Status = WasUpdatedThisTick ? answer : answer = base.Tick();

    internal override bool WouldAnswerOtherwise() => Status != Tick();

    private sealed class Inline(Func<bool> holds) : ConditionTask
    {
        public override BehaviourStatus OnUpdate() => Answer(holds());
    }
}
