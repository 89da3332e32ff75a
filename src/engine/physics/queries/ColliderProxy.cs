using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Corvane.FieldStrike.Engine.Physics;

/// <summary>A collider's entry in the <see cref="ColliderIndex"/>, with its solid as it was last placed.</summary>
internal sealed class ColliderProxy(Collider collider) : IDynamicTreeProxy, IRayCastable
{
    public Convex Solid;

    public Collider Collider => collider;

    /// <summary>Colliders are reported in the order in which they were first enabled.</summary>
    public int Order { get; set; }

    public Bounds Bounds { get; private set; }

    /// <summary>What the tree knows: wider than the bounds once the collider has moved, so that small moves leave the tree alone.</summary>
    public Bounds TreeBounds { get; set; }

    public bool IsInTree { get; set; }
    public bool IsQueued { get; set; }
    public int SetIndex { get; set; } = -1;
    public int NodePtr { get; set; }
    public JVector Velocity => JVector.Zero;
    public JBoundingBox WorldBoundingBox => new(TreeBounds.Min, TreeBounds.Max);

    public void Place()
    {
        Solid = collider.Solid;
        Bounds = Solid.Bounds;
    }

    public bool RayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        var isHit = Solid.Raycast(origin, direction, out lambda, out var worldNormal);
        normal = worldNormal;
        return isHit;
    }
}
