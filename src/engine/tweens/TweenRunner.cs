namespace Corvane.FieldStrike.Engine.Tweens;

internal sealed class TweenRunner
{
    // Nested tweens stay listed so that their target can kill them.
    private readonly List<Tween> tweens = [];

    public TweenRunner() => FrameLoop.Add(FramePhase.Tweens, Step);

    public void Add(Tween tween) => tweens.Add(tween);

    public void KillAll(object target)
    {
        foreach (var tween in tweens)
        {
            if (tween.Target == target)
                tween.Kill();
        }
    }

    public bool IsRunningOn(object target) => tweens.Exists(tween => tween.IsActive && tween.Target == target);

    private void Step()
    {
        // Tweens that a callback starts take their first step in the next frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            if (tween.IsNested)
                continue;

            try
            {
                tween.Advance(Clock.Delta);
            }
            catch (Exception exception)
            {
                tween.Kill();
                EngineLog.Error($"A tween of {tween.Target} failed.", exception);
            }
        }

        tweens.RemoveAll(static tween => !tween.IsActive);
    }
}
