/*
 * Gives action tasks the bot on their own object; an override of OnAwake must call this one before
 * using Bot or Observer.
 */
using Corvane.FieldStrike.Engine.Behaviour;

namespace Corvane.FieldStrike.Client.Bots;

public abstract class BotAction : BehaviourTask
{
    protected BotCharacter Bot { get; private set; } = null!;

    protected EnemyObserver Observer => Bot.Observer;

    public override void OnAwake() => Bot = Object.Get<BotCharacter>()!;
}
