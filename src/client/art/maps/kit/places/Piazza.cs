/*
 * Draws the town's monuments, each reached by name through Kinds and built from the prop's size
 * and paints. Frames opened by At, EachSide and Mirrored move all that is drawn while they are
 * open, so each must close before work that belongs outside it. Flat details on a wall are stacked
 * at small, growing z offsets, and that order decides which one shows in front. Clock is also open
 * to other classes; here the campanile calls it from inside its side frames.
 */
namespace Corvane.FieldStrike.Client.Art.Maps;

/// <summary>The monuments of the harbour town.</summary>
internal static class Piazza
{
    public static PropKind[] Kinds { get; } =
    [
        new("campanile", Campanile, 5f, 15f, 5f),
        new("cathedral", Cathedral),
        new("statue", Statue, 1.6f, 1.6f, 1.6f),
        new("pergola", Pergola, 8f, 3.3f, 3.5f),
        new("aqueduct", Aqueduct, 80f, 22f, 3f),
    ];

    /// <summary>A dial on a wall that faces +z.</summary>
    public static void Clock(Prop p, Vector3 center, float radius, Color rim)
    {
        // The frame scales by the radius, so all the numbers below are fractions of the dial: the
        // rim at 1.18 shows as a ring around the face at 1.
        using var frame = p.At(center, 0f, radius);
        p.Mesh.Roundel(new(0f, 0f, 0.05f), 1.18f, rim, 14);
        using (p.Mesh.With(glow: 0.8f))
            p.Mesh.Roundel(new(0f, 0f, 0.08f), 1f, Hues.Linen, 14);
        for (var hour = 0; hour < 12; hour++)
        {
            // Sine feeds x and cosine feeds y, so hour 0 points up and hour 3 points along +x,
            // which runs clockwise for a viewer in front.
            var outwards = new Vector3(float.SinPi(hour / 6f), float.CosPi(hour / 6f), 0f);
            p.Mesh.Stroke((outwards * 0.74f) with { Z = 0.11f }, (outwards * 0.88f) with { Z = 0.11f }, 0.07f, Hues.Iron);
        }

        // The short, thick hand leans about 57 degrees from the top and the long one about 314,
        // which together read close to 1:52. Move both if the time changes.
        p.Mesh.Stroke(new(0f, 0f, 0.12f), new(0.4f, 0.26f, 0.12f), 0.11f, Hues.Iron);
        p.Mesh.Stroke(new(0f, 0f, 0.12f), new(-0.52f, 0.5f, 0.12f), 0.08f, Hues.Iron);
    }

    private static void Campanile(Prop p)
    {
        var (brick, trim, size) = (p.Paint(0, 0xC9704C), p.Paint(1, 0xF4EAD6), p.Size);
        p.Solid(Vector3.Zero, size, brick);
        Masonry.Ashlar(p, Vector3.Zero, new(size.X + 0.4f, 3.2f, size.Z + 0.4f), trim.Shade(0.94f), 0.8f);
        p.Mesh.Box(new(0f, 3.3f, 0f), new(size.X + 0.7f, 0.3f, size.Z + 0.7f), trim);
        // In each side's frame z = 0 is the wall itself and y still counts from the tower's foot.
        p.EachSide(Vector3.Zero, size, (side, width) =>
        {
            for (var i = -1; i <= 1; i++)
            {
                // The height of 15 leaves recesses from 4 to 10.8, below the clock rim, which
                // spans about 11.4 to 14.6. A tower must be well over 8.2 tall for the recess to
                // have any height.
                p.Mesh.ArchPanel(new(i * width * 0.28f, 4f, 0.03f), width * 0.19f, size.Y - 8.2f, brick.Shade(0.82f));
                // Adding i to the height makes the three slits climb across the wall, at 5.5, 6.5
                // and 7.5.
                p.Mesh.Panel(new(i * width * 0.28f, 6.5f + i, 0.05f), 0.3f, 1f, Hues.Shadow);
            }

            Clock(p, new(0f, size.Y - 2f, 0f), 1.35f, trim);
            // Doors go on the odd sides only. Their offset of 0.25 has to beat the ashlar base,
            // which stands 0.2 proud of the wall.
            if (side % 2 == 1)
                p.Mesh.ArchPanel(new(0f, 0f, 0.25f), 1.9f, 2.9f, trim).ArchPanel(new(0f, 0f, 0.27f), 1.4f, 2.6f, Hues.DarkTimber);
        });
        // The crown stacks on size.Y: the belfry fills 4, the brick stage 1.6 and the roof 6, so a
        // change to one height must be carried into the offsets after it.
        Pueblo.Belfry(p, new(0f, size.Y, 0f), size.X, 4f, trim, trim.Shade(0.92f));
        p.Mesh.Stand(new(0f, size.Y + 4f, 0f), new(size.X - 0.5f, 1.6f, size.Z - 0.5f), brick);
        p.Mesh.Cone(new(0f, size.Y + 5.6f, 0f), size.X * 0.7f, 6f, p.Paint(2, 0x5FAE98), 4);
        p.Mesh.Bead(new(0f, size.Y + 11.8f, 0f), 0.35f, Hues.Gold, 1.6f);
    }

    /// <summary>A banded marble front, 20 m wide on the plane z = 0, under a great ribbed dome.</summary>
    private static void Cathedral(Prop p)
    {
        var (marble, band, tiles) = (p.Paint(0, 0xF6EEDF), p.Paint(1, 0x4F8577), p.Paint(2, 0xD2673C));
        p.Solid(new(0f, 0f, -12f), new(20f, 7.5f, 24f), marble);
        p.Mesh.Stand(new(0f, 7.5f, -12f), new(10f, 5.5f, 24f), marble);
        // The roof is given its long side along x, so a quarter turn lays it along the nave, which
        // runs back in z.
        using (p.At(new(0f, 13f, -12f), 90f))
            Roofs.Pitched(p, Vector3.Zero, new(24f, 2.6f, 10f), tiles, marble);
        // Bands are 20 wide while they cross the aisles and 10 once only the nave is behind them:
        // the one at 6.0 is the last wide one and the one at 7.4 the first narrow one.
        for (var y = 0.4f; y < 13f; y += 1.4f)
            p.Mesh.Panel(new(0f, y, 0.02f), y < 7.2f ? 20f : 10f, 0.26f, band);
        p.Mesh.Ledge(new(0f, 7.3f, 0f), new(20.6f, 0.45f, 0.45f), marble);
        Portal(0f, 3.2f, 5.6f);
        Chapel.RoseWindow(p, new(0f, 10.4f, 0.05f), 1.8f, marble.Shade(0.9f), glow: 0.25f);
        p.Mirrored(() =>
        {
            Portal(7.2f, 1.9f, 3.8f);
            p.Mesh.Roundel(new(7.2f, 5.9f, 0.05f), 0.8f, band).Roundel(new(7.2f, 5.9f, 0.08f), 0.55f, Hues.Glass);
            // The profile leans an aisle roof on the nave, from y = 10.3 at x = 5 down to 7.8 at x
            // = 10. Mirrored supplies the other side.
            p.Mesh.Extrude(new(0f, 7.5f, -12f), [new(5f, 0f), new(10f, 0f), new(10f, 0.3f), new(5f, 2.8f)], 23.8f, tiles);
            foreach (var (x, height) in (ReadOnlySpan<(float, float)>)[(4.7f, 13.4f), (9.7f, 8.6f)])
                p.Mesh.Stand(new(x, 0f, 0f), new(0.9f, height, 0.7f), marble).Spire(new(x, height, 0f), 0.65f, 2.2f, band);
        });

        // Stays open to the end of the method, so everything from here on is centred on the dome's
        // axis, and front work has to come earlier.
        using var crossing = p.At(new(0f, 0f, -20f));
        p.Mesh.Drum(Vector3.Zero, 8f, 19f, marble).Cylinder(new(0f, 19f, 0f), 8.5f, 0.7f, marble, 8);
        // Each point is a radius and a height. The ribs below read the same array, so they follow
        // any change to the curve.
        Vector2[] dome = [new(7.8f, 19.3f), new(7.4f, 22.5f), new(6f, 25.8f), new(3.8f, 28.4f), new(1.3f, 29.8f)];
        p.Mesh.Lathe(Vector3.Zero, dome, tiles, 8);
        p.Mesh.Drum(new(0f, 29.6f, 0f), 1.3f, 2.6f, marble);
        p.Mesh.Cone(new(0f, 32.2f, 0f), 1.7f, 2.2f, band, 8);
        p.Mesh.Bead(new(0f, 34.7f, 0f), 0.45f, Hues.Gold);
        for (var i = 0; i < 8; i++)
        {
            // A flat of an eight-sided wall of radius 8 lies 8 × cos 22.5° = 7.39 out, so 7.43 and
            // 7.48 sit just in front of it. The block closes before the rib's turn begins, which
            // keeps the two rotations from adding up.
            using (p.At(Vector3.Zero, i * 45f))
                p.Mesh.Roundel(new(0f, 16.6f, 7.43f), 1.4f, band).Roundel(new(0f, 16.6f, 7.48f), 1f, Hues.Glass);
            using var rib = p.At(Vector3.Zero, i * 45f + 22.5f);
            // Starts at 1 because each rod joins a point to the one before it, with the profile's
            // radius used as z: five points give four rods a rib.
            for (var k = 1; k < dome.Length; k++)
                p.Mesh.Rod(new(0f, dome[k - 1].Y, dome[k - 1].X), new(0f, dome[k].Y, dome[k].X), 0.3f, marble);
        }

        // Each arch is smaller and further forward than the last, which leaves the band and the
        // marble showing as borders around the door.
        void Portal(float x, float width, float height) => p.Mesh
            .ArchPanel(new(x, 0f, 0.05f), width + 1.2f, height + 0.7f, band)
            .ArchPanel(new(x, 0f, 0.08f), width + 0.6f, height + 0.35f, marble)
            .ArchPanel(new(x, 0f, 0.11f), width, height, Hues.DarkTimber).Panel(new(x, 0f, 0.13f), 0.07f, height, Hues.Shadow);
    }

    /// <summary>A robed figure on a plinth that holds a staff aloft, or is "winged". Colours: plinth, figure.</summary>
    private static void Statue(Prop p)
    {
        var (stone, size) = (p.Paint(0, 0xE8DCC4), p.Size);
        var figure = p.Paint(1, stone.Shade(1.05f));
        p.Solid(Vector3.Zero, size, stone.Shade(0.92f));
        p.Mesh.Stand(Vector3.Zero, new(size.X + 0.3f, 0.35f, size.Z + 0.3f), stone.Shade(0.85f));
        p.Mesh.Box(new(0f, size.Y, 0f), new(size.X + 0.25f, 0.2f, size.Z + 0.25f), stone);
        p.EachSide(
            Vector3.Zero,
            size,
            (_, width) => p.Detail.Panel(new(0f, size.Y * 0.4f, 0.02f), width * 0.6f, size.Y * 0.35f, stone.Shade(0.72f)));
        // The plinth's cap is 0.2 thick and centred on size.Y, so its top is at size.Y + 0.1. From
        // here the figure is in its own units, and a plinth 1.6 wide scales it by 1.36.
        using var frame = p.At(new(0f, size.Y + 0.1f, 0f), 0f, size.X * 0.85f);
        p.Post(Vector3.Zero, 0.28f, 1.6f);
        // Squashes the round robe to 0.72 of its depth; the head and arms are drawn outside this
        // frame and keep their proportions.
        using (p.Mesh.At(Vector3.Zero, Vector3.Zero, new Vector3(1f, 1f, 0.72f)))
            p.Mesh.Lathe(Vector3.Zero, [new(0.42f, 0f), new(0.3f, 0.5f), new(0.2f, 1.1f), new(0.3f, 1.48f), new(0.07f, 1.62f)], figure, 7);
        p.Mesh.Sphere(new(0f, 1.74f, 0.03f), 0.15f, figure, 6, 4);
        p.Mesh.Rod(new(-0.27f, 1.45f, 0f), new(-0.36f, 1.12f, 0.1f), 0.08f, figure);
        p.Mesh.Rod(new(-0.36f, 1.12f, 0.1f), new(0f, 1.25f, 0.28f), 0.07f, figure);
        if (!p.Has("winged"))
        {
            p.Mesh.Rod(new(0.25f, 1.45f, 0f), new(0.58f, 1.7f, 0.15f), 0.075f, figure);
            // The staff leans, and at the hand's height of 1.7 it passes x = 0.574, close to the
            // arm's end at 0.58. Move the arm and the staff together.
            p.Mesh.Rod(new(0.5f, 0f, 0.15f), new(0.6f, 2.3f, 0.15f), 0.028f, figure);
            p.Mesh.Bead(new(0.6f, 2.4f, 0.15f), 0.09f, Hues.Gold, 2.2f);
            return;
        }

        // Ends at the same point as the other arm, (0, 1.25, 0.28), so the winged figure's hands
        // meet in front.
        p.Mesh.Rod(new(0.27f, 1.45f, 0f), new(0.36f, 1.12f, 0.1f), 0.08f, figure);
        p.Mesh.Rod(new(0.36f, 1.12f, 0.1f), new(0f, 1.25f, 0.28f), 0.07f, figure);
        p.Mirrored(() =>
        {
            using var wing = p.At(new(0.08f, 1.3f, -0.17f), 24f);
            p.Mesh.Extrude(
                Vector3.Zero,
                [
                    new(0f, -0.1f), new(0.4f, -0.6f), new(0.45f, -0.2f), new(0.75f, -0.25f), new(0.72f, 0.15f), new(1.05f, 0.25f),
                    new(0.9f, 0.55f), new(1.15f, 1f), new(0.45f, 0.7f), new(0f, 0.2f),
                ],
                0.07f,
                figure);
        });
    }

    private static void Pergola(Prop p)
    {
        // The cast rounds down: a width of 8 gives 2 gaps, hence 3 columns in a row, at x = -4, 0
        // and 4.
        var (size, posts) = (p.Size, (int)(p.Size.X / 3.2f));
        foreach (var z in (ReadOnlySpan<float>)[-size.Z / 2f, size.Z / 2f])
        {
            p.Mesh.Box(new(0f, size.Y, z), new(size.X + 0.8f, 0.2f, 0.16f), Hues.DarkTimber);
            for (var i = 0; i <= posts; i++)
            {
                // Without the float cast the integer division would put every column but the last
                // at the left end.
                var foot = new Vector3(size.X * ((float)i / posts - 0.5f), 0f, z);
                p.Post(foot, 0.22f, size.Y);
                p.Mesh.Lathe(
                    foot,
                    [new(0.32f, 0f), new(0.22f, 0.3f), new(0.18f, size.Y - 0.3f), new(0.32f, size.Y - 0.1f)],
                    p.Paint(0, Hues.Linen),
                    6);
            }
        }

        for (var x = -size.X / 2f; x <= size.X / 2f; x += 1f)
        {
            p.Mesh.Box(new(x, size.Y + 0.16f, 0f), new(0.1f, 0.14f, size.Z + 0.9f), Hues.Timber);
            // The clump and its blossoms share this point, so the flowers follow the leaves'
            // random shift and hang 0.5 below them.
            var vine = new Vector3(x, size.Y + 0.3f, p.Spread(size.Z / 2f));
            p.Mesh.Clump(vine, new(0.85f, 0.3f, 1.1f), p.Vary(Hues.Leaf.Shade(1.15f), 0.12f), p.Random, 5);
            for (var i = 0; i < 3; i++)
                p.Detail.Bead(vine + new Vector3(p.Spread(0.5f), -0.5f, p.Spread(0.8f)), 0.12f, p.Vary(p.Paint(1, 0xA584DE)), 2.2f);
        }
    }

    private static void Aqueduct(Prop p)
    {
        // Rounds down to whole bays, then widens them to fill the length: 80 gives 8 bays with a
        // pitch of 10.
        var (stone, size, bays) = (p.Paint(0, 0xD9B98C), p.Size, (int)(p.Size.X / 9f));
        var pitch = size.X / bays;
        for (var i = 0; i < bays; i++)
        {
            // Each bay draws the pier at its left edge and the arch to the right of it. At a
            // length of 80 the piers stand from -40 to 30, and the last arch reaches towards 40.
            var x = (i - bays / 2f) * pitch;
            p.Mesh.Stand(new(x, 0f, 0f), size with { X = 2.2f }, stone);
            Masonry.Arch(p, new(x + pitch / 2f, size.Y - 5.5f, 0f), pitch - 2.2f, 5.5f, size.Z, stone, stone.Shade(1.08f));
        }

        p.Mesh.Box(new(0f, size.Y, 0f), new(size.X + 2f, 0.7f, size.Z + 0.6f), stone.Shade(1.08f));
    }
}
