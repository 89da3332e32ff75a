/*
 * Moves a progress factor between 0 and 1 while enabled and has a subclass turn it into a property
 * value. OnFrame waits out the delay, advances the factor by the frame's time and AmountPerDelta,
 * and fires the timed callbacks it passed. It then calls Sample, or PassEnd once the factor has
 * left the range; PassEnd wraps, mirrors or ends the run. Sample eases the progress and calls
 * TweenUpdateRuntime.
 */
namespace Corvane.FieldStrike.UI.Animation;

/// <summary>Animates one property of its object between a begin and an end state. It runs while it is enabled.</summary>
public abstract class Tweener : Component, IPropertyTweener, IPropertyTweenerMini
{
    private const float TweenFactorEpsilon = 0.001f;
    private const float InstantRate = 10000f;
    private const string DefaultCallbackKey = "oldVersionDefaultKey";

    private readonly OrderedDictionary<string, TimedCallback> timedCallbacks = [];
    /// <summary>
    /// Differs from the default durations, so the first read of AmountPerDelta works out the rate.
    /// </summary>
    private (float Duration, float Scale) cachedDuration = (-1f, -1f);
    private float amountPerDelta = 1f;
    private float factor;
    /// <summary>
    /// Null until a frame fills it in; assigning Delay clears it, so that the wait is counted anew.
    /// </summary>
    private float? startTime;
    private TweenCallback? onFinished;
    private Routine? waitTimer;

    public Method Method { get; set; }
    public Style Style { get; set; }

    /// <summary>Applied after the easing when <see cref="UseCurve"/> is set.</summary>
    public Curve? AnimationCurve { get; set; } = new(new CurveKey(0f, 0f, 0f, 1f), new CurveKey(1f, 1f, 1f, 0f));

    public bool UseCurve { get; set; }
    public bool IgnoreTimeScale { get; set; } = true;
    public float Duration { get; set; } = 1f;
    public float ScaleDuration { get; set; } = 1f;
    public bool SteeperCurves { get; set; } = true;
    public InvokeData InvokeWhenFinished { get; } = new();
    public bool ShouldSetBeginStateAtStart { get; init; }
    public bool NotUsedForScreenAnimatingCondition { get; init; }
    public bool IsReversed { get; set; }

    /// <summary>Counted from the first frame of a run.</summary>
    public float Delay { get; set => (field, startTime) = (value, null); }

    public virtual string TargetName => Object.Name;
    public bool IsRun => Enabled;
    public bool IsBeginStateSet => !Enabled && factor < TweenFactorEpsilon;
    public bool IsEndStateSet => !Enabled && factor > 1f - TweenFactorEpsilon;

    /// <summary>The change of the progress in a second.</summary>
    public float AmountPerDelta
    {
        get
        {
            if (cachedDuration != (Duration, ScaleDuration))
            {
                cachedDuration = (Duration, ScaleDuration);
                // A Duration of 0.25 with a ScaleDuration of 2 gives a rate of 2, a run of half a
                // second. A product of zero or less would divide badly, so it takes a rate that
                // crosses the range in about one frame.
                amountPerDelta = Duration * ScaleDuration > 0f ? 1f / (Duration * ScaleDuration) : InstantRate;
            }

            return IsReversed ? -amountPerDelta : amountPerDelta;
        }
    }

    /// <summary>The object's tweener of that kind, added when missing, at its begin.</summary>
    public static T InitGo<T>(SceneObject go, float? duration = null)
        where T : Tweener, new()
    {
        // A tweener that is already there keeps its other settings, such as Method, Style and
        // Delay, from earlier use.
        var tweener = go.GetOrAdd<T>();
        (tweener.factor, tweener.Duration) = (0f, duration ?? tweener.Duration);
        return tweener;
    }

    /// <summary>
    /// Leaves the factor alone, so turning round midway goes on from the present state without a
    /// jump.
    /// </summary>
    public void Play(bool forward = true) => (IsReversed, Enabled) = (!forward, true);

    public void SetBeginState(float delay = 0f, TweenCallback? del = null) => RunTowards(end: false, delay, del);

    public void SetEndState(float delay = 0f, TweenCallback? del = null) => RunTowards(end: true, delay, del);

    public void SetBeginStateDefault() => SetBeginState();

    public void SetEndStateDefault() => SetEndState();

    /// <summary>
    /// Moves the progress and the property only: it neither disables the tweener nor calls the
    /// finish callbacks.
    /// </summary>
    public void SetBeginStateImmediately() => Sample(factor = 0f, isFinished: true);

    public void SetEndStateImmediately() => Sample(factor = 1f, isFinished: true);

    public void ResetTween() => Sample(factor = IsReversed ? 1f : 0f, isFinished: false);

    public void Reverse() => IsReversed = !IsReversed;

    public void ResetScaleDuration() => ScaleDuration = 1f;

    public void SwitchOnCurve() => UseCurve = true;

    public void SwitchOffCurve() => UseCurve = false;

    public void AddOnFinishedDelegate(TweenCallback? del) => onFinished += del;

    public void RemoveOnFinishedDelegate(TweenCallback? del) => onFinished -= del;

    public void SetOnFinishedDelegate(TweenCallback? del) => onFinished = del;

    public void AddTimedCallback(string key, float time, TweenCallback? call) => AddTimedCallback(key, new TimedCallback(call, time));

    /// <summary>Ignored when the key is empty or taken.</summary>
    public void AddTimedCallback(string key, TimedCallback timedCallback)
    {
        if (!string.IsNullOrEmpty(key) && timedCallback.Callback is not null)
            timedCallbacks.TryAdd(key, timedCallback);
    }

    /// <summary>Sets or replaces the one callback that needs no key; null removes it.</summary>
    public void SetTimedCallback(float time, TweenCallback? call)
    {
        // Removed first because adding ignores a taken key; a null call is then not added, which
        // leaves the key free.
        RemoveTimedCallback(DefaultCallbackKey);
        AddTimedCallback(DefaultCallbackKey, time, call);
    }

    public void RemoveTimedCallback(string key) => timedCallbacks.Remove(key);

    public void ClearAllTimedCallbacks() => timedCallbacks.Clear();

    /// <summary>Applies the eased progress to the property.</summary>
    protected abstract void TweenUpdateRuntime(float factor, bool isFinished);

    protected void RunWaitTimer(float waitTime, WaitAction todo) => waitTimer = Routine.After(waitTime, () => todo(), this);

    protected void ResetWaitTimer() => waitTimer?.Stop();

    protected override void OnCreate()
    {
        if (ShouldSetBeginStateAtStart)
            SetBeginStateImmediately();
        Enabled = false;
    }

    protected override void OnFrame()
    {
        var (delta, now) = IgnoreTimeScale ? (Clock.RealDelta, Clock.RealTime) : (Clock.Delta, Clock.Time);
        startTime ??= now + Delay;
        if (now < startTime)
            return;

        var before = factor;
        factor += delta * AmountPerDelta;
        // Goes by index, because a callback may add or remove entries, at which an enumerator
        // would throw.
        for (var i = 0; i < timedCallbacks.Count; i++)
        {
            // The time is compared with the progress before easing, so it is a fraction of the run
            // and not seconds.
            var (callback, time) = timedCallbacks.GetAt(i).Value;
            if (before < time && time < factor)
                callback?.Invoke(this);
        }

        // Exactly 0 or 1 still counts as inside, so a run ends on the frame that steps beyond.
        if (factor is < 0f or > 1f)
            PassEnd();
        else
            Sample(factor, isFinished: false);
    }

    /// <summary>
    /// On an active object this starts a run from the present progress, and del replaces every
    /// earlier finish callback, even when it is null. On an inactive one it applies the end state
    /// at once and calls del directly, leaving onFinished and InvokeWhenFinished alone.
    /// </summary>
    private void RunTowards(bool end, float delay, TweenCallback? del)
    {
        if (Object.IsActive)
        {
            (Delay, onFinished) = (delay, del);
            Play(end);
            return;
        }

        Sample(factor = end ? 1f : 0f, isFinished: true);
        del?.Invoke(this);
    }

    private void PassEnd()
    {
        // The part beyond the last whole lap, kept so that repeating runs lose no time: at 1.2 a
        // loop goes on from 0.2 and a ping-pong from 0.8, while a ping-pong at -0.2 goes on from
        // 0.2.
        var overshoot = MathF.Abs(factor) % 1f;
        factor = Style switch
        {
            Style.Loop => factor > 1f ? overshoot : 1f - factor,
            Style.PingPong => factor > 1f ? 1f - overshoot : overshoot,
            _ => Scalar.Clamp01(factor),
        };
        if (Style == Style.PingPong)
            amountPerDelta = -AmountPerDelta;

        Sample(factor, isFinished: Style == Style.Once);
        if (Style != Style.Once)
            return;

        // Disabled before the callbacks run, so that one of them can call Play and have the new
        // run last.
        Enabled = false;
        onFinished?.Invoke(this);
        InvokeWhenFinished.Call();
    }

    private void Sample(float value, bool isFinished)
    {
        var t = Scalar.Clamp01(value);
        var eased = Method switch
        {
            Method.EaseIn => 1f - float.SinPi((1f - t) / 2f),
            Method.EaseOut => float.SinPi(t / 2f),
            Method.EaseInOut => t - float.SinPi(t * 2f) / MathF.Tau,
            _ => t,
        };
        if (SteeperCurves)
            eased = Steepened(eased);
        // The curve comes last and its result is not clamped here, so a curve can carry the
        // property past its end state.
        TweenUpdateRuntime(UseCurve && AnimationCurve is not null ? AnimationCurve.Evaluate(eased) : eased, isFinished);
    }

    /// <summary>
    /// Squares the sine easing of Sample to make it stronger: EaseIn at 0.5 arrives as about 0.293
    /// and leaves as 0.086. EaseInOut is stretched to -1..1 and treated by distance from the
    /// middle, so 0.5 stays 0.5.
    /// </summary>
    private float Steepened(float t)
    {
        return Method switch
        {
            Method.EaseIn => t * t,
            Method.EaseOut => SquareOut(t),
            Method.EaseInOut => Scalar.Sign(2f * t - 1f) * SquareOut(MathF.Abs(2f * t - 1f)) * 0.5f + 0.5f,
            _ => t,
        };

        static float SquareOut(float x) => 1f - (1f - x) * (1f - x);
    }
}
