using Corvane.FieldStrike.Engine.Behaviour;

namespace Corvane.FieldStrike.Client.Bots;

/// <summary>Says who turns the bot: the agent, which makes it look level and where it walks, or the tasks that aim.</summary>
public sealed class BotHeading(bool followsPath) : BotAction
{
    public override BehaviourStatus OnUpdate()
    {
        Bot.NavMesh.TurnsObject = followsPath;
        if (followsPath)
        {
            Bot.EyeCamera.Object.LocalRotation = Quaternion.Identity;
        }

        return BehaviourStatus.Success;
    }
}
