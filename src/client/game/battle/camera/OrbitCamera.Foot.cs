namespace Corvane.FieldStrike.Client.Battle;

public sealed partial class OrbitCamera
{
    /// <summary>In metres along a face's normal: a wall standing out no further than this in front of the face is the foot it stands back on.</summary>
    private const float FootStep = 0.15f;

    private readonly List<Collider> footSolids = [];

    /// <summary>
    /// A balustrade or a parapet may stand a little back on the wall that carries it, as one does along the edge of a terrace: a
    /// picture starting on its face starts inside the wall below, along its bottom. It then starts on the face of the wall below,
    /// where the trooper still stands in front of that. Null where the face itself will do, or no such face lets the picture start
    /// in the open.
    /// </summary>
    private Plane? OnTheFootOf(Plane face, Vector3 lens, Vector3 shoulder)
    {
        if (Plane.DotCoordinate(face, lens) > -FaceRoom || StartsInTheOpenAround(lens, face))
            return null;

        // A foot may stand on a foot, as a plinth under a wall does.
        var plane = face;
        for (var step = 0; step < 2; step++)
        {
            var (at, further) = (FaceNudge - plane.D, float.MinValue);
            foreach (var solid in WhereThePictureStarts(lens, plane))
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
            if (StartsInTheOpenAround(lens, plane))
                return plane;
        }

        return null;
    }

    /// <summary>The solids that the picture starts in, past the face, at the points where <see cref="StartsInTheOpenAround"/> looks.</summary>
    private List<Collider> WhereThePictureStarts(Vector3 lens, Plane plane)
    {
        footSolids.Clear();
        var behind = Plane.DotCoordinate(plane, lens);
        foreach (var way in PictureWays())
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
}
