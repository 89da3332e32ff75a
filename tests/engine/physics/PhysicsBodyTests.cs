/*
 * Tests bodies that move under gravity, impulses and blasts, from a single ball to a jointed
 * ragdoll. Ball and Limb build the objects: a collider first, then a PhysicsBody on the same
 * object, and for a limb perhaps a joint to its parent. The host then steps the simulation, and
 * the tests compare positions, strikes or resting states. All of them share the floor laid in the
 * field initialiser, which runs after the host's.
 */
using Corvane.FieldStrike.Engine.Physics;

namespace Corvane.FieldStrike.Engine.Tests.Physics;

public sealed class PhysicsBodyTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly Collider floor = Solids.Floor();

    public void Dispose() => host.Dispose();

    [Fact]
    public void AThrowFollowsTheSteppedPathAndStrikesWhereItLands()
    {
        var (position, velocity) = (new Vector3(0f, 1.5f, 0f), new Vector3(0f, 2.6f, 9.6f));
        var (body, collider) = Ball(position);
        List<(Collider Other, float Height)> strikes = [];
        collider.Struck += other => strikes.Add((other, body.Object.Position.Y));
        body.AddVelocity(velocity);

        // The prediction ends while the ball, 0.1 in radius, is still clear of the floor, so no
        // strike may have come yet.
        while (position.Y > 0.35f)
        {
            // Velocity is advanced before position, in steps of a sixtieth of a second; the
            // reverse order would give another path.
            velocity += PhysicsWorld.Gravity / 60f;
            position += velocity / 60f;
            host.Step();
            Measure.Close(position, body.Object.Position);
        }

        Assert.Empty(strikes);
        host.Run(0.5f);
        Assert.Same(floor, strikes[0].Other);
        Assert.InRange(strikes[0].Height, 0.05f, 0.15f);
    }

    [Theory]
    [InlineData(10f)]
    [InlineData(25f)]
    [InlineData(60f)]
    public void AThrownBodyNeverTunnelsThroughAThinWall(float speed)
    {
        // At 60 the ball moves 1 per sixtieth of a second, twenty times the wall's thickness.
        var wall = Solids.Box(new Vector3(0f, 5f, 3f), new Vector3(40f, 10f, 0.05f));
        var (body, collider) = Ball(Vector3.Up);
        var strikes = 0;
        collider.Struck += other => strikes += other == wall ? 1 : 0;

        for (var run = 1; run <= 50; run++)
        {
            body.Object.SetActive(false);
            body.Object.SetActive(true);
            body.Object.Position = new Vector3(0f, 3f, Chance.Shared.Range(0f, 2f));
            // The scatter turns the throw at most 17.5 degrees, so even at 10 it reaches the wall
            // well within 0.6 s.
            body.Velocity = (Vector3.Forward + Chance.Shared.InSphere() * 0.3f).Normalized * speed;
            host.Run(0.6f);

            Assert.True(body.Object.Position is { Z: < 3f, Y: > 0f }, $"Ended at {body.Object.Position}.");
            Assert.True(strikes >= run);
        }
    }

    [Fact]
    public void ABodyObeysTheMatrixTheKinematicSwitchAndTheLossOfItsSupport()
    {
        PhysicsWorld.SetLayersCollide(0, 9, false);
        // This box hangs between ball and table, so the ball lands on the table only if the layer
        // pair is ignored.
        Solids.Box(new Vector3(0f, 3f, 0f), Vector3.One, layer: 9);
        var table = Solids.Box(new Vector3(0f, 0.5f, 0f), Vector3.One);
        var (body, _) = Ball(new Vector3(0f, 5f, 0f));
        body.IsKinematic = true;
        body.AddImpulse(Vector3.Up);
        host.Run(1f);
        Assert.Equal(5f, body.Object.Position.Y);

        body.IsKinematic = false;
        host.RunUntil(() => body.IsResting, 10f);
        Assert.Equal(1.1f, body.Object.Position.Y, 0.02f);

        // A resting body has to wake when its support goes, and fall from 1.1 to 0.1.
        table.Enabled = false;
        host.Run(1f);
        Assert.Equal(0.1f, body.Object.Position.Y, 0.02f);
    }

    [Fact]
    public void ABlastThrowsADroppedWeaponAwayAndItTumblesToRest()
    {
        var weapon = new SceneObject { Position = new Vector3(1f, 1f, 0f), Angles = new Vector3(20f, 30f, 40f) };
        weapon.Add(new Collider(ColliderShape.Box(new Vector3(0.08f, 0.2f, 0.9f)), new Vector3(0f, 0f, 0.3f)));
        var body = weapon.Add<PhysicsBody>();

        body.AddBlast(6f, Vector3.Up, radius: 5f, lift: 1f);
        host.RunUntil(() => body.IsResting, 10f);

        // Standing on end, its origin would be 0.15 or 0.75 up, so the height limit asks for a
        // weapon lying down.
        Assert.True(weapon.Position is { X: > 3f, Y: > 0f and < 0.15f }, $"Ended at {weapon.Position}.");
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(24f, 148f)]
    [InlineData(200f, 170f)]
    public void ARagdollComesToRestInOnePieceWithinItsLimits(float impulse, float yaw)
    {
        var hips = Limb(new SceneObject { Angles = new Vector3(0f, yaw, 0f) }, new Vector3(0f, 1f, 0f), 0.5f, 20f, null);
        var head = Limb(hips, new Vector3(0f, 0.55f, 0f), 0.25f, 5f, RagdollJoint.Ball(Vector3.Up, 30f, 30f));
        List<SceneObject> knees = [];
        foreach (var side in new[] { -1f, 1f })
        {
            var arm = Limb(hips, new Vector3(0.25f * side, 0.45f, 0f), -0.3f, 3f, RagdollJoint.Ball(Vector3.Down, 80f, 30f));
            Limb(arm, new Vector3(0f, -0.3f, 0f), -0.3f, 2f, RagdollJoint.Hinge(Vector3.Right, -120f, 0f));
            var thigh = Limb(hips, new Vector3(0.12f * side, -0.05f, 0f), -0.45f, 7f, RagdollJoint.Ball(Vector3.Down, 50f, 15f));
            knees.Add(Limb(thigh, new Vector3(0f, -0.45f, 0f), -0.45f, 4f, RagdollJoint.Hinge(Vector3.Right, 0f, 120f)));
        }

        // It dies in mid-stride.
        knees[0].LocalAngles = new Vector3(60f, 0f, 0f);
        // The bodies were kinematic while the figure was put together and posed; only now do they
        // move freely, from a pose within the joint limits.
        var bodies = hips.GetAllInChildren<PhysicsBody>();
        bodies.ForEach(body => body.IsKinematic = false);
        bodies[0].AddImpulse(new Vector3(0f, 0f, impulse));
        host.RunUntil(() => bodies.TrueForAll(body => body.IsResting), 10f);

        Assert.All(bodies, body => Assert.InRange(body.Object.Position.Y, -0.02f, 0.7f));
        Measure.Close(new Vector3(0f, 0.55f, 0f), head.LocalPosition, 0.03f);
        Assert.All(knees, knee => Assert.InRange(Vector3.SignedAngle(knee.Parent!.Up, knee.Up, knee.Right), -5f, 125f));
    }

    /// <summary>
    /// A limb's origin is its joint end: a negative length hangs the capsule below it, e.g. -0.45
    /// puts the centre at -0.225. The root gets no joint.
    /// </summary>
    private static SceneObject Limb(SceneObject parent, Vector3 at, float length, float mass, RagdollJoint? joint)
    {
        var limb = parent.AddChild("Limb", at);
        limb.Add(new Collider(ColliderShape.Capsule(0.1f, MathF.Abs(length)), new Vector3(0f, length / 2f, 0f)));
        limb.Add(new PhysicsBody { Mass = mass, IsKinematic = true });
        if (joint is not null)
            limb.Add(joint);
        return limb;
    }

    private static (PhysicsBody Body, Collider Collider) Ball(Vector3 position)
    {
        var collider = Solids.Put(ColliderShape.Sphere(0.1f), position);
        return (collider.Object.Add<PhysicsBody>(), collider);
    }
}
