namespace Corvane.FieldStrike.Client.Battle;

public sealed partial class OrbitCamera
{
    /// <summary>
    /// In metres: past the map's edge, a place behind a corner stands no higher than this over the ground, which runs on there as far
    /// as the picture's ways down reach it; over a drop, they would meet nothing drawn.
    /// </summary>
    private const float OverTheGround = 4f;

    /// <summary>The least the aim looks down, as the sine of its pitch, for the lens to stand past the map's edge behind a corner: 15°.</summary>
    private const float DownByTheEdge = 0.26f;

    /// <summary>
    /// The faces of the walls close behind the trooper's shoulder 45° to each side, as <see cref="FacesOfTheCorner"/> finds them, or,
    /// where asked and one of them is the map's unseen edge, as the railings at the foot of a raised avenue's wall stand on it, with
    /// the edge for that wall. Null unless both are there.
    /// </summary>
    private (Plane First, Plane Second)? FacesOfTheCornerOrByTheEdge(Vector3 shoulder, Vector3 ahead, bool withTheEdge, out bool byTheEdge)
    {
        byTheEdge = false;
        if (FacesOfTheCorner(shoulder, ahead) is { } walls)
            return walls;
        if (!withTheEdge || FacesOfTheCorner(shoulder, ahead, withTheEdge: true) is not { } byIt)
            return null;

        byTheEdge = true;
        return byIt;
    }

    /// <summary>In metres short of the trooper's head and middle: nearer, what is drawn is the wall that it stands against.</summary>
    private const float ShortOfTheTrooper = 0.6f;

    /// <summary>
    /// Whether the ground, or what stands on it, lies under a lens there within <see cref="OverTheGround"/>, and nothing drawn, such as
    /// railings on the edge, stands between it and the trooper's head or middle: past the edge nothing solid marks them.
    /// </summary>
    private bool IsClearPastTheEdge(Vector3 lens, NetworkCharacter trooper)
    {
        if (!PhysicsWorld.Raycast(new Ray(lens, Vector3.Down), out _, OverTheGround, LayerMask, hitsTriggers: false))
            return false;
        if (LensHull.Current is not { } hull)
            return true;

        var common = trooper.CharacterCommon;
        foreach (var point in (ReadOnlySpan<Vector3>)[common.HeadHintTransform.Position, common.BodyHintTransform.Position])
        {
            var reach = Vector3.Distance(lens, point) - ShortOfTheTrooper;
            if (reach > 0f && hull.Raycast(new Ray(lens, point - lens), reach, out _))
                return false;
        }

        return true;
    }
}
