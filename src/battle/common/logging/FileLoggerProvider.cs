/*
 * Formats log entries as text and passes them to a LogFile, which does the writing. The provider
 * acquires that file when it is constructed, shares it among its loggers, one per category, and
 * releases it on disposal. The loggers build their text in one static buffer, so its lock also
 * serialises providers that write to different files.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using Corvane.FieldStrike;

// Filter entries name a provider by its full type name, so this namespace is part of the "MLog" format.
namespace Microsoft.Extensions.Logging;

/// <summary>The log file is <paramref name="LogFileName"/> in the folder "logs" of <paramref name="DataFolder"/>.</summary>
public sealed record FileLoggerSettings(string LogFileName, string DataFolder);

/// <summary>Holds its file open until it is disposed.</summary>
public sealed class FileLoggerProvider(FileLoggerSettings settings, TimeProvider time) : ILoggerProvider
{
    private readonly ConcurrentDictionary<string, FileLogger> loggers = new();
    private readonly LogFile file = LogFile.Acquire(Path.Combine(settings.DataFolder, "logs", settings.LogFileName));
    /// <summary>
    /// Becomes 1 at the first Dispose. LogFile counts its users, so a second Release from here
    /// would take away the count of another provider on the same path.
    /// </summary>
    private int disposed;

    public static string FullName { get; } = typeof(FileLoggerProvider).FullName!;

    public ILogger CreateLogger(string categoryName) => loggers.GetOrAdd(categoryName, name => new FileLogger(name, file, time));

    public void Dispose()
    {
        if (Interlocked.Exchange(ref disposed, 1) == 0)
            file.Release();
    }
}

public sealed class FileLogger : ILogger
{
    private static readonly StringBuilder Builder = new(50);

    private readonly TimeProvider time;
    private readonly LogFile file;

    internal FileLogger(string name, LogFile file, TimeProvider time)
    {
        Name = name;
        this.time = time;
        this.file = file;
    }

    public string Name { get; }

    public bool IsEnabled(LogLevel logLevel) => logLevel != LogLevel.None;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        ArgumentNullException.ThrowIfNull(formatter);
        lock (Builder)
        {
            // Clearing at the start means that text left by a formatter that threw does not reach
            // the next entry. The invariant culture keeps the timestamp the same on every machine.
            // An entry with the event NetLog.Connected ends in "[Connected]", since an EventId
            // prints its name when it has one and its number otherwise.
            Builder.Clear().Append(
                CultureInfo.InvariantCulture,
                $"{time.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} [{LevelText(logLevel)}] {formatter(state, exception)} [{eventId}]");
            if (exception is not null) Builder.AppendLine(exception.ToString());
            file.Append(Builder.AppendLine().ToString());
        }
    }

    /// <summary>
    /// None has no text and throws, and Log calls this without asking IsEnabled first, so an entry
    /// must carry a real level.
    /// </summary>
    private static string LevelText(LogLevel logLevel) => logLevel switch
    {
        LogLevel.Trace => "Trace",
        LogLevel.Debug => "Debug",
        LogLevel.Information => "Info",
        LogLevel.Warning => "Warning",
        LogLevel.Error => "Error",
        LogLevel.Critical => "Critical",
        _ => throw Except.ArgumentOutOfRange(nameof(logLevel)),
    };
}
