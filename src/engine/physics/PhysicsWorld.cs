namespace Corvane.FieldStrike.Engine.Physics;

/// <summary>
/// Gravity, the collision matrix, casts and overlaps. Queries see colliders where they are now. A cast ignores a collider
/// that it starts in and, without a mask, the layer that ignores rays; an overlap without a mask sees all layers.
/// </summary>
public static class PhysicsWorld
{
    public static readonly LayerMask CastLayers = LayerMask.All.Without(LayerMask.IgnoreRaysLayer);

    public static Vector3 Gravity
    {
        get => PhysicsSystem.Current.Gravity;
        set => PhysicsSystem.Current.Gravity = value;
    }

    /// <summary>The layers that the given one collides with: all, until told otherwise.</summary>
    public static LayerMask CollisionMask(int layer) => PhysicsSystem.Current.CollisionMasks[layer];

    public static bool LayersCollide(int a, int b) => CollisionMask(a).Contains(b);

    public static void SetLayersCollide(int a, int b, bool collide)
    {
        var masks = PhysicsSystem.Current.CollisionMasks;
        masks[a] = collide ? masks[a].With(b) : masks[a].Without(b);
        masks[b] = collide ? masks[b].With(a) : masks[b].Without(a);
    }

    /// <summary>Sets the layer's whole row and column of the matrix.</summary>
    public static void SetCollisionMask(int layer, LayerMask mask)
    {
        for (var other = 0; other < 32; other++)
            SetLayersCollide(layer, other, mask.Contains(other));
    }

    public static bool Raycast(
        Ray ray, out CastHit hit, float length = float.PositiveInfinity, LayerMask? mask = null, bool hitsTriggers = true) =>
        ColliderIndex.Current.Raycast(ray, length, mask ?? CastLayers, hitsTriggers, out hit);

    public static bool Linecast(Vector3 from, Vector3 to, out CastHit hit, LayerMask? mask = null, bool hitsTriggers = true) =>
        Raycast(new Ray(from, to - from), out hit, Vector3.Distance(from, to), mask, hitsTriggers);

    public static bool SphereCast(Ray ray, float radius, out CastHit hit, float length, LayerMask? mask = null, bool hitsTriggers = true) =>
        ColliderIndex.Current.SphereCast(ray, radius, length, mask ?? CastLayers, hitsTriggers, out hit);

    /// <summary>Each collider once, oldest first. Pass <paramref name="buffer"/> to have that list refilled instead of a new one.</summary>
    public static List<Collider> OverlapSphere(
        Vector3 center, float radius, LayerMask? mask = null, List<Collider>? buffer = null, bool hitsTriggers = true) =>
        Overlap(Convex.Sphere(center, radius), mask, buffer, hitsTriggers);

    /// <inheritdoc cref="OverlapSphere"/>
    public static List<Collider> OverlapBox(
        Vector3 center,
        Vector3 halfSize,
        Quaternion rotation,
        LayerMask? mask = null,
        List<Collider>? buffer = null,
        bool hitsTriggers = true) =>
        Overlap(new Convex(center, rotation, Vector3.Abs(halfSize)), mask, buffer, hitsTriggers);

    private static List<Collider> Overlap(in Convex solid, LayerMask? mask, List<Collider>? buffer, bool hitsTriggers)
    {
        buffer ??= [];
        ColliderIndex.Current.CollectOverlaps(solid, mask ?? LayerMask.All, hitsTriggers, buffer);
        return buffer;
    }
}
