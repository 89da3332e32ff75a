/*
 * Reduces a condition to one yes-or-no question: OnUpdate is sealed and passes the result of Holds
 * to Answer, so subclasses write only Holds.
 */
using Corvane.FieldStrike.Engine.Behaviour;

namespace Corvane.FieldStrike.Client.Bots;

public abstract class BotConditional : ConditionTask
{
    protected BotCharacter Bot { get; private set; } = null!;

    protected EnemyObserver Observer => Bot.Observer;

    public override void OnAwake() => Bot = Object.Get<BotCharacter>()!;

    public sealed override BehaviourStatus OnUpdate() => Answer(Holds());

    protected abstract bool Holds();
}
