using Corvane.FieldStrike.Authorization;
using Corvane.FieldStrike.Client.Social;
using Corvane.FieldStrike.Realtime;

namespace Corvane.FieldStrike.Core;

/// <summary>The top controller: it starts the game, owns the account's model, and takes the player into battles and back.</summary>
public partial class Main : Component, IGameHubObserver
{
    /// <summary>Null until the API provider has been initialised.</summary>
    private IGameHubClient? hub;

    /// <summary>On every assignment, even of the same state.</summary>
    public event Action<ConnectionState>? ConnectionStateChanged;

    /// <summary>A model has been built, or a pushed state has been applied to it.</summary>
    public event Action<MetaGame>? GameStateReset;

    /// <summary>The lobby is shown: after start-up, and again after an account switch.</summary>
    public event Action? Initialized;

    public event Action<bool>? BattleRuuningStateChanged;

    /// <summary>A battle's connection has ended, and the screens have been changed for it.</summary>
    public event Action<DisconnectReason>? Disconnected;

    /// <summary>Null until start-up has built it, as are the three controllers; all four are replaced when the account is switched.</summary>
    public MetaGame MetaGame { get; private set; } = null!;

    public NotificationController NotificationController { get; private set; } = null!;
    public RewardedVideoController RewardedVideoController { get; private set; } = null!;
    public ForcedVideoController ForcedVideoController { get; private set; } = null!;
    public AppStateManager AppStateManager => field ??= new AppStateManager(SignalBus);
    public bool IsInitialized { get; private set; }

    public bool isProduction => GameApp.IsProductionVersion(AppConfiguration.Version);

    public ConnectionState ConnectionState
    {
        get;
        private set
        {
            field = value;
            ConnectionStateChanged?.Invoke(value);
        }
    }

    [Inject] private RealtimeRunBehavior RunBehavior { get; set; } = null!;
    [Inject] private IAppConfiguration AppConfiguration { get; set; } = null!;
    [Inject] private IConfigurationStorage ConfigurationStorage { get; set; } = null!;
    [Inject] private IConfigurationsProvider ConfigurationsProvider { get; set; } = null!;
    [Inject] private ScreensController Screens { get; set; } = null!;
    [Inject] private IApiProvider ApiProvider { get; set; } = null!;
    [Inject] private MapSceneManager MapSceneManager { get; set; } = null!;
    [Inject] private IResourceManager ResourceManager { get; set; } = null!;
    [Inject] private SocialManager SocialManager { get; set; } = null!;
    [Inject] private ISignalBus SignalBus { get; set; } = null!;
    [Inject] private ShopScreenManager ShopScreenManager { get; set; } = null!;
    [Inject] private IAdMediationSdk AdMediation { get; set; } = null!;
    [Inject] private ICrashReporter CrashReporter { get; set; } = null!;

    private static AnalyticsManager Analytics => AnalyticsManager.Instance;
    private IGameHubClient Hub => ApiProvider.GameHub;

    /// <summary>Asks for a push of the server's state; the task does not wait for it.</summary>
    public Task GetGameState() => Hub.GetGameState();

    public void HandleIfDisconnectedFromMeta() => Hub.HandleIfDisconnectedFromMeta();

    protected override void OnStart()
    {
        Preferences.SaveFailed += NotStoredNotice.PreferencesNotSaved;
        StartUp().Forget();
    }

    protected override void OnFocus(bool hasFocus) => NotificationController?.OnAppFocus(hasFocus);

    protected override void OnQuit() => hub?.DisconnectAsync().Forget();

    protected override void OnDestroy()
    {
        Preferences.SaveFailed -= NotStoredNotice.PreferencesNotSaved;
        RemoveEventHandlers().Forget();
    }

    private void AddEventHandlers()
    {
        hub = Hub;
        hub.Subscribe(this);
        hub.LinkLost += OnMetaLinkLost;
        RunBehavior.Connected += OnBattleConnected;
        RunBehavior.Disconnected += OnBattleDisconnected;
    }

    private async Task RemoveEventHandlers()
    {
        if (hub is null)
            return;

        hub.LinkLost -= OnMetaLinkLost;
        RunBehavior.Connected -= OnBattleConnected;
        RunBehavior.Disconnected -= OnBattleDisconnected;
        await hub.DisconnectAsync();
        NetLog.Information("Stop game hub connection");
    }

    private void ShowLobby(bool isInitial)
    {
        Screens.SetTabsVisibility(true);
        Screens.ShowScreen<LobbyScreen>(new LobbyScreenParams { Main = this, IsInitial = isInitial });
    }
}
