/*
 * Starts a routine at each enable that works out alpha and scale from the real time passed, and
 * stops by itself at full size.
 */
namespace Corvane.FieldStrike.Client.Ui;

/// <summary>Fades a widget in, growing from <paramref name="startScale"/> with a little overshoot, each time it is shown.</summary>
internal sealed class Entrance(float startScale, float delay) : Component
{
    private const float Duration = 0.2f;

    private static readonly Curve Growth = Curve.Smooth((0f, 0f), (0.65f, 1.1f), (1f, 1f));

    protected override void OnEnable() => StartRoutine(Enter(Object.GetOrAdd<UiGroup>()));

    private IEnumerable<Wait> Enter(UiGroup group)
    {
        var start = Clock.RealTime + delay;
        while (true)
        {
            // Below zero during the delay, so the clamp keeps the widget clear and at its start
            // scale.
            var t = Scalar.Clamp01((Clock.RealTime - start) / Duration);
            // Reaches full alpha at t = 0.625, before the growth ends.
            group.Alpha = t * 1.6f;
            if (startScale != 1f)
                Object.LocalScale = new Vector3(float.Lerp(startScale, 1f, Growth.Evaluate(t)));
            if (t >= 1f)
                yield break;

            yield return Wait.Frame;
        }
    }
}
