/*
 * Looks for a walkable place behind the bot first, then around its target, and walks to the first
 * one found. It keeps Running while places turn up and succeeds when both searches fail. The
 * places are random, so each update may choose another destination.
 */
using Corvane.FieldStrike.Engine.Behaviour;
using Corvane.FieldStrike.Engine.Navigation;

namespace Corvane.FieldStrike.Client.Bots;

/// <summary>Backs away to the weapon's comfortable distance. With its back to a wall, the bot breaks out past its target.</summary>
public sealed class BotStepBackwards : BotNavMeshMovement
{
    private const float SurfaceReach = 1f;

    public int Attempts { get; init; } = 10;

    public float GoBackRadius { get; init; } = 2f;

    public bool LookAtTarget { get; init; } = true;

    public override BehaviourStatus OnUpdate()
    {
        var target = Observer.CurrentTarget?.Player is { } player ? (Vector3)player.Transform.Position : (Vector3?)null;
        // Without a target the bot faces the point it fears, if there is one.
        if (LookAtTarget && (target ?? Observer.FearPoint) is { } danger)
        {
            LookAt(danger);
        }

        // Behind is taken from the current facing, so the turn above has to come first for the bot
        // to back away from the danger.
        var behind = Object.Position - Object.Forward * Observer.ComfortBattleDistance;
        return TryStepAround(behind) || TryStepAround(target ?? Object.Position) ? BehaviourStatus.Running : BehaviourStatus.Success;
    }

    private bool TryStepAround(Vector3 centre)
    {
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            var candidate = centre + Chance.Shared.InSphere() * GoBackRadius;
            // The distance is measured from the bot, not the target, which rules out steps too
            // short to matter.
            if (Vector3.Distance(candidate, Object.Position) > Observer.MinComfortBattleDistance
                && WalkableSurface.Current is { } surface && surface.TryFindNearest(candidate, SurfaceReach, out var place))
            {
                SetDestination(place);
                return true;
            }
        }

        return false;
    }
}
