using Corvane.FieldStrike.Realtime;
using Corvane.FieldStrike.Realtime.Data;

namespace Corvane.FieldStrike.Servers.Realtime.Commands;

/// <summary>
/// The command reader decodes values that the state writer refuses, and a state that cannot be written fails the whole room.
/// So whatever is copied from a command into the state passes through here.
/// </summary>
internal static class WireLimits
{
    // A value at the very end of its range may decode a rounding error beyond it.
    private const float Slack = 0.005f;

    public static bool TryFit(ref Position position) =>
        TryFit(ref position.X, Constants.Limits.XMin, Constants.Limits.XMax)
        && TryFit(ref position.Y, Constants.Limits.YMin, Constants.Limits.YMax)
        && TryFit(ref position.Z, Constants.Limits.ZMin, Constants.Limits.ZMax);

    public static bool TryFit(ref FpsTransformComponent transform) =>
        TryFit(ref transform.Position) && TryFit(ref transform.Yaw, -1f, 360f) && TryFit(ref transform.Pitch, -1f, 360f);

    private static bool TryFit(ref float value, float min, float max)
    {
        var fits = value >= min - Slack && value <= max + Slack;
        value = Math.Clamp(value, min, max);
        return fits;
    }
}
