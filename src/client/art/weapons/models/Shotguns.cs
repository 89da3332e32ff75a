/*
 * Shapes the shotguns on the given Gunsmith, one chain of calls for each gun. Pipes and barrels
 * are sized by radius but blocks and ribs by full width, so a band round a barrel has to be wider
 * than twice its radius. Shells and tubes that belong to the magazine are drawn inside Part, which
 * groups them under WeaponPart.Magazine.
 */
using static Corvane.FieldStrike.Client.Art.Paints;

namespace Corvane.FieldStrike.Client.Art;

internal static class Shotguns
{
    /// <summary>
    /// Pair puts a barrel at 3 on either side; with a radius of 3.2 the two span 12.4, and the
    /// ivory band of 12.6 closes round them. The shells stand at 3 and -3 to line up with the
    /// barrels.
    /// </summary>
    public static void SawedOff(Gunsmith g) => g.Points((44, 12), (24, 5))
        .Slab(g.Stock, 5.4f, (4, 13), (4, 5), (1, 0), (-1, -8), (-8, -7), (-8, 2), (-4, 10)).Trigger()
        .Block(g.Metal, (2, 14), (6, 16), 9).Block(g.Trim, (5, 11), (9, 13), 9.4f)
        .Slab(g.Dark, 5, (2, 15), (-2, 20), (1, 20), (5, 16))
        .Part(WeaponPart.Magazine, () => g.Pipe(Crimson, (10, 15), 13, 2.4f, x: 3).Pipe(Crimson, (10, 15), 13, 2.4f, x: -3))
        .Draw(() => g.Mesh.Pair(() => g.Barrel(g.Metal, (14, 44), 12.5f, 3.2f, 3))).Slab(g.Stock, 10, (14, 11), (34, 11), (32, 6.5f), (14, 5))
        .Block(Ivory, (35, 39), (9, 16), 12.6f);

    /// <summary>
    /// The barrels lie one above the other, 5 apart with a radius of 2.7, so they merge by 0.4.
    /// Together they reach from 5.9 to 16.3 in height, which the band from 5.6 to 16.6 encloses.
    /// </summary>
    public static void DoubleBarrel(Gunsmith g) => g.Points((70, 11), (26, 4))
        .HuntingButt(g.Stock).Block(g.Trim, (4, 16), (4.5f, 16), 6.4f).Ribs(g.Dark, 3, (6.5f, 13.5f), (8, 12), 6.7f)
        .Slab(g.Dark, 2, (4, 15), (0, 20), (3, 20), (7, 16))
        .Barrel(g.Metal, (16, 70), 13.6f, 2.7f).Barrel(g.Metal, (16, 70), 8.6f, 2.7f).Slab(g.Stock, 7, (16, 11), (42, 11), (40, 5.5f), (16, 3.5f))
        .Block(g.Trim, (56, 59), (5.6f, 16.6f), 5.8f).Block(g.Trim, (67, 68.5f), (16, 18), 1.2f);

    public static void MP133(Gunsmith g) => g.Points((68, 13), (29, 4))
        .HuntingButt(g.Stock).Block(g.Metal, (4, 22), (5, 16), 6).Block(Ink, (11, 19), (10.5f, 14), 6.3f)
        .Barrel(g.Metal, (22, 68), 13, 2.4f).Pipe(g.Dark, (22, 58), 7.6f, 2.1f)
        .Pump(g.Stock, (25, 44), 7.4f).Block(g.Trim, (54, 57), (5, 16), 5.2f).Ribs(g.Dark, 8, (24, 64), (15, 16.6f), 1.2f);

    /// <summary>
    /// The crimson and gold ribs share a count and a span, so they meet in pairs at height 8;
    /// change both together.
    /// </summary>
    public static void Moss500(Gunsmith g) => g.Points((64, 13), (29, 4))
        .Grip(g.Stock).SkeletonButt(g.Dark).Block(g.Metal, (-7, 21), (5.5f, 16.5f), 6.4f)
        .Block(g.Dark, (21, 52), (11, 17), 6).Ribs(g.Metal, 7, (23, 50), (13, 15.5f), 6.3f)
        .Pipe(g.Metal, (50, 58), 13.4f, 2.4f).Barrel(g.Trim, (57, 64), 13.4f, 3.3f)
        .Pipe(g.Dark, (21, 56), 7.6f, 2.1f).Pump(g.Stock, (24, 43), 7).Reflex(2, 16.5f)
        .Part(WeaponPart.Magazine, () => g.Ribs(Crimson, 4, (2, 17), (8, 14.5f), 9).Ribs(Gold, 4, (2, 17), (6.4f, 8), 9.2f));

    public static void A13(Gunsmith g) => g.Points((58, 12), (31, 4))
        .Slab(g.Stock, 7.4f, (-30, 17), (42, 17), (42, 8), (38, 5.5f), (-10, 5.5f), (-30, -1))
        .Block(Ink, (-32.4f, -29.6f), (-1.6f, 17.4f), 7.8f).Grip(g.Dark)
        .Ribs(Ink, 4, (25, 39), (11, 14.5f), 7.7f).Block(g.Metal, (-4, 20), (11, 15), 7.9f)
        .Pipe(g.Metal, (42, 52), 12, 2.6f).Barrel(g.Dark, (50, 58), 12, 3.8f)
        .Slab(g.Dark, 3, (-6, 17), (2, 17), (0, 24), (-3, 24)).Slab(g.Dark, 3, (33, 17), (41, 17), (40, 24), (37, 24))
        .Drum(g.Metal, 18, -3, 9.5f, 9);

    /// <summary>
    /// Each magazine tube has a radius of 3.2 and stands 3.2 off the middle, so the two touch and
    /// span 12.8, the width of the trim ribs.
    /// </summary>
    public static void UTS15(Gunsmith g) => g.Points((50, 10), (28, 2))
        .Slab(g.Stock, 8, (-30, 18), (42, 18), (46, 13), (46, 6), (-8, 6), (-16, 0), (-30, -3))
        .Block(Ink, (-32.4f, -29.6f), (-3.6f, 18.4f), 8.4f).Grip(g.Dark)
        .Part(WeaponPart.Magazine, () => g.Mesh.Pair(() => g.Pipe(g.Metal, (0, 44), 17, 3.2f, x: 3.2f)))
        .Ribs(g.Trim, 5, (8, 38), (16, 18.4f), 12.8f)
        .Ribs(g.Dark, 9, (-12, 38), (19, 22), 2.6f).Barrel(g.Dark, (44, 52), 10, 3.4f)
        .Pump(g.Dark, (20, 42), 4.5f).Lamp((-24, -4), (11, 13), 8.4f);
}
