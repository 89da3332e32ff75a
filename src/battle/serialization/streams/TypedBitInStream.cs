using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using Brindle.Serialization;
using Corvane.FieldStrike;

namespace Corvane.Realtime.Serialization;

/// <summary>Reads what a <see cref="TypedBitOutStream{TNamespace}"/> wrote. A read that passes the end of the message fails.</summary>
/// <typeparam name="TNamespace">The owner of the field tables; it changes no bit.</typeparam>
public sealed class TypedBitInStream<TNamespace>
{
    /// <summary>The capacity counts 32-bit words; it grows for a longer message.</summary>
    public TypedBitInStream(int capacity)
    {
        Stream = new(capacity);
        Stream.EndAt(0);
    }

    public TypedBitInStream(byte[] data, BitBufferOptions? config = null)
    {
        Stream = new(BitBuffer.DefaultU32Capacity, config);
        FromArray(data);
    }

    public BitBufferReader<SevenBitDecoding> Stream { get; }

    public void FromArray(byte[] data)
    {
        Stream.CopyFrom(data);
        Stream.EndAt(data.Length * 8);
    }

    public void Reset() => Stream.Reset();

    public bool ReadBool() => Stream.b();
    public byte ReadByte() => Stream.u8();
    public byte ReadByte(byte min, byte max) => Stream.u8(min, max);
    public byte ReadByteCount(byte max) => Stream.u8(0, max);
    public short ReadShort(short min, short max) => Stream.i16(min, max);
    public int ReadInt() => Stream.i32();
    public int ReadInt(int min, int max) => Stream.i32(min, max);
    public int ReadIntCount(int max) => Stream.i32(0, max);
    public string ReadString() => Stream.String();

    [return: NotNullIfNotNull(nameof(baseline))]
    public string? ReadStringDiff(string? baseline) => ReadBool() ? ReadString() : baseline;

    public byte[] ReadBytes()
    {
        var length = Stream.u8SpanLengthPeek();
        RequireBits(Stream.Options.U8SpanBitsLength + 8L * length);
        var bytes = new byte[length];
        Stream.u8(bytes);
        return bytes;
    }

    /// <summary>The free count of an array or list; safe to allocate for.</summary>
    public int ReadCount() => Plausible(ReadInt());

    public T ReadOne<T>() where T : unmanaged
    {
        T result = default;
        ReadInto(ref result);
        return result;
    }

    public void ReadInto<T>(ref T result) where T : unmanaged
    {
        var fields = UnmanagedTypeRegistry<TNamespace, T>.Parse();
        if (fields is []) result = Stream.block<T>();
        else Stream.ReadLeaves(fields, ref Unsafe.As<T, byte>(ref result));
    }

    public T ReadDiff<T>(in T baseline) where T : unmanaged
    {
        var result = baseline;
        PatchDiff(ref result);
        return result;
    }

    /// <summary>Reads a diff into <paramref name="value"/>, which holds the baseline; large structs are patched where they lie.</summary>
    public void PatchDiff<T>(ref T value) where T : unmanaged
    {
        var fields = UnmanagedTypeRegistry<TNamespace, T>.Parse();
        if (fields is not []) Stream.PatchLeaves(fields, ref Unsafe.As<T, byte>(ref value));
        else if (ReadBool()) value = Stream.block<T>();
    }

    public T[] ReadArray<T>() where T : unmanaged => ReadElements<T>(ReadCount());

    /// <summary><paramref name="maxLength"/> is the width of the count in bits, as the writer was given it.</summary>
    public T[] ReadArray<T>(int maxLength) where T : unmanaged => ReadElements<T>(Plausible(Stream.i32(maxLength)));

    /// <summary>Reads an array with a free count into pooled storage, which the caller then owns.</summary>
    public PooledList<T> ReadList<T>() where T : unmanaged
    {
        var count = ReadCount();
        var list = new PooledList<T>(count);
        for (var i = 0; i < count; i++) list.Add(ReadOne<T>());
        return list;
    }

    /// <summary>Reads one leaf into the struct whose first byte is <paramref name="a"/>.</summary>
    public void ReadPrimitive(ref byte a, StructFieldInfo field) => Stream.ReadLeaf(field, ref Unsafe.Add(ref a, field.Offset));

    private T[] ReadElements<T>(int count) where T : unmanaged
    {
        var items = new T[count];
        foreach (ref var item in items.AsSpan()) ReadInto(ref item);
        return items;
    }

    // Every element takes at least one bit, so a count cannot claim more memory than the message justifies.
    private int Plausible(int count)
    {
        if (count < 0) throw new OverflowException();
        RequireBits(count);
        return count;
    }

    private void RequireBits(long bits)
    {
        if (bits > Stream.BitsLeft) Throw.InvalidOperation(BitBufferReader<SevenBitDecoding>.PastTheEnd);
    }
}
