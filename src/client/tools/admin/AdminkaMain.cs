using Microsoft.Extensions.Logging;

namespace Corvane.FieldStrike.Client.Tools.Admin;

/// <summary>
/// The root of the admin panel. It is a <see cref="Main"/> that starts nothing of the game: it shows the connection screen, and on the
/// operator's word logs in, connects to the admin hub and shows the action screens.
/// </summary>
[OwnInjectionOnly]
public sealed class AdminkaMain(
    AdminkaApiProvider apiProvider,
    UiRect mainCanvas,
    ITemplate<AdminkaActionsManager> adminkaActionsManagerPrefab,
    ITemplate<AdminkaConnectionView> connectionViewPrefab) : Main
{
    private AdminkaConnection? connectionController;

    /// <summary>On every assignment, even of the same state.</summary>
    public event Action<ConnectionState>? AdminkaMainConnectionStateChanged;

    public event Action? AdminkaMainInitialized;

    public UiRect MainCanvas => mainCanvas;

    /// <summary>Null until the object has been created.</summary>
    public AdminkaConnection ConnectionController => connectionController!;

    /// <summary>Disconnected, connecting or connected; never in matchmaking.</summary>
    public ConnectionState AdminkaConnectionState
    {
        get;
        set
        {
            field = value;
            AdminkaMainConnectionStateChanged?.Invoke(value);
        }
    } = ConnectionState.Disconnected;

    /// <summary>True once a connect has completed and the action screens exist.</summary>
    public bool AdminkaIsInitialized { get; private set; }

    public void Connect(IAppConfiguration appConfiguration, string login, string password) =>
        ConnectFlow(appConfiguration, login, password).Forget();

    public void Disconnect() => DisconnectFlow().Forget();

    public async Task ConnectToMetaServer()
    {
        await apiProvider.GameHub.ConnectAsync();
        AdminkaConnectionState = ConnectionState.Connected;
    }

    protected override void OnCreate() => connectionController = new AdminkaConnection(this, connectionViewPrefab);

    protected override void OnStart()
    {
        // The operator starts everything from the connection screen.
    }

    private async Task ConnectFlow(IAppConfiguration appConfiguration, string login, string password)
    {
        try
        {
            connectionController!.ShowError("");
            AdminkaConnectionState = ConnectionState.Connecting;
            await apiProvider.Initialize(appConfiguration, login, password);
            await ConnectToMetaServer();
            adminkaActionsManagerPrefab.Create(mainCanvas).Setup(this, apiProvider);
            AdminkaIsInitialized = true;
            AdminkaMainInitialized?.Invoke();
        }
        catch (Exception exception)
        {
            EngineLog.Write(LogLevel.Error, exception.Message);
            AdminkaConnectionState = ConnectionState.Disconnected;
            connectionController!.ShowError(exception.Message);
        }
    }

    private async Task DisconnectFlow()
    {
        await apiProvider.GameHub.DisconnectAsync();
        AdminkaConnectionState = ConnectionState.Disconnected;
    }
}
