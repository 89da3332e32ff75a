/*
 * Looks up a colour by blending the two keys around a time; the constructor sorts the keys, which
 * the search in Evaluate relies on.
 */
namespace Corvane.FieldStrike.Engine.Maths;

public readonly record struct GradientKey(float Time, Color Color);

/// <summary>Colours, alpha included, blended along 0..1.</summary>
public sealed class Gradient(params GradientKey[] keys)
{
    private readonly GradientKey[] keys = [.. keys.OrderBy(key => key.Time)];

    public IReadOnlyList<GradientKey> Keys => keys;

    /// <summary>The colours at even distances.</summary>
    public static Gradient Of(params Color[] colors) =>
        new([.. colors.Select((color, i) => new GradientKey(i / MathF.Max(colors.Length - 1, 1f), color))]);

    public Color Evaluate(float time)
    {
        if (keys.Length == 0)
            return Color.White;

        for (var i = 1; i < keys.Length; i++)
        {
            // Before the first key the blend factor is held at 0 by Color.Lerp, so the first
            // colour stays.
            if (time < keys[i].Time)
                return Color.Lerp(keys[i - 1].Color, keys[i].Color, Scalar.InverseLerp(keys[i - 1].Time, keys[i].Time, time));
        }

        // Reached at or past the last key, and with a single key at any time.
        return keys[^1].Color;
    }
}
