/*
 * Draws white sprites with SkiaSharp on a square of 100 units, each held in a static property with
 * its drawing callback, and turns objects by the clock with Spin.
 */
using SkiaSharp;

namespace Corvane.FieldStrike.Client.Ui;

/// <summary>White decorative sprites.</summary>
public static class Ornaments
{
    private static readonly SKPoint Middle = new(50f, 50f);
    private static readonly SKColor Faded = SKColors.White.WithAlpha(0);

    public static Sprite Rays { get; } = new("rays", new Vector2(100f), canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader =
            SKShader.CreateRadialGradient(Middle, 50f, [SKColors.White, SKColors.White.WithAlpha(90), Faded], SKShaderTileMode.Clamp);
        // Twelve wedges of 14 degrees, with gaps of 16 between them.
        for (var angle = 0f; angle < 360f; angle += 30f)
            canvas.DrawArc(SKRect.Create(100f, 100f), angle, 14f, useCenter: true, paint);
    });

    public static Sprite SearchArcs { get; } = new("search", new Vector2(100f), canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, IsStroke = true, StrokeWidth = 2.4f };
        // Three arcs of 70 degrees, with gaps of 50 between them.
        for (var angle = 0f; angle < 360f; angle += 120f)
            canvas.DrawArc(SKRect.Create(2f, 2f, 96f, 96f), angle, 70f, useCenter: false, paint);
    });

    public static Sprite SpinnerArc { get; } = new("spinner", new Vector2(100f), canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 11f, StrokeCap = SKStrokeCap.Round };
        paint.Shader = SKShader.CreateSweepGradient(Middle, [Faded, SKColors.White]);
        // Runs from 20 to 345 degrees, so the round caps, about 7 degrees each, stay clear of 0,
        // where the sweep jumps from white to clear.
        canvas.DrawArc(SKRect.Create(7f, 7f, 86f, 86f), 20f, 325f, useCenter: false, paint);
    });
}

/// <summary>Turns its object clockwise, in real time.</summary>
public sealed class Spin(float degreesPerSecond) : Component
{
    /// <summary>
    /// Taken from the clock and not summed, so uneven frames add no drift. The remainder is taken
    /// in double before the cast, which keeps the angle exact at large clock values.
    /// </summary>
    protected override void OnFrame() => Object.LocalAngles = new Vector3(0f, 0f, -(float)(Clock.PreciseRealTime * degreesPerSecond % 360d));
}
