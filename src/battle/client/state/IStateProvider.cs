namespace Corvane.FieldStrike.Realtime.Simulation;

/// <summary>The recent states of something, one per tick, with no gaps.</summary>
public interface IStateProvider<T> : IRefList<T>
{
    /// <summary>The newest tick stored; it never decreases.</summary>
    int LastTick { get; }

    void Start(int startWorldTick, ref T initState);

    ref T GetLastState();
}

/// <summary>The predicted history of a trooper that this client controls.</summary>
public interface ILocalStateProvider<T> : IStateProvider<T>;

public interface IInterpolatingStateProvider<T> : IStateProvider<T>
{
    /// <summary>Whether the tick's state was made up here because the server's was lost.</summary>
    bool IsInterpolated(int tick);
}
