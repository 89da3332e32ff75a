/*
 * Maps each skill effect type to a design made of particle layers, with a decoration built on the
 * root for shields and barriers. Designs holds the recipes, and Templates wraps each one in a
 * single reusable template whose particles are built only when that template creates an object.
 * Callers get the template through TemplateOf or the raw recipe through DesignOf. The private
 * helpers at the end are the motifs that several recipes share; those returning a style can still
 * be changed in the table, while those returning a layer are already placed.
 */
using static Corvane.FieldStrike.Client.Art.Paints;
using static Corvane.FieldStrike.Client.Art.ParticleKit;

namespace Corvane.FieldStrike.Client.Art;

/// <summary>
/// The effect of every <see cref="EffectType"/>. Each is drawn around the feet of a trooper, except: the stun stars and the reload
/// sign around their own origin, the dash in front of a camera, and the lifesteal circle with a radius of 1.
/// </summary>
public static class SkillEffects
{
    /// <summary>
    /// A repeated key would silently replace the earlier entry, because the indexer form doesn't
    /// throw on duplicates. Speed, lifetime and offset are tuned together, so change them together.
    /// Dash streaks start 4 ahead and fly back at 16 for 0.2 seconds, covering 3.2 and dying 0.8
    /// before the camera. Lifesteal skulls start on a rim of radius 4 and move inwards at 3 for 1.3
    /// seconds, ending 3.9 further in, almost at the centre. Santa's snow starts at height 3 and
    /// sinks 2.8 in its 2 seconds, so it fades just above the ground.
    /// </summary>
    private static readonly Dictionary<EffectType, EffectDesign> Designs = new()
    {
        [EffectType.Grenade] = WeaponEffects.GrenadeBlast,
        [EffectType.DiveExplosion] = WeaponEffects.Blast(1.6f),
        [EffectType.DiveAim] = new(
            (Once(1, ParticleShapes.Reticle, Scarlet, 6f, 1.4f) with
            {
                Facing = QuadFacing.AcrossAxis,
                Spin = 120f,
                SizeOverLife = Curve.EaseInOut(1.3f, 0.7f),
            }).At(0.07f),
            Ripple(Scarlet, 4f, 0.6f), Ripple(Scarlet, 4f, 0.6f, delay: 0.5f), Pillar(Scarlet, 0.3f, 14f, 1.3f)),
        [EffectType.ShockWave] = new(
            Ripple(Cyan, 5.5f, 0.55f), Ripple(Snow, 4.5f, 0.5f, delay: 0.1f), Skirt(20, Dust, 4f, 1f),
            Flash(Snow, 2.4f).At(0.3f), Debris(12, Dust, 8f, 0.2f),
            (Once(14, ParticleShapes.Bolt, Cyan, (0.5f, 0.9f), 0.45f) with
            {
                Source = ParticleSource.Circle,
                Radius = 0.5f,
                Speed = (10f, 17f),
                Drag = 3f,
            }).At(0.5f)),
        [EffectType.AreaDamageDominator] = new(
            Ripple(Scarlet, 6f, 0.6f), Ripple(Gold, 5f, 0.5f, delay: 0.12f), Skirt(16, Soot, 4.2f, 1.1f),
            Flames(0f, Scarlet, 1.1f).For(0.02f) with
            {
                Burst = 36,
                Source = ParticleSource.Circle,
                Speed = (7f, 16f),
                Drag = 3f,
                Drift = Vector3.Up * 1.5f,
            },
            (Once(1, ParticleShapes.Skull, Scarlet, 1.8f, 0.8f) with { Drift = Vector3.Up, SizeOverLife = Expand }).At(2.4f)),
        [EffectType.JumpEffect] = new(Ripple(Snow, 1.7f, 0.4f), Skirt(11, Dust, 1.2f, 0.65f), Streaks(8, Snow, 0.5f, 9f)),
        [EffectType.InvisibilityStart] = new(
            (Puffs(13, Hex(0xB9A8E8), 0.95f, 2f, 0.7f) with { Source = ParticleSource.Box, BoxSize = new(0.8f, 1.5f, 0.8f) }).At(0.9f),
            Twinkles(10, Snow, 0.7f), Ripple(Violet, 1.4f, 0.4f)),

        [EffectType.Heal] = new(Pluses(9f, 0.55f), Sigil(ParticleShapes.Wave, Health, 0.8f), Swirls(Health)),
        [EffectType.HealSpawnEffect] = new(Ripple(Health, 1.4f, 0.5f), Streaks(10, Health, 0.55f, 4f), Twinkles(6, Snow, 0.6f)),
        [EffectType.Regeneration] = new((Pluses(10f, 0.55f).For(0.7f) with { Burst = 4 }).At(0.5f)),
        [EffectType.HealAoE] = new(
            Ripple(Health, 6f, 0.9f), Ripple(Snow, 4.5f, 0.7f, delay: 0.15f), Pillar(Health, 1.6f, 5f, 0.6f),
            Pluses(70f, 5f).For(0.5f) with { FromRim = false, Size = (0.4f, 0.7f), Burst = 12 }),
        [EffectType.SiegeModeHeal] = new(Pluses(14f, 5f) with { FromRim = false, Size = (0.35f, 0.55f) }, Pulses(Health, 5f)),
        [EffectType.HealAoESanta] = new(
            Pluses(8f, 5f) with { FromRim = false }, Pulses(Health, 5f),
            (Stream(26f, ParticleShapes.Snowflake, Hex(0xDDF2FF), (0.18f, 0.36f), 2f).Rising(5f, -1.4f, fromRim: false)
                with
            { Swirl = 25f, Spin = 90f }).At(3f)),
        [EffectType.Cleans] = new(
            Ripple(Hex(0xBFF4FF), 1.8f, 0.5f), Pillar(Cyan, 1.4f, 3.2f, 0.6f), Twinkles(16, Snow, 0.7f), Swirls(Cyan).For(0.4f)),

        [EffectType.StunStars] = new(
            Stream(5f, QuadShape.Star, Flare, 0.24f, 1.1f) with
            {
                Source = ParticleSource.Circle,
                Radius = 0.3f,
                FromRim = true,
                Swirl = 300f,
                Spin = 160f,
            },
            Stream(2f, QuadShape.Ring, Flare.WithAlpha(0.7f), 0.7f, 1f) with { Facing = QuadFacing.AcrossAxis }),
        [EffectType.StunStarsEnd] = new(
            Once(6, QuadShape.Star, Flare, (0.1f, 0.2f), 0.4f) with
            {
                Source = ParticleSource.Circle,
                Radius = 0.2f,
                Speed = 2f,
                Drag = 3f,
                Spin = 300f,
            }),
        [EffectType.RageTeeth] = new(Ripple(Ember, 1.2f, 0.35f), Fangs(12, 0.6f, 0.7f, fromRim: true), Sparks(10, Flare, 5f).At(0.3f)),
        [EffectType.RootWaveTraps] = new(Fangs(40, 5f, 0.9f, fromRim: false), Ripple(Ember, 5.5f, 0.6f)),
        [EffectType.RootWaveTrails] = new(
            Skirt(14, Dust, 4f, 0.8f),
            (Once(18, QuadShape.Spark, Ember, 0.4f, 0.55f) with
            {
                Source = ParticleSource.Circle,
                Radius = 0.5f,
                Speed = (10f, 14f),
                Drag = 2f,
            }).Streaked(5f).At(0.15f)),

        [EffectType.LifestealPuh] = new(Puffs(10, Blood.WithAlpha(0.8f), 0.8f, 5f, 0.5f).At(1f), Ripple(Blood, 2.5f, 0.4f)),
        [EffectType.LifestealCircle] = new(
            new EffectLayer(Sigil(ParticleShapes.Wave, Blood.WithAlpha(0.75f), 1f).Style, Vector3.Up * 0.012f),
            (Stream(1.2f, QuadShape.Ring, Blood.WithAlpha(0.4f), 2.1f, 1.4f) with { Facing = QuadFacing.AcrossAxis, SizeOverLife = Shrink })
                .At(0.014f)),
        [EffectType.LifestealSkulls] = new(
            Stream(9f, ParticleShapes.Skull, Blood, (0.4f, 0.6f), 1.3f) with
            {
                Source = ParticleSource.Circle,
                Radius = 4f,
                FromRim = true,
                Speed = -3f,
            }),
        [EffectType.DraculaBatFly] = new(
            (Stream(45f, ParticleShapes.Bat, Hex(0x2A1838), (0.4f, 0.7f), 0.6f) with
            {
                Burst = 12,
                IsLocal = false,
                Radius = 0.7f,
                Speed = 1.5f,
                Roll = (-35f, 35f),
            }).At(1.1f),
            (Stream(22f, ParticleShapes.Puff, Blood.WithAlpha(0.45f), (0.6f, 1f), 0.45f) with
            {
                IsLocal = false,
                Radius = 0.5f,
                SizeOverLife = Billow,
            }).At(1f)),

        [EffectType.RageLv2] = new(Flames(16f, Amber, 0.28f).At(0.3f)),
        [EffectType.RageLv3] = new(Flames(22f, Ember, 0.32f).At(0.3f), Sigil(ParticleShapes.Wave, Ember, 0.7f)),
        [EffectType.RageLv4] = new(Flames(36f, Scarlet, 0.42f).At(0.3f), Sigil(ParticleShapes.Wave, Scarlet, 0.9f), Swirls(Flare)),
        [EffectType.DamageBoost] = new(
            Stream(11f, ParticleShapes.Chevrons, Ember, (0.24f, 0.34f), 0.9f).Rising(0.6f, 1.8f).At(0.3f),
            Sigil(ParticleShapes.Wave, Ember, 0.8f)),
        [EffectType.InstantReload] = new(
            Twinkles(8, Flare, 0.6f), (Once(1, ParticleShapes.Cycle, Flare, 0.7f, 0.6f) with
            {
                Spin = -700f,
                IsLocal = true,
                SizeOverLife = Billow,
            }).At(2.2f)),
        [EffectType.Reload] = new(
            (Stream(0f, ParticleShapes.Cycle, Snow, 0.26f, 1.2f) with { Burst = 1, Spin = -360f }).At(0.05f, 0.55f)),
        [EffectType.Sprint] = new(
            (Stream(0f, ParticleShapes.Puff, Dust, (0.25f, 0.45f), 0.5f) with
            {
                PerMetre = 2f,
                IsLocal = false,
                Drift = Vector3.Up * 0.5f,
                SizeOverLife = Billow,
            }).At(0.1f),
            (Stream(26f, QuadShape.Spark, Hex(0xBFF4FF), 0.09f, 0.25f) with { Radius = 0.65f, Speed = -5f }).Streaked(8f).Forward(0f).At(0.9f)),
        [EffectType.Dash] = new(
            (Stream(110f, QuadShape.Spark, Snow.WithAlpha(0.7f), 0.08f, 0.2f) with
            {
                Radius = 1.5f,
                FromRim = true,
                Speed = -16f,
            }).Streaked(16f).Forward(0f).At(0f, 4f)),

        [EffectType.ImmortalyIdle] = new(Sigil(ParticleShapes.Wave, Gold.WithAlpha(0.6f), 0.8f))
        { Decorate = root => Barriers.Bubble(root, Gold.WithAlpha(0.2f)) },
        [EffectType.ImmortalyDefend] = new(Sigil(ParticleShapes.Wave, Gold, 1f), Swirls(Flare))
        { Decorate = root => Barriers.Bubble(root, Gold.WithAlpha(0.6f)) },
        [EffectType.MachinegunnerShield] = new(Sigil(ParticleShapes.Wave, Cyan, 0.9f)) { Decorate = root => Barriers.Wall(root, columns: 7) },
        [EffectType.MachinegunnerPortableShield] = new(Sigil(ParticleShapes.Wave, Cyan, 0.7f))
        { Decorate = root => Barriers.Wall(root, columns: 3) },
        [EffectType.GreenShieldEffect] = new(Pulses(Health, 1.5f), Pluses(4f, 0.8f)) { Decorate = root => Barriers.Emplacement(root, Health) },
        [EffectType.RedShieldEffect] = new(Pulses(Scarlet, 1.5f), Flames(10f, Scarlet, 0.25f))
        { Decorate = root => Barriers.Emplacement(root, Scarlet) },

        [EffectType.MoneyRayEffect] = new(
            Pillar(Health, 0.7f, 3f, 0.6f), Ripple(Health, 1f, 0.4f), Debris(7, Banknote, 5f, 0.36f) with
            {
                Shape = ParticleShapes.Banknote,
                ConeAngle = 25f,
                Gravity = 8f,
            }),
        [EffectType.MoneyTrail] = new(
            (Stream(2f, ParticleShapes.Banknote, Banknote, (0.2f, 0.28f), 1.1f) with
            {
                Burst = 1,
                PerMetre = 1.4f,
                IsLocal = false,
                Speed = 1f,
                Gravity = 1.6f,
                Drag = 1f,
                Spin = (-260f, 260f),
            }).At(1.2f, -0.3f)),
        [EffectType.MoneyIndicator] = new(
            (Stream(1f, ParticleShapes.Pointer, Health, 0.6f, 1.3f) with { Burst = 1, Drift = Vector3.Down * 0.5f, PerSecond = 0f }).At(2.6f),
            Stream(5f, QuadShape.Flash, Flare, (0.15f, 0.3f), 1f).Rising(0.8f, 1f, fromRim: false).At(0.3f)),
    };

    /// <summary>
    /// Must stay below Designs: static initialisers run in textual order, and Designs would still
    /// be null if this ran first. Building all templates here, once, is what lets TemplateOf hand
    /// out the same instance each time. The lambda delays Build until a template is created, so
    /// this step makes no particles.
    /// </summary>
    private static readonly Dictionary<EffectType, Template<ParticleEmitter>> Templates =
        Designs.ToDictionary(pair => pair.Key, pair => new Template<ParticleEmitter>(pair.Key.ToString(), root => pair.Value.Build(root)));

    /// <summary>Always the same instance, so it can key a pool; null for <see cref="EffectType.None"/>. It plays when enabled.</summary>
    public static Template<ParticleEmitter>? TemplateOf(EffectType type) => Templates.GetValueOrDefault(type);

    /// <summary>
    /// Unlike TemplateOf, this throws KeyNotFoundException for a type without an entry, which
    /// includes None.
    /// </summary>
    public static EffectDesign DesignOf(EffectType type) => Designs[type];

    /// <summary>
    /// Signs rise 1.3 to 2 units per second for 1.1 seconds, so they climb about 1.4 to 2.2. Rising
    /// puts them on the rim of the circle; area heals set FromRim to false to fill the whole disc.
    /// With For and a Burst the stream becomes a finite shower: HealAoE gives 12 at once plus 70
    /// per second for half a second, about 47 in all.
    /// </summary>
    private static ParticleStyle Pluses(float perSecond, float radius) =>
        Stream(perSecond, QuadShape.Plus, Health, (0.22f, 0.36f), 1.1f).Rising(radius, (1.3f, 2f)) with { OtherColor = Hex(0xC8FFB8) };

    /// <summary>
    /// The second colour lies 70% of the way to Flare, so each fire mixes its own hue with yellow.
    /// Flames climb roughly 0.9 to 1.7 units in their 0.65 seconds, and the rage levels differ in
    /// rate, colour and size. AreaDamageDominator turns this into a blast: rate 0, a burst of 36,
    /// and a circle source in place of the rising cone.
    /// </summary>
    private static ParticleStyle Flames(float perSecond, Color color, float size) =>
        Stream(perSecond, ParticleShapes.Flame, color, (size * 0.6f, size), 0.65f).Rising(0.5f, (1.4f, 2.6f))
            with
        { OtherColor = Color.Lerp(color, Flare, 0.7f), Aspect = 1.4f };

    /// <summary>
    /// Dots climb 1.9 units in their one second of life while Swirl carries them round the axis,
    /// which draws a spiral. At 22 per second and one second each, about 22 are alive at a time.
    /// The style loops, so a one-off effect has to end it with For, as Cleans does.
    /// </summary>
    private static ParticleStyle Swirls(Color color) =>
        Stream(22f, QuadShape.Disc, color, (0.04f, 0.08f), 1f).Rising(0.65f, 1.9f) with { Swirl = 320f };

    /// <summary>
    /// The speed is an upper limit, with half of it as the lower one: 9 gives 4.5 to 9, so within
    /// 0.45 seconds the streaks climb between 2 and 4 units. They start on the rim of the circle,
    /// because Rising's default is left in place, and so they frame the trooper instead of covering
    /// the body.
    /// </summary>
    private static ParticleStyle Streaks(int count, Color color, float radius, float speed) =>
        Once(count, QuadShape.Spark, color, 0.14f, 0.45f).Rising(radius, (speed * 0.5f, speed)).Streaked(7f);

    /// <summary>
    /// Sets a radius but no source, so the style's default source applies, centred at height 1
    /// around the body. The upward drift is added to the small speed of 1.2, so the whole group
    /// floats up as it spreads. Lifetimes differ by a factor of two, which keeps the glints from
    /// going out together.
    /// </summary>
    private static EffectLayer Twinkles(int count, Color color, float radius) =>
        (Once(count, QuadShape.Flash, color, (0.15f, 0.34f), (0.4f, 0.8f)) with
        {
            Radius = radius,
            Speed = 1.2f,
            Drift = Vector3.Up,
            SizeOverLife = Billow,
        }).At(1f);

    /// <summary>
    /// One soft quad stretched into a column. Both sides come out 1.5 times the arguments: the size
    /// is width * 1.5, and the aspect height / width turns that into a length of height * 1.5.
    /// DiveAim's 0.3 by 14 gives 0.45 by 21, centred at height 4.9. The width must not be zero,
    /// since it is the divisor. The fade is set by hand because Once has none.
    /// </summary>
    private static EffectLayer Pillar(Color color, float width, float height, float seconds) =>
        (Once(1, QuadShape.Soft, color, width * 1.5f, seconds) with { ColorOverLife = FadeInOut }).Streaked(height / width).At(height * 0.35f);

    /// <summary>
    /// Emits a single ring in each one-second loop. A ring lives 1.3 seconds, so the next one is
    /// born while the last is fading and the ground is never bare between them. The size is a
    /// diameter, hence the doubling: radius 5 gives a ring 10 across. Unlike Sigil, the ring grows
    /// and doesn't turn.
    /// </summary>
    private static EffectLayer Pulses(Color color, float radius) =>
        (Stream(0f, ParticleShapes.Wave, color.WithAlpha(0.8f), radius * 2f, 1.3f) with
        {
            Burst = 1,
            Facing = QuadFacing.AcrossAxis,
            SizeOverLife = Expand,
        }).At(0.07f);

    /// <summary>
    /// Teeth that break out of the ground. They hardly move, at a speed of 0.2; the motion comes
    /// from Billow, set by Rising, which takes them to full size in the first quarter of their life
    /// and then shrinks them. The height follows the size, so larger teeth sit higher: 0.7 gives
    /// 0.28. With fromRim they form a ring round the trooper, otherwise they fill the area.
    /// </summary>
    private static EffectLayer Fangs(int count, float radius, float size, bool fromRim) =>
        (Once(count, ParticleShapes.Fang, Chrome, (size * 0.7f, size), (0.45f, 0.7f)).Rising(radius, 0.2f, fromRim)
            with
        { OtherColor = Gunmetal }).Streaked(1.2f).At(size * 0.4f);
}
