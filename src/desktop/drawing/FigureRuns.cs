using System.Runtime.CompilerServices;

namespace Corvane.FieldStrike.Desktop.Drawing;

/// <summary>
/// Jointed meshes with their triangles ordered into runs by bone and facing, made in the background when first wanted, and the runs
/// of a figure that may face the eye. A software rasterizer shades every vertex that it is handed before it finds a triangle's back,
/// and about half of a figure is its back.
/// </summary>
internal sealed class FigureRuns
{
    /// <summary>How far the axes of a bone may part from a turn and one scale, for its runs to be judged in its own space.</summary>
    private const float Skew = 1e-3f;

    private readonly ConditionalWeakTable<Mesh, Task<(Mesh Mesh, Facet[] Facets)>> sorted = [];
    private readonly Vector3[] eyes = new Vector3[SkinnedRenderer.MaxBones];
    private readonly bool[] isJudged = new bool[SkinnedRenderer.MaxBones];

    /// <summary>
    /// Adds the runs of the mesh that may face the eye, joining neighbours. Returns the mesh in the order that the runs index, or null
    /// if the figure is to be drawn whole with its own mesh.
    /// </summary>
    public Mesh? Collect(SkinnedRenderer figure, Mesh mesh, Vector3 eye, List<(int First, int Count)> runs)
    {
        var work = sorted.GetValue(mesh, static mesh => Host.Current.RunInBackground(() => Sort(mesh)));
        if (!work.IsCompletedSuccessfully)
            return null;

        var (ordered, facets) = work.GetAwaiter().GetResult();
        var isMirrored = figure.Object.LocalToWorld.GetDeterminant() < 0f;
        for (var bone = 0; bone < figure.Bones.Count; bone++)
            (isJudged[bone], eyes[bone]) = EyeOf(figure.BoneToWorld(bone), eye, isMirrored);

        var (first, drawn) = (runs.Count, 0);
        foreach (var facet in facets)
        {
            if (facet.Bone < figure.Bones.Count && isJudged[facet.Bone] && facet.FacesAwayFrom(eyes[facet.Bone]))
                continue;

            drawn += facet.IndexCount;
            facet.AddTo(runs, first);
        }

        if (drawn < ordered.Indices.Length)
            return ordered;

        runs.RemoveRange(first, runs.Count - first);
        return null;
    }

    public static (Mesh Mesh, Facet[] Facets) Sort(Mesh mesh)
    {
        List<Facet> facets = [];
        var indices = Facet.Sort(mesh.Vertices, mesh.Indices, facets, byBone: true);
        return (new Mesh(mesh.Vertices.ToArray(), indices), [.. facets]);
    }

    /// <summary>
    /// The eye in the bone's space, and whether the bone's runs may be judged there: only a turn, a move and one scale keep the cone of
    /// a run's normals true, and the bone must turn its triangles the way the card is told the figure does. A bone that is switched off
    /// collapses to a point and draws nothing.
    /// </summary>
    private static (bool, Vector3) EyeOf(in Matrix4x4 toWorld, Vector3 eye, bool isMirrored)
    {
        if (toWorld == default)
            return (true, eye);

        var (x, y, z) = (new Vector3(toWorld.M11, toWorld.M12, toWorld.M13), new Vector3(toWorld.M21, toWorld.M22, toWorld.M23),
            new Vector3(toWorld.M31, toWorld.M32, toWorld.M33));
        var scale = x.LengthSquared();
        var isSimilar = MathF.Abs(y.LengthSquared() - scale) <= Skew * scale && MathF.Abs(z.LengthSquared() - scale) <= Skew * scale
            && MathF.Abs(Vector3.Dot(x, y)) <= Skew * scale && MathF.Abs(Vector3.Dot(y, z)) <= Skew * scale
            && MathF.Abs(Vector3.Dot(z, x)) <= Skew * scale;
        if (!isSimilar || toWorld.GetDeterminant() < 0f != isMirrored || !Matrix4x4.Invert(toWorld, out var toBone))
            return (false, eye);
        return (true, Vector3.Transform(eye, toBone));
    }
}
