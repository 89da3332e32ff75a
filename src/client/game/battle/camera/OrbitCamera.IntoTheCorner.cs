namespace Corvane.FieldStrike.Client.Battle;

public sealed partial class OrbitCamera
{
    /// <summary>In metres back along the aim from the trooper's centre line: the places tried in a corner, the furthest first.</summary>
    private static readonly float[] CornerPlacesBack = [1.5f, 1.25f, 1f, 0.8f, 0.6f];

    /// <summary>
    /// In metres along the picture's right from straight behind it, the likeliest first. Between a high wall and the map's edge,
    /// looking straight out of the corner, the wall's end stands right behind the trooper, and the lens sees past it from a little
    /// further aside, over the edge.
    /// </summary>
    private static readonly float[] CornerPlacesAside = [0f, 0.2f, -0.2f, 0.5f, -0.5f];

    /// <summary>In metres along the picture's up, so that the crosshair's line passes over the helmet, the least first.</summary>
    private static readonly float[] CornerPlacesUp = [0.2f, 0.35f, 0.5f, 0.7f, 0.9f];

    /// <summary>Whether the place that the lens stands at was taken straight behind the trooper, backed into a corner.</summary>
    private bool isInTheCorner;

    /// <summary>How far that place stands along the picture's up.</summary>
    private float cornerUp;

    /// <summary>
    /// The trooper's centre line at the height of the follow point, which such a place stands back from: the point that the lens
    /// turns about comes back from over a shoulder after a turn, and the place stays where it is meanwhile.
    /// </summary>
    private Vector3 cornerBase;

    /// <summary>Where such a place stands this frame.</summary>
    private Vector3 CornerPlace(float back, float aside, float up) => cornerBase - Object.Forward * back + Object.Right * aside + Object.Up * up;

    /// <summary>Whether the lens stood at such a place last frame, and whether it is on its way to or from one.</summary>
    private bool wasInTheCorner, isMovingInTheCorner;

    /// <summary>
    /// Whether the lens may pass here on its way to or from a place straight behind the trooper: out of what is solid, with its way
    /// from the trooper's centre line clear. From the trooper's head it comes out over the helmet, and would otherwise leap.
    /// </summary>
    private bool IsClearInTheCorner(Vector3 lens) => IsClearOfTheCorner(cornerBase, lens);

    /// <summary>Whether nothing solid or drawn stands round the lens, nor on its way from there.</summary>
    private bool IsClearOfTheCorner(Vector3 from, Vector3 lens)
    {
        if (LensHull.Current is not { } hull || PhysicsWorld.OverlapSphere(lens, LensClearance, LayerMask, hitsTriggers: false).Count > 0)
            return false;

        var drawn = new List<Bounds>();
        hull.Gather(new Bounds(lens, lens).Grow(LensRoom), drawn);
        var (way, length) = (new Ray(from, lens - from), Vector3.Distance(lens, from));
        return drawn.Count == 0 && !PhysicsWorld.SphereCast(way, LensClearance, out _, length, LayerMask, hitsTriggers: false)
            && !hull.SphereCast(way, LensClearance, length, out _);
    }

    /// <summary>Whether the aim looks down, less steeply than where the lens rises over the trooper instead.</summary>
    private bool IsALittleDown => Object.Forward.Y < 0f && -Object.Forward.Y < SteepFrom;

    /// <summary>
    /// Backed into a tight corner and looking a little down, the walls may hold the lens at the trooper's head, from where the
    /// picture holds no more than the top of its helmet however wide it grows, and from a place behind either wall, both seen aslant,
    /// the picture's side would look along the wall behind its face and show nothing there. The lens then stands straight behind the
    /// trooper and a little up, so that the crosshair's line passes over the helmet, nearer than a place elsewhere, as far back into
    /// the corner, over a low wall or past the map's edge as it goes, wherever the trooper is seen whole from there in the picture as
    /// wide as it grows, its head and middle past what is solid or drawn, off the crosshair, with the picture starting in the open.
    /// Null where there is none, or looking level, up or steeply down.
    /// </summary>
    private ((float Back, float Aside, Plane? Face) Place, float Up)? PlaceInTheCorner(Vector3 shoulder, NetworkCharacter trooper)
    {
        if (!IsALittleDown)
            return null;

        foreach (var back in CornerPlacesBack)
        {
            foreach (var aside in CornerPlacesAside)
            {
                foreach (var up in CornerPlacesUp)
                {
                    if (InTheCornerAt(back, aside, up, shoulder, trooper) is { } place)
                        return (place, up);
                }
            }
        }

        return null;
    }

    /// <summary>Whether the trooper stands inside the picture from there, as wide as it grows, from the top of its head to its hips.</summary>
    private bool HoldsTheFigure(Vector3 lens, NetworkCharacter trooper)
    {
        var edge = WidestTangent * (1f - 2f * FrameMargin);
        foreach (var point in Figure(trooper))
        {
            var local = Object.DirectionToLocal(point - lens);
            if (local.Z <= Camera.Near || MathF.Abs(local.X / local.Z) > edge * Camera.Aspect || MathF.Abs(local.Y / local.Z) > edge)
                return false;
        }

        return true;
    }

    /// <summary>
    /// The lens so far back, aside and up from the trooper's centre line, if nothing solid or drawn stands round it or on its way
    /// from there, the map's edge aside, and the trooper is seen whole from it.
    /// </summary>
    private (float Back, float Aside, Plane? Face)? InTheCornerAt(float back, float aside, float up, Vector3 shoulder, NetworkCharacter trooper)
    {
        var lens = shoulder - Object.Forward * back + Object.Right * aside + Object.Up * up;
        if (!IsALittleDown || FlamesRuleOut(lens, trooper) || !IsClearOfTheCorner(shoulder, lens))
            return null;

        return IsSeenFromAbove(lens, trooper) && (PastTheEdge(shoulder, lens) <= LensClearance || IsSeenWhole(lens, trooper)) ? (back, aside, null) : null;
    }
}
