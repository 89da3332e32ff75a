using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Corvane.FieldStrike.Desktop.Drawing;

/// <summary>Draws what one camera sees: shadows, opaque things, the sky, transparent things.</summary>
internal sealed class ScenePainter(Gpu gpu) : IDisposable
{
    private readonly Scenery scenery = new(gpu);
    private readonly ShadowPass worldShadows = new(gpu);
    private readonly ShadowPass subjectShadows = new(gpu);
    private readonly SurfacePass surfaces = new(gpu);
    private readonly QuadPass quads = new(gpu);
    private readonly SkyPass sky = new(gpu);
    private readonly FarMeshes farMeshes = new();
    private readonly FigureRuns figureRuns = new();
    private readonly List<Renderer> seen = [];
    private readonly List<DrawItem> items = [];

    /// <summary>The runs of merged scenery in sight this frame, as first index and count; items point into it.</summary>
    private readonly List<(int First, int Count)> runs = [];

    public void Draw(Camera camera, FrameBuffer target, Quality quality, bool hasSky)
    {
        var view = new View(camera, target.Width, target.Height, quality, hasSky);
        var isWorld = camera.Subject is null;
        scenery.Refresh();
        CollectRenderers(camera);
        var shadows = isWorld ? worldShadows : subjectShadows;
        shadows.Draw(view, seen, isWorld ? scenery : null);

        CollectItems(view, isWorld);
        Clear(target, camera.Background ?? (hasSky ? view.Lighting.Sky.Horizon : Color.Clear));
        var isSkyDue = view.HasSky;
        foreach (var item in items)
        {
            if (isSkyDue && item.Queue >= Engine.Rendering.Shader.TransparentQueue)
            {
                sky.Draw(view);
                isSkyDue = false;
            }

            if (item.Renderer is FlatRenderer flat)
            {
                quads.Draw(flat, item.Material, camera.Viewpoint);
            }
            else
            {
                gpu.Gl.BindTexture(TextureTarget.Texture2D, shadows.Texture);
                surfaces.Draw(item, quality, CollectionsMarshal.AsSpan(runs).Slice(item.FirstRun, item.RunCount));
            }
        }

        if (isSkyDue)
            sky.Draw(view);
    }

    public void Clear(FrameBuffer target, Color color)
    {
        target.Bind();
        gpu.Apply(DrawState.Solid);
        gpu.Gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        gpu.Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    public void Dispose()
    {
        worldShadows.Dispose();
        subjectShadows.Dispose();
        quads.Dispose();
    }

    private void CollectRenderers(Camera camera)
    {
        seen.Clear();
        if (camera.Subject is { } subject)
        {
            subject.CollectInChildren(seen);
            seen.RemoveAll(static renderer => !renderer.IsRunning);
            return;
        }

        foreach (var renderer in DrawList.Current.Moving)
        {
            if (camera.CanSee(renderer))
                seen.Add(renderer);
        }
    }

    private void CollectItems(in View view, bool withScenery)
    {
        items.Clear();
        runs.Clear();
        var light = SceneryLight.Of(view.Lighting);
        for (var i = 0; withScenery && i < scenery.Batches.Count; i++)
        {
            var batch = scenery.Batches[i];
            if (view.Camera.Sees.Contains(batch.Layer) && view.Frustum.Touches(batch.Mesh.Bounds)
                && view.DistanceTo(batch.Mesh.Bounds) <= batch.DrawDistance)
            {
                // The ground lies under the camera and behind everything: ranked by its size, it is drawn late.
                var distance = view.DistanceTo(batch.Mesh.Bounds) + batch.Mesh.Bounds.Extents.Length() * 0.5f;
                var baked = view.Quality == Quality.Low ? scenery.BakedMesh(i, light) : null;
                var firstRun = runs.Count;
                if (!CollectRuns(view, batch))
                    continue;

                var mesh = baked ?? batch.Mesh;
                items.Add(new DrawItem(null, mesh, batch.Material, batch.ReceivesShadows, distance, items.Count, IsBaked: baked is not null)
                {
                    FirstRun = firstRun,
                    RunCount = runs.Count - firstRun,
                });
            }
        }

        foreach (var renderer in seen)
        {
            var bounds = renderer.Bounds;
            if (!view.Frustum.Touches(bounds))
                continue;

            var mesh = (renderer as MeshRenderer)?.Mesh ?? (renderer as MeshBatch)?.Mesh;
            var distance = Vector3.Distance(view.Camera.Object.Position, bounds.Center);
            if (renderer is SkinnedRenderer && view.Quality == Quality.Low)
                mesh = farMeshes.For(mesh!, view.PixelAt(distance) / MathF.Max(renderer.Object.WorldScale.Y, 1e-3f));
            var firstRun = runs.Count;
            var ordered = renderer is SkinnedRenderer figure ? figureRuns.Collect(figure, mesh!, view.Camera.Object.Position, runs) : null;
            foreach (var material in renderer.Materials)
            {
                // What blends is drawn whole and in its own order; a halo shows through walls and has no back.
                var isCut = ordered is not null && !material.BodyState.Blends && material.Shader.Look != ShaderLook.Thermal;
                if (isCut && runs.Count == firstRun)
                    continue;

                items.Add(new DrawItem(renderer, mesh, material, renderer.ReceivesShadows, distance, items.Count)
                {
                    Ordered = isCut ? ordered : null,
                    FirstRun = isCut ? firstRun : 0,
                    RunCount = isCut ? runs.Count - firstRun : 0,
                });
            }
        }

        items.Sort();
    }

    /// <summary>Adds the runs of the batch that are in sight and face the eye, joining neighbours; false if there are none.</summary>
    private bool CollectRuns(in View view, StaticBatch batch)
    {
        if (batch.Facets.Count == 0)
            return true;

        var (eye, first, drawn) = (view.Camera.Object.Position, runs.Count, 0);
        foreach (var facet in batch.Facets)
        {
            if (facet.FacesAwayFrom(eye) || !view.Frustum.Touches(facet.Bounds))
                continue;

            drawn += facet.IndexCount;
            facet.AddTo(runs, first);
        }

        // Drawn whole, the batch needs no runs.
        if (drawn == batch.Mesh.Indices.Length)
            runs.RemoveRange(first, runs.Count - first);
        return drawn > 0;
    }
}
