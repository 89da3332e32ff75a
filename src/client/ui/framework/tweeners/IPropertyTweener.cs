/*
 * Defines the shared vocabulary of the tweens: callback types, easing and repeat choices, and two
 * independent interfaces, one for finish callbacks and one for moving to a begin or end state.
 */
namespace Corvane.FieldStrike.UI.Animation;

public delegate void TweenCallback(IPropertyTweener tween);

public delegate bool WaitAction();

/// <summary>The easing of a <see cref="Tweener"/>.</summary>
public enum Method
{
    /// <summary>
    /// As the first member, this is what an unset Method holds.
    /// </summary>
    Linear,
    EaseIn,
    EaseOut,
    EaseInOut,
}

/// <summary>How a <see cref="Tweener"/> repeats.</summary>
public enum Style
{
    Once,
    Loop,
    PingPong,
}

/// <param name="Time">The progress, 0..1, that a forward run must pass.</param>
public readonly record struct TimedCallback(TweenCallback? Callback, float Time);

public interface IPropertyTweener
{
    string TargetName { get; }
    bool IsRun { get; }

    void AddOnFinishedDelegate(TweenCallback? del);

    void RemoveOnFinishedDelegate(TweenCallback? del);

    void SetOnFinishedDelegate(TweenCallback? del);
}

public interface IPropertyTweenerMini
{
    bool IsBeginStateSet { get; }
    bool IsEndStateSet { get; }

    /// <summary>
    /// The delay and callback are optional here; the immediate variants take neither.
    /// </summary>
    void SetBeginState(float delay = 0f, TweenCallback? del = null);

    void SetEndState(float delay = 0f, TweenCallback? del = null);

    void SetBeginStateImmediately();

    void SetEndStateImmediately();
}
