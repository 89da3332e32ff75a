using Corvane.FieldStrike.Engine.Rendering;
using SkiaSharp;

namespace Corvane.FieldStrike.Engine.Ui;

/// <summary>Draws every canvas onto a surface of the display's size. A tree that has not changed allocates nothing.</summary>
public sealed class UiPainter : IDisposable
{
    /// <summary>How far shadows and skews may reach beyond a rectangle that is culled, in pixels.</summary>
    private const float CullMargin = 48f;

    private static readonly SKColorFilter Grey = SKColorFilter.CreateColorMatrix(
    [
        0.26f, 0.48f, 0.09f, 0f, 0f,
        0.26f, 0.50f, 0.09f, 0f, 0.01f,
        0.26f, 0.50f, 0.13f, 0f, 0.03f,
        0f, 0f, 0f, 1f, 0f,
    ]);

    private readonly SKPaint paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private readonly Dictionary<int, (SKPoint[] Positions, SKPoint[] Uvs, SKColor[] Colors)> buffers = [];
    private readonly List<(UiCanvas Canvas, Camera Camera, float Depth)> worldCanvases = [];
    private readonly ParticlePainter particles = new();
    private UiCanvas root = null!;
    private Camera? camera;

    public SKCanvas Surface { get; private set; } = null!;

    /// <summary>The opacity of the graphic being drawn, apart from its colour.</summary>
    public float Opacity { get; private set; }

    /// <summary>Pixels for each local unit, in steps, so that an animated scale does not draw its sprites anew in every frame.</summary>
    public float RasterScale { get; private set; }

    public static SKColor ToSkia(Color color)
    {
        var packed = color.Pack();
        return new SKColor((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24));
    }

    public void Paint(SKCanvas surface)
    {
        UiLayout.Settle();
        Surface = surface;
        var saved = surface.Save();
        var canvases = UiSystem.Current.Canvases;
        PaintWorld(canvases);
        for (var i = 0; i < canvases.Count; i++)
        {
            if (!canvases[i].IsInWorld)
                Paint(canvases[i], null);
        }

        surface.RestoreToCount(saved);
    }

    /// <summary>The shared paint, set to a colour at the present opacity.</summary>
    public SKPaint PaintOf(Color color, float strokeWidth = 0f, SKShader? shader = null)
    {
        paint.Color = ToSkia(color.WithAlpha(color.A * Opacity));
        paint.Shader = shader;
        paint.IsStroke = strokeWidth > 0f;
        paint.StrokeWidth = strokeWidth;
        return paint;
    }

    public void Dispose()
    {
        paint.Dispose();
        particles.Dispose();
    }

    internal void DrawTriangles(SKVertices vertices, SKShader? shader) =>
        Surface.DrawVertices(vertices, SKBlendMode.Modulate, PaintOf(Color.White, shader: shader));

    internal SKVertices? Upload(UiMesh mesh, float brightness)
    {
        var count = mesh.Vertices.Count;
        if (count == 0)
            return null;
        if (!buffers.TryGetValue(count, out var buffer))
            buffer = buffers[count] = (new SKPoint[count], new SKPoint[count], new SKColor[count]);

        var towards = brightness > 0f ? Color.White : Color.Black;
        for (var i = 0; i < count; i++)
        {
            var (position, color, uv) = mesh.Vertices[i];
            buffer.Positions[i] = new SKPoint(position.X, -position.Y);
            buffer.Uvs[i] = new SKPoint(uv.X, uv.Y);
            buffer.Colors[i] = ToSkia(Color.Lerp(color, towards.WithAlpha(color.A), MathF.Abs(brightness)));
        }

        return SKVertices.CreateCopy(SKVertexMode.Triangles, buffer.Positions, buffer.Uvs, buffer.Colors);
    }

    private void PaintWorld(IReadOnlyList<UiCanvas> canvases)
    {
        var main = Camera.Main;
        worldCanvases.Clear();
        for (var i = 0; i < canvases.Count; i++)
        {
            // A blurred view is a backdrop for the screen over it: the interface standing in that world would stay sharp on top.
            if (canvases[i] is { IsInWorld: true } canvas && (canvas.Camera ?? main) is { Blur: null } viewer)
                worldCanvases.Add((canvas, viewer, viewer.WorldToViewport(canvas.Object.Position).Z));
        }

        worldCanvases.Sort(static (a, b) => b.Depth.CompareTo(a.Depth));
        foreach (var (canvas, viewer, _) in worldCanvases)
            Paint(canvas, viewer);
    }

    private void Paint(UiCanvas canvas, Camera? viewer)
    {
        (root, camera) = (canvas, viewer);
        PaintTree(canvas.Rect, 1f, isGrey: false, Display.SafeArea);
    }

    private void PaintTree(UiRect rect, float alpha, bool isGrey, Rect visible)
    {
        if (rect.Group is { } group)
            (alpha, isGrey) = (alpha * group.Alpha, isGrey || group.IsGrey);
        if (alpha <= 0f)
            return;

        if (rect.Graphic is { Enabled: true, Fade: > 0f } graphic)
            PaintGraphic(graphic, alpha, isGrey, visible);
        if (rect.Clip is not { } clip)
        {
            PaintChildren(rect, alpha, isGrey, visible);
            return;
        }

        visible = UiSpace.Intersect(visible, UiSpace.Enclose(clip.Area, ToScreen(rect)));
        Surface.Save();
        Surface.ResetMatrix();
        Surface.ClipRect(SKRect.Create(visible.X, Display.Size.Y - visible.Max.Y, visible.Width, visible.Height));
        PaintChildren(rect, alpha, isGrey, visible);
        Surface.Restore();
    }

    private void PaintChildren(SceneObject parent, float alpha, bool isGrey, Rect visible)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            if (parent.Children[i] is UiRect { IsActiveSelf: true } child)
                PaintTree(child, alpha, isGrey, visible);
            else if (camera is null && parent.Children[i] is { IsActiveSelf: true } effect)
                particles.Paint(Surface, effect, alpha);
        }
    }

    private void PaintGraphic(Graphic graphic, float alpha, bool isGrey, Rect visible)
    {
        var m = ToScreen(graphic.Rect);
        var scale = MathF.Max(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());
        if (!(scale > 1e-3f) || !UiSpace.Grow(UiSpace.Enclose(graphic.DrawnArea, m), CullMargin).Overlaps(visible))
            return;

        Opacity = alpha * graphic.Fade;
        RasterScale = root.Scale * MathF.Pow(2f, MathF.Ceiling(MathF.Log2(scale / root.Scale) - 0.3f));
        paint.ColorFilter = isGrey ? Grey : null;

        // Both the local space and the screen are turned upside down, since the surface's y points down.
        Surface.SetMatrix(new SKMatrix(m.M11, -m.M21, m.M31, -m.M12, m.M22, Display.Size.Y - m.M32, 0f, 0f, 1f));
        graphic.Draw(this);
    }

    private Matrix3x2 ToScreen(UiRect rect) => camera is null ? UiSpace.Flatten(rect.LocalToWorld) : UiSpace.Project(rect, camera);
}
