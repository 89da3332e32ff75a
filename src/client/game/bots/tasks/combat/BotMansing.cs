using Corvane.FieldStrike.Engine.Behaviour;

namespace Corvane.FieldStrike.Client.Bots;

/// <summary>Steps left and right while facing the target, until it is aborted.</summary>
public sealed class BotMansing : BotNavMeshMovement
{
    /// <summary>Scaled by the time of a frame, not of an AI tick.</summary>
    public float TurnSpeed { get; init; } = 10f;

    public float MinWanderDistance { get; init; } = 1f;

    public float MaxWanderDistance { get; init; } = 2f;

    public int TargetRetries { get; init; } = 1;

    public override BehaviourStatus OnUpdate()
    {
        for (var attempt = 0; attempt < TargetRetries && HasArrived(); attempt++)
        {
            var side = Chance.Shared.Next(2) == 0 ? -Object.Right : Object.Right;
            TryWalkTo(Object.Position + side * Chance.Shared.Range(MinWanderDistance, MaxWanderDistance));
        }

        if (Observer.CurrentTarget?.Player is { } player && ((Vector3)player.Transform.Position - Object.Position).Flat is var way
            && way != Vector3.Zero)
        {
            Object.Rotation = Quaternion.SlerpClamped(Object.Rotation, Quaternion.Look(way), Clock.Delta * TurnSpeed);
        }

        return BehaviourStatus.Running;
    }
}
