namespace Corvane.FieldStrike.Client.Art;

/// <summary>One emitter of an effect, and where it sits.</summary>
internal readonly record struct EffectLayer(ParticleStyle Style, Vector3 Offset)
{
    public static implicit operator EffectLayer(ParticleStyle style) => new(style, default);
}

/// <summary>A visual effect. Its first emitter is on the root, and playing, stopping or clearing that one reaches the rest.</summary>
public sealed class EffectDesign
{
    private readonly EffectLayer[] layers;

    internal EffectDesign(params EffectLayer[] layers) => this.layers = layers;

    /// <summary>True when it plays until it is stopped.</summary>
    public bool Loops => layers.Any(layer => layer.Style.Loops);

    /// <summary>Adds meshes to the effect's root.</summary>
    internal Action<SceneObject>? Decorate { get; init; }

    /// <summary>Builds the effect on the given object. Unless it loops, the returned emitter's duration is that of the whole.</summary>
    public ParticleEmitter Build(SceneObject root, bool playsOnEnable = true)
    {
        using var scope = BuildScope.Open();
        var rest = layers.AsSpan();
        var main = new ParticleStyle { Loops = Loops, Duration = layers.Max(layer => Length(layer.Style)) };
        if (layers[0] is { Style.Loops: true, Offset: var offset } && offset == default)
        {
            main = layers[0].Style;
            rest = rest[1..];
        }

        var emitter = root.Add(new ParticleEmitter(main with { PlaysOnEnable = playsOnEnable }));
        foreach (var (style, place) in rest)
            root.AddChild("Layer", place).Add(new ParticleEmitter(style with { PlaysOnEnable = playsOnEnable }));
        Decorate?.Invoke(root);
        return emitter;
    }

    private static float Length(ParticleStyle style) => style.Delay + style.Duration + style.Lifetime.Max;
}
