/*
 * Turns linear progress into an eased factor. The In curves, InOutSine and OutBack have formulas
 * of their own, while the other Out and InOut curves are derived from an In curve by calling
 * Evaluate again.
 */
namespace Corvane.FieldStrike.Engine.Tweens;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InExpo,
    OutExpo,
    InOutSine,

    /// <summary>Overshoots by a tenth and settles.</summary>
    OutBack,
}

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>Maps progress, 0..1, to the eased factor.</summary>
    public static float Evaluate(this Ease ease, float t) => ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => Reversed(Ease.InQuad, t),
        Ease.InOutQuad => Symmetric(Ease.InQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Reversed(Ease.InCubic, t),
        Ease.InOutCubic => Symmetric(Ease.InCubic, t),
        Ease.InExpo => t <= 0f ? 0f : MathF.Pow(2f, 10f * (t - 1f)),
        Ease.OutExpo => Reversed(Ease.InExpo, t),
        Ease.InOutSine => 0.5f - 0.5f * float.CosPi(t),
        Ease.OutBack => 1f + (t - 1f) * (t - 1f) * ((Overshoot + 1f) * (t - 1f) + Overshoot),
        _ => t,
    };

    /// <summary>
    /// Mirrors the curve in time and value: OutQuad at 0.25 is 1 - 0.75² = 0.4375.
    /// </summary>
    private static float Reversed(Ease ease, float t) => 1f - ease.Evaluate(1f - t);

    /// <summary>
    /// Joins two half-size copies at 0.5: InOutQuad gives 0.125 at 0.25 and 0.875 at 0.75.
    /// </summary>
    private static float Symmetric(Ease ease, float t) => t < 0.5f ? ease.Evaluate(2f * t) / 2f : 1f - ease.Evaluate(2f - 2f * t) / 2f;
}
