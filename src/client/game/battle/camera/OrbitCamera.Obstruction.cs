namespace Corvane.FieldStrike.Client.Battle;

public sealed partial class OrbitCamera
{
    private const float ObstructionSharpnessForward = 10000f;
    private const float ObstructionSharpnessBackward = 10f;
    private const float ObstructionDistanceStep = 0.01f;
    private const int ObstructionIterations = 10;
    private const float FollowPointOffsetLerp = 0.2f;

    /// <summary>More than half the diagonal of the near plane on the widest screen.</summary>
    private const float LensClearance = 0.15f;

    /// <summary>A little more, since a sweep does not see what it starts in.</summary>
    private const float FollowClearance = 0.2f;

    private float lastTargetFollowPointXOffset;

    /// <summary>What the camera keeps out of.</summary>
    public LayerMask LayerMask { get; init; }

    /// <summary>Keep it below the trooper's radius: the test starts this far out on the other side, and must start in the open.</summary>
    public float MinFollowPointDistanceToWall { get; init; } = 0.63f;

    /// <summary>The trooper's centre line at the height of the follow point, and the point itself, slid inwards beside a wall.</summary>
    private (Vector3 Shoulder, Vector3 FollowPoint) ComputeFollowPoint(SceneObject followed)
    {
        var offset = followed.LocalPosition.X;
        var (side, right) = (Scalar.Sign(offset), followed.Right);
        var shoulder = followed.Position - right * offset;
        var clearance = right * MinFollowPointDistanceToWall * side;
        if (LineCast(shoulder - clearance, followed.Position + clearance) is { } wall)
        {
            offset = side * (wall - 2f * MinFollowPointDistanceToWall);
        }

        lastTargetFollowPointXOffset = float.Lerp(lastTargetFollowPointXOffset, offset, FollowPointOffsetLerp);
        return (shoulder, shoulder + right * lastTargetFollowPointXOffset);
    }

    /// <summary>The smoothed position lags, and a quick turn beside a wall would swing it through.</summary>
    private void KeepFollowPositionInSightOf(Vector3 shoulder)
    {
        var reach = currentFollowPosition - shoulder;
        var ray = new Ray(shoulder, reach);
        currentFollowPosition = ray.At(Sweep(ray, FollowClearance, reach.Length()));
    }

    private void AvoidObstructions(float deltaTime)
    {
        // The lens passes every nearer place as it eases out, and the lines to its corners are too narrow to vouch for those.
        var distance = Sweep(new Ray(currentFollowPosition, -Object.Forward), LensClearance, DefaultDistance);
        for (var i = 0; i < ObstructionIterations && distance > 0f; i++)
        {
            if (TestClipPlane(currentFollowPosition - Object.Forward * distance) is not { } free)
            {
                break;
            }

            // The test reaches a little behind the lens, so a hit may be further than the lens was.
            distance = MathF.Max(MathF.Min(free, distance - Camera.Near / 2f) - ObstructionDistanceStep, 0f);
        }

        var sharpness = currentDistance > distance ? ObstructionSharpnessForward : ObstructionSharpnessBackward;
        currentDistance = float.Lerp(currentDistance, distance, Scalar.Damp(sharpness, deltaTime));
    }

    /// <summary>The distance to the nearest thing between the follow position and a lens at this place.</summary>
    private float? TestClipPlane(Vector3 lens)
    {
        var plane = ClipPlanePoints.At(lens, Camera);
        float? nearest = null;
        foreach (var point in (ReadOnlySpan<Vector3>)
            [plane.UpperLeft, plane.UpperRight, plane.LowerLeft, plane.LowerRight, lens - Object.Forward * Camera.Near])
        {
            if (LineCast(currentFollowPosition, point) is { } distance && !(nearest <= distance))
            {
                nearest = distance;
            }
        }

        return nearest;
    }

    /// <summary>How far along the ray a ball gets.</summary>
    private float Sweep(Ray ray, float radius, float length) =>
        ray.Direction != Vector3.Zero && PhysicsWorld.SphereCast(ray, radius, out var hit, length, LayerMask, hitsTriggers: false)
            ? hit.Distance
            : length;

    private float? LineCast(Vector3 from, Vector3 to) =>
        PhysicsWorld.Linecast(from, to, out var hit, LayerMask, hitsTriggers: false) ? hit.Distance : null;
}
