namespace Corvane.FieldStrike.Realtime.Simulation;

/// <summary>One tick's entry of a history, looked up on every access; it fails once the history has moved on by its whole size.</summary>
public readonly struct LocalRef<T>(IRefIndex<T> refIndex, Tick tick) : IRef<T>
{
    public Tick Tick => tick;

    public ref T Value => ref refIndex[tick];
}
