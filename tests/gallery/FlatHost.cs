using SkiaSharp;

namespace Corvane.FieldStrike.Gallery;

/// <summary>Draws the interface alone, without a display: no world, no models and no portraits.</summary>
internal sealed class FlatHost(int width, int height) : HeadlessHost(width, height)
{
    public void SavePng(string path)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Display.Width, Display.Height));
        surface.Canvas.Clear(new SKColor(0xFF2A3548));
        Graphics.DrawOverlay(surface.Canvas);
        using var image = surface.Snapshot();
        using var png = image.Encode();
        File.WriteAllBytes(path, png.ToArray());
    }
}
