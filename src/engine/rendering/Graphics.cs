using SkiaSharp;

namespace Corvane.FieldStrike.Engine.Rendering;

public enum Quality
{
    /// <summary>Lit by vertex, with hard shadows and no anti-aliasing: for software drawing.</summary>
    Low,
    Medium,
    High,
}

/// <summary>What a host that draws offers to the engine.</summary>
public interface IGraphicsDevice
{
    /// <summary>An anti-aliased picture in main memory, with premultiplied alpha.</summary>
    SKImage Snapshot(Camera camera, int width, int height);

    /// <summary>Names the driver and its version: with the same program, the same name draws the same pictures.</summary>
    string Driver { get; }
}

/// <summary>Drawing settings, and the place where the interface is drawn.</summary>
public static class Graphics
{
    /// <summary>Raised after the 3D picture, with a canvas over the whole display: pixels, origin at the top left.</summary>
    public static event Action<SKCanvas>? Overlay
    {
        add => Current.Overlay += value;
        remove => Current.Overlay -= value;
    }

    /// <summary>
    /// Raised before the 3D picture, with the canvas that <see cref="Overlay"/> will draw on, for work that the interface can do
    /// ahead, such as drawing into pictures of its own. A host need not raise it.
    /// </summary>
    public static event Action<SKCanvas>? OverlayAhead
    {
        add => Current.OverlayAhead += value;
        remove => Current.OverlayAhead -= value;
    }

    /// <summary>Null when headless.</summary>
    public static IGraphicsDevice? Device
    {
        get => Current.Device;
        set => Current.Device = value;
    }

    /// <summary>Setting it also sets <see cref="AntiAliasing"/> to the level's own.</summary>
    public static Quality Quality
    {
        get => Current.Quality;
        set
        {
            Current.Quality = (Quality)Math.Clamp((int)value, (int)Quality.Low, (int)Quality.High);
            AntiAliasing = 2 * (int)Current.Quality;
        }
    }

    /// <summary>Samples for each pixel; 0 for none.</summary>
    public static int AntiAliasing
    {
        get => Current.AntiAliasing;
        set => Current.AntiAliasing = value;
    }

    /// <summary>Frames a second, kept within 30 to 240, where the battle's clocks are steady.</summary>
    public static int FrameRateCap
    {
        get => Current.FrameRateCap;
        set => Current.FrameRateCap = Math.Clamp(value, 30, 240);
    }

    /// <summary>For hosts.</summary>
    public static void DrawOverlay(SKCanvas canvas) => Raise(Current.Overlay, canvas);

    /// <summary>For hosts, before the 3D picture, on the canvas that <see cref="DrawOverlay"/> will be given.</summary>
    public static void DrawOverlayAhead(SKCanvas canvas) => Raise(Current.OverlayAhead, canvas);

    private static void Raise(Action<SKCanvas>? handlers, SKCanvas canvas)
    {
        foreach (var draw in Delegate.EnumerateInvocationList(handlers))
        {
            var saved = canvas.Save();
            try
            {
                draw(canvas);
            }
            catch (Exception exception)
            {
                EngineLog.Error(exception);
            }

            canvas.RestoreToCount(saved);
        }
    }

    private static State Current => PerHost<State>.Instance;

    private sealed class State
    {
        public Action<SKCanvas>? Overlay { get; set; }
        public Action<SKCanvas>? OverlayAhead { get; set; }
        public IGraphicsDevice? Device { get; set; }
        public Quality Quality { get; set; }
        public int AntiAliasing { get; set; }
        public int FrameRateCap { get; set; } = 60;
    }
}
