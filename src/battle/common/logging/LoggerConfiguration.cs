using Microsoft.Extensions.Logging;
using Newtonsoft.Json;

namespace Corvane.FieldStrike;

/// <summary>The lowest level that one provider writes for a category or category prefix.</summary>
public sealed record LogFilterConfiguration(
    [property: JsonProperty("providerName")] string ProviderName,
    [property: JsonProperty("category")] string Category,
    [property: JsonProperty("level")] LogLevel Level);

public interface ILoggerConfiguration
{
    List<LogFilterConfiguration> Filters { get; }

    void Reload();

    Action<ILoggerConfiguration>? OnChanged { get; set; }
}

/// <summary>The editable filter list, read from the "MLog" resource.</summary>
public sealed class LoggerConfiguration : ILoggerConfiguration
{
    private const string FileName = "MLog";

    private readonly Func<string, string?> loadResource;

    /// <param name="loadResource">Gives a text resource by name, or null when there is none.</param>
    public LoggerConfiguration(Func<string, string?> loadResource)
    {
        this.loadResource = loadResource;
        Load();
    }

    [JsonProperty("filters", ObjectCreationHandling = ObjectCreationHandling.Replace)]
    public List<LogFilterConfiguration> Filters { get; private set; } = [];

    [JsonIgnore]
    public Action<ILoggerConfiguration>? OnChanged { get; set; }

    public void Reload()
    {
        Load();
        OnChanged?.Invoke(this);
    }

    /// <summary>Does nothing: the resource is read-only, so edits last for this run.</summary>
    public void Save()
    {
    }

    private void Load()
    {
        if (loadResource(FileName) is { } json) JsonConvert.PopulateObject(json, this);
    }
}
