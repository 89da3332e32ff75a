using System.Runtime.InteropServices;

namespace Corvane.FieldStrike.Engine.Rendering;

/// <summary>Static triangles of one neighbourhood that are drawn alike, merged in world space.</summary>
public sealed record StaticBatch(Mesh Mesh, Material Material, int Layer, bool CastsShadows, bool ReceivesShadows, float DrawDistance)
{
    /// <summary>The runs of the mesh's triangles that may be culled apart; none when the mesh is drawn whole.</summary>
    public IReadOnlyList<Facet> Facets { get; init; } = [];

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
        return piece with { Mesh = new Mesh(vertices, indices), Facets = facets };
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
                {
                    homes[index] = (cell, cell.Vertices.Count);
                    cell.Vertices.Add(placed[index]);
                }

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
        public List<Vertex> Vertices { get; } = [];
        public List<int> Indices { get; } = [];

        public Mesh ToMesh() => new([.. Vertices], [.. Indices]);
    }
}
