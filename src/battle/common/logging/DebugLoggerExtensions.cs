/*
 * Gives the LogTrace, LogDebug and LogInformation extensions the short names that MLog<T> calls;
 * args fill the placeholders of the message template in order.
 */
using Microsoft.Extensions.Logging;

namespace Corvane.FieldStrike;

public static class DebugLoggerExtensions
{
    public static void Trace(this ILogger logger, string message, params object?[] args) => logger.LogTrace(message, args);

    public static void Debug(this ILogger logger, string message, params object?[] args) => logger.LogDebug(message, args);

    public static void Information(this ILogger logger, string message, params object?[] args) => logger.LogInformation(message, args);
}
