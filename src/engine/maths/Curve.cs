/*
 * Evaluates a curve by finding the first key later than the given time and blending from the key
 * before it. The factories differ in the tangents they set: Constant and EaseInOut leave them
 * level, while Linear and Smooth derive them from neighbouring points. Those slopes follow the
 * order given, so points must be passed by rising time.
 */
namespace Corvane.FieldStrike.Engine.Maths;

/// <summary>A key of a <see cref="Curve"/>; the tangents are slopes.</summary>
public readonly record struct CurveKey(float Time, float Value, float InTangent = 0f, float OutTangent = 0f);

/// <summary>A cubic Hermite curve through keys, level before the first and after the last.</summary>
public sealed class Curve(params CurveKey[] keys)
{
    /// <summary>
    /// The sort is stable, so keys that share a time keep their order and form a step.
    /// </summary>
    private readonly CurveKey[] keys = [.. keys.OrderBy(key => key.Time)];

    public IReadOnlyList<CurveKey> Keys => keys;

    public static Curve Constant(float value) => new(new CurveKey(0f, value));

    public static Curve EaseInOut(float from, float to) => new(new CurveKey(0f, from), new CurveKey(1f, to));

    /// <summary>Straight lines between the points.</summary>
    public static Curve Linear(params (float Time, float Value)[] points) =>
        new([.. points.Select((point, i) => new CurveKey(point.Time, point.Value, Slope(points, i - 1, i), Slope(points, i, i + 1)))]);

    /// <summary>A rounded line through the points.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) =>
        new([.. points.Select((point, i) => new CurveKey(point.Time, point.Value, Slope(points, i - 1, i + 1), Slope(points, i - 1, i + 1)))]);

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0f;
        // Negated so that NaN also ends here instead of spreading into the result.
        if (!(time > keys[0].Time))
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            if (time >= keys[i].Time)
                continue;

            var (a, b) = (keys[i - 1], keys[i]);
            // Never zero, since a.Time <= time < b.Time.
            var span = b.Time - a.Time;
            var t = (time - a.Time) / span;
            // Adds the tangents' share, scaled by the span because slopes are per unit of time. On
            // a line from (0, 0) to (2, 4), time 0.5 gives 0.625 + 0.375 = 1.
            var bend = t * (1f - t) * span * ((1f - t) * a.OutTangent - t * b.InTangent);
            return float.Lerp(a.Value, b.Value, Scalar.SmoothStep(t)) + bend;
        }

        return keys[^1].Value;
    }

    private static float Slope((float Time, float Value)[] points, int from, int to)
    {
        // Clamping gives the end points of Smooth a one-sided slope.
        var (a, b) = (points[Math.Max(from, 0)], points[Math.Min(to, points.Length - 1)]);
        return a.Time == b.Time ? 0f : (b.Value - a.Value) / (b.Time - a.Time);
    }
}
