using System.Buffers;

namespace Corvane.FieldStrike.Battle.Transport;

/// <summary>Holds copies of a link's outgoing messages until the owner sends.</summary>
internal sealed class Outbox(ILink link)
{
    private readonly ArrayBufferWriter<byte> bytes = new();
    private readonly List<(int Size, bool Reliable)> frames = [];
    private int reliableCount;

    public void Add(byte code, byte[]? payload, bool reliable)
    {
        var message = new MessageFrame(code, payload, reliable, reliableCount);
        message.Write(bytes.GetSpan(message.Size));
        bytes.Advance(message.Size);
        frames.Add((message.Size, reliable));
        if (reliable)
        {
            reliableCount++;
        }
    }

    /// <summary>Hands the held messages to the link; false if there were none.</summary>
    public bool Drain()
    {
        var rest = bytes.WrittenSpan;
        foreach (var (size, reliable) in frames)
        {
            link.Send(rest[..size], reliable);
            rest = rest[size..];
        }

        var any = frames.Count > 0;
        frames.Clear();
        bytes.ResetWrittenCount();
        return any;
    }
}
