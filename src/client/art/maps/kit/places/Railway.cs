/*
 * Draws the railway line and the structures of its yard, which Kinds lists by name. Container
 * serves both as a prop of its own and as the load under the gantry, so a change to it shows in
 * both. Structures with a matching pair of parts draw one side inside Mirrored, and those with
 * faces use EachSide, whose side number decides what a face carries. Glow, gloss and turned frames
 * last only while their handle is open, so they are opened just before the parts they affect.
 */
namespace Corvane.FieldStrike.Client.Art.Maps;

/// <summary>The line and its goods yard.</summary>
internal static class Railway
{
    /// <summary>
    /// Public so that other structures can match it; here it is the fallback paint of the shed
    /// doors.
    /// </summary>
    public static readonly Color Girder = Color.Hex(0x3F6F68);

    public static PropKind[] Kinds { get; } =
    [
        new("track", Track),
        new("watertower", WaterTower, 4.4f, 11f, 4.4f),
        new("gantry", Gantry, 16f, 11f, 7f),
        new("container", p => Container(p, Vector3.Zero, p.Size, p.Paint(0, 0xC2553B)), 6f, 2.6f, 2.5f),
        new("tunnel", Tunnel, 9f, 9f, 1.5f),
        new("sheddoors", ShedDoors, 4.6f, 5.4f, 0.3f),
        new("signal", Signal, Height: 5.5f),
    ];

    /// <summary>
    /// Snow and lettering come from the prop itself, not from the arguments, so a gantry with
    /// either passes it on to the container it carries.
    /// </summary>
    private static void Container(Prop p, Vector3 foot, Vector3 size, Color color)
    {
        p.Block(foot, size);
        p.Mesh.Box(foot + new Vector3(0f, size.Y / 2f, 0f), size, color.Shade(0.8f));
        if (p.Has("snow"))
            p.Mesh.Stand(foot + new Vector3(0f, size.Y, 0f), size with { Y = 0.14f }, Hues.Snow, 0.92f);
        p.EachSide(foot, size, (side, width) =>
        {
            // Even sides are ribbed walls and odd sides are ends with two door leaves. A wall 6
            // wide gets 14 ribs at a pitch of about 0.41, centred on the face.
            var ribs = side % 2 == 0 ? (int)(width / 0.42f) : 2;
            var pitch = (width - 0.3f) / ribs;
            for (var i = 0; i < ribs; i++)
                p.Mesh.Panel(
                    new((i - (ribs - 1) / 2f) * pitch, 0.16f, 0.02f),
                    pitch - (side % 2 == 0 ? 0.13f : 0.05f),
                    size.Y - 0.32f,
                    color.Shade(0.92f),
                    color.Shade(1.05f));
            // The side test sits in the loop condition, so ribbed walls skip the four locking bars
            // altogether.
            for (var i = 0; side % 2 == 1 && i < 4; i++)
                p.Detail.Panel(new((i - 1.5f) * width * 0.2f, 0.1f, 0.04f), 0.05f, size.Y - 0.2f, Hues.Steel);
            if (side % 2 == 0 && p.Text is { } text)
                Lettering.Write(p.Mesh, text, new(0f, size.Y * 0.42f, 0.04f), 0.62f, Hues.Linen);
        });
    }

    private static void Track(Prop p)
    {
        var length = p.Size.X;
        // The stain goes to the draft in world coordinates, so both ends pass through ToWorld,
        // while the meshes below take local ones.
        p.Draft.Stains.Add(new Stain(p.ToWorld(new(-length / 2f, 0f, 0f)), p.ToWorld(new(length / 2f, 0f, 0f)), 1.75f, p.Paint(0, 0x9A98A3)));
        // Sleepers start 0.4 in from one end and stop before the other: a track of 10 gets twelve,
        // from -4.6 to 4.75.
        for (var x = 0.4f - length / 2f; x < length / 2f; x += 0.85f)
            p.Ground.Tile(new(x, 0.022f, p.Spread(0.05f)), 0.3f, 2.5f, p.Vary(Color.Hex(0x6B5444), 0.12f));
        foreach (var z in (ReadOnlySpan<float>)[-0.78f, 0.78f])
        {
            // Opened inside the loop, so the gloss covers the rails and not the sleepers.
            using var polished = p.Ground.With(gloss: 0.6f);
            p.Ground.Stand(new(0f, 0f, z), new(length, 0.15f, 0.1f), Color.Hex(0x5A4A48), top: Hues.Steel.Shade(1.2f));
        }
    }

    private static void WaterTower(Prop p)
    {
        // The deck lies 4 below the nominal height, leaving room for the 3.1 tank and its roof. At
        // height 11 it is at 7.
        var (tank, radius, deck) = (p.Paint(0, 0xA8573B), p.Size.X / 2f, p.Size.Y - 4f);
        Ironwork.Lattice(p, Vector3.Zero, radius * 2f, radius * 1.4f, deck, 3, p.Paint(1, Hues.Iron));
        p.Post(new(0f, deck, 0f), radius, 3f);
        p.Mesh.Cylinder(new(0f, deck, 0f), radius + 0.4f, 0.2f, Hues.DarkTimber).Drum(new(0f, deck, 0f), radius, 3.1f, tank, 10);
        // Three hoops, at 0.5, 1.5 and 2.5 above the deck. They share the tank's 10 sides and
        // stand 0.04 outside it, so they follow its flats.
        for (var y = deck + 0.5f; y < deck + 3f; y += 1f)
            p.Mesh.Lathe(Vector3.Zero, [new(radius + 0.04f, y), new(radius + 0.04f, y + 0.12f)], Hues.Iron, 10);
        p.Mesh.Cone(new(0f, deck + 3.1f, 0f), radius + 0.35f, 1.3f, p.Has("snow") ? Hues.Snow : Hues.Steel, 10);
    }

    /// <summary>A crane that straddles the yard with a container on its hook.</summary>
    private static void Gantry(Prop p)
    {
        var (paint, size) = (p.Paint(0, 0xEDAF2E), p.Size);
        p.Mirrored(() =>
        {
            foreach (var z in (ReadOnlySpan<float>)[-size.Z / 2f, size.Z / 2f])
            {
                p.Solid(new(size.X / 2f, 0f, z), new(0.8f, size.Y, 0.8f), paint);
                p.Solid(new(size.X / 2f, 0f, z), new(1.1f, 1.2f, 1.8f), Hues.Iron);
                // Rises from mid-height on one leg to the top of the other; as z takes both signs,
                // the two rods cross.
                p.Mesh.Rod(new(size.X / 2f, size.Y * 0.5f, z), new(size.X / 2f, size.Y, -z), 0.2f, paint);
                p.Mesh.Rod(new(size.X / 2f, size.Y - 2.5f, z), new(size.X / 2f - 2.5f, size.Y, z), 0.22f, paint);
            }

            p.Mesh.Box(new(size.X / 2f, size.Y * 0.5f, 0f), new(0.6f, 0.6f, size.Z), paint);
        });
        foreach (var z in (ReadOnlySpan<float>)[-size.Z / 2f, size.Z / 2f])
        {
            p.Mesh.Box(new(0f, size.Y + 0.5f, z), new(size.X + 3f, 1.2f, 0.9f), paint);
            Stonework.Coping(p, new(0f, size.Y + 1.1f, z), size.X + 2.8f, 0.7f, paint);
            // The cables run from the trolley's underside at size.Y + 1 to the container's top at
            // size.Y - 2.4, which is its foot at -5 plus its height of 2.6. Moving either end
            // means changing these points as well.
            p.Mirrored(() => p.Mesh.Rod(new(0.5f, size.Y + 1f, z * 0.3f), new(2.4f, size.Y - 2.4f, z * 0.25f), 0.05f, Hues.Iron, 3));
        }

        p.Mesh.Box(new(0f, size.Y + 1.5f, 0f), new(3f, 1f, size.Z + 0.6f), Hues.Iron);
        Container(p, new(0f, size.Y - 5f, 0f), new(6f, 2.6f, 2.5f), p.Paint(1, 0x3B78B5));
    }

    private static void Tunnel(Prop p)
    {
        var (stone, size) = (p.Paint(0, 0x9C97A0), p.Size);
        Masonry.Ashlar(p, Vector3.Zero, size, stone, 0.9f);
        Stonework.Coping(p, new(0f, size.Y, 0f), size.X + 0.3f, size.Z + 0.3f, stone);
        // Moves the origin to the front of the wall, so the mouth is a dark panel laid on the
        // stone, not a hole through it.
        using var face = p.At(new(0f, 0f, size.Z / 2f));
        p.Mesh.ArchPanel(new(0f, 0f, 0.06f), 6.4f, 7.2f, stone.Shade(1.15f)).ArchPanel(new(0f, 0f, 0.09f), 5.2f, 6.5f, Color.Hex(0x1B1C28));
        p.Mesh.Ledge(new(0f, 6.4f, 0f), new(0.8f, 1.2f, 0.3f), stone.Shade(1.2f));
        // Eight blocks of 0.65 make 5.2, the width of the dark opening, and their colours
        // alternate.
        for (var i = 0; i < 8; i++)
            p.Mesh.Ledge(new((i - 3.5f) * 0.65f, 1f, 0.1f), new(0.65f, 0.3f, 0.1f), i % 2 == 0 ? Hues.Festive[0] : Hues.Linen);
    }

    /// <summary>Doors tall enough for an engine, set against a wall.</summary>
    private static void ShedDoors(Prop p)
    {
        var (paint, trim, size) = (p.Paint(0, Girder), p.Paint(1, 0xF1E4CC), p.Size);
        // A leaf takes half the width less 0.35 for the frame, and the height less 1.1 for the
        // name board: 4.6 by 5.4 gives 1.95 by 4.3.
        var (leaf, front) = (new Vector2(size.X / 2f - 0.35f, size.Y - 1.1f), size.Z / 2f);
        p.Solid(Vector3.Zero, size, trim);
        Lettering.Board(p.Mesh, p.Text ?? "", new(0f, leaf.Y + 0.15f, front), 0.8f, paint.Shade(0.7f), Hues.Linen);
        p.Mirrored(() =>
        {
            // Planks start 0.02 from the middle, so with the mirrored leaf a gap of 0.04 is left
            // between the doors. Vary tints them one by one.
            for (var plank = 0; plank < 5; plank++)
                p.Mesh.Panel(new(0.02f + (plank + 0.5f) * leaf.X / 5f, 0f, front + 0.02f), leaf.X / 5f, leaf.Y, p.Vary(paint));
            var (inner, outer, z) = (0.12f, leaf.X - 0.08f, front + 0.04f);
            p.Mesh.Stroke(new(inner, 2.6f, z), new(outer, 0.3f, z), 0.16f, paint.Shade(0.7f));
            p.Mesh.Stroke(new(inner, 2.6f, z), new(outer, 2.6f, z), 0.16f, paint.Shade(0.7f));
            p.Mesh.Panel(new(leaf.X / 2f, 3.1f, z), leaf.X * 0.6f, 0.8f, Hues.Glass, Hues.Glint);
        });
    }

    private static void Signal(Prop p)
    {
        var height = p.Size.Y;
        p.Post(Vector3.Zero, 0.14f, height);
        p.Mesh.Stand(Vector3.Zero, new(0.3f, 1.1f, 0.3f), Hues.Iron);
        p.Mesh.Rod(Vector3.Zero, new(0f, height, 0f), 0.11f, Hues.Linen);
        p.Mesh.Spire(new(0f, height, 0f), 0.16f, 0.5f, Hues.Festive[0]);
        // The frame's origin is the pivot, near the arm's inner end, so the arm swings about the
        // post. It is level or tilted by 35 degrees at even odds.
        using (p.At(new(0f, height - 0.4f, 0f), new Vector3(0f, 0f, p.Odds(0.5f) ? 0f : 35f)))
        {
            p.Mesh.Box(new(0.7f, 0f, 0f), new(1.6f, 0.3f, 0.08f), Hues.Festive[0]);
            // Slightly taller and thicker than the arm, so the stripe shows on its faces instead
            // of sinking into them.
            p.Mesh.Box(new(1.15f, 0f, 0f), new(0.22f, 0.31f, 0.1f), Hues.Linen);
        }

        p.Mesh.Box(new(0f, height - 1.6f, 0f), new(0.45f, 0.95f, 0.3f), Hues.Iron);
        using var alight = p.Mesh.With(glow: 1f);
        // The depth of 0.33 against the housing's 0.3 puts each face 0.015 in front, so a lamp at
        // z = 0 stays visible.
        p.EachSide(Vector3.Zero, new(0.45f, 0f, 0.33f), (side, _) =>
        {
            if (side % 2 == 0)
                p.Mesh.Roundel(new(0f, height - 1.38f - side * 0.22f, 0f), 0.15f, Color.Hex(side == 0 ? 0xFF5040u : 0x58F08Au), 8);
        });
    }
}
