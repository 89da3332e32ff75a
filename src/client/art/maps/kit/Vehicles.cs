/*
 * Builds parked vehicles at fixed measurements, so p.Size plays no part and variants come from
 * flags and paints. Truck and Car share a path: each blocks out its volume, draws its body, then
 * calls Cabin for glass and roof, Running for wheels and mudguards, and Nose for grille, bumpers
 * and lamps. The numbers passed to these helpers must agree with the body boxes, since nothing
 * checks that the parts meet. Cart and Scooter are drawn on their own. Parts are placed for the +x
 * side and repeated through Mirrored where a vehicle is symmetric.
 */
namespace Corvane.FieldStrike.Client.Art.Maps;

/// <summary>Parked things on wheels; each points along +z.</summary>
internal static class Vehicles
{
    public static PropKind[] Kinds { get; } =
    [
        new("truck", Truck),
        new("car", Car),
        new("cart", Cart),
        new("scooter", Scooter),
    ];

    /// <summary>A pickup with a load of crates, or with "canvas" a covered lorry.</summary>
    private static void Truck(Prop p)
    {
        // Paint 0 is the body, 1 the cabin roof, which falls back to the body colour, and 2 the
        // canvas.
        var paint = p.Paint(0, 0x4FA3A5);
        p.Block(Vector3.Zero, new(2.1f, 1.35f, 5.2f));
        p.Mesh.Box(new(0f, 0.55f, 0f), new(1.7f, 0.3f, 5f), Hues.Iron);
        using (p.Mesh.With(gloss: 0.35f))
        {
            p.Mesh.Box(new(0f, 1f, 1.2f), new(1.9f, 0.8f, 2.8f), paint, 0.16f);
            // The bonnet box ends at z = 2.6 and this one at -2.6, which is why Nose gets 2.6
            // below. Its top, at 1.35, carries the canvas or the load.
            p.Mesh.Box(new(0f, 1f, -1.4f), new(2.05f, 0.7f, 2.4f), paint.Shade(0.92f), 0.05f);
        }

        Cabin(p, new(0f, 1.35f, 0.55f), new(1.85f, 0.8f, 1.5f), p.Paint(1, paint));
        Running(p, 0.95f, 1.6f, 0.48f, paint.Shade(0.8f));
        Nose(p, 2.6f, 1.9f, 1.05f);
        if (p.Has("canvas"))
        {
            var canvas = p.Paint(2, 0xB5AA7E);
            // The cover stands above the first block, so it needs an obstacle of its own.
            p.Block(new(0f, 1.35f, -1.4f), new(2f, 1.4f, 2.4f));
            p.Mesh.Extrude(
                new(0f, 1.35f, -1.4f),
                [new(-1.02f, 0f), new(1.02f, 0f), new(1.02f, 1.05f), new(0.65f, 1.45f), new(-0.65f, 1.45f), new(-1.02f, 1.05f)],
                2.4f,
                canvas);
            // The canvas ends at z = -2.6; the dark opening lies 0.015 behind it and is turned
            // half round to face backwards.
            using (p.At(new(0f, 1.4f, -2.615f), 180f))
                p.Mesh.ArchPanel(Vector3.Zero, 1.3f, 1.15f, Hues.Shadow);
            // A covered lorry hides its bed, so the boards and crates are skipped.
            return;
        }

        p.Mesh.Tile(new(0f, 1.36f, -1.4f), 1.8f, 2.15f, Hues.DarkTimber);
        Goods.Crate(p, new(-0.3f, 1.2f, -0.95f), 0.9f, 8f, Color.Hex(0xC08A4A));
        Goods.Crate(p, new(0.35f, 1.2f, -1.95f), 0.7f, -12f, Color.Hex(0xB27B42));
    }

    private static void Car(Prop p)
    {
        var paint = p.Paint(0, 0xD9483F);
        p.Block(Vector3.Zero, new(1.7f, 1.05f, 3.5f));
        using (p.Mesh.With(gloss: 0.5f))
            p.Mesh.Box(new(0f, 0.68f, 0f), new(1.7f, 0.8f, 3.5f), paint, 0.24f);
        // The foot at 1.03 is 0.05 below the top of the body, which sinks the cabin in and leaves
        // no gap.
        Cabin(p, new(0f, 1.03f, -0.2f), new(1.5f, 0.62f, 2f), p.Paint(1, paint));
        Running(p, 0.78f, 1.1f, 0.36f, paint.Shade(0.88f));
        Nose(p, 1.75f, 1.45f, 0.72f);
    }

    /// <summary>A two-wheeled cart with "hay", with "pumpkins" or with casks.</summary>
    private static void Cart(Prop p)
    {
        var wood = p.Paint(0, Hues.Timber);
        p.Block(Vector3.Zero, new(1.7f, 1.3f, 2.5f));
        p.Mesh.Box(new(0f, 0.72f, 0f), new(1.5f, 0.12f, 2.5f), wood.Shade(0.8f));
        p.Mesh.Stand(new(0f, 0f, 1.1f), new(0.12f, 0.7f, 0.12f), Hues.DarkTimber);
        // The callback gets the length of its side, 1.5 or 2.5, so the same code fits all round.
        // It sets a stake at one end only, because the next side supplies the stake at the other.
        p.EachSide(new(0f, 0.78f, 0f), new(1.5f, 0f, 2.5f), (_, width) =>
        {
            p.Mesh.Box(new(0f, 0.12f, 0f), new(width, 0.2f, 0.06f), p.Vary(wood));
            p.Mesh.Box(new(0f, 0.4f, 0f), new(width, 0.2f, 0.06f), p.Vary(wood));
            p.Detail.Stand(new(width / 2f, -0.1f, 0f), new(0.11f, 0.72f, 0.11f), Hues.DarkTimber);
        });
        p.Mirrored(() =>
        {
            p.Mesh.Rod(new(0.55f, 0.7f, 1.2f), new(0.45f, 0.1f, 2.5f), 0.06f, Hues.DarkTimber);
            // The ring and spokes are laid out around the y axis; turning the frame by 90° about z
            // stands the wheel upright, with its axle along x.
            using var wheel = p.At(new(0.88f, 0.66f, -0.25f), new Vector3(0f, 0f, 90f));
            p.Mesh.Torus(Vector3.Zero, 0.6f, 0.075f, p.Paint(1, Hues.DarkTimber), 10, 3);
            for (var i = 0; i < 4; i++)
            {
                // A rod runs from -spoke to spoke through the hub, so four rods at 45° steps make
                // eight spokes.
                var spoke = Quaternion.Around(Vector3.UnitY, i * 45f) * new Vector3(0.58f, 0f, 0f);
                p.Mesh.Rod(-spoke, spoke, 0.04f, wood.Shade(1.15f), 3);
            }
        });
        for (var i = 0; i < 3; i++)
        {
            // Hay wins over pumpkins if both flags are set. Casks drop the sideways scatter: with
            // a radius of 0.37 at height 1.15 they rest on the bed's top at 0.78, and steps of
            // 0.72 make them touch.
            var at = new Vector3(p.Spread(0.2f), 1.15f, (i - 1) * 0.72f);
            if (p.Has("hay"))
                p.Mesh.Clump(at, new(0.7f, 0.5f, 0.62f), p.Paint(2, 0xD9B04F), p.Random);
            else if (p.Has("pumpkins"))
                Graveyard.Pumpkin(p, at with { Y = 0.95f }, 0.45f, isCarved: false);
            else
                p.Mesh.Wheel(at with { X = 0f }, 0.37f, 1.2f, p.Vary(Hues.Timber), Hues.DarkTimber, 8);
        }
    }

    private static void Scooter(Prop p)
    {
        var paint = p.Paint(0, 0x7FD1C0);
        p.Block(Vector3.Zero, new(0.5f, 0.9f, 1.6f));
        // Opened after the block, so the obstacle stays upright while everything drawn from here
        // on leans by 7°.
        using var leaning = p.At(Vector3.Zero, new Vector3(0f, 0f, 7f));
        p.Mesh.Wheel(new(0f, 0.24f, 0.68f), 0.24f, 0.14f, Hues.Rubber, Hues.Linen, 8);
        p.Mesh.Wheel(new(0f, 0.24f, -0.55f), 0.24f, 0.14f, Hues.Rubber, Hues.Linen, 8);
        p.Mesh.Ellipsoid(new(0f, 0.52f, -0.45f), new(0.3f, 0.26f, 0.48f), paint, 6, 4);
        p.Mesh.Box(new(0f, 0.3f, 0.1f), new(0.42f, 0.07f, 0.7f), paint);
        p.Mesh.Box(new(0f, 0.66f, 0.5f), new(0.52f, 0.74f, 0.1f), paint, taper: new Vector2(0.55f, 1f), lean: new Vector2(0f, -0.1f));
        p.Mesh.Dome(new(0f, 0.38f, 0.7f), new(0.14f, 0.18f, 0.28f), paint, 6, 2);
        p.Mesh.Box(new(0f, 0.82f, -0.35f), new(0.3f, 0.1f, 0.66f), Hues.DarkTimber);
        p.Mesh.Rod(new(-0.33f, 1.08f, 0.4f), new(0.33f, 1.08f, 0.4f), 0.035f, Hues.Steel).Bead(new(0f, 1.08f, 0.45f), 0.12f, Hues.Linen);
    }

    private static void Cabin(Prop p, Vector3 foot, Vector3 size, Color roof)
    {
        const float Taper = 0.8f;
        // The glass narrows from full size to 0.8 at the top, so the block uses 0.9, its width
        // halfway up.
        p.Block(foot, size * new Vector3(0.9f, 1f, 0.9f));
        using (p.Mesh.With(gloss: 0.9f))
            p.Mesh.Stand(foot, size, Color.Lerp(Hues.Glass, Hues.Glint, 0.45f), Taper);
        // Follows the narrowed top and adds 0.05 of overhang all round. Snow covers the roof only;
        // the pillars keep the roof paint.
        p.Mesh.Box(
            foot + new Vector3(0f, size.Y + 0.03f, 0f),
            new(size.X * Taper + 0.1f, 0.13f, size.Z * Taper + 0.1f),
            p.Has("snow") ? Hues.Snow : roof,
            0.05f);
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-1f, -1f), (1f, -1f), (-1f, 1f), (1f, 1f)])
        {
            // Pillars start at the foot's corners and end at the same corners scaled by Taper, so
            // they run along the sloping edges of the glass.
            var corner = new Vector3(x * size.X, 0f, z * size.Z) / 2f;
            p.Mesh.Rod(foot + corner, foot + corner * Taper + new Vector3(0f, size.Y, 0f), 0.08f, roof);
        }
    }

    /// <summary>
    /// Expects axles at equal distances from the origin. The radius is also the height of the hub,
    /// so the tyres just touch the ground at y = 0.
    /// </summary>
    private static void Running(Prop p, float x, float z, float radius, Color mudguard) => p.Mirrored(() =>
    {
        foreach (var axle in (ReadOnlySpan<float>)[-z, z])
        {
            p.Mesh.Wheel(new(x, radius, axle), radius, 0.32f, Hues.Rubber, Hues.Steel.Shade(1.25f));
            p.Mesh.Box(new(x, radius * 2f + 0.02f, axle), new(0.38f, 0.2f, radius * 2.5f), mudguard, taper: new Vector2(0.9f, 0.6f));
        }
    });

    /// <summary>
    /// Takes z as half the vehicle's length and uses -z for the rear bumper and red lamps, so the
    /// body must be centred on the origin. Only the front lamps glow.
    /// </summary>
    private static void Nose(Prop p, float z, float width, float y)
    {
        p.Mesh.Panel(new(0f, y - 0.2f, z + 0.012f), width * 0.4f, 0.36f, Hues.Iron);
        foreach (var end in (ReadOnlySpan<float>)[-1f, 1f])
            p.Mesh.Box(new(0f, y - 0.38f, end * (z + 0.04f)), new(width + 0.1f, 0.13f, 0.16f), Hues.Steel.Shade(1.25f));
        p.Mirrored(() =>
        {
            using (p.Mesh.With(glow: 0.6f))
                p.Mesh.Roundel(new(width * 0.33f, y, z + 0.014f), 0.15f, Hues.Linen, 8);
            p.Detail.Box(new(width * 0.36f, y, -z), new(0.2f, 0.13f, 0.06f), Color.Hex(0xC23B32));
        });
    }
}
