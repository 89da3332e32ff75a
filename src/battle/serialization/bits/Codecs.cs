/*
 * Supplies two matched pairs of integer codings, which the writer and reader take as type
 * arguments. The seven-bit pair zigzags signed values and spends fewer groups on small numbers,
 * while the raw pair spends 32 bits on each number. The stream does not say which pair was used,
 * so both ends must agree on it.
 */
namespace Brindle.Serialization;

/// <summary>How a writer encodes integers that have no range.</summary>
public interface ICompression<in T>
{
    static abstract void u32(T b, uint value);
    static abstract void i32(T b, int value);
    static abstract uint encode(int value);
    static abstract void i32(T b, int value, int numberOfBits);
}

/// <summary>How a reader decodes integers that have no range.</summary>
public interface IDecompression<in T>
{
    static abstract uint u32(T b);
    static abstract int i32(T b);
    static abstract int decode(uint value);
    static abstract int i32(T b, int numberOfBits);
}

public readonly struct SevenBitEncoding : ICompression<BitBufferWriter<SevenBitEncoding>>
{
    public static void u32(BitBufferWriter<SevenBitEncoding> b, uint value) => BitOptsExtensions.u32(b, value);
    public static void i32(BitBufferWriter<SevenBitEncoding> b, int value) => u32(b, encode(value));
    public static uint encode(int value) => BitOptsExtensions.ZigZag(value);
    /// <summary>
    /// The width must hold the zigzagged value: 4 bits take -8 to 7, since -8 becomes 15, while 8
    /// becomes 16 and raw refuses it.
    /// </summary>
    public static void i32(BitBufferWriter<SevenBitEncoding> b, int value, int numberOfBits) => b.raw(encode(value), numberOfBits);
}

public readonly struct SevenBitDecoding : IDecompression<BitBufferReader<SevenBitDecoding>>
{
    public static uint u32(BitBufferReader<SevenBitDecoding> b)
    {
        uint result = 0;
        // Joins the groups lowest first: 300 arrives as 0xAC and 0x02, giving 44 and then 2 << 7,
        // which is 256. A group below 0x80 is the last.
        for (var shift = 0; ; shift += 7)
        {
            var group = b.raw(8);
            result |= (group & 0x7F) << shift;
            if (group < 0x80) return result;
        }
    }

    public static int i32(BitBufferReader<SevenBitDecoding> b) => decode(u32(b));
    public static int decode(uint value) => BitOptsExtensions.ZagZig(value);
    public static int i32(BitBufferReader<SevenBitDecoding> b, int numberOfBits) => decode(b.raw(numberOfBits));
}

public readonly struct RawEncoding : ICompression<BitBufferWriter<RawEncoding>>
{
    public static void u32(BitBufferWriter<RawEncoding> b, uint value) => b.raw(value, 32);
    public static void i32(BitBufferWriter<RawEncoding> b, int value) => u32(b, encode(value));
    public static uint encode(int value) => (uint)value;
    /// <summary>
    /// The width is not used: 32 bits are written, and RawDecoding likewise reads 32.
    /// </summary>
    public static void i32(BitBufferWriter<RawEncoding> b, int value, int numberOfBits) => i32(b, value);
}

public readonly struct RawDecoding : IDecompression<BitBufferReader<RawDecoding>>
{
    public static uint u32(BitBufferReader<RawDecoding> b) => b.raw(32);
    public static int i32(BitBufferReader<RawDecoding> b) => decode(u32(b));
    public static int decode(uint value) => (int)value;
    public static int i32(BitBufferReader<RawDecoding> b, int numberOfBits) => i32(b);
}
