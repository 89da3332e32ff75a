using System.Numerics;
using System.Runtime.CompilerServices;
using System.Text;
using Corvane.FieldStrike;

namespace Brindle.Serialization;

/// <summary>
/// A stream of bits, least significant first, stored in little-endian 32-bit chunks. The stream describes nothing about
/// itself: writer and reader must perform the same operations with the same arguments.
/// </summary>
public abstract class BitBuffer
{
    public const int DefaultU32Capacity = BitBufferLimits.MtuIeee802Dot3 / sizeof(uint);

    protected const int bitsASCII = 7;
    protected const int bitsLATIN1 = 8;
    protected const int bitsLATINEXT = 9;
    protected const int bitsUTF16 = 16;
    protected const int codePageBitsRequired = 2;

    protected uint[] chunks;
    protected int chunkIndex;
    protected int scratchUsedBits;

    /// <summary>The bits in transit, from bit 0 up; the bits above <see cref="scratchUsedBits"/> are 0.</summary>
    protected ulong scratch;

    protected BitBuffer(uint[] buffer, BitBufferOptions? config)
    {
        if (buffer is null or []) Throw.Argument("Buffer should be non null or empty", nameof(buffer));
        chunks = buffer;
        Options = config ?? BitBufferOptions.Default;
    }

    protected BitBuffer(BitBuffer startFrom) : this([.. startFrom.chunks], startFrom.Options)
    {
        SIndex = startFrom.SIndex;
        Align();
    }

    protected enum CodePage : byte
    {
        Ascii,
        Latin1,
        LatinExtended,
        UTF16,
    }

    public BitBufferOptions Options { get; }

    /// <summary>The position; setting it returns to one that was read earlier.</summary>
    public (int ChunkIndex, int ScratchUsedBits, ulong Scratch) SIndex
    {
        get => (chunkIndex, scratchUsedBits, scratch);
        set => (chunkIndex, scratchUsedBits, scratch) = value;
    }

    protected int TotalNumberBits => chunks.Length * 32;

    [MethodImpl(Optimization.Inline)]
    public static int BitsRequired(uint min, uint max) => BitOperations.Log2(max - min) + 1;

    [MethodImpl(Optimization.Inline)]
    public static int BitsRequired(int min, int max) => BitsRequired((uint)min, (uint)max);

    /// <summary>The size of a string's first <paramref name="length"/> units with a length field of the given width.</summary>
    public static int BitsRequired(ReadOnlySpan<char> value, int length, int bitLength)
    {
        value = value[..length];
        var codePage = CodePageOf(value);
        var bits = codePageBitsRequired + bitLength;
        if (codePage != CodePage.UTF16) return bits + length * UnitBits(codePage);

        foreach (var unit in value) bits += 1 + (char.IsAscii(unit) ? bitsASCII : bitsUTF16);
        return bits;
    }

    /// <summary>Returns to the first bit. The chunks keep their content.</summary>
    public void Reset() => SIndex = default;

    /// <summary>Stores the partly filled chunk. The buffer is then finished until it is <see cref="Reset"/>.</summary>
    public void Align()
    {
        if (scratchUsedBits == 0) return;
        if (chunkIndex >= chunks.Length) Throw.IndexOutOfRange("buffer overflow when trying to finalize stream");
        StoreChunk();
    }

    public override string ToString()
    {
        var text = new StringBuilder();
        for (var i = chunks.Length - 1; i >= 0; i--)
        {
            for (var shift = 24; shift >= 0; shift -= 8) text.Append($"{(byte)(chunks[i] >> shift):B8} ");
        }

        return text.ToString();
    }

    protected static CodePage CodePageOf(ReadOnlySpan<char> value)
    {
        var usedBits = 0;
        foreach (var unit in value) usedBits |= unit;
        return usedBits switch
        {
            < 1 << bitsASCII => CodePage.Ascii,
            < 1 << bitsLATIN1 => CodePage.Latin1,
            < 1 << bitsLATINEXT => CodePage.LatinExtended,
            _ => CodePage.UTF16,
        };
    }

    protected static int UnitBits(CodePage codePage) => codePage switch
    {
        CodePage.Ascii => bitsASCII,
        CodePage.Latin1 => bitsLATIN1,
        CodePage.LatinExtended => bitsLATINEXT,
        _ => bitsUTF16,
    };

    // Single precision, multiplied by the reciprocal: doubles or a division would round some values to another step.
    [MethodImpl(Optimization.Inline)]
    protected static uint Quantise(float aboveMin, float step) => (uint)(aboveMin * (1f / step) + 0.5f);

    [MethodImpl(Optimization.Inline)]
    protected static int QuantisedBits(float min, float max, float precision) => BitsRequired(0u, Quantise(max - min, precision));

    protected static float StepOf(float min, float max, int numberOfBits) => (max - min) / ((1 << numberOfBits) - 1);

    [MethodImpl(Optimization.Inline)]
    protected void StoreChunk()
    {
        chunks[chunkIndex] = (uint)scratch;
        scratch >>= 32;
        chunkIndex++;
        scratchUsedBits -= 32;
    }
}
