/*
 * Runs each fixed step from a callback that the constructor registers with the frame loop. Motors
 * move first, then the solver moves the bodies, so the trigger checks that follow see where both
 * ended up. The gravity, masks and rosters are shared with the other physics types through
 * Current.
 */
namespace Corvane.FieldStrike.Engine.Physics;

/// <summary>The host's physics state, and the order of a fixed step: motors, bodies, triggers.</summary>
internal sealed class PhysicsSystem : IDisposable
{
    private readonly List<PhysicsBody> moving = [];
    private readonly Action<PhysicsBody> prepareBody;

    public PhysicsSystem()
    {
        prepareBody = Prepare;
        FrameLoop.Add(FramePhase.Physics, Step);
        FrameLoop.Add(FramePhase.AfterPhysics, () => Motors.ForEach(static motor => motor.Interpolate()));
    }

    public static PhysicsSystem Current => PerHost<PhysicsSystem>.Instance;

    public Vector3 Gravity { get; set; } = new(0f, -9.81f, 0f);
    public LayerMask[] CollisionMasks { get; } = [.. Enumerable.Repeat(LayerMask.All, 32)];
    public Roster<CharacterMotor> Motors { get; } = new();
    public Roster<PhysicsBody> Bodies { get; } = new();
    public Roster<Collider> WatchedColliders { get; } = new();

    /// <summary>Null until a body first moves.</summary>
    public BodySolver? Solver { get; private set; }

    public void Dispose() => Solver?.Dispose();

    private void Step()
    {
        Motors.ForEach(static motor => motor.Step(Clock.FixedDelta));

        moving.Clear();
        // Refills moving with the bodies that are not kinematic, each brought in line with its
        // object before any of them is stepped.
        Bodies.ForEach(prepareBody);
        if (moving.Count > 0)
            Solver!.Step(moving, Gravity);

        WatchedColliders.ForEach(static collider => collider.StepTriggers());
        ColliderIndex.Current.Refresh();
    }

    private void Prepare(PhysicsBody body)
    {
        if (body.IsKinematic)
            return;

        // The solver is created before a body is added, so Solver is set whenever moving holds
        // anything.
        body.Prepare(Solver ??= new BodySolver());
        moving.Add(body);
    }
}
