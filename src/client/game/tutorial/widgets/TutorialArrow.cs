using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Tutorials;

/// <summary>A hand that points down at what to press; it is turned to point elsewhere.</summary>
public sealed class TutorialArrow : UiComponent
{
    public TutorialArrow()
    {
        var root = Box(Icon("ui/hand", 56f).Tint(Theme.Gold).Passive().At(Anchor.Center)).Size(64f).Named(nameof(TutorialArrow));
        root.IgnoresLayout = true;
        root.Add(new TapBob());
        Compose(root);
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
