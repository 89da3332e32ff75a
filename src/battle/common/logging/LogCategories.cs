/*
 * Declares the log categories, which are used through static members and cannot be instantiated,
 * as the base constructor throws. The first use of a category's Log creates its logger, named
 * after the class without "Log", so NetLog writes as "Net". A new category must end in "Log",
 * derive from MLog of itself and implement ICategoryLog, by which MLog.GetCategories finds it.
 */
using Microsoft.Extensions.Logging;

namespace Corvane.FieldStrike;

public sealed class GameLog : MLog<GameLog>, ICategoryLog;

public sealed class NetLog : MLog<NetLog>, ICategoryLog
{
    /// <summary>
    /// Ids need to differ only within a category: AnalyticsLog also has a 1.
    /// </summary>
    public static readonly EventId Connected = new(1, "Connected");
    public static readonly EventId Disconnected = new(2, "Disconnected");

    /// <summary>
    /// The base class offers shortcuts only up to Information.
    /// </summary>
    public static void Warning(string message, params object?[] args) => Log.LogWarning(message, args);
}

public sealed class SimulationLog : MLog<SimulationLog>, ICategoryLog;

public sealed class ReconciliationLog : MLog<ReconciliationLog>, ICategoryLog;

public sealed class AnalyticsLog : MLog<AnalyticsLog>, ICategoryLog
{
    public static readonly EventId PlayerRegistered = new(1, "PlayerRegistered");
}

public sealed class AudioLog : MLog<AudioLog>, ICategoryLog;

public sealed class InputLog : MLog<InputLog>, ICategoryLog;

public sealed class GraphicsLog : MLog<GraphicsLog>, ICategoryLog;

public sealed class SerializationLog : MLog<SerializationLog>, ICategoryLog;

public sealed class PurchaseLog : MLog<PurchaseLog>, ICategoryLog;

public sealed class AuthLog : MLog<AuthLog>, ICategoryLog;

public sealed class AdsLog : MLog<AdsLog>, ICategoryLog;

public sealed class OffersLog : MLog<OffersLog>, ICategoryLog;

public sealed class DailyTasksLog : MLog<DailyTasksLog>, ICategoryLog;

public sealed class TestsLog : MLog<TestsLog>, ICategoryLog;

public sealed class SocialLog : MLog<SocialLog>, ICategoryLog;
