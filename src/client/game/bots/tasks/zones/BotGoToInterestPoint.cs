using Corvane.FieldStrike.Engine.Behaviour;
using Corvane.FieldStrike.Realtime.Entities;

namespace Corvane.FieldStrike.Client.Bots;

/// <summary>Sends a bot that has stopped to any zone of the map. It does not wait for the walk.</summary>
public sealed class BotGoToInterestPoint : BotNavMeshMovement
{
    private IZone? targetZone;

    public override void OnStart()
    {
        if (!HasArrived())
        {
            return;
        }

        base.OnStart();
        if (Bot.Game.Zones.Values.ToList() is [_, ..] availibleZones)
        {
            targetZone = Chance.Shared.Pick(availibleZones);
            WalkInto(targetZone.ZoneInfo);
        }
    }

    public override BehaviourStatus OnUpdate()
    {
        if (targetZone is not null && HasArrived())
        {
            WalkInto(targetZone.ZoneInfo);
        }

        return BehaviourStatus.Success;
    }
}
