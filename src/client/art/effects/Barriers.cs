/*
 * Builds the bubble, wall and emplacement of the shield effects as children of an effect's root.
 * Each hangs its visible parts on a child from Unfolded, which plays a short scale clip as it
 * appears. Mesh sizes are in centimetres and placements in metres, hence the divisions by 100. The
 * bubble's mesh is shared and tinted by its material, while the other two are modelled on each
 * call.
 */
using static Corvane.FieldStrike.Client.Art.Paints;

namespace Corvane.FieldStrike.Client.Art;

/// <summary>The solid-looking parts of the shield effects.</summary>
internal static class Barriers
{
    private const float CellRadius = 21f;
    private const float WallRadius = 115f;

    /// <summary>
    /// Swells to 108% after 0.17 s, then settles at full size.
    /// </summary>
    private static readonly AnimationGraph Unfolding =
        AnimationGraph.Playing(new MotionClip("Unfold", 0.28f).Scale("", (0f, 0.3f), (0.6f, 1.08f), (1f, 1f)));

    private static readonly Mesh BubbleMesh = Sculpting.Model(m => m.Ellipsoid(new(0, 98, 0), new(92, 118, 92), Color.White, 16, 10).Smooth(0));

    public static void Bubble(SceneObject root, Color color) =>
        Unfolded(root).Add(new MeshRenderer { Mesh = BubbleMesh, Material = new Material(Shader.Overlay) { Color = color } });

    /// <summary>A curved screen of cells in front of the trooper, clear enough to aim through. It stops shots.</summary>
    public static void Wall(SceneObject root, int columns)
    {
        // An arc of 21 x 1.56 on a radius of 115 is about 16.3 degrees.
        const float degreesPerColumn = CellRadius * 1.56f / WallRadius * Scalar.RadToDeg;
        var cells = Sculpting.Model(m =>
        {
            for (var column = 0; column < columns; column++)
            {
                // Integer division centres an odd count: 5 columns run from -2 to 2, while 4 run
                // from -2 to 1. Disposing at the end of each pass drops the turn before the next
                // column.
                using var turned = m.At(default, new Vector3(0f, (column - columns / 2) * degreesPerColumn, 0f));
                // Compares with 0 and not 1 because -1 % 2 is -1 in C#. Shifted columns start 19
                // cm higher, about half a cell's spacing, so the cells interlock.
                var isShifted = (column - columns / 2) % 2 != 0;
                m.Row(isShifted ? 4 : 5, new(0, CellRadius * 1.8f, 0),
                    _ => m.Placed(new(0, isShifted ? 49 : 30, WallRadius), new(90, 0, 0), () => m
                    .Disc(default, CellRadius - 2f, Cyan.WithAlpha(0.2f), sides: 6)
                    .Disc(default, CellRadius, Hex(0xBFF4FF).WithAlpha(0.75f), CellRadius - 2f, 6)));
            }
        });
        Unfolded(root).AddMesh(cells, Material.Transparent(Color.White));

        // The chord across the arc: 5 columns span 81.6 degrees, which gives about 1.5 m.
        var width = 2f * WallRadius / 100f * MathF.Sin(columns * degreesPerColumn / 2f * Scalar.DegToRad);
        // Hangs on root and not on the unfolding child, so the collider has its full size from the
        // start. It reaches from 0.1 to 2 m above the root.
        var solid = root.AddChild("Shield", new Vector3(0f, 1.05f, WallRadius / 100f - 0.1f));
        solid.Tag = "Shield";
        solid.Add(new Collider(ColliderShape.Box(new Vector3(width, 1.9f, 0.1f))) { IsTrigger = true });
    }

    /// <summary>Anchors driven into the ground around a trooper who has dug in, and the field between them.</summary>
    public static void Emplacement(SceneObject root, Color color)
    {
        var field = Unfolded(root);
        field.AddMesh(Sculpting.Model(m => m.Around(Vector3.Up, 6, _ => m
            .Box(new(0, 16, 100), new(26, 32, 14), Gunmetal, 3, taper: new(0.6f, 0.6f), lean: new(0, -8))
            .Glowing(() => m.Box(new(0, 33, 92), new(12, 6, 8), color)))));
        // A child of the unfolding object, so the field grows together with the anchors.
        field.AddChild("Field")
            .AddMesh(Sculpting.Model(m => m.FadingWall(98, 120, color.WithAlpha(0.55f), 18)), Material.Transparent(Color.White));
    }

    private static SceneObject Unfolded(SceneObject root) => root.AddChild("Barrier").Add(new AnimationMachine(Unfolding)).Object;
}
