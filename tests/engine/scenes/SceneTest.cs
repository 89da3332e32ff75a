namespace Corvane.FieldStrike.Engine.Tests.Scenes;

public abstract class SceneTest : IDisposable
{
    protected HeadlessHost Host { get; } = new();
    protected List<string> Journal { get; } = [];

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Checks what has happened since the last check.</summary>
    protected void AssertJournal(string expected)
    {
        Assert.Equal(expected, string.Join(' ', Journal));
        Journal.Clear();
    }

    private protected Probe NewProbe(string name, SceneObject? parent = null) => new SceneObject(name, parent).Add(new Probe(name, Journal));
}
