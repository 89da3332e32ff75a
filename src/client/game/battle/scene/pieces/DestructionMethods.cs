/*
 * Holds the steps that DestructionManager runs on a house: give the pieces physics, swap the
 * models, push the pieces, then strip the physics again. The static steps keep no state and accept
 * missing lists or models. The timed clean-up needs an instance, and ends by destroying the object
 * which that instance sits on.
 */
namespace Corvane.FieldStrike.Client.Battle;

/// <summary>The steps of breaking a house. As a component it only waits for the pieces to settle, and then goes.</summary>
public sealed class DestructionMethods : Component
{
    public static void AddComponentsOnObjects(IReadOnlyList<SceneObject>? pieces)
    {
        foreach (var piece in pieces ?? [])
        {
            // A piece without a mesh still gets a collider, from default bounds around its own
            // origin.
            var bounds = piece.Get<MeshRenderer>()?.Mesh?.Bounds ?? Bounds.Around(Vector3.Zero, Vector3.One);
            piece.Add(new Collider(ColliderShape.Box(bounds.Size), bounds.Center));
            // Kinematic bodies hold the pieces in place until AddForceToObjects releases them.
            piece.Add(new PhysicsBody { IsKinematic = true });
        }
    }

    public static void ActivateUnbrokenGeometry(SceneObject? unbroken, SceneObject? broken) => Swap(unbroken, broken);

    public static void ActivateBrokenGeometry(SceneObject? unbroken, SceneObject? broken) => Swap(broken, unbroken);

    /// <summary>Pieces that have settled since an earlier explosion stay where they lie.</summary>
    public static void AddForceToObjects(IReadOnlyList<SceneObject>? pieces, float force, Vector3 position, float radius)
    {
        foreach (var body in (pieces ?? []).Select(piece => piece.Get<PhysicsBody>()).OfType<PhysicsBody>())
        {
            // Must come before the blast, since forces do not move a kinematic body.
            body.IsKinematic = false;
            body.AddBlast(force * Clock.FixedDelta, position, radius);
        }
    }

    public void DestroyRigidbody(IReadOnlyList<SceneObject>? pieces, float wait) =>
        Routine.After(wait, () => DestroyRigidBodyComponent(pieces), this);

    public void DestroyRigidBodyComponent(IReadOnlyList<SceneObject>? pieces)
    {
        foreach (var piece in pieces ?? [])
        {
            piece.Get<PhysicsBody>()?.Remove();
            piece.Get<Collider>()?.Remove();
        }

        DestroySelfMethod();
    }

    public void DestroySelfMethod() => Object.Destroy();

    private static void Swap(SceneObject? shown, SceneObject? hidden)
    {
        // With either model missing nothing is switched, so a house that has no broken model stays
        // visible. Only renderers change; the objects stay active along with their colliders and
        // bodies.
        if (shown is not null && hidden is not null)
        {
            shown.GetAllInChildren<MeshRenderer>().ForEach(renderer => renderer.Enabled = true);
            hidden.GetAllInChildren<MeshRenderer>().ForEach(renderer => renderer.Enabled = false);
        }
    }
}
