using Jitter2;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Corvane.FieldStrike.Engine.Physics;

/// <summary>
/// Pins its object's body, at the object's origin, to the nearest body above it. Limits are in degrees from the pose in which
/// the joint was created, and axes are in the object's space. The limbs of one ragdoll pass through each other.
/// </summary>
public sealed class RagdollJoint : Component
{
    // The least angular damping of a limb: without it a head swings for seconds.
    private const float Stiffness = 8f;

    private Vector3 axis;
    private float swing;
    private (float From, float To) turn;
    private Quaternion restInParent;
    private BallSocket? pin;

    private RagdollJoint() { }

    /// <summary>A shoulder, hip or neck: the limb swings in a cone and twists about itself.</summary>
    public static RagdollJoint Ball(Vector3 limbDirection, float swing, float twist) =>
        new() { axis = limbDirection, swing = MathF.Max(swing, 1f), turn = (-twist, twist) };

    /// <summary>A knee or elbow. The angles have the sign of <c>Quaternion.Around(axis, angle)</c>.</summary>
    public static RagdollJoint Hinge(Vector3 axis, float from, float to) => new() { axis = axis, turn = (from, to) };

    private PhysicsBody? ParentBody => Object.Parent?.GetInParents<PhysicsBody>();

    internal static PhysicsBody RootOf(PhysicsBody body) => body.Get<RagdollJoint>()?.ParentBody is { } parent ? RootOf(parent) : body;

    /// <summary>The solver drops a joint with either of its bodies, so this runs before every step.</summary>
    internal void Connect(World world, PhysicsBody own)
    {
        if (pin is { IsValid: true } || !IsRunning || ParentBody?.Simulated is not { } parent)
            return;

        var limb = own.Simulated!;
        pin = world.CreateConstraint<BallSocket>(parent, limb);
        pin.Initialize(Object.Position);
        limb.Damping = limb.Damping with { angular = MathF.Max(limb.Damping.angular, Scalar.Damp(Stiffness, Clock.FixedDelta)) };

        // Limbs pressed against their limits creep for ever; that must count as rest.
        parent.DeactivationThreshold = limb.DeactivationThreshold = (angular: 1.2f, linear: 0.25f);

        // A limit takes the pose that it is made in as its zero.
        var posed = limb.Orientation;
        var rest = Quaternion.Normalize((Quaternion)parent.Orientation * restInParent);
        limb.Orientation = rest;
        Limit(world, parent, limb, (rest * axis).Normalized);
        limb.Orientation = posed;
    }

    protected override void OnCreate() =>
        restInParent = Quaternion.Conjugate(ParentBody?.Object.Rotation ?? Quaternion.Identity) * Object.Rotation;

    private void Limit(World world, RigidBody parent, RigidBody limb, JVector worldAxis)
    {
        var range = AngularLimit.FromDegree(turn.From, turn.To);
        if (swing == 0f)
        {
            world.CreateConstraint<HingeAngle>(parent, limb).Initialize(worldAxis, range);
            return;
        }

        world.CreateConstraint<ConeLimit>(parent, limb).Initialize(worldAxis, AngularLimit.FromDegree(0f, swing));
        world.CreateConstraint<TwistAngle>(parent, limb).Initialize(worldAxis, worldAxis, range);
    }
}
