/*
 * Wraps a built rig as the component through which a trooper's look is changed. The template
 * builds the rig first, then the private constructor collects its meshes and records their
 * starting materials in a RenderView. Outline, side colour and glow all go through the
 * RenderView's private copies, so one avatar's colours don't spill onto others. Mesh visibility
 * works on the mesh array instead and leaves materials alone.
 */
namespace Corvane.FieldStrike.Client.Battle;

/// <summary>A machine gunner's ammunition pack and belt.</summary>
public sealed record TrooperMinigunComponents(SkinnedRenderer? BackpackMesh, SkinnedRenderer? LentaMesh);

/// <summary>Lets an avatar throw from somewhere other than its weapon hand.</summary>
public sealed class CustomGrenadeSlot : Component
{
    public SceneObject? RightHandTransform { get; init; }
}

/// <summary>A trooper's model as a character wears it.</summary>
public sealed class TrooperAvatar : Component
{
    private TrooperAvatar(TrooperRig rig)
    {
        Rig = rig;
        ExtraComponents = rig.AmmoPack is null ? null : new TrooperMinigunComponents(rig.AmmoPack, rig.AmmoBelt);
        // OfType drops a missing pack or belt, and keeping the body at index 0 matters because
        // Setup reads its scale from there.
        Meshes = [.. new[] { rig.Body, rig.AmmoPack, rig.AmmoBelt }.OfType<Renderer>()];
        RenderView = new RenderView(Meshes);
        AnimationEventsHandler = rig.Object.Add(new CharacterAnimationEventsHandler(rig.Animator));
        FootstepsAudioManager = rig.Object.Add<FootstepsAudioManager>();
        FootstepsAudioManager.SetTrooperClass(rig.Class);
    }

    public TrooperRig Rig { get; }

    public AnimationMachine Animator => Rig.Animator;

    public CharacterAnimationEventsHandler AnimationEventsHandler { get; }

    public FootstepsAudioManager FootstepsAudioManager { get; }

    public TrooperMinigunComponents? ExtraComponents { get; }

    /// <summary>The body comes first.</summary>
    public Renderer[] Meshes { get; set; }

    public RenderView RenderView { get; set; }

    public SceneObject WeaponViewParent => Rig.WeaponMount;

    public SceneObject ShieldSpot => Rig.ShieldSpot;

    /// <summary>
    /// Looked up on each read, so a slot added later takes effect; with no slot, or a slot without
    /// a transform, throws start at the weapon mount.
    /// </summary>
    public SceneObject RightHandTransform => Get<CustomGrenadeSlot>()?.RightHandTransform ?? WeaponViewParent;

    public IReadOnlyList<PhysicsBody> RagdollBodies => Rig.Ragdoll.Bodies;

    public IReadOnlyList<Collider> RagdollBodiesColliders => Rig.Ragdoll.Colliders;

    /// <summary>
    /// Reading this makes the copies if there are none yet. While a skin is on, the copies are not
    /// on the renderers, so changes show once the default materials are applied again.
    /// </summary>
    private IEnumerable<Material> OwnMaterials => RenderView.ClonedMaterials.SelectMany(snapshot => snapshot.Materials);

    public static Template<TrooperAvatar> TemplateOf(TrooperClass trooper) =>
        new($"{trooper}Avatar", root => root.Add(new TrooperAvatar(TrooperRig.Build(trooper, root))));

    /// <summary>Outlines another player's trooper in the colour of its side.</summary>
    public void Setup(TrooperMaterialConfig trooperMaterialsConfig, bool isEnemy)
    {
        var config = trooperMaterialsConfig;
        var outline = isEnemy ? config.EnemyHighlightOutlineColor : config.FriendHighlightOutlineColor;
        foreach (var material in OwnMaterials)
        {
            material.Shader = config.HighlightedShader;
            material.SetRimColor(isEnemy ? config.EnemyHighlightRimColor : config.FriendHighlightRimColor);
            material.SetOutlineColor(outline);
            material.SetRimPower(config.RimPower);
            // The width is divided by the body's X scale, so a body at scale 2 gets half the
            // configured value. Pack and belt get the same number, and Meshes must not be empty
            // here.
            material.SetOutline(config.OutlineWidth / Meshes[0].Object.LocalScale.X);
        }

        ShowSide(outline);
    }

    /// <summary>Colours the lights, armbands and trims.</summary>
    public void ShowSide(Color color)
    {
        foreach (var material in OwnMaterials)
        {
            material.AccentColor = color;
        }
    }

    /// <summary>
    /// Texture intensity comes first: passing 1 and 0.16 writes 1 to _TextureIntensity and 0.16 to
    /// _EmissiveIntensity.
    /// </summary>
    public void SetEmissive(float textureIntensity, float emissiveIntensety)
    {
        foreach (var material in OwnMaterials)
        {
            material.SetFloat("_EmissiveIntensity", emissiveIntensety);
            material.SetFloat("_TextureIntensity", textureIntensity);
        }
    }

    /// <summary>Without settings, the materials stay as they are.</summary>
    public void SetEmissive(EmissiveSettingsData? settings)
    {
        // Null is what SceneEmissiveSettings returns for a scene without an entry; stopping here
        // also avoids making copies.
        if (settings is not null)
        {
            SetEmissive(settings.TextureIntensety, settings.EmissiveIntensety);
        }
    }

    /// <summary>
    /// Replaces the array alone: RenderView keeps the renderers it was built with. The body must
    /// still come first.
    /// </summary>
    public void SetMeshesArray(Renderer[] meshes) => Meshes = meshes;

    public void SetMeshesVisible(bool isVisible) => Array.ForEach(Meshes, mesh => mesh.Enabled = isVisible);

    public void TrySetExtraComponentsMeshVisible(bool isVisible)
    {
        ExtraComponents?.LentaMesh?.Enabled = isVisible;
        ExtraComponents?.BackpackMesh?.Enabled = isVisible;
    }
}
