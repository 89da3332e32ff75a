using Corvane.FieldStrike;

namespace Brindle.Serialization;

/// <summary>The widths of the length fields of strings and byte spans. Writer and reader must agree on them.</summary>
public sealed class BitBufferOptions
{
    public const int DefaultU8SpanBitsLength = 9;
    public const int DefaultCharSpanBitsLength = 8;

    public static readonly BitBufferOptions Default = new(DefaultCharSpanBitsLength, DefaultU8SpanBitsLength);

    public BitBufferOptions(int charSpanBitsLength, int u8SpanBitsLength)
    {
        if (charSpanBitsLength <= 0) Throw.Argument("Should be positive", nameof(charSpanBitsLength));
        if (u8SpanBitsLength <= 0) Throw.Argument("Should be positive", nameof(u8SpanBitsLength));
        CharSpanBitsLength = charSpanBitsLength;
        U8SpanBitsLength = u8SpanBitsLength;
    }

    public int U8SpanBitsLength { get; }
    public int CharSpanBitsLength { get; }
    public int U8SpanLengthMax => (1 << U8SpanBitsLength) - 1;
    public int CharSpanLengthMax => (1 << CharSpanBitsLength) - 1;
}

/// <summary>Datagram sizes, in bytes.</summary>
public static class BitBufferLimits
{
    public const int MtuIeee802Dot3 = 1492;
    public const int MtuIeee802 = 508;
}
