namespace Corvane.FieldStrike.Engine.Physics;

/// <summary>Tests a motor's upright capsule, given by its feet, against what may stop it. The capsule keeps a thin skin of air.</summary>
internal sealed class CapsuleProbe(CharacterMotor motor)
{
    public const float Skin = 0.01f;

    private const int PushPasses = 4;

    // Over a drop, an edge further up the capsule's round foot than this holds nothing.
    private const float LeastLedgeSupport = 0.5f;
    private const float EdgeInset = 0.02f;

    private readonly List<ColliderProxy> near = [];
    private readonly Predicate<ColliderProxy> isIgnored = proxy =>
        proxy.Collider.IsSimulated
        || proxy.Collider.Object.IsUnder(motor.Object)
        || motor.Controller?.IsColliderValidForCollisions(proxy.Collider) == false;

    /// <summary>The nearest place that leaves a full skin to everything.</summary>
    public Vector3 PushOut(Vector3 feet)
    {
        for (var pass = 0; pass < PushPasses; pass++)
        {
            Gather(feet, feet);
            var capsule = CapsuleAt(feet, Skin);
            var deepest = new Gap(-1e-3f, Vector3.Zero, default);
            foreach (var proxy in near)
            {
                if (capsule.GapTo(proxy.Solid) is var gap && gap.Distance < deepest.Distance)
                    deepest = gap;
            }

            if (deepest.Normal == Vector3.Zero)
                break;

            feet = Slide(feet, deepest.Normal * -deepest.Distance);
        }

        return feet;
    }

    /// <summary>Only what would come within half a skin counts as hit, so that sliding along a surface is never stopped by it.</summary>
    public bool Sweep(Vector3 feet, Vector3 direction, float length, out CastHit hit)
    {
        hit = default;
        Gather(feet, feet + direction * length);
        var capsule = CapsuleAt(feet, Skin / 2f);
        foreach (var proxy in near)
        {
            if (!capsule.Sweep(direction, length, proxy.Solid, out var contact))
                continue;

            length = contact.Distance;
            var backOff = Skin / 2f / -Vector3.Dot(contact.Normal, direction);
            hit = new CastHit(proxy.Collider, contact.Point, contact.Normal, MathF.Max(length - backOff, 0f));
        }

        return hit.Collider is not null;
    }

    /// <summary>Judges a hit as ground. On an edge the contact's normal leans, and the face behind the edge decides.</summary>
    public Ground Judge(CastHit hit, bool acceptsEdges)
    {
        var flattest = MathF.Cos(motor.SlopeLimit * Scalar.DegToRad);
        var normal = hit.Normal;
        if (acceptsEdges && normal.Y is > 0.01f and < 0.9999f && (normal.Y > LeastLedgeSupport || IsStair(hit)))
        {
            var above = hit.Point - normal.Flat.Normalized * EdgeInset + Vector3.Up * 0.1f;
            if (hit.Collider.Proxy.Solid.Raycast(above, Vector3.Down, out var depth, out var face) && depth < 0.2f && face.Y > normal.Y + 0.01f)
                normal = face;
        }

        var isStable = normal.Y >= flattest;
        motor.Controller?.ProcessHitStabilityReport(hit, ref isStable);
        return new Ground(true, isStable, isStable ? normal : hit.Normal, hit.Point, hit.Collider);
    }

    /// <summary>Whether the latest sweep had a floor under the capsule, no more than a step below the edge that it hit.</summary>
    private bool IsStair(CastHit edge)
    {
        var onAxis = edge.Point + edge.Normal.Flat * motor.Radius;
        foreach (var proxy in near)
        {
            if (proxy.Solid.Raycast(onAxis, Vector3.Down, out var depth, out _) && depth <= motor.StepHeight + Skin)
                return true;
        }

        return false;
    }

    // A push is swept like any move, so that a character who walks into this one cannot press it through a wall.
    private Vector3 Slide(Vector3 feet, Vector3 move)
    {
        for (var attempt = 0; attempt < 2 && move.Normalized != Vector3.Zero; attempt++)
        {
            if (!Sweep(feet, move.Normalized, move.Length(), out var hit))
                return feet + move;

            var done = move.Normalized * hit.Distance;
            (feet, move) = (feet + done, (move - done).OnPlane(hit.Normal));
        }

        return feet;
    }

    private Convex CapsuleAt(Vector3 feet, float margin) =>
        Convex.Capsule(feet + Vector3.Up * (motor.Height / 2f), Quaternion.Identity, motor.Radius + margin, motor.Height + 2f * margin);

    private void Gather(Vector3 from, Vector3 to)
    {
        var area = CapsuleAt(from, Skin).Bounds;
        area = area.Include(area.Min + to - from).Include(area.Max + to - from);
        ColliderIndex.Current.CollectNear(area, motor.CollidableLayers, hitsTriggers: false, near);
        near.RemoveAll(isIgnored);
    }
}
