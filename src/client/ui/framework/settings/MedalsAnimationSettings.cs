/*
 * Holds tuning values and no logic: a property gets its value at creation, from its default or
 * from an object initialiser, and can't be set afterwards. An instance made without an initialiser
 * is complete except for the fade curve, which stays null.
 */
namespace Corvane.FieldStrike.UI;

/// <summary>The scales, times and distances of the medals' animation in battle.</summary>
public sealed class MedalsAnimationSettings
{
    public float StartMedalSize { get; init; } = 2.5f;
    public float StartLabelSize { get; init; } = 2f;
    public float AllAnimationDuration { get; init; } = 0.3f;
    public float DelayBeforeDisappear { get; init; } = 3f;
    public float EndMedalAppearScale { get; init; } = 0.8f;
    public float EndLabelAppearScale { get; init; } = 0.8f;
    public float EndMedalAppearAlpha { get; init; } = 1f;
    public float EndLabelAppearAlpha { get; init; } = 1f;
    /// <summary>
    /// Null unless the creator supplies a curve, so a reader has to cope with its absence.
    /// </summary>
    public Curve? MedalApperFadeCurve { get; init; }
    public float EndMedalPostApperScale { get; init; } = 1.1f;
    public float EndLabelPostApperScale { get; init; } = 1.1f;
    public float PostAppearAnimationSpeedMultiplier { get; init; } = 2f;
    public float EndMedalLastApperScale { get; init; } = 1f;
    public float EndLabelLastApperScale { get; init; } = 1f;
    public float LastAppearAnimationSpeedMultiplier { get; init; } = 2f;
    public float EndMedalDisappearScale { get; init; } = 0.5f;
    /// <summary>
    /// Has no initialiser and so starts at 0, like the other end alphas written without a value;
    /// the two appear alphas start at 1.
    /// </summary>
    public float EndMedalDisappearAlpha { get; init; }
    public float EndLabelDisappearScale { get; init; } = 0.3f;
    public float EndLabelDisappearAlpha { get; init; }
    public float DistanceBetweenMedals { get; init; } = 210f;
    public int MaxMedalsOnTheScreen { get; init; } = 3;
    public float MoveRightMainScale { get; init; } = 0.7f;
    public float MoveOutUpDistance { get; init; } = 100f;
    public float MoveOutMedalEndAlpha { get; init; }
    public float MoveOutLabelEndAlpha { get; init; }
    public float MoveOutEndScale { get; init; } = 0.3f;
}
