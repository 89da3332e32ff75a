namespace Corvane.Realtime.State;

public interface IRefIndex<T>
{
    ref T this[int index] { get; }
}

/// <summary>Elements addressed by sequence number and changed in place.</summary>
public interface IRefList<T> : IRefIndex<T>
{
    void Insert(int index, ref T item);
    bool TryInsert(int index, ref T item);
    bool ContainsKey(int sequenceNo);
}
