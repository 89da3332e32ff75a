/*
 * Builds a bell tower, an end wall with a doorway, and a windowed side wall for a ruined chapel.
 * Kinds names the three, with default measures. Their masonry comes from Masonry.Ashlar, with
 * bells, crosses, clocks and copings borrowed from other prop classes, and the coloured windows
 * from Lancet and RoseWindow. Both window methods paint stone and shadow first and only then
 * switch on the glow, so just the glass is lit. They also pick colours from StainedGlass by
 * position, so its order and length matter.
 */
namespace Corvane.FieldStrike.Client.Art.Maps;

/// <summary>The pieces of a gothic ruin.</summary>
internal static class Chapel
{
    private static readonly Color[] StainedGlass = [Color.Hex(0xFFB84A), Color.Hex(0xE8488A), Color.Hex(0x4FC3FF), Color.Hex(0xA86BFF)];

    public static PropKind[] Kinds { get; } =
    [
        new("steeple", Steeple, 6f, 14f, 6f),
        new("gable", Gable, 12f, 13f, 1f),
        new("lancets", Lancets, 6f, 6.5f, 0.9f),
    ];

    public static void RoseWindow(Prop p, Vector3 center, float radius, Color tracery, float glow)
    {
        const int Petals = 12;
        // The frame scales by the radius, so all measures below are fractions of it. The stone rim
        // reaches 18% beyond the given radius.
        using var frame = p.At(center, 0f, radius);
        p.Mesh.Roundel(new(0f, 0f, 0.02f), 1.18f, tracery, Petals).Roundel(new(0f, 0f, 0.035f), 1.02f, Hues.Shadow, Petals);
        using var alight = p.Mesh.With(glow: glow);
        p.Mesh.Roundel(new(0f, 0f, 0.05f), 0.2f, StainedGlass[0], 8);
        for (var i = 0; i < Petals; i++)
        {
            using var petal = p.At(new(0f, 0f, 0.05f), new Vector3(0f, 0f, i * 360f / Petals));
            p.Mesh.Quad(new(0f, 0.24f, 0f), new(0.13f, 0.58f, 0f), new(0f, 0.74f, 0f), new(-0.13f, 0.58f, 0f), StainedGlass[1 + i % 2]);
            // The small panes sit 15° off each petal's axis, midway to the next petal. The index
            // is 0 or 3, while the petals use 1 and 2.
            p.Mesh.Roundel(new(0.215f, 0.8f, 0f), 0.14f, StainedGlass[i % 2 * 3], 5);
        }
    }

    private static void Steeple(Prop p)
    {
        var (stone, size) = (p.Paint(0, Graveyard.Stone), p.Size);
        Masonry.Ashlar(p, Vector3.Zero, size, stone, 1f);
        p.Mesh.Box(new(0f, 7f, 0f), new(size.X + 0.4f, 0.35f, size.Z + 0.4f), stone.Shade(1.08f));
        p.EachSide(Vector3.Zero, size, (_, width) =>
        {
            // Each side supplies the turret at one of its ends, so the four sides make four
            // corners.
            var corner = new Vector3(width / 2f - 0.2f, 0f, -0.2f);
            p.Solid(corner, new(1.1f, size.Y + 1f, 1.1f), stone.Shade(0.95f));
            p.Mesh.Spire(corner with { Y = size.Y + 1f }, 0.8f, 3f, Graveyard.Slate);
            Lancet(p, new(0f, 2.2f, 0.04f), 1.5f, 3.9f, stone);
            Piazza.Clock(p, new(0f, size.Y - 3.2f, 0.02f), 1.45f, Hues.Iron);
            p.Light(new(0f, 3f, 1.4f), StainedGlass[0], 6f);
        });
        // size.Y is the height of the shaft alone. Belfry and spire stand on top of it, so a shaft
        // of 14 ends in a tip at 29.1.
        Pueblo.Belfry(p, new(0f, size.Y, 0f), size.X - 1.4f, 4f, stone, stone.Shade(1.08f));
        p.Mesh.Lathe(
            new(0f, size.Y + 4.1f, 0f), [new(size.X * 0.52f, 0f), new(size.X * 0.28f, 2f), new(0f, 11f)], p.Paint(1, Graveyard.Slate), 8);
        // Starts 0.5 below the spire's tip, so the cross is rooted in it.
        Pueblo.Cross(p, new(0f, size.Y + 14.6f, 0f), 2f, Hues.Gold);
    }

    /// <summary>The end wall of a roofless chapel: a doorway below a rose window.</summary>
    private static void Gable(Prop p)
    {
        const float Door = 3.6f, Eaves = 6.5f;
        var (stone, size) = (p.Paint(0, Graveyard.Stone), p.Size);
        // Fills the wall from the door's edge to the outer end, then mirrors it. At a width of 12
        // the piece is 4.2 wide and centred on 3.9, so it spans 1.8 to 6.
        p.Mirrored(() => Masonry.Ashlar(p, new((size.X + Door) / 4f, 0f, 0f), new((size.X - Door) / 2f, Eaves, size.Z), stone, 0.8f));
        // The arch springs at 2.6 and its height makes up the rest, so its top is level with the
        // eaves.
        Masonry.Arch(p, new(0f, 2.6f, 0f), Door, Eaves - 2.6f, size.Z, stone.Shade(0.9f), stone.Shade(1.1f), pointed: true);
        var half = size.X / 2f;
        p.Mesh.Extrude(new(0f, Eaves, 0f), [new(-half, 0f), new(half, 0f), new(0f, size.Y - Eaves + 1f)], size.Z, stone.Shade(0.9f));
        // One box, half as wide as the wall, roughly stands for the triangle above the eaves.
        p.Block(new(0f, Eaves, 0f), new(half, (size.Y - Eaves) * 0.6f, size.Z));
        p.Mirrored(
            () =>
                p.Mesh.Beam(
                    new(half + 0.2f, Eaves - 0.1f, 0f), new(0f, size.Y + 1.1f, 0f), new Vector2(size.Z + 0.3f, 0.35f), stone.Shade(1.08f)));
        Pueblo.Cross(p, new(0f, size.Y + 1f, 0f), 1.8f, stone);
        foreach (var yaw in (ReadOnlySpan<float>)[0f, 180f])
        {
            using var side = p.At(Vector3.Zero, yaw);
            RoseWindow(p, new(0f, Eaves + 2.1f, size.Z / 2f), 2.05f, stone.Shade(1.12f), glow: 1f);
            p.Light(new(0f, 4f, 2.5f), StainedGlass[3], 6f);
        }
    }

    /// <summary>A buttressed chapel wall with coloured windows.</summary>
    private static void Lancets(Prop p)
    {
        // A length of 6 gives two bays, and a short wall still gets one.
        var (stone, size, bays) = (p.Paint(0, Graveyard.Stone), p.Size, Math.Max(1, (int)(p.Size.X / 2.8f)));
        Masonry.Ashlar(p, Vector3.Zero, size, stone, 0.8f);
        Stonework.Coping(p, new(0f, size.Y, 0f), size.X, size.Z, stone.Shade(1.08f));
        // There is one more buttress than there are bays, so the last pass adds a buttress and no
        // window.
        for (var i = 0; i <= bays; i++)
        {
            var x = (size.X - 0.8f) * ((float)i / bays - 0.5f);
            p.Solid(new(x, 0f, 0f), new(0.7f, size.Y * 0.5f, size.Z + 0.9f), stone.Shade(0.95f));
            // The upper part is shallower than the lower, which steps the buttress back. It ends
            // at 1.1 of the wall's height, where the spire begins.
            p.Mesh.Stand(new(x, size.Y * 0.5f, 0f), new(0.6f, size.Y * 0.6f, size.Z + 0.4f), stone);
            p.Mesh.Spire(new(x, size.Y * 1.1f, 0f), 0.5f, 1.6f, stone);
            for (var side = 0; side < 2 && i < bays; side++)
            {
                // Moves to the middle of the bay before turning, so the windows on the two faces
                // stand back to back.
                using var bay = p.At(new(x + (size.X - 0.8f) / bays / 2f, 0f, 0f), side * 180f);
                Lancet(p, new(0f, 2.2f, size.Z / 2f + 0.04f), 1.1f, size.Y - 3f, stone);
            }
        }
    }

    private static void Lancet(Prop p, Vector3 foot, float width, float height, Color stone)
    {
        p.Mesh.ArchPanel(foot - new Vector3(0f, 0.15f, 0f), width + 0.4f, height + 0.42f, stone.Shade(1.12f), pointed: true);
        p.Mesh.ArchPanel(foot + new Vector3(0f, 0f, 0.015f), width, height, Hues.Shadow, pointed: true);
        using var alight = p.Mesh.With(glow: 1f);
        // Four rows share what is left below the pointed head. At 1.5 by 3.9 a row is 0.656 high,
        // and the height must stay well above 0.85 of the width for panes to remain.
        var pane = (height - width * 0.85f) / 4f;
        // i % 2 picks the column and the whole-number i / 2 the row. The 0.07 taken off each pane
        // leaves a dark bar between rows.
        for (var i = 0; i < 8; i++)
            p.Mesh.Panel(
                foot + new Vector3((i % 2 - 0.5f) * width * 0.47f, 0.06f + i / 2 * pane, 0.03f),
                width * 0.4f,
                pane - 0.07f,
                p.Random.Pick(StainedGlass),
                StainedGlass[0]);
        p.Mesh.Roundel(foot + new Vector3(0f, height - width * 0.5f, 0.03f), width * 0.3f, StainedGlass[2], 4);
    }
}
