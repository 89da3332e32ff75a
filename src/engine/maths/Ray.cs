/*
 * Normalises the direction at construction, so At takes true distance; a zero direction always
 * gives the origin.
 */
namespace Corvane.FieldStrike.Engine.Maths;

public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;

    /// <summary>Of unit length, or zero.</summary>
    public Vector3 Direction { get; } = direction.Normalized;

    public Vector3 At(float distance) => Origin + Direction * distance;
}
