/*
 * Holds items in one array whose first Count slots are in use. Additions go through Insert and
 * removals through RemoveAt; both shift the tail by one slot, so work at the front costs the most.
 * Clear resets the count alone, so a refill up to the old capacity allocates nothing.
 */
namespace Corvane.FieldStrike.UI;

/// <summary>An array list that doubles from 64 slots and never shrinks. Its indexer does not check against <see cref="Count"/>.</summary>
public sealed class SmallList<T>
{
    private const int FirstCapacity = 64;

    private T[] data = [];

    public int Count { get; private set; }
    public int Capacity => data.Length;

    public T this[int index]
    {
        get => data[index];
        set => data[index] = value;
    }

    public void Clear() => Count = 0;

    public T? First() => Count > 0 ? data[0] : default;

    public T? Last() => Count > 0 ? data[Count - 1] : default;

    public bool Contains(T item) => IndexOf(item) >= 0;

    public void Add(T item) => Insert(item, Count);

    public void AddStart(T item) => Insert(item, 0);

    public void Insert(T item, int index)
    {
        if (Count == data.Length)
            Array.Resize(ref data, Math.Max(data.Length * 2, FirstCapacity));

        Array.Copy(data, index, data, index + 1, Count - index);
        data[index] = item;
        Count++;
    }

    public T? Remove(T item) => IndexOf(item) is >= 0 and var index ? RemoveAt(index) : default;

    public T? RemoveStart() => RemoveAt(0);

    public T? RemoveEnd() => RemoveAt(Count - 1);

    public T? RemoveAt(int index)
    {
        // An empty list leaves before the index is used, so RemoveEnd may pass -1.
        if (Count == 0)
            return default;

        var removed = data[index];
        Count--;
        Array.Copy(data, index + 1, data, index, Count - index);
        // The freed slot would otherwise keep a reference to an item.
        data[Count] = default!;
        return removed;
    }

    private int IndexOf(T item) => Array.IndexOf(data, item, 0, Count);
}
