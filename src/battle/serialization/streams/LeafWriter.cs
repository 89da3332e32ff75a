/*
 * Writes a struct to the bit stream by walking its field table and reading each value at the
 * field's byte offset. WriteLeaves sends everything, whereas DiffLeaves compares with a baseline
 * and sends flags plus the leaves that changed. DiffLeaf gives the same bits for a single leaf.
 * All of them leave the encoding of a value to WriteLeaf, whose cases must stay matched with those
 * of LeafReader.
 */
using System.Runtime.CompilerServices;
using Brindle.Serialization;
using Corvane.FieldStrike;
using Writer = Brindle.Serialization.BitBufferWriter<Brindle.Serialization.SevenBitEncoding>;

namespace Corvane.Realtime.Serialization;

/// <summary>Writes the leaves of a struct straight from its bytes, in the forms that its field table selects.</summary>
internal static class LeafWriter
{
    /// <summary>
    /// No flags or field names are written, so the reader depends on having the same table in the
    /// same order.
    /// </summary>
    public static void WriteLeaves(this Writer writer, StructFieldInfo[] fields, ref readonly byte value)
    {
        foreach (var field in fields) writer.WriteLeaf(field, in At(in value, field));
    }

    /// <summary>The bits of <see cref="DiffLeaf"/> for each leaf; the flags of unchanged leaves are gathered in a register.</summary>
    public static void DiffLeaves(this Writer writer, StructFieldInfo[] fields, ref readonly byte baseline, ref readonly byte update)
    {
        // The low count bits of flags are waiting to be written; count stays below 32 at the top
        // of the loop.
        var (flags, count) = (0u, 0);
        foreach (var field in fields)
        {
            ref readonly var now = ref At(in update, field);
            // A bool costs one bit either way, so its new value is sent without looking at the
            // baseline.
            if (field.KnownType == KnownTypes.Boolean) flags |= (now != 0 ? 1u : 0u) << count;
            else if (Differs(field, in At(in baseline, field), in now))
            {
                // Flushes the waiting flags with a 1 for this leaf on top, because its value must
                // follow its flag directly. After two unchanged leaves count is 2, so the three
                // bits of binary 100 go out, lowest first. As count is at most 31, the total never
                // exceeds 32.
                writer.raw(flags | 1u << count, count + 1);
                writer.WriteLeaf(field, in now);
                (flags, count) = (0u, 0);
                // Skips the increment below, since this leaf's flag has already been written.
                continue;
            }

            // An unchanged leaf needs no more than this increment, as its bit in flags is already
            // 0.
            if (++count < 32) continue;
            writer.raw(flags, 32);
            (flags, count) = (0u, 0);
        }

        // Writes what is left over. Nothing is left when the last leaf changed or the flags filled
        // exactly 32 bits.
        if (count > 0) writer.raw(flags, count);
    }

    /// <summary>
    /// The type and the compress flag together select the encoding, and ranged forms take their
    /// bounds from the field's own table entry.
    /// </summary>
    public static void WriteLeaf(this Writer writer, StructFieldInfo field, ref readonly byte leaf)
    {
        ref readonly var range = ref field.compressions;
        switch (field.KnownType, field.compress)
        {
            // Any nonzero byte counts as true and becomes a single 1 bit.
            case (KnownTypes.Boolean, false): writer.b(leaf != 0); break;
            case (KnownTypes.u8, false): writer.u8(As<byte>(in leaf)); break;
            case (KnownTypes.i8, false): writer.i8(As<sbyte>(in leaf)); break;
            case (KnownTypes.i16, false): writer.i16(As<short>(in leaf)); break;
            case (KnownTypes.u16, false): writer.u16(As<ushort>(in leaf)); break;
            case (KnownTypes.i32, false): writer.i32(As<int>(in leaf)); break;
            case (KnownTypes.u32, false): writer.u32(As<uint>(in leaf)); break;
            case (KnownTypes.f32, false): writer.f32(As<float>(in leaf)); break;
            case (KnownTypes.i64, false): writer.i64(As<long>(in leaf)); break;
            case (KnownTypes.u64, false): writer.u64(As<ulong>(in leaf)); break;
            case (KnownTypes.f64, false): writer.f64(As<double>(in leaf)); break;
            case (KnownTypes.u8, true): writer.u8(As<byte>(in leaf), range.u8.MinValue, range.u8.MaxValue); break;
            case (KnownTypes.i8, true): writer.i8(As<sbyte>(in leaf), range.sbyteMin, range.sbyteMax); break;
            case (KnownTypes.i16, true): writer.i16(As<short>(in leaf), range.i16.MinValue, range.i16.MaxValue); break;
            case (KnownTypes.u16, true): writer.u16(As<ushort>(in leaf), range.u16.MinValue, range.u16.MaxValue); break;
            case (KnownTypes.i32, true): writer.i32(As<int>(in leaf), range.i32.MinValue, range.i32.MaxValue); break;
            case (KnownTypes.u32, true): writer.u32(As<uint>(in leaf), range.uint32Min, range.uint32Max); break;
            case (KnownTypes.f32, true): writer.f32(As<float>(in leaf), range.singleMin, range.singleMax, range.singlePrecision); break;
            // Reached by types without a case, and by a compressed bool, long, ulong or double.
            default: throw field.NotPrimitive();
        }
    }

    /// <summary>A bool is its own bit; any other leaf is a changed bit and, when that is 1, the whole leaf.</summary>
    [MethodImpl(Optimization.Inline)]
    public static void DiffLeaf(this Writer writer, StructFieldInfo field, ref readonly byte baseline, ref readonly byte update)
    {
        // The bool test comes first because Differs has no case for a bool and would throw.
        if (field.KnownType == KnownTypes.Boolean) writer.b(update != 0);
        else if (writer.Changed(Differs(field, in baseline, in update))) writer.WriteLeaf(field, in update);
    }

    /// <summary>
    /// Equal bits mean equal integers whatever the sign, so signed and unsigned types share a case.
    /// Floats are compared by value: 0 and -0 count as equal, and NaN differs even from itself and
    /// is sent again each time. The comparison uses raw values, so a float change smaller than its
    /// precision still counts as a change. Compressed 64-bit types throw, as they have no ranged
    /// encoding.
    /// </summary>
    [MethodImpl(Optimization.Inline)]
    private static bool Differs(StructFieldInfo field, ref readonly byte a, ref readonly byte b) => field.KnownType switch
    {
        KnownTypes.u8 or KnownTypes.i8 => a != b,
        KnownTypes.u16 or KnownTypes.i16 => As<short>(in a) != As<short>(in b),
        KnownTypes.u32 or KnownTypes.i32 => As<int>(in a) != As<int>(in b),
        KnownTypes.f32 => As<float>(in a) != As<float>(in b),
        KnownTypes.u64 or KnownTypes.i64 when !field.compress => As<long>(in a) != As<long>(in b),
        KnownTypes.f64 when !field.compress => As<double>(in a) != As<double>(in b),
        _ => throw Except.NotImplemented(field.KnownType.ToString()),
    };

    /// <summary>
    /// AsRef drops the readonly mark because Unsafe.Add takes a plain reference; the result is
    /// readonly again, so callers cannot write through it.
    /// </summary>
    private static ref readonly byte At(ref readonly byte value, StructFieldInfo field) =>
        ref Unsafe.Add(ref Unsafe.AsRef(in value), field.Offset);

    /// <summary>
    /// Reads as many bytes as T has from any offset, aligned or not, so T must match the width of
    /// the field.
    /// </summary>
    private static T As<T>(ref readonly byte leaf) where T : unmanaged => Unsafe.ReadUnaligned<T>(in leaf);
}
