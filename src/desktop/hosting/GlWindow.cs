/*
 * Opens an SDL window with one OpenGL context and wraps that context twice, as the Gpu for 3D and
 * as a Skia context for 2D. The constructor depends on its order: the video driver, the context
 * attributes, the window, the context, and last the two wrappers, which look up their functions
 * through it. The window also reports its size, density, refresh rate and device, which the host,
 * the frame pacer and the event pump read. Dispose takes things down in reverse and shuts down SDL
 * as a whole.
 */
using Corvane.FieldStrike.Desktop.Drawing;
using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Corvane.FieldStrike.Desktop.Hosting;

/// <summary>A window with an OpenGL 3.3 context, shared by the 3D renderer and the 2D canvas.</summary>
internal sealed unsafe class GlWindow : IDisposable
{
    private const string Title = "FieldStrike";
    private const string NoOpenGl = "FieldStrike needs OpenGL 3.3, which this machine's graphics driver does not offer.";

    /// <summary>
    /// Parts of renderer names that mean drawing on the processor. A match makes Describe report 0
    /// MB, and DesktopHost then starts at low quality.
    /// </summary>
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swrast", "software", "swiftshader", "basic render"];

    private readonly SDL_GLContextState* context;

    /// <param name="isHidden">For pictures only; such a window may do without a display.</param>
    public GlWindow(int width, int height, bool isFullScreen = false, bool isHidden = false)
    {
        OpenDisplay(isHidden);
        // The attributes must be set before the window is made, because SDL chooses the window's
        // pixel format from them.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | (isFullScreen ? SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : 0)
            | (isHidden ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : 0);
        Handle = SDL_CreateWindow(Title, width, height, flags);
        // A window that could not be made leaves the context null too, so the one check below
        // covers both failures.
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
        {
            // A constructor that throws gives the caller nothing to dispose, so SDL is shut down
            // here.
            SDL_Quit();
            throw new StartupException(NoOpenGl);
        }

        SDL_SetWindowMinimumSize(Handle, 640, 360);
        // SDL makes a new context current on this thread, which the function lookups here and
        // below rely on.
        Gpu = new Gpu(GL.GetApi(name => SDL_GL_GetProcAddress(name)));

        // Some drivers hand out an address for any name, and the canvas would then call into an EGL that is not in use.
        var functions = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        CanvasContext = GRContext.CreateGl(functions) ?? throw new StartupException(NoOpenGl);
    }

    public SDL_Window* Handle { get; }
    public Gpu Gpu { get; }
    public GRContext CanvasContext { get; }
    public bool IsMinimised => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>Pixels for each unit of the window's own coordinates.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle) is > 0f and var density ? density : 1f;

    /// <summary>
    /// The size of the drawable area, not of the window's own coordinates: at a density of 2, a
    /// 1280 by 720 window gives 2560 by 1440.
    /// </summary>
    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>0 when unknown.</summary>
    public float RefreshRate =>
        SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle)) is var mode && mode is not null ? mode->refresh_rate : 0f;

    /// <summary>
    /// Works from the renderer's name alone, ignoring case: a name containing "llvmpipe" gives 0
    /// MB, one that matches nothing gives 1024.
    /// </summary>
    public static DeviceInfo Describe(string renderer) => new()
    {
        GraphicsName = renderer,
        ShaderLevel = 40,

        // OpenGL has no common way to ask; any card that offers 3.3 has about this much.
        GraphicsMemoryMb = SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase)) ? 0 : 1024,
        Culture = System.Globalization.CultureInfo.CurrentUICulture,
    };

    public DeviceInfo Describe() => Describe(Gpu.Gl.GetStringS(StringName.Renderer));

    /// <summary>
    /// May block until the monitor refreshes, when FramePacer has set the swap interval to 1.
    /// </summary>
    public void Present() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        // Abandoning first keeps Skia from making OpenGL calls as it is disposed; its graphics
        // objects go with the context destroyed below.
        CanvasContext.AbandonContext();
        CanvasContext.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        // This ends the other SDL subsystems as well, sound included, which is why DesktopHost
        // disposes its sound output before the window.
        SDL_Quit();
    }

    private static void OpenDisplay(bool mayBeOffscreen)
    {
        SDL_SetAppMetadata(Title, (string?)null, (string?)null);
        // The click that brings the window to the front also reaches the game as a click.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // SDL picks its driver during initialisation, so the list has to be in place before that.
        VideoDrivers.LeaveOutUnreachable();
        // A visible window refuses the offscreen and dummy drivers even if they start, as the
        // player would see nothing; a hidden one takes whichever starts.
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) && (mayBeOffscreen || SDL_GetCurrentVideoDriver() is not ("offscreen" or "dummy")))
            return;
        // SDL_SetHint gives false when the environment already names a driver, and then there is
        // no second try.
        if (mayBeOffscreen && SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen") && SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            return;

        SDL_Quit();
        throw new StartupException("FieldStrike needs a display and found none.");
    }
}
