/*
 * Carries the moving bodies through one fixed step of a Jitter world. Step first brings the twins
 * in line with their colliders, then sets velocities and adds twins along each body's path, and
 * only then lets the world move and writes the results back to the objects. A twin stays until
 * Forget removes it. Each body passed in must have been prepared, as Step relies on its simulated
 * counterpart.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;

namespace Corvane.FieldStrike.Engine.Physics;

/// <summary>
/// The rigid-body world. It holds the moving bodies, and an immovable twin of each collider that one of them has come near,
/// so neither a map nor a walking character costs anything here while nothing flies.
/// </summary>
internal sealed class BodySolver : IBroadPhaseFilter, IDisposable
{
    private const float TwinMargin = 0.5f;

    private readonly Dictionary<Collider, Twin> twins = [];
    private readonly List<ColliderProxy> near = [];
    private readonly StrikeTracker strikes = new();

    public BodySolver()
    {
        World.BroadPhaseFilter = this;
        World.SolverIterations = (12, 4);
    }

    public World World { get; } = new();

    public void Dispose() => World.Dispose();

    /// <summary>
    /// The casts hold only while every shape added to this world is a SolverShape.
    /// </summary>
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) => ((SolverShape)proxyA).CollidesWith((SolverShape)proxyB);

    public void Forget(Collider collider)
    {
        if (twins.Remove(collider, out var twin))
            World.Remove(twin.Body);
    }

    public void Step(List<PhysicsBody> bodies, Vector3 gravity)
    {
        DropMovedTwins();
        foreach (var body in bodies)
        {
            body.Get<RagdollJoint>()?.Connect(World, body);
            body.Accelerate(gravity);
            // Accelerate has just stored this step's velocity, which the swept bounds are built
            // from, so it must run first.
            if (!body.IsResting)
                AddTwinsNear(body.SweptBounds.Grow(TwinMargin));
        }

        World.Step(Clock.FixedDelta, multiThread: false);

        // Parents first: placing a parent carries its children along.
        bodies.Sort(static (a, b) => a.Depth - b.Depth);
        foreach (var body in bodies)
            body.PlaceObject();
        strikes.Update(bodies);
    }

    private void DropMovedTwins()
    {
        ColliderIndex.Current.Refresh();
        foreach (var (collider, twin) in twins)
        {
            var (now, then) = (collider.Proxy.Solid, twin.Solid);
            if (now == then)
                continue;

            // A new size needs a new shape: a radius going from 0.5 to 0.6 drops the twin, and
            // AddTwinsNear rebuilds it once a body is near. Removing entries while enumerating a
            // Dictionary is allowed; adding them is not.
            if (Vector3.Distance(now.Extents, then.Extents) + MathF.Abs(now.Radius - then.Radius) > 1e-3f)
                Forget(collider);
            else
                twin.MoveTo(now);
        }
    }

    private void AddTwinsNear(Bounds area)
    {
        ColliderIndex.Current.CollectNear(area, LayerMask.All, hitsTriggers: false, near);
        foreach (var proxy in near)
        {
            // Colliders of a simulated body already have a shape here; those of a kinematic body
            // do not, so they get twins.
            if (proxy.Collider.IsSimulated || twins.ContainsKey(proxy.Collider))
                continue;

            var twin = twins[proxy.Collider] = new Twin(World.CreateRigidBody());
            twin.Body.MotionType = MotionType.Static;
            twin.MoveTo(proxy.Solid);
            // The body carries the placement, so the shape sits at the origin, or the offset would
            // count twice.
            var local = proxy.Solid with { Position = Vector3.Zero, Rotation = Quaternion.Identity };
            twin.Body.AddShape(new SolverShape(proxy.Collider, local, null), MassInertiaUpdateMode.Preserve);
        }
    }

    private sealed class Twin(RigidBody body)
    {
        public RigidBody Body => body;
        public Convex Solid { get; private set; }

        public void MoveTo(in Convex solid) => (Solid, body.Position, body.Orientation) = (solid, solid.Position, solid.Rotation);
    }
}
