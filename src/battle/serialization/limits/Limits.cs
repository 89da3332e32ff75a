/*
 * Holds the integer ranges for limited wire fields as small immutable values, one struct for each
 * supported width. The rule that the minimum lies below the maximum is checked once, while the
 * constructor runs, so code that receives a constructed limit need not test it again.
 */
namespace Corvane.Realtime.Serialization;

/// <summary>A closed range of integers; the minimum is always below the maximum.</summary>
public interface ILimit<out T>
{
    T MinValue { get; }
    T MaxValue { get; }
}

public readonly record struct u8Limit(byte MinValue, byte MaxValue) : ILimit<byte>
{
    /// <summary>
    /// Declared without a setter in place of the generated init property, so a with expression
    /// cannot change a bound and bypass the check.
    /// </summary>
    public byte MinValue { get; } = MinValue;
    /// <summary>
    /// Both names in the initializer mean the constructor parameters. Equal bounds fail too: (3, 3)
    /// throws and (3, 4) passes.
    /// </summary>
    public byte MaxValue { get; } = MinValue < MaxValue ? MaxValue : throw new ArgumentException();

    /// <summary>
    /// Replaces the longer text that a record generates, giving for example (1, 5).
    /// </summary>
    public override string ToString() => $"({MinValue}, {MaxValue})";
}

public readonly record struct i16Limit(short MinValue, short MaxValue) : ILimit<short>
{
    public short MinValue { get; } = MinValue;
    public short MaxValue { get; } = MinValue < MaxValue ? MaxValue : throw new ArgumentException();

    public override string ToString() => $"({MinValue}, {MaxValue})";
}

public readonly record struct u16Limit(ushort MinValue, ushort MaxValue) : ILimit<ushort>
{
    public ushort MinValue { get; } = MinValue;
    public ushort MaxValue { get; } = MinValue < MaxValue ? MaxValue : throw new ArgumentException();

    public override string ToString() => $"({MinValue}, {MaxValue})";
}

public readonly record struct i32Limit(int MinValue, int MaxValue) : ILimit<int>
{
    public int MinValue { get; } = MinValue;
    public int MaxValue { get; } = MinValue < MaxValue ? MaxValue : throw new ArgumentException();

    public override string ToString() => $"({MinValue}, {MaxValue})";
}
