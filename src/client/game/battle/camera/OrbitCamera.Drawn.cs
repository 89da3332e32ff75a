namespace Corvane.FieldStrike.Client.Battle;

public sealed partial class OrbitCamera
{
    /// <summary>In metres from the lens: how far along a way of the picture that runs nearly along a face its start is looked for.</summary>
    private const float FarthestStart = 3f;

    /// <summary>In metres round where the picture starts on a face: what is drawn this near it may show.</summary>
    private const float DrawnMargin = 0.3f;

    /// <summary>In metres past the face that it is cut on: what lies flat on the face is drawn, and the wall's own face is past it.</summary>
    private const float SeenPast = FaceNudge + ObstructionDistanceStep;

    /// <summary>How many times the picture's start is brought back halfway to the face, where it would start inside a solid.</summary>
    private const int ShiftSteps = 3;

    /// <summary>
    /// The face that the picture starts on, moved out past what the map draws on it and stands out of it within the picture, such as a
    /// cornice or a plinth's moulding: cut with the wall, that would show as a sliver lying across the picture. It stays short of the
    /// trooper's drawn body, whose back would show cut open, and of any solid that stands wholly in front of the face, whose inside
    /// would show, and where it is unless the picture starts as much in the open as on the face itself.
    /// </summary>
    private Plane? PastWhatIsDrawnOn(Plane? face, Vector3 shoulder)
    {
        var lens = Object.Position;
        if (face is not { } plane || Plane.DotCoordinate(plane, lens) >= 0f || LensHull.Current is not { } hull)
            return face;

        var tan = WidestTangent;
        var (up, right) = (Object.Up * tan, Object.Right * tan * Camera.Aspect);
        var behind = -Plane.DotCoordinate(plane, lens);
        var area = new Bounds(lens, lens);
        foreach (var corner in (ReadOnlySpan<Vector3>)[Vector3.Zero, up - right, up + right, -up - right, -up + right])
        {
            var way = (Object.Forward + corner).Normalized;
            var rate = Plane.DotNormal(plane, way);
            area = area.Include(lens + way * (rate > 0f && behind > 0f ? MathF.Min(behind / rate, FarthestStart) : FarthestStart));
        }

        area = area.Grow(DrawnMargin);
        var reach = MathF.Min(LensHull.ReachOutOf(hull, plane, area), Plane.DotCoordinate(plane, shoulder) - BodyRadius);
        if (followedTransform?.GetInParents<NetworkCharacter>() is { } trooper)
            reach = MathF.Min(reach, NearestOf(trooper, plane) - BackClearance);
        if (reach <= 0f)
            return face;

        foreach (var solid in PhysicsWorld.OverlapBox(area.Center, area.Size / 2f, Quaternion.Identity, LayerMask, hitsTriggers: false))
        {
            var near = plane.D - solid.Reach(-plane.Normal);
            if (near > 0f)
                reach = MathF.Min(reach, near - SeenPast - ObstructionDistanceStep);
        }

        // Further out, a way of the picture that runs nearly along the face may come out of it inside a floor or another wall: it goes
        // no further than leaves the picture starting as much in the open as on the face itself.
        var open = InSolids(lens, plane);
        for (var step = 0; step < ShiftSteps && reach > ObstructionDistanceStep; step++, reach /= 2f)
        {
            if (plane with { D = plane.D - reach } is var past && (InSolids(lens, past) & ~open) == 0)
                return past;
        }

        return face;
    }

    /// <summary>
    /// Which of the corners, the middles of the edges and the middle of the picture, one bit each, come out of the face inside a solid,
    /// just past where they start on it.
    /// </summary>
    private int InSolids(Vector3 lens, Plane face)
    {
        var tan = MathF.Tan(Camera.FieldOfView * Scalar.DegToRad / 2f);
        var (up, right) = (Object.Up * tan, Object.Right * tan * Camera.Aspect);
        var (behind, bits, bit) = (Plane.DotCoordinate(face, lens), 0, 1);
        foreach (var edge in (ReadOnlySpan<Vector3>)[Vector3.Zero, up, -up, right, -right, up + right, up - right, -up + right, -up - right])
        {
            var way = (Object.Forward + edge).Normalized;
            var rate = Plane.DotNormal(face, way);
            if (behind < 0f && rate > 0f && lens + way * ((SeenPast - behind) / rate + ObstructionDistanceStep) is var start
                && PhysicsWorld.OverlapSphere(start, ObstructionDistanceStep / 10f, LayerMask, hitsTriggers: false).Count > 0)
                bits |= bit;
            bit <<= 1;
        }

        return bits;
    }
}
