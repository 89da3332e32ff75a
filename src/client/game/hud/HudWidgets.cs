using Corvane.FieldStrike.Engine.Tweens;
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Hud;

/// <summary>What the HUD's layouts add to the kit.</summary>
internal static class HudWidgets
{
    /// <summary>A point whose children are measured in pixels at 1080p, as the lengths of their animations are.</summary>
    public static UiRect Fine(params IEnumerable<ISceneNode?> children) => Box(children).Size(0f).Scaled(2f / 3f);

    /// <summary>The button of the battle's menu, in its corner.</summary>
    public static UiButton MenuButton() =>
        IconButton("ui/menu", 42f, Theme.Panel).Named("MenuButton").At(Anchor.TopLeft, Theme.Margin, 14f).With(KeyCap("Esc").At(Anchor.Bottom, 0f, -11f));

    /// <summary>Makes the back key do what the button does, for as long as the subscription lasts. A lesson may have hidden the button.</summary>
    public static IDisposable ClickOnBackKey(ISignalBus signalBus, UiButton button) => signalBus.Subscribe<BackButtonProcessEvent>(_ =>
    {
        AudioController.Instance.PostUIEvent("PlayButtonClick");
        button.Invoke();
        return true;
    });

    /// <summary>A slanted bar that is filled from one side.</summary>
    public static UiImage Filling(Color color, FillMethod method = FillMethod.FromLeft) =>
        Solid(color).Passive().Slanted().Filled(method, 0f).Fill();

    /// <summary>0 where there is no whole to take a part of.</summary>
    public static float Fraction(float part, float whole) => whole > 0f ? part / whole : 0f;

    public static T Scaled<T>(this T widget, float scale)
        where T : ISceneNode => widget.Do(_ => widget.Object.LocalScale = new Vector3(scale));

    /// <summary>Floats with its middle at a point of the parent, so that it turns and grows about its middle.</summary>
    public static T CenteredAt<T>(this T widget, Vector2 anchor, float x = 0f, float y = 0f)
        where T : ISceneNode => widget.At(anchor, x, y).Do(_ => ((UiRect)widget.Object).Pivot = Anchor.Center);

    /// <summary>Scales the object from 1 through the given steps.</summary>
    public static void Bounce(this SceneObject target, float stepSeconds, params ReadOnlySpan<float> scales)
    {
        target.KillTweens();
        target.LocalScale = Vector3.One;
        var steps = Tween.Sequence(target);
        foreach (var scale in scales)
            steps.Then(target.TweenScale(scale, stepSeconds));
    }
}
