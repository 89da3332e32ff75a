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

    private readonly SceneryInSight inSight = new();
    private Func<Bounds, bool>? hidesBox;

    /// <summary>
    /// The view whose scenery in sight is being worked out; the survey, after which the occlusion picture may be asked, and the whole
    /// work, which goes on to collect the runs on the same thread.
    /// </summary>
    private (View View, Task Survey, Task Work)? surveying;

    /// <summary>
    /// Starts working out which scenery the world's camera sees, beside whatever is drawn before it, so that the shadow pass can ask
    /// where shadows fall. Drawing the camera with the same picture then waits for it.
    /// </summary>
    public void Prepare(Camera camera, int width, int height, Quality quality, bool hasSky)
    {
        Settle();
        items.Clear();
        runs.Clear();
        if (camera.Subject is not null)
            return;

        var view = new View(camera, width, height, quality, hasSky);
        scenery.Refresh();
        worldShadows.Restore(view, scenery);
        var eye = camera.Object.Position;
        var survey = Task.Run(() => inSight.Survey(view, eye, scenery.Batches));
        var work = survey.ContinueWith(
            surveyed =>
            {
                surveyed.GetAwaiter().GetResult();
                CollectScenery(view, eye);
            },
            CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
        surveying = (view, survey, work);
    }

    public void Draw(Camera camera, FrameBuffer target, Quality quality, bool hasSky)
    {
        var view = new View(camera, target.Width, target.Height, quality, hasSky);
        var isWorld = camera.Subject is null;
        if (surveying is not { } prepared || !IsSame(prepared.View, view))
            Prepare(camera, target.Width, target.Height, quality, hasSky);

        CollectRenderers(camera);

        // Which scenery is in sight is plain arithmetic, most of it the occlusion picture: it is worked out beside what is drawn before
        // the world and the shadows, and waited for only once the casters that stand in the picture are issued.
        var collecting = surveying?.Survey;
        hidesBox ??= bounds => inSight.Hides(bounds);
        var shadows = isWorld ? worldShadows : subjectShadows;
        shadows.Draw(view, seen, isWorld ? scenery : null, collecting, hidesBox);
        Settle();

        CollectItems(view, isWorld);
        var isSkyDue = view.HasSky;
        Clear(target, (isSkyDue ? sky.Floor(view) : null) ?? camera.Background ?? (hasSky ? view.Lighting.Sky.Horizon : Color.Clear));
        foreach (var item in items)
        {
            if (isSkyDue && item.Queue >= Engine.Rendering.Shader.TransparentQueue)
            {
                sky.Draw(view);
                isSkyDue = false;
            }

            if (item.Renderer is FlatRenderer flat)
            {
                quads.Draw(flat, item.Material, camera, item.IsClipped, item.IsClippedBeside);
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

    private static bool IsSame(in View a, in View b) =>
        a.Camera == b.Camera && a.ViewProjection == b.ViewProjection && a.Height == b.Height && a.Quality == b.Quality
        && a.HasSky == b.HasSky && a.Lighting == b.Lighting;

    /// <summary>Waits for the scenery in sight to be worked out, if it is being.</summary>
    private void Settle()
    {
        if (surveying is { } pending)
        {
            surveying = null;
            pending.Work.GetAwaiter().GetResult();
        }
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

    /// <summary>
    /// Adds the moving things in sight to the scenery's items, leaving out what the scenery hides, and orders them. What is drawn whole
    /// where the picture starts on a wall's face may stand nearer than the face, where nothing hides it.
    /// </summary>
    private void CollectItems(in View view, bool withScenery)
    {
        foreach (var renderer in seen)
        {
            var bounds = renderer.Bounds;
            var isWhole = view.Camera.IsSplit && view.Camera.IsWhole(renderer);
            if (isWhole ? !view.WholeFrustum.Touches(bounds) : !view.Frustum.Touches(bounds) || withScenery && inSight.Hides(view, renderer, bounds))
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
                    IsClipped = IsClipped(view.Camera, renderer, material),
                    IsClippedBeside = view.Camera.SecondCutFor(renderer, material) is not null,
                    FadesAtTheLens = material.LensFade > 0f && view.Camera.OrthographicHeight is null && view.DistanceTo(bounds) < material.LensFade,
                });
            }
        }

        items.Sort();
    }

    /// <summary>Collects the merged batches in sight, and of each the runs that face the eye, leaving out what the scenery hides.</summary>
    private void CollectScenery(View view, Vector3 eye)
    {
        var light = SceneryLight.Of(view.Lighting);
        foreach (var entry in inSight.Batches)
        {
            var batch = scenery.Batches[entry.Batch];
            if (inSight.Hides(batch, batch.Mesh.Bounds))
                continue;

            var firstRun = runs.Count;
            if (!CollectRuns(batch, inSight.FacetsOf(entry), eye))
                continue;

            // The ground lies under the camera and behind everything: ranked by its size, it is drawn late.
            var distance = DistanceTo(eye, batch.Mesh.Bounds) + batch.Mesh.Bounds.Extents.Length() * 0.5f;
            var baked = view.Quality == Quality.Low ? scenery.BakedMesh(entry.Batch, light) : null;
            items.Add(new DrawItem(null, baked ?? batch.Mesh, batch.Material, batch.ReceivesShadows, distance, items.Count, IsBaked: baked is not null)
            {
                FirstRun = firstRun,
                RunCount = runs.Count - firstRun,
                IsClipped = IsClipped(view.Camera, null, batch.Material),
                IsClippedBeside = view.Camera.SecondCutFor(null, batch.Material) is not null,
            });
        }
    }

    /// <summary>
    /// Whether the draw is cut where it is drawn: the projection starts the picture on the camera's cut, unless something is drawn whole,
    /// and on no plane further on, such as past a wall's detail.
    /// </summary>
    internal static bool IsClipped(Camera camera, Renderer? renderer, Material material) =>
        camera.CutFor(renderer, material) is { } plane && (camera.IsSplit || plane != camera.Cut);


    internal static float DistanceTo(Vector3 eye, in Bounds bounds) => Vector3.Distance(eye, bounds.ClosestPoint(eye));

    /// <summary>
    /// Adds the batch's runs in sight that are not hidden, joining neighbours, and with a perspective, of them only the triangles that
    /// may face the eye; false if there are none.
    /// </summary>
    private bool CollectRuns(StaticBatch batch, ReadOnlySpan<int> facets, Vector3 eye)
    {
        if (batch.Facets.Count == 0)
            return true;

        var (first, drawn) = (runs.Count, 0);
        foreach (var index in facets)
        {
            var facet = batch.Facets[index];
            if (inSight.Hides(batch, facet.Bounds))
                continue;

            if (inSight.Occludes)
            {
                drawn += batch.AddFacing(facet, eye, runs, first);
            }
            else
            {
                drawn += facet.IndexCount;
                facet.AddTo(runs, first);
            }
        }

        // Drawn whole, the batch needs no runs.
        if (drawn == batch.Mesh.Indices.Length)
            runs.RemoveRange(first, runs.Count - first);
        return drawn > 0;
    }
}
