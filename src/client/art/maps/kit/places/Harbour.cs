/*
 * Builds the harbour's props: a tower on rocks, boats and bollards. Each builder reads the prop's
 * size and paints and adds simple shapes to its meshes. The boat does the most work: it stretches
 * a hull between cross-sections given as shares of its size, then lets flags add a cabin, a sail
 * or solid ground support.
 */
namespace Corvane.FieldStrike.Client.Art.Maps;

/// <summary>What floats in the bay and stands beside it.</summary>
internal static class Harbour
{
    public static PropKind[] Kinds { get; } =
    [
        new("lighthouse", Lighthouse, Height: 20f),
        new("boat", Boat, 2.6f, 1.2f, 7f),
        new("moorings", Moorings),
    ];

    private static void Lighthouse(Prop p)
    {
        const int Bands = 5;
        var (red, height) = (p.Paint(0, 0xD9483F), p.Size.Y);
        // Nine rocks in a line from z = 5 back to z = -19, three apart; the first four, near the
        // tower, are twice as high as the rest.
        for (var i = 0; i < 9; i++)
            p.Ground.Rock(
                new(p.Spread(4f), 0f, i * -3f + 5f),
                new(p.Range(3f, 5f), i < 4 ? 3f : 1.5f, 3.5f),
                p.Vary(Color.Hex(0xB0A08C)),
                p.Random.Next());
        for (var i = 0; i < Bands; i++)
            p.Ground.Lathe(
                Vector3.Zero,
                [new(2.8f - i * 0.22f, height * i / Bands), new(2.58f - i * 0.22f, height * (i + 1) / Bands)],
                i % 2 == 0 ? Hues.Linen : red);
        // The prop's height is that of the gallery, not of the tip. The lamp's 2.6 and the cone's
        // 1.9 come on top, so 20 gives 24.5 in all. The lamp is 2.6 high because the cone starts
        // there.
        p.Ground.Cylinder(new(0f, height, 0f), 2.6f, 0.6f, Hues.Iron).Cone(new(0f, height + 2.6f, 0f), 2.1f, 1.9f, red);
        using (p.Ground.With(glow: 1f))
            p.Ground.Drum(new(0f, height, 0f), 1.4f, 2.6f, Hues.Flame);
    }

    /// <summary>A painted hull with a "sail", with a "cabin", or open; "beached" is solid and stands on chocks.</summary>
    private static void Boat(Prop p)
    {
        var (paint, stripe, size) = (p.Paint(0, 0xF4EBDD), p.Paint(1, 0x2F6FB0), p.Size);
        // Cross-sections from stern to bow: Z is a share of the length, Beam of the half width,
        // Sheer of the height. A beam of 0 at the bow brings both sides together in a stem.
        ReadOnlySpan<(float Z, float Beam, float Sheer)> stations =
            [(-0.5f, 0.6f, 1.05f), (-0.2f, 1f, 1f), (0.15f, 0.95f, 1f), (0.38f, 0.55f, 1.12f), (0.5f, 0f, 1.3f)];
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // Scaling by the size turns shares into lengths, and a negative x mirrors the half
            // hull. The stern's rim, at beam 0.6 and sheer 1.05, lands at x = 0.78, y = 1.26, z =
            // -3.5 for a boat of 2.6 by 1.2 by 7.
            using var hull = p.Mesh.At(Vector3.Zero, Vector3.Zero, size with { X = side * size.X / 2f });
            for (var i = 1; i < stations.Length; i++)
            {
                var (aft, fore) = (stations[i - 1], stations[i]);
                // Six strips follow the section from the keel out to the rim, over it and back
                // along the deck at 0.7. Each starts at the point where the last ended, so moving
                // one point means moving it in both.
                Strake(aft, fore, new(0.25f, 0f), new(0.75f, 0.3f), Hues.Terracotta.Shade(0.8f));
                Strake(aft, fore, new(0.75f, 0.3f), new(0.96f, 0.74f), paint);
                Strake(aft, fore, new(0.96f, 0.74f), new(1f, 1f), stripe);
                Strake(aft, fore, new(1f, 1f), new(0.84f, 1f), Hues.Timber);
                Strake(aft, fore, new(0.84f, 1f), new(0.8f, 0.7f), paint.Shade(0.85f));
                Strake(aft, fore, new(0.8f, 0.7f), new(0f, 0.7f), Hues.Timber.Shade(1.25f));
            }

            // Half the stern board. Its corners follow the first cross-section, 0.6 times the
            // strips' 0.25 and 0.75, so it has to change along with that.
            p.Mesh.Face(
                [new(0f, 0f, -0.5f), new(0.15f, 0f, -0.5f), new(0.45f, 0.3f, -0.5f), new(0.6f, 1.05f, -0.5f), new(0f, 1.05f, -0.5f)],
                stripe,
                twoSided: true);
        }

        p.Mesh.Box(new(0f, size.Y * 0.9f, size.Z * 0.14f), new(size.X * 0.82f, 0.07f, 0.35f), Hues.Timber);
        if (p.Has("beached"))
        {
            // Only a beached boat gets a block; afloat it is mere scenery.
            p.Block(Vector3.Zero, size * new Vector3(0.85f, 1f, 0.82f));
            p.Mesh.Stand(new(0f, 0f, size.Z * 0.2f), new(size.X, 0.25f, 0.25f), Hues.DarkTimber);
            p.Mesh.Stand(new(0f, 0f, -size.Z * 0.25f), new(size.X, 0.25f, 0.25f), Hues.DarkTimber);
        }

        if (p.Has("cabin"))
        {
            // At 0.7 of the height the cabin stands on the deck laid by the last strip.
            var (foot, cabin) = (new Vector3(0f, size.Y * 0.7f, -size.Z * 0.14f), new Vector3(size.X * 0.55f, 2.2f, size.Z * 0.25f));
            p.Mesh.Stand(foot, cabin, Hues.Linen).Box(foot with { Y = foot.Y + cabin.Y }, new(cabin.X + 0.4f, 0.14f, cabin.Z + 0.4f), stripe);
            p.Mesh.Drum(foot with { Y = foot.Y + cabin.Y }, 0.25f, 0.9f, Hues.Festive[0], 6);
            p.Mesh.Rod(new(0f, 1f, size.Z * 0.25f), new(0f, 6f, size.Z * 0.25f), 0.07f, Hues.Timber);
            p.EachSide(foot, cabin, (_, width) => p.Mesh.Panel(new(0f, 1.25f, 0.02f), width * 0.75f, 0.65f, Hues.Glass, Hues.Glint));
        }

        if (!p.Has("sail"))
            return;

        var (step, head) = (new Vector3(0f, size.Y + 0.7f, size.Z * 0.08f), new Vector3(0f, size.Z * 1.3f, size.Z * 0.08f));
        // The mast starts at 0.5, below the deck, and rises to 1.3 times the boat's length, while
        // the sail's lower corner stays at size.Y + 0.7.
        p.Mesh.Rod(step with { Y = 0.5f }, head, 0.09f, Hues.Timber);
        using var backlit = p.Mesh.With(glow: 0.5f);
        p.Mesh.Triangle(step, head, step + new Vector3(0.8f, 0f, -size.Z * 0.55f), Hues.Linen, twoSided: true);
        p.Mesh.Triangle(
            head * 0.92f, new(0f, size.Y * 1.3f, size.Z / 2f), step + new Vector3(0.6f, 0f, 0.3f), p.Paint(2, stripe), twoSided: true);

        void Strake(
            (float Z, float Beam, float Sheer) aft, (float Z, float Beam, float Sheer) fore, Vector2 low, Vector2 high, Color color) =>
            p.Mesh.Quad(On(fore, low), On(aft, low), On(aft, high), On(fore, high), color);

        static Vector3 On((float Z, float Beam, float Sheer) station, Vector2 at) =>
            new(station.Beam * at.X, station.Sheer * at.Y, station.Z);
    }

    /// <summary>Bollards with a chain between them.</summary>
    private static void Moorings(Prop p)
    {
        // A width of at least 3 gives the one bay that the divisions below need. With 9 there are
        // 3 bays and bollards at -4.5, -1.5, 1.5 and 4.5.
        var bays = (int)(p.Size.X / 3f);
        for (var i = 0; i <= bays; i++)
        {
            var foot = new Vector3(p.Size.X * ((float)i / bays - 0.5f), 0f, 0f);
            p.Mesh.Lathe(foot, [new(0.22f, 0f), new(0.14f, 0.8f), new(0.22f, 0.92f), new(0f, 1.05f)], Hues.Iron, 6);
            // The last bollard has no neighbour, so it starts no chain.
            for (var link = 0; link < 3 && i < bays; link++)
                p.Mesh.Rod(Chain(link), Chain(link + 1), 0.04f, Hues.Iron, 3);

            // Points 0 and 3 hang at 0.8, the bollards' narrow neck, and the two between at 0.52:
            // three straight rods pass for a sagging chain.
            Vector3 Chain(int link) => foot + new Vector3(p.Size.X / bays * link / 3f, link % 3 == 0 ? 0.8f : 0.52f, 0f);
        }
    }
}
