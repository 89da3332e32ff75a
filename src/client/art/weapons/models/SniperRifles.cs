/*
 * Assembles the long-range rifles on the given Gunsmith, one chain of calls per gun, with no state
 * kept between them. Points sets the front end, then come the stock and the barrel, with fittings
 * such as the scope towards the end. A barrel is split into spans that meet or overlap, so making
 * a gun longer means changing its last span and the first pair of Points together.
 */
using static Corvane.FieldStrike.Client.Art.Paints;

namespace Corvane.FieldStrike.Client.Art;

internal static class SniperRifles
{
    /// <summary>
    /// The bands' lower edges, 6.4 and 7.6, follow the stock's rising underside, which is at about
    /// 6.7 and 8 there. Their tops at 14.8 clear the barrel's, 12.6 + 1.6 = 14.2.
    /// </summary>
    public static void Nosin(Gunsmith g) => g.Points((90, 12), (27, 4))
        .HuntingButt(g.Stock).Slab(g.Stock, 5.4f, (4, 12), (68, 12.5f), (68, 8.5f), (22, 5), (4, 4))
        .Pipe(g.Metal, (0, 26), 12.6f, 2.7f).Barrel(g.Metal, (26, 90), 12.6f, 1.6f)
        .Block(g.Trim, (44, 46.5f), (6.4f, 14.8f), 5.9f).Block(g.Trim, (62, 64.5f), (7.6f, 14.8f), 5.9f).FrontSight(86, 13)
        .BoxMagazine(g.Dark, (12, 21), 6).Scope((-3, 23), 2.6f).Bolt(2);

    public static void Baikal(Gunsmith g) => g.Points((86, 12), (28, 4))
        .HuntingButt(g.Stock).Block(g.Trim, (-27, -12), (5, 12), 6).Slab(g.Stock, 6.2f, (4, 12), (48, 12), (46, 7), (4, 3.5f))
        .Pipe(g.Metal, (0, 26), 12.6f, 3)
        .Pipe(g.Metal, (26, 60), 12.6f, 1.9f).Barrel(g.Dark, (60, 86), 12.6f, 3.3f).Ribs(Ivory, 3, (64, 78), (9.2f, 16), 6.8f)
        .BoxMagazine(g.Dark, (12, 22), 9).Scope((-6, 27), 3.2f).Bolt(2);

    /// <summary>
    /// The stock's outline goes back along the top, down and forward, then returns on the inside,
    /// which leaves an opening that faces forward.
    /// </summary>
    public static void Svd(Gunsmith g) => g.Points((94, 11.5f), (30, 5))
        .Grip(g.Stock).Slab(g.Stock, 5, (-6, 13), (-33, 12), (-33, -5), (-4, -7), (-4, -3.5f), (-27, -1), (-27, 7), (-6, 7))
        .Block(g.Dark, (-24, -13), (10, 15), 5.8f)
        .Block(g.Metal, (-7, 24), (6, 15.5f), 5.6f).Block(g.Stock, (24, 52), (7, 16), 6.4f)
        .Ribs(Ink, 3, (28, 48), (12, 14), 6.7f).Pipe(g.Metal, (52, 86), 11.5f, 1.5f)
        .Pipe(g.Dark, (52, 64), 14.5f, 1.3f).Barrel(g.Dark, (85, 94), 11.5f, 2.2f).FrontSight(84, 12.5f)
        .CurvedMagazine(g.Dark, 12, 13, 9).Scope((-9, 22), 2.9f).Bolt(18);

    public static void Remington(Gunsmith g) => g.Points((92, 12), (28, 4))
        .Grip(g.Dark).SkeletonButt(g.Stock).Block(g.Stock, (-25, -11), (12, 17), 5)
        .Block(g.Stock, (-7, 24), (5, 15), 6.4f).Pipe(g.Stock, (24, 60), 11.5f, 4.2f)
        .Ribs(Ink, 6, (27, 57), (10.4f, 12.6f), 8.2f).Pipe(g.Metal, (60, 84), 12, 1.9f)
        .Barrel(g.Trim, (83, 92), 12, 2.8f).Lamp((2, 18), (8.5f, 10), 6.8f)
        .BoxMagazine(g.Dark, (12, 21), 12).Scope((-6, 29), 3.4f).Bolt(0).Bipod(54, 8);

    /// <summary>
    /// A block forms the front end in place of a Barrel call; the pipe runs to 94, two units into
    /// it.
    /// </summary>
    public static void Barret(Gunsmith g) => g.Points((104, 12), (29, 4))
        .Grip(g.Dark).Slab(g.Metal, 7, (-31, 17), (56, 17), (56, 8), (26, 5.5f), (-14, 5.5f), (-22, -2), (-31, -2))
        .Block(Ink, (-34, -30.5f), (-3, 17.5f), 7.4f)
        .Ribs(Ink, 6, (28, 53), (11.5f, 14.5f), 7.3f).Block(g.Stock, (-26, 22), (9, 12), 7.5f)
        .Pipe(g.Dark, (56, 94), 12.5f, 2.4f).Block(g.Metal, (92, 104), (9, 16), 9)
        .Ribs(Ink, 2, (94.5f, 101.5f), (10.5f, 14.5f), 9.4f).BoxMagazine(g.Dark, (12, 24), 15, 5).Scope((-5, 30), 3.8f).Bipod(52, 8).Bolt(14);

    /// <summary>
    /// The long pipe narrows from 2.3 to 1.8. The ink pad starts at -31.6, just ahead of the
    /// stock's end at -32, and is wider, so it wraps that end.
    /// </summary>
    public static void Avp(Gunsmith g) => g.Points((100, 12.5f), (28, 3))
        .Grip(g.Stock).Slab(g.Stock, 6.4f, (50, 13), (50, 6), (24, 3.5f), (-6, 6.5f), (-13, 5), (-13, -2),
            (-4, -4), (-4, -7), (-18, -6), (-22, -1), (-32, -4), (-32, 13))
        .Block(g.Dark, (-27, -12), (12, 16), 5.6f).Block(Ink, (-34.5f, -31.6f), (-4.6f, 13.6f), 6.8f)
        .Lamp((14, 46), (8, 9.4f), 6.8f).Pipe(g.Metal, (-4, 28), 13.4f, 3.2f)
        .Pipe(g.Metal, (28, 92), 13, 2.3f, 1.8f).Barrel(g.Trim, (90, 100), 13, 3).BoxMagazine(g.Dark, (12, 22), 9)
        .Scope((-7, 31), 3.9f).Bolt(0).Bipod(46, 7);
}
