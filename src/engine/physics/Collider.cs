namespace Corvane.FieldStrike.Engine.Physics;

/// <summary>A solid that follows its object, on the object's layer. It moves with the nearest <see cref="PhysicsBody"/> above it.</summary>
public sealed class Collider : Component
{
    private readonly Action noteMove;
    private TriggerWatch? watch;

    public Collider(ColliderShape shape, Vector3 center = default)
    {
        Proxy = new ColliderProxy(this);
        noteMove = () => ColliderIndex.Current.NoteChange(Proxy);
        (Shape, Center) = (shape, center);
    }

    /// <summary>This solid began to press against another one; at least one of the two belongs to a moving body.</summary>
    public event Action<Collider>? Struck;

    /// <summary>Raised in the physics step when one of the two is a trigger and their layers collide, however they were moved.</summary>
    public event Action<Collider> TriggerEntered
    {
        add => StartWatching().Entered += value;
        remove => watch?.Entered -= value;
    }

    public event Action<Collider> TriggerStayed
    {
        add => StartWatching().Stayed += value;
        remove => watch?.Stayed -= value;
    }

    public event Action<Collider> TriggerExited
    {
        add => StartWatching().Exited += value;
        remove => watch?.Exited -= value;
    }

    public ColliderShape Shape { get; set => Change(ref field, value); } = null!;

    /// <summary>In the object's space.</summary>
    public Vector3 Center { get; set => Change(ref field, value); }

    /// <summary>Turns the shape about its centre: a capsule along a limb, a wall on a shared object.</summary>
    public Quaternion Tilt { get; set => Change(ref field, value); } = Quaternion.Identity;

    /// <summary>Seen by casts and overlaps, but stops nothing.</summary>
    public bool IsTrigger { get; set => Change(ref field, value); }

    public Bounds Bounds => Solid.Bounds;
    public PhysicsBody? Body => GetInParents<PhysicsBody>();

    internal ColliderProxy Proxy { get; }

    /// <summary>True while the collider is a shape of a body in the solver.</summary>
    internal bool IsSimulated { get; set; }

    internal Convex Solid => Shape.Place(Object.PointToWorld(Center), Object.Rotation * Tilt, ShapeScale);

    private Vector3 ShapeScale
    {
        get
        {
            var scale = Object.WorldScale;
            return Tilt.IsIdentity ? scale : new Vector3(Along(Vector3.Right), Along(Vector3.Up), Along(Vector3.Forward));

            float Along(Vector3 axis) => (Tilt * axis * scale).Length();
        }
    }

    /// <summary>The nearest point of the solid; the point itself when it lies inside.</summary>
    /// <summary>How far along a unit direction of the world the solid reaches, from the world's origin.</summary>
    public float Reach(Vector3 direction) => Solid.Reach(direction);

    public Vector3 ClosestPoint(Vector3 point) => Convex.Sphere(point, 0f).GapTo(Solid) is { Distance: > 0f } gap ? gap.Point : point;

    internal void RaiseStruck(Collider other) => Struck?.Invoke(other);

    internal void StepTriggers() => watch!.Step();

    protected override void OnEnable()
    {
        Object.PlacementInvalidated += noteMove;
        if (watch is not null)
            StartWatching();
        NoteReshaped();
    }

    protected override void OnDisable()
    {
        Object.PlacementInvalidated -= noteMove;
        watch?.Forget();
        NoteReshaped();
    }

    private TriggerWatch StartWatching()
    {
        if (IsRunning)
            PhysicsSystem.Current.WatchedColliders.Add(this);
        return watch ??= new TriggerWatch(this);
    }

    private void Change<T>(ref T property, T value)
    {
        property = value;
        if (IsRunning)
            NoteReshaped();
    }

    private void NoteReshaped()
    {
        noteMove();
        Body?.NoteReshaped();
        PhysicsSystem.Current.Solver?.Forget(this);
    }
}
