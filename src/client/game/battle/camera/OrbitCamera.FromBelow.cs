namespace Corvane.FieldStrike.Client.Battle;

public sealed partial class OrbitCamera
{
    /// <summary>
    /// In metres along the ground from the trooper's head to the lens, looking steeply up: nearer, the lens stands under the raised
    /// arm, and the line of the crosshair, which rises nearly straight up, runs up the trooper's back and pack.
    /// </summary>
    private const float UnderTheArm = 0.6f;

    /// <summary>
    /// In degrees of the head's rise over the lens, looking steeply up: steeper, the lens stands so low under the trooper, however far
    /// along the ground, that the raised arm and gun fill a side of the picture with the head beyond them.
    /// </summary>
    private const float SteepUnder = 56f;

    /// <summary>In degrees: a place in the open low behind the trooper is taken only where the head rises at least so much less over it.</summary>
    private const float OpenGain = 4f;

    /// <summary>
    /// In metres in a frame: a place in the open further from the place low behind the trooper taken last frame is passed over, and
    /// the lens goes back to where the rest of the camera settles it at a pace instead of leaping across.
    /// </summary>
    private const float OpenStep = 0.3f;

    /// <summary>
    /// In metres from the trooper's feet: the places tried low behind it, back along the ground from it, aside and up. Low and far
    /// back the trooper is seen most from behind; nearer and higher the hips fall out of the bottom of the picture.
    /// </summary>
    private static readonly float[] LowBack = [0.5f, 0.6f, 0.7f, 0.8f, 0.9f, 1f, 1.1f, 1.2f, 1.3f],
        LowAside = [-0.9f, -0.75f, -0.6f, -0.45f, -0.3f, -0.15f, 0f, 0.15f, 0.3f, 0.45f, 0.6f, 0.75f, 0.9f],
        LowUp = [0.08f, 0.2f, 0.35f, 0.5f, 0.7f];

    /// <summary>
    /// In metres from the trooper's feet, back and to its right: where no place low behind it holds the lens, places further aside,
    /// and nearer its back, level with it or a little in front. So with the back right against a brazier's round bowl, which reaches
    /// out on either side as far as the nearer places, and faced straight into a tall corner, where from behind one wall the picture's
    /// side that looks across the corner starts inside the other wall unless the lens stands well aside along the first.
    /// </summary>
    private static readonly float[] NearBack = [-0.2f, -0.1f, 0f, 0.1f, 0.2f, 0.3f, 0.4f], FarAside = [-1.2f, -1.05f, 1.05f, 1.2f];

    /// <summary>The places tried low behind the trooper, as back and aside from its feet, and those tried beside it where none of them holds the lens.</summary>
    private static readonly (float Back, float Aside)[] LowBehind = Grid(LowBack, LowAside),
        LowBeside = [.. Grid(NearBack, LowAside), .. Grid(NearBack, FarAside), .. Grid(LowBack, FarAside)];

    private static (float Back, float Aside)[] Grid(float[] backs, float[] asides) => [.. backs.SelectMany(b => asides.Select(s => (b, s)))];

    /// <summary>In metres over the feet, and in degrees from straight back, the ways along which the faces round the trooper are looked for.</summary>
    private static readonly float[] FaceHeights = [0.3f, 0.95f], FaceTurns = [0f, -35f, 35f, -70f, 70f, -100f, 100f];

    /// <summary>In metres: a face further from the trooper's middle line than this holds no lens close behind the trooper.</summary>
    private const float FaceNear = 1.3f;

    /// <summary>
    /// Of the way from the picture's middle to its margins at its widest: the trooper fills no more from a place low behind it, so
    /// that the hips stay inside the picture's bottom while it widens.
    /// </summary>
    private const float LowFill = 0.9f;

    /// <summary>
    /// In degrees of the head's rise over the lens: what a place on another face than the one the lens stands behind, and a metre
    /// from the place taken last frame, cost against a place from which the trooper is seen more from behind.
    /// </summary>
    private const float OtherFaceCost = 10f, MovingCost = 20f;

    /// <summary>
    /// In metres a second: the lens goes low behind the trooper and back no faster than this, on top of how the rest of the camera
    /// moves it meanwhile, so that the two together do not read as a jump.
    /// </summary>
    private const float LowPace = 7f;

    /// <summary>How many of the likeliest places low behind the trooper are looked at in full in a frame.</summary>
    private const int LowTries = 60;

    /// <summary>Where the lens stands low behind the trooper, from its feet, and the face that it stands behind there, if any.</summary>
    private Vector3? lowOffset;
    private Plane? lowFace;

    /// <summary>How far the lens has gone from where the rest of the camera settles it to the place low behind the trooper, from 0 to 1.</summary>
    private float lowWeight;

    /// <summary>The places tried low behind the trooper this frame, and the faces round it.</summary>
    private readonly List<(float Cost, Vector3 Lens, Plane Face, float Fill)> lowTried = [];
    private readonly List<Plane> lowFaces = [];

    /// <summary>
    /// Where the lens stands this frame: where the rest of the camera settles it, or, looking steeply up where that shows the trooper
    /// from right under it, low behind it (<see cref="FromBehindAndBelow"/>). It goes there and back at a pace that does not read as a
    /// jump, along with the trooper and the turns. On the way there and back, the picture starts on the face, or in front of the lens
    /// where it stands short of the face, wherever that starts in the open.
    /// </summary>
    private Vector3 BehindAndBelow(SceneObject followed, Vector3 settled, float deltaTime)
    {
        var trooper = bodyClearance >= BodyClearance ? followed.GetInParents<NetworkCharacter>() : null;
        var place = trooper is not null ? FromBehindAndBelow(trooper, settled, settledFace) : null;
        if (trooper is not null && place is (var at, var face))
            (lowOffset, lowFace) = (at - trooper.Object.Position, face);
        if (trooper is null || lowOffset is not { } offset)
        {
            (lowOffset, lowFace, lowWeight) = (null, null, 0f);
            return settled;
        }

        var target = trooper.Object.Position + offset;
        var gap = Vector3.Distance(settled, target);
        var step = gap > ObstructionDistanceStep ? LowPace * deltaTime / gap : 1f;
        lowWeight = Scalar.Clamp(lowWeight + (place is null ? -step : step), 0f, 1f);
        if (lowWeight <= 0f)
        {
            (lowOffset, lowFace) = (null, null);
            return settled;
        }

        // Where the picture from on the way would start inside a wall, as a quick turn may make it, the lens goes the rest of the way at
        // once.
        var lens = Vector3.Lerp(settled, target, lowWeight);
        if (lowFace is { } behind && Ahead(behind, lens) is var cut && StartsInTheOpen(lens, cut))
            settledFace = cut;
        else if (lowFace is null && lowWeight >= 1f)
            settledFace = null;
        else if (settledFace is { } left ? !StartsInTheOpen(lens, Ahead(left, lens)) : CornersInAWall(lens))
        {
            lowWeight = place is null ? 0f : 1f;
            if (place is null)
                (lowOffset, lowFace) = (null, null);
            else
                settledFace = lowFace;
            return place is null ? settled : target;
        }

        return lens;
    }

    /// <summary>
    /// Looking steeply up with the back in a corner, or to a wall whose face the lens has gone through, the lens may end up right
    /// under the trooper's raised arm, or in its head: the trooper is then not in the picture, or seen from right under it with the
    /// crosshair on its back. Where the rest of the camera settles it there, the lens goes instead to a place low behind the trooper,
    /// behind one face of the walls round it, the one it stands behind if it can, from where the trooper is seen from behind and
    /// below: the whole of it inside the picture as wide as it grows, off the crosshair as drawn, seen past the face, and the picture
    /// starting in the open on that face. Of such places, the one from where the head rises least over the lens, and so the
    /// trooper is seen most from behind, near the place taken last frame and on the face that the lens stands behind. It stays low
    /// behind the trooper while it looks steeply up and such a place is found. Where no face holds one, a place in the open low
    /// behind the trooper (<see cref="InTheOpenBelow"/>); where there is none either, while the view holds, the same beside it
    /// (<see cref="LowBeside"/>). Where it stands, and the face, if any; none where not.
    /// </summary>
    private (Vector3 Lens, Plane? Face)? FromBehindAndBelow(NetworkCharacter trooper, Vector3 settled, Plane? plane)
    {
        if (Object.Forward.Y < SteepFrom || !IsFromRightUnder(trooper, settled))
            return null;

        var (back, figure, widest) = (-Object.Forward.Flat.Normalized, Figure(trooper), WidestTangent);
        var faces = FacesRound(trooper, back, plane);
        if (BehindAFace(trooper, faces, plane, figure, widest, LowBehind, isBeside: false) is { } place)
            return place;
        if (InTheOpenBelow(trooper, settled, figure, widest, LowBehind) is { } open)
            return (open, null);

        // Beside it only while the view holds: in a turn such places come and go, and the lens would go there and back.
        if (!isHeld)
            return null;
        if (BehindAFace(trooper, faces, plane, figure, widest, LowBeside, isBeside: true) is { } beside)
            return beside;
        return InTheOpenBelow(trooper, settled, figure, widest, LowBeside) is { } aside ? (aside, null) : null;
    }

    /// <summary>
    /// In degrees of the head's rise over the lens, for each metre that a place beside the trooper stands behind its face: beside a
    /// corner the picture's side that looks across it starts inside the other wall from deep behind the one face, however low the
    /// head rises from there, and so the places nearer the face are looked at first.
    /// </summary>
    private const float BesideDepthCost = 30f;

    /// <summary>
    /// Of the places low round the trooper, back and aside from its feet and up, one behind one of the faces round it from where
    /// the trooper is seen from behind and below; none where there is none. The likeliest are looked at in full, those that cost
    /// least: the head's rise, going over to another face and moving from the place taken last frame. Beside the trooper, only
    /// where the head rises over the lens no more steeply than <see cref="SteepUnder"/>, the places nearer the face first
    /// (<see cref="BesideDepthCost"/>); and there the picture's side that looks across a corner runs on just in front of the other
    /// wall's face, and only where it starts need be in the open.
    /// </summary>
    private (Vector3 Lens, Plane? Face)? BehindAFace(NetworkCharacter trooper, List<Plane> faces, Plane? plane, ReadOnlySpan<Vector3> figure, float widest,
        ReadOnlySpan<(float Back, float Aside)> places, bool isBeside)
    {
        var feet = trooper.Object.Position;
        var (back, right) = (-Object.Forward.Flat.Normalized, Object.Right.Flat.Normalized);
        var head = trooper.CharacterCommon.HeadHintTransform.Position;
        var tried = lowTried;
        tried.Clear();
        foreach (var face in faces)
        {
            foreach (var (b, s) in places)
            {
                foreach (var h in LowUp)
                {
                    var lens = feet + back * b + right * s + Vector3.Up * h;
                    var rise = HeadRise(head - lens);
                    if (isBeside && rise > SteepUnder || Plane.DotCoordinate(face, lens) > -LeastGain || FromMiddleLine(trooper, lens) < OutsideTheBody + LensClearance
                        || FillAt(figure, lens, widest) is not (<= LowFill and var fill) || IsOnTheCrosshair(lens, trooper, HelmetPastTheBox))
                        continue;

                    var isOther = plane is not { } behind || Vector3.Dot(behind.Normal, face.Normal) < 0.999f || MathF.Abs(behind.D - face.D) > 0.05f;
                    var cost = rise + (isOther ? OtherFaceCost : 0f) + (lowOffset is { } last ? Vector3.Distance(feet + last, lens) * MovingCost : 0f)
                        - (isBeside ? Plane.DotCoordinate(face, lens) * BesideDepthCost : 0f);
                    tried.Add((cost, lens, face, fill));
                }
            }
        }

        tried.Sort((x, y) => x.Cost.CompareTo(y.Cost));
        for (var i = 0; i < Math.Min(tried.Count, LowTries); i++)
        {
            var (_, lens, face, fill) = tried[i];
            if (IsSeenFromBelow(lens, face, trooper, Widened(lens, fill * widest / LowFill), further: !isBeside))
                return (lens, face);
        }

        return null;
    }

    /// <summary>
    /// Where no face round the trooper holds a place low behind it, as with the back to a lamp post or to a brazier's round bowl: a
    /// place low behind it in the open, with room round the lens, the picture starting in the open, the trooper's head and middle in
    /// sight, the whole of it inside the picture as wide as it grows, the crosshair off it as drawn, and the head rising at least
    /// <see cref="OpenGain"/> less over the lens than from where the rest of the camera settles it, and no more than
    /// <see cref="SteepUnder"/>, and, going there while the look is held or turns slowly, the picture starting in the open all the way. Of such places, the one from where
    /// the head rises least, near the place taken last frame and within <see cref="OpenStep"/> of it; none where there is none.
    /// </summary>
    private Vector3? InTheOpenBelow(NetworkCharacter trooper, Vector3 settled, ReadOnlySpan<Vector3> figure, float widest, ReadOnlySpan<(float Back, float Aside)> places)
    {
        var feet = trooper.Object.Position;
        var (back, right) = (-Object.Forward.Flat.Normalized, Object.Right.Flat.Normalized);
        var common = trooper.CharacterCommon;
        var head = common.HeadHintTransform.Position;
        var most = MathF.Min(HeadRise(head - settled) - OpenGain, SteepUnder);
        var isThere = lowOffset is not null && lowFace is null && lowWeight > 0f;
        var tried = lowTried;
        tried.Clear();
        foreach (var (b, s) in places)
        {
            foreach (var h in LowUp)
            {
                var lens = feet + back * b + right * s + Vector3.Up * h;
                var rise = HeadRise(head - lens);
                var moved = lowOffset is { } last ? Vector3.Distance(feet + last, lens) : 0f;
                if (rise > most || moved > OpenStep || FromMiddleLine(trooper, lens) < OutsideTheBody + LensClearance
                    || FillAt(figure, lens, widest) is not (<= LowFill and var fill) || IsOnTheCrosshair(lens, trooper, HelmetPastTheBox))
                    continue;

                tried.Add((rise + moved * MovingCost, lens, default, fill));
            }
        }

        // Places inside what stands round the trooper are passed over before the rest is looked at in full.
        tried.Sort((x, y) => x.Cost.CompareTo(y.Cost));
        var looked = 0;
        foreach (var (_, lens, _, _) in tried)
        {
            if (PhysicsWorld.OverlapSphere(lens, LensClearance, LayerMask, hitsTriggers: false).Count > 0)
                continue;
            if (++looked > LowTries)
                break;
            if (CornersInAWall(lens) || IsInOrBehindTheFlames(lens, trooper) || IsOnTheCrosshair(lens, trooper, HelmetPastTheBox, asDrawn: true)
                || !isThere && !IsSwinging && !StartsInTheOpenOnTheWay(settled, lens))
                continue;

            var inSight = true;
            foreach (var point in (ReadOnlySpan<Vector3>)[head, common.BodyHintTransform.Position])
            {
                inSight &= !PhysicsWorld.Linecast(lens, point, out _, LayerMask, hitsTriggers: false)
                    && !(LensHull.Current is { } hull && hull.Raycast(new Ray(lens, point - lens), Vector3.Distance(point, lens), out _));
            }

            if (inSight)
                return lens;
        }

        return null;
    }

    /// <summary>
    /// Whether the look still swings towards where it is turned, as after a sudden look up: the whole picture moves then, and the lens
    /// may go to a place in the open whose way there runs through something, going the rest of the way at once where the picture on
    /// the way would start in it, which does not read as a jump then.
    /// </summary>
    private bool IsSwinging => Vector3.Dot(Object.Forward, TargetRotation * Vector3.Forward) < SwingCosine;

    /// <summary>The cosine of the angle between the look and where it is turned past which it swings: 10 degrees.</summary>
    private const float SwingCosine = 0.985f;

    /// <summary>Whether the picture starts in the open all along the way from one place of the lens to another.</summary>
    private bool StartsInTheOpenOnTheWay(Vector3 from, Vector3 to)
    {
        foreach (var share in (ReadOnlySpan<float>)[0.25f, 0.5f, 0.75f])
        {
            if (CornersInAWall(Vector3.Lerp(from, to, share)))
                return false;
        }

        return true;
    }

    /// <summary>
    /// Whether, from there, looking steeply up, the trooper is seen from right under it, or not at all: its head, hips or shoulders
    /// behind the lens or outside the picture as wide as it grows, margins and all, the lens nearer the head along the ground than
    /// <see cref="UnderTheArm"/>, the head rising over it more steeply than <see cref="SteepUnder"/>, or the crosshair on it as drawn.
    /// </summary>
    private bool IsFromRightUnder(NetworkCharacter trooper, Vector3 lens) =>
        FillAt(trooper, lens, WidestTangent / (1f - 2f * FrameMargin)) > 1f
        || trooper.CharacterCommon.HeadHintTransform.Position - lens is var head && (head.Flat.Length() < UnderTheArm || HeadRise(head) > SteepUnder)
        || IsOnTheCrosshair(lens, trooper, HelmetPastTheBox, asDrawn: true);

    /// <summary>In degrees over the level, of the way to the head.</summary>
    private static float HeadRise(Vector3 head) => MathF.Atan2(head.Y, head.Flat.Length()) * Scalar.RadToDeg;

    /// <summary>
    /// The faces that a lens low behind the trooper may stand behind: the one that the lens stands behind now, and the upright faces of
    /// the walls and the map's edge that stand round the trooper's back, low down and at its hips, with the trooper in front of each.
    /// </summary>
    private List<Plane> FacesRound(NetworkCharacter trooper, Vector3 back, Plane? plane)
    {
        var faces = lowFaces;
        faces.Clear();
        void Add(Plane face)
        {
            if (!faces.Exists(other => Vector3.Dot(other.Normal, face.Normal) > 0.999f && MathF.Abs(other.D - face.D) < 0.05f))
                faces.Add(face);
        }

        if (plane is { } behind && Plane.DotCoordinate(behind, trooper.Object.Position) >= BodyRadius)
            Add(behind);
        foreach (var height in FaceHeights)
        {
            var from = trooper.Object.Position + Vector3.Up * height;
            foreach (var turn in FaceTurns)
            {
                if (FaceAlong(new Ray(from, Quaternion.Euler(0f, turn, 0f) * back), FaceNear, trooper) is { } face)
                    Add(face);
            }
        }

        return faces;
    }

    /// <summary>
    /// The tangent of half the picture's height from a lens there: as much wider than in the open as the lens stands nearer the point
    /// that it turns about, and at least as wide as holds the trooper, up to the widest.
    /// </summary>
    private float Widened(Vector3 lens, float holds)
    {
        var usual = MathF.Tan(Camera.FieldOfView * Scalar.DegToRad / 2f);
        var depth = Vector3.Dot(Pivot - lens, Object.Forward);
        var byDepth = depth > 0f ? usual * DefaultDistance / depth : WidestTangent;
        return Scalar.Clamp(MathF.Max(byDepth, holds), usual, WidestTangent);
    }

    /// <summary>
    /// Whether, from a lens behind the face, the picture starts in the open on the face as wide as it grows there, and a little
    /// further on unless not asked, the trooper's head and middle are seen past the face and past what is drawn, the lens is out of
    /// the map's flames, and the crosshair's line misses the trooper as it is drawn and posed.
    /// </summary>
    private bool IsSeenFromBelow(Vector3 lens, Plane face, NetworkCharacter trooper, float tangent, bool further = true)
    {
        if (!StartsInTheOpen(lens, face, tangent) || !StartsInTheOpenAround(lens, face, skyward: true, further) || !IsSeenPast(lens, face, trooper)
            || IsInOrBehindTheFlames(lens, trooper) || LensHull.Current is not { } hull)
            return false;

        var common = trooper.CharacterCommon;
        foreach (var point in (ReadOnlySpan<Vector3>)[common.HeadHintTransform.Position, common.BodyHintTransform.Position])
        {
            var from = SightFrom(lens, face, point);
            if (hull.Raycast(new Ray(from, point - from), Vector3.Distance(point, from), out _))
                return false;
        }

        return !IsOnTheCrosshair(lens, trooper, HelmetPastTheBox, asDrawn: true);
    }
}
