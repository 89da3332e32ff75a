namespace Corvane.FieldStrike.Client.Battle;

public sealed partial class OrbitCamera
{
    private const float ObstructionSharpnessForward = 10000f;
    private const float ObstructionSharpnessBackward = 10f;
    private const float ObstructionDistanceStep = 0.01f;
    private const int ObstructionIterations = 10;

    /// <summary>
    /// In metres a second: how fast the lens comes in out of flames that its way back meets, and goes back once they are out of the
    /// way. They are no wall to see through, so it glides in front of them, rather than leaping in as a turn carries the way across.
    /// </summary>
    private const float OutOfTheFlamesPace = 10f;

    private const float FollowPointOffsetLerp = 0.2f;

    /// <summary>More than half the diagonal of the near plane on the widest screen.</summary>
    private const float LensClearance = 0.15f;

    /// <summary>A little more, since a sweep does not see what it starts in.</summary>
    private const float FollowClearance = 0.2f;

    /// <summary>How far the lens keeps from a wall beside it where there is room: nearer, the wall fills that side of the picture.</summary>
    private const float SideClearance = 0.45f;

    /// <summary>
    /// In metres from the trooper's centre line: a crosshair nearer than this lies on the trooper, and a lens nearer is inside it. The
    /// lens keeps at least this far to the side, or as far as the followed point stands, if less.
    /// </summary>
    private const float BodyClearance = 0.6f;

    /// <summary>How far in metres the trooper stands out of the picture's edge at least, where a wall holds the lens near it.</summary>
    private const float ShownRadius = 0.3f;

    /// <summary>In metres from the centre line: the trooper's radius and the near plane's distance.</summary>
    private const float OutsideTheBody = 0.45f;

    /// <summary>Of the picture's half-width at the trooper's depth.</summary>
    private const float ShownShare = 0.8f;

    /// <summary>In metres: a follow position this near the follow point has caught up with it.</summary>
    private const float SettledFollow = 0.01f;

    /// <summary>
    /// In metres from the trooper's head hint, near the top of its head, and from the middle of its head's box, that the line of the
    /// crosshair passes at least, where walls on both sides hold the follow point near the centre line: over the helmet, not only over
    /// the head's box.
    /// </summary>
    private const float HeadClearance = 0.3f;

    /// <summary>In metres a second: the point that the lens turns about rises over the head and comes down again no faster.</summary>
    private const float LiftPace = 6.5f;

    /// <summary>The up of the aim, as a sine, up to which the bowed head is cleared: further up, the head leans back.</summary>
    private const float LevelEnough = 0.3f;

    /// <summary>More room than <see cref="BodyClearance"/> that the trooper's own shoulder needs to take the follow point back.</summary>
    private const float SwapBackMargin = 0.15f;

    /// <summary>
    /// In metres behind the point that the lens turns about: with less room than this before a wall behind, the lens stays this far
    /// back, through the wall, and the picture starts on the wall's face.
    /// </summary>
    private const float LeastRoom = 1.5f;

    /// <summary>How far the picture starts behind a wall's face, so that what lies flat on the face is drawn whole.</summary>
    private const float FaceNudge = 0.02f;

    /// <summary>How far past a face the lens's way is tested on, inside the wall.</summary>
    private const float PastTheFace = 0.02f;

    /// <summary>
    /// The least and the most, over the picture's corners, of the cosine between the way that a corner looks and a wall's normal, from
    /// which the lens goes through the wall and by which it goes all the way: a view along the wall would start far off at its side.
    /// </summary>
    private const float LeastFacing = 0.45f, FullFacing = 0.6f;

    /// <summary>In metres: the trooper's centre line stands at least this far in front of the face that the picture starts on.</summary>
    private const float BodyRadius = 0.1f;

    /// <summary>
    /// The up, as a sine, of a corner of the picture that, looking steeply up with the back to a wall, looks up over the wall, or,
    /// turned aslant to it as in a corner, up along it behind its face: where it never comes out of the wall's face, it shows the
    /// sky, as a look up past the wall's top does.
    /// </summary>
    private const float SkyWard = 0.3f;

    /// <summary>How many halvings find how far back the picture's corners still start in the open.</summary>
    private const int WindowSteps = 5;

    /// <summary>In metres in front of the lens that the picture starts at least, where it starts on a face: nearer, what is drawn on the face fills it.</summary>
    private const float LeastGain = 0.3f;

    /// <summary>In metres beyond the lens that a face may stand and the lens still go back to it, the picture starting in front of the lens.</summary>
    private const float FaceReach = 1f;

    /// <summary>A wall whose face leans further than this from upright is a floor, a slope or a ceiling, which the lens does not pass.</summary>
    private const float MostLean = 0.5f;

    /// <summary>Whether, looking steeply up, this way through the picture looks up over a wall behind the trooper.</summary>
    private bool LooksOverTheWall(Vector3 way) => Object.Forward.Y >= SteepFrom && way.Y >= SkyWard;

    /// <summary>The face of the wall that the lens stands behind this frame, if it goes through one.</summary>
    private Plane? face;

    private float lastTargetFollowPointXOffset;

    /// <summary>1 over the right shoulder, −1 over the left.</summary>
    private float followSide = 1f;

    /// <summary>How far the lens stands in from where it would be, out of flames.</summary>
    private float outOfTheFlames;

    /// <summary>The follow point lies on the way that the last sideways sweep found clear.</summary>
    private bool followPointIsClear;

    /// <summary><see cref="BodyClearance"/>, or less for a point followed nearer the centre line, such as the scope's.</summary>
    private float bodyClearance = BodyClearance;
    private float currentSideOffset;

    /// <summary>How far the point that the lens turns about stands over the follow position, along the picture's up.</summary>
    private float currentLift;

    private Vector3 Pivot => currentFollowPosition + Object.Up * currentLift;

    /// <summary>
    /// What the camera keeps out of: the scenery. The map's edge is not drawn, and a sweep goes past it by no more than its own size,
    /// where nothing drawn stands, so that a corner against the edge leaves the lens room beside the trooper.
    /// </summary>
    public LayerMask LayerMask { get; init; }

    /// <summary>With the map's edge: a face that the picture may start on, and one that the picture's bottom may meet looking down.</summary>
    private LayerMask WithTheEdge => LayerMask.With(GameLayers.Border);

    /// <summary>Keep it at least <see cref="FollowClearance"/>.</summary>
    public float MinFollowPointDistanceToWall { get; init; } = 0.63f;

    /// <summary>
    /// The trooper's centre line at the height of the follow point, and the point itself, slid inwards beside a wall. Where that would
    /// bring it over the trooper, so that the crosshair lay on the helmet and the lens came into the body, it goes over the other
    /// shoulder, if there is more room there, and back once its own side has room again. So it does where something standing right
    /// behind its own shoulder holds the lens in close while the way back over the other one is open.
    /// </summary>
    private (Vector3 Shoulder, Vector3 FollowPoint) ComputeFollowPoint(SceneObject followed)
    {
        var local = followed.LocalPosition.X;
        var (reach, own, right) = (MathF.Abs(local), Scalar.Sign(local), followed.Right);
        var shoulder = followed.Position - right * local;
        var clear = bodyClearance = MathF.Min(reach, BodyClearance);
        var room = Room(shoulder, right, followSide, reach);
        if (followSide != own && Room(shoulder, right, own, reach) is var back && back >= clear + SwapBackMargin
            && !(isOverForTheWayBack && IsHeldInBehind(shoulder, right, own, back, room, MathF.Min(LeastRoom, DefaultDistance))))
            (followSide, room, isGoingOver, isOverForTheWayBack) = (own, back, isOverForTheWayBack, false);
        else if (room < clear && Room(shoulder, right, -followSide, reach) is var other && other > room)
            (followSide, room, isGoingOver, isOverForTheWayBack) = (-followSide, other, false, false);
        else if (followSide == own && reach >= BodyClearance && Room(shoulder, right, -own, reach) is var across
            && IsHeldInBehind(shoulder, right, own, room, across, LeastDepth))
            (followSide, room, isGoingOver, isOverForTheWayBack) = (-own, across, true, true);

        lastTargetFollowPointXOffset = GoOver(float.Lerp(lastTargetFollowPointXOffset, followSide * room, FollowPointOffsetLerp), followSide * room);
        var along = followSide * lastTargetFollowPointXOffset;
        followPointIsClear = along >= 0f && along <= room + SettledFollow;
        return (shoulder, shoulder + right * lastTargetFollowPointXOffset);
    }

    /// <summary>
    /// Where neither shoulder has room, the follow point stays near the centre line, and the crosshair would lie on the helmet: the
    /// point that the lens turns about rises along the picture's up, so that the line of the crosshair passes over the head, as far as
    /// a ceiling lets it. The trooper then stands lower in the picture and the crosshair keeps its direction. It rises as the follow
    /// point comes in, and so eases up and down as the point goes over to the other shoulder. A point followed nearer the centre line,
    /// such as the scope's, stays as it is.
    /// </summary>
    private void RiseOverTheHead(SceneObject followed, float deltaTime)
    {
        var wanted = 0f;
        if (bodyClearance >= BodyClearance && followed.GetInParents<NetworkCharacter>() is { } trooper)
        {
            // The lens may stand aside of the follow point, and the crosshair's line with it.
            (float Up, float Aside) Seen(Vector3 point) => (Vector3.Dot(point - currentFollowPosition, Object.Up),
                Vector3.Dot(point - currentFollowPosition, Object.Right) - currentSideOffset);

            var (up, aside) = Seen(trooper.CharacterCommon.HeadHintTransform.Position);
            wanted = MathF.Max(up + MathF.Sqrt(MathF.Max(HeadClearance * HeadClearance - aside * aside, 0f)), 0f);

            // The hint stands upright over the feet, while the drawn head bows forward as the trooper aims down, which looking down
            // is along the picture's up: where the line would pass near it, over it too. Further aside the line passes it anyway,
            // and the rise eases off by the body's clearance, so that a turn does not make the lens leap. Looking up, the head leans
            // back and the picture's up runs back towards what stands behind: there the hint holds, and the lens stays under the arm.
            (up, aside) = Seen(trooper.AimAssistantTarget.HeadCollider.Bounds.Center);
            var near = Scalar.SmoothStep(Scalar.InverseLerp(BodyClearance, HeadClearance, MathF.Abs(aside)))
                * Scalar.SmoothStep(Scalar.InverseLerp(LevelEnough, 0f, Object.Forward.Y));
            if (near > 0f)
                wanted = MathF.Max(wanted, near * (up + MathF.Sqrt(MathF.Max(HeadClearance * HeadClearance - aside * aside, 0f))));
        }

        // As the follow point goes over to the other shoulder it passes under the bowed head, and the whole rise would come within a
        // few frames: it comes at a pace that reads as easing.
        var eased = float.Lerp(currentLift, wanted, Scalar.Damp(FollowingSharpness, deltaTime));
        currentLift += Scalar.Clamp(eased - currentLift, -LiftPace * deltaTime, LiftPace * deltaTime);
        if (currentLift <= 0f)
            return;

        // Only what is over the follow position: it may already stand nearer than the clearance to a wall beside it.
        var reach = currentLift + FollowClearance;
        if (LineCast(currentFollowPosition, currentFollowPosition + Object.Up * reach) is { } ceiling)
            currentLift = MathF.Max(MathF.Min(currentLift, ceiling - FollowClearance), 0f);
    }

    /// <summary>
    /// How far to one side of the centre line the follow point may go, up to its reach, keeping <see cref="MinFollowPointDistanceToWall"/>
    /// from a wall across its way and <see cref="FollowClearance"/> from anything that stands out beside it, such as the flames of a
    /// brazier. Less than 0 puts it past the line.
    /// </summary>
    private float Room(Vector3 shoulder, Vector3 right, float side, float reach)
    {
        var margin = MinFollowPointDistanceToWall - FollowClearance;
        return Sweep(new Ray(shoulder, right * side), FollowClearance, reach + margin) - margin;
    }

    /// <summary>
    /// The smoothed position lags, and a quick turn beside a wall would swing it through. Once it has caught up with a follow point that
    /// the sideways sweep has vouched for, there is nothing to test.
    /// </summary>
    private void KeepFollowPositionInSightOf(Vector3 shoulder, Vector3 followPoint)
    {
        if (followPointIsClear && Vector3.DistanceSquared(currentFollowPosition, followPoint) < SettledFollow * SettledFollow)
            return;

        var reach = currentFollowPosition - shoulder;
        var ray = new Ray(shoulder, reach);
        currentFollowPosition = ray.At(Sweep(ray, FollowClearance, reach.Length()));
    }

    private void AvoidObstructions(float deltaTime, Vector3 shoulder)
    {
        // The lens passes every nearer place as it eases out, and the lines to its corners are too narrow to vouch for those.
        var distance = Sweep(new Ray(Pivot, -Object.Forward), LensClearance, DefaultDistance);
        for (var i = 0; i < ObstructionIterations && distance > 0f; i++)
        {
            if (TestClipPlane(Pivot - Object.Forward * distance) is not { } free)
            {
                break;
            }

            // The test reaches a little behind the lens, so a hit may be further than the lens was.
            distance = MathF.Max(MathF.Min(free, distance - Camera.Near / 2f) - ObstructionDistanceStep, 0f);
        }

        Plane? wall = null;
        if (Through(distance, shoulder) is { } through)
            (distance, wall) = through;

        // It eases back through a wall as it eases out in the open: the picture starts far enough in front of it all the way.
        var sharpness = currentDistance > distance ? ObstructionSharpnessForward : ObstructionSharpnessBackward;
        currentDistance = float.Lerp(currentDistance, distance, Scalar.Damp(sharpness, deltaTime));
        face = wall is { } behind ? Ahead(behind, Pivot - Object.Forward * currentDistance) : null;

        // It steps aside at once, away from a wall that comes near, and drifts back slowly. Behind a wall, nothing is beside it.
        var lens = Pivot - Object.Forward * currentDistance;
        var side = face is null ? KeepTrooperInSight(SideStep(lens), lens, shoulder) : 0f;
        var isAway = side != 0f && (MathF.Abs(side) > MathF.Abs(currentSideOffset) || MathF.Sign(side) != MathF.Sign(currentSideOffset));
        sharpness = isAway ? ObstructionSharpnessForward : ObstructionSharpnessBackward;
        currentSideOffset = float.Lerp(currentSideOffset, side, Scalar.Damp(sharpness, deltaTime));
    }

    /// <summary>How far the lens stands over where the walls leave it, out of the trooper's head.</summary>
    private float outOfTheBody;

    /// <summary>In metres a second: the lens rises out of the trooper's head and comes down no faster, in a frame a little less than a jump.</summary>
    private const float OutOfTheBodyPace = 13f;

    /// <summary>
    /// In a corner the walls may leave the lens no room but inside the trooper's head, as they do for a while after a quick turn back
    /// into it, while the follow point comes back from the shoulder that it went over: looking down, the lens then rises straight up,
    /// over the head, until it stands just outside the trooper's build, as far as the way up is clear, and the trooper is not seen
    /// from inside, as glass, but from above. It rises within a frame or two, at a pace, so that a lens that the walls bring in at
    /// once does not leap up as well, and comes down again so. Looking level, the trooper would be under the picture from there;
    /// looking up, the lens stands low behind the trooper on purpose; and a point followed nearer the centre line, such as the
    /// scope's, is left as it is.
    /// </summary>
    private void KeepOutOfTheBody(SceneObject followed, float deltaTime)
    {
        var (lens, least, wanted) = (Object.Position, OutsideTheBody + ObstructionDistanceStep * 5f, 0f);
        if (bodyClearance >= BodyClearance && Object.Forward.Y <= -LevelEnough && followed.GetInParents<NetworkCharacter>() is { } trooper)
        {
            var (feet, head) = (trooper.Object.Position, trooper.CharacterCommon.HeadHintTransform.Position);
            var across = (lens - feet).Flat.Length();
            if (lens.Y >= head.Y - HeadClearance && across < least && FromMiddleLine(trooper, lens) < least)
                wanted = MathF.Sqrt(least * least - across * across) - (lens.Y - head.Y);
        }

        outOfTheBody = Scalar.Clamp(wanted, outOfTheBody - OutOfTheBodyPace * deltaTime, outOfTheBody + OutOfTheBodyPace * deltaTime);
        if (outOfTheBody > 0f)
            Object.Position = lens + Vector3.Up * Sweep(new Ray(lens, Vector3.Up), LensClearance, outOfTheBody);
    }

    /// <summary>
    /// With a wall right behind, no place on this side of it shows the trooper along the aim. The lens then stays
    /// <see cref="LeastRoom"/> back, or as far as the next thing behind the wall and the corners of the picture let it, and the picture
    /// starts on the wall's face, so that it shows what lies on the trooper's side of the face and nothing behind it, and never nearer
    /// the lens than <see cref="LeastGain"/>. It goes through only where the wall stands nearly square across the view:
    /// looking along a wall, a picture starting on its face would reach far along it, and the wall holds the lens as before. So do
    /// floors, slopes and ceilings. Null where the wall holds it.
    /// </summary>
    private (float Distance, Plane Face)? Through(float free, Vector3 shoulder)
    {
        var least = MathF.Min(LeastRoom, DefaultDistance);
        var back = -Object.Forward;
        if (free >= least || Face(back, least) is not { } hit)
            return null;

        var weight = Scalar.SmoothStep(Scalar.InverseLerp(LeastFacing, FullFacing, Facing(hit.Normal)));
        if (weight <= 0f)
            return null;

        // Where the lens's way meets the face. What the map draws outside its solids, such as a frame round a door, is cut with the
        // wall; the trooper itself stays whole on the near side.
        var plane = new Plane(hit.Normal, -Vector3.Dot(hit.Normal, hit.Point));
        var across = Plane.DotCoordinate(plane, Pivot) / -Vector3.Dot(hit.Normal, back);
        if (LensHull.Current is { } hull && hull.Raycast(new Ray(Pivot, back), across, out var drawn))
            (plane, across) = (new Plane(hit.Normal, -Vector3.Dot(hit.Normal, Pivot + back * drawn)), drawn);
        plane.D += FaceNudge;
        if (Plane.DotCoordinate(plane, shoulder) < BodyRadius)
            return null;

        // Past the face, what lies wholly behind it is cut from the picture, and the lens may stand in it. A wall that reaches the
        // trooper's side holds the lens short of it: from inside it, its faces would show. In a corner the way is in one already.
        var start = across + PastTheFace;
        var inside = Pivot + back * start;
        if (PhysicsWorld.OverlapSphere(inside, LensClearance, LayerMask, hitsTriggers: false).Exists(other => Reaches(other, plane)))
            return null;

        var beyond = start + Clear(new Ray(inside, back), least - start, plane);

        Plane Cut(float distance) => Ahead(plane, Pivot - Object.Forward * distance);

        // As far back as every corner of the picture still starts in the open: a corner that comes out of the face far off, below the
        // floor or inside another wall, would show the inside of it.
        var (near, far) = (free, float.Lerp(free, MathF.Max(MathF.Min(beyond, least), free), weight));

        // Short of the face, what holds the lens in front of it must lie wholly behind where the picture starts.
        far = MathF.Min(far, free + Clear(new Ray(Pivot + back * free, back), far - free, Cut(far)));
        if (!StartsInTheOpen(far, Cut(far)))
        {
            for (var step = 0; step < WindowSteps; step++)
            {
                var middle = (near + far) / 2f;
                (near, far) = StartsInTheOpen(middle, Cut(middle)) ? (middle, far) : (near, middle);
            }

            far = near;
        }

        return far > free + ObstructionDistanceStep && Plane.DotCoordinate(Cut(far), shoulder) >= BodyRadius ? (far, plane) : null;
    }

    /// <summary>
    /// The face, or a plane parallel to it at least <see cref="LeastGain"/> in front of the lens: short of the face while the lens is
    /// on its near side or only just past it, so that the lens goes back through the face as the trooper backs up to it, and out again,
    /// without a jump.
    /// </summary>
    private static Plane Ahead(Plane face, Vector3 lens) => face with { D = MathF.Min(face.D, -LeastGain - Vector3.Dot(face.Normal, lens)) };

    /// <summary>
    /// Whether the picture of a lens this far back starts, at each of its corners, a little past the face and outside every solid, from
    /// where the lens is to be and from where it stands aside now.
    /// </summary>
    private bool StartsInTheOpen(float distance, Plane plane) =>
        StartsInTheOpen(Pivot - Object.Forward * distance, plane) && StartsInTheOpen(Pivot - Object.Forward * distance, plane, WidestTangent)
        && (currentSideOffset == 0f || StartsInTheOpen(Pivot - Object.Forward * distance + Object.Right * currentSideOffset, plane));

    /// <summary>
    /// Behind a wall, the lens drifts back from where it stood aside; the picture must start in the open all the way. Straight back,
    /// the picture as wide as it grows near walls must too.
    /// </summary>
    private bool StartsInTheOpen(Vector3 lens, Plane plane, float? wider = null)
    {
        var behind = Plane.DotCoordinate(plane, lens);
        var tan = wider ?? MathF.Tan(Camera.FieldOfView * Scalar.DegToRad / 2f);
        var (up, right) = (Object.Up * tan, Object.Right * tan * Camera.Aspect);
        foreach (var corner in (ReadOnlySpan<Vector3>)[up - right, up + right, -up - right, -up + right])
        {
            var way = (Object.Forward + corner).Normalized;
            var rate = Plane.DotNormal(plane, way);
            if (rate <= 0f && LooksOverTheWall(way))
                continue;
            if (rate <= 0f)
                return false;

            // Just in front of the face, where the picture is seen to start, and a little further.
            foreach (var past in (ReadOnlySpan<float>)[FaceNudge + ObstructionDistanceStep * 1.1f, FaceNudge + PastTheFace])
            {
                var start = lens + way * ((past - behind) / rate);
                if (PhysicsWorld.OverlapSphere(start, ObstructionDistanceStep, LayerMask, hitsTriggers: false).Count > 0)
                    return false;
            }
        }

        return true;
    }

    /// <summary>
    /// The upright face across the lens's way that holds it: the one that the middle of the way meets, or else the one that a ball
    /// round it touches first, if the way goes through that face.
    /// </summary>
    private CastHit? Face(Vector3 back, float least)
    {
        // A face a little beyond the lens: the lens goes through it as the trooper backs up to it.
        var (ray, reach) = (new Ray(Pivot, back), least + FaceReach);
        if (!PhysicsWorld.Raycast(ray, out var hit, reach, WithTheEdge, hitsTriggers: false)
            && !PhysicsWorld.SphereCast(ray, LensClearance, out hit, reach, WithTheEdge, hitsTriggers: false))
            return null;

        // The map's unseen edge is a face like any other: the picture starts on the fence drawn in front of it, or on the edge itself.
        var toward = Vector3.Dot(hit.Normal, back);
        if (MathF.Abs(hit.Normal.Y) > MostLean || toward >= 0f)
            return null;

        // A ball touches a wall beside the way too; the way must cross its face within reach.
        var across = (Vector3.Dot(hit.Normal, Pivot) - Vector3.Dot(hit.Normal, hit.Point)) / -toward;
        return across < reach ? hit : null;
    }

    /// <summary>Whether the solid reaches out of the wall whose face is the plane, to the trooper's side.</summary>
    private static bool Reaches(Collider solid, Plane plane) => solid.Reach(plane.Normal) + plane.D > FaceNudge + ObstructionDistanceStep;

    /// <summary>How far a ball round the lens goes along the ray before it touches what reaches to the trooper's side of the face.</summary>
    private float Clear(Ray ray, float length, Plane plane)
    {
        var gone = 0f;
        for (var i = 0; i < ObstructionIterations && gone < length; i++)
        {
            // A ball leaves out what it starts in, so once it touches something wholly behind the face it goes on through it.
            var from = new Ray(ray.At(gone), ray.Direction);
            if (!PhysicsWorld.SphereCast(from, LensClearance, out var hit, length - gone, LayerMask, hitsTriggers: false))
                return length;
            if (Reaches(hit.Collider, plane))
                return MathF.Max(gone + hit.Distance - ObstructionDistanceStep, 0f);
            gone += hit.Distance + ObstructionDistanceStep;
        }

        return MathF.Min(gone, length);
    }

    /// <summary>
    /// The least cosine, over the picture's corners, between the way that the corner looks and the normal. A corner that looks steeply
    /// up looks at the sky over the wall rather than along it, and is left out.
    /// </summary>
    private float Facing(Vector3 normal)
    {
        var tan = MathF.Tan(Camera.FieldOfView * Scalar.DegToRad / 2f);
        var (up, right) = (Object.Up * tan, Object.Right * tan * Camera.Aspect);
        var least = float.MaxValue;
        foreach (var corner in (ReadOnlySpan<Vector3>)[up - right, up + right, -up - right, -up + right])
        {
            if ((Object.Forward + corner).Normalized is var way && !LooksOverTheWall(way))
                least = MathF.Min(least, Vector3.Dot(way, normal));
        }

        return least;
    }

    /// <summary>The picture starts on the face of the wall that the lens stands behind, once it stands behind it.</summary>
    private void CutAtTheFace() => Camera.ClipPlane = settledFace;

    /// <summary>In metres over the feet: the trooper's shins, knees and hips, which a low wall behind it hides first.</summary>
    private static readonly float[] LegHeights = [0.3f, 0.6f, 0.95f];

    /// <summary>
    /// In metres: the trooper's back keeps this far in front of where the picture starts; that moves at most so far from the low
    /// wall's face towards the lens to keep it there, and out from the face by steps of so much, past the posts of a railing.
    /// </summary>
    private const float BackClearance = 0.03f, MostClearing = 0.2f, ClearingStep = 0.05f;

    /// <summary>
    /// The lens looks over a low wall, a balustrade or a counter right behind the trooper, and it stands across the picture over the
    /// trooper's legs: the picture then starts on the wall's face on the trooper's side, as it does behind a wall that the lens goes
    /// through, wherever that face stands square to the view and the whole picture starts in the open. The trooper's pack may lean
    /// out over the wall, and the posts of a railing stand out of its face: the picture starts short of the one and, where the
    /// trooper leaves room, past the others. Only what is drawn changes: the lens stays where it is.
    /// </summary>
    private void CutBeforeALowWall(SceneObject followed, Vector3 shoulder)
    {
        if (Camera.ClipPlane is not null || bodyClearance < BodyClearance || followed.GetInParents<NetworkCharacter>() is not { } trooper)
            return;

        var (lens, feet) = (Object.Position, trooper.Object.Position);
        foreach (var height in LegHeights)
        {
            var leg = feet + Vector3.Up * height;
            var way = lens - leg;
            if (!PhysicsWorld.Raycast(new Ray(leg, way), out var hit, way.Length(), LayerMask, hitsTriggers: false)
                || MathF.Abs(hit.Normal.Y) > MostLean || Vector3.Dot(hit.Normal, way) >= 0f || hit.Object.Layer == GameLayers.Border)
                continue;

            if (Facing(hit.Normal) < LeastFacing)
            {
                if (SquarePastAnAslantLowWall(hit.Collider, lens, shoulder) is not { } square)
                    continue;

                Camera.ClipPlane = square;
                return;
            }

            // How far out from the face the picture may start, towards the trooper: less than nothing where its back leans over the wall.
            var wall = new Plane(hit.Normal, FaceNudge - Vector3.Dot(hit.Normal, hit.Point));
            var room = MathF.Min(NearestOf(trooper, wall) - BackClearance, Plane.DotCoordinate(wall, shoulder) - BodyRadius);
            for (var outward = MathF.Max(MathF.Min(room, 0f), -MostClearing); outward <= room; outward += ClearingStep)
            {
                if (wall with { D = wall.D - outward } is var plane && Plane.DotCoordinate(plane, lens) <= -LeastGain && StartsInTheOpen(lens, plane))
                {
                    Camera.ClipPlane = plane;
                    return;
                }
            }
        }
    }

    /// <summary>
    /// How far in front of the plane the nearest part of the trooper's drawn body stands, bone by bone as it is posed; below 0 where
    /// the plane cuts it.
    /// </summary>
    private static float NearestOf(NetworkCharacter trooper, Plane plane)
    {
        var nearest = float.MaxValue;
        void Take(Bounds box)
        {
            if (!box.IsEmpty)
                nearest = MathF.Min(nearest, Plane.DotCoordinate(plane, box.Center) - Vector3.Dot(Vector3.Abs(plane.Normal), box.Size / 2f));
        }

        foreach (var mesh in trooper.CharacterCommon.TrooperAvatar.Meshes)
        {
            if (mesh is not SkinnedRenderer skinned)
            {
                Take(mesh.Bounds);
                continue;
            }

            for (var bone = 0; bone < skinned.Bones.Count; bone++)
                Take(skinned.BoundsOf(bone));
        }

        return nearest;
    }

    /// <summary>
    /// Where a wall holds the lens near the trooper, keeps it as near the trooper's side as leaves the trooper in the picture, and no
    /// nearer than leaves the crosshair off it; where both cannot be had, it comes in as far as keeps the lens out of the trooper. A
    /// step that crosses behind the trooper is not taken, unless the follow point is going over to the other shoulder.
    /// </summary>
    private float KeepTrooperInSight(float step, Vector3 lens, Vector3 shoulder)
    {
        var aside = Vector3.Dot(lens - shoulder, Object.Right);
        var side = MathF.Sign(aside);
        if (side != followSide)
            return step;

        var inSight = ShownRadius + currentDistance * MathF.Tan(Camera.FieldOfView * Scalar.DegToRad / 2f) * Camera.Aspect * ShownShare;
        var least = MathF.Min(MathF.Min(bodyClearance, MathF.Max(inSight, OutsideTheBody)), MathF.Abs(aside));
        var wanted = side * Scalar.Clamp(side * (aside + step), least, MathF.Max(least, inSight)) - aside;
        if (wanted == step)
            return step;

        // Less of a step away from a wall beside it, if that leaves the wall clear of the near plane.
        if (MathF.Abs(wanted) <= MathF.Abs(step) && MathF.Sign(wanted) == MathF.Sign(step))
            return Beside(lens + Object.Right * wanted, -MathF.Sign(step)) is not { } gap || gap >= LensClearance ? wanted : step;

        // It slides there as far as its near plane can, and must still see the trooper past everything. A ball round the lens would
        // not slide along a wall just behind it, which the near plane is clear of.
        var way = MathF.Sign(wanted);
        var plane = ClipPlanePoints.At(lens, Camera);
        var (middle, radius) = (lens + Object.Forward * Camera.Near, Vector3.Distance(plane.UpperLeft, plane.LowerRight) / 2f);
        var move = way * Sweep(new Ray(middle, Object.Right * way), radius + ObstructionDistanceStep, MathF.Abs(wanted));
        if (way != side && side * step < side * move && side * step >= side * wanted)
            return step;

        // Where something stands in the way of the whole slide, as much of it as the trooper can still be seen past.
        for (var share = 1f; share > 0.2f; share /= 2f)
        {
            if (TestClipPlane(lens + Object.Right * (move * share)) is null)
                return move * share;
        }

        return step;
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
            if (LineCast(Pivot, point) is { } distance && !(nearest <= distance))
            {
                nearest = distance;
            }
        }

        return nearest;
    }

    /// <summary>
    /// Where the way from the pivot to the lens passes through the map's flames, the lens comes in to stand in front of them, or the
    /// picture would be their glow: at a pace, since they are no wall to see through and a turn carries the way across them. It comes
    /// no nearer than it would to a wall, and where the picture starts on a face between the two, no nearer than the face.
    /// </summary>
    private void KeepOutOfTheFlames(float deltaTime)
    {
        // Straight in along the view, so that the lens keeps as far aside as it stands, and the crosshair off the trooper.
        var (lens, back) = (Object.Position, -Object.Forward);
        var (length, wanted) = FlamesOnTheWay(lens);
        if (length <= ObstructionDistanceStep)
        {
            outOfTheFlames = 0f;
            return;
        }

        // Nearer, the trooper would fill the picture or leave it: within a few steps of the flames, the lens looks past their edge, and
        // where it cannot come in in front of them, it stays as far back as it stands, so that they fill less of the picture.
        if (wanted > MathF.Max(length - LeastRoom, 0f))
            wanted = 0f;
        if (Camera.ClipPlane is { } face && Plane.DotCoordinate(face, lens) is < 0f and var behind
            && Plane.DotNormal(face, -back) is > 1e-3f and var rate)
            wanted = MathF.Min(wanted, MathF.Max(-behind / rate - Camera.Near, 0f));

        var step = OutOfTheFlamesPace * deltaTime;
        outOfTheFlames = Scalar.Clamp(wanted, outOfTheFlames - step, outOfTheFlames + step);
        if (outOfTheFlames > 0f)
            Object.Position = lens - back * MathF.Min(outOfTheFlames, length);
    }

    /// <summary>
    /// How far the lens stands back from the pivot along the view, and how far in along it it must come to stand in front of the
    /// map's flames that its way back passes through: 0 where none do.
    /// </summary>
    private (float Length, float Wanted) FlamesOnTheWay(Vector3 lens)
    {
        var back = -Object.Forward;
        var (length, wanted) = (Vector3.Dot(lens - Pivot, back), 0f);
        if (length <= ObstructionDistanceStep)
            return (length, 0f);

        var ray = new Ray(lens - back * length, back);
        foreach (var flame in LensHull.Flames)
        {
            if (Enters(flame.Grow(LensClearance), ray) is { } along && along < length)
                wanted = MathF.Max(wanted, length - MathF.Max(along - ObstructionDistanceStep, 0f));
        }

        return (length, wanted);
    }

    /// <summary>
    /// Whether a lens here, once it has come in along the view in front of the flames that its way back passes through, where the
    /// trooper leaves it room for that, still stands in them or sees the trooper through them.
    /// </summary>
    private bool IsHeldInTheFlames(Vector3 lens, NetworkCharacter trooper)
    {
        var (length, wanted) = FlamesOnTheWay(lens);
        return IsInOrBehindTheFlames(wanted > MathF.Max(length - LeastRoom, 0f) ? lens : lens + Object.Forward * wanted, trooper);
    }

    /// <summary>Whether the lens stands in the map's flames, or they stand between it and the trooper's head or middle.</summary>
    private static bool IsInOrBehindTheFlames(Vector3 lens, NetworkCharacter trooper)
    {
        var common = trooper.CharacterCommon;
        foreach (var flame in LensHull.Flames)
        {
            if (Crosses(flame, lens, common.HeadHintTransform.Position, 0f) || Crosses(flame, lens, common.BodyHintTransform.Position, 0f))
                return true;
        }

        return IsInTheFlames(lens);
    }

    /// <summary>Whether the near plane of a lens here reaches into the map's flames.</summary>
    private static bool IsInTheFlames(Vector3 lens)
    {
        foreach (var flame in LensHull.Flames)
        {
            if (Crosses(flame, lens, lens, LensClearance))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Whether the segment comes within the clearance of the flames, which rise round an upright line through the middle of their
    /// room, as wide as it.
    /// </summary>
    private static bool Crosses(Bounds flame, Vector3 from, Vector3 to, float clearance)
    {
        var (low, high, radius) = (flame.Min.Y - clearance, flame.Max.Y + clearance, flame.Extents.X + clearance);
        var (a, b) = (0f, 1f);
        var rise = to.Y - from.Y;
        if (MathF.Abs(rise) < 1e-6f)
        {
            if (from.Y < low || from.Y > high)
                return false;
        }
        else
        {
            var (enter, leave) = ((low - from.Y) / rise, (high - from.Y) / rise);
            (a, b) = (MathF.Max(a, MathF.Min(enter, leave)), MathF.Min(b, MathF.Max(enter, leave)));
            if (a > b)
                return false;
        }

        // The nearest that the part within the flames' height comes to their upright line.
        var (start, way, middle) = (Vector3.Lerp(from, to, a).Flat, (to - from).Flat * (b - a), flame.Center.Flat);
        var along = way.LengthSquared() > 1e-9f ? Scalar.Clamp(Vector3.Dot(middle - start, way) / way.LengthSquared(), 0f, 1f) : 0f;
        return Vector3.Distance(start + way * along, middle) < radius;
    }

    /// <summary>How far along the ray it comes into the box, if it starts outside and meets it.</summary>
    private static float? Enters(Bounds box, Ray ray)
    {
        if (box.Contains(ray.Origin))
            return null;

        var (near, far) = (0f, float.MaxValue);
        for (var axis = 0; axis < 3; axis++)
        {
            var (origin, way, low, high) = (ray.Origin[axis], ray.Direction[axis], box.Min[axis], box.Max[axis]);
            if (MathF.Abs(way) < 1e-6f)
            {
                if (origin < low || origin > high)
                    return null;
                continue;
            }

            var (a, b) = ((low - origin) / way, (high - origin) / way);
            (near, far) = (MathF.Max(near, MathF.Min(a, b)), MathF.Min(far, MathF.Max(a, b)));
        }

        return near <= far ? near : null;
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

        // The map's edge is not drawn: the ball may go past it by its own size, no further, where nothing drawn stands. Looking steeply
        // up or down, the lens goes on from where the sweep leaves it along the picture's up, up through the face of the wall behind
        // or out from a fence's top, past which the edge stands on: there the ball keeps this side of the edge, whose face the way up
        // then meets in front of the lens, and from where the bottom of the picture, looking back, meets the fence's face and not the
        // tips drawn along its top.
        var hull = passingWhatIsDrawn ? null : LensHull.Current;
        var mask = MathF.Abs(Object.Forward.Y) >= SteepFrom ? WithTheEdge : LayerMask;
        var reach = PhysicsWorld.SphereCast(ray, radius, out var hit, length, mask, hitsTriggers: false) ? hit.Distance : length;
        if (PhysicsWorld.Raycast(ray, out hit, reach, LayerMask.Of(GameLayers.Border), hitsTriggers: false))
            reach = MathF.Min(reach, hit.Distance);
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
        return !passingWhatIsDrawn && LensHull.Current is { } hull && hull.Raycast(ray, nearest ?? length, out var distance) ? distance : nearest;
    }
}
