/*
 * Photographs particle effects, props and mode objects into grids of captioned cells. Each sheet
 * method makes Cell records, a name with a delegate that furnishes a scene, and hands them to
 * Cells, which works out the cell size and calls Photograph. Photograph builds a scene for that
 * cell alone, runs the delegate, takes the picture and destroys the scene. The delegates call Play
 * to step emitters by hand, so an effect is caught at a chosen age however long the rendering
 * takes.
 */
using Corvane.FieldStrike.Client.Art;
using Corvane.FieldStrike.Engine.Particles;
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Gallery.Art;

/// <summary>Effects and props on a sunny ground, each in its own cell and caught in mid-play.</summary>
public sealed class EffectSheet : Sheet
{
    private const float Tick = 1f / 60f;

    /// <summary>
    /// These get 10 m cells in OverAreas and are excluded from OnTroopers, so between them the two
    /// sheets show each effect type but None once. A new type lands in OnTroopers until it is
    /// listed here.
    /// </summary>
    private static readonly EffectType[] Wide =
    [
        EffectType.Grenade, EffectType.ShockWave, EffectType.DiveAim, EffectType.DiveExplosion,
        EffectType.RootWaveTraps, EffectType.RootWaveTrails,
        EffectType.HealAoE, EffectType.AreaDamageDominator, EffectType.SiegeModeHeal, EffectType.HealAoESanta, EffectType.LifestealSkulls,
    ];

    private static readonly Mesh Ground = new MeshBuilder().Disc(default, 60f, Color.Hex(0xC9AC80)).Build();

    public override bool IsInterface => false;

    public override float SettlingSeconds => 0f;

    public void OnTroopers() => Cells(8, 3.4f, [.. Enum.GetValues<EffectType>().Except([EffectType.None, .. Wide]).Select(Skill)]);

    public void OverAreas() => Cells(4, 10f, [.. Wide.Select(Skill)]);

    /// <summary>
    /// Three blasts at five ages make 15 cells. With five columns each row follows one blast as it
    /// grows older, so the number of ages and the column count must change together.
    /// </summary>
    public void Blasts() => Cells(5, 7f,
    [
        .. new[] { ("Grenade", WeaponEffects.GrenadeBlast), ("Stun", WeaponEffects.StunBlast),
            ("Snow", WeaponEffects.SnowBlast) }.SelectMany(blast =>
            new[] { 0.06f, 0.15f, 0.3f, 0.5f,
                0.85f }.Select(seconds => new Cell(blast.Item1, set => Play(blast.Item2, set.AddChild("Blast"), seconds)))),
    ]);

    public void Shots() => Cells(5, 2.8f,
    [
        .. new[] { TrooperClass.Scout, TrooperClass.Brakka, TrooperClass.Torquer, TrooperClass.Vexton,
            TrooperClass.Battler }.Select(trooper => new Cell($"{trooper}", set =>
        {
            // Stand has already advanced the pose, so the muzzle is where the aiming trooper holds
            // it when the flash and tracer are attached.
            var weapon = Stand(set, trooper, yaw: 40f);
            Play(WeaponEffects.MuzzleFlash(weapon.Type), weapon.Muzzle.AddChild("Flash"), 0.03f);
            WeaponEffects.AddTracer(weapon.Muzzle.AddChild("Tracer", Vector3.Forward * 2.4f));
        })),
        new("Wall", set => Play(WeaponEffects.WallImpact, Raised(set), 0.06f)),
        new("Trooper", set => Play(WeaponEffects.TrooperImpact, Raised(set), 0.06f)),
        new("Melee", set => Play(WeaponEffects.MeleeImpact, Raised(set), 0.06f)),
        new("Rocket", set => Play(WeaponEffects.RocketExhaust, Raised(set).AddMesh(PropMeshes.Rocket).Object, 0.5f, speed: 8f)),
        new("Snowball", set => Play(WeaponEffects.SnowExhaust, Raised(set).AddMesh(PropMeshes.Snowball).Object, 0.5f, speed: 8f)),
    ]);

    /// <summary>
    /// Reflection picks up each public property of PropMeshes, so a new mesh appears here by
    /// itself. The null target and the cast require those properties to be static and to hold a
    /// Mesh.
    /// </summary>
    public void Props() => Cells(5, 1.1f,
    [
        .. typeof(PropMeshes).GetProperties().Select(prop => new Cell(prop.Name, set =>
        {
            var mesh = (Mesh)prop.GetValue(null)!;
            var shown = set.AddChild(prop.Name, Vector3.Up * 0.35f).AddMesh(mesh).Object;
            shown.LocalAngles = Vector3.Up * 130f;
            // Brings props of different sizes to one diagonal of 0.95: a mesh whose bounds measure
            // 1.9 across is scaled by 0.5.
            shown.LocalScale = new Vector3(0.95f / mesh.Bounds.Size.Length());
        })),
    ]);

    public void Modes() => Cells(3, 5.5f,
    [
        new("Friendly wagon", set => Park(set, 230f, wagon => wagon.Friendly, load: 2)),
        new("Enemy wagon", set => Park(set, 50f, wagon => wagon.Enemy, load: 5)),
        new("Alarm", set => Park(set, 120f, wagon => wagon.Alarm, load: 4)),
        new("Money pile", set => ModeProps.MoneyPile(set.AddChild("Pile"))),
        new("Dropped money", set => ModeProps.DroppedMoney(set.AddChild("Money"))),
        new("Capture zone", set =>
        {
            var zone = ModeProps.CaptureZone(set.AddChild("Zone"));
            (zone.Material.Color, zone.Object.LocalScale) = (Theme.Friend, new Vector3(0.55f));
        }),
    ]);

    /// <summary>As the player sees them in battle: from behind, in the colours of a side.</summary>
    public void Backs() => Cells(13, 2.7f,
    [
        .. Enum.GetValues<TrooperClass>().Select((trooper, i) => new Cell($"{trooper}", set =>
        {
            Stand(set, trooper, yaw: 14f);
            set.GetInChildren<TrooperRig>()!.ShowSide(i % 2 == 0 ? Theme.Friend : Theme.Enemy);
        })),
    ]);

    /// <summary>
    /// Puts the effect on a trooper turned by 140 degrees and turns the effect with it, except for
    /// Dash, which keeps angle 0. The heights lift a few effects off the ground.
    /// </summary>
    private static Cell Skill(EffectType type) => new($"{type}", set =>
    {
        Stand(set, TrooperClass.Nameless, yaw: 140f);
        var design = SkillEffects.DesignOf(type);
        var height = type switch
        {
            EffectType.StunStars or EffectType.StunStarsEnd => 2f,
            EffectType.Reload => 1.5f,
            EffectType.LifestealSkulls => 1f,
            _ => 0f
        };
        var place = set.AddChild("Effect", Vector3.Up * height);
        place.LocalAngles = Vector3.Up * (type == EffectType.Dash ? 0f : 140f);
        // A looping design gets 1.5 seconds to build up its particles, while a one-off is caught
        // after 0.25, before it has run far. Only the two trails move, since they need a path to
        // be strewn along.
        Play(design, place, design.Loops ? 1.5f : 0.25f, speed: type is EffectType.Sprint or EffectType.MoneyTrail ? 4f : 0f);
    });

    private static WeaponRig Stand(SceneObject set, TrooperClass trooper, float yaw)
    {
        var rig = TrooperRig.Build(trooper, set.AddChild("Trooper"));
        var weapon = rig.Arm(TrooperRig.SignatureWeaponOf(trooper))!;
        rig.Object.LocalAngles = Vector3.Up * yaw;
        rig.Animator.SetBool("Aiming", true);
        // The aiming flag must be set before this step: the second of animation carries the rig
        // into the aiming pose, and callers read the muzzle's place right after.
        rig.Advance(1f);
        return weapon;
    }

    private static SceneObject Raised(SceneObject set)
    {
        var place = set.AddChild("Place", Vector3.Up);
        place.LocalAngles = Vector3.Up * 110f;
        return place;
    }

    private static void Park(SceneObject set, float yaw, Func<WagonRig, SceneObject> look, int load)
    {
        var wagon = ModeProps.Wagon(set.AddChild("Wagon"));
        wagon.Solid.Object.LocalAngles = Vector3.Up * yaw;
        // Hiding the friendly look comes first because the chosen look may be that same object;
        // the other way round, a friendly wagon would end up hidden.
        wagon.Friendly.SetActive(false);
        look(wagon).SetActive(true);
        wagon.Loads[load].SetActive(true);
    }

    /// <summary>
    /// Ages an effect in steps of Tick, rounding up: 0.03 seconds takes two steps, about 0.033 in
    /// all.
    /// </summary>
    private static void Play(EffectDesign design, SceneObject place, float seconds, float speed = 0f)
    {
        // Starts the place behind its spot so that the steps below bring it back there. At speed 8
        // for 0.5 seconds it begins 4 m back, and the trail lies along the way it came.
        place.Position -= place.Forward * speed * seconds;
        var emitters = design.Build(place).Object.GetAllInChildren<ParticleEmitter>();
        for (var time = 0f; time < seconds; time += Tick)
        {
            place.Position += place.Forward * speed * Tick;
            emitters.ForEach(emitter => emitter.Advance(Tick));
        }
    }

    private void Cells(int columns, float metres, Cell[] cells)
    {
        // Fits the rows to the sheet: 15 cells in 5 columns make 3 rows, with cells of 252 by 236
        // after the gap.
        var size = new Vector2(1280f / columns, 720f / MathF.Ceiling((float)cells.Length / columns)) - new Vector2(4f);
        Show(Solid(Theme.Night).Fill().With(Grid(columns, size.X, size.Y, cells.Select(cell =>
            Picture(Photograph(cell, size, metres))
                .With(Label().Font(13f).Literal(cell.Name).Centered().Size(size.X, 18f).At(Anchor.Bottom)))).Gap(4f).Fill(2)));
    }

    private static Sprite Photograph(Cell cell, Vector2 size, float metres)
    {
        var set = new SceneObject(cell.Name);
        set.AddChild("Ground").AddMesh(Ground).CastsShadows = false;
        cell.Stage(set);

        // The camera is disabled and draws when Snapshot asks for it. Its offset grows with the
        // metres a cell should cover, so the viewing angle stays the same and only the distance
        // changes.
        var camera = set.AddChild("Camera", new Vector3(0f, 0.85f, -1.45f) * metres).Add(new Camera
        {
            Enabled = false,
            Subject = set,
            FieldOfView = 35f,
            Lighting = new Lighting { ShadowArea = Bounds.Around(Vector3.Up, new Vector3(metres * 2f)) },
        });
        // Aims at 0.27 of the covered metres but no higher than 1 m: a 2.8 m cell looks at 0.756,
        // a 10 m cell at 1.
        camera.Object.LookAt(Vector3.Up * MathF.Min(metres * 0.27f, 1f));
        // Rendered at twice the cell's size for sharper detail. The picture has to be taken before
        // the scene is destroyed; the sprite then returns this finished image and needs nothing
        // from the scene.
        var image = camera.Snapshot((int)size.X * 2, (int)size.Y * 2);
        set.DestroyNow();
        return Sprite.FromImage(cell.Name, size, () => image);
    }

    private sealed record Cell(string Name, Action<SceneObject> Stage);
}
