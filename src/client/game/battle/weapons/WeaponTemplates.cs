/*
 * Builds the templates from which a weapon's parts are made: its controller, raycaster, fire
 * visualiser and view. The first three are chosen by WeaponType and are plain components, while
 * ViewOf builds a rig for a WeaponName and lets the rig's type decide the view and the effects
 * fixed to it. The parts cast one another to concrete types at run time, so the switches must
 * agree for every weapon type. The tracer, trail and blow templates are static and shared by the
 * weapons that use them.
 */
namespace Corvane.FieldStrike.Client.Battle;

/// <summary>The pieces that each kind of weapon is made of.</summary>
internal static class WeaponTemplates
{
    /// <summary>From the start of a swing to the moment that it lands.</summary>
    private const float SwingSeconds = 0.16f;

    /// <summary>
    /// The speed counts flights per second, so a tracer takes 1 / 14, about 0.07 seconds, to any
    /// hit point.
    /// </summary>
    private static readonly Template<Trace> Tracer =
        new(nameof(Trace), root => WeaponEffects.AddTracer(root).Object.Add(new Trace(traceSpeed: 14f)));
    private static readonly Template<Trail> BulletTrail =
        new(nameof(Trail), root => root.Add(new Trail(WeaponEffects.AddBulletTrail(root, WeaponType.AR))));

    /// <summary>
    /// At 20 flights per second this trail arrives in 0.05 seconds, half the time of the default
    /// 10. With both switches off it keeps its full width and opacity in flight.
    /// </summary>
    private static readonly Template<Trail> SniperTrail = new(nameof(Trail), root =>
        root.Add(new Trail(WeaponEffects.AddBulletTrail(root, WeaponType.Sniper), trailSpeed: 20f) { FadeOut = false, ScaleDown = false }));

    private static readonly Template<HitImpact> Blow = HitImpact.TemplateOf(WeaponEffects.MeleeImpact, SoundNames.TrooperImpact);

    /// <summary>
    /// A firearm controller, the rocket launcher's included, casts its raycaster to
    /// WeaponRaycasterFirearm, and the melee one to WeaponRaycasterMelee. A type that moves to
    /// another arm here must move in RaycasterOf too, or the cast throws.
    /// </summary>
    public static ITemplate<WeaponController> ControllerOf(WeaponType type) => type switch
    {
        WeaponType.Melee => Of<WeaponControllerMelee>(),
        WeaponType.RocketLauncher => Of<WeaponControllerRocketLauncher>(),
        _ => Of<WeaponControllerFirearm>(),
    };

    // A sniper rifle warms up too, but its one shot must not be spent on a near miss.
    public static ITemplate<WeaponRaycaster> RaycasterOf(WeaponType type) => type switch
    {
        WeaponType.Melee => Of<WeaponRaycasterMelee>(),
        WeaponType.MG => Of<WeaponRaycasterWarmupFirearm>(),
        _ => Of<WeaponRaycasterFirearm>(),
    };

    /// <summary>
    /// The warming-up visualiser casts the character's weapon view to IWarmingUpWeaponView, so the
    /// type that gets it here needs such a view from ViewOf.
    /// </summary>
    public static ITemplate<WeaponFireVisualiser> FireVisualiserOf(WeaponType type) => type switch
    {
        WeaponType.Melee => Of<WeaponFireVisualiserMelee>(),
        WeaponType.MG => Of<WeaponFireVisualizerWarmingUpFirearm>(),
        WeaponType.RocketLauncher => Of<WeaponFireVisualizerRocketLauncher>(),
        _ => Of<WeaponFireVisualizerFirearm>(),
    };

    public static Template<WeaponView> ViewOf(WeaponName weapon) => new(weapon.ToString(), root =>
    {
        // The type is known only once the rig is built, so the view is chosen inside the
        // template's delegate and not by the caller.
        var rig = WeaponRig.Build(weapon, root);
        return root.Add(rig.Type switch
        {
            WeaponType.Melee => Blade(rig),
            WeaponType.RocketLauncher => Launcher(rig),
            WeaponType.MG => MachineGun(rig),
            _ => new WeaponView(rig, AddBullets(rig)),
        });
    });

    private static Template<T> Of<T>()
        where T : Component, new() => new(typeof(T).Name, root => root.Add<T>());

    private static WeaponView Blade(WeaponRig rig)
    {
        rig.Object.Add(new MeleeAttackVizualizer(Blow) { AttackDuration = SwingSeconds });
        return new WeaponView(rig);
    }

    /// <summary>
    /// A launcher gets a flash but no BulletController, since a rocket and not a bullet is drawn.
    /// The name picks the rocket, because both kinds share one weapon type.
    /// </summary>
    private static RocketLauncherView Launcher(WeaponRig rig) =>
        new(rig, AddFlash(rig), rig.Name == WeaponName.RocketLauncher_Santa ? SnowballRocket.Template : MissileRocket.Template);

    private static MinigunView MachineGun(WeaponRig rig)
    {
        // A machine gun's rig must come with an animator: both handlers below are hooked to its
        // events.
        var animator = rig.Animator!;
        animator
            .On("Fire", rig.Cage.Add<MinigunShootAnimationHandler>().Fire)
            .On("PlayReloadAnimation", rig.Object.Add(new CusomMinigunReloadAnimation(rig.Cage, animator)).PlayReloadAnimation);
        return new MinigunView(rig, AddBullets(rig), SoundNames.Shot(rig.Name));
    }

    /// <summary>Gives the muzzle flash.</summary>
    private static ParticleEmitter AddBullets(WeaponRig rig)
    {
        // A shotgun has no trail, so its pellets show only as tracers at 0.55 of the usual size.
        // Types without an arm of their own, the machine gun among them, use the AR trail.
        rig.Object.Add(new BulletController(rig.Muzzle, HitImpactCollection.Default)
        {
            Trail = rig.Type switch { WeaponType.Sniper => SniperTrail, WeaponType.Shotgun => null, _ => BulletTrail },
            Trace = Tracer,
            TraceSize = new Vector3(rig.Type == WeaponType.Shotgun ? 0.55f : 1f),
        });
        return AddFlash(rig);
    }

    /// <summary>
    /// The flash hangs under the muzzle and so moves with it. It stays dark until something plays
    /// it.
    /// </summary>
    private static ParticleEmitter AddFlash(WeaponRig rig) =>
        WeaponEffects.MuzzleFlash(rig.Type).Build(rig.Muzzle.AddChild("Flash"), playsOnEnable: false);
}
