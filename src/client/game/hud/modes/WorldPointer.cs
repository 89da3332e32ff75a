using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Hud;

/// <summary>A mark that floats over a place in the world, or waits at the edge of the screen with an arrow towards it.</summary>
public abstract class WorldPointer : UiComponent, IScreenLabel
{
    protected const float FaceSize = 40f;

    private const float Side = 64f;
    private const float HeightOffset = 3.2f;

    /// <summary>
    /// Marks keep their places, and names and numbers give way to them: one at the edge of the screen stands where the way to
    /// its place leaves the screen.
    /// </summary>
    private const float MarkRank = -100000f;

    /// <summary>From the mark's middle to the middle of its arrow, at 720p.</summary>
    private const float ArrowReach = Side / 2f - 6f;

    /// <summary>Half the arrow's longer side and a pixel, at 720p.</summary>
    private const float ArrowHalf = 8f;

    private const float ShiftSharpness = 14f;

    /// <summary>
    /// The crosshair's reload ring, and a little beyond it, from the middle of the screen at 720p: a mark whose face lies within it
    /// stays on its place but is drawn faint, so that the crosshair and the ring are read through it.
    /// </summary>
    public const float SightRadius = 58f;

    /// <summary>How strongly a mark on the crosshair is drawn.</summary>
    public const float OnTheSightAlpha = 0.3f;

    private const float SightFadeSpeed = 6f;

    private UiGroup? sightFade;

    private Vector3 zonePosition;
    private Vector2 placedAt;
    private Rect? footprint;
    private float shift;

    /// <summary>Points down when it is not turned.</summary>
    protected UiRect ArrowTransform { get; } =
        Box(Shape(HudSprites.Triangle, Color.White).Outlined(1f).Size(14f, 8f).At(Anchor.Bottom, 0f, 2f)).Named("Arrow").Fill();

    /// <summary>Where the ray from the rectangle's middle through a point leaves it; at the bottom for the middle itself.</summary>
    public static Vector2 IntersectionWithRayFromCenter(Rect rect, Vector2 pointOnRay)
    {
        var direction = Away(pointOnRay - rect.Center);
        return rect.Center + direction * Reach(rect, direction);
    }

    /// <summary>
    /// Where a mark stands, and whether that is on the point it marks. The free part of the screen is the frame less the panels,
    /// each grown by <paramref name="margin"/> so that the whole mark stays off it. A point in front of the camera and in the
    /// free part is marked where it is seen; any other is marked where the ray from the frame's middle towards it leaves the free
    /// part: towards where it is seen when that is in the frame, else along its offset from the camera's axis. A panel over the
    /// frame's middle is passed over, since the ray would start in it.
    /// </summary>
    public static (Vector2 Point, bool IsInside) Place(Rect frame, ReadOnlySpan<Rect> panels, Vector2 margin, Vector3 seen, Vector2 aside)
    {
        var inFrame = seen.Z > 0f && Vector2.GreaterThanAll(seen.XY, frame.Min) && Vector2.LessThanAll(seen.XY, frame.Max);
        var isCovered = false;
        foreach (var panel in panels)
        {
            isCovered |= Inside(Grown(panel, margin), seen.XY);
        }

        if (inFrame && !isCovered)
        {
            return (seen.XY, true);
        }

        var (centre, direction) = (frame.Center, Away(inFrame ? seen.XY - frame.Center : aside));
        var reach = Reach(frame, direction);
        foreach (var panel in panels)
        {
            var grown = Grown(panel, margin);
            if (!Inside(grown, centre) && Entry(grown, centre, direction, reach) is { } entry)
            {
                reach = entry;
            }
        }

        return (centre + direction * reach, false);
    }

    /// <summary>How far the ray from the rectangle's middle goes before it leaves the rectangle, in lengths of its direction.</summary>
    private static float Reach(Rect rect, Vector2 direction)
    {
        var reach = rect.Size / 2f / Vector2.Abs(direction);
        return MathF.Min(reach.X, reach.Y);
    }

    /// <summary>From a point that has no direction from the middle, the ray goes down.</summary>
    private static Vector2 Away(Vector2 direction) => direction == Vector2.Zero ? -Vector2.UnitY : direction;

    /// <summary>How far the ray goes before it enters the open rectangle, in lengths of its direction, if it gets there within the reach.</summary>
    private static float? Entry(Rect rect, Vector2 origin, Vector2 direction, float reach)
    {
        var (near, far) = (0f, reach);
        var (low, high) = (rect.Min - origin, rect.Max - origin);
        for (var axis = 0; axis < 2; axis++)
        {
            if (direction[axis] == 0f)
            {
                if (low[axis] >= 0f || high[axis] <= 0f)
                    return null;
                continue;
            }

            var (a, b) = (low[axis] / direction[axis], high[axis] / direction[axis]);
            (near, far) = (MathF.Max(near, MathF.Min(a, b)), MathF.Min(far, MathF.Max(a, b)));
        }

        return near < far ? near : null;
    }

    private static Rect Grown(Rect rect, Vector2 margin) => new(rect.Min - margin, rect.Size + margin * 2f);

    private static bool Inside(Rect rect, Vector2 point) => Vector2.GreaterThanAll(point, rect.Min) && Vector2.LessThanAll(point, rect.Max);

    public Rect? Footprint => Object.IsActive ? footprint : null;

    public object Owner => this;

    public float Rank => MarkRank + (Camera.Main is { } camera ? Vector3.Distance(camera.Object.Position, zonePosition) : 0f);

    public float Shift(float pixels, bool jumps)
    {
        if (Rect.ParentRect is not { } parent)
            return 0f;

        var target = pixels / parent.WorldScale.Y;
        shift = jumps ? target : Scalar.Lerp(shift, target, Scalar.Damp(ShiftSharpness, Clock.Delta));
        Rect.AnchoredPosition = placedAt + new Vector2(0f, shift);
        return jumps ? pixels : shift * parent.WorldScale.Y;
    }

    protected override void OnEnable()
    {
        ScreenLabels.Current.Add(this);
        ScreenLabels.Current.AddFacing(FollowCamera);
    }

    protected override void OnDisable()
    {
        ScreenLabels.Current.Remove(this);
        ScreenLabels.Current.RemoveFacing(FollowCamera);
    }

    /// <summary>How strongly the mark is drawn now, from its faint look on the crosshair to 1.</summary>
    public float SightAlpha => sightFade?.Alpha ?? 1f;

    /// <summary>Whether a face of the size, standing at a point of the screen, reaches into the crosshair's ring.</summary>
    public static bool LiesOnTheSight(Vector2 point, float faceSide, float pixel)
    {
        var centre = new Vector2(Display.Size.X, Display.Size.Y) / 2f;
        var half = faceSide * pixel / 2f;
        var nearest = Vector2.Clamp(centre, point - new Vector2(half), point + new Vector2(half));
        return Vector2.Distance(nearest, centre) < SightRadius * pixel;
    }

    protected void ComposePointer(UiRect root) => Compose(root.Size(Side).At(Anchor.Center).Grouped(out sightFade));

    protected void PointAt(float x, float y, float z) => zonePosition = new Vector3(x, y + HeightOffset, z);

    // Once the camera has moved for the frame.
    private void FollowCamera()
    {
        if (Camera.Main is not { } camera || Rect.ParentRect is not { } parent)
            return;

        // The top row holds the scores, and a mark there would cover them.
        var margin = Rect.Area.Size * parent.WorldScale.X;
        var frame = new Rect(new Vector2(Display.SafeArea.X, 0f) + margin / 2f, new Vector2(Display.SafeArea.Width, ScreenLabels.Ceiling) - margin);
        // A panel over the world, such as the player's health or the killer's card, is kept clear as the edge of the screen is,
        // and by the whole arrow, which reaches a little beyond the mark's side.
        var aside = camera.Object.PointToLocal(zonePosition).XY;
        var clearance = new Vector2(ArrowReach + ArrowHalf + 1f) * parent.WorldScale.X;
        var (point, isInside) = Place(frame, ScreenLabels.Current.Panels, clearance, camera.WorldToScreen(zonePosition), aside);

        var offset = placedAt = parent.ScreenToLocal(point) - parent.Area.Center;
        Rect.AnchoredPosition = placedAt + new Vector2(0f, shift);
        ArrowTransform.LocalAngles = new Vector3(0f, 0f, isInside ? 0f : 90f + float.RadiansToDegrees(MathF.Atan2(offset.Y, offset.X)));

        // The face, and the arrow beside it: under it while it is not turned, else on the side towards the place.
        var scale = parent.WorldScale.X;
        var towards = isInside ? -Vector2.UnitY : Vector2.Normalize(offset);
        var (face, arrow) = (point - new Vector2(FaceSize / 2f + 3f) * scale, point + (towards * ArrowReach - new Vector2(ArrowHalf)) * scale);
        footprint = Engine.Maths.Rect.Between(
            Vector2.Min(face, arrow), Vector2.Max(face + new Vector2(FaceSize + 6f) * scale, arrow + new Vector2(ArrowHalf * 2f) * scale));

        if (sightFade is { } fade)
        {
            var onTheSight = isInside && LiesOnTheSight(point, FaceSize, ScreenLabels.Pixel);
            fade.Alpha = Scalar.StepTowards(fade.Alpha, onTheSight ? OnTheSightAlpha : 1f, SightFadeSpeed * Clock.Delta);
        }
    }
}
