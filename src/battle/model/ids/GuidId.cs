/*
 * Rejects Guid.Empty and returns other values unchanged, so constructors can validate while
 * assigning.
 */
namespace Corvane.FieldStrike;

internal static class GuidId
{
    public static Guid NonEmpty(Guid value)
    {
        if (value == Guid.Empty) Throw.InvalidOperation("Must be non empty id");
        return value;
    }
}
