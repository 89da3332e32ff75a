using Corvane.FieldStrike.Engine.Behaviour;

namespace Corvane.FieldStrike.Client.Bots;

/// <summary>Sends a bot that has stopped to another point of the zone that it is taking. It does not wait for the walk.</summary>
public sealed class BotCaptureZone : BotNavMeshMovement
{
    public override BehaviourStatus OnUpdate()
    {
        if (Bot.TargetZone is { } zone && !Bot.Owns(zone) && HasArrived())
        {
            LookAt(zone.ZoneInfo.Centre);
            WalkInto(zone.ZoneInfo);
        }

        return BehaviourStatus.Success;
    }
}
