namespace Corvane.FieldStrike.Client.Battle;

public sealed partial class OrbitCamera
{
    /// <summary>In metres along a face's normal: a wall standing out no further than this in front of the face is the foot it stands back on.</summary>
    private const float FootStep = 0.15f;

    private readonly List<Collider> footSolids = [];

    /// <summary>
    /// A balustrade or a parapet may stand a little back on the wall that carries it, as one does along the edge of a terrace: a
    /// picture starting on its face starts inside the wall below, along its bottom. It then starts on the face of the wall below,
    /// where the trooper still stands in front of that. So too where the picture starts in the open on the balustrade's face only
    /// as narrow as in the open: so near the trooper it widens, and wider it would start inside the wall below, so that it stays
    /// narrow, with the trooper's hips below it; there the wall below serves where the picture as wide as it grows starts in the
    /// open on it, or at least as a wider one does than on the balustrade's face. Null where the face itself will do, or no such face
    /// lets the picture start in the open.
    /// </summary>
    private Plane? OnTheFootOf(Plane face, Vector3 lens, Vector3 shoulder)
    {
        if (Plane.DotCoordinate(face, lens) > -FaceRoom)
            return null;

        var isOpen = StartsInTheOpenAround(lens, face);
        var widest = WidestTangent;
        if (isOpen && StartsInTheOpen(lens, face, widest))
            return null;

        // A foot may stand on a foot, as a plinth under a wall does.
        var plane = face;
        for (var step = 0; step < 2; step++)
        {
            var (at, further) = (FaceNudge - plane.D, float.MinValue);
            foreach (var solid in WhereThePictureStarts(lens, plane, isOpen ? widest : null))
            {
                var reach = solid.Reach(plane.Normal);
                if (reach > at && reach <= at + FootStep)
                    further = MathF.Max(further, reach);
            }

            if (further == float.MinValue)
                return null;

            plane = plane with { D = FaceNudge - further };
            if (Plane.DotCoordinate(plane, shoulder) < BodyRadius)
                return null;
            if (StartsInTheOpenAround(lens, plane) && (!isOpen || StartsInTheOpen(lens, plane, widest) || WidestOpen(lens, plane) > WidestOpen(lens, face)))
                return plane;
        }

        return null;
    }

    /// <summary>
    /// The solids that the picture starts in, past the face, at the points where <see cref="StartsInTheOpenAround"/> looks, and where
    /// asked, at its corners as wide as so.
    /// </summary>
    private List<Collider> WhereThePictureStarts(Vector3 lens, Plane plane, float? wider = null)
    {
        footSolids.Clear();
        var behind = Plane.DotCoordinate(plane, lens);
        foreach (var way in wider is { } tan ? WideCorners(tan) : PictureWays())
        {
            var rate = Plane.DotNormal(plane, way);
            if (rate <= 0f)
                continue;

            foreach (var past in PastTheFaceLooks)
            {
                foreach (var solid in PhysicsWorld.OverlapSphere(lens + way * ((past - behind) / rate), ObstructionDistanceStep, LayerMask, hitsTriggers: false))
                {
                    if (!footSolids.Contains(solid))
                        footSolids.Add(solid);
                }
            }
        }

        return footSolids;
    }

    /// <summary>The tangent of half the picture's height, up to the widest, as wide as which a picture from the lens starts in the open on the face.</summary>
    private float WidestOpen(Vector3 lens, Plane face)
    {
        var (fits, fails) = (MathF.Tan(Camera.FieldOfView * Scalar.DegToRad / 2f), WidestTangent);
        for (var step = 0; step < WideningSteps; step++)
        {
            var middle = (fits + fails) / 2f;
            (fits, fails) = StartsInTheOpen(lens, face, middle) ? (middle, fails) : (fits, middle);
        }

        return fits;
    }

    private readonly Vector3[] wideCorners = new Vector3[4];

    /// <summary>The ways from the lens through the picture's corners, as wide as the tangent of half its height.</summary>
    private Vector3[] WideCorners(float tan)
    {
        var (up, right) = (Object.Up * tan, Object.Right * tan * Camera.Aspect);
        ReadOnlySpan<Vector3> corners = [up - right, up + right, -up - right, -up + right];
        for (var i = 0; i < corners.Length; i++)
            wideCorners[i] = (Object.Forward + corners[i]).Normalized;
        return wideCorners;
    }
}
