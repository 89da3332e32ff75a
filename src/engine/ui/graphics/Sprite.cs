using SkiaSharp;
using Svg.Skia;

namespace Corvane.FieldStrike.Engine.Ui;

/// <summary>A picture that is drawn anew for each size at which it is shown, and so is sharp on every screen.</summary>
public sealed class Sprite
{
    private const int MaxRasters = 16;

    private readonly Action<SKCanvas> draw;
    private readonly Dictionary<RasterSpec, SKShader> rasters = [];

    /// <param name="draw">Paints from (0, 0) at the top left to <paramref name="size"/>. It is first called when the sprite is seen.</param>
    /// <param name="border">How much at each edge keeps its size when the sprite is stretched.</param>
    public Sprite(string name, Vector2 size, Action<SKCanvas> draw, float border = 0f) =>
        (Name, Size, this.draw, Border) = (name, size, draw, border);

    public string Name { get; }
    public Vector2 Size { get; }
    public float Border { get; }

    public static Sprite FromSvg(string path)
    {
        var svg = new SKSvg();
        var size = svg.Load(path)?.CullRect.Size ?? throw new InvalidDataException($"{path} is no picture.");
        return new Sprite(Path.GetFileNameWithoutExtension(path), new Vector2(size.Width, size.Height),
            canvas => canvas.DrawPicture(svg.Picture));
    }

    /// <summary>A sprite of pixels, which are made when it is first seen.</summary>
    public static Sprite FromImage(string name, Vector2 size, Func<SKImage?> makeImage)
    {
        var image = new Lazy<SKImage?>(makeImage);
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        return new Sprite(name, size, canvas =>
        {
            if (image.Value is { } pixels)
                canvas.DrawImage(pixels, SKRect.Create(size.X, size.Y), sampling);
        });
    }

    /// <summary>Paints the sprite into a rectangle of another picture.</summary>
    public void Draw(SKCanvas canvas, SKRect into)
    {
        canvas.Save();
        canvas.Translate(into.Left, into.Top);
        canvas.Scale(into.Width / Size.X, into.Height / Size.Y);
        draw(canvas);
        canvas.Restore();
    }

    public override string ToString() => Name;

    /// <summary>The pixels, inside a clear frame of one pixel that smooths the edges of a slanted or turned image.</summary>
    internal SKShader Raster(RasterSpec spec)
    {
        if (rasters.TryGetValue(spec, out var shader))
            return shader;

        // Images that still show a dropped raster keep it alive.
        if (rasters.Count >= MaxRasters)
            rasters.Clear();

        using var surface = SKSurface.Create(new SKImageInfo(spec.Width + 2, spec.Height + 2, SKColorType.Rgba8888, SKAlphaType.Premul));
        var frame = SKRect.Create(1f, 1f, spec.Width, spec.Height);
        using var outline = new SKRoundRect(frame, spec.CornerRadius);
        surface.Canvas.ClipRoundRect(outline, antialias: true);
        Draw(surface.Canvas, spec.Covers ? frame.AspectFill(new SKSize(Size.X, Size.Y)) : frame);
        using var image = surface.Snapshot();
        return rasters[spec] = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));
    }

    internal readonly record struct RasterSpec(int Width, int Height, bool Covers, float CornerRadius);
}
