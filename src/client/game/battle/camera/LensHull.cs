namespace Corvane.FieldStrike.Client.Battle;

/// <summary>
/// Boxes around what the loaded map draws outside its solids, such as eaves. Only the camera keeps out of them: they stand outside
/// the physics world, so nothing meets them and no shot, sight or path sees them. They are worked out in the background, and the
/// camera keeps out of them as soon as they are ready: a player first picks a trooper, so that is well before it follows one.
/// </summary>
public sealed class LensHull(Task<SolidSet> solids, IReadOnlyList<Bounds> flames) : Component
{
    /// <summary>In metres from a wall's face: what is drawn starting this near it, such as a cornice or a sill, stands out of the wall.</summary>
    private const float Attached = 0.15f;

    /// <summary>
    /// In metres from a wall's face: what is drawn on it reaches no further; anything that does stands in front of it. The boxes are
    /// whole cubes of the hull's grid deep, so a pillar drawn 0.15 m out of a wall may fill a cube out to 0.35 m.
    /// </summary>
    private const float MostReach = 0.36f;

    /// <summary>In metres: how far short of what stands in front of the face a picture starts.</summary>
    private const float Gap = 0.01f;

    [ThreadStatic]
    private static List<Bounds>? found;

    /// <summary>
    /// Where the loaded map's fires flicker, such as a brazier's: nothing solid, but from inside them, or through them, the picture is
    /// their glow.
    /// </summary>
    public static IReadOnlyList<Bounds> Flames => PerHost<Holder>.Existing?.Flames ?? [];

    /// <summary>Those of the map that is loaded, once they are ready.</summary>
    public static SolidSet? Current =>
        PerHost<Holder>.Existing?.Solids is { IsCompletedSuccessfully: true } ready ? ready.GetAwaiter().GetResult() : null;

    /// <summary>
    /// How far, within the area, what is drawn on the face of a wall stands out of it towards the side that the plane's normal faces,
    /// where the plane is the face: a cornice, a plinth's moulding or a sill. Where a picture starts on the face, those would be cut
    /// into slivers that lie across it. No further than what is drawn wholly in front of the face starts, which a picture starting
    /// there would cut. Zero where nothing stands out.
    /// </summary>
    public static float ReachOutOf(SolidSet hull, Plane face, Bounds area)
    {
        var boxes = found ??= [];
        hull.Gather(area, boxes);
        var (reach, free) = (0f, float.MaxValue);
        foreach (var box in boxes)
        {
            var (middle, half) = (Plane.DotCoordinate(face, box.Center), Vector3.Dot(Vector3.Abs(face.Normal), box.Size / 2f));
            var (near, far) = (middle - half, middle + half);
            if (near > Attached)
                free = MathF.Min(free, near);
            else if (far > 0f && far <= MostReach)
                reach = MathF.Max(reach, far);
        }

        boxes.Clear();
        return MathF.Min(reach, free - Gap);
    }

    protected override void OnEnable() => (PerHost<Holder>.Instance.Solids, PerHost<Holder>.Instance.Flames) = (solids, flames);

    protected override void OnDisable()
    {
        if (PerHost<Holder>.Existing is { } holder && holder.Solids == solids)
            (holder.Solids, holder.Flames) = (null, null);
    }

    private sealed class Holder
    {
        public Task<SolidSet>? Solids { get; set; }

        public IReadOnlyList<Bounds>? Flames { get; set; }
    }
}
