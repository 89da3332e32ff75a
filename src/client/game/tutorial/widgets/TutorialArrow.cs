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

/// <summary>Nudges the first child to and fro along the object's own up axis, so that a hand seems to tap.</summary>
public sealed class TapBob : Component
{
    private Vector2? rest;

    protected override void OnFrame()
    {
        if (Object.Children.FirstOrDefault() is not UiRect icon)
            return;

        rest ??= icon.AnchoredPosition;
        icon.AnchoredPosition = rest.Value + new Vector2(0f, 8f * MathF.Sin(Clock.Time * 6f));
    }
}
