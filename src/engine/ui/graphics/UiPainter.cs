using Corvane.FieldStrike.Engine.Rendering;
using SkiaSharp;

namespace Corvane.FieldStrike.Engine.Ui;

/// <summary>
/// Draws every canvas onto a surface of the display's size. A tree that has not changed allocates nothing.
/// The screen's canvases are kept in a picture of their own, in which a frame draws anew only where a graphic has appeared,
/// changed, moved or gone since the last; the picture is then laid over the world where anything is drawn.
/// </summary>
public sealed class UiPainter : IDisposable
{
    /// <summary>How far shadows and skews may reach beyond a rectangle that is culled, in pixels.</summary>
    internal const float CullMargin = 48f;

    /// <summary>How far anti-aliasing may reach beyond the drawing's own bounds, in pixels.</summary>
    private const float EdgeMargin = 2f;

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
    private readonly List<UiCanvas> screenCanvases = [];
    private readonly List<UiCanvas> canvasesBefore = [];
    private readonly UiRegion changed = new();
    private readonly UiRegion covered = new();
    private Dictionary<Graphic, UiPaintRecord> drawn = [];
    private Dictionary<Graphic, UiPaintRecord> drawnBefore = [];
    private UiCanvas root = null!;
    private Camera? camera;
    private Mode mode;
    private bool needsSurface;
    private SKSurface? layer;
    private bool isKept;
    private nint layerContext;
    private (int Width, int Height) layerSize;
    private bool isAhead;
    private bool hasBefore;

    private enum Mode
    {
        /// <summary>Straight onto the surface.</summary>
        Direct,

        /// <summary>Finds what would be drawn, and where, drawing nothing.</summary>
        Survey,

        /// <summary>Into the kept picture, inside the rectangles that changed.</summary>
        Layer,
    }

    /// <summary>Graphics drawn into the kept picture when it was last brought up to date, for checks.</summary>
    internal int Redrawn { get; private set; }

    /// <summary>The rectangles of the screen drawn anew then, in pixels with y up, for checks.</summary>
    internal IReadOnlyList<Rect> RedrawnAreas => changed.Rects;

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
        var saved = surface.Save();
        (mode, Surface) = (Mode.Direct, surface);
        PaintWorld(UiSystem.Current.Canvases);
        if (!isAhead)
            DrawScreen(surface);
        isAhead = false;
        if (!isKept)
            PaintScreenDirectly(surface);
        else
            LayOver(surface);
        Surface = surface;
        surface.RestoreToCount(saved);
    }

    /// <summary>
    /// Brings the screen's kept picture up to date before the world is drawn: a software rasterizer then has it finished by the time
    /// <see cref="Paint"/> lays it over the world, and does not make that wait for the whole of the world first.
    /// </summary>
    public void PaintAhead(SKCanvas surface)
    {
        UiLayout.Settle();
        var saved = surface.Save();
        DrawScreen(surface);
        isAhead = true;
        Surface = surface;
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
        layer?.Dispose();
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

    private static SKRect ToSkia(Rect area) => SKRect.Create(area.X, Display.Size.Y - area.Max.Y, area.Width, area.Height);

    private static Rect OnPixels(Rect area)
    {
        var min = Vector2.Max(new Vector2(MathF.Floor(area.X), MathF.Floor(area.Y)), Vector2.Zero);
        var max = Vector2.Min(new Vector2(MathF.Ceiling(area.Max.X), MathF.Ceiling(area.Max.Y)), Display.Size);
        return Rect.Between(min, Vector2.Max(min, max));
    }

    /// <summary>Draws the screen's canvases into the kept picture where they changed, or gives it up when they cannot be kept.</summary>
    private void DrawScreen(SKCanvas surface)
    {
        var canvases = UiSystem.Current.Canvases;
        screenCanvases.Clear();
        for (var i = 0; i < canvases.Count; i++)
        {
            if (!canvases[i].IsInWorld)
                screenCanvases.Add(canvases[i]);
        }

        (drawn, drawnBefore) = (drawnBefore, drawn);
        drawn.Clear();
        (mode, needsSurface) = (Mode.Survey, false);
        PaintCanvases(Display.SafeArea);
        Redrawn = 0;
        if (needsSurface || !HasLayer(surface))
        {
            // Drawn straight on: an effect under a rectangle may add its light to what lies below, which a picture of its own cannot.
            (isKept, hasBefore) = (false, false);
            changed.Clear();
            return;
        }

        FindChanges();
        if (changed.Rects.Count > 0)
        {
            (mode, Surface) = (Mode.Layer, layer!.Canvas);
            for (var i = 0; i < changed.Rects.Count; i++)
            {
                var area = changed.Rects[i];
                Surface.Save();
                Surface.ClipRect(ToSkia(area));
                Surface.Clear(SKColors.Transparent);
                PaintCanvases(area);
                Surface.Restore();
            }

            covered.Clear();
            foreach (var (_, record) in drawn)
                covered.Add(record.Area);
        }

        isKept = true;
    }

    private void PaintScreenDirectly(SKCanvas surface)
    {
        (mode, Surface) = (Mode.Direct, surface);
        PaintCanvases(Display.SafeArea);
    }

    private void LayOver(SKCanvas surface)
    {
        // The picture is drawn whole under each clip: an image of it would have to be made anew, and allocated, after every change.
        surface.ResetMatrix();
        for (var i = 0; i < covered.Rects.Count; i++)
        {
            surface.Save();
            surface.ClipRect(ToSkia(covered.Rects[i]));
            layer!.Draw(surface, 0f, 0f, new SKSamplingOptions(SKFilterMode.Nearest), null);
            surface.Restore();
        }
    }

    private void PaintCanvases(Rect visible)
    {
        for (var i = 0; i < screenCanvases.Count; i++)
        {
            (root, camera) = (screenCanvases[i], null);
            PaintTree(root.Rect, 1f, isGrey: false, visible);
        }
    }

    /// <summary>Whether the kept picture is at hand for this surface; a new one has everything drawn anew.</summary>
    private bool HasLayer(SKCanvas surface)
    {
        var context = surface.Context;
        var (width, height) = (Display.Width, Display.Height);
        if (layer is not null && layerContext == (context?.Handle ?? 0) && layerSize == (width, height))
            return true;

        layer?.Dispose();
        (isKept, hasBefore) = (false, false);
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        layer = context is null ? SKSurface.Create(info) : SKSurface.Create(context, true, info, 0, GRSurfaceOrigin.TopLeft);
        (layerContext, layerSize) = (context?.Handle ?? 0, (width, height));
        return layer is not null;
    }

    /// <summary>Compares this frame's graphics with the last frame's, and keeps this frame's for the next.</summary>
    private void FindChanges()
    {
        changed.Clear();
        if (!hasBefore || !SameCanvasesAsBefore())
            changed.Add(Display.SafeArea);
        else
        {
            foreach (var (graphic, now) in drawn)
            {
                var wasDrawn = drawnBefore.TryGetValue(graphic, out var before);
                if (wasDrawn && !graphic.IsLive && now == before)
                    continue;

                changed.Add(now.Area);
                if (wasDrawn)
                    changed.Add(before.Area);
            }

            foreach (var (graphic, before) in drawnBefore)
            {
                if (!drawn.ContainsKey(graphic))
                    changed.Add(before.Area);
            }
        }

        canvasesBefore.Clear();
        canvasesBefore.AddRange(screenCanvases);
        hasBefore = true;
    }

    private bool SameCanvasesAsBefore()
    {
        if (screenCanvases.Count != canvasesBefore.Count)
            return false;

        for (var i = 0; i < screenCanvases.Count; i++)
        {
            if (screenCanvases[i] != canvasesBefore[i])
                return false;
        }

        return true;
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
        if (mode == Mode.Survey)
        {
            PaintChildren(rect, alpha, isGrey, visible);
            return;
        }

        Surface.Save();
        Surface.ResetMatrix();
        Surface.ClipRect(ToSkia(visible));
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
            {
                if (mode == Mode.Survey)
                    needsSurface |= particles.Draws(effect);
                else
                    particles.Paint(Surface, effect, alpha);
            }
        }
    }

    private void PaintGraphic(Graphic graphic, float alpha, bool isGrey, Rect visible)
    {
        var m = ToScreen(graphic.Rect);
        var scale = MathF.Max(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());
        if (!(scale > 1e-3f))
            return;

        var culled = mode switch
        {
            Mode.Direct => !UiSpace.Grow(UiSpace.Enclose(graphic.DrawnArea, m), CullMargin).Overlaps(visible),
            Mode.Layer => !drawn.TryGetValue(graphic, out var record) || !record.Area.Overlaps(visible),
            _ => false,
        };
        if (culled)
            return;

        Opacity = alpha * graphic.Fade;
        RasterScale = root.Scale * MathF.Pow(2f, MathF.Ceiling(MathF.Log2(scale / root.Scale) - 0.3f));
        if (mode == Mode.Survey)
        {
            // Nothing to draw is nothing to keep.
            var local = graphic.Prepare(this);
            var area = OnPixels(UiSpace.Intersect(UiSpace.Grow(UiSpace.Enclose(local, m), EdgeMargin), visible));
            if (local is { Width: > 0f, Height: > 0f } && area is { Width: > 0f, Height: > 0f })
                drawn[graphic] = new UiPaintRecord(area, m, Opacity, isGrey, graphic.Revision);
            return;
        }

        Redrawn += mode == Mode.Layer ? 1 : 0;
        paint.ColorFilter = isGrey ? Grey : null;

        // Both the local space and the screen are turned upside down, since the surface's y points down.
        Surface.SetMatrix(new SKMatrix(m.M11, -m.M21, m.M31, -m.M12, m.M22, Display.Size.Y - m.M32, 0f, 0f, 1f));
        graphic.Draw(this);
    }

    private Matrix3x2 ToScreen(UiRect rect) => camera is null ? UiSpace.Flatten(rect.LocalToWorld) : UiSpace.Project(rect, camera);
}
