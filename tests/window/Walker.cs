/*
 * Drives a windowed check by hand: each frame turns input into movement, beeps and a click count,
 * and Escape logs the results before asking the host to quit.
 */
using Corvane.FieldStrike.Engine.Audio;
using SkiaSharp;

namespace Corvane.FieldStrike.WindowCheck;

/// <summary>Walks by keys, turns by the captured mouse, and reports what it was given when Escape ends the run.</summary>
internal sealed class Walker : Component
{
    private int clicks;

    protected override void OnEnable()
    {
        Graphics.Overlay += DrawCrosshair;
        Input.WantsPointerCapture = true;
        SoundEngine.Current.Define("Beep", new SoundEvent(() => new([.. Enumerable.Range(0, 4410).Select(i => 0.3f * MathF.Sin(i * 0.1f))])));
    }

    /// <summary>
    /// Undoes the subscription made in OnEnable, so the static event stops calling the crosshair
    /// drawing.
    /// </summary>
    protected override void OnDisable() => Graphics.Overlay -= DrawCrosshair;

    protected override void OnFrame()
    {
        Object.Turn(new Vector3(0f, Input.PointerDelta.X * 0.15f, 0f));
        // Normalizing the sum keeps diagonals at speed 4: W and D together give length 1, not
        // about 1.41.
        Object.Position += (Object.Forward * Axis(Key.S, Key.W) + Object.Right * Axis(Key.A, Key.D)).Normalized * 4f * Clock.Delta;
        // Counts events rather than testing the frame's state, so two presses within one frame add
        // 2.
        foreach (var input in Input.Events)
            clicks += input is { Kind: InputEventKind.PointerDown, Key: Key.MouseLeft } ? 1 : 0;

        if (Input.WasPressed(Key.MouseLeft))
            SoundEngine.Current.Post("Beep");
        if (Clock.Frame == 5)
            EngineLog.Info("ready");
        if (Input.WasPressed(Key.Escape))
        {
            // The lower bound ignores tiny turns; a left turn fails whether it reads as -10 or
            // 350.
            var turnedRight = Object.Angles.Y is > 1f and < 180f;
            EngineLog.Info($"walked: {Object.Position.Z > 0.2f}, turned right: {turnedRight}, clicks: {clicks}, size: {Display.Width}x{Display.Height}");
            Host.Current.Quit();
        }
    }

    /// <summary>
    /// Holding both keys gives 1 - 1 = 0, so opposites cancel.
    /// </summary>
    private static float Axis(Key minus, Key plus) => (Input.IsHeld(plus) ? 1f : 0f) - (Input.IsHeld(minus) ? 1f : 0f);

    private static void DrawCrosshair(SKCanvas canvas)
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, IsStroke = true, StrokeWidth = 2f };
        canvas.DrawCircle(Display.Size.X / 2f, Display.Size.Y / 2f, 9f, paint);
    }
}
