using Microsoft.Extensions.Logging;

namespace Corvane.FieldStrike.Desktop.Hosting;

/// <summary>Prints the engine's log while it lives: warnings and errors to the error stream, the rest to the output.</summary>
public sealed class ConsoleLog : IDisposable
{
    public ConsoleLog() => EngineLog.Written += Print;

    public void Dispose() => EngineLog.Written -= Print;

    private static void Print(LogEntry entry) => (entry.Level >= LogLevel.Warning ? Console.Error : Console.Out).WriteLine(entry);
}
