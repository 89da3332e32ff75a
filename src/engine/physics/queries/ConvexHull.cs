namespace Corvane.FieldStrike.Engine.Physics;

internal sealed class ConvexHull(Vector3[] points)
{
    // Finding faces tries every triple of points.
    private const int MaxPointsWithFaces = 24;

    public Vector3 Center { get; } = points.Aggregate(Vector3.Add) / points.Length;

    /// <summary>The outward normals of the faces; none for a hull of many points, which counts as round.</summary>
    public Vector3[] FaceNormals => field ??= points.Length <= MaxPointsWithFaces ? FindFaceNormals() : [];

    public Vector3 Farthest(Vector3 direction)
    {
        var (farthest, reach) = (points[0], float.MinValue);
        foreach (var point in points)
        {
            var along = Vector3.Dot(point, direction);
            if (along > reach)
                (farthest, reach) = (point, along);
        }

        return farthest;
    }

    private Vector3[] FindFaceNormals()
    {
        var planes =
            from a in points
            from b in points
            from c in points
            let normal = Vector3.Cross(b - a, c - a).Normalized
            where normal != Vector3.Zero && Vector3.Dot(Farthest(normal) - a, normal) < 1e-4f
            select normal;
        return [.. planes.DistinctBy(normal => Vector3.Round(normal * 1000f))];
    }
}
