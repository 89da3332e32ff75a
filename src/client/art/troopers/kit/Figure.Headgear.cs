/*
 * Draws what is worn on the head: helmets, hats, hoods, masks, eyewear and ornaments. All of it
 * goes through OnHead, so heights count from the middle of the skull and the physique's head size
 * scales everything alike. The two helmets share Crown for the top and add their own sides below
 * it. Nothing hides what lies beneath, so each shell has to be larger than the 23 by 25 skull, and
 * pieces worn together are kept apart by their sizes and depths alone.
 */
using static Corvane.FieldStrike.Client.Art.Paints;

namespace Corvane.FieldStrike.Client.Art;

internal sealed partial class Figure
{
    /// <summary>A close cap over the top of the skull.</summary>
    public Figure Crown(Color color) =>
        OnHead(m => m.RoundHull(color, new(5.5f, 28, 30), new(11.5f, 27, 29), new(16.5f, 20.5f, 22.5f), new(19, 9, 11)));

    /// <summary>Open at the face, with a brow and a neck guard.</summary>
    public Figure Helmet(Color shell, Color trim) =>
        Crown(shell).OnHead(m => m
            .RoundHull(trim, new(4.8f, 29.5f, 33, 1), new(7.4f, 29, 31.5f, 0.5f))
            .RoundHull(shell, new(-8, 29.5f, 20, -6.5f), new(5, 28, 22, -4))
            .RoundHull(trim.Shade(0.7f), new(-10, 30, 20.5f, -6.8f), new(-7.5f, 30.4f, 21, -6.5f))
            .Box(new(0, -1, -16), new(11, 6, 3), Charcoal)
            .TeamLit(() => m.Box(new(0, -1, -17.4f), new(8, 2.6f, 1), trim)));

    /// <summary>Closed all round; it needs a visor.</summary>
    public Figure FullHelmet(Color shell, Color chin) =>
        Crown(shell).OnHead(m => m
            .RoundHull(shell, new(-12, 23, 24), new(-5, 28, 29), new(5.5f, 28, 30))
            .Hull(chin, new(-15, 11, 12, 8), new(-10, 20, 17, 8), new(-3.5f, 23, 16, 8))
            .Band(Charcoal, 12, new(-15, 14, 14, -1.5f)));

    /// <summary>
    /// The dark band is 2 taller than the light and frames it by 1 above and below. Its front is at
    /// 8 + 7.3 = 15.3 and the light's at 6 + 10.2 = 16.2, so the light stands 0.9 ahead.
    /// </summary>
    public Figure Visor(Color light, float height = 5.5f) =>
        OnHead(m => m
            .Band(Ink, height + 2f, new(1.2f, 25.5f, 16, 7.3f))
            .TeamLit(() => m.Band(light, height, new(1.2f, 24, 12, 10.2f))));

    /// <summary>
    /// The strap follows z, so goggles pushed out over a helmet get a longer one: 13.5 gives 24.6
    /// by 26.4, just clear of the skull. Centring each cup at radius + 0.6 leaves 1.2 between the
    /// rims at any radius. The radius must exceed 1.3, which is taken off for the lens.
    /// </summary>
    public Figure Goggles(Color frame, Color lens, float y = 1.5f, float z = 13.5f, float radius = 4.8f) =>
        OnHead(m => m
            .Band(Ink, 3.2f, new(y, z * 2f - 2.4f, z * 2f - 0.6f))
            .Pair(() => m.Puck(new(radius + 0.6f, y, z), radius, 4.5f, frame)
                .Glowing(() => m.Puck(new(radius + 0.6f, y, z + 2), radius - 1.3f, 1, lens))));

    /// <summary>
    /// The band's front is at 8 + 5.6 = 13.6, the same depth as the lenses, so it bridges the 1.6
    /// gap between them and runs back as the arms.
    /// </summary>
    public Figure Shades(Color lens) =>
        OnHead(m => m.Shiny(() => m
            .Band(Ink, 1.3f, new(3.2f, 24.2f, 16, 5.6f))
            .Pair(() => m.Plate(lens, new(0, 1.2f, 13.6f), 1.2f, (0.8f, 2.4f), (10, 2.6f), (9, -2), (2.6f, -2.4f)))));

    /// <summary>
    /// The shift of 8 keeps the mask on the front half of the head, and its top at -3 stays below
    /// the eyes. The slits start one step left of centre, at -2.6, so that three of them are
    /// centred.
    /// </summary>
    public Figure Respirator(Color color, Color filter) =>
        OnHead(m => m
            .Hull(color, new(-15, 12, 12, 8), new(-9, 21.5f, 17, 8), new(-3, 20, 14, 8))
            .Row(3, new(2.6f, 0, 0), _ => m.Box(new(-2.6f, -8.5f, 16.3f), new(1.2f, 5, 1), Ink))
            .Pair(() => m.Limb(new(7, -9.5f, 11), new(12, -11, 16), 4, 4, filter, 6)));

    /// <summary>A cloth over the nose and mouth.</summary>
    public Figure Bandana(Color color) =>
        OnHead(m => m.Hull(color, new(-23, 3, 3, 13), new(-14, 20, 24, 2.5f), new(-8, 23.5f, 27, 1.5f), new(-1.8f, 24.4f, 28.5f, 1.2f)));

    /// <summary>
    /// The first hull covers the top from 6 upwards. The second carries on down the back, shifted
    /// so that its front at -5 is only at z 5, which leaves the face open. The lighter tube rolls
    /// round that opening from brow to chin and covers the cut edges.
    /// </summary>
    public Figure Hood(Color color) =>
        OnHead(m => m
            .RoundHull(color, new(6, 30, 32), new(13, 27, 32), new(19, 17, 26, -2), new(21.5f, 5, 14, -6))
            .RoundHull(color, new(-16, 25, 20, -5), new(-5, 31, 22, -6), new(6, 30, 23, -5))
            .Pair(() => m.Tube(color.Shade(1.15f), new(0, 8.5f, 16, 2.6f), new(11.5f, 6, 12, 3.2f), new(13, -6, 9, 3.6f), new(6, -17, 9, 3))));

    /// <param name="flare">The width of the top against that of the band.</param>
    public Figure Hat(Color felt, Color band, float brim, float height, float flare = 0.8f) =>
        OnHead(m => m.Placed(new(0, 8.5f, 0), new(-5, 0, 3), () => m
            .RoundHull(felt, new(-0.8f, brim * 1.8f, brim * 1.9f), new(1.4f, brim * 2f, brim * 2.1f))
            .RoundHull(felt, new(1, 27, 29.5f), new(height - 1.5f, 25.5f * flare, 27.5f * flare), new(height, 21 * flare, 24 * flare))
            .RoundHull(band, new(1.2f, 28.2f, 30.7f), new(5, 27.6f, 30))));

    /// <summary>
    /// The tube is not mirrored, so the hat flops to the left. The ball is centred just below the
    /// tube's last point and hides its thin end.
    /// </summary>
    public Figure SantaHat(Color felt) =>
        OnHead(m => m
            .RoundHull(Snow, new(6, 28, 30), new(9, 30, 32), new(12.5f, 28, 30))
            .Tube(felt, new(0, 11, 0, 14), new(-2, 22, -2, 9.5f), new(-11, 28, -4, 5), new(-20, 21, -4, 1.6f))
            .Sphere(new(-21, 18, -4), 4.6f, Snow, 6, 4));

    /// <summary>
    /// Each cup starts at x 11, inside the skull's half width of 11.5, so no gap shows. The light
    /// ends 0.7 beyond the cup's outer face.
    /// </summary>
    public Figure Headset(Color cups, Color light) =>
        OnHead(m => m.Pair(() => m
            .Limb(new(11, -1, -0.5f), new(16.5f, -1, -0.5f), 6.4f, 5.4f, cups)
            .TeamLit(() => m.Limb(new(16, -1, -0.5f), new(17.2f, -1, -0.5f), 3, 3, light, 6))));

    /// <summary>
    /// The curve starts from zero in its own frame, so size makes the horn grow from its root and
    /// the root stays on the skull.
    /// </summary>
    public Figure Horns(Color color, float size) =>
        OnHead(m => m.Pair(() => m.Placed(new(9.5f, 10, 2), default, () =>
            m.Tube(color, new(0, 0, 0, 4.4f), new(9, 2, 0, 4), new(14, 9, 2, 2.8f), new(12, 19, 5, 0.2f)), size)));

    /// <summary>A ridge from brow to nape.</summary>
    public Figure Crest(Color color, float height, float width = 4f) =>
        OnHead(m => m.Fin(color, width, (16, 7), (15.5f, 12 + height * 0.3f), (12, 17 + height * 0.7f), (5, 19 + height),
            (-6, 19 + height), (-12.5f, 17 + height * 0.7f), (-16.5f, 9)));
}
