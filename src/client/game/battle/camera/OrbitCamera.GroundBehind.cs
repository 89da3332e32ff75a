namespace Corvane.FieldStrike.Client.Battle;

public sealed partial class OrbitCamera
{
    /// <summary>In metres over the feet of the trooper followed: lower than this, the ground behind the faces that the picture starts past is drawn.</summary>
    private const float GroundOverTheFeet = 0.1f;

    /// <summary>
    /// How high the ground behind the faces that the picture starts past is drawn: where the lens stands behind a wall, at the map's
    /// edge too, the picture's lower corners may look down onto the ground on its side of the wall before they come out of the face.
    /// What the trooper stands on and all below it is drawn there; behind both faces of a corner, also what lies far under the eye.
    /// Nothing that high can stand between the lens and the trooper, which stands over it.
    /// </summary>
    private static float? GroundDrawnBelow(float lens, float? feet, bool pastBoth)
    {
        var under = pastBoth ? lens - GroundUnderTheEye : (float?)null;
        return feet is { } floor ? MathF.Max(floor + GroundOverTheFeet, under ?? float.MinValue) : under;
    }

    private float? GroundDrawnBelow(SceneObject followed) =>
        Camera.ClipPlane is null
            ? null
            : GroundDrawnBelow(Object.Position.Y, followed.GetInParents<NetworkCharacter>()?.Object.Position.Y, Camera.SecondCut is not null);
}
