namespace Corvane.FieldStrike.Client.Battle;

public sealed partial class OrbitCamera
{
    /// <summary>
    /// In metres aside of the place straight back behind both walls of a corner, along the picture's right and then its left: the
    /// places tried there, the nearest first.
    /// </summary>
    private static readonly float[] DiagonalPlacesAside = [0.25f, 0.5f, 0.75f, 1f, 1.25f, 1.5f, -0.25f, -0.5f, -0.75f, -1f, -1.25f, -1.5f];

    /// <summary>The least cosine between the look and a corner's diagonal, along the ground, for the places aside of it: 10 degrees.</summary>
    private const float NearTheDiagonal = 0.985f;

    /// <summary>
    /// Backed right into a corner and looking a little down along its diagonal, the picture's upper corners run nearly along the walls
    /// from straight back behind both, and come out of a face only far off, where what stands out of the wall may hold them: no place
    /// there starts the picture in the open, and the lens is left over the helmet. A place a little aside, behind both walls still,
    /// brings one side of the picture out of its face near at hand. The one taken last frame is kept while it serves. So too, looking
    /// down, where one side of the corner is the map's edge and the walls alone hold the lens a hand's breadth behind the helmet, over
    /// the ground past the edge.
    /// </summary>
    private void LookDownTheDiagonal(Vector3 shoulder, NetworkCharacter trooper)
    {
        var (flat, last) = (Object.Forward with { Y = 0f }, diagonalPlace);
        diagonalPlace = null;
        if (backedPlace is not null || Object.Forward.Y > 0f || Object.Forward.Y < -MostDownBackedIn || flat.LengthSquared() < 1e-4f
            || FacesOfTheCornerOrByTheEdge(shoulder, flat.Normalized, Object.Forward.Y <= -DownByTheEdge, out var byTheEdge)
                is not var (first, second)
            || IsFramedBackedIn(Place(), trooper) || Vector3.Dot(flat.Normalized, (first.Normal + second.Normal).Normalized) < NearTheDiagonal)
            return;

        // Once the lens stands aside of the diagonal, the places nearest the one it had go first, so that it keeps to its side.
        var places = diagonalPlaces;
        places.Clear();
        foreach (var aside in DiagonalPlacesAside)
        {
            foreach (var back in BackedPlacesBack)
            {
                foreach (var up in BackedPlacesUp)
                    places.Add((aside, back, up));
            }
        }

        if (last is var (keptAside, keptBack, keptUp))
            places.Sort((a, b) => Away(a).CompareTo(Away(b)));
        foreach (var (aside, back, up) in places)
        {
            if ((!byTheEdge || IsClearPastTheEdge(Pivot - Object.Forward * back + Object.Right * aside + Object.Up * up, trooper))
                && TakeAsideOfTheDiagonal(aside, back, up, shoulder, trooper, first, second))
                return;
        }

        float Away((float Aside, float Back, float Up) place) =>
            MathF.Abs(place.Aside - keptAside) + MathF.Abs(place.Back - keptBack) + MathF.Abs(place.Up - keptUp);
    }

    /// <summary>The places aside of a corner's diagonal tried this frame, as aside, back and up.</summary>
    private readonly List<(float Aside, float Back, float Up)> diagonalPlaces = [];

    /// <summary>The place aside of a corner's diagonal that the lens was given last frame, which it keeps while it serves.</summary>
    private (float Aside, float Back, float Up)? diagonalPlace;

    /// <summary>
    /// Gives the lens the place there, behind both walls, if the trooper is framed from it, seen past both faces and off the
    /// crosshair, and the picture starts in the open.
    /// </summary>
    private bool TakeAsideOfTheDiagonal(float aside, float back, float up, Vector3 shoulder, NetworkCharacter trooper, Plane first, Plane second)
    {
        var lens = Pivot - Object.Forward * back + Object.Right * aside + Object.Up * up;
        if (Plane.DotCoordinate(first, lens) >= 0f || Plane.DotCoordinate(second, lens) >= 0f
            || Plane.DotCoordinate(first, shoulder) < BodyRadius || Plane.DotCoordinate(second, shoulder) < BodyRadius
            || Depth(lens, shoulder) < LeastDepth || FlamesRuleOut(lens, trooper) || !IsFramedBackedIn(lens, trooper)
            || !StartsInTheOpenPastBoth(lens, shoulder, first, second, trooper.Object.Position.Y) || !ShowsPastBoth(lens, first, second, trooper))
            return false;

        (elsewhere, isPastWhatIsDrawn, isInTheCorner, backedUp) = ((back, aside, first), false, false, up);
        (besideFace, backedPlace, lastCorner, diagonalPlace) = (second, elsewhere, (first, second), (aside, back, up));
        return true;
    }
}
