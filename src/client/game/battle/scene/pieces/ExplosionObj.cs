/*
 * Runs a staged explosion on pieces sorted from folders in the scene. Creation fills the arrays,
 * shows the intact pieces, hides the broken ones and turns the obstacle off. After that the public
 * steps do not call one another, so the caller decides their order and timing. Swapping
 * visibility, effects and fading work from the arrays, while the blast finds its pieces by physics
 * overlap and sorts them by the tags set during creation.
 */
using Corvane.FieldStrike.Engine.Navigation;

namespace Corvane.FieldStrike.Client.Battle;

/// <summary>Something that blows up in steps, each of which an animation event can call.</summary>
public sealed class ExplosionObj(SceneObject explosionPosition) : Component
{
    public float ExplosionRadius { get; init; }

    public float ExplosionForce { get; init; }

    public float WaitbeforeDestroySelf { get; init; } = 3f;

    public float WaitBeforeDissepation { get; init; } = 3f;

    /// <summary>A child with children of its own is a broken piece; one without is an intact piece.</summary>
    public SceneObject? ExplosiveObjectsRootFolder { get; init; }

    public SceneObject? ObjectsRootJustMoving { get; init; }

    public SceneObject? VfxRootFolder { get; init; }

    public SceneObject? DecalsRootFolder { get; init; }

    public SceneObject? ShadowDecalsRootFolder { get; init; }

    /// <summary>A sound event.</summary>
    public string? SfxSource { get; init; }

    public NavigationObstacle? ObstacleShape { get; init; }

    public SceneObject[] StandardObjects { get; private set; } = [];

    public SceneObject[] ObjectsForExplosion { get; private set; } = [];

    public SceneObject[] ObjectsForJustMoving { get; private set; } = [];

    public SceneObject[] VfxExplosionPrefabs { get; private set; } = [];

    public SceneObject[] DecalsArray { get; private set; } = [];

    public SceneObject[] ShadowsArray { get; private set; } = [];

    public void AddObjectsToArray()
    {
        // Tags the root and all its descendants, because the blast may reach a piece at any depth
        // and recognises it only by its tag.
        TagDeep(ExplosiveObjectsRootFolder);
        StandardObjects = Array.FindAll(ChildrenOf(ExplosiveObjectsRootFolder), piece => piece.Children.Count == 0);
        ObjectsForExplosion = Array.FindAll(ChildrenOf(ExplosiveObjectsRootFolder), piece => piece.Children.Count > 0);
        ObjectsForJustMoving = ChildrenOf(ObjectsRootJustMoving);
        // Only direct children get this tag. It is set after TagDeep, so it wins if this folder
        // lies under the explosive root.
        Array.ForEach(ObjectsForJustMoving, piece => piece.Tag = GameTags.ExplosiveMovingObjects);
        (VfxExplosionPrefabs, DecalsArray) = (ChildrenOf(VfxRootFolder), ChildrenOf(DecalsRootFolder));
        ShadowsArray = ChildrenOf(ShadowDecalsRootFolder);
    }

    /// <summary>
    /// True shows the broken pieces and hides the intact ones, whose colliders go off too so that
    /// they no longer stand in the way; false does the reverse. Colliders of broken pieces are not
    /// touched.
    /// </summary>
    public void ObjectsHider(bool explosion)
    {
        foreach (var piece in ObjectsForExplosion)
        {
            piece.GetAllInChildren<MeshRenderer>().ForEach(renderer => renderer.Enabled = explosion);
        }

        foreach (var piece in StandardObjects)
        {
            piece.Get<MeshRenderer>()?.Enabled = !explosion;
            piece.GetAll<Collider>().ForEach(collider => collider.Enabled = !explosion);
        }
    }

    public void AddPhysicsAndForce()
    {
        var reached = PhysicsWorld.OverlapSphere(explosionPosition.Position, ExplosionRadius);
        // A piece with several colliders is reported once for each, and without Distinct it would
        // be blasted as many times.
        foreach (var piece in reached.Select(collider => collider.Object).Distinct())
        {
            if (piece.Tag is not (GameTags.ExplosiveObjects or GameTags.ExplosiveMovingObjects) || piece.Get<PhysicsBody>() is not { } body)
            {
                continue;
            }

            // Collects what is removed after the wait. Explosive pieces lose their body and
            // colliders; moving pieces lose only the body, so they stay solid where they come to
            // rest.
            List<Component> spent = [body];
            if (piece.Tag == GameTags.ExplosiveObjects)
            {
                spent.AddRange(piece.GetAll<Collider>());
            }
            else
            {
                piece.Get<MeshRenderer>()?.Enabled = true;
            }

            body.IsKinematic = false;
            body.AddBlast(ExplosionForce, explosionPosition.Position, ExplosionRadius, lift: 1f);
            Routine.After(WaitbeforeDestroySelf, () => spent.ForEach(component => component.Remove()), body);
        }
    }

    /// <summary>
    /// Sets the fade flag only on broken pieces that carry an AnimationMachine themselves; one on a
    /// child is not looked for.
    /// </summary>
    public void CrackDissepation() => Routine.After(
        WaitBeforeDissepation,
        () => Array.ForEach(ObjectsForExplosion, piece => piece.Get<AnimationMachine>()?.SetBool("FadeActive", true)),
        this);

    public void ActivateObstacle() => ObstacleShape?.Enabled = true;

    public void DeactivateObstacle() => ObstacleShape?.Enabled = false;

    public void PlayVFX() => Play(VfxExplosionPrefabs);

    public void DecalsActive() => Play(DecalsArray);

    public void AudioFX()
    {
        if (SfxSource is not null)
        {
            SoundEngine.Current.Post(SfxSource, Object);
        }
    }

    protected override void OnCreate()
    {
        // Has to run first: ObjectsHider loops over the arrays filled here, and would change
        // nothing while they are empty.
        AddObjectsToArray();
        ObjectsHider(false);
        DeactivateObstacle();
    }

    /// <summary>
    /// Copies the children into a new array, so pieces added to a folder later are missed until
    /// AddObjectsToArray runs again. A missing folder gives an empty array.
    /// </summary>
    private static SceneObject[] ChildrenOf(SceneObject? folder) => [.. folder?.Children ?? []];

    private static void Play(SceneObject[] effects) => Array.ForEach(effects, effect => effect.Get<ParticleEmitter>()?.Play());

    private static void TagDeep(SceneObject? piece)
    {
        piece?.Tag = GameTags.ExplosiveObjects;
        Array.ForEach(ChildrenOf(piece), TagDeep);
    }
}
