namespace Corvane.FieldStrike.Client.Art;

/// <summary>A weapon's model, with its grip at its object's origin. A gun points along +z, a blade along +y.</summary>
public sealed class WeaponRig : Component
{
    private WeaponRig(WeaponName weapon, SceneObject root)
    {
        var design = WeaponDesigns.All[weapon];
        var model = design.Model;
        (Name, Type, ForeGrip) = (weapon, design.Type, model.ForeGrip);

        // The cage is turned about its own x axis, so that axis is laid along the bore.
        var cageMount = root.AddChild("CageMount", model.Muzzle with { Z = 0f });
        cageMount.LocalAngles = new Vector3(0f, -90f, 0f);
        Cage = cageMount.AddChild("Cage");
        var barrels = Cage.AddChild(nameof(WeaponPart.Barrels));
        barrels.LocalAngles = new Vector3(0f, 90f, 0f);

        var frame = root.AddChild(nameof(WeaponPart.Frame));
        SceneObject[] parts = [frame, root.AddChild(nameof(WeaponPart.Magazine)), root.AddChild(nameof(WeaponPart.Slide)), barrels];
        Body = frame.Add(new SkinnedRenderer { Mesh = model.Mesh, Bones = parts }).CaptureBindPose();
        Muzzle = root.AddChild("Muzzle", model.Muzzle);
        Rounds = [.. model.Rounds.Select(place => root.AddChild("Round", place).AddMesh(PropMeshes.RoundOf(weapon)))];
        Animator = Type == WeaponType.Melee ? null : root.Add(new AnimationMachine(WeaponGraphs.For(Type)));

        SwingTrail = Type == WeaponType.Melee ? WeaponEffects.AddTrail(root.AddChild("Swing", model.Muzzle * 0.8f),
            Color.White, 0.22f, 0.14f) : null;
        SwingTrail?.Enabled = false;

        var bounds = model.Mesh.Bounds;
        DropCollider = frame.Add(new Collider(ColliderShape.Box(bounds.Size * new Vector3(1f, 0.8f, 0.9f)), bounds.Center) { Enabled = false });
        DropBody = root.Add(new PhysicsBody { Mass = 4f, IsKinematic = true });
    }

    public WeaponName Name { get; }

    public WeaponType Type { get; }

    public SkinnedRenderer Body { get; }

    /// <summary>The body and the rounds.</summary>
    public Renderer[] Renderers => [Body, .. Rounds];

    /// <summary>Of a blade, its tip.</summary>
    public SceneObject Muzzle { get; }

    /// <summary>On the rig's own object; blades have none.</summary>
    public AnimationMachine? Animator { get; }

    /// <summary>Holds a machine gun's barrels; its local x axis is the bore.</summary>
    public SceneObject Cage { get; }

    /// <summary>The rockets seen on a launcher, each on an object of its own. There may be fewer than its clip holds.</summary>
    public IReadOnlyList<MeshRenderer> Rounds { get; }

    /// <summary>For the fall when its owner dies: kinematic and switched off until then.</summary>
    public PhysicsBody DropBody { get; }

    public Collider DropCollider { get; }

    internal Vector3? ForeGrip { get; }

    internal TrailRenderer? SwingTrail { get; }

    /// <summary>Builds the model on the given object.</summary>
    public static WeaponRig Build(WeaponName weapon, SceneObject root) => root.Add(new WeaponRig(weapon, root));

    public static WeaponType TypeOf(WeaponName weapon) => WeaponDesigns.All[weapon].Type;
}
