/*
 * Builds the props of an army camp from simple shapes. Kinds ties each prop name to the method
 * that draws it, along with default measures, and the methods get everything else from the Prop
 * they are handed: size, paints, tags, text and random variation. Each one puts simple boxes or
 * posts in the way through Block, Post or Solid and draws the finer shape through Mesh, with small
 * extras on Detail. Frames and glow or gloss settings are opened with using and last until their
 * scope ends, so the order of statements matters. Star and Ironwork.Lattice are shared between
 * several props.
 */
namespace Corvane.FieldStrike.Client.Art.Maps;

/// <summary>The sights of the training camp.</summary>
internal static class Camp
{
    private static readonly Color Olive = Color.Hex(0x6F8450);

    /// <summary>
    /// Helicopter, target and tyres give no measures because their methods use fixed coordinates
    /// and don't read p.Size. The others do read it.
    /// </summary>
    public static PropKind[] Kinds { get; } =
    [
        new("tent", Tent, 4.5f, 3.2f, 6f),
        new("barracks", Barracks, 8f, 4.2f, 11f),
        new("watchtower", Watchtower, Height: 7f),
        new("helicopter", Helicopter),
        new("target", Target),
        new("tyres", Tyres),
        new("flag", Flag, Height: 9f),
        new("radar", Radar, Height: 9f),
        new("stockade", Stockade, 4f, 2.6f),
    ];

    private static void Tent(Prop p)
    {
        const float Eaves = 1.8f;
        var (canvas, size) = (p.Paint(0, Olive), p.Size);
        var half = size.X / 2f;
        // The box stops just above the eaves and ignores the roof's peak.
        p.Block(Vector3.Zero, size with { Y = Eaves + 0.3f });
        // The section is a pentagon whose walls lean in by 0.15 at the eaves. size.Y must exceed
        // 1.8 for the roof to rise at all.
        p.Mesh.Extrude(
            Vector3.Zero,
            [new(-half, 0f), new(half, 0f), new(half - 0.15f, Eaves), new(0f, size.Y), new(0.15f - half, Eaves)],
            size.Z,
            canvas);
        // Only the +x half is described: one roof sheet and three guy ropes, at both ends and the
        // middle. Mirrored supplies the rest.
        p.Mirrored(() =>
        {
            p.Mesh.Beam(
                new(half + 0.15f, Eaves - 0.12f, 0f), new(0f, size.Y + 0.05f, 0f), new Vector2(size.Z + 0.5f, 0.06f), canvas.Shade(1.12f));
            for (var i = -1; i <= 1; i++)
                p.Detail.Rod(new(half, Eaves, i * size.Z / 2f), new(half + 0.8f, 0f, i * size.Z / 2f), 0.02f, Hues.Linen, 3);
        });
        p.EachSide(Vector3.Zero, size, (side, width) =>
        {
            // Odd sides are the long flanks and get windows, even sides are the ends and get the
            // door.
            if (side % 2 == 1)
            {
                // The wall leans inwards, so the panes can sit behind the upright plane. At 0.95
                // up the canvas is 0.079 back, and -0.06 is still in front of it.
                p.Mirrored(() => p.Mesh.Panel(new(width * 0.24f, 0.95f, -0.06f), 1f, 0.55f, Hues.Glass, Hues.Glint));
                return;
            }

            p.Mesh.Triangle(new(-0.8f, 0f, 0.02f), new(0.8f, 0f, 0.02f), new(0f, 2.3f, 0.02f), Hues.Shadow);
            p.Mirrored(() => p.Mesh.Triangle(new(0.8f, 0f, 0.03f), new(1.15f, 0.9f, 0.15f), new(0f, 2.3f, 0.03f), canvas.Shade(1.25f)));
            Star(p, new(0f, 2.6f, 0.02f), 0.26f, Hues.Linen);
        });
    }

    /// <summary>A half-round hut of ribbed sheet.</summary>
    private static void Barracks(Prop p)
    {
        const int Facets = 8;
        var (sheet, size) = (p.Paint(0, 0x8FA08A), p.Size);
        // Nine points along half an ellipse, from +x over the top to -x. Shell, ribs and end walls
        // all scale this one outline, so they stay in step.
        Vector2[] section =
        [
            .. Enumerable.Range(0, Facets + 1).Select(i => (float)i / Facets)
                .Select(turn => new Vector2(float.CosPi(turn) * size.X / 2f, float.SinPi(turn) * size.Y)),
        ];
        // A low wide box and a tall narrow one together approximate the curve.
        p.Block(Vector3.Zero, size * new Vector3(0.95f, 0.5f, 1f));
        p.Block(Vector3.Zero, size * new Vector3(0.6f, 0.92f, 1f));
        p.Mesh.Extrude(Vector3.Zero, section, size.Z, sheet);
        // A length of 11 gives 7 gaps and 8 ribs. Below 1.5 the count is 0 and the division in the
        // loop has no valid result, so the hut must be longer.
        var ribs = (int)(size.Z / 1.5f);
        for (var i = 0; i <= ribs; i++)
            p.Mesh.Extrude(
                new(0f, 0f, (size.Z - 0.2f) * ((float)i / ribs - 0.5f)),
                [.. section.Select(point => point * 1.02f)],
                0.14f,
                sheet.Shade(0.8f));
        foreach (var yaw in (ReadOnlySpan<float>)[0f, 180f])
        {
            using var turned = p.At(Vector3.Zero, yaw);
            // This offset is taken within the turned frame, so it leads to the front end in one
            // pass and the rear end in the other.
            using var end = p.At(new(0f, 0f, size.Z / 2f + 0.02f));
            p.Mesh.Face([.. section.Select(point => new Vector3(point * 0.95f, 0f))], p.Paint(1, 0xD9CDA8));
            for (var x = 0.45f - size.X / 2f; x < size.X / 2f - 0.3f; x += 0.45f)
            {
                // The board lines follow the ellipse of the end wall. At width 8 they stay inside
                // its reach of 3.76. Past width 10 the outer ones can fall beyond it, and the Max
                // keeps the root from becoming NaN.
                var height = size.Y * 0.9f * MathF.Sqrt(MathF.Max(0f, 1f - MathF.Pow(x / (size.X * 0.47f), 2f)));
                p.Detail.Panel(new(x, 0f, 0.01f), 0.03f, height, p.Paint(1, 0xD9CDA8).Shade(0.8f));
            }

            p.Mesh.Panel(new(0f, 0f, 0.02f), size.X * 0.9f, 0.6f, Olive);
            p.Mesh.Ledge(Vector3.Zero, new(1.5f, 2.3f, 0.06f), Olive.Shade(0.8f)).Ledge(new(0f, 2.35f, 0f), new(2.1f, 0.1f, 0.6f), Hues.Iron);
            Star(p, new(0f, 1.5f, 0.08f), 0.36f, Hues.Linen);
            p.Mirrored(
                () =>
                    p.Mesh.Ledge(new(2.1f, 1.1f, 0f), new(1.2f, 1f, 0.05f), Hues.Linen)
                        .Panel(new(2.1f, 1.2f, 0.065f), 1f, 0.8f, Hues.Glass, Hues.Glint));
            if (p.Text is { } text)
                Lettering.Board(p.Mesh, text, new(0f, 2.65f, 0f), 0.7f, Olive.Shade(0.7f), Hues.Linen);
        }
    }

    private static void Watchtower(Prop p)
    {
        // The prop's height is that of the deck, not of the whole tower: the roof begins another
        // 2.7 above it.
        var deck = new Vector3(0f, p.Size.Y, 0f);
        Ironwork.Lattice(p, Vector3.Zero, 3.6f, 2.6f, deck.Y, 2, Hues.Timber);
        p.Block(deck, new(3.6f, 1.2f, 3.6f));
        p.Mesh.Box(deck with { Y = deck.Y + 0.55f }, new(3.6f, 1.2f, 3.6f), p.Paint(0, Olive));
        p.EachSide(deck, new(3.6f, 0f, 3.6f), (_, _) =>
        {
            // One corner post per side makes four in all. Their tops at 2.7 meet the base of the
            // roof.
            p.Mesh.Rod(new(1.7f, 1f, -0.1f), new(1.7f, 2.7f, -0.1f), 0.09f, Hues.DarkTimber);
            Star(p, new(0f, 0.55f, 0.02f), 0.42f, Hues.Linen);
        });
        p.Mesh.Cone(deck with { Y = deck.Y + 2.7f }, 3.1f, 1.2f, p.Paint(1, 0xB5533C), 4);
    }

    private static void Helicopter(Prop p)
    {
        var paint = p.Paint(0, Olive);
        // The box reaches from z = -2.3 to 3.1, so it covers the cabin but not the tail boom.
        p.Block(new(0f, 0f, 0.4f), new(2.3f, 2.7f, 5.4f));
        using (p.Mesh.With(gloss: 0.3f))
        {
            p.Mesh.Box(new(0f, 1.65f, 0f), new(2.4f, 2.1f, 4.6f), paint, 0.5f);
            p.Mesh.Box(new(0f, 2.9f, -0.4f), new(1.3f, 0.7f, 2.8f), paint.Shade(0.85f), 0.2f);
            p.Mesh.Ellipsoid(new(0f, 1.25f, 2.3f), new(1.08f, 0.66f, 1.35f), paint, 8, 4);
            p.Mesh.Rod(new(0f, 2f, -2f), new(0f, 2.6f, -7.4f), 0.62f, paint, 6, 0.2f);
        }

        using (p.Mesh.With(gloss: 0.9f))
            p.Mesh.Dome(new(0f, 1.5f, 2.05f), new(1.02f, 1.1f, 1.3f), Color.Lerp(Hues.Glass, Hues.Glint, 0.6f), 8, 3);
        p.Mesh.Beam(new(0f, 2.4f, -7.1f), new(0f, 4f, -7.9f), new Vector2(0.12f, 0.7f), Hues.Gold);
        p.Mesh.Box(new(0f, 2.5f, -5.8f), new(2.2f, 0.08f, 0.55f), paint);
        p.Mesh.Rod(new(0f, 3.1f, 0f), new(0f, 3.9f, 0f), 0.14f, Hues.Iron, 6);
        p.Mirrored(() =>
        {
            p.Mesh.Rod(new(1.25f, 0.1f, -1.8f), new(1.25f, 0.1f, 2.4f), 0.08f, Hues.Iron);
            p.Mesh.Rod(new(1.25f, 0.1f, -1f), new(0.8f, 0.8f, -1f), 0.07f, Hues.Iron);
            p.Mesh.Rod(new(1.25f, 0.1f, 1.4f), new(0.8f, 0.8f, 1.4f), 0.07f, Hues.Iron);
            // The body is 1.2 wide to each side, so this frame lies 0.015 outside it. After the
            // quarter turn, local x runs along the fuselage.
            using var flank = p.At(new(1.215f, 0f, 0f), 90f);
            p.Mesh.Panel(new(-0.7f, 1.15f, 0f), 1.7f, 1.05f, Hues.Shadow);
            Star(p, new(1f, 1.68f, 0f), 0.48f, Hues.Linen);
        });
        // Blade coordinates are relative to the hub at the mast's top, the point they turn about.
        p.Spin(new(0f, 3.9f, 0f), new Vector3(0f, 50f, 0f), rotor => rotor
            .Box(Vector3.Zero, new(11f, 0.05f, 0.36f), Hues.Iron).Box(Vector3.Zero, new(0.36f, 0.05f, 11f), Hues.Iron)
            .Bead(Vector3.Zero, 0.35f, Hues.Steel, 0.6f));
    }

    private static void Target(Prop p)
    {
        p.Block(Vector3.Zero, new(1.2f, 2.2f, 0.15f));
        p.Mirrored(
            () =>
                p.Mesh.Stand(new(0.45f, 0f, -0.08f), new(0.1f, 2.1f, 0.1f), Hues.Timber)
                    .Rod(new(0.45f, 1.4f, -0.1f), new(0.45f, 0f, -0.7f), 0.05f, Hues.Timber));
        p.Mesh.Box(new(0f, 1.55f, 0f), new(1.25f, 1.35f, 0.06f), Color.Hex(0xE3CFA0));
        foreach (var yaw in (ReadOnlySpan<float>)[0f, 180f])
        {
            using var side = p.At(Vector3.Zero, yaw);
            // Each smaller ring lies 0.008 in front of the last, ending at 0.072. The holes at
            // 0.085 therefore show on top of them all.
            for (var ring = 0; ring < 5; ring++)
                p.Mesh.Roundel(new(0f, 1.55f, 0.04f + ring * 0.008f), 0.55f - ring * 0.11f, ring % 2 == 0 ? Hues.Festive[0] : Hues.Linen, 12);
            for (var hole = 0; hole < 5; hole++)
                p.Detail.Roundel(new(p.Spread(0.4f), 1.55f + p.Spread(0.4f), 0.085f), 0.03f, Hues.Shadow, 4);
        }
    }

    /// <summary>Stacks of tyres, or with "laid" two rows to run through.</summary>
    private static void Tyres(Prop p)
    {
        for (var i = 0; i < p.Count(2); i++)
        {
            // Odd tyres are shifted in z. That makes two staggered rows when laid, or a slight
            // zigzag of stacks of four and three.
            var foot = p.Has("laid") ? new Vector3(i * 0.52f, -0.08f, i % 2 * 0.9f) : new Vector3(i * 1.02f, 0f, i % 2 * 0.25f);
            var tiers = p.Has("laid") ? 1 : 4 - i % 2;
            // Laid tyres get no post, so nothing solid stands in the way of running through them.
            if (tiers > 1)
                p.Post(foot, 0.5f, tiers * 0.3f);
            for (var tier = 0; tier < tiers; tier++)
            {
                var color = p.Odds(0.25f) ? p.AnyPaint(0xE9E4D8, 0xE0A82E) : p.Vary(Hues.Rubber.Shade(1.35f));
                p.Mesh.Torus(foot + new Vector3(p.Spread(0.04f), 0.15f + tier * 0.3f, p.Spread(0.04f)), 0.36f, 0.17f, color, 9, 5);
            }
        }
    }

    private static void Flag(Prop p)
    {
        const int Folds = 6;
        var (cloth, height) = (p.Paint(0, 0xFFB92E), p.Size.Y);
        p.Post(Vector3.Zero, 0.15f, height);
        p.Mesh.Drum(Vector3.Zero, 0.6f, 0.3f, Hues.Linen);
        p.Mesh.Rod(Vector3.Zero, new(0f, height, 0f), 0.09f, Hues.Linen, 5);
        p.Mesh.Bead(new(0f, height + 0.1f, 0f), 0.17f, Hues.Gold);
        // The glow lasts to the end of the method, so the pole has to be drawn before it.
        using var backlit = p.Mesh.With(glow: 0.4f);
        for (var i = 0; i < Folds; i++)
        {
            for (var band = 0; band < 3; band++)
                p.Mesh.Quad(
                    At(i, band),
                    At(i + 1, band),
                    At(i + 1, band + 1),
                    At(i, band + 1),
                    band == 1 ? p.Paint(1, 0x1E2938) : cloth,
                    twoSided: true);
        }

        // The spread between bands shrinks to nothing at the last fold, which gives a pennant with
        // its tip 3.72 from the pole. The squared term makes it sag by 0.43 there, and the sine
        // ripples the cloth.
        Vector3 At(int fold, int band) =>
            new(
                fold * 0.62f,
                height - 1f - (band - 1.5f) * 0.58f * (1f - (float)fold / Folds) - fold * fold * 0.012f,
                MathF.Sin(fold * 1.7f) * 0.2f);
    }

    private static void Radar(Prop p)
    {
        // Three stages leave the foot of the mast without cross braces, unlike the two-stage
        // watchtower.
        Ironwork.Lattice(p, Vector3.Zero, 3.4f, 1.4f, p.Size.Y, 3, Hues.Festive[0]);
        p.Mesh.Cylinder(new(0f, p.Size.Y, 0f), 1.5f, 0.25f, Hues.Linen, 8);
        p.Spin(new(0f, p.Size.Y, 0f), new Vector3(0f, 30f, 0f), dish =>
        {
            dish.Drum(Vector3.Zero, 0.35f, 1.6f, Hues.Steel, 6);
            // Opened after the drum so that the mast stays upright. Dish, rod and bead share the
            // tilt.
            using var tilted = dish.At(new(0f, 2f, 0f), new Vector3(62f, 0f, 0f));
            // The profile runs out to the rim and back to the axis, so the bowl has an outer and
            // an inner surface.
            dish.Lathe(Vector3.Zero, [Vector2.Zero, new(1.4f, 0.25f), new(2.5f, 0.9f), new(1.4f, 0.4f), new(0f, 0.15f)], Hues.Linen, 12);
            dish.Rod(Vector3.Zero, new(0f, 1.8f, 0f), 0.06f, Hues.Iron).Bead(new(0f, 1.9f, 0f), 0.2f, Hues.Festive[0]);
        });
    }

    /// <summary>A fence of upright planks that looks along +z.</summary>
    private static void Stockade(Prop p)
    {
        // The planks are widened to fill the length exactly: 4 long gives 8 planks of 0.5.
        var (wood, size, planks) = (p.Paint(0, 0xB08552), p.Size, (int)(p.Size.X / 0.45f));
        var width = size.X / planks;
        // The core stops 0.25 short of the nominal height, so the uneven plank tops show above it.
        p.Solid(Vector3.Zero, new(size.X, size.Y - 0.25f, 0.2f), wood.Shade(0.6f));
        for (var i = 0; i < planks; i++)
        {
            var (x, tone, height) = ((i + 0.5f) * width - size.X / 2f, p.Vary(wood, 0.1f), size.Y + p.Spread(0.1f));
            p.Mesh.Panel(new(x, 0f, 0.115f), width - 0.04f, height, tone.Shade(0.85f), tone);
            if (i % 7 == 0)
                p.Mesh.Stand(new(x, 0f, 0f), new(0.26f, size.Y + 0.25f, 0.5f), wood.Shade(0.75f));
            // The frame lasts for the rest of the iteration, so it must follow the front pieces.
            // Only a "free" fence gets planks on its back.
            using var back = p.At(Vector3.Zero, 180f);
            if (p.Has("free"))
                p.Mesh.Panel(new(x, 0f, 0.115f), width - 0.04f, height, tone.Shade(0.85f), tone);
        }

        p.Mesh.Box(new(0f, 0.6f, 0f), new(size.X, 0.14f, 0.34f), wood.Shade(0.8f));
        p.Mesh.Box(new(0f, size.Y - 0.6f, 0f), new(size.X, 0.14f, 0.34f), wood.Shade(0.8f));
    }

    private static void Star(Prop p, Vector3 center, float radius, Color color)
    {
        for (var i = 0; i < 5; i++)
        {
            // Each point is a kite drawn for radius 1 and scaled. Its side corners lie 36° off the
            // axis, half of the 72° step, so neighbouring kites meet edge to edge.
            using var point = p.At(center, new Vector3(0f, 0f, i * 72f), radius);
            p.Mesh.Quad(Vector3.Zero, new(0.225f, 0.31f, 0f), Vector3.UnitY, new(-0.225f, 0.31f, 0f), color);
        }
    }
}
