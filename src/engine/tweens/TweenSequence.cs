/*
 * Steps are stored with their start times, and the base class drives the sequence like any other
 * tween, with the longest reach of its steps as the duration. Apply turns progress into a time on
 * that line, and PlayTo seeks each step that has started and is still active. Between loops the
 * steps are rewound so that they can play again.
 */
namespace Corvane.FieldStrike.Engine.Tweens;

/// <summary>Tweens, pauses and callbacks on one time line. Each tween keeps its own ease; a looped sequence only runs forwards.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<(float Start, Tween Tween)> steps = [];
    private float length;
    private float lastStart;
    private int currentRun;

    internal TweenSequence(object? target)
        : base(target)
    {
    }

    private protected override float Duration => length;

    /// <summary>Plays the tween after everything added so far.</summary>
    public TweenSequence Then(Tween tween)
    {
        lastStart = length;
        return With(tween);
    }

    public TweenSequence Then(Action callback) => Then(Over(null, 0f, static _ => { }).OnComplete(callback));

    /// <summary>Starts the tween together with the one added last.</summary>
    public TweenSequence With(Tween tween)
    {
        if (float.IsInfinity(tween.TotalDuration))
            throw new ArgumentException("A sequence cannot hold an endless loop.", nameof(tween));

        // The runner skips nested tweens; otherwise this one would be advanced by both the runner
        // and the sequence.
        tween.IsNested = true;
        steps.Add((lastStart, tween));
        // The total is read now, so delays and loops must be set before adding. A 2 s tween joined
        // by a 3 s one gives length 3, where the next Then starts.
        length = MathF.Max(length, lastStart + tween.TotalDuration);
        return this;
    }

    public TweenSequence Pause(float seconds)
    {
        // Set before the length grows, so a With after a pause starts together with the pause.
        lastStart = length;
        length += seconds;
        return this;
    }

    public override void Kill()
    {
        base.Kill();
        foreach (var (_, tween) in steps)
            tween.Kill();
    }

    internal override void Rewind()
    {
        base.Rewind();
        currentRun = 0;
        RewindSteps();
    }

    private protected override void Apply(float progress, int run)
    {
        // A long frame can jump over runs. Each unfinished one is played to its end first, so its
        // callbacks still run, and a callback that kills the sequence stops the catching up.
        for (; currentRun < run && IsActive; currentRun++)
        {
            PlayTo(length);
            if (IsActive)
                RewindSteps();
        }

        PlayTo(progress * length);
    }

    private void PlayTo(float time)
    {
        foreach (var (start, tween) in steps)
        {
            // At the end each step gets its exact total, so rounding cannot leave one unfinished.
            if (tween.IsActive && time >= start)
                tween.Seek(time >= length ? tween.TotalDuration : time - start);
        }
    }

    private void RewindSteps()
    {
        foreach (var (_, tween) in steps)
            tween.Rewind();
    }
}
