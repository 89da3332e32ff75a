namespace Corvane.Realtime.State;

/// <summary>A record on the heap, for views that follow one state instead of a tick buffer.</summary>
public sealed class Holder<T>(T value) : IRef<T>
{
    private T value = value;

    public ref T Value => ref value;
}
