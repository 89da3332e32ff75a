/*
 * Pairs each surface with its impact effect, and runs that effect from Play until it returns to
 * its pool. An impact is taken from a template, placed by the taker and then played; OnFrame ends
 * it one second later.
 */
namespace Corvane.FieldStrike.Client.Battle;

public sealed record HitImpactCollection(ITemplate<HitImpact> TrooperImpact, ITemplate<HitImpact> WallImpact)
{
    public static HitImpactCollection Default { get; } = new(
        HitImpact.TemplateOf(WeaponEffects.TrooperImpact, SoundNames.TrooperImpact),
        HitImpact.TemplateOf(WeaponEffects.WallImpact, SoundNames.WallImpact));

    /// <summary>
    /// A new SurfaceType needs an arm here, or the first hit on it throws.
    /// </summary>
    public ITemplate<HitImpact> GetTemplate(SurfaceType surface) => surface switch
    {
        SurfaceType.Trooper => TrooperImpact,
        SurfaceType.Wall => WallImpact,
        _ => throw Except.ArgumentOutOfRange(nameof(surface)),
    };
}

/// <summary>The sparks and sound of a hit. It goes back to its pool by itself.</summary>
public sealed class HitImpact(ParticleEmitter particles, string soundEvent) : Component
{
    private const float Lifetime = 1f;

    private float stopAt;

    public static Template<HitImpact> TemplateOf(EffectDesign design, string soundEvent) =>
        new("HitImpact", root => root.Add(new HitImpact(design.Build(root, playsOnEnable: false), soundEvent)));

    /// <summary>
    /// Must follow each Take. A reused impact still holds its old stopAt, which has passed, so the
    /// next frame would return it unplayed.
    /// </summary>
    public void Play()
    {
        particles.Play();
        AudioController.Instance.PostEvent(soundEvent, Object);
        stopAt = Clock.Time + Lifetime;
    }

    public void Stop() => Pools.Return(this);

    protected override void OnFrame()
    {
        // An impact played at 12.0 goes back on the first frame at or after 13.0.
        if (Clock.Time >= stopAt)
        {
            Stop();
        }
    }
}
