/*
 * Wraps an int that is checked on construction and converts implicitly both ways. Arithmetic
 * happens on int, so only converting back checks the result: tick 0 minus 1 is -1 and throws as a
 * Tick.
 */
namespace Corvane.FieldStrike.Realtime.Entities;

/// <summary>A tick number that is known not to be negative.</summary>
public readonly record struct Tick : IComparable<Tick>
{
    private readonly int value;

    public Tick(int value)
    {
        if (value < 0) Throw.Argument("Tick must be zero or positive", nameof(value));
        this.value = value;
    }

    public static implicit operator Tick(int value) => new(value);

    public static implicit operator int(Tick tick) => tick.value;

    /// <summary>
    /// Subtraction cannot overflow here because neither value is negative.
    /// </summary>
    public int CompareTo(Tick other) => value - other.value;

    public override int GetHashCode() => value;

    public override string ToString() => value.ToString();
}
