namespace Corvane.FieldStrike.Engine.Maths;

public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;

    /// <summary>Of unit length, or zero.</summary>
    public Vector3 Direction { get; } = direction.Normalized;

    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>True when the plane lies ahead. The distance is negative for a plane behind, and 0 for a parallel one.</summary>
    public bool HitsPlane(Vector3 point, Vector3 normal, out float distance)
    {
        var approach = Vector3.Dot(Direction, normal);
        distance = MathF.Abs(approach) < 1e-7f ? 0f : Vector3.Dot(point - Origin, normal) / approach;
        return distance > 0f;
    }
}
