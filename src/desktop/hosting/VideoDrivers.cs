using static SDL.SDL3;

namespace Corvane.FieldStrike.Desktop.Hosting;

/// <summary>Keeps the window system's drivers that cannot connect here from being tried, because trying them prints to the console.</summary>
internal static class VideoDrivers
{
    /// <summary>Hands the window library the drivers worth trying. A driver named in the environment still wins over this.</summary>
    public static void LeaveOutUnreachable()
    {
        if (CanReachWayland())
            return;
        // The off-screen, dummy and evdev drivers are taken only when named, and a list names them.
        var drivers = Enumerable.Range(0, SDL_GetNumVideoDrivers()).Select(SDL_GetVideoDriver).OfType<string>()
            .Where(name => name is not ("wayland" or "offscreen" or "dummy" or "evdev"));
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, string.Join(',', drivers));
    }

    /// <summary>
    /// The Wayland client finds its socket under XDG_RUNTIME_DIR unless it is handed one or a full path; without them it cannot
    /// connect, and says so on the error stream before the window library moves on to the next driver.
    /// </summary>
    private static bool CanReachWayland() =>
        !OperatingSystem.IsLinux()
        || Environment.GetEnvironmentVariable("WAYLAND_SOCKET") is { Length: > 0 }
        || Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is ['/', ..]
        || Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is ['/', ..];
}
