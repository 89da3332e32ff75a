using System.Runtime.InteropServices;

namespace Corvane.FieldStrike.Engine.Rendering;

/// <summary>Static triangles of one neighbourhood that are drawn alike, merged in world space.</summary>
public sealed record StaticBatch(Mesh Mesh, Material Material, int Layer, bool CastsShadows, bool ReceivesShadows, float DrawDistance)
{
    /// <summary>The runs of the mesh's triangles that may be culled apart; none when the mesh is drawn whole.</summary>
    public IReadOnlyList<Facet> Facets { get; init; } = [];

    /// <summary>
    /// The corners of the runs' big flat faces, four to a face (a triangle's last twice), run by run: what may hide other things.
    /// </summary>
    public Vector3[] Occluders { get; init; } = [];

    /// <summary>
    /// The plane of each triangle of the runs, in the order of the indices: the normal of its front, and the least distance along it
    /// from the origin to a corner.
    /// </summary>
    public Vector4[] Planes { get; init; } = [];

    /// <summary>The least area of a triangle that is taken to hide what lies behind it, in square metres.</summary>
    public const float OccluderArea = 1f;

    /// <summary>
    /// The most that an occluder's normal may point up, as a share. Floors and the ground lie below the eye and hide little but what is
    /// under them, while drawing them would cost as much as all the walls.
    /// </summary>
    private const float OccluderRise = 0.5f;

    /// <summary>How far behind a triangle's plane the eye must be for the triangle to be left out, against rounding, in metres.</summary>
    private const float BehindMargin = 0.01f;

    /// <summary>How far the corners of a quad may lie from one plane, in metres; far below what the occlusion's depths allow for.</summary>
    private const float FlatEnough = 1e-3f;

    private const float CellSize = 16f;

    /// <summary>Beyond this distance from the origin stands only the skyline, which is sparse.</summary>
    private const float SkylineDistance = 96f;

    /// <summary>Reads the renderers at once, and merges them in the background.</summary>
    public static Task<List<StaticBatch>> Merge(IEnumerable<MeshRenderer> renderers)
    {
        var pieces = (
            from renderer in renderers
            where renderer.Mesh is not null
            from material in renderer.Materials
            let piece = new StaticBatch(
                renderer.Mesh!, material, renderer.Object.Layer, renderer.CastsShadows, renderer.ReceivesShadows, renderer.DrawDistance)
            select (piece, renderer.Object.LocalToWorld)).ToList();
        return Host.Current.RunInBackground(() => Merge(pieces));
    }

    private static List<StaticBatch> Merge(List<(StaticBatch Piece, Matrix4x4 ToWorld)> pieces)
    {
        List<StaticBatch> batches = [];

        // Pieces are drawn alike when they differ in nothing but their mesh.
        foreach (var alike in pieces.GroupBy(item => item.Piece with { Mesh = pieces[0].Piece.Mesh }))
        {
            Dictionary<(int, int), Cell> cells = [];
            foreach (var (piece, toWorld) in alike)
                Distribute(piece.Mesh, toWorld, cells);
            var first = alike.First().Piece;
            batches.AddRange(cells.Values.Select(cell => Faceted(first, cell)));
        }

        return batches;
    }

    /// <summary>
    /// Only a solid batch that hides its backs is cut into runs: the order in which see-through triangles are drawn shows.
    /// </summary>
    private static StaticBatch Faceted(StaticBatch piece, Cell cell)
    {
        var state = piece.Material.BodyState;
        if (state.Blends || state.Cull != CullMode.Back)
            return piece with { Mesh = cell.ToMesh() };

        var vertices = cell.Vertices.ToArray();
        List<Facet> facets = [];
        var indices = Facet.Sort(vertices, CollectionsMarshal.AsSpan(cell.Indices), facets);
        List<Vector3> occluders = [];
        if (state is { WritesDepth: true, DepthTest: DepthTest.LessOrEqual })
        {
            for (var i = 0; i < facets.Count; i++)
                facets[i] = WithOccluders(facets[i], vertices, indices, occluders);
        }

        return piece with { Mesh = new Mesh(vertices, indices), Facets = facets, Occluders = [.. occluders], Planes = PlanesOf(vertices, indices) };
    }

    /// <summary>
    /// Adds the run's triangles that the eye may see the front of to a list of runs that holds this frame's from <paramref name="first"/>
    /// on, joining neighbours, and returns how many indices it added. The graphics card would shade the corners of a triangle turned
    /// away before it found its back.
    /// </summary>
    public int AddFacing(in Facet facet, Vector3 eye, List<(int First, int Count)> runs, int first)
    {
        var (added, end) = (0, facet.FirstIndex + facet.IndexCount);
        var point = new Vector4(eye, -1f);
        for (var at = facet.FirstIndex; at < end;)
        {
            while (at < end && Vector4.Dot(Planes[at / 3], point) < -BehindMargin)
                at += 3;
            var start = at;
            while (at < end && Vector4.Dot(Planes[at / 3], point) >= -BehindMargin)
                at += 3;
            if (at == start)
                continue;

            if (runs.Count > first && runs[^1].First + runs[^1].Count == start)
                runs[^1] = (runs[^1].First, runs[^1].Count + at - start);
            else
                runs.Add((start, at - start));
            added += at - start;
        }

        return added;
    }

    /// <summary>A triangle without area has no front, and is never left out.</summary>
    private static Vector4[] PlanesOf(Vertex[] vertices, int[] indices)
    {
        var planes = new Vector4[indices.Length / 3];
        for (var i = 0; i < planes.Length; i++)
        {
            var (a, b, c) = Corners(vertices, indices, i * 3);
            var normal = Vector3.Cross(b - a, c - a);
            if (normal.LengthSquared() <= 1e-12f)
                continue;

            normal = Vector3.Normalize(normal);
            planes[i] = new Vector4(normal, MathF.Min(Vector3.Dot(normal, a), MathF.Min(Vector3.Dot(normal, b), Vector3.Dot(normal, c))));
        }

        return planes;
    }

    /// <summary>
    /// Adds the run's big triangles to the occluders, each with the next one if the two make a flat convex quad, and a triangle with its
    /// last corner twice.
    /// </summary>
    private static Facet WithOccluders(Facet facet, Vertex[] vertices, int[] indices, List<Vector3> occluders)
    {
        var first = occluders.Count;
        var end = facet.FirstIndex + facet.IndexCount;
        for (var i = facet.FirstIndex; i < end; i += 3)
        {
            var triangle = Corners(vertices, indices, i);
            if (!IsOccluder(triangle))
                continue;

            if (i + 3 < end && Quad(triangle, Corners(vertices, indices, i + 3)) is { } quad)
            {
                occluders.AddRange(quad);
                i += 3;
            }
            else
            {
                occluders.AddRange([triangle.A, triangle.B, triangle.C, triangle.C]);
            }
        }

        return facet with { FirstOccluder = first / 4, OccluderCount = (occluders.Count - first) / 4 };
    }

    private static (Vector3 A, Vector3 B, Vector3 C) Corners(Vertex[] vertices, int[] indices, int at) =>
        (vertices[indices[at]].Position, vertices[indices[at + 1]].Position, vertices[indices[at + 2]].Position);

    private static bool IsOccluder((Vector3 A, Vector3 B, Vector3 C) triangle)
    {
        var normal = Vector3.Cross(triangle.B - triangle.A, triangle.C - triangle.A);
        var area = normal.Length() * 0.5f;
        return area >= OccluderArea && normal.Y <= OccluderRise * 2f * area;
    }

    /// <summary>The two triangles as one quad in their winding, if they share an edge, lie in one plane and make a convex quad.</summary>
    private static Vector3[]? Quad((Vector3 A, Vector3 B, Vector3 C) first, (Vector3 A, Vector3 B, Vector3 C) second)
    {
        Vector3[] p = [first.A, first.B, first.C];
        Vector3[] q = [second.A, second.B, second.C];
        var normal = Vector3.Normalize(Vector3.Cross(p[1] - p[0], p[2] - p[0]));
        for (var k = 0; k < 3; k++)
        {
            for (var m = 0; m < 3; m++)
            {
                if (q[m] != p[(k + 1) % 3] || q[(m + 1) % 3] != p[k])
                    continue;

                var other = q[(m + 2) % 3];
                if (MathF.Abs(Vector3.Dot(other - p[0], normal)) > FlatEnough)
                    return null;

                Vector3[] quad = [p[(k + 1) % 3], p[(k + 2) % 3], p[k], other];
                for (var corner = 0; corner < 4; corner++)
                {
                    var (previous, at, next) = (quad[(corner + 3) % 4], quad[corner], quad[(corner + 1) % 4]);
                    if (Vector3.Dot(Vector3.Cross(at - previous, next - at), normal) <= 0f)
                        return null;
                }

                return quad;
            }
        }

        return null;
    }

    private static void Distribute(Mesh mesh, Matrix4x4 toWorld, Dictionary<(int, int), Cell> cells)
    {
        Matrix4x4.Invert(toWorld, out var inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        var isMirrored = toWorld.GetDeterminant() < 0f;
        var placed = mesh.Vertices.ToArray();
        foreach (ref var vertex in placed.AsSpan())
        {
            vertex.Position = Vector3.Transform(vertex.Position, toWorld);
            vertex.Normal = Vector3.TransformNormal(vertex.Normal, normalMatrix).Normalized;
        }

        var homes = new (Cell? Cell, int Index)[placed.Length];
        var indices = mesh.Indices;
        for (var i = 0; i < indices.Length; i += 3)
        {
            var key = CellOf(placed[indices[i]].Position, placed[indices[i + 1]].Position, placed[indices[i + 2]].Position);
            if (!cells.TryGetValue(key, out var cell))
                cells[key] = cell = new Cell();

            for (var corner = 0; corner < 3; corner++)
            {
                var index = indices[i + (isMirrored ? 2 - corner : corner)];
                if (homes[index].Cell != cell)
                    homes[index] = (cell, cell.Add(placed[index]));

                cell.Indices.Add(homes[index].Index);
            }
        }
    }

    private static (int, int) CellOf(Vector3 a, Vector3 b, Vector3 c)
    {
        // One huge triangle would stretch its cell's bounds over the map, and the cell would never be culled.
        var span = Vector3.Max(a, Vector3.Max(b, c)) - Vector3.Min(a, Vector3.Min(b, c));
        if (MathF.Max(span.X, span.Z) > CellSize)
            return (int.MinValue, 0);

        var center = (a + b + c) / 3f;
        var step = MathF.Max(MathF.Abs(center.X), MathF.Abs(center.Z)) > SkylineDistance ? 6 : 1;
        return ((int)MathF.Floor(center.X / (CellSize * step)) * step, (int)MathF.Floor(center.Z / (CellSize * step)) * step);
    }

    private sealed class Cell
    {
        /// <summary>Where each vertex stands, by its bits.</summary>
        private readonly Dictionary<Vertex, int> known = new(SameBits.Instance);

        public List<Vertex> Vertices { get; } = [];
        public List<int> Indices { get; } = [];

        /// <summary>
        /// Where the vertex stands, added unless one alike in every bit is there already: corners of many pieces that meet and agree
        /// are shaded once.
        /// </summary>
        public int Add(in Vertex vertex)
        {
            ref var index = ref CollectionsMarshal.GetValueRefOrAddDefault(known, vertex, out var isKnown);
            if (!isKnown)
            {
                index = Vertices.Count;
                Vertices.Add(vertex);
            }

            return index;
        }

        public Mesh ToMesh() => new([.. Vertices], [.. Indices]);
    }

    /// <summary>Vertices alike in every bit: a negative zero is another vertex than zero, a vertex with a NaN in it the same.</summary>
    private sealed class SameBits : IEqualityComparer<Vertex>
    {
        public static readonly SameBits Instance = new();

        public bool Equals(Vertex x, Vertex y) => Bits(x).SequenceEqual(Bits(y));

        public int GetHashCode(Vertex vertex)
        {
            var hash = new HashCode();
            hash.AddBytes(Bits(vertex));
            return hash.ToHashCode();
        }

        private static ReadOnlySpan<byte> Bits(in Vertex vertex) => MemoryMarshal.AsBytes(new ReadOnlySpan<Vertex>(in vertex));
    }
}
