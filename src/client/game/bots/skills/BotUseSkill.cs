/*
 * Puts a slot's bot skill into the behaviour tree by passing each step on to it; where the factory
 * gives null, the action succeeds at once.
 */
using Corvane.FieldStrike.Engine.Behaviour;

namespace Corvane.FieldStrike.Client.Bots;

/// <summary>Runs the bot skill of a slot, from 1 to 5.</summary>
public sealed class BotUseSkill(int id, SkillControllerFactory factory) : BotAction
{
    private BotSkill? skill;

    public override void OnAwake()
    {
        base.OnAwake();
        skill = BotSkillFactory.CreateBotSkill(Bot, id, factory);
        // Without this the skill would miss its cast events and its set-up on the bot.
        skill?.Attach();
    }

    public override void OnStart() => skill?.OnStart();

    public override BehaviourStatus OnUpdate() => skill?.OnUpdate() ?? BehaviourStatus.Success;

    public override void OnEnd() => skill?.OnEnd();
}
