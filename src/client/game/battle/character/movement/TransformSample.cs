using Corvane.FieldStrike.Realtime.Data;

namespace Corvane.FieldStrike.Client.Battle;

/// <summary>Where the server had a player at a world tick.</summary>
internal readonly record struct TransformSample(Vector3 Position, Quaternion Rotation, float Pitch, int Tick)
{
    public TransformSample(FpsTransformComponent transform, int tick)
        : this(transform.Position, Quaternion.Euler(0f, transform.Yaw, 0f), transform.Pitch, tick)
    {
    }

    public (Vector3 Position, Quaternion Rotation, float Pitch) Pose => (Position, Rotation, Pitch);

    // A level pitch lies at both 0 and 360, so it is blended the short way round.
    public (Vector3 Position, Quaternion Rotation, float Pitch) BlendTo(TransformSample next, float t) => (
        Vector3.LerpClamped(Position, next.Position, t),
        Quaternion.LerpClamped(Rotation, next.Rotation, t),
        Scalar.LerpAngle(Pitch, next.Pitch, t));

    public override string ToString() => $"[{Tick}] {Position}, {Rotation}, {Pitch}";
}
