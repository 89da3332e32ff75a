using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Corvane.FieldStrike;

/// <summary>The process-wide logging state. <see cref="Setup"/> comes before anything logs.</summary>
public static class MLog
{
    public static ILoggerFactory Factory { get; private set; } = NullLoggerFactory.Instance;

    public static LoggerFilterOptions? LoggerOptions { get; private set; }

    public static ILoggerConfiguration? LoggerConfig { get; private set; }

    /// <summary>Raised when the object graph is built again in one process, so that the categories leave the old factory.</summary>
    internal static event Action? FactoryReplaced;

    public static void Setup(ILoggerFactory factory, LoggerFilterOptions options, ILoggerConfiguration config)
    {
        Factory = factory;
        LoggerOptions = options;
        LoggerConfig = config;
        FactoryReplaced?.Invoke();
    }

    /// <summary>Discards all entries until the next <see cref="Setup"/>, which then reaches the categories used in between too.</summary>
    public static void Mute()
    {
        Factory = new LoggerFactory();
        FactoryReplaced?.Invoke();
    }

    public static List<string> GetCategories() =>
    [
        .. typeof(MLog).Assembly.GetTypes().Where(type => type.IsClass && type.IsAssignableTo(typeof(ICategoryLog))).Select(CategoryOf),
    ];

    internal static string CategoryOf(Type type) => type.Name.Replace("Log", "");
}

public interface ICategoryLog;

/// <summary>The base of a log category; <typeparamref name="T"/> is the category class itself.</summary>
public abstract class MLog<T> where T : ICategoryLog
{
    static MLog()
    {
        var type = typeof(T);
        if (!type.Name.EndsWith("Log", StringComparison.Ordinal))
            Throw.InvalidProgram("Categorical log type " + type.Name + " should end with Log");
        if (type.BaseType != typeof(MLog<T>))
            Throw.InvalidProgram($"Categorical log type {type.Name} should have recursive onto self");

        Category = MLog.CategoryOf(type);
        Log = MLog.Factory.CreateLogger(Category);

        // Also when first used before any setup: a later one must reach it, or the category stays silent for good.
        MLog.FactoryReplaced += () => Log = MLog.Factory.CreateLogger(Category);
    }

    protected MLog() => throw new NotSupportedException();

    public static string Category { get; }

    public static ILogger Log { get; private set; }

    public static void Trace(string message, params object?[] args) => Log.Trace(message, args);

    public static void Debug(string message, params object?[] args) => Log.Debug(message, args);

    public static void Information(string message, params object?[] args) => Log.Information(message, args);
}
