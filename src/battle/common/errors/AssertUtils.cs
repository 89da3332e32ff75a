/*
 * Checks arguments and throws when they fail; the attributes let the compiler treat the argument
 * as non-null, or the condition as true, once the call returns.
 */
using System.Diagnostics.CodeAnalysis;

namespace Corvane.FieldStrike;

public static class AssertUtils
{
    public static void NotNull([NotNull] object? argument, string argumentName)
    {
        if (argument is null) throw new ArgumentNullException(null, "Argument is null: " + argumentName);
    }

    public static void IsValidArg([DoesNotReturnIf(false)] bool condition, string argumentName)
    {
        if (!condition) Throw.Argument($"Argument is not valid: {argumentName}. ");
    }
}
