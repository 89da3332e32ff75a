/*
 * Wraps each message in a LogEntry and passes it through Write to the subscribers of Written;
 * nothing is stored, so an entry written while nobody listens is lost.
 */
using Microsoft.Extensions.Logging;

namespace Corvane.FieldStrike.Engine.Platform;

public sealed record LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    /// <summary>
    /// HeadlessHost searches this text for expected errors, so a match may lie in the exception's
    /// part.
    /// </summary>
    public override string ToString() => Exception is null ? Message : $"{Message}{Environment.NewLine}{Exception}";
}

/// <summary>The process's console. The host listens to it; any thread may write.</summary>
public static class EngineLog
{
    public static event Action<LogEntry>? Written;

    /// <summary>
    /// Handlers run on the calling thread before this returns, and an exception from one reaches
    /// the caller.
    /// </summary>
    public static void Write(LogLevel level, string message, Exception? exception = null) =>
        Written?.Invoke(new LogEntry(level, message, exception));

    public static void Info(string message) => Write(LogLevel.Information, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message, Exception? exception = null) => Write(LogLevel.Error, message, exception);

    public static void Error(Exception exception) => Write(LogLevel.Error, exception.Message, exception);
}
