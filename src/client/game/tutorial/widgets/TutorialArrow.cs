using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Tutorials;

/// <summary>
/// A hand that points down at what to press; it is turned to point elsewhere. It stands where it is put, and the hand is drawn
/// above that spot, so that it points at a control without lying on the control's key and count badges.
/// </summary>
public sealed class TutorialArrow : UiComponent
{
    /// <summary>From the spot to the middle of the hand, in UI units: clear of a skill button's badges however far the hand bobs.</summary>
    public const float Reach = 84f;

    private readonly UiRect hand;

    public TutorialArrow()
    {
        hand = Icon("ui/hand", 56f).Tint(Theme.Gold).Passive().At(Anchor.Center, 0f, Reach).Rect;
        hand.Add<Overlay>();
        var root = Box(hand).Size(64f).Named(nameof(TutorialArrow));
        root.IgnoresLayout = true;
        root.Add(new TapBob());
        Compose(root);
    }

    /// <summary>What the hand points at, which it may cover.</summary>
    public UiRect? Target
    {
        get => hand.Get<Overlay>()!.Target;
        set => hand.Get<Overlay>()!.Target = value;
    }
}

/// <summary>
/// Nudges the first child to and fro along its own up axis, so that a hand seems to tap whichever way it is turned. The tap
/// starts with the hand, so that it stands the same way whenever it has been shown for the same time, and it follows the child's
/// place of rest when that is moved, as a lesson does to keep the hand clear.
/// </summary>
public sealed class TapBob : Component
{
    /// <summary>How far the hand moves either way.</summary>
    public const float Travel = 8f;

    private const float Pace = 6f;

    private float time;
    private Vector2 rest;
    private Vector2? written;

    /// <summary>How far up from its place of rest the hand is now.</summary>
    public float Up { get; private set; }

    protected override void OnFrame()
    {
        time += Clock.Delta;
        Pose(Travel * MathF.Sin(time * Pace));
    }

    /// <summary>Puts the hand that far up from its place of rest.</summary>
    public void Pose(float up)
    {
        if (Object.Children.FirstOrDefault() is not UiRect icon)
            return;

        if (icon.AnchoredPosition != written)
            rest = icon.AnchoredPosition;
        icon.AnchoredPosition = rest + Vector2.Transform(new Vector2(0f, up), icon.LocalRotation);
        (written, Up) = (icon.AnchoredPosition, up);
    }
}
