/*
 * Turns a blank Figure into one of several close-combat looks, one method for each. A method fixes
 * its palette, chains the stock clothing and armour calls, and then opens callbacks such as OnHead
 * or OnChest to model what the stock parts lack, from blades to wings. The figure passed in is the
 * only output, and no data is shared between methods. Inside a callback, Pair draws its content on
 * both sides from one set of numbers, while Row repeats it at a fixed step and hands over the
 * index.
 */
using static Corvane.FieldStrike.Client.Art.Paints;

namespace Corvane.FieldStrike.Client.Art;

/// <summary>
/// Shapes that should look joined do so only because they repeat the same coordinates, for example
/// a blade's end and its grip's start. Nothing links them, so edit such points together.
/// </summary>
internal static class MeleeTroopers
{
    /// <summary>
    /// The lit strip shares the case's 14 degree tilt and must keep it to stay in line. The case is
    /// 7 deep at z -17 and so ends at -20.5; the strip at -20.6 stands 0.6 clear of it.
    /// </summary>
    public static void Spy(Figure figure)
    {
        var suit = Hex(0x3C445E);
        figure.Torso(suit).Arms(suit, suit, Ink).Legs(suit).Shoes(Ink, Leather).Cuffs(Snow).Belt(Ink, Chrome).Holster(Ink)
            .Lapels(Snow, Ink, Crimson).Face(FairSkin, Ink).Hair(Ink).Shades(Ink).Hat(Hex(0x566082), Crimson, 20, 13)
            .OnChest(m => m
                .Plate(Snow, new(-12, 29, 13.8f), 1, (-2.5f, 0), (2.5f, 0), (0, 3.5f))
                .Shiny(() => m.TiltedBox(new(0, 24, -17), new(24, 31, 7), new(0, 0, 14), Steel, 1.6f))
                .TeamLit(() => m.TiltedBox(new(0, 24, -20.6f), new(4, 27, 1), new(0, 0, 14), Crimson)));
    }

    /// <summary>
    /// The two blades on the back are one Beam that runs from x -13 to 12; Pair mirrors it, and the
    /// copies cross. Teeth start at -5.4 with a step of 2.7, which centres five of them. Each
    /// forearm wrap is narrower than the one above, 13 and then 11 wide, to follow the taper of the
    /// arm.
    /// </summary>
    public static void Halvek(Figure figure)
    {
        var teal = Hex(0x1E9A98);
        figure.Torso(teal).Arms(teal, Ivory, Charcoal).Legs(Charcoal, Ivory).Shoes(teal.Shade(0.7f), Snow).Belt(Ink, Steel).Holster(Leather, -1)
            .Skull(TanSkin).Eyes(Ink, scowl: 20).Bandana(Ink).Hood(teal).Scarf(teal.Shade(0.8f)).Bandolier(DarkLeather).KneePads(Ink)
            .OnHead(m => m.Row(5, new(2.7f, 0, 0), _ => m.Box(new(-5.4f, -8, 15.2f), new(1.9f, 6.5f, 1), Snow)))
            .OnForearms(m => m.Row(2, new(0, -8, 0), i => m.Band(Ivory.Shade(0.75f), 1.6f, new(-10, 13 - i * 2, 13 - i * 1.6f))))
            .OnChest(m => m.Shiny(() => m
                .Row(3, new(-5, -5.5f, 0), _ => m.Spike(new(4, 36, 16), new(12, 27, 16.5f), 2, Chrome))
                .Pair(() => m.Beam(new(-13, 6, -15), new(12, 40, -17), new(2, 5), Steel)
                    .Beam(new(12, 40, -17), new(20, 51, -17), new(3, 3), Crimson))));
    }

    /// <summary>
    /// The crest is one closed outline whose peaks at 22, 32, 35 and 29 are parted by notches at
    /// 18, 21, 20 and 14. The order of the points is the order of the edge, so a new peak goes
    /// between its neighbours in the list. Pauldrons and ShoulderSpikes both take -1 as last
    /// argument, which keeps the spikes with their plate.
    /// </summary>
    public static void Irokez(Figure figure)
    {
        var red = Hex(0xF0352B);
        figure.Torso(TanSkin).Muscles(TanSkin).Arms(TanSkin, TanSkin, Ink).Legs(Hex(0x7C2A30)).Boots(Ink, Steel, 26).Belt(Ink, Chrome)
            .Face(TanSkin, red, scowl: 22).Bandolier(Ink, side: -1, depth: 32)
            .Pauldrons(Gunmetal, red, 1.15f, -1).ShoulderSpikes(Chrome, 1.1f, -1)
            .Bracers(Ink).KneePads(Gunmetal).Holster(Ink)
            .OnHead(m => m
                .Fin(red, 6, (11, 9), (21, 22), (9, 18), (12, 32), (2, 21), (-2, 35), (-7, 20), (-17, 29), (-13, 14), (-25, 14), (-12, 0))
                .Band(Hex(0x28304A), 5, new(1.3f, 23.3f, 12, 6.6f))
                .Pair(() => m.Box(new(5.5f, -4.5f, 12.4f), new(1.4f, 5, 0.8f), Snow).Puck(new(12.5f, -5, 0), 1.8f, 1, Gold, 6)))
            .OnForearms(m => m.Spike(new(6, -12, 0), new(14, -10, 0), 2.2f, Chrome).Spike(new(5, -19, 0), new(13, -18, 0), 2.2f, Chrome))
            .OnArms(m => m.Band(Hex(0x28304A), 2, new(-9, 14.6f, 15.3f)), 1);
    }

    /// <summary>
    /// The banner is 16 wide around x -20, so its inner edge lies at -12, next to the pole that
    /// leans from x -9 to -12. It spans heights 58 to 94 and stays under the pole's end at 96. The
    /// white disc is 1.4 thick against the cloth's 0.8 and so shows on both faces. On the
    /// shoulders, index 2 picks gold for the last and lowest plate.
    /// </summary>
    public static void Zenko(Figure figure)
    {
        var indigo = Hex(0x4A52C4);
        figure.Torso(Ink).Arms(Charcoal, Charcoal, Ink).Legs(Hex(0x2A2D5A)).Shoes(Ink, Ivory).Vest(indigo).Belt(Crimson, Gold)
            .Skirt(indigo, Gold, 24).Bracers(indigo).Greaves(indigo).Skull(FairSkin).Eyes(Ink, scowl: 22).Crown(indigo)
            .OnHead(m => m
                .RoundHull(indigo.Shade(0.8f), new(-8, 40, 27, -8), new(-1, 34, 25, -6), new(6.5f, 29, 32))
                .Hull(Crimson, new(-15, 12, 12, 7), new(-9, 22, 17, 6.5f), new(-2, 23.5f, 15, 7))
                .Box(new(0, -8.5f, 15), new(8, 2.4f, 1), Snow)
                .Shiny(() => m
                    .Pair(() => m.Plate(Gold, new(0, 8, 16), 1.4f, (0, 0), (9, 3), (15, 12), (15, 24), (10, 12), (0, 6)))
                    .Puck(new(0, 11, 17), 3.6f, 1.5f, Crimson)))
            .OnShoulders(m =>
                m.Row(3, new(2.4f, -5.5f, 0), i => m.TiltedBox(new(7, 5, 0), new(2.5f, 10, 20), new(0, 0, 32), i == 2 ? Gold : indigo)))
            .OnChest(m => m
                .Row(3, new(0, 6.5f, 0.8f), i => m.Band(Gold, 1, new(10, 35.6f + i * 3.2f, 27.6f + i * 0.4f, -i * 0.4f)))
                .Limb(new(-9, 10, -17), new(-12, 96, -21), 1.1f, 0.9f, Wood, 5)
                .TeamLit(() => m.Box(new(-20, 76, -20.5f), new(16, 36, 0.8f), Crimson))
                .Puck(new(-20, 81, -20.5f), 5, 1.4f, Snow));
    }

    /// <summary>
    /// Each collar wing is two plates in one Placed, so they turn together. The lining sits 1
    /// further forward and its points are drawn in, 28 against 31 at the tip, which leaves a dark
    /// edge around the red. On the chest, the star's front ends at 16.15 and the gem's at 16.95, so
    /// the gem stays visible.
    /// </summary>
    public static void Dracula(Figure figure)
    {
        var (night, pale, blood) = (Hex(0x3A3056), Hex(0xDCDDEA), Hex(0xB5172F));
        figure.Torso(Hex(0x6E1830)).Arms(night, night, pale).Legs(night).Boots(Ink, night, 28).Cuffs(Snow).Belt(Ink, Gold)
            .Lapels(Snow, night, Snow).Face(pale, Ink, Scarlet, 24).Hair(Ink).Cape(night, blood, 118, 92).Pauldrons(night, blood, 0.85f)
            .OnHead(m => m
                .Plate(Ink, new(0, 0, 12.9f), 1.2f, (-7, 9), (7, 9), (0, 4.2f))
                .Pair(() => m.Spike(new(2.2f, -8.4f, 12.8f), new(2.2f, -12.4f, 13), 1.1f, Snow)
                    .Spike(new(11, -1, 0), new(18, 8, -4), 3.2f, pale)))
            .OnChest(m => m
                .Pair(() => m.Placed(new(0, 43, -14), new(-14, -36, 0), () => m
                    .Plate(night, default, 1.4f, (0, 0), (19, 0), (31, 31), (15, 22), (0, 24))
                    .Plate(blood, new(0, 0, 1), 1, (0, 1), (18, 1), (28, 28), (15, 20.5f), (0, 22))))
                .Shiny(() => m.Star(new(0, 38, 15.4f), 5, 1.5f, Gold, 6, 0.6f))
                .Glowing(() => m.Puck(new(0, 38, 16.2f), 2, 1.5f, Scarlet, 6)));
    }

    /// <summary>
    /// The wing's bones reuse corners of its skin: tube and spikes pass through (20, 33), and the
    /// tube goes on through (46, 14). Reshape the plate and these points have to follow, or the
    /// bones leave the skin. The tail is drawn outside Pair because it bends to one side; its
    /// radius falls from 3.4 to 1.2 before the barb takes over.
    /// </summary>
    public static void Demon(Figure figure)
    {
        // Skin parts, tail and wing bones all take hide, so the body stays one colour when it is
        // changed here; wing covers the membrane, the tail barb and the trim.
        var (hide, wing) = (Hex(0xD0392E), Hex(0x5A1A26));
        figure.Torso(hide).Muscles(hide).Arms(hide, hide, wing).Legs(Hex(0x33222A)).Boots(Ink, wing, 14).Belt(Ink, Ivory).Skirt(Ink, Brass, 14)
            .Face(hide, Ink, scowl: 28).GlowingEyes(Gold).Horns(Hex(0x2A2230), 1.15f).Bracers(Ink).ShoulderSpikes(Ivory)
            .OnHead(m => m
                .Spike(new(0, -12, 9), new(0, -23, 14), 4, Ink)
                .Pair(() => m.Spike(new(3.6f, -9.5f, 12.8f), new(4.4f, -4.5f, 13.6f), 1.3f, Ivory)
                    .Spike(new(11, -1, 0), new(20, 4, -4), 3.2f, hide)))
            .OnShins(m => m.Spike(new(0, 0, 5), new(0, 8, 17), 4, Ivory))
            .OnHips(m => m
                .Tube(hide, new(0, -3, -10, 3.4f), new(0, -22, -26, 2.6f), new(-8, -34, -44, 2), new(-14, -24, -58, 1.2f))
                .Spike(new(-14, -25, -57), new(-17, -12, -65), 4.5f, wing))
            .OnChest(m => m
                .Glowing(() => m.Star(new(0, 29, 15.6f), 6.5f, 1.5f, Ember, 4, 0.35f))
                .Pair(() => m.Placed(new(5, 30, -13), new(0, 48, 0), () => m
                    .Plate(wing, default, 1, (0, 4), (20, 33), (46, 14), (48, -16), (37, -2), (30, -20), (21, -5), (10, -18), (0, -8))
                    .Tube(hide, new(0, 2, 0, 3), new(20, 33, 0, 2.4f), new(46, 14, 0, 1.6f), new(48, -18, 0, 0.3f))
                    .Spike(new(20, 33, 0), new(30, -20, 0), 1.6f, hide)
                    .Spike(new(20, 33, 0), new(17, 44, 0), 2.2f, Ivory))));
    }
}
