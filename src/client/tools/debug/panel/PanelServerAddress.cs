using Newtonsoft.Json;

namespace Corvane.FieldStrike.Client.Tools;

/// <summary>One meta server of the server page: a button labelled with its name.</summary>
[JsonObject(MemberSerialization.OptIn)]
[method: JsonConstructor]
public sealed class PanelServerAddress(string server, string name)
{
    [JsonProperty("server", Order = 0)] private readonly string server = server;
    [JsonProperty("name", Order = 1)] private readonly string name = name;

    public PanelServerAddress(string server)
        : this(server, server)
    {
    }

    /// <summary>With the server's address.</summary>
    public event Action<string>? OnClick;

    public string Server => server;

    public string Name => name;

    public string PropertyName => name;

    [DebugOption("Server", LabelProperty = nameof(PropertyName))]
    public void Connect() => OnClick?.Invoke(server);
}
