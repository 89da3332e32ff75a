/*
 * Assembles rocket trooper looks on a Figure that the caller passes in. A method chains stock
 * garments and armour, then uses On... callbacks to model heads, packs and other large shapes part
 * by part. Row and Around repeat a shape and pass an index, from which the code derives sizes,
 * heights and colours, so one line can yield a graded or alternating set. The methods keep nothing
 * between calls and do not call each other, though one borrows a model from GearModels.
 */
using static Corvane.FieldStrike.Client.Art.Paints;

namespace Corvane.FieldStrike.Client.Art;

/// <summary>
/// Much of the detail hangs on the back, at negative z. There a panel is in front when its z is
/// lower, so moving it outward means subtracting: a pack 11 deep at -20 ends at -25.5, and its lit
/// panel goes at -25.6.
/// </summary>
internal static class RocketTroopers
{
    /// <summary>
    /// The three rockets stand at x 6, -3 and -12, centred on the pack at -3, and their bases rise
    /// by 3 each, from 32 to 38. Index 1 makes the middle one red. A Lathe profile gives radius and
    /// then height; its last radius of 0 closes the nose.
    /// </summary>
    public static void Battler(Figure figure)
    {
        var (sand, padding) = (Hex(0xD2B274), Hex(0x5A3E28));
        figure.Torso(sand).Arms(sand, sand, padding).Legs(sand).Boots(padding).Vest(Hex(0x8A6F3C))
            .Collar(Olive, 8).Pouches(Olive).Belt(padding, Steel)
            .Face(FairSkin, Ink, scowl: 16).Helmet(padding, padding).Headset(padding, Amber).Goggles(Brass, Hex(0xBFE8FF), 11, 15.5f, 4.2f)
            .Pauldrons(Olive, Amber).KneePads(Olive).Holster(padding)
            .OnHead(m => m.Row(3, new(7, 0, 0),
                _ => m.Tube(Leather, new(-7, 16, 9, 2.4f), new(-7, 19, 0, 2.4f), new(-7, 15.5f, -11, 2.4f), new(-7, 4, -15, 2.4f))))
            .OnChest(m => m
                .Box(new(-3, 21, -20), new(28, 26, 11), Olive, 2)
                .TeamLit(() => m.Box(new(-3, 21, -25.6f), new(22, 6, 1), Amber))
                .Row(3, new(-9, 0, 0), i => m.Lathe(new(6, 32 + i * 3, -21),
                    [new(2, 0), new(2, 10), new(4.6f, 16), new(4.6f, 21), new(0, 33)], i == 1 ? Crimson : Olive, 6)));
    }

    /// <summary>
    /// Belly plates widen with the index, 20, 23.6, 27.2 and 30.8, to follow the chest upwards.
    /// They are 8.2 high at a step of 9, which leaves seams of 0.8. The lit ball of each feeler
    /// sits on the tube's last point, (15, 37, 19), and has to move with it.
    /// </summary>
    public static void Skittar(Figure figure)
    {
        var (shell, belly) = (Hex(0x1F9E6E), Hex(0xD8B94A));
        figure.Torso(Ink).Arms(Charcoal, Charcoal, shell).Legs(Charcoal).Shoes(shell, Ink).Belt(Ink, belly)
            .Pauldrons(shell, belly).Bracers(shell).Greaves(shell)
            .FullHelmet(shell, Ink)
            .OnHead(m => m.Pair(() => m
                .Glowing(() => m.Ellipsoid(new(7.5f, 3, 11.5f), new(6.5f, 7.5f, 5.5f), Ember, 7, 4))
                .Tube(Ink, new(4, 16, 7, 1.3f), new(8, 30, 11, 1), new(15, 37, 19, 0.8f))
                .TeamLit(() => m.Sphere(new(15, 37, 19), 2.4f, Ember, 5, 3))
                .Tube(belly, new(9, -8, 12, 2.8f), new(8, -12, 20, 2.2f), new(2, -14, 24, 0.2f))))
            .OnForearms(m => m.Row(2, new(0, -7, 0), _ => m.Spike(new(0, -11, -5), new(0, -4, -15), 2.6f, belly)))
            .OnChest(m => m
                .Row(4, new(0, 9, 0.9f), i => m.Box(new(0, 7, 10.5f), new(20 + i * 3.6f, 8.2f, 6), belly, 2))
                .Shiny(() => m.Pair(() => m.Ellipsoid(new(9, 18, -17), new(14, 31, 14), shell, 8, 6)))
                .TeamLit(() => m.Pair(() => m.Puck(new(10, 27, -29), 4, 3, belly, 6).Puck(new(11, 11, -29.4f), 3.2f, 3, belly, 6))));
    }

    /// <summary>
    /// Pair wraps booster, flame and wing, so both sides change as one. The flame starts at height
    /// 7, inside the booster that begins at 6, and points down to -7. The red wing tip shares the
    /// wing's plane but is 3 thick against 2.4 and slightly larger in outline, so it covers the tip
    /// on both faces.
    /// </summary>
    public static void Droplin(Figure figure)
    {
        var (suit, wing) = (Hex(0x5AA9D6), Hex(0xE4EAF0));
        figure.Torso(suit).Arms(suit, suit, Snow).Legs(suit).Boots(Charcoal, Snow).Belt(Charcoal, Chrome)
            .Bandolier(Snow).Bandolier(Snow, side: -1, depth: 29.5f)
            .Skull(TanSkin).Helmet(Snow, Crimson).Crest(Crimson, 1.4f, 7).Visor(Gold, 7).Respirator(Gunmetal, Gunmetal)
            .Collar(Charcoal).KneePads(Charcoal).Holster(Charcoal, 0)
            .OnChest(m => m
                .Puck(new(0, 25, 15.4f), 4.4f, 2, Gunmetal)
                .Tube(Gunmetal, new(0, 47, 16, 2.2f), new(-5, 38, 20, 2.2f), new(-13, 28, 15, 2.2f))
                .Box(new(0, 28, -19), new(20, 28, 12), Gunmetal, 2)
                .Pair(() => m
                    .Lathe(new(12, 6, -22), [new(0, 2), new(6.5f, 0), new(4.4f, 6), new(6.5f, 10), new(6.5f, 28), new(0, 39)], Snow, 8)
                    .Glowing(() => m.Spike(new(12, 7, -22), new(12, -7, -22), 4.4f, Cyan))
                    .Placed(new(14, 26, -22), new(0, 22, 0), () => m
                        .Plate(wing, default, 2.4f, (0, 9), (38, 2), (41, -9), (0, -9))
                        .TeamLit(() => m.Plate(Crimson, default, 3, (29, 4), (38.5f, 2.4f), (41.5f, -9.4f), (31, -9.4f))))));
    }

    /// <summary>
    /// The head is built wholly in OnHead, with no Skull or Helmet under it. The missile tips are a
    /// Row inside a Row: x -23 and -17, heights 55.7 and 62.2, which centres the grid on the pod at
    /// (-20, 59). They start at z 3, where the pod, 22 deep around -8, has its front face.
    /// </summary>
    public static void Cyberon(Figure figure)
    {
        var blue = Hex(0x2A5FD0);
        figure.Torso(Charcoal).Arms(Charcoal, Charcoal, Gunmetal).Legs(Charcoal).Boots(Steel, blue, 12)
            .Cuirass(Chrome, Cyan).Bracers(Chrome).Greaves(Chrome)
            .ThighPlates(blue).Belt(Gunmetal, Cyan).Pauldrons(blue, Cyan, 1.1f).Backpack(Gunmetal, Cyan)
            .OnHead(m => m.Shiny(() => m
                .Hull(Chrome, new(-13, 15, 18, 2), new(-4, 24, 25), new(8, 24, 26), new(13, 16, 20, -1))
                .Band(Ink, 12, new(-15, 12, 12))
                .Row(4, new(2.8f, 0, 0), _ => m.Box(new(-4.2f, -7.5f, 12), new(1.4f, 7, 1.6f), Ink))
                .Pair(() => m.Placed(new(13.4f, 0, 0), default, () => m.Fin(blue, 3, (5, -5), (5, 5), (-13, 21), (-7, -5))))))
            .Visor(Cyan, 2.6f)
            .OnChest(m => m
                .Puck(new(0, 30, 18), 7.5f, 3, Gunmetal, 10).Glowing(() => m.Puck(new(0, 30, 19.4f), 5, 1.5f, Cyan, 10))
                .Box(new(-16, 47, -12), new(5, 12, 6), Gunmetal)
                .Box(new(-20, 59, -8), new(14, 15, 22), Chrome, 2)
                .Row(2, new(0, 6.5f, 0), _ => m.Row(2, new(6, 0, 0), _ => m.Spike(new(-23, 55.7f, 3), new(-23, 55.7f, 9), 3, Crimson))));
    }

    /// <summary>
    /// Hair is eight locks round the head. Index 0 points forward, and it and its neighbours 1 and
    /// 7 end at height 7 while the others hang to -7, which keeps the face clear. The garland
    /// alternates two colours, so its count must stay even. The board's lit stripe is 4.6 deep
    /// against a hull of at most 4 and shows on both sides.
    /// </summary>
    public static void Surfer(Figure figure)
    {
        // Coral ties sandals, belt, cuffs, flowers and board stripe together, so changing it here
        // recolours them as a set.
        var (blond, lagoon, coral) = (Hex(0xFFDC6A), Hex(0x18B9D0), Hex(0xFF6680));
        figure.Torso(TanSkin).Muscles(TanSkin).Arms(TanSkin, TanSkin, TanSkin).Legs(lagoon, TanSkin)
            .Shoes(TanSkin, coral).Belt(Snow, coral).Cuffs(coral)
            .Face(TanSkin, blond, scowl: -6).Hair(blond).Shades(Hex(0xFF8A2A)).Skirt(lagoon, Snow, 35)
            .OnThighs(m => m.Star(new(1, -10, 11.6f), 5, 1, Snow, 5, 0.7f).Star(new(4, -25, 11.8f), 4, 1, coral, 5, 0.7f)
                .Star(new(2, -18, -14.6f), 5, 1, Snow, 5, 0.7f))
            .OnHead(m => m
                .Box(new(0, -8.4f, 12.6f), new(7, 2, 0.8f), Snow)
                .Around(Vector3.Up, 8, i => m.Tube(blond, new(0, 14, 4, 4.4f), new(2, 13, 13, 4), new(4, i is 0 or 1 or 7 ? 7 : -7, 17, 0.3f))))
            .OnChest(m => m
                .Placed(new(0, 43, 5), new(24, 0, 0),
                    () => m.Around(Vector3.Up, 10, i => m.Sphere(new(0, 0, 14.5f), 4.2f, i % 2 == 0 ? coral : Snow, 5, 3)))
                .Placed(new(-3, 22, -17), new(0, 0, 18), () => m
                    .Hull(Amber, new(-62, 14, 2), new(-35, 31, 4), new(15, 34, 4), new(48, 22, 3), new(68, 2, 1.5f))
                    .TeamLit(() => m.Box(new(0, -2, 0), new(7, 104, 4.6f), coral))
                    .Fin(Snow, 1.4f, (0, -38), (-13, -54), (0, -52))));
    }

    /// <summary>
    /// The black belt is a ring slightly larger than the coat beneath: at height 10 it is 43.8 wide
    /// where the coat is about 42.7. Widen the coat and the belt vanishes inside it. Sack and lit
    /// tie share x -4 and z -27 and move together. The parcel comes from GearModels.Present, so a
    /// change to that model also shows here.
    /// </summary>
    public static void Santa(Figure figure)
    {
        var coat = Hex(0xDB2A32);
        figure.Torso(coat).Arms(coat, coat, Hex(0x2E8B4A)).Legs(coat).Boots(Ink, Snow, 24).Skirt(coat, Snow, 17).Cuffs(Snow).Scarf(Snow)
            .Face(FairSkin, Snow, Hex(0x2F6FB0), -10).Hair(Snow).Beard(Snow, 15)
            .SantaHat(coat).OnHead(m => m.Sphere(new(0, -2.6f, 14.4f), 3, Hex(0xF08A7A), 6, 4))
            .OnChest(m => m
                .RoundHull(coat, new(-9, 34, 27, 2), new(6, 43, 38, 4), new(20, 42, 36, 3), new(31, 38, 26))
                .RoundHull(Ink, new(3, 43, 37.6f, 3.8f), new(10, 43.8f, 38.6f, 3.8f))
                .Box(new(0, 17, 20.6f), new(6, 14, 3), Snow, 1)
                .Shiny(() => m.Box(new(0, 6.5f, 23.4f), new(11, 9.5f, 2), Gold, 0.8f).Box(new(0, 6.5f, 24.2f), new(6, 5, 1), Ink))
                .Ellipsoid(new(-4, 22, -27), new(19, 22, 16), Hex(0xB98A52), 8, 5)
                .TeamLit(() => m.Cylinder(new(-4, 41, -27), 11, 4, Gold, 8))
                .Placed(new(-9, 49, -27), new(0, 20, 14), () => GearModels.Present(m, Hex(0x2E9B4E), Gold), 0.6f)
                .Tube(Snow, new(2, 40, -28, 1.5f), new(5, 58, -28, 1.5f), new(9, 61, -28, 1.5f), new(11, 56, -28, 1.5f)));
    }
}
