/*
 * Tests the typed streams, which write a struct field by field from a table that
 * UnmanagedTypeRegistry.Parse builds for its type. The table gives a field's offset, wire type and
 * optional bounds. Nothing in the bytes names a type, so In has to be asked for the same types,
 * limits and baselines, in the same order, as Out was given. The nested types at the end are
 * samples that the table has to accept or refuse.
 */
using System.Runtime.InteropServices;
using Corvane.Realtime.Serialization;
using In = Corvane.Realtime.Serialization.TypedBitInStream<object>;
using Out = Corvane.Realtime.Serialization.TypedBitOutStream<object>;

namespace Corvane.FieldStrike.Battle.Tests.Serialization;

public sealed class TypedStreamTests
{
    /// <summary>
    /// -2 and 5 become the bounds of the field, so a member beyond them would change the expected
    /// table.
    /// </summary>
    private enum Side : short { Left = -2, Right = 5 }

    [Fact]
    public void Leaves_of_every_kind_travel_whole_and_as_a_diff()
    {
        // 1.5 is a multiple of the step 0.5 and so survives quantising unchanged.
        var value = new Mixed(true, -3, new(9), Side.Left, 1.5f, long.MinValue, 0.1, ulong.MaxValue, 65535, -7, Guid.NewGuid());
        var update = value with { Flag = false, Side = Side.Right, Wide = 4, Real = double.NaN };
        var output = new Out(100);
        output.WriteOne(value);
        output.WriteDiff(value, update);
        output.Write([value, update]);
        output.Write([update], 3);
        output.WriteStringDiff(null, "");

        var input = new In(output.ToArray());
        Assert.Equal(value, input.ReadOne<Mixed>());
        Assert.Equal(update, input.ReadDiff(value));
        Assert.Equal([value, update], input.ReadArray<Mixed>());
        Assert.Equal([update], input.ReadArray<Mixed>(3));
        Assert.Equal("", input.ReadStringDiff(null));
    }

    [Fact]
    public void A_diff_compares_floats_as_numbers_and_sends_bools_bare()
    {
        var output = new Out(10);
        // -0 equals 0, so the float costs one 0 bit; the bool follows as a bare 1, and the closing
        // bit makes 0b110.
        output.WriteDiff(new Pair(0f, true), new Pair(-0f, true));
        Assert.Equal([0b110], output.ToArray());
        // NaN differs from itself and is sent again: one change bit, 32 for the float and one for
        // the bool. The count starts from zero because ToArray has emptied the stream.
        output.WriteDiff(new Pair(float.NaN, false), new Pair(float.NaN, false));
        Assert.Equal(34, output.BitsWritten);
    }

    [Fact]
    public void Bounds_come_from_the_field_then_the_enumeration_then_the_declaring_struct()
    {
        Assert.Equal(
            ["0 Boolean", "1 i8", "2 u8 (1, 12)", "4 i16 (-2, 5)", "8 f32 ()"],
            Table<Mixed>().Take(5).Select(field => $"{field.Offset} {field.KnownType} {(field.compress ? field.compressions : "")}".Trim()));
        Assert.Equal(new i16Limit(-2, 5), Assert.Single(Table<Side>()).compressions.i16);
        // Inside the generic wrapper the same enumeration gets no bounds.
        Assert.False(Assert.Single(Table<Wrapped<Side>>()).compress);
        Assert.Same(Table<Mixed>(), Table<Mixed>());
    }

    [Fact]
    public void Types_without_a_wire_form_are_refused()
    {
        Assert.Contains("System.String not.", Assert.Throws<NotSupportedException>(Table<Wrapped<string>>).Message);
        Assert.Throws<NotSupportedException>(Table<Shuffled>);
        Assert.Throws<InvalidOperationException>(Table<Guid>);
        Assert.StartsWith("Typeof attribute(System.Int32)", Assert.Throws<InvalidProgramException>(Table<Mislabelled>).Message);
        Assert.Throws<NotImplementedException>(() => new Out(9).WriteOne(new Wrapped<decimal>()));
        Assert.Throws<InvalidOperationException>(() => new Out(9).WriteOne(new Empty()));
        Assert.Throws<ArgumentException>(() => new LimitAttribute(0f, 1f, 1f));
        Assert.Throws<ArgumentException>(() => new LimitAttribute((byte)1, (byte)1));
    }

    [Fact]
    public void A_short_message_is_not_completed_from_an_earlier_one()
    {
        // Puts 64 readable bytes into the stream, from which the shorter message could be filled
        // up.
        var input = new In(Enumerable.Repeat((byte)1, 64).ToArray());
        input.FromArray([1, 2, 3, 4, 5]);
        AssertPastTheEnd(() => input.ReadOne<Mixed>());
        // 0x80 announces another byte, which never comes.
        input.FromArray([0x80]);
        AssertPastTheEnd(() => input.ReadInt());
        AssertPastTheEnd(() => input.ReadInt(0, 1));
    }

    /// <summary>
    /// The first count is int.MaxValue, zigzagged to 0xFFFFFFFE, with one byte left after it; the
    /// second is 65535 in 16 bits; 01 stands for -1.
    /// </summary>
    [Fact]
    public void A_count_that_the_message_cannot_hold_fails_before_anything_is_allocated()
    {
        AssertPastTheEnd(() => new In([0xFE, 0xFF, 0xFF, 0xFF, 0x0F, 0]).ReadArray<Mixed>());
        AssertPastTheEnd(() => new In([0xFF, 0xFF], new(8, 16)).ReadBytes());
        Assert.Throws<OverflowException>(() => new In([0x01]).ReadArray<Mixed>());
    }

    private static void AssertPastTheEnd(Action read) =>
        Assert.Equal("reading more bits than in buffer", Assert.Throws<InvalidOperationException>(read).Message);

    private static StructFieldInfo[] Table<T>() => UnmanagedTypeRegistry<object, T>.Parse();

    /// <summary>
    /// The field: target matters: without it the attribute would sit on the constructor parameter
    /// and not on the field.
    /// </summary>
    private record struct Mixed(
        bool Flag, sbyte Tiny, Month Month, Side Side, [field: Limit(0f, 2f, 0.5f)] float Stepped,
        long Wide, double Real, ulong Huge, ushort Small, int Plain, Guid Id);

    private record struct Month(byte Value)
    {
        /// <summary>
        /// These two constants supply the bounds (1, 12) in the table.
        /// </summary>
        public const byte MinValue = 1;
        public const byte MaxValue = 12;
    }

    private record struct Pair(float Number, bool Flag);

    private record struct Wrapped<T>(T Value);

    private record struct Mislabelled([field: Limit(0, 1)] bool Flag);

    private record struct Empty;

    [StructLayout(LayoutKind.Auto)]
    private record struct Shuffled(byte Small, long Wide);
}
