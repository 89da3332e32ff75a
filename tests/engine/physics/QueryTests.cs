/*
 * Covers the questions asked of the physics world: casts, overlaps, closest points and trigger
 * events. Solids are placed, often along Ahead, the z axis from the origin, and a query's answer
 * is compared with distances or colliders worked out by hand. One test sets a SolidSet beside the
 * world, which must give the same distances without being part of it. Queries are asked without a
 * host step in between, while trigger events are gathered as the host steps.
 */
using Corvane.FieldStrike.Engine.Physics;

namespace Corvane.FieldStrike.Engine.Tests.Physics;

public sealed class QueryTests : IDisposable
{
    private static readonly Ray Ahead = new(Vector3.Zero, Vector3.Forward);

    /// <summary>
    /// Attribute arguments have to be constants, so the data rows name a shape and look it up here.
    /// </summary>
    private static readonly Dictionary<string, ColliderShape> Shapes = new()
    {
        ["box"] = ColliderShape.Box(new Vector3(2f)),
        ["sphere"] = ColliderShape.Sphere(1f),
        ["capsule"] = ColliderShape.Capsule(1f, 4f),
        ["cylinder"] = ColliderShape.Cylinder(1f, 2f),
        ["ramp"] = ColliderShape.Ramp(new Vector3(2f)),
    };

    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("box", 48f, 0f)]
    [InlineData("sphere", 48f, 0f)]
    [InlineData("capsule", 48f, 0f)]
    [InlineData("cylinder", 48f, 0f)]
    [InlineData("ramp", 50f, 1f)]
    public void CastsMeetEveryShapeAtItsScaledSurfaceButNeverFromInside(string shape, float distance, float normalRise)
    {
        var collider = Solids.Put(Shapes[shape], new Vector3(0f, 0f, 50f));
        // Doubled in size, the shapes turn their near surface at 1 into one at 2, hence 48; the
        // ramp's slope passes through its centre, hence 50.
        collider.Object.LocalScale = new Vector3(2f);
        var normal = new Vector3(0f, normalRise, -1f).Normalized;

        Assert.True(PhysicsWorld.Raycast(Ahead, out var hit));
        Assert.Equal(distance, hit.Distance, 0.01f);
        Measure.Close(normal, hit.Normal, 0.02f);

        Assert.True(PhysicsWorld.SphereCast(Ahead, 0.5f, out hit, 100f));
        // The sphere's centre stops 0.5 off the surface along the normal. Head on that is 48 - 0.5
        // = 47.5; on the ramp normal.Z is -0.707 and it stops at 49.29.
        Assert.Equal(distance + 0.5f / normal.Z, hit.Distance, 0.01f);
        Measure.Close(hit.Point, collider.ClosestPoint(Ahead.At(hit.Distance)), 0.02f);

        // This point lies within every one of the shapes, below the ramp's slope too; a cast from
        // inside reports no hit.
        var inside = new Ray(new Vector3(0f, -0.5f, 50.5f), Vector3.Forward);
        Assert.False(PhysicsWorld.Raycast(inside, out _) || PhysicsWorld.SphereCast(inside, 0.1f, out _, 10f));
        Assert.False(PhysicsWorld.Linecast(Vector3.Zero, Ahead.At(distance - 0.1f), out _));
        Assert.Equal(inside.Origin, collider.ClosestPoint(inside.Origin));
    }

    /// <summary>A set of solids is cast as the world casts its colliders, and the world's casts never see it.</summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 0f, 1f, 20f)]
    [InlineData(0f, 0f, 0f, 0f, 1f, 3f)]
    [InlineData(0.4f, 0.2f, 0f, 0.3f, 1f, 20f)]
    [InlineData(0f, 0f, 5f, 0f, 1f, 20f)]
    [InlineData(3f, 0f, 0f, -0.5f, 1f, 20f)]
    [InlineData(0f, 5f, 0f, 0f, 0f, 20f)]
    public void ASetOfSolidsCastsAsTheWorldDoesButApart(float x, float y, float z, float turn, float along, float length)
    {
        (Vector3 Center, Vector3 Size)[] boxes =
        [
            (new Vector3(0f, 0f, 6f), new Vector3(2f, 2f, 0.5f)),
            (new Vector3(0.5f, 0.3f, 4.2f), new Vector3(0.25f)),
            (new Vector3(-2f, 0f, 10f), new Vector3(1f, 4f, 1f)),
            (new Vector3(0f, 0f, 5f), new Vector3(1f)),
            (new Vector3(0f, 0.2f, 2f), new Vector3(6f, 0.1f, 0.1f)),
        ];
        var set = new SolidSet(boxes.Select(box => (ColliderShape.Box(box.Size), box.Center)));
        var ray = new Ray(new Vector3(x, y, z), new Vector3(turn, along - 1f, along));

        // Asked while the world is still empty of colliders, so a hit could only come from the
        // set.
        Assert.False(PhysicsWorld.Raycast(ray, out _, length) || PhysicsWorld.SphereCast(ray, 0.3f, out _, length));
        foreach (var box in boxes)
            Solids.Box(box.Center, box.Size);

        // In the first row the ray passes under the bar at z = 2 and meets the cube at 4.5, while
        // the sphere cast catches the bar at about 1.69. A miss is null on both sides.
        Assert.Equal(
            PhysicsWorld.Raycast(ray, out var hit, length) ? Round(hit.Distance) : null,
            set.Raycast(ray, length, out var distance) ? Round(distance) : null);
        Assert.Equal(
            PhysicsWorld.SphereCast(ray, 0.3f, out hit, length) ? Round(hit.Distance) : null,
            set.SphereCast(ray, 0.3f, length, out distance) ? Round(distance) : null);

        static float? Round(float distance) => MathF.Round(distance, 4);
    }

    [Fact]
    public void ARayTakesTheNearestColliderThatItsMaskAndTriggerRuleAdmit()
    {
        var far = Solids.Box(Ahead.At(9f), Vector3.One, layer: 8);
        var solid = Solids.Box(Ahead.At(7f), Vector3.One);
        var trigger = Solids.Box(Ahead.At(5f), Vector3.One);
        trigger.IsTrigger = true;
        Solids.Box(Ahead.At(3f), Vector3.One, layer: LayerMask.IgnoreRaysLayer);

        // The box at 3 is nearest but its layer is left out by the default mask, so each call
        // finds the next one its rule admits.
        Assert.Equal([trigger, solid, far], [First(null, true), First(null, false), First(LayerMask.Of(8), true)]);

        static Collider First(LayerMask? mask, bool hitsTriggers) =>
            PhysicsWorld.Raycast(Ahead, out var hit, mask: mask, hitsTriggers: hitsTriggers) ? hit.Collider : null!;
    }

    [Fact]
    public void QueriesSeeMovesAndSwitchesOfTheSameFrame()
    {
        var root = new SceneObject();
        var head = root.AddChild("Head", Ahead.At(5f)).Add(new Collider(ColliderShape.Sphere(0.2f)));
        Assert.True(PhysicsWorld.Raycast(Ahead, out _));

        // The turn carries the child from (0, 0, 5) to (5, 0, 0), and the queries have to know
        // without a host step.
        root.Angles = new Vector3(0f, 90f, 0f);
        Assert.False(PhysicsWorld.Raycast(Ahead, out _));
        Assert.Equal([head], PhysicsWorld.OverlapSphere(new Vector3(5f, 0f, 0f), 0.1f));

        root.Angles = Vector3.Zero;
        head.Enabled = false;
        Assert.False(PhysicsWorld.Raycast(Ahead, out _));

        head.Enabled = true;
        Assert.True(PhysicsWorld.Raycast(Ahead, out _));
    }

    [Fact]
    public void OverlapsListWhatTheShapeTouchesOldestFirst()
    {
        var onDiagonal = new[] { 2f, -1f, 0f, 1f }.Select(at => Solids.Put(ColliderShape.Sphere(0.2f), new Vector3(at, 0f, at))).ToArray();
        Solids.Put(ColliderShape.Sphere(0.2f), new Vector3(-1.5f, 0f, 1.5f));

        // The box takes half extents: 3 along the diagonal reaches the sphere at 2, which is 2.83
        // away. The result keeps the order of creation, not of distance.
        Assert.Equal(onDiagonal, PhysicsWorld.OverlapBox(Vector3.Zero, new Vector3(0.3f, 1f, 3f), Quaternion.Euler(0f, 45f, 0f)));
        Assert.Equal(onDiagonal[1..], PhysicsWorld.OverlapSphere(Vector3.Zero, 1.8f));
    }

    [Fact]
    public void ATriggerReportsEnterStayAndExitByTheMatrixEvenThroughAThinWall()
    {
        PhysicsWorld.SetLayersCollide(8, 9, false);
        Solids.Box(Ahead.At(1f), Vector3.One, layer: 9);
        Solids.Box(Ahead.At(3f), new Vector3(2f, 2f, 0.05f)).Object.Name = "wall";
        Solids.Box(Ahead.At(7f), new Vector3(3f)).Object.Name = "block";
        var rocket = Solids.Put(ColliderShape.Sphere(0.1f), Vector3.Zero, layer: 8);
        rocket.IsTrigger = true;
        List<string> events = [];
        rocket.TriggerEntered += other => events.Add($"enter {other.Object.Name}");
        rocket.TriggerStayed += other => events.Add($"stay {other.Object.Name}");
        rocket.TriggerExited += other => events.Add($"exit {other.Object.Name}");

        // Going from 2 to 4 the rocket jumps over the wall, which still counts as entered. At 6 it
        // enters the block, spanning 5.5 to 8.5, and leaves the wall; at 8 it stays and at 10 it
        // leaves.
        for (var z = 0f; z <= 10f; z += 2f)
        {
            rocket.Object.Position = Ahead.At(z);
            host.Step();
        }

        Assert.Equal(["enter wall", "enter block", "exit wall", "stay block", "exit block"], events);
    }

    [Fact]
    public void QueriesAmongMovingCollidersAllocateNothing()
    {
        var colliders = Shapes.Values.Select((shape, i) => Solids.Put(shape, Ahead.At(5f + i))).ToArray();
        List<Collider> buffer = [];

        Assert.Equal(0, Measure.Allocation(() =>
        {
            for (var i = 0; i < 50; i++)
            {
                // Moving a collider before each round of queries makes the world take in the move
                // within the measured code.
                colliders[i % colliders.Length].Object.Position = Ahead.At(3f + i % 7);
                PhysicsWorld.Raycast(Ahead, out _);
                PhysicsWorld.SphereCast(Ahead, 0.3f, out _, 20f);
                PhysicsWorld.OverlapSphere(Ahead.At(6f), 3f, buffer: buffer);
            }
        }));
    }
}
