/*
 * Describes one collider in world space and measures a point's signed distance to it in the
 * collider's own unrotated frame.
 */
using Corvane.FieldStrike.Engine.Physics;

namespace Corvane.FieldStrike.Client.Art.Maps;

internal enum SolidForm
{
    Box,
    Ramp,
    Cylinder,
}

/// <summary>A collider of a map, in world space.</summary>
internal sealed record MapSolid(SolidForm Form, Vector3 Center, Quaternion Rotation, Vector3 Size)
{
    /// <summary>
    /// Worked out once at construction, so a copy made with a with expression keeps the old bounds.
    /// </summary>
    public Bounds Bounds { get; } =
        Bounds.Around(Vector3.Zero, Size).Transform(Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Center));

    public ColliderShape ToShape() => Form switch
    {
        SolidForm.Ramp => ColliderShape.Ramp(Size),
        SolidForm.Cylinder => ColliderShape.Cylinder(Size.X / 2f, Size.Y),
        _ => ColliderShape.Box(Size),
    };

    /// <summary>Negative inside. A ramp counts as its whole box.</summary>
    public float DistanceTo(Vector3 point)
    {
        var local = Vector3.Transform(point - Center, Quaternion.Conjugate(Rotation));
        var beyond = Vector3.Abs(local) - Size / 2f;
        // The radial distance takes the X slot, and Z is so low that it never decides the result.
        if (Form == SolidForm.Cylinder)
            beyond = new Vector3(local.Flat.Length() - Size.X / 2f, beyond.Y, float.MinValue);
        // For a cube of side 2, local (4, 5, 0) gives 5 and the centre gives -1.
        return Vector3.Max(beyond, Vector3.Zero).Length() + MathF.Min(MathF.Max(beyond.X, MathF.Max(beyond.Y, beyond.Z)), 0f);
    }
}
