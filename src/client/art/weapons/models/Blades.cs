/*
 * Draws the melee weapons, each by one method that WeaponDesigns passes to WeaponDesign. Pairs are
 * (z, y) with the fist at the origin, so the handle runs down through y 0 and the cutting edge
 * lies towards positive z. Most of a blade is a thick metal slab, with a thinner slab along its
 * rim as the edge. The muzzle point marks the striking end, where WeaponRig bases its swing trail.
 */
using static Corvane.FieldStrike.Client.Art.Paints;

namespace Corvane.FieldStrike.Client.Art;

/// <summary>
/// Neighbouring slabs repeat each other's corner points, so moving a corner of a blade means moving
/// the same corner of its edge, or a gap opens.
/// </summary>
internal static class Blades
{
    public static void Knife(Gunsmith g) => g.Points((0, 44), null)
        .Haft(g.Stock, (-8, 8), 2.4f).Wraps(g.Dark, 3, -6, 2.7f).Block(g.Trim, (-5.5f, 6.5f), (8, 10.5f), 3.4f)
        .Slab(g.Metal, 1.6f, (-3, 10), (2, 10), (2, 33), (-2.5f, 44), (-1.5f, 35), (-3, 31), (-3, 24),
            (-4.6f, 22), (-3, 20), (-4.6f, 18), (-3, 16), (-4.6f, 14))
        .Slab(Snow, 0.8f, (2, 11), (4.6f, 12), (4.6f, 33), (-2.6f, 46), (2, 33));

    /// <summary>
    /// One rib fills its whole span, making a single inlay. At 4.4 wide against the handle's 4 it
    /// stands out 0.2 on each side; the Ink block near the tip shows for the same reason.
    /// </summary>
    public static void Machete(Gunsmith g) => g.Points((2, 66), null)
        .Slab(g.Stock, 4, (-2.5f, 9), (2.5f, 9), (2.5f, -6), (5, -10), (-2.5f, -10))
        .Ribs(g.Trim, 1, (-0.8f, 0.8f), (-5, 5), 4.4f).Block(g.Dark, (-4, 5), (9, 11), 3.6f)
        .Slab(g.Metal, 1.6f, (-2.5f, 11), (2, 11), (3, 34), (7, 54), (-1, 68), (-4, 56))
        .Slab(Snow, 0.8f, (2, 12), (4.4f, 13), (5.6f, 34), (10, 55), (-1, 71), (7, 54), (3, 34)).Block(Ink, (-1.4f, 0.8f), (55, 58), 1.9f);

    public static void Katana(Gunsmith g) => g.Points((-8, 96), (0, -12))
        .Haft(g.Stock, (-19, 8), 2.3f).Wraps(g.Trim, 5, -17, 2.6f).Rod(Gold, (0, 8), (0, 9.8f), 6).Block(Gold, (-2.4f, 2.4f), (9, 14), 2.2f)
        .Slab(g.Metal, 1.5f, (-2, 10), (0.8f, 10), (0, 40), (-2.8f, 68), (-7, 90), (-10, 96), (-5.6f, 68), (-2.8f, 40))
        .Slab(Snow, 0.8f, (0.8f, 12), (2.8f, 12), (2, 40), (-0.8f, 68), (-5, 91), (-10.4f, 98), (-7, 90), (-2.8f, 68), (0, 40));

    public static void TacticalAxe(Gunsmith g) => g.Points((16, 48), null)
        .Slab(g.Dark, 3.4f, (-2, 54), (2.4f, 54), (3, 22), (2, -8), (4, -13), (-3, -13), (-1, 22))
        .Haft(g.Stock, (-9, 12), 2.9f).Wraps(g.Dark, 4, -7, 3.2f)
        .Slab(g.Metal, 2.6f, (-5, 53), (6, 53), (17, 57), (19, 46), (16, 33), (10, 42), (-5, 44), (-19, 47))
        .Slab(Snow, 1.2f, (17, 57), (20.5f, 59), (23, 46), (18.5f, 30), (16, 33), (19, 46)).Block(g.Trim, (-3.4f, 3.6f), (42, 55), 4.2f);

    /// <summary>
    /// Only one half of the head is written; Around repeats it on the other side. The glowing edge
    /// is drawn inside that callback so that it is turned as well.
    /// </summary>
    public static void MercAxe(Gunsmith g) => g.Points((20, 62), (0, -14))
        .Haft(g.Stock, (-28, 76), 2.4f).Wraps(g.Dark, 6, -20, 2.9f).Block(g.Dark, (-5, 5), (52, 72), 6).Lamp((-1.6f, 1.6f), (57, 67), 6.5f)
        .Draw(() => g.Mesh.Spike(new(0, 72, 0), new(0, 90, 0), 3.4f, g.Metal).Around(Vector3.Up, 2, _ => g
            .Slab(g.Metal, 2.6f, (4, 68), (13, 70), (17, 83), (25, 70), (26, 56), (18, 39), (13, 53), (4, 56))
            .Draw(() => g.Mesh.Glowing(() =>
                g.Slab(g.Light, 1.2f, (17, 83), (18, 87), (28.5f, 71), (29.5f, 55), (19, 35), (18, 39), (26, 56), (25, 70))))));

    /// <summary>
    /// Wraps serves twice: dark on the handle, then glowing on the head, where 3.4 clears the rod's
    /// 2.8.
    /// </summary>
    public static void Baton(Gunsmith g) => g.Points((0, 60), null)
        .Haft(g.Stock, (-9, 12), 2.7f).Wraps(g.Dark, 4, -7, 3).Rod(g.Trim, (0, 12), (0, 15), 3.8f)
        .Rod(g.Metal, (0, 15), (0, 34), 2.2f).Rod(g.Dark, (0, 34), (0, 60), 2.8f)
        .Rod(g.Metal, (0, 59), (0, 63), 3.4f).Draw(() => g.Mesh.Glowing(() => g.Wraps(g.Light, 4, 38, 3.4f)));

    /// <summary>
    /// The lathe points are (radius, height), and the last radius of 0 closes the top. Spikes start
    /// at 4, inside the wood, so no gap shows. Each row turns 45 degrees, half the 90 between
    /// spikes, so neighbouring rows are staggered.
    /// </summary>
    public static void Bat(Gunsmith g) => g.Points((0, 72), (0, -10))
        .Haft(g.Dark, (-16, 8), 2.3f).Wraps(g.Trim, 4, -13, 2.6f)
        .Draw(() => g.Mesh
            .Lathe(default, [new(2.1f, 8), new(3, 26), new(5.6f, 50), new(5.8f, 72), new(3.6f, 76), new(0, 76)], g.Stock, 8)
            .Cylinder(new(0, 40, 0), 5, 4, g.Trim, 8)
            .Row(4, new(0, 6.5f, 0), row => g.Mesh.Placed(default, new(0, row * 45, 0), () =>
                g.Mesh.Around(Vector3.Up, 4, _ => g.Mesh.Spike(new(0, 50, 4), new(0, 51, 12), 1.6f, g.Metal)))));

    /// <summary>
    /// The fourth number of each tube point is its radius, which lets the shaft bend and thicken.
    /// The glowing slab follows the blade's lower, inner rim.
    /// </summary>
    public static void Reaper(Gunsmith g) => g.Points((50, 68), (0, -16))
        .Draw(() => g.Mesh.Tube(g.Stock, new(0, -44, 3, 1), new(0, -22, 0, 2.3f), new(0, 22, 0, 2.3f), new(0, 56, -5, 2.3f), new(0, 88, 0, 2.6f)))
        .Wraps(g.Trim, 6, -20, 2.8f).Block(g.Dark, (-6, 5), (79, 93), 6).Lamp((-2, 2), (84, 89), 6.6f)
        .Slab(g.Metal, 2, (4, 93), (24, 95), (44, 86), (60, 64), (42, 81), (24, 86), (4, 84)).Slab(g.Metal, 2, (-5, 90), (-5, 83), (-20, 81))
        .Draw(() => g.Mesh.Glowing(() => g.Slab(g.Light, 1, (6, 84), (24, 86), (42, 81), (60, 64), (62, 59), (41, 77), (24, 82), (9, 80))));
}
