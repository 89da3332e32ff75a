/*
 * Draws money, a pallet and the armoured wagon onto a builder that the caller supplies, in
 * centimetres. Nothing is kept between calls, so a caller sets place, turn and size by wrapping a
 * call in Placed, as the lobby, the mode scenes and the reward pictures do. WadStack repeats Wad,
 * while Bag and Wagon share the private Dollar. The wagon's front points to -z, and Bay is the top
 * of its cargo floor: the floor box is 12 high and centred 6 below it.
 */
using static Corvane.FieldStrike.Client.Art.Paints;

namespace Corvane.FieldStrike.Client.Art;

/// <summary>Drawings of money, and of the wagon that it is carried to. Each stands on its origin.</summary>
internal static class BankModels
{
    /// <summary>The floor of the wagon's cargo bay, at its middle.</summary>
    public static readonly Vector3 Bay = new(0, 78, 95);

    /// <summary>
    /// The ivory band is the tallest part, reaching 4.2 + 4.4 = 8.6. WadStack lifts each row by
    /// that same 8.6, so a change of height here must be made there too, or the rows sink in or
    /// float.
    /// </summary>
    public static void Wad(MeshBuilder m) => m
        .Box(new(0, 4, 0), new(32, 8, 16), Banknote.Shade(0.8f)).Box(new(0, 8.1f, 0), new(29, 0.4f, 13), Hex(0x8CE06E))
        .Row(2, new(0, 2.8f, 0), _ => m.Box(new(0, 2.6f, 0), new(32.3f, 0.7f, 16.3f), Hex(0xCFF0B8)))
        .Box(new(0, 4.2f, 0), new(7, 8.8f, 16.8f), Ivory);

    /// <summary>Wads in rows that narrow towards the top.</summary>
    public static void WadStack(MeshBuilder m, int rows) =>
        m.Row(rows, new(0, 8.6f, 0), row => m.Row(Math.Max((rows - row + 1) / 2, 1), new(0, 0, 17), i =>
            m.Placed(new(0, 0, -8.5f * ((rows - row - 1) / 2)), new(0, (row * 5 + i * 3) % 7 * 4 - 12, 0), () => Wad(m))));

    /// <summary>
    /// The profile is a list of radius and height, starting and ending at radius 0 so that the bag
    /// is closed. The cord of radius 8.6 goes round the neck, which is 7 wide there. At height 20
    /// the radius is about 25.4, but the middle of one of the eight flat sides is only 23.4 from
    /// the axis, and the badges at 23.6 lie just outside that.
    /// </summary>
    public static void Bag(MeshBuilder m, Color cloth) => m
        .Shaded(() =>
            m.Lathe(default, [new(0, 0), new(18, 0), new(26, 10), new(25, 26), new(16, 40), new(7, 47), new(13, 57), new(0, 53)], cloth, 8))
        .Cylinder(new(0, 46.5f, 0), 8.6f, 3.6f, Leather, 8)
        .Around(Vector3.Up, 2, _ => m.Placed(new(0, 20, 23.6f), new(-3, 0, 0), () =>
        {
            // Disc and sign are drawn about the badge's own origin; Around repeats both on the far
            // side of the bag.
            m.Puck(default, 10.5f, 2, Hex(0x2F9A3E), 10);
            Dollar(m, Snow);
        }));

    /// <summary>
    /// Lies flat with a rim 3 high round a face sunk to 2.3. The star is turned by 90 degrees to
    /// lie on that face, and a caller that wants the coin upright must turn the whole.
    /// </summary>
    public static void Coin(MeshBuilder m) => m.Shiny(() => m
        .Lathe(default, [new(0, 0), new(10, 0), new(10, 3), new(8.2f, 3), new(8, 2.3f), new(0, 2.3f)], Gold, 10)
        .Placed(new(0, 2.6f, 0), new(90, 0, 0), () => m.Star(default, 5.6f, 0.9f, Hex(0xE89412), 2, 0.75f)));

    /// <summary>
    /// The taper narrows the top to about 11.9 by 28.9. The inlay is centred on the top at 10, so
    /// only half of its 0.5 stands out.
    /// </summary>
    public static void Ingot(MeshBuilder m) => m.Shiny(() => m
        .Box(new(0, 5, 0), new(17, 10, 34), Gold, 1, taper: new(0.7f, 0.85f)).Box(new(0, 10, 0), new(6, 0.5f, 14), Hex(0xE89412)));

    /// <summary>
    /// Six boards of 26, laid 32 apart, run from -93 to 93, the same length as the 186 of the
    /// runners below. The boards' upper side is at 14, which is the height for a load. Every second
    /// board is a little lighter, so that they can be told apart.
    /// </summary>
    public static void Pallet(MeshBuilder m) => m
        .Row(6, new(0, 0, 32), i => m.Box(new(0, 12, -80), new(190, 4, 26), Wood.Shade(1f + i % 2 * 0.12f)))
        .Row(3, new(85, 0, 0), _ => m.Box(new(-85, 5, 0), new(14, 10, 186), Wood.Shade(0.7f)));

    /// <summary>An armoured pick-up whose open bay faces +z.</summary>
    public static void Wagon(MeshBuilder m, Color paint, Color lamps) => m
        .Box(new(0, 58, -15), new(170, 30, 400), Ink, 5)
        .Shaded(() => m
            .Fin(paint, 186, (-222, 62), (-222, 112), (-205, 128), (-128, 134), (-98, 196), (-2, 200), (-2, 62))
            .Box(Bay + new Vector3(0, -6, 0), new(186, 12, 196), Gunmetal)
            .Pair(() => m.Box(new(89, 100, 96), new(12, 70, 198), paint, 3).Box(new(89, 137, 96), new(16, 7, 202), Snow, 2)))
        .TiltedBox(new(0, 77, 222), new(170, 7, 66), new(14, 0, 0), Gunmetal, 2)
        .Shiny(() => m.TiltedBox(new(0, 165, -114), new(156, 50, 4), new(26, 0, 0), Hex(0x24405E)))
        .Box(new(0, 132.5f, -165), new(46, 4, 76), Snow).Box(new(0, 200, -50), new(46, 4, 92), Snow)
        .Box(new(0, 60, -228), new(196, 22, 22), Steel, 4).Box(new(0, 94, -223), new(84, 32, 4), Ink)
        .Row(5, new(16, 0, 0), _ => m.Box(new(-32, 94, -225), new(5, 32, 4), Steel))
        .Placed(new(0, 104, 40), new(0, 90, 0), () => m.Around(Vector3.Up, 2, _ =>
            m.Placed(new(0, 0, 95.5f), default, () => Dollar(m.Puck(default, 11, 2, Gold, 10), Ink), 2f)))
        .Box(new(0, 205, -62), new(120, 8, 22), Ink)
        .Pair(() => m
            .Shiny(() => m.Placed(new(93, 0, 0), default, () => m.Fin(Hex(0x24405E), 2, (-112, 142), (-92, 186), (-24, 186), (-24, 142))))
            .Box(new(93.5f, 112, -105), new(2, 12, 206), Snow)
            .Glowing(() => m
                .Box(new(38, 215, -62), new(40, 14, 18), lamps, 3).Puck(new(68, 96, -223), 13, 5, Hex(0xFFF4C8))
                .Box(new(89, 112, 196), new(9, 22, 3), Scarlet))
            .Row(2, new(0, 0, 262), _ => m
                .Box(new(90, 90, -142), new(34, 12, 104), Charcoal, 3)
                .Limb(new(70, 41, -142), new(104, 41, -142), 42, 42, Ink, 12)
                .Limb(new(100, 41, -142), new(107, 41, -142), 24, 18, Steel)));

    /// <summary>A dollar sign 15 high, seen from +z.</summary>
    private static void Dollar(MeshBuilder m, Color color) => m
        .Plate(color, new(0, 0, 1), 1, (-4, 6), (4, 6), (4, -1), (-1.6f, -1), (-1.6f, -3.8f), (4, -3.8f),
            (4, -6), (-4, -6), (-4, 1.1f), (1.6f, 1.1f), (1.6f, 3.8f), (-4, 3.8f))
        .Box(new(0, 0, 1), new(1.3f, 16, 1.1f), color);
}
