namespace Corvane.FieldStrike.Engine.Scenes;

/// <summary>The components that an engine system steps, in the order they came. Safe to change while it is being walked.</summary>
internal sealed class Roster<T>
    where T : Component
{
    private readonly List<T> members = [];
    private readonly HashSet<T> listed = [];
    private readonly Predicate<T> dropIfStopped;

    public Roster() => dropIfStopped = member => !member.IsRunning && listed.Remove(member);

    /// <summary>May hold components that have stopped since the last <see cref="ForEach"/>.</summary>
    public List<T> Members => members;

    /// <summary>Lists the component until it is disabled.</summary>
    public void Add(T member)
    {
        if (listed.Add(member))
            members.Add(member);
    }

    public void ForEach(Action<T> step)
    {
        members.RemoveAll(dropIfStopped);
        for (var i = 0; i < members.Count; i++)
        {
            var member = members[i];
            try
            {
                if (member.IsRunning)
                    step(member);
            }
            catch (Exception exception)
            {
                EngineLog.Error($"{member} failed.", exception);
            }
        }
    }
}
