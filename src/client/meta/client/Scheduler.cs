namespace Corvane.FieldStrike.Client.MetaClient;

/// <summary>Finishes the model's timers as they run out. Nothing in the model watches its own.</summary>
public sealed class Scheduler
{
    private readonly List<IHasRunnables> entities = [];
    private readonly IMetronome metronome;

    public Scheduler(IMetronome metronome)
    {
        this.metronome = metronome;
        metronome.Tick += CheckRunnables;
    }

    public void Register(IHasRunnables entity)
    {
        AssertUtils.NotNull(entity, nameof(entity));
        entities.Add(entity);
    }

    /// <summary>For good.</summary>
    public void Clear()
    {
        entities.Clear();
        metronome.Tick -= CheckRunnables;
    }

    private void CheckRunnables()
    {
        // By position, since finishing a timer may register an entity.
        for (var i = 0; i < entities.Count; i++)
        {
            foreach (var runnable in entities[i].GetRunnables().Where(runnable => runnable.IsExpired))
                runnable.Finish();
        }
    }
}
