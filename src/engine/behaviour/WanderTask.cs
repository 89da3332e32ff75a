namespace Corvane.FieldStrike.Engine.Behaviour;

/// <summary>Strolls on from point to point, roughly ahead, until it is aborted.</summary>
public class WanderTask : MovementTask
{
    private const int Tries = 4;

    public float MinDistance { get; init; } = 6f;
    public float MaxDistance { get; init; } = 16f;

    public override BehaviourStatus OnUpdate()
    {
        // Each try may turn further, so that the last can lead out of a dead end.
        for (var attempt = 1; attempt <= Tries && HasArrived(); attempt++)
        {
            var yaw = Object.Angles.Y + Chance.Shared.Range(-180f, 180f) * attempt / Tries;
            var point = Object.Position + Quaternion.Euler(0f, yaw, 0f) * Vector3.Forward * Chance.Shared.Range(MinDistance, MaxDistance);
            if (SamplePosition(point))
                SetDestination(point);
        }

        return BehaviourStatus.Running;
    }
}
