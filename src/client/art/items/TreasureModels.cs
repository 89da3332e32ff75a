/*
 * Builds piles, chests, tokens and crowns out of simple shapes added to the caller's MeshBuilder,
 * so nothing is returned and calls add up in one mesh. Piles take a size that picks how many
 * pieces are drawn. Chest, Booster and Token take an emblem callback, which they run inside a
 * placement on their front, so an emblem should be drawn around its own origin.
 */
using static Corvane.FieldStrike.Client.Art.Paints;

namespace Corvane.FieldStrike.Client.Art;

/// <summary>Drawings of what the shop sells and rewards give.</summary>
internal static class TreasureModels
{
    public static void GoldPile(MeshBuilder m, int size)
    {
        (float X, float Z, int Count)[] stacks = [(-10, -4, 4), (11, -8, 7), (-26, -20, 9), (30, -18, 5), (-4, -28, 13), (20, -34, 11)];
        // Sizes 0 to 3 draw 1, 2, 4 and 6 stacks, which is the whole table, so this slice would
        // run past its end at size 4. The remainders shift each coin by 0, 1 or 2 small steps, so
        // the stacks look uneven but come out the same each time.
        if (size < 4)
        {
            foreach (var (x, z, count) in stacks[..(size == 0 ? 1 : size * 2)])
                m.Row(count, new(0, 3.1f, 0),
                    i => m.Placed(new(x + i * 7 % 3 * 0.7f, 0, z + i * 5 % 3 * 0.6f), new(0, i * 17, 0), () => BankModels.Coin(m)));
        }

        if (size == 3)
            m.Row(2, new(60, 0, 0), i => m.Placed(new(-28, 0, 8), new(0, 40 - i * 70, 0), () => BankModels.Ingot(m)));
        // A pyramid of ingots: each row has one fewer and starts 9 further in, half the spacing of
        // 18, to stay centred. Size 4 gives 3, 2 and 1, with the bottom row at x -18, 0 and 18.
        if (size >= 4)
            m.Row(size - 1, new(0, 10, 0), row =>
                m.Row(size - 1 - row, new(18, 0, 0), _ => m.Placed(new(-9 * (size - 2 - row), 0, -14), default, () => BankModels.Ingot(m))));
        m.Placed(new(4, 9, 12), new(62, 12, 0), () => BankModels.Coin(m));
    }

    public static void CashPile(MeshBuilder m, int size)
    {
        // Sizes 0, 1 and 2 ask for 1, 3 and 5 wads; from there the stack stays at 5 and larger
        // sizes add bags and side stacks instead.
        BankModels.WadStack(m, Math.Min(size * 2 + 1, 5));
        if (size >= 3)
            m.Placed(new(-26, 0, -34), new(0, 20, 0), () => BankModels.Bag(m, Hex(0xE2CB96)), 1.2f);
        if (size >= 4)
            m.Placed(new(30, 0, -34), new(0, 10, 0), () => BankModels.Bag(m, Hex(0xD2B274)), 1.05f);
        if (size >= 5)
            m.Pair(() => m.Placed(new(42, 0, 8), new(0, 25, 0), () => BankModels.WadStack(m, 3)));
    }

    /// <summary>
    /// The glowing box shows only as a seam: the two bands leave a gap from y 33.75 to 36.25, and
    /// the box fills it from 33.5 to 36.5 while staying narrower than they are. The emblem goes at
    /// z 27.4, ahead of both lock discs.
    /// </summary>
    public static void Chest(MeshBuilder m, Color body, Color bands, Action emblem) => m
        .Shaded(() => m.Box(new(0, 17, 0), new(66, 34, 44), body, 2)
            .Fin(body.Shade(1.12f), 66, (-22, 36), (22, 36), (21, 47), (12, 56), (-12, 56), (-21, 47)))
        .Glowing(() => m.Box(new(0, 35, 0), new(64, 3, 42), ParticleKit.Flare))
        .Shiny(() => m
            .Box(new(0, 3, 0), new(70, 7, 48), bands, 1.5f).Box(new(0, 31.5f, 0), new(69, 4.5f, 47), bands, 1)
            .Box(new(0, 38.5f, 0), new(69, 4.5f, 47), bands, 1)
            .Pair(() => m.Placed(new(27, 0, 0), default, () => m
                .Fin(bands, 9, (-24, 0), (24, 0), (24, 37), (23, 48), (13, 58), (-13, 58), (-23, 48), (-24, 37))
                .Row(2, new(0, 11, 0), _ => m.Puck(new(0, 12, 24), 1.6f, 2, bands.Shade(0.6f), 6))))
            .Puck(new(0, 29, 24), 13, 5, bands, 10))
        .Puck(new(0, 29, 25), 10.5f, 4, Ink, 10)
        .Placed(new(0, 29, 27.4f), default, emblem);

    public static void Play(MeshBuilder m, Color color) => m.Glowing(() => m.Plate(color, default, 1.5f, (4, 6), (4, -6), (-7, 0)));

    /// <summary>A canister with two chevrons.</summary>
    public static void Booster(MeshBuilder m, Color fluid, Action emblem) => m
        .Placed(default, new(0, 0, 14), () => m
            .Glowing(() => m.Shaded(() => m.Cylinder(default, 15, 38, fluid)))
            .Shiny(() => m.Cylinder(new(0, 22, 0), 17.5f, 9, Steel, bevel: 2).Cylinder(new(0, -22, 0), 17.5f, 9, Steel, bevel: 2)
                .Cylinder(new(0, 29, 0), 8, 7, Gunmetal))
            .Placed(new(0, 0, 0), new(0, 20, 0), () => Chevrons(m, new(0, -3, 15), Snow)))
        .Placed(new(-17, -15, 20), new(0, 20, 0), emblem);

    /// <summary>
    /// Each arm is 6 high and the second chevron sits 10 above the first, which leaves a gap of 4
    /// between them.
    /// </summary>
    public static void Chevrons(MeshBuilder m, Vector3 center, Color color) =>
        m.Row(2, new(0, 10, 0), _ => m.Plate(color, center, 3, (0, 4), (10, -3), (10, -9), (0, -2), (-10, -9), (-10, -3)));

    /// <summary>A six-sided token with something on its face.</summary>
    public static void Token(MeshBuilder m, Color rim, Color face, Action emblem) =>
        m.Shiny(() => m.Star(default, 26, 6, rim, 3, 1f)).Star(new(0, 0, 1), 21.5f, 6, face, 3, 1f).Placed(new(0, 0, 4.5f), default, emblem);

    /// <summary>
    /// The lathe outline ends where it began, which gives the band an inner wall. Points and jewels
    /// both go round in six, so each jewel sits at the foot of a point.
    /// </summary>
    public static void Crown(MeshBuilder m, Color metal, Color jewel) => m
        .Dome(new(0, 6, 0), new(20, 20, 20), Hex(0xA8203A))
        .Shiny(() => m
            .Lathe(default, [new(19, 0), new(23, 0), new(24, 3), new(22.5f, 6), new(24, 14), new(21, 14), new(19, 0)], metal, 12)
            .Around(Vector3.Up, 6, _ => m.Placed(new(0, 13, 21.6f), new(12, 0, 0), () => m
                .Plate(metal, default, 2.4f, (-12, 0), (12, 0), (4, 8), (0, 21), (-4, 8)).Sphere(new(0, 22, 0), 3.2f, metal, 6, 4))))
        .Glowing(() => m.Around(Vector3.Up, 6, _ => m.Star(new(0, 10, 23.4f), 4.6f, 2.5f, jewel, 2, 0.75f)));

    /// <summary>One, or a few in a group.</summary>
    public static void Group(MeshBuilder m, int count, float spacing, Action<MeshBuilder> draw)
    {
        // Places are in units of spacing and there are five, so a larger count throws and 0 draws
        // nothing. The fourth and fifth stand behind and slightly raised: with a spacing of 10 the
        // fourth is at (-4.5, 4, -19).
        Vector2[] places = [new(0, 0), new(-1, -0.7f), new(1, -0.9f), new(-0.45f, -1.9f), new(0.55f, -2f)];
        foreach (var (i, place) in places[..count].Index())
            m.Placed(new Vector3(place.X, i > 2 ? 0.4f : 0f, place.Y) * spacing, new(0, place.X * 16, place.X * -8), () => draw(m));
    }
}
