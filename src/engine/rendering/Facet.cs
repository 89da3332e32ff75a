namespace Corvane.FieldStrike.Engine.Rendering;

/// <summary>
/// A run of a merged mesh's indices whose triangles lie near one another and face about the same way, so that a run that is out of
/// sight or wholly turned away from the eye need not be handed to the graphics card at all. A software rasterizer shades every
/// vertex that it is handed before it finds a triangle's back, so culling a run ahead spares that work, not only the pixels.
/// </summary>
/// <param name="FirstIndex">Where the run starts in the mesh's indices.</param>
/// <param name="Axis">The average of the triangles' normals, normalised.</param>
/// <param name="Spread">The sine of the widest angle between a triangle's normal and the axis; 0 when they all face one way.</param>
/// <param name="Offset">
/// When they all face one way, the least distance along the axis from the origin to a corner; the eye below it sees every back.
/// </param>
public readonly record struct Facet(int FirstIndex, int IndexCount, Bounds Bounds, Vector3 Axis, float Spread, float Offset)
{
    /// <summary>In a jointed mesh, the bone in whose space the run lies; the eye is to be taken into that space.</summary>
    public byte Bone { get; init; }

    /// <summary>In merged scenery, where the run's big triangles start among its batch's occluders, and how many of them there are.</summary>
    public int FirstOccluder { get; init; }

    public int OccluderCount { get; init; }

    /// <summary>The side of a square in which triangles are kept together, in metres.</summary>
    private const float Patch = 4f;

    /// <summary>Each side of the cube of directions is cut into this many strips each way.</summary>
    private const int Strips = 3;

    /// <summary>Triangles that spread wider than this share a run that is never turned away.</summary>
    private const float WidestSpread = 0.95f;

    /// <summary>The key in place of a bone for triangles that bend between two.</summary>
    private const int Bent = 0xFFFF;

    /// <summary>How far behind every triangle's plane the eye must be, against the rounding of positions, in metres.</summary>
    private const float Margin = 0.01f;

    /// <summary>Adds the run to a list of runs that holds this frame's from <paramref name="first"/> on, joined to the last if it follows it.</summary>
    public void AddTo(List<(int First, int Count)> runs, int first)
    {
        if (runs.Count > first && runs[^1].First + runs[^1].Count == FirstIndex)
            runs[^1] = (runs[^1].First, runs[^1].Count + IndexCount);
        else
            runs.Add((FirstIndex, IndexCount));
    }

    /// <summary>Whether the eye sees only the backs of every triangle of the run.</summary>
    public bool FacesAwayFrom(Vector3 eye)
    {
        if (Spread >= WidestSpread)
            return false;
        if (Spread == 0f)
            return Vector3.Dot(Axis, eye) < Offset - Margin;

        // Every direction from a point of the box to the eye must lie within the cone that no normal of the run can face.
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? Bounds.Min.X : Bounds.Max.X,
                (corner & 2) == 0 ? Bounds.Min.Y : Bounds.Max.Y,
                (corner & 4) == 0 ? Bounds.Min.Z : Bounds.Max.Z);
            var toEye = eye - point;
            if (Vector3.Dot(Axis, toEye) >= -toEye.Length() * Spread - Margin)
                return false;
        }

        return true;
    }

    /// <summary>Whether every triangle of the run turns its back on the direction, as on light from there.</summary>
    public bool FacesAwayAlong(Vector3 direction)
    {
        if (Spread >= WidestSpread)
            return false;

        // Edge-on triangles cover nothing; the slack is for the rounding of normals.
        return Vector3.Dot(Axis, direction) < -(Spread + 1e-3f) * direction.Length();
    }

    /// <summary>
    /// Orders the triangles into runs, keeping the order of those within a run. Triangles are clockwise from the front. Returns the
    /// indices in their new order. A jointed mesh is cut by bone in place of by square; a triangle whose corners follow two bones bends
    /// with them, and shares a run that is never turned away.
    /// </summary>
    public static int[] Sort(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, List<Facet> facets, bool byBone = false)
    {
        var count = indices.Length / 3;
        var keys = new (int Key, int Triangle)[count];
        var normals = new Vector3[count];
        for (var triangle = 0; triangle < count; triangle++)
        {
            var (a, b, c) = Corners(vertices, indices, triangle);
            var normal = Vector3.Cross(b - a, c - a);
            normals[triangle] = normal.LengthSquared() > 1e-12f ? Vector3.Normalize(normal) : Vector3.Zero;
            var center = (a + b + c) / 3f;
            var patch = ((int)MathF.Floor(center.X / Patch) & 0xFF) << 8 | ((int)MathF.Floor(center.Z / Patch) & 0xFF);
            var direction = Direction(normals[triangle]);
            if (byBone)
            {
                var bone = vertices[indices[triangle * 3]].Bone;
                var isRigid = vertices[indices[triangle * 3 + 1]].Bone == bone && vertices[indices[triangle * 3 + 2]].Bone == bone;
                (patch, direction) = isRigid ? (bone, direction) : (Bent, 0);
            }

            keys[triangle] = (patch << 8 | direction, triangle);
        }

        // A stable order keeps coplanar triangles drawn in the order that they were made.
        Array.Sort(keys, static (x, y) => x.Key != y.Key ? x.Key.CompareTo(y.Key) : x.Triangle.CompareTo(y.Triangle));
        var sorted = new int[indices.Length];
        for (var start = 0; start < count;)
        {
            var end = start;
            while (end < count && keys[end].Key == keys[start].Key)
                end++;
            var facet = Measure(vertices, indices, keys.AsSpan(start, end - start), normals, sorted, start * 3);
            var key = keys[start].Key >> 8;
            facets.Add(!byBone ? facet : key == Bent ? facet with { Spread = 1f } : facet with { Bone = (byte)key });
            start = end;
        }

        return sorted;
    }

    private static Facet Measure(
        ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, ReadOnlySpan<(int Key, int Triangle)> run, Vector3[] normals,
        int[] sorted, int first)
    {
        var (sum, bounds) = (Vector3.Zero, Bounds.Empty);
        var at = first;
        foreach (var (_, triangle) in run)
        {
            sum += normals[triangle];
            for (var corner = 0; corner < 3; corner++)
            {
                var index = indices[triangle * 3 + corner];
                sorted[at++] = index;
                bounds = bounds.Include(vertices[index].Position);
            }
        }

        var axis = sum.LengthSquared() > 1e-12f ? Vector3.Normalize(sum) : Vector3.Zero;
        var (leastCos, offset, isOneWay) = (1f, float.MaxValue, true);
        foreach (var (_, triangle) in run)
        {
            var normal = normals[triangle];
            leastCos = MathF.Min(leastCos, normal == Vector3.Zero ? -1f : Vector3.Dot(normal, axis));
            isOneWay &= normal == normals[run[0].Triangle];
            var (a, b, c) = Corners(vertices, indices, triangle);
            offset = MathF.Min(offset, MathF.Min(Vector3.Dot(axis, a), MathF.Min(Vector3.Dot(axis, b), Vector3.Dot(axis, c))));
        }

        var spread = isOneWay && axis != Vector3.Zero ? 0f
            : leastCos <= 0f ? 1f
            : MathF.Sqrt(MathF.Max(1f - leastCos * leastCos, 1e-6f));
        return new Facet(first, run.Length * 3, bounds, axis, spread, offset);
    }

    private static (Vector3, Vector3, Vector3) Corners(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, int triangle) =>
        (vertices[indices[triangle * 3]].Position, vertices[indices[triangle * 3 + 1]].Position, vertices[indices[triangle * 3 + 2]].Position);

    /// <summary>Which strip of which side of the cube of directions the normal points through.</summary>
    private static int Direction(Vector3 normal)
    {
        var size = Vector3.Abs(normal);
        var axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
        var major = axis == 0 ? normal.X : axis == 1 ? normal.Y : normal.Z;
        if (major == 0f)
            return 6 * Strips * Strips;

        var (u, v) = axis == 0 ? (normal.Y, normal.Z) : axis == 1 ? (normal.X, normal.Z) : (normal.X, normal.Y);
        var side = axis * 2 + (major < 0f ? 1 : 0);
        return (side * Strips + Strip(u / MathF.Abs(major))) * Strips + Strip(v / MathF.Abs(major));
    }

    private static int Strip(float slope) => Math.Clamp((int)((slope + 1f) * 0.5f * Strips), 0, Strips - 1);
}
