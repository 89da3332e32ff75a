/*
 * Lets a caller test a number before using it: with size 4 and 10 as the newest, 6 is stale, while
 * 7 to 10 can be inserted if not held.
 */
using System.Diagnostics.CodeAnalysis;

namespace Corvane.Realtime.State;

/// <summary>A sequence buffer that can be asked about a number without throwing.</summary>
public sealed class SafeCyclicSequenceBuffer<T>(int size) : SequenceBuffer<T, SafeCyclicSequence>(new(size))
{
    public bool CanInsert(int sequenceNo) => !ContainsKey(sequenceNo) && !IsStale(sequenceNo);

    public bool IsStale(int sequenceNo) => cyclicSequence.IsStale(sequenceNo);

    public bool TryGetValue(int sequenceNo, [MaybeNullWhen(false)] out T value)
    {
        // An element left from another turn of the ring gives -1 here, so it is not returned under
        // the wrong number.
        var slot = cyclicSequence.Find(sequenceNo);
        value = slot < 0 ? default : items[slot];
        return slot >= 0;
    }

    protected override string MissingText(int index) => $"No item by index {index}";

    protected override string RefusedText(int index, T item) => $"Failed to insert {index} with value {item}";
}
