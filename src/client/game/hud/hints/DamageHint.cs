using Corvane.FieldStrike.Engine.Tweens;
using Corvane.FieldStrike.Realtime.Data;
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Hud;

/// <summary>One floating number.</summary>
public sealed class DamageHint : UiComponent
{
    private DamageHintSettings settings = DamageHintSettings.Default;
    private Vector3 initialScale;
    private Routine? showCoroutine;

    public DamageHint() => Compose(MessageLabel = Number().Font(24f).Centered().Outlined().Size(120f, 32f));

    public event Action<DamageHint>? ShowFinished;

    public UiText MessageLabel { get; }

    /// <summary>The flight starts at once, whatever the delay of <see cref="Show"/>.</summary>
    public void Setup(string text, DamageHintSettings settings, DamageType? damageType, Vector3[] flyPath)
    {
        (MessageLabel.Text, MessageLabel.Fade, this.settings) = (text, 1f, settings);
        Object.LocalScale = initialScale = settings.InitScale * (damageType == DamageType.Extra ? settings.ExtraHintScaleFactor : 1f);
        Object.KillTweens();
        Object.TweenLocalPath(flyPath, settings.HintFlyDuration).Eased(settings.HintFlyCurve);
    }

    /// <summary>In real time.</summary>
    public void Show(float delay)
    {
        showCoroutine?.Stop();
        showCoroutine = StartRoutine(Animate(delay));
    }

    private IEnumerable<Wait> Animate(float delay)
    {
        yield return Wait.RealSeconds(delay);
        for (var elapsed = 0f; elapsed <= settings.ShowingTime; elapsed += Clock.RealDelta)
        {
            var t = elapsed / settings.ShowingTime;
            MessageLabel.Fade = settings.FadeCurve.Evaluate(t);
            Object.LocalScale = initialScale * Scalar.Lerp(1f, settings.UpScaleMultiplier, settings.ScaleCurve.Evaluate(t));
            yield return Wait.Frame;
        }

        (MessageLabel.Fade, Object.LocalScale) = (0f, initialScale);
        ShowFinished?.Invoke(this);
    }
}
