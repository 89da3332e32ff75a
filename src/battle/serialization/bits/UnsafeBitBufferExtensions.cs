/*
 * Moves unmanaged values through the seven-bit streams as plain bytes. block fills its result one
 * 32-bit word at a time and leaves the last bytes to ReadSmallUnmanaged. WriteSmallUnmanaged
 * writes a tail in the order that method reads it, so the two must change together.
 */
using System.Runtime.InteropServices;
using static System.Buffers.Binary.BinaryPrimitives;

namespace Brindle.Serialization;

/// <summary>A struct as its memory image: whole 32-bit words, then a tail of one to three bytes.</summary>
public static class UnsafeBitBufferExtensions
{
    public static T block<T>(this BitBufferReader<SevenBitDecoding> self) where T : unmanaged
    {
        T result = default;
        var rest = MemoryMarshal.AsBytes(new Span<T>(ref result));
        for (; rest.Length >= sizeof(uint); rest = rest[sizeof(uint)..]) WriteUInt32LittleEndian(rest, self.u32());
        self.ReadSmallUnmanaged(rest, rest.Length);
        return result;
    }

    public static void ReadSmallUnmanaged(this BitBufferReader<SevenBitDecoding> self, Span<byte> bytes, int size)
    {
        // For size 3 the u16 fills bytes 0 and 1 and the u8 fills byte 2; size 0 reads nothing.
        if (size is 2 or 3) WriteUInt16LittleEndian(bytes, self.u16());
        if (size is 1 or 3) bytes[size - 1] = self.u8();
    }

    public static void WriteSmallUnmanaged(this BitBufferWriter<SevenBitEncoding> self, ReadOnlySpan<byte> bytes, int size)
    {
        if (size is 2 or 3) self.u16(ReadUInt16LittleEndian(bytes));
        if (size is 1 or 3) self.u8(bytes[size - 1]);
    }
}
