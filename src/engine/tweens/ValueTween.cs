/*
 * Begin stores the start value once, so every loop blends from the same value; a curve, when set,
 * takes precedence over the ease.
 */
namespace Corvane.FieldStrike.Engine.Tweens;

internal sealed class ValueTween<T>(object? target, Func<T> get, Action<T> set, T end, float duration, Func<T, T, float, T> blend)
    : Tween(target)
{
    private T start = default!;

    private protected override float Duration => MathF.Max(duration, 0f);

    private protected override void Begin() => start = get();

    private protected override void Apply(float progress, int run) =>
        set(blend(start, end, EasingCurve?.Evaluate(progress) ?? Easing.Evaluate(progress)));
}
