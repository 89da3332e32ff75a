namespace Corvane.FieldStrike.Client.Battle;

public sealed partial class OrbitCamera
{
    /// <summary>
    /// In metres of the trooper's centre line in front of the lens, along the aim: nearer, the trooper fills a corner of the picture,
    /// or is out of it.
    /// </summary>
    private const float LeastDepth = 0.9f;

    /// <summary>How much further in front a place taken instead is kept, while it lasts, over the one that the walls leave.</summary>
    private const float KeptDepth = 0.3f;

    /// <summary>In metres from a drawn or solid face: nearer, it fills the picture.</summary>
    private const float LensRoom = 0.3f;

    /// <summary>In metres behind a face that the picture starts on: what is drawn on the face would fill the picture nearer.</summary>
    private const float FaceRoom = 0.5f;

    /// <summary>The places tried instead, back along the aim and aside from it, in metres, the likeliest first.</summary>
    private static readonly float[] PlacesBack = [1.5f, 1.25f, 1f], PlacesAside = [0f, 0.35f, 0.7f, 1.05f];

    /// <summary>Where the lens stands instead of where the walls leave it, and the face that the picture then starts on.</summary>
    private (float Back, float Aside, Plane? Face)? elsewhere;

    /// <summary>In metres a frame: from one place to another the lens moves no further than this.</summary>
    private const float PlaceStep = 0.2f;

    /// <summary>Where the lens stood last frame, from the pivot along the picture's right, up and forward, and the face it started on.</summary>
    private (Vector3 Offset, Plane? Face)? shown;

    /// <summary>Whether the lens is on its way from one place to another, and the place that it went to last.</summary>
    private bool isMoving;
    private (float Back, float Aside)? lastPlace;

    /// <summary>Where the lens stands this frame.</summary>
    private Vector3 Lens => shown is (var offset, _) ? Pivot + Object.Right * offset.X + Object.Up * offset.Y + Object.Forward * offset.Z : Place();

    /// <summary>The face that the picture starts on this frame.</summary>
    private Plane? ShownFace => shown is (_, var plane) ? plane : PlaceFace;

    private Vector3 Place() => elsewhere is (var back, var aside, _)
        ? (isInTheCorner ? CornerPlace(back, aside, cornerUp)
            : Pivot - Object.Forward * back + Object.Right * aside + (elsewhere == backedPlace ? Object.Up * backedUp : Vector3.Zero))
        : Pivot - Object.Forward * currentDistance + Object.Right * currentSideOffset + Object.Up * currentDrop;

    private Plane? PlaceFace => elsewhere is (_, _, var other) ? other : face;

    /// <summary>
    /// From where the walls leave the lens to a place elsewhere, from there to another or back, the lens moves
    /// <see cref="PlaceStep"/> a frame, and only through places from where the picture starts in the open, on the face of one wall
    /// or in front of the lens, with nothing between that and the trooper. Where the way has no such place, it goes at once.
    /// Within one place it follows as the walls move it.
    /// </summary>
    private void MoveBetweenPlaces(Vector3 shoulder)
    {
        var (target, targetFace) = (Place() - Pivot, PlaceFace);
        shownBeside = null;
        var place = elsewhere is (var back, var aside, _) ? (back, aside) : ((float, float)?)null;
        var offset = new Vector3(Vector3.Dot(target, Object.Right), Vector3.Dot(target, Object.Up), Vector3.Dot(target, Object.Forward));
        if (place != lastPlace && shown is not null)
            (isMoving, isMovingInTheCorner) = (true, isInTheCorner || wasInTheCorner);
        (lastPlace, wasInTheCorner) = (place, isInTheCorner);

        if (isMoving && shown is (var from, var fromFace))
        {
            var gap = offset - from;
            if (gap.Length() > PlaceStep)
            {
                var next = from + gap.Normalized * PlaceStep;
                var lens = Pivot + Object.Right * next.X + Object.Up * next.Y + Object.Forward * next.Z;
                foreach (var plane in (ReadOnlySpan<Plane?>)[targetFace, fromFace, null])
                {
                    if (IsOnTheWay(lens, plane, shoulder) is var (isOpen, cut) && isOpen)
                    {
                        shown = (next, cut);
                        return;
                    }
                }

                if (isMovingInTheCorner && IsClearInTheCorner(lens))
                {
                    shown = (next, null);
                    return;
                }

                if (StepsPastBothFaces(lens, shoulder, next))
                    return;
            }

            isMoving = false;
        }

        (shown, shownBeside) = ((offset, targetFace), elsewhere == backedPlace ? besideFace : null);
    }

    /// <summary>
    /// Whether the lens may stand here on its way: outside the trooper and off its crosshair, and the picture starting in the open, in
    /// front of the lens or past the face, with nothing right in front of where it starts and nothing between that and the trooper.
    /// </summary>
    private (bool IsOpen, Plane? Cut) IsOnTheWay(Vector3 lens, Plane? plane, Vector3 shoulder)
    {
        if (followedTransform?.GetInParents<NetworkCharacter>() is not { } trooper || IsOnTheCrosshair(lens, trooper)
            || Vector3.Distance(lens, shoulder with { Y = lens.Y }) < OutsideTheBody + LensClearance)
            return (false, null);

        // Among what the map draws round the trooper, such as railings, the way may pass what is drawn as the places at its ends do,
        // on this side of the map's edge.
        if (plane is not { } wall)
            return (TestClipPlane(lens) is null && IsOpenAhead(lens, WidestTangent)
                || IsAmidWhatIsDrawn(lens, WidestTangent) && EdgeOnTheWay(shoulder, lens) is null, null);

        // On the way, the picture starts no nearer than FaceRoom: what stands out of the face just past it would fill the picture.
        var cut = wall with { D = MathF.Min(wall.D, -FaceRoom - Vector3.Dot(wall.Normal, lens)) };
        if (Plane.DotCoordinate(cut, shoulder) < BodyRadius || Plane.DotCoordinate(cut, Pivot) < BodyRadius)
            return (false, null);

        var way = lens - Pivot;
        var length = way.Length();
        return (StartsInTheOpenAround(lens, cut) && IsBehindOnly(cut, new Ray(Pivot, way), length), cut);
    }

    /// <summary>Half the height of the picture, as a tangent, as wide as it may grow on the way, where the walls bring the lens in.</summary>
    private float WidestTangent => MathF.Max(MathF.Tan(Camera.FieldOfView * Scalar.DegToRad / 2f), MathF.Tan(WidestFieldOfView * Scalar.DegToRad / 2f));

    /// <summary>
    /// In a corner, in a narrow gap or along a wall, the walls may leave the lens no place in the open behind the trooper, nor one
    /// straight back through a single wall, from where the trooper is seen: the lens then stands further aside, in the open or behind
    /// one wall only, whose face the picture starts on, wherever the whole picture starts in the open and the trooper is seen in it,
    /// off the crosshair. Where only a post stands between the trooper and where the walls leave the lens, a place is taken only if
    /// the crosshair also misses the trooper as it is drawn and posed from there, its square shoulders too, and from where the lens
    /// comes down to from there to bring the hips into the picture: the lens otherwise sees past the post. Where there is no such
    /// place, it stays where the walls leave it.
    /// </summary>
    private void LookFromElsewhere(Vector3 shoulder, float deltaTime)
    {
        // Where the trooper stands still and the view holds, a place from where a post hides no more than an arm is taken, or kept,
        // only where none leaves the arms clear too. On the move or in a turn the post passes by, and the lens goes to another place
        // no more often for an arm.
        var feet = followedTransform?.GetInParents<NetworkCharacter>()?.Object.Position;
        var look = Object.Forward;
        var isStanding = feet is { } now && lastFeet is { } before && Vector3.Distance(now, before) <= StillSpeed * deltaTime;
        var isStill = isStanding
            && lastLook is { } looked && Vector3.Dot(look, looked) >= MathF.Cos(StillTurn * Scalar.DegToRad * deltaTime);
        (lastFeet, lastLook, isHeld) = (feet, look, isStill);
        HoldOutAcrossTheCentreLine(shoulder);
        var kept = elsewhere;
        heldFace = isStanding ? kept?.Face : null;
        if (!isStill || !LookFromElsewhere(shoulder, armsToo: true))
        {
            elsewhere = kept;
            if (!LookFromElsewhere(shoulder, armsToo: false))
                LookPastAPostBesideTheMiddle(shoulder);
        }

        StepOutOfTheBody(shoulder);
        heldFace = null;
    }

    /// <summary>In metres and in degrees a second: slower, the trooper stands still and the view holds.</summary>
    private const float StillSpeed = 0.5f, StillTurn = 10f;

    /// <summary>Where the trooper's feet stood last frame, and which way the lens looked.</summary>
    private Vector3? lastFeet, lastLook;

    /// <summary>Whether the trooper stands still and the view holds this frame.</summary>
    private bool isHeld;

    /// <summary>Whether the lens stands where the trooper is seen, where the walls leave it or elsewhere.</summary>
    private bool LookFromElsewhere(Vector3 shoulder, bool armsToo, float[]? past = null)
    {
        (postReach, cornerBase) = (past ?? (armsToo ? ArmsAcross : BodyAcross), shoulder);
        var wasBehindAWall = elsewhere is (_, _, not null);
        var trooper = followedTransform?.GetInParents<NetworkCharacter>();
        if (trooper is null || bodyClearance < BodyClearance || DefaultDistance < LeastRoom)
        {
            elsewhere = null;
            return true;
        }

        var left = Pivot - Object.Forward * currentDistance + Object.Right * currentSideOffset + Object.Up * currentDrop;
        var depth = Depth(left, shoulder);
        var shows = depth >= LeastDepth && Shows(left, face, shoulder, trooper);

        // Flames that the way back passes through too near the trooper for the lens to come in in front of them fill the picture.
        var isFine = shows && !IsHeldInTheFlames(left, trooper);
        if (isFine && (elsewhere is null || depth >= LeastDepth + KeptDepth))
        {
            elsewhere = null;
            return true;
        }

        // Where only a post stands between, the lens sees past it rather than from where the crosshair lies on the drawn shoulders.
        var isPastAPost = past is not null || !shows && depth >= LeastDepth && Shows(left, face, shoulder, trooper, pastPosts: true);
        // A place taken past what is drawn is kept as it was taken; one straight behind the trooper in a corner as long as the
        // trooper is seen whole from it, since the lens would otherwise go back and forth between it and a place that a turn passes.
        isBackedInWhatIsDrawn = isPastWhatIsDrawn;
        var kept = elsewhere is (var keptBack, var keptAside, _)
            ? isInTheCorner ? InTheCornerAt(keptBack, keptAside, cornerUp, shoulder, trooper)
            : Place(keptBack, keptAside, shoulder, trooper, clearOfTheFigure: isPastAPost) ?? AmidWhatIsDrawnAt(keptBack, keptAside, shoulder, trooper, isPastAPost)
            : null;
        isBackedInWhatIsDrawn = false;
        isPastWhatIsDrawn &= kept is not null;
        isInTheCorner &= kept is not null;

        // It gives way to the usual places as soon as one is found.
        if (isPastWhatIsDrawn && FirstPlace(shoulder, trooper, throughAWall: true, clearOfTheFigure: isPastAPost) is { } usual)
            (kept, isPastWhatIsDrawn) = (usual, false);
        if (kept is (_, _, var keptFace) && !IsAslant(keptFace))
        {
            elsewhere = kept;
            return true;
        }

        elsewhere = kept;
        if (kept is null && isFine)
            return true;

        // Behind a wall seen aslant the picture can barely widen, nor the lens come down, and the trooper falls out of its bottom:
        // a place in the open, if there is one, shows it whole.
        elsewhere ??= FirstPlace(shoulder, trooper, throughAWall: true, clearOfTheFigure: isPastAPost)
            ?? PlaceAmidWhatIsDrawn(shoulder, trooper, clearOfTheFigure: isPastAPost);

        // Right against a brazier no place sees the trooper past its flames: where the walls hold the lens too near it, a place out of
        // the flames still shows it, through them.
        if (elsewhere is null && depth < LeastDepth && LensHull.Flames.Count > 0)
        {
            throughTheFlames = true;
            elsewhere = FirstPlace(shoulder, trooper, throughAWall: true, clearOfTheFigure: isPastAPost)
                ?? PlaceAmidWhatIsDrawn(shoulder, trooper, clearOfTheFigure: isPastAPost);
            throughTheFlames = false;
        }

        // Backed against a wall whose face is drawn with pillars and mouldings, the trooper and the point that the lens turns about
        // stand within what is drawn on it, as the hull has it, and every way from there meets it: turning on from a place behind a
        // wall, which the turn has made useless, the lens goes to one past what is drawn rather than into the trooper's head.
        if (elsewhere is null && depth < LeastDepth && wasBehindAWall)
        {
            elsewhere = PlacePastWhatIsDrawn(shoulder, trooper, isPastAPost);
            isPastWhatIsDrawn = elsewhere is not null;
        }

        // Backed into a corner looking a little down, where both walls are seen aslant and the trooper falls out of the picture from
        // where they hold the lens, it stands straight behind the trooper.
        if (elsewhere is null && depth < LeastDepth && !HoldsTheFigure(left, trooper))
        {
            var corner = PlaceInTheCorner(shoulder, trooper);
            (elsewhere, cornerUp) = (corner?.Place, corner?.Up ?? 0f);
            isInTheCorner = elsewhere is not null;
        }

        if (elsewhere is (_, _, var wall) && IsAslant(wall) && FirstPlace(shoulder, trooper, throughAWall: false, clearOfTheFigure: isPastAPost) is { } open)
            (elsewhere, isPastWhatIsDrawn) = (open, false);

        // Backed right into a corner and looking out of it, where from behind one wall the other holds the lens too near.
        LookPastBothFaces(shoulder, trooper);
        // Turned well off its diagonal, where no place behind both frames the trooper, from behind the wall that the back is squarer to.
        LookPastTheSquarerFace(shoulder, trooper);
        // Along its diagonal looking down, where from straight back the picture's upper corners come out of the faces only far off.
        LookDownTheDiagonal(shoulder, trooper);
        return elsewhere is not null;
    }

    /// <summary>
    /// The first of the places in the open from where the way from the point that the lens turns about, and to the corners of its
    /// picture, is clear of what is solid, and may pass what is drawn: the hull's boxes reach further out of a wall's face than what
    /// is drawn on it, and the trooper backed against it stands within them. The lens itself, and its picture as wide as it grows
    /// to hold the trooper, keep clear of both, as ever.
    /// </summary>
    private (float Back, float Aside, Plane? Face)? PlacePastWhatIsDrawn(Vector3 shoulder, NetworkCharacter trooper, bool clearOfTheFigure)
    {
        isBackedInWhatIsDrawn = true;
        var place = FirstPlace(shoulder, trooper, throughAWall: false, clearOfTheFigure);
        isBackedInWhatIsDrawn = false;
        return place;
    }

    /// <summary>
    /// Whether the picture from a lens in the open there, as wide as it may grow, holds the trooper and has no wall right in front of
    /// the lens, which would hold it back narrower: along a wall, the nearest places often stand too close to it.
    /// </summary>
    private bool HoldsTheTrooper(Vector3 lens, NetworkCharacter trooper)
    {
        // Inside the picture's edges, if not inside its margins.
        var (usual, needed) = (MathF.Tan(Camera.FieldOfView * Scalar.DegToRad / 2f), NeededTangent(trooper, lens) * (1f - 2f * FrameMargin));
        if (needed <= usual)
            return true;
        if (needed > MathF.Min(WidestTangent, MathF.Tan(WidestAcross * Scalar.DegToRad / 2f) / Camera.Aspect))
            return false;

        // As the picture widens: no more of a wall right in front of the lens than in the usual picture, or little.
        var (before, after) = (FacesAhead(lens, usual), FacesAhead(lens, needed));
        return after.Nearest >= MathF.Min(RightInFrontOfTheLens, before.Nearest) && after.Share <= MathF.Max(MuchOfThePicture, before.Share);
    }

    /// <summary>Whether the place that the lens stands at was taken past what is drawn.</summary>
    private bool isPastWhatIsDrawn;

    /// <summary>Whether the places tried this frame may be reached past what is drawn, and whether a sweep or a line passes it now.</summary>
    private bool isBackedInWhatIsDrawn, passingWhatIsDrawn;

    /// <summary>Whether a place may see the trooper through the map's flames this frame, the lens standing out of them.</summary>
    private bool throughTheFlames;

    /// <summary>Whether the lens stands in the map's flames, or, unless a place may, sees the trooper through them.</summary>
    private bool FlamesRuleOut(Vector3 lens, NetworkCharacter trooper) =>
        throughTheFlames ? IsInTheFlames(lens) : IsInOrBehindTheFlames(lens, trooper);

    /// <summary>Whether the picture's corners look along the face rather than through it.</summary>
    private bool IsAslant(Plane? wall) => wall is { } plane && Facing(plane.Normal) < FullFacing;

    /// <summary>
    /// The first of the places back and aside, the likeliest first, from where the trooper is seen, and where asked, with the
    /// crosshair clear of it as it is drawn.
    /// </summary>
    private (float Back, float Aside, Plane? Face)? FirstPlace(Vector3 shoulder, NetworkCharacter trooper, bool throughAWall, bool clearOfTheFigure = false)
    {
        foreach (var back in PlacesBack)
        {
            foreach (var aside in PlacesAside)
            {
                foreach (var side in (ReadOnlySpan<float>)[followSide, -followSide])
                {
                    if (Place(back, aside * side, shoulder, trooper, throughAWall, clearOfTheFigure) is { } place)
                        return place;
                    if (aside == 0f)
                        break;
                }
            }
        }

        return null;
    }

    /// <summary>The lens so far back and aside, if the trooper is seen from there and the picture starts in the open.</summary>
    private (float Back, float Aside, Plane? Face)? Place(
        float back, float aside, Vector3 shoulder, NetworkCharacter trooper, bool throughAWall = true, bool clearOfTheFigure = false)
    {
        var lens = Pivot - Object.Forward * back + Object.Right * aside;
        if (Depth(lens, shoulder) < LeastDepth || FlamesRuleOut(lens, trooper))
            return null;

        var way = lens - Pivot;
        var length = way.Length();
        var ray = new Ray(Pivot, way);
        passingWhatIsDrawn = isBackedInWhatIsDrawn;
        var isOnTheWay = Sweep(ray, LensClearance, length) >= length - ObstructionDistanceStep && TestClipPlane(lens) is null;
        passingWhatIsDrawn = false;
        var inTheOpen = isOnTheWay
            && PhysicsWorld.OverlapSphere(lens, LensRoom, LayerMask, hitsTriggers: false).Count == 0
            && IsOpenAhead(lens)
            && (PastTheEdge(shoulder, lens) <= LensClearance || IsSeenWhole(lens, trooper));
        // Past what is drawn, the trooper may stand further aside, where the picture widens to hold it: halfway to its widest, so
        // that a place from where it stands at the picture's edge is not taken.
        if (inTheOpen)
            return isBackedInWhatIsDrawn
                ? Shows(lens, null, shoulder, trooper, clearOfTheFigure, wider: (MathF.Tan(Camera.FieldOfView * Scalar.DegToRad / 2f) + WidestTangent) / 2f) && HoldsTheTrooper(lens, trooper) ? (back, aside, null) : null
                : Shows(lens, null, shoulder, trooper, clearOfTheFigure) ? (back, aside, null) : null;
        if (!throughAWall)
            return null;

        foreach (var found in Faces(ray, length, shoulder))
        {
            var plane = OnTheFootOf(found, lens, shoulder) ?? found;
            if (Plane.DotCoordinate(plane, lens) <= -FaceRoom && Plane.DotNormal(plane, ray.Direction) < -MostLean / 10f
                && IsBehindOnly(plane, ray, length) && StartsInTheOpenAround(lens, plane) && Shows(lens, plane, shoulder, trooper, clearOfTheFigure))
                return (back, aside, plane);
        }

        // Seen aslant, the faces found along the way, and the foot of a balustrade under them, come and go from frame to frame as the
        // view turns, and the lens would hop between the places behind them: while the trooper stands, a place still serves where
        // its picture may start on the face that the last frame's picture started on.
        if (heldFace is { } held && Plane.DotCoordinate(held, shoulder) >= BodyRadius && Plane.DotCoordinate(held, lens) <= -FaceRoom
            && Plane.DotNormal(held, ray.Direction) < -MostLean / 10f && IsBehindOnly(held, ray, length) && StartsInTheOpenAround(lens, held)
            && Shows(lens, held, shoulder, trooper, clearOfTheFigure))
            return (back, aside, held);

        return null;
    }

    /// <summary>While the places are tried this frame, the trooper standing: the face that the last frame's picture started on.</summary>
    private Plane? heldFace;

    /// <summary>
    /// In metres from the point that the lens turns about: what is drawn this near, such as the arms of a cactus or the branches that
    /// the trooper stands under, is round the trooper's own head, and the lens cannot keep out of it by coming in.
    /// </summary>
    private const float DrawnRoundTheHead = 0.6f;

    /// <summary>
    /// Where what the map draws round the trooper's head holds the lens right at it, and no place is found elsewhere: the lens stands at
    /// the first of the places back from where the trooper is seen, with nothing solid on the way, nothing drawn round it and the
    /// picture starting in the open. What is drawn between then shows over the trooper, as it stands among it. Null where there is none.
    /// </summary>
    private (float Back, float Aside, Plane? Face)? PlaceAmidWhatIsDrawn(Vector3 shoulder, NetworkCharacter trooper, bool clearOfTheFigure = false)
    {
        if (LensHull.Current is not { } hull || !hull.SphereCast(new Ray(Pivot, -Object.Forward), LensClearance, DrawnRoundTheHead, out _))
            return null;

        foreach (var back in PlacesBack)
        {
            foreach (var aside in PlacesAside)
            {
                foreach (var side in (ReadOnlySpan<float>)[followSide, -followSide])
                {
                    if (AmidWhatIsDrawnAt(back, aside * side, shoulder, trooper, clearOfTheFigure) is { } place)
                        return place;
                    if (aside == 0f)
                        break;
                }
            }
        }

        return null;
    }

    /// <summary>
    /// The lens so far back and aside, if nothing solid stands on its way from the point that it turns about, nothing drawn stands round
    /// it or right in front of it, and the trooper is seen from there.
    /// </summary>
    private (float Back, float Aside, Plane? Face)? AmidWhatIsDrawnAt(float back, float aside, Vector3 shoulder, NetworkCharacter trooper, bool clearOfTheFigure = false)
    {
        var lens = Pivot - Object.Forward * back + Object.Right * aside;
        if (LensHull.Current is not { } hull || Depth(lens, shoulder) < LeastDepth || FlamesRuleOut(lens, trooper) || !IsAmidWhatIsDrawn(lens))
            return null;

        // Past the map's edge the picture starts on it, so that what the map draws beyond, a bridge's rail or a cliff's rim, is not
        // drawn between the lens and the trooper. Seen aslant, a side of the picture runs along the edge and never meets it: the
        // picture then starts where the way to the trooper crosses the edge, square to the view. Where it cannot, the lens stands
        // there only if the trooper is seen whole.
        var edge = EdgeOnTheWay(shoulder, lens);
        if (edge is { } aslant && Plane.DotCoordinate(aslant, shoulder) >= BodyRadius && !StartsInTheOpenAround(lens, aslant)
            && SquareAcross(aslant, lens, shoulder) is { } square && Plane.DotCoordinate(square, shoulder) >= BodyRadius && StartsInTheOpenAround(lens, square))
            edge = square;
        if (edge is { } cut && (Plane.DotCoordinate(cut, shoulder) < BodyRadius || !StartsInTheOpenAround(lens, cut)))
        {
            if (!IsSeenWhole(lens, trooper))
                return null;
            edge = null;
        }

        // Some of the trooper shows past what is drawn between, as it does past the arms of a cactus and not through an awning over it.
        var (common, isSeen) = (trooper.CharacterCommon, false);
        var hips = trooper.Object.Position + Vector3.Up * HipsHeight;
        foreach (var point in (ReadOnlySpan<Vector3>)[common.HeadHintTransform.Position, common.BodyHintTransform.Position, hips])
        {
            var from = SightFrom(lens, edge, point);
            isSeen |= !hull.Raycast(new Ray(from, point - from), Vector3.Distance(point, from), out _);
        }

        return isSeen && Shows(lens, edge, shoulder, trooper, clearOfTheFigure) ? (back, aside, edge) : null;
    }

    /// <summary>In metres over the feet: the trooper's knees, which what the map draws past its edge, a rim or a bridge's rail, hides first.</summary>
    private const float KneesHeight = 0.5f;

    /// <summary>
    /// Whether nothing solid, nor anything that the map draws outside its solids, stands between the lens and the trooper's head,
    /// hips and knees, nor anywhere across its middle. Past the map's edge stand its rims, a bridge's ends and railings, whose thin
    /// posts pass between the lines to the middle and the head, and a place there is taken only where the trooper is seen whole from it.
    /// </summary>
    private bool IsSeenWhole(Vector3 lens, NetworkCharacter trooper)
    {
        if (LensHull.Current is not { } hull)
            return false;

        var (common, feet) = (trooper.CharacterCommon, trooper.Object.Position);
        var middle = common.BodyHintTransform.Position;
        foreach (var point in (ReadOnlySpan<Vector3>)[common.HeadHintTransform.Position, feet + Vector3.Up * HipsHeight, feet + Vector3.Up * KneesHeight,
            middle + Object.Right * BodyAcross[0], middle + Object.Right * BodyAcross[1], middle, middle + Object.Right * BodyAcross[3],
            middle + Object.Right * BodyAcross[4]])
        {
            var way = new Ray(lens, point - lens);
            var length = Vector3.Distance(point, lens);
            if (hull.Raycast(way, length, out _) || PhysicsWorld.Raycast(way, out _, length, LayerMask, hitsTriggers: false))
                return false;
        }

        return true;
    }

    /// <summary>
    /// How far the lens stands past the map's edge, from the trooper's side. The point that the lens turns about may itself stand on
    /// the edge beside the trooper, where a sweep from it no longer meets the edge.
    /// </summary>
    private static float PastTheEdge(Vector3 shoulder, Vector3 lens) =>
        PhysicsWorld.Linecast(shoulder, lens, out var hit, LayerMask.Of(GameLayers.Border), hitsTriggers: false) ? Vector3.Distance(hit.Point, lens) : 0f;

    /// <summary>
    /// An upright plane square to the view through where the way from the lens to the trooper crosses the face; null where the view
    /// is level with the face.
    /// </summary>
    private Plane? SquareAcross(Plane face, Vector3 lens, Vector3 shoulder)
    {
        var (flat, from, to) = (Object.Forward with { Y = 0f }, Plane.DotCoordinate(face, lens), Plane.DotCoordinate(face, shoulder));
        if (flat.LengthSquared() < 1e-4f || to - from <= 1e-4f)
            return null;

        var crossing = Vector3.Lerp(lens, shoulder, (FaceNudge - from) / (to - from));
        var normal = flat.Normalized;
        return new Plane(normal, FaceNudge - Vector3.Dot(normal, crossing));
    }

    /// <summary>The map's edge, moved a little past where the way from the trooper to the lens crosses it, if it does.</summary>
    private static Plane? EdgeOnTheWay(Vector3 shoulder, Vector3 lens) =>
        PhysicsWorld.Linecast(shoulder, lens, out var hit, LayerMask.Of(GameLayers.Border), hitsTriggers: false)
        && MathF.Abs(hit.Normal.Y) <= MostLean && Vector3.Dot(hit.Normal, lens - shoulder) < 0f
            ? new Plane(hit.Normal, FaceNudge - Vector3.Dot(hit.Normal, hit.Point))
            : null;

    /// <summary>
    /// Whether the lens may stand here among what is drawn: nothing solid round it, on its way from the point that it turns about or
    /// between that and its picture, nothing drawn round it and nothing right in front of it.
    /// </summary>
    private bool IsAmidWhatIsDrawn(Vector3 lens, float? wider = null)
    {
        if (LensHull.Current is not { } hull || PhysicsWorld.OverlapSphere(lens, LensRoom, LayerMask, hitsTriggers: false).Count > 0)
            return false;

        var way = lens - Pivot;
        if (PhysicsWorld.SphereCast(new Ray(Pivot, way), LensClearance, out _, way.Length(), LayerMask, hitsTriggers: false))
            return false;

        var picture = ClipPlanePoints.At(lens, Camera);
        foreach (var corner in (ReadOnlySpan<Vector3>)[picture.UpperLeft, picture.UpperRight, picture.LowerLeft, picture.LowerRight])
        {
            if (PhysicsWorld.Linecast(Pivot, corner, out _, LayerMask, hitsTriggers: false))
                return false;
        }

        var drawn = new List<Bounds>();
        hull.Gather(new Bounds(lens, lens).Grow(LensClearance), drawn);
        return drawn.Count == 0 && IsOpenAhead(lens, wider);
    }

    /// <summary>How many faces each way is followed through.</summary>
    private const int FacesOnAWay = 3;

    /// <summary>
    /// The upright faces of the scenery that the way from the pivot to the lens goes through, and the ways to the corners of its
    /// picture, as over a low wall, each moved a little into its wall, with the trooper in front of it, the nearest first. What is
    /// drawn out of a face is cut with it where the trooper still stands in front of that.
    /// </summary>
    private List<Plane> Faces(Ray ray, float length, Vector3 shoulder)
    {
        var found = new List<(float Distance, Plane Face)>();
        var lens = ray.At(length);
        var picture = ClipPlanePoints.At(lens, Camera);
        foreach (var end in (ReadOnlySpan<Vector3>)[lens, picture.LowerLeft, picture.LowerRight, picture.UpperLeft, picture.UpperRight])
        {
            var way = new Ray(ray.Origin, end - ray.Origin);
            var (gone, reach) = (0f, Vector3.Distance(ray.Origin, end));
            for (var i = 0; i < FacesOnAWay && gone < reach; i++)
            {
                var from = new Ray(way.At(gone), way.Direction);
                if (!PhysicsWorld.Raycast(from, out var hit, reach - gone, LayerMask, hitsTriggers: false))
                    break;

                gone += hit.Distance + ObstructionDistanceStep;
                if (MathF.Abs(hit.Normal.Y) > MostLean || hit.Object.Layer == GameLayers.Border || Vector3.Dot(hit.Normal, way.Direction) >= 0f)
                    continue;

                Plane At(Vector3 point) => new(hit.Normal, FaceNudge - Vector3.Dot(hit.Normal, point));
                var face = At(hit.Point);
                if (LensHull.Current is { } hull && hull.Raycast(way, gone, out var drawn) && Plane.DotCoordinate(face, way.At(drawn)) > FaceNudge
                    && At(way.At(drawn)) is var front && Plane.DotCoordinate(front, shoulder) >= BodyRadius)
                    face = front;

                if (Plane.DotCoordinate(face, shoulder) >= BodyRadius
                    && !found.Exists(other => Vector3.Dot(other.Face.Normal, face.Normal) > 0.999f && MathF.Abs(other.Face.D - face.D) < 0.01f))
                    found.Add((Vector3.Distance(ray.Origin, hit.Point), face));
            }
        }

        found.Sort((x, y) => x.Distance.CompareTo(y.Distance));
        return found.ConvertAll(pair => pair.Face);
    }

    /// <summary>Whether nothing that reaches out of the face to the trooper's side stands on the way from the face to the lens.</summary>
    private bool IsBehindOnly(Plane plane, Ray ray, float length)
    {
        var across = Plane.DotCoordinate(plane, ray.Origin) / -Plane.DotNormal(plane, ray.Direction);
        var start = across + PastTheFace;
        var inside = ray.At(start);
        return !PhysicsWorld.OverlapSphere(inside, LensClearance, LayerMask, hitsTriggers: false).Exists(other => Reaches(other, plane))
            && Clear(new Ray(inside, ray.Direction), length - start, plane) >= length - start - ObstructionDistanceStep;
    }

    /// <summary>
    /// Whether the picture starts outside every solid at its corners, at the middles of its edges and in its middle, and a little
    /// further on: a way that grazes the face comes out of it far off, where a floor or another wall may be. Looking steeply up, a way
    /// that looks up over the wall may never come out of the face, where it shows the sky, if that is asked for. Where the picture's
    /// side runs on along another wall, just in front of its face, as beside a corner, only where it starts may be asked for.
    /// </summary>
    private bool StartsInTheOpenAround(Vector3 lens, Plane plane, bool skyward = false, bool further = true)
    {
        var behind = Plane.DotCoordinate(plane, lens);
        foreach (var way in PictureWays())
        {
            var rate = Plane.DotNormal(plane, way);
            if (rate <= 0f && skyward && LooksOverTheWall(way))
                continue;
            if (rate <= 0f)
                return false;

            foreach (var past in further ? PastTheFaceLooks : PastTheFaceLooks.AsSpan(..2))
            {
                var start = lens + way * ((past - behind) / rate);
                if (PhysicsWorld.OverlapSphere(start, ObstructionDistanceStep, LayerMask, hitsTriggers: false).Count > 0)
                    return false;
            }
        }

        return true;
    }

    /// <summary>
    /// In metres past a face, where a picture that starts on it is looked at: just in front of the face, where it is seen to start,
    /// and further on, as the plane lies a little inside the wall.
    /// </summary>
    private static readonly float[] PastTheFaceLooks = [FaceNudge + ObstructionDistanceStep * 1.1f, FaceNudge + PastTheFace, FaceRoom / 2f];

    private readonly Vector3[] pictureWays = new Vector3[9];

    /// <summary>The ways from the lens through the middle of the picture, the middles of its sides and its corners.</summary>
    private Vector3[] PictureWays()
    {
        var tan = MathF.Tan(Camera.FieldOfView * Scalar.DegToRad / 2f);
        var (up, right) = (Object.Up * tan, Object.Right * tan * Camera.Aspect);
        ReadOnlySpan<Vector3> edges = [Vector3.Zero, up, -up, right, -right, up + right, up - right, -up + right, -up - right];
        for (var i = 0; i < edges.Length; i++)
            pictureWays[i] = (Object.Forward + edges[i]).Normalized;
        return pictureWays;
    }

    /// <summary>Whether nothing solid or drawn stands within <see cref="FaceRoom"/> of the lens across its picture, or across a wider one.</summary>
    private bool IsOpenAhead(Vector3 lens, float? wider = null)
    {
        var tan = wider ?? MathF.Tan(Camera.FieldOfView * Scalar.DegToRad / 2f);
        var (up, right) = (Object.Up * tan, Object.Right * tan * Camera.Aspect);
        // A wider picture is looked through more finely.
        ReadOnlySpan<Vector3> edges = [Vector3.Zero, up, -up, right, -right, up + right, up - right, -up + right, -up - right,
            up / 2f, -up / 2f, right / 2f, -right / 2f, (up + right) / 2f, (up - right) / 2f, (-up + right) / 2f, (-up - right) / 2f];
        foreach (var edge in wider is null ? edges[..9] : edges)
        {
            if (LineCast(lens, lens + (Object.Forward + edge).Normalized * FaceRoom) is not null)
                return false;
        }

        return true;
    }

    /// <summary>How far the trooper's centre line stands in front of the lens, along the aim.</summary>
    private float Depth(Vector3 lens, Vector3 shoulder) => Vector3.Dot(shoulder - lens, Object.Forward);

    /// <summary>
    /// Whether the trooper stands well inside the picture from the lens, nothing hides it, and the crosshair's line misses its head and
    /// body. Behind a face, the line of sight starts on it.
    /// </summary>
    private bool Shows(Vector3 lens, Plane? plane, Vector3 shoulder, NetworkCharacter trooper, bool clearOfTheFigure = false, bool pastPosts = false, float? wider = null)
    {
        var to = shoulder - lens;
        var (depth, aside, up) = (Vector3.Dot(to, Object.Forward), Vector3.Dot(to, Object.Right), Vector3.Dot(to, Object.Up));
        var tan = wider ?? MathF.Tan(Camera.FieldOfView * Scalar.DegToRad / 2f);
        if (depth <= 0f || MathF.Abs(aside) > ShownRadius + depth * tan * Camera.Aspect * ShownShare || up > depth * tan)
            return false;

        // Its head, its middle or its shoulders, from a little past a face that the lens stands behind: a post may hide one. What is
        // only drawn is left out, since the face that the picture starts on may lie within it.
        var (common, isSeen) = (trooper.CharacterCommon, false);
        foreach (var point in (ReadOnlySpan<Vector3>)[shoulder, common.HeadHintTransform.Position, common.BodyHintTransform.Position])
            isSeen |= !PhysicsWorld.Linecast(SightFrom(lens, plane, point), point, out _, LayerMask, hitsTriggers: false);
        if (!isSeen || !pastPosts && IsBehindAPost(lens, plane, common.BodyHintTransform.Position))
            return false;

        if (IsOnTheCrosshair(lens, trooper, asDrawn: clearOfTheFigure))
            return false;

        // The lens comes down from a place to bring the hips into the picture, and the line with it onto the shoulders: clear of the
        // figure from there, and on the way down, too.
        if (!clearOfTheFigure || DropForTheHips(trooper, lens) is not (< 0f and var drop))
            return true;

        return !IsOnTheCrosshair(lens + Object.Up * (drop / 2f), trooper, asDrawn: true) && !IsOnTheCrosshair(lens + Object.Up * drop, trooper, asDrawn: true);
    }

    /// <summary>In metres across: a solid no wider than this is a post, a pillar or a trunk, which a lens passes beside.</summary>
    private const float PostWidth = 1.3f;

    /// <summary>
    /// In metres across: looking level or down, a block no wider than this, such as a plinth beside steps, is passed beside as a post
    /// is, so that it does not stand over a side of the trooper. Looking up the lens stands low behind the trooper on purpose, and
    /// only a post is passed beside.
    /// </summary>
    private const float BlockWidth = 1.45f;

    /// <summary>In metres from the trooper's middle along the picture's right: across its body, where a post would stand over it.</summary>
    private static readonly float[] BodyAcross = [-0.25f, -0.125f, 0f, 0.125f, 0.25f];

    /// <summary>
    /// The same out to its arms: a post that hides only an arm still stands as a bar down the trooper's side, and a trunk drawn a
    /// little wider than it is felt over its shoulder.
    /// </summary>
    private static readonly float[] ArmsAcross = [-0.4f, -0.25f, -0.125f, 0f, 0.125f, 0.25f, 0.4f];

    /// <summary>How far across the trooper a post is looked for this frame: out to its arms, or across its body only.</summary>
    private float[] postReach = ArmsAcross;

    /// <summary>
    /// Whether a post, a pillar or a trunk stands between the lens and some part of the trooper's body: the lens passes beside it, and
    /// nothing else brings it in, so the post stands over the body as a bar though the head shows past it.
    /// </summary>
    private bool IsBehindAPost(Vector3 lens, Plane? plane, Vector3 middle)
    {
        var widest = Object.Forward.Y <= 0f ? BlockWidth : PostWidth;
        foreach (var across in postReach)
        {
            var point = middle + Object.Right * across;
            if (PhysicsWorld.Linecast(SightFrom(lens, plane, point), point, out var hit, LayerMask, hitsTriggers: false)
                && hit.Collider.Bounds.Size is var size && MathF.Max(size.X, size.Z) <= widest)
                return true;
        }

        return false;
    }

    /// <summary>Where the line from the lens to the point comes out of the face, a little past it, or the lens in front of the face.</summary>
    private static Vector3 SightFrom(Vector3 lens, Plane? plane, Vector3 point) =>
        plane is { } cut && Plane.DotCoordinate(cut, lens) is var behind && behind < 0f
            ? Vector3.Lerp(lens, point, (FaceNudge + PastTheFace - behind) / (Plane.DotCoordinate(cut, point) - behind))
            : lens;

    /// <summary>The least distance between the ray and the segment.</summary>
    private static float Gap(Ray ray, Vector3 from, Vector3 to)
    {
        var (along, axis, offset) = (ray.Direction, to - from, ray.Origin - from);
        var (b, c, e, f) = (Vector3.Dot(along, axis), Vector3.Dot(along, offset), axis.LengthSquared(), Vector3.Dot(axis, offset));
        var denominator = e - b * b;
        var s = denominator > 1e-6f ? MathF.Max((b * f - c * e) / denominator, 0f) : 0f;
        var t = e > 1e-6f ? Scalar.Clamp((b * s + f) / e, 0f, 1f) : 0f;
        s = MathF.Max(t * b - c, 0f);
        return Vector3.Distance(ray.At(s), from + axis * t);
    }
}
