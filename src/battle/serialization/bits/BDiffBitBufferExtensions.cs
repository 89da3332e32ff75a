/*
 * Writes and reads single values against a baseline, so that an unchanged value costs one bit. The
 * writer half sends the flag through Changed and then, if it is 1, the value through the plain
 * writer method of the same type. The reader half takes the flag and either reads the value or
 * returns the baseline it was given. Both sides must hold the same baseline and call matching
 * overloads with the same bounds in the same order, since the stream does not say which was used.
 */
using System.Runtime.CompilerServices;

namespace Brindle.Serialization;

/// <summary>
/// A value against the one that the receiver already holds: a 0 bit when they are equal, else a 1 bit and the value.
/// Floats are compared as numbers, before quantising.
/// </summary>
public static class BDiffBitBufferExtensions
{
    /// <summary>
    /// Call these for unchanged fields too: the reader expects a flag for each field, and a skipped
    /// call would shift all the bits that follow.
    /// </summary>
    extension(BitBufferWriter<SevenBitEncoding> writer)
    {
        public void u8BDiff(byte baseline, byte update)
        {
            if (writer.Changed(baseline != update)) writer.u8(update);
        }

        public void u8BDiff(byte baseline, byte update, byte min, byte max)
        {
            if (writer.Changed(baseline != update)) writer.u8(update, min, max);
        }

        public void i8BDiff(sbyte baseline, sbyte update)
        {
            if (writer.Changed(baseline != update)) writer.i8(update);
        }

        public void i8BDiff(sbyte baseline, sbyte update, sbyte min, sbyte max)
        {
            if (writer.Changed(baseline != update)) writer.i8(update, min, max);
        }

        public void u16BDiff(ushort baseline, ushort update)
        {
            if (writer.Changed(baseline != update)) writer.u16(update);
        }

        public void u16BDiff(ushort baseline, ushort update, ushort min, ushort max)
        {
            if (writer.Changed(baseline != update)) writer.u16(update, min, max);
        }

        public void i16BDiff(short baseline, short update)
        {
            if (writer.Changed(baseline != update)) writer.i16(update);
        }

        public void i16BDiff(short baseline, short update, short min, short max)
        {
            if (writer.Changed(baseline != update)) writer.i16(update, min, max);
        }

        public void u32BDiff(uint baseline, uint update)
        {
            if (writer.Changed(baseline != update)) writer.u32(update);
        }

        public void u32BDiff(uint baseline, uint update, uint min, uint max)
        {
            if (writer.Changed(baseline != update)) writer.u32(update, min, max);
        }

        public void i32BDiff(int baseline, int update)
        {
            if (writer.Changed(baseline != update)) writer.i32(update);
        }

        public void i32BDiff(int baseline, int update, int min, int max)
        {
            if (writer.Changed(baseline != update)) writer.i32(update, min, max);
        }

        public void u64BDiff(ulong baseline, ulong update)
        {
            if (writer.Changed(baseline != update)) writer.u64(update);
        }

        public void i64BDiff(long baseline, long update)
        {
            if (writer.Changed(baseline != update)) writer.i64(update);
        }

        // NaN differs from itself, so it is sent even when the baseline is NaN too. 0 and -0
        // compare equal, so a change of that sign alone is not sent.
        public void f32BDiff(float baseline, float update)
        {
            if (writer.Changed(baseline != update)) writer.f32(update);
        }

        // A difference smaller than precision still sends the value: from a min of 0 in steps of
        // 0.5, 1.0 and 1.1 both quantise to step 2, yet the flag is 1.
        public void f32BDiff(float baseline, float update, float min, float max, float precision)
        {
            if (writer.Changed(baseline != update)) writer.f32(update, min, max, precision);
        }

        public void f64BDiff(double baseline, double update)
        {
            if (writer.Changed(baseline != update)) writer.f64(update);
        }

        [MethodImpl(Optimization.Inline)]
        internal bool Changed(bool changed)
        {
            // The flag must go out before the caller writes the value, because the reader decides
            // by it whether a value follows.
            writer.b(changed);
            return changed;
        }
    }

    extension(BitBufferReader<SevenBitDecoding> reader)
    {
        public byte u8BDiff(byte baseline) => reader.b() ? reader.u8() : baseline;
        // With min 10 and max 20 the value takes BitsRequired(10, 20) = 4 bits, so a change costs
        // 5 bits with its flag. The baseline is returned as given, without a check against the
        // bounds.
        public byte u8BDiff(byte baseline, byte min, byte max) => reader.b() ? reader.u8(min, max) : baseline;
        public sbyte i8BDiff(sbyte baseline) => reader.b() ? reader.i8() : baseline;
        public sbyte i8BDiff(sbyte baseline, sbyte min, sbyte max) => reader.b() ? reader.i8(min, max) : baseline;
        public ushort u16BDiff(ushort baseline) => reader.b() ? reader.u16() : baseline;
        public ushort u16BDiff(ushort baseline, ushort min, ushort max) => reader.b() ? reader.u16(min, max) : baseline;
        public short i16BDiff(short baseline) => reader.b() ? reader.i16() : baseline;
        public short i16BDiff(short baseline, short min, short max) => reader.b() ? reader.i16(min, max) : baseline;
        public uint u32BDiff(uint baseline) => reader.b() ? reader.u32() : baseline;
        public uint u32BDiff(uint baseline, uint min, uint max) => reader.b() ? reader.u32(min, max) : baseline;
        public int i32BDiff(int baseline) => reader.b() ? reader.i32() : baseline;
        public int i32BDiff(int baseline, int min, int max) => reader.b() ? reader.i32(min, max) : baseline;
        public ulong u64BDiff(ulong baseline) => reader.b() ? reader.u64() : baseline;
        public long i64BDiff(long baseline) => reader.b() ? reader.i64() : baseline;
        public float f32BDiff(float baseline) => reader.b() ? reader.f32() : baseline;
        // A value that was sent comes back as min plus a whole number of steps, so it may differ
        // slightly from the sender's update. A sender that keeps the exact update as its next
        // baseline compares against a number the receiver does not hold.
        public float f32BDiff(float baseline, float min, float max, float precision) =>
            reader.b() ? reader.f32(min, max, precision) : baseline;
        public double f64BDiff(double baseline) => reader.b() ? reader.f64() : baseline;
    }
}
