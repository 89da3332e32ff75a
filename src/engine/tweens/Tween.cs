namespace Corvane.FieldStrike.Engine.Tweens;

/// <summary>
/// A change over time. It runs from the moment it is made, reads its start value on its first step,
/// and ends silently when its target is destroyed.
/// </summary>
public abstract class Tween
{
    private Action? completed;
    private float delay;
    private int loops = 1;
    private bool isBackAndForth;
    private float elapsed;
    private bool hasBegun;

    private protected Tween(object? target)
    {
        Target = target;
        PerHost<TweenRunner>.Instance.Add(this);
    }

    /// <summary>What <see cref="KillAll"/> knows this tween by.</summary>
    public object? Target { get; }

    /// <summary>False once completed or killed.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Stepped by a sequence instead of the frame loop.</summary>
    internal bool IsNested { get; set; }

    internal float TotalDuration => delay + (loops < 0 ? float.PositiveInfinity : loops * Duration);

    private protected Ease Easing { get; private set; } = Ease.OutQuad;
    private protected Curve? EasingCurve { get; private set; }
    private protected abstract float Duration { get; }

    public static Tween To<T>(object? target, Func<T> get, Action<T> set, T end, float duration, Func<T, T, float, T> blend) =>
        new ValueTween<T>(target, get, set, end, duration, blend);

    public static Tween To(object? target, Func<float> get, Action<float> set, float end, float duration) =>
        To(target, get, set, end, duration, float.Lerp);

    public static Tween To(object? target, Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
        To(target, get, set, end, duration, Vector2.Lerp);

    public static Tween To(object? target, Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) =>
        To(target, get, set, end, duration, Vector3.Lerp);

    public static Tween To(object? target, Func<Color> get, Action<Color> set, Color end, float duration) =>
        To(target, get, set, end, duration, Color.Lerp);

    /// <summary>Hands the eased factor, 0..1, to <paramref name="apply"/> on every step.</summary>
    public static Tween Over(object? target, float duration, Action<float> apply) => To(target, static () => 0f, apply, 1f, duration);

    public static TweenSequence Sequence(object? target = null) => new(target);

    /// <summary>Stops the target's tweens where they are, without their completion callbacks.</summary>
    public static void KillAll(object target) => PerHost<TweenRunner>.Existing?.KillAll(target);

    public static bool IsRunningOn(object target) => PerHost<TweenRunner>.Existing?.IsRunningOn(target) == true;

    /// <summary>Replaces the default, <see cref="Ease.OutQuad"/>.</summary>
    public Tween Eased(Ease ease)
    {
        (Easing, EasingCurve) = (ease, null);
        return this;
    }

    public Tween Eased(Curve curve)
    {
        EasingCurve = curve;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <param name="count">How many runs in all; negative for ever.</param>
    /// <param name="backAndForth">Every second run goes backwards.</param>
    public Tween Looped(int count = -1, bool backAndForth = false)
    {
        (loops, isBackAndForth) = (count == 0 ? 1 : count, backAndForth);
        return this;
    }

    public Tween OnComplete(Action callback)
    {
        completed += callback;
        return this;
    }

    public virtual void Kill() => IsActive = false;

    /// <summary>Jumps to the end and runs the completion callbacks. An endless loop is only killed.</summary>
    public void Complete()
    {
        if (loops >= 0)
            Seek(TotalDuration);
        Kill();
    }

    internal void Advance(float seconds) => Seek(elapsed + seconds);

    /// <summary>Moves forward to a time counted from the start of the delay.</summary>
    internal void Seek(float time)
    {
        if (Target is ISceneNode { IsDestroyed: true })
            Kill();

        elapsed = time;
        if (!IsActive || time < delay)
            return;

        if (!hasBegun)
        {
            hasBegun = true;
            Begin();
        }

        var isOver = time >= TotalDuration - (float)Clock.Tolerance || Duration <= 0f;
        var runs = isOver ? Math.Max(loops, 1) : (time - delay) / Duration;
        var run = isOver ? (int)runs - 1 : (int)runs;
        Apply(isBackAndForth && run % 2 == 1 ? 1f - (runs - run) : runs - run, run);
        if (!isOver || !IsActive)
            return;

        IsActive = false;
        if (completed is not null)
            Guard.Run(completed);
    }

    /// <summary>Readies a finished tween for another run from the same start value.</summary>
    internal virtual void Rewind() => (IsActive, elapsed) = (true, 0f);

    private protected virtual void Begin() { }

    private protected abstract void Apply(float progress, int run);
}
