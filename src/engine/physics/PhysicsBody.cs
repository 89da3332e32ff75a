using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Corvane.FieldStrike.Engine.Physics;

/// <summary>
/// Moves its object by gravity, pushes and contacts, with the solid colliders under it as its shape.
/// Setting the object's own placement moves the body; moving a parent does not drag it along.
/// </summary>
public sealed class PhysicsBody : Component
{
    // Thin limbs with their true inertia spin too easily for joints to settle.
    private const float LeastInertiaSize = 0.2f;

    /// <summary>In metres: a body none of whose points moves this far in a step meets anything thicker through its contacts alone.</summary>
    private const float UnsweptTravel = 0.05f;

    private readonly List<Collider> colliders = [];
    private readonly List<(Vector3 Impulse, Vector3 Point)> impulses = [];
    private Vector3 centerOfMass;
    private Vector3 builtScale;
    private float reach;
    private (Vector3 Position, Quaternion Rotation) placedLocally;

    /// <summary>Kilograms.</summary>
    public float Mass { get; init; } = 1f;

    public float Friction { get; init; } = 0.6f;
    public float Bounciness { get; init; }

    /// <summary>The share of the velocity lost in a second, as an exponent.</summary>
    public float LinearDamping { get; init; }

    public float AngularDamping { get; init; } = 1f;

    /// <summary>Never turns, like a trooper thrown by a blast.</summary>
    public bool StaysUpright { get; init; }

    public bool UsesGravity { get; set; } = true;

    /// <summary>A kinematic body stands still, ignores pushes and is moved only through its object.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value)
                Halt();
        }
    }

    public Vector3 Velocity { get; set; }

    /// <summary>Radians a second about each axis of the world.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>True once the body has come to rest.</summary>
    public bool IsResting => IsKinematic || (Simulated is { IsActive: false } && Velocity == Vector3.Zero && impulses.Count == 0);

    internal RigidBody? Simulated { get; private set; }
    internal int Depth { get; private set; }

    internal Bounds SweptBounds => Bounds.Around(Simulated!.Position, new Vector3(2f * (reach + Velocity.Length() * Clock.FixedDelta)));

    public void AddVelocity(Vector3 change)
    {
        if (!IsKinematic)
            Velocity += change;
    }

    public void AddImpulse(Vector3 impulse) => AddVelocity(impulse / Mass);

    public void AddImpulse(Vector3 impulse, Vector3 point)
    {
        if (!IsKinematic)
            impulses.Add((impulse, point));
    }

    /// <summary>A force that acts for one fixed step.</summary>
    public void AddForce(Vector3 force) => AddImpulse(force * Clock.FixedDelta);

    /// <inheritdoc cref="AddForce(Vector3)"/>
    public void AddForce(Vector3 force, Vector3 point) => AddImpulse(force * Clock.FixedDelta, point);

    /// <summary>
    /// Pushes away from a point, less and less up to the radius, as if the blast lay <paramref name="lift"/> metres lower.
    /// </summary>
    public void AddBlast(float impulse, Vector3 origin, float radius, float lift = 0f)
    {
        var bounds = GetInChildren<Collider>()?.Bounds ?? Bounds.Around(Object.Position, Vector3.Zero);
        var nearest = bounds.ClosestPoint(origin);
        var strength = radius > 0f ? Scalar.Clamp01(1f - Vector3.Distance(nearest, origin) / radius) : 1f;
        AddImpulse((bounds.Center - origin + Vector3.Up * lift).Normalized * (impulse * strength), nearest);
    }

    /// <summary>Has the centre of mass and the inertia worked out anew from the colliders.</summary>
    public void ResetInertia() => NoteReshaped();

    internal void NoteReshaped()
    {
        if (Simulated is null)
            return;

        Simulated.World.Remove(Simulated);
        Simulated = null;
        foreach (var collider in colliders)
            collider.IsSimulated = false;
    }

    /// <summary>Brings the solver's body in line with the object.</summary>
    internal void Prepare(BodySolver solver)
    {
        if (Vector3.DistanceSquared(Object.WorldScale, builtScale) > 1e-6f)
            NoteReshaped();

        if (Simulated is null)
            Build(solver);
        else if (placedLocally != (Object.LocalPosition, Object.LocalRotation))
            TakePlacement();

        Depth = 0;
        for (var parent = Object.Parent; parent is not null; parent = parent.Parent)
            Depth++;
    }

    // Gravity is added here, before the move, so that a flight matches a path worked out step by step.
    internal void Accelerate(Vector3 gravity)
    {
        if (IsResting)
            return;

        var body = Simulated!;

        // Setting a velocity keeps the body awake, even to the value that it has.
        if (Velocity != (Vector3)body.Velocity || AngularVelocity != (Vector3)body.AngularVelocity)
            (body.Velocity, body.AngularVelocity) = (Velocity, AngularVelocity);

        foreach (var (impulse, point) in impulses)
            body.ApplyImpulse(impulse, point);
        impulses.Clear();

        if (UsesGravity)
            body.Data.Velocity += (JVector)(gravity * Clock.FixedDelta);
        Velocity = body.Velocity;

        // Sweeping costs more than the rest of a step, and a settling ragdoll creeps for seconds: only a fast body is swept.
        var travel = (Velocity.Length() + ((Vector3)body.AngularVelocity).Length() * reach) * Clock.FixedDelta;
        body.EnableCcd = travel > UnsweptTravel;
    }

    internal void PlaceObject()
    {
        var body = Simulated!;
        Quaternion rotation = body.Orientation;
        Object.SetPlacement((Vector3)body.Position - rotation * centerOfMass, rotation);
        placedLocally = (Object.LocalPosition, Object.LocalRotation);
        Velocity = body.IsActive ? body.Velocity : Vector3.Zero;
        AngularVelocity = body.IsActive ? body.AngularVelocity : Vector3.Zero;
    }

    protected override void OnEnable() => PhysicsSystem.Current.Bodies.Add(this);

    protected override void OnDisable() => Halt();

    private void Halt()
    {
        NoteReshaped();
        impulses.Clear();
        Velocity = AngularVelocity = Vector3.Zero;
    }

    private void Build(BodySolver solver)
    {
        colliders.Clear();
        Object.CollectInChildren(colliders);
        colliders.RemoveAll(collider => !collider.IsRunning || collider.IsTrigger || collider.Body != this);

        var toLocal = Quaternion.Conjugate(Object.Rotation);
        var solids = colliders.ConvertAll(collider => collider.Solid).ConvertAll(solid =>
            solid with { Position = toLocal * (solid.Position - Object.Position), Rotation = toLocal * solid.Rotation });
        var bounds = solids.Count == 0 ? default : solids.Aggregate(Bounds.Empty, (all, solid) => all.Include(solid.Bounds));
        (centerOfMass, reach, builtScale) = (bounds.Center, bounds.Extents.Length(), Object.WorldScale);

        var body = Simulated = solver.World.CreateRigidBody();
        (body.AffectedByGravity, body.EnableCcd, body.Friction, body.Restitution) = (false, true, Friction, Bounciness);
        body.Damping = (Scalar.Damp(LinearDamping, Clock.FixedDelta), Scalar.Damp(AngularDamping, Clock.FixedDelta));
        body.SetMassInertia(InverseInertia(bounds.Size), 1f / Mass, setAsInverse: true);
        TakePlacement();

        var group = RagdollJoint.RootOf(this);
        for (var i = 0; i < colliders.Count; i++)
        {
            solver.Forget(colliders[i]);
            colliders[i].IsSimulated = true;
            var shape = new SolverShape(colliders[i], solids[i] with { Position = solids[i].Position - centerOfMass }, group);
            body.AddShape(shape, MassInertiaUpdateMode.Preserve);
        }
    }

    /// <summary>That of a solid box of the given size.</summary>
    private JSymmetricMatrix InverseInertia(Vector3 size)
    {
        var square = Vector3.Max(size * size, new Vector3(LeastInertiaSize * LeastInertiaSize));
        var inverse = new Vector3(StaysUpright ? 0f : 12f / Mass) / (new Vector3(Vector3.Sum(square)) - square);
        return new JSymmetricMatrix { M11 = inverse.X, M22 = inverse.Y, M33 = inverse.Z };
    }

    private void TakePlacement()
    {
        Simulated!.Position = Object.Position + Object.Rotation * centerOfMass;
        Simulated.Orientation = Object.Rotation;
    }
}
