using Newtonsoft.Json;

namespace Corvane.FieldStrike.Client.Tools;

/// <summary>The list of meta servers, kept in the preferences as JSON.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class PanelServersProvider
{
    public const string ServerConfig = "ServerConfig";

    [JsonProperty("servers", ObjectCreationHandling = ObjectCreationHandling.Replace)]
    private List<PanelServerAddress> servers = [];

    public IReadOnlyList<PanelServerAddress> Servers => servers;

    /// <summary>An absent or empty key leaves the list empty.</summary>
    public void Load()
    {
        if (Preferences.GetString(ServerConfig) is { Length: > 0 } json)
            JsonConvert.PopulateObject(json, this);
    }

    public void Save()
    {
        Preferences.SetString(ServerConfig, JsonConvert.SerializeObject(this));
        Preferences.Save();
    }

    /// <summary>Refuses a second entry of the same name, whatever its address.</summary>
    public bool Add(PanelServerAddress server)
    {
        if (servers.Exists(entry => entry.Name == server.Name))
            return false;

        servers.Add(server);
        return true;
    }

    public void Clear() => Preferences.Delete(ServerConfig);
}
