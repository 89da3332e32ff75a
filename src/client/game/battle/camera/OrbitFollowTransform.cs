/*
 * Holds its object a fixed distance behind an eased copy of the followed object's position, along
 * the rotation given to each update; Setup has to come first, since it supplies both.
 */
namespace Corvane.FieldStrike.Client.Battle;

/// <summary>Stands where a remote player's camera would, walls aside.</summary>
public sealed class OrbitFollowTransform : Component
{
    private const float FollowingSharpness = 30f;
    private const float DefaultDistance = 2.42f;

    private Vector3 currentFollowPosition;

    public SceneObject FollowTransform { get; private set; } = null!;

    /// <summary>
    /// Starting the eased position on the target keeps the first update from sweeping in from the
    /// origin.
    /// </summary>
    public void Setup(SceneObject follow) => (FollowTransform, currentFollowPosition) = (follow, follow.Position);

    public void UpdateWithRotation(Quaternion targetRotation)
    {
        currentFollowPosition = Vector3.Lerp(currentFollowPosition, FollowTransform.Position, Scalar.Damp(FollowingSharpness, Clock.Delta));
        Object.SetPlacement(currentFollowPosition - targetRotation * Vector3.Forward * DefaultDistance, targetRotation);
    }
}
