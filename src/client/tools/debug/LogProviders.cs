using Microsoft.Extensions.Logging;

namespace Corvane.FieldStrike.Client.Tools;

/// <summary>The two providers whose levels the debug tools set. A filter entry names its provider by the full type name.</summary>
public static class LogProviders
{
    public static IReadOnlyList<Type> Types { get; } = [typeof(ConsoleLoggerProvider), typeof(FileLoggerProvider)];

    public static IReadOnlyList<string> Names { get; } = [.. Types.Select(type => type.FullName!)];
}
