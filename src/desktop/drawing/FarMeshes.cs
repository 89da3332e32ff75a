using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Corvane.FieldStrike.Desktop.Drawing;

/// <summary>
/// Coarser twins of jointed meshes, for figures so far away that their small parts are under a pixel. Each is made in the background
/// when first wanted; until then the mesh itself is drawn.
/// </summary>
internal sealed class FarMeshes
{
    /// <summary>Corners closer than a cell are joined. Finest first.</summary>
    private static readonly float[] Cells = [0.03f, 0.06f, 0.12f];

    /// <summary>A cell may be this share of a pixel, so that what is joined never shows.</summary>
    private const float CellPerPixel = 1f;

    /// <summary>Smaller meshes are not worth a twin.</summary>
    private const int LeastTriangles = 400;

    private readonly ConditionalWeakTable<Mesh, Task<Mesh>?[]> twins = [];

    /// <param name="pixel">The height of a pixel where the mesh stands, in the mesh's units.</param>
    public Mesh For(Mesh mesh, float pixel)
    {
        if (mesh.TriangleCount < LeastTriangles)
            return mesh;

        var level = Cells.Length - 1;
        while (level >= 0 && Cells[level] > pixel * CellPerPixel)
            level--;
        if (level < 0)
            return mesh;

        var levels = twins.GetValue(mesh, static _ => new Task<Mesh>?[Cells.Length]);
        levels[level] ??= CoarsenInBackground(mesh, Cells[level]);
        return levels[level] is { IsCompletedSuccessfully: true } done ? done.GetAwaiter().GetResult() : mesh;
    }

    /// <summary>Apart, so that what the work holds on to is gathered only when it starts, not at every look-up.</summary>
    private static Task<Mesh> CoarsenInBackground(Mesh mesh, float cell) => Host.Current.RunInBackground(() => Coarsen(mesh, cell));

    /// <summary>
    /// Joins the corners of each bone that share a cell at their middle, and drops the triangles that that folds away. The others keep
    /// their colours and normals, so that what is left is lit as before.
    /// </summary>
    public static Mesh Coarsen(Mesh mesh, float cell)
    {
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        Dictionary<(byte, int, int, int), int> clusters = [];
        List<(Vector3 Sum, int Count)> middles = [];
        var clusterOf = new int[vertices.Length];
        for (var i = 0; i < vertices.Length; i++)
        {
            var at = Vector3.Round(vertices[i].Position / cell, MidpointRounding.ToNegativeInfinity);
            var key = (vertices[i].Bone, (int)at.X, (int)at.Y, (int)at.Z);
            if (!clusters.TryGetValue(key, out var cluster))
            {
                clusters[key] = cluster = middles.Count;
                middles.Add((Vector3.Zero, 0));
            }

            clusterOf[i] = cluster;
            middles[cluster] = (middles[cluster].Sum + vertices[i].Position, middles[cluster].Count + 1);
        }

        HashSet<(int, int, int)> kept = [];
        Dictionary<Vertex, int> joined = [];
        List<int> corners = [];
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (clusterOf[indices[i]], clusterOf[indices[i + 1]], clusterOf[indices[i + 2]]);
            if (a == b || b == c || a == c)
                continue;

            // The same three clusters in the same turn are one triangle twice; the other turn is the far side of a thin part.
            var turn = a < b && a < c ? (a, b, c) : b < c ? (b, c, a) : (c, a, b);
            if (!kept.Add(turn))
                continue;

            // Corners that come out alike are one vertex, so that each is shaded once.
            for (var corner = 0; corner < 3; corner++)
            {
                var middle = middles[clusterOf[indices[i + corner]]];
                var vertex = vertices[indices[i + corner]] with { Position = middle.Sum / middle.Count };
                ref var index = ref CollectionsMarshal.GetValueRefOrAddDefault(joined, vertex, out var known);
                if (!known)
                    index = joined.Count - 1;
                corners.Add(index);
            }
        }

        return new Mesh([.. joined.OrderBy(pair => pair.Value).Select(pair => pair.Key)], [.. corners]);
    }
}
