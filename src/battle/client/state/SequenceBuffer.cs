using Corvane.FieldStrike;

namespace Corvane.Realtime.State;

/// <summary>
/// The recent past of something, one element per sequence number. Elements are never cleared or disposed here: an owner
/// of disposable elements releases a slot's old occupant (<see cref="TryGetItemInPlace"/>) before reusing the slot.
/// </summary>
public abstract class SequenceBuffer<T, TSlots>(TSlots cyclicSequence) : IRefList<T> where TSlots : SequenceSlots
{
    protected readonly TSlots cyclicSequence = cyclicSequence;
    protected readonly T[] items = new T[cyclicSequence.Size];

    public ref T this[int index]
    {
        get
        {
            var slot = cyclicSequence.Find(index);
            if (slot < 0) Throw.Argument(MissingText(index));
            return ref items[slot];
        }
    }

    public bool TryInsert(int index, ref T item)
    {
        var slot = cyclicSequence.Insert(index);
        if (slot < 0) return false;
        items[slot] = item;
        return true;
    }

    public void Insert(int index, ref T item)
    {
        if (!TryInsert(index, ref item)) Throw.InvalidOperation(RefusedText(index, item));
    }

    public bool ContainsKey(int sequenceNo) => cyclicSequence.Find(sequenceNo) >= 0;

    /// <summary>Whatever the number's slot holds: its element, an element of another turn of the ring, or the default.</summary>
    public bool TryGetItemInPlace(int sequenceNo, out T item)
    {
        item = items[cyclicSequence.ToIndex(sequenceNo)];
        return true;
    }

    protected abstract string MissingText(int index);

    protected abstract string RefusedText(int index, T item);
}
