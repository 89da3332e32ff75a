/*
 * Packs values, lowest bit first, into an array of 32-bit chunks. raw and b add bits to the 64-bit
 * scratch above those still pending, and StoreChunk is called once 32 or more have gathered. The
 * typed methods reduce to those two: T chooses the coding of integers without a range, and ranged
 * values go as an offset from min. Neither types nor ranges are written, so a reader must ask for
 * the same values in the same order with the same arguments. ToSpan comes last, since it adds the
 * end marker.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Corvane.FieldStrike;
using static System.FormattableString;

namespace Brindle.Serialization;

/// <summary>Packs values into a fixed number of chunks. A value that does not fit its form is refused, never cut or clamped.</summary>
public sealed class BitBufferWriter<T> : BitBuffer, IRawWriter where T : struct, ICompression<BitBufferWriter<T>>
{
    private const string EmptyRange = "min should be lower than max";

    public BitBufferWriter(int capacity = DefaultU32Capacity, BitBufferOptions? config = null) : base(new uint[capacity], config) { }

    public BitBufferWriter(uint[] buffer, BitBufferOptions? config = null) : base(buffer, config) { }

    public BitBufferWriter(BitBuffer startFrom) : base(startFrom) { }

    /// <summary>
    /// With 2 chunks stored and 5 bits pending this is 69, which LengthWritten rounds up to 9
    /// bytes.
    /// </summary>
    public int BitsWritten => chunkIndex * 32 + scratchUsedBits;
    public int LengthWritten => (BitsWritten + 7) >> 3;
    public int BitsAvailable => TotalNumberBits - BitsWritten;

    public bool CannotAdd(int numberOfBits) => numberOfBits > BitsAvailable;

    [MethodImpl(Optimization.Inline)]
    public void raw(uint value, int numberOfBits)
    {
        // The shift is done in 64 bits because a 32-bit shift by 32 would leave the value
        // unchanged, and full-width writes would be refused. Testing before scratch changes means
        // a refused value leaves the stream as it was.
        if (numberOfBits is < 1 or > 32 || CannotAdd(numberOfBits) || (ulong)value >> numberOfBits != 0)
            throw Refusal(value, numberOfBits);

        // Fewer than 32 bits are pending here, so 32 more still fit the 64-bit scratch. With 30
        // pending, a 5-bit value fills bits 30 to 34, and three of them outlast the store.
        scratch |= (ulong)value << scratchUsedBits;
        scratchUsedBits += numberOfBits;
        if (scratchUsedBits < 32) return;
        if (chunkIndex >= chunks.Length) Throw.IndexOutOfRange("Pushing failed, buffer is full.");
        StoreChunk();
    }

    /// <summary>The commonest write, so it checks nothing: an overflow shows at the next chunk or the end marker.</summary>
    [MethodImpl(Optimization.Inline)]
    public void b(bool value)
    {
        scratch |= (value ? 1ul : 0ul) << scratchUsedBits;
        if (++scratchUsedBits == 32) StoreChunk();
    }

    public void u8(byte value) => raw(value, 8);
    public void u8(byte value, int numberOfBits) => u32(value, numberOfBits);
    public void u8(byte value, byte min, byte max) => u32(value, min, max);

    /// <summary>
    /// Goes through T, unlike u8: SevenBitEncoding turns -128 into 255, which still fits 8 bits,
    /// while RawEncoding writes 32.
    /// </summary>
    public void i8(sbyte value) => i32(value, 8);
    public void i8(sbyte value, int numberOfBits) => i32(value, numberOfBits);
    public void i8(sbyte value, sbyte min, sbyte max) => i32(value, min, max);

    public void u16(ushort value) => u32(value);
    public void u16(ushort value, int numberOfBits) => u32(value, numberOfBits);
    public void u16(ushort value, ushort min, ushort max) => u32(value, min, max);

    public void i16(short value) => i32(value);
    public void i16(short value, int numberOfBits) => i32(value, numberOfBits);
    public void i16(short value, short min, short max) => i32(value, min, max);

    public void u32(uint value) => T.u32(this, value);
    public void u32(uint value, int numberOfBits) => raw(value, numberOfBits);
    public void u32(uint value, uint min, uint max) => Bounded(value, min, max);

    public void i32(int value) => T.i32(this, value);
    public void i32(int value, int numberOfBits) => T.i32(this, value, numberOfBits);
    public void i32(int value, int min, int max) => Bounded(value, min, max);

    public void u64(ulong value)
    {
        // The low half goes first, and T codes each half on its own. Under SevenBitEncoding 5
        // costs 16 bits, but two large halves cost up to 80.
        u32((uint)value);
        u32((uint)(value >> 32));
    }

    public void i64(long value)
    {
        i32((int)value);
        i32((int)(value >> 32));
    }

    public void f32(float value) => raw(BitConverter.SingleToUInt32Bits(value), 32);

    /// <summary>The number of steps above <paramref name="min"/>. NaN is written as 0.</summary>
    public void f32(float value, float min, float max, float precision)
    {
        if (min >= max) Throw.Argument(EmptyRange);
        // Comparisons with NaN are false, so NaN gets past this test.
        if (value < min || value > max)
            throw OutOfRange(Invariant($"Value should be withing provided {min} and {max} range. But was {value}"));
        raw(Quantise(value - min, precision), QuantisedBits(min, max, precision));
    }

    public void f32(float value, float min, float max, int numberOfBits)
    {
        if (min >= max) Throw.Argument(EmptyRange);
        if (value < min || value > max)
            throw OutOfRange(Invariant($"Value should be withing provided {min} and {max} range, but was {value}"));
        raw(Quantise(value - min, StepOf(min, max, numberOfBits)), numberOfBits);
    }

    /// <summary>
    /// Unlike f32 this goes through T in halves: 1.0 is 0 below and 0x3FF00000 above, so
    /// SevenBitEncoding spends 8 + 40 bits.
    /// </summary>
    public void f64(double value) => u64(BitConverter.DoubleToUInt64Bits(value));

    /// <summary>A string: its code page, its length, then every unit in as few bits as the code page allows.</summary>
    public void c(ReadOnlySpan<char> value)
    {
        if (value.Length > Options.CharSpanLengthMax)
            throw new ArgumentOutOfRangeException(null, "String too long, raise the CharSpanBitsLength value or split the string.");
        // Both limits are tested before the first write, so a refused string leaves nothing
        // half-written.
        if (CannotAdd(BitsRequired(value, value.Length, Options.CharSpanBitsLength)))
            throw new ArgumentOutOfRangeException(null, "String would not fit in bitstream.");

        var codePage = CodePageOf(value);
        raw((uint)codePage, codePageBitsRequired);
        raw((uint)value.Length, Options.CharSpanBitsLength);
        foreach (var unit in value)
        {
            var isWide = !char.IsAscii(unit);
            // In UTF16 a flag bit precedes each unit so that ASCII units can take the shorter
            // width; other code pages use one width throughout and need no flag.
            if (codePage == CodePage.UTF16) b(isWide);
            raw(unit, codePage == CodePage.UTF16 && !isWide ? bitsASCII : UnitBits(codePage));
        }
    }

    public void u8(ReadOnlySpan<byte> value)
    {
        if (value.Length > Options.U8SpanLengthMax)
            Throw.Argument("Byte array too big, raise the U8SpanBitsLength value or split the array.");
        if (Options.U8SpanBitsLength + 8L * value.Length > BitsAvailable) Throw.InvalidOperation("Byte array too big for buffer.");

        raw((uint)value.Length, Options.U8SpanBitsLength);
        foreach (var item in value) u8(item);
    }

    /// <summary>Finishes the stream with a 1 bit and copies as much of it as fits. Returns the number of bytes copied.</summary>
    public int ToSpan(Span<byte> data)
    {
        // The marker needs a free bit, so a buffer filled to its last bit is refused here. A
        // second call would write a second marker.
        raw(1, 1);
        Align();
        // Only stored chunks are copied, which is why Align comes first; bits still in scratch
        // would be missed.
        var bytes = MemoryMarshal.AsBytes(chunks.AsSpan(0, chunkIndex));
        var length = Math.Min(bytes.Length, data.Length);
        bytes[..length].CopyTo(data);
        return length;
    }

    private static ArgumentOutOfRangeException OutOfRange(string message) => Except.ArgumentOutOfRange("value", message);

    /// <summary>
    /// Long arguments keep the subtraction from overflowing: from -2000000000 to 2000000000 is
    /// 4000000000, which fits a uint. With min -5, the value 3 is written as 8. A range of one
    /// value is refused.
    /// </summary>
    private void Bounded(long value, long min, long max)
    {
        if (min >= max) Throw.Argument(EmptyRange);
        if (value < min || value > max) throw OutOfRange(Invariant($"Value should be withing provided {min} and {max} range"));
        raw((uint)(value - min), BitsRequired((uint)min, (uint)max));
    }

    private Exception Refusal(uint value, int numberOfBits) => numberOfBits switch
    {
        < 1 => Except.ArgumentOutOfRange(nameof(numberOfBits), "numberOfBits should be positive"),
        > 32 => Except.ArgumentOutOfRange(nameof(numberOfBits), "numberOfBits should be less than or equal to 32"),
        _ when CannotAdd(numberOfBits) => Except.InvalidOperation(
            $"Writing {numberOfBits} bits will exceed maximal capacity of {TotalNumberBits}, while {BitsWritten} bits written"),
        _ => OutOfRange($"{value} is too big, won't fit in requested {numberOfBits} number of bits"),
    };
}
