/*
 * Limits each axis on its own, so a point outside on one axis keeps its other two coordinates.
 */
using static Corvane.FieldStrike.Realtime.Constants.Limits;

namespace Corvane.FieldStrike.Realtime.Serialization;

public static class WireRange
{
    /// <summary>The nearest point that can be sent.</summary>
    public static Position ClampedToWire(this Position position) =>
        new(Math.Clamp(position.X, XMin, XMax), Math.Clamp(position.Y, YMin, YMax), Math.Clamp(position.Z, ZMin, ZMax));
}
