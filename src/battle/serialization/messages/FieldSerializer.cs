using System.Buffers;
using Brindle.Serialization;

namespace Corvane.FieldStrike.Realtime.Serialization;

/// <summary>A message written field by field, with room for strings and compressed records.</summary>
public abstract class FieldSerializer<T> : DataSerializer<T> where T : notnull
{
    private const int CapacityInWords = ushort.MaxValue;

    private static readonly BitBufferOptions Options = new(charSpanBitsLength: 8, u8SpanBitsLength: 16);

    public sealed override T Deserialize(byte[] data) => Read(new TypedBitInStream<T>(data, Options));

    public sealed override byte[] Serialize(T data)
    {
        // Rented, because a new buffer of this size would land on the large object heap in the middle of a match.
        var buffer = ArrayPool<uint>.Shared.Rent(CapacityInWords);
        try
        {
            var stream = new TypedBitOutStream<T>(buffer, Options);
            Write(stream, data);
            return stream.ToArray();
        }
        finally
        {
            ArrayPool<uint>.Shared.Return(buffer);
        }
    }

    protected abstract T Read(TypedBitInStream<T> stream);

    protected abstract void Write(TypedBitOutStream<T> stream, T data);
}
