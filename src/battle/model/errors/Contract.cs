/*
 * Turns a false condition into an exception of the caller's chosen type, which needs a public
 * constructor that accepts one string.
 */
using System.Diagnostics.CodeAnalysis;

namespace Corvane.FieldStrike.Realtime;

public static class Contract
{
    public static void Requires<TException>([DoesNotReturnIf(false)] bool condition, string message) where TException : Exception
    {
        if (!condition) throw (TException)Activator.CreateInstance(typeof(TException), message)!;
    }
}
