using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Hud;

/// <summary>A mark that floats over a place in the world, or waits at the edge of the screen with an arrow towards it.</summary>
public abstract class WorldPointer : UiComponent, IScreenLabel
{
    protected const float FaceSize = 40f;

    private const float Side = 64f;
    private const float HeightOffset = 3.2f;

    /// <summary>Marks give way to names and numbers.</summary>
    private const float MarkRank = 100000f;

    private const float ShiftSharpness = 14f;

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
        var direction = pointOnRay == rect.Center ? -Vector2.UnitY : pointOnRay - rect.Center;
        var reach = rect.Size / 2f / Vector2.Abs(direction);
        return rect.Center + direction * MathF.Min(reach.X, reach.Y);
    }

    public Rect? Footprint => Object.IsActive ? footprint : null;

    public object Owner => this;

    public float Rank => MarkRank + (Camera.Main is { } camera ? Vector3.Distance(camera.Object.Position, zonePosition) : 0f);

    public void Shift(float pixels)
    {
        if (Rect.ParentRect is not { } parent)
            return;

        shift = Scalar.Lerp(shift, pixels / parent.WorldScale.Y, Scalar.Damp(ShiftSharpness, Clock.Delta));
        Rect.AnchoredPosition = placedAt + new Vector2(0f, shift);
    }

    protected override void OnEnable() => ScreenLabels.Current.Add(this);

    protected override void OnDisable() => ScreenLabels.Current.Remove(this);

    protected void ComposePointer(UiRect root) => Compose(root.Size(Side).At(Anchor.Center));

    protected void PointAt(float x, float y, float z) => zonePosition = new Vector3(x, y + HeightOffset, z);

    // Late, because the camera moves late.
    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera || Rect.ParentRect is not { } parent)
            return;

        // The top row holds the scores, and a mark there would cover them.
        var margin = Rect.Area.Size * parent.WorldScale.X;
        var frame = new Rect(new Vector2(Display.SafeArea.X, 0f) + margin / 2f, new Vector2(Display.SafeArea.Width, ScreenLabels.Ceiling) - margin);
        var seen = camera.WorldToScreen(zonePosition);
        var isInside = seen.Z > 0f && Vector2.GreaterThanAll(seen.XY, frame.Min) && Vector2.LessThanAll(seen.XY, frame.Max);
        var point = isInside ? seen.XY : IntersectionWithRayFromCenter(frame, frame.Center + camera.Object.PointToLocal(zonePosition).XY);

        // The face, and the arrow under it while it is not turned.
        var scale = parent.WorldScale.X;
        footprint = new Rect(point - new Vector2(FaceSize / 2f + 3f, Side / 2f + 2f) * scale, new Vector2(FaceSize + 6f, Side / 2f + FaceSize / 2f + 5f) * scale);
        var offset = placedAt = parent.ScreenToLocal(point) - parent.Area.Center;
        Rect.AnchoredPosition = placedAt + new Vector2(0f, shift);
        ArrowTransform.LocalAngles = new Vector3(0f, 0f, isInside ? 0f : 90f + float.RadiansToDegrees(MathF.Atan2(offset.Y, offset.X)));
    }
}
