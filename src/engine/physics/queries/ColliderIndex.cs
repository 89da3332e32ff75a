/*
 * Answers which colliders a box, solid, ray or moving sphere meets. Changes only queue a proxy;
 * the next query first places the queued ones and adds, moves or removes them in the tree. Box,
 * overlap and sphere queries then narrow the tree's candidates by layer, trigger flag and bounds
 * before testing solids, while a ray runs through the tree with a filter. Scratch lists and ray
 * settings are shared fields, so one query must end before another starts on the same index.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Corvane.FieldStrike.Engine.Physics;

/// <summary>Every enabled collider in a tree of boxes. Changes are queued and taken in by the next query.</summary>
internal sealed class ColliderIndex
{
    private const float MovingMargin = 0.25f;

    private readonly DynamicTree tree = new(static (_, _) => false);
    private readonly List<ColliderProxy> changed = [];
    private readonly List<IDynamicTreeProxy> candidates = [];
    private readonly List<ColliderProxy> near = [];
    /// <summary>
    /// Built once and reads the ray fields, so those must be set before each cast.
    /// </summary>
    private readonly DynamicTree.RayCastFilterPre rayFilter;
    private LayerMask rayMask;
    private bool rayHitsTriggers;
    private int lastOrder;

    public ColliderIndex() => rayFilter = proxy => Passes(((ColliderProxy)proxy).Collider, rayMask, rayHitsTriggers);

    public static ColliderIndex Current => PerHost<ColliderIndex>.Instance;

    public void NoteChange(ColliderProxy proxy)
    {
        // Zero means not yet numbered; a collider enabled again keeps its first number.
        if (proxy.Order == 0)
            proxy.Order = ++lastOrder;
        if (!proxy.IsQueued)
            changed.Add(proxy);
        proxy.IsQueued = true;
    }

    /// <summary>Replaces the list's content with the colliders whose bounds touch the area, in their stable order.</summary>
    public void CollectNear(Bounds area, LayerMask mask, bool hitsTriggers, List<ColliderProxy> found)
    {
        Refresh();
        found.Clear();
        tree.Query(candidates, new JBoundingBox(area.Min, area.Max));
        foreach (ColliderProxy proxy in candidates)
        {
            // Tree boxes may be wider than the collider, so the exact bounds are tested again.
            if (Passes(proxy.Collider, mask, hitsTriggers) && proxy.Bounds.Overlaps(area))
                found.Add(proxy);
        }

        candidates.Clear();
        found.Sort(static (a, b) => a.Order - b.Order);
    }

    public void CollectOverlaps(in Convex solid, LayerMask mask, bool hitsTriggers, List<Collider> found)
    {
        found.Clear();
        CollectNear(solid.Bounds, mask, hitsTriggers, near);
        foreach (var proxy in near)
        {
            if (solid.Overlaps(proxy.Solid))
                found.Add(proxy.Collider);
        }
    }

    public bool Raycast(Ray ray, float length, LayerMask mask, bool hitsTriggers, out CastHit hit)
    {
        Refresh();
        (rayMask, rayHitsTriggers, hit) = (mask, hitsTriggers, default);
        length = MathF.Min(length, float.MaxValue);
        if (ray.Direction == Vector3.Zero
            || !tree.RayCast(ray.Origin, ray.Direction, length, rayFilter, null, out var proxy, out var normal, out var distance))
            return false;

        hit = new CastHit(((ColliderProxy)proxy!).Collider, ray.At(distance), normal, distance);
        return true;
    }

    public bool SphereCast(Ray ray, float radius, float length, LayerMask mask, bool hitsTriggers, out CastHit hit)
    {
        hit = default;
        length = MathF.Min(length, 10_000f);
        var sphere = Convex.Sphere(ray.Origin, radius);
        CollectNear(new Bounds(ray.Origin, ray.Origin).Include(ray.At(length)).Grow(radius), mask, hitsTriggers, near);
        foreach (var proxy in near)
        {
            // Solids that the sphere already touches at its start are skipped.
            if (sphere.Overlaps(proxy.Solid) || !sphere.Sweep(ray.Direction, length, proxy.Solid, out var contact))
                continue;

            hit = new CastHit(proxy.Collider, contact.Point, contact.Normal, contact.Distance);
            // Later solids must be at least as near: after a hit at 4, one at 6 fails and one at 3
            // replaces it.
            length = contact.Distance;
        }

        return hit.Collider is not null;
    }

    public void Refresh()
    {
        if (changed.Count == 0)
            return;

        foreach (var proxy in changed)
            TakeIn(proxy);
        changed.Clear();
    }

    private static bool Passes(Collider collider, LayerMask mask, bool hitsTriggers) =>
        mask.Contains(collider.Object.Layer) && (hitsTriggers || !collider.IsTrigger);

    /// <summary>
    /// Reads the collider's state now, not when it was queued, so one enabled and disabled between
    /// two queries never enters the tree.
    /// </summary>
    private void TakeIn(ColliderProxy proxy)
    {
        proxy.IsQueued = false;
        if (proxy.Collider.IsRunning)
            proxy.Place();

        // The second test also keeps out a collider whose place is not a number.
        var belongs = proxy.Collider.IsRunning && proxy.Bounds.Size.LengthSquared() + proxy.Bounds.Center.LengthSquared() < 1e10f;
        if (belongs && !proxy.IsInTree)
        {
            // Set before adding, because the tree reads its box from these bounds.
            proxy.TreeBounds = proxy.Bounds;
            tree.AddProxy(proxy, false);
        }
        else if (belongs && proxy.TreeBounds.Include(proxy.Bounds) != proxy.TreeBounds)
        {
            // A box spanning 0 to 1 that moves to 0.1 to 1.1 gets -0.15 to 1.35, and the tree is
            // not touched again until it leaves that range.
            proxy.TreeBounds = proxy.Bounds.Grow(MovingMargin);
            tree.Update(proxy);
        }
        else if (!belongs && proxy.IsInTree)
        {
            tree.RemoveProxy(proxy);
        }

        proxy.IsInTree = belongs;
    }
}
