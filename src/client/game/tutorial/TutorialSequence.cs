namespace Corvane.FieldStrike.Client.Tutorials;

/// <summary>
/// A lesson: an ordered list of steps. The base constructor builds the steps before the lesson's own constructor has kept its
/// collaborators, so a step may use them only inside its condition and action.
/// </summary>
public abstract class TutorialSequence : IDisposable
{
    protected const string DefaultAnalyticsParameterName = "tutorial_sequence";

    protected TutorialSequence(TutorialManager manager)
    {
        AnalyticsParameterName = DefaultAnalyticsParameterName;
        AnalyticsSteps = [];
        this.manager = manager;
        Create();
    }

    public string Name { get; protected set; } = "";

    /// <summary>The lesson that must be completed before this one may start; empty for none.</summary>
    public string AvailableAfterSequence { get; protected set; } = "";

    public List<TutorialSequencePart> Parts { get; } = [];

    /// <summary>Skipping the tutorial from within a lesson leaves such a lesson to run later.</summary>
    public bool StartsAfterMainTutorial { get; protected set; }

    public string AnalyticsParameterName { get; protected set; }

    public List<string> AnalyticsSteps { get; }

    protected TutorialManager manager { get; }

    /// <summary>Undoes everything that the lesson has shown, subscribed or frozen. It may run more than once.</summary>
    public abstract void Clear();

    public virtual void Dispose() { }

    protected abstract void Create();

    protected void AddPart(Func<bool> isReady, Action action) => Parts.Add(new TutorialSequencePart(isReady, action));

    /// <summary>Reports the lesson's first step as the lesson itself reaches it.</summary>
    protected void SendTutorialSequenceCompleted() => manager.SendAnalyticsStep(AnalyticsParameterName, AnalyticsSteps[0]);
}
