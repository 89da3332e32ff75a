namespace Corvane.FieldStrike.Modules.Analytics;

public interface IAnalyticsSdk
{
    void ReportEvent(string name, IReadOnlyDictionary<string, object> parameters);

    void ReportUserProfile(IReadOnlyDictionary<string, object> attributes);

    void SendEventsBuffer();
}

/// <summary>Keeps what led up to a crash. Any thread may call it.</summary>
public interface ICrashReporter
{
    void Log(string message);

    void SetUserId(string userId);
}

/// <summary>Tells which advertising has brought a player.</summary>
public interface IAttributionSdk
{
    void Start(string key, string storeAppId);

    void SendEvent(string name, IReadOnlyDictionary<string, string> values);
}

public enum DependencyStatus
{
    Available,
    Unavailable,
}

/// <summary>What the other services of the platform stand on.</summary>
public interface IAppPlatformSdk
{
    Task<DependencyStatus> CheckAndFixDependencies();

    void Start();
}
