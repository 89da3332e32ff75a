using System.Buffers;

namespace Brindle.Serialization;

public static class AllocationBitBufferExtensions
{
    /// <summary>Finishes the writer. The end marker is sent only where the last byte has room for it; no reader looks for it.</summary>
    public static byte[] ToArray<T>(this BitBufferWriter<T> self) where T : struct, ICompression<BitBufferWriter<T>>
    {
        var data = new byte[self.LengthWritten];
        self.ToSpan(data);
        return data;
    }

    public static string String<T>(this BitBufferReader<T> self) where T : struct, IDecompression<BitBufferReader<T>>
    {
        var units = ArrayPool<char>.Shared.Rent(self.Options.CharSpanLengthMax);
        try
        {
            return new string(units, 0, (int)self.c(units));
        }
        finally
        {
            ArrayPool<char>.Shared.Return(units);
        }
    }
}
