/*
 * Wraps a non-negative short as an id that converts implicitly from short and byte and to int.
 * Construction from a short and addition both check the range, so a result outside it throws
 * instead of wrapping.
 */
namespace Corvane.FieldStrike.Realtime.Data;

/// <summary>Identifies an entity within one match; 0 is none. The two constants are its wire bounds.</summary>
public readonly record struct EntityId
{
    public const short MinValue = 0;
    public const short MaxValue = short.MaxValue;

    private readonly short value;

    public EntityId(short value)
    {
        if (value < MinValue) Throw.Argument("value should be non negative", nameof(value));
        this.value = value;
    }

    /// <summary>
    /// No check is needed, since a byte is 0 to 255 and always fits.
    /// </summary>
    public EntityId(byte value) => this.value = value;

    public static implicit operator EntityId(short value) => new(value);

    public static implicit operator EntityId(byte value) => new(value);

    public static implicit operator int(EntityId id) => id.value;

    /// <summary>
    /// Gives a plain int, not an id: id 7 % 3 is 1.
    /// </summary>
    public static int operator %(EntityId id, int divisor) => id.value % divisor;

    public static EntityId operator +(EntityId left, byte right) => left + new EntityId(right);

    public static EntityId operator +(EntityId left, EntityId right)
    {
        // The shorts are added as int, so the sum cannot overflow before the check: 32000 + 1000
        // gives 33000, which exceeds 32767 and throws.
        var sum = left.value + right.value;
        if (sum > MaxValue) Throw.InvalidOperation($"{sum} cannot create identifier larger than {MaxValue})");
        return new EntityId((short)sum);
    }

    public override string ToString() => value.ToString();
}
