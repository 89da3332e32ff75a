/*
 * Lets code index 32-bit chunks in the same way over an array or a Memory; the wrappers copy
 * nothing, so setting an element changes the storage they were given.
 */
namespace Brindle.Serialization;

/// <summary>Indexed access to chunks, wherever they are stored.</summary>
public interface ISpan<T>
{
    T this[int index] { get; set; }
    int Length { get; }
}

public readonly struct ArraySpan(uint[] chunks) : ISpan<uint>
{
    public uint this[int index] { get => chunks[index]; set => chunks[index] = value; }
    public int Length => chunks.Length;
}

public readonly struct MemorySpan(Memory<uint> chunks) : ISpan<uint>
{
    public uint this[int index] { get => chunks.Span[index]; set => chunks.Span[index] = value; }
    public int Length => chunks.Length;
}
