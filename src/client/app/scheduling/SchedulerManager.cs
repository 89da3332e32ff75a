namespace Corvane.FieldStrike.Client.App;

/// <summary>Runs delayed and repeating actions. Adding and removing take effect in the next frame, so an action may do both.</summary>
public sealed class SchedulerManager : LazyPersistentSingleton<SchedulerManager>
{
    private readonly List<SchedulerTask> schedulerTasks = [];
    private readonly List<SchedulerTask> addingTasks = [];
    private readonly List<SchedulerTask> removingTasks = [];

    public void AddSchedulerTask(SchedulerTask? task)
    {
        if (task is not null)
            addingTasks.Add(task);
    }

    public void RemoveSchedulerTask(SchedulerTask? task)
    {
        if (task is not null)
            removingTasks.Add(task);
    }

    /// <param name="target">The task ends with it; null for a task that only its owner ends.</param>
    public SchedulerTask CallActionWithDelay(ISceneNode? target, Action action, float delay, bool isRepeating = false)
    {
        var task = new SchedulerTask(this, target, action, delay, isRepeating);
        AddSchedulerTask(task);
        return task;
    }

    protected override void OnFrame()
    {
        schedulerTasks.AddRange(addingTasks);
        addingTasks.Clear();
        foreach (var task in removingTasks)
            schedulerTasks.Remove(task);
        removingTasks.Clear();

        foreach (var task in schedulerTasks)
        {
            if (task.IsNoTarget || task.Target.IsAlive())
                task.Update(Clock.Delta);
            else
                RemoveSchedulerTask(task);
        }
    }
}
