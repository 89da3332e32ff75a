/*
 * Moves a child rectangle behind a window by changing its anchored position. Drags move it at
 * once, while the wheel and the speed left by a drag are worked off in OnLateFrame. That step
 * settles the layout, glides, pulls the content back into range and only then tells the bar and
 * the listeners, so they see the final position of that step. Offset counts right and down from
 * the top left, whereas Velocity and drag travel have y up.
 */
namespace Corvane.FieldStrike.Engine.Ui;

/// <summary>A window onto a larger child, moved by drag, wheel and inertia. Put a <see cref="UiClip"/> beside it.</summary>
public sealed class ScrollView(UiRect content) : UiComponent, IDragTarget, IWheelTarget, IPressTarget
{
    private const float Friction = 3.5f;
    private const float RestingSpeed = 4f;
    private const float WheelStep = 110f;
    private const float WheelSharpness = 18f;

    /// <summary>
    /// What the bar and the listeners were last told. Null forces an announcement in the next late
    /// frame, even if nothing has moved.
    /// </summary>
    private (Vector2 Offset, Vector2 Range)? announced;
    /// <summary>
    /// The part of the wheel's movement still to be made, in the directions of Offset.
    /// </summary>
    private Vector2 wheelTravel;
    private Vector2 dragPoint;
    private Vector2 draggedThisFrame;

    /// <summary>Raised late in a frame in which the position or a length has changed, by whatever means.</summary>
    public event Action<Vector2>? Scrolled;

    public UiRect Content => content;
    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;
    public ScrollBar? Bar { get; set; }
    public bool IsDragging { get; private set; }

    /// <summary>The content's speed in units a second, y up. It comes to exactly 0.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>How much longer the content is than the window.</summary>
    public Vector2 Range => Vector2.Max(content.Area.Size - Rect.Area.Size, Vector2.Zero);

    /// <summary>How far the content is scrolled from its left and top.</summary>
    public Vector2 Offset
    {
        get
        {
            var origin = content.LocalPosition.XY;
            // The distances from the content's left edge to the window's, and from the window's
            // top edge up to the content's.
            return new Vector2(Rect.Area.X - origin.X - content.Area.X, origin.Y + content.Area.Max.Y - Rect.Area.Max.Y);
        }
        set
        {
            // Scrolling right moves the content left, and scrolling down moves it up, hence the
            // opposite signs. Freedom leaves a locked axis where it is.
            content.AnchoredPosition += (value - Offset) * new Vector2(-1f, 1f) * Freedom;
            announced = null;
        }
    }

    /// <summary>0 at the left.</summary>
    public float HorizontalPosition
    {
        get => Range.X > 0f ? Offset.X / Range.X : 0f;
        set
        {
            // The range comes from the sizes of both rectangles, so the layout is settled before
            // it is read.
            UiLayout.Settle();
            Offset = Offset with { X = value * Range.X };
        }
    }

    /// <summary>1 at the top.</summary>
    public float VerticalPosition
    {
        get => Range.Y > 0f ? 1f - Offset.Y / Range.Y : 1f;
        set
        {
            UiLayout.Settle();
            // With a range of 400, 1 gives an offset of 0 and 0.25 gives 300.
            Offset = Offset with { Y = (1f - value) * Range.Y };
        }
    }

    public Vector2 NormalizedPosition
    {
        get => new(HorizontalPosition, VerticalPosition);
        set => (HorizontalPosition, VerticalPosition) = (value.X, value.Y);
    }

    private Vector2 Freedom => new(Horizontal ? 1f : 0f, Vertical ? 1f : 0f);

    public void Stop() => Velocity = wheelTravel = Vector2.Zero;

    public void OnPress(PointerEvent pointer) => Stop();

    public void OnRelease(PointerEvent pointer) { }

    public void OnDragStart(PointerEvent pointer)
    {
        if (!pointer.IsPrimary)
            return;

        // Starts from the press position, so the first OnDrag also makes up the distance covered
        // before the drag was recognised.
        Stop();
        (IsDragging, dragPoint) = (true, Rect.ScreenToLocal(pointer.PressPosition));
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!pointer.IsPrimary || !IsDragging)
            return;

        var point = Rect.ScreenToLocal(pointer.Position);
        var travel = (point - dragPoint) * Freedom;
        dragPoint = point;
        draggedThisFrame += travel;
        content.AnchoredPosition += travel;
    }

    public void OnDragEnd(PointerEvent pointer) => IsDragging &= !pointer.IsPrimary;

    public void OnWheel(Vector2 notches)
    {
        Velocity = Vector2.Zero;
        // A view that does not scroll vertically turns the ordinary wheel sideways: one notch
        // down, (0, -1), adds 110 to X instead of to Y.
        wheelTravel += WheelStep * (Vertical ? new Vector2(notches.X, -notches.Y) : new Vector2(notches.X - notches.Y, 0f));
    }

    protected override void OnDisable()
    {
        IsDragging = false;
        Stop();
    }

    protected override void OnLateFrame()
    {
        UiLayout.Settle();
        Glide(Clock.RealDelta);
        KeepInRange();
        if (announced == (Offset, Range))
            return;

        // Stored before the calls, so a listener that sets Offset clears it again and gets another
        // announcement in the next frame.
        announced = (Offset, Range);
        Bar?.Follow(this);
        Scrolled?.Invoke(NormalizedPosition);
    }

    private void Glide(float seconds)
    {
        if (IsDragging)
        {
            // Follows the pointer's speed smoothly, so a release keeps the recent speed, and a
            // pointer held still first lets it die away.
            Velocity = Vector2.Lerp(Velocity, draggedThisFrame / seconds, Scalar.Damp(20f, seconds));
        }
        else if (Velocity != Vector2.Zero)
        {
            content.AnchoredPosition += Velocity * Freedom * seconds;
            Velocity = Velocity.Length() < RestingSpeed ? Vector2.Zero : Velocity * Freedom * (1f - Scalar.Damp(Friction, seconds));
        }

        draggedThisFrame = Vector2.Zero;
        if (wheelTravel != Vector2.Zero)
        {
            // The last stretch under one unit is taken whole; a mere share of the rest would never
            // quite finish it.
            var step = wheelTravel.Length() < 1f ? wheelTravel : wheelTravel * Scalar.Damp(WheelSharpness, seconds);
            wheelTravel -= step;
            Offset += step;
        }
    }

    private void KeepInRange()
    {
        var inside = Vector2.Clamp(Offset, Vector2.Zero, Range);
        // Differences below 0.01 units pass, so rounding does not stop a glide. A locked axis is
        // not checked.
        if (((inside - Offset) * Freedom).LengthSquared() < 1e-4f)
            return;

        Offset = inside;
        Stop();
    }
}
