/*
 * Builds the styles and placed layers that the effect tables combine. Once and Stream are the two
 * roots: the other style builders start from one of them and override properties through "with",
 * so whatever is set last wins. Helpers that return a ParticleStyle can still be adjusted by the
 * caller, while Ripple, Sigil and Skirt already return an EffectLayer with its height chosen. The
 * extension methods follow the same pattern, and At comes last in a chain because it turns the
 * style into a layer.
 */
namespace Corvane.FieldStrike.Client.Art;

/// <summary>The particle styles that effects are put together from. They cover rather than add light, since the maps are bright.</summary>
internal static class ParticleKit
{
    public static readonly Color Health = Color.Hex(0x5CF06A);
    public static readonly Color Blood = Color.Hex(0xE01E48);
    public static readonly Color Flare = Color.Hex(0xFFE566);
    public static readonly Color Dust = Color.Hex(0xD8CCB8, 0.75f);
    public static readonly Color Soot = Color.Hex(0x4A4648, 0.85f);

    /// <summary>
    /// Fast start, slow finish: the size reaches 72% in the first 30% of the life, so a ring seems
    /// to burst outwards and then ease to its full radius.
    /// </summary>
    public static readonly Curve Expand = Curve.Smooth((0f, 0.1f), (0.3f, 0.72f), (1f, 1f));
    /// <summary>
    /// Full size comes at a quarter of the life, and only a tenth of it is left at the end, so
    /// particles dwindle instead of vanishing at full size.
    /// </summary>
    public static readonly Curve Billow = Curve.Smooth((0f, 0.35f), (0.25f, 1f), (0.7f, 0.85f), (1f, 0.1f));
    public static readonly Curve Shrink = Curve.Linear((0f, 1f), (1f, 0.1f));
    /// <summary>
    /// Only the alpha changes: it climbs over the first fifth of the life, holds until 0.7 and then
    /// falls to nothing. Stream uses it by default; a burst made with Once has to ask for it.
    /// </summary>
    public static readonly Gradient FadeInOut =
        new(new(0f, Color.White.WithAlpha(0f)), new(0.2f, Color.White), new(0.7f, Color.White), new(1f, Color.White.WithAlpha(0f)));

    /// <summary>A style that emits once, at its start.</summary>
    public static ParticleStyle Once(int count, QuadShape shape, Color color, Spread size, Spread lifetime) =>
        new() { Burst = count, Duration = 0.02f, Shape = shape, Color = color, Size = size, Lifetime = lifetime };

    /// <summary>A style that emits until it is stopped, and moves with its object.</summary>
    public static ParticleStyle Stream(float perSecond, QuadShape shape, Color color, Spread size, Spread lifetime) =>
        Once(0, shape, color, size, lifetime) with
        {
            PerSecond = perSecond,
            Duration = 1f,
            Loops = true,
            IsLocal = true,
            ColorOverLife = FadeInOut,
        };

    /// <summary>
    /// The roll spans a full turn so that repeated flashes don't show the same picture. With the
    /// default 0.14 seconds, Billow peaks after 0.035 seconds.
    /// </summary>
    public static ParticleStyle Flash(Color color, float size, float seconds = 0.14f) =>
        Once(1, QuadShape.Flash, color, size, seconds) with { Roll = (0f, 360f), SizeOverLife = Billow };

    public static ParticleStyle Glow(Color color, float size, float seconds) =>
        Once(1, QuadShape.Soft, color, size, seconds) with { SizeOverLife = Expand };

    /// <summary>A ring that spreads over the ground.</summary>
    public static EffectLayer Ripple(Color color, float radius, float seconds, float delay = 0f) =>
        (Once(1, ParticleShapes.Wave, color, radius * 2f, seconds) with
        {
            Facing = QuadFacing.AcrossAxis,
            SizeOverLife = Expand,
            Delay = delay,
        }).At(0.08f);

    /// <summary>A mark that stays on the ground, turning.</summary>
    public static EffectLayer Sigil(QuadShape shape, Color color, float radius) =>
        (Stream(0f, shape, color, radius * 2f, 1.3f) with { Burst = 1, Facing = QuadFacing.AcrossAxis, Spin = 90f }).At(0.06f);

    /// <summary>
    /// Size and speed are upper limits: a speed of 14 gives sparks between 5.6 and 14. Drag slows
    /// them while gravity bends their path down.
    /// </summary>
    public static ParticleStyle Sparks(int count, Color color, float speed, float size = 0.16f) =>
        Once(count, QuadShape.Spark, color, (size * 0.6f, size), (0.2f, 0.5f)) with
        {
            Speed = (speed * 0.4f, speed),
            Drag = 2.5f,
            Gravity = 7f,
            Aspect = 3.5f,
            Facing = QuadFacing.AlongAxis,
            SizeOverLife = Shrink,
        };

    /// <summary>
    /// Callers reuse this with zeros: Skirt passes speed 0 and then sets its own range, and the
    /// rocket wakes pass count 0 because they emit by distance.
    /// </summary>
    public static ParticleStyle Puffs(int count, Color color, float size, float speed, float seconds) =>
        Once(count, ParticleShapes.Puff, color, (size * 0.6f, size), (seconds * 0.6f, seconds)) with
        {
            OtherColor = color.Shade(0.8f),
            Speed = (speed * 0.3f, speed),
            Drag = 5f,
            Roll = (0f, 360f),
            Spin = (-70f, 70f),
            SizeOverLife = Billow,
        };

    /// <summary>Puffs that roll outwards along the ground.</summary>
    public static EffectLayer Skirt(int count, Color color, float radius, float size) =>
        (Puffs(count, color, size, 0f, 0.7f) with
        {
            Source = ParticleSource.Circle,
            Radius = 0.3f,
            FromRim = true,
            Speed = (radius * 4f, radius * 5f),
        }).At(size * 0.3f);

    /// <summary>
    /// Chunks leave in a wide cone and fall quickly under the strong gravity. Size, speed and
    /// lifetime all vary, so the pieces don't land together.
    /// </summary>
    public static ParticleStyle Debris(int count, Color color, float speed, float size) =>
        Once(count, ParticleShapes.Shard, color, (size * 0.4f, size), (0.5f, 0.9f)) with
        {
            OtherColor = color.Shade(0.6f),
            Source = ParticleSource.Cone,
            ConeAngle = 60f,
            Speed = (speed * 0.5f, speed),
            Gravity = 16f,
            Spin = (-500f, 500f),
        };

    /// <summary>
    /// Each method returns a changed copy and leaves its input alone, so the order in a chain
    /// matters. Rising and Forward both replace the source and cone angle, and Rising also replaces
    /// speed and size curve. Forward keeps the speed, so a negative one sends particles towards -z.
    /// </summary>
    extension(ParticleStyle style)
    {
        // Height is along y and forward along z, both measured from the effect's own object.
        public EffectLayer At(float height, float forward = 0f) => new(style, new Vector3(0f, height, forward));

        /// <summary>Born on a level circle, and going straight up.</summary>
        public ParticleStyle Rising(float radius, Spread speed, bool fromRim = true) =>
            style with { Source = ParticleSource.Cone, ConeAngle = 0f, Radius = radius, FromRim = fromRim, Speed = speed, SizeOverLife = Billow };

        /// <summary>Thrown along +z.</summary>
        public ParticleStyle Forward(float coneAngle) => style with
        {
            Source = ParticleSource.Cone,
            Direction = Vector3.Forward,
            ConeAngle = coneAngle,
        };

        /// <summary>A stream that ends by itself.</summary>
        public ParticleStyle For(float seconds) => style with { Loops = false, Duration = seconds };

        // Lines the quad up with its axis and stretches it by the aspect; the style's size stays
        // the width.
        public ParticleStyle Streaked(float aspect) => style with { Facing = QuadFacing.AlongAxis, Aspect = aspect };
    }
}
