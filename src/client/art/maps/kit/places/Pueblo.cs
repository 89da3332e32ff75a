/*
 * Draws the desert town's landmarks, which Kinds ties to their names. The mission draws one half
 * of its paired parts inside Mirrored, including a Tower, which in turn uses Belfry and Cross;
 * those two are public so that other buildings can crown themselves the same way. Most positions
 * in the mission are fixed numbers that rest on one another, while the windpump and pyramid follow
 * the prop's size. A rotor or side frame sets its own origin, so coordinates inside a callback are
 * local to it.
 */
namespace Corvane.FieldStrike.Client.Art.Maps;

/// <summary>The sights of the desert town.</summary>
internal static class Pueblo
{
    public static PropKind[] Kinds { get; } =
    [
        new("mission", Mission),
        new("windpump", Windpump, Height: 13f),
        new("pyramid", Pyramid, 60f, 34f, 60f),
        new("pinata", Pinata),
    ];

    /// <summary>An open stage of a tower, with a bell in it.</summary>
    public static void Belfry(Prop p, Vector3 foot, float width, float height, Color wall, Color trim)
    {
        var pier = width * 0.22f;
        // The sides are measured through the centres of the corner piers. Each side draws only the
        // pier at its right end, so four sides give four piers with none doubled. A width of 5
        // gives piers of 1.1 and openings of 2.8.
        p.EachSide(foot, new(width - pier, 0f, width - pier), (_, span) =>
        {
            p.Mesh.Stand(new(span / 2f, 0f, 0f), new(pier, height, pier), wall);
            Masonry.Arch(p, new(0f, height * 0.55f, 0f), span - pier, height * 0.45f, pier, wall, trim);
        });
        p.Mesh.Box(foot, new(width + 0.5f, 0.35f, width + 0.5f), trim);
        p.Mesh.Box(foot + new Vector3(0f, height, 0f), new(width + 0.6f, 0.35f, width + 0.6f), trim);
        // The bell's profile is in units of a fifth of the width, so it grows with the belfry's
        // width and not with its height.
        using (p.At(foot + new Vector3(0f, height * 0.3f, 0f), 0f, width * 0.2f))
        using (p.Mesh.With(gloss: 0.7f))
            p.Mesh.Lathe(
                Vector3.Zero,
                [Vector2.Zero, new(1f, 0f), new(0.62f, 0.5f), new(0.5f, 1.3f), new(0.1f, 1.6f), new(0.1f, 3f)],
                Color.Hex(0xB9862F),
                7);
    }

    public static void Cross(Prop p, Vector3 foot, float height, Color color)
    {
        p.Mesh.Stand(foot, new(height * 0.12f, height, height * 0.12f), color);
        // The arm is slightly shallower than the post, 0.11 against 0.12, so their front faces do
        // not coincide.
        p.Mesh.Box(foot + new Vector3(0f, height * 0.68f, 0f), new(height * 0.56f, height * 0.12f, height * 0.11f), color);
    }

    /// <summary>A church of two towers, 18 m wide, whose front is the plane z = 0. Colours: wall, trim, domes.</summary>
    private static void Mission(Prop p)
    {
        var (wall, trim, dome) = (p.Paint(0, 0xF3E3C3), p.Paint(1, 0xC9694A), p.Paint(2, 0x35A6A0));
        // The body stops at z = -0.2, behind the gable slab that forms the front at z = 0.
        p.Solid(new(0f, 0f, -9f), new(11f, 9f, 17.6f), wall);
        using (p.At(new(0f, 9f, -9.5f), 90f))
            Roofs.Pitched(p, Vector3.Zero, new(16f, 2.4f, 11f), Hues.Terracotta, wall);
        // The drum ends at 9 + 5 = 14, where the dome begins, and the lantern starts at 18, just
        // inside the dome's top at 18.2.
        p.Mesh.Drum(new(0f, 9f, -12f), 4f, 5f, wall);
        p.Mesh.Dome(new(0f, 14f, -12f), new(4.1f, 4.2f, 4.1f), Hues.Gold, 8, 4);
        p.Mesh.Drum(new(0f, 18f, -12f), 0.6f, 1.6f, wall, 6);

        // Right half of the gable's outline, from the ground up to the peak. The left half is made
        // from it, so only this list needs editing.
        Vector2[] half =
            [new(5.2f, 0f), new(5.2f, 10f), new(4f, 10.2f), new(3.3f, 11.4f), new(2.1f, 11.7f), new(1.4f, 13f), new(0.5f, 13.5f)];
        // Reversing the mirrored points carries the outline down the far side from the peak; in
        // the old order it would cross itself.
        Vector2[] gable = [.. half, .. half.Reverse().Select(point => point with { X = -point.X })];
        // The second slab is the same shape, raised 0.35 and set back from the front, so only a
        // rim of trim shows above the wall.
        p.Mesh.Extrude(new(0f, 0f, -0.3f), gable, 0.6f, wall).Extrude(new(0f, 0.35f, -0.4f), gable, 0.5f, trim);
        Cross(p, new(0f, 13.8f, -0.4f), 1.9f, Hues.Gold);
        p.Mesh.ArchPanel(new(0f, 0f, 0.03f), 4.6f, 5.9f, trim).ArchPanel(new(0f, 0f, 0.06f), 3.8f, 5.4f, wall.Shade(0.9f));
        p.Mesh.ArchPanel(new(0f, 0f, 0.09f), 3f, 4.9f, Hues.DarkTimber).Panel(new(0f, 0f, 0.11f), 0.08f, 4.9f, Hues.Shadow);
        p.Mesh.Ledge(new(0f, 6.4f, 0f), new(10.4f, 0.35f, 0.4f), trim);
        p.Mesh.Roundel(new(0f, 9f, 0.03f), 1.65f, trim, 8);
        p.Mesh.Roundel(new(0f, 9f, 0.06f), 1.25f, Hues.Glass, 12);
        p.Mesh.Roundel(new(0f, 9f, 0.1f), 0.35f, Hues.Gold, 8);
        // Eight petals stand 45 degrees apart at 0.8 from the centre, and the index alternates
        // between colours 0 and 2. Their z of 0.09 lies between the glass and the gold boss.
        for (var i = 0; i < 8; i++)
            p.Mesh.Roundel(new(float.CosPi(i / 4f) * 0.8f, 9f + float.SinPi(i / 4f) * 0.8f, 0.09f), 0.3f, Hues.Festive[i % 2 * 2], 6);

        p.Mirrored(() =>
        {
            // The remainder picks one of two columns and the integer division one of four rows, so
            // i = 5 lands at x = 1.05, y = 2.4.
            for (var i = 0; i < 8; i++)
                p.Detail.Roundel(new(0.45f + i % 2 * 0.6f, 0.7f + i / 2 * 0.85f, 0.11f), 0.07f, Hues.Gold, 4);
            p.Mesh.Stand(new(2.9f, 0f, 0.2f), new(0.8f, 1.1f, 0.5f), trim);
            // The column starts on top of its 1.1 pedestal and ends at 6.4, the height of the
            // ledge it seems to carry.
            p.Mesh.Rod(new(2.9f, 1.1f, 0.15f), new(2.9f, 6.4f, 0.15f), 0.27f, Hues.Linen, 8);
            p.Mesh.ArchPanel(new(4.1f, 2.2f, 0.03f), 1.1f, 2.4f, dome).ArchPanel(new(3.3f, 7.3f, 0.03f), 0.9f, 1.9f, dome);
            Tower(p, new(7f, 0f, -1.8f), wall, trim, dome);
        });
    }

    private static void Tower(Prop p, Vector3 foot, Color wall, Color trim, Color dome)
    {
        var size = new Vector3(4.2f, 11.5f, 4.2f);
        // Moves the tower's axis to the origin, so the heights below count from its foot: walls to
        // 11.5, belfry to 15.3, drum to 16.3, then the dome and its cross.
        using var frame = p.At(foot);
        p.Solid(Vector3.Zero, size, wall);
        p.Mesh.Stand(Vector3.Zero, new(4.4f, 1.2f, 4.4f), trim).Box(new(0f, 6.57f, 0f), new(4.6f, 0.35f, 4.6f), trim);
        p.EachSide(Vector3.Zero, size, (_, width) =>
        {
            Masonry.Quoins(p, width, 1.2f, size.Y, Color.Lerp(wall, trim, 0.45f));
            // The trim arch starts 0.15 lower and is larger than the glass, which leaves a border
            // all round.
            foreach (var y in (ReadOnlySpan<float>)[3f, 8f])
                p.Mesh.ArchPanel(new(0f, y - 0.15f, 0.03f), 1.2f, 2.1f, trim).ArchPanel(new(0f, y, 0.06f), 0.8f, 1.75f, Hues.Glass);
        });
        Belfry(p, new(0f, 11.5f, 0f), 3.7f, 3.8f, wall, trim);
        p.Mesh.Drum(new(0f, 15.4f, 0f), 1.7f, 0.9f, wall).Dome(new(0f, 16.3f, 0f), new(1.8f, 2.1f, 1.8f), dome, 8, 3);
        Cross(p, new(0f, 18.3f, 0f), 1.5f, Hues.Gold);
    }

    private static void Windpump(Prop p)
    {
        var height = p.Size.Y;
        Ironwork.Lattice(p, Vector3.Zero, 3f, 0.5f, height, 4, Hues.DarkTimber);
        p.Mesh.Box(new(0f, height - 0.9f, 0f), new(1.8f, 0.12f, 1.8f), Hues.Timber);
        p.Mesh.Rod(new(0f, height + 0.4f, 0.7f), new(0f, height + 0.4f, -2.4f), 0.1f, Hues.Iron);
        p.Mesh.Quad(
            new(0f, height + 0.7f, -1.5f),
            new(0f, height + 1.2f, -3.2f),
            new(0f, height - 0.4f, -3.2f),
            new(0f, height + 0.1f, -1.5f),
            Hues.Festive[0],
            twoSided: true);
        // The rotor is drawn about its own hub at the origin and turns around z only, in line with
        // the axle. Blades reach 2.3 from the hub.
        p.Spin(new(0f, height + 0.4f, 0.75f), new Vector3(0f, 0f, 45f), rotor =>
        {
            for (var i = 0; i < 14; i++)
            {
                // The frame is opened on the rotor, not on the prop, and is dropped after each
                // blade, so the steps of 360 / 14 degrees do not pile up.
                using var blade = rotor.At(Vector3.Zero, new Vector3(0f, 0f, i * 360f / 14f));
                rotor.Quad(
                    new(-0.06f, 0.2f, 0f),
                    new(0.06f, 0.2f, 0f),
                    new(0.38f, 2.3f, 0.15f),
                    new(-0.38f, 2.3f, -0.15f),
                    i % 2 == 0 ? Hues.Linen : Hues.Steel,
                    twoSided: true);
            }
        });
    }

    private static void Pyramid(Prop p)
    {
        const int Tiers = 7;
        // Seven tiers and a shrine 1.4 tiers tall add up to 8.4, so a height of 34 makes each tier
        // about 4.05 and the shrine's top meets p.Size.Y exactly.
        var (stone, rise) = (p.Paint(0, 0xD2A678), p.Size.Y / (Tiers + 1.4f));
        for (var i = 0; i < Tiers; i++)
        {
            // Each tier loses 11% of the base width: at 60 the second is 53.4 and the seventh
            // 20.4. Depth uses the same figure.
            var width = p.Size.X * (1f - i * 0.11f);
            p.Ground.Stand(new(0f, i * rise, 0f), new(width, rise, width), stone.Shade(i % 2 == 0 ? 1f : 0.93f), 0.94f);
        }

        var shrine = new Vector3(p.Size.X * 0.2f, rise * 1.4f, p.Size.X * 0.2f);
        p.Ground.Stand(new(0f, Tiers * rise, 0f), shrine, stone);
        p.Ground.Box(new(0f, p.Size.Y, 0f), shrine * new Vector3(1.15f, 0.2f, 1.15f), Hues.Terracotta);
        // The sides are those of the shrine but at ground level, so the doorway has to be lifted
        // by top. At width 60 the stair starts 6 + 26.4 = 32.4 from the centre, just clear of the
        // base's half width of 30.
        p.EachSide(Vector3.Zero, shrine, (_, width) =>
        {
            var (top, reach) = (Tiers * rise, p.Size.X * 0.44f);
            p.Ground.Panel(new(0f, top, 0.1f), width * 0.3f, rise, Hues.Shadow);
            p.Ground.Quad(
                new(-width * 0.4f, 0f, reach),
                new(width * 0.4f, 0f, reach),
                new(width * 0.3f, top, width * 0.4f),
                new(-width * 0.3f, top, width * 0.4f),
                stone.Shade(1.12f));
        });
    }

    /// <summary>A star that hangs from the origin.</summary>
    private static void Pinata(Prop p)
    {
        var center = new Vector3(0f, -1.1f, 0f);
        p.Mesh.Rod(Vector3.Zero, center, 0.02f, Hues.Iron, 3).Sphere(center, 0.3f, Hues.Festive[4], 6, 4);
        for (var i = 0; i < 6; i++)
        {
            // Turns about z only, so the six points form a flat star. Each begins at 0.22, inside
            // the ball's radius of 0.3, so no gap shows.
            using var point = p.At(center, new Vector3(0f, 0f, i * 60f + 30f));
            p.Mesh.Spire(new(0f, 0.22f, 0f), 0.16f, 0.55f, Hues.Festive[i], 5);
        }
    }
}
