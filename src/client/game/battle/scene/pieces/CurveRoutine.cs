namespace Corvane.FieldStrike.Client.Battle;

internal static class CurveRoutine
{
    /// <summary>Follows a curve frame by frame until its value has reached 1.</summary>
    public static IEnumerable<Wait> Follow(this Curve curve, float speed, Action<float> apply)
    {
        for (float time = 0f, amount = curve.Evaluate(0f); amount < 1f;)
        {
            time += Clock.Delta * speed;
            apply(amount = curve.Evaluate(time));
            yield return Wait.Frame;
        }
    }
}
