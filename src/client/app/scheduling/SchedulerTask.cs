/*
 * Adds up frame time for one action and runs it once Delay is reached. SchedulerManager calls
 * Update each frame.
 */
namespace Corvane.FieldStrike.Client.App;

public sealed class SchedulerTask(SchedulerManager schedulerManager, ISceneNode? target, Action action, float delay, bool isRepeating)
{
    public SchedulerTask(SchedulerManager schedulerManager, Action action, float delay, bool isRepeating)
        : this(schedulerManager, null, action, delay, isRepeating)
    {
    }

    public ISceneNode? Target { get; } = target;
    /// <summary>
    /// Fixed at construction, which tells a task that never had a target from one whose target died
    /// later.
    /// </summary>
    public bool IsNoTarget { get; } = !target.IsAlive();
    public float Delay => delay;

    /// <summary>In double precision, since a day's worth of frames would not add up in single.</summary>
    public double ElapsedTime { get; private set; }

    public bool IsReapeting => isRepeating;

    public void Update(float deltaTime)
    {
        ElapsedTime += deltaTime;
        if (ElapsedTime < Delay)
            return;

        Guard.Run(action);
        // The overshoot is dropped: with a delay of 1 and frames of 0.4 seconds, the action
        // repeats every 1.2 seconds.
        if (IsReapeting)
            ElapsedTime = 0;
        else
            schedulerManager.RemoveSchedulerTask(this);
    }
}
