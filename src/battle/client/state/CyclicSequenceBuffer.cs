/*
 * A ring whose lookup and Insert throw on failure; the lookup's message gives the newest number as
 * one below the next.
 */
namespace Corvane.Realtime.State;

public sealed class CyclicSequenceBuffer<T>(int size) : SequenceBuffer<T, CyclicSequence>(new(size))
{
    public int Size => cyclicSequence.Size;

    protected override string MissingText(int index) =>
        $"[DUMMY STATE] No item by index {index}. Last index is {cyclicSequence.NextSequenceNumber - 1}, size is {Size}.";

    protected override string RefusedText(int index, T item) => "Failed to insert";
}
