namespace Corvane.FieldStrike.Client.Battle;

public sealed partial class OrbitCamera
{
    /// <summary>In degrees, from the bottom of the picture to its top: the picture widens no further, however near the walls bring the lens.</summary>
    private const float WidestFieldOfView = 80f;

    /// <summary>How fast the picture widens as the lens comes in, and narrows again as it goes out.</summary>
    private const float WideningSharpness = 30f, NarrowingSharpness = 8f;

    /// <summary>Of the picture's height: the trooper's head to hips fills no more, where the picture may widen.</summary>
    private const float MostFigureShare = 0.6f;

    /// <summary>In metres to each side of the trooper's middle, across the picture: its shoulders, which stay in it.</summary>
    private const float ShoulderReach = 0.3f;

    /// <summary>In metres from the lens: what stands this near fills the picture, and what stands within the second over the share crowds it.</summary>
    private const float RightInFrontOfTheLens = 0.25f, CloseToTheLens = 0.5f, MuchOfThePicture = 0.2f;

    /// <summary>The grid of ways through the picture on which what stands close in front of the lens is looked for.</summary>
    private const int AheadColumns = 7, AheadRows = 4;

    /// <summary>How many halvings find how wide the picture may be where its widest would not do.</summary>
    private const int WideningSteps = 5;

    /// <summary>The field of view and the near distance that the lens has this frame, beside those that it has in the open.</summary>
    private (float FieldOfView, float Near, float UsualFieldOfView, float UsualNear)? widened;

    /// <summary>How much wider the picture is than in the open, as the ratio of the tangents of their half angles.</summary>
    private float widening = 1f;

    /// <summary>
    /// The rest of the camera works out its place with the picture as it is in the open, or as the scope makes it: each frame starts
    /// from that. Where the field of view was set anew since the last frame, as the scope does, that stands.
    /// </summary>
    private void NarrowTheLens()
    {
        if (widened is not var (fieldOfView, near, usualFieldOfView, usualNear))
            return;

        if (Camera.FieldOfView == fieldOfView)
            Camera.FieldOfView = usualFieldOfView;
        if (Camera.Near == near)
            Camera.Near = usualNear;
        widened = null;
    }

    /// <summary>
    /// Where the walls bring the lens nearer the trooper than in the open, the picture holds less of it: it widens as the lens comes
    /// in, so that the trooper keeps about the size and the place that it has in the open, and further where the lens also stands
    /// lower or aside or looks up past the trooper, as far as holds it from the top of its head to its hips and across its shoulders,
    /// no taller than <see cref="MostFigureShare"/> of the picture; never wider than <see cref="WidestFieldOfView"/>. It narrows
    /// again as the lens goes out. The middle of the picture, and so the crosshair's line, stays where it is. The near plane comes in
    /// as the picture widens, as large as ever, so that every test of where the lens may stand still holds. Where the wider picture
    /// would have much of a wall right in front of the lens, it widens only as far as it does not, easing; where it would start
    /// inside a wall at its corners, at once. Not through the scope, and not for a point followed nearer the centre line than a
    /// shoulder, such as the scope's.
    /// </summary>
    private void WidenTheLens(SceneObject followed, float deltaTime)
    {
        var (usual, usualNear) = (Camera.FieldOfView, Camera.Near);
        var tan = MathF.Tan(usual * Scalar.DegToRad / 2f);
        var most = MathF.Tan(WidestFieldOfView * Scalar.DegToRad / 2f) / tan;
        var wanted = 1f;
        if (usual == defaultFOV && bodyClearance >= BodyClearance && followed.GetInParents<NetworkCharacter>() is { } trooper)
        {
            // As much wider as the lens stands nearer than in the open, so that the trooper keeps its size and place in the picture,
            // and as wide as holds it where the lens also stands lower, aside or looks up.
            var depth = Vector3.Dot(Pivot - Object.Position, Object.Forward);
            var byDepth = depth > 0f ? DefaultDistance / depth : most;
            wanted = Scalar.Clamp(MathF.Max(byDepth, NeededTangent(trooper) / tan), 1f, most);
        }
        else
            widening = 1f;

        if (wanted > 1f)
        {
            // A wall that the wider picture would show right in front of the lens holds it back as it eases; one that it would start
            // inside of, at once.
            var ahead = FacesAhead();
            bool IsClear(float ratio, float tan, float near) => IsClearAhead(ahead, ratio, tan, near);
            if (!IsClear(wanted, tan, usualNear))
                wanted = Widest(wanted, tan, usualNear, IsClear);
        }

        widening = float.Lerp(widening, wanted, Scalar.Damp(wanted > widening ? WideningSharpness : NarrowingSharpness, deltaTime));
        if (widening <= 1.001f)
        {
            widening = MathF.Max(widening, 1f);
            return;
        }

        if (!StartsInTheOpenSoWide(widening, tan, usualNear))
            widening = Widest(widening, tan, usualNear, StartsInTheOpenSoWide);

        Widen(widening, tan, usualNear);
        widened = (Camera.FieldOfView, Camera.Near, usual, usualNear);
    }

    /// <summary>The widest picture up to the ratio of which the test holds, where it does not hold for that ratio.</summary>
    private static float Widest(float ratio, float tan, float near, Func<float, float, float, bool> holds)
    {
        var (fits, fails) = (1f, ratio);
        for (var step = 0; step < WideningSteps; step++)
        {
            var middle = (fits + fails) / 2f;
            (fits, fails) = holds(middle, tan, near) ? (middle, fails) : (fits, middle);
        }

        return fits;
    }

    /// <summary>
    /// The tangent of half the field of view from which the lens, where it stands, holds the trooper's figure inside the picture's
    /// margins and no taller than <see cref="MostFigureShare"/> of it; infinite where a part of it is behind the lens.
    /// </summary>
    private float NeededTangent(NetworkCharacter trooper)
    {
        var head = trooper.AimAssistantTarget.HeadCollider.Bounds;
        var (top, hips) = (head.Center + Vector3.Up * (head.Size.Y / 2f), trooper.Object.Position + Vector3.Up * HipsHeight);
        var middle = (top + hips) / 2f;
        var lens = Object.Position;
        var (needed, inside) = (0f, 1f - 2f * FrameMargin);
        var heights = (Top: 0f, Hips: 0f);
        foreach (var point in (ReadOnlySpan<Vector3>)[top, hips, middle + Object.Right * ShoulderReach, middle - Object.Right * ShoulderReach])
        {
            var local = Object.DirectionToLocal(point - lens);
            if (local.Z <= Camera.Near)
                return float.PositiveInfinity;

            var (across, up) = (local.X / local.Z, local.Y / local.Z);
            needed = MathF.Max(needed, MathF.Max(MathF.Abs(across) / Camera.Aspect, MathF.Abs(up)) / inside);
            heights = point == top ? (up, heights.Hips) : point == hips ? (heights.Top, up) : heights;
        }

        return MathF.Max(needed, (heights.Top - heights.Hips) / (2f * MostFigureShare));
    }

    private void Widen(float ratio, float tan, float near) =>
        (Camera.FieldOfView, Camera.Near) = (2f * MathF.Atan(tan * ratio) * Scalar.RadToDeg, near / ratio);

    /// <summary>Whether the picture, so much wider, starts in the open at its corners, or past the face of a wall that the lens stands behind.</summary>
    private bool StartsInTheOpenSoWide(float ratio, float tan, float near) => With(ratio, tan, near, lens =>
        Camera.ClipPlane is { } plane && Plane.DotCoordinate(plane, lens) < 0f ? StartsInTheOpen(lens, plane) : !CornersInAWall(lens));

    /// <summary>
    /// Whether the picture, so much wider, has no more of what is solid or drawn right in front of the lens than the usual picture, or
    /// than <see cref="MuchOfThePicture"/> within <see cref="CloseToTheLens"/> and nothing within <see cref="RightInFrontOfTheLens"/>.
    /// Behind a wall, the picture starts on its face.
    /// </summary>
    private bool IsClearAhead((float Nearest, float Share) usual, float ratio, float tan, float near)
    {
        if (Camera.ClipPlane is { } plane && Plane.DotCoordinate(plane, Object.Position) < 0f)
            return true;

        var (nearest, share) = With(ratio, tan, near, _ => FacesAhead());
        return nearest >= MathF.Min(RightInFrontOfTheLens, usual.Nearest) && share <= MathF.Max(MuchOfThePicture, usual.Share);
    }

    /// <summary>Tries the test on the picture so much wider, and puts the picture back.</summary>
    private T With<T>(float ratio, float tan, float near, Func<Vector3, T> test)
    {
        var (usual, usualNear) = (Camera.FieldOfView, Camera.Near);
        Widen(ratio, tan, near);
        var result = test(Object.Position);
        (Camera.FieldOfView, Camera.Near) = (usual, usualNear);
        return result;
    }

    /// <summary>The nearest thing on a grid of ways through the picture, and the share of the ways that meet something within <see cref="CloseToTheLens"/>.</summary>
    private (float Nearest, float Share) FacesAhead()
    {
        var lens = Object.Position;
        var tan = MathF.Tan(Camera.FieldOfView * Scalar.DegToRad / 2f);
        var (nearest, close) = (float.MaxValue, 0);
        for (var column = 0; column < AheadColumns; column++)
        {
            for (var row = 0; row < AheadRows; row++)
            {
                var (u, v) = (column / (AheadColumns - 1f) * 2f - 1f, row / (AheadRows - 1f) * 2f - 1f);
                var way = (Object.Forward + Object.Right * (u * tan * Camera.Aspect) + Object.Up * (v * tan)).Normalized;
                if (LineCast(lens, lens + way * CloseToTheLens) is { } distance)
                    (nearest, close) = (MathF.Min(nearest, distance), close + 1);
            }
        }

        return (nearest, close / (float)(AheadColumns * AheadRows));
    }

    private bool CornersInAWall(Vector3 lens)
    {
        var plane = ClipPlanePoints.At(lens, Camera);
        foreach (var corner in (ReadOnlySpan<Vector3>)[plane.UpperLeft, plane.UpperRight, plane.LowerLeft, plane.LowerRight])
        {
            if (PhysicsWorld.OverlapSphere(corner, ObstructionDistanceStep, LayerMask, hitsTriggers: false).Count > 0)
                return true;
        }

        return false;
    }
}
