/*
 * Prepares simple polygons for triangles. Both the inward shift and the ear clipping rely on the
 * counter-clockwise order that the first method establishes.
 */
namespace Corvane.FieldStrike.Engine.Rendering;

/// <summary>Operations on simple polygons in the plane.</summary>
internal static class Outlines
{
    public static Vector2[] CounterClockwise(ReadOnlySpan<Vector2> outline)
    {
        var points = outline.ToArray();
        // The sum is twice the signed area, negative for a clockwise outline.
        var area = points.Select((point, i) => Cross(point, points[(i + 1) % points.Length])).Sum();
        if (area < 0f)
            Array.Reverse(points);
        return points;
    }

    public static Vector2[] Inset(Vector2[] outline, float distance) =>
    [
        .. outline.Select((point, i) =>
        {
            var before = (point - outline[(i + outline.Length - 1) % outline.Length]).Normalized;
            var after = (outline[(i + 1) % outline.Length] - point).Normalized;
            // Dividing by 1 + dot moves both edges by the full distance: at a right angle the
            // corner itself shifts 1.41 times as far. The floor of 0.4 shortens the mitre where
            // the dot is under -0.6.
            var mitre = (before + after) / MathF.Max(1f + Vector2.Dot(before, after), 0.4f);
            return point + new Vector2(-mitre.Y, mitre.X) * distance;
        }),
    ];

    /// <summary>Clips ears off a counter-clockwise outline.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] outline)
    {
        var left = Enumerable.Range(0, outline.Length).ToList();
        while (left.Count >= 3)
        {
            // Without an ear this gives 0 and that corner is clipped anyway, so the loop ends,
            // with n - 2 triangles for n points.
            var tip = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return Corner(tip);
            left.RemoveAt(tip);
        }

        (int, int, int) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            var (ia, ib, ic) = Corner(i);
            var (a, b, c) = (outline[ia], outline[ib], outline[ic]);
            // Reflex and straight corners fail the first test. Points that coincide with a corner
            // are skipped, so repeated points cannot block an ear.
            return Cross(b - a, c - b) > 0f && !left.Select(index => outline[index]).Any(p =>
                p != a && p != b && p != c && Cross(b - a, p - a) >= 0f && Cross(c - b, p - b) >= 0f && Cross(a - c, p - c) >= 0f);
        }
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
