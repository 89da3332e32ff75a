using Corvane.FieldStrike.Engine.Behaviour;
using Corvane.FieldStrike.Realtime.Data;

namespace Corvane.FieldStrike.Client.Bots;

/// <summary>Walks to a wagon, and about it, until the errand is done. Started again, it first finishes the walk that is under way.</summary>
public abstract class BotWagonVisit : BotNavMeshMovement
{
    private bool hasSetOut;

    protected abstract BankWagonInfo Wagon { get; }

    protected abstract bool IsDone { get; }

    public override void OnStart()
    {
        base.OnStart();
        if (!hasSetOut)
        {
            hasSetOut = true;
            WalkInto(Wagon.Centre, Wagon.Radius);
        }
    }

    public override BehaviourStatus OnUpdate()
    {
        if (IsDone)
        {
            return BehaviourStatus.Success;
        }

        if (HasArrived())
        {
            WalkInto(Wagon.Centre, Wagon.Radius);
        }

        return BehaviourStatus.Running;
    }
}

public sealed class BotDeliverMoney : BotWagonVisit
{
    protected override BankWagonInfo Wagon => Bot.OwnWagon;

    protected override bool IsDone => Bot.Model.Item.CurrentAmount < 1;
}

public sealed class BotMoveToEnemyBase : BotWagonVisit
{
    protected override BankWagonInfo Wagon => Bot.EnemyWagon;

    protected override bool IsDone => Bot.EnemyScore <= 0 || Bot.IsLoaded;
}
