namespace Corvane.FieldStrike.UI;

/// <summary>
/// Captures the pointer while the screen that it is on is the top view, and feeds the mouse to the look axes and the shoot button.
/// A popup, a held Alt and any active <see cref="FreePointer"/> give the pointer back; an active <see cref="HoldFire"/> keeps the button
/// from shooting.
/// </summary>
public sealed class MouseLook : Component
{
    public const string HorizontalAxis = "Mouse X";
    public const string VerticalAxis = "Mouse Y";
    public const string ShootButton = "ShootButton";

    /// <summary>Times the player's sensitivity, this is the turn in degrees for one count: about 0.11 at the middle setting.</summary>
    private const float TurnPerCount = 9f;

    // The battle scales the axes as if they were swipes on this screen, and turns yaw twice as far as pitch. Both are undone here.
    private const float SwipeDpi = 160f;
    private static readonly Vector2 SwipeScreen = new(2960f, 1440f);
    private static readonly Vector2 DegreesPerUnit = new(20f, 10f);

    private VirtualAxis horizontal = null!;
    private VirtualAxis vertical = null!;
    private VirtualButton shoot = null!;

    private bool IsOnTop => GetInParents<BaseScreen>() is not { } screen || ScreensController.Instance?.CurrentView == screen;

    protected override void OnEnable()
    {
        horizontal = VirtualInput.RegisterAxis(HorizontalAxis);
        vertical = VirtualInput.RegisterAxis(VerticalAxis);
        shoot = VirtualInput.RegisterButton(ShootButton);
    }

    protected override void OnDisable()
    {
        horizontal.Dispose();
        vertical.Dispose();
        shoot.Dispose();
        Input.WantsPointerCapture = false;
    }

    protected override void OnFrame()
    {
        // What this frame's input did before the capture began belongs to the interface.
        var wasCaptured = Input.IsPointerCaptured;
        Input.WantsPointerCapture = IsOnTop && !Input.IsAltHeld && !FreePointer.IsWanted;
        var isLive = wasCaptured && Input.IsPointerCaptured;

        var look = isLive
            ? Input.PointerDelta * TurnPerCount * Display.Size / SwipeScreen * (SwipeDpi / Display.Dpi) / DegreesPerUnit
            : Vector2.Zero;
        (horizontal.Value, vertical.Value) = (look.X, look.Y);
        shoot.IsHeld = isLive && !HoldFire.IsWanted && (Input.WasPressed(Key.MouseLeft) || (shoot.IsHeld && Input.IsHeld(Key.MouseLeft)));
    }
}

/// <summary>Keeps the pointer free while its object is active: for a card or a prompt over the battle that must be clicked.</summary>
public sealed class FreePointer : Component
{
    public static bool IsWanted => Active.Count > 0;

    private static HashSet<FreePointer> Active => PerHost<HashSet<FreePointer>>.Instance;

    protected override void OnEnable() => Active.Add(this);

    protected override void OnDisable() => Active.Remove(this);
}

/// <summary>
/// Keeps the left button from shooting while its object is active: for a lesson that dims the battle round the one control it teaches,
/// where a click means the prompt and not the gun.
/// </summary>
public sealed class HoldFire : Component
{
    public static bool IsWanted => Active.Count > 0;

    private static HashSet<HoldFire> Active => PerHost<HashSet<HoldFire>>.Instance;

    protected override void OnEnable() => Active.Add(this);

    protected override void OnDisable() => Active.Remove(this);
}
