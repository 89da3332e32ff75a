namespace Corvane.FieldStrike.Client.Battle;

public sealed partial class OrbitCamera
{
    /// <summary>
    /// In metres back along the aim from the point that the lens turns about: the places tried behind both walls of a corner, the
    /// nearest first. Nearer, the hips fall out of the bottom of the picture, since the crosshair's line passes over the helmet.
    /// </summary>
    private static readonly float[] BackedPlacesBack = [2.4f, 2.7f, 3f];

    /// <summary>
    /// In metres along the picture's up from there, the least first. Right after a turn the point that the lens turns about has not
    /// yet risen over the helmet, as it does where the walls hold the follow point at the trooper's centre line, and the crosshair's
    /// line from straight behind it passes through the helmet: a little higher, it passes over.
    /// </summary>
    private static readonly float[] BackedPlacesUp = [0f, 0.1f, 0.2f];

    /// <summary>How far the place behind both walls that the lens was given stands along the picture's up.</summary>
    private float backedUp;

    /// <summary>Of the picture's height: backed into a corner, what is drawn of the trooper from its hips up fills no more.</summary>
    private const float MostBackedInShare = 0.45f;

    /// <summary>In metres from the trooper's shoulder, back and aside at 45° to each side: both walls of a corner that it backs into stand this near.</summary>
    private const float CornerReach = 1.2f;

    /// <summary>The most cosine between the faces of a corner's two walls: nearer alike, they are one wall.</summary>
    private const float MostAlike = 0.7f;

    /// <summary>The most the aim looks down, as the sine of its pitch, for the lens to stand behind both walls of a corner.</summary>
    private const float MostDownBackedIn = 0.5f;

    /// <summary>In metres: where the picture starts at its corners, it stands so far clear of both faces.</summary>
    private const float ClearOfBothFaces = 0.03f;

    /// <summary>
    /// Behind both walls of the corner that the trooper backs into, the face of the second, which the picture starts past too; the first
    /// is the place's own face. Null where the lens stands anywhere else.
    /// </summary>
    private Plane? besideFace;

    /// <summary>The place behind both walls that the lens was given this frame.</summary>
    private (float Back, float Aside, Plane? Face)? backedPlace;

    /// <summary>The faces of the corner that the lens last stood behind both of, as long as the trooper stays in it.</summary>
    private (Plane First, Plane Second)? lastCorner;

    /// <summary>The second face that the picture starts past where the lens stands this frame, on its place or on its way.</summary>
    private Plane? shownBeside;

    /// <summary>In metres: ground lower than this under the lens is drawn behind both faces of a corner too, as the renderer does.</summary>
    private const float GroundUnderTheEye = 1.7f;

    /// <summary>In metres up and down from the height of the trooper's feet: where the ground behind the walls is looked for.</summary>
    private const float GroundSearch = 0.5f;

    /// <summary>In metres: the trooper's shoulder stands no further in front of either face of the corner it backs into.</summary>
    private const float InTheCorner = 1.5f;

    /// <summary>
    /// Backed right into a corner and looking out of it, level or a little down, the lens finds a place only behind one of its walls,
    /// seen aslant: the other wall then runs along the side of the picture, which can grow no wider, and holds the lens so near that the
    /// trooper fills that side or the lens stands at the helmet. Where the trooper is not framed from there, the lens stands straight
    /// back instead, behind both walls, and the picture starts past both faces, in the open in front of the corner.
    /// </summary>
    private void LookPastBothFaces(Vector3 shoulder, NetworkCharacter trooper)
    {
        (besideFace, backedPlace) = (null, null);
        var flat = Object.Forward with { Y = 0f };

        // The place given last frame is kept as the usual places are, on the face that the way to it meets first: it stays behind
        // both, the picture starting past both, rather than on one face with the other wall drawn between.
        var kept = keptBacked is var (lastBack, _) && elsewhere is (var standing, 0f, not null) && standing == lastBack ? keptBacked : null;
        keptBacked = null;

        // Where the map's edge is one side of the corner, the place behind both is taken only once the trooper stands and the view
        // holds, and kept while it serves: on the move or in a turn its picture soon runs out past the edge, and the lens would come
        // and go.
        var withTheEdge = -Object.Forward.Y < MostDownAtTheEdge && (isHeld || kept is not null);
        if (Object.Forward.Y > MostUpForWhatIsDrawn || Object.Forward.Y < -MostDownBackedIn || flat.LengthSquared() < 1e-4f
            || FacesOfTheCorner(shoulder, flat.Normalized, withTheEdge) is not var (first, second)
            || kept is null && IsFramedBackedIn(Place(), trooper))
            return;

        // The place kept is tried first, so that the lens stays there while it serves.
        foreach (var back in kept is var (keptBack, _) ? [keptBack, .. BackedPlacesBack] : BackedPlacesBack)
        {
            foreach (var up in kept is var (_, keptUp) ? [keptUp, .. BackedPlacesUp] : BackedPlacesUp)
            {
                var lens = Pivot - Object.Forward * back + Object.Up * up;
                if (Plane.DotCoordinate(first, lens) < 0f && Plane.DotCoordinate(second, lens) < 0f
                    && Plane.DotCoordinate(first, shoulder) >= BodyRadius && Plane.DotCoordinate(second, shoulder) >= BodyRadius
                    && Depth(lens, shoulder) >= LeastDepth && !FlamesRuleOut(lens, trooper) && IsFramedBackedIn(lens, trooper)
                    && StartsInTheOpenPastBoth(lens, shoulder, first, second, trooper.Object.Position.Y) && ShowsPastBoth(lens, first, second, trooper))
                {
                    (elsewhere, isPastWhatIsDrawn, isInTheCorner, backedUp) = ((back, 0f, first), false, false, up);
                    (besideFace, backedPlace, lastCorner, keptBacked) = (second, elsewhere, (first, second), (back, up));
                    return;
                }
            }
        }
    }

    /// <summary>The place behind both walls that the lens was given last frame, how far back and up, while it may stand there still.</summary>
    private (float Back, float Up)? keptBacked;

    /// <summary>
    /// The second face for the picture to start past: while the lens stands behind both walls of the corner, and the picture starts on
    /// the first.
    /// </summary>
    private Plane? SecondFace() =>
        shownBeside is { } second && lastCorner is var (first, _) && Camera.ClipPlane is { } cut
        && Vector3.Dot(cut.Normal, first.Normal) > 0.999f && Plane.DotCoordinate(second, Object.Position) < 0f
            ? second
            : null;

    /// <summary>
    /// On the way into the place behind both walls of a corner or out of it, whether the lens may take the step here: behind both
    /// faces, the trooper in front of both, and the picture starting in the open past both with the trooper seen.
    /// </summary>
    private bool StepsPastBothFaces(Vector3 lens, Vector3 shoulder, Vector3 next)
    {
        if (lastCorner is not var (first, second) || followedTransform?.GetInParents<NetworkCharacter>() is not { } trooper)
            return false;

        var (a, b) = (Plane.DotCoordinate(first, shoulder), Plane.DotCoordinate(second, shoulder));
        if (a is < BodyRadius or > InTheCorner || b is < BodyRadius or > InTheCorner)
        {
            lastCorner = null;
            return false;
        }

        if (Plane.DotCoordinate(first, lens) >= 0f || Plane.DotCoordinate(second, lens) >= 0f || !StartsInTheOpenPastBoth(lens, shoulder, first, second, trooper.Object.Position.Y)
            || !ShowsPastBoth(lens, first, second, trooper))
            return false;

        (shown, shownBeside) = ((next, first), second);
        return true;
    }

    /// <summary>
    /// The most the aim looks down, as the sine of its pitch, for the map's edge to stand for a wall of the corner. Looking further
    /// down, a lower corner of the picture from behind it runs out past the edge, where nothing near is drawn, as soon as the view
    /// turns off the corner's diagonal.
    /// </summary>
    private const float MostDownAtTheEdge = 0.17f;

    /// <summary>
    /// The faces, a little past them, of the walls close behind the trooper's shoulder 45° to each side, two walls facing it across
    /// the aim; null unless both are there. Where asked, the map's edge, along which railings stand, is a wall as any other.
    /// </summary>
    private (Plane First, Plane Second)? FacesOfTheCorner(Vector3 shoulder, Vector3 ahead, bool withTheEdge = false)
    {
        var mask = withTheEdge ? WithTheEdge : LayerMask;
        var across = Vector3.Cross(Vector3.Up, ahead);
        Span<Plane> faces = stackalloc Plane[2];
        for (var i = 0; i < 2; i++)
        {
            var way = (across * (i == 0 ? -1f : 1f) - ahead).Normalized;
            if (!PhysicsWorld.Raycast(new Ray(shoulder, way), out var hit, CornerReach, mask, hitsTriggers: false)
                || MathF.Abs(hit.Normal.Y) > MostLean || Vector3.Dot(hit.Normal, way) >= 0f)
                return null;

            var normal = (hit.Normal with { Y = 0f }).Normalized;
            faces[i] = new Plane(normal, -Vector3.Dot(normal, hit.Point) - FaceNudge);
        }

        return Vector3.Dot(faces[0].Normal, faces[1].Normal) < MostAlike ? (faces[0], faces[1]) : null;
    }

    /// <summary>
    /// Whether each corner of the picture from a lens there comes out of both faces, and starts in the open in front of them, or, going
    /// down, meets the ground behind the walls first, which is drawn there. Past the map's edge, a corner that never comes out may
    /// also look up: nothing stands there but the woods and hills far off, and it shows the sky over them.
    /// </summary>
    private bool StartsInTheOpenPastBoth(Vector3 lens, Vector3 shoulder, Plane first, Plane second, float floor)
    {
        var tan = MathF.Tan(Camera.FieldOfView * Scalar.DegToRad / 2f);
        var pastTheEdge = PastTheEdge(shoulder, lens) > 0f;
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-1f, -1f), (1f, -1f), (-1f, 1f), (1f, 1f)])
        {
            var way = Object.Forward + Object.Right * (x * tan * Camera.Aspect) + Object.Up * (y * tan);
            var along = 0f;
            foreach (var plane in (ReadOnlySpan<Plane>)[first, second])
            {
                // Looking down out of the corner, a side of the picture may run away from a face and never come out of it.
                var rate = Plane.DotNormal(plane, way);
                along = rate > 0f ? MathF.Max(along, (ClearOfBothFaces - Plane.DotCoordinate(plane, lens)) / rate) : float.PositiveInfinity;
            }

            var comesOut = float.IsFinite(along);
            if (comesOut && PhysicsWorld.OverlapSphere(lens + way * along, ObstructionDistanceStep / 10f, LayerMask, hitsTriggers: false).Count > 0)
                return false;

            // Before it comes out of both, a corner going down meets the ground behind the walls, which is drawn there, past the map's
            // edge too; past a cliff's rim there is none near, and the corner would show the depths below. Looking down straight out
            // of a corner, the lower corners point further aside than its walls and never come out of one: they show that ground, as
            // the walls' feet go on under them. One going up would show only the sky where the wall stands, but past the map's edge.
            var down = -Vector3.Dot(way, Vector3.Up);
            if (!comesOut && down <= 0f)
            {
                if (pastTheEdge)
                    continue;
                return false;
            }

            if (down > 0f && (lens.Y - floor) / down is var reach && reach < along
                && !(PhysicsWorld.Raycast(new Ray(lens + way * reach + Vector3.Up * GroundSearch, Vector3.Down), out var ground, 2f * GroundSearch, LayerMask, hitsTriggers: false)
                    && ground.Normal.Y > 0.9f && ground.Point.Y < GroundDrawnBelow(lens.Y, floor, pastBoth: true))
                && !(pastTheEdge && MeetsLowerGround(lens, way, along, floor)))
                return false;
        }

        return true;
    }

    /// <summary>
    /// Whether a corner of the picture from a lens past the map's edge, going down before it comes out of both faces, first meets
    /// ground lower than the trooper's, as where the land outside the railings lies below a raised yard: all below the trooper's
    /// feet is drawn behind the faces, and the corner shows that ground.
    /// </summary>
    private bool MeetsLowerGround(Vector3 lens, Vector3 way, float along, float floor) =>
        PhysicsWorld.Raycast(new Ray(lens, way), out var ground, MathF.Min(along * way.Length(), GroundPastTheEdge), LayerMask, hitsTriggers: false)
        && ground.Normal.Y > 0.9f && ground.Point.Y < GroundDrawnBelow(lens.Y, floor, pastBoth: true);

    /// <summary>In metres along a corner of the picture: past the map's edge, lower ground is looked for no further.</summary>
    private const float GroundPastTheEdge = 12f;

    /// <summary>
    /// Whether, from a lens there and past both faces, nothing hides the trooper's head, middle or shoulder, and the crosshair's line
    /// misses its head and body.
    /// </summary>
    private bool ShowsPastBoth(Vector3 lens, Plane first, Plane second, NetworkCharacter trooper)
    {
        var common = trooper.CharacterCommon;
        foreach (var point in (ReadOnlySpan<Vector3>)[common.HeadHintTransform.Position, common.BodyHintTransform.Position])
        {
            var share = 0f;
            foreach (var plane in (ReadOnlySpan<Plane>)[first, second])
            {
                var (behind, ahead) = (Plane.DotCoordinate(plane, lens), Plane.DotCoordinate(plane, point));
                share = MathF.Max(share, ahead <= behind ? 1f : (PastTheFace - behind) / (ahead - behind));
            }

            if (share >= 1f || PhysicsWorld.Linecast(Vector3.Lerp(lens, point, share), point, out _, LayerMask, hitsTriggers: false))
                return false;
        }

        return !IsOnTheCrosshair(lens, trooper, asDrawn: true);
    }

    /// <summary>
    /// Whether, from a lens there, what is drawn of the trooper from its hips up stands inside the picture as it is in the open,
    /// <see cref="DrawnFrameMargin"/> inside its sides, and no taller than <see cref="MostBackedInShare"/> of it.
    /// </summary>
    private bool IsFramedBackedIn(Vector3 lens, NetworkCharacter trooper)
    {
        var tan = MathF.Tan(Camera.FieldOfView * Scalar.DegToRad / 2f);
        var (across, up) = (tan * Camera.Aspect * (1f - 2f * DrawnFrameMargin), tan * (1f - 2f * FrameMargin));
        var (lowest, highest) = (float.MaxValue, float.MinValue);
        foreach (var point in DrawnFigure(trooper))
        {
            var local = Object.DirectionToLocal(point - lens);
            if (local.Z <= Camera.Near)
                return false;

            var (x, y) = (local.X / local.Z, local.Y / local.Z);
            if (MathF.Abs(x) > across || MathF.Abs(y) > up)
                return false;
            (lowest, highest) = (MathF.Min(lowest, y), MathF.Max(highest, y));
        }

        return highest - lowest <= 2f * tan * MostBackedInShare;
    }
}
