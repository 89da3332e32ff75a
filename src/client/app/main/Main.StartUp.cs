using System.Diagnostics;
using Corvane.FieldStrike.Client.Tools;
using Corvane.FieldStrike.Client.Tutorials;
using Corvane.FieldStrike.Meta.Data;
using Corvane.FieldStrike.SocialConnections.Core;
using static Corvane.FieldStrike.Modules.Analytics.AnalyticsManager;

namespace Corvane.FieldStrike.Core;

public partial class Main
{
    public const string DebugCanvasPath = "Debug/DebugCanvas";

    private const float PauseBeforeLobby = 0.2f;

    private Routine? dailyRewardRoutine;
    private bool checkForDailyRewardDone;

    private static Task[] InitializeSocialNetworks =>
        [SocialNetworkManager.GooglePlay.Initialize(), SocialNetworkManager.SignInWithApple.Initialize()];

    private static bool IsFirstBattleDue =>
        !TutorialManager.Instance.IsSequenceCompleted(TutorialSequenceIntro1.GetName) && !TutorialManager.Instance.IsTutorialCompleted();

    private async Task StartUp()
    {
        var stopwatch = Stopwatch.StartNew();
        Analytics.SendInitializationStep(InitializationStep.ShowLoadingScreen);
        var progress = Screens.ShowScreen<LoadingScreen>(new LoadingScreenParams { PartNumbers = LoadingScreen.PARTS_NUMBER });
        await PrepareServices(progress);

        // Before the login, whose popups can wait for a server that a developer would rather leave.
        if (!isProduction)
            ResourceManager.Load<ITemplate<DebugCanvasController>>(DebugCanvasPath)!.Create().Setup(AppConfiguration);

        Analytics.SendInitializationStep(InitializationStep.ConnectingToGameHub);
        var gameState = await ConnectToMetaServer(progress);
        progress.UpdateBar();

        Analytics.SendInitializationStep(InitializationStep.InitializeGame);
        await InitializeGame(gameState, progress);

        progress.SetCurrentPartNumber(progress.CurrentPart + 1, 0);
        progress.SetProgress(0.5f);
        progress.SetProgress(0.99f);

        Analytics.SendInitializationStep(InitializationStep.ShowLobbyScreen);
        // The lobby is built out of sight during the pause, and set up and shown only after it.
        var pause = Frames.Delay(PauseBeforeLobby);
        Screens.PrepareScreen<LobbyScreen>().Prepare(MetaGame);

        // One whole frame comes between that building and the lobby, even when it overran the pause: the length of the frame before
        // the lobby's is the first step of the troopers' idle.
        await Frames.Skip(2);
        await pause;
        ShowLobby(isInitial: true);
        AppStateManager.CurrentState = AppState.Lobby;
        AudioController.Instance.PostEvent(SoundNames.ResumeLobbyMusic);

        Analytics.SendInitializationStep(InitializationStep.GameLoadingCompleted);
        ShopScreenManager.SetMainController(this);
        IsInitialized = true;
        Initialized?.Invoke();
        GameLog.Information("Initialized in {0}, secs:{1}", stopwatch.ElapsedMilliseconds, stopwatch.ElapsedMilliseconds / 1000);
        SocialManager.InitializeAsync().Forget();

        await (IsFirstBattleDue ? StartMatchMaking(SelectedModes, GameType.PvP, fromTutorial: false) : CheckForDailyReward(gameState));
    }

    private async Task PrepareServices(ILoadingProgressShower progress)
    {
        progress.SetCurrentPartNumber(2, 6);
        progress.UpdateBar();

        Analytics.SendInitializationStep(InitializationStep.ApplyGameSettings);
        GameSettings.Apply();
        progress.UpdateBar();

        Analytics.SendInitializationStep(InitializationStep.InitializeApiProvider);
        await ApiProvider.Initialize();
        progress.UpdateBar();
        AddEventHandlers();
        progress.UpdateBar();

        Analytics.SendInitializationStep(InitializationStep.InitializeSocialNetworks);
        await Task.WhenAll(InitializeSocialNetworks);
        progress.UpdateBar();
    }

    private async Task<ClientGameState> ConnectToMetaServer(ILoadingProgressShower progress)
    {
        progress.SetCurrentPartNumber(progress.CurrentPart + 1, 2);
        ConnectionState = ConnectionState.Connecting;
        NetLog.Information("Connecting to game hub...");
        gameStateReceived = new TaskCompletionSource<ClientGameState>();
        await Hub.ConnectAsync();
        progress.UpdateBar();
        ConnectionState = ConnectionState.Connected;
        NetLog.Information("Connected successfully");

        var gameState = await gameStateReceived.Task;
        progress.UpdateBar();
        return gameState;
    }

    /// <remarks>The reward counts as a popup on its way while the server is asked, so no lesson starts under it.</remarks>
    private async Task CheckForDailyReward(ClientGameState gameState)
    {
        using var pending = Screens.HoldPopup();
        if (await MetaGame.GameHubClient.IsDailyRewardAvailable() is { Ok.Data: { HasOpened: true } reward })
            dailyRewardRoutine = StartRoutine(ShowDailyReward(gameState, reward));
    }

    private IEnumerable<Wait> ShowDailyReward(ClientGameState gameState, DailyRewardInfo reward)
    {
        while (!gameState.Player.TutorialState.IsCompleted)
            yield return Wait.Frame;

        // A battle may have been asked for while the server was answering, and the tutorial's end may have shown the reward already.
        if (checkForDailyRewardDone || Screens.CurrentScreen is MatchmakingScreen || Screens.IsPopupActive<DailyRewardPopup>())
            yield break;

        Screens.ShowPopup<DailyRewardPopup>()
            .Init(ConfigurationsProvider, reward, MetaGame, this, CalendarOpenSource.game_open, reward.DaysFromPreviousSession);
        checkForDailyRewardDone = true;
    }

    private void StopDailyRewardRoutine()
    {
        if (dailyRewardRoutine is null)
            return;

        dailyRewardRoutine.Stop();
        Screens.HideAllPopups();
        dailyRewardRoutine = null;
    }
}
