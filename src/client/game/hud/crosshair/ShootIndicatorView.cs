/*
 * Drives four IndicatorAnimation parts as one effect: all grow together, a sequence waits out the
 * delay, then all are wiped, and the last part to finish raises AnimationComplete. The delay runs
 * from the start of the growth, not from its end, so one shorter than the growth lets the wipe
 * begin while the strokes still grow.
 */
using Corvane.FieldStrike.Engine.Tweens;
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Hud;

/// <summary>The four strokes that fly from the crosshair when a shot hits.</summary>
public sealed class ShootIndicatorView : UiComponent
{
    private const float WidthDelta = 9f;

    private readonly IndicatorAnimation[] _indicatorAnimations = new IndicatorAnimation[4];
    private int completedAnimations;

    public ShootIndicatorView()
    {
        var root = Box();
        for (var i = 0; i < _indicatorAnimations.Length; i++)
        {
            var stroke = Solid(Color.White).Rounded(1f).Passive().Filled(FillMethod.FromTop).Outlined(1f).Size(3f, 14f).At(Anchor.Bottom, 0f, 13f);
            root.With(Box(stroke).Turned(45f + 90f * i));
            _indicatorAnimations[i] = new IndicatorAnimation(stroke);
            // Init reads the stroke's size, so it has to follow the Size call above.
            _indicatorAnimations[i].Init(WidthDelta);
            _indicatorAnimations[i].Complete += OnPartComplete;
        }

        Compose(root);
    }

    public event Action<ShootIndicatorView>? AnimationComplete;

    public void PlayIndicatorAnimation(float scaleDuration, float delay, float fillDuration)
    {
        // After a full play the count stands at four; without this reset it would go on to five
        // and never equal the array's length again.
        completedAnimations = 0;
        foreach (var part in _indicatorAnimations)
            part.PlayScaleAnimation(scaleDuration);

        // Not a routine of this object: the strokes must finish even if the HUD is hidden meanwhile.
        Tween.Sequence(this).Pause(delay).OnComplete(() => Array.ForEach(_indicatorAnimations, part => part.PlayFillAnimation(fillDuration)));
    }

    private void OnPartComplete(IndicatorAnimation part)
    {
        if (++completedAnimations == _indicatorAnimations.Length)
            AnimationComplete?.Invoke(this);
    }
}
