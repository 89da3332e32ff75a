/*
 * Turns values into the bits of one message at a time. Plain values go straight to Stream; for a
 * struct, WriteOne and WriteDiff fetch its field table from UnmanagedTypeRegistry, view the struct
 * as raw bytes through BytesOf and let Stream walk the leaves. The span overloads write a count
 * and then call WriteOne for each item. The reader must ask for the same types, ranges and order,
 * as the payload classes do. ToArray ends the message.
 */
using System.Runtime.CompilerServices;
using Brindle.Serialization;
using Corvane.FieldStrike;

namespace Corvane.Realtime.Serialization;

/// <summary>Writes a message: plain values, and structs whole, as a diff or as an array, leaf by leaf from their field tables.</summary>
/// <typeparam name="TNamespace">The owner of the field tables; it changes no bit.</typeparam>
public sealed class TypedBitOutStream<TNamespace>
{
    /// <summary>The capacity counts 32-bit words and never grows.</summary>
    public TypedBitOutStream(int capacity, BitBufferOptions? config = null) : this(new uint[capacity], config) { }

    internal TypedBitOutStream(uint[] buffer, BitBufferOptions? config) => Stream = new(buffer, config);

    /// <summary>
    /// Bits written here directly join the same message. The tick serializers also call its Reset
    /// to drop an unfinished one.
    /// </summary>
    public BitBufferWriter<SevenBitEncoding> Stream { get; }

    public int BitsWritten => Stream.BitsWritten;

    /// <summary>Takes the message and makes the stream ready for the next.</summary>
    public byte[] ToArray()
    {
        var data = Stream.ToArray();
        Stream.Reset();
        return data;
    }

    public void WriteBool(bool value) => Stream.b(value);
    public void WriteByte(byte value) => Stream.u8(value);
    /// <summary>
    /// The range is part of the encoding, so both ends must use the same one: TickRange, for
    /// example, is written and read with MaxTicks.
    /// </summary>
    public void WriteByte(byte value, byte min, byte max) => Stream.u8(value, min, max);
    public void WriteByteCount(byte value, byte max) => Stream.u8(value, 0, max);
    public void WriteShort(short value) => Stream.i16(value);
    public void WriteShort(short value, short min, short max) => Stream.i16(value, min, max);
    public void WriteInt(int value) => Stream.i32(value);
    public void WriteInt(int value, int min, int max) => Stream.i32(value, min, max);
    public void WriteIntCount(int value, int max) => Stream.i32(value, 0, max);
    public void WriteBytes(ReadOnlySpan<byte> value) => Stream.u8(value);

    /// <summary>Null travels as the empty string.</summary>
    public void WriteString(string? value) => Stream.c(value);

    public void WriteStringDiff(string? baseline, string? update)
    {
        // Strings are compared by value, and the text follows only if Changed returns true. Null
        // against the empty string counts as a change, although the text that arrives is empty.
        if (Stream.Changed(baseline != update)) WriteString(update);
    }

    /// <summary>
    /// A call with two ints binds to the int overload and needs no field table. A type without its
    /// own overload, such as an enum or a struct, goes to the generic WriteDiff below.
    /// </summary>
    public void WriteDiff(byte baseline, byte update) => Stream.u8BDiff(baseline, update);
    public void WriteDiff(sbyte baseline, sbyte update) => Stream.i8BDiff(baseline, update);
    public void WriteDiff(short baseline, short update) => Stream.i16BDiff(baseline, update);
    public void WriteDiff(ushort baseline, ushort update) => Stream.u16BDiff(baseline, update);
    public void WriteDiff(int baseline, int update) => Stream.i32BDiff(baseline, update);
    public void WriteDiff(uint baseline, uint update) => Stream.u32BDiff(baseline, update);
    public void WriteDiff(float baseline, float update) => Stream.f32BDiff(baseline, update);
    public void WriteDiff(long baseline, long update) => Stream.i64BDiff(baseline, update);
    public void WriteDiff(ulong baseline, ulong update) => Stream.u64BDiff(baseline, update);
    public void WriteDiff(double baseline, double update) => Stream.f64BDiff(baseline, update);
    public void WriteDiff(short baseline, short update, short min, short max) => Stream.i16BDiff(baseline, update, min, max);

    public void WriteOne<T>(in T readonlyValue) where T : unmanaged
    {
        var fields = UnmanagedTypeRegistry<TNamespace, T>.Parse();
        // An empty table is refused here, before any bit of the value is written; otherwise the
        // value would vanish from the message without an error.
        if (fields is [])
            Throw.InvalidOperation($"Type {typeof(T)} has no fields. Please write or use non generic method which adds value directly");
        Stream.WriteLeaves(fields, in BytesOf(in readonlyValue));
    }

    public void WriteDiff<T>(in T baseline, in T update) where T : unmanaged
    {
        var fields = UnmanagedTypeRegistry<TNamespace, T>.Parse();
        if (fields is []) Throw.NotImplemented("Cannot diff of type with no fields. Custom primitive types are not implemented.");
        // Both values are walked with the same table, leaf against leaf. The reader can rebuild
        // the update only from an equal baseline.
        Stream.DiffLeaves(fields, in BytesOf(in baseline), in BytesOf(in update));
    }

    public void Write<T>(ReadOnlySpan<T> readonlySpan) where T : unmanaged
    {
        // A refused type must fail before the count is written.
        UnmanagedTypeRegistry<TNamespace, T>.Parse();
        Stream.i32(readonlySpan.Length);
        foreach (ref readonly var item in readonlySpan) WriteOne(in item);
    }

    /// <summary><paramref name="maxLength"/> is the width of the zig-zag count in bits: n bits hold counts below 2^(n-1).</summary>
    public void Write<T>(ReadOnlySpan<T> readonlySpan, int maxLength) where T : unmanaged
    {
        UnmanagedTypeRegistry<TNamespace, T>.Parse();
        // With a width of 10, a count of 511 becomes 1022 in zig-zag form and fits; 512 becomes
        // 1024 and would need an eleventh bit.
        Stream.i32(readonlySpan.Length, maxLength);
        foreach (ref readonly var item in readonlySpan) WriteOne(in item);
    }

    /// <summary>
    /// The caller picks the leaf description, and it must match T, since the two are passed on
    /// without being compared.
    /// </summary>
    public void WritePrimitive<T>(StructFieldInfo fieldType, in T valueRef) where T : unmanaged =>
        Stream.WriteLeaf(fieldType, in BytesOf(in valueRef));

    public void DiffPrimitive<T>(StructFieldInfo fieldType, in T baseline, in T update) where T : unmanaged =>
        Stream.DiffLeaf(fieldType, in BytesOf(in baseline), in BytesOf(in update));

    /// <summary>
    /// Gives a reference to the value's first byte without copying the value. AsRef lifts the
    /// read-only mark because Unsafe.As takes a plain reference; the return type puts it back.
    /// </summary>
    private static ref readonly byte BytesOf<T>(ref readonly T value) => ref Unsafe.As<T, byte>(ref Unsafe.AsRef(in value));
}
