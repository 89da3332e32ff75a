/*
 * Gives a Figure the clothes, gear and face of one rifle trooper per method. The caller owns the
 * figure; a method only adds to it through one fluent chain and returns nothing, so a look is
 * finished when the call ends. Stock parts take colours and a few sizes, while the On... callbacks
 * receive a model builder for shapes of their own. Colours come from the shared paints or from hex
 * values local to the method, so a local change touches one trooper and a change to a shared paint
 * touches many.
 */
using static Corvane.FieldStrike.Client.Art.Paints;

namespace Corvane.FieldStrike.Client.Art;

/// <summary>
/// Where Pair is used, only one side is written and x is the distance from the middle line. A shape
/// that starts at x 0.3 therefore leaves a gap of 0.6 to its mirror image.
/// </summary>
internal static class RifleTroopers
{
    /// <summary>
    /// The skull is charcoal and the skin is just a band laid round it, which makes the rest read
    /// as a mask. The chest tags are 2.6 wide at x 1.6, so they span 0.3 to 2.9 and never touch
    /// their mirrored copies.
    /// </summary>
    public static void Nameless(Figure figure)
    {
        var webbing = Hex(0x46522F);
        figure.Torso(Olive).Arms(Olive, Olive, Charcoal).Legs(Olive).Boots(DarkLeather).Vest(webbing).Pouches(Khaki).Belt(DarkLeather, Steel)
            .Skull(Charcoal).Eyes(DarkLeather).Helmet(Olive, webbing).KneePads(webbing).Holster(webbing).HipPouches(Khaki).Backpack(webbing, Acid)
            .Pauldrons(Olive, Khaki, 0.85f).Cuffs(webbing).Collar(Charcoal, 4)
            .OnHead(m => m.Band(FairSkin, 7, new(1.6f, 19, 10, 7.65f)).Star(new(0, 11.5f, 14.6f), 3.4f, 1.6f, Ivory))
            .OnChest(m => m.Pair(() => m.Box(new(1.6f, 30, 16.2f), new(2.6f, 4.4f, 0.8f), Chrome)));
    }

    /// <summary>
    /// Built from stock parts alone, with no callback, so a change to one of those parts in Figure
    /// shows here undisguised. Cyan is repeated as the accent on plates, visor, headset and pack;
    /// swap it in all of them to keep the set matched.
    /// </summary>
    public static void Brakka(Figure figure)
    {
        var slate = Hex(0x4A5C7A);
        figure.Torso(slate).Arms(slate, slate, Ink).Legs(slate).Boots(Charcoal).Cuirass(Snow, Cyan)
            .Collar(Charcoal).Belt(Ink, Gold).HipPouches(Charcoal)
            .Pauldrons(Snow, Cyan, 1.1f).Bracers(Snow).Greaves(Snow).ThighPlates(Snow).Holster(Ink)
            .Skull(TanSkin).Helmet(Snow, Chrome).Crest(Amber, 1.6f, 5).Visor(Cyan).Respirator(Charcoal, Gunmetal).Headset(Charcoal, Cyan)
            .Backpack(Charcoal, Cyan).Antenna(Cyan);
    }

    /// <summary>
    /// There is no Skull or Face call: a sphere of radius 18 is the whole head. The dark visor is
    /// narrower at 14.5 but is moved forward by 7, so it reaches z 20.5 and breaks through the
    /// sphere in front only. The eyes at z 18.7 must stay ahead of the visor where they sit, off
    /// its centre.
    /// </summary>
    public static void Clonar(Figure figure)
    {
        var (mint, deep) = (Hex(0x9FE5CF), Hex(0x24695F));
        figure.Torso(mint).Arms(mint, mint, deep).Legs(mint).Boots(Snow, deep, 26).Belt(deep, Acid)
            .Collar(Snow, 6).Tanks(Snow, Acid).Bracers(Snow)
            .Pauldrons(deep, Snow, 0.9f).KneePads(deep)
            .OnHead(m => m
                .Sphere(new(0, 2, 0), 18, Snow, 10, 6)
                .Shiny(() => m.Ellipsoid(new(0, 1.5f, 7), new(14.5f, 12.5f, 13.5f), Hex(0x0F3F3C), 10, 6))
                .Glowing(() => m.Pair(() => m.TiltedBox(new(5, 2.5f, 18.7f), new(3.4f, 6, 1.4f), new(0, 16, 0), Acid)))
                .Pair(() => m.Limb(new(15, 1, -1), new(20, 1, -1), 6, 4.5f, deep)))
            .OnChest(m => m
                .Box(new(0, 29, 14), new(22, 17, 6), Snow, 2)
                .TeamLit(() => m.Cross(new(0, 29, 17.2f), 10, 1, Acid))
                .Pair(() => m.Tube(deep, new(10, 24, 14, 2), new(17, 14, 12, 2), new(20, 9, 0, 2), new(12, 10, -20, 2))));
    }

    /// <summary>
    /// The beret is drawn inside Placed to tilt it by 14 degrees, while the headband and the star
    /// are outside and stay level. The hip row steps by -7 from x -8, so its second item lies at
    /// -15, further round the side.
    /// </summary>
    public static void Marrek(Figure figure)
    {
        var (jungle, beard) = (Hex(0x37673C), Hex(0x3A2A20));
        figure.Torso(Khaki).Arms(Khaki, TanSkin, DarkLeather).Legs(jungle).Boots(Ink).Vest(jungle)
            .Bandolier(Leather, Gold, depth: 33).Belt(Leather, Brass)
            .Face(TanSkin, beard).Hair(beard).Beard(beard, 5).Backpack(Olive, Amber).Antenna(Amber).Holster(Leather, 0).HipPouches(Olive)
            .OnArms(m => m.Band(Khaki.Shade(1.1f), 6, new(-26, 14, 14.5f)))
            .OnThighs(m => m.Box(new(-1, -12, 10), new(8, 6, 1.4f), Olive).Box(new(2, -31, 8.4f), new(7, 5, 1.4f), beard))
            .OnHips(m => m.Row(2, new(-7, 0, -1.5f), _ => m.Ellipsoid(new(-8, -3, 14), new(3.2f, 4.2f, 3.2f), Olive, 6, 4)))
            .OnHead(m => m
                .Band(Ink, 2.6f, new(8.6f, 25.4f, 27.4f))
                .Placed(new(2.5f, 11, 0), new(0, 0, -14), () => m.RoundHull(Crimson, new(-1.5f, 25, 27), new(2.5f, 33, 31), new(7.5f, 20, 21)))
                .Shiny(() => m.Star(new(-4.5f, 13.4f, 15.2f), 3.4f, 1.4f, Gold)));
    }

    /// <summary>
    /// The monocle's glass has radius 3 in a gold disc of radius 4 and ends at z 14.1 against 13.8,
    /// so it shows inside a rim of 1. The cane's handle starts at (-14, 46, -16), where its shaft
    /// ends. Coat tails begin 0.5 from their own origin, which keeps a slit between the mirrored
    /// halves.
    /// </summary>
    public static void Dapperjack(Figure figure)
    {
        var (plum, hair) = (Hex(0x7B2F63), Hex(0xA85A28));
        figure.Torso(plum).Arms(plum, plum, Snow).Legs(Hex(0x9A94A6)).Boots(Snow, Ink, 12).Shoes(Ink, Ink).Cuffs(Snow).Belt(Ink, Gold)
            .Lapels(Snow, Ink, Amber).Face(FairSkin, hair, scowl: -8).Hair(hair).Moustache(hair, 4).Hat(Charcoal, plum, 19, 25, 1.12f)
            .Pauldrons(plum, Gold, 0.8f)
            .OnHead(m => m.Shiny(() => m
                .Puck(new(4.8f, 1.2f, 13.2f), 4, 1.2f, Gold).Puck(new(4.8f, 1.2f, 13.6f), 3, 1, Hex(0xBFE8FF))
                .Limb(new(8.4f, 0, 13), new(10, -17, 10), 0.4f, 0.4f, Gold, 3)))
            .OnChest(m => m
                .Tube(Gold, new(0, 14, 12.6f, 0.6f), new(6, 9, 12, 0.6f), new(11, 14, 12, 0.6f))
                .Glowing(() => m.Star(new(-12, 33, 15), 3, 1.4f, Scarlet, 6, 0.7f))
                .Limb(new(12, 2, -15), new(-14, 46, -16), 1, 3.4f, Ink, 6)
                .Tube(Wood, new(-14, 46, -16, 1.2f), new(-20, 57, -16, 1.2f), new(-25, 58, -16, 1.2f), new(-26, 53, -16, 1.2f)))
            .OnHips(m => m.Pair(() =>
                m.Placed(new(0, 6, -12), new(12, -8, 0), () => m.Plate(plum, default, 2.5f, (0.5f, 0), (16, 0), (17, -26), (7, -52)))));
    }

    /// <summary>
    /// The braid's beads shrink with the index, from 4.6 down to 3.4 at the fifth; a much longer
    /// row would run towards zero. The idol is modelled with its face on positive z and then turned
    /// by 200 degrees, so it looks out behind the trooper. Its eyes sit at 5.6, just past the box
    /// face at 5.5.
    /// </summary>
    public static void Relicka(Figure figure)
    {
        var (hair, jade) = (Hex(0x2A1C1A), Hex(0x2FC9A0));
        figure.Torso(Ivory).Arms(Ivory, BrownSkin, Leather).Legs(Hex(0xA5502F)).Boots(Leather, Khaki, 32)
            .Vest(Khaki).Belt(DarkLeather, Gold).Holster(Leather, 0)
            .Face(BrownSkin, hair, Hex(0x1C7A5E), 6).Hair(hair).Fringe(hair).Crown(Ivory).Scarf(jade)
            .Backpack(Leather, jade).Cuffs(Gold).Pouches(Leather, 2)
            .OnHead(m => m.RoundHull(Ivory, new(5, 42, 46), new(9.5f, 28, 30)).RoundHull(Leather, new(9, 28.8f, 30.8f), new(12, 27.6f, 29.6f)))
            .OnChest(m => m
                .Row(5, new(0.5f, -6, 1), i => m.Sphere(new(13, 49, 12), 4.6f - i * 0.3f, hair, 5, 3))
                .Placed(new(-14, 49, -23), new(0, 200, -14), () => m
                    .Shiny(() => m
                        .Box(default, new(17, 19, 11), Gold, 2.5f).Star(new(0, 7, -2), 14, 2, Brass, 8, 0.7f)
                        .Box(new(0, -5, 5.6f), new(9, 2, 1), Ink))
                    .Glowing(() => m.Pair(() => m.Box(new(4, 2, 5.6f), new(4, 3, 1), jade)))));
    }

    /// <summary>
    /// Each eye is layered by depth: white at z 12.4, iris at 12.7, highlight at 13, all 0.8 deep,
    /// so each layer shows 0.3 in front of the last. Equal depths would make them flicker against
    /// each other. The lit ear plate shares its centre with the white one but is 4.6 thick against
    /// 4, and so shows on both faces.
    /// </summary>
    public static void Anime(Figure figure)
    {
        var (pink, navy) = (Hex(0xFF7DB8), Hex(0x343C74));
        figure.Torso(navy).Arms(Snow, navy, Snow).Legs(navy, Snow).Boots(Snow, pink, 30).Cuirass(Snow, pink)
            .Skirt(Snow, pink, 9).Belt(pink, Cyan).Bracers(Snow)
            .Skull(FairSkin).Hair(pink).Fringe(pink).Headset(Snow, Cyan).Pauldrons(Snow, pink, 0.9f).KneePads(pink)
            .OnHead(m => m.Box(new(0, -8, 12.4f), new(3.4f, 1.2f, 0.8f), Crimson).Pair(() => m
                .Box(new(4.8f, -0.6f, 12.4f), new(5, 6, 0.8f), Snow)
                .Box(new(4.5f, -0.6f, 12.7f), new(3.4f, 6, 0.8f), Hex(0x2C8CE8))
                .Box(new(4, 0.8f, 13), new(1.3f, 1.6f, 0.8f), Snow)
                .Box(new(4.9f, 2.7f, 12.9f), new(6, 1, 0.8f), Ink)
                .Plate(Snow, new(0, 13, 1), 4, (3, 2), (13, -3), (12, 13))
                .TeamLit(() => m.Plate(Cyan, new(0, 13, 1), 4.6f, (6.5f, 3), (11, 1), (10.8f, 8.5f)))))
            .OnHair(m => m.Pair(() =>
                m.Tube(pink, new(10, 1, 5, 3), new(19, 4, 1, 5.5f), new(25, -12, -3, 6.5f), new(23, -36, -6, 4.5f), new(29, -56, -7, 0.4f))))
            .OnChest(m => m.Box(new(0, 28, -18), new(20, 20, 9), Snow, 2.5f).TeamLit(() => m.Star(new(0, 28, -22.6f), 7, 1, pink)));
    }
}
