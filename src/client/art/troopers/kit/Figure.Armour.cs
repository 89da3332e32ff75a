/*
 * Draws the clothing, armour and carried gear that go over a body. Each method passes a drawing
 * delegate to one of the bone methods, such as OnChest or OnThighs, which set the bone, the scale
 * and the mirroring, and then returns the figure so that calls chain. Pieces on the central bones
 * use Pair for a left half, while pieces on limbs are mirrored by the bone method and may take a
 * side. Sizes are chosen to clear the body shapes below, so a change to the torso or limbs has to
 * be checked against them.
 */
using static Corvane.FieldStrike.Client.Art.Paints;

namespace Corvane.FieldStrike.Client.Art;

internal sealed partial class Figure
{
    /// <summary>
    /// Each ring is larger than the torso at the same height: at 27 it is 43.5 by 31 against 42 by
    /// 27. The fin at x 12 is an outline in depth and height that climbs over the shoulder to 46.5
    /// and down the back.
    /// </summary>
    public Figure Vest(Color color) =>
        OnChest(m => m
            .Hull(color, new(4, 33.5f, 25), new(12, 35.5f, 27), new(27, 43.5f, 31, 0.5f), new(36, 38, 30))
            .Pair(() => m.Placed(new(12, 0, 0), default, () =>
                m.Fin(color.Shade(0.85f), 7, (15, 33), (13, 42), (6, 46.5f), (-8, 46.5f), (-13.5f, 42), (-15, 33)))));

    /// <summary>
    /// The main hull stops at 17, and the two boxes fill the belly beneath it at y 13 and 6.5,
    /// narrowing from 20 to 17. The light sits at z 17.6 because the plate's front is at about 17.2
    /// there; further back it would sink in.
    /// </summary>
    public Figure Cuirass(Color plate, Color light) =>
        OnChest(m => m
            .Hull(plate, new(17, 33, 26, 1), new(25, 44.5f, 33, 1.5f), new(38, 45.5f, 31, 1), new(45.5f, 32, 23))
            .Row(2, new(0, -6.5f, -0.8f), i => m.Box(new(0, 13, 11.5f), new(20 - i * 3, 5.6f, 5), plate.Shade(0.85f), 1.2f))
            .TeamLit(() => m.Plate(light, new(0, 32, 17.6f), 1.4f, (-9, 3.5f), (0, 0.5f), (9, 3.5f), (9, -0.5f), (0, -4), (-9, -0.5f))));

    /// <summary>
    /// Only the upper ring moves with the height: the default 7 puts it at 51, while the lower one
    /// stays at 42 on the shoulders.
    /// </summary>
    public Figure Collar(Color color, float height = 7f) =>
        OnChest(m => m.Hull(color, new(42, 27, 24), new(44 + height, 25, 23, -1.5f)));

    public Figure Scarf(Color color) =>
        OnChest(m => m.RoundHull(color, new(39, 22, 24, 2), new(44, 33, 29, 0.5f), new(50, 24, 23)));

    /// <summary>A shirt front between lapels.</summary>
    public Figure Lapels(Color shirt, Color lapel, Color tie) =>
        OnChest(m => m
            .Box(new(0, 32, 12.6f), new(3, 22, 3.4f), shirt, taper: new(5.5f, 1), lean: new(0, -0.8f))
            .Plate(tie, new(0, 0, 14.4f), 1, (-2, 43), (2, 43), (1, 39.5f), (2.4f, 27), (0, 23), (-2.4f, 27), (-1, 39.5f))
            .Pair(() => m.Plate(lapel, new(0, 0, 13.6f), 2.4f, (0.5f, 17), (7.5f, 43), (13, 38), (9.5f, 35), (11, 32))));

    /// <summary>
    /// At x 0 both halves of the pair fall in one column; 6 gives two columns 12 apart. The depth
    /// drops from 14 to 12 on the way down to follow the chest.
    /// </summary>
    public Figure Buttons(Color color, float x = 0f) =>
        OnChest(m => m.Pair(() => m.Puck(new(x, 32, 14), 1.5f, 1.5f, color, 5).Puck(new(x, 23, 13.5f), 1.5f, 1.5f, color, 5)
            .Puck(new(x, 14, 12), 1.5f, 1.5f, color, 5)));

    /// <summary>
    /// The start of 4.8 - count * 4.8 keeps the row centred for any count: with 3 the pouches stand
    /// at -9.6, 0 and 9.6.
    /// </summary>
    public Figure Pouches(Color color, int count = 3) =>
        OnChest(m => m.Row(count, new(9.6f, 0, 0), _ => m.Placed(new(4.8f - count * 4.8f, 14, 15), default, () => m
            .Box(default, new(7.4f, 11, 5), color.Shade(0.88f))
            .Box(new(0, 4.2f, 0.5f), new(7.9f, 4, 5.8f), color.Shade(1.12f))
            .Box(new(0, 2.2f, 3.4f), new(2, 2.6f, 0.8f), Ink))));

    /// <summary>A strap from one shoulder to the other hip, with cartridges on its front.</summary>
    public Figure Bandolier(Color strap, Color? rounds = null, int side = 1, float depth = 30f) =>
        OnChest(m => m.Placed(new(0, 25, 0), new(0, 0, side * 48), () => m
            .Band(strap, 6, new(0, 50, depth))
            .Row(rounds is null ? 0 : 7, new(4, 0, 0),
                _ => m.Box(new(-12, 0, depth / 2f + 0.8f), new(2.6f, 8.5f, 2.4f), rounds ?? strap, taper: new(0.5f, 0.6f)))));

    /// <summary>
    /// The band's front is at 12.5, half its depth, so the buckle at 12.8 stands out from it.
    /// </summary>
    public Figure Belt(Color color, Color buckle) =>
        OnHips(m => m.Band(color, 6.5f, new(3.5f, 35, 25)).Shiny(() => m.Box(new(0, 3.5f, 12.8f), new(8, 7, 2.5f), buckle, 1)));

    public Figure HipPouches(Color color) =>
        OnHips(m => m.Pair(() => m.TiltedBox(new(14.5f, 0, -10), new(9, 11, 6.5f), new(0, -35, 0), color, 1.2f)));

    /// <summary>
    /// Unlike the other sided pieces, this defaults to the right leg alone; pass 0 for both legs or
    /// -1 for the left.
    /// </summary>
    public Figure Holster(Color color, int side = 1) =>
        OnThighs(m => m.Band(color.Shade(0.7f), 3, new(-20, 20, 21.5f)).Box(new(10.5f, -17, 0), new(5, 17, 10), color, 1.3f), side);

    /// <summary>Its rim takes the side's colour.</summary>
    public Figure Pauldrons(Color plate, Color rim, float size = 1f, int side = 0) =>
        OnShoulders(m => m.Placed(new(2.5f, 0, 0), new(0, 0, -24), () =>
        {
            // The plate is drawn before the accent is switched on, so only the rim takes it. The
            // rim is 21.5 wide against 20 for the plate's lowest ring and shows as a lip.
            m.Hull(plate, new(-2, 20, 21), new(4, 19.5f, 20.5f), new(9, 12, 14));
            using (m.With(accent: 1f))
                m.Band(rim, 3.6f, new(-3.4f, 21.5f, 22.5f));
        }, size), side);

    /// <summary>
    /// The placement has no offset or turn and is there to apply size, which moves the spikes'
    /// roots as well as their tips.
    /// </summary>
    public Figure ShoulderSpikes(Color color, float size = 1f, int side = 0) =>
        OnShoulders(m => m.Placed(default, default, () => m
            .Spike(new(6, 6, 0), new(13, 22, 0), 3.4f, color)
            .Spike(new(8, 3, 6), new(17, 12, 12), 2.8f, color)
            .Spike(new(8, 3, -6), new(17, 12, -12), 2.8f, color), size), side);

    public Figure Bracers(Color color, int side = 0) =>
        OnForearms(m => m.Hull(color, new(-25, 12, 12.5f), new(-9, 15.5f, 15.5f), new(-6, 14, 14)), side);

    /// <summary>
    /// A sleeve is about 9.3 wide at this height, so the 12.5 band stands clear of it.
    /// </summary>
    public Figure Cuffs(Color color) => OnForearms(m => m.Band(color, 5.5f, new(-22.5f, 12.5f, 13)));

    public Figure KneePads(Color color) => OnShins(m => m.Box(new(0, -1, 7), new(13, 15, 7), color, 2.4f));

    /// <summary>
    /// Includes the knee pads, so a caller need not add them. The shift of about 4.5 forward leaves
    /// the calf bare: the lowest ring spans z 0 to 9.
    /// </summary>
    public Figure Greaves(Color color) =>
        KneePads(color).OnShins(m => m.Hull(color, new(-36, 11, 9, 4.5f), new(-10, 15.5f, 12, 4.4f)));

    public Figure ThighPlates(Color color) => OnThighs(m => m.Hull(color, new(-32, 13, 10, 5.5f), new(-22, 20, 14, 5), new(-8, 20.5f, 14, 5)));

    /// <summary>Plates or cloth that hang from the belt and swing with the legs.</summary>
    public Figure Skirt(Color color, Color hem, float length) =>
        OnHips(m => m.Hull(color, new(-5 - MathF.Min(length, 12), 43, 29), new(-5, 39, 27), new(2, 33, 23)))
        .OnThighs(m => m.Placed(new(1f, 0, -1f), default, () => m
            .Hull(color, new(-length, 23 + length * 0.16f, 26 + length * 0.12f), new(0, 20, 24))
            .Band(hem, 3.5f, new(-length, 24 + length * 0.16f, 27 + length * 0.12f))));

    /// <summary>
    /// Each layer ends further back than the one before: the pack at -27, the pocket at -29.5 and
    /// the lights just beyond.
    /// </summary>
    public Figure Backpack(Color color, Color light) =>
        OnChest(m => m
            .Box(new(0, 25, -20), new(28, 31, 14), color, 3)
            .Box(new(0, 25, -27.5f), new(18, 20, 4), color.Shade(1.3f), 1.2f)
            .TeamLit(() => m.Row(2, new(0, 6.5f, 0), _ => m.Box(new(0, 22, -29.6f), new(12, 3.6f, 1), light))));

    public Figure Bedroll(Color color, float y = 44f) =>
        OnChest(m => m
            .Limb(new(-18, y, -21), new(18, y, -21), 6.5f, 6.5f, color)
            .Pair(() => m.Limb(new(9, y, -21), new(12, y, -21), 7.2f, 7.2f, DarkLeather)));

    /// <summary>
    /// The windows measure 7.4 against the tanks' 7, so they show as a glowing sleeve around each
    /// one.
    /// </summary>
    public Figure Tanks(Color shell, Color window) =>
        OnChest(m => m.Box(new(0, 26, -16), new(26, 22, 6), Charcoal).Pair(() => m
            .Limb(new(8, 10, -22), new(8, 44, -22), 7, 7, shell, 8, 0.6f)
            .Glowing(() => m.Cylinder(new(8, 27, -22), 7.4f, 16, window, 8))));

    public Figure Antenna(Color tip) =>
        OnChest(m => m.Limb(new(-11, 38, -22), new(-14, 82, -25), 1.1f, 0.6f, Ink, 4).TeamLit(() => m.Box(new(-14, 83, -25), new(2.6f), tip)));

    /// <summary>Pleated, with a lining, and a stripe in the side's colour above its scalloped hem.</summary>
    public Figure Cape(Color cloth, Color lining, float length, float width = 62f) =>
        OnCape(m => m.Pair(() =>
        {
            // Three pleats make one half and Pair supplies the other. Both halves start from edge
            // 0 at x 0, so they meet without a gap down the middle of the back.
            for (var pleat = 0; pleat < 3; pleat++)
            {
                // The corners go round the panel in order, which lets the reversed list below
                // describe the same panel facing the other way.
                Vector3[] panel = [Top(pleat), Top(pleat + 1), Hem(pleat + 1), Hem(pleat)];
                m.Face(panel, cloth.Shade(pleat % 2 == 0 ? 1f : 0.88f)).Face([.. Enumerable.Reverse(panel)], lining);
                // The stripe fills the stretch from 86 to 92 percent of the way down each edge. On
                // an 80 long cape, edge 0 carries it from about y -68.5 to -73.4.
                m.TeamLit(() => m.Quad(Stripe(pleat, 0.86f), Stripe(pleat + 1, 0.86f), Stripe(pleat + 1, 0.92f), Stripe(pleat, 0.92f), lining));
            }

            // The added unit keeps the stripe out of the plane of the cloth, where the two
            // surfaces would flicker.
            Vector3 Stripe(int edge, float share) => Vector3.Lerp(Top(edge), Hem(edge), share) + Vector3.Back;
            static Vector3 Top(int edge) => new(edge * 7f, 2f - edge, edge * edge * 0.7f - 2f);
            // Odd edges end 7 higher and 5 further back, which forms both the scallops and the
            // folds. For width 62 and length 80, edge 0 ends at (0, -80, -13) and edge 3 at (31,
            // -73, -5.4).
            Vector3 Hem(int edge) => new(edge * width / 6f, edge % 2 * 7f - length, edge * edge * 1.4f - 13f - edge % 2 * 5f);
        }));

    /// <summary>A ring of tufts, for fur and foliage.</summary>
    public Figure Mantle(Color color, float radius = 21f) =>
        OnChest(m => m.RoundHull(color, new(35, radius * 2.2f, 33), new(43, radius * 2.3f, 32), new(50, 26, 22, -2)).Around(Vector3.Up, 14, i =>
        {
            // The shoulders are wider than the chest is deep, so the ring is stretched sideways.
            // Tufts 0 and 7, front and back, stay at 15, while tuft 3 with the default radius
            // reaches about 20.9.
            var reach = float.Lerp(15f, radius, MathF.Abs(MathF.Sin(MathF.Tau * i / 14f)));
            // The root starts 2 inside the reach so that it is anchored in the collar. The count
            // of 14 is even, so the alternating lengths and shades also match where the ring
            // closes.
            m.Spike(new(0, 41, reach - 2), new(0, 27 + i % 2 * 4, reach + 4), 6, color.Shade(i % 2 == 0 ? 1f : 0.86f));
        }));
}
