/*
 * Paints frames through an OpenGL context that the scene's drawing and Skia's canvas use in turn.
 * Draw fills the off-screen targets' images, lets the interface draw ahead, paints the main camera
 * and lays the interface on top. HandOverToCanvas opens each turn of the canvas, and gpu.Reclaim
 * comes before the scene's drawing resumes; a frame ends in the canvas's turn, so Draw, Snapshot
 * and Read reclaim first. Pictures, intermediate buffers and the canvas surface are kept from
 * frame to frame.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Corvane.FieldStrike.Desktop.Drawing;

/// <summary>Draws a whole frame: the off-screen cameras, the main camera with its effects, then the interface.</summary>
internal sealed class FramePainter : IGraphicsDevice, IDisposable
{
    private const int FramesPictureIsKept = 120;

    private static readonly Color Backdrop = Color.Hex(0x0D121A);

    private readonly Gpu gpu;
    private readonly GRContext canvasContext;
    private readonly ScenePainter scene;
    private readonly ScreenEffects effects;
    private readonly Dictionary<RenderTarget, OffscreenPicture> pictures = [];
    private FrameBuffer? multisampled;
    private FrameBuffer? beforeEffects;
    private (FrameBuffer Screen, SKSurface Surface)? overlay;

    public FramePainter(Gpu gpu, GRContext canvasContext)
    {
        (this.gpu, this.canvasContext) = (gpu, canvasContext);
        scene = new ScenePainter(gpu);
        effects = new ScreenEffects(gpu);
    }

    public void Draw(FrameBuffer screen)
    {
        gpu.Reclaim();
        // Comes before both passes of the interface, so that they find this frame's images in the
        // targets.
        DrawOffscreenCameras();
        if (Camera.Main is { } main)
            scene.Prepare(main, screen.Width, screen.Height, Graphics.Quality, hasSky: true);
        DrawOverlayAhead(screen);
        if (Camera.Main is { } camera)
            DrawWorld(camera, screen);
        else
            scene.Clear(screen, Backdrop);

        gpu.Meshes.EndFrame();
        DrawOverlay(screen);
    }

    public SKImage Snapshot(Camera camera, int width, int height)
    {
        gpu.Reclaim();
        try
        {
            using var picture = new OffscreenPicture(gpu, width, height);
            picture.Draw(scene, camera, Quality.High, hasSky: camera.Subject is null);
            return picture.Result.Read(SKAlphaType.Premul);
        }
        finally
        {
            // The interface may ask for a portrait in the middle of drawing.
            HandOverToCanvas();
        }
    }

    public string Driver => field ??= string.Join(" | ",
        new[] { StringName.Vendor, StringName.Renderer, StringName.Version, StringName.ShadingLanguageVersion }.Select(gpu.Gl.GetStringS));

    public SKImage Read(FrameBuffer screen)
    {
        gpu.Reclaim();
        return screen.Read(SKAlphaType.Opaque);
    }

    public void Dispose()
    {
        // Release removes entries during the loop, which a .NET dictionary allows without
        // upsetting its enumerator; adding one would not be allowed.
        foreach (var target in pictures.Keys)
            Release(target);
        overlay?.Surface.Dispose();
        multisampled?.Dispose();
        beforeEffects?.Dispose();
        effects.Dispose();
        scene.Dispose();
        gpu.Meshes.Clear();
    }

    private void DrawOffscreenCameras()
    {
        // Drops pictures of another size than their target and those long unused: at frame 500,
        // one last drawn at 380 stays and one from 379 goes. A resized target that a camera still
        // draws into gets its new picture in the loop below.
        foreach (var (target, picture) in pictures)
        {
            if ((picture.Result.Width, picture.Result.Height) != (target.Width, target.Height)
                || Clock.Frame - picture.LastDrawn > FramesPictureIsKept)
                Release(target);
        }

        foreach (var camera in DrawList.Current.Cameras)
        {
            if (camera.Target is not { } target)
                continue;
            if (!pictures.TryGetValue(target, out var picture))
                pictures[target] = picture = new OffscreenPicture(gpu, target.Width, target.Height);

            picture.Draw(scene, camera, Graphics.Quality, hasSky: false);
            target.Image = picture.ImageFor(canvasContext);
        }
    }

    private void Release(RenderTarget target)
    {
        // The image was made from the picture, so it is taken away before the picture is disposed.
        target.Image = null;
        if (pictures.Remove(target, out var picture))
            picture.Dispose();
    }

    private void DrawWorld(Camera camera, FrameBuffer screen)
    {
        // Settings of 0 and 1 both mean no multisampling; without effects either, the scene then
        // goes straight to the screen.
        var samples = Graphics.AntiAliasing > 1 ? Graphics.AntiAliasing : 0;
        if (samples == 0 && !ScreenEffects.AreOn(camera))
        {
            scene.Draw(camera, screen, Graphics.Quality, hasSky: true);
            return;
        }

        // A multisampled buffer resolves only into one of its own format, which the window's need not be.
        var flat = FrameBuffer.Fit(ref beforeEffects, gpu, screen.Width, screen.Height);
        // With 4 samples the path is multisampled, flat, screen. With none, the scene is drawn
        // into the flat buffer itself and the copy is skipped.
        var first = samples > 0 ? FrameBuffer.Fit(ref multisampled, gpu, screen.Width, screen.Height, samples) : flat;
        scene.Draw(camera, first, Graphics.Quality, hasSky: true);
        if (first != flat)
            first.CopyTo(flat);
        // Runs even when only multisampling led here, as nothing else on this path writes to the
        // screen.
        effects.Apply(camera, flat, screen);
    }

    /// <summary>Lets the interface draw into its own pictures first, so that the rasterizer has them done by the time they are laid over.</summary>
    private void DrawOverlayAhead(FrameBuffer screen)
    {
        HandOverToCanvas();
        Graphics.DrawOverlayAhead(OverlayOn(screen).Canvas);
        canvasContext.Flush();
        gpu.Reclaim();
    }

    private void DrawOverlay(FrameBuffer screen)
    {
        HandOverToCanvas();
        Graphics.DrawOverlay(OverlayOn(screen).Canvas);
        canvasContext.Flush();
    }

    private SKSurface OverlayOn(FrameBuffer screen)
    {
        // Compared by reference, which is enough because a FrameBuffer never changes size: a
        // resized window has to come as a new object.
        if (overlay is not { } current || current.Screen != screen)
        {
            overlay?.Surface.Dispose();
            using var target =
                new GRBackendRenderTarget(screen.Width, screen.Height, 0, 8, new GRGlFramebufferInfo(screen.Handle, (uint)GLEnum.Rgba8));
            overlay = current = (screen, SKSurface.Create(canvasContext, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888));
        }

        return current.Surface;
    }

    private void HandOverToCanvas()
    {
        // Unbound first, since an index buffer that Skia binds would otherwise be recorded in the
        // scene's vertex array. The reset then makes Skia forget the state it remembers, which the
        // scene's drawing has changed.
        gpu.Gl.BindVertexArray(0);
        canvasContext.ResetContext();
    }
}
