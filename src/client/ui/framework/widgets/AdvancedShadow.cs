namespace Corvane.FieldStrike.UI;

/// <summary>A shadow that takes its look from a shared preset when it has one.</summary>
public sealed class AdvancedShadow : ShadowEffect
{
    public ShadowPreset? ShadowPreset { get; set => Change(ref field, value); }

    public override Color EffectColor => ShadowPreset?.EffectColor ?? base.EffectColor;
    public override Vector2 EffectDistance => ShadowPreset?.EffectDistance ?? base.EffectDistance;
}

public sealed record ShadowPreset
{
    public Color EffectColor { get; init; } = Color.Black.WithAlpha(0.5f);
    public Vector2 EffectDistance { get; init; } = new(1f, -1f);
}
