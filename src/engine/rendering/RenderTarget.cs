using SkiaSharp;

namespace Corvane.FieldStrike.Engine.Rendering;

/// <summary>An off-screen picture with alpha. Its camera redraws it every frame, before the interface is drawn.</summary>
public sealed class RenderTarget(int width, int height)
{
    public int Width { get; set => field = Math.Clamp(value, 1, 4096); } = Math.Clamp(width, 1, 4096);
    public int Height { get; set => field = Math.Clamp(value, 1, 4096); } = Math.Clamp(height, 1, 4096);

    /// <summary>
    /// Set and owned by the renderer, and valid only inside <see cref="Graphics.Overlay"/>. Null until drawn, and when headless.
    /// </summary>
    public SKImage? Image { get; set; }
}
