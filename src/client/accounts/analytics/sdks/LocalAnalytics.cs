namespace Corvane.FieldStrike.Modules.Analytics;

public sealed record AnalyticsEvent(string Name, IReadOnlyDictionary<string, object> Parameters);

/// <summary>The stand-in for every reporting service. Nothing leaves the machine: it only tells whoever listens.</summary>
public sealed class LocalAnalytics : IAnalyticsSdk, ICrashReporter, IAttributionSdk, IAppPlatformSdk
{
    public event Action<AnalyticsEvent>? Reported;
    public event Action<AnalyticsEvent>? Attributed;

    public IReadOnlyDictionary<string, object>? Profile { get; private set; }

    public void ReportEvent(string name, IReadOnlyDictionary<string, object> parameters) => Reported?.Invoke(new AnalyticsEvent(name, parameters));

    public void ReportUserProfile(IReadOnlyDictionary<string, object> attributes) => Profile = attributes;

    public void SendEventsBuffer() { }

    void ICrashReporter.Log(string message) { }

    void ICrashReporter.SetUserId(string userId) { }

    void IAttributionSdk.Start(string key, string storeAppId) { }

    void IAttributionSdk.SendEvent(string name, IReadOnlyDictionary<string, string> values) =>
        Attributed?.Invoke(new AnalyticsEvent(name, values.ToDictionary(value => value.Key, value => (object)value.Value)));

    Task<DependencyStatus> IAppPlatformSdk.CheckAndFixDependencies() => Task.FromResult(DependencyStatus.Available);

    void IAppPlatformSdk.Start() { }
}
