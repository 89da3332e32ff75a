using System.Collections;
using System.Runtime.CompilerServices;

namespace Corvane.Realtime.State;

/// <summary>The memory behind a <see cref="PooledList{T}"/>. Each thread keeps its own pool, so nothing locks.</summary>
internal sealed class ListStorage<T> : IReadOnlyList<T>
{
    private const int MaxPooled = 1024;

    [ThreadStatic] private static Stack<ListStorage<T>>? pool;

    public T[] Items = [];

    public int Count { get; set; }

    /// <summary>Counts the returns to the pool, which tells a former owner's handle from the present one.</summary>
    public int Generation { get; private set; }

    public T this[int index] => Items.AsSpan(0, Count)[index];

    // A thread-static of a generic class is slow to reach, so each call reaches it once.
    public static ListStorage<T> Rent() => pool is { } stack && stack.TryPop(out var storage) ? storage : new ListStorage<T>();

    public void Return()
    {
        Clear();
        Generation++;
        var stack = pool ??= new Stack<ListStorage<T>>();
        if (stack.Count < MaxPooled) stack.Push(this);
    }

    public void Reserve(int capacity)
    {
        if (Items.Length < capacity) Array.Resize(ref Items, Math.Max(capacity, Items.Length * 2));
    }

    public void Clear()
    {
        if (RuntimeHelpers.IsReferenceOrContainsReferences<T>()) Array.Clear(Items, 0, Count);
        Count = 0;
    }

    public IEnumerator<T> GetEnumerator() => new ArraySegment<T>(Items, 0, Count).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
