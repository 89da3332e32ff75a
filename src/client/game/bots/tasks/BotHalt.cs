using Corvane.FieldStrike.Engine.Behaviour;

namespace Corvane.FieldStrike.Client.Bots;

/// <summary>Drops the bot's path. Many tasks choose a destination only on arrival, and would first finish another's walk.</summary>
public sealed class BotHalt : BotAction
{
    public override BehaviourStatus OnUpdate()
    {
        Bot.NavMesh.ClearPath();
        return BehaviourStatus.Success;
    }
}
