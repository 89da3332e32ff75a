/*
 * Builds the structures and props of a railway station. Kinds pairs a name with a builder and, for
 * some, a default size; the builder reads the prop's size and paint and adds solid volumes, mesh,
 * detail and lights. The builders do not call one another, but Footbridge, Landing and Steps are
 * made to join: they use the same girder colour and put their walking surface at the prop's
 * height. What is drawn is often finer than what is solid, as with the stair treads over a plain
 * ramp.
 */
namespace Corvane.FieldStrike.Client.Art.Maps;

/// <summary>Where passengers wait and cross.</summary>
internal static class Station
{
    public static PropKind[] Kinds { get; } =
    [
        new("footbridge", Footbridge, 20f, 5.2f, 3f),
        new("landing", Landing),
        new("steps", Steps),
        new("canopy", Canopy, 16f, 4.2f, 5f),
        new("clocktower", ClockTower, 6f, 17f, 6f),
        new("luggage", Luggage),
        new("snowman", Snowman),
    ];

    /// <summary>A girder deck at the prop's height, open at both ends, with solid sides for cover.</summary>
    private static void Footbridge(Prop p)
    {
        var (color, size) = (p.Paint(0, Railway.Girder), p.Size);
        // The deck is 0.3 thick with its top at the prop's height. Bays round down, so a 20 wide
        // bridge has 9, and one under 2.2 has none and skips the loop.
        var (deck, bays) = (new Vector3(0f, size.Y - 0.3f, 0f), (int)(size.X / 2.2f));
        p.Block(deck, size with { Y = 0.3f });
        // Its top ends 0.02 below the walking surface, which keeps the two from lying in the same
        // plane.
        p.Mesh.Box(new(0f, size.Y - 0.17f, 0f), size with { Y = 0.3f }, color.Shade(0.7f));
        Floors.Surface(p, new(0f, size.Y, 0f), size.X, size.Z, Hues.Timber.Shade(1.15f), Hues.Timber);
        foreach (var z in (ReadOnlySpan<float>)[-size.Z / 2f, size.Z / 2f])
        {
            var side = new Vector3(size.X, 1.45f, 0.14f);
            p.Solid(deck with { Z = z }, side, color.Shade(0.85f));
            Stonework.Coping(p, new(0f, size.Y + 1.15f, z), size.X, 0.14f, color);
            for (var i = 0; i < bays; i++)
            {
                // The cast matters: with whole numbers i / bays would be 0 for every bay. Here bay
                // 0 of 9 runs from x = -10 to about -7.78.
                var left = new Vector3(size.X * ((float)i / bays - 0.5f), deck.Y, z);
                var right = new Vector3(size.X * ((i + 1f) / bays - 0.5f), deck.Y, z);
                p.Mesh.Rod(left, right with { Y = size.Y + 1.1f }, 0.16f, color.Shade(1.2f));
                p.Mesh.Rod(left with { Y = size.Y + 1.1f }, right, 0.16f, color.Shade(1.2f));
                p.Mesh.Rod(Bow(i), Bow(i + 1), 0.17f, color).Rod(left, Bow(i), 0.07f, color);
            }

            // The sine is 0 at both ends, so the arch starts and finishes on the rail at size.Y +
            // 1.1. With 9 bays it is highest at steps 4 and 5, about 3.15 above the rail.
            Vector3 Bow(int step) => new(size.X * ((float)step / bays - 0.5f), size.Y + 1.1f + float.SinPi((float)step / bays) * 3.2f, z);
        }
    }

    /// <summary>The end of a footbridge, on four legs, railed off towards +z.</summary>
    private static void Landing(Prop p)
    {
        var (color, size) = (p.Paint(0, Railway.Girder), p.Size);
        p.Block(new(0f, size.Y - 0.3f, 0f), size with { Y = 0.3f });
        p.Mesh.Box(new(0f, size.Y - 0.17f, 0f), size with { Y = 0.3f }, color.Shade(0.7f));
        p.Mesh.Tile(new(0f, size.Y, 0f), size.X, size.Z, Hues.Timber);
        p.Solid(new(0f, size.Y - 0.3f, size.Z / 2f), new(size.X, 1.45f, 0.14f), color.Shade(0.85f));
        // A side draws just one leg, at its own +x corner, so the four sides together give one leg
        // per corner. The braces are mirrored, which puts two on every side.
        p.EachSide(Vector3.Zero, size, (_, width) =>
        {
            p.Solid(new(width / 2f - 0.1f, 0f, -0.1f), new(0.26f, size.Y - 0.05f, 0.26f), color);
            p.Mirrored(() => p.Mesh.Rod(new(width / 2f - 0.1f, size.Y - 1.3f, -0.1f), new(0.3f, size.Y - 0.3f, -0.1f), 0.08f, color));
        });
    }

    /// <summary>An iron flight that rises towards +z, boarded in underneath.</summary>
    private static void Steps(Prop p)
    {
        // Steps are at least 0.24 high, as the count rounds down: a height of 5.2 gives 21 steps
        // of about 0.248. Below 0.24 there are none, and the ramp remains.
        var (color, size, count) = (p.Paint(0, Railway.Girder), p.Size, (int)(p.Size.Y / 0.24f));
        var (low, high) = (new Vector3(size.X / 2f, 0f, -size.Z / 2f), new Vector3(size.X / 2f, size.Y, size.Z / 2f));
        // The smooth slope carries the walker; the treads below are only drawn.
        p.Ramp(Vector3.Zero, size);
        p.Mesh.Wedge(new(0f, size.Y / 2f - 0.15f, 0f), size with { X = size.X - 0.1f }, Hues.Timber.Shade(0.85f));
        for (var i = 0; i < count; i++)
        {
            // The half step centres a tread within its share of the slope. Setting X to 0 brings
            // it back from the edge line that low and high describe.
            var tread = Vector3.Lerp(low, high, (i + 0.5f) / count) with { X = 0f };
            p.Mesh.Stand(
                tread - new Vector3(0f, 0.24f, 0f),
                new(size.X - 0.12f, 0.26f, size.Z / count),
                Hues.Iron,
                top: p.Vary(Hues.Timber.Shade(1.2f)));
        }

        p.Mirrored(() =>
        {
            var rail = new Vector3(0f, 1.1f, 0f);
            p.Mesh.Beam(low, high, new Vector2(0.14f, 0.5f), color).Beam(low + rail, high + rail, new Vector2(0.12f), color);
            for (var i = 0; i <= 6; i++)
                p.Mesh.Rod(Vector3.Lerp(low, high, i / 6f).Flat, Vector3.Lerp(low, high, i / 6f) + rail, 0.07f, color);
            // Solid sides up to handrail height at the top. Starting 1.2 before the foot of the
            // stairs gives them some height already at the first step.
            p.Ramp(new(size.X / 2f, 0f, -0.6f), new(0.12f, size.Y + 1.1f, size.Z + 1.2f));
        });
    }

    /// <summary>A platform roof on one row of columns, with a fretted edge and hanging lamps.</summary>
    private static void Canopy(Prop p)
    {
        // Needs a width of at least 5, because the column spacing divides by the bay count. A
        // width of 16 gives 3 bays, so 4 columns with 3 lanterns midway between them.
        var (iron, size, bays) = (p.Paint(0, Railway.Girder), p.Size, (int)(p.Size.X / 5f));
        Roofs.Pitched(p, new(0f, size.Y, 0f), size with { Y = 1f }, iron, Hues.Linen);
        p.EachSide(Vector3.Zero, size + new Vector3(0.88f), (_, width) =>
        {
            // Teeth are 0.4 wide. Stopping 0.2 early drops a tooth that would lie mostly past the
            // corner, so the row ends within 0.2 of it.
            for (var x = -width / 2f; x < width / 2f - 0.2f; x += 0.4f)
                p.Mesh.Triangle(new(x, size.Y, 0f), new(x + 0.2f, size.Y - 0.42f, 0f), new(x + 0.4f, size.Y, 0f), Hues.Linen, twoSided: true);
        });
        for (var i = 0; i <= bays; i++)
        {
            var foot = new Vector3((size.X - 1.5f) * ((float)i / bays - 0.5f), 0f, 0f);
            p.Post(foot, 0.2f, size.Y);
            p.Mesh.Lathe(foot, [new(0.3f, 0f), new(0.22f, 1f), new(0.14f, 1.1f), new(0.14f, size.Y)], iron, 6);
            foreach (var z in (ReadOnlySpan<float>)[-size.Z * 0.4f, size.Z * 0.4f])
                p.Mesh.Rod(foot with { Y = size.Y - 1.3f }, new(foot.X, size.Y, z), 0.07f, iron);
            if (i < bays)
                Streets.Lantern(p, new(foot.X + (size.X - 1.5f) / bays / 2f, size.Y - 0.75f, 0f), 5.5f);
        }
    }

    private static void ClockTower(Prop p)
    {
        var (brick, trim, size) = (p.Paint(0, 0xB5533C), p.Paint(1, 0xF1E4CC), p.Size);
        p.Solid(Vector3.Zero, size, brick);
        foreach (var y in (ReadOnlySpan<float>)[6.6f, size.Y - 5f, size.Y])
            p.Mesh.Box(new(0f, y, 0f), new(size.X + 0.5f, 0.4f, size.Z + 0.5f), trim);
        // Bricks stop at size.Y - 5, where a trim course begins the clock stage; the clock at
        // size.Y - 2.5 is in its middle. The glow scope opens last, so only the windows are lit by
        // it.
        p.EachSide(Vector3.Zero, size, (side, width) =>
        {
            Masonry.Bricks(p, width, 0f, size.Y - 5f, brick);
            Masonry.Quoins(p, width, 0f, size.Y, trim);
            Piazza.Clock(p, new(0f, size.Y - 2.5f, 0f), 1.7f, trim);
            using var alight = p.Mesh.With(glow: 0.9f);
            p.Mirrored(() => p.Mesh.ArchPanel(new(0.85f, 8f, 0.04f), 1f, 2.8f, Hues.Flame));
        });
        using (p.At(new(0f, 0f, size.Z / 2f)))
        {
            // Depths order the layers: surround 0.04, glowing arch 0.07, door 0.1, panes 0.12. The
            // door is 2.7 high and the arch 4.5, so the light shows above the door.
            p.Mesh.ArchPanel(new(0f, 0f, 0.04f), 4f, 4.9f, trim).Panel(new(0f, 0f, 0.1f), 3.2f, 2.7f, Hues.DarkTimber);
            using (p.Mesh.With(glow: 1f))
            {
                p.Mesh.ArchPanel(new(0f, 0f, 0.07f), 3.2f, 4.5f, Hues.Flame);
                p.Mirrored(() => p.Mesh.Panel(new(0.75f, 1.1f, 0.12f), 1.1f, 1.3f, Hues.Flame));
            }

            p.Light(new(0f, 2f, 1.5f), Hues.Flame, 6f);
            Lettering.Board(p.Mesh, p.Text ?? "", new(0f, 5.2f, 0.05f), 1.05f, Railway.Girder.Shade(0.7f), Hues.Linen);
        }

        var top = new Vector3(0f, size.Y + 0.2f, 0f);
        // Four sides make the lathe a pyramid. Its radius of 4.8 on a 6 wide tower exceeds the
        // 4.24 from centre to wall corner, so the eaves overhang. The spire starts at this skirt's
        // last point, and the two must change together.
        p.Mesh.Lathe(top, [new(size.X * 0.8f, 0f), new(size.X * 0.52f, 1.2f)], Hues.Snow, 4);
        p.Mesh.Lathe(top, [new(size.X * 0.52f, 1.2f), new(0.9f, 5.5f), new(0f, 9f)], p.Paint(2, 0x4F9C8A), 4);
        p.Mesh.Bead(top with { Y = top.Y + 9.1f }, 0.3f, Hues.Gold, 1.8f);
    }

    private static void Luggage(Prop p)
    {
        p.Block(Vector3.Zero, new(2.3f, 1.25f, 1.1f));
        p.Mesh.Box(new(0f, 0.36f, 0f), new(2.4f, 0.1f, 1.15f), Railway.Girder);
        // Turned so that the axles lie across the trolley and it rolls along x. The wheel width of
        // 1.1 spans nearly its whole depth.
        using (p.At(Vector3.Zero, 90f))
        {
            p.Mesh.Wheel(new(0f, 0.17f, 0.8f), 0.17f, 1.1f, Hues.Rubber, Hues.Steel, 6);
            p.Mesh.Wheel(new(0f, 0.17f, -0.8f), 0.17f, 1.1f, Hues.Rubber, Hues.Steel, 6);
        }

        for (var i = 0; i < 5; i++)
        {
            var size = new Vector3(i < 2 ? 1.08f : 0.85f, i < 2 ? 0.55f : 0.3f, i < 2 ? 0.95f : 0.65f);
            // Stacks two large cases on the bed at 0.41, two small ones at 0.41 + 0.55 = 0.96 and
            // the last at 0.96 + 0.3 = 1.26, so a new case height changes the layers above. The
            // turn allowed grows from 0 to 16 with the index.
            using var frame = p.At(new(i == 4 ? -0.3f : (i % 2 - 0.5f) * 1.12f, i < 2 ? 0.41f : i < 4 ? 0.96f : 1.26f, 0f), p.Spread(i * 4f));
            p.Mesh.Stand(Vector3.Zero, size, p.AnyPaint(0x8A5232, 0x39618F, 0xB5433A, 0xC9A05C, 0x4F7A55));
            p.Mirrored(() => p.Detail.Stand(new(size.X * 0.28f, 0f, 0f), new(0.07f, size.Y + 0.01f, size.Z + 0.02f), Hues.DarkTimber));
        }
    }

    private static void Snowman(Prop p)
    {
        p.Post(Vector3.Zero, 0.5f, 1.3f);
        // The ball's centre is lower than its radius, so it sinks 0.15 into the ground; the balls
        // above overlap likewise, and the scarf hides the neck.
        p.Mesh.Sphere(new(0f, 0.45f, 0f), 0.6f, Hues.Snow, 8, 5);
        p.Mesh.Sphere(new(0f, 1.2f, 0f), 0.43f, Hues.Snow, 8, 5);
        p.Mesh.Sphere(new(0f, 1.78f, 0f), 0.3f, Hues.Snow, 8, 5);
        p.Mesh.Torus(new(0f, 1.54f, 0f), 0.26f, 0.08f, Hues.Festive[0], 8, 4).Drum(new(0f, 2f, 0f), 0.22f, 0.32f, Hues.Iron, 7, 0.17f);
        p.Detail.Rod(new(0f, 1.77f, 0.25f), new(0f, 1.75f, 0.6f), 0.06f, Color.Hex(0xF08428), 4, 0f);
        p.Mirrored(
            () =>
                p.Detail.Bead(new(0.11f, 1.87f, 0.26f), 0.04f, Hues.Shadow)
                    .Rod(new(0.35f, 1.3f, 0f), new(0.95f, 1.65f, 0.1f), 0.03f, Hues.Bark, 3));
    }
}
