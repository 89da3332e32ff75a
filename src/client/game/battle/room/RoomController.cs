/*
 * Ties one room to its scene managers from construction to disposal. The constructor subscribes to
 * the room and the map loader and starts the minimum-time delay; OnGameStarted then connects the
 * game's own events to characters and items. StartMatchActions is reached from several sides and
 * opens the match once its conditions hold, while BuildWaitingCharacters spends a little of each
 * frame on queued characters and bots. OnGameEnded shows the result, and Dispose detaches the
 * handlers and disposes the managers and the room, whether or not the match had ended.
 */
using System.Diagnostics;
using Corvane.FieldStrike.Client.Social;
using Corvane.FieldStrike.Client.Tutorials;
using Corvane.FieldStrike.Realtime;
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities;
using Corvane.FieldStrike.Realtime.Simulation;
using R3;

namespace Corvane.FieldStrike.Client.Battle;

/// <summary>One joined battle: it opens the match, mirrors the world into the scene, ends the match and tears it all down.</summary>
public sealed partial class RoomController : IDisposable
{
    private const string FirstTutorialSequence = "Intro1";

    private readonly Room room;
    private readonly ZonesManager zonesManager;
    private readonly ItemsManager itemsManager;
    private readonly ScreensController screensController;
    private readonly MapSceneManager mapSceneManager;
    private readonly MetaGame metaGame;
    /// <summary>
    /// Holds the subscriptions to the room, the game and each local life, so that one Dispose ends
    /// them together.
    /// </summary>
    private readonly CompositeDisposable subscriptions = [];
    /// <summary>
    /// Bots that spawned before the map was loaded, keyed by player id, so that a respawn replaces
    /// the waiting entry and a release removes it.
    /// </summary>
    private readonly Dictionary<EntityId, BotSimulationData> botsAwaitingMap = [];
    private bool isGameStarted;
    private bool isMatchmakingMinimumTimeCompleted;
    private bool isDisposed;

    /// <param name="matchmakingMinimumTime">Seconds from now before the match may open.</param>
    public RoomController(
        Room room,
        ZonesManager zonesManager,
        CharacterManager characterManager,
        ItemsManager itemsManager,
        BotManager botManager,
        ScreensController screensController,
        MapSceneManager mapSceneManager,
        MetaGame metaGame,
        int matchmakingMinimumTime)
    {
        (this.room, this.zonesManager, this.itemsManager) = (room, zonesManager, itemsManager);
        (this.screensController, this.mapSceneManager, this.metaGame) = (screensController, mapSceneManager, metaGame);
        (CharacterManager, BotManager) = (characterManager, botManager);

        // The way back never leads into an earlier battle, whose records would keep all of it alive: its world, players and scene.
        screensController.ForgetPreviousScreens(static data => data is TrooperSelectionScreenParams or BattleHUDScreenParams);

        subscriptions.Add(room.GameStarted.Subscribe(OnGameStarted));
        subscriptions.Add(room.GameEnded.Subscribe(OnGameEnded));
        subscriptions.Add(room.BotSpawned.Subscribe(CreateBot));
        subscriptions.Add(room.BotRespawned.Subscribe(ReplaceBot));
        subscriptions.Add(room.BotReleased.Subscribe(DeleteBot));
        // The loader is shared by successive battles, so Dispose must remove both handlers, or a
        // later map would call into this battle and keep it alive.
        mapSceneManager.MapSceneLoaded += CreateBotsAwaitingMap;
        mapSceneManager.MapSceneLoaded += StartMatchActions;
        Analytics.SetupBattleManagers(characterManager, botManager);
        // Dispose does not cancel this delay, so the callback can arrive afterwards;
        // StartMatchActions then stops at its IsOver check.
        SchedulerManager.Instance.CallActionWithDelay(screensController.Object, OnMinimumTimePassed, matchmakingMinimumTime, false);
    }

    public Room CurrentRoom => room;

    public Game Game => room.Game;

    public IClientSimulation LocalPlayerSimulation => room.LocalPlayerSimulation;

    public INetworkSimulation NetworkSimulationController => room.NetworkSimulation;

    public CharacterManager CharacterManager { get; }

    public BotManager BotManager { get; }

    /// <summary>True once the zones stand and the player may spawn.</summary>
    public bool IsMatchStarted { get; private set; }

    public bool IsGameEnded { get; private set; }

    /// <summary>
    /// What a frame may spend on building characters. The first ones that a process builds cost tens of milliseconds each, as their
    /// code runs for the first time; later ones take one or two.
    /// </summary>
    public TimeSpan CharacterBuildBudget { get; set; } = TimeSpan.FromMilliseconds(4);

    private static AnalyticsManager Analytics => AnalyticsManager.Instance;

    /// <summary>
    /// Checked by the steps that begin a life or open the match, since events and delays can arrive
    /// after the end. A requested manual disconnect counts at once, before Dispose runs.
    /// </summary>
    private bool IsOver => IsGameEnded || isDisposed || room.ManualDisconnectRequested;

    /// <summary>
    /// The first case that fits wins, so a remote player without a team id gives None even when it
    /// is an enemy. For a player on the same side, local "A" and remote "A" give Own, and remote
    /// "B" gives Friendly.
    /// </summary>
    public static TeamStatus GetTeamStatus(string? localPlayerTeamId, string? remotePlayerTeamId, bool isEnemy) =>
        string.IsNullOrEmpty(remotePlayerTeamId) ? TeamStatus.None
        : isEnemy ? TeamStatus.Enemy
        : localPlayerTeamId == remotePlayerTeamId ? TeamStatus.Own
        : TeamStatus.Friendly;

    public bool IsTutorialGame() => metaGame.Player.Tutorial.IsTutorialGame();

    /// <summary>
    /// Once a frame, after the world's events: builds the characters and bots that they brought, remote characters first, until the
    /// frame has spent <see cref="CharacterBuildBudget"/> on them. One is always built, so that a single respawn shows in its frame.
    /// </summary>
    public void BuildWaitingCharacters()
    {
        // An idle frame ends here, without a timestamp or a camera lookup.
        if (!CharacterManager.IsAnyWaitingToBeBuilt && !BotManager.IsAnyWaitingToBeBuilt)
        {
            return;
        }

        var (start, viewer) = (Stopwatch.GetTimestamp(), Camera.Main);
        // The left side builds one and only then is the clock read, so the last build may overrun
        // the budget: with 4 ms allowed, builds of 3 ms stop after the second, at 6 ms. A bot is
        // built only when no remote character was there to build.
        while ((CharacterManager.BuildNextWaiting(viewer) || BotManager.BuildNextWaiting(viewer))
            && Stopwatch.GetElapsedTime(start) < CharacterBuildBudget)
        {
        }
    }

    public void Dispose()
    {
        if (isDisposed)
        {
            return;
        }

        // Set before the teardown, so that whatever the calls below set off finds IsOver true. The
        // cancelled death wait relies on this to return without opening trooper selection.
        isDisposed = true;
        deathWait?.Cancel();
        mapSceneManager.MapSceneLoaded -= CreateBotsAwaitingMap;
        mapSceneManager.MapSceneLoaded -= StartMatchActions;
        botsAwaitingMap.Clear();
        CharacterManager.Dispose();
        BotManager.Dispose();
        zonesManager.Dispose();
        itemsManager.Clear();
        subscriptions.Dispose();
        room.Dispose();

        ReportPerformance();
        // Used consumables are taken off the selection only if the game started and holds
        // statistics for the local player.
        if (room.IsGameStarted && Game.ConsumablesState.PlayerStats.TryGetValue(Game.LocalPlayerId, out var consumables))
        {
            metaGame.Army.RemoveSelectedOffensive(consumables.UsedOffensives);
            metaGame.Army.RemoveSelectedSupport(consumables.UsedSupports);
        }

        FinishObservers();
    }

    private void OnMinimumTimePassed()
    {
        isMatchmakingMinimumTimeCompleted = true;
        StartMatchActions();
    }

    private void OnGameStarted(Game game)
    {
        // Comes before the subscriptions below, whose handlers ask the manager to create
        // characters.
        CharacterManager.Setup(room.NetworkSimulation.TickProvider);
        subscriptions.Add(game.RemotePlayerJoined.Subscribe(joined => OnRemotePlayerJoined(joined.RemotePlayer)));
        subscriptions.Add(game.RemotePlayerLeaved.Subscribe(left => CharacterManager.DisableCharacter(left.RemotePlayer)));
        subscriptions.Add(game.WorldCleared.Subscribe(_ => CharacterManager.DeleteRemoteCharacters()));
        subscriptions.Add(game.ItemAppear.Subscribe(OnItemAppeared));
        subscriptions.Add(game.ItemDissapear.Subscribe(OnItemDisappeared));
        subscriptions.Add(game.RemotePlayerRespawned.Subscribe(respawned => ShowRemotePlayer(game.Players[respawned.RemotePlayer.Id])));
        subscriptions.Add(game.LocalPlayerSpawned.Subscribe(spawned => BeginLife(spawned.ClientPlayer, isRespawn: false)));
        subscriptions.Add(game.LocalPlayerRespawned.Subscribe(respawned => BeginLife(respawned.ClientPlayer, isRespawn: true)));
        subscriptions.Add(game.StateUpdated.Subscribe(ReportPosition));
        // Set once the subscriptions are in place, because the next call may open the match at
        // once.
        isGameStarted = true;
        StartMatchActions();
    }

    /// <summary>Runs on whichever comes last of the minimum time, the game's start and the map.</summary>
    private void StartMatchActions()
    {
        // No caller knows whether the others have come, so an unmet condition returns and leaves
        // the start to a later call. If the map loads first and the game starts second, both calls
        // return here and OnMinimumTimePassed opens the match.
        if (IsOver || IsMatchStarted || !isMatchmakingMinimumTimeCompleted || !isGameStarted
            || mapSceneManager.CurrentMapSceneInfo is not { } map)
        {
            return;
        }

        // From here on a repeated call returns at the check above, so items, zones and the first
        // spawn are set up once.
        IsMatchStarted = true;
        itemsManager.Initialize(Game.ModeInfo.Mode);
        foreach (var item in Game.Items)
        {
            ShowItem(item);
        }

        Analytics.SendBattleStart(room.Id, map.MapName);
        // A player who has not completed the first tutorial sequence sees no selection screen; the
        // configured trooper class is passed to the same handler at the end of this method.
        var playerChooses = TutorialManager.Instance.IsSequenceCompleted(FirstTutorialSequence);
        var spawnHandler = new TrooperSelectionSpawnHandler(LocalPlayerSimulation);
        if (playerChooses)
        {
            screensController.HideCurrentScreen();
            screensController.ShowScreen<TrooperSelectionScreen>(
                new TrooperSelectionScreenParams { Handler = spawnHandler, Simulation = LocalPlayerSimulation, Room = room });
        }

        zonesManager.Initialize(room);
        zonesManager.SpawnZones();
        Analytics.LogStartMatch();
        metaGame.DailyTasks.HandleBattleStart(Game, CharacterManager);
        SocialManager.Instance.HandleBattleStart();

        // Comes last because this selection is made at once, without waiting for the player, and
        // the zones must stand by then.
        if (!playerChooses)
        {
            var boosters = metaGame.Player.BoostersData;
            spawnHandler.OnSelected(new TrooperSelectionParameters(
                metaGame.ConfigProvider.TutorialConfiguration.FirstBattleConfig.PlayerTrooperClass,
                null,
                boosters.IsActive(BoosterType.Cash),
                boosters.IsActive(BoosterType.Exp),
                boosters.IsActive(BoosterType.Gold)));
        }
    }

    private void OnGameEnded(Game game)
    {
        var (first, second) = (game.Team1.State, game.Team2.State);
        var isDraw = first.Score == second.Score;
        // A draw is ruled out first, because at 3 to 3 the comparison alone would name the second
        // team the winner. At 5 to 3 the first team's number is compared with the room's.
        var weWin = !isDraw && room.Team == (first.Score > second.Score ? first : second).Number;

        // Set before the wait is cancelled, so that OnKilled wakes to find IsOver true and leaves
        // the end screen alone.
        IsGameEnded = true;
        deathWait?.Cancel();
        if (screensController.CurrentScreen is BattleHUDScreen hud)
        {
            hud.Hide();
        }

        screensController.ShowScreen<EndBattleScreen>(new EndBattleScreenParams { RoomId = room.Id, IsDraw = isDraw, WeWin = weWin });
        ReportPerformance();
        Analytics.SavePlayerBattleFinishData(AnalyticsManager.FinishBattleReason.Normal, isDraw, weWin);
        FinishObservers();
    }

    private void ReportPerformance()
    {
        // Without a map there is no name to report under, so a battle left before its map is up
        // sends nothing.
        if (mapSceneManager.CurrentMapSceneInfo is { } map)
        {
            Analytics.SendMatchPerfomance(map.MapName);
        }
    }

    private void FinishObservers()
    {
        metaGame.DailyTasks.HandleBattleFinish(Game);
        SocialManager.Instance.HandleBattleFinish();
    }
}
