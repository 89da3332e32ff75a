using Corvane.FieldStrike.Engine.Behaviour;
using Corvane.FieldStrike.Realtime.Data;

namespace Corvane.FieldStrike.Client.Bots;

/// <summary>Goes for one of the dropped bundles nearby until anyone has taken it. It fails when there is none.</summary>
public sealed class BotMoveToTheMoney : BotNavMeshMovement
{
    private GameItemState? targetItem;

    public override void OnStart()
    {
        base.OnStart();
        targetItem = Bot.MoneyNearby.ToList() is [_, ..] items ? Chance.Shared.Pick(items) : null;
        if (targetItem is { } item)
        {
            TryWalkTo(item.EndPosition);
        }
    }

    public override BehaviourStatus OnUpdate() =>
        targetItem is not { } item ? BehaviourStatus.Failure
        : Bot.Game.CheckItemExist(item.Id) ? BehaviourStatus.Running
        : BehaviourStatus.Success;
}
