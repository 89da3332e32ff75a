using Microsoft.Extensions.Logging;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Corvane.FieldStrike.Modules.Analytics;

public sealed record AnalyticsEvent(string Name, IReadOnlyDictionary<string, object> Parameters);

/// <summary>
/// The stand-in for every reporting service. Nothing leaves the machine: events and the profile are appended, one JSON
/// line each, to a file in the data folder, and whoever listens is told.
/// </summary>
public sealed class LocalAnalytics : IAnalyticsSdk, ICrashReporter, IAttributionSdk, IAppPlatformSdk
{
    public const string FileName = "analytics.jsonl";

    private static readonly JsonSerializerSettings LineSettings = new() { Converters = [new StringEnumConverter()], Formatting = Formatting.None };

    private readonly string? path;

    /// <param name="folder">Where the file goes; null writes none.</param>
    public LocalAnalytics(string? folder = null) => path = folder is null ? null : Path.Combine(folder, FileName);

    public event Action<AnalyticsEvent>? Reported;
    public event Action<AnalyticsEvent>? Attributed;

    public IReadOnlyDictionary<string, object>? Profile { get; private set; }

    public void ReportEvent(string name, IReadOnlyDictionary<string, object> parameters)
    {
        Write(new { @event = name, parameters });
        Reported?.Invoke(new AnalyticsEvent(name, parameters));
    }

    public void ReportUserProfile(IReadOnlyDictionary<string, object> attributes)
    {
        Profile = attributes;
        Write(new { profile = attributes });
    }

    public void SendEventsBuffer() { }

    void ICrashReporter.Log(string message) { }

    void ICrashReporter.SetUserId(string userId) { }

    void IAttributionSdk.Start(string key, string storeAppId) { }

    void IAttributionSdk.SendEvent(string name, IReadOnlyDictionary<string, string> values)
    {
        Write(new { attribution = name, values });
        Attributed?.Invoke(new AnalyticsEvent(name, values.ToDictionary(value => value.Key, value => (object)value.Value)));
    }

    Task<DependencyStatus> IAppPlatformSdk.CheckAndFixDependencies() => Task.FromResult(DependencyStatus.Available);

    void IAppPlatformSdk.Start() { }

    // A report that cannot be written is lost, as one that a real service could not deliver would be.
    private void Write(object line)
    {
        if (path is null)
            return;

        try
        {
            File.AppendAllText(path, JsonConvert.SerializeObject(line, LineSettings) + "\n");
        }
        catch (IOException exception)
        {
            AnalyticsLog.Log.LogWarning("Could not write the analytics file: {reason}", exception.Message);
        }
        catch (UnauthorizedAccessException exception)
        {
            AnalyticsLog.Log.LogWarning("Could not write the analytics file: {reason}", exception.Message);
        }
    }
}
