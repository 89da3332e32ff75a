/*
 * Fills a rectangle with small pieces by trying random spots and keeping those that pass a set of
 * tests. Kinds pairs a method that draws one piece with the ground it may grow on, and hands both
 * to Strew. Strew passes its work to p.Later, and the callback asks the draft about solids, while
 * Suits asks it about stains and pavements, so the result depends on what the draft holds by the
 * time the callback runs. The drawing methods know nothing of placement: they build around the
 * origin of the frame that Strew opens.
 */
namespace Corvane.FieldStrike.Client.Art.Maps;

/// <summary>Small things strewn over a level rectangle, thickest at the foot of walls.</summary>
internal static class Scatter
{
    /// <summary>
    /// Sorts spots by wear for Suits: Wild needs unpaved ground worn less than 0.35, Paths unpaved
    /// ground worn more than 0.9. Ground between those two values takes neither, and Any skips both
    /// tests.
    /// </summary>
    private enum Ground
    {
        Any,
        Wild,
        Paths,
    }

    public static PropKind[] Kinds { get; } =
    [
        new("grass", p => Strew(p, Tuft, Ground.Wild)),
        new("flowers", p => Strew(p, Flower, Ground.Wild)),
        new("pebbles", p => Strew(p, Pebble, Ground.Any)),
        new("litter", p => Strew(p, Leaves, Ground.Any)),
        new("stones", p => Strew(p, Stones, Ground.Paths)),
        new("patches", p => Strew(p, Patch, Ground.Wild)),
        new("drifts", p => Strew(p, Drift, Ground.Wild)),
    ];

    private static void Strew(Prop p, Action<Prop> draw, Ground ground) => p.Later(() =>
    {
        var wanted = p.Count(100);
        // The budget of 25 tries for a wanted piece keeps the loop finite: 100 pieces get 2500
        // tries, and a rectangle with little suitable ground ends up with fewer pieces.
        for (var tries = wanted * 25; tries > 0 && wanted > 0; tries--)
        {
            var at = new Vector3(p.Spread(p.Size.X / 2f), 0f, p.Spread(p.Size.Z / 2f));
            var world = p.ToWorld(at);
            var clearance = p.Draft.Solids.Clearance(world);
            // Probing 0.05 below the spot finds whether something solid carries it, so nothing is
            // strewn over a hole or past an edge.
            var hasFloor = p.Draft.Solids.Contains(world - new Vector3(0f, 0.05f, 0f));
            // Within 0.6 of a solid a spot is certain to pass this roll, which thickens the foot
            // of walls. Farther out "edges" allows nothing, and otherwise smooth noise varies the
            // odds from 0.22 upwards, so open ground gets denser and barer areas.
            var odds = clearance < 0.6f ? 1f : p.Has("edges") ? 0f : 0.22f + Noise.Smooth(world, 4f) * 0.3f;
            if (clearance < 0.05f || !hasFloor || !p.Odds(odds) || !Suits(p.Draft, world, ground))
                continue;

            using var frame = p.At(at, p.Range(0f, 360f), p.Range(0.7f, 1.3f));
            draw(p);
            wanted--;
        }
    });

    private static bool Suits(MapDraft draft, Vector3 point, Ground ground)
    {
        // DefaultIfEmpty gives 0 where the draft has no stains, since Max would throw on an empty
        // sequence. Such a map counts as unworn: Wild pieces can grow there, but Paths pieces find
        // no place.
        var wear = draft.Stains.Select(stain => stain.StrengthAt(point)).DefaultIfEmpty().Max();
        return ground == Ground.Any || (!draft.Pavements.Contains(point) && (ground == Ground.Paths ? wear > 0.9f : wear < 0.35f));
    }

    /// <summary>Flat stones trodden into a path.</summary>
    private static void Stones(Prop p)
    {
        for (var i = 0; i < 3; i++)
        {
            // The three stones lie in a row at x -0.55, 0 and 0.55, with sideways jitter and a
            // turn of their own.
            using var frame = p.Detail.At(
                new((i - 1) * 0.55f, 0f, p.Spread(0.4f)), new Vector3(0f, p.Spread(180f), 0f), new Vector3(1.3f, 1f, 1f));
            var radius = p.Range(0.12f, 0.24f);
            p.Detail.Spire(Vector3.Zero, radius, 0.025f, p.Vary(p.AnyPaint(0xC2B49C)), 5);
        }
    }

    /// <summary>A crisp-edged blot of other growth or soil, with a smaller one beside it.</summary>
    private static void Patch(Prop p)
    {
        var color = p.Vary(p.AnyPaint(0x79A845), 0.03f);
        // Allocated once before the loop, because stack memory is not released until the method
        // returns.
        Span<Vector3> rim = stackalloc Vector3[7];
        // A blot packs its centre into X and Z and its radius into Y. The rim replaces that Y with
        // 0.006, which keeps the patch just clear of the ground.
        foreach (var blot in (ReadOnlySpan<Vector3>)[new(0f, 0.55f, 0f), new(0.95f, 0.22f, 0.3f)])
        {
            for (var i = 0; i < rim.Length; i++)
                rim[i] = (blot with { Y = 0.006f }) + new Vector3(
                    float.SinPi(2f * i / rim.Length) * 1.4f, 0f, float.CosPi(2f * i / rim.Length)) * blot.Y * p.Range(0.75f, 1.1f);
            p.Ground.Face(rim, color);
        }
    }

    private static void Tuft(Prop p)
    {
        var color = p.Vary(p.AnyPaint(0x8FA844), 0.12f);
        using var evenlyLit = p.Detail.With(glow: p.Has("dim") ? 0f : 0.45f);
        for (var i = 0; i < 5; i++)
        {
            // Steps of 72 degrees carry five blades once round the circle, and the jitter hides
            // the regular spacing.
            using var blade = p.Detail.At(Vector3.Zero, new Vector3(p.Range(8f, 34f), i * 72f + p.Spread(20f), 0f));
            p.Detail.Triangle(
                new(-0.045f, 0f, 0.04f),
                new(0.045f, 0f, 0.04f),
                new(0f, p.Range(0.28f, 0.52f), 0.04f),
                color.Shade(0.85f + i * 0.06f),
                twoSided: true);
        }
    }

    private static void Flower(Prop p)
    {
        var petals = p.AnyPaint(0xF4EBDD, 0xF5B02E);
        using var evenlyLit = p.Detail.With(glow: p.Has("glowing") ? 1f : 0.4f);
        for (var i = 0; i < 2; i++)
        {
            // Stem and petals share this point; the petals start 0.03 below it, so the tip of the
            // stem ends inside them.
            var head = new Vector3(p.Spread(0.18f), p.Range(0.2f, 0.38f), p.Spread(0.18f));
            p.Detail.Triangle(new(-0.025f, 0f, 0f), new(0.025f, 0f, 0f), head, Hues.Leaf.Shade(0.8f), twoSided: true);
            p.Detail.Spire(head - new Vector3(0f, 0.03f, 0f), 0.085f, 0.07f, petals, 5);
        }
    }

    private static void Pebble(Prop p)
    {
        var radius = p.Range(0.07f, 0.17f);
        using var frame = p.Detail.At(Vector3.Zero, Vector3.Zero, new Vector3(1.35f, 1f, 1f));
        p.Detail.Drum(Vector3.Zero, radius, radius * 0.7f, p.Vary(p.AnyPaint(0xB39A7C), 0.12f), 4, radius * 0.55f);
    }

    private static void Leaves(Prop p)
    {
        for (var i = 0; i < 3; i++)
        {
            using var frame = p.Detail.At(new(p.Spread(0.5f), 0.03f, p.Spread(0.5f)), new Vector3(0f, p.Spread(180f), 0f));
            p.Detail.Quad(
                new(-0.06f, 0f, 0f),
                new(0f, 0.015f, 0.11f),
                new(0.06f, 0f, 0f),
                new(0f, 0.01f, -0.09f),
                p.Vary(p.AnyPaint(0xC9772E), 0.15f));
        }
    }

    private static void Drift(Prop p)
    {
        using var frame = p.Detail.At(Vector3.Zero, Vector3.Zero, new Vector3(1.5f, 1f, 1f));
        p.Detail.Lathe(Vector3.Zero, [new(0.62f, 0f), new(0.33f, 0.17f), new(0f, 0.23f)], p.Paint(0, Hues.Snow), 6);
    }
}
