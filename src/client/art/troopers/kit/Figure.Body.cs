/*
 * Builds the body itself: clothed trunk and limbs, footwear, heads, hair and a bare chest. Each
 * method draws through the bone methods and returns the figure, and several build on others: Face
 * calls Skull and Eyes, Boots calls Shoes, and Beard finishes with Moustache. A hull is a list of
 * rings around the bone, each giving height, width, depth and an optional shift forward. Shapes on
 * neighbouring bones run past the joint between them, so a bend opens no gap.
 */
using static Corvane.FieldStrike.Client.Art.Paints;

namespace Corvane.FieldStrike.Client.Art;

internal sealed partial class Figure
{
    /// <summary>
    /// The lowest ring dips to -3, below the waist, to overlap the hips, and the top one narrows to
    /// 24 by 17 for the neck.
    /// </summary>
    public Figure Torso(Color top) =>
        OnChest(m => m.Hull(top, new(-3, 29, 20), new(10, 31, 22), new(27, 42, 27, 0.5f), new(39, 43, 25), new(46, 24, 17, -1)));

    /// <summary>With a band in the side's colour on each upper arm.</summary>
    public Figure Arms(Color upper, Color lower, Color hands) =>
        OnArms(m => m
            .Hull(upper, new(-31, 10, 10.5f), new(-16, 13.5f, 14.5f), new(-1, 15, 15.5f), new(6, 9, 10))
            .TeamLit(() => m.Band(upper.Shade(0.6f), 6f, new(-18, 14.4f, 15.4f))))
        .OnForearms(m => m
            .Hull(lower, new(-26, 8.5f, 9), new(-7, 13, 13), new(4, 9.5f, 10))
            .Box(new(0, -31.5f, 0), new(10.5f, 13, 12), hands, 2.4f)
            .Box(new(-3.5f, -30, 6), new(4, 7, 4), hands.Shade(0.9f)));

    /// <summary>
    /// The thigh runs down to -43 and the shin starts 4 above its own joint, so the cloth overlaps
    /// at the knee. Without a lower colour the shins take the upper one.
    /// </summary>
    public Figure Legs(Color upper, Color? lower = null) =>
        OnHips(m => m.Hull(upper, new(-14, 20, 16), new(-5, 35, 24), new(8, 30, 21)))
        .OnThighs(m => m.Hull(upper, new(-43, 13.5f, 14.5f), new(-20, 19, 20.5f), new(0, 19, 21), new(5, 12, 14)))
        .OnShins(m => m.Hull(lower ?? upper, new(-39, 10, 11), new(-12, 15, 16.5f, -1), new(4, 13, 14)));

    /// <summary>
    /// Height is measured from the shaft's foot at -41: the default 20 ends at -21, and 36 reaches
    /// -5, just under the knee. The cuff sits 1 above that end and is wider than the shaft.
    /// </summary>
    public Figure Boots(Color color, Color? cuff = null, float height = 20f) =>
        Shoes(color, color.Shade(0.55f))
        .OnShins(m => m.Hull(color, new(-41, 12.5f, 13.5f), new(height - 41, 15.5f, 17, -0.8f))
            .Band(cuff ?? color.Shade(1.25f), 4.5f, new(height - 40, 17, 18.5f, -0.8f)));

    /// <summary>
    /// The shift of 6 puts the toes ahead of the ankle. The sole is 16 by 30.5 against 15 by 29,
    /// which leaves a rim all round.
    /// </summary>
    public Figure Shoes(Color color, Color sole) =>
        OnFeet(m => m.Hull(color, new(-7, 15, 29, 6), new(-1, 14.5f, 27, 5.5f), new(4, 11.5f, 14)).Band(sole, 3.4f, new(-8.3f, 16, 30.5f, 6)));

    /// <summary>
    /// Draws no features, so masked or visored heads can use it alone. Other head pieces are sized
    /// against its widest ring, 23 by 25, which puts the face at about z 12.5.
    /// </summary>
    public Figure Skull(Color skin) =>
        OnHead(m => m
            .Hull(skin, new(-14, 13, 15, 3.5f), new(-9, 20.5f, 22, 1.5f), new(1, 23, 25), new(10, 22, 24), new(14, 14, 16))
            .Band(skin.Shade(0.8f), 12, new(-15, 12.5f, 12.5f, -1.5f)));

    /// <summary>A bare head with ears, eyes, nose and mouth.</summary>
    public Figure Face(Color skin, Color brows, Color? iris = null, float scowl = 12f) =>
        Skull(skin).Eyes(brows, iris, scowl).OnHead(m => m
            .Box(new(0, -2.6f, 13), new(4.2f, 5.5f, 4), skin.Shade(0.97f), taper: new(0.55f, 0.3f), lean: new(0, -0.8f))
            .Box(new(0, -8.4f, 12.3f), new(6.5f, 1, 0.8f), Color.Lerp(skin, Hex(0x501818), 0.6f))
            .Pair(() => m.Box(new(12, -1, -0.5f), new(2.5f, 6, 4), skin)));

    /// <summary>
    /// The iris lies 0.3 in front of the white, or it would be hidden, and 0.4 nearer the nose.
    /// Without a colour it is Ink. The scowl is the tilt of the brows in degrees, mirrored by Pair.
    /// </summary>
    public Figure Eyes(Color brows, Color? iris = null, float scowl = 12f) =>
        OnHead(m => m.Pair(() => m
            .Box(new(4.7f, 1.3f, 12.4f), new(4.8f, 3.2f, 0.8f), Snow)
            .Box(new(4.3f, 1.3f, 12.7f), new(2.3f, 3.2f, 0.8f), iris ?? Ink)
            .TiltedBox(new(4.8f, 4, 12.7f), new(6.4f, 1.9f, 1.4f), new(0, 0, scowl), brows)));

    /// <summary>
    /// Has neither whites nor brows and takes the same place as Eyes, so a head wants one or the
    /// other.
    /// </summary>
    public Figure GlowingEyes(Color light) =>
        OnHead(m => m.Glowing(() => m.Pair(() => m.TiltedBox(new(4.8f, 1.5f, 13), new(5.4f, 2.4f, 1.2f), new(0, 0, 14), light))));

    /// <summary>
    /// The first hull caps the skull from 7.5 up. The second is shifted back to leave the face
    /// free: its ring at height 0 spans z -13.5 to -1.5.
    /// </summary>
    public Figure Hair(Color color) =>
        OnHead(m => m
            .Hull(color, new(7.5f, 24.5f, 26.5f), new(12.5f, 24, 26.5f), new(16.5f, 15, 18))
            .Hull(color, new(-9, 17, 9, -7), new(0, 24, 12, -7.5f), new(8, 24.6f, 20, -3.5f)));

    /// <summary>Locks that fall over the forehead and frame the face.</summary>
    public Figure Fringe(Color color) =>
        OnHead(m => m
            .Plate(color, new(0, 0, 13.2f), 2.5f, (-10, 12), (10, 12), (10.5f, 3), (6, 7.5f), (2, 4), (-1.5f, 8), (-6, 4.5f), (-10.5f, 4))
            .Pair(() => m.Tube(color, new(10.5f, 11, 8, 3.4f), new(12, 0, 8.5f, 3), new(10, -13, 9.5f, 0.4f))));

    /// <summary>
    /// Length lowers the bottom ring and also pushes it forward: 10 puts it at y -24 with a shift
    /// of 16.
    /// </summary>
    public Figure Beard(Color color, float length) =>
        OnHead(m => m
            .Hull(color, new(-14 - length, 8, 6, 10 + length * 0.6f), new(-13, 22, 21, 7), new(-5.5f, 24, 19, 4.4f))
            .Pair(() => m.Box(new(11, -1, 4), new(2.2f, 11, 5), color))
            .Box(new(0, -9, 14.6f), new(5, 1.4f, 1), Hex(0x5A2420)))
        .Moustache(color.Shade(1.08f), -3.5f);

    /// <param name="curl">How far the tips rise.</param>
    public Figure Moustache(Color color, float curl) =>
        OnHead(m => m.Pair(() => m.Tube(color, new(0, -5.8f, 14.2f, 1.5f), new(4.5f, -6.8f, 14.2f, 2), new(10, curl - 6.5f, 13.5f, 0.3f))));

    /// <summary>
    /// Only the last two points follow the length, at -38.4 and -64 for 64. The third stays at -8,
    /// so a length under about 13.4 would make the tail double back upwards.
    /// </summary>
    public Figure Ponytail(Color color, Color tie, float length) =>
        OnHair(m => m
            .Tube(color, new(0, 0, 2, 3), new(0, 4, -7, 5.5f), new(0, -8, -13, 6), new(0, -length * 0.6f, -12, 4.5f), new(0, -length, -15, 0.5f))
            .Puck(new(0, 1.5f, -2), 4.8f, 3, tie, 6));

    /// <summary>The chest and belly of a bare torso.</summary>
    public Figure Muscles(Color skin) =>
        OnChest(m => m.Pair(() => m
            .Box(new(8.6f, 31, 11.5f), new(16, 13, 8), skin, 3)
            .Row(3, new(0, -6.6f, -1), _ => m.Box(new(4.2f, 20, 12.2f), new(7.4f, 5.6f, 3), skin.Shade(0.95f), taper: new(0.9f, 1)))));
}
