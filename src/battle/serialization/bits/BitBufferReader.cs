using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Corvane.FieldStrike;

namespace Brindle.Serialization;

/// <summary>
/// Unpacks what a <see cref="BitBufferWriter{T}"/> wrote. Bounded values are not compared with their maximum, and unless
/// the reader is told where the message ends, it reads on into the rest of its chunks.
/// </summary>
public sealed partial class BitBufferReader<T> : BitBuffer, IRawReader where T : struct, IDecompression<BitBufferReader<T>>
{
    internal const string PastTheEnd = "reading more bits than in buffer";

    private int readableBits;

    public BitBufferReader(int capacity = DefaultU32Capacity, BitBufferOptions? config = null) : this(new uint[capacity], config) { }

    public BitBufferReader(uint[] buffer, BitBufferOptions? config = null) : base(buffer, config) => readableBits = TotalNumberBits;

    public BitBufferReader(BitBuffer startFrom) : base(startFrom) => readableBits = TotalNumberBits;

    public int BitsRead => chunkIndex * 32 - scratchUsedBits;
    public bool CanReadMore => BitsLeft > 0;

    internal int BitsLeft => readableBits - BitsRead;

    /// <summary>Loads a message and returns to its first bit. The chunks behind it keep what an earlier message left there.</summary>
    public void CopyFrom(ReadOnlySpan<byte> data)
    {
        if (data.IsEmpty) Throw.Argument("Should be positive", nameof(data.Length));
        Reset();
        var needed = data.Length / sizeof(uint) + 1;
        if (needed > chunks.Length) chunks = new uint[needed];
        chunks[needed - 1] = 0;
        data.CopyTo(MemoryMarshal.AsBytes(chunks.AsSpan()));
        readableBits = TotalNumberBits;
    }

    public void SetPosition(int bitsRead)
    {
        if (bitsRead < 0) Throw.Argument("Pushing negative bits", nameof(bitsRead));
        if (bitsRead > TotalNumberBits) Throw.Argument("Pushing too many bits", nameof(bitsRead));
        var (index, skipped) = Math.DivRem(bitsRead, 32);
        SIndex = skipped == 0 ? (index, 0, 0) : (index + 1, 32 - skipped, chunks[index] >> skipped);
    }

    [MethodImpl(Optimization.Inline)]
    public uint raw(int numberOfBits)
    {
        if (numberOfBits is < 1 or > 32 || numberOfBits > BitsLeft || scratchUsedBits is < 0 or > 64) throw Refusal(numberOfBits);
        if (scratchUsedBits < numberOfBits) LoadChunk();

        var value = (uint)(scratch & ((1ul << numberOfBits) - 1));
        scratch >>= numberOfBits;
        scratchUsedBits -= numberOfBits;
        return value;
    }

    [MethodImpl(Optimization.Inline)]
    public bool b() => raw(1) != 0;

    public byte u8() => (byte)raw(8);
    public byte u8(int numberOfBits) => (byte)u32(numberOfBits);
    public byte u8(byte min, byte max) => (byte)u32(min, max);

    public sbyte i8() => (sbyte)i32(8);
    public sbyte i8(int numberOfBits) => (sbyte)i32(numberOfBits);
    public sbyte i8(sbyte min, sbyte max) => (sbyte)i32(min, max);

    public ushort u16() => (ushort)u32();
    public ushort u16(int numberOfBits) => (ushort)u32(numberOfBits);
    public ushort u16(ushort min, ushort max) => (ushort)u32(min, max);

    public short i16() => (short)i32();
    public short i16(int numberOfBits) => (short)i32(numberOfBits);
    public short i16(short min, short max) => (short)i32(min, max);

    public uint u32() => T.u32(this);
    public uint u32(int numberOfBits) => raw(numberOfBits);
    public uint u32(uint min, uint max) => Bounded(min, max);

    public int i32() => T.i32(this);
    public int i32(int numberOfBits) => T.i32(this, numberOfBits);
    public int i32(int min, int max) => (int)Bounded(min, max);

    public ulong u64() => u32() | (ulong)u32() << 32;
    public long i64() => (uint)i32() | (long)i32() << 32;

    public float f32() => BitConverter.UInt32BitsToSingle(raw(32));
    public float f32(float min, float max, float precision) => raw(QuantisedBits(min, max, precision)) * precision + min;
    public float f32(float min, float max, int numberOfBits) => StepOf(min, max, numberOfBits) * raw(numberOfBits) + min;
    public double f64() => BitConverter.UInt64BitsToDouble(u64());

    /// <summary>Reads a string into <paramref name="outputValue"/> and returns its length.</summary>
    public uint c(Span<char> outputValue)
    {
        var codePage = (CodePage)raw(codePageBitsRequired);
        var length = raw(Options.CharSpanBitsLength);
        for (var i = 0; i < length; i++)
        {
            var unit = (char)raw(codePage == CodePage.UTF16 && !b() ? bitsASCII : UnitBits(codePage));
            outputValue[i] = unit;
        }

        return length;
    }

    /// <summary>Reads a byte span into <paramref name="outputValue"/> and returns its length.</summary>
    public int u8(Span<byte> outputValue, int offset = 0)
    {
        long length = raw(Options.U8SpanBitsLength);
        if (BitsLeft < 8 * length) Throw.InvalidOperation("The length for this read is bigger than bitbuffer");
        if (length > outputValue.Length - offset)
            Throw.Argument("The supplied byte array is too small for requested read", nameof(outputValue));

        foreach (ref var item in outputValue.Slice(offset, (int)length)) item = u8();
        return (int)length;
    }

    /// <summary>
    /// The next bits, lowest first, without consuming them, and how many of them the message still holds (at most 32).
    /// With <see cref="Skip"/> a caller can take a run of flags from a register instead of reading them one by one.
    /// </summary>
    [MethodImpl(Optimization.Inline)]
    internal uint Window(out int available)
    {
        if (scratchUsedBits < 32 && chunkIndex < chunks.Length) LoadChunk();
        available = Math.Max(0, Math.Min(Math.Min(scratchUsedBits, 32), BitsLeft));
        return (uint)scratch;
    }

    /// <summary>Consumes bits that <see cref="Window"/> showed as available.</summary>
    [MethodImpl(Optimization.Inline)]
    internal void Skip(int numberOfBits)
    {
        scratch >>= numberOfBits;
        scratchUsedBits -= numberOfBits;
    }

    /// <summary>Makes every read that passes the given bit fail, until the next message is loaded.</summary>
    internal void EndAt(int bits) => readableBits = bits;

    private uint Bounded(long min, long max)
    {
        if (min > max) Throw.Argument("min should not be not lower than max");
        var bits = BitsRequired((uint)min, (uint)max);
        if (bits > BitsLeft && readableBits == TotalNumberBits)
            throw new ArgumentOutOfRangeException(null, "Reading too many bits for requested range");
        return raw(bits) + (uint)min;
    }

    [MethodImpl(Optimization.Inline)]
    private void LoadChunk()
    {
        if (chunkIndex >= chunks.Length) Throw.InvalidOperation("reading more than buffer size");
        scratch |= (ulong)chunks[chunkIndex++] << scratchUsedBits;
        scratchUsedBits += 32;
    }

    private Exception Refusal(int numberOfBits) => numberOfBits switch
    {
        < 1 or > 32 => Except.ArgumentOutOfRange(nameof(numberOfBits), $"Should read from 1 to 32. Cannot read {numberOfBits}"),
        _ when numberOfBits > BitsLeft => Except.InvalidOperation(PastTheEnd),
        _ => Except.InvalidProgram($"{scratchUsedBits} Too many bits used in scratch, Overflow?"),
    };
}
