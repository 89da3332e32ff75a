/*
 * Builds the money, zone and wagon objects of the battle modes as children of a root that the
 * caller owns. Where the caller must switch parts later, a rig record hands back the objects
 * concerned. Meshes are drawn in hundredths of a metre and come out in metres, so positions of
 * scene objects taken from drawing units are divided by 100. The bag and wad meshes are kept after
 * their first use, and wagon parts are kept by name in a shared dictionary, so later wagons only
 * add objects.
 */
using System.Collections.Concurrent;
using static Corvane.FieldStrike.Client.Art.Paints;

namespace Corvane.FieldStrike.Client.Art;

/// <param name="Bags">In the order in which they are piled up.</param>
public sealed record MoneyPileRig(SceneObject Pile, SceneObject[] Bags);

/// <param name="Loads">The money in the bay, from none to full; all switched off, and one to be shown at a time.</param>
/// <param name="Solid">Switched off.</param>
public sealed record WagonRig(SceneObject Friendly, SceneObject Enemy, SceneObject Alarm, SceneObject[] Loads, Collider Solid);

/// <summary>The objects of the battle modes. Each is built on the object that it is given.</summary>
public static class ModeProps
{
    /// <summary>
    /// Counts the empty bay too: levels 0 to 5, where level n holds 3n bags and the fullest 15.
    /// </summary>
    private const int Loads = 6;

    private static readonly Color Sackcloth = Hex(0xE2CB96);

    /// <summary>
    /// Over the 3 seconds it turns once and bobs twice, between 0.14 and 0.26 m. The sine is zero
    /// at phase 0 and at phase 1, so the loop closes without a jump; another factor than 4 must
    /// stay even to keep that.
    /// </summary>
    private static readonly AnimationGraph Hovering = AnimationGraph.Playing(new MotionClip("Hover", 3f, loops: true)
        .Rotate("", phase => new(0f, 360f * phase, 0f)).Move("", phase => Vector3.Up * (0.2f + 0.06f * float.SinPi(4f * phase))));

    private static readonly AnimationGraph Sweeping =
        AnimationGraph.Playing(new MotionClip("Sweep", 0.7f, loops: true).Rotate("", phase => new(0f, 360f * phase, 0f)));

    /// <summary>
    /// In hundredths of a metre. Seven bags lie at the bottom and the last two at height 34 rest on
    /// them, so keep the upper ones last: the rig's Bags follow this order.
    /// </summary>
    private static readonly (Vector3 Place, float Yaw)[] BagPlaces =
    [
        (new(0, 0, 0), 0), (new(-52, 0, -14), 30), (new(50, 0, 16), -25), (new(12, 0, -52), 170), (new(-14, 0, 52), 10),
        (new(-58, 0, 44), -50), (new(60, 0, -44), 130), (new(-24, 34, 18), 200), (new(28, 34, -16), 60),
    ];

    /// <summary>The wagons' looks, beams and loads, which every bank battle places anew.</summary>
    private static readonly ConcurrentDictionary<string, Mesh> WagonParts = new();

    public static Mesh Bag => field ??= Sculpting.Model(m => BankModels.Bag(m, Sackcloth));

    /// <summary>Money in flight.</summary>
    public static Mesh Wads => field ??= Sculpting.Model(m => m.Placed(default, default, () => BankModels.WadStack(m, 3), 1.5f));

    /// <summary>A ring with a radius of 5, in white: its own material's colour tints it.</summary>
    public static MeshRenderer CaptureZone(SceneObject root) => root.AddMesh(
        Sculpting.Model(m => m
            .Disc(new(0, 5, 0), 500, Color.White.WithAlpha(0.95f), 482, 48)
            .Disc(new(0, 5, 0), 482, Color.White.WithAlpha(0.25f), 420, 48)
            .Around(Vector3.Up, 12, _ => m.Disc(new(0, 6, 0), 400, Color.White.WithAlpha(0.7f), 388, 3, arc: 18))
            .Around(Vector3.Up, 4, _ => m.Triangle(new(0, 6, 70), new(-36, 6, 120), new(36, 6, 120), Color.White.WithAlpha(0.7f)))
            .FadingWall(500, 70, Color.White.WithAlpha(0.5f), 48)),
        Material.Transparent(Color.White));

    /// <summary>Money that lies on the ground, turning.</summary>
    public static void DroppedMoney(SceneObject root)
    {
        // The machine goes on the child and not on the root, so the root stays where the caller
        // puts it and the halo beside the wads keeps still.
        root.AddChild("Wads").AddMesh(Wads).Object.Add(new AnimationMachine(Hovering));
        root.AddChild("Halo").AddMesh(Halo(48, 45), Material.Transparent(ParticleKit.Health));
    }

    public static MoneyPileRig MoneyPile(SceneObject root)
    {
        var pile = root.AddChild("Pile");
        pile.AddMesh(Sculpting.Model(BankModels.Pallet));
        pile.AddChild("Halo").AddMesh(Halo(170, 110), Material.Transparent(ParticleKit.Health));
        SkillEffects.DesignOf(EffectType.MoneyIndicator).Build(pile.AddChild("Indicator"));
        return new MoneyPileRig(pile, Array.ConvertAll(BagPlaces, bag =>
        {
            // The 14 raises the bags onto the pallet before the change to metres: (-52, 0, -14)
            // becomes (-0.52, 0.14, -0.14).
            var placed = pile.AddChild("Bag", (bag.Place + Vector3.Up * 14f) / 100f).AddMesh(Bag).Object;
            placed.LocalAngles = Vector3.Up * bag.Yaw;
            return placed;
        }));
    }

    /// <summary>2 m wide and 4.8 m long, with its open bay towards +z. Only the friendly look starts switched on.</summary>
    public static WagonRig Wagon(SceneObject root)
    {
        var alarm = Look("Alarm", Hex(0xFFC21E), Scarlet, isOn: false);
        // Two opposite triangles, each scarlet at the lamp and fading to nothing 3.3 m out. The
        // fade needs the transparent material given below.
        var beams = WagonParts.GetOrAdd("Beams", _ => Sculpting.Model(m => m.Around(Vector3.Up, 2, _ =>
            m.Face([default, new(0, 70, 330), new(0, -70, 330)], [Scarlet, Scarlet.WithAlpha(0f), Scarlet.WithAlpha(0f)]))));
        // Hung under the alarm look, so the beams are switched on and off with it.
        alarm.AddChild("Beams", new Vector3(0f, 2.2f, -0.62f)).AddMesh(beams, Material.Transparent(Color.White))
            .Object.Add(new AnimationMachine(Sweeping));

        // The collider reaches from the ground to 2 m and from z = -2.3 to 0, which leaves the
        // open bay on the +z side free.
        return new WagonRig(
            Look("Friendly", Hex(0x2F8FE0), Theme.Friend, isOn: true),
            Look("Enemy", Hex(0xDC4038), Theme.Enemy, isOn: false),
            alarm,
            [.. Enumerable.Range(0, Loads).Select(Load)],
            root.Add(new Collider(ColliderShape.Box(new Vector3(2f, 2f, 2.3f)), new Vector3(0f, 1f, -1.15f)) { Enabled = false }));

        SceneObject Look(string name, Color paint, Color lamps, bool isOn)
        {
            // The name alone is the key, so paint and lamps count only when that name is first
            // built. A look in new colours needs a new name.
            var mesh = WagonParts.GetOrAdd(name, _ => Sculpting.Model(m => BankModels.Wagon(m, paint, lamps)));
            var look = root.AddChild(name).AddMesh(mesh).Object;
            look.SetActive(isOn);
            return look;
        }

        SceneObject Load(int level)
        {
            var load = root.AddChild("Load", BankModels.Bay / 100f);
            load.SetActive(false);
            // The empty level still gets an object, without a mesh, so that the index in Loads
            // equals the level.
            if (level == 0)
                return load;

            return load.AddMesh(WagonParts.GetOrAdd($"Load{level}", _ => Bags(level))).Object;
        }

        static Mesh Bags(int level)
        {
            // The kept bag mesh is already in metres, so these places are too, and the builder is
            // used directly instead of through Sculpting.Model.
            var bags = new MeshBuilder();
            // Three bags across, three deep, nine to a layer, with the second layer shifted by
            // 0.25 along z. Bag 13, for example, lands at x = 0, y = 0.42, z = 0.55 - 0.58 + 0.25
            // = 0.22. The 53 degrees added per bag keep neighbours from looking alike.
            for (var i = 0; i < level * 3; i++)
                bags.Placed(new Vector3(i % 3 * 0.52f - 0.52f, i / 9 * 0.42f, i / 3 % 3 * 0.55f - 0.58f + i / 9 * 0.25f),
                    Vector3.Up * (i * 53f), () => bags.Append(Bag), 1.1f);
            return bags.Build();
        }
    }

    /// <summary>
    /// Drawn in white with only the alpha varying, so the material's colour decides the tint.
    /// </summary>
    private static Mesh Halo(float radius, float height) =>
        Sculpting.Model(m => m.Disc(new(0, 4, 0), radius, Color.White.WithAlpha(0.9f), radius - 6f)
            .FadingWall(radius, height, Color.White.WithAlpha(0.5f), 24));
}
