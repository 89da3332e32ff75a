namespace Corvane.FieldStrike.Client.Hud;

/// <summary>How the numbers of damage and healing look and fly. Times are seconds.</summary>
public sealed class DamageHintSettings
{
    public static DamageHintSettings Default { get; } = new();

    public Vector3 InitScale { get; init; } = new(0.8f);
    public Curve FadeCurve { get; init; } = Curve.Linear((0f, 1f), (0.6f, 1f), (1f, 0f));
    public Curve ScaleCurve { get; init; } = Curve.Linear((0f, 0.3f), (0.12f, 1f), (0.35f, 0.45f), (1f, 0.2f));
    public Curve HintFlyCurve { get; init; } = Curve.Linear((0f, 0f), (0.15f, 0.5f), (0.4f, 0.82f), (1f, 1f));

    /// <summary>The scale at the top of <see cref="ScaleCurve"/>, as a multiple of the first.</summary>
    public float UpScaleMultiplier { get; init; } = 1.6f;

    public float ShowingTime { get; init; } = 0.7f;
    public float DefaultDelayBetweenHints { get; init; } = 0.04f;

    /// <summary>In metres, as are the two offsets towards the camera.</summary>
    public float SpawnDispersionRadius { get; init; } = 0.25f;

    public float DamageOffsetDistance { get; init; } = 0.4f;
    public float HealOffsetDistance { get; init; } = 0.1f;
    public float HintFlyDuration { get; init; } = 0.7f;
    public Color TextColor { get; init; } = Color.White;
    public Color TextCriticalColor { get; init; } = Theme.Gold;
    public Color TextExtraColor { get; init; } = Color.Hex(0xFF7A45);
    public Color TextHealColor { get; init; } = Theme.Gain;
    public float ExtraHintScaleFactor { get; init; } = 1.35f;

    /// <summary>In pixels at 720p, as is the width.</summary>
    public float HintFlyHeightDispersion { get; init; } = 44f;

    public float HintFlyWidthDispersion { get; init; } = 84f;
}
