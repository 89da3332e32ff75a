/*
 * Builds masonry props from two layers: shapes that are felt, laid with p.Block, p.Ramp or p.Post,
 * and the finer mesh that is seen, with p.Solid serving where one box will do. Keep the two in
 * step when changing a size. WallPiece and Coping are the shared parts of walls and gateways and
 * are open to other classes too, while Pier serves walls and balustrades. Colours come from the
 * prop's numbered paints, with fallbacks often shaded from an earlier one.
 */
namespace Corvane.FieldStrike.Client.Art.Maps;

/// <summary>Terraces, stairs, walls and arches. With "stone" they are bare masonry, otherwise plastered; "snow" lies on them.</summary>
internal static class Stonework
{
    /// <summary>
    /// The greatest height of a step; Stairs rounds its count up, so the real rise is this or less.
    /// </summary>
    private const float Riser = 0.2f;

    public static PropKind[] Kinds { get; } =
    [
        new("terrace", Terrace, 10f, 1.5f, 10f),
        new("stairs", Stairs, 4f, 1.5f, 3f),
        new("wall", Wall, 4f, 1.15f, 0.6f),
        new("ruin", Ruin, 4f, 2.6f, 0.7f),
        new("balustrade", Balustrade, 4f, 1.05f, 0.4f),
        new("gateway", Gateway, 7f, 6f, 1f),
        new("arcade", Arcade, 12f, 4.6f, 4f),
        new("pillar", Pillar, 0.9f, 3f, 0.9f),
    ];

    /// <summary>
    /// The foot is the centre of the wall's underside. A stone wall is left wholly to
    /// Masonry.Ashlar, so the plinth and patches of bare brick belong to plastered walls.
    /// </summary>
    public static void WallPiece(Prop p, Vector3 foot, Vector3 size, Color color)
    {
        if (p.Has("stone"))
        {
            // The last argument is the height of a course: walls above 3.2 get bigger blocks.
            Masonry.Ashlar(p, foot, size, color, size.Y > 3.2f ? 0.85f : 0.58f);
            return;
        }

        p.Solid(foot, size, color);
        // The plinth stands 0.04 proud on all sides so that its faces do not coincide with the
        // wall's. Low walls get a lower one: a height of 1.15 gives 0.345.
        p.Mesh.Stand(foot, new(size.X + 0.08f, MathF.Min(0.5f, size.Y * 0.3f), size.Z + 0.08f), color.Shade(0.8f));
        p.EachSide(foot, size, (_, width) =>
        {
            // A face 4 wide gets one patch and one of 1.5 or less gets none, which also keeps the
            // sideways spread below from turning negative.
            for (var i = 0; i < (width - 1.5f) / 3f; i++)
                Masonry.BareBricks(
                    p,
                    new(p.Spread(width / 2f - 0.7f), p.Range(0.4f, size.Y - 0.6f), 0f),
                    Color.Lerp(color, Hues.Terracotta, 0.5f).Shade(0.9f));
        });
    }

    /// <summary>
    /// Here foot is the top of the wall. The slab is 0.16 thick and centred 0.04 above it, so it
    /// sinks 0.04 into the wall and leaves no gap.
    /// </summary>
    public static void Coping(Prop p, Vector3 foot, float width, float depth, Color color) =>
        p.Mesh.Box(
            foot + new Vector3(0f, 0.04f, 0f),
            new(width + 0.16f, 0.16f, depth + 0.16f),
            p.Has("snow") ? Hues.Snow : color,
            taper: new Vector2(0.99f, 0.8f));

    /// <summary>Colours: the sides, then the two of the floor on top.</summary>
    private static void Terrace(Prop p)
    {
        var (side, floor, top) = (p.Paint(0, 0xC9B595), p.Paint(1, 0xDCC7A8), new Vector3(0f, p.Size.Y, 0f));
        p.Block(Vector3.Zero, p.Size);
        Floors.Surface(p, top, p.Size.X, p.Size.Z, floor, p.Paint(2, floor.Shade(0.9f)));
        p.Later(() => p.EachSide(Vector3.Zero, p.Size, (_, width) =>
        {
            p.Mesh.Panel(Vector3.Zero, width, p.Size.Y, side.Shade(0.66f), side.Shade(0.76f));
            // The blocks stop 0.16 short of the top, where the ledge begins.
            Masonry.Blocks(p, width, 0f, p.Size.Y - 0.16f, new Vector2(1.4f, 0.62f), side);
            var edge = p.Paint(3, side.Shade(1.08f));
            // The small term in width gives ledges of unequal length slightly different heights,
            // 0.002 extra for 10 and 0.004 for 20, so their tops do not flicker where they cross
            // at a corner.
            p.Mesh.Ledge(new(0f, p.Size.Y - 0.16f, -0.35f), new(width + 0.1f, 0.175f + width * 0.0002f, 0.42f), edge);
        }));
    }

    /// <summary>They rise towards +z. Feet meet a ramp, so that nobody stumbles.</summary>
    private static void Stairs(Prop p)
    {
        // A height of 1.5 needs 7.5 risers, rounded up to 8 steps of 0.1875 so that they fill the
        // height evenly.
        var (color, steps) = (p.Paint(0, 0xD8C6A6), (int)MathF.Ceiling(p.Size.Y / Riser));
        var (rise, tread) = (p.Size.Y / steps, p.Size.Z / steps);
        p.Ramp(Vector3.Zero, p.Size);
        for (var i = 0; i < steps; i++)
        {
            var tone = p.Vary(color, 0.04f);
            // Steps are boxes standing on the ground, so no gaps show beneath them. The ramp
            // passes the middle of step i at (i + 0.5) rises, and the extra tenth of a rise keeps
            // the tread just above it, so feet seem to rest on the step.
            p.Mesh.Stand(
                new(0f, 0f, (i + 0.5f) * tread - p.Size.Z / 2f), new(p.Size.X, (i + 0.6f) * rise, tread), tone.Shade(0.84f), top: tone);
        }

        if (p.Has("open"))
            return;

        p.Mirrored(() =>
        {
            var (half, x) = (p.Size.Z / 2f, p.Size.X / 2f + 0.2f);
            // The outline is drawn in x and y, and the turn lays its x along the stairs so that it
            // climbs with them. The side wall is 0.4 thick and centred 0.2 outside the steps, so
            // its inner face meets their ends.
            using (p.At(new(x, 0f, 0f), -90f))
                p.Mesh.Extrude(
                    Vector3.Zero,
                    [new(-half, 0f), new(half, 0f), new(half, p.Size.Y + 0.25f), new(-half, 0.25f)],
                    0.4f,
                    p.Paint(1, color.Shade(0.9f)));
            // Laid after the turned frame has closed, because this size is given in the prop's own
            // axes.
            p.Ramp(new(x, 0f, 0f), p.Size with { X = 0.4f });
        });
    }

    /// <summary>Colours: wall, coping. "piers" sets a pillar at each end, "ivy" grows on it.</summary>
    private static void Wall(Prop p)
    {
        var color = p.Paint(0, 0xE8D5B0);
        var coping = p.Paint(1, p.Has("stone") ? color.Shade(1.08f) : Hues.Terracotta);
        WallPiece(p, Vector3.Zero, p.Size, color);
        Coping(p, new(0f, p.Size.Y, 0f), p.Size.X, p.Size.Z, coping);
        // Piers are centred on the ends, so they lengthen the wall: one 4 long and 0.6 thick gets
        // piers 0.9 wide and measures 4.9.
        if (p.Has("piers"))
            p.Mirrored(() => Pier(p, new(p.Size.X / 2f, 0f, 0f), p.Size.Z + 0.3f, p.Size.Y + 0.35f, color, coping));
        if (p.Has("ivy"))
            Ivy(p, p.Size.Y);
    }

    /// <summary>A stone wall that has crumbled from its full height at -x to cover at +x.</summary>
    private static void Ruin(Prop p)
    {
        // At least two pieces are needed, because the height below divides by pieces - 1.
        var (color, pieces) = (p.Paint(0, 0xA9A69C), Math.Max(2, (int)(p.Size.X / 1.3f)));
        var width = p.Size.X / pieces;
        for (var i = 0; i < pieces; i++)
        {
            // Heights snap to whole courses of 0.58, so that no block is cut. At the default size
            // the three pieces are 2.32, 1.74 and 1.16 high.
            var height = MathF.Round(float.Lerp(p.Size.Y, 1.16f, (float)i / (pieces - 1)) / 0.58f) * 0.58f;
            var foot = new Vector3((i + 0.5f) * width - p.Size.X / 2f, 0f, 0f);
            Masonry.Ashlar(p, foot, new(width, height, p.Size.Z), color, 0.58f);
            p.Mesh.Stand(foot with { Y = height }, new(width * p.Range(0.6f, 0.95f), 0.07f, p.Size.Z + 0.05f), p.Paint(1, 0x6F9A48), 0.85f);
            // The parity of i puts fallen rocks on alternate sides, 0.35 out from the face.
            p.Detail.Rock(
                new(foot.X + p.Spread(0.4f), 0.08f, (i % 2 - 0.5f) * (p.Size.Z + 0.7f)),
                new(0.3f, 0.16f, 0.24f),
                p.Vary(color),
                p.Random.Next(),
                4);
        }
    }

    private static void Balustrade(Prop p)
    {
        var (color, size) = (p.Paint(0, 0xEFE3CC), p.Size);
        // One block covers the full size, so the gaps between balusters are closed to whatever
        // collides with it.
        p.Block(Vector3.Zero, size);
        p.Mesh.Stand(Vector3.Zero, size with { Y = 0.22f }, color);
        p.Mesh.Box(new(0f, size.Y - 0.08f, 0f), size with { Y = 0.16f }, color);
        // The loop starts at 1 and stops before the last, leaving both ends to the piers: a width
        // of 4 gives 9 spaces and 8 balusters. They rise from the base at 0.22 to the underside of
        // the rail.
        var balusters = (int)(size.X / 0.42f);
        for (var i = 1; i < balusters; i++)
            p.Mesh.Lathe(
                new(size.X * ((float)i / balusters - 0.5f), 0.22f, 0f),
                [new(0.19f, 0f), new(0.09f, size.Y - 0.38f)],
                color.Shade(0.94f),
                4);
        p.Mirrored(() => Pier(p, new(size.X / 2f, 0f, 0f), 0.55f, size.Y + 0.1f, color, color));
    }

    /// <summary>A wall with one arch in it; "pointed" for a gothic one. Its text stands above the arch.</summary>
    private static void Gateway(Prop p)
    {
        const float PierWidth = 1.1f;
        var (color, ring, size) = (p.Paint(0, 0xE8D5B0), p.Paint(1, 0xF4EAD6), p.Size);
        // The arch starts at 0.48 of the height and fills the rest: the default 7 by 6 gives an
        // opening 4.8 wide that springs at 2.88.
        var (span, spring) = (size.X - PierWidth * 2f, size.Y * 0.48f);
        p.Mirrored(() =>
        {
            WallPiece(p, new((size.X - PierWidth) / 2f, 0f, 0f), size with { X = PierWidth }, color);
            p.Mesh.Box(new((size.X - PierWidth) / 2f, spring, 0f), new(PierWidth + 0.16f, 0.2f, size.Z + 0.16f), ring);
            p.Mesh.Bead(new((size.X - PierWidth) / 2f, size.Y + 0.45f, 0f), 0.38f, ring);
        });
        Masonry.Arch(p, new(0f, spring, 0f), span, size.Y - spring, size.Z, color, ring, p.Has("pointed"));
        Coping(p, new(0f, size.Y, 0f), size.X + 0.2f, size.Z + 0.2f, p.Paint(2, Hues.Terracotta));
        if (p.Text is not { } text)
            return;

        // Half the width of the lettering plus a margin, so the crest grows with its text.
        var crest = Lettering.Width(text, 0.42f) / 2f + 0.6f;
        p.Mesh.Extrude(
            new(0f, size.Y, 0f),
            [new(-crest - 0.6f, 0f), new(crest + 0.6f, 0f), new(crest, 1f), new(0f, 1.4f), new(-crest, 1f)],
            size.Z * 0.6f,
            color);
        // Written twice, half a turn apart, so that it reads from both sides. The crest is 0.6 of
        // the gate's depth, so 0.3 plus 0.02 sets the letters just in front of its face.
        foreach (var yaw in (ReadOnlySpan<float>)[0f, 180f])
        {
            using (p.At(Vector3.Zero, yaw))
                Lettering.Write(p.Mesh, text, new(0f, size.Y + 0.38f, size.Z * 0.3f + 0.02f), 0.42f, p.Paint(3, 0x7A3A28));
        }
    }

    /// <summary>A roofed walk with arches down both long sides.</summary>
    private static void Arcade(Prop p)
    {
        const float Pier = 0.7f, Spring = 2.7f;
        var (color, ring, size) = (p.Paint(0, 0xE8D5B0), p.Paint(1, 0xF4EAD6), p.Size);
        var bays = p.Count((int)MathF.Round(size.X / 3.6f));
        // Taking off one pier's width before dividing puts the outer faces of the end piers
        // exactly at the prop's ends. A length of 12 gives 3 bays of about 3.77, with openings of
        // about 3.07.
        var pitch = (size.X - Pier) / bays;
        foreach (var z in (ReadOnlySpan<float>)[(size.Z - Pier) / 2f, (Pier - size.Z) / 2f])
        {
            for (var i = 0; i <= bays; i++)
            {
                var x = (i - bays / 2f) * pitch;
                p.Solid(new(x, 0f, z), new(Pier, size.Y, Pier), color);
                p.Mesh.Stand(new(x, 0f, z), new(Pier + 0.16f, 0.6f, Pier + 0.16f), ring.Shade(0.85f));
                p.Mesh.Box(new(x, Spring - 0.1f, z), new(Pier + 0.2f, 0.2f, Pier + 0.2f), ring);
                // There is one more pier than there are bays, so the last pier starts no arch.
                if (i < bays)
                    Masonry.Arch(p, new(x + pitch / 2f, Spring, z), pitch - Pier, size.Y - Spring, Pier, color, ring);
            }
        }

        p.Block(new(0f, size.Y - 0.1f, 0f), size with { Y = 0.1f });
        Roofs.Pitched(p, new(0f, size.Y, 0f), size with { Y = size.Z * 0.26f }, p.Paint(2, Hues.Terracotta), color, size.Z / 2f);
    }

    /// <summary>A round column; "broken" leaves a stump with a fallen drum beside it.</summary>
    private static void Pillar(Prop p)
    {
        var (color, radius, height) = (p.Paint(0, 0xEFE3CC), p.Size.X / 2f, p.Size.Y);
        p.Post(Vector3.Zero, radius, height);
        p.Mesh.Stand(Vector3.Zero, new(radius * 2.4f, 0.3f, radius * 2.4f), color.Shade(0.9f));
        p.Mesh.Lathe(Vector3.Zero, [new(radius * 1.15f, 0.3f), new(radius, 0.5f), new(radius * 0.88f, height), new(0f, height)], color, 8);
        // The word "broken" swaps the square capital for a rough rock on top, but the shaft keeps
        // the prop's height, so a stump needs a low height in its placement.
        if (p.Has("broken"))
            p.Mesh.Rock(new(0f, height, 0f), new(radius * 0.9f, 0.25f, radius * 0.9f), color.Shade(0.9f), p.Random.Next(), 5);
        else
            p.Mesh.Box(new(0f, height, 0f), new(radius * 1.9f, 0.4f, radius * 1.9f), color, taper: new Vector2(1.35f));
    }

    /// <summary>Its cap is felt too: it stands well above the pier, and a camera kept out of the pier alone could rest inside it.</summary>
    private static void Pier(Prop p, Vector3 foot, float width, float height, Color color, Color cap)
    {
        const float CapHeight = 0.24f;
        p.Mesh.Stand(foot, new(width, height, width), color);
        p.Block(foot, new(width, height + CapHeight, width));
        p.Mesh.Box(
            foot + new Vector3(0f, height + CapHeight / 2f, 0f),
            new(width + 0.16f, CapHeight, width + 0.16f),
            p.Has("snow") ? Hues.Snow : cap,
            taper: new Vector2(0.5f));
    }

    private static void Ivy(Prop p, float height) => p.EachSide(Vector3.Zero, p.Size, (side, width) =>
    {
        // Wall and coping use the first two paints, so ivy takes the third, and a fourth is passed
        // on if the placement has one.
        if (side % 2 == 0)
            Masonry.Creeper(p, p.Spread(width / 2f - 1f), height, p.Paint(2, Hues.Leaf), p.Paints.Count > 3 ? p.Paints[3] : null);
    });
}
