namespace Corvane.Realtime.Serialization;

/// <summary>Every kind of wire bound side by side; a field uses the members of its own primitive type.</summary>
public struct Compressions
{
    public float singleMin, singleMax, singlePrecision;
    public double doubleMin, doubleMax, doublePrecision;
    public u8Limit u8;
    public sbyte sbyteMin, sbyteMax;
    public i16Limit i16;
    public u16Limit u16;
    public i32Limit i32;
    public uint uint32Min, uint32Max;
    public long int64Min, int64Max;
    public ulong uint64Min, uint64Max;
    public uint length;

    public override readonly string ToString()
    {
        if (u8 != default) return u8.ToString();
        if (i16 != default) return i16.ToString();
        if (u16 != default) return u16.ToString();
        return i32 != default ? i32.ToString() : "()";
    }
}
