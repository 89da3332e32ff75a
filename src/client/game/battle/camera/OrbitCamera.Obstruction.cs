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

    /// <summary>How far the lens keeps from a wall beside it where there is room: nearer, the wall fills that side of the picture.</summary>
    private const float SideClearance = 0.45f;

    private float lastTargetFollowPointXOffset;
    private float currentSideOffset;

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

        // It steps aside at once, away from a wall that comes near, and drifts back slowly.
        var side = SideStep(currentFollowPosition - Object.Forward * currentDistance);
        var isAway = side != 0f && (MathF.Abs(side) > MathF.Abs(currentSideOffset) || MathF.Sign(side) != MathF.Sign(currentSideOffset));
        sharpness = isAway ? ObstructionSharpnessForward : ObstructionSharpnessBackward;
        currentSideOffset = float.Lerp(currentSideOffset, side, Scalar.Damp(sharpness, deltaTime));
    }

    /// <summary>How far to the right the lens moves to keep <see cref="SideClearance"/> from the walls beside it, or to stand midway.</summary>
    private float SideStep(Vector3 lens)
    {
        var (toRight, toLeft) = (Beside(lens, 1f), Beside(lens, -1f));
        if (toRight is null && toLeft is null)
        {
            return 0f;
        }

        var step = toRight is { } r && toLeft is { } l ? (r - l) / 2f : (toRight ?? SideClearance) - (toLeft ?? SideClearance);

        // Aside, a lens must still see the trooper past everything.
        return TestClipPlane(lens + Object.Right * step) is null ? step : 0f;
    }

    /// <summary>How far to one side the nearest thing stands, straight across and half ahead, as the edge of the picture sees it.</summary>
    private float? Beside(Vector3 lens, float side)
    {
        var across = Object.Right * side;
        var ahead = (across + Object.Forward) * MathF.Sqrt(0.5f);
        var straight = LineCast(lens, lens + across * SideClearance);
        var slanted = LineCast(lens, lens + ahead * SideClearance * MathF.Sqrt(2f)) * MathF.Sqrt(0.5f);
        return straight is null ? slanted : slanted is null ? straight : MathF.Min(straight.Value, slanted.Value);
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

    /// <summary>
    /// How far along the ray a ball gets. A line from its centre also sees what the ball starts in, such as the drawn frame of a door
    /// that the trooper stands against.
    /// </summary>
    private float Sweep(Ray ray, float radius, float length)
    {
        if (ray.Direction == Vector3.Zero)
        {
            return length;
        }

        var hull = LensHull.Current;
        var reach = PhysicsWorld.SphereCast(ray, radius, out var hit, length, LayerMask, hitsTriggers: false) ? hit.Distance : length;
        if (hull is not null && hull.SphereCast(ray, radius, reach, out var distance))
            reach = MathF.Min(reach, distance);

        var line = PhysicsWorld.Raycast(ray, out hit, reach, LayerMask, hitsTriggers: false) ? hit.Distance : (float?)null;
        if (hull is not null && hull.Raycast(ray, line ?? reach, out distance))
            line = distance;
        return line is { } along ? MathF.Max(along - radius, 0f) : reach;
    }

    private float? LineCast(Vector3 from, Vector3 to)
    {
        var ray = new Ray(from, to - from);
        var length = Vector3.Distance(from, to);
        var nearest = PhysicsWorld.Raycast(ray, out var hit, length, LayerMask, hitsTriggers: false) ? hit.Distance : (float?)null;
        return LensHull.Current is { } hull && hull.Raycast(ray, nearest ?? length, out var distance) ? distance : nearest;
    }
}
