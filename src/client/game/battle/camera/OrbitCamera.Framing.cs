namespace Corvane.FieldStrike.Client.Battle;

public sealed partial class OrbitCamera
{
    /// <summary>In metres over the trooper's feet, and over its head's hint: the top and the bottom of what the picture must hold.</summary>
    private const float HipsHeight = 0.95f, HelmetOverHint = 0.17f;

    /// <summary>Of the picture's height: the trooper keeps this far inside its top and bottom.</summary>
    private const float FrameMargin = 0.04f;

    /// <summary>In metres: the lens comes down at most so far, and keeps this far over what is below it.</summary>
    private const float MostDrop = 0.6f, FloorClearance = 0.3f;

    /// <summary>How far the lens stands along the picture's up from where the walls leave it: below, where it has come in.</summary>
    private float currentDrop;

    /// <summary>
    /// Nearer the trooper than in the open, the picture holds less of it, and its hips fall out of the bottom: the lens comes down
    /// along the picture's up so that the trooper's middle stands as high in the picture as it does in the open, as far as that
    /// leaves room below the lens and the crosshair off the trooper. It follows the distance, which eases, and so does not jump.
    /// </summary>
    private void KeepTheFigureInFrame(SceneObject followed, float deltaTime)
    {
        var wanted = 0f;
        var lens = Pivot - Object.Forward * currentDistance + Object.Right * currentSideOffset;
        var trooper = followed.GetInParents<NetworkCharacter>();
        if (bodyClearance >= BodyClearance && currentDistance < DefaultDistance && trooper is not null)
        {
            var (top, hips) = (trooper.CharacterCommon.HeadHintTransform.Position + Vector3.Up * HelmetOverHint, trooper.Object.Position + Vector3.Up * HipsHeight);
            var middle = (top + hips) / 2f;
            var usual = middle - (followed.Position - Object.Forward * DefaultDistance);
            var (depth, usualDepth) = (Vector3.Dot(middle - lens, Object.Forward), Vector3.Dot(usual, Object.Forward));
            var (topDepth, hipsDepth) = (Vector3.Dot(top - lens, Object.Forward), Vector3.Dot(hips - lens, Object.Forward));
            if (MathF.Min(MathF.Min(depth, usualDepth), MathF.Min(topDepth, hipsDepth)) > Camera.Near)
            {
                // Heights in the picture, in halves of its height: as high as in the open, or as near that as keeps it all inside.
                var tan = MathF.Tan(Camera.FieldOfView * Scalar.DegToRad / 2f);
                var (now, wonted) = (Vector3.Dot(middle - lens, Object.Up) / depth, Vector3.Dot(usual, Object.Up) / usualDepth);
                var (high, low) = (Vector3.Dot(top - lens, Object.Up) / topDepth, Vector3.Dot(hips - lens, Object.Up) / hipsDepth);
                var edge = tan * (1f - 2f * FrameMargin);
                var (least, most) = (-edge - low, edge - high);
                var shift = least <= most ? Scalar.Clamp(wonted - now, least, most) : (least + most) / 2f;
                wanted = Scalar.Clamp(-shift * depth, -MostDrop, 0f);
            }

            // The crosshair's line beside the trooper from there, or less of a drop.
            for (var step = 0; step < 3 && wanted < 0f && IsOnTheCrosshair(lens + Object.Up * wanted, trooper, HelmetPastTheBox); step++)
                wanted = step == 2 ? 0f : wanted / 2f;
        }

        currentDrop = float.Lerp(currentDrop, wanted, Scalar.Damp(FollowingSharpness, deltaTime));
        if (currentDrop >= 0f)
            return;

        // In the open, as far as there is room below and the picture from there has nothing right in front of it; behind a wall, as
        // far as the picture still starts in the open on its face.
        if (face is null)
        {
            var room = Sweep(new Ray(lens, -Object.Up), LensClearance, -currentDrop + FloorClearance) - FloorClearance;
            currentDrop = MathF.Min(MathF.Max(currentDrop, -MathF.Max(room, 0f)), 0f);
        }

        // It eases, and so may still stand lower than the crosshair's line lets it from here.
        for (var step = 0; step < 3 && currentDrop < 0f && (!IsClearBelow(lens + Object.Up * currentDrop)
            || trooper is not null && IsOnTheCrosshair(lens + Object.Up * currentDrop, trooper, HelmetPastTheBox)); step++)
            currentDrop = step == 2 ? 0f : currentDrop / 2f;
    }

    /// <summary>
    /// How far the lens may come down along the picture's up: as far as keeps it <see cref="FloorClearance"/> over the floor straight
    /// below, and out of what stands on its way, such as a wall just behind it while it looks down, which the way leans towards.
    /// </summary>
    private float RoomBelow(Vector3 lens, float length)
    {
        var upright = MathF.Max(Object.Up.Y, 0.1f);
        var floor = (Sweep(new Ray(lens, Vector3.Down), LensClearance, length * upright + FloorClearance) - FloorClearance) / upright;
        var way = Sweep(new Ray(lens, -Object.Up), LensClearance, length);
        return MathF.Max(MathF.Min(floor, way), 0f);
    }

    /// <summary>The up of the aim, as a sine, from which the lens goes back looking up, and by which it goes all the way.</summary>
    private const float SteepFrom = 0.6f, SteepTo = 0.85f;

    /// <summary>The up of the aim, as a sine, up to which the lens comes down from the place that it has taken.</summary>
    private const float MostUpToComeDown = 0.5f;

    /// <summary>In metres along the picture's up, looking up: the lens goes back at most so far.</summary>
    private const float MostRaise = 1.2f;

    /// <summary>Of the way from the picture's middle to its bottom edge: where the trooper's head stands, looking steeply up.</summary>
    private const float HeadLowInThePicture = 0.8f;

    /// <summary>How fast the lens comes down from the place that it has taken, and goes back up: slower than it follows, so as not to jump.</summary>
    private const float SettlingSharpness = 8f;

    /// <summary>Looking steeply up, faster: a turn there soon brings the lens in under the trooper again.</summary>
    private const float RaisingSharpness = 15f;

    /// <summary>How far the lens stands along the picture's up from the place that it has taken, below, where it came down there.</summary>
    private float settledDrop;

    /// <summary>Whether the lens leapt from one place to another this frame.</summary>
    private bool hasLeapt;

    /// <summary>How far the lens stands aside of where it settled, along the picture's right, to keep the crosshair off the helmet.</summary>
    private float settledAside;

    /// <summary>Where the lens's place stood last frame from the point that it turns about, in the picture's axes.</summary>
    private Vector3? lastPlaceOffset;

    /// <summary>In metres in a frame: a place that moves further has leapt.</summary>
    private const float Leap = 0.5f;

    /// <summary>The face that the picture starts on from where the lens has come down to, if it stands behind one.</summary>
    private Plane? settledFace;

    /// <summary>
    /// A place that the lens takes behind a corner or a wall holds it at the height of the point that it turns about, and near the
    /// trooper the hips then fall out of the bottom of the picture; so may they where there was less room below the lens than its
    /// place wants. From where it stands at last, the lens comes down along the picture's up as far as brings the hips inside the
    /// picture, or the trooper's middle to the picture's middle where it cannot be held whole; looking steeply up, it goes up along it
    /// instead (<see cref="LookingUp"/>), and with the back to a wall on through the wall's face, the picture starting on it, as far as
    /// keeps the hips in the picture, first sinking past what is drawn on the wall's foot (<see cref="SinkLookingUp"/>). Either way
    /// only as far as that leaves the crosshair off the trooper, the lens outside it, room on the way and the picture starting in the
    /// open. It eases towards the most that it may have, and so seldom jumps.
    /// </summary>
    private void SettleTheLens(SceneObject followed, float deltaTime)
    {
        var (lens, wanted, plane) = (Lens, 0f, ShownFace);
        Plane? overhead = null;
        var trooper = bodyClearance >= BodyClearance ? followed.GetInParents<NetworkCharacter>() : null;
        var place = lens;
        var (sink, across) = trooper is not null && plane is null ? SinkLookingUp(trooper, lens) : (Vector3.Zero, null);
        if (trooper is not null && plane is null && Object.Forward.Y < 0f)
        {
            // Looking down, the lens rises at a pace, so that the tilt carries it up without a jump.
            sink = RiseLookingDown(trooper, lens);
            var step = Vector3.Lerp(settledSink, sink, Scalar.Damp(RaisingSharpness, deltaTime)) - settledSink;
            settledSink += step.Length() > RisingPace * deltaTime ? step.Normalized * (RisingPace * deltaTime) : step;
        }
        else
            settledSink = Vector3.Lerp(settledSink, sink, Scalar.Damp(RaisingSharpness, deltaTime));
        if (settledSink.Length() < ObstructionDistanceStep / 10f)
            settledSink = Vector3.Zero;
        lens += settledSink;

        // Across a corner the sink itself goes through the face; on the way back the picture starts on it as long as the lens stands past it.
        if (across is not null)
            sinkFace = across;
        else if (sinkFace is { } crossed && (settledSink == Vector3.Zero || Plane.DotCoordinate(crossed, lens) >= 0f))
            sinkFace = null;
        if (plane is null && sinkFace is not null)
            overhead = sinkFace;
        else if (trooper is not null)
        {
            // A place straight behind the trooper in a corner holds its hips already, as wide as the picture grows there.
            wanted = isInTheCorner ? 0f : DropForTheHips(trooper, lens);
            if (LookingUp(trooper, lens) is var raise && raise > 0f)
                wanted = raise;
            else if (LookingDown(lens) is var lift && lift > 0f)
                wanted = MathF.Max(wanted, LiftShowingTheBody(trooper, lens, lift));

            // Looking up with the back to a wall, the way along the picture's up leads into the wall: the lens goes on through its
            // face, as long as it goes that way or still stands past it.
            if (plane is null && MathF.Max(wanted, settledDrop) > 0f)
                overhead = FaceOverhead(lens, MathF.Max(wanted, settledDrop), trooper);
            if (raise > 0f && (plane ?? overhead) is not null)
                wanted = Scalar.Clamp(HipsKeptIn(trooper, lens), 0f, wanted);

            // Towards where it may stand, so that it seldom has to come back at once. Coming down behind the head, it aims no lower
            // than keeps the crosshair's ring over the helmet, where the hips still fit from there in the picture as wide as the walls
            // let it grow; it eases up there, not at once.
            wanted = MostThatIsClear(lens, wanted, plane ?? overhead, trooper, overhead is not null);
            if (wanted < 0f && MostThatIsClear(lens, wanted, plane ?? overhead, trooper, overhead is not null, overTheHelmet: true) is var over
                && over != wanted && HipsKeptIn(trooper, lens + Object.Up * over, ShownTangent) >= 0f)
                wanted = over;
        }

        // Where the lens leaps from one place to another, it takes its height there at once too, rather than in a second jump.
        var offset = new Vector3(Vector3.Dot(place - Pivot, Object.Right), Vector3.Dot(place - Pivot, Object.Up), Vector3.Dot(place - Pivot, Object.Forward));
        var isLeaping = hasLeapt = lastPlaceOffset is { } last && Vector3.Distance(offset, last) > Leap;
        lastPlaceOffset = offset;
        var sharpness = wanted > 0f || settledDrop > 0f ? RaisingSharpness : SettlingSharpness;
        settledDrop = isLeaping ? wanted : float.Lerp(settledDrop, wanted, Scalar.Damp(sharpness, deltaTime));
        if (plane is null && settledDrop < 0f)
            settledDrop = MathF.Min(MathF.Max(settledDrop, -RoomBelow(lens, -settledDrop)), 0f);
        else if (settledDrop > 0f)
            settledDrop = overhead is { } above ? WayThrough(new Ray(lens, Object.Up), settledDrop, wanted, above)
                : plane is { } wall && Plane.DotCoordinate(wall, lens) < 0f ? Clear(new Ray(lens, Object.Up), settledDrop, wall)
                : Sweep(new Ray(lens, Object.Up), FollowClearance, settledDrop);

        settledDrop = MostThatIsClear(lens, settledDrop, plane ?? overhead, trooper ?? followed.GetInParents<NetworkCharacter>(), overhead is not null);
        settledFace = overhead ?? (plane is { } face && settledDrop != 0f ? Ahead(face, lens + Object.Up * settledDrop) : plane);

        // Where the lens has come down beside the head, the crosshair's line may pass just outside its box and so over the edge of the
        // helmet as drawn: the lens goes that little further aside, away from the head, where the way there is clear.
        var settled = lens + Object.Up * settledDrop;
        var aside = trooper is not null && elsewhere is not null ? AsideOfTheHelmet(trooper, settled) : 0f;
        settledAside = isLeaping ? aside : float.Lerp(settledAside, aside, Scalar.Damp(SettlingSharpness, deltaTime));
        for (var step = 0; step < 3 && trooper is not null && settledAside != 0f && !CanNarrow(trooper, settled, settledAside, cut: settledFace); step++)
            settledAside = step == 2 ? 0f : settledAside * (step == 0 ? 2f / 3f : 1f / 2f);
        if (trooper is null || MathF.Abs(settledAside) < ObstructionDistanceStep / 10f)
            settledAside = 0f;
    }

    /// <summary>
    /// How far along the picture's up the lens comes down from there, once it has settled, to bring the trooper's hips inside the
    /// bottom of the picture, or its middle to the picture's middle where it cannot be held whole; 0 looking up, where the way down
    /// leads in under the trooper, towards what it stands on.
    /// </summary>
    private float DropForTheHips(NetworkCharacter trooper, Vector3 lens)
    {
        var (top, hips) = (trooper.CharacterCommon.HeadHintTransform.Position + Vector3.Up * HelmetOverHint, trooper.Object.Position + Vector3.Up * HipsHeight);
        var (topDepth, hipsDepth) = (Vector3.Dot(top - lens, Object.Forward), Vector3.Dot(hips - lens, Object.Forward));
        if (MathF.Min(topDepth, hipsDepth) <= Camera.Near || Object.Forward.Y >= MostUpToComeDown)
            return 0f;

        var edge = MathF.Tan(Camera.FieldOfView * Scalar.DegToRad / 2f) * (1f - 2f * FrameMargin);
        var (high, low) = (Vector3.Dot(top - lens, Object.Up) / topDepth, Vector3.Dot(hips - lens, Object.Up) / hipsDepth);
        var (least, most) = (-edge - low, edge - high);
        var shift = least <= most ? MathF.Max(least, 0f) : (least + most) / 2f;
        return Scalar.Clamp(-shift * hipsDepth, -MostDrop, 0f);
    }

    /// <summary>In metres: the crosshair's line passes the helmet as drawn by this much more, so that the crosshair's ring stays off it.</summary>
    private const float RingPastTheHelmet = 0.08f;

    /// <summary>
    /// How far along the picture's right the lens goes from there so that the crosshair's line, which passes beside the head's box,
    /// passes clear of the helmet as drawn and of the crosshair's ring; 0 where it passes clear already or meets the box.
    /// </summary>
    private float AsideOfTheHelmet(NetworkCharacter trooper, Vector3 lens)
    {
        var head = trooper.AimAssistantTarget.HeadCollider.Bounds;
        var to = head.Center - lens;
        var (aside, up) = (Vector3.Dot(to, Object.Right), Vector3.Dot(to, Object.Up));
        var (box, clear) = (head.Size.X / 2f, head.Size.X / 2f + HelmetPastTheBox + RingPastTheHelmet);
        var gap = MathF.Sqrt(aside * aside + up * up);
        if (Vector3.Dot(to, Object.Forward) <= 0f || gap < box || gap >= clear)
            return 0f;

        return aside - MathF.Sign(aside) * MathF.Sqrt(clear * clear - up * up);
    }

    /// <summary>
    /// Whether the crosshair's line passes over the head's box, straight over it, nearer than the helmet as drawn and the crosshair's
    /// ring: there the lens cannot go aside of the head as it does beside it, and a lens come down behind the head puts the ring on the
    /// helmet's top.
    /// </summary>
    private bool IsRightOverTheHelmet(Vector3 lens, NetworkCharacter trooper)
    {
        var head = trooper.AimAssistantTarget.HeadCollider.Bounds;
        var to = head.Center - lens;
        var (aside, below, box) = (Vector3.Dot(to, Object.Right), -Vector3.Dot(to, Object.Up), head.Size.X / 2f);
        return Vector3.Dot(to, Object.Forward) > 0f && MathF.Abs(aside) < box && below > 0f && below < box + HelmetPastTheBox + RingPastTheHelmet;
    }

    /// <summary>Where the lens stands from its place, below it, where it sank looking steeply up.</summary>
    private Vector3 settledSink;

    /// <summary>The face that the picture starts on where the lens sank through it across a corner, while it stands past it.</summary>
    private Plane? sinkFace;

    /// <summary>In metres: across a corner, the lens goes through the one wall, aside in it and down by steps of so much, each so far at most.</summary>
    private const float AcrossStep = 0.1f, MostAcross = 0.8f;

    /// <summary>
    /// Looking steeply up with the back to a wall, the way back from the point that the lens turns about runs down along the wall's
    /// foot, and what is drawn on it, a plinth, a sill's moulding or a railing's base, holds the lens short, up by the trooper's
    /// hips, from where the picture holds only the raised arm; in a corner, or where the way leans into the wall, the wall itself
    /// holds it so. Where the lens, further down as the solids leave it, back along the aim or, where the wall holds it even there,
    /// straight down along the wall, then goes up through the wall's face and shows the trooper from behind, it sinks so far first:
    /// from low down, the way up goes far enough back before the hips leave the picture. Where that way, seen aslant, would leave
    /// the hips just short of the face, the lens sinks as near the face as the solids let it. In a corner too tight for either, the
    /// way up crosses both walls: the lens goes from the corner's edge through the one wall along the other's face, and low behind
    /// the trooper inside it, the picture starting on the face that it went through (<see cref="AcrossTheCorner"/>). Where to, from its place, and the face that the picture
    /// then starts on where the sink itself goes through it; nowhere else.
    /// </summary>
    private (Vector3 Sink, Plane? Across) SinkLookingUp(NetworkCharacter trooper, Vector3 lens)
    {
        var steep = Scalar.SmoothStep(Scalar.InverseLerp(SteepFrom, SteepTo, Object.Forward.Y));
        var room = DefaultDistance - Vector3.Dot(Pivot - lens, Object.Forward);
        if (steep <= 0f || room <= ObstructionDistanceStep)
            return (Vector3.Zero, null);

        foreach (var way in (ReadOnlySpan<Vector3>)[-Object.Forward, Vector3.Down])
        {
            var down = new Ray(lens, way);
            var reach = PhysicsWorld.SphereCast(down, LensClearance, out var hit, room, LayerMask, hitsTriggers: false) ? hit.Distance : room;
            if (PhysicsWorld.Raycast(down, out hit, reach + LensClearance, LayerMask, hitsTriggers: false))
                reach = MathF.Min(reach, hit.Distance - LensClearance);
            var sink = (reach - ObstructionDistanceStep) * steep;
            if (sink <= ObstructionDistanceStep)
                continue;

            var deep = lens + way * sink;
            if (LookingUp(trooper, deep) is not (> 0f and var raise) || FaceOverhead(deep, raise, trooper) is not { } face)
                break;

            // From there, or, where the way up would leave the hips out of the picture just short of the face, from as near the
            // face as the solids let it stand: the way up then crosses the face sooner.
            var toward = -face.Normal;
            var gap = MathF.Max(Plane.DotCoordinate(face, deep), 0f);
            var slide = PhysicsWorld.SphereCast(new Ray(deep, toward), LensClearance, out var wall, gap, LayerMask, hitsTriggers: false) ? wall.Distance : gap;
            foreach (var near in (ReadOnlySpan<float>)[0f, MathF.Max(slide - ObstructionDistanceStep, 0f)])
            {
                var from = deep + toward * near;
                var through = MostThatIsClear(from, Scalar.Clamp(HipsKeptIn(trooper, from), 0f, raise), face, trooper, isOverhead: true);
                if (Plane.DotCoordinate(face, from + Object.Up * through) < 0f)
                    return (from - lens, null);
            }

            return AcrossTheCorner(trooper, deep, face) is (var place, var cut) ? (place - lens, cut) : (Vector3.Zero, null);
        }

        return (Vector3.Zero, null);
    }

    /// <summary>
    /// Looking steeply up with the back in a corner, from where the lens has sunk to the corner's edge: the way up there runs into
    /// the edge, through both walls, and the picture can start on one face only. Along the one wall's face through the other wall,
    /// then inside that wall away from the first face and down towards the floor, the lens stands low behind the trooper and a little
    /// aside, in front of the one face and behind the other, from where the whole trooper is seen from behind and below, off the
    /// crosshair, past the face that the picture starts on and with the picture starting in the open. Either wall may be the one that
    /// it goes through. Where the lens stands, and the face; none where no such place is found.
    /// </summary>
    private (Vector3 Lens, Plane Face)? AcrossTheCorner(NetworkCharacter trooper, Vector3 deep, Plane overhead)
    {
        var along = Object.Up - overhead.Normal * Vector3.Dot(Object.Up, overhead.Normal);
        if (along.LengthSquared() < 1e-4f || FaceAlong(new Ray(deep, along.Normalized), MostAcross, trooper) is not { } other)
            return null;

        (Vector3 Lens, Plane Face)? best = null;
        var least = float.MaxValue;
        var floor = trooper.Object.Position.Y;
        foreach (var (through, beside) in (ReadOnlySpan<(Plane, Plane)>)[(overhead, other), (other, overhead)])
        {
            // Into the one wall along the other's face, and away from that face along the first, where the picture's side that
            // looks across the corner would start inside the other wall.
            var (way, away) = (-through.Normal + beside.Normal * Vector3.Dot(through.Normal, beside.Normal), beside.Normal - through.Normal * Vector3.Dot(beside.Normal, through.Normal));
            if (way.LengthSquared() < 1e-4f || away.LengthSquared() < 1e-4f)
                continue;

            (way, away) = (way.Normalized, away.Normalized);
            var reach = Clear(new Ray(deep, way), MostAcross, through);
            for (var gone = AcrossStep; gone <= reach; gone += AcrossStep)
            {
                var inside = deep + way * gone;
                for (var aside = 0f; aside <= MostAcross; aside += AcrossStep)
                {
                    for (var down = 0f; down <= inside.Y - floor; down += AcrossStep)
                    {
                        var lens = inside + away * aside + Vector3.Down * down;
                        // The place that frames the trooper with the most room round it, and so least huge.
                        if (Plane.DotCoordinate(through, lens) >= 0f || FromMiddleLine(trooper, lens) < OutsideTheBody + LensClearance
                            || FillFromAcross(trooper, lens) is not (<= 1f and var fill) || fill >= least)
                            continue;

                        var (path, length) = (lens - inside, Vector3.Distance(lens, inside));
                        if (Clear(new Ray(inside, path), length, through) < length - ObstructionDistanceStep
                            || !IsSettledClear(deep, lens, through, trooper, isOverhead: true) || IsOnTheCrosshair(lens, trooper, HelmetPastTheBox, asDrawn: true))
                            continue;

                        (best, least) = ((lens, through), fill);
                    }
                }
            }
        }

        return best;
    }

    /// <summary>
    /// How far from there the trooper's head, hips and shoulders reach out from the picture's middle, as a share of the way to its
    /// margins: up to 1 they are inside; infinite where one is behind the lens.
    /// </summary>
    private float FillFromAcross(NetworkCharacter trooper, Vector3 lens) => FillAt(trooper, lens, MathF.Tan(Camera.FieldOfView * Scalar.DegToRad / 2f));

    /// <summary>As <see cref="FillFromAcross"/>, in a picture whose half height has the tangent.</summary>
    private float FillAt(NetworkCharacter trooper, Vector3 lens, float tangent) => FillAt(Figure(trooper), lens, tangent);

    /// <summary>As <see cref="FillFromAcross"/>, for the points of the trooper's figure, in a picture whose half height has the tangent.</summary>
    private float FillAt(ReadOnlySpan<Vector3> figure, Vector3 lens, float tangent)
    {
        var edge = tangent * (1f - 2f * FrameMargin);
        var fill = 0f;
        foreach (var point in figure)
        {
            var to = point - lens;
            var depth = Vector3.Dot(to, Object.Forward);
            if (depth <= Camera.Near)
                return float.PositiveInfinity;
            fill = MathF.Max(fill, MathF.Max(MathF.Abs(Vector3.Dot(to, Object.Up)) / (edge * depth), MathF.Abs(Vector3.Dot(to, Object.Right)) / (edge * Camera.Aspect * depth)));
        }

        return fill;
    }

    /// <summary>
    /// Looking steeply down, the way back from the point that the lens turns about leads up and back, and with the back to a wall or
    /// the map's edge, or under what is drawn over the trooper's head, it is held within a step: the lens then stands just over the
    /// head, from where the picture holds only the helmet's top, or inside the trooper. It goes on from there straight up, or, where
    /// that is held too, up and back behind the trooper and aside, as far as there is room and until it stands
    /// <see cref="LeastRoom"/> back along the aim, wherever the trooper's head and middle are seen from there inside the picture as
    /// wide as it grows, off the crosshair, and the picture starts in the open: the trooper then stands low in the picture, its
    /// head, shoulders and gun seen from above. Where the lens, held where it is, already holds the trooper above the picture's
    /// bottom row, a way that takes the trooper down into it, as the way straight up does where a tomb or a wall stands right behind
    /// and the lens goes forward over the head, is passed over for the first that keeps it above the row, and without one the lens
    /// stays. Where to, from its place.
    /// </summary>
    private Vector3 RiseLookingDown(NetworkCharacter trooper, Vector3 lens)
    {
        var steep = Scalar.SmoothStep(Scalar.InverseLerp(SteepFrom, SteepTo, -Object.Forward.Y));
        var shortOf = LeastRoom - Vector3.Dot(Pivot - lens, Object.Forward);
        if (steep <= 0f || shortOf <= ObstructionDistanceStep)
            return Vector3.Zero;

        if (RiseAlongAWay(trooper, lens, steep, shortOf, aboveTheBottomRow: false) is not { } first)
            return Vector3.Zero;
        if (!IsAboveTheBottomRow(lens, trooper) || IsAboveTheBottomRow(lens + first, trooper))
            return first;
        return RiseAlongAWay(trooper, lens, steep, shortOf, aboveTheBottomRow: true) ?? Vector3.Zero;
    }

    /// <summary>
    /// Where to from there along the first of the ways up and back, as far as there is room and until it stands
    /// <see cref="LeastRoom"/> back along the aim, from where the trooper is seen from above, and above the picture's bottom row
    /// where asked; none where there is no such place.
    /// </summary>
    private Vector3? RiseAlongAWay(NetworkCharacter trooper, Vector3 lens, float steep, float shortOf, bool aboveTheBottomRow)
    {
        var (back, right) = (-Object.Forward.Flat.Normalized, Object.Right * followSide);
        foreach (var lean in RisingWays)
        {
            var way = (Vector3.Up + back * lean.X + right * lean.Y).Normalized;
            var gain = Vector3.Dot(way, -Object.Forward);
            var room = RoomOnTheWayUp(new Ray(lens, way), MathF.Min(shortOf / gain, MostRise)) - ObstructionDistanceStep;
            foreach (var share in (ReadOnlySpan<float>)[1f, 0.75f, 0.5f, 0.35f])
            {
                var rise = room * share;
                var to = lens + way * (rise * steep);
                if (rise > LensRoom && IsSeenFromAbove(to, trooper) && (!aboveTheBottomRow || IsAboveTheBottomRow(to, trooper)))
                    return to - lens;
            }
        }

        return null;
    }

    /// <summary>Of the picture's height: along its bottom the health panel and the skill buttons cover the picture.</summary>
    private const float BottomRow = 0.15f;

    /// <summary>
    /// Whether the trooper's head, shoulders and hips stand inside the picture from there, as wide as it may grow, the hips above
    /// <see cref="BottomRow"/>, with the lens outside the trooper.
    /// </summary>
    private bool IsAboveTheBottomRow(Vector3 lens, NetworkCharacter trooper)
    {
        var tangent = WidestTangent;
        var hips = Object.DirectionToLocal(trooper.Object.Position + Vector3.Up * HipsHeight - lens);
        return FromMiddleLine(trooper, lens) >= OutsideTheBody + LensClearance && FillAt(trooper, lens, tangent) <= 1f
            && hips.Z > Camera.Near && hips.Y / hips.Z >= -tangent * (1f - 2f * BottomRow);
    }

    /// <summary>
    /// Ways up from where the lens is held looking down, as how far each leans back behind the trooper and aside over its shoulder for
    /// a metre up, the likeliest first.
    /// </summary>
    private static readonly Vector2[] RisingWays = [new(0f, 0f), new(1f, 1f), new(2f, 1f), new(1f, -1f), new(2f, -1f), new(2f, 0f)];

    /// <summary>In metres a second: looking down, the lens rises and comes back no faster, a little less than reads as a jump.</summary>
    private const float RisingPace = 12f;

    /// <summary>In metres: looking down, the lens rises at most so far from where it is held.</summary>
    private const float MostRise = 2f;

    /// <summary>
    /// How far along the ray a ball round the lens goes before it touches a solid or the map's edge. What is drawn outside the solids
    /// it passes, as it rises out of the arms of a cactus that hold it at the trooper's head: only where it stops keeps clear of that.
    /// </summary>
    private float RoomOnTheWayUp(Ray ray, float length)
    {
        var reach = PhysicsWorld.SphereCast(ray, LensClearance, out var hit, length, LayerMask, hitsTriggers: false) ? hit.Distance : length;
        if (PhysicsWorld.Raycast(ray, out hit, reach + LensClearance, WithTheEdge, hitsTriggers: false))
            reach = MathF.Min(reach, hit.Distance - LensClearance);
        return MathF.Max(reach, 0f);
    }

    /// <summary>
    /// Whether, from a lens over the trooper, its head and middle are seen past what is solid or drawn, the top of its head, its hips
    /// and its shoulders stand inside the picture as wide as it grows, the crosshair passes clear of the helmet, the lens is outside
    /// the trooper and clear of what is drawn, and the picture starts in the open with nothing right in front of it.
    /// </summary>
    private bool IsSeenFromAbove(Vector3 lens, NetworkCharacter trooper)
    {
        if (FromMiddleLine(trooper, lens) < OutsideTheBody + LensClearance || IsOnTheCrosshair(lens, trooper, HelmetPastTheBox, asDrawn: true)
            || LensHull.Current is not { } hull)
            return false;

        var drawn = new List<Bounds>();
        hull.Gather(new Bounds(lens, lens).Grow(LensClearance), drawn);
        if (drawn.Count > 0)
            return false;

        var edge = WidestTangent * (1f - 2f * FrameMargin);
        foreach (var point in Figure(trooper))
        {
            var local = Object.DirectionToLocal(point - lens);
            if (local.Z <= Camera.Near || MathF.Abs(local.X / local.Z) > edge * Camera.Aspect || MathF.Abs(local.Y / local.Z) > edge)
                return false;
        }

        var common = trooper.CharacterCommon;
        foreach (var point in (ReadOnlySpan<Vector3>)[common.HeadHintTransform.Position, common.BodyHintTransform.Position])
        {
            var way = new Ray(lens, point - lens);
            var length = Vector3.Distance(point, lens);
            if (hull.Raycast(way, length, out _) || PhysicsWorld.Raycast(way, out _, length, LayerMask, hitsTriggers: false))
                return false;
        }

        return IsOpenAhead(lens) && !CornersInAWall(lens);
    }

    /// <summary>
    /// The face of a wall that the way from the lens along the picture's up meets within the length, if the trooper stands in front
    /// of it: looking up with the back to the wall, that way leans back into it. A post or a pillar is passed beside rather than
    /// through. The face is moved a little into its wall, or out to what is drawn out of it on the way. The map's edge is such a face
    /// too, where the trooper stands with its back to it.
    /// </summary>
    private Plane? FaceOverhead(Vector3 lens, float length, NetworkCharacter trooper) => FaceAlong(new Ray(lens, Object.Up), length, trooper);

    /// <summary>As <see cref="FaceOverhead"/>, along any way.</summary>
    private Plane? FaceAlong(Ray ray, float length, NetworkCharacter trooper)
    {
        if (!PhysicsWorld.Raycast(ray, out var hit, length, WithTheEdge, hitsTriggers: false)
            || MathF.Abs(hit.Normal.Y) > MostLean || Vector3.Dot(hit.Normal, ray.Direction) >= 0f
            || hit.Collider.Bounds.Size is var size && MathF.Max(size.X, size.Z) <= PostWidth)
            return null;

        var at = LensHull.Current is { } hull && hull.Raycast(ray, hit.Distance, out var drawn) ? ray.At(drawn) : hit.Point;
        var plane = new Plane(hit.Normal, FaceNudge - Vector3.Dot(hit.Normal, at));
        return Plane.DotCoordinate(plane, trooper.Object.Position) >= BodyRadius ? plane : null;
    }

    /// <summary>
    /// How far along the ray from the lens, up to the length, the lens goes through the face overhead: up to the face, which the way
    /// met first, keeping <see cref="FollowClearance"/> from it, and past it through what lies wholly behind the face. Near the face,
    /// where the picture would start inside the wall, it stands just past the face while it goes through, and short of it else.
    /// </summary>
    private float WayThrough(Ray ray, float length, float wanted, Plane face)
    {
        var rate = -Plane.DotNormal(face, ray.Direction);
        var across = rate > 0f ? MathF.Max(Plane.DotCoordinate(face, ray.Origin), 0f) / rate : float.MaxValue;
        var (before, start) = (MathF.Max(across - FollowClearance / MathF.Max(rate, 0.1f), 0f), across + PastTheFace);
        if (length <= before)
            return length;
        if (length < start)
            return wanted >= start ? start : before;
        return start + Clear(new Ray(ray.At(start), ray.Direction), length - start, face);
    }

    /// <summary>
    /// Looking steeply up, the floor holds the lens in under the trooper, which then shows only the underside of its arm and gun. The
    /// picture's up then leans back over the floor: the lens goes up along it, and so back from the trooper, until the trooper's head
    /// stands <see cref="HeadLowInThePicture"/> of the way down from the middle to the bottom, seen from behind. How far, along the
    /// picture's up; 0 while it looks less steeply up.
    /// </summary>
    private float LookingUp(NetworkCharacter trooper, Vector3 lens)
    {
        var steep = Scalar.SmoothStep(Scalar.InverseLerp(SteepFrom, SteepTo, Object.Forward.Y));
        var head = trooper.CharacterCommon.HeadHintTransform.Position;
        var depth = Vector3.Dot(head - lens, Object.Forward);
        if (steep <= 0f || depth <= Camera.Near)
            return 0f;

        var edge = MathF.Tan(Camera.FieldOfView * Scalar.DegToRad / 2f) * (1f - 2f * FrameMargin);
        var now = Vector3.Dot(head - lens, Object.Up) / depth;
        return Scalar.Clamp((now + edge * HeadLowInThePicture) * depth, 0f, MostRaise) * steep;
    }

    /// <summary>
    /// How far along the picture's up the lens may go and still hold the trooper's hips inside the bottom of the picture as wide as it
    /// grows: behind a wall, it stands no lower than the floor in front, and back there it would look up at them from below.
    /// </summary>
    private float HipsKeptIn(NetworkCharacter trooper, Vector3 lens, float? tangent = null)
    {
        var hips = trooper.Object.Position + Vector3.Up * HipsHeight;
        var depth = Vector3.Dot(hips - lens, Object.Forward);
        return depth > Camera.Near ? (Vector3.Dot(hips - lens, Object.Up) / depth + (tangent ?? WidestTangent) * (1f - 2f * FrameMargin)) * depth : 0f;
    }

    /// <summary>In metres along the picture's bottom edge: looking down, what the lens stands over keeps this far from it.</summary>
    private const float ClearUnderTheLens = 0.6f;

    /// <summary>
    /// Looking steeply down, the bottom of the picture looks back and down past the lens, and with the back to a wall it meets the
    /// wall's face, its plinth or its sill close to the lens, which lies as a slab across the picture. The picture's up then
    /// runs out from the wall towards the trooper: the lens goes along it until the bottom edge of the picture meets nothing nearer
    /// than <see cref="ClearUnderTheLens"/>. How far, along the picture's up; 0 while it looks less steeply down or nothing is near.
    /// </summary>
    private float LookingDown(Vector3 lens)
    {
        var steep = Scalar.SmoothStep(Scalar.InverseLerp(SteepFrom, SteepTo, -Object.Forward.Y));
        if (steep <= 0f)
            return 0f;

        var tan = WidestTangent;
        var (down, right) = (-Object.Up * tan, Object.Right * tan * Camera.Aspect);
        var most = 0f;
        foreach (var edge in (ReadOnlySpan<Vector3>)[down, down - right, down + right, down * 0.5f, down * 0.5f - right, down * 0.5f + right])
        {
            var way = (Object.Forward + edge).Normalized;
            if (!PhysicsWorld.Raycast(new Ray(lens, way), out var hit, ClearUnderTheLens, WithTheEdge, hitsTriggers: false))
                continue;

            // Along the picture's up the lens draws away from the face that the edge meets, as fast as the rate shows.
            var (away, closing) = (Vector3.Dot(Object.Up, hit.Normal), -Vector3.Dot(way, hit.Normal));
            if (away > 0.1f && closing > 0f)
                most = MathF.Max(most, (ClearUnderTheLens - hit.Distance) * closing / away);
        }

        return MathF.Min(most, MostRaise) * steep;
    }

    /// <summary>
    /// Looking steeply down, the picture's up runs forward over the trooper, and the lift along it takes the trooper down to the
    /// picture's bottom edge: where the lens holds it above <see cref="BottomRow"/>, only as much of the lift as keeps it there.
    /// </summary>
    private float LiftShowingTheBody(NetworkCharacter trooper, Vector3 lens, float lift)
    {
        if (!IsAboveTheBottomRow(lens, trooper))
            return lift;

        for (var share = 1f; share > 0.05f; share -= 0.25f)
        {
            if (IsAboveTheBottomRow(lens + Object.Up * (lift * share), trooper))
                return lift * share;
        }

        return 0f;
    }

    /// <summary>As much of the way along the picture's up as the lens may go.</summary>
    private float MostThatIsClear(Vector3 lens, float along, Plane? plane, NetworkCharacter? trooper, bool isOverhead = false, bool overTheHelmet = false)
    {
        for (var share = 1f; along != 0f && share > 0.05f; share -= 0.1f)
        {
            if (IsSettledClear(lens, lens + Object.Up * (along * share), plane, trooper, isOverhead)
                && !(overTheHelmet && trooper is not null && IsRightOverTheHelmet(lens + Object.Up * (along * share), trooper)))
                return along * share;
        }

        return 0f;
    }

    /// <summary>
    /// Whether the lens may come down from where it stands to there: the crosshair off the trooper, the lens no nearer the trooper's
    /// middle line than it may stand, and the picture starting in the open, on the face of a wall that it stands behind, or in front
    /// of it, with nothing between.
    /// </summary>
    private bool IsSettledClear(Vector3 from, Vector3 lens, Plane? plane, NetworkCharacter? trooper, bool isOverhead = false)
    {
        if (trooper is not null)
        {
            var least = MathF.Min(FromMiddleLine(trooper, from), OutsideTheBody + LensClearance);
            if (IsOnTheCrosshair(lens, trooper) || FromMiddleLine(trooper, lens) < least)
                return false;
        }

        // On its way through a face overhead, short of the face, the way to it is clear; past it, the picture starts on the face itself,
        // and the trooper's head and body are seen from there.
        if (isOverhead && plane is { } overhead)
            return Plane.DotCoordinate(overhead, lens) >= 0f
                || StartsInTheOpen(lens, overhead) && StartsInTheOpen(lens, overhead, WidestTangent) && (trooper is null || IsSeenPast(lens, overhead, trooper));

        return plane is { } wall
            ? StartsInTheOpen(lens, Ahead(wall, lens)) && StartsInTheOpen(lens, Ahead(wall, lens), ShownTangent)
            : IsOpenAhead(lens) && TestClipPlane(lens) is null;
    }

    /// <summary>Half the height of the picture, as a tangent, as wide as the walls let it grow last frame.</summary>
    private float ShownTangent => MathF.Tan(Camera.FieldOfView * Scalar.DegToRad / 2f) * MathF.Max(widening, 1f);

    /// <summary>Whether nothing stands between the face that the picture starts on and the trooper's head or body.</summary>
    private bool IsSeenPast(Vector3 lens, Plane face, NetworkCharacter trooper)
    {
        foreach (var point in (ReadOnlySpan<Vector3>)[trooper.CharacterCommon.HeadHintTransform.Position, trooper.CharacterCommon.BodyHintTransform.Position])
        {
            if (PhysicsWorld.Linecast(SightFrom(lens, face, point), point, out _, LayerMask, hitsTriggers: false))
                return false;
        }

        return true;
    }

    /// <summary>How far the point stands from the trooper's upright middle line, between its feet and its head.</summary>
    private static float FromMiddleLine(NetworkCharacter trooper, Vector3 point)
    {
        var (feet, head) = (trooper.Object.Position, trooper.CharacterCommon.HeadHintTransform.Position);
        return Vector3.Distance(point, feet with { Y = Scalar.Clamp(point.Y, feet.Y, head.Y) });
    }

    private bool IsClearBelow(Vector3 lens) => face is { } plane
        ? StartsInTheOpen(lens, Ahead(plane, lens))
        : IsOpenAhead(lens) && TestClipPlane(lens) is null;

    /// <summary>In metres past the head's box: the drawn helmet stands out of it a little, and a lens coming down keeps the line off that too.</summary>
    private const float HelmetPastTheBox = 0.05f;

    /// <summary>
    /// In metres round what is drawn of the trooper that the crosshair's line passes at least: the crosshair's middle and the inner
    /// ends of its arms stay clear of the outline.
    /// </summary>
    private const float DrawnClearance = 0.03f;

    /// <summary>
    /// Whether the crosshair's line from the lens meets the trooper's head or body, or passes nearer the head than the margin, or, as
    /// drawn, meets what is drawn of the trooper as it is posed: its shoulders stand square out of the round body, and its helmet out
    /// of the head.
    /// </summary>
    private bool IsOnTheCrosshair(Vector3 lens, NetworkCharacter trooper, float margin = 0f, bool asDrawn = false, float clearance = DrawnClearance)
    {
        var target = trooper.AimAssistantTarget;
        var aim = new Ray(lens, Object.Forward);
        var head = target.HeadCollider.Bounds;
        if (Gap(aim, head.Center, head.Center) < head.Size.X / 2f + margin)
            return true;

        var body = target.BodyCollider.Bounds;
        var radius = body.Size.X / 2f;
        if (Gap(aim, body.Center with { Y = body.Min.Y + radius }, body.Center with { Y = body.Max.Y - radius }) < radius)
            return true;

        if (!asDrawn)
            return false;

        foreach (var mesh in trooper.CharacterCommon.TrooperAvatar.Meshes)
        {
            if (mesh is SkinnedRenderer { IsRunning: true } posed && posed.Raycast(aim, AimReach, clearance) is not null)
                return true;
        }

        return false;
    }

    /// <summary>In metres from the lens: the trooper stands nearer than this wherever the lens is.</summary>
    private const float AimReach = 10f;
}
