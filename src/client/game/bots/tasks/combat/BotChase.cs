/*
 * Sends the bot towards places near its target and picks a new one when the interval has passed or
 * the bot has arrived. OnStart fixes the target, while its range, visibility and player are read
 * afresh on each update. The task also succeeds when there is no target or its player is gone.
 */
using Corvane.FieldStrike.Engine.Behaviour;
using Corvane.FieldStrike.Engine.Navigation;

namespace Corvane.FieldStrike.Client.Bots;

/// <summary>Runs at the target that the bot had when the task started, until that is seen and in range.</summary>
public sealed class BotChase : BotNavMeshMovement
{
    private float setNextDestinationIntervalS = 1.5f;
    private float timePassedSinceSetDestinationS;
    private EnemyTarget? curentTarget;

    public bool IsChaserForLostSpinTarget { get; init; }

    public override void OnStart()
    {
        base.OnStart();
        setNextDestinationIntervalS += Chance.Shared.NextSingle();
        // Starts the timer as already expired, so the first update sets a destination at once.
        timePassedSinceSetDestinationS = setNextDestinationIntervalS;
        curentTarget = IsChaserForLostSpinTarget ? Observer.CurrentSpinTarget : Observer.CurrentTarget;
    }

    public override BehaviourStatus OnUpdate()
    {
        if (curentTarget is null or { WithinRange: true, IsVisible: true } || curentTarget.Player is not { } player)
        {
            return BehaviourStatus.Success;
        }

        if (timePassedSinceSetDestinationS >= setNextDestinationIntervalS || HasArrived())
        {
            SetDestination(PlaceBeside(player.Transform.Position));
            timePassedSinceSetDestinationS = 0f;
        }

        // Counts the time between AI ticks, as the task is not updated on each frame.
        timePassedSinceSetDestinationS += Bot.DeltaTimeSinceLastAITick;
        return BehaviourStatus.Running;
    }

    public override void OnEnd()
    {
        base.OnEnd();
        // Drops what is left of the path, or the bot would walk on after the chase has ended.
        if (Agent.HasPath)
        {
            Agent.IsStopped = true;
            Agent.ClearPath();
        }
    }

    /// <summary>
    /// Picks a random direction around the target, goes out by the minimum attack distance and
    /// takes the nearest walkable place. If there is no surface or no such place, the target's own
    /// position serves.
    /// </summary>
    private Vector3 PlaceBeside(Vector3 target)
    {
        var direction = Quaternion.Euler(0f, Chance.Shared.Range(0f, 360f), 0f) * Vector3.Forward;
        var distance = Observer.MinAttackDistance;
        return WalkableSurface.Current is { } surface && surface.TryFindNearest(target + direction * distance, distance, out var place)
            ? place
            : target;
    }
}
