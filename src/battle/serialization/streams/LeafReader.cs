/*
 * Fills a struct from the bit stream by walking its field table and storing each value at the
 * field's byte offset. ReadLeaves expects every leaf to be present, while PatchLeaves expects a
 * flag for each leaf and changes only what the flags announce. Both pass a single value to
 * ReadLeaf, which picks the encoding by type and by whether a range applies. Table order is wire
 * order, so reader and writer must use the same table.
 */
using System.Runtime.CompilerServices;
using Corvane.FieldStrike;
using Reader = Brindle.Serialization.BitBufferReader<Brindle.Serialization.SevenBitDecoding>;

namespace Corvane.Realtime.Serialization;

/// <summary>Reads the leaves of a struct straight into its bytes; the mirror of <see cref="LeafWriter"/>.</summary>
internal static class LeafReader
{
    /// <summary>
    /// The reference points to the first byte of the struct; bytes that no table entry covers keep
    /// their value.
    /// </summary>
    public static void ReadLeaves(this Reader reader, StructFieldInfo[] fields, ref byte value)
    {
        foreach (var field in fields)
        {
            ref var leaf = ref Unsafe.Add(ref value, field.Offset);
            // Taken before ReadLeaf, whose table has no case for a bool marked as compressed.
            if (field.KnownType == KnownTypes.Boolean) Store(ref leaf, reader.b());
            else reader.ReadLeaf(field, ref leaf);
        }
    }

    /// <summary>Overwrites the leaves that changed in <paramref name="value"/>, a copy of the baseline.</summary>
    public static void PatchLeaves(this Reader reader, StructFieldInfo[] fields, ref byte value)
    {
        // Most leaves are unchanged, so their flags come from a window of bits that stays in a register.
        var window = reader.Window(out var available);
        // Counts the bits taken from the window that the reader itself has not yet been moved
        // past.
        var used = 0;
        foreach (var field in fields)
        {
            // The window is used up, so the reader is moved past it and a new one is fetched. This
            // also covers a first window that was empty; if the new one is empty too, the message
            // has ended early.
            if (used == available)
            {
                reader.Skip(used);
                window = reader.Window(out available);
                used = 0;
                if (available == 0) Throw.InvalidOperation(Reader.PastTheEnd);
            }

            // The lowest bit belongs to the earliest leaf, matching the way DiffLeaves shifts its
            // flags into place.
            var bit = (window & 1) != 0;
            window >>= 1;
            used++;
            ref var leaf = ref Unsafe.Add(ref value, field.Offset);
            // For a bool the bit is the value itself, not a changed flag, so it is stored whether
            // it is 0 or 1.
            if (field.KnownType == KnownTypes.Boolean) Store(ref leaf, bit);
            else if (bit)
            {
                // The leaf starts right after its own flag, so the reader has to catch up first.
                // With an unchanged int, a true bool and a changed int the bits are 0, 1, 1, and
                // Skip(3) lands on the second int. Reading it moves the reader on, which makes the
                // old window stale.
                reader.Skip(used);
                reader.ReadLeaf(field, ref leaf);
                window = reader.Window(out available);
                used = 0;
            }
        }

        // Only the flags used are skipped; the rest of the window belongs to whatever is read
        // next.
        reader.Skip(used);
    }

    /// <summary>
    /// The ranged cases stop at 32 bits: a compressed long, ulong or double ends in the exception,
    /// as it does in WriteLeaf. Each case must mirror the one there.
    /// </summary>
    public static void ReadLeaf(this Reader reader, StructFieldInfo field, ref byte leaf)
    {
        ref readonly var range = ref field.compressions;
        switch (field.KnownType, field.compress)
        {
            case (KnownTypes.Boolean, false): Store(ref leaf, reader.b()); break;
            case (KnownTypes.u8, false): Store(ref leaf, reader.u8()); break;
            case (KnownTypes.i8, false): Store(ref leaf, reader.i8()); break;
            case (KnownTypes.i16, false): Store(ref leaf, reader.i16()); break;
            case (KnownTypes.u16, false): Store(ref leaf, reader.u16()); break;
            case (KnownTypes.i32, false): Store(ref leaf, reader.i32()); break;
            case (KnownTypes.u32, false): Store(ref leaf, reader.u32()); break;
            case (KnownTypes.f32, false): Store(ref leaf, reader.f32()); break;
            case (KnownTypes.i64, false): Store(ref leaf, reader.i64()); break;
            case (KnownTypes.u64, false): Store(ref leaf, reader.u64()); break;
            case (KnownTypes.f64, false): Store(ref leaf, reader.f64()); break;
            case (KnownTypes.u8, true): Store(ref leaf, reader.u8(range.u8.MinValue, range.u8.MaxValue)); break;
            case (KnownTypes.i8, true): Store(ref leaf, reader.i8(range.sbyteMin, range.sbyteMax)); break;
            case (KnownTypes.i16, true): Store(ref leaf, reader.i16(range.i16.MinValue, range.i16.MaxValue)); break;
            case (KnownTypes.u16, true): Store(ref leaf, reader.u16(range.u16.MinValue, range.u16.MaxValue)); break;
            case (KnownTypes.i32, true): Store(ref leaf, reader.i32(range.i32.MinValue, range.i32.MaxValue)); break;
            case (KnownTypes.u32, true): Store(ref leaf, reader.u32(range.uint32Min, range.uint32Max)); break;
            case (KnownTypes.f32, true): Store(ref leaf, reader.f32(range.singleMin, range.singleMax, range.singlePrecision)); break;
            default: throw field.NotPrimitive();
        }
    }

    /// <summary>
    /// Writes as many bytes as T has, so T must be as wide as the field. The unaligned form is
    /// needed because a field may lie at any offset in a packed struct.
    /// </summary>
    private static void Store<T>(ref byte leaf, T value) where T : unmanaged => Unsafe.WriteUnaligned(ref leaf, value);
}
