using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Corvane.FieldStrike.Desktop.Drawing;

/// <summary>
/// The sun's shadow map. The scenery is drawn into it once; each frame only the patches under last frame's moving casters are restored
/// from a copy, and those casters are drawn anew.
/// </summary>
internal sealed class ShadowPass(Gpu gpu) : IDisposable
{
    private const float MaxFittedSpan = 120f;
    private const float FinestTexel = 0.006f;

    /// <summary>How far outside the picture a thing may stand and still throw its shadow in.</summary>
    private const float ShadowReach = 3f;

    /// <summary>A shadow is followed away from its caster in stretches that drop this far, at least.</summary>
    private const float LeastStretch = 1f;

    /// <summary>A shadow that has to be followed through more stretches than this is drawn without asking where it falls.</summary>
    private const int MostStretches = 48;

    /// <summary>
    /// Two patches are restored as one where that copies no more than this many texels more: each copy costs about as much as copying
    /// this many again.
    /// </summary>
    private const long MergeSlack = 64 * 1024;

    private static readonly Func<Bounds, bool> NeverHidden = static _ => false;

    private readonly List<(float Distance, MeshRenderer Caster)> casters = [];
    private readonly List<Bounds> patches = [];
    private readonly List<TexelRect> restored = [];
    private readonly CasterRuns casterRuns = new();
    private readonly List<(int First, int Count)> runs = [];
    private DepthBuffer? still;
    private DepthBuffer? live;
    private (ShadowProjection, LayerMask, int SceneryStamp)? stillContent;

    /// <summary>What the live map was restored to ahead of this frame's drawing, if it was.</summary>
    private (ShadowProjection, LayerMask, int SceneryStamp)? restoredFor;

    public uint Texture => live!.Texture;

    /// <summary>
    /// Puts the scenery's shadow back under last frame's moving casters, ahead of what is drawn before the world: the copy waits for
    /// the rasterizer to be done with everything handed to it so far, which at the start of a frame is nothing.
    /// </summary>
    public void Restore(in View view, Scenery scenery)
    {
        if (scenery.CasterBounds.IsEmpty)
            return;

        var projection = Prepare(view, scenery, Bounds.Empty);
        RestoreScenery(projection, view.Camera.Sees, scenery);
        restoredFor = stillContent;
    }

    /// <summary>Draws the map, and leaves the view's uniforms set for the passes that follow.</summary>
    /// <param name="surveyed">The work that finds the scenery in sight, after which <paramref name="hides"/> may be asked.</param>
    /// <param name="hides">Whether a box is out of sight behind the scenery. A caster whose shadow falls only out of sight is left out.</param>
    public void Draw(in View view, List<Renderer> renderers, Scenery? scenery, Task? surveyed = null, Func<Bounds, bool>? hides = null)
    {
        var casterBounds = CollectCasters(view, renderers);
        if (scenery is { CasterBounds.IsEmpty: true })
            scenery = null;

        var projection = Prepare(view, scenery, casterBounds);
        if (scenery is null)
            Clear();
        else if (restoredFor is not { } restored || restored != (projection, view.Camera.Sees, scenery.Stamp))
            RestoreScenery(projection, view.Camera.Sees, scenery);
        restoredFor = null;

        patches.Clear();
        var map = live!;
        Begin(map);
        var toClip = projection.Matrix;
        // A look-up leaves the surface by up to a couple of texels and blends the texels around where it lands.
        var (floor, margin) = (scenery?.Floor ?? float.NaN, 5f * projection.Span / map.Size + 0.01f);
        var canAsk = surveyed is not null && hides is not null && float.IsFinite(floor);
        var towards = projection.Towards;

        // What stands in the picture is drawn while the scenery in sight is still being worked out, and asked about only once that is
        // done; what stands outside it can throw no more than its shadow in, and is always asked about.
        for (var pass = 0; pass < 2; pass++)
        {
            if (pass == 1 && canAsk)
                surveyed!.GetAwaiter().GetResult();
            foreach (var (_, caster) in casters)
            {
                var bounds = caster.Bounds;
                if (view.Frustum.Touches(bounds) != (pass == 0))
                    continue;
                if (canAsk && surveyed!.IsCompleted && FallsOutOfSight(view, bounds, floor, margin, hides!))
                    continue;

                gpu.SetPlacement(gpu.Shaders.Use("shadow", "shadow", Gpu.PlacementOf(caster)), caster);
                DrawCaster(view, caster, bounds, margin, towards, canAsk && surveyed!.IsCompleted ? hides : null);
                patches.Add(bounds.Transform(toClip));
            }
        }

        End();
        casters.Clear();
    }

    /// <summary>
    /// Draws a caster whole where it may be seen, or what lies just under it along the sun's rays: there the map's depth depends on the
    /// turned-away triangles too, through the offset by slope that keeps a surface from shadowing itself. Elsewhere only what may face
    /// the sun is drawn, which leaves the shadow that it throws as it was.
    /// </summary>
    private void DrawCaster(in View view, MeshRenderer caster, in Bounds bounds, float margin, Vector3 towards, Func<Bounds, bool>? hides)
    {
        runs.Clear();
        var under = bounds.Min.Y - MathF.Max(bounds.Size.Y, LeastStretch);
        var isSeen = !FallsOutOfSight(view, bounds, under, margin, hides is null || ShowsThroughWalls(caster) ? NeverHidden : hides);
        if (!isSeen && casterRuns.Collect(caster, towards, runs) is { } ordered)
            gpu.Meshes.Draw(ordered, CollectionsMarshal.AsSpan(runs));
        else
            gpu.Meshes.Draw(caster.Mesh!, welded: true);
    }

    private static bool ShowsThroughWalls(Renderer renderer)
    {
        foreach (var material in renderer.Materials)
        {
            if (material.Shader.Look == ShaderLook.Thermal || material.BodyState.DepthTest != DepthTest.LessOrEqual)
                return true;
        }

        return false;
    }

    public void Dispose()
    {
        still?.Dispose();
        live?.Dispose();
    }

    private static Bounds Fit(Bounds content, Vector3 eye, bool isScenery)
    {
        if (content.IsEmpty)
            return Bounds.Around(eye, Vector3.One);

        // Whole steps keep the map from being redrawn, or its texels from crawling, at every small move.
        var window = Bounds.Around(Vector3.Round(content.ClosestPoint(eye) / 30f) * 30f, new Vector3(MaxFittedSpan, 60f, MaxFittedSpan));
        var step = isScenery ? 4f : 0.5f;
        var min = Vector3.Round(Vector3.Max(content.Min, window.Min) / step, MidpointRounding.ToNegativeInfinity) * step;
        var max = Vector3.Round(Vector3.Min(content.Max, window.Max) / step, MidpointRounding.ToPositiveInfinity) * step;
        return new Bounds(min, max);
    }

    /// <summary>
    /// Whether everything that the box's shadow can fall on, down to the floor, is out of the picture or hidden: the box is swept away
    /// from the sun in stretches, each grown by what a look-up of the map may stray.
    /// </summary>
    internal static bool FallsOutOfSight(in View view, in Bounds bounds, float floor, float margin, Func<Bounds, bool> hides)
    {
        var along = -view.Lighting.SunDirection;
        var drop = bounds.Max.Y - floor;
        var stretch = MathF.Max(bounds.Size.Y, LeastStretch);
        if (along.Y >= -1e-3f || bounds.IsEmpty || drop / stretch > MostStretches)
            return false;

        var step = along * (stretch / -along.Y);
        for (var (at, dropped) = (bounds, 0f); dropped < drop; dropped += stretch)
        {
            var next = new Bounds(at.Min + step, at.Max + step);
            var swept = at.Include(next).Grow(margin);
            if (view.Frustum.Touches(swept) && !hides(swept))
                return false;
            at = next;
        }

        return true;
    }

    /// <summary>Fits the map to the scenery, or to the casters where there is none, and sets it up to be drawn into.</summary>
    private ShadowProjection Prepare(in View view, Scenery? scenery, Bounds casterBounds)
    {
        var area = view.Lighting.ShadowArea ?? Fit(scenery?.CasterBounds ?? casterBounds, view.Camera.Object.Position, scenery is not null);
        var projection = new ShadowProjection(area, view.Lighting.SunDirection);
        // At the lowest quality a texel is a few centimetres, and blending four comparisons is a good share of the work of a
        // pixel drawn in software.
        Resize(SizeFor(projection, view.Quality, scenery is not null), isSmooth: view.Quality > Quality.Low);
        gpu.SetView(ViewBlock.Of(view, projection, live!.Size));
        gpu.Apply(DrawState.Solid with { Cull = CullMode.Off });
        return projection;
    }

    private static int SizeFor(ShadowProjection projection, Quality quality, bool isCached) => isCached
        ? Math.Clamp((int)(projection.Span / FinestTexel) / 1024 * 1024, 1024, quality == Quality.Low ? 3072 : 4096)
        : quality == Quality.Low ? 1024 : 2048;

    private Bounds CollectCasters(in View view, List<Renderer> renderers)
    {
        var range = view.Quality == Quality.Low ? 40f : 100f;
        var all = Bounds.Empty;
        foreach (var renderer in renderers)
        {
            if (renderer is not MeshRenderer { CastsShadows: true, Mesh: not null, Materials: [{ BodyState.Blends: false }, ..] } caster)
                continue;

            var bounds = caster.Bounds;
            var distance = view.DistanceTo(bounds);
            if (!bounds.IsEmpty && distance < range && view.Frustum.Touches(bounds.Grow(ShadowReach + bounds.Size.Y)))
            {
                casters.Add((distance, caster));
                all = all.Include(bounds);
            }
        }

        // Near to far: the nearer are the likelier to be seen, and the farther are then the likelier to be reached once the scenery in
        // sight is known.
        casters.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return all;
    }

    private void Resize(int size, bool isSmooth)
    {
        if (live is { } current && current.Size == size && current.IsSmooth == isSmooth)
            return;

        Dispose();
        (live, still, stillContent, restoredFor) = (new DepthBuffer(gpu, size, isSmooth), null, null, null);
    }

    private void Clear()
    {
        (stillContent, restoredFor) = (null, null);
        live!.Bind();
        gpu.Gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    private void RestoreScenery(ShadowProjection projection, LayerMask layers, Scenery scenery)
    {
        still ??= new DepthBuffer(gpu, live!.Size);
        var isDrawn = stillContent != (projection, layers, scenery.Stamp);
        if (isDrawn)
        {
            stillContent = (projection, layers, scenery.Stamp);
            DrawScenery(still, layers, scenery);
            patches.Clear();
            patches.Add(new Bounds(-Vector3.One, Vector3.One));
        }

        restored.Clear();
        foreach (var patch in patches)
        {
            if (still.TexelsOf(patch) is { Area: > 0 } texels)
                restored.Add(texels);
        }

        Merge(restored, MergeSlack);
        foreach (var texels in restored)
            still.CopyTo(live!, texels, isDrawn);
    }

    /// <summary>
    /// Joins rectangles whose joint rectangle holds at most <paramref name="slack"/> texels more than the two, until no two are so
    /// joined; every texel of the rectangles given lies in one of those left.
    /// </summary>
    internal static void Merge(List<TexelRect> rects, long slack)
    {
        for (var isJoined = true; isJoined;)
        {
            isJoined = false;
            for (var i = 0; i < rects.Count; i++)
            {
                for (var j = rects.Count - 1; j > i; j--)
                {
                    var joint = rects[i].Include(rects[j]);
                    if (joint.Area > rects[i].Area + rects[j].Area + slack)
                        continue;

                    rects[i] = joint;
                    rects.RemoveAt(j);
                    isJoined = true;
                }
            }
        }
    }

    private void DrawScenery(DepthBuffer target, LayerMask layers, Scenery scenery)
    {
        target.Bind();
        gpu.Gl.Clear(ClearBufferMask.DepthBufferBit);
        Begin(target);
        gpu.Shaders.Use("shadow", "shadow");
        foreach (var batch in scenery.Batches)
        {
            if (Scenery.Casts(batch) && layers.Contains(batch.Layer))
                gpu.Meshes.Draw(batch.Mesh);
        }

        End();
    }

    private void Begin(DepthBuffer target)
    {
        target.Bind();

        // The outermost texels stay empty, so that everything beyond the map is in the sun.
        gpu.Gl.Scissor(2, 2, (uint)target.Size - 4, (uint)target.Size - 4);
        gpu.Gl.PolygonOffset(1.2f, 2f);
        SwitchCasting(true);
    }

    private void End() => SwitchCasting(false);

    private void SwitchCasting(bool isOn)
    {
        gpu.Switch(EnableCap.ScissorTest, isOn);
        gpu.Switch(EnableCap.PolygonOffsetFill, isOn);
        gpu.Switch(EnableCap.DepthClamp, isOn);
    }
}
