using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Corvane.FieldStrike.Engine.Physics;

/// <summary>How two solids lie to each other. The normal points from the second to the first, the point is on the second.</summary>
/// <param name="Distance">Negative when they overlap.</param>
internal readonly record struct Gap(float Distance, Vector3 Normal, Vector3 Point);

/// <summary>
/// A solid in the world: a core (box, cylinder or scaled hull) grown by a radius. Spheres and capsules are a point and a line
/// so grown, and measuring between cores keeps their normals exact however close they come.
/// </summary>
internal readonly record struct Convex(
    Vector3 Position, Quaternion Rotation, Vector3 Extents, float Radius = 0f, bool IsCylinder = false, ConvexHull? Hull = null)
    : ISupportMappable
{
    private const float SweepTolerance = 5e-4f;
    private const int SweepSteps = 24;

    private static readonly BoxShape UnitBox = new(2f);
    private static readonly SphereShape UnitSphere = new(1f);

    public Bounds Bounds => new(
        new Vector3(-Reach(Vector3.Left), -Reach(Vector3.Down), -Reach(Vector3.Back)),
        new Vector3(Reach(Vector3.Right), Reach(Vector3.Up), Reach(Vector3.Forward)));

    public bool IsSphere => Extents == Vector3.Zero;
    public bool IsBox => Radius == 0f && Hull is null && !IsCylinder;

    private Convex Core => this with { Radius = 0f };

    public static Convex Sphere(Vector3 center, float radius) => new(center, Quaternion.Identity, Vector3.Zero, radius);

    public static Convex Capsule(Vector3 center, Quaternion rotation, float radius, float height) =>
        new(center, rotation, new Vector3(0f, MathF.Max(height / 2f - radius, 0f), 0f), radius);

    /// <summary>The solid's outermost point in a direction of the world.</summary>
    public Vector3 Farthest(Vector3 direction) => Position + Rotation * LocalFarthest(Quaternion.Conjugate(Rotation) * direction);

    /// <summary>How far along a unit direction the solid reaches, from the world's origin.</summary>
    public float Reach(Vector3 direction) => Vector3.Dot(Farthest(direction), direction);

    /// <summary>Never hits from inside.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        var toLocal = Quaternion.Conjugate(Rotation);
        (origin, direction) = (toLocal * (origin - Position), toLocal * direction);

        JVector localNormal;
        var isHit = IsSphere ? UnitSphere.LocalRayCast(origin / Radius, direction / Radius, out localNormal, out distance)
            : IsBox ? UnitBox.LocalRayCast(origin / Extents, direction / Extents, out localNormal, out distance)
            : NarrowPhase.RayCast(this, origin, direction, out distance, out localNormal);
        normal = Rotation * (Vector3)localNormal;
        return isHit && distance > 0f;
    }

    public bool Overlaps(in Convex other) => !TryMeasureCores(other, out var gap) || gap.Distance <= 0f;

    public Gap GapTo(in Convex other)
    {
        if (TryMeasureCores(other, out var gap))
            return gap;

        NarrowPhase.Collision(
            other, this, other.Rotation, Rotation, other.Position, Position, out var point, out _, out var normal, out var depth);
        return new Gap(-MathF.Max(depth, 0f), ((Vector3)normal).LengthSquared() > 0.5f ? normal : Vector3.Up, point);
    }

    /// <summary>
    /// Moves a round solid along a unit direction until it touches the other. The distance of the contact is how far it
    /// went.
    /// </summary>
    public bool Sweep(Vector3 direction, float length, in Convex other, out Gap contact)
    {
        var travelled = 0f;
        for (var step = 0; ; step++)
        {
            var gap = (this with { Position = Position + direction * travelled }).GapTo(other);
            contact = gap with { Distance = travelled };

            // The plane through the nearest point separates the two, so going as far as that plane is safe.
            var closing = -Vector3.Dot(gap.Normal, direction);
            if (closing <= 1e-4f)
                return false;
            if (gap.Distance <= SweepTolerance || step == SweepSteps)
                return true;

            travelled += gap.Distance / closing;
            if (travelled > length)
                return false;
        }
    }

    void ISupportMappable.SupportMap(in JVector direction, out JVector result) => result = LocalFarthest(direction);

    public void GetCenter(out JVector point) => point = (Hull?.Center ?? Vector3.Zero) * Extents;

    private static Vector3 Unit(Vector3 direction) => direction.LengthSquared() > 1e-30f ? Vector3.Normalize(direction) : Vector3.Zero;

    private bool TryMeasureCores(in Convex other, out Gap gap)
    {
        var isApart = NarrowPhase.Distance(
            other.Core, Core, other.Rotation, Rotation, other.Position, Position, out var point, out _, out var normal, out var distance);
        gap = new Gap(distance - Radius - other.Radius, normal, (Vector3)point + (Vector3)normal * other.Radius);
        return isApart;
    }

    private Vector3 LocalFarthest(Vector3 direction)
    {
        var core = Hull is not null ? Hull.Farthest(direction * Extents) * Extents
            : IsCylinder ? (Unit(direction.Flat) * Extents.X) with { Y = MathF.CopySign(Extents.Y, direction.Y) }
            : Vector3.CopySign(Extents, direction);
        return Radius == 0f ? core : core + Unit(direction) * Radius;
    }
}
