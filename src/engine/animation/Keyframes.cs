namespace Corvane.FieldStrike.Engine.Animation;

/// <summary>Turns keys into a rounded line that never overshoots them, so two equal keys hold a pose.</summary>
internal static class Keyframes
{
    public static Func<float, Vector3> Through(IEnumerable<(float Phase, Vector3 Value)> keys, bool loops)
    {
        var sorted = keys.OrderBy(key => key.Phase).ToArray();
        if (sorted.Length == 0)
            throw new ArgumentException("A track needs at least one key.", nameof(keys));

        if (loops)
            sorted = Tiled(sorted);

        var (x, y, z) = (Axis(sorted, 0), Axis(sorted, 1), Axis(sorted, 2));
        return phase => new Vector3(x.Evaluate(phase), y.Evaluate(phase), z.Evaluate(phase));
    }

    /// <summary>Adds the cycles before and after, each shifted so that a full turn from phase 0 to 1 keeps spinning.</summary>
    private static (float Phase, Vector3 Value)[] Tiled((float Phase, Vector3 Value)[] keys)
    {
        var isClosed = keys[^1].Phase - keys[0].Phase >= 1f;
        var drift = isClosed ? keys[^1].Value - keys[0].Value : Vector3.Zero;
        var cycle = isClosed ? keys[..^1] : keys;
        return [.. Enumerable.Range(-1, 4).SelectMany(turn => cycle.Select(key => (key.Phase + turn, key.Value + drift * turn)))];
    }

    private static Curve Axis((float Phase, Vector3 Value)[] keys, int axis)
    {
        return new Curve([.. keys.Select((key, i) => new CurveKey(key.Phase, key.Value[axis], Tangent(i), Tangent(i)))]);

        float Tangent(int i)
        {
            var (before, after) = (Slope(i - 1), Slope(i));
            return before * after > 0f ? 2f * before * after / (before + after) : 0f;
        }

        float Slope(int from) => from < 0 || from + 1 == keys.Length || keys[from].Phase == keys[from + 1].Phase
            ? 0f
            : (keys[from + 1].Value[axis] - keys[from].Value[axis]) / (keys[from + 1].Phase - keys[from].Phase);
    }
}
