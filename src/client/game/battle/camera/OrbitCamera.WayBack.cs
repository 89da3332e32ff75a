namespace Corvane.FieldStrike.Client.Battle;

public sealed partial class OrbitCamera
{
    /// <summary>In metres: a way back over the other shoulder this much longer is worth going over for.</summary>
    private const float LongerWayBack = 1f;

    /// <summary>In metres a frame: going over for the way back, the follow point moves no further, and the lens does not leap aside.</summary>
    private const float GoingOverStep = 0.15f;

    /// <summary>Whether the follow point went over to the other shoulder for the way back, and whether it is on its way over or back.</summary>
    private bool isOverForTheWayBack, isGoingOver;

    /// <summary>The follow point's next offset from the centre line: on its way over for the way back, at a pace.</summary>
    private float GoOver(float eased, float wanted)
    {
        if (!isGoingOver)
            return eased;

        var step = Scalar.Clamp(eased - lastTargetFollowPointXOffset, -GoingOverStep, GoingOverStep);
        isGoingOver = MathF.Abs(wanted - (lastTargetFollowPointXOffset + step)) > SettledFollow;
        return lastTargetFollowPointXOffset + step;
    }

    /// <summary>
    /// How far back the lens could go from the follow point over the one shoulder, given the room beside it: a lamp post or a pillar
    /// standing right behind the shoulder holds it in close, though nothing stands beside the shoulder itself.
    /// </summary>
    private float WayBack(Vector3 shoulder, Vector3 right, float side, float room) =>
        Sweep(new Ray(shoulder + right * (side * MathF.Max(room, 0f)), -Object.Forward), LensClearance, DefaultDistance);

    /// <summary>In metres across the picture: what holds the lens in no wider than this is a post, which the other shoulder sees past.</summary>
    private const float ThinPost = 0.4f;

    /// <summary>
    /// Whether a post, a pillar or a lamp standing right behind this shoulder holds the way back in short, under
    /// <paramref name="least"/>, while over the other one, which has room for the follow point, it is open well further: from so
    /// close behind, the trooper fills the picture and the crosshair comes onto the helmet, while from over the other shoulder it is
    /// seen whole, and the follow point goes over there, as it does beside a wall. A wall or a corner behind is left to the places
    /// tried elsewhere.
    /// </summary>
    private bool IsHeldInBehind(Vector3 shoulder, Vector3 right, float side, float room, float otherRoom, float least)
    {
        var from = shoulder + right * (side * MathF.Max(room, 0f));
        if (otherRoom < bodyClearance || !PhysicsWorld.SphereCast(new Ray(from, -Object.Forward), LensClearance, out var hit, least, LayerMask, hitsTriggers: false))
            return false;

        var size = hit.Collider.Bounds.Size;
        var across = MathF.Abs(Object.Right.X) * size.X + MathF.Abs(Object.Right.Z) * size.Z;
        var (held, other) = (WayBack(shoulder, right, side, room), WayBack(shoulder, right, -side, otherRoom));
        if ((across > ThinPost || size.Y < LeastRoom) && !IsPinnedAtTheHead(held, hit))
            return false;

        return held < least && other >= MathF.Min(LeastRoom, DefaultDistance) && other >= held + LongerWayBack;
    }
}
