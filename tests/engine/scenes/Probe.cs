namespace Corvane.FieldStrike.Engine.Tests.Scenes;

/// <summary>Writes its callbacks into a shared journal.</summary>
internal sealed class Probe(string name, List<string> journal) : Component
{
    public Action? EachFrame { get; set; }
    public Action? Disabled { get; set; }

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnFrame()
    {
        Note("frame");
        EachFrame?.Invoke();
    }

    protected override void OnLateFrame() => Note("late");

    protected override void OnDisable()
    {
        Note("disable");
        Disabled?.Invoke();
    }

    protected override void OnDestroy() => Note("destroy");

    protected override void OnFocus(bool hasFocus) => Note(hasFocus ? "focus" : "blur");

    protected override void OnQuit() => Note("quit");

    private void Note(string callback) => journal.Add($"{name}.{callback}");
}
