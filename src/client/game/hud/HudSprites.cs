using SkiaSharp;

namespace Corvane.FieldStrike.Client.Hud;

/// <summary>The pictures of the HUD that are no icons. Those without a colour of their own are white.</summary>
public static class HudSprites
{
    private const float Side = 100f;

    private static readonly SKPoint Middle = new(Side / 2f, Side / 2f);
    private static readonly SKColor Dark = new(0x0B, 0x10, 0x18);

    /// <summary>Dark by itself, because a skill button dims it by tinting it white.</summary>
    public static Sprite ButtonBack { get; } = Drawn("button back", (canvas, paint) =>
    {
        paint.Color = new SKColor(0x14, 0x1B, 0x26, 225);
        canvas.DrawCircle(Middle, Side / 2f, paint);
    });

    /// <summary>Points down.</summary>
    public static Sprite Triangle { get; } = Drawn("triangle", (canvas, paint) =>
    {
        using var path = SKPath.ParseSvgPathData("M0 0H100L50 100Z");
        canvas.DrawPath(path, paint);
    });

    public static Sprite AllyWagon { get; } = Wagon("ally wagon", Theme.Friend);
    public static Sprite EnemyWagon { get; } = Wagon("enemy wagon", Theme.Enemy);

    /// <summary>A crescent at the top of a square that is turned about the crosshair.</summary>
    public static Sprite PainArc { get; } = Drawn("pain arc", (canvas, paint) =>
    {
        using var path = SKPath.ParseSvgPathData("M29 10.5Q37 5.2 46 4.2L50 0L54 4.2Q63 5.2 71 10.5Q50 5.5 29 10.5Z");
        canvas.DrawPath(path, paint);
    });

    /// <summary>Fades inwards from the edges, in nine slices so that the clear middle need not be drawn.</summary>
    public static Sprite Vignette { get; } = new("vignette", new Vector2(242f), DrawVignette, border: 120f);

    /// <summary>The lens of a scope in its black tube.</summary>
    public static Sprite ScopeLens { get; } = Drawn("scope lens", (canvas, paint) =>
    {
        paint.Shader = SKShader.CreateRadialGradient(
            Middle, Side * 0.485f, [Dark.WithAlpha(0), Dark.WithAlpha(0), Dark.WithAlpha(110), Dark], [0f, 0.72f, 0.985f, 1f], SKShaderTileMode.Clamp);
        canvas.DrawRect(0f, 0f, Side, Side, paint);

        (paint.Shader, paint.Color, paint.IsStroke) = (null, Dark, true);
        for (var quarter = 0; quarter < 4; quarter++)
        {
            paint.StrokeWidth = 0.7f;
            canvas.DrawLine(50f, 0f, 50f, 24f, paint);
            paint.StrokeWidth = 0.17f;
            canvas.DrawLine(50f, 24f, 50f, 48.5f, paint);
            for (var y = 30f; y < 48f; y += 5f)
                canvas.DrawLine(49.1f, y, 50.9f, y, paint);
            canvas.RotateDegrees(90f, Middle.X, Middle.Y);
        }
    });

    private static Sprite Drawn(string name, Action<SKCanvas, SKPaint> draw) => new(name, new Vector2(Side), canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        draw(canvas, paint);
    });

    private static Sprite Wagon(string name, Color side) => Drawn(name, (canvas, paint) =>
    {
        canvas.DrawCircle(Middle, Side / 2f, paint);
        paint.Color = new SKColor((byte)(side.R * 255f), (byte)(side.G * 255f), (byte)(side.B * 255f));
        canvas.DrawCircle(Middle, Side * 0.455f, paint);
        Icons.Get("ui/wagon").Draw(canvas, SKRect.Create(18f, 18f, 64f, 64f));
    });

    private static void DrawVignette(SKCanvas canvas)
    {
        SKColor[] fade = [SKColors.White.WithAlpha(200), SKColors.White.WithAlpha(60), SKColors.White.WithAlpha(0)];
        using var paint = new SKPaint();
        paint.Shader = SKShader.CreateLinearGradient(SKPoint.Empty, new SKPoint(0f, 120f), fade, [0f, 0.42f, 1f], SKShaderTileMode.Clamp);
        for (var side = 0; side < 4; side++)
        {
            canvas.DrawRect(0f, 0f, 242f, 120f, paint);
            canvas.RotateDegrees(90f, 121f, 121f);
        }
    }
}
