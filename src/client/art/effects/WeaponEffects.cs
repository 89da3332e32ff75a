/*
 * Describes the effects of weapons as designs: blasts, impacts, exhausts and muzzle flashes, plus
 * the tracer and trail components that are added to a moving object. The fixed designs are built
 * once, when the class is initialised, while MuzzleFlash builds a new one on each call. Blast,
 * Wake and Muzzle are the shared recipes behind the variants, and SkillEffects also uses Blast.
 * Directed effects take +z as forward, so the caller has to turn the object first.
 */
using static Corvane.FieldStrike.Client.Art.Paints;
using static Corvane.FieldStrike.Client.Art.ParticleKit;

namespace Corvane.FieldStrike.Client.Art;

/// <summary>Muzzle flashes, tracers, impacts and explosions.</summary>
public static class WeaponEffects
{
    /// <summary>
    /// Must stay above the blast properties: their initialisers run in textual order and reach this
    /// through Fireball, which would otherwise store null as its colours.
    /// </summary>
    private static readonly Gradient Burning = new(
        new(0f, Hex(0xFFFBD8)), new(0.25f, Flare), new(0.5f, Ember), new(0.75f, Hex(0xB23A22)), new(1f, Soot.WithAlpha(0.3f)));

    /// <summary>
    /// One material and one mesh serve every tracer, so a change to either shows on all of them.
    /// </summary>
    private static readonly Material Unlit = Material.Unlit(Color.White);

    /// <summary>
    /// Two spikes share a base at the origin: a long one trailing back along -z and a short, paler
    /// one pointing ahead.
    /// </summary>
    private static readonly Mesh TracerMesh = Sculpting.Model(m => m
        .Spike(default, new(0, 0, -170), 2.6f, Hex(0xFFD84A)).Spike(default, new(0, 0, 22), 2.6f, Hex(0xFFFBD8)));

    public static EffectDesign GrenadeBlast { get; } = Blast(1.15f);

    public static EffectDesign RocketBlast { get; } = Blast(0.9f);

    public static EffectDesign DroneBlast { get; } = Blast(0.55f);

    /// <summary>
    /// The glow lasts longer than the flash, 0.3 against 0.2 seconds, and the stars outlive both.
    /// The hemisphere source is meant to throw those stars up and outwards.
    /// </summary>
    public static EffectDesign StunBlast { get; } = new(
        Ripple(Cyan, 4f, 0.5f), Glow(Snow, 6f, 0.3f).At(1f), Flash(Snow, 4.5f, 0.2f).At(0.9f), Sparks(24, Cyan, 14f, 0.25f),
        Once(9, ParticleShapes.Bolt, Cyan, (0.6f, 1f), (0.3f, 0.5f)) with { Speed = (6f, 11f), Drag = 5f, Roll = (0f, 360f) },
        Once(8, QuadShape.Star, Flare, (0.3f, 0.5f), (0.6f, 0.9f)) with
        {
            Source = ParticleSource.Hemisphere,
            Speed = (4f, 8f),
            Drag = 3f,
            Spin = 240f,
        });

    /// <summary>
    /// The flakes live up to 1.3 seconds and the puffs at most 0.9, so flakes are still sinking
    /// after the cloud has gone.
    /// </summary>
    public static EffectDesign SnowBlast { get; } = new(
        Ripple(Hex(0xA8E4FF), 3.2f, 0.5f), (Puffs(16, Hex(0xF0F8FF), 1.5f, 10f, 0.9f) with { Source = ParticleSource.Hemisphere }).At(0.5f),
        Flash(Snow, 3.5f).At(0.8f), Debris(14, Hex(0xBFE8FF), 10f, 0.3f),
        Once(12, ParticleShapes.Snowflake, Hex(0x8FD8FF), (0.3f, 0.6f), (0.8f, 1.3f)) with
        {
            Speed = (5f, 10f),
            Drag = 3.5f,
            Gravity = 2f,
            Spin = 120f,
        });

    /// <summary>Looks along the surface's normal.</summary>
    public static EffectDesign WallImpact { get; } = new(
        Flash(Flare, 0.4f, 0.08f).At(0f, 0.06f), Sparks(5, Flare, 6f, 0.08f).Forward(55f),
        Puffs(3, Snow.WithAlpha(0.7f), 0.4f, 2.2f, 0.5f).Forward(25f),
        Debris(3, Hex(0x8A8078), 3.5f, 0.07f).Forward(45f),
        (Once(1, ParticleShapes.Shard, Ink.WithAlpha(0.7f), 0.09f, 0.95f) with { Facing = QuadFacing.AcrossAxis, Roll = (0f, 360f) })
            .Forward(0f).At(0f, 0.015f));

    /// <inheritdoc cref="WallImpact"/>
    public static EffectDesign TrooperImpact { get; } = new(
        Flash(Scarlet, 0.62f, 0.13f).At(0f, 0.1f), Flash(Snow, 0.34f, 0.1f).At(0f, 0.14f), Sparks(7, Ember, 6f, 0.1f).Forward(70f));

    /// <summary>
    /// No layer is given an offset, so everything bursts from the object's own position.
    /// </summary>
    public static EffectDesign MeleeImpact { get; } = new(
        Flash(Scarlet, 1.1f, 0.16f), Sparks(12, Flare, 9f, 0.14f),
        Once(2, QuadShape.Spark, Snow, 0.3f, 0.2f) with { Aspect = 6f, Roll = (-65f, 65f), SizeOverLife = Billow });

    /// <summary>For a rocket that flies along +z.</summary>
    public static EffectDesign RocketExhaust { get; } = new(
        (Wake(Hex(0xE8E4DE), 0.42f) with { Drift = Vector3.Up * 0.4f }).At(0f, -0.4f),
        (Stream(50f, ParticleShapes.Puff, Flare, (0.16f, 0.3f), 0.12f) with
        {
            OtherColor = Ember,
            Speed = -4f,
            SizeOverLife = Shrink,
        }).Forward(6f).At(0f, -0.26f));

    /// <summary>
    /// The second wake drops one flake per metre against five puffs for the first, and gravity
    /// pulls the flakes out of the trail.
    /// </summary>
    public static EffectDesign SnowExhaust { get; } = new(
        Wake(Snow, 0.3f), Wake(Hex(0x8FD8FF), 0.25f) with { Shape = ParticleShapes.Snowflake, PerMetre = 1f, Gravity = 2f });

    /// <summary>
    /// Types without their own arm get the small flash with a casing. Casings start behind the
    /// muzzle, at negative z. The launcher's second puff layer keeps the forward direction but has
    /// a negative speed, so it blows out backwards from 1.1 behind the muzzle.
    /// </summary>
    public static EffectDesign MuzzleFlash(WeaponType type) => type switch
    {
        WeaponType.Shotgun => Muzzle(0.85f, Sparks(10, Flare, 16f, 0.07f).Forward(14f), Puffs(4, Dust, 0.36f, 5f, 0.5f).Forward(16f)),
        WeaponType.Sniper => Muzzle(0.8f, Puffs(5, Dust, 0.26f, 3f, 0.5f) with
        {
            Source = ParticleSource.Circle,
            Direction = Vector3.Forward,
            Radius = 0.05f,
        }),
        WeaponType.MG => Muzzle(0.66f, Casings.At(0f, -0.55f)),
        WeaponType.RocketLauncher =>
            Muzzle(0.8f, Puffs(5, Dust, 0.45f, 4f, 0.6f).Forward(35f), Puffs(5, Dust, 0.3f, -5f, 0.35f).Forward(20f).At(0f, -1.1f)),
        _ => Muzzle(0.5f, Casings.At(0f, -0.38f)),
    };

    /// <summary>A streak whose head is at the object and points along +z.</summary>
    public static MeshRenderer AddTracer(SceneObject owner) => owner.Add(new MeshRenderer
    {
        Mesh = TracerMesh,
        Material = Unlit,
        CastsShadows = false,
    });

    /// <summary>The line that a bullet leaves in the air; a sniper's lingers.</summary>
    public static TrailRenderer AddBulletTrail(SceneObject owner, WeaponType type) =>
        type == WeaponType.Sniper ? AddTrail(owner, Hex(0xE6F6FF), 0.07f, 0.5f) : AddTrail(owner, Hex(0xFFEFA8), 0.035f, 0.09f);

    /// <summary>
    /// The trail narrows to 30% of its width and fades from 0.9 alpha to nothing: 0.07 ends at
    /// 0.021.
    /// </summary>
    public static TrailRenderer AddTrail(SceneObject owner, Color color, float width, float seconds) =>
        owner.Add(new TrailRenderer
        {
            Duration = seconds,
            StartWidth = width,
            EndWidth = width * 0.3f,
            Colors = Gradient.Of(color.WithAlpha(0.9f), color.WithAlpha(0f)),
        });

    /// <summary>
    /// Scale stretches distances, speeds and most sizes, but not counts, durations or the size of
    /// sparks and debris; a scale of 1.15 gives a ring of radius 4.14. The soot waits 0.4 seconds,
    /// so it rises as the fireball starts to burn out.
    /// </summary>
    internal static EffectDesign Blast(float scale) => new(
        Ripple(Flare, 3.6f * scale, 0.4f),
        Skirt(12, Dust, 2.6f * scale, 1.1f * scale),
        (Puffs(8, Soot, 1.7f * scale, 6f * scale, 1.3f) with { Delay = 0.4f, Radius = scale, Drift = Vector3.Up * 1.3f }).At(1.6f * scale),
        Fireball(22, 1.5f * scale, 10f * scale).At(0.55f * scale),
        Flash(Hex(0xFFFBD8), 4.2f * scale).At(0.9f * scale),
        Sparks(18, Flare, 18f * scale, 0.22f),
        Debris(10, Soot, 11f * scale, 0.22f));

    // Lifetimes far apart keep yellow, orange and smoke in the ball at once.
    private static ParticleStyle Fireball(int count, float size, float speed) => Puffs(count, Color.White, size, speed, 1f) with
    {
        OtherColor = null,
        Lifetime = (0.35f, 1f),
        ColorOverLife = Burning,
        Source = ParticleSource.Hemisphere,
        Drift = Vector3.Up,
    };

    /// <summary>
    /// Thrown up and to the +x side; the direction already has length 1.
    /// </summary>
    private static ParticleStyle Casings =>
        Once(1, QuadShape.Square, Gold, 0.02f, 0.5f) with
        {
            Aspect = 2.6f,
            Source = ParticleSource.Cone,
            Direction = new Vector3(0.8f, 0.6f, 0f),
            Speed = (2f, 3f),
            Gravity = 12f,
            Spin = 900f,
        };

    /// <summary>
    /// Count 0 means no burst: puffs come from distance travelled, one every 0.2 metres. Loops and
    /// Duration replace Once's 0.02 seconds, which would end the trail at once.
    /// </summary>
    private static ParticleStyle Wake(Color color, float size) => Puffs(0, color.WithAlpha(0.8f), size, 0.8f, 0.7f) with
    {
        Loops = true,
        Duration = 1f,
        PerMetre = 5f,
    };

    /// <summary>
    /// The shared layers are local, so they stay on the barrel while the gun moves, and they last
    /// at most 0.06 seconds. Extras follow them and keep their own settings.
    /// </summary>
    private static EffectDesign Muzzle(float size, params EffectLayer[] extras) => new(
    [
        (Once(1, QuadShape.Flash, Amber, (size * 0.8f, size), 0.06f) with { Roll = (0f, 360f), IsLocal = true }).At(0f, 0.06f),
        (Once(3, QuadShape.Spark, Flare, size * 0.5f, 0.06f) with { Speed = (1f, 4f), IsLocal = true }).Streaked(1.8f).Forward(12f).At(0f,
            size * 0.35f),
        (Once(1, QuadShape.Flash, Hex(0xFFFBD8), size * 0.5f, 0.05f) with { Roll = (0f, 360f), IsLocal = true }).At(0f, 0.03f),
        .. extras,
    ]);
}
