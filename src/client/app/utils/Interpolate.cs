namespace Corvane.FieldStrike.Client.App;

public enum EaseType
{
    Linear,
    EaseInQuad, EaseOutQuad, EaseInOutQuad,
    EaseInCubic, EaseOutCubic, EaseInOutCubic,
    EaseInQuart, EaseOutQuart, EaseInOutQuart,
    EaseInQuint, EaseOutQuint, EaseInOutQuint,
    EaseInSine, EaseOutSine, EaseInOutSine,
    EaseInExpo, EaseOutExpo, EaseInOutExpo,
    EaseInCirc, EaseOutCirc, EaseInOutCirc,
}

/// <summary>The value after <paramref name="elapsedTime"/>, which counts as the duration at most.</summary>
public delegate float EaseFunction(float start, float distance, float elapsedTime, float duration);

public static class Interpolate
{
    /// <summary>The easing-in form of each family, in the order of <see cref="EaseType"/>.</summary>
    private static readonly Func<float, float>[] Families =
    [
        t => t * t,
        t => t * t * t,
        t => MathF.Pow(t, 4f),
        t => MathF.Pow(t, 5f),
        t => 1f - float.CosPi(t / 2f),
        t => t <= 0f ? 0f : MathF.Pow(2f, 10f * (t - 1f)),
        t => 1f - MathF.Sqrt(1f - t * t),
    ];

    /// <summary>Null for a value that is no <see cref="EaseType"/>.</summary>
    public static EaseFunction? Ease(EaseType type) => Enum.IsDefined(type)
        ? (start, distance, elapsed, duration) => start + distance * Shape(type, elapsed >= duration ? 1f : elapsed / duration)
        : null;

    private static float Shape(EaseType type, float t)
    {
        if (type == EaseType.Linear)
            return t;

        var (family, form) = Math.DivRem((int)type - 1, 3);
        var easeIn = Families[family];
        return form switch
        {
            0 => easeIn(t),
            1 => 1f - easeIn(1f - t),
            _ => t < 0.5f ? easeIn(t * 2f) / 2f : 1f - easeIn(2f - t * 2f) / 2f,
        };
    }
}
