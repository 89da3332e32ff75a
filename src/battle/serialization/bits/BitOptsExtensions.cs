using System.Runtime.CompilerServices;

namespace Brindle.Serialization;

public interface IRawWriter
{
    void raw(uint value, int numberOfBits);
}

public interface IRawReader
{
    uint raw(int numberOfBits);
}

public static class BitOptsExtensions
{
    /// <summary>Maps small magnitudes of either sign to small numbers: 0, -1, 1, -2 become 0, 1, 2, 3.</summary>
    [MethodImpl(Optimization.AggressiveInliningAndOptimization)]
    public static uint ZigZag(int value) => (uint)((value << 1) ^ (value >> 31));

    [MethodImpl(Optimization.AggressiveInliningAndOptimization)]
    public static int ZagZig(uint value) => (int)(value >> 1) ^ -(int)(value & 1);

    /// <summary>Writes 7-bit groups, lowest first; the eighth bit of a group says that another follows.</summary>
    [MethodImpl(Optimization.Inline)]
    public static void u32<T>(T b, uint value) where T : IRawWriter
    {
        for (; value > 0x7F; value >>= 7) b.raw(value & 0x7F | 0x80, 8);
        b.raw(value, 8);
    }
}
