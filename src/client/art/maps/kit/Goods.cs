/*
 * Builds the small cover and clutter of a map: crates, barrels, sandbags, pots, bales, logs and
 * road barriers. Each builder adds its collision shapes through Block or Post, which are simpler
 * than the drawn form, then puts the main shapes into p.Mesh and most fine trim into p.Detail.
 * Crates, Barrels, Pots and Bales take the first few entries of a fixed list of places, so the
 * order of a list decides what a smaller count leaves standing. Their counts must not exceed the
 * length of the list.
 */
namespace Corvane.FieldStrike.Client.Art.Maps;

/// <summary>Things that are stacked, stored and hidden behind.</summary>
internal static class Goods
{
    /// <summary>
    /// Both the edge of the two lower crates and the height at which the third one stands, so the
    /// two stay in step.
    /// </summary>
    private const float CrateSize = 1.2f;

    public static PropKind[] Kinds { get; } =
    [
        new("crates", Crates),
        new("barrels", Barrels),
        new("sandbags", Sandbags, 3.2f, 1.12f, 0.7f),
        new("pots", Pots),
        new("bales", Bales),
        new("logs", Logs, 3.6f),
        new("barrier", Barrier, 3f, 1.15f, 0.8f),
    ];

    public static void Crate(Prop p, Vector3 foot, float edge, float yaw, Color color)
    {
        using var frame = p.At(foot, yaw);
        var (batten, size) = (color.Shade(0.74f), new Vector3(edge));
        p.Block(Vector3.Zero, size);
        // The whole cube is drawn in the batten colour; the lighter panels laid over it leave a
        // border that reads as the frame.
        p.Mesh.Stand(Vector3.Zero, size, batten);
        p.Mesh.Tile(new(0f, edge + 0.012f, 0f), edge * 0.8f, edge * 0.8f, p.Has("snow") ? Hues.Snow : color);
        p.EachSide(Vector3.Zero, size, (side, _) =>
        {
            // Half the panel's width, which leaves a border of 0.11 of the edge all round: an edge
            // of 1.2 gives a panel 0.94 wide. The slant is -1 on even sides and 1 on odd ones, so
            // the braces of adjoining sides lean opposite ways.
            var (inner, slant) = (edge * 0.39f, side % 2 * 2f - 1f);
            p.Mesh.Panel(new(0f, edge * 0.11f, 0.012f), inner * 2f, inner * 2f, color, color.Shade(0.9f));
            // Three dark lines at minus a half, zero and a half of the inner width divide the
            // panel into four boards. Panel, lines and brace each stand a little further out, so
            // none shares a plane with another.
            for (var i = 1; i < 4; i++)
                p.Detail.Panel(new(inner * (i / 2f - 1f), edge * 0.11f, 0.02f), 0.018f, inner * 2f, color.Shade(0.66f));
            p.Mesh.Stroke(
                new(-inner * slant, edge * 0.11f, 0.03f), new(inner * slant, edge * 0.89f, 0.03f), edge * 0.12f, batten.Shade(1.08f));
        });
    }

    /// <summary>A wooden cask, or with "steel" a drum.</summary>
    public static void Barrel(Prop p, Vector3 foot, Color color)
    {
        // Radii at the ends and at the middle. Equal ones give the drum straight walls, and the
        // cask bulges by 0.1.
        var (end, belly) = p.Has("steel") ? (0.42f, 0.42f) : (0.38f, 0.48f);
        p.Post(foot, 0.46f, 1.15f);
        p.Mesh.Lathe(foot, [new(end, 0f), new(belly, 0.38f), new(belly, 0.77f), new(end, 1.15f)], color, 9);
        // The lid lies 0.02 below the rim at 1.15, so the rim stands proud of it.
        p.Mesh.Disc(foot with { Y = foot.Y + 1.13f }, end, p.Has("snow") ? Hues.Snow : color.Shade(0.8f), sides: 9);
        foreach (var y in (ReadOnlySpan<float>)[0.34f, 0.74f])
            p.Detail.Lathe(foot, [new(belly + 0.015f, y), new(belly + 0.015f, y + 0.07f)], p.Has("steel") ? color.Shade(0.6f) : Hues.Iron, 9);
    }

    public static void Pot(Prop p, Vector3 foot, float height, Color color)
    {
        // The frame scales by the height, so the profile below is drawn for a pot one unit tall.
        // At a height of 1.1 its widest radius of 0.42 becomes 0.46.
        using var frame = p.At(foot, p.Range(0f, 90f), height);
        p.Mesh.Lathe(Vector3.Zero, [new(0.2f, 0f), new(0.42f, 0.5f), new(0.24f, 0.86f), new(0.31f, 1f)], color, 7);
        p.Mesh.Disc(new(0f, 0.95f, 0f), 0.29f, Hues.Earth, sides: 7);
        p.Detail.Lathe(Vector3.Zero, [new(0.43f, 0.5f), new(0.37f, 0.63f)], p.Odds(0.5f) ? Hues.Linen : Hues.DarkTimber, 7);
    }

    /// <summary>One, two side by side, three with one on top, or four with one more in front.</summary>
    private static void Crates(Prop p)
    {
        var count = p.Count(3);
        ReadOnlySpan<Vector3> places =
            [new(count > 1 ? -0.63f : 0f, 0f, 0f), new(0.63f, 0f, 0.05f), new(-0.25f, CrateSize, 0f), new(0.3f, 0f, 1.2f)];
        for (var i = 0; i < count; i++)
            Crate(p, places[i], i < 2 ? CrateSize : 1.05f, p.Spread(i < 2 ? 4f : 16f), p.Vary(p.AnyPaint(0xC08A4A, 0xB27B42)));
    }

    private static void Barrels(Prop p)
    {
        // The fourth barrel stands at 1.15, the height of a barrel, above the middle of the other
        // three. It comes last so that it never lacks support.
        ReadOnlySpan<Vector3> places = [new(-0.47f, 0f, 0f), new(0.47f, 0f, 0.06f), new(0f, 0f, 0.84f), new(0f, 1.15f, 0.28f)];
        foreach (var place in places[..p.Count(2)])
            Barrel(p, place, p.Vary(p.Has("steel") ? p.AnyPaint(0xC23B32, 0x35639E, 0xD9A531) : p.AnyPaint(0x9A6A3E)));
    }

    private static void Sandbags(Prop p)
    {
        const int Courses = 4;
        // Whole bags fill the width: 3.2 gives round(3.76) = 4 bags of 0.8, in courses 0.28 high
        // when the height is 1.12.
        var (color, bags) = (p.Paint(0, 0xBFA873), (int)MathF.Round(p.Size.X / 0.85f));
        var (length, height) = (p.Size.X / bags, p.Size.Y / Courses);
        p.Block(Vector3.Zero, p.Size);
        // A dark core closes the gaps between bags. It is one bag shorter than the wall, as wide
        // as the odd courses, and 0.1 lower, so it does not stick out at the ends or the top.
        p.Mesh.Stand(Vector3.Zero, new(p.Size.X - length, p.Size.Y - 0.1f, p.Size.Z * 0.5f), color.Shade(0.7f));
        for (var course = 0; course < Courses; course++)
        {
            // Odd courses have one bag fewer and are centred, which shifts them by half a bag:
            // four at -1.2, -0.4, 0.4 and 1.2, then three at -0.8, 0 and 0.8.
            var count = bags - course % 2;
            for (var i = 0; i < count; i++)
            {
                var center = new Vector3((i - (count - 1) / 2f) * length, (course + 0.5f) * height, p.Spread(0.04f));
                // The lathe turns about its upright axis, so the roll of 90 degrees lays the bag
                // along the wall. Its ends reach 1.06 of half a bag's length, which presses
                // neighbours into each other.
                using var bag = p.Mesh.At(
                    center, new Vector3(0f, p.Spread(6f), 90f), new Vector3(height * 0.66f, length * 0.5f, p.Size.Z * 0.52f));
                var cloth = p.Has("snow") && course == Courses - 1 ? Color.Lerp(color, Hues.Snow, 0.6f) : p.Vary(color, 0.09f);
                // Marks where this bag's vertices begin, so that smoothing starts there and leaves
                // the earlier bags as they are.
                var first = p.Mesh.VertexCount;
                p.Mesh.Lathe(
                    Vector3.Zero, [new(0f, -1.06f), new(0.92f, -0.92f), new(1.08f, 0f), new(0.92f, 0.92f), new(0f, 1.06f)], cloth, 6);
                p.Mesh.Smooth(first, 80f);
            }
        }
    }

    /// <summary>A tall jar among small ones; "planted" ones flower.</summary>
    private static void Pots(Prop p)
    {
        // Matches the tall first pot; the smaller ones add no solid.
        p.Post(Vector3.Zero, 0.45f, 1.1f);
        // Y is not a position here but the height of the pot, which stands on the ground. It is
        // also the level of its mouth, where the flowers are centred.
        ReadOnlySpan<Vector3> places = [new(0f, 1.1f, 0f), new(0.72f, 0.62f, 0.15f), new(-0.45f, 0.5f, 0.55f)];
        foreach (var place in places[..p.Count(3)])
        {
            Pot(p, place.Flat, place.Y, p.Vary(p.AnyPaint(0xC8673F, 0xB85A38, 0xD98A54)));
            if (p.Has("planted"))
                Plants.Flowering(p, place, place.Y * 0.42f, p.Random.Pick(Hues.Festive));
        }
    }

    private static void Bales(Prop p)
    {
        var size = new Vector3(1.5f, 0.62f, 0.9f);
        // Listed from the ground up, so that a smaller count leaves no bale hanging. Upper layers
        // stand at multiples of the bale's height, 0.62 and 1.24.
        ReadOnlySpan<Vector3> places =
            [new(-0.77f, 0f, 0f), new(0.77f, 0f, 0f), new(-0.7f, size.Y, 0f), new(0.82f, size.Y, 0f), new(0f, size.Y * 2f, 0f)];
        foreach (var place in places[..p.Count(4)])
        {
            using var frame = p.At(place, p.Spread(5f));
            p.Block(Vector3.Zero, size);
            p.Mesh.Box(new(0f, size.Y / 2f, 0f), size, p.Vary(p.Paint(0, 0xDDB554)), 0.08f);
            // The straps are slightly taller and deeper than the bale, so they show on its top and
            // both long faces.
            p.Mirrored(() => p.Detail.Stand(new(0.38f, 0f, 0f), new(0.05f, size.Y + 0.01f, size.Z + 0.02f), Hues.Timber));
        }
    }

    private static void Logs(Prop p)
    {
        // Taken before the first log, so that the snow at the end covers the whole pile.
        var first = p.Mesh.VertexCount;
        p.Block(Vector3.Zero, new(p.Size.X, 1.2f, 1.2f));
        for (var tier = 0; tier < 3; tier++)
        {
            for (var i = 0; i < 3 - tier; i++)
            {
                // Tiers of three, two and one. Subtracting half of the tier's last index centres
                // each one, so the logs lie at -0.52, 0 and 0.52, then at -0.26 and 0.26 over the
                // gaps, then at 0.
                var center = new Vector3(p.Spread(0.15f), 0.26f + tier * 0.43f, (i - (2 - tier) / 2f) * 0.52f);
                p.Mesh.Wheel(center, 0.27f, p.Size.X, p.Vary(Hues.Bark, 0.12f), Color.Hex(0xE0BB84), 6);
            }
        }

        if (p.Has("snow"))
            p.Mesh.Cap(first, Hues.Snow, 0.8f);
    }

    /// <summary>A concrete road block with a band of warning stripes.</summary>
    private static void Barrier(Prop p)
    {
        var (color, size) = (p.Paint(0, 0xB9BCBE), p.Size);
        var (half, neck) = (size.Z / 2f, size.Z * 0.22f);
        // The solid is a plain box between the wide foot and the narrow neck: 0.56 deep for a
        // barrier of 0.8.
        p.Block(Vector3.Zero, size with { Z = size.Z * 0.7f });
        // The profile is drawn across the barrier and extruded lengthwise; the quarter turn brings
        // that length onto the prop's X axis.
        using (p.At(Vector3.Zero, 90f))
        {
            p.Mesh.Extrude(
                Vector3.Zero,
                [
                    new(-half, 0f), new(half, 0f), new(half, 0.2f), new(neck, 0.5f), new(neck, size.Y), new(-neck, size.Y),
                    new(-neck, 0.5f), new(-half, 0.2f),
                ],
                size.X,
                color);
        }

        if (p.Has("snow"))
            Stonework.Coping(p, new(0f, size.Y, 0f), size.X - 0.2f, neck * 1.5f, Hues.Snow);
        // The sides are taken 0.015 outside the neck, so the stripes lie in front of the concrete.
        // Their heights are fixed at 0.68 to 1, so the barrier must be at least 1 high to carry
        // them.
        p.EachSide(Vector3.Zero, size with { Z = neck * 2f + 0.03f }, (side, width) =>
        {
            // Even sides alone are striped. A stripe leans 0.2 and is 0.3 wide, so it reaches x +
            // 0.5, and the limit keeps that point within the side.
            for (var (x, i) = (0.1f - width / 2f, 0); side % 2 == 0 && x < width / 2f - 0.5f; x += 0.3f, i++)
                p.Mesh.Quad(
                    new(x, 0.68f, 0f),
                    new(x + 0.3f, 0.68f, 0f),
                    new(x + 0.5f, 1f, 0f),
                    new(x + 0.2f, 1f, 0f),
                    i % 2 == 0 ? p.Paint(1, 0xF0B429) : Hues.Iron);
        });
    }
}
