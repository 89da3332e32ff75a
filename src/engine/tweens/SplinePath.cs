/*
 * The constructor samples the curve and sums the straight distances between samples into a table.
 * At finds a fraction of the total length in that table and turns it back into a sample position,
 * so equal fractions cover nearly equal distances.
 */
namespace Corvane.FieldStrike.Engine.Tweens;

/// <summary>A Catmull-Rom spline through points, travelled at an even pace.</summary>
internal sealed class SplinePath
{
    private const int SamplesPerSegment = 10;

    private readonly Vector3[] points;
    private readonly float[] distances;

    public SplinePath(Vector3 start, Vector3[] waypoints)
    {
        // A list that already begins at the start is used as it is, which avoids a segment of no
        // length.
        points = waypoints.Length > 1 && waypoints[0] == start ? waypoints : [start, .. waypoints];
        distances = new float[(points.Length - 1) * SamplesPerSegment + 1];
        for (var i = 1; i < distances.Length; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(AtSample(i - 1), AtSample(i));
    }

    public Vector3 At(float fraction)
    {
        var distance = Scalar.Clamp01(fraction) * distances[^1];
        for (var i = 1; i < distances.Length; i++)
        {
            if (distance < distances[i])
                return AtSample(i - 1 + Scalar.InverseLerp(distances[i - 1], distances[i], distance));
        }

        return points[^1];
    }

    /// <summary>
    /// Sample 25 lies in segment 2 at t = 0.5, between points 2 and 3.
    /// </summary>
    private Vector3 AtSample(float sample)
    {
        var segment = (int)(sample / SamplesPerSegment);
        var t = sample / SamplesPerSegment - segment;
        var (a, b, c, d) = (Point(segment - 1), Point(segment), Point(segment + 1), Point(segment + 2));
        return b + 0.5f * t * (c - a + t * (2f * a - 5f * b + 4f * c - d + t * (3f * (b - c) + d - a)));
    }

    /// <summary>
    /// Clamping repeats the end points as the missing neighbours of the outer segments.
    /// </summary>
    private Vector3 Point(int index) => points[Math.Clamp(index, 0, points.Length - 1)];
}
