/*
 * Dresses walls with stone, brick, plants and arches. Most methods draw in the frame of one wall
 * face, which the caller sets up first, and lay thin panels a little in front of z = 0. Ashlar and
 * Arch work on whole bodies instead: Ashlar makes a solid box and has Blocks cover its sides,
 * while Arch builds both faces and the underside of an opening. Sizes and tints are varied through
 * the Prop, so stones differ from one another.
 */
namespace Corvane.FieldStrike.Client.Art.Maps;

/// <summary>The surface of a wall that is the plane z = 0 and faces +z.</summary>
internal static class Masonry
{
    private const float Joint = 0.05f;

    /// <summary>Picks out courses of blocks. They stand proud of the wall, whose own colour shows as the joints.</summary>
    public static void Blocks(Prop p, float width, float bottom, float top, Vector2 block, Color color)
    {
        // The course height is stretched or squeezed to fill the wall exactly: 6.5 high with
        // blocks of 0.8 gives 8 courses of 0.8125.
        var courses = Math.Max(1, (int)MathF.Round((top - bottom) / block.Y));
        var height = (top - bottom) / courses;
        for (var course = 0; course < courses; course++)
        {
            // Ends because the last stone is snapped to the wall's edge. block.X must be above
            // zero, or left would not advance.
            for (var left = -width / 2f; left < width / 2f - 0.01f;)
            {
                var right = left + block.X * p.Range(0.6f, 1.4f);
                // A remainder under 0.3 of a block is added to this stone, so no sliver is left at
                // the end.
                right = right > width / 2f - block.X * 0.3f ? width / 2f : right;
                var foot = new Vector3((left + right) / 2f, bottom + course * height + Joint / 2f, 0.02f);
                // Tests a point near the top of the stone. A hidden stone is skipped, but left
                // still moves on past it.
                if (p.IsExposed(foot with { Y = foot.Y + height * 0.9f }))
                {
                    var tone = p.Vary(color, 0.09f);
                    p.Mesh.Panel(foot, right - left - Joint, height - Joint, tone.Shade(0.94f), tone.Shade(1.04f));
                }

                left = right;
            }
        }
    }

    /// <summary>Lines of mortar, with a brick of another shade here and there.</summary>
    public static void Bricks(Prop p, float width, float bottom, float top, Color color)
    {
        const float Course = 0.26f, Length = 0.62f;
        // shift flips between 0 and 0.5, which sets each course half a brick along from the one
        // below.
        for (var (y, shift) = (bottom, 0f); y < top - Course; y += Course, shift = 0.5f - shift)
        {
            p.Detail.Panel(new(0f, y, 0.012f), width, 0.022f, color.Shade(0.84f));
            for (var x = Length * (shift + 0.5f) - width / 2f; x < width / 2f - Length / 2f; x += Length)
            {
                // Only about a quarter of the bricks get a panel, half of them darker and half
                // lighter. Elsewhere the bare wall stands for brick between the mortar lines,
                // which keeps the panel count low.
                if (p.Odds(0.24f))
                    p.Detail.Panel(new(x, y + 0.022f, 0.012f), Length - 0.03f, Course - 0.022f, color.Shade(p.Odds(0.5f) ? 0.89f : 1.1f));
            }
        }
    }

    /// <summary>A box of bare stone.</summary>
    public static void Ashlar(Prop p, Vector3 foot, Vector3 size, Color color, float course = 0.6f)
    {
        // The core is darker than the stones because it shows between them as the joints.
        p.Solid(foot, size, color.Shade(0.76f));
        p.Mesh.Tile(foot + new Vector3(0f, size.Y + 0.01f, 0f), size.X, size.Z, color);
        // Stones are about 2.1 times as long as they are high, and course is a target that Blocks
        // rounds to fit. The work goes to Later as a callback and is not drawn at this point.
        p.Later(() => p.EachSide(foot, size, (_, width) => Blocks(p, width, 0f, size.Y, new Vector2(course * 2.1f, course), color)));
    }

    /// <summary>A few bricks where the plaster has come away.</summary>
    public static void BareBricks(Prop p, Vector3 at, Color color)
    {
        for (var row = 0; row < 3; row++)
        {
            // The upper bound of Next is exclusive, so the outer rows get one or two bricks. Their
            // half-step offset puts them at ±0.18, over the joints of the full middle row.
            var count = row == 1 ? 3 : p.Random.Next(1, 3);
            for (var i = 0; i < count; i++)
                p.Detail.Panel(at + new Vector3((i - 1 + (row == 1 ? 0f : 0.5f)) * 0.36f, row * 0.17f, 0.012f), 0.32f, 0.13f, p.Vary(color));
        }
    }

    /// <summary>Long and short stones up both corners.</summary>
    public static void Quoins(Prop p, float width, float bottom, float top, Color color)
    {
        for (var (y, isLong) = (bottom, true); y < top - 0.55f; y += 0.6f, isLong = !isLong)
        {
            var length = isLong ? 0.7f : 0.42f;
            // Taking length off the width keeps the outer edge of long and short stones alike
            // flush with the wall's end.
            foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
                p.Mesh.Panel(new(side * (width - length) / 2f, y + 0.03f, 0.025f), length, 0.55f, p.Vary(color, 0.04f));
        }
    }

    /// <summary>A climber that spreads as it rises, with blossom if it is given a colour for that.</summary>
    public static void Creeper(Prop p, float x, float height, Color leaves, Color? blossom)
    {
        for (var i = 0; i < 110; i++)
        {
            // The square root pushes leaves upwards: three quarters of them land in the top half,
            // where blossom is allowed, so about 45% become petals when a colour is given.
            var share = MathF.Sqrt(p.Range(0f, 1f));
            // Each leaf sits 0.0015 further out than the one before, which keeps overlapping
            // leaves off a shared plane.
            var at = new Vector3(x + p.Spread(0.25f + share * share * 1.1f), share * height, 0.1f + i * 0.0015f);
            var color = p.Vary(blossom is { } petals && share > 0.5f && p.Odds(0.6f) ? petals : leaves, 0.16f);
            using (p.At(at, new Vector3(p.Range(-28f, 0f), p.Spread(25f), p.Spread(180f))))
                (i < 45 ? p.Mesh : p.Detail).Leaf(i < 45 ? 0.3f : 0.19f, color);
        }
    }

    /// <summary>The wall above a round or pointed opening, between x = ±width / 2.</summary>
    public static void Arch(Prop p, Vector3 spring, float width, float height, float depth, Color wall, Color ring, bool pointed = false)
    {
        const int Steps = 6;
        // The rise is capped to leave at least 0.25 of wall above the crown.
        var (radius, rise) = (width / 2f, MathF.Min(width * (pointed ? 0.7f : 0.5f), height - 0.25f));
        using var frame = p.At(spring);
        for (var i = 0; i < Steps; i++)
        {
            var (a, b, half) = (Curve(i), Curve(i + 1), new Vector3(0f, 0f, depth / 2f));
            p.Mesh.Quad(a + half, a - half, b - half, b + half, ring.Shade(0.92f));
            // The curve is symmetrical about x = 0, so a half turn gives the rear face the same
            // outline.
            foreach (var yaw in (ReadOnlySpan<float>)[0f, 180f])
            {
                using var face = p.At(Vector3.Zero, yaw);
                p.Mesh.Quad(a + half, b + half, (b with { Y = height }) + half, (a with { Y = height }) + half, wall);
                var proud = half + new Vector3(0f, 0f, 0.03f);
                p.Mesh.Quad(
                    a + proud,
                    b + proud,
                    b + b.Normalized * 0.24f + proud,
                    a + a.Normalized * 0.24f + proud,
                    ring.Shade(i % 2 == 0 ? 1f : 0.92f));
            }
        }

        p.Mesh.Tile(new(0f, height, 0f), width, depth, wall);
        // The box starts at 90% of the rise, which leaves the opening beneath it clear.
        p.Block(new(0f, rise * 0.9f, 0f), new(width, height - rise * 0.9f, depth));

        Vector3 Curve(int step)
        {
            var (sin, cos) = float.SinCosPi((float)step / Steps);
            // Mixing in 1 - |cos| pulls the flanks down but leaves the crown at full rise, which
            // makes the point. One step in, the height is 0.35 of the rise instead of 0.5.
            return new Vector3(-cos * radius, rise * (pointed ? float.Lerp(sin, 1f - MathF.Abs(cos), 0.4f) : sin), 0f);
        }
    }
}
