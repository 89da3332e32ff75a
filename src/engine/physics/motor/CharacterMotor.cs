namespace Corvane.FieldStrike.Engine.Physics;

/// <summary>
/// An upright capsule, standing on its object's origin, that is swept through the world in fixed steps: it slides along walls,
/// climbs steps and keeps to the ground. Its object shows the steps interpolated. It passes through triggers and flying bodies.
/// </summary>
public sealed class CharacterMotor : Component
{
    private const int SlidePasses = 5;
    private const float LandingReach = 0.03f;

    // A shorter stride would leave the capsule hanging on the step's edge by its side.
    private const float LeastStride = 0.04f;

    private readonly CapsuleProbe probe;
    private (Vector3 Position, Quaternion Rotation) previous;
    private (Vector3 Position, Quaternion Rotation) shown;
    private LayerMask? collidableLayers;
    private float ungroundedFor;

    public CharacterMotor(MotorController? controller = null)
    {
        probe = new CapsuleProbe(this);
        Controller = controller;
        controller?.Motor = this;
    }

    public MotorController? Controller { get; }
    public float Radius { get; init; } = 0.4f;
    public float Height { get; init; } = 1.8f;
    public float StepHeight { get; init; } = 0.45f;

    /// <summary>The steepest slope to stand on, in degrees.</summary>
    public float SlopeLimit { get; init; } = 50f;

    /// <summary>The collider that others meet, added when the motor is created. The motor moves the same without it.</summary>
    public Collider Capsule => field ??= new Collider(ColliderShape.Capsule(Radius, Height), Vector3.Up * (Height / 2f));

    /// <summary>Until set, what the object's layer collides with.</summary>
    public LayerMask CollidableLayers
    {
        get => collidableLayers ?? PhysicsWorld.CollisionMask(Object.Layer);
        set => collidableLayers = value;
    }

    /// <summary>Of the feet, after the latest step.</summary>
    public Vector3 Position { get; private set; }

    public Quaternion Rotation { get; private set; } = Quaternion.Identity;

    /// <summary>What a step runs into is taken out of it.</summary>
    public Vector3 Velocity { get; set; }

    public Ground Ground { get; private set; } = Ground.None;
    public Vector3 Up => Rotation * Vector3.Up;
    public Vector3 Forward => Rotation * Vector3.Forward;
    public Vector3 Right => Rotation * Vector3.Right;

    /// <summary>The unit direction along the surface that keeps the heading of <paramref name="direction"/>; zero for none.</summary>
    public static Vector3 TangentTo(Vector3 direction, Vector3 surfaceNormal) =>
        Vector3.Cross(surfaceNormal, Vector3.Cross(direction, Vector3.Up)).Normalized;

    /// <summary>Places the motor and its object at once.</summary>
    public void SetPosition(Vector3 position)
    {
        Object.Position = previous.Position = Position = position;
        (shown.Position, Ground) = (Object.Position, Ground.None);
    }

    /// <inheritdoc cref="SetPosition"/>
    public void SetRotation(Quaternion rotation)
    {
        Object.Rotation = previous.Rotation = Rotation = rotation;
        shown.Rotation = Object.Rotation;
    }

    /// <summary>For a jump: no ground is sought or reported for a moment.</summary>
    public void LeaveGround(float seconds = 0.1f) => ungroundedFor = MathF.Max(seconds, Clock.FixedDelta);

    internal void Step(float deltaTime)
    {
        FollowObject();
        previous = (Position, Rotation);
        Controller?.BeforeCharacterUpdate(deltaTime);
        Position = probe.PushOut(Position);
        ProbeGround();
        ungroundedFor = MathF.Max(ungroundedFor - deltaTime, 0f);
        Controller?.PostGroundingUpdate(deltaTime);

        var rotation = Rotation;
        Controller?.UpdateRotation(ref rotation, deltaTime);
        Rotation = rotation;

        var velocity = Velocity;
        Controller?.UpdateVelocity(ref velocity, deltaTime);
        Velocity = float.IsFinite(velocity.LengthSquared()) ? velocity : Vector3.Zero;

        Move(deltaTime);
        Controller?.AfterCharacterUpdate(deltaTime);
    }

    internal void Interpolate()
    {
        FollowObject();
        var blend = Clock.FixedBlend;
        Object.SetPlacement(Vector3.Lerp(previous.Position, Position, blend), Quaternion.Slerp(previous.Rotation, Rotation, blend));
        shown = (Object.Position, Object.Rotation);
    }

    protected override void OnCreate() => Object.Add(Capsule);

    protected override void OnEnable()
    {
        (Position, Rotation) = previous = shown = (Object.Position, Object.Rotation);
        (Ground, ungroundedFor) = (Ground.None, 0f);
        PhysicsSystem.Current.Motors.Add(this);
    }

    /// <summary>Someone else who places the object, as templates and pools do after enabling it, places the motor.</summary>
    private void FollowObject()
    {
        if (Object.Position != shown.Position)
            SetPosition(Object.Position);
        if (Object.Rotation != shown.Rotation)
            SetRotation(Object.Rotation);
    }

    private void ProbeGround()
    {
        var wasStable = Ground.IsStable;
        Ground = Ground.None;
        if (ungroundedFor > 0f || !probe.Sweep(Position, Vector3.Down, wasStable ? StepHeight + LandingReach : LandingReach, out var hit))
            return;

        var ground = probe.Judge(hit, acceptsEdges: wasStable || Velocity.Y <= 0f);
        if (!ground.IsStable && IsWedged(hit))
            ground = ground with { IsStable = true, Normal = Vector3.Up };

        if (!ground.IsStable)
        {
            Ground = hit.Distance <= LandingReach ? ground : Ground.None;
            return;
        }

        if (!wasStable && Vector3.Dot(Velocity, ground.Normal) > 1f)
            return;

        Ground = ground;
        Position += Vector3.Down * hit.Distance;
        if (!wasStable)
            Velocity = TangentTo(Velocity, ground.Normal) * Velocity.Flat.Length();
        Controller?.OnGroundHit(hit);
    }

    /// <summary>A steep face can be stood on where it cannot be slid down: at its foot, or in a gully.</summary>
    private bool IsWedged(CastHit steep) =>
        probe.Sweep(Position + Vector3.Down * steep.Distance, Vector3.Down.OnPlane(steep.Normal).Normalized, LandingReach, out var other)
        && other.Collider != steep.Collider;

    private void Move(float deltaTime)
    {
        var isWalking = Ground.IsStable && ungroundedFor == 0f;
        var floor = Ground.Normal;
        var lastWall = Vector3.Zero;
        var timeLeft = deltaTime;
        for (var pass = 0; pass < SlidePasses && Velocity.Length() * timeLeft > 1e-5f; pass++)
        {
            var (direction, speed) = (Vector3.Normalize(Velocity), Velocity.Length());
            if (!probe.Sweep(Position, direction, speed * timeLeft, out var hit))
            {
                Position += Velocity * timeLeft;
                return;
            }

            Position += direction * hit.Distance;
            timeLeft -= hit.Distance / speed;
            var surface = probe.Judge(hit, acceptsEdges: false);
            if (isWalking && !surface.IsStable && TryStepUp(Velocity.Flat * timeLeft))
                return;

            Controller?.OnMovementHit(hit);
            if (surface.IsStable && ungroundedFor == 0f)
            {
                floor = surface.Normal;
                Velocity = TangentTo(Velocity, floor) * (isWalking ? speed : Velocity.Flat.Length());
                isWalking = true;
                continue;
            }

            // To a walker every obstacle is a sheer wall, or sliding would carry it up steep slopes.
            var wall = isWalking && hit.Normal.Flat.Normalized != Vector3.Zero ? hit.Normal.Flat.Normalized : hit.Normal;
            Velocity = Deflected(Velocity, wall, lastWall, isWalking ? floor : null);

            // Along a sloping floor that crease can still lead into what was touched, such as the rim of a ramp that the capsule
            // rides by its side: that part is taken out, or every later sweep would stop where it starts.
            var into = Vector3.Dot(Velocity, hit.Normal);
            if (into < 0f)
                Velocity -= hit.Normal * into;
            lastWall = wall;
        }
    }

    private static Vector3 Deflected(Vector3 velocity, Vector3 wall, Vector3 lastWall, Vector3? floor)
    {
        var slid = floor is { } normal ? velocity.Along(Vector3.Cross(wall, normal)) : velocity.OnPlane(wall);
        if (Vector3.Dot(slid, lastWall) >= 0f || Vector3.Dot(wall, lastWall) > 0.999f)
            return slid;

        // Caught between two walls: only their crease is left, and on the ground not even that.
        return floor is null ? velocity.Along(Vector3.Cross(wall, lastWall)) : Vector3.Zero;
    }

    private bool TryStepUp(Vector3 move)
    {
        var heading = move.Normalized;
        var stride = MathF.Max(move.Length(), LeastStride);
        var level = MathF.Max(Position.Y, Ground.Point.Y);
        var lift = level + StepHeight - Position.Y;
        if (probe.Sweep(Position, Vector3.Up, lift, out var ceiling))
            lift = ceiling.Distance;

        var raised = Position + Vector3.Up * lift;
        if (probe.Sweep(raised, heading, stride, out var wall))
            stride = wall.Distance;

        raised += heading * stride;
        if (stride < LeastStride / 2f || heading == Vector3.Zero || !probe.Sweep(raised, Vector3.Down, lift + LandingReach, out var tread))
            return false;

        var ground = probe.Judge(tread, acceptsEdges: true);
        if (!ground.IsStable || tread.Point.Y > level + StepHeight || tread.Distance > lift - 1e-3f)
            return false;

        (Position, Ground) = (raised + Vector3.Down * tread.Distance, ground);
        return true;
    }
}
