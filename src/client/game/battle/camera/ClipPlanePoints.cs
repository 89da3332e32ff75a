namespace Corvane.FieldStrike.Client.Battle;

/// <summary>The corners of a camera's near plane, in the world.</summary>
public readonly record struct ClipPlanePoints(Vector3 UpperLeft, Vector3 UpperRight, Vector3 LowerLeft, Vector3 LowerRight)
{
    /// <summary>As they would be with the camera moved to the position and turned as it is.</summary>
    public static ClipPlanePoints At(Vector3 position, Camera camera)
    {
        var halfHeight = camera.Near * MathF.Tan(camera.FieldOfView * Scalar.DegToRad / 2f);
        var (up, right) = (camera.Object.Up * halfHeight, camera.Object.Right * halfHeight * camera.Aspect);
        var centre = position + camera.Object.Forward * camera.Near;
        return new ClipPlanePoints(centre + up - right, centre + up + right, centre - up - right, centre - up + right);
    }
}
