namespace Corvane.FieldStrike.Client.Tools;

/// <summary>
/// The server page: a button for each known meta server and a field for another address. Choosing one restarts the whole client
/// against that server, in this process.
/// </summary>
public sealed class PanelServerOptions : IDisposable
{
    public const string LastServer = "LastServer";

    private readonly PanelServersProvider serversProvider = new();

    public PanelServerOptions(RealtimeRunBehavior realtimeRunBehavior, Main main)
    {
        _ = (realtimeRunBehavior, main);
        serversProvider.Load();
        var settings = DebugServersSettings.Load();
        serversProvider.Add(new PanelServerAddress(settings.Development, "Development"));
        serversProvider.Add(new PanelServerAddress(settings.Testing, "Testing"));
        serversProvider.Add(new PanelServerAddress(settings.Staging, "Staging"));
        serversProvider.Save();
        CustomServerAddress = settings.Development;
        foreach (var server in serversProvider.Servers)
            AddToPanel(server);
    }

    public IReadOnlyList<PanelServerAddress> Servers => serversProvider.Servers;

    [DebugOption("Server", 2)]
    public string CustomServerAddress { get; set; }

    /// <summary>Adds the typed address to the list, unless an entry bears it as its name, and switches to it.</summary>
    [DebugOption("Server", 3)]
    public void Connect()
    {
        var custom = new PanelServerAddress(CustomServerAddress);
        if (serversProvider.Add(custom))
        {
            AddToPanel(custom);
            serversProvider.Save();
        }

        Connect(new Uri(CustomServerAddress, UriKind.Absolute)).Forget();
    }

    public void ServerOnClick(string uriString)
    {
        Preferences.SetString(LastServer, uriString);
        Preferences.Save();
        Connect(new Uri(uriString, UriKind.Absolute)).Forget();
    }

    /// <summary>Starts the client over from its first scene, talking to that meta server directly rather than asking the router.</summary>
    public Task Connect(Uri baseUri)
    {
        ConfigurationProvider.SetCustomMetaServerUri(baseUri);
        return Stage.Load(0).Completion;
    }

    /// <summary>The next start shows only the built-in servers.</summary>
    public void Dispose()
    {
        if (DebugPanel.Instance is { } panel)
        {
            foreach (var server in serversProvider.Servers)
                panel.RemoveOptionContainer(server);
        }

        serversProvider.Clear();
    }

    private void AddToPanel(PanelServerAddress server)
    {
        server.OnClick += ServerOnClick;
        DebugPanel.Instance?.AddOptionContainer(server);
    }
}
