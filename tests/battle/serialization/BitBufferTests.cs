/*
 * Pins the wire format of the seven-bit writer and reader. A writer packs values from the lowest
 * bit up, ToArray turns them into bytes, and Load copies such bytes into a new reader. Neither
 * types nor bounds travel with the values, so a read has to repeat the form, bounds and order of
 * the write it answers.
 */
using Brindle.Serialization;
using CsCheck;
using Reader = Brindle.Serialization.BitBufferReader<Brindle.Serialization.SevenBitDecoding>;
using Writer = Brindle.Serialization.BitBufferWriter<Brindle.Serialization.SevenBitEncoding>;

namespace Corvane.FieldStrike.Battle.Tests.Serialization;

public sealed class BitBufferTests
{
    /// <summary>
    /// Where the last byte has room, ToArray sets a 1 bit above the payload: an unchanged f32BDiff
    /// is a lone 0 bit and comes out as 02. Signed numbers are zigzagged, -3 becoming 5, and 64-bit
    /// ones go as two such halves, low half first, so uint.MaxValue as i64 is 01 (-1) and then 00.
    /// A bounded value is its distance from the minimum: 5 in -10..10 is 15, in five bits.
    /// </summary>
    [Fact]
    public void Values_have_their_protocol_bytes()
    {
        (string Hex, Action<Writer> Write)[] cases =
        [
            ("", _ => { }),
            ("570B580502", w => { w.b(true); w.u8(0xAB); w.i32(-3); w.u32(300); }),
            ("4F7C15", w => { w.i32(5, -10, 10); w.f32(12.34f, -100, 100, 0.01f); }),
            ("0820D3", w => w.c("Hi")),
            ("05A407", w => w.c("é")),
            ("0004", w => w.c("")),
            ("FFFFFFFF0F", w => w.i32(int.MinValue)),
            ("FEFFFFFF0F", w => w.i32(int.MaxValue)),
            ("808001", w => w.u32(16384)),
            ("FF", w => w.i8(sbyte.MinValue)),
            ("0101", w => w.i64(-1)),
            ("0100", w => w.i64(uint.MaxValue)),
            ("0001", w => w.u64(1ul << 32)),
            ("0300010203", w => w.u8([1, 2, 3])),
            ("02", w => w.f32BDiff(0f, -0f)),
            ("FF03", w => w.i8BDiff(0, sbyte.MinValue)),
            ("80020B", w => w.WriteSmallUnmanaged([0, 1, 11], 3)),
        ];

        // The 16 gives byte arrays a 16-bit count, hence 0300 ahead of three bytes.
        var writer = new Writer(config: new(8, 16));
        Assert.All(cases, example =>
        {
            writer.Reset();
            example.Write(writer);
            Assert.Equal(example.Hex, Convert.ToHexString(writer.ToArray()));
        });
    }

    /// <summary>
    /// The code is (value - min) / step: 110.025 / 0.01 falls midway, at 11002.5, and must give
    /// 11003, while NaN gets past the range check as code 0. The width follows from the largest
    /// code, so 20000 takes 15 bits and 1800 takes 11.
    /// </summary>
    [Theory]
    [InlineData(10.025f, -100, 100, 0.01f, 15, 11003)]
    [InlineData(99.995f, -100, 100, 0.01f, 15, 20000)]
    [InlineData(float.NaN, -100, 100, 0.01f, 15, 0)]
    [InlineData(15, -3, 15, 0.01f, 11, 1800)]
    [InlineData(360, -1, 360, 0.1f, 12, 3610)]
    public void Floats_are_quantised_in_single_precision(float value, float min, float max, float step, int bits, uint code)
    {
        var writer = new Writer();
        writer.f32(value, min, max, step);
        Assert.Equal(bits, writer.BitsWritten);
        Assert.Equal(code, Load(writer.ToArray()).raw(bits));
    }

    /// <summary>
    /// Ten bits precede the units: two for the code page and eight for the length. The first three
    /// texts have two units of 7, 8 and 9 bits; 25 is odd, so in the last one the units differ in
    /// width.
    /// </summary>
    [Theory]
    [InlineData("ab", 14)]
    [InlineData("a\u00FF", 16)]
    [InlineData("a\u0100", 18)]
    [InlineData("a\u0200", 25)]
    public void The_widest_unit_picks_the_code_page(string text, int unitBits)
    {
        var writer = new Writer();
        writer.c(text);
        Assert.Equal(10 + unitBits, writer.BitsWritten);
        Assert.Equal(writer.BitsWritten, BitBuffer.BitsRequired(text, text.Length, 8));
        Assert.Equal(text, Load(writer.ToArray()).String());
    }

    [Fact]
    public void Every_form_reads_back_at_any_bit_offset() =>
        Gen.Select(Gen.Int[1, 32], Gen.Long, Gen.Double, Gen.Short, Gen.Byte.Array[0, 20]).Sample((offset, big, real, small, bytes) =>
        {
            var writer = new Writer();
            writer.raw(0, offset);
            writer.i64(big);
            writer.f64(real);
            writer.i32((int)big, int.MinValue, int.MaxValue);
            writer.i16(small, 17);
            writer.f32(small, short.MinValue, short.MaxValue, 16);
            writer.u16BDiff(7, (ushort)small, 0, ushort.MaxValue);
            writer.u8(bytes);

            var reader = Load(writer.ToArray());
            reader.SetPosition(offset);
            // Tuple operands run left to right, so the peek must leave the position alone for i64
            // to read the same value.
            Assert.Equal((big, big), (reader.i64Peek(), reader.i64()));
            Assert.Equal(real, reader.f64());
            Assert.Equal((int)big, reader.i32(int.MinValue, int.MaxValue));
            Assert.Equal(small, reader.i16(17));
            Assert.Equal(small, reader.f32(short.MinValue, short.MaxValue, 16));
            Assert.Equal((ushort)small, reader.u16BDiff(7, 0, ushort.MaxValue));
            var output = new byte[reader.u8SpanLengthPeek()];
            reader.u8(output);
            Assert.Equal(bytes, output);
        });

    /// <summary>
    /// The writer has room for a single 32-bit word: "long" needs 10 + 28 = 38 bits, and ToArray
    /// fails on a full word because it still has its closing bit to write.
    /// </summary>
    [Fact]
    public void A_value_that_does_not_fit_is_refused()
    {
        (string Message, Action<Writer> Write)[] cases =
        [
            ("numberOfBits should be positive", w => w.raw(0, 0)),
            ("numberOfBits should be less than or equal to 32", w => w.raw(0, 33)),
            ("2 is too big, won't fit in requested 1 number of bits", w => w.raw(2, 1)),
            ("min should be lower than max", w => w.i32(5, 5, 5)),
            ("Value should be withing provided -1 and 4 range", w => w.i32(5, -1, 4)),
            ("Value should be withing provided -1 and 360 range. But was 360.05", w => w.f32(360.05f, -1, 360, 0.1f)),
            ("String too long", w => w.c(new string('a', 256))),
            ("String would not fit in bitstream.", w => w.c("long")),
            ("Byte array too big, raise", w => w.u8(new byte[512])),
            ("Byte array too big for buffer.", w => w.u8(new byte[3])),
            ("Writing 1 bits will exceed maximal capacity of 32, while 32 bits written", w => { w.raw(1, 32); w.ToArray(); }),
        ];

        Assert.All(cases, example =>
            Assert.StartsWith(example.Message, Assert.ThrowsAny<Exception>(() => example.Write(new Writer(1))).Message));
    }

    [Fact]
    public void The_reader_takes_the_bits_as_they_come_up_to_its_capacity()
    {
        // The sixth byte's 1 is shifted by 35, which C# masks to 3 for a 32-bit value, so the
        // result is 8. On the next line three set bits read as 7, since the reader does not check
        // the maximum of 5.
        Assert.Equal(8u, Load([0x80, 0x80, 0x80, 0x80, 0x80, 0x01]).u32());
        Assert.Equal(7, Load([0xFF]).i32(0, 5));
        Assert.Equal((1, 2, 3), Load([0x01, 0x02, 0x03]).block<(int, int, int)>());

        var reader = new Reader(1);
        reader.CopyFrom([1, 2, 3, 4, 5, 6, 7, 8]);
        // This replaces the first word only: the second still holds bytes 5 to 8, and reads go on
        // to the capacity, not to the end of the message.
        reader.CopyFrom([9]);
        Assert.Equal((9u, 0x08070605u, 0u), (reader.raw(32), reader.raw(32), reader.raw(32)));
        Assert.Equal("reading more bits than in buffer", Assert.Throws<InvalidOperationException>(() => reader.b()).Message);
        Assert.Throws<ArgumentOutOfRangeException>(() => reader.i32(0, 5));
        Assert.Equal("Length", Assert.Throws<ArgumentException>(() => reader.CopyFrom([])).ParamName);
    }

    private static Reader Load(byte[] data)
    {
        var reader = new Reader();
        reader.CopyFrom(data);
        return reader;
    }
}
