/*
 * Writes log entries through a ConsoleWriter delegate, so the code stays free of any particular
 * console. The provider keeps one ConsoleLogger per category and hands each the same delegate.
 * Text is built in one static buffer whose lock is held until the delegate returns, so entries
 * come out whole and one at a time, and a slow delegate holds up the other callers.
 */
using System.Collections.Concurrent;
using System.Text;
using Corvane.FieldStrike;

// Filter entries name a provider by its full type name, so this namespace is part of the "MLog" format.
namespace Microsoft.Extensions.Logging;

/// <summary>Receives an entry's text as <see cref="LogLevel.Information"/>, <see cref="LogLevel.Warning"/> or <see cref="LogLevel.Error"/>.</summary>
public delegate void ConsoleWriter(LogLevel severity, string text);

public sealed class ConsoleLoggerProvider(ConsoleWriter console) : ILoggerProvider
{
    private readonly ConcurrentDictionary<string, ConsoleLogger> loggers = new();

    public static string FullName { get; } = typeof(ConsoleLoggerProvider).FullName!;

    public ILogger CreateLogger(string categoryName) => loggers.GetOrAdd(categoryName, name => new ConsoleLogger(name, console));

    public void Dispose()
    {
    }
}

public sealed class ConsoleLogger(string name, ConsoleWriter console) : ILogger
{
    private static readonly StringBuilder Builder = new();

    public string Name => name;

    public bool IsEnabled(LogLevel logLevel) => logLevel != LogLevel.None;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        ArgumentNullException.ThrowIfNull(formatter);
        if (!IsEnabled(logLevel)) return;
        // None has already returned above, so this meets only undefined values, such as 7.
        if (logLevel > LogLevel.None) throw Except.ArgumentOutOfRange(nameof(logLevel));

        lock (Builder)
        {
            // Formatting comes before Clear because a formatter that itself logs re-enters this
            // lock on the same thread and overwrites Builder.
            var message = formatter(state, exception);
            Builder.Clear().Append($"[{Name}] ({eventId}) {message}");
            if (!string.IsNullOrEmpty(message)) Builder.AppendLine();
            if (exception is not null) Builder.AppendLine(exception.ToString());
            // The delegate expects three severities, so Trace (0) and Debug (1) rise to
            // Information (2), and Critical (5) drops to Error (4).
            console((LogLevel)Math.Clamp((int)logLevel, (int)LogLevel.Information, (int)LogLevel.Error), Builder.ToString());
        }
    }
}
