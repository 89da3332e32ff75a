namespace Corvane.FieldStrike.Client.Battle;

public sealed partial class OrbitCamera
{
    /// <summary>
    /// In metres: the trooper's centre line stands at least this far in front of a picture that starts square to the view. The trooper
    /// is drawn whole, so its back may lean past where the picture starts.
    /// </summary>
    private const float SquareClearance = 0.05f;

    private readonly List<Bounds> gatheredBoxes = [];

    /// <summary>
    /// Seen aslant, as from the corner where a balustrade meets the railings, one side of the picture runs along the low wall's face
    /// and never comes out of it, so a picture starting on the face would leave that side empty. The picture then starts square to the
    /// view, just past the whole of the solid that hides the legs, such as the pier at the balustrade's end, wherever the trooper's
    /// centre line still stands in front of that, the lens far enough behind it and the picture starts in the open at every corner.
    /// Null where there is no such place to start.
    /// </summary>
    private Plane? SquarePastAnAslantLowWall(Collider solid, Vector3 lens, Vector3 shoulder)
    {
        var flat = Object.Forward with { Y = 0f };
        if (flat.LengthSquared() < 1e-4f)
            return null;

        // What is drawn of it reaches a little further than it is felt, as a pier's cap does.
        var normal = flat.Normalized;
        var reach = solid.Reach(normal);
        if (LensHull.Current is { } hull)
        {
            var drawn = gatheredBoxes;
            hull.Gather(solid.Bounds.Grow(ObstructionDistanceStep), drawn);
            foreach (var box in drawn)
                reach = MathF.Max(reach, Vector3.Dot(box.Center, normal) + Vector3.Dot(Vector3.Abs(normal), box.Size / 2f));
            drawn.Clear();
        }

        var plane = new Plane(normal, -reach - ObstructionDistanceStep);
        return Plane.DotCoordinate(plane, shoulder) >= SquareClearance && Plane.DotCoordinate(plane, lens) <= -LeastGain
            && StartsInTheOpen(lens, plane) ? plane : null;
    }
}
