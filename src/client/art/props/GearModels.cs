/*
 * Draws hand-held props with chained MeshBuilder calls, each method adding one object's parts to
 * the builder that it is given and returning nothing. Sizes are in hundredths of a metre, and
 * parts are placed from the object's own middle, except for the trap, which stands on y = 0.
 * Colours that differ between variants come in as parameters, so one drawing serves several
 * meshes. Grenade and Canister end with the shared Fuse, whose fixed heights tie it to the tops of
 * both bodies.
 */
using static Corvane.FieldStrike.Client.Art.Paints;

namespace Corvane.FieldStrike.Client.Art;

/// <summary>Drawings of the small things that troopers carry, throw and fire, each around its own middle.</summary>
internal static class GearModels
{
    public static void Grenade(MeshBuilder m)
    {
        // For i of 0, 1 and 2 the tilt 26 - i * 26 gives 26, 0 and -26 degrees, and the middle
        // stud sits further out, at 5.2 instead of 4.4. The studs so follow the bulge of the
        // ellipsoid.
        m.Ellipsoid(default, new(5.4f, 6.8f, 5.4f), Olive.Shade(0.6f), 8, 5)
            .Around(Vector3.Up, 8, _ => m.Row(3, new(0, 3.6f, 0),
                i => m.TiltedBox(new(0, -3.6f, i == 1 ? 5.2f : 4.4f), new(3.1f, 3, 1.8f), new(26 - i * 26, 0, 0), Hex(0x6F9440))))
            .Cylinder(new(0, 6, 0), 3.2f, 1.4f, Amber, 8);
        Fuse(m);
    }

    public static void Canister(MeshBuilder m, Color light)
    {
        // The lit bands have a radius of 4.6 against the body's 4.4; any thinner than the body and
        // they would vanish inside it.
        m.Cylinder(default, 4.4f, 13, Gunmetal, 8, 0.8f)
            .Glowing(() => m.Row(2, new(0, 5, 0), _ => m.Cylinder(new(0, -2.5f, 0), 4.6f, 2.2f, light, 8)));
        Fuse(m);
    }

    public static void Mine(MeshBuilder m) => m
        .Cylinder(default, 15, 5, Charcoal, 10, 1.2f).Dome(new(0, 2.5f, 0), new(11, 4.5f, 11), Amber, 10, 2)
        .Around(Vector3.Up, 5, _ => m.Box(new(0, 0.5f, 14), new(5, 6, 7), Steel, 1))
        .TeamLit(() => m.Cylinder(new(0, 7.4f, 0), 3.6f, 3, Scarlet, 6));

    /// <summary>Flies along z.</summary>
    public static void Rocket(MeshBuilder m, Color body, Color nose) => m.Placed(default, new(90, 0, 0), () => m
        .Lathe(default, [new(0, -24), new(2.2f, -24), new(2.2f, -12), new(5, -4), new(5, 5)], body, 8)
        .Lathe(default, [new(5, 5), new(3.6f, 11), new(1.2f, 17), new(0, 18)], nose, 8)
        .Cylinder(new(0, 3, 0), 5.2f, 1.8f, Amber, 8)
        .Around(Vector3.Up, 4, _ => m.Fin(Charcoal, 0.6f, (2, -15), (4.6f, -20), (4.6f, -25), (2, -23))));

    public static void Snowball(MeshBuilder m) => m.Sphere(default, 10, Snow, 7, 5).Rock(new(2, 2, 1), new(9.5f, 8.5f, 9.5f), Hex(0xD6ECFF), 2);

    public static void Drone(MeshBuilder m) => m
        .Ellipsoid(default, new(8, 5.5f, 11), Snow, 8, 4).Box(new(0, 4.5f, -1), new(5, 2.4f, 13), Crimson).Puck(new(0, 0, 9.5f), 4, 4, Ink)
        .Glowing(() => m.Puck(new(0, 0, 11.4f), 2.6f, 1, Scarlet, 6))
        .Placed(default, new(0, 45, 0), () => m.Around(Vector3.Up, 4, _ => m
            .Box(new(0, 1, 11), new(2.4f, 2, 10), Charcoal).Cylinder(new(0, 2, 16), 2, 5, Gunmetal, 5)
            .Cylinder(new(0, 4.6f, 16), 6.5f, 0.5f, Steel, 6)));

    public static void Medkit(MeshBuilder m) => m
        .Box(default, new(30, 22, 12), Snow, 2.4f).Box(default, new(30.6f, 22.6f, 1.6f), Steel)
        .Tube(Charcoal, new(-6, 10, 0, 1.3f), new(-5, 15, 0, 1.3f), new(5, 15, 0, 1.3f), new(6, 10, 0, 1.3f))
        .Pair(() => m.Box(new(12.5f, 0, 0), new(2.6f, 22.8f, 12.8f), Hex(0x2FA84F)))
        .Cross(default, 14, 13, Hex(0x35C759));

    public static void Detonator(MeshBuilder m) => m
        .Box(new(0, 4, 0), new(7, 18, 6), Amber, 1.2f).Row(2, new(0, 4, 0), _ => m.Box(new(0, 6, 0), new(7.3f, 1.8f, 6.3f), Ink))
        .Limb(new(2, 12, -1.5f), new(2, 30, -1.5f), 0.6f, 0.4f, Ink, 4).Glowing(() => m.Cylinder(new(-0.6f, 14, 0.4f), 2.4f, 3, Scarlet, 6));

    /// <summary>Its jaws closed around the feet of whoever stands on its middle.</summary>
    public static void Trap(MeshBuilder m) => m.Shiny(() => m
        .Cylinder(new(0, 2, 0), 18, 4, Charcoal, 8).Box(new(0, 2, 0), new(104, 4, 9), Gunmetal)
        .Around(Vector3.Up, 2, _ => m.Placed(new(0, 4, 0), new(-32, 0, 0), () =>
        {
            // The profile ends on its first point, which closes the bar's section, and the arc of
            // 180 makes one half ring. Around then draws the second jaw opposite.
            m.Lathe(default, [new(40, 0), new(46, 0), new(46, 5), new(40, 5), new(40, 0)], Gunmetal, 7, 180);
            // Seven teeth, from -75 to 75 degrees. Each is rooted at radius 43, the middle of the
            // 40 to 46 bar, and leans in to 38. Its root at height 4 is sunk below the bar's top
            // at 5, so no gap shows.
            for (var angle = -75f; angle <= 75f; angle += 25f)
                m.Spike(Sculpting.Heading(angle) * 43f + new Vector3(0, 4, 0), Sculpting.Heading(angle) * 38f + new Vector3(0, 21, 0), 6, Chrome);
        })));

    /// <summary>
    /// Each ribbon is 0.8 larger than the box in two directions, which leaves it 0.4 proud of those
    /// faces. The bow starts at y = 11, the top of a box 22 high.
    /// </summary>
    public static void Present(MeshBuilder m, Color paper, Color ribbon) => m
        .Box(default, new(24, 22, 24), paper).Box(default, new(5, 22.8f, 24.8f), ribbon).Box(default, new(24.8f, 22.8f, 5), ribbon)
        .Pair(() => m.Plate(ribbon, new(0, 11, 0), 4, (0, 0), (10, 1), (8, 9)));

    public static void Syringe(MeshBuilder m) => m
        .Glowing(() => m.Cylinder(default, 4, 16, Acid, 8)).Cylinder(new(0, 9, 0), 6, 2.4f, Snow, 8).Cylinder(new(0, -9.5f, 0), 4.4f, 4, Snow, 8)
        .Cylinder(new(0, 14, 0), 1.4f, 9, Steel, 6).Cylinder(new(0, 19, 0), 4.4f, 2, Crimson, 8)
        .Limb(new(0, -11, 0), new(0, -24, 0), 0.9f, 0.2f, Chrome, 4);

    /// <summary>
    /// The lid spans y from 6 to 12 and overlaps the body, which ends at 8. The clasps run from 1.5
    /// to 8.5, across the lid's lower edge.
    /// </summary>
    public static void Toolbox(MeshBuilder m) => m
        .Box(default, new(34, 16, 16), Hex(0x2A68C8), 1.5f).Box(new(0, 9, 0), new(35, 6, 17), Hex(0x3F82E6), 2)
        .Tube(Charcoal, new(-8, 11, 0, 1.3f), new(-7, 17, 0, 1.3f), new(7, 17, 0, 1.3f), new(8, 11, 0, 1.3f))
        .Pair(() => m.Box(new(9, 5, 0), new(4, 7, 18), Chrome));

    /// <summary>
    /// The stem begins at y = 6.4, just inside both the canister's top at 6.5 and the grenade's
    /// collar, which ends at 6.7. Moving either top means moving this too. The lever's inner edge
    /// keeps to x = 6.2 or more on its way down, outside the grenade's radius of 5.4.
    /// </summary>
    private static void Fuse(MeshBuilder m) => m.Shiny(() => m
        .Cylinder(new(0, 8.4f, 0), 2.2f, 4, Steel, 6)
        .Plate(Steel, default, 2.4f, (-2, 11.4f), (3, 11.4f), (7.4f, 5), (8, -3), (6.8f, -3), (6.2f, 4.6f), (2.4f, 10), (-2, 10))
        .Placed(new(-4.6f, 8.4f, 0.5f), new(90, 0, 0), () => m.Torus(default, 2.6f, 0.5f, Gold, 8, 3)));
}
