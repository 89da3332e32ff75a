/*
 * Play starts a looping colour tween and Stop ends it, with IsPlaying turning repeated calls of
 * either into no-ops.
 */
using Corvane.FieldStrike.Engine.Tweens;

namespace Corvane.FieldStrike.Client.App;

/// <summary>Makes a graphic blink between two colours.</summary>
public sealed class ColorUpdateEffect(Graphic target, Color defaultColor, Color updateColor) : Component
{
    private const float BlinkTime = 0.5f;

    public bool IsPlaying { get; private set; }

    public void Play()
    {
        if (IsPlaying)
            return;

        target.TweenColor(updateColor, BlinkTime).Eased(Ease.Linear).Looped(backAndForth: true);
        IsPlaying = true;
    }

    public void Stop()
    {
        if (!IsPlaying)
            return;

        IsPlaying = false;
        // The tween goes first, or it could paint over the default colour set next.
        target.KillTweens();
        target.Color = defaultColor;
    }
}
