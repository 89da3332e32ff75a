using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Corvane.FieldStrike.Engine.Physics;

/// <summary>
/// Solids that never move, kept out of the physics world: no body meets them and no cast of <see cref="PhysicsWorld"/> sees them, so
/// however many there are, they cost nothing but their own casts. It may be built on any thread, and cast on one at a time.
/// </summary>
public sealed class SolidSet
{
    private readonly DynamicTree tree = new(static (_, _) => false);
    private readonly List<IDynamicTreeProxy> candidates = [];

    /// <summary>Each shape unturned, at its centre in the world.</summary>
    public SolidSet(IEnumerable<(ColliderShape Shape, Vector3 Center)> solids)
    {
        foreach (var (shape, center) in solids)
        {
            tree.AddProxy(new Entry(shape.Place(center, Quaternion.Identity, Vector3.One)), false);
            Count++;
        }
    }

    public int Count { get; }

    /// <summary>The distance to the nearest solid along the ray, within the length.</summary>
    public bool Raycast(Ray ray, float length, out float distance)
    {
        distance = 0f;
        length = MathF.Min(length, float.MaxValue);
        return ray.Direction != Vector3.Zero && tree.RayCast(ray.Origin, ray.Direction, length, null, null, out _, out _, out distance);
    }

    /// <summary>How far along the ray a ball goes before it touches a solid, leaving out those that it starts in.</summary>
    public bool SphereCast(Ray ray, float radius, float length, out float distance)
    {
        distance = 0f;
        length = MathF.Min(length, 10_000f);
        var sphere = Convex.Sphere(ray.Origin, radius);
        var area = new Bounds(ray.Origin, ray.Origin).Include(ray.At(length)).Grow(radius);
        tree.Query(candidates, new JBoundingBox(area.Min, area.Max));
        var isHit = false;
        foreach (Entry entry in candidates)
        {
            if (!entry.Bounds.Overlaps(area) || sphere.Overlaps(entry.Solid) || !sphere.Sweep(ray.Direction, length, entry.Solid, out var contact))
                continue;

            (distance, length, isHit) = (contact.Distance, contact.Distance, true);
        }

        candidates.Clear();
        return isHit;
    }

    /// <summary>Adds to the list the bounds of each solid whose bounds overlap the area.</summary>
    public void Gather(Bounds area, List<Bounds> found)
    {
        tree.Query(candidates, new JBoundingBox(area.Min, area.Max));
        foreach (Entry entry in candidates)
        {
            if (entry.Bounds.Overlaps(area))
                found.Add(entry.Bounds);
        }

        candidates.Clear();
    }

    private sealed class Entry(Convex solid) : IDynamicTreeProxy, IRayCastable
    {
        public Convex Solid => solid;
        public Bounds Bounds { get; } = solid.Bounds;
        public int SetIndex { get; set; } = -1;
        public int NodePtr { get; set; }
        public JVector Velocity => JVector.Zero;
        public JBoundingBox WorldBoundingBox => new(Bounds.Min, Bounds.Max);

        public bool RayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
        {
            var isHit = solid.Raycast(origin, direction, out lambda, out var worldNormal);
            normal = worldNormal;
            return isHit;
        }
    }
}
