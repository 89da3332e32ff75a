using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Corvane.FieldStrike.Engine.Physics;

/// <summary>A collider as the solver sees it, placed in its body's space.</summary>
/// <param name="group">Shapes of one group, the limbs of a ragdoll, pass through each other.</param>
internal sealed class SolverShape(Collider collider, Convex solid, object? group) : RigidBodyShape
{
    public Collider Collider => collider;
    public Convex Solid => solid;

    public bool CollidesWith(SolverShape other) =>
        !other.IsIn(group) && PhysicsWorld.LayersCollide(collider.Object.Layer, other.Collider.Object.Layer);

    public override void SupportMap(in JVector direction, out JVector result) => result = solid.Farthest(direction);

    public override void GetCenter(out JVector point)
    {
        solid.GetCenter(out var local);
        point = solid.Position + solid.Rotation * (Vector3)local;
    }

    private bool IsIn(object? otherGroup) => group is not null && group == otherGroup;
}
