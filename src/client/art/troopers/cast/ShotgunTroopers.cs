/*
 * Outfits a Figure as a shotgun trooper, with one method for each look. Control runs straight
 * through: local colours, a chain of stock parts, then callbacks for head, shoulders, chest and
 * other parts where custom shapes are added. Everything ends up in the figure the caller supplied;
 * the methods return nothing and share no fields. Most shapes are mirrored or repeated by helpers,
 * and the few that must differ from left to right use Mirrored, which passes the side, or a side
 * value as the callback's last argument.
 */
using static Corvane.FieldStrike.Client.Art.Paints;

namespace Corvane.FieldStrike.Client.Art;

/// <summary>
/// Bands and hulls that cover another surface are written a little larger than it. The sizes are
/// plain numbers, not derived from the body, so a change to a limb or garment means checking the
/// rings laid over it.
/// </summary>
internal static class ShotgunTroopers
{
    /// <summary>
    /// The cap's peak is at z -19, behind the head, so the cap is worn backwards. The sock's
    /// coloured ring is 13.4 by 14.4 over a sock of 13 by 14; at equal size the two surfaces would
    /// coincide and flicker.
    /// </summary>
    public static void Scout(Figure figure)
    {
        var (hair, denim) = (Hex(0x7A4322), Hex(0x3E5F8C));
        figure.Torso(Amber).Arms(Amber, FairSkin, Charcoal).Legs(denim, FairSkin).Shoes(Crimson, Snow).Belt(Leather, Steel).HipPouches(Leather)
            .Face(FairSkin, hair, Hex(0x2F6FB0), 4).Hair(hair).Crown(Ember).Goggles(Charcoal, Cyan, 10.5f, 15, 4.4f).Scarf(Snow)
            .KneePads(Charcoal).Backpack(Leather, Amber).Bedroll(Olive).Bandolier(Charcoal, Crimson, -1)
            .OnHead(m => m.TiltedBox(new(0, 5, -19), new(20, 1.8f, 14), new(-14, 0, 0), Charcoal, 0.8f))
            .OnShins(m => m.Band(Snow, 13, new(-33, 13, 14)).Band(Amber, 2, new(-29, 13.4f, 14.4f)));
    }

    /// <summary>
    /// The coils sit on their rod at heights 40, 47 and 54, with radii 6.4, 5.4 and 4.4 from the
    /// index, so they narrow towards the glowing ball. That ball, at 65 with radius 4.6, reaches
    /// down to 60.4 and swallows the rod's end at 62.
    /// </summary>
    public static void Boltner(Figure figure)
    {
        var (overalls, hardHat, copper) = (Hex(0x2A68C8), Hex(0xFFD426), Hex(0xD9773A));
        figure.Torso(Steel).Arms(Steel, BrownSkin, hardHat).Legs(overalls).Boots(Leather).Vest(overalls).Belt(Leather, Chrome).HipPouches(Ember)
            .Face(BrownSkin, Ink, scowl: 6).Moustache(Ink, -4).Crown(hardHat)
            .Crest(hardHat.Shade(0.9f), 2.5f, 6).Headset(Ember, Cyan).Bracers(hardHat)
            .Holster(Leather, -1)
            .OnHead(m => m
                .RoundHull(hardHat, new(5, 33, 40, 3), new(7, 30, 35, 1.5f))
                .Puck(new(0, 12, 16), 4.4f, 5, Charcoal)
                .Glowing(() => m.Puck(new(0, 12, 18.4f), 3.3f, 1, Snow)))
            .OnThighs(m => m.Band(Chrome, 3.5f, new(-33, 17.2f, 18.4f)))
            .OnChest(m => m
                .Plate(hardHat, new(0, 25, 16), 1.6f, (3, 10), (-5.5f, -1.5f), (-0.8f, -1.5f), (-3, -10), (5.5f, 2), (0.8f, 2))
                .Box(new(0, 22, -21), new(30, 26, 13), Gunmetal, 2)
                .TeamLit(() => m.Box(new(0, 22, -27.6f), new(18, 8, 1), Cyan))
                .Pair(() => m
                    .Limb(new(11, 34, -22), new(11, 62, -22), 2, 2, Charcoal, 5)
                    .Row(3, new(0, 7, 0), i => m.Cylinder(new(11, 40, -22), 6.4f - i, 3.2f, copper, 6))
                    .Glowing(() => m.Sphere(new(11, 65, -22), 4.6f, Cyan, 6, 4))));
    }

    /// <summary>
    /// The shield on the back is 5 deep at z -20 and ends at -22.5, so both the window and the lit
    /// bar are placed at -22.6 to stand out. The shoulder light passes -1 to OnShoulders, which
    /// keeps it to one side.
    /// </summary>
    public static void Kordal(Figure figure)
    {
        var (navy, cloth) = (Hex(0x3F68BC), Hex(0x2C3448));
        figure.Torso(cloth).Arms(cloth, cloth, Ink).Legs(cloth).Boots(Ink).Cuirass(navy, Snow)
            .Collar(navy, 9).Belt(Ink, Steel).HipPouches(Charcoal)
            .Pauldrons(navy, Snow, 1.1f).Bracers(Chrome).Greaves(Chrome).ThighPlates(navy).Skull(DarkSkin).Helmet(navy, Snow).Headset(Ink, Cyan)
            .OnHead(m => m
                .Shiny(() => m.Hull(Hex(0x8FD0F0), new(-12, 22, 14, 11), new(-7, 28, 18, 9.5f), new(5, 29, 18, 8.5f)))
                .Row(2, new(0, -5, 0), _ => m.Band(Ink, 1.1f, new(-2, 29.6f, 18.6f, 9.4f))))
            .OnShoulders(m => m.Glowing(() => m.Cylinder(new(4, 12, 0), 3.2f, 6, Scarlet, 6, 1)), -1)
            .OnChest(m => m
                .Box(new(0, 16, -20), new(38, 62, 5), navy, 2.2f)
                .Box(new(0, 37, -22.6f), new(22, 6, 1), Hex(0x8FD0F0))
                .TeamLit(() => m.Box(new(0, 18, -22.6f), new(33, 9, 1), Snow)));
    }

    /// <summary>
    /// The warning sign is a square tilted by 40 degrees, but its two marks are drawn upright in
    /// front of it: the bar spans heights 24.5 to 33.5 and the dot 20.2 to 22.8. The lit slots lie
    /// at 17, 22 and 27, centred on the pack at 22. Jaw spikes start at -8.4 with a step of 4.2,
    /// which centres five; change the count and the start must change too.
    /// </summary>
    public static void Scrapjaw(Figure figure)
    {
        var (rust, skin) = (Hex(0xB0592A), Hex(0xD3AE8A));
        figure.Torso(Hex(0x59604A)).Arms(skin, skin, DarkLeather).Legs(Hex(0x4F4034))
            .Boots(Charcoal, rust).Belt(Ink, Amber).Bandolier(Steel, side: -1)
            .Face(skin, Ink, scowl: 24).Bracers(rust, 1).KneePads(Steel).Pauldrons(rust, Amber, 1f, 1).Holster(DarkLeather, -1)
            .OnHead(m => m
                .Shiny(() => m
                    .Hull(Steel, new(-17, 18, 18, 7), new(-11, 28, 24, 6.5f), new(-6.5f, 28.5f, 24, 6.5f))
                    .Row(5, new(4.2f, 0, 0), _ => m.Spike(new(-8.4f, -7, 16.8f), new(-8.4f, -1.5f, 17.4f), 2.2f, Chrome))
                    .TiltedBox(new(5, 12, 2), new(13, 4, 19), new(0, 0, -22), Steel, 1))
                .Puck(new(4.8f, 1.5f, 13), 4, 3, Charcoal)
                .Glowing(() => m.Puck(new(4.8f, 1.5f, 14.4f), 2.4f, 1, Scarlet)))
            .OnShoulders(m =>
                m.Placed(new(3, 3, 0), new(0, 0, -40), () => m.Torus(default, 9.5f, 5, Ink, 10, 5).Cylinder(default, 7, 7, Steel, 6)), -1)
            .OnChest(m => m
                .TiltedBox(new(3, 27, 15), new(19, 19, 2), new(0, 0, 40), Amber, 0.8f)
                .Box(new(3, 29, 16.2f), new(2.6f, 9, 1), Ink).Box(new(3, 21.5f, 16.2f), new(2.6f, 2.6f, 1), Ink)
                .Box(new(0, 22, -20), new(25, 24, 15), rust, 2.5f)
                .TeamLit(() => m.Row(3, new(0, 5, 0), _ => m.Box(new(0, 17, -27.6f), new(15, 2.6f, 1), Ember)))
                .Shiny(() => m.Pair(() =>
                    m.Tube(Steel, new(10, 18, -22, 3.4f), new(16, 28, -22, 3.4f), new(16, 56, -21, 3.4f), new(18, 66, -28, 4.2f)))));
    }

    /// <summary>
    /// The horns use Mirrored in place of Pair because their colours differ: a side above zero
    /// gives green, the other purple. The bell stays outside that choice and is gold on both. The
    /// ruff is a flat star tipped by 98 degrees about x, so that it lies round the neck instead of
    /// facing forward.
    /// </summary>
    public static void Jestra(Figure figure)
    {
        var (purple, green) = (Hex(0x8A3FD1), Hex(0x3FCB6A));
        figure.Torso(purple).Arms(green, purple, Snow).Legs(purple, green).Shoes(Ink, Gold).Belt(Ink, Gold).Skirt(Ink, Gold, 7).Cuffs(Snow)
            .Face(Snow, Ink, Hex(0x1E8A48), -10).Hair(purple).Crown(purple)
            .OnThighs(m => m.Hull(green, new(-43, 14, 15), new(-20, 19.5f, 21), new(0, 19.5f, 21.5f)), -1)
            .OnFeet(m => m.Tube(Ink, new(0, -4, 17, 4.4f), new(0, -1, 25, 2.6f), new(0, 6, 26, 0.6f)).Sphere(new(0, 7, 25), 2.2f, Gold, 5, 3))
            .OnShoulders(m => m.Ellipsoid(new(2, 0, 0), new(11, 10, 11), purple, 7, 4))
            .OnHead(m => m
                .RoundHull(Gold, new(5, 29, 31), new(7.5f, 29, 31))
                .Plate(Crimson, new(0, -8.4f, 12.8f), 1, (-6, 2), (0, 0.4f), (6, 2), (2.6f, -1.8f), (-2.6f, -1.8f))
                .Star(new(-5, -3, 12.6f), 2.6f, 0.6f, purple, 2, 0.6f)
                .Mirrored(side => m
                    .Tube(side > 0 ? green : purple, new(5, 11, 0, 9), new(15, 23, -1, 6.5f), new(26, 24, -1, 4), new(32, 13, 0, 1.2f))
                    .Shiny(() => m.Sphere(new(32.5f, 10, 0), 3.6f, Gold, 6, 4))))
            .OnChest(m => m
                .Placed(new(0, 45, 0), new(98, 0, 0), () => m.Star(default, 23, 4, Snow, 10, 0.68f))
                .Row(2, new(0, -13, -1.6f), _ => m.Star(new(0, 31, 14), 6.5f, 1.4f, green, 2, 0.7f))
                .TeamLit(() => m.Star(new(0, 26, -13.2f), 12, 1.6f, green, 2, 0.7f)));
    }

    /// <summary>
    /// The stripes are cut to the poncho's slope. At height 20 the wool is about 29.2 wide and 32.4
    /// deep, and the teal ring is 30 by 33.2; at 24 it is 41 by 33.8 over 40 by 33. Reshape the
    /// wool hull and both stripes need new sizes, or they disappear under it.
    /// </summary>
    public static void Dustrun(Figure figure)
    {
        // The poncho and the cape share wool, the cape's second colour being a 0.6 shade of it, so
        // front and back stay matched when it is changed.
        var (wool, teal) = (Hex(0xD9813C), Hex(0x22999A));
        figure.Torso(Ivory).Arms(Ivory, Ivory, Leather).Legs(Hex(0x43577A)).Boots(Leather, Khaki, 25).Belt(DarkLeather, Gold).Holster(Leather, 0)
            .Skull(TanSkin).Eyes(DarkLeather, scowl: 16).Hair(DarkLeather).Bandana(Crimson).Hat(Leather, Ivory, 28, 14).Bracers(Leather)
            .Cape(wool, wool.Shade(0.6f), 62, 52)
            .OnHead(m => m.Shiny(() => m.Star(new(0, 14.5f, 13.4f), 3.8f, 1.2f, Gold)))
            .OnFeet(m => m.Placed(new(0, -1, -11), new(0, 90, 0), () => m.Star(default, 4, 1, Gold, 6)))
            .OnChest(m => m
                .Hull(wool, new(11, 5, 31), new(24, 40, 33), new(34, 63, 32), new(42, 56, 28), new(47, 24, 19))
                .Hull(teal, new(20, 30, 33.2f), new(24, 41, 33.8f))
                .TeamLit(() => m.Hull(Ivory, new(28, 50, 33.4f), new(31, 57, 33.2f))));
    }
}
