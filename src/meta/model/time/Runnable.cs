namespace Corvane.FieldStrike.Meta.Entities;

/// <summary>Something that must act when its time runs out, and by acting stops being expired.</summary>
public interface IRunnable : ITimer
{
    void Finish();
}

public interface IHasRunnables
{
    IEnumerable<IRunnable> GetRunnables();
}

public abstract class Runnable(SimpleTimer timer) : IRunnable
{
    public bool IsExpired => timer.IsExpired;
    public TimeSpan RemainingTime => timer.RemainingTime;
    public float Progress => timer.Progress;

    public void Restart(TimeSpan duration) => timer.Restart(duration);

    public abstract void Finish();
}
