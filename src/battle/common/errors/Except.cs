/*
 * Creates exceptions and returns them without throwing, so the caller writes the throw and the
 * compiler sees that the path ends there.
 */
namespace Corvane.FieldStrike;

/// <summary>Builds errors for <c>throw</c> expressions.</summary>
public static class Except
{
    public static ArgumentException Argument(string message) => new(message);
    public static ArgumentException Argument(string message, string paramName) => new(message, paramName);
    /// <summary>
    /// A lone string is the parameter's name here, while in Argument it is the message.
    /// </summary>
    public static ArgumentOutOfRangeException ArgumentOutOfRange(string paramName) => new(paramName);
    /// <summary>
    /// The name comes before the message, the reverse of Argument.
    /// </summary>
    public static ArgumentOutOfRangeException ArgumentOutOfRange(string paramName, string message) => new(paramName, message);
    public static IndexOutOfRangeException IndexOutOfRange(string message) => new(message);
    public static InvalidOperationException InvalidOperation(string message) => new(message);
    public static InvalidProgramException InvalidProgram(string message) => new(message);
    public static NotImplementedException NotImplemented(string message) => new(message);
}
