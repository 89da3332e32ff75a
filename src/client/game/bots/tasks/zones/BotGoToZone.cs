using Corvane.FieldStrike.Engine.Behaviour;

namespace Corvane.FieldStrike.Client.Bots;

/// <summary>Sets out for a point of the target zone. It fails, and does not wait, while the bot is on its way.</summary>
public sealed class BotGoToZone : BotNavMeshMovement
{
    public override void OnStart()
    {
        base.OnStart();
        if (Bot.TargetZone is { } zone)
        {
            WalkInto(zone.ZoneInfo);
        }
    }

    public override BehaviourStatus OnUpdate() => Bot.TargetZone is not null && HasArrived() ? BehaviourStatus.Success : BehaviourStatus.Failure;
}
