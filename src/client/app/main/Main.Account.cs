/*
 * Receives the account's game state and builds from it what the game needs: configuration,
 * MetaGame, notifications and video ads. Start-up and ReInitializeGame each create
 * gameStateReceived, connect the hub and wait until ReceiveGameState completes it. Both can then
 * go through InitializeGame, whose steps depend on one another: MetaGame takes the configuration
 * provider, and notifications and ads take MetaGame. A state that arrives later, outside a
 * re-initialization, updates the existing MetaGame instead.
 */
using System.Diagnostics;
using Corvane.FieldStrike.Formatters;
using Corvane.FieldStrike.Meta.Communication;
using Corvane.FieldStrike.Meta.Data;
using Newtonsoft.Json;
using static Corvane.FieldStrike.Modules.Analytics.AnalyticsManager;

namespace Corvane.FieldStrike.Core;

public partial class Main
{
    private const int AdwellPriority = 1;

    /// <summary>
    /// Created before each connect, so a state that arrives while the hub is still connecting isn't
    /// missed.
    /// </summary>
    private TaskCompletionSource<ClientGameState>? gameStateReceived;
    /// <summary>
    /// While true, ReceiveGameState hands the state to the waiting ReInitializeGame, although the
    /// previous account's MetaGame still exists.
    /// </summary>
    private bool shouldReInitGame;
    private AdwellAdsProvider? adwell;

    public virtual Task ReceiveGameState(ClientGameState gameState)
    {
        NetLog.Information("Game state received {name}, {group}", gameState.Player.Nickname, JsonConvert.SerializeObject(gameState.Player.ABTests));
        CrashReporter.SetUserId(gameState.Player.Id.ToString());
        if (MetaGame is null || shouldReInitGame)
        {
            // Only the first state completes the wait; TrySetResult ignores a further one instead
            // of throwing.
            gameStateReceived?.TrySetResult(gameState);
        }
        else
        {
            MetaGame.UpdateState(gameState);
            GameStateReset?.Invoke(MetaGame);
        }

        return Task.CompletedTask;
    }

    /// <summary>Starts over with the account that is current now. The hub must have been disconnected.</summary>
    public async Task ReInitializeGame()
    {
        // Read before the new state replaces MetaGame, to be compared with the new account's tests
        // below.
        var previousTests = MetaGame?.Player.ABTests;
        MetaGame?.StopTimers();
        gameStateReceived = new TaskCompletionSource<ClientGameState>();
        shouldReInitGame = true;
        await Hub.ConnectAsync();
        var gameState = await gameStateReceived.Task;
        shouldReInitGame = false;
        // An empty choice makes SelectedModes fall back to the modes open at the new account's
        // level.
        selectedModes = [];

        // Another test group may be served another configuration.
        if (previousTests == gameState.Player.ABTests)
        {
            // The configuration is kept, but MetaGame is a new object, so the notifications and
            // ads that hold it must be rebuilt too.
            InitializeMetaGame(gameState);
            InitializeNotificationController();
            await InitializeVideoAds();
        }
        else
        {
            await InitializeGame(gameState, new EmptyLoadingProgressShower());
        }

        MetaGame!.UpdateState(gameState);
        SocialManager.InitializeAsync().Forget();
        ShowLobby(isInitial: true);
        Screens.TabsController.Initialize(force: true);
        IsInitialized = true;
        Initialized?.Invoke();
        if (IsFirstBattleDue)
            await StartMatchMaking(SelectedModes, GameType.PvP, fromTutorial: false);
    }

    private async Task InitializeGame(ClientGameState gameState, ILoadingProgressShower progress)
    {
        // The 8 steps are up to 4 in UpdateConfiguration and 4 here. When no download is needed
        // only 7 are made, so the part ends at 7/8 and the next one closes the gap. A step added
        // in either method must be counted here.
        progress.SetCurrentPartNumber(progress.CurrentPart + 1, 8);
        await UpdateConfiguration(progress);

        Analytics.SendInitializationStep(InitializationStep.InitializeMetaGame);
        InitializeMetaGame(gameState);
        progress.UpdateBar();

        Analytics.SendInitializationStep(InitializationStep.InitializeNotifications);
        InitializeNotificationController();
        progress.UpdateBar();
        await Frames.Next();

        Analytics.SendInitializationStep(InitializationStep.InitializeVideoAds);
        await InitializeVideoAds();
        progress.UpdateBar();

        Analytics.SendInitializationStep(InitializationStep.InitializeTracefly);
        Analytics.InitTracefly();
        NetLog.Information("Game initialization finished.");
        progress.UpdateBar();
    }

    private async Task UpdateConfiguration(ILoadingProgressShower progress)
    {
        await ConfigurationStorage.InitConfig();
        progress.UpdateBar();
        var hash = ConfigurationStorage.GetHashSum();
        progress.UpdateBar();
        GameLog.Debug("Check if need update config. hashsum:{hash}", hash);
        var stopwatch = Stopwatch.StartNew();

        Analytics.SendInitializationStep(InitializationStep.CheckGameConfig);
        // Only a successful answer of false counts as current. An error answer has no such data,
        // fails the pattern and leads to a download.
        var isCurrent = await Hub.NeedUpdateConfig(hash) is { Ok.Data: false };
        progress.UpdateBar();
        if (!isCurrent)
        {
            GameLog.Debug("Updating config...");
            ConfigurationStorage.SetGameConfigEntity(await DownloadFullConfig());

            // An older configuration will do when the download is refused; with none, there is no game.
            for (var retry = 1; ConfigurationStorage.GameConfig is null; retry++)
            {
                await Frames.Delay(EndlessRetry.WaitBefore(retry));
                ConfigurationStorage.SetGameConfigEntity(await DownloadFullConfig());
            }

            GameLog.Debug("after download full config hashsum:{hash}", ConfigurationStorage.GetHashSum());
            progress.UpdateBar();
        }

        GameLog.Debug("Config is up to date in {0}sec", stopwatch.ElapsedMilliseconds / 1000.0);
    }

    /// <summary>
    /// Gives null for an error answer instead of throwing, which lets UpdateConfiguration choose
    /// between the stored configuration and another try.
    /// </summary>
    private async Task<GameConfigEntity?> DownloadFullConfig()
    {
        var answer = await ApiProvider.AuthorizedWebApi.DownloadConfig();
        if (answer.IsOk)
            return ConfigBlob.Decode(answer.Ok.Data);

        NetLog.Warning("Get config error. Reason: {reason}", answer.Error?.Message);
        return null;
    }

    private void InitializeMetaGame(ClientGameState gameState)
    {
        MetaGame = new MetaGame(gameState, ConfigurationsProvider, Hub);
        // Tells listeners to switch to the new object. It has no rewarded video controller yet;
        // InitializeVideoAds sets that afterwards.
        GameStateReset?.Invoke(MetaGame);
    }

    /// <summary>
    /// Takes the MetaGame of this moment, so it must run again after each InitializeMetaGame.
    /// </summary>
    private void InitializeNotificationController() => NotificationController = new NotificationController(
        [new AccountLevelUpNotification(MetaGame), new ContentUpgradeNotification(this)]);

    /// <summary>
    /// The rewarded controller is made first because both MetaGame and the forced one receive it.
    /// </summary>
    private async Task InitializeVideoAds()
    {
        RewardedVideoController = await InitializeRewardedVideoController();
        MetaGame.SetRewardedVideoController(RewardedVideoController);
        ForcedVideoController = new ForcedVideoController(MetaGame, RewardedVideoController);
    }

    private async Task<RewardedVideoController> InitializeRewardedVideoController()
    {
        GameLog.Debug("InitializeRewardedVideoController");
        var names = ConfigurationsProvider.AdConfiguration.AdProviders;
        GameLog.Debug("Ads providers:{providers}", JsonConvert.SerializeObject(names));
        List<AdwellAdsProvider> providers = [];
        // On a re-initialization the previous account's provider is released before another may be
        // created.
        adwell?.Dispose();
        if (names.Contains(AdProviderName.Adwell))
        {
            // Turns the provider's callback into something to await, so the controllers are built
            // only after it has reported back.
            var initialized = new TaskCompletionSource<bool>();
            providers.Add(adwell = new AdwellAdsProvider(AdMediation, Hub, AppConfiguration, AdwellPriority, () => initialized.TrySetResult(true)));
            await initialized.Task;
        }

        // The same providers serve rewarded videos and interstitials. If the configuration doesn't
        // name the provider, both collections are empty, but the controller still exists for its
        // callers.
        return new RewardedVideoController(
            new VideoAdsProvidersCollection([.. providers]), new InterstitialAdsProvidersCollection([.. providers]), MetaGame.Player);
    }
}
