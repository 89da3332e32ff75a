using Corvane.FieldStrike.Engine.Tweens;

namespace Corvane.FieldStrike.Client.Accounts;

/// <summary>One star of the row: it falls into its hole from above and flares as it lands.</summary>
public sealed class RateUsHoleAnimation(UiImage star) : Component
{
    private const float MoveDuration = 0.48f;
    private const float FadeDuration = 0.13f;
    private const float StartOffset = 500f;
    /// <summary>How far along its way the star is: it overshoots the hole a little and settles into it.</summary>
    private readonly Curve _forwardAnimationCurve = Curve.Smooth((0f, 0f), (0.72f, 1.06f), (1f, 1f));

    private Vector2 _targetPosition;
    private Vector2 _startPosition;

    public bool IsShown => star.Fade > 0f;

    /// <summary>Hides the star above its hole, ready to fall again.</summary>
    public void Empty()
    {
        Tween.KillAll(star);
        Tween.KillAll(star.Object);
        star.Rect.AnchoredPosition = _startPosition;
        star.Object.LocalScale = Vector3.One;
        star.Fade = 0f;
    }

    public void PlayAnimation()
    {
        Tween.KillAll(star);
        Tween.KillAll(star.Object);
        Tween.To(star, () => star.Fade, fade => star.Fade = fade, 1f, FadeDuration);
        Tween.To(star, () => star.Rect.AnchoredPosition, position => star.Rect.AnchoredPosition = position, _targetPosition, MoveDuration)
            .Eased(_forwardAnimationCurve);
        Blur();
    }

    protected override void OnCreate() => _targetPosition = star.Rect.AnchoredPosition;

    protected override void OnEnable()
    {
        _startPosition = star.Rect.AnchoredPosition + new Vector2(0f, StartOffset);
        star.Fade = 0f;
        star.Rect.AnchoredPosition = _startPosition;
    }

    /// <summary>The fall smeared along its way, sharpening as the star slows into the hole.</summary>
    private void Blur() =>
        Tween.Over(star.Object, MoveDuration, t => star.Object.LocalScale = new Vector3(float.Lerp(0.8f, 1f, t), float.Lerp(1.6f, 1f, t), 1f))
            .Eased(Ease.OutQuad);
}
