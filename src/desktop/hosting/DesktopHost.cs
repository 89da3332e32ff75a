using Corvane.FieldStrike.Desktop.Drawing;
using static SDL.SDL3;

namespace Corvane.FieldStrike.Desktop.Hosting;

public sealed record WindowOptions(int Width = 1280, int Height = 720, bool IsFullScreen = false);

/// <summary>The host of real play: a window, the renderer, sound and real time.</summary>
public sealed class DesktopHost : Host
{
    private static readonly string[] OpenableSchemes = ["http", "https", "mailto", "market"];

    private readonly ConsoleLog console = new();
    private readonly GlWindow window;
    private readonly WindowEvents events;
    private readonly FramePacer pacer;
    private readonly FramePainter painter;
    private readonly SoundOutput? sound;
    private FrameBuffer? screen;

    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public DesktopHost(WindowOptions options, string dataFolder)
        : this(new GlWindow(options.Width, options.Height, options.IsFullScreen), dataFolder)
    {
    }

    private DesktopHost(GlWindow window, string dataFolder)
        : base(TimeProvider.System, new Random(), dataFolder, window.PixelSize)
    {
        this.window = window;
        Device = window.Describe();
        Graphics.Quality = Device.GraphicsMemoryMb > 0 ? Quality.High : Quality.Low;
        Graphics.Device = painter = new FramePainter(window.Gpu, window.CanvasContext);
        events = new WindowEvents(window);
        sound = SoundOutput.TryOpen();
        pacer = new FramePacer(window);
    }

    public override string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public override bool KeepsDisplayAwake
    {
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    /// <summary>Runs frames until the window is closed or <see cref="Host.Quit"/> is called, and gives the exit code.</summary>
    /// <param name="afterEachFrame">Runs on the main thread between frames.</param>
    public int Run(Action? afterEachFrame = null)
    {
        while (ExitCode is null)
        {
            Step();
            afterEachFrame?.Invoke();
        }

        return ExitCode.Value;
    }

    /// <summary>One frame, whether or not the window has the focus or can be seen.</summary>
    public void Step()
    {
        var seconds = pacer.BeginFrame();
        events.Pump();
        Display.Resize(window.PixelSize);
        RunFrame(seconds);
        if (window.IsMinimised)
            return;

        if (screen?.Width != Display.Width || screen.Height != Display.Height)
            screen = FrameBuffer.OfWindow(window.Gpu, Display.Width, Display.Height);

        try
        {
            painter.Draw(screen);
        }
        catch (Exception exception)
        {
            EngineLog.Error("Drawing failed.", exception);
        }

        window.Present();
    }

    public override bool OpenAddress(string address)
    {
        // Anything else could make the system run a local file.
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && OpenableSchemes.Contains(uri.Scheme) && SDL_OpenURL(uri.AbsoluteUri))
            return true;

        EngineLog.Info($"The address {address} could not be opened.");
        return false;
    }

    protected override void OnEnded()
    {
        sound?.Dispose();
        painter.Dispose();
        window.Dispose();
        console.Dispose();
    }
}
