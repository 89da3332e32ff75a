/*
 * Measures the signed angle between a facing and the direction to a point, in space or on the
 * ground plane alone.
 */
namespace Corvane.FieldStrike.Client.Hud;

public static class Utils3D
{
    /// <summary>Degrees from a facing to a point; positive to the right.</summary>
    public static float LookAtAngle(Vector3 fromPosition, Vector3 fromForward, Vector3 toPosition)
    {
        var direction = (toPosition - fromPosition).Normalized;
        var angle = Vector3.Angle(fromForward, direction);
        // The angle itself has no sign, so the cross product supplies it: facing +Z with the point
        // towards +X, its Y is 1 and the result is +90.
        return Vector3.Cross(fromForward, direction).Y < 0f ? -angle : angle;
    }

    /// <summary>
    /// Heights are dropped first, so a point at (0, 5, 5) seen from the origin facing +Z gives 0
    /// degrees and not 45.
    /// </summary>
    public static float LookAtAngleHorizontal(Vector3 fromPosition, Vector3 fromForward, Vector3 toPosition) =>
        LookAtAngle(HorizontalVector(fromPosition), HorizontalVector(fromForward), HorizontalVector(toPosition));

    public static Vector3 HorizontalVector(Vector3 value) => value with { Y = 0f };
}
