/*
 * Builds the furniture of streets and squares out of geometry, lights, particles and obstacles.
 * Kinds ties a prop's name to the method that builds it, and that method draws through the Prop it
 * is handed, so the class keeps no state from one prop to the next. Flags such as "lit", "snow" or
 * "cloth" pick variants, and numbered paints replace default colours. At and With open using
 * scopes for a local frame or a glow, and whatever must not inherit them has to be drawn outside
 * the scope. Lantern and Weave are shared pieces; Weave serves both the stall and the rug.
 */
using Corvane.FieldStrike.Engine.Particles;
using Corvane.FieldStrike.Engine.Rendering;

namespace Corvane.FieldStrike.Client.Art.Maps;

/// <summary>What furnishes a street or a square.</summary>
internal static class Streets
{
    /// <summary>
    /// Well, Bench and Cafe are built from fixed measurements and never read p.Size, so a size
    /// given here would not alter their shape. Bunting does read Size.X, though its entry sets
    /// none.
    /// </summary>
    public static PropKind[] Kinds { get; } =
    [
        new("stall", Stall, 3.2f, 2.9f, 1.4f),
        new("fountain", Fountain, 4.4f, 3.2f, 4.4f),
        new("well", Well),
        new("lamp", Lamp, Height: 4f),
        new("bench", Bench),
        new("cafe", Cafe),
        new("bunting", Bunting),
        new("sign", Sign, Height: 2.6f),
        new("rug", Rug, 2.4f, 1f, 1.5f),
    ];

    /// <summary>A lantern on its foot that lights its surroundings if the prop is "lit".</summary>
    public static void Lantern(Prop p, Vector3 foot, float range)
    {
        // Paint 1 is the flame for whichever prop calls this, so callers must not use that slot
        // for something else. An unlit lantern still glows at half strength but casts no light.
        var flame = p.Paint(1, Hues.Flame);
        using (p.Mesh.With(glow: p.Has("lit") ? 1f : 0.5f))
            p.Mesh.Lathe(foot, [Vector2.Zero, new(0.16f, 0f), new(0.27f, 0.45f)], Color.Lerp(flame, Color.White, 0.35f), 4);
        p.Mesh.Cone(foot + new Vector3(0f, 0.45f, 0f), 0.37f, 0.3f, p.Has("snow") ? Hues.Snow : Hues.Iron, 4);
        if (p.Has("lit"))
            p.Light(foot, flame, range);
    }

    /// <summary>Bands of a woven pattern on the plane z = 0.</summary>
    public static void Weave(Prop p, MeshBuilder mesh, Vector3 foot, float width, float height)
    {
        const int Bands = 7;
        // The festive offset is drawn once per call, so the two sides of a stall can come out with
        // different weaves.
        var (main, shift) = (p.AnyPaint(0xC8323C, 0xD9478C, 0x1F8F8F), p.Random.Next(Hues.Festive.Length));
        for (var i = 0; i < Bands; i++)
        {
            // Counting from the middle makes the pattern symmetric: the seven bands give 3, 2, 1,
            // 0, 1, 2, 3. Even distances take the main colour, and bands equally far from the
            // middle share a festive one. This needs an odd number of bands.
            var fromMiddle = Math.Abs(i - Bands / 2);
            var color = fromMiddle % 2 == 0 ? main : Hues.Festive[(shift + fromMiddle) % Hues.Festive.Length].Shade(0.92f);
            mesh.Panel(foot + new Vector3(0f, height * i / Bands, 0f), width, height / Bands, color);
        }

        // The radius is capped at half a band so that the row stays inside the middle band: a
        // cloth 0.8 high gives 0.057, a rug 1.5 deep gives 0.107. The offset of 0.012 lifts the
        // row off the weave.
        for (var x = 0.2f - width / 2f; x < width / 2f - 0.1f; x += 0.32f)
            p.Detail.Roundel(foot + new Vector3(x, height / 2f, 0.012f), MathF.Min(0.15f, height / Bands / 2f), Hues.Linen, 4);
    }

    /// <summary>A counter of produce under a striped roof; "cloth" sells blankets too.</summary>
    private static void Stall(Prop p)
    {
        var (cloth, size) = (p.Paint(0, 0xD9483F), p.Size);
        p.Solid(Vector3.Zero, size with { Y = 1f }, Hues.Timber);
        // Centred on 1.02 and 0.08 thick, the slab ends at 1.06, the height at which the trays
        // stand below.
        p.Mesh.Box(new(0f, 1.02f, 0f), new(size.X + 0.15f, 0.08f, size.Z + 0.15f), Hues.Timber.Shade(1.2f));
        foreach (var yaw in (ReadOnlySpan<float>)[0f, 180f])
        {
            // Each pass builds the half that faces +z, and the half turn supplies the other. Both
            // awnings start from the centre line, so they meet in a ridge.
            using var side = p.At(Vector3.Zero, yaw);
            Roofs.Awning(p, new(0f, size.Y + 0.35f, 0f), size.X + 0.5f, size.Z / 2f + 0.55f, cloth, 0.5f);
            p.Mirrored(
                () => p.Mesh.Rod(new(size.X / 2f, 0f, size.Z / 2f), new(size.X / 2f, size.Y + 0.05f, size.Z / 2f), 0.07f, Hues.DarkTimber));
            if (p.Has("cloth"))
                Weave(p, p.Mesh, new(0f, 0.15f, size.Z / 2f + 0.02f), size.X - 0.4f, 0.8f);
            // The flag sits in the loop condition, so a stall with cloth gets no plank joints
            // where the weave hangs.
            for (var x = 0.4f - size.X / 2f; !p.Has("cloth") && x < size.X / 2f; x += 0.4f)
                p.Detail.Panel(new(x, 0f, size.Z / 2f + 0.01f), 0.025f, 1f, Hues.DarkTimber);
        }

        for (var i = 0; i < 3; i++)
        {
            // At the default width of 3.2 the trays stand 0.99 apart and are 0.85 wide. Below a
            // width of about 2.75 they would overlap.
            var tray = new Vector3((i - 1) * size.X * 0.31f, 1.06f, 0f);
            var fruit = p.Random.Pick([0xE8483Fu, 0xF5A02Eu, 0x8CC63Fu, 0xF4D03Fu, 0x8E4A9Eu]);
            p.Mesh.Stand(tray, new(0.85f, 0.14f, 1f), Hues.DarkTimber, top: Color.Hex(fruit).Shade(0.75f));
            for (var k = 0; k < 8; k++)
            {
                // Six fruits lie in two columns of three, at x = ±0.17; the last two rest on top
                // at z = ±0.15, over the gaps between rows.
                var place = k < 6 ? new Vector3((k % 2 - 0.5f) * 0.34f, 0.2f, (k / 2 - 1) * 0.3f) : new Vector3(0f, 0.38f, (k - 6.5f) * 0.3f);
                p.Detail.Sphere(tray + place, 0.17f, p.Vary(Color.Hex(fruit)), 5, 3);
            }
        }
    }

    private static void Fountain(Prop p)
    {
        var (stone, radius, height) = (p.Paint(0, 0xE3D3B6), p.Size.X / 2f, p.Size.Y);
        p.Post(Vector3.Zero, radius, 0.85f);
        p.Post(Vector3.Zero, 0.5f, height);
        p.Mesh.Lathe(Vector3.Zero, [new(radius + 0.12f, 0f), new(radius + 0.12f, 0.15f), new(radius - 0.05f, 0.2f)], stone.Shade(0.88f), 8);
        p.Mesh.Lathe(Vector3.Zero, [new(radius - 0.05f, 0.2f), new(radius - 0.05f, 0.68f)], p.Paint(1, stone.Shade(0.94f)), 8);
        // The profile turns inwards and back down to 0.6, below the water at 0.7, so the basin's
        // inner wall shows no open edge. The water is 0.05 wider than that wall for the same
        // reason.
        p.Mesh.Lathe(
            Vector3.Zero,
            [
                new(radius - 0.05f, 0.68f), new(radius + 0.1f, 0.74f), new(radius + 0.1f, 0.88f), new(radius - 0.35f, 0.88f),
                new(radius - 0.35f, 0.6f),
            ],
            stone,
            8);
        for (var i = 0; i < 8; i++)
        {
            using var face = p.At(Vector3.Zero, i * 45f);
            // The basin has eight flat sides, and 0.924 is the cosine of 22.5°: it turns the
            // corner radius into the distance to the middle of a side. With a radius of 2.2 the
            // tiles sit 2.0 out, just clear of the stone.
            for (var k = -1; k <= 1; k++)
                p.Detail.Roundel(
                    new(k * radius * 0.24f, 0.44f, (radius - 0.05f) * 0.924f + 0.012f), 0.19f, k == 0 ? Hues.Gold : Hues.Linen, 4);
        }

        // The column rises steadily only while height * 0.45 exceeds 1, that is for fountains
        // taller than about 2.2.
        p.Mesh.Lathe(
            Vector3.Zero,
            [
                new(0.7f, 0.6f), new(0.38f, 1f), new(0.5f, height * 0.45f), new(0.25f, height * 0.85f), new(0.16f, height),
                new(0f, height + 0.1f),
            ],
            stone,
            8);
        // Bowls scale with the fountain: at the default size the lower one has a radius of 1.28 at
        // height 1.86, the upper one 0.66 at 2.75.
        Bowl(radius * 0.58f, height * 0.58f);
        Bowl(radius * 0.3f, height * 0.86f);
        Pool(radius - 0.3f, 0.7f);
        // A drop leaving at 3.6 against a gravity of 9 climbs at most 0.72 above the spout. At 36
        // per second, each living 1.1 seconds, about 40 are in the air at once.
        p.Emit(new(0f, height, 0f), new ParticleStyle
        {
            PerSecond = 36f,
            Source = ParticleSource.Cone,
            ConeAngle = 24f,
            FromRim = true,
            Speed = (3f, 3.6f),
            Gravity = 9f,
            Lifetime = 1.1f,
            Size = (0.07f, 0.13f),
            Aspect = 2.2f,
            Facing = QuadFacing.AlongAxis,
            Shape = QuadShape.Disc,
            Color = Color.Hex(0xDDF6FF, 0.85f),
        });

        void Bowl(float size, float y)
        {
            p.Mesh.Lathe(new(0f, y, 0f), [new(0.3f, -size * 0.4f), new(size, -0.1f), new(size, 0.04f), new(size - 0.14f, 0.04f)], stone, 8);
            // The water is 0.01 wider than the lip's inner edge and 0.01 below its top, so it
            // closes the bowl without spilling over.
            Pool(size - 0.13f, y + 0.03f);
        }

        void Pool(float size, float y)
        {
            using (p.Mesh.With(glow: 0.45f, gloss: 0.8f))
            {
                p.Mesh.Disc(new(0f, y, 0f), size, Hues.Water, sides: 8);
                p.Mesh.Disc(new(0f, y + 0.012f, 0f), size * 0.7f, Color.Hex(0xB5EAF5), size * 0.63f, 12);
            }
        }
    }

    private static void Well(Prop p)
    {
        var stone = p.Paint(0, 0xBFB09A);
        p.Post(Vector3.Zero, 1.1f, 1.05f);
        p.Mesh.Lathe(Vector3.Zero, [new(1.1f, 0f), new(1.05f, 0.88f)], stone.Shade(0.88f), 8);
        p.Mesh.Lathe(Vector3.Zero, [new(1.05f, 0.88f), new(1.2f, 0.88f), new(1.2f, 1.05f), new(0.8f, 1.05f), new(0.8f, 0.6f)], stone, 8);
        // The disc reaches past the inner wall's radius of 0.8 and lies just above its lower end,
        // hiding where the wall stops.
        p.Mesh.Disc(new(0f, 0.62f, 0f), 0.85f, Hues.Glass, sides: 8);
        p.Mirrored(() => p.Mesh.Stand(new(0.92f, 1f, 0f), new(0.16f, 1.8f, 0.16f), Hues.DarkTimber));
        p.Mesh.Rod(new(-0.9f, 2.2f, 0f), new(0.9f, 2.2f, 0f), 0.1f, Hues.Timber, 5);
        p.Detail.Rod(new(0f, 1.7f, 0f), new(0f, 2.2f, 0f), 0.02f, Hues.Linen, 3).Drum(new(0f, 1.42f, 0f), 0.15f, 0.3f, Hues.Timber, 6, 0.2f);
        Roofs.Pitched(p, new(0f, 2.75f, 0f), new(1.7f, 0.6f, 1f), p.Paint(1, Hues.Terracotta), Hues.Timber);
    }

    /// <summary>Colours: post, flame.</summary>
    private static void Lamp(Prop p)
    {
        var (iron, height) = (p.Paint(0, Hues.Iron), p.Size.Y);
        p.Post(Vector3.Zero, 0.14f, height);
        // Upper points hang from the top and lower ones from the ground, so the profile folds over
        // itself if the lamp is not taller than 1.6.
        p.Mesh.Lathe(
            Vector3.Zero,
            [new(0.24f, 0f), new(0.15f, 0.8f), new(0.08f, 0.95f), new(0.06f, height - 0.65f), new(0.17f, height - 0.5f)],
            iron,
            5);
        p.Detail.Rod(new(-0.35f, height - 0.85f, 0f), new(0.35f, height - 0.85f, 0f), 0.035f, iron);
        Lantern(p, new(0f, height - 0.5f, 0f), height * 1.9f);
    }

    private static void Bench(Prop p)
    {
        var wood = p.Paint(0, Hues.Timber);
        p.Block(Vector3.Zero, new(1.9f, 0.9f, 0.55f));
        p.Mesh.Box(new(0f, 0.46f, 0.03f), new(1.9f, 0.07f, 0.5f), p.Has("snow") ? Hues.Snow : wood);
        p.Mesh.Box(new(0f, 0.68f, -0.24f), new(1.9f, 0.14f, 0.05f), wood).Box(new(0f, 0.88f, -0.27f), new(1.9f, 0.14f, 0.05f), wood);
        p.Mirrored(
            () =>
                p.Mesh.Stand(new(0.8f, 0f, 0.2f), new(0.08f, 0.44f, 0.08f), Hues.Iron)
                    .Stand(new(0.8f, 0f, -0.3f), new(0.08f, 0.95f, 0.07f), Hues.Iron));
    }

    /// <summary>A laid table with stools under a parasol.</summary>
    private static void Cafe(Prop p)
    {
        // Must stay even: colours alternate by index, and with an odd count the first and last
        // gore would match side by side.
        const int Gores = 8;
        var cloth = p.Paint(0, 0xD9483F);
        p.Post(Vector3.Zero, 0.62f, 0.85f);
        p.Mesh.Lathe(Vector3.Zero, [new(0.66f, 0.5f), new(0.6f, 0.85f), new(0f, 0.85f)], Hues.Linen, 8);
        p.Mesh.Rod(Vector3.Zero, new(0f, 3.3f, 0f), 0.05f, Hues.DarkTimber);
        p.Detail.Lathe(new(0.25f, 0.85f, 0.1f), [new(0.06f, 0f), new(0.06f, 0.18f), new(0.02f, 0.34f)], Color.Hex(0x2E6B3E), 5);
        p.Detail.Disc(new(-0.25f, 0.865f, -0.1f), 0.2f, Hues.Gold, sides: 7);
        for (var i = 0; i < Gores; i++)
        {
            using var gore = p.At(Vector3.Zero, i * 360f / Gores);
            // At 1.5 out, a half width of 0.62 is 1.5 times the tangent of 22.5°, so neighbouring
            // gores share their edges. A different count needs a different half width, here and in
            // the valance below.
            using (p.Mesh.With(glow: 0.3f))
                p.Mesh.Triangle(
                    new(0f, 3.35f, 0f), new(-0.62f, 2.75f, 1.5f), new(0.62f, 2.75f, 1.5f), i % 2 == 0 ? cloth : Hues.Linen, twoSided: true);
            p.Mesh.Panel(new(0f, 2.6f, 1.5f), 1.24f, 0.15f, cloth);
            // Picks gores 0, 3 and 6, which puts stools at 0°, 135° and 270°.
            if (i % 3 == 0)
                p.Detail.Drum(new(0f, 0.42f, 1f), 0.22f, 0.06f, cloth, 6).Spire(new(0f, 0f, 1f), 0.17f, 0.45f, Hues.Iron);
        }
    }

    /// <summary>A sagging line of pennants, of "paper" squares, of "washing" or of glowing "bulbs".</summary>
    private static void Bunting(Prop p)
    {
        var (length, isWashing) = (p.Size.X, p.Has("washing"));
        var (count, shift) = ((int)(length / (isWashing ? 1.1f : 0.72f)), p.Random.Next(7));
        for (var i = 0; i < count; i++)
        {
            var (from, to) = (Line(i), Line(i + 1));
            // Cloth covers 74% of a step, leaving a gap before the next piece.
            var end = Vector3.Lerp(from, to, 0.74f);
            var color = p.Paints.Count > 0 ? p.Paints[i % p.Paints.Count] : Hues.Festive[(i + shift) % Hues.Festive.Length];
            var hang = new Vector3(0f, isWashing ? -p.Range(0.6f, 1.2f) : -0.5f, p.Spread(0.14f));
            // Drawn before the glow scope opens, so the string itself stays dull even between
            // bulbs.
            p.Mesh.Quad(from, to, to + Vector3.UnitY * 0.03f, from + Vector3.UnitY * 0.03f, Hues.Iron, twoSided: true);
            using var translucent = p.Mesh.With(glow: p.Has("bulbs") ? 1f : 0.45f);
            if (p.Has("bulbs"))
                p.Mesh.Bead(to - Vector3.UnitY * 0.12f, 0.1f, color, 1.3f);
            else if (isWashing || p.Has("paper"))
                p.Mesh.Quad(
                    from,
                    end,
                    end + hang,
                    from + hang,
                    isWashing ? Color.Lerp(color, Hues.Linen, p.Range(0.2f, 0.9f)) : color,
                    twoSided: true);
            else
                p.Mesh.Triangle(from, end, (from + end) / 2f + hang * 1.1f, color, twoSided: true);
        }

        Vector3 Line(int step)
        {
            // Runs from -0.5 to 0.5, so the sag term is 0 at both ends and full in the middle:
            // 0.44 for a length of 8. The ends differ in height by p.Rise, half above and half
            // below the prop's origin.
            var along = (float)step / count - 0.5f;
            return new Vector3(along * length, along * p.Rise - (1f - 4f * along * along) * length * 0.055f, 0f);
        }
    }

    /// <summary>A board between two posts that reads from both sides. Colours: board, ink.</summary>
    private static void Sign(Prop p)
    {
        var text = p.Text ?? "";
        var half = Lettering.Width(text, 0.4f) / 2f + 0.45f;
        foreach (var yaw in (ReadOnlySpan<float>)[0f, 180f])
        {
            using var side = p.At(Vector3.Zero, yaw);
            // One post per pass: the half turn carries x = half over to the other end, so two
            // passes give two posts and a board face on each side.
            p.Solid(new(half, 0f, 0f), new(0.14f, p.Size.Y + 0.9f, 0.14f), Hues.Iron);
            Lettering.Board(p.Mesh, text, new(0f, p.Size.Y, 0f), 0.8f, p.Paint(0, 0x27496D), p.Paint(1, Hues.Linen));
        }
    }

    /// <summary>A blanket on the ground.</summary>
    private static void Rug(Prop p)
    {
        // Tips the upright weave onto its back. Its height then runs towards -z, so starting at
        // half the depth centres the rug on the prop.
        using var frame = p.At(new(0f, 0.025f, p.Size.Z / 2f), new Vector3(-90f, 0f, 0f));
        Weave(p, p.Ground, Vector3.Zero, p.Size.X, p.Size.Z);
    }
}
