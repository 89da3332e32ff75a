/*
 * Builds a map's engines and wagons out of simple shapes. Kinds pairs a name with a builder, which
 * receives a Prop and adds solid volumes, mesh and finer detail to it. The wagons take their
 * length from the prop's size and share a chassis: Carriage and Boxcar call Body, which adds
 * Underframe and Roof and returns the box whose sides they then decorate, while Tanker and the
 * flatcar call Underframe directly. The locomotive is drawn to fixed measurements. Drawing happens
 * inside nested transform and material scopes, so where a shape lands depends on the scopes open
 * around the call.
 */
namespace Corvane.FieldStrike.Client.Art.Maps;

/// <summary>Engines and wagons, each pointing along +z and solid down to the rails.</summary>
internal static class RollingStock
{
    private const float Width = 2.9f;
    /// <summary>
    /// Floor height above the rails. Underframe fills up to it and Body stands on it. The tank's
    /// underside, 2.45 - 1.3, meets it too, so Tanker's literal heights must move with it.
    /// </summary>
    private const float Deck = 1.15f;

    public static PropKind[] Kinds { get; } =
    [
        new("locomotive", Locomotive),
        new("carriage", Carriage, Depth: 13f),
        new("boxcar", Boxcar, Depth: 9f),
        new("tanker", Tanker, Depth: 9f),
        new("flatcar", p => Underframe(p, p.Size.Z, Hues.Timber), Depth: 8f),
    ];

    private static void Locomotive(Prop p)
    {
        var (paint, red) = (p.Paint(0, 0x2E6B4F), p.Paint(1, 0xC23B32));
        p.Block(Vector3.Zero, new(Width, 1.6f, 11f));
        p.Block(new(0f, 0f, -0.3f), new(2.2f, 3.6f, 10.2f));
        p.Mesh.Box(new(0f, 1.55f, 0f), new(Width, 0.14f, 11f), red).Stand(Vector3.Zero, new(2.1f, 1.5f, 10.4f), Hues.Rubber);
        // A lathe turns its profile about y, so the quarter turn about x lays the boiler along z:
        // a profile height of 3.2 becomes z = 3.2, towards the front.
        using (p.At(new(0f, 2.6f, 0f), new Vector3(90f, 0f, 0f)))
        using (p.Mesh.With(gloss: 0.45f))
        {
            p.Mesh.Lathe(Vector3.Zero, [new(1.05f, -2.4f), new(1.05f, 3.2f)], paint, 12);
            p.Mesh.Lathe(
                Vector3.Zero,
                [new(1.05f, 3.2f), new(1.12f, 3.2f), new(1.12f, 4.7f), new(0.9f, 4.75f), new(0.6f, 5f), new(0f, 5.08f)],
                Hues.Iron,
                12);
            // Gives four bands, at -1.4, 0.1, 1.6 and 3.1. Their radius of 1.08 stands 0.03 proud
            // of the barrel, which keeps them visible.
            for (var y = -1.4f; y < 3.3f; y += 1.5f)
                p.Mesh.Lathe(Vector3.Zero, [new(1.08f, y), new(1.08f, y + 0.12f)], Hues.Gold, 12);
        }

        p.Mesh.Lathe(new(0f, 3.6f, 3.9f), [new(0.4f, 0f), new(0.3f, 0.5f), new(0.62f, 1.25f), new(0.5f, 1.45f), new(0f, 1.4f)], Hues.Iron, 8);
        p.Mesh.Dome(new(0f, 3.5f, 1.6f), new(0.48f, 0.8f, 0.48f), Hues.Gold, 8).Dome(new(0f, 3.5f, -0.5f), new(0.42f, 0.6f, 0.42f), paint, 8);
        // The chimney's rim is at 3.6 + 1.45 = 5.05, so smoke starts just above it; move the two
        // together.
        p.Emit(new(0f, 5.1f, 3.9f), Houses.Smoke(1.5f) with { PerSecond = 4f });
        p.Mesh.Box(new(0f, 3.75f, 4.8f), new(0.55f, 0.55f, 0.5f), Hues.Gold.Shade(0.8f)).Roundel(new(0f, 2.6f, 5.1f), 0.2f, Hues.Gold, 8);
        using (p.Mesh.With(glow: 1f))
            p.Mesh.Roundel(new(0f, 3.75f, 5.07f), 0.23f, Color.Hex(0xFFF3C4), 8);
        // Nine bars fan out from 0.3 apart at the top to 0.34 at the foot. The middle one reaches
        // z = 6.3 and the outer ones 5.62, which makes the wedge shape.
        for (var i = -4; i <= 4; i++)
            p.Mesh.Rod(new(i * 0.3f, 1.5f, 5.45f), new(i * 0.34f, 0.2f, 6.3f - Math.Abs(i) * 0.17f), 0.09f, red);
        p.Block(new(0f, 0f, 5.7f), new(2.2f, 1.2f, 0.6f));

        // The cab's top is 1.6 + 2.5 = 4.1, the height given to Roof as a literal below, so a
        // change to either needs the other.
        var (cabFoot, cab) = (new Vector3(0f, 1.6f, -3.9f), new Vector3(Width - 0.1f, 2.5f, 3.1f));
        p.Solid(cabFoot, cab, paint);
        Roof(p, cabFoot with { Y = 4.1f }, 3.7f, Hues.Iron);
        // Even sides are the front and back, odd ones the long flanks. The callback draws in the
        // side's own frame, with x along the wall and z outwards.
        p.EachSide(cabFoot, cab, (side, _) =>
        {
            p.Mirrored(() => Window(p, side % 2 == 0 ? 0.95f : 0.6f, 1.4f, side % 2 == 0 ? 0.5f : 0.8f, Hues.Gold));
            if (side % 2 == 1)
                Lettering.Board(p.Mesh, p.Text ?? "7", new(0f, 0.4f, 0f), 0.65f, red, Hues.Gold);
        });
        p.Mirrored(() =>
        {
            // Wheels stand at z = -2.6, -0.85 and 0.9. The 1.75 spacing leaves 0.15 between wheels
            // of radius 0.8, and their lowest point, 0.1, matches that of the small wheels.
            for (var i = 0; i < 3; i++)
                DrivingWheel(p, new(1.15f, 0.9f, i * 1.75f - 2.6f), red);
            p.Mesh.Wheel(new(1.15f, 0.52f, 4.5f), 0.42f, 0.2f, Hues.Steel.Shade(0.8f), red);
            p.Mesh.Wheel(new(1.15f, 0.52f, -4.6f), 0.42f, 0.2f, Hues.Steel.Shade(0.8f), red);
            p.Mesh.Box(new(1.33f, 0.65f, -0.1f), new(0.07f, 0.15f, 5.4f), Hues.Steel.Shade(1.3f));
            p.Mesh.Limb(new(1.15f, 0.9f, 2.5f), new(1.15f, 0.9f, 3.8f), 0.42f, 0.42f, paint);
            p.Detail.Rod(new(1.12f, 3f, -2.3f), new(1.12f, 3f, 4.5f), 0.035f, Hues.Gold);
        });
    }

    private static void DrivingWheel(Prop p, Vector3 center, Color spokes)
    {
        p.Mesh.Wheel(center, 0.8f, 0.2f, spokes, Hues.Shadow, 14);
        // Turns local z to face outwards along x and sits 0.03 beyond the wheel's half width of
        // 0.1, so the spokes are not buried in it.
        using var face = p.At(center + new Vector3(0.13f, 0f, 0f), 90f);
        for (var i = 0; i < 6; i++)
        {
            // A stroke runs from -spoke to spoke, right through the hub, so six strokes 30 degrees
            // apart show as twelve spokes. Their reach of 0.66 leaves the rim clear.
            var spoke = new Vector3(float.CosPi(i / 6f + 0.1f), float.SinPi(i / 6f + 0.1f), 0f) * 0.66f;
            p.Mesh.Stroke(-spoke, spoke, 0.08f, spokes);
        }

        p.Mesh.Roundel(new(0f, 0f, 0.015f), 0.17f, Hues.Gold, 8);
    }

    private static void Carriage(Prop p)
    {
        var (paint, cream, length) = (p.Paint(0, 0x9E3438), p.Paint(1, 0xF1E4CC), p.Size.Z);
        var body = Body(p, length, paint);
        p.EachSide(new(0f, Deck, 0f), body, (side, width) =>
        {
            if (side % 2 == 0)
            {
                p.Mesh.Ledge(Vector3.Zero, new(1.3f, 2.35f, 0.25f), Hues.Iron).Panel(new(0f, 1.2f, 0.265f), 0.6f, 0.8f, Hues.Glint);
                return;
            }

            p.Mesh.Panel(new(0f, 1f, 0.012f), width, 1.3f, cream).Panel(new(0f, 0.86f, 0.012f), width, 0.06f, Hues.Gold);
            // Keeps 2.4 free for the doors at both ends, then rounds down. At the default length
            // the wall is 12.5, so 10.1 / 1.35 gives 7 windows, centred from -4.05 to 4.05. A wall
            // under 3.75 gets none.
            var windows = (int)((width - 2.4f) / 1.35f);
            for (var i = 0; i < windows; i++)
                Window(p, (i - (windows - 1) / 2f) * 1.35f, 1.2f, 0.9f, Hues.DarkTimber);
            p.Mirrored(() =>
            {
                p.Mesh.Panel(new(width / 2f - 0.7f, 0.05f, 0.02f), 0.85f, 2.25f, paint.Shade(0.75f));
                Window(p, width / 2f - 0.7f, 1.2f, 0.5f, Hues.Gold);
            });
            Lettering.Write(p.Detail, p.Text ?? "", new(0f, 0.3f, 0.02f), 0.32f, Hues.Gold);
        });
    }

    private static void Boxcar(Prop p)
    {
        var paint = p.Paint(0, 0x9A5A3A);
        var body = Body(p, p.Size.Z, paint.Shade(0.7f));
        p.EachSide(new(0f, Deck, 0f), body, (side, width) =>
        {
            // Seven boards fit a body 2.5 high. Each is 0.04 lower than its step, so the darker
            // body painted behind shows through as the gaps.
            for (var y = 0.03f; y < body.Y - 0.2f; y += body.Y / 7f)
                p.Mesh.Panel(new(0f, y, 0.012f), width - 0.2f, body.Y / 7f - 0.04f, p.Vary(paint));
            if (side % 2 == 0)
                return;

            p.Mesh.Ledge(Vector3.Zero, new(2.3f, 2.35f, 0.09f), paint.Shade(1.15f));
            p.Mesh.Ledge(new(0.6f, 2.35f, 0f), new(4f, 0.09f, 0.12f), Hues.Iron);
            // Mirroring one diagonal crosses it with its reflection: the first stroke makes the X
            // on the door, the second a brace on either side of it.
            p.Mirrored(
                () =>
                    p.Mesh.Stroke(new(-1f, 0.15f, 0.105f), new(1f, 2.2f, 0.105f), 0.12f, Hues.Iron)
                        .Stroke(new(1.4f, 0.1f, 0.03f), new(width / 2f - 0.2f, 2.4f, 0.03f), 0.12f, Hues.Iron));
            Lettering.Write(p.Detail, $"{p.Random.Next(100, 999)}", new(width * 0.28f, 1.9f, 0.04f), 0.3f, Hues.Linen);
        });
    }

    private static void Tanker(Prop p)
    {
        var (paint, half) = (p.Paint(0, 0xD9DCE0), p.Size.Z / 2f - 0.2f);
        Underframe(p, p.Size.Z, Hues.Iron);
        p.Block(Vector3.Zero, new(2.3f, 3.6f, half * 2f - 0.4f));
        // Marks where the tank's vertices begin, so that the snow cap covers the tank, bands and
        // hatch but leaves the underframe bare. It has to be read before any of them is drawn.
        var first = p.Mesh.VertexCount;
        using (p.At(new(0f, 2.45f, 0f), new Vector3(90f, 0f, 0f)))
        {
            p.Mesh.Lathe(
                Vector3.Zero,
                [
                    new(0f, -half), new(0.9f, 0.15f - half), new(1.3f, 0.55f - half), new(1.3f, half - 0.55f), new(0.9f, half - 0.15f),
                    new(0f, half),
                ],
                paint,
                12);
            foreach (var y in (ReadOnlySpan<float>)[-half * 0.68f, half * 0.68f])
                p.Mesh.Lathe(Vector3.Zero, [new(1.33f, y - 0.25f), new(1.33f, y + 0.25f)], p.Paint(1, 0xE07B28), 12);
        }

        p.Mesh.Drum(new(0f, 3.6f, 0f), 0.55f, 0.5f, Hues.Iron);
        if (p.Has("snow"))
            p.Mesh.Cap(first, Hues.Snow, 0.8f);
        p.EachSide(Vector3.Zero, new(2.54f, 0f, 1f), (side, _) =>
        {
            if (side % 2 == 1)
                Lettering.Write(p.Mesh, p.Text ?? "", new(0f, 2.22f, 0f), 0.46f, Hues.Iron);
        });
    }

    /// <summary>
    /// Returns the size of the box for the caller's EachSide. The box is 0.5 shorter than the
    /// underframe, so 0.25 of floor shows at both ends.
    /// </summary>
    private static Vector3 Body(Prop p, float length, Color paint)
    {
        var body = new Vector3(Width, 2.5f, length - 0.5f);
        Underframe(p, length, Hues.Iron);
        p.Solid(new(0f, Deck, 0f), body, paint);
        Roof(p, new(0f, Deck + body.Y, 0f), length - 0.2f, Hues.Steel.Shade(0.7f));
        return body;
    }

    private static void Underframe(Prop p, float length, Color floor)
    {
        p.Block(Vector3.Zero, new(Width, Deck, length));
        // Centred 0.13 below Deck and 0.26 thick, so its top is flush with the floor height.
        p.Mesh.Box(new(0f, Deck - 0.13f, 0f), new(Width + 0.04f, 0.26f, length - 0.3f), floor);
        p.Mesh.Stand(Vector3.Zero, new(1.5f, Deck - 0.2f, length - 0.8f), Hues.Rubber.Shade(0.8f));
        p.Mesh.Box(new(0f, 0.62f, 0f), new(Width - 0.4f, 0.55f, length * 0.22f), Hues.Iron);
        // Two yaws times the mirroring cover the four corners, which saves separate code for the
        // rear. The wheel offsets need a length above 4.4, or the inner wheels would cross the
        // middle.
        foreach (var yaw in (ReadOnlySpan<float>)[0f, 180f])
        {
            using var end = p.At(Vector3.Zero, yaw);
            p.Mirrored(() =>
            {
                p.Mesh.Wheel(new(0.85f, 0.52f, length / 2f - 1f), 0.42f, 0.2f, Hues.Steel.Shade(0.7f), Hues.Iron, 8);
                p.Mesh.Wheel(new(0.85f, 0.52f, length / 2f - 2.2f), 0.42f, 0.2f, Hues.Steel.Shade(0.7f), Hues.Iron, 8);
                p.Detail.Box(new(1.05f, 0.55f, length / 2f - 1.6f), new(0.14f, 0.2f, 1.7f), Hues.Iron);
                // The buffers end 0.1 beyond half the length, so they stick out past the solid
                // block.
                p.Detail.Rod(new(0.9f, 1f, length / 2f - 0.2f), new(0.9f, 1f, length / 2f + 0.1f), 0.1f, Hues.Iron);
                p.Detail.Roundel(new(0.9f, 1f, length / 2f + 0.1f), 0.22f, Hues.Steel, 6);
            });
        }
    }

    private static void Roof(Prop p, Vector3 eaves, float length, Color color)
    {
        // Read before the extrusion, so that snow settles on this roof alone and not on what was
        // drawn earlier.
        var (first, half) = (p.Mesh.VertexCount, Width / 2f + 0.08f);
        p.Block(eaves, new(Width * 0.75f, 0.45f, length));
        p.Mesh.Extrude(
            eaves,
            [
                new(-half, 0f), new(half, 0f), new(half - 0.15f, 0.2f), new(half * 0.5f, 0.5f), new(-half * 0.5f, 0.5f),
                new(0.15f - half, 0.2f),
            ],
            length,
            color);
        if (p.Has("snow"))
            p.Mesh.Cap(first, Hues.Snow, 0.7f);
    }

    private static void Window(Prop p, float x, float bottom, float width, Color frame)
    {
        // Decided once, so glow and both pane colours agree. Odds is consulted only when the prop
        // has "lit".
        var isLit = p.Has("lit") && p.Odds(0.75f);
        // Starts 0.06 lower and is 0.12 larger both ways, which leaves an even border of 0.06
        // around the pane, itself 0.015 in front.
        p.Mesh.Panel(new(x, bottom - 0.06f, 0.03f), width + 0.12f, 0.92f, frame);
        using (p.Mesh.With(glow: isLit ? 1f : 0f))
            p.Mesh.Panel(
                new(x, bottom, 0.045f),
                width,
                0.8f,
                isLit ? Hues.Flame.Shade(0.92f) : Hues.Glass,
                isLit ? Color.Hex(0xFFE9B0) : Hues.Glint);
    }
}
