/*
 * Builds pitched and flat roofs, and cloth awnings. Pitched draws one half of the roof and repeats
 * it after a half turn, so whatever is added inside its loop appears on both sides. It hands the
 * tiled faces to Slope and, when the prop has "snow", hangs Icicles along the eaves. The same tag
 * swaps the covering colour for snow in Pitched and Flat, and makes Slope use fewer, evenly toned
 * strips.
 */
namespace Corvane.FieldStrike.Client.Art.Maps;

/// <summary>Roofs over a rectangle whose eaves lie at <c>foot</c>. The ridge runs along x.</summary>
internal static class Roofs
{
    private const float Overhang = 0.45f;
    private const float Thickness = 0.16f;

    /// <param name="hip">How far the ends of the ridge are drawn in; 0 makes gables of the wall's colour.</param>
    public static void Pitched(Prop p, Vector3 foot, Vector3 size, Color tiles, Color wall, float hip = 0f)
    {
        using var frame = p.At(foot);
        var (x, z) = (size.X / 2f + Overhang, size.Z / 2f + Overhang);
        // A hip longer than half the roof would turn the ridge inside out, so it stops at a tiny
        // length and the roof becomes nearly a pyramid.
        var ridgeX = MathF.Max(x - hip, 0.01f);
        var cover = p.Has("snow") ? Hues.Snow : tiles;
        foreach (var yaw in (ReadOnlySpan<float>)[0f, 180f])
        {
            using var half = p.At(Vector3.Zero, yaw);
            var (left, right) = (new Vector3(-x, Thickness, z), new Vector3(x, Thickness, z));
            var (near, far) = (new Vector3(ridgeX, size.Y + Thickness, 0f), new Vector3(-ridgeX, size.Y + Thickness, 0f));
            Slope(p, left, right, near, far, cover);
            p.Mesh.Panel(new(0f, 0f, z), x * 2f, Thickness, p.Has("snow") ? cover : tiles.Shade(0.8f));
            // The ramp lies under the half opposite to the slope drawn in this pass. The two
            // passes together cover both, without the overhang.
            p.Ramp(new(0f, 0f, -size.Z / 4f), size with { Z = size.Z / 2f, X = size.X - hip });
            if (p.Has("snow"))
                Icicles(p, x, z);

            if (hip > 0f)
            {
                // Passing the ridge end twice closes the face to a triangle. Only the +x end is
                // made here, as the other pass turns it to -x.
                Slope(p, right, right with { Z = -z }, near, near, cover);
                p.Mesh.Quad(new(x, 0f, z), new(x, 0f, -z), new(x, Thickness, -z), right, tiles.Shade(0.8f));
                continue;
            }

            // The gable stands at the wall's own end, inside the overhang, while the boards below
            // follow the outer edge of the tiles.
            p.Mesh.Triangle(new(size.X / 2f, 0f, z), new(size.X / 2f, 0f, -z), new(size.X / 2f, size.Y, 0f), wall);
            var drop = new Vector3(0f, -Thickness * 1.6f, 0f);
            p.Mesh.Quad(right + drop, near + drop, near, right, tiles.Shade(0.8f));
            p.Mesh.Quad(far + drop, left + drop, left, far, tiles.Shade(0.8f));
            // The corners run in the opposite order to the slope's, so this face is seen from
            // below, where the overhang shows it.
            p.Mesh.Quad(right, left, far, near, Hues.DarkTimber);
        }

        p.Mesh.Quad(new(-x, 0f, -z), new(x, 0f, -z), new(x, 0f, z), new(-x, 0f, z), Color.Lerp(wall, Hues.DarkTimber, 0.4f));
        p.Mesh.Rod(new(-ridgeX, size.Y + Thickness, 0f), new(ridgeX, size.Y + Thickness, 0f), 0.14f, cover.Shade(0.88f));
    }

    /// <summary>A parapet with a coping round a flat roof.</summary>
    public static void Flat(Prop p, Vector3 foot, Vector3 size, Color wall, Color coping)
    {
        p.Mesh.Box(foot + new Vector3(0f, 0.08f, 0f), new(size.X + 0.3f, 0.2f, size.Z + 0.3f), coping);
        // The roof surface stops 0.4 short of the coping's outer edge on each side, so the coping
        // frames it.
        p.Mesh.Tile(
            foot + new Vector3(0f, 0.2f, 0f),
            size.X - 0.5f,
            size.Z - 0.5f,
            p.Has("snow") ? Hues.Snow : Color.Lerp(wall, coping, 0.5f).Shade(0.85f));
        p.Block(foot, size with { Y = 0.18f });
    }

    /// <summary>Striped cloth that slopes down along +z from a line on a wall, with a scalloped edge.</summary>
    public static void Awning(Prop p, Vector3 at, float width, float reach, Color color, float drop = 0.55f)
    {
        // Setting the lowest bit makes the count odd, so both outer stripes take the main colour.
        // A width of 2 gives 4, then 5 stripes of 0.4.
        var stripes = Math.Max(3, (int)(width / 0.42f)) | 1;
        var (step, slope) = (new Vector3(width / stripes, 0f, 0f), new Vector3(0f, -drop, reach));
        for (var i = 0; i < stripes; i++)
        {
            var (top, cloth) = (at + step * (i - stripes / 2f), i % 2 == 0 ? color : Hues.Linen);
            using (p.Mesh.With(glow: 0.3f))
                p.Mesh.Quad(top, top + slope, top + slope + step, top + step, cloth, twoSided: true);
            var hem = top + slope;
            // The flap's lower corners are drawn in by 15% of the stripe, and the notches between
            // flaps make the scallops.
            p.Mesh.Face([hem, hem + step * 0.15f - Vector3.UnitY * 0.22f, hem + step * 0.85f - Vector3.UnitY * 0.22f, hem + step], cloth);
        }
    }

    /// <summary>One side of a roof in strips, which read as rows of tiles.</summary>
    private static void Slope(Prop p, Vector3 left, Vector3 right, Vector3 topRight, Vector3 topLeft, Color color)
    {
        // Strips are counted along the eaves at no less than 0.6 each, with a minimum of two. They
        // narrow towards the ridge where the top edge is shorter.
        var strips = p.Has("snow") ? 2 : Math.Max(2, (int)(Vector3.Distance(left, right) / 0.6f));
        for (var i = 0; i < strips; i++)
        {
            var (from, to) = ((float)i / strips, (i + 1f) / strips);
            var (lit, dark) = (p.Vary(color, 0.04f).Shade(1.04f), color.Shade(p.Has("snow") ? 1f : 0.87f));
            p.Mesh.Face(
                [
                    Vector3.Lerp(left, right, from), Vector3.Lerp(left, right, to), Vector3.Lerp(topLeft, topRight, to),
                    Vector3.Lerp(topLeft, topRight, from),
                ],
                [lit, dark, dark, lit]);
        }
    }

    private static void Icicles(Prop p, float halfWidth, float z)
    {
        // Steps of at least 0.2 exceed the icicle's width of 0.14, so neighbours don't overlap,
        // and the stop leaves room for the last one.
        for (var x = -halfWidth; x < halfWidth - 0.2f; x += p.Range(0.2f, 0.9f))
            p.Detail.Triangle(new(x, 0f, z), new(x + 0.07f, -p.Range(0.2f, 0.65f), z), new(x + 0.14f, 0f, z), Hues.Snow);
    }
}
