using static Corvane.FieldStrike.Modules.Analytics.AnalyticsKeys;

namespace Corvane.FieldStrike.Modules.Analytics;

/// <summary>The one front through which the client reports analytics. A map of parameters keeps the order of adding.</summary>
public sealed partial class AnalyticsManager : Singleton<AnalyticsManager>
{
    private const string TimeSpentInGameKey = "TimeSpentInGame";

    /// <summary>Null before the first game state.</summary>
    private Player? player;

    private TraceflyLogger? tracefly;

    /// <summary>Where the current span of play began, in engine time.</summary>
    private float gameStartTime;

    [Inject] private Main Main { get; set; } = null!;
    [Inject] private IAppConfiguration AppConfiguration { get; set; } = null!;
    [Inject] private IApiProvider ApiProvider { get; set; } = null!;
    [Inject] private IAnalyticsSdk Sdk { get; set; } = null!;
    [Inject] private IAttributionSdk Attribution { get; set; } = null!;
    [Inject] private ICrashReporter CrashReporter { get; set; } = null!;

    /// <summary>Any thread may report. The map is not copied.</summary>
    public void ReportEvent(string message, Dictionary<string, object> parametrs)
    {
        CrashReporter.Log(message);
        KilnSynchronizationContext.Current.Post(() => Sdk.ReportEvent(message, parametrs));
        AnalyticsLog.Information("ReportEvent {name}", message);
        foreach (var (key, value) in parametrs)
            AnalyticsLog.Information("{key} : {value}", key, value);
    }

    /// <summary>A diagnostic with keys of the caller's choice.</summary>
    public void Debug(Dictionary<string, object> eventParameters) => Report(EventNames.Debug, eventParameters);

    public void Debug(string key, string value) => Debug(new() { [key] = value });

    public void SendInitializationStep(InitializationStep step) =>
        Report(EventNames.GameInitialization, new() { [ParametrsKeys.InitializationStep] = step.ToString() });

    public void InitTracefly() => tracefly = new TraceflyLogger(Attribution, AppConfiguration.TraceflyKey);

    /// <summary>Closes the current span, and gives the seconds played in all.</summary>
    public float GetActualTimeSpent()
    {
        var total = Clock.Time - gameStartTime + Preferences.GetFloat(TimeSpentInGameKey);
        Preferences.SetFloat(TimeSpentInGameKey, total);
        UpdateTimeSpent(total);
        gameStartTime = Clock.Time;
        return total;
    }

    protected override void OnEnable() => Main.GameStateReset += MainGameStateReset;

    protected override void OnDisable() => Main.GameStateReset -= MainGameStateReset;

    protected override void OnStart() => gameStartTime = Clock.Time;

    protected override void OnFrame() => UpdatePerformance();

    // A desktop loses no focus on the way out, so the last span is closed here.
    protected override void OnQuit() => OnFocus(false);

    protected override void OnFocus(bool hasFocus)
    {
        // Time in the background does not count.
        if (hasFocus)
            gameStartTime = Clock.Time;
        GetActualTimeSpent();
    }

    /// <summary>Reports an event with the common parameters and then these.</summary>
    private void Report(string eventName, Dictionary<string, object> ownParameters) =>
        ReportEvent(eventName, new Dictionary<string, object>([.. CreatePlayerParameters(), .. ownParameters]));

    private void UpdateTimeSpent(float total)
    {
        if (Main.IsInitialized)
            ApiProvider.GameHub.UpdateTimeSpentInGame(TimeSpan.FromSeconds(total)).Forget();
    }
}
