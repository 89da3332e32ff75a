namespace Corvane.FieldStrike.Client.Art;

/// <summary>Removes a one-off effect's object once the effect and its particles are done, so whoever plays it need not.</summary>
public sealed class RemovedWhenPlayed(ParticleEmitter effect) : Component
{
    /// <summary>The template's effect, made to remove itself.</summary>
    public static Template<ParticleEmitter> Of(Template<ParticleEmitter> template) => new(template.Name, root =>
    {
        var effect = template.Create(root);
        root.Add(new RemovedWhenPlayed(effect));
        return effect;
    });

    protected override void OnLateFrame()
    {
        if (!effect.IsPlaying)
            Object.Destroy();
    }
}
