namespace Corvane.FieldStrike.Client.Battle;

public sealed partial class OrbitCamera
{
    /// <summary>
    /// In degrees, from the bottom of the picture to its top and from side to side: the picture widens no further, however near the
    /// walls bring the lens. On a wide screen the second holds first.
    /// </summary>
    private const float WidestFieldOfView = 88f, WidestAcross = 120f;

    /// <summary>How fast the picture widens as the lens comes in, and narrows again as it goes out.</summary>
    private const float WideningSharpness = 30f, NarrowingSharpness = 8f;

    /// <summary>How fast the picture may widen again after a wall cut it back.</summary>
    private const float ReopeningSharpness = 3f;

    /// <summary>
    /// In degrees of the picture's height a second: after a wall cut the picture back, it opens again so fast while the picture as
    /// wide as it is wanted would start in the open, about 2° a frame, which reads as the lens easing rather than as a pulse.
    /// </summary>
    private const float ReopeningPace = 120f;

    /// <summary>Of the picture's height: the trooper's head to hips fills no more, where the picture may widen.</summary>
    private const float MostFigureShare = 0.6f;

    /// <summary>In metres to each side of the trooper's middle, across the picture: its shoulders, which stay in it.</summary>
    private const float ShoulderReach = 0.3f;

    /// <summary>In metres from the lens: what stands this near fills the picture, and what stands within the second over the share crowds it.</summary>
    private const float RightInFrontOfTheLens = 0.25f, CloseToTheLens = 0.5f, MuchOfThePicture = 0.2f;

    /// <summary>The grid of ways through the picture on which what stands close in front of the lens is looked for.</summary>
    private const int AheadColumns = 7, AheadRows = 4;

    /// <summary>In metres: the lens comes no further towards the trooper's centre line than this.</summary>
    private const float MostNarrowing = 0.35f;

    /// <summary>
    /// Of the picture's width, at each side: what is drawn of the trooper keeps so far inside, where the lens comes on for it behind
    /// a wall seen aslant, so that its pack or arm does not stand at the very edge, under the panels there.
    /// </summary>
    private const float DrawnFrameMargin = 0.08f;

    /// <summary>
    /// In metres from the trooper's centre line: coming on for what is drawn, the lens may come further than
    /// <see cref="MostNarrowing"/> where it still stands so far aside, about where the shoulder offset puts it in the open.
    /// </summary>
    private const float LeastAsideForWhatIsDrawn = 0.6f;

    /// <summary>In metres beyond the trooper's head and body that the crosshair's line passes at least, where the lens comes towards it.</summary>
    private const float CrosshairMargin = 0.08f;

    /// <summary>
    /// In metres round what is drawn of the trooper: where the lens comes further than the figure asks, to bring in what is drawn of
    /// it, the crosshair's line passes its arms and gun, which sway as it aims, by so much at least.
    /// </summary>
    private const float ClearOfWhatIsDrawn = 0.08f;

    /// <summary>
    /// Of the picture's forward, upwards: looking up no more than this, about 10°, as a shot's kick tilts the view, the lens comes on
    /// for what is drawn of the trooper.
    /// </summary>
    private const float MostUpForWhatIsDrawn = 0.17f;

    /// <summary>In metres a second: the lens goes back so fast from further than the figure asks, where its arms and gun come near the crosshair's line.</summary>
    private const float ReturnPace = 6f;

    /// <summary>How many halvings find how wide the picture may be where its widest would not do.</summary>
    private const int WideningSteps = 5;

    /// <summary>The field of view and the near distance that the lens has this frame, beside those that it has in the open.</summary>
    private (float FieldOfView, float Near, float UsualFieldOfView, float UsualNear)? widened;

    /// <summary>How much wider the picture is than in the open, as the ratio of the tangents of their half angles.</summary>
    private float widening = 1f;

    /// <summary>As wide as the picture may be now, where a wall cut it back a moment ago.</summary>
    private float reopening = float.MaxValue;

    /// <summary>The face that the picture started on last frame, if the lens stood behind one.</summary>
    private Plane? cutLastFrame;

    /// <summary>How far the lens stands along the picture's right from where the rest of the camera puts it, towards the trooper.</summary>
    private float narrowing;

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
    /// inside a wall at its corners, at once, and then it opens again only slowly, or at a steady pace where the picture as wide as
    /// wanted would start in the open. Not through the scope, and not for a point followed nearer the centre line than a
    /// shoulder, such as the scope's.
    /// </summary>
    private void WidenTheLens(SceneObject followed, float deltaTime)
    {
        var (usual, usualNear) = (Camera.FieldOfView, Camera.Near);
        var tan = MathF.Tan(usual * Scalar.DegToRad / 2f);
        var most = MathF.Min(MathF.Tan(WidestFieldOfView * Scalar.DegToRad / 2f), MathF.Tan(WidestAcross * Scalar.DegToRad / 2f) / Camera.Aspect) / tan;
        var wanted = 1f;
        if (usual == defaultFOV && bodyClearance >= BodyClearance && followed.GetInParents<NetworkCharacter>() is { } trooper)
        {
            NarrowTheShoulder(trooper, tan * most, tan * WidestBehindTheFace(most, tan, usualNear), deltaTime);

            // As much wider as the lens stands nearer than in the open, so that the trooper keeps its size and place in the picture,
            // and as wide as holds it where the lens also stands lower, aside or looks up.
            var depth = Vector3.Dot(Pivot - Object.Position, Object.Forward);
            var byDepth = depth > 0f ? DefaultDistance / depth : most;
            wanted = Scalar.Clamp(MathF.Max(byDepth, NeededTangent(trooper) / tan), 1f, most);
        }
        else
            (widening, narrowing) = (1f, 0f);

        if (wanted > 1f)
        {
            // A wall that the wider picture would show right in front of the lens holds it back as it eases; one that it would start
            // inside of, at once.
            var ahead = FacesAhead();
            bool IsClear(float ratio, float tan, float near) => IsClearAhead(ahead, ratio, tan, near);
            if (!IsClear(wanted, tan, usualNear))
                wanted = Widest(wanted, tan, usualNear, IsClear);
        }

        // After a wall cut the picture back, it opens again only slowly, so that a ledge or a pillar that a corner of the picture
        // passes over does not make it close and open again at once; where the picture as wide as wanted would start in the open,
        // at a steady pace. Where the lens has leapt out from behind a wall whose face held the picture back, nothing holds it now.
        var isOutFromBehind = hasLeapt && cutLastFrame is not null && Camera.ClipPlane is null;
        cutLastFrame = Camera.ClipPlane;
        if (isOutFromBehind)
            reopening = most;
        var slowly = float.Lerp(reopening, most, Scalar.Damp(ReopeningSharpness, deltaTime));
        if (wanted > reopening && StartsInTheOpenSoWide(wanted, tan, usualNear))
        {
            var half = MathF.Min(MathF.Atan(tan * MathF.Min(reopening, most)) + ReopeningPace * Scalar.DegToRad / 2f * deltaTime, WidestFieldOfView * Scalar.DegToRad / 2f);
            slowly = MathF.Min(MathF.Max(slowly, MathF.Tan(half) / tan), most);
        }

        reopening = slowly;
        wanted = MathF.Min(wanted, reopening);
        // Such a leap is a cut in the picture, and it takes its width at the new place at once too, rather than widening over frames.
        widening = isOutFromBehind && wanted > widening
            ? wanted
            : float.Lerp(widening, wanted, Scalar.Damp(wanted > widening ? WideningSharpness : NarrowingSharpness, deltaTime));
        if (widening <= 1.001f)
        {
            widening = MathF.Max(widening, 1f);
            return;
        }

        if (!StartsInTheOpenSoWide(widening, tan, usualNear))
            widening = reopening = Widest(widening, tan, usualNear, StartsInTheOpenSoWide);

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
    /// The ratio to the usual picture up to which the picture may widen behind the face of a wall that the lens stands behind: seen
    /// aslant, a wider picture would look along the face at a side, and it grows no wider than keeps it starting in the open. In
    /// the open, the widest.
    /// </summary>
    private float WidestBehindTheFace(float most, float tan, float near) =>
        Camera.ClipPlane is not { } plane || Plane.DotCoordinate(plane, Object.Position) >= 0f || StartsInTheOpenSoWide(most, tan, near)
            ? most
            : Widest(most, tan, near, StartsInTheOpenSoWide);

    /// <summary>
    /// Where the walls hold the lens so near the trooper that even the widest picture leaves some of it out at a side, the lens comes
    /// towards the trooper's centre line, as the shoulder offset would narrow, just so far as brings it into the picture, and no
    /// further than keeps the crosshair's line clear of its head and body, the lens out of the walls and the picture starting in the
    /// open. It comes at once and goes back as the walls let the lens out; where they close in on it, it gives up only as much as
    /// they take, so that the lens does not jump back to the shoulder. Behind a wall seen aslant, where the picture grows only as
    /// wide as <paramref name="reachable"/>, it comes on, easing, as far as brings the trooper into that picture, and looking level or
    /// a little down, its pack and arms as they are drawn too; from there it goes back at <see cref="ReturnPace"/>, not at once, where
    /// the crosshair's line comes near the trooper as drawn.
    /// </summary>
    private void NarrowTheShoulder(NetworkCharacter trooper, float widest, float reachable, float deltaTime)
    {
        var lens = Object.Position;
        float Wanted(float tangent)
        {
            var wanted = Scalar.Clamp(ShiftIntoThePicture(trooper, lens, tangent), -MostNarrowing, MostNarrowing);
            for (var step = 0; step < 3 && wanted != 0f && !CanNarrow(trooper, lens, wanted); step++)
                wanted = step == 2 ? 0f : wanted / 2f;
            return wanted;
        }

        var atOnce = Wanted(widest);
        var figure = reachable < widest ? Wanted(reachable) : atOnce;

        // Looking about level or a little down, behind a wall seen aslant, as far as brings what is drawn of it in too.
        var drawnToo = reachable < widest && Object.Forward.Y < MostUpForWhatIsDrawn && Object.Forward.Y > -SteepFrom;
        var eased = drawnToo ? FurtherForWhatIsDrawn(trooper, lens, reachable, figure) : figure;
        if (atOnce != 0f && MathF.Sign(eased) != MathF.Sign(atOnce) || MathF.Abs(eased) < MathF.Abs(atOnce))
            eased = atOnce;
        if (MathF.Abs(figure) < MathF.Abs(atOnce))
            figure = atOnce;

        if (MathF.Abs(atOnce) > MathF.Abs(narrowing))
            narrowing = float.Lerp(narrowing, atOnce, Scalar.Damp(ObstructionSharpnessForward, deltaTime));
        narrowing = float.Lerp(narrowing, eased, Scalar.Damp(NarrowingSharpness, deltaTime));

        // Where the walls no longer leave room for all of it, as much of it as they do, rather than none at once. Further than the
        // figure asks, as it eases back, the crosshair's line keeps clear of the trooper as drawn.
        for (var step = 0; step < 3 && MathF.Abs(narrowing) >= ObstructionDistanceStep / 10f && !CanNarrow(trooper, lens, narrowing); step++)
            narrowing = step == 2 ? 0f : narrowing * (step == 0 ? 2f / 3f : 1f / 2f);
        if (drawnToo && MathF.Abs(narrowing) > MathF.Abs(figure) + ObstructionDistanceStep / 10f && !CanNarrow(trooper, lens, narrowing, asDrawn: true))
        {
            var back = MathF.Sign(narrowing) == MathF.Sign(figure) || figure == 0f ? figure : 0f;
            narrowing += Scalar.Clamp(back - narrowing, -ReturnPace * deltaTime, ReturnPace * deltaTime);
        }
        if (MathF.Abs(narrowing) < ObstructionDistanceStep / 10f)
        {
            narrowing = 0f;
            return;
        }

        Object.Position = lens + Object.Right * narrowing;
    }

    /// <summary>
    /// Behind a wall seen aslant, the trooper stands near a side of the picture, and seen so from behind its pack and arms reach
    /// further across it than its shoulders: the lens comes on from the shift that brings the figure in, as far as brings what is
    /// drawn of it in too, <see cref="DrawnFrameMargin"/> inside the picture's sides, where it may, with the crosshair's line clear of
    /// the trooper as drawn, beside whose arms and gun it passes, and the picture as wide as it grows there still starting in the open.
    /// </summary>
    private float FurtherForWhatIsDrawn(NetworkCharacter trooper, Vector3 lens, float reachable, float shift)
    {
        // Where not all that is drawn fits across, as near as it comes, but never so far that the figure itself leaves the picture.
        if (Across(lens, reachable, SeenOfWhatIsDrawn(trooper, lens), DrawnFrameMargin) is not (var least, var most)
            || Across(lens, reachable, Figure(trooper)) is not (var low, var high))
            return shift;

        // Where the place behind the wall stands far aside, the lens may come on further than the shoulder narrows, as long as it
        // keeps about the shoulder offset's way off the trooper's centre line.
        var aside = MathF.Abs(Vector3.Dot(lens - trooper.Object.Position, Object.Right));
        var reach = MathF.Max(MostNarrowing, aside - LeastAsideForWhatIsDrawn);
        var toward = least > most ? (least + most) / 2f : Scalar.Clamp(0f, least, most);
        var further = Scalar.Clamp(low <= high ? Scalar.Clamp(toward, low, high) : toward, -reach, reach);
        if (MathF.Abs(further) <= MathF.Abs(shift) || shift != 0f && MathF.Sign(further) != MathF.Sign(shift))
            return shift;

        var (fits, fails) = (shift, further);
        if (CanNarrow(trooper, lens, further, asDrawn: true, reachable))
            return further;

        for (var step = 0; step < WideningSteps; step++)
        {
            var middle = (fits + fails) / 2f;
            (fits, fails) = CanNarrow(trooper, lens, middle, asDrawn: true, reachable) ? (middle, fails) : (fits, middle);
        }

        return fits;
    }

    /// <summary>
    /// How far along the picture's right the lens must move for the trooper, from its head to its hips and across its shoulders, to
    /// stand inside the picture at its widest: 0 where it does already, and as near as it comes where no shift brings it all in.
    /// </summary>
    private float ShiftIntoThePicture(NetworkCharacter trooper, Vector3 lens, float widest) =>
        Across(lens, widest, Figure(trooper)) is (var least, var most) ? least > most ? (least + most) / 2f : Scalar.Clamp(0f, least, most) : 0f;

    /// <summary>
    /// The least and the most that the lens may move along the picture's right for the points to stand inside the picture at its
    /// widest, so far inside its sides, the least more than the most where no shift brings them all in; null where a point stands
    /// behind the lens.
    /// </summary>
    private (float Least, float Most)? Across(Vector3 lens, float widest, IReadOnlyList<Vector3> points, float margin = FrameMargin)
    {
        var (least, most) = (float.MinValue, float.MaxValue);
        var across = widest * Camera.Aspect * (1f - 2f * margin);
        foreach (var point in points)
        {
            var local = Object.DirectionToLocal(point - lens);
            if (local.Z <= Camera.Near)
                return null;

            (least, most) = (MathF.Max(least, local.X - local.Z * across), MathF.Min(most, local.X + local.Z * across));
        }

        return (least, most);
    }

    /// <summary>
    /// Whether the lens may stand so far along the picture's right: outside the trooper's build, where it would show it as glass, the
    /// crosshair's line clear of it, or of it as drawn where asked, and in the open, behind a wall also as wide as asked: the wall
    /// that the picture starts on, or the one given where the lens is still finding where it stands.
    /// </summary>
    private bool CanNarrow(NetworkCharacter trooper, Vector3 lens, float shift, bool asDrawn = false, float? wide = null, Plane? cut = null)
    {
        var moved = lens + Object.Right * shift;
        var side = MathF.Sign(shift);
        var (feet, head) = (trooper.Object.Position, trooper.CharacterCommon.HeadHintTransform.Position);
        if (Vector3.Distance(moved, feet with { Y = Scalar.Clamp(moved.Y, feet.Y, head.Y) }) < OutsideTheBody + ObstructionDistanceStep * 5f)
            return false;

        var clearance = asDrawn ? ClearOfWhatIsDrawn : DrawnClearance;
        if (IsOnTheCrosshair(moved, trooper, asDrawn: asDrawn, clearance: clearance)
            || IsOnTheCrosshair(moved + Object.Right * (side * CrosshairMargin), trooper, asDrawn: asDrawn, clearance: clearance))
            return false;

        if (Sweep(new Ray(lens, Object.Right * side), LensClearance, MathF.Abs(shift)) < MathF.Abs(shift) - ObstructionDistanceStep)
            return false;

        return (cut ?? Camera.ClipPlane) is { } plane && Plane.DotCoordinate(plane, moved) < 0f
            ? StartsInTheOpen(moved, plane) && (wide is null || StartsInTheOpen(moved, plane, wide))
            : !CornersInAWall(moved) && TestClipPlane(moved) is null;
    }

    /// <summary>The corners round what is drawn of the trooper this frame.</summary>
    private readonly List<Vector3> drawnFigure = [];

    /// <summary>
    /// <see cref="Figure"/>, and the corners of the boxes round what is drawn of the trooper as it is posed, from its hips up.
    /// </summary>
    private List<Vector3> DrawnFigure(NetworkCharacter trooper)
    {
        drawnFigure.Clear();
        foreach (var mesh in trooper.CharacterCommon.TrooperAvatar.Meshes)
        {
            if (mesh is SkinnedRenderer { IsRunning: true } posed)
                posed.AddPosedCorners(drawnFigure);
        }

        var hips = trooper.Object.Position.Y + HipsHeight;
        drawnFigure.RemoveAll(point => point.Y < hips);
        drawnFigure.AddRange(Figure(trooper));
        return drawnFigure;
    }

    /// <summary>In metres short of a corner round what is drawn of the trooper: the way to it that meets the scenery no nearer, sees it.</summary>
    private const float ShortOfTheCorner = 0.05f;

    /// <summary>
    /// <see cref="DrawnFigure"/>, less the corners round what is drawn that the scenery hides from the lens, past the face that the
    /// picture starts on: a pack pressed into a wall stays in it from wherever the lens comes, and coming on for it only shows more of
    /// the wall in front of the trooper.
    /// </summary>
    private List<Vector3> SeenOfWhatIsDrawn(NetworkCharacter trooper, Vector3 lens)
    {
        var drawn = DrawnFigure(trooper);
        var posed = drawn.Count - Figure(trooper).Length;
        var seen = 0;
        for (var i = 0; i < drawn.Count; i++)
        {
            if (i >= posed || IsSeen(lens, drawn[i]))
                drawn[seen++] = drawn[i];
        }

        drawn.RemoveRange(seen, drawn.Count - seen);
        return drawn;
    }

    private bool IsSeen(Vector3 lens, Vector3 point)
    {
        var way = point - lens;
        var length = way.Length();
        var direction = way / length;
        var start = 0f;
        if (Camera.ClipPlane is { } plane && Plane.DotCoordinate(plane, lens) < 0f && Plane.DotNormal(plane, direction) > 0f)
            start = -Plane.DotCoordinate(plane, lens) / Plane.DotNormal(plane, direction) + FaceNudge + PastTheFace;
        return start >= length - ShortOfTheCorner || LineCast(lens + direction * start, point - direction * ShortOfTheCorner) is null;
    }

    /// <summary>The top of the trooper's head, its hips, and its shoulders across the picture.</summary>
    private Vector3[] Figure(NetworkCharacter trooper)
    {
        var head = trooper.AimAssistantTarget.HeadCollider.Bounds;
        var (top, hips) = (head.Center + Vector3.Up * (head.Size.Y / 2f), trooper.Object.Position + Vector3.Up * HipsHeight);
        var middle = (top + hips) / 2f;
        return [top, hips, middle + Object.Right * ShoulderReach, middle - Object.Right * ShoulderReach];
    }

    /// <summary>
    /// The tangent of half the field of view from which the lens, where it stands, holds the trooper's figure inside the picture's
    /// margins and no taller than <see cref="MostFigureShare"/> of it; infinite where a part of it is behind the lens.
    /// </summary>
    private float NeededTangent(NetworkCharacter trooper) => NeededTangent(trooper, Object.Position);

    /// <summary>As <see cref="NeededTangent(NetworkCharacter)"/>, from a lens there.</summary>
    private float NeededTangent(NetworkCharacter trooper, Vector3 lens)
    {
        var (needed, inside) = (0f, 1f - 2f * FrameMargin);
        var figure = Figure(trooper);
        Span<float> heights = stackalloc float[figure.Length];
        for (var i = 0; i < figure.Length; i++)
        {
            var local = Object.DirectionToLocal(figure[i] - lens);
            if (local.Z <= Camera.Near)
                return float.PositiveInfinity;

            var (across, up) = (local.X / local.Z, local.Y / local.Z);
            needed = MathF.Max(needed, MathF.Max(MathF.Abs(across) / Camera.Aspect, MathF.Abs(up)) / inside);
            heights[i] = up;
        }

        return MathF.Max(needed, (heights[0] - heights[1]) / (2f * MostFigureShare));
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
    private (float Nearest, float Share) FacesAhead() => FacesAhead(Object.Position, MathF.Tan(Camera.FieldOfView * Scalar.DegToRad / 2f));

    /// <summary>As <see cref="FacesAhead()"/>, from a lens there, through a picture so wide, as a tangent of half its height.</summary>
    private (float Nearest, float Share) FacesAhead(Vector3 lens, float tan)
    {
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
