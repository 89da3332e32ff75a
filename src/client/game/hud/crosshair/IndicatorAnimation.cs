/*
 * Runs a two-step animation on one image: PlayScaleAnimation grows its height, and
 * PlayFillAnimation later empties its fill. Init must come first, because it takes the image's
 * current size as the full one. Only the end of the wipe raises Complete; the growth ends
 * silently.
 */
using Corvane.FieldStrike.Engine.Tweens;

namespace Corvane.FieldStrike.Client.Hud;

/// <summary>A stroke that grows to its length and is then wiped away.</summary>
public sealed class IndicatorAnimation(UiImage indicatorPartImage)
{
    private Vector2 _startSize;
    private Vector2 _defaultSize;

    public event Action<IndicatorAnimation>? Complete;

    public void Init(float widthDelta)
    {
        _defaultSize = indicatorPartImage.Rect.SizeDelta;
        // Only the height is cut: a 3 by 14 stroke with a delta of 9 starts at 3 by 5.
        _startSize = _defaultSize with { Y = _defaultSize.Y - widthDelta };
    }

    public void Reset() => (indicatorPartImage.Rect.SizeDelta, indicatorPartImage.FillAmount) = (_startSize, 1f);

    public void PlayScaleAnimation(float duration)
    {
        Reset();
        indicatorPartImage.Rect.TweenSizeDelta(_defaultSize, duration);
    }

    public void PlayFillAnimation(float duration)
    {
        indicatorPartImage.FillAmount = 1f;
        indicatorPartImage.TweenFill(0f, duration).OnComplete(() => Complete?.Invoke(this));
    }
}
