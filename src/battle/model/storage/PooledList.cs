using System.Collections;

namespace Corvane.Realtime.State;

/// <summary>
/// A handle to a growable list in pooled storage. Copies of the handle share the list; <c>default</c> is an absent list.
/// An absent or disposed list reads as empty and ignores <see cref="Dispose"/>, so tick states that were copied by value
/// can each be released without harming whoever rented the storage next.
/// </summary>
public readonly struct PooledList<T> : IReadOnlyList<T>, IDisposable
{
    private readonly ListStorage<T>? storage;
    private readonly int generation;

    public PooledList() : this(0)
    {
    }

    public PooledList(int capacity)
    {
        storage = ListStorage<T>.Rent();
        storage.Reserve(capacity);
        generation = storage.Generation;
    }

    public PooledList(ReadOnlySpan<T> items) : this(items.Length) => AddRange(items);

    public bool IsPresent => storage is not null && storage.Generation == generation;

    public int Count => IsPresent ? storage!.Count : 0;

    /// <summary>The elements in place; valid until the list grows or is disposed.</summary>
    public Span<T> Span => IsPresent ? storage!.Items.AsSpan(0, storage.Count) : default;

    private ListStorage<T> Writable => IsPresent ? storage! : throw new ObjectDisposedException(nameof(PooledList<T>));

    public ref T this[int index] => ref Span[index];

    T IReadOnlyList<T>.this[int index] => Span[index];

    public void Add(T item) => Extend(1)[0] = item;

    public void AddRange(ReadOnlySpan<T> items) => items.CopyTo(Extend(items.Length));

    public void RemoveAt(int index)
    {
        var items = Span;
        items[(index + 1)..].CopyTo(items[index..]);
        items[^1] = default!;
        Writable.Count--;
    }

    public void Clear()
    {
        if (IsPresent) storage!.Clear();
    }

    /// <summary>An independent list of the same elements; absent when this one is.</summary>
    public PooledList<T> Clone() => IsPresent ? new PooledList<T>(Span) : default;

    /// <summary>The list as an interface, without boxing the handle.</summary>
    public IReadOnlyList<T> AsReadOnly() => IsPresent ? storage! : Array.Empty<T>();

    public void Dispose()
    {
        if (IsPresent) storage!.Return();
    }

    public Span<T>.Enumerator GetEnumerator() => Span.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => AsReadOnly().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => AsReadOnly().GetEnumerator();

    /// <summary>Copies into a pooled array of exactly the same length, which is on loan until the result is disposed.</summary>
    internal static PooledList<T> CopyToArray(ReadOnlySpan<T> items, out T[] array)
    {
        var lease = new PooledList<T>();
        if (lease.Writable.Items.Length != items.Length) lease.Writable.Items = new T[items.Length];
        lease.AddRange(items);
        array = lease.Writable.Items;
        return lease;
    }

    private Span<T> Extend(int length)
    {
        var list = Writable;
        list.Reserve(list.Count + length);
        list.Count += length;
        return list.Items.AsSpan(list.Count - length, length);
    }
}
