using Corvane.FieldStrike.Engine.Behaviour;
using Corvane.FieldStrike.Realtime.Entities;

namespace Corvane.FieldStrike.Client.Bots;

/// <summary>Walks to the open money zone, and about it, until it closes or the bot is loaded. It fails when none is open.</summary>
public sealed class BotMoveToTheMoneySpawn : BotNavMeshMovement
{
    private IZone? targetZone;

    public override void OnStart()
    {
        base.OnStart();
        targetZone = Bot.OpenMoneyZone;
        if (targetZone is not null)
        {
            WalkInto(targetZone.ZoneInfo);
        }
    }

    public override BehaviourStatus OnUpdate()
    {
        if (targetZone is null)
        {
            return BehaviourStatus.Failure;
        }

        if (!targetZone.State.BankZoneState.IsActive || Bot.IsLoaded)
        {
            return BehaviourStatus.Success;
        }

        if (HasArrived())
        {
            WalkInto(targetZone.ZoneInfo);
        }

        return BehaviourStatus.Running;
    }
}
