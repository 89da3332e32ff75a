namespace Corvane.FieldStrike.Engine.Physics;

/// <summary>A convex solid around its own origin. Capsules and cylinders stand along y. Shapes can be shared.</summary>
public sealed class ColliderShape
{
    private static readonly ConvexHull UnitRamp =
        new([new(-1, -1, -1), new(1, -1, -1), new(-1, -1, 1), new(1, -1, 1), new(-1, 1, 1), new(1, 1, 1)]);

    private readonly Form form;
    private readonly Vector3 extents;
    private readonly ConvexHull? hull;

    private ColliderShape(Form form, Vector3 extents, ConvexHull? hull = null) => (this.form, this.extents, this.hull) = (form, extents, hull);

    private enum Form
    {
        Polyhedron,
        Sphere,
        Capsule,
        Cylinder,
    }

    public static ColliderShape Box(Vector3 size) => new(Form.Polyhedron, size / 2f);

    public static ColliderShape Sphere(float radius) => new(Form.Sphere, new Vector3(radius));

    /// <param name="height">From tip to tip.</param>
    public static ColliderShape Capsule(float radius, float height) => new(Form.Capsule, new Vector3(radius, height / 2f, radius));

    public static ColliderShape Cylinder(float radius, float height) => new(Form.Cylinder, new Vector3(radius, height / 2f, radius));

    /// <summary>Half of a box: the slope rises from the bottom at -z to the top at +z.</summary>
    public static ColliderShape Ramp(Vector3 size) => new(Form.Polyhedron, size / 2f, UnitRamp);

    /// <summary>The convex hull of points, such as a mesh's corners.</summary>
    public static ColliderShape Hull(IEnumerable<Vector3> points) => new(Form.Polyhedron, Vector3.One, new ConvexHull([.. points.Distinct()]));

    /// <summary>Round shapes stay round: they take the largest scale across them.</summary>
    internal Convex Place(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var half = Vector3.Max(extents * Vector3.Abs(scale), new Vector3(1e-4f));
        var radius = MathF.Max(half.X, half.Z);
        return form switch
        {
            Form.Sphere => Convex.Sphere(position, MathF.Max(radius, half.Y)),
            Form.Capsule => Convex.Capsule(position, rotation, radius, 2f * half.Y),
            Form.Cylinder => new Convex(position, rotation, new Vector3(radius, half.Y, radius), IsCylinder: true),
            _ => new Convex(position, rotation, hull is null ? half : Vector3.CopySign(half, scale), Hull: hull),
        };
    }
}
