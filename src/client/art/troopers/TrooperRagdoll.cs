/*
 * Gives the hips, chest, head, arms and legs physics bodies and colliders, with joints on all but
 * the hips, so that a trooper can pass from animation to physics. The constructor leaves them
 * inert, and SetActive switches them all together. Bones without a body, such as the feet, cape
 * and hair, ride on their parents.
 */
namespace Corvane.FieldStrike.Client.Art;

/// <summary>The bodies and colliders on a trooper's bones. They start kinematic and switched off; the hips come first.</summary>
public sealed class TrooperRagdoll
{
    private readonly List<PhysicsBody> bodies = [];
    private readonly List<Collider> colliders = [];

    /// <summary>
    /// The array must be in the order of TrooperBone, as Skeleton.Build returns it, because bones
    /// are looked up by enum value.
    /// </summary>
    internal TrooperRagdoll(SceneObject[] bones, Physique physique)
    {
        Add(TrooperBone.Hips, 14f, ColliderShape.Box(new(0.34f * physique.Hips, 0.2f, 0.24f * physique.Depth)), -0.02f, null);
        Add(TrooperBone.Chest, 20f, ColliderShape.Box(new(0.42f * physique.Width, 0.42f, 0.3f * physique.Depth)),
            0.24f, RagdollJoint.Ball(Vector3.Up, 30f, 25f));
        Add(TrooperBone.Head, 5f, ColliderShape.Sphere(0.16f), Skeleton.HeadRise, RagdollJoint.Ball(Vector3.Up, 40f, 45f));
        foreach (var side in (int[])[1, -1])
        {
            AddLimb(TrooperBone.RightArm.OnSide(side), 4f, 0.07f, Skeleton.UpperArm, RagdollJoint.Ball(Vector3.Down, 120f, 80f));
            AddLimb(TrooperBone.RightForearm.OnSide(side), 3f, 0.06f, Skeleton.Forearm + 0.05f, RagdollJoint.Hinge(Vector3.Right, -140f, 0f));
            AddLimb(TrooperBone.RightThigh.OnSide(side), 8f, 0.09f, Skeleton.Thigh, RagdollJoint.Ball(Vector3.Down, 70f, 35f));
            // The shin's capsule runs on by the ankle's height, 0.4 + 0.1 = 0.5 metres, since the
            // foot has no collider.
            AddLimb(TrooperBone.RightShin.OnSide(side), 5f, 0.08f, Skeleton.Shin + Skeleton.AnkleHeight,
                RagdollJoint.Hinge(Vector3.Right, 0f, 130f));
        }

        // A limb's bone sits at its upper end, so the capsule's middle lies half a length below
        // it: -0.145 for the upper arm.
        void AddLimb(TrooperBone bone, float mass, float radius, float length, RagdollJoint joint) =>
            Add(bone, mass, ColliderShape.Capsule(radius, length), -length / 2f, joint);

        void Add(TrooperBone bone, float mass, ColliderShape shape, float centerHeight, RagdollJoint? joint)
        {
            var owner = bones[(int)bone];
            bodies.Add(owner.Add(new PhysicsBody { Mass = mass, IsKinematic = true, AngularDamping = 2.5f }));
            colliders.Add(owner.Add(new Collider(shape, Vector3.Up * centerHeight) { Enabled = false }));
            if (joint is not null)
                owner.Add(joint);
        }
    }

    public IReadOnlyList<PhysicsBody> Bodies => bodies;

    public IReadOnlyList<Collider> Colliders => colliders;

    /// <summary>Disable the rig's animator first.</summary>
    public void SetActive(bool isActive)
    {
        // Colliders come on before the bodies are let go, so no body starts to move without its
        // shape.
        foreach (var collider in colliders)
            collider.Enabled = isActive;
        foreach (var body in bodies)
            body.IsKinematic = !isActive;
    }
}
