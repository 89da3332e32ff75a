/*
 * Lays the floors of a map: soil, three kinds of paving, kerbs, and stains that tint either.
 * Paving and Stain add to the Draft's pavements and stains at once, while Surface hands its
 * drawing to p.Later, because that drawing reads those lists and the solids. When it runs, Surface
 * picks Slabs or Soil. Both ask IsCovered which pieces to leave out, and both colour the corners
 * through Stained. Whatever must hide or tint a floor therefore has to be in the Draft before the
 * deferred work runs.
 */
namespace Corvane.FieldStrike.Client.Art.Maps;

/// <summary>What troopers walk on.</summary>
internal static class Floors
{
    /// <summary>
    /// Upper bound for the side of a soil cell. Soil rounds the number of cells up, so a side of 10
    /// gets seven cells of 1.43.
    /// </summary>
    private const float SoilCell = 1.5f;

    /// <summary>How far a pavement lies above the ground: enough not to flicker, and less than a zone's marker.</summary>
    private const float PavementLift = 0.012f;

    public static PropKind[] Kinds { get; } =
    [
        new("ground", Ground),
        new("paving", Paving),
        new("stain", Stain, 0f, 0f, 3f),
    ];

    /// <summary>Covers a level rectangle with soil, or with the paving that the prop asks for.</summary>
    public static void Surface(Prop p, Vector3 center, float width, float depth, Color color, Color other)
    {
        p.Later(() =>
        {
            // The frame is opened inside the callback, since one opened around the p.Later call
            // would be closed again before the drawing starts.
            using var frame = p.At(center);
            if (p.Has("flags"))
                Slabs(p, width, depth, new Vector2(1.7f, 1.15f), color, other, staggered: true);
            else if (p.Has("tiles"))
                Slabs(p, width, depth, new Vector2(1.25f), color, other, staggered: false);
            else if (p.Has("planks"))
                Slabs(p, width, depth, new Vector2(3.6f, 0.45f), color, other, staggered: true);
            else
                Soil(p, width, depth, color, other);
        });
    }

    private static void Ground(Prop p)
    {
        // The block hangs below the prop, so that its top is level with the soil drawn at height
        // zero.
        p.Block(new(0f, -p.Size.Y, 0f), p.Size);
        var color = p.Paint(0, 0xE3BE8C);
        Surface(p, Vector3.Zero, p.Size.X, p.Size.Z, color, p.Paint(1, color.Shade(0.92f)));
    }

    private static void Paving(Prop p)
    {
        var (color, top) = (p.Paint(0, 0xDCC7A8), new Vector3(0f, PavementLift, 0f));
        // The box ends at half the lift, 0.006. Soil at height zero lies inside it and is left
        // out, while the slabs at 0.012 lie above it and so do not count as buried by their own
        // pavement.
        p.Draft.Pavements.Add(p.Place(SolidForm.Box, new(0f, -0.2f, 0f), p.Size with { Y = 0.2f + PavementLift / 2f }));
        Surface(p, top, p.Size.X, p.Size.Z, color, p.Paint(1, color.Shade(0.9f)));
        p.EachSide(top, p.Size, (_, width) => Kerb(p, width, p.Paint(2, color.Shade(0.82f))));
    }

    private static void Kerb(Prop p, float length, Color color)
    {
        // Rounds down, so stones are stretched rather than cut: a side of 5 gets three, each 1.67
        // long less a joint of 0.04. A side shorter than 1.6 still gets one.
        var stones = Math.Max(1, (int)(length / 1.6f));
        for (var i = 0; i < stones; i++)
            p.Ground.Tile(new(length * ((i + 0.5f) / stones - 0.5f), 0.007f, 0f), length / stones - 0.04f, 0.34f, p.Vary(color));
    }

    private static void Stain(Prop p)
    {
        // The stain runs along the prop's X axis, and half of Size.Z is its reach. With a Size.X
        // of zero both ends fall on the prop itself.
        var half = new Vector3(p.Size.X / 2f, 0f, 0f);
        p.Draft.Stains.Add(new Stain(p.ToWorld(-half), p.ToWorld(half), p.Size.Z / 2f, p.Paint(0, 0xC9A06B)));
    }

    private static void Soil(Prop p, float width, float depth, Color color, Color other)
    {
        // Width and depth must be above zero, as the loops below divide by these counts and take
        // remainders by them.
        var (columns, rows) = ((int)MathF.Ceiling(width / SoilCell), (int)MathF.Ceiling(depth / SoilCell));
        var nodes = new (Vector3 At, Color Color)[columns + 1, rows + 1];
        for (var x = 0; x <= columns; x++)
        {
            for (var z = 0; z <= rows; z++)
            {
                // Border nodes stay put, which keeps the outline a true rectangle; inner ones
                // shift so that the grid does not show.
                var jitter = new Vector3(x % columns == 0 ? 0f : p.Spread(0.35f), 0f, z % rows == 0 ? 0f : p.Spread(0.35f));
                var at = new Vector3(width * ((float)x / columns - 0.5f), 0f, depth * ((float)z / rows - 0.5f)) + jitter;
                var world = p.ToWorld(at);
                // The noise is read at world positions, so the mottling does not restart with each
                // prop's own origin.
                var mottled = Color.Lerp(color, other, 0.4f + Noise.Smooth(world, 7f) * 0.7f + Noise.Smooth(world, 2.3f) * 0.35f);
                nodes[x, z] = (at, Stained(p, world, mottled, 0.92f));
            }
        }

        for (var x = 0; x < columns; x++)
        {
            for (var z = 0; z < rows; z++)
            {
                // The two facets share the diagonal from the low corner to the high one and run
                // round in the same direction, so both face the same way.
                Facet(nodes[x, z], nodes[x, z + 1], nodes[x + 1, z + 1]);
                Facet(nodes[x, z], nodes[x + 1, z + 1], nodes[x + 1, z]);
            }
        }

        void Facet((Vector3 At, Color Color) a, (Vector3 At, Color Color) b, (Vector3 At, Color Color) c)
        {
            // Drawn before the test, so that a hidden facet uses up a random number too and does
            // not shift the tones of those after it.
            var tone = 1f + p.Spread(0.014f);
            if (!IsCovered(p, a.At, b.At, c.At))
                p.Ground.Face([a.At, b.At, c.At], [a.Color.Shade(tone), b.Color.Shade(tone), c.Color.Shade(tone)]);
        }
    }

    private static void Slabs(Prop p, float width, float depth, Vector2 slab, Color color, Color other, bool staggered)
    {
        // Whole rows fill the depth exactly: planks 0.45 deep on a depth of 2 make four rows of
        // 0.5.
        var rows = Math.Max(1, (int)MathF.Round(depth / slab.Y));
        var (rowDepth, usualWidth) = (depth / rows, width / MathF.Max(1f, MathF.Round(width / slab.X)));
        for (var row = 0; row < rows; row++)
        {
            var z = row * rowDepth - depth / 2f;
            var (left, column) = (-width / 2f, 0);
            while (left < width / 2f - 0.01f)
            {
                var right = left + usualWidth * (staggered ? p.Range(0.6f, 1.35f) : 1f);
                // A slab that would leave less than 0.4 before the edge is stretched to it, which
                // avoids slivers and ends the loop exactly on the edge. With a width of 5, one
                // ending at 2.2 is drawn to 2.5.
                right = right > width / 2f - 0.4f ? width / 2f : right;
                // Even slabs alternate like a chessboard by row plus column; staggered ones take a
                // random mix.
                var blend = staggered ? p.Range(-0.3f, 1f) : (row + column++) % 2;
                Slab(p, new Vector3(left, 0f, z), new Vector3(right, 0f, z + rowDepth), p.Vary(Color.Lerp(color, other, blend), 0.025f));
                left = right;
            }
        }
    }

    private static void Slab(Prop p, Vector3 min, Vector3 max, Color color)
    {
        ReadOnlySpan<Vector3> corners = [min, min with { Z = max.Z }, max, min with { X = max.X }];
        // Tests both halves of the rectangle, split along its diagonal. A slab with one half in
        // view is drawn whole.
        if (IsCovered(p, corners[0], corners[1], max) && IsCovered(p, corners[0], max, corners[3]))
            return;

        Span<Color> colors = stackalloc Color[4];
        for (var i = 0; i < 4; i++)
            colors[i] = Stained(p, p.ToWorld(corners[i]), p.Vary(color, 0.015f), 0.7f);
        p.Ground.Face(corners, colors);

        // One sliver a side makes a joint; its taper passes for wear.
        var (joint, lift) = (colors[0].Shade(0.76f), new Vector3(0f, 0.004f, 0f));
        // The joints follow the low-Z and low-X edges; a neighbour beyond the other two edges
        // draws the joint there. The lift keeps them out of the slab's own plane.
        p.Detail.Triangle(min + lift, min + lift + new Vector3(0f, 0f, 0.06f), corners[3] + lift, joint);
        p.Detail.Triangle(min + lift, corners[1] + lift, corners[1] + lift + new Vector3(0.06f, 0f, 0f), joint);
    }

    private static Color Stained(Prop p, Vector3 world, Color color, float strength)
    {
        foreach (var stain in p.Draft.Stains)
        {
            // A stain tints floors less than half a unit above or below its start, so one on the
            // ground leaves a terrace overhead alone. Where stains overlap, the later one is
            // blended over the earlier.
            if (MathF.Abs(stain.From.Y - world.Y) < 0.5f)
                color = Color.Lerp(color, stain.Color, stain.StrengthAt(world) * strength);
        }

        return color;
    }

    private static bool IsCovered(Prop p, Vector3 a, Vector3 b, Vector3 c)
    {
        (a, b, c) = (p.ToWorld(a), p.ToWorld(b), p.ToWorld(c));
        // Solids are tested a little above the floor, so that one whose top is level with the
        // floor does not count as lying over it.
        var above = new Vector3(0f, 0.1f, 0f);
        if (p.Draft.Pavements.Buries([a, b, c], 0f))
            return true;

        // Past the map's edge the ground runs on under what stands there: the camera may stand behind a wall at the edge, where the
        // picture starts past the wall's face and its lower corners look down onto the ground behind it. In play, only buildings and
        // terraces are this broad; one can see the ground under a vehicle.
        var isInPlay = p.Draft.IsInPlay(a) && p.Draft.IsInPlay(b) && p.Draft.IsInPlay(c);
        // All three corners must be in play, so a piece that straddles the map's edge is kept
        // unless a pavement buries it.
        return isInPlay && p.Draft.Solids.Buries([a + above, b + above, c + above], 3f);
    }
}
