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

    private readonly List<MeshRenderer> casters = [];
    private readonly List<Bounds> patches = [];
    private DepthBuffer? still;
    private DepthBuffer? live;
    private (ShadowProjection, LayerMask, int SceneryStamp)? stillContent;

    public uint Texture => live!.Texture;

    /// <summary>Draws the map, and leaves the view's uniforms set for the passes that follow.</summary>
    public void Draw(in View view, List<Renderer> renderers, Scenery? scenery)
    {
        var casterBounds = CollectCasters(view, renderers);
        if (scenery is { CasterBounds.IsEmpty: true })
            scenery = null;

        var area = view.Lighting.ShadowArea ?? Fit(scenery?.CasterBounds ?? casterBounds, view.Camera.Object.Position, scenery is not null);
        var projection = new ShadowProjection(area, view.Lighting.SunDirection);
        // At the lowest quality a texel is a few centimetres, and blending four comparisons is a good share of the work of a
        // pixel drawn in software.
        Resize(SizeFor(projection, view.Quality, scenery is not null), isSmooth: view.Quality > Quality.Low);
        gpu.SetView(ViewBlock.Of(view, projection, live!.Size));
        gpu.Apply(DrawState.Solid with { Cull = CullMode.Off });
        if (scenery is null)
            Clear();
        else
            RestoreScenery(projection, view.Camera.Sees, scenery);

        patches.Clear();
        Begin(live);
        var toClip = projection.Matrix;
        foreach (var caster in casters)
        {
            gpu.SetPlacement(gpu.Shaders.Use("shadow", "shadow", Gpu.PlacementOf(caster)), caster);
            gpu.Meshes.Draw(caster.Mesh!, welded: true);
            patches.Add(caster.Bounds.Transform(toClip));
        }

        End();
        casters.Clear();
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
            if (!bounds.IsEmpty && view.DistanceTo(bounds) < range && view.Frustum.Touches(bounds.Grow(ShadowReach + bounds.Size.Y)))
            {
                casters.Add(caster);
                all = all.Include(bounds);
            }
        }

        return all;
    }

    private void Resize(int size, bool isSmooth)
    {
        if (live is { } current && current.Size == size && current.IsSmooth == isSmooth)
            return;

        Dispose();
        (live, still, stillContent) = (new DepthBuffer(gpu, size, isSmooth), null, null);
    }

    private void Clear()
    {
        stillContent = null;
        live!.Bind();
        gpu.Gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    private void RestoreScenery(ShadowProjection projection, LayerMask layers, Scenery scenery)
    {
        still ??= new DepthBuffer(gpu, live!.Size);
        if (stillContent != (projection, layers, scenery.Stamp))
        {
            stillContent = (projection, layers, scenery.Stamp);
            DrawScenery(still, layers, scenery);
            patches.Clear();
            patches.Add(new Bounds(-Vector3.One, Vector3.One));
        }

        foreach (var patch in patches)
            still.CopyTo(live!, patch);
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
