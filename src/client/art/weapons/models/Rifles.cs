/*
 * Draws the rifles and other shoulder guns, each method filling the given Gunsmith from one chain
 * that opens with Points. Shapes may overlap, and only the outermost shows, so a detail laid on a
 * body must be wider than the body or it vanishes inside. The corners of a Slab go round its
 * outline in order, so a new corner belongs between its neighbours.
 */
using static Corvane.FieldStrike.Client.Art.Paints;

namespace Corvane.FieldStrike.Client.Art;

internal static class Rifles
{
    /// <summary>
    /// The trim block is 6.4 wide on a body of 6, so it stands out by 0.2 on each side.
    /// </summary>
    public static void NP5(Gunsmith g) => g.Points((50, 11), (28, 5))
        .Block(g.Metal, (-8, 22), (6, 15.5f), 6).Pipe(g.Metal, (20, 41), 14, 1.8f)
        .Slab(g.Stock, 6.6f, (21, 12.5f), (38, 12.5f), (38, 7), (21, 4.5f))
        .Barrel(g.Dark, (38, 50), 10.5f, 2.3f).FrontSight(40, 15).Block(g.Dark, (-6, -2), (15, 19), 3)
        .Block(g.Trim, (3, 14), (10.5f, 12.5f), 6.4f)
        .Grip(g.Stock).SkeletonButt(g.Dark).CurvedMagazine(g.Dark, 13, 22, 5).Bolt(30);

    public static void AH74U(Gunsmith g) => g.Points((55, 11), (29, 5))
        .Slab(g.Metal, 6, (-8, 6), (-8, 13), (-4, 16), (23, 16), (23, 6)).Block(g.Stock, (23, 38), (6, 17), 7)
        .Ribs(g.Stock.Shade(0.6f), 3, (26, 35), (12, 14), 7.3f)
        .Pipe(g.Dark, (38, 47), 11, 1.8f).Pipe(g.Dark, (47, 55), 11, 2, 3.2f).FrontSight(42, 13)
        .Block(g.Dark, (16, 21), (16, 18.5f), 3).Block(g.Dark, (0, 15), (11, 13), 6.4f)
        .Grip(g.Stock).Butt(g.Stock).CurvedMagazine(g.Trim, 12.5f, 23).Bolt(15);

    /// <summary>
    /// The last dark slab is a handle: its outline runs along the underside at about 19 and back
    /// over the top, which leaves a gap above the receiver's top at 15.5.
    /// </summary>
    public static void M16A4(Gunsmith g) => g.Points((72, 11.5f), (28, 6))
        .Block(g.Metal, (-8, 21), (5, 15.5f), 6).Pipe(g.Stock, (21, 50), 11.5f, 4.8f, 3.8f).Ribs(g.Dark, 6, (24, 47), (12, 13.6f), 9)
        .Pipe(g.Metal, (50, 66), 11.5f, 1.6f).Barrel(g.Dark, (66, 72), 11.5f, 2.3f).Slab(g.Dark, 2, (50, 13), (57, 13), (56, 22), (54.5f, 22))
        .Slab(g.Dark, 3, (-6, 15), (-2, 15), (-1, 19), (14, 18.5f), (15, 15), (18, 15), (17, 21), (-5, 22.5f))
        .Block(g.Trim, (4, 12), (10, 12.5f), 6.4f)
        .Grip(g.Dark).Butt(g.Stock).CurvedMagazine(g.Metal, 12.5f, 18, 7);

    /// <summary>
    /// The rod starts on the stock's corner at (-13, -3) and closes the open underside. The block
    /// and ribs inside Part count as the magazine, while the metal frame above them does not.
    /// </summary>
    public static void B90(Gunsmith g) => g.Points((42, 12), (17, 1))
        .Slab(g.Stock, 7, (-30, 15), (28, 15), (30, 6), (25, -5), (19, -6), (17, 5), (6, 5),
            (3, -6), (-4, -6), (-2, 4), (-9, 5), (-13, -3), (-30, -3))
        .Rod(g.Stock, (-13, -3), (22, -6), 1.8f).Block(Ink, (-32, -29.5f), (-3.5f, 15.5f), 7.4f).Barrel(g.Dark, (28, 42), 12, 2.2f)
        .Part(WeaponPart.Magazine, () => g.Block(g.Trim, (-14, 22), (15, 19), 5.4f).Ribs(g.Trim.Shade(0.7f), 8, (-12, 20), (16, 18), 5.7f))
        .Slab(g.Metal, 6.2f, (21, 14), (29, 14), (27, 23), (8, 23), (8, 20), (22, 20)).Reflex(13, 22.5f).Block(g.Metal, (-24, 12), (9, 11), 7.4f);

    /// <summary>
    /// At height 23 the metal slab runs from -8.25 to 19.25 and the first lamp from -9.6 to 21, so
    /// the lamp shows at the sloped ends though it is only 3 wide against 5.6.
    /// </summary>
    public static void FN2000(Gunsmith g) => g.Points((52, 12), (24, 2))
        .Slab(g.Stock, 7.4f, (-31, 16), (-14, 18), (30, 17), (39, 13), (39, 6), (28, -1), (16, -1), (13, 6), (-8, 6), (-20, 1), (-31, -3))
        .Slab(g.Metal, 5.6f, (-12, 17), (-7, 25), (17, 25), (26, 17)).Lamp((-9.6f, 21), (20.5f, 23), 3).Lamp((-24, 30), (12, 13.4f), 7.8f)
        .Slab(g.Trim, 7.9f, (17, 8), (37, 8), (28, 1), (18, 1)).Barrel(g.Dark, (39, 52), 12, 2.2f)
        .Block(g.Dark, (-33, -30.5f), (-3.5f, 16.5f), 7.8f)
        .Grip(g.Dark).CurvedMagazine(g.Dark, -20, 18, 7);

    /// <summary>
    /// The barrel begins at 65, inside the pipe that ends at 66, so no gap opens between them.
    /// </summary>
    public static void M249(Gunsmith g) => g.Points((72, 12), (31, 5))
        .Block(g.Metal, (-8, 26), (5, 17), 8).Block(g.Dark, (0, 22), (17, 19.5f), 6.6f)
        .Block(g.Stock, (26, 44), (5, 12), 8).Ribs(g.Dark, 5, (27, 46), (12, 16.5f), 5)
        .Pipe(g.Metal, (26, 66), 12.5f, 2).Barrel(g.Dark, (65, 72), 12.5f, 2.7f).Pipe(g.Dark, (44, 56), 8, 1.6f).FrontSight(58, 14).Bipod(52, 8)
        .Rod(g.Dark, (27, 16), (24, 24), 1).Rod(g.Stock, (25, 24), (14, 25), 1.8f).Grip(g.Dark)
        .Butt(g.Stock).BoxMagazine(g.Trim, (12, 25), 16, 13);
}
