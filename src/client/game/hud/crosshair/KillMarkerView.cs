/*
 * Builds the cross and skull once and leaves them in the scene, hidden only by the group's zero
 * alpha; Show lights the group at once and fades it after the delay.
 */
using Corvane.FieldStrike.Engine.Tweens;
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Hud;

/// <summary>The red cross and skull that confirm a kill.</summary>
public sealed class KillMarkerView : UiComponent
{
    private readonly UiGroup _canvasGroup;

    public KillMarkerView()
    {
        var strokes = Enumerable.Range(0, 4).Select(quarter =>
            Box(Solid(Theme.Enemy).Rounded(2f).Passive().Outlined(1f).Size(5f, 20f).At(Anchor.Bottom, 0f, 16f)).Turned(45f + 90f * quarter));
        var root = Box(strokes).With(Icon("ui/skull", 28f).Tint(Theme.Enemy).Outlined().At(Anchor.Center, 0f, -66f)).Grouped(out _canvasGroup);
        _canvasGroup.Alpha = 0f;
        Compose(root);
    }

    public void Show(float delay, float duration)
    {
        // A fade still running from the previous kill would go on dimming the marker that this one
        // lights again.
        _canvasGroup.KillTweens();
        _canvasGroup.Alpha = 1f;
        _canvasGroup.TweenAlpha(0f, duration).Delayed(delay);
        Object.Bounce(0.07f, 1.3f, 1f);
    }
}
