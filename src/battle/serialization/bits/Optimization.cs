/*
 * Gives short names to the JIT hints that the bit-packing methods pass to MethodImpl.
 */
using System.Runtime.CompilerServices;

namespace Brindle.Serialization;

internal static class Optimization
{
    public const MethodImplOptions Inline = MethodImplOptions.AggressiveInlining;
    public const MethodImplOptions AggressiveInliningAndOptimization = Inline | MethodImplOptions.AggressiveOptimization;
}
