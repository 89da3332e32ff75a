using SkiaSharp;

namespace Corvane.FieldStrike.Engine.Rendering;

/// <summary>The white picture on a quad or along a ribbon. Keep shapes in static fields: there is room for <see cref="Capacity"/>.</summary>
public sealed class QuadShape
{
    public const int Capacity = 64;

    /// <summary>The side of a shape's mask, in pixels.</summary>
    public const int Resolution = 128;

    private static int count;
    private readonly Func<byte[]> paint;

    private QuadShape(Func<byte[]> paint)
    {
        this.paint = paint;
        Index = Interlocked.Increment(ref count) - 1;
        if (Index >= Capacity)
            throw new InvalidOperationException($"There is room for {Capacity} quad shapes.");
    }

    public static QuadShape Square { get; } = From(_ => 1f);

    /// <summary>A round glow.</summary>
    public static QuadShape Soft { get; } = From(p => MathF.Pow(Scalar.SmoothStep(1f - p.Length()), 1.4f));

    public static QuadShape Disc { get; } = From(p => (0.96f - p.Length()) * 40f);
    public static QuadShape Ring { get; } = From(p => (0.08f - MathF.Abs(p.Length() - 0.87f)) * 30f);

    /// <summary>Bright along the middle and soft at the sides, for ribbons.</summary>
    public static QuadShape Beam { get; } = From(p => Scalar.SmoothStep((1f - MathF.Abs(p.X)) * 1.5f));

    public static QuadShape Spark { get; } = FromPath("M50 2 62 50 50 98 38 50Z");
    public static QuadShape Star { get; } = FromPath("M50 3 62 36 97 37 69 59 79 93 50 73 21 93 31 59 3 37 38 36Z");
    public static QuadShape Flash { get; } =
        FromPath("M50 2 57 35 76 24 65 43 98 50 65 57 76 76 57 65 50 98 43 65 24 76 35 57 2 50 35 43 24 24 43 35Z");
    public static QuadShape Plus { get; } = FromPath("M36 6H64V36H94V64H64V94H36V64H6V36H36Z");

    /// <summary>A lumpy cloud with a soft edge.</summary>
    public static QuadShape Smoke { get; } = From(p =>
    {
        var angle = MathF.Atan2(p.Y, p.X);
        return Scalar.SmoothStep((0.82f + 0.08f * MathF.Sin(angle * 5f) + 0.06f * MathF.Sin(angle * 3f + 1f) - p.Length()) * 3f);
    });

    public int Index { get; }

    /// <summary>Coverage, one byte a pixel, top row first.</summary>
    public byte[] Mask => field ??= paint();

    /// <summary>The mask as an alpha image, for drawing particles in the interface.</summary>
    public SKImage Image => field ??= SKImage.FromPixelCopy(MaskInfo, Mask);

    private static SKImageInfo MaskInfo => new(Resolution, Resolution, SKColorType.Alpha8);

    /// <summary>From the coverage at each point of the square from -1 to 1, y up.</summary>
    public static QuadShape From(Func<Vector2, float> coverage) => new(() =>
    {
        var mask = new byte[Resolution * Resolution];
        for (var i = 0; i < mask.Length; i++)
        {
            var point = (new Vector2(i % Resolution, Resolution - 1 - i / Resolution) + new Vector2(0.5f)) * (2f / Resolution) - Vector2.One;
            mask[i] = (byte)(Scalar.Clamp01(coverage(point)) * 255f);
        }

        return mask;
    });

    /// <summary>From SVG path data in a box of 100 by 100, filled even-odd.</summary>
    public static QuadShape FromPath(string pathData) => new(() =>
    {
        using var bitmap = new SKBitmap(MaskInfo);
        using var canvas = new SKCanvas(bitmap);
        using var path = SKPath.ParseSvgPathData(pathData);
        using var fill = new SKPaint { IsAntialias = true };
        path.FillType = SKPathFillType.EvenOdd;
        canvas.Clear();
        canvas.Scale(Resolution / 100f);
        canvas.DrawPath(path, fill);
        return bitmap.Bytes;
    });
}
