/*
 * Builds white sprites from callbacks that run only when a sprite is drawn. Round shapes share a
 * square of 100 units, while boxes get a small middle to stretch and a border sized to their
 * corners. Shapes with parameters are cached by name and numbers, so equal arguments give the same
 * sprite.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Corvane.FieldStrike.Engine.Ui;

/// <summary>White sprites of plain shapes, to be coloured by the image that shows them.</summary>
public static class Shapes
{
    private const float RoundSize = 100f;

    private static readonly ConcurrentDictionary<(string, float, float), Sprite> Made = new();

    public static Sprite Circle { get; } = Round("circle", paint => { });

    /// <summary>Opaque in the middle and clear at the rim.</summary>
    public static Sprite Glow { get; } = Round("glow", paint => paint.Shader = SKShader.CreateRadialGradient(
        new SKPoint(RoundSize / 2f, RoundSize / 2f),
        RoundSize / 2f,
        [SKColors.White, SKColors.White.WithAlpha(150), SKColors.White.WithAlpha(45), SKColors.White.WithAlpha(0)],
        [0f, 0.3f, 0.65f, 1f],
        SKShaderTileMode.Clamp));

    public static Sprite Box(float radius = 0f) => Sliced("box", radius, 0f, radius, (canvas, area, paint) =>
        canvas.DrawRoundRect(area, radius, radius, paint));

    /// <summary>The outline of a box, lying inside it.</summary>
    public static Sprite Frame(float radius, float thickness) =>
        Sliced("frame", radius, thickness, MathF.Max(radius, thickness), (canvas, area, paint) =>
        {
            (paint.IsStroke, paint.StrokeWidth) = (true, thickness);
            // A stroke is centred on its path, so the path lies half a thickness inside: radius 10
            // and thickness 4 give a path radius of 8 and an outer one of 10.
            var inner = MathF.Max(radius - thickness / 2f, 0f);
            canvas.DrawRoundRect(SKRect.Inflate(area, -thickness / 2f, -thickness / 2f), inner, inner, paint);
        });

    /// <summary>A box that fades out over the outer <paramref name="spread"/> units.</summary>
    public static Sprite SoftBox(float spread) => Sliced("soft box", spread, 0f, spread * 1.25f, (canvas, area, paint) =>
    {
        // A spread of 20 insets the rectangle by 10 and blurs with a sigma of 4, so the fade
        // reaches about 10 units to either side of that edge.
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, spread / 5f);
        canvas.DrawRect(SKRect.Inflate(area, -spread / 2f, -spread / 2f), paint);
    });

    /// <param name="thickness">As a fraction of the diameter.</param>
    public static Sprite Ring(float thickness) => Made.GetOrAdd(("ring", thickness, 0f), _ =>
        Round("ring", paint => (paint.IsStroke, paint.StrokeWidth) = (true, thickness * RoundSize)));

    private static Sprite Round(string name, Action<SKPaint> style) => new(name, new Vector2(RoundSize), canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        // Must run before the circle is drawn, whose radius depends on the stroke: a ring of 0.1
        // has a width of 10 and a radius of 45, so its rim just touches the square.
        style(paint);
        canvas.DrawCircle(RoundSize / 2f, RoundSize / 2f, (RoundSize - paint.StrokeWidth) / 2f, paint);
    });

    private static Sprite Sliced(string name, float a, float b, float corner, Action<SKCanvas, SKRect, SKPaint> draw) =>
        Made.GetOrAdd((name, a, b), _ =>
        {
            // A corner of 8 gives a border of 9 and a size of 20, leaving two units in the middle
            // to stretch.
            var border = MathF.Ceiling(corner) + 1f;
            var size = border * 2f + 2f;
            return new Sprite(name, new Vector2(size), Paint, border);

            void Paint(SKCanvas canvas)
            {
                using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
                draw(canvas, SKRect.Create(size, size), paint);
            }
        });
}
