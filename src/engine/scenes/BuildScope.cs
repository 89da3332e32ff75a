namespace Corvane.FieldStrike.Engine.Scenes;

/// <summary>
/// While a scope is open, added components wait. When the outermost one closes, all are injected, then all created, then all enabled,
/// each in the order of adding; so objects that refer to each other in a cycle can be built together.
/// </summary>
public readonly struct BuildScope : IDisposable
{
    private readonly Lifecycle lifecycle;

    private BuildScope(Lifecycle lifecycle)
    {
        this.lifecycle = lifecycle;
        lifecycle.OpenScope();
    }

    public static BuildScope Open() => new(PerHost<Lifecycle>.Instance);

    public void Dispose() => lifecycle.CloseScope();
}
