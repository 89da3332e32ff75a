using Corvane.FieldStrike.Desktop.Drawing;
using Microsoft.Extensions.Time.Testing;
using SkiaSharp;

namespace Corvane.FieldStrike.Desktop.Hosting;

/// <summary>A headless host that can also draw, at any size, when asked. All of them in a process must be used on one thread.</summary>
public sealed class ScreenshotHost : HeadlessHost
{
    // Shared, so that the shaders are compiled once for a whole gallery.
    private static readonly Lazy<GlWindow> Window = new(() => new GlWindow(64, 64, isHidden: true));

    private readonly FramePainter painter;
    private FrameBuffer? screen;

    /// <exception cref="StartupException">There is no OpenGL 3.3.</exception>
    public ScreenshotHost(
        int width = 1280, int height = 720, Quality quality = Quality.High, int seed = 1, string? dataFolder = null, FakeTimeProvider? time = null)
        : base(width, height, seed, dataFolder, time)
    {
        Graphics.Quality = quality;
        Graphics.Device = painter = new FramePainter(Window.Value.Gpu, Window.Value.CanvasContext);
    }

    /// <summary>Draws the frame as it stands, at the size of the <see cref="Display"/>, and waits until that is done.</summary>
    public void Draw()
    {
        var gpu = Window.Value.Gpu;
        gpu.Reclaim();
        painter.Draw(FrameBuffer.Fit(ref screen, gpu, Display.Width, Display.Height));
        gpu.Gl.Finish();
    }

    public SKImage Capture()
    {
        Draw();
        return painter.Read(screen!);
    }

    public void SavePng(string path)
    {
        using var image = Capture();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }

    protected override void OnEnded()
    {
        painter.Dispose();
        screen?.Dispose();
        base.OnEnded();
    }
}
