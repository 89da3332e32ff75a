using Corvane.FieldStrike.Engine.Behaviour;
using Corvane.FieldStrike.Realtime.Data;

namespace Corvane.FieldStrike.Client.Bots;

/// <summary>
/// Walks to a wagon, and about it, until the errand is done. The wagon is chosen at the first start; started again, the task first
/// finishes the walk that is under way.
/// </summary>
public abstract class BotWagonVisit : BotNavMeshMovement
{
    private BankWagonInfo? targetZone;

    protected abstract bool IsOwnWagon { get; }

    protected abstract bool IsDone { get; }

    public override void OnStart()
    {
        base.OnStart();
        if (targetZone is null)
        {
            targetZone = Bot.WagonToWalkTo(IsOwnWagon);
            WalkInto(targetZone.Centre, targetZone.Radius);
        }
    }

    public override BehaviourStatus OnUpdate()
    {
        if (IsDone)
        {
            return BehaviourStatus.Success;
        }

        if (HasArrived() && targetZone is { } wagon)
        {
            WalkInto(wagon.Centre, wagon.Radius);
        }

        return BehaviourStatus.Running;
    }
}

public sealed class BotDeliverMoney : BotWagonVisit
{
    protected override bool IsOwnWagon => true;

    protected override bool IsDone => Bot.Model.Item.CurrentAmount < 1;
}

public sealed class BotMoveToEnemyBase : BotWagonVisit
{
    protected override bool IsOwnWagon => false;

    protected override bool IsDone => Bot.EnemyScore <= 0 || Bot.IsLoaded;
}
