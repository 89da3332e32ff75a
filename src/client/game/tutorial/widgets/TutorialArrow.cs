using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Tutorials;

/// <summary>A hand that points down at what to press; it is turned to point elsewhere.</summary>
public sealed class TutorialArrow : UiComponent
{
    public TutorialArrow()
    {
        var root = Box(Icon("ui/hand", 56f).Tint(Theme.Gold).Passive().At(Anchor.Center)).Size(64f).Named(nameof(TutorialArrow));
        root.IgnoresLayout = true;
        root.Add(new Bob());
        Compose(root);
    }

    /// <summary>Nudges the hand along its own axis, so it seems to tap.</summary>
    private sealed class Bob : Component
    {
        protected override void OnFrame()
        {
            if (Object.Children.FirstOrDefault() is UiRect icon)
                icon.AnchoredPosition = new Vector2(0f, 8f * MathF.Sin(Clock.Time * 6f));
        }
    }
}
