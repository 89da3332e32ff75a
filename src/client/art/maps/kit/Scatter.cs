namespace Corvane.FieldStrike.Client.Art.Maps;

/// <summary>Small things strewn over a level rectangle, thickest at the foot of walls. They keep off pavements, paths and solids.</summary>
internal static class Scatter
{
    public static PropKind[] Kinds { get; } =
    [
        new("grass", p => Strew(p, Tuft, avoidsPaths: true)),
        new("flowers", p => Strew(p, Flower, avoidsPaths: true)),
        new("pebbles", p => Strew(p, Pebble, avoidsPaths: false)),
        new("litter", p => Strew(p, Leaves, avoidsPaths: false)),
        new("drifts", p => Strew(p, Drift, avoidsPaths: true)),
    ];

    private static void Strew(Prop p, Action<Prop> draw, bool avoidsPaths) => p.Later(() =>
    {
        var wanted = p.Count(100);
        for (var tries = wanted * 12; tries > 0 && wanted > 0; tries--)
        {
            var at = new Vector3(p.Spread(p.Size.X / 2f), 0f, p.Spread(p.Size.Z / 2f));
            var world = p.ToWorld(at);
            var clearance = p.Draft.Solids.Clearance(world);
            var isBare = avoidsPaths && (p.Draft.Pavements.Buries(world) || p.Draft.Stains.Any(stain => stain.StrengthAt(world) > 0.6f));
            var hasFloor = p.Draft.Solids.Buries(world - new Vector3(0f, 0.05f, 0f));
            var odds = clearance < 0.6f ? 1f : p.Has("edges") ? 0f : 0.22f + Noise.Smooth(world, 4f) * 0.3f;
            if (clearance < 0.05f || isBare || !hasFloor || !p.Odds(odds))
                continue;

            using var frame = p.At(at, p.Range(0f, 360f), p.Range(0.7f, 1.3f));
            draw(p);
            wanted--;
        }
    });

    private static void Tuft(Prop p)
    {
        var color = p.Vary(p.AnyPaint(0x8FA844), 0.12f);
        using var evenlyLit = p.Detail.With(glow: p.Has("dim") ? 0f : 0.45f);
        for (var i = 0; i < 5; i++)
        {
            using var blade = p.Detail.At(Vector3.Zero, new Vector3(p.Range(8f, 34f), i * 72f + p.Spread(20f), 0f));
            p.Detail.Triangle(new(-0.045f, 0f, 0.04f), new(0.045f, 0f, 0.04f), new(0f, p.Range(0.28f, 0.52f), 0.04f), color.Shade(0.85f + i * 0.06f), twoSided: true);
        }
    }

    private static void Flower(Prop p)
    {
        var petals = p.AnyPaint(0xF4EBDD, 0xF5B02E);
        using var evenlyLit = p.Detail.With(glow: p.Has("glowing") ? 1f : 0.4f);
        for (var i = 0; i < 2; i++)
        {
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
            using var frame = p.Detail.At(new(p.Spread(0.5f), 0.045f, p.Spread(0.5f)), new Vector3(0f, p.Spread(180f), 0f));
            p.Detail.Quad(new(-0.06f, 0f, 0f), new(0f, 0.015f, 0.11f), new(0.06f, 0f, 0f), new(0f, 0.01f, -0.09f), p.Vary(p.AnyPaint(0xC9772E), 0.15f));
        }
    }

    private static void Drift(Prop p)
    {
        using var frame = p.Detail.At(Vector3.Zero, Vector3.Zero, new Vector3(1.5f, 1f, 1f));
        p.Detail.Lathe(Vector3.Zero, [new(0.62f, 0f), new(0.33f, 0.17f), new(0f, 0.23f)], p.Paint(0, Hues.Snow), 6);
    }
}
