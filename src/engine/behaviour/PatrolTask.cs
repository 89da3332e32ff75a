namespace Corvane.FieldStrike.Engine.Behaviour;

/// <summary>Walks round its waypoints, from the nearest one, until it is aborted. It fails without any.</summary>
public class PatrolTask : MovementTask
{
    private int target;

    public IReadOnlyList<SceneObject> Waypoints { get; set; } = [];

    /// <summary>Picks any other waypoint as the next, instead of the following one.</summary>
    public bool IsRandom { get; init; }

    public override void OnStart()
    {
        base.OnStart();
        if (Waypoints.Count > 0)
            HeadFor(Waypoints.Index().MinBy(waypoint => Vector3.Distance(waypoint.Item.Position, Object.Position)).Index);
    }

    public override BehaviourStatus OnUpdate()
    {
        if (Waypoints.Count == 0)
            return BehaviourStatus.Failure;

        if (HasArrived())
            HeadFor((target + (IsRandom ? Chance.Shared.Next(1, Waypoints.Count) : 1)) % Waypoints.Count);
        return BehaviourStatus.Running;
    }

    private void HeadFor(int index)
    {
        target = index;
        SetDestination(Waypoints[index].Position);
    }
}
