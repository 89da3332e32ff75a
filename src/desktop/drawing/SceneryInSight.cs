using System.Runtime.InteropServices;

namespace Corvane.FieldStrike.Desktop.Drawing;

/// <summary>
/// The merged batches that a camera may see, and of each the runs that are in the view and face the eye, with the big triangles of
/// those runs drawn into an occlusion picture: what that picture hides, the card would have hidden behind them in every pixel.
/// </summary>
internal sealed class SceneryInSight
{
    /// <summary>How far out a hull may be drawn around a figure, in pixels, with a pixel to spare.</summary>
    private const float HullReach = 3.5f;

    private readonly Occlusion occlusion = new();
    private readonly List<int> facets = [];

    /// <summary>Each batch in sight, with where its runs in sight start among <see cref="FacetsOf"/>.</summary>
    public List<(int Batch, int FirstFacet, int FacetCount)> Batches { get; } = [];

    /// <summary>Whether this camera's picture hides anything; only a camera with perspective draws one.</summary>
    public bool Occludes { get; private set; }

    /// <summary>
    /// Finds the batches and runs in sight, and draws their big faces. Reads nothing that the frame may change meanwhile. Once it is done,
    /// what the picture hides may be asked from any thread.
    /// </summary>
    public void Survey(in View view, Vector3 eye, IReadOnlyList<StaticBatch> batches)
    {
        Batches.Clear();
        facets.Clear();
        Occludes = view.Camera.OrthographicHeight is null;
        if (Occludes)
            occlusion.Begin(view.ViewProjection, view.Camera.Near, view.Camera.Far);

        // What stands out of the face of a wall that the picture starts on is left out with the wall, and hides nothing.
        var isCut = view.Camera.Cut is not null;

        // Past a second cut, the picture starts in front of both faces of a corner: what lies behind either face hides nothing.
        var second = view.Camera.SecondCut;
        for (var i = 0; i < batches.Count; i++)
        {
            var batch = batches[i];
            if (!view.Camera.Sees.Contains(batch.Layer) || !view.Frustum.Touches(batch.Mesh.Bounds)
                || ScenePainter.DistanceTo(eye, batch.Mesh.Bounds) > batch.DrawDistance)
                continue;

            // The runs of a batch wholly in the view are all in it.
            var (first, isHeld) = (facets.Count, view.Frustum.Holds(batch.Mesh.Bounds));
            var occludes = Occludes && !(isCut && batch.Material.WallReach > 0f);
            for (var f = 0; f < batch.Facets.Count; f++)
            {
                var facet = batch.Facets[f];
                if (facet.FacesAwayFrom(eye) || !isHeld && !view.Frustum.Touches(facet.Bounds))
                    continue;

                facets.Add(f);
                var corners = batch.Occluders.AsSpan(facet.FirstOccluder * 4, facet.OccluderCount * 4);
                for (var face = 0; occludes && face < corners.Length; face += 4)
                {
                    if (second is not { } plane || !IsAnyBehind(plane, corners.Slice(face, 4)))
                        occlusion.Add(corners.Slice(face, 4));
                }
            }

            if (batch.Facets.Count == 0 || facets.Count > first)
                Batches.Add((i, first, facets.Count - first));
        }

        if (Occludes)
            occlusion.Finish();
    }

    /// <summary>The indices of the batch's runs that are in sight.</summary>
    public ReadOnlySpan<int> FacetsOf((int Batch, int FirstFacet, int FacetCount) entry) =>
        CollectionsMarshal.AsSpan(facets).Slice(entry.FirstFacet, entry.FacetCount);

    /// <summary>Whether the box of merged scenery drawn with the material lies wholly behind the big triangles.</summary>
    public bool Hides(StaticBatch batch, in Bounds bounds) =>
        Occludes && CanBeHidden(batch.Material) && !batch.Material.Shader.HasOutline && occlusion.Hides(bounds);

    /// <summary>Whether every point of the box lies behind the big triangles.</summary>
    public bool Hides(in Bounds bounds) => Occludes && occlusion.Hides(bounds);

    /// <summary>
    /// Whether a moving thing lies wholly behind the scenery. What shows through walls is never hidden, and a hull is drawn up to a few
    /// pixels beyond the figure.
    /// </summary>
    public bool Hides(in View view, Renderer renderer, Bounds bounds)
    {
        if (!Occludes || renderer is not (MeshRenderer or MeshBatch))
            return false;

        var hasHull = false;
        foreach (var material in renderer.Materials)
        {
            if (!CanBeHidden(material))
                return false;
            hasHull |= material is { Shader.HasOutline: true, OutlineWidth: > 0f };
        }

        if (hasHull)
            bounds = bounds.Grow(HullReach * view.PixelAt(view.DistanceTo(bounds) + bounds.Size.Length()));
        return occlusion.Hides(bounds);
    }

    /// <summary>Whether what is drawn with the material is hidden wherever something nearer has been drawn.</summary>
    private static bool CanBeHidden(Material material) =>
        material.Shader.Look != ShaderLook.Thermal && material.BodyState.DepthTest == DepthTest.LessOrEqual;

    private static bool IsAnyBehind(Plane plane, ReadOnlySpan<Vector3> corners)
    {
        foreach (var corner in corners)
        {
            if (Plane.DotCoordinate(plane, corner) < 0f)
                return true;
        }

        return false;
    }
}
