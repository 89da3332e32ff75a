namespace Corvane.FieldStrike.Client.Battle;

public sealed partial class OrbitCamera
{
    /// <summary>
    /// In metres aside of the aim, out to the open side of a corner that the trooper backs into: the places tried behind the wall that
    /// its back is squarer to, the nearest first.
    /// </summary>
    private static readonly float[] SquarerPlacesAside = [1.6f, 1.7f, 1.8f, 1.9f, 2f, 2.1f, 2.2f];

    /// <summary>In metres along the picture's up: the places tried there, the lowest first; higher, the picture comes out of the face nearer.</summary>
    private static readonly float[] SquarerPlacesUp = [0f, 0.2f, 0.4f, 0.6f];

    /// <summary>
    /// Backed right into a corner and looking a little down out of it, turned well off its diagonal, no place behind both walls
    /// frames the trooper, and from straight behind the wall that the back is squarer to the picture starts inside the other, whose
    /// face runs along its side: the lens stands there, further out to the open side, where the picture starts on that face clear of
    /// the other wall, and its lower corners, which meet the ground before they come out of the face, show the ground behind it, as
    /// behind both walls of a corner. The trooper then stands at the picture's side, next to the other wall.
    /// </summary>
    private void LookPastTheSquarerFace(Vector3 shoulder, NetworkCharacter trooper)
    {
        var flat = Object.Forward with { Y = 0f };
        if (backedPlace is not null || Object.Forward.Y > MostUpForWhatIsDrawn || Object.Forward.Y < -MostDownBackedIn || flat.LengthSquared() < 1e-4f
            || FacesOfTheCorner(shoulder, flat.Normalized) is not var (first, second) || IsFramedBackedIn(Place(), trooper))
            return;

        var ahead = flat.Normalized;
        var (squarer, other) = Vector3.Dot(first.Normal, ahead) >= Vector3.Dot(second.Normal, ahead) ? (first, second) : (second, first);
        var side = Vector3.Dot(other.Normal, Object.Right) >= 0f ? 1f : -1f;
        var floor = trooper.Object.Position.Y;
        foreach (var back in BackedPlacesBack)
        {
            foreach (var aside in SquarerPlacesAside)
            {
                foreach (var up in SquarerPlacesUp)
                {
                    var lens = Pivot - Object.Forward * back + Object.Right * (aside * side) + Object.Up * up;
                    var way = lens - Pivot;
                    if (Plane.DotCoordinate(squarer, lens) <= -FaceRoom && Plane.DotCoordinate(other, lens) >= LensRoom
                        && Depth(lens, shoulder) >= LeastDepth && !FlamesRuleOut(lens, trooper)
                        && PhysicsWorld.OverlapSphere(lens, LensRoom, LayerMask, hitsTriggers: false).Count == 0
                        && IsFramedAtTheSide(lens, trooper) && IsBehindOnly(squarer, new Ray(Pivot, way), way.Length())
                        && StartsInTheOpenPastBoth(lens, shoulder, squarer, squarer, floor) && IsClearOfTheOther(lens, squarer, other, floor)
                        && ShowsPastBoth(lens, squarer, squarer, trooper))
                    {
                        // The face is both planes that the picture starts past, so that the ground behind it is drawn, as the lower
                        // corners show it.
                        (elsewhere, isPastWhatIsDrawn, isInTheCorner, backedUp) = ((back, aside * side, squarer), false, false, up);
                        (besideFace, backedPlace, lastCorner) = (squarer, elsewhere, (squarer, squarer));
                        return;
                    }
                }
            }
        }
    }

    /// <summary>
    /// Whether, from a lens there, the trooper from the top of its head to its hips and across its shoulders stands inside the
    /// picture, half <see cref="FrameMargin"/> inside its edges, and no taller than <see cref="MostBackedInShare"/> of it: at the
    /// picture's side next to the other wall, there is no room for more.
    /// </summary>
    private bool IsFramedAtTheSide(Vector3 lens, NetworkCharacter trooper)
    {
        var tan = MathF.Tan(Camera.FieldOfView * Scalar.DegToRad / 2f);
        var (across, up) = (tan * Camera.Aspect * (1f - FrameMargin), tan * (1f - FrameMargin));
        var (lowest, highest) = (float.MaxValue, float.MinValue);
        foreach (var point in Figure(trooper))
        {
            var local = Object.DirectionToLocal(point - lens);
            var y = local.Y / local.Z;
            if (local.Z <= Camera.Near || MathF.Abs(local.X / local.Z) > across || MathF.Abs(y) > up)
                return false;
            (lowest, highest) = (MathF.Min(lowest, y), MathF.Max(highest, y));
        }

        return highest - lowest <= 2f * tan * MostBackedInShare;
    }

    /// <summary>
    /// Whether each corner of the picture from a lens there starts, on the face, or meets the ground behind it, in front of the other
    /// wall's face: behind that, the other wall stands, or the ground under it would show.
    /// </summary>
    private bool IsClearOfTheOther(Vector3 lens, Plane face, Plane other, float floor)
    {
        var tan = MathF.Tan(Camera.FieldOfView * Scalar.DegToRad / 2f);
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-1f, -1f), (1f, -1f), (-1f, 1f), (1f, 1f)])
        {
            var way = Object.Forward + Object.Right * (x * tan * Camera.Aspect) + Object.Up * (y * tan);
            var rate = Plane.DotNormal(face, way);
            var along = rate > 0f ? (ClearOfBothFaces - Plane.DotCoordinate(face, lens)) / rate : float.PositiveInfinity;
            var down = -Vector3.Dot(way, Vector3.Up);
            if (down > 0f)
                along = MathF.Min(along, (lens.Y - floor) / down);
            if (!float.IsFinite(along) || Plane.DotCoordinate(other, lens + way * along) < 0f)
                return false;
        }

        return true;
    }
}
