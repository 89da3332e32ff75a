using System.Runtime.CompilerServices;

namespace Corvane.FieldStrike.Desktop.Drawing;

/// <summary>
/// Casters' welded meshes with their triangles ordered into runs by bone and facing, made in the background when first wanted, and
/// the runs of a caster that may face the sun. The map keeps the highest surface along each of its rays, and the first surface that a
/// ray meets on a closed shape is one that faces it: the runs of closed parts that are turned away from the sun leave the map as it
/// was. Parts with an open edge are drawn whole.
/// </summary>
internal sealed class CasterRuns
{
    private readonly ConditionalWeakTable<Mesh, Task<(Mesh Mesh, Facet[] Facets)>> sorted = [];
    private readonly Vector3[] towards = new Vector3[SkinnedRenderer.MaxBones];
    private readonly bool[] isJudged = new bool[SkinnedRenderer.MaxBones];

    /// <summary>
    /// Adds the runs of the caster's mesh that may face along <paramref name="along"/>, joining neighbours; none if it is drawn whole.
    /// Returns the mesh that the runs index, or null while it is being made, when the welded mesh is drawn whole.
    /// </summary>
    public Mesh? Collect(MeshRenderer caster, Vector3 along, List<(int First, int Count)> runs)
    {
        var mesh = caster.Mesh!;
        var work = sorted.GetValue(mesh, static mesh => Host.Current.RunInBackground(() => Sort(mesh)));
        if (!work.IsCompletedSuccessfully)
            return null;

        var (ordered, facets) = work.GetAwaiter().GetResult();
        var bones = caster is SkinnedRenderer figure ? figure.Bones.Count : 1;
        for (var bone = 0; bone < bones; bone++)
        {
            var toWorld = caster is SkinnedRenderer skinned ? skinned.BoneToWorld(bone) : caster.Object.LocalToWorld;
            (isJudged[bone], towards[bone]) = TowardsOf(toWorld, along);
        }

        var (first, drawn) = (runs.Count, 0);
        foreach (var facet in facets)
        {
            var bone = caster is SkinnedRenderer ? facet.Bone : 0;
            if (bone < bones && isJudged[bone] && facet.FacesAwayAlong(towards[bone]))
                continue;

            drawn += facet.IndexCount;
            facet.AddTo(runs, first);
        }

        if (drawn == ordered.Indices.Length)
            runs.RemoveRange(first, runs.Count - first);
        return ordered;
    }

    /// <summary>
    /// Welds the mesh and orders the triangles of its closed parts into runs by bone and facing; those of open parts follow in one run
    /// that is never left out.
    /// </summary>
    public static (Mesh Mesh, Facet[] Facets) Sort(Mesh mesh)
    {
        var welded = mesh.Weld();
        var indices = welded.Indices;
        var isClosed = ClosedTriangles(indices, welded.Vertices.Length);
        List<int> closed = [], open = [];
        for (var triangle = 0; triangle < isClosed.Length; triangle++)
            (isClosed[triangle] ? closed : open).AddRange(indices.Slice(triangle * 3, 3));

        List<Facet> facets = [];
        var ordered = Facet.Sort(welded.Vertices, [.. closed], facets, byBone: true);
        if (open.Count > 0)
        {
            var bounds = Bounds.Empty;
            foreach (var index in open)
                bounds = bounds.Include(welded.Vertices[index].Position);
            facets.Add(new Facet(ordered.Length, open.Count, bounds, Vector3.Zero, Spread: 1f, Offset: 0f));
        }

        return (new Mesh(welded.Vertices.ToArray(), [.. ordered, .. open]), [.. facets]);
    }

    /// <summary>
    /// Which triangles belong to a closed part: one whose every edge is crossed as often one way as the other. Parts are the triangles
    /// joined through shared corners.
    /// </summary>
    internal static bool[] ClosedTriangles(ReadOnlySpan<int> indices, int vertexCount)
    {
        var parent = new int[vertexCount];
        for (var i = 0; i < vertexCount; i++)
            parent[i] = i;

        int Root(int vertex)
        {
            while (parent[vertex] != vertex)
                vertex = parent[vertex] = parent[parent[vertex]];
            return vertex;
        }

        Dictionary<(int, int), int> crossings = [];
        for (var i = 0; i < indices.Length; i += 3)
        {
            for (var corner = 0; corner < 3; corner++)
            {
                var (from, to) = (indices[i + corner], indices[i + (corner + 1) % 3]);
                parent[Root(from)] = Root(to);
                var key = from < to ? (from, to) : (to, from);
                crossings[key] = crossings.GetValueOrDefault(key) + (from < to ? 1 : -1);
            }
        }

        var isOpen = new bool[vertexCount];
        foreach (var ((from, _), count) in crossings)
        {
            if (count != 0)
                isOpen[Root(from)] = true;
        }

        var isClosed = new bool[indices.Length / 3];
        for (var triangle = 0; triangle < isClosed.Length; triangle++)
            isClosed[triangle] = !isOpen[Root(indices[triangle * 3])];
        return isClosed;
    }

    /// <summary>
    /// The direction in the bone's space, where a run's normals are judged: a normal carried into the world faces along a direction as
    /// much as it faces along the direction carried back. A bone that is switched off collapses to a point and draws nothing.
    /// </summary>
    private static (bool, Vector3) TowardsOf(in Matrix4x4 toWorld, Vector3 along) =>
        toWorld == default ? (true, along)
        : Matrix4x4.Invert(toWorld, out var toBone) ? (true, Vector3.TransformNormal(along, toBone))
        : (false, along);
}
