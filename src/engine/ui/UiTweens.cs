/*
 * Each method hands Tween.To a getter and a setter for one property, so every step runs that
 * property's own change handling.
 */
using Corvane.FieldStrike.Engine.Tweens;

namespace Corvane.FieldStrike.Engine.Ui;

/// <summary>Tweens of interface values. The receiver is the tween's target.</summary>
public static class UiTweens
{
    public static Tween TweenColor(this Graphic graphic, Color end, float duration) =>
        Tween.To(graphic, () => graphic.Color, color => graphic.Color = color, end, duration);

    public static Tween TweenAlpha(this Graphic graphic, float end, float duration) =>
        Tween.To(graphic, () => graphic.Alpha, alpha => graphic.Alpha = alpha, end, duration);

    public static Tween TweenAlpha(this UiGroup group, float end, float duration) =>
        Tween.To(group, () => group.Alpha, alpha => group.Alpha = alpha, end, duration);

    public static Tween TweenFill(this UiImage image, float end, float duration) =>
        Tween.To(image, () => image.FillAmount, amount => image.FillAmount = amount, end, duration);

    /// <summary>
    /// A step that changes the size marks the layout dirty, refreshes child rectangles and raises
    /// SizeChanged, so it costs more than a move.
    /// </summary>
    public static Tween TweenSizeDelta(this UiRect rect, Vector2 end, float duration) =>
        Tween.To(rect, () => rect.SizeDelta, size => rect.SizeDelta = size, end, duration);

    /// <summary>
    /// Moving leaves Area as it was, so UiRect.Refresh returns before it touches the children or
    /// queues layout.
    /// </summary>
    public static Tween TweenAnchoredPosition(this UiRect rect, Vector2 end, float duration) =>
        Tween.To(rect, () => rect.AnchoredPosition, position => rect.AnchoredPosition = position, end, duration);
}
