/*
 * Models the hangar and the podium of the lobby out of plain shapes. Picture hands PhotoStudio a
 * stage that adds the Hangar mesh and returns the camera, and PhotoStudio runs it only when no
 * kept picture is found. Hangar draws the floor, walls and door, then calls Side, Crate, Rack and
 * BankModels.Wagon, which all add to the same MeshBuilder. Shapes are measured in centimetres and
 * the scene in metres: the podium's radius of 95 gives its 1.9 m. Podium is a mesh for live use
 * and is built at its first reading.
 */
using static Corvane.FieldStrike.Client.Art.Paints;

namespace Corvane.FieldStrike.Client.Art;

/// <summary>The hangar behind the lobby's screens, and the podium that a trooper stands on.</summary>
public static class LobbyBackdrop
{
    private static readonly Color Wall = Hex(0x34425C);
    private static readonly Color Floor = Hex(0x3A475F);
    /// <summary>
    /// Colours the podium's ring, the lamps on columns and floor, and the wagon's lamps, so a
    /// change here shows in both the picture and the live podium.
    /// </summary>
    private static readonly Color Strip = Hex(0x3FB4FF);

    /// <summary>Rendered once and softened, so that it costs the lobby one image. Show it with a covering fit.</summary>
    public static Sprite Picture { get; } = PhotoStudio.ShootScenery("backdrop/hangar", new Vector2(1920f, 900f), set =>
    {
        set.AddMesh(Sculpting.Model(Hangar));
        // The camera is a child of the set, so it is destroyed with the scene after the shot. It
        // looks along +z from 8 m before the origin, which puts the door, at about 15.8 m, nearly
        // 24 m away in the fog. The shadow area spans z from -6 to 18 and heights from -1 to 5,
        // enough for the props but not for the upper walls.
        return set.AddChild("Camera", new Vector3(0f, 1.7f, -8f)).Add(new Camera
        {
            FieldOfView = 34f,
            Lighting = new Lighting
            {
                SunDirection = new Vector3(-0.35f, 0.8f, -0.45f),
                SunColor = Hex(0xCFE0FF),
                SunIntensity = 0.75f,
                SkyLight = Hex(0x9AACD0),
                GroundLight = Hex(0x56607C),
                FogColor = Hex(0x263858),
                FogDensity = 0.022f,
                ShadowArea = Bounds.Around(new Vector3(0f, 2f, 6f), new Vector3(26f, 6f, 24f)),
            },
        });
    });

    /// <summary>1.9 m across, with its top at the origin.</summary>
    public static Mesh Podium => field ??= Sculpting.Model(m => m
        .Cylinder(new(0, -5, 0), 86, 10, Hex(0x4A5872), 24, 2.5f).Cylinder(new(0, -15, 0), 95, 10, Hex(0x2A3448), 24, 2.5f)
        .Disc(new(0, 0.2f, 0), 66, Hex(0x5A6A88), 63)
        .Glowing(() => m.Cylinder(new(0, -9.4f, 0), 88, 2.4f, Strip, 24)
            .Around(Vector3.Up, 6, _ => m.Disc(new(0, 0.3f, 0), 79, Strip, 76, 3, arc: 34))));

    private static void Hangar(MeshBuilder m)
    {
        // Tiles of 234 laid 240 apart leave gaps of 6, through which the dark slab shows 1 lower.
        // The shade has four steps from 0.92 to 1.04: tile x = 1, z = 2 gives 13 % 4 = 1, so 0.96.
        // Neighbours in a row differ by 3 or 1 modulo 4 and so never match.
        m.Box(new(0, -6, 600), new(3400, 10, 2600), Ink)
            .Row(14, new(240, 0, 0), x => m.Row(10, new(0, 0, 240), z =>
                m.Box(new(-1560, -3, -480), new(234, 6, 234), Floor.Shade(0.92f + (x * 3 + z * 5) % 4 * 0.04f))))
            .Box(new(0, 450, 1620), new(3400, 900, 40), Wall.Shade(0.8f))
            .Pair(() => Side(m));

        // The great door, shut, under a winged emblem.
        m.Row(7, new(0, 78, 0), i => m.Box(new(0, 40, 1580), new(900, 72, 30), Wall.Shade(i % 2 == 0 ? 1.15f : 1.05f), 8))
            .Row(12, new(76, 0, 0), _ => m.Plate(Amber.Shade(0.8f), new(-440, 10, 1560), 4, (-18, 0), (18, 0), (52, 50), (16, 50)))
            .Box(new(0, 590, 1560), new(1080, 70, 90), Charcoal, 10)
            .Glowing(() => m.Row(5, new(180, 0, 0), _ => m.Box(new(-360, 575, 1512), new(110, 12, 6), Hex(0xCFE6FF))))
            .Star(new(0, 330, 1560), 90, 8, Wall.Shade(1.6f))
            .Pair(() => m.Row(3, new(0, -44, 0), i => m.Plate(Wall.Shade(1.6f), new(0, 380, 1560), 8, (110 - i * 14, -16),
                (330 - i * 70, -16), (360 - i * 70, 16), (100 - i * 8, 16))));

        // Placed shifts and turns whatever its callback draws, so the wagon is drawn about its own
        // origin and needs no knowledge of the hangar.
        m.Placed(new(-640, 0, 900), new(0, -38, 0), () => BankModels.Wagon(m, Hex(0x2F6FB0), Strip));
        Crate(m, new(-500, 0, 160), 12, Olive);
        // Stands on the crate before it: 78 lies between the body's top at 76 and the top of the
        // end straps at 79.
        Crate(m, new(-560, 78, 190), -8, Olive.Shade(0.85f));
        Crate(m, new(-655, 0, 210), -20, Gunmetal);
        Crate(m, new(480, 0, 330), -14, Olive);
        Crate(m, new(760, 0, 1050), 8, Gunmetal);
        Crate(m, new(750, 78, 1050), -6, Olive);
        // The row's step and the offset for odd numbers add up: the drums stand at z 180, 278 and
        // 256, so the middle one, in its own colour, is set back.
        m.Row(3, new(66, 0, 38), i => m.Placed(new(560, 0, 180 + i % 2 * 60), default, () => m
            .Cylinder(new(0, 46, 0), 30, 92, i == 1 ? Hex(0xA8402F) : Hex(0x2F5F9A), 12)
            .Row(2, new(0, 34, 0), _ => m.Cylinder(new(0, 29, 0), 31.5f, 4, Charcoal, 12))));
        m.Placed(new(520, 0, 800), new(0, 24, 0), () => Rack(m));
    }

    /// <summary>
    /// Draws only the side where x is positive; Hangar calls it inside Pair to get the other. The
    /// three bays start at x 510, 890 and 1270, each 40 nearer to the camera than the last. The
    /// painted line and its lamps rise slightly above the tiles, whose top is at 0, so that they
    /// are not hidden in them.
    /// </summary>
    private static void Side(MeshBuilder m) => m
        .Row(3, new(380, 0, -40), _ => m
            .Box(new(510, 450, 1540), new(90, 900, 110), Wall, 10).Box(new(510, 50, 1530), new(120, 100, 140), Charcoal, 10)
            .Glowing(() => m.Box(new(510, 400, 1482), new(12, 520, 6), Strip))
            .Box(new(700, 290, 1500), new(300, 16, 160), Charcoal).Box(new(700, 370, 1424), new(300, 6, 6), Amber.Shade(0.7f))
            .Row(4, new(75, 0, 0), _ => m.Box(new(588, 330, 1424), new(5, 80, 5), Gunmetal))
            .Plate(Hex(0x23508A), new(700, 720, 1490), 4, (-60, 0), (60, 0), (60, -250), (0, -290), (-60, -250))
            .Row(2, new(0, 40, 0), _ => m.Plate(Amber, new(700, 540, 1486), 4, (0, 14), (40, -14), (40, -36), (0, -8), (-40, -36), (-40, -14))))
        .Box(new(300, 0.5f, 600), new(12, 1, 1900), Amber.Shade(0.72f))
        .Glowing(() => m.Row(7, new(0, 0, 220), _ => m.Box(new(335, 1, 100), new(14, 3, 44), Strip)));

    /// <summary>
    /// Stands on the given place, with its label on the -z side, which faces the camera at small
    /// yaws.
    /// </summary>
    private static void Crate(MeshBuilder m, Vector3 place, float yaw, Color paint) => m.Placed(place, new(0, yaw, 0), () => m
        .Box(new(0, 38, 0), new(150, 76, 90), paint, 6).Box(new(0, 58, 0), new(154, 6, 94), Ink)
        .Box(new(0, 32, -45), new(44, 18, 2), Ivory.Shade(0.8f))
        .Pair(() => m.Box(new(52, 39, 0), new(12, 80, 94), paint.Shade(0.7f), 2)));

    private static void Rack(MeshBuilder m)
    {
        WeaponName[] weapons = [WeaponName.AR_AH74U, WeaponName.Sniper_SVD, WeaponName.Rocket_RPG, WeaponName.Shotgun_MP133, WeaponName.AR_M16A4];
        // Weapon meshes are in metres, hence the scale of 100 among shapes in centimetres. The row
        // follows the array's length but the board does not: five weapons end at x 104, and a
        // sixth would hang at 152, past the board's edge at 130.
        m.Box(new(0, 115, 14), new(260, 210, 12), Wall.Shade(1.2f), 4).Box(new(0, 20, 0), new(270, 40, 60), Charcoal, 4)
            .Glowing(() => m.Box(new(0, 208, 4), new(230, 6, 6), Hex(0xCFE6FF)))
            .Row(weapons.Length, new(48, 0, 0),
                i => m.Placed(new(-88, 106, -4), new(-90, 90, 0), () => m.Append(WeaponDesigns.All[weapons[i]].Model.Mesh), 100f));
    }
}
