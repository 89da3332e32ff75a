/*
 * Dresses a Figure supplied by the caller as one particular trooper per method. Each method picks
 * its own colours, then runs a single chain of calls on the figure: mostly ready-made parts such
 * as Torso, Boots and Belt first, then On... callbacks that add loose shapes in the space of one
 * body part. Nothing is returned and the class holds no state, so the result lives in the figure
 * and no method depends on another. Wrappers such as TeamLit, Glowing and Shiny cover just the
 * shapes drawn inside their callback.
 */
using static Corvane.FieldStrike.Client.Art.Paints;

namespace Corvane.FieldStrike.Client.Art;

/// <summary>
/// Positive z is the front of a trooper and negative z the back. Shapes are centred on their
/// position, so a detail has to be placed by hand just past the face it lies on: a lamp 5 deep at z
/// 14 ends at 16.5, and a lens 1 deep at 16.4 shows 0.4 in front of it. Move the base alone and the
/// detail sinks in or floats.
/// </summary>
internal static class HeavyTroopers
{
    /// <summary>
    /// The chest stripes are rings 4 high that start at 3, 12, 21 and 30, so 5 of bare torso shows
    /// between them. Their widths grow from 30.4 to 43.2 to stay outside the torso and must follow
    /// any change to its shape. TeamLit holds the top stripe alone.
    /// </summary>
    public static void Ambal(Figure figure)
    {
        var stripe = Hex(0x2D6FC4);
        figure.Torso(Snow).Arms(TanSkin, TanSkin, Ink).Legs(Hex(0x4C5668)).Boots(Ink).Belt(Leather, Gold).Face(TanSkin, DarkLeather, scowl: 20)
            .Bandolier(DarkLeather, Gold).Bandolier(DarkLeather, Gold, -1, 31).Cuffs(Ink).KneePads(Charcoal).Holster(Charcoal, -1)
            .OnHead(m => m.Hull(Hex(0x8C6A52), new(-15, 16, 15, 4.5f), new(-10, 22.5f, 20, 2.6f), new(-5.5f, 22.6f, 17, 3.6f))
                .Puck(new(-12.6f, -5, 0), 1.8f, 1, Gold, 6))
            .OnArms(m => m.Placed(new(7.2f, -8, 0), new(0, 90, 0), () => m.Star(default, 4.5f, 0.8f, stripe)))
            .OnChest(m => m
                .Band(TanSkin, 6, new(45, 22, 17))
                .Hull(stripe, new(3, 30.4f, 21.4f), new(7, 31, 22))
                .Hull(stripe, new(12, 32.8f, 23), new(16, 35.4f, 24.4f, 0.2f))
                .Hull(stripe, new(21, 38.6f, 25.8f, 0.3f), new(25, 41.2f, 27, 0.4f))
                .TeamLit(() => m.Hull(stripe, new(30, 42.8f, 27, 0.4f), new(34, 43.2f, 26.4f, 0.2f))));
    }

    /// <summary>
    /// The head lamp is a lens of radius 3 in a housing of radius 4, which leaves a rim of 1 around
    /// the glow.
    /// </summary>
    public static void Rock(Figure figure)
    {
        // Armour takes slab and the rough Rock shapes take stone, so either can be recoloured
        // alone; the lamp box uses a shade of slab and follows it.
        var (slab, stone) = (Hex(0xB4512F), Hex(0x8B8580));
        figure.Torso(Charcoal).Arms(Charcoal, Charcoal, stone).Legs(Hex(0x4A3A36)).Boots(Charcoal, slab)
            .Cuirass(slab, Amber).Collar(slab, 8).Belt(Ink, Amber)
            .Greaves(slab).ThighPlates(slab).FullHelmet(slab, Charcoal).Visor(Amber, 3.5f).Backpack(Gunmetal, Amber)
            .OnHead(m => m.Box(new(0, 7, 12), new(27, 5, 12), slab.Shade(0.8f), 1.5f).Puck(new(0, 13, 14), 4, 5, Charcoal)
                .Glowing(() => m.Puck(new(0, 13, 16.4f), 3, 1, Snow)))
            .OnForearms(m => m.Rock(new(0, -14, 0), new(9.5f, 11, 9.5f), stone, 5))
            .OnShoulders(m => m
                .Rock(new(4, 4, 0), new(13, 9, 13), stone, 3, 7)
                .TeamLit(() => m.Spike(new(5, 8, 1), new(9, 22, 2), 3.6f, Amber).Spike(new(9, 6, -3), new(18, 15, -5), 3, Amber)));
    }

    /// <summary>
    /// The gear on the back is drawn around its own centre inside Placed, so the teeth can be spun
    /// round the origin. A tooth 8 high at 21 starts at 17, which sinks it 2 into the disc of
    /// radius 19 and leaves no gap. The lit hub stands outside Placed and repeats the height 36, so
    /// it must be moved together with the gear.
    /// </summary>
    public static void Torquer(Figure figure)
    {
        var (frame, overalls) = (Hex(0xF58A1F), Hex(0x3A5560));
        figure.Torso(overalls).Arms(overalls, DarkSkin, frame).Legs(overalls).Boots(Gunmetal, frame)
            .Belt(Leather, Steel).Pouches(Leather, 2).KneePads(frame)
            .Skull(DarkSkin).Crown(frame).Headset(frame, Cyan).Pauldrons(frame, Ink, 0.9f)
            .OnHead(m => m
                .Hull(Gunmetal, new(-18, 14, 10, 10), new(-10, 25, 17, 8), new(10, 25.5f, 19, 6), new(16, 17, 15, 3))
                .Box(new(0, 2, 16), new(18, 9, 2.5f), frame, 0.8f)
                .TeamLit(() => m.Box(new(0, 2, 17.2f), new(14, 5, 1), Cyan)))
            .OnArms(m => m.Box(new(8, -15, 0), new(3, 28, 5), frame).Limb(new(4, -29, 0), new(10, -29, 0), 5, 5, Gunmetal, 6))
            .OnForearms(m => m.Box(new(7, -13, 0), new(3, 24, 5), frame)).Cuffs(Gunmetal)
            .OnThighs(m => m.Box(new(10.5f, -20, 0), new(3, 38, 6), frame).Limb(new(5, -41, 0), new(13, -41, 0), 6, 6, Gunmetal, 6))
            .OnShins(m => m.Box(new(9, -18, 0), new(3, 34, 6), frame))
            .OnChest(m => m
                .Pair(() => m.Tube(frame, new(10, 22, 15, 2.4f), new(12, 41, 15, 2.4f), new(13, 50, 2, 2.4f), new(11, 44, -16, 2.4f)))
                .Box(new(0, 29, 15), new(22, 7, 3), Charcoal)
                .Shiny(() => m.Placed(new(0, 36, -18), default, () => m
                    .Puck(default, 19, 5, Steel, 10)
                    .Around(Vector3.Forward, 10, _ => m.Box(new(0, 21, 0), new(7, 8, 5), Steel, taper: new(0.65f, 1)))))
                .TeamLit(() => m.Puck(new(0, 36, -21), 8, 4, frame)));
    }

    /// <summary>
    /// The crown's spikes alternate between tips at 30 and 23 by even and odd index. Their count
    /// has to stay even, or two equal spikes meet where the ring closes. The mask's points run once
    /// round its outline and mirror each other in x, so a change at (9, 0.5) also belongs at (-9,
    /// 0.5).
    /// </summary>
    public static void Dominator(Figure figure)
    {
        var iron = Hex(0x3C394A);
        figure.Torso(Ink).Arms(Ink, Ink, Gold).Legs(Ink).Boots(iron, Gold).Cuirass(iron, Scarlet)
            .Collar(Gold, 6).Belt(Crimson, Gold).Skirt(iron, Gold, 20)
            .Pauldrons(iron, Gold, 1.15f).ShoulderSpikes(Gold, 1.05f).Bracers(iron).Greaves(iron)
            .FullHelmet(iron, Ink).Cape(Crimson, Crimson.Shade(0.55f), 112)
            .OnHead(m => m
                .Glowing(() => m.Plate(Scarlet, new(0, 0, 15.6f), 2.4f, (-10, 4.5f), (0, 2), (10, 4.5f), (9, 0.5f),
                    (1.4f, -1.5f), (1.4f, -11), (-1.4f, -11), (-1.4f, -1.5f), (-9, 0.5f)))
                .Shiny(() => m
                    .RoundHull(Gold, new(6.5f, 29.5f, 31.5f), new(11, 30, 32))
                    .Around(Vector3.Up, 8, i => m.Spike(new(0, 10, 13.5f), new(0, i % 2 == 0 ? 30 : 23, 17), 3.6f, Gold))))
            .OnChest(m => m.Shiny(() => m.Pair(() => m.Puck(new(12, 39, 16), 3.6f, 3, Gold, 6))
                .Hull(Gold, new(22, 41, 31.4f, 1.3f), new(24.5f, 44.8f, 33.6f, 1.5f))));
    }

    /// <summary>
    /// The cartridge row starts at x -6.3 and steps by 4.2, giving -6.3, -2.1, 2.1 and 6.3, centred
    /// on the chest; another count needs another start. On the back, rod and tip share the point
    /// (-5 + i * 3, 62), so they stay joined as the index changes the lean.
    /// </summary>
    public static void Sparkfuse(Figure figure)
    {
        var suit = Hex(0xB9D12E);
        figure.Torso(suit).Arms(suit, suit, Ink).Legs(suit).Boots(Ink, Ink, 27).Belt(Ink, Scarlet)
            .Bracers(Ink).Tanks(Crimson, Ember).Scarf(suit.Shade(0.85f))
            .Skull(Charcoal).Hood(suit).Goggles(Steel, Ember).Respirator(Charcoal, Crimson).KneePads(Ink)
            .OnThighs(m => m.TeamLit(() => m.Band(Chrome, 4, new(-24, 19.2f, 20.6f))))
            .OnChest(m => m
                .Tube(Ink, new(0, 48, 14, 2.2f), new(-4, 37, 18, 2.2f), new(-14, 25, 16, 2.2f), new(-21, 15, 2, 2.2f), new(-12, 12, -18, 2.2f))
                .Plate(Ink, new(7, 30, 13.8f), 1.4f, (-6, -5), (6, -5), (0, 6))
                .Plate(Amber, new(7, 29.6f, 14.4f), 1, (-3.6f, -3.2f), (3.6f, -3.2f), (0, 3.6f))
                .Row(4, new(4.2f, 0, 0), _ => m.Limb(new(-6.3f, 5, 13), new(-6.3f, 20, 15), 2, 2, Crimson, 5))
                .Box(new(0, 12, 14.6f), new(18, 3, 4), Ink)
                .Row(2, new(7, 6, 0), i => m
                    .Limb(new(-4, 40, -27), new(-5 + i * 3, 62, -27), 2.4f, 2.4f, i == 0 ? Violet : Cyan, 5)
                    .Spike(new(-5 + i * 3, 62, -27), new(-5.4f + i * 4, 71, -27), 4, Gold)));
    }

    /// <summary>
    /// The shield is stacked backwards around (0, 23): steel at z -20, wood at -21, the lit cross
    /// at -22.4. The wood's radius of 18.5 against 21 leaves a steel rim of 2.5. All layers must
    /// move as one.
    /// </summary>
    public static void Mountain(Figure figure)
    {
        var (ginger, fur, wool) = (Hex(0xE0742A), Hex(0xCFC6B8), Hex(0x37608A));
        figure.Torso(wool).Arms(FairSkin, FairSkin, Leather).Legs(DarkLeather).Boots(Leather, fur, 27)
            .Belt(Leather, Gold).Skirt(wool, fur, 18).Bracers(Leather)
            .Face(FairSkin, ginger, Hex(0x2F6FB0), 18).Hair(ginger).Beard(ginger, 15).Crown(Steel).Horns(Ivory, 1.1f).Mantle(fur, 25)
            .OnHead(m => m
                .Shiny(() => m.RoundHull(Brass, new(5, 29, 31), new(8.4f, 29, 31)).Box(new(0, 3, 15), new(2.6f, 10, 2), Brass))
                .Pair(() => m.Tube(ginger, new(8, -12, 14, 3), new(10, -24, 19, 2.8f), new(10, -36, 20, 0.8f))
                    .Cylinder(new(10, -27, 19.4f), 3.2f, 3, Gold, 5)))
            .OnChest(m => m
                .Puck(new(0, 23, -20), 21, 3, Steel, 12).Puck(new(0, 23, -21), 18.5f, 3, Wood, 12)
                .TeamLit(() => m.Cross(new(0, 23, -22.4f), 34, 1, wool))
                .Shiny(() => m.Sphere(new(0, 23, -22), 5.5f, Steel, 6, 4)));
    }
}
