using System.Runtime.InteropServices;

namespace Corvane.FieldStrike.Engine.Rendering;

public enum QuadFacing
{
    Camera,

    /// <summary>The height lies along <see cref="Quad.Axis"/> and the face turns to the camera: sparks, tracers.</summary>
    AlongAxis,

    /// <summary>The face looks along <see cref="Quad.Axis"/>: marks on walls, rings on the ground.</summary>
    AcrossAxis,
}

/// <param name="Size">Full width and height.</param>
/// <param name="Roll">Degrees, counter-clockwise.</param>
public record struct Quad(Vector3 Position, Vector2 Size, Color Color, float Roll = 0f, Vector3 Axis = default);

/// <summary>Billboards in one draw call.</summary>
public sealed class QuadBatch() : FlatRenderer(QuadShape.Soft)
{
    /// <summary>The owner refills it as it likes.</summary>
    public List<Quad> Quads { get; } = [];

    public QuadFacing Facing { get; set; }

    /// <summary>True when the quads are placed and sized in the object's space instead of the world's.</summary>
    public bool IsLocal { get; set; }

    public override Bounds Bounds
    {
        get
        {
            var bounds = Bounds.Empty;
            foreach (ref var quad in CollectionsMarshal.AsSpan(Quads))
                bounds = bounds.Include(Bounds.Around(quad.Position, new Vector3(quad.Size.Length())));
            return IsLocal ? bounds.Transform(Object.LocalToWorld) : bounds;
        }
    }

    public override void Emit(List<FlatVertex> corners, in Viewpoint view)
    {
        var toWorld = IsLocal ? Object.LocalToWorld : Matrix4x4.Identity;
        var scale = toWorld.X.AsVector3().Length() * 0.5f;
        foreach (ref var quad in CollectionsMarshal.AsSpan(Quads))
        {
            var center = Vector3.Transform(quad.Position, toWorld);
            var axis = Vector3.TransformNormal(quad.Axis, toWorld).Normalized;
            var (right, up) = Facing switch
            {
                _ when axis == Vector3.Zero => (view.Right, view.Up),
                QuadFacing.AlongAxis => (Vector3.Cross(axis, center - view.Position).Normalized, axis),
                QuadFacing.AcrossAxis => (axis.Perpendicular, Vector3.Cross(axis.Perpendicular, axis)),
                _ => (view.Right, view.Up),
            };
            var (sin, cos) = MathF.SinCos(Facing == QuadFacing.AlongAxis ? 0f : quad.Roll * Scalar.DegToRad);
            var x = (right * cos + up * sin) * (quad.Size.X * scale);
            var y = (up * cos - right * sin) * (quad.Size.Y * scale);
            var color = quad.Color.Pack();
            corners.Add(new FlatVertex(center - x + y, Vector2.Zero, color));
            corners.Add(new FlatVertex(center + x + y, Vector2.UnitX, color));
            corners.Add(new FlatVertex(center + x - y, Vector2.One, color));
            corners.Add(new FlatVertex(center - x - y, Vector2.UnitY, color));
        }
    }
}
