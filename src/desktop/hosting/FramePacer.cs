using static SDL.SDL3;

namespace Corvane.FieldStrike.Desktop.Hosting;

/// <summary>Holds the loop to the frame-rate cap, and measures each frame.</summary>
internal sealed class FramePacer(GlWindow window)
{
    private const double Nanoseconds = 1e9;

    private ulong frameStart = SDL_GetTicksNS();
    private ulong deadline;
    private bool? followsMonitor;

    /// <summary>Waits for the next frame's turn, and gives the seconds since the last one began.</summary>
    public float BeginFrame()
    {
        // A monitor no faster than the cap sets the pace itself. The timer then runs a little ahead, for when presenting does not wait.
        var follow = window.RefreshRate is > 0f and var rate && rate <= Graphics.FrameRateCap + 1f;
        if (followsMonitor != follow)
            SDL_GL_SetSwapInterval(follow ? 1 : 0);
        followsMonitor = follow;

        var now = SDL_GetTicksNS();
        if (now < deadline)
            SDL_DelayNS(deadline - now);

        deadline = Math.Max(deadline, now) + (ulong)(Nanoseconds / Graphics.FrameRateCap * (follow ? 0.95 : 1d));
        var previousStart = frameStart;
        frameStart = SDL_GetTicksNS();
        return (float)((frameStart - previousStart) / Nanoseconds);
    }
}
