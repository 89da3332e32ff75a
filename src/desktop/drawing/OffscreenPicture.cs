using Silk.NET.OpenGL;
using SkiaSharp;

namespace Corvane.FieldStrike.Desktop.Drawing;

/// <summary>
/// The buffers behind one <see cref="RenderTarget"/>. Models in the interface are seen close up, so they are always anti-aliased.
/// </summary>
internal sealed class OffscreenPicture(Gpu gpu, int width, int height) : IDisposable
{
    private const int Samples = 4;

    private readonly FrameBuffer multisampled = new(gpu, width, height, Samples);
    private SKImage? image;

    public FrameBuffer Result { get; } = new(gpu, width, height, hasDepth: false);
    public int LastDrawn { get; private set; }

    public void Draw(ScenePainter painter, Camera camera, Quality quality, bool hasSky)
    {
        painter.Draw(camera, multisampled, quality, hasSky);
        multisampled.CopyTo(Result);
        LastDrawn = Clock.Frame;
    }

    /// <summary>A view of the texture, not a copy.</summary>
    public SKImage ImageFor(GRContext canvasContext)
    {
        if (image is not null)
            return image;

        using var texture =
            new GRBackendTexture(width, height, false, new GRGlTextureInfo((uint)GLEnum.Texture2D, Result.Texture, (uint)GLEnum.Rgba8));
        return image = SKImage.FromTexture(canvasContext, texture, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888, SKAlphaType.Premul);
    }

    public void Dispose()
    {
        image?.Dispose();
        multisampled.Dispose();
        Result.Dispose();
    }
}
