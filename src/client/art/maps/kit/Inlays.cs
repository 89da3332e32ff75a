/*
 * Draws flat ornaments and markings into p.Ground and adds no solids. Three of the four patterns
 * are made by turning the frame about the centre and drawing one sector at a time, so each sector
 * is written as if it pointed along Z; StepCross fills a square grid instead. Base shapes lie at
 * the height of Field and figures on them at Pattern, and this order of heights is what keeps one
 * visible over the other.
 */
namespace Corvane.FieldStrike.Client.Art.Maps;

/// <summary>Patterns laid into a pavement or painted on it. Colours: field, pattern, accent.</summary>
internal static class Inlays
{
    /// <summary>
    /// Above the paving of Floors on the same ground, where slabs lie at 0.012, joints at 0.016 and
    /// kerbs at 0.019.
    /// </summary>
    private static readonly Vector3 Field = new(0f, 0.02f, 0f);
    private static readonly Vector3 Pattern = new(0f, 0.024f, 0f);

    public static PropKind[] Kinds { get; } =
    [
        new("compass", Compass, 9f),
        new("rosette", Rosette, 9f),
        new("stepcross", StepCross, 7f),
        new("marking", Marking, 8f),
    ];

    private static void Compass(Prop p)
    {
        const int Points = 16;
        var (field, pattern, radius) = (p.Paint(0, 0xE9DCC0), p.Paint(1, 0xB9694A), p.Size.X / 2f);
        for (var i = 0; i < Points; i++)
        {
            using var sector = p.At(Vector3.Zero, i * 360f / Points);
            p.Ground.Disc(Field, radius, p.Vary(pattern), radius - 0.35f, 2, 360f / Points);
            p.Ground.Disc(Field, radius - 0.35f, p.Vary(field, 0.025f), 0f, 2, 360f / Points);
            // Even rays are longer and in full colour, odd ones shorter and paler. On a width of 9
            // the tips lie at 3.96 and 3.15.
            var tip = Pattern with { Z = radius * (i % 2 == 0 ? 0.88f : 0.7f) };
            // The waist is about 11 degrees off the ray's axis, just under half of a 22.5 degree
            // sector. A wider one would overlap the next ray in the same plane.
            var waist = new Vector3(radius * 0.07f, Pattern.Y, radius * 0.36f);
            p.Ground.Quad(Pattern, waist with { X = -waist.X }, tip, waist, i % 2 == 0 ? pattern : Color.Lerp(pattern, field, 0.55f));
        }
    }

    /// <summary>Rings of fan-shaped tiles, every other ring with a glazed diamond on each.</summary>
    private static void Rosette(Prop p)
    {
        const int Rings = 5;
        var (field, pattern, glaze) = (p.Paint(0, 0xE9DCC0), p.Paint(1, 0xB9694A), p.Paint(2, 0x2F8F80));
        // The diamonds below have a fixed half-length of 0.34, so a ring must be wider than 0.68
        // to hold them: a prop of 9 gives 0.9.
        var width = p.Size.X / 2f / Rings;
        for (var ring = 0; ring < Rings; ring++)
        {
            var (tiles, middle) = (ring < 2 ? 12 : 24, Pattern with { Z = (ring + 0.5f) * width });
            for (var i = 0; i < tiles; i++)
            {
                using var sector = p.At(Vector3.Zero, i * 360f / tiles);
                // The tiles are cut into 24 / tiles segments, two for the 12 inner tiles and one
                // for the 24 outer ones. Every ring thus has 24 edges, and rings of different
                // counts meet without gaps.
                p.Ground.Disc(
                    Field, (ring + 1) * width, p.Vary(ring % 2 == 0 ? pattern : field, 0.05f), ring * width, 24 / tiles, 360f / tiles);
                if (ring % 2 == 1)
                    p.Ground.Quad(
                        middle - Vector3.UnitZ * 0.34f,
                        middle - Vector3.UnitX * 0.22f,
                        middle + Vector3.UnitZ * 0.34f,
                        middle + Vector3.UnitX * 0.22f,
                        glaze);
            }
        }
    }

    private static void StepCross(Prop p)
    {
        const int Reach = 4;
        var tile = p.Size.X / (Reach * 2 + 1);
        for (var x = -Reach; x <= Reach; x++)
        {
            for (var z = -Reach; z <= Reach; z++)
            {
                // Steps from the centre decide both shape and colour. The limit of five cuts the
                // corners off the 9 by 9 grid, leaving nine tiles in the middle row and three in
                // the outermost, and the remainder by three makes nested diamonds of colour.
                var steps = Math.Abs(x) + Math.Abs(z);
                if (steps <= Reach + 1)
                    p.Ground.Tile(
                        Field + new Vector3(x, 0f, z) * tile, tile - 0.04f, tile - 0.04f, p.Vary(p.Paint(steps % 3, 0xD9A531), 0.05f));
            }
        }
    }

    /// <summary>A dashed ring round the prop's text.</summary>
    private static void Marking(Prop p)
    {
        const int Dashes = 12;
        var (paint, radius) = (p.Paint(0, Hues.Linen), p.Size.X / 2f);
        for (var i = 0; i < Dashes; i++)
        {
            using var sector = p.At(Vector3.Zero, i * 360f / Dashes);
            // A dash spans 21.7 of its 30 degrees, which leaves a gap of 8.3.
            p.Ground.Disc(Field, radius, paint, radius - 0.25f, 3, 260f / Dashes);
        }

        // Tips the upright lettering onto the ground and moves it along Z by half its size, to
        // centre it in the ring. Without text an empty string is written and the ring stands
        // alone.
        using var flat = p.At(Field with { Z = radius * 0.35f }, new Vector3(-90f, 0f, 0f));
        Lettering.Write(p.Ground, p.Text ?? "", Vector3.Zero, radius * 0.7f, paint);
    }
}
