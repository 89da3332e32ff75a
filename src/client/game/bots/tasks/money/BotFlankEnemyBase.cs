using Corvane.FieldStrike.Engine.Behaviour;

namespace Corvane.FieldStrike.Client.Bots;

/// <summary>
/// Goes round by a side of the map towards the other wagon, once in a life, keeping off the straight way between the wagons that
/// the other side walks. It succeeds at its waypoint, or at once when the bot is already close or the map has no such way round.
/// </summary>
public sealed class BotFlankEnemyBase : BotNavMeshMovement
{
    private const float Reach = 3f;

    private Vector3? waypoint;
    private bool isDone;

    /// <summary>How far from the straight way between the wagons a waypoint must lie.</summary>
    public float SideDistance { get; init; } = 12f;

    /// <summary>How near the other wagon a waypoint must lie.</summary>
    public float WagonDistance { get; init; } = 26f;

    public override void OnStart()
    {
        base.OnStart();
        var wagon = Bot.EnemyWagon.Centre;
        isDone |= Vector3.Distance(Object.Position, wagon) <= WagonDistance;
        if (!isDone)
        {
            waypoint ??= PickWaypoint(Bot.OwnWagon.Centre, wagon);
            isDone = waypoint is not { } point || !TryWalkTo(point);
        }
    }

    public override BehaviourStatus OnUpdate()
    {
        isDone |= waypoint is not { } point || Vector3.Distance(Object.Position.Flat, point.Flat) <= Reach || HasArrived();
        return isDone ? BehaviourStatus.Success : BehaviourStatus.Running;
    }

    private Vector3? PickWaypoint(Vector3 own, Vector3 enemy)
    {
        var along = (enemy - own).Flat.Normalized;
        var sides = Stage.FindTagged(GameTags.Waypoint).Select(waypoint => waypoint.Position)
            .Where(point => Vector3.Distance(point, enemy) <= WagonDistance && Vector3.Distance(point, enemy) < Vector3.Distance(point, own))
            .Where(point => Vector3.Cross(along, (point - own).Flat).Length() >= SideDistance)
            .ToList();
        return sides.Count > 0 ? Chance.Shared.Pick(sides) : null;
    }
}
