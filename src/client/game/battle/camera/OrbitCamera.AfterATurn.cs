namespace Corvane.FieldStrike.Client.Battle;

public sealed partial class OrbitCamera
{
    /// <summary>
    /// Where the lens stands out of the trooper after a quick turn: how far past the trooper's centre line, in metres, and to which
    /// side of the picture, 1 right and −1 left.
    /// </summary>
    private (float Beyond, float Side)? outAfterATurn;

    /// <summary>How far the point that the lens turns about stood from the trooper's centre line along the picture's right last frame.</summary>
    private float lastOver;

    /// <summary>How far the point that the lens turns about stands from the trooper's centre line along the picture's right.</summary>
    private float Over(Vector3 shoulder) => Vector3.Dot(Pivot - shoulder, Object.Right);

    /// <summary>
    /// Out of the trooper after a quick turn, the lens keeps where it stands across the centre line while the point that it turns
    /// about comes in, rather than be carried along with it.
    /// </summary>
    private void HoldOutAcrossTheCentreLine(Vector3 shoulder)
    {
        if (outAfterATurn is var (beyond, side) && elsewhere is (var back, _, var wall))
            elsewhere = (back, side * beyond - Over(shoulder), wall);
    }

    /// <summary>
    /// A quick turn in a corner leaves the follow point out over a shoulder where the walls now leave it no room, and it comes in over
    /// some frames. Until then the walls hold the lens inside the trooper, and every usual place aside of the point, back over the
    /// other shoulder, still has the crosshair's line through the trooper. Looking about level, the lens then stands as far past the
    /// trooper's centre line as those places reach from it, and goes over to a usual place once the point has come in and one is
    /// found. Looking steeply up or down, the lens stands low behind the trooper or over its head instead.
    /// </summary>
    private void StepOutOfTheBody(Vector3 shoulder)
    {
        var over = Over(shoulder);
        var isComingIn = MathF.Abs(over - lastOver) >= SettledFollow;
        lastOver = over;
        var trooper = followedTransform?.GetInParents<NetworkCharacter>();
        if (outAfterATurn is not null && !isComingIn && elsewhere is not null && trooper is not null && FirstPlace(shoulder, trooper, throughAWall: true) is { } usual)
            (elsewhere, outAfterATurn) = (usual, null);
        if (elsewhere is null)
            outAfterATurn = null;
        if (elsewhere is not null || !isComingIn || trooper is null || bodyClearance < BodyClearance || MathF.Abs(Object.Forward.Y) > LevelEnough)
            return;

        var left = Pivot - Object.Forward * currentDistance + Object.Right * currentSideOffset + Object.Up * currentDrop;
        if (Depth(left, shoulder) >= LeastDepth || FromMiddleLine(trooper, left) >= OutsideTheBody || MathF.Abs(over) < SettledFollow)
            return;

        var away = -MathF.Sign(over);
        foreach (var back in PlacesBack)
        {
            foreach (var aside in PlacesAside)
            {
                if (Place(back, away * aside - over, shoulder, trooper) is { } place)
                {
                    (elsewhere, outAfterATurn) = (place, (aside, away));
                    return;
                }
            }
        }
    }
}
