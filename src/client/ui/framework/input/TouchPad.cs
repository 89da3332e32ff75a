/*
 * Feeds the axes and the button from two separate sources. OnPress and OnRelease keep the current
 * pointer, from which the button is worked out, while the axes poll the pointer position each
 * frame and need no press event. Both are registered on enable and disposed on disable, so OnFrame
 * relies on OnEnable having run.
 */
namespace Corvane.FieldStrike.UI;

/// <summary>
/// Turns the movement of a finger inside its rectangle into two virtual axes, and a resting finger into a virtual button.
/// The finger is the free pointer with its left button held; a captured pointer is <see cref="MouseLook"/>'s.
/// </summary>
public sealed class TouchPad : UiComponent, IPressTarget
{
    private const float ReferenceDpi = 200f;
    private const int StationaryFramesToReset = 5;

    private static readonly EaseFunction EaseIn = Interpolate.Ease(EaseType.EaseInQuad)!;

    private VirtualAxis horizontalAxis = null!;
    private VirtualAxis verticalAxis = null!;
    private VirtualButton button = null!;
    private PointerEvent? currentPointer;
    private Vector2? prevPosition;
    private int stationaryFrames;
    private float lastStationaryTime;
    private float currentUpdateTimer;
    /// <summary>
    /// Starts at negative infinity so that the first release can't pass for the second half of a
    /// double click.
    /// </summary>
    private float lastClick = float.NegativeInfinity;

    public event Action? DoubleClick;

    /// <summary>Makes the same length of movement count the same on every screen.</summary>
    public static float ScalingFactor => Display.Dpi > 0f ? MathF.Sqrt(ReferenceDpi / Display.Dpi) : 1f;

    public string HorizontalAxisName { get; init; } = "Horizontal";
    public string VerticalAxisName { get; init; } = "Vertical";
    public string VirtualButtonName { get; init; } = MouseLook.ShootButton;
    public Vector2 Sensitivity { get; init; } = new(0.35f);

    /// <summary>How long the movement is eased in after a rest.</summary>
    public float SmoothnessTime { get; init; } = 0.1f;

    public float DoubleClickInterval { get; init; } = 0.4f;

    /// <summary>How often the finger is tested for resting.</summary>
    public float UpdateTimer { get; set; } = 0.1f;

    public void OnPress(PointerEvent pointer)
    {
        currentPointer = pointer;
        if (pointer.Button == Key.MouseRight)
            UpdateTimer = float.MaxValue;
    }

    public void OnRelease(PointerEvent pointer)
    {
        // With the interval at 0.4, releases at 10.0 and 10.3 make a double click, since 10.3 <
        // 10.4, while one at 10.5 only starts a new pair. A release in motion can't start a pair.
        if (Clock.Time < lastClick + DoubleClickInterval)
            DoubleClick?.Invoke();
        else if (!pointer.IsMoving)
            lastClick = Clock.Time;

        (button.IsHeld, currentPointer) = (false, null);
    }

    protected override void OnEnable()
    {
        horizontalAxis = VirtualInput.RegisterAxis(HorizontalAxisName);
        verticalAxis = VirtualInput.RegisterAxis(VerticalAxisName);
        button = VirtualInput.RegisterButton(VirtualButtonName);
    }

    protected override void OnDisable()
    {
        horizontalAxis.Dispose();
        verticalAxis.Dispose();
        button.Dispose();
        // Forgets the press, so that a finger held while the pad is disabled does not work the
        // button when it is enabled again.
        currentPointer = null;
    }

    protected override void OnFrame()
    {
        UpdateVirtualButton();
        ProcessTouchInput();
    }

    private void UpdateVirtualButton()
    {
        if (currentPointer is null)
            return;

        if (currentPointer.Button == Key.MouseRight)
        {
            // The right button counts as held at once, without the resting test and even while it
            // moves.
            button.IsHeld = true;
        }
        else if ((currentUpdateTimer += Clock.Delta) >= UpdateTimer)
        {
            currentUpdateTimer = 0f;
            // Between two tests the button keeps its last state, so a finger that starts to move
            // holds it until the next test.
            button.IsHeld = !currentPointer.IsMoving;
        }
    }

    private void ProcessTouchInput()
    {
        var position = Input.PointerPosition;
        var isTouched = Input.IsHeld(Key.MouseLeft) && !Input.IsPointerCaptured && Rect.ContainsScreenPoint(position);
        // The first touched frame has no previous position and gives zero movement, so the axes
        // don't jump from where the last touch ended. Later, a move of 10 pixels at 200 dpi is
        // scaled by 1 and, before easing, gives 10 * 0.35 = 3.5.
        var movement = isTouched ? SmoothInput((position - (prevPosition ?? position)) * ScalingFactor, prevPosition is null) : Vector2.Zero;
        prevPosition = isTouched ? position : null;
        (horizontalAxis.Value, verticalAxis.Value) = (movement.X * Sensitivity.X, movement.Y * Sensitivity.Y);
    }

    private Vector2 SmoothInput(Vector2 movement, bool isFirstTouch)
    {
        // Five motionless frames in a row count as a rest. While it lasts the start time follows
        // the clock, so the ease begins anew at the next movement, and shorter pauses don't
        // restart it.
        stationaryFrames = movement == Vector2.Zero ? stationaryFrames + 1 : 0;
        if (isFirstTouch || stationaryFrames >= StationaryFramesToReset)
            lastStationaryTime = Clock.Time;
        // Halfway through SmoothnessTime the quadratic ease lets a quarter of the movement
        // through.
        return movement * EaseIn(0f, 1f, Clock.Time - lastStationaryTime, SmoothnessTime);
    }
}
