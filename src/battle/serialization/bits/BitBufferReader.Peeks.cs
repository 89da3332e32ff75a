/*
 * Lets a caller see the next value and still read it afterwards. Each peek hands Undo the position
 * and the result of the ordinary read. C# evaluates arguments from left to right, so SIndex is
 * captured before the read moves it; swapping the two would keep the position after the read. Undo
 * then restores the position and passes the value on.
 */
namespace Brindle.Serialization;

// Each peek is the read of the same name, undone. A peek that fails leaves the position where the read left it.
public sealed partial class BitBufferReader<T>
{
    public bool bPeek() => Undo(SIndex, b());

    public byte u8Peek() => Undo(SIndex, u8());
    public byte u8Peek(int numberOfBits) => Undo(SIndex, u8(numberOfBits));
    public byte u8Peek(byte min, byte max) => Undo(SIndex, u8(min, max));

    public sbyte i8Peek() => Undo(SIndex, i8());
    public sbyte i8Peek(int numberOfBits) => Undo(SIndex, i8(numberOfBits));
    public sbyte i8Peek(sbyte min, sbyte max) => Undo(SIndex, i8(min, max));

    public ushort u16Peek() => Undo(SIndex, u16());
    public ushort u16Peek(int numberOfBits) => Undo(SIndex, u16(numberOfBits));
    public ushort u16Peek(ushort min, ushort max) => Undo(SIndex, u16(min, max));

    public short i16Peek() => Undo(SIndex, i16());
    public short i16Peek(int numberOfBits) => Undo(SIndex, i16(numberOfBits));
    public short i16Peek(short min, short max) => Undo(SIndex, i16(min, max));

    public uint u32Peek() => Undo(SIndex, u32());
    public uint u32Peek(int numberOfBits) => Undo(SIndex, u32(numberOfBits));
    public uint u32Peek(uint min, uint max) => Undo(SIndex, u32(min, max));

    public int i32Peek() => Undo(SIndex, i32());
    public int i32Peek(int numberOfBits) => Undo(SIndex, i32(numberOfBits));
    public int i32Peek(int min, int max) => Undo(SIndex, i32(min, max));

    /// <summary>
    /// The read takes two 32-bit halves, but one Undo covers both, as the position dates from
    /// before the first.
    /// </summary>
    public ulong u64Peek() => Undo(SIndex, u64());
    public long i64Peek() => Undo(SIndex, i64());

    public float f32Peek() => Undo(SIndex, f32());
    public float f32Peek(float min, float max, float precision) => Undo(SIndex, f32(min, max, precision));
    public float f32Peek(float min, float max, int numberOfBits) => Undo(SIndex, f32(min, max, numberOfBits));
    public double f64Peek() => Undo(SIndex, f64());

    /// <summary>
    /// Reads just the length field in front of a byte span, so a caller can size its array before
    /// reading the span.
    /// </summary>
    public int u8SpanLengthPeek() => (int)Undo(SIndex, raw(Options.U8SpanBitsLength));

    private TValue Undo<TValue>((int, int, ulong) positionBefore, TValue value)
    {
        // The index, the bit count and the scratch bits must return together: the read may have
        // loaded another chunk, and restoring the index alone would repeat that chunk's bits.
        SIndex = positionBefore;
        return value;
    }
}
