/*
 * Turns a pointer held on the stick into the virtual input axes Horizontal and Vertical. Press,
 * drag start and drag go through OnDrag, while release, drag end and disabling send zero. Tilt
 * writes both axes and the thumb's position together, so what is seen matches what is sent. The
 * axes are registered in OnEnable and disposed in OnDisable.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Hud;

/// <summary>The movement stick, ringed by the keys that do its work. It is hidden until a lesson activates it.</summary>
public sealed class Joystick : UiComponent, IPressTarget, IDragTarget
{
    private const float Reach = 34f;

    private readonly UiImage thumb;
    private VirtualAxis horizontal = null!;
    private VirtualAxis vertical = null!;

    public Joystick()
    {
        ThumbRoot = Shape(HudSprites.ButtonBack, Color.White).Named("ThumbRoot").Fill().With(
            Ring(Color.White.WithAlpha(0.8f), 150f, 2.5f).Fill(),
            KeyCap("W").At(Anchor.Top, 0f, 12f),
            KeyCap("A").At(Anchor.Left, 12f),
            KeyCap("S").At(Anchor.Bottom, 0f, 12f),
            KeyCap("D").At(Anchor.Right, 12f),
            thumb = Disc(Theme.Quiet, 52f).At(Anchor.Center)).Rect;
        Compose(Box(ThumbRoot).Size(150f).Hidden());
    }

    public UiRect ThumbRoot { get; }

    public void OnPress(PointerEvent pointer) => OnDrag(pointer);

    public void OnRelease(PointerEvent pointer) => Tilt(Vector2.Zero);

    public void OnDragStart(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        var offset = ThumbRoot.ScreenToLocal(pointer.Position) - ThumbRoot.Area.Center;
        // The divisor is at least Reach, so the tilt is never longer than 1: an offset of 17 gives
        // 0.5, and one of 68 gives 1 in the same direction.
        Tilt(offset / MathF.Max(offset.Length(), Reach));
    }

    public void OnDragEnd(PointerEvent pointer) => Tilt(Vector2.Zero);

    protected override void OnEnable() => (horizontal, vertical) = (VirtualInput.RegisterAxis("Horizontal"), VirtualInput.RegisterAxis("Vertical"));

    protected override void OnDisable()
    {
        // Comes before the disposals because Tilt still writes to both axes.
        Tilt(Vector2.Zero);
        horizontal.Dispose();
        vertical.Dispose();
    }

    private void Tilt(Vector2 tilt) => (horizontal.Value, vertical.Value, thumb.Rect.AnchoredPosition) = (tilt.X, tilt.Y, tilt * Reach);
}
