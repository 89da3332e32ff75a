/*
 * Draws the launchers, each by one method that WeaponDesigns passes to WeaponDesign. A method sets
 * the muzzle and left hand, adds the grips, lays tubes along z and notes with Round where loaded
 * rounds sit. Those rounds are not part of the mesh: WeaponRig puts an object at each point, so
 * the points must be kept in step with the tubes by hand.
 */
using static Corvane.FieldStrike.Client.Art.Paints;

namespace Corvane.FieldStrike.Client.Art;

/// <summary>
/// LauncherGrips draws its front grip around z 20, which is why the methods that use it give (20,
/// 0) as the left hand's place. Move one and the other must follow.
/// </summary>
internal static class Launchers
{
    /// <summary>
    /// Bands and sleeves are wider pipes laid over the long tube, so their radius must exceed its
    /// 3.6. The round sits at z 54, ahead of the muzzle at 52.
    /// </summary>
    public static void Rpg(Gunsmith g) => g.Points((52, 17), (20, 0)).LauncherGrips()
        .Pipe(g.Metal, (-46, 40), 17, 3.6f).Pipe(g.Stock, (-32, -2), 17, 5.6f).Pipe(g.Trim, (-34, -31), 17, 6)
        .Pipe(g.Trim, (-3, 0), 17, 6).Pipe(g.Dark, (-62, -44), 17, 8, 3.6f)
        .Pipe(g.Dark, (36, 41), 17, 4.6f).Reflex(6, 20).FrontSight(33, 20).Round(0, 17, 54);

    /// <summary>
    /// The mouth flares from 6.6 to 9, which Barrel cannot do as it has a single radius, so the
    /// dark bore is added as a short Ink pipe of its own.
    /// </summary>
    public static void Bazooka(Gunsmith g) => g.Points((56, 19), (20, 0)).LauncherGrips()
        .Pipe(g.Stock, (-58, 46), 19, 6.4f).Pipe(g.Dark, (44, 54), 19, 6.6f, 9)
        .Pipe(Ink, (54, 54.2f), 19, 7.4f).Pipe(g.Dark, (-66, -56), 19, 9, 6.6f)
        .Pipe(g.Trim, (30, 35), 19, 6.8f).Pipe(g.Metal, (-12, -8), 19, 7).Pipe(g.Trim, (-46, -41), 19, 6.8f)
        .FrontSight(40, 25).Reflex(2, 25).Round(0, 19, 44);

    /// <summary>
    /// Row lifts the second tube by 12.5, from y 18 to 30.5, the heights used for the two rounds.
    /// The muzzle at 24 lies about midway between them.
    /// </summary>
    public static void TwoTube(Gunsmith g) => g.Points((48, 24), (20, 0)).LauncherGrips()
        .Draw(() => g.Mesh.Row(2, new(0, 12.5f, 0), _ => g.Pipe(g.Stock, (-48, 36), 18, 6).Barrel(g.Dark, (34, 42), 18, 7)
            .Pipe(g.Dark, (-55, -46), 18, 7.4f, 6).Pipe(g.Trim, (26, 30), 18, 6.4f)))
        .Block(g.Metal, (6, 14), (11, 38), 13.6f).Block(g.Metal, (-34, -28), (11, 38), 13.6f)
        .Lamp((8, 12), (20, 29), 14).Round(0, 30.5f, 36).Round(0, 18, 36);

    /// <summary>
    /// Tubes stand 6.4 from an axis at y 23, a third of a turn apart. The first is at 23 + 6.4 =
    /// 29.4; the others are at 23 - 3.2 = 19.8 and 5.5 to either side, which gives the three round
    /// positions.
    /// </summary>
    public static void TripleStrike(Gunsmith g) => g.Points((48, 23), (20, 0)).LauncherGrips()
        .Draw(() => g.Mesh.Placed(new(0, 23, 0), default,
            () => g.Mesh.Around(Vector3.Forward, 3, _ => g.Pipe(g.Stock, (-44, 36), 6.4f, 5.4f).Barrel(g.Dark, (34, 41), 6.4f, 6))))
        .Pipe(g.Trim, (20, 26), 23, 12.8f).Pipe(g.Metal, (-48, -38), 23, 10, 12.8f).Pipe(g.Dark, (-56, -48), 23, 9, 6).Reflex(4, 34)
        .Round(0, 29.4f, 36).Round(5.5f, 19.8f, 36).Round(-5.5f, 19.8f, 36);

    public static void Strike3000(Gunsmith g) => g.Points((52, 22), (20, 0)).LauncherGrips()
        .Slab(g.Stock, 17, (-50, 17), (-42, 31), (22, 33), (46, 28), (38, 22), (46, 15), (30, 11), (-40, 12))
        .Lamp((-36, 30), (21, 23.4f), 17.5f).Ribs(g.Dark, 4, (-34, -8), (26, 33), 17.4f)
        .Slab(g.Trim, 2.4f, (-42, 30), (-54, 43), (-44, 43), (-22, 31)).Barrel(g.Dark, (30, 42), 22, 6.4f)
        .Pipe(g.Metal, (-58, -46), 22, 7.6f, 5).Reflex(8, 32).Round(0, 22, 42);

    /// <summary>
    /// The rounds lie 5.2 to each side of the middle and 5.2 above and below y 23, giving heights
    /// of 28.2 and 17.8.
    /// </summary>
    public static void Commando(Gunsmith g) => g.Points((42, 23), (20, 0)).LauncherGrips()
        .Block(g.Stock, (-44, 32), (12, 34), 21).Block(g.Dark, (28, 36), (11, 35), 23).Block(g.Dark, (-49, -42), (11, 35), 23)
        .Block(g.Trim, (10, 15), (11.6f, 34.4f), 21.6f)
        .Ribs(g.Stock.Shade(0.7f), 4, (-34, 0), (17, 29), 21.5f).Rod(g.Metal, (-20, 38), (2, 38), 1.4f).Ribs(g.Metal, 2, (-20, 2), (34, 38), 2)
        .Round(5.2f, 28.2f, 30).Round(-5.2f, 28.2f, 30).Round(5.2f, 17.8f, 30).Round(-5.2f, 17.8f, 30);

    /// <summary>
    /// Seven hoops of 11 run from z -44 to 33. SinPi swells the body from 8.5 to about 10.9 in the
    /// middle, and each hoop ends at the radius where the next begins, so the outline has no steps.
    /// One wing is written and Pair adds the other.
    /// </summary>
    public static void Bumblebee(Gunsmith g) => g.Points((48, 21), (20, 0)).LauncherGrips()
        .Draw(() => g.Mesh.Row(7, new(0, 0, 11),
            i => g.Pipe(i % 2 == 0 ? g.Stock : Ink, (-44, -33), 21, 8.5f + 2.5f * float.SinPi(i / 7f), 8.5f + 2.5f * float.SinPi((i + 1) / 7f))))
        .Barrel(g.Metal, (32, 41), 21, 9).Pipe(g.Metal, (-66, -44), 21, 0.5f, 8).Reflex(12, 30)
        .Draw(() => g.Mesh.Pair(() => g.Mesh.Placed(new(3, 29, 0), new(0, 0, -24),
            () => g.Slab(g.Trim, 1, (0, 0), (-8, 14), (-22, 20), (-28, 14), (-14, 0))))).Round(0, 21, 38);

    public static void Sting(Gunsmith g) => g.Points((62, 18), (20, 0)).LauncherGrips()
        .Pipe(g.Stock, (-60, 50), 18, 5.2f).Barrel(g.Dark, (48, 56), 18, 7).Pipe(g.Dark, (-66, -58), 18, 7)
        .Pipe(g.Trim, (-44, -39), 18, 5.6f).Pipe(g.Trim, (42, 45), 18, 5.6f)
        .Block(g.Metal, (22, 40), (5, 14), 9).Lamp((25, 37), (8, 10.5f), 9.4f).Ribs(g.Metal, 4, (20, 40), (23, 36), 1.4f)
        .Rod(g.Metal, (19, 36), (41, 36), 1).Scope((-16, 10), 3).Block(g.Dark, (-14, 8), (20, 26), 5)
        .Round(0, 18, 52);

    /// <summary>
    /// Ten bands of 8 run from z -46 to 34, where the flared mouth starts; changing the count or
    /// step means moving the mouth too.
    /// </summary>
    public static void Santa(Gunsmith g) => g.Points((52, 20), (20, 0)).LauncherGrips()
        .Draw(() => g.Mesh.Row(10, new(0, 0, 8), i => g.Pipe(i % 2 == 0 ? g.Stock : Snow, (-46, -38), 20, 7)))
        .Pipe(g.Trim, (34, 47), 20, 7, 12).Pipe(g.Trim, (-54, -46), 20, 5, 8.5f).Pipe(Hex(0x2E8B4A), (28, 35), 20, 9.4f)
        .Draw(() => g.Mesh.Placed(new(0, 33, -12), new(0, 20, 0), () => GearModels.Present(g.Mesh, Hex(0x2E9B4E), Gold), 0.6f)).Round(0, 20, 46);

    /// <summary>
    /// HuntingButt already draws the trigger, so Grip is not called as well.
    /// </summary>
    public static void N79(Gunsmith g) => g.Points((48, 14), (24, 4))
        .HuntingButt(g.Stock).Block(g.Dark, (4, 14), (4, 19), 9).Barrel(g.Metal, (12, 46), 14, 5.8f).Pipe(g.Trim, (38, 41), 14, 6.2f)
        .Slab(g.Stock, 9, (13, 11), (34, 11), (32, 5), (13, 3))
        .Ribs(g.Dark, 1, (22, 24), (19, 29), 4).FrontSight(43, 18).Round(0, 14, 36);

    /// <summary>
    /// The six chambers are drawn on the Magazine bone, so the reload clip moves them as it would a
    /// magazine. Their middles lie 6.4 apart with a radius of 3.8, so neighbours overlap and form
    /// one solid drum.
    /// </summary>
    public static void Ngl(Gunsmith g) => g.Points((54, 14), (30, 0))
        .Grip(g.Dark).SkeletonButt(g.Dark).Block(g.Stock, (-7, 9), (5, 19), 7).Block(g.Stock, (-2, 30), (19, 22), 6)
        .Block(g.Stock, (26, 30), (-2, 20), 12).Barrel(g.Metal, (30, 52), 14, 4.8f)
        .Part(WeaponPart.Magazine, () => g.Mesh.Placed(new(0, 8.5f, 0), default,
            () => g.Mesh.Around(Vector3.Forward, 6, i => g.Pipe(i % 2 == 0 ? g.Metal : g.Trim, (9, 26), 6.4f, 3.8f))))
        .Slab(g.Dark, 4.6f, (31, 10), (37, 10), (36, -5), (31, -5)).Reflex(6, 22).Round(0, 14, 40);
}
