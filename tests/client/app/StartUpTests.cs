/*
 * Follows the client's start from launch to the lobby: registration, login, configuration
 * download, loading screen, log and saved data. Launch begins a start that the test can watch
 * frame by frame, RunToLobby carries it to its end, Relaunch starts again with what was saved, and
 * Start gives a game that is already running. Failures come from Web.Answer, where null lets the
 * usual answer through, from canned hub answers or from a cut link. The loader test needs no rig
 * and runs on a bare host.
 */
using System.Net;

namespace Corvane.FieldStrike.Client.Tests.App;

public sealed class StartUpTests
{
    [Fact]
    public void ANewDeviceRegistersBehindTheTermsAndASecondStartDownloadsNothing()
    {
        using var rig = GameRig.Launch(new GameSetup(TestAccount.Unregistered));
        // Screens is null early in a start, hence the null check in the condition.
        rig.Host.RunUntil(() => rig.Screens?.CurrentPopup is TermsPopup);
        // Escape must not get past the terms, and nothing may be registered while they are open.
        rig.Host.Tap(Key.Escape);
        rig.Host.Run(2f);
        Assert.IsType<AndroidTermsPopup>(rig.Screens.CurrentPopup);
        Assert.DoesNotContain(WebApiPaths.RegisterDevice, rig.Web.Paths);

        rig.RunToLobby();
        // A new device is led straight into a search instead of stopping in the lobby.
        Assert.IsType<MatchmakingScreen>(rig.Screens.CurrentScreen);
        rig.Host.RunUntil(() => rig.Hub.Names.Contains("MakeMatch"), timeout: 1f);

        Assert.Equal("BY", rig.MetaGame.Player.Country);
        Assert.Equal(2, Preferences.GetInt("GPGFails"));
        // The first download carries the bare scheme without a token; the second has one after it.
        Assert.Collection(
            rig.Web.Requests.Where(request => request.Path == WebApiPaths.DownloadConfig),
            first => Assert.Equal("Bearer", first.Authorization),
            second => Assert.StartsWith("Bearer ", second.Authorization));
        var steps = rig.Analytics.FindAll(report => report.Name == "game_initialization");
        // Enum.GetNames orders by value, so this demands that each step be reported exactly once
        // and in that order.
        Assert.Equal(Enum.GetNames<AnalyticsManager.InitializationStep>(), steps.Select(step => step.Parameters["initialization_step"]));
        // Indexes count from zero: the ninth report is the first with a profile id, and the eight
        // before it have none.
        Assert.Equal(8, steps.FindIndex(step => step.Parameters.ContainsKey("profileID")));

        var id = rig.MetaGame.Player.Id;
        rig.Relaunch().Host.RunUntil(() => Injector.Container is not null && rig.Main.IsInitialized, timeout: 2f);
        Assert.Equal(id, rig.MetaGame.Player.Id);
        // The first run did download, so this check relies on the relaunch beginning a new list of
        // paths.
        Assert.DoesNotContain(WebApiPaths.DownloadConfig, rig.Web.Paths);
    }

    [Fact]
    public void ANewDeviceOfANetworkThatHasMadeItsAccountsWaitsWithASentenceAndThenRegisters()
    {
        using var rig = GameRig.Launch(new GameSetup(TestAccount.Unregistered));
        var refusals = 2;
        // The path is tested first, so only registrations use up the counter: it refuses at 2 and
        // 1, and the third attempt gets through.
        rig.Web.Answer = request => request.Path == WebApiPaths.RegisterDevice && refusals-- > 0
            ? FakeAnswers.Refusal(ApiErrorCode.TooManyRegistrations)
            : null;
        rig.Host.RunUntil(() => rig.Screens?.CurrentPopup is TermsPopup);
        rig.Host.Run(0.5f);
        rig.Host.Click("OkButton");

        rig.Host.RunUntil(() => rig.Screens.IsPopupActive<MessageBoxPopup>());
        var box = Assert.IsType<MessageBoxPopup>(rig.Screens.CurrentPopup);
        Assert.Contains(box.Object.GetAllInChildren<UiText>(), text => text.Term == LocKeys.RegistrationsPausedDescription);
        rig.Host.RunUntil(() => rig.Main.IsInitialized, timeout: 150f);

        // Three attempts leave two waits of 60 s, which fit within the 150 s allowed above.
        Assert.Equal([60, 60], rig.Web.WaitsBetween(WebApiPaths.RegisterDevice));
        // Nobody clicked the box, so the client must have closed it itself once registration
        // succeeded.
        Assert.False(box.IsAlive());
    }

    [Fact]
    public void ANewDeviceWhoseFirstLoginFailsStillRegistersWhenTheServerThenDoesNotKnowIt()
    {
        using var rig = GameRig.Launch(new GameSetup(TestAccount.Unregistered));
        var failures = 1;
        // An InternalServerError does not tell whether the account exists. Only the repeated
        // login, which reaches the server, can show that the device is unknown and lead to the
        // terms.
        rig.Web.Answer = request => request.Path == WebApiPaths.LoginDevice && failures-- > 0
            ? FakeAnswers.Refusal(ApiErrorCode.InternalServerError)
            : null;

        rig.Host.RunUntil(() => rig.Screens?.CurrentPopup is TermsPopup, timeout: 30f);
        rig.Host.Run(0.5f);
        rig.Host.Click("OkButton");
        rig.Host.RunUntil(() => rig.Main.IsInitialized, timeout: 30f);

        Assert.Single(rig.Web.Paths, WebApiPaths.RegisterDevice);
    }

    [Fact]
    public void TheScreenIsNeverEmptyAndTheBarNeverGoesBackOnTheWayToTheLobby()
    {
        using var rig = GameRig.Launch();
        List<float> shown = [];
        while (rig.Screens?.CurrentScreen is not LobbyScreen)
        {
            // Frames before the first loading screen are exempt; from then on each frame must have
            // exactly one until the lobby replaces it.
            if (shown.Count > 0)
                Assert.Single(Stage.FindAll<LoadingScreen>());
            shown.AddRange(Stage.FindAll<LoadingScreen>().Select(screen => screen.Progress));
            rig.Host.Step();
        }

        // The list equals its sorted copy only if progress never fell. Equal neighbours are
        // allowed, as the bar may rest for some frames.
        Assert.Equal(shown.Order(), shown);
        Assert.InRange(shown[^1], 0.99f, 1f);
        Assert.Equal((AppState.Lobby, ConnectionState.Connected), (rig.Main.AppStateManager.CurrentState, rig.Main.ConnectionState));
    }

    [Fact]
    public void TheLobbyIsBuiltOutOfSightDuringThePauseBeforeItAndSetUpOnlyAfterIt()
    {
        using var rig = GameRig.Launch();
        // The prepared lobby is inactive, so a search without includeInactive would miss it.
        rig.Host.RunUntil(() => Stage.FindAll<LobbyScreen>(includeInactive: true).Count > 0);
        var pauseBegan = Clock.PreciseTime;
        var prepared = Assert.Single(Stage.FindAll<LobbyScreen>(includeInactive: true));
        Assert.False(prepared.Object.IsActive);
        Assert.Null(prepared.ScreenParams);
        Assert.NotEqual(AppState.Lobby, rig.Main.AppStateManager.CurrentState);

        rig.Host.RunUntil(() => rig.Screens.CurrentScreen is LobbyScreen);
        // The lobby shown must be the prepared instance; building a second one would waste the
        // work done during the pause.
        Assert.Same(prepared, rig.Screens.CurrentScreen);
        // Time runs from the frame in which the lobby was found. The lower bound gives way by a
        // millisecond for rounding, the upper one leaves room for extra frames.
        Assert.InRange(Clock.PreciseTime - pauseBegan, 0.2 - 1e-3, 0.5);
        Assert.Equal(AppState.Lobby, rig.Main.AppStateManager.CurrentState);
        Assert.Single(Stage.FindAll<LobbyScreen>(includeInactive: true));
    }

    [Fact]
    public void ARefusedDownloadIsRepeatedOnlyWhileThereIsNoConfiguration()
    {
        using var rig = GameRig.Launch();
        var refusals = 3;
        rig.Web.Answer = request => request.Path == WebApiPaths.DownloadConfig && refusals-- > 0 ? FakeAnswers.Refusal(ApiErrorCode.InternalServerError) : null;
        rig.RunToLobby();
        // Three refusals and a success make four requests with three waits between them, each
        // double the last. Take drops the waits before later downloads.
        Assert.Equal([2, 4, 8], rig.Web.WaitsBetween(WebApiPaths.DownloadConfig).Take(3));

        // This start has a saved configuration. The failed update check still leads to one
        // download, and when that is refused the start goes on without a repeat.
        rig.Relaunch().Hub.Answer("NeedUpdateConfig", _ => ResponseError.CreateOption<bool>(ApiErrorCode.InternalServerError));
        rig.Web.Answer = request => request.Path == WebApiPaths.DownloadConfig ? FakeAnswers.Refusal(ApiErrorCode.InternalServerError) : null;
        rig.RunToLobby();
        Assert.Single(rig.Web.Paths, WebApiPaths.DownloadConfig);
    }

    [Fact]
    public void AServerThatIsDownAtLaunchIsWaitedForUnderTheOverlayOnTheLoadingScreen()
    {
        using var rig = GameRig.Launch();
        rig.Web.Cut();
        rig.Host.Run(40f, frameTime: 0.1f);

        // The container may not exist yet, and Main cannot be read without it; either case means
        // that the start has not finished.
        Assert.True(Injector.Container is null || !rig.Main.IsInitialized);
        Assert.Single(Stage.FindAll<LoadingScreen>());
        Assert.True(ProgressHUD.Instance.IsViewShown);

        // A spinner alone would leave the player to guess: the overlay says that the servers cannot be reached.
        var said = Stage.FindAll<UiText>().Where(text => text.Object.IsActive).Select(text => text.Term).ToList();
        Assert.Contains(LocKeys.MetaDisconnectTitle, said);
        Assert.Contains(LocKeys.MetaDisconnectDescription, said);

        rig.Web.Restore();
        rig.RunToLobby();
        rig.Host.Run(0.2f);
        Assert.IsType<LobbyScreen>(rig.Screens.CurrentScreen);
        Assert.False(ProgressHUD.Instance.IsViewShown);
        Assert.False(ProgressHUD.Instance.SaysConnectionLost);
    }

    [Fact]
    public void WhatTheEngineReportsReachesTheLogFileOnceAndTheGamesOwnEntriesOnce()
    {
        using var rig = GameRig.Start();
        rig.Host.ExpectError("a frame that fails");
        // The exception is thrown inside a frame, so it reaches the log through the engine's error
        // report and not through the game's own logging.
        Routine.After(0f, () => throw new FormatException("a frame that fails"));
        rig.Host.StepFrames(2);

        var log = File.ReadAllLines(Path.Combine(rig.Host.DataFolder, "logs", BinderyInstaller.LogFileName));
        Assert.Single(log, line => line.Contains("a frame that fails", StringComparison.Ordinal) && line.Contains("[Error]", StringComparison.Ordinal));
        var own = log.First(line => line.Contains("Connected to IGameHub", StringComparison.Ordinal));
        // Whole lines are compared, so this finds an entry written twice but not another entry
        // that merely contains the same words.
        Assert.Single(log, line => line == own);
    }

    [Fact]
    public void NoLogHoldsATokenOrTheWholeDeviceId()
    {
        using var rig = GameRig.Launch(new GameSetup(TestAccount.Unregistered) { Client = _ => LogEverything() });
        // Requests already holds the one being answered, so a count of 1 picks the first. Its 404
        // provokes the failure entry with the device id that is looked for below.
        rig.Web.Answer = _ => rig.Web.Requests.Count == 1 ? new HttpResponseMessage(HttpStatusCode.NotFound) : null;
        rig.RunToLobby();

        var deviceId = Preferences.GetString(DeviceIdentity.PrefsDeviceIdentityKey);
        var social = rig.MetaGame.Player.SocialData;
        var bearer = rig.Web.Requests.Last(request => request.Path == WebApiPaths.DownloadConfig).Authorization!["Bearer ".Length..];
        var logs = File.ReadAllText(Path.Combine(rig.Host.DataFolder, "logs", BinderyInstaller.LogFileName)) + string.Concat(rig.Host.Log);
        // The id appears as 32 asterisks and its last four characters. Finding that entry also
        // shows that the logs were really filled, without which the next check would prove
        // nothing.
        Assert.Contains($"deviceId={new string('*', 32)}{deviceId[^4..]} failed", logs);
        Assert.All([deviceId, bearer, social.SessionToken!, social.ChatToken!], secret => Assert.DoesNotContain(secret, logs));
        // The preferences hold the device id, so only the file's owner may read or write them.
        // Windows has no Unix file modes to ask for.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Path.Combine(rig.Host.DataFolder, Preferences.FileName)));

        static void LogEverything()
        {
            MLog.LoggerConfig!.Filters.RemoveAll(filter => filter.Category == "");
            // Editing the filter list notifies nobody, so the change is announced by hand.
            MLog.LoggerConfig.OnChanged!(MLog.LoggerConfig);
        }
    }

    [Fact]
    public void ACommandSentJustBeforeTheEndIsNotLost()
    {
        using var rig = GameRig.Start();
        rig.Host.Run(30f, frameTime: 0.25f);
        var id = rig.MetaGame.Player.Id;

        rig.Host.Dispose();

        // The server can still be read after the client's host is gone. At least the 30 s played
        // must have arrived, including whatever was still unsent when the game ended.
        Assert.InRange(rig.Server<Servers.Meta.AccountService>().Read(id, game => game.Player.CommonStats.TimeSpent.TotalSeconds), 30, 35);
    }

    [Fact]
    public void TheLoaderAsksOnceForTheStorageAndWaitsUntilTheExpansionFileCanBeRead()
    {
        using var host = new HeadlessHost();
        var storage = new MountedStorage(host.DataFolder);
        var folder = Directory.CreateDirectory(new AndroidObbHelper(storage).GetExpansionFilePath()!).FullName;
        // FileShare.None makes the file exist without being readable until the handle is disposed.
        // Its name is built from the version code and package name of MountedStorage.
        var locked = File.Open(Path.Combine(folder, "main.7.game.obb"), FileMode.Create, FileAccess.Write, FileShare.None);
        Stage.Register("First", _ => new SceneObject("Loader").Add(new Loading(new EmptyLoadingProgressShower(), storage)));
        Stage.Register("Second", _ => { });

        Stage.Load("First");
        host.Run(3f);
        Assert.Equal("First", Stage.Active.Name);
        locked.Dispose();
        host.Run(0.7f);

        // One request in all, although the loader waited more than three seconds for the file.
        Assert.Equal(("Second", 1), (Stage.Active.Name, storage.Requests));
    }

    private sealed record MountedStorage(string Directory) : IExternalStorage
    {
        public string PackageName => "game";
        public int VersionCode => 7;
        public string State => "mounted";
        public int Requests { get; private set; }

        /// <summary>
        /// Only counts the request and grants nothing; the test frees the file itself.
        /// </summary>
        public void RequestPermission(string permission) => Requests++;
    }
}
