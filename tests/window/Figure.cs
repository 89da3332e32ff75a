/*
 * Builds a soldier from a root object and two leg bones, drawn through one skinned mesh, and
 * swings the legs by the distance he has covered. Create wires up the objects, the material and
 * the bind pose, then adds the component, whose OnFrame turns the bones. Model shapes the mesh
 * once for all figures, and must agree with Create on bone numbers and hip positions.
 */
namespace Corvane.FieldStrike.WindowCheck;

/// <summary>A jointed soldier in one skinned mesh, who swings his legs as he moves.</summary>
internal sealed class Figure : Component
{
    private static readonly Vector2[] Rifle =
        [new(-0.3f, 0.05f), new(0.45f, 0.05f), new(0.45f, 0f), new(0.1f, -0.04f), new(0.08f, -0.2f), new(0f, -0.05f), new(-0.3f, -0.1f)];

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Rifle: Model
    /// reads that array while it builds.
    /// </summary>
    private static readonly Mesh Body = Model();

    private Vector3 lastPosition;
    /// <summary>
    /// An angle in radians that grows by 3 for each metre moved, so a full cycle of the legs takes
    /// about 2.1 m.
    /// </summary>
    private float stride;

    public required SkinnedRenderer Skin { get; init; }

    public static Figure Create(Vector3 position, float yaw, Color side, Material? material = null)
    {
        var root = new SceneObject("Figure") { Position = position, Angles = new Vector3(0f, yaw, 0f) };
        // The order is the numbering that Model and OnFrame use: 0 for the body, 1 for the right
        // leg, 2 for the left.
        SceneObject[] bones = [root, root.AddChild("Right leg", new(0.12f, 0.92f, 0f)), root.AddChild("Left leg", new(-0.12f, 0.92f, 0f))];
        material ??= new Material(Shader.Outlined) { RimColor = side.WithAlpha(0.6f), OutlineColor = side, OutlineWidth = 0.012f };
        // This also changes a material that the caller passed in, so two figures of different
        // sides can't share one.
        material.AccentColor = side;
        var skin = root.Add(new SkinnedRenderer { Mesh = Body, Bones = bones, Material = material }).CaptureBindPose();
        return root.Add(new Figure { Skin = skin });
    }

    protected override void OnFrame()
    {
        stride += Vector3.Distance(lastPosition, Object.Position) * 3f;
        lastPosition = Object.Position;
        Skin.Bones[1].LocalAngles = new Vector3(MathF.Sin(stride) * 24f, 0f, 4f);
        Skin.Bones[2].LocalAngles = new Vector3(MathF.Sin(stride) * -24f, 0f, -4f);
    }

    private static Mesh Model()
    {
        var (cloth, plate, dark) = (Color.Hex(0x566A86), Color.Hex(0xD5DAE2), Color.Hex(0x2B303B));
        var b = new MeshBuilder();
        b.Box(new(0f, 1.23f, 0f), new(0.36f, 0.5f, 0.25f), cloth, 0.06f, taper: new(1.3f, 1.1f));
        b.Box(new(0f, 0.96f, 0f), new(0.39f, 0.13f, 0.28f), dark, 0.03f).Box(new(0f, 1.25f, -0.2f), new(0.3f, 0.36f, 0.16f), dark, 0.04f);
        b.Box(new(0f, 1.63f, 0f), new(0.2f, 0.22f, 0.21f), Color.Hex(0xE0A47C), 0.05f).Cylinder(new(0f, 1.5f, 0f), 0.1f, 0.07f, dark);
        b.Limb(new(-0.11f, 1.4f, -0.22f), new(-0.13f, 1.85f, -0.25f), 0.012f, 0.006f, dark, 4);
        using (b.With(gloss: 0.6f))
        {
            b.Dome(new(0f, 1.66f, 0f), new(0.155f, 0.16f, 0.165f), plate, 12, 4);
            b.Box(new(0f, 1.3f, 0.11f), new(0.34f, 0.28f, 0.1f), plate, 0.04f);
            b.Box(new(0f, 1.26f, -0.28f), new(0.2f, 0.22f, 0.04f), plate, 0.015f);
            using (b.At(new Vector3(0.12f, 1.3f, 0.4f), new Vector3(0f, -90f, 0f)))
                b.Extrude(Vector3.Zero, Rifle, 0.06f, dark, 0.01f);
        }

        using (b.With(glow: 1f, accent: 1f))
            b.Box(new(0f, 1.64f, 0.1f), new(0.2f, 0.05f, 0.06f), Color.White, 0.01f);
        b.Box(new(0f, 1.28f, -0.3f), new(0.13f, 0.08f, 0.02f), Color.White);
        b.Mirrored(side =>
        {
            b.Box(new(0.13f, 1.62f, 0f), new(0.05f, 0.12f, 0.12f), dark, 0.02f).Dome(new(0.28f, 1.38f, 0f), new(0.13f), plate);
            b.Limb(new(0.28f, 1.4f, 0f), new(0.32f, 1.16f, 0.14f), 0.075f, 0.062f, cloth, rounding: 0.6f);
            // Mirroring flips x, and the factor of side undoes that for the hand: both hands end
            // at x 0.12, where the rifle is held.
            b.Limb(new(0.32f, 1.16f, 0.14f), new(0.12f * side, 1.24f, 0.42f), 0.062f, 0.05f, dark, rounding: 0.6f);
            b.Bone = side > 0 ? 1 : 2;
            b.Limb(new(0.11f, 0.93f, 0f), new(0.12f, 0.52f, 0.03f), 0.11f, 0.08f, cloth);
            b.Box(new(0.12f, 0.52f, 0.1f), new(0.13f, 0.16f, 0.07f), plate, 0.025f);
            b.Limb(new(0.12f, 0.52f, 0.03f), new(0.12f, 0.12f, 0f), 0.082f, 0.065f, cloth);
            b.Box(new(0.22f, 0.74f, 0f), new(0.06f, 0.2f, 0.13f), dark, 0.02f);
            b.Box(new(0.12f, 0.12f, 0.04f), new(0.15f, 0.24f, 0.3f), dark, 0.035f, taper: new(1f, 0.55f), lean: new(0f, -0.05f));
        });
        return b.Build();
    }
}
