/*
 * Finds the configuration's text, turns it into an object and lays the custom meta server over it.
 * The override is kept apart from the loaded objects, so setting it affects later loads but not a
 * configuration already handed out.
 */
using Newtonsoft.Json;

namespace Corvane.FieldStrike.Client.App;

public sealed class ConfigurationProvider
{
    public const string AppConfigurationFile = "AppConfiguration";
    public const string DefaultConfigurationFilePostfix = ".default";

    /// <summary>Loaded anew on every read.</summary>
    public AppConfiguration AppConfiguration => LoadConfiguration();

    public static AppConfiguration LoadConfiguration()
    {
        var configuration = LoadConfigurationFromFile(AppConfigurationFile);
        // Applied after the file is read, so the override wins over an address in the JSON.
        if (PerHost<Overrides>.Instance.MetaServer is { } address)
            configuration.SetCustomMetaServerUri(address);
        return configuration;
    }

    public static AppConfiguration LoadConfigurationFromFile(string configurationFile)
    {
        var fallback = configurationFile + DefaultConfigurationFilePostfix;
        // The plain name is tried before the one ending in ".default"; only when both are missing
        // does the load throw.
        var text = TextResources.Load(configurationFile) ?? TextResources.Load(fallback)
            ?? throw new FileNotFoundException($"Can't load configuration file {configurationFile} or {fallback}.");
        return JsonConvert.DeserializeObject<AppConfiguration>(text) ?? new AppConfiguration();
    }

    /// <summary>Holds for every later load.</summary>
    public static void SetCustomMetaServerUri(Uri baseUri) => PerHost<Overrides>.Instance.MetaServer = baseUri;

    private sealed class Overrides
    {
        public Uri? MetaServer { get; set; }
    }
}
