/*
 * Throws what the matching Except methods create, from plain void calls. DoesNotReturn informs
 * only the null analysis: the compiler still takes the call for one that can return, so a method
 * that must return a value needs a throw of its own after it.
 */
using System.Diagnostics.CodeAnalysis;

namespace Corvane.FieldStrike;

/// <summary>Throws out of line, so that a hot caller stays small enough to inline.</summary>
public static class Throw
{
    [DoesNotReturn] public static void Argument(string message) => throw Except.Argument(message);
    [DoesNotReturn] public static void Argument(string message, string paramName) => throw Except.Argument(message, paramName);
    [DoesNotReturn] public static void IndexOutOfRange(string message) => throw Except.IndexOutOfRange(message);
    [DoesNotReturn] public static void InvalidOperation(string message) => throw Except.InvalidOperation(message);
    [DoesNotReturn] public static void InvalidProgram(string message) => throw Except.InvalidProgram(message);
    [DoesNotReturn] public static void NotImplemented(string message) => throw Except.NotImplemented(message);
}
