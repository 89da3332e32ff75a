/*
 * Converts a message to and from its bytes: Outbox reserves Size bytes and calls Write, and the
 * receiving peer calls Read, which gives null for a frame shorter than the header.
 */
using System.Buffers.Binary;

namespace Corvane.FieldStrike.Battle.Transport;

/// <summary>A game message on a link: kind, flags, code, the count of reliable messages sent before it, payload.</summary>
internal readonly record struct MessageFrame(byte Code, byte[]? Payload, bool IsReliable, int ReliableBefore)
{
    private const int HeaderSize = 7;
    private const byte ReliableFlag = 1;
    private const byte NoPayloadFlag = 2;

    public int Size => HeaderSize + (Payload?.Length ?? 0);

    public static MessageFrame? Read(ReadOnlySpan<byte> frame)
    {
        if (frame.Length < HeaderSize)
        {
            return null;
        }

        var flags = frame[1];
        // Copied because the frame's bytes are valid only during the call; the flag keeps a null
        // payload apart from an empty one, as both take 7 bytes.
        var payload = (flags & NoPayloadFlag) != 0 ? null : frame[HeaderSize..].ToArray();
        return new MessageFrame(frame[2], payload, (flags & ReliableFlag) != 0, BinaryPrimitives.ReadInt32LittleEndian(frame[3..]));
    }

    public void Write(Span<byte> frame)
    {
        frame[0] = (byte)FrameKind.Message;
        frame[1] = (byte)((IsReliable ? ReliableFlag : 0) | (Payload is null ? NoPayloadFlag : 0));
        frame[2] = Code;
        BinaryPrimitives.WriteInt32LittleEndian(frame[3..], ReliableBefore);
        Payload.AsSpan().CopyTo(frame[HeaderSize..]);
    }
}
