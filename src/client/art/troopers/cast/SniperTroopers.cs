/*
 * Dresses one trooper per method by sending a chain of calls to the Figure passed in. Nothing is
 * returned or kept here: the outcome is what the figure's MeshBuilder receives. Each chain begins
 * with ready-made garments, coloured and sized by their arguments, and ends with OnHead, OnChest,
 * OnCape and similar calls that add shapes peculiar to that trooper. Those coordinates are
 * centimetres around the bone, for the ordinary build, and the figure applies the real physique.
 * Layers cover one another only by being larger or further out, so resizing a garment can bury or
 * expose the details placed on it.
 */
using static Corvane.FieldStrike.Client.Art.Paints;

namespace Corvane.FieldStrike.Client.Art;

internal static class SniperTroopers
{
    public static void Sniper(Figure figure)
    {
        var (moss, leaf) = (Hex(0x4E7A35), Hex(0x86AE45));
        // Skull and Eyes are called in place of Face because the bandana covers the nose and mouth
        // that Face would add. On the cape, each row of tufts sits 17 lower and spreads with the
        // cloth: row 0 steps by 10 from -15 to 15, row 3 by 14.5 from -21 to 22.5. The lowest tips
        // reach -29 - 51 = -80, which is the cape's length, so change both together. Testing (i +
        // row) % 3 moves the leaf-coloured tufts along by one in each row.
        figure.Torso(Hex(0x5B5A38)).Arms(Olive, Olive, DarkLeather).Legs(Hex(0x5B5A38))
            .Boots(DarkLeather, Khaki, 26).Belt(Leather, Brass).Pouches(Leather)
            .Skull(TanSkin).Eyes(DarkLeather, Hex(0x2E6B2E)).Bandana(Khaki).Hood(moss).Mantle(moss, 24)
            .Cape(moss, moss.Shade(0.5f), 80).Holster(Leather).KneePads(moss)
            .OnHead(m => m.Around(Vector3.Up, 9, i => m
                .Spike(new(0, 15, 7), new(i % 3 * 3 - 3, 21 + i % 2 * 4, 17), 4, i % 2 == 0 ? leaf : moss)
                .Spike(new(4, 11, 11), new(7, 8, 21), 3.6f, i % 3 == 0 ? Khaki : leaf)))
            .OnCape(m => m.Row(4, new(0, -17, -3), row => m.Row(4, new(10 + row * 1.5f, 0, 0), i =>
                m.Spike(new(-15 - row * 2, -4 - i % 2 * 5, -3), new(-15 - row * 2, -24 - i % 2 * 5, -12),
                    6, (i + row) % 3 == 0 ? leaf : moss.Shade(0.85f)))));
    }

    public static void Quillan(Figure figure)
    {
        var (parka, ice, fur) = (Hex(0xE4EDF5), Hex(0x5BA8DC), Hex(0xB89B78));
        // The fur ring is centred at y -2, z 11 to edge the opening of the hood. It has 11 balls,
        // so numbers 0 and 10, which are neighbours, share a shade. The bandolier gets no rounds
        // and is a plain strap, leaning the other way because side is -1. In the tilted quiver the
        // shafts run from y 20 to 36, and adding i to the vanes' height keeps the four from lining
        // up.
        figure.Torso(parka).Arms(parka, parka, Leather).Legs(Hex(0x51708F)).Boots(Leather, fur, 25)
            .Skirt(parka, fur, 22).Belt(ice, Ivory).Cuffs(fur)
            .Face(BrownSkin, Ink).Hood(parka).Visor(Ember, 4).Bandolier(Leather, side: -1).Scarf(ice)
            .OnHead(m => m.Placed(new(0, -2, 11), default, () => m.Around(Vector3.Forward, 11, i =>
                m.Sphere(new(0, 15, 0), 5.6f, fur.Shade(1f + i % 2 * 0.14f), 5, 3))))
            .OnChest(m => m
                .Row(3, new(7, 0, 0), _ => m.Star(new(-7, 12, 11.8f), 3.4f, 1.2f, ice, 2, 0.9f))
                .Placed(new(0, 24, -19), new(0, 0, 24), () => m
                    .Cylinder(default, 6.5f, 44, Leather, 7)
                    .TeamLit(() => m.Cylinder(new(0, 14, 0), 7, 7, ice, 7))
                    .Around(Vector3.Up, 4, i => m.Limb(new(0, 20, 3), new(0, 36, 5), 0.7f, 0.7f, Wood, 3)
                        .Box(new(0, 35 + i, 5), new(4, 9, 0.6f), i % 2 == 0 ? ice : Snow))));
    }

    public static void Steadeye(Figure figure)
    {
        var coat = Hex(0x6F7C8C);
        // Face draws both eyes, and the dark puck at x -4.8 then covers the left one, whose centre
        // is at -4.7; the band tilted by 18 is its strap. Buttons at x 6 make two columns. The
        // drone is drawn at 0.75 scale and turned by -90 about x, so that it lies against the box
        // on the back.
        figure.Torso(coat).Arms(coat, coat, Ink).Legs(Charcoal).Boots(Ink, Ink, 30).Skirt(coat, Crimson, 30)
            .Belt(Leather, Gold).Buttons(Gold, 6).Cuffs(Crimson)
            .Face(FairSkin, Snow, scowl: 16).Hair(Chrome).Moustache(Snow, -3).Collar(Crimson, 6).Bandolier(Leather, depth: 28)
            .OnShoulders(m => m.Shiny(() => m.Box(new(2, 7, 0), new(16, 2.6f, 13), Gold, 1)
                .Row(4, new(0, 0, 3.2f), _ => m.Box(new(9.4f, 3, -4.8f), new(1.6f, 7, 2), Brass))))
            .OnHead(m => m
                .Puck(new(-4.8f, 1, 13.2f), 3.8f, 1.2f, Ink, 6)
                .Placed(new(0, 3, 0), new(0, 0, 18), () => m.Band(Ink, 1.2f, new(0, 24.6f, 25.8f)))
                .RoundHull(Hex(0x1F5F58), new(7, 27.4f, 29.8f), new(12, 27.4f, 29.8f))
                .Placed(new(0, 11.5f, 0), new(-10, 0, 0), () => m.RoundHull(coat, new(-1, 25, 27), new(4.5f, 33, 36, 1), new(7, 28, 31, 1)))
                .Shiny(() => m.TiltedBox(new(0, 6.6f, 16), new(20, 1.6f, 10), new(16, 0, 0), Ink, 0.7f)
                    .Star(new(0, 12, 16), 3.4f, 2, Gold, 4, 0.5f)))
            .OnChest(m => m.Box(new(0, 27, -16), new(22, 24, 7), Charcoal, 1.5f)
                .Placed(new(0, 28, -22), new(-90, 0, 0), () => GearModels.Drone(m), 0.75f));
    }

    public static void Vexton(Figure figure)
    {
        var (graphite, coyote) = (Hex(0x4A5364), Hex(0x9C8560));
        // No eyes are drawn, as the helmet, respirator and goggle tubes hide that part of the
        // skull. Row inside Pair gives four tubes: the inner ones at x 3 look straight ahead, the
        // outer ones at 8.6 turn by 24 degrees. Holster takes side 0 and so appears on both
        // thighs. The antenna's foot at y 38, z -22 lies inside the backpack; without the pack it
        // would start in the air.
        figure.Torso(graphite).Arms(graphite, graphite, Ink).Legs(graphite).Boots(coyote).Vest(Charcoal)
            .Pouches(coyote).Belt(coyote, Ink).Holster(coyote, 0).KneePads(coyote)
            .Skull(Ink).Helmet(graphite, Ink).Headset(coyote, Acid).Respirator(Charcoal, Ink)
            .Pauldrons(Gunmetal, Acid, 0.9f).Backpack(Ink, Acid).Antenna(Acid).Bracers(Ink)
            .OnHead(m => m.Box(new(0, 8, 16), new(6, 9, 6), Ink).Box(new(0, 3, 15), new(20, 4, 5), Ink)
                .Pair(() => m.Row(2, new(5.6f, 0, -1.5f), i =>
                m.Placed(new(3, 1, 16), new(0, i * 24, 0),
                    () => m.Puck(default, 3, 11, Gunmetal, 6).Glowing(() => m.Puck(new(0, 0, 5.4f), 2.3f, 1, Acid, 6))))));
    }

    public static void Nightlace(Figure figure)
    {
        // The local violet and the palette's Violet are two separate colours that differ only in
        // their first letter, and both are used below.
        var (dusk, violet) = (Hex(0x3A3060), Hex(0x7648C9));
        // Holster and pauldron both take side -1, so they sit on the left. No Cape is called; the
        // two tails on the cape bone are the whole garment. They use Mirrored for its side value,
        // which sets the length: the lower corners are at -56 and -68 for side 1, but at -76 and
        // -88 for side -1.
        figure.Torso(dusk).Arms(FairSkin, dusk, Ink).Legs(dusk).Boots(violet, Chrome, 36).Vest(violet)
            .Belt(Ink, Chrome).Holster(Ink, -1).Bracers(violet).Scarf(Violet)
            .Skull(FairSkin).Eyes(Chrome, Hex(0x8A3FD1), 16).Hair(Snow).Fringe(Snow).Bandana(dusk)
            .Ponytail(Snow, violet, 64).Pauldrons(Chrome, Violet, 1f, -1)
            .OnHead(m => m.Glowing(() =>
                m.Plate(Violet, new(0, 13, 14.6f), 1.4f, (0, -3), (4.5f, -1), (5.5f, 5), (2.6f, 1), (-2.6f, 1), (-5.5f, 5), (-4.5f, -1))))
            .OnChest(m => m.Row(3, new(0, 6, 1), _ => m.Pair(() => m.TiltedBox(new(0, 11, 13.6f), new(10, 1, 1), new(0, 0, 24), Chrome))))
            .OnCape(m => m.TeamLit(() => m.Mirrored(side =>
                m.Placed(new(6, 2, -2), new(10, 0, 12),
                    () => m.Plate(Violet, default, 1, (-3, 0), (4, 0), (7, side * 10 - 66), (-2, side * 10 - 78))))));
    }

    public static void Visor115(Figure figure)
    {
        var shell = Hex(0xE8DFC8);
        // Torso, Arms, Legs and Skull are left out so that the plates sit on a bare frame, built
        // below from dark balls at the joints and thin limbs along the bones. Shoes replaces Boots
        // for the same reason, since a boot shaft would hide the shin. Greaves brings its own knee
        // pads. The discs of the eye are centred at z 16, 19.4 and 20, each smaller and further
        // forward than the last, so all three stay visible.
        figure.Shoes(shell, Charcoal).Pauldrons(shell, Scarlet, 0.85f).Bracers(shell).Greaves(shell).ThighPlates(shell).Cuirass(shell, Scarlet)
            .OnChest(m => m
                .Limb(new(0, -6, 0), new(0, 56, 0), 4.5f, 4, Ink, 6)
                .Row(3, new(0, 6, 0), _ => m.Cylinder(new(0, 1, 0), 9, 3, Gunmetal, 6))
                .Limb(new(-8, 36, -15), new(-17, 60, -22), 1.6f, 1.4f, Gunmetal, 5)
                .Placed(new(-18, 62, -22), new(50, -40, 0), () => m
                    .Lathe(default, [new(0, -3), new(9, -1), new(15, 4), new(8.5f, 0.5f), new(0, -1)], Chrome, 10)
                    .TeamLit(() => m.Spike(default, new(0, 14, 0), 1.8f, Scarlet)))
                .TeamLit(() => m.Row(3, new(6, 0, 0), _ => m.Box(new(-6, 31, -15), new(3, 12, 2), Scarlet))))
            .OnHips(m => m.Hull(shell, new(-11, 12, 14), new(-1, 32, 21), new(4, 28, 19)))
            .OnArms(m => m.Sphere(default, 7, Ink, 6, 4).Limb(default, new(0, -29, 0), 4, 3.4f, Gunmetal, 6)
                .Sphere(new(0, -29, 0), 5.5f, Ink, 6, 4))
            .OnForearms(m => m.Limb(default, new(0, -28, 0), 3.4f, 3.4f, Gunmetal, 6).Box(new(0, -31, 0), new(10, 12, 11), Charcoal, 2))
            .OnThighs(m => m.Limb(new(0, 2, 0), new(0, -41, 0), 6.5f, 4.5f, Gunmetal, 6))
            .OnShins(m => m.Sphere(default, 6, Ink, 6, 4).Limb(default, new(0, -40, 0), 4.5f, 4, Gunmetal, 6))
            .OnHead(m => m
                .Box(new(0, 1, 0), new(21, 21, 30), shell, 3.5f)
                .Box(new(0, 12, 6), new(23, 2.4f, 28), Crimson, 1)
                .Puck(new(0, 1, 16), 8.4f, 7, Ink, 10)
                .Glowing(() => m.Puck(new(0, 1, 19.4f), 5.4f, 1, Scarlet, 10).Puck(new(0, 1, 20), 2, 1, Snow, 6))
                .Pair(() => m.Limb(new(10, 0, -4), new(13.5f, 0, -4), 5, 4, Gunmetal)));
    }
}
