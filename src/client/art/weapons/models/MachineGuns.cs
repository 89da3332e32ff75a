/*
 * Builds the models of the hip-held guns, each method filling the given Gunsmith through one chain
 * of calls. Points comes first, and its first pair matches the front end of the barrel; HipHandles
 * and the shapes follow, given as spans along the gun and in height. Draw lets calls on g.Mesh
 * join the chain, but their vectors put the length along the gun last, after side and height.
 */
using static Corvane.FieldStrike.Client.Art.Paints;

namespace Corvane.FieldStrike.Client.Art;

internal static class MachineGuns
{
    /// <summary>
    /// The two rib sets cross on the pipe's height of 8: one is 2.8 high and 10.4 wide, the other
    /// 10.4 high and 2.8 wide. Inside Part, they belong to Barrels along with the pipe.
    /// </summary>
    public static void Minimi(Gunsmith g) => g.Points((84, 8), (28, 22)).HipHandles()
        .Block(g.Metal, (2, 38), (2, 15), 11).Block(g.Dark, (-8, 4), (5, 13), 7)
        .Block(g.Trim, (8, 18), (15, 17.5f), 9).BoxMagazine(g.Stock, (14, 32), 19, 16)
        .Part(WeaponPart.Barrels, () => g.Pipe(g.Stock, (38, 66), 8, 5.4f).Ribs(Ink, 5, (41, 63), (6.6f, 9.4f), 10.4f)
            .Ribs(Ink, 5, (41, 63), (2.8f, 13.2f), 2.8f))
        .Pipe(g.Metal, (66, 78), 8, 2.4f).Pipe(g.Dark, (76, 84), 8, 2.8f, 4.2f).FrontSight(68, 10).Bipod(67, 6);

    /// <summary>
    /// Pair repeats on the other side what is drawn at x 5. The slide's thin pipe starts at 50,
    /// inside the thick one that ends at 56.
    /// </summary>
    public static void Duplet(Gunsmith g) => g.Points((80, 8), (28, 22)).HipHandles()
        .Block(g.Stock, (3, 40), (0, 15), 19).Block(g.Dark, (-8, 4), (5, 13), 8)
        .Ribs(g.Trim, 3, (24, 37), (4, 11), 19.5f).Drum(g.Metal, 18, -6, 9, 22)
        .Block(g.Dark, (58, 62), (2, 14), 20)
        .Draw(() => g.Mesh.Pair(() => g.Pipe(g.Dark, (40, 56), 8, 4.6f, x: 5)
            .Part(WeaponPart.Slide, () => g.Pipe(g.Metal, (50, 74), 8, 2.8f, x: 5).Barrel(g.Trim, (72, 80), 8, 4, 5))));

    public static void Minigun(Gunsmith g) => g.Points((88, 6), (28, 22)).HipHandles()
        .Pipe(g.Stock, (6, 36), 6, 9.5f).Pipe(g.Dark, (0, 6), 6, 6, 9).Pipe(g.Dark, (34, 41), 6, 10.2f)
        .Pipe(g.Trim, (14, 18), 6, 10).Block(g.Dark, (-7, 4), (5, 13), 6)
        .Part(WeaponPart.Magazine, () => g.Block(g.Metal, (16, 32), (-10, 0), 12)).Cluster(6, (40, 88), 6, 5, 2.1f);

    public static void BlackDeath(Gunsmith g) => g.Points((90, 6), (28, 22)).HipHandles()
        .Slab(g.Stock, 17, (2, 12), (10, 17), (40, 17), (52, 13), (44, 6), (52, -2), (40, -5), (8, -4))
        .Block(g.Dark, (-7, 4), (5, 13), 6).Lamp((12, 38), (5, 7.4f), 17.5f)
        .Ribs(g.Trim, 3, (14, 36), (10, 17.4f), 17.4f).Drum(g.Dark, 22, -9, 8, 14).Cluster(4, (44, 90), 6, 4.8f, 3)
        .Slab(g.Trim, 1.6f, (40, -4), (62, -6), (82, -14), (58, -12), (44, -14))
        .Draw(() => g.Mesh.Row(3, new(0, -0.8f, 5), _ => g.Mesh.Spike(new(0, 16, 40), new(0, 25, 43), 2.2f, g.Trim)));

    /// <summary>
    /// The index lowers the under spikes but keeps their length of 5: for i = 2 the base is at -4.4
    /// and the tip at 0.6, before the row's own step is added.
    /// </summary>
    public static void TRex(Gunsmith g) => g.Points((88, 6), (28, 22)).HipHandles()
        .Pipe(g.Dark, (2, 40), 6, 7, 9).Block(g.Dark, (-7, 4), (5, 13), 6).Ribs(g.Stock, 3, (7, 34), (-3, 15), 17)
        .Drum(g.Metal, 20, -9, 8, 14).Cluster(3, (44, 88), 6, 2.8f, 2.2f)
        .Slab(g.Stock, 18, (36, 4), (37, 18), (46, 24), (56, 21), (76, 20), (79, 13), (52, 11))
        .Slab(g.Stock.Shade(0.8f), 15, (37, 5), (50, 0), (73, -3), (71, -9), (46, -9))
        .Lamp((47, 52), (16.5f, 19.5f), 18.5f).Ribs(Ink, 1, (73, 75), (16.5f, 18.5f), 18.3f)
        .Draw(() => g.Mesh.Pair(() => g.Mesh.Row(4, new(0, 0.4f, 6), i => g.Mesh
            .Spike(new(7, 12, 57), new(7, 5.5f, 57), 2.2f, Snow)
            .Spike(new(6, -2 - i * 1.2f, 53), new(6, 3 - i * 1.2f, 53), 1.9f, Snow))));
}
