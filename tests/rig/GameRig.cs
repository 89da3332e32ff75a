using Autofac;
using Corvane.FieldStrike.Battle.Transport;
using Corvane.FieldStrike.Client.Accounts;
using Corvane.FieldStrike.Client.App;
using Corvane.FieldStrike.Client.MetaClient;
using Corvane.FieldStrike.Client.Social;
using Corvane.FieldStrike.Core;
using Corvane.FieldStrike.Desktop.Lockstep;
using Corvane.FieldStrike.Engine.Platform;
using Corvane.FieldStrike.Engine.Rendering;
using Corvane.FieldStrike.Engine.Scenes;
using Corvane.FieldStrike.Engine.Ui;
using Corvane.FieldStrike.Modules.Analytics;
using Corvane.FieldStrike.Servers;
using Corvane.FieldStrike.Servers.Meta;
using Corvane.FieldStrike.UI.Core;
using Microsoft.AspNetCore.SignalR;
using Microsoft.Extensions.DependencyInjection;

namespace Corvane.FieldStrike.Rig;

/// <summary>
/// The whole game on a virtual clock and throw-away data: the real client, talking the real protocols to the local servers.
/// A call to a server takes exactly one frame.
/// </summary>
public sealed class GameRig : IDisposable
{
    private const string DeviceId = "5eed0000-0000-4000-8000-00000000d1ce";

    /// <summary>Long enough for the lobby to roll its offers and greet the player.</summary>
    private const float GreetingTime = 0.5f;

    private readonly GameSetup setup;
    private readonly LockstepServers servers;
    private readonly string? ownFolder;

    private GameRig(GameSetup setup, HeadlessHost? host)
    {
        this.setup = setup;
        ownFolder = host is null ? Directory.CreateTempSubdirectory("fieldstrike-").FullName : null;
        Host = host ?? new HeadlessHost(seed: setup.Seed, dataFolder: ownFolder) { RunsLongWorkApart = setup.RunsLongWorkApart };
        var options = new LocalServerOptions(setup.Content, DataFolder: null) { IsDev = setup.IsDev, Seed = setup.Seed };
        servers = new LockstepServers(Host.VirtualTime, options, services =>
        {
            services.Configure<HubOptions>(hubs => hubs.AddFilter(Hub));
            setup.Servers?.Invoke(services);
        });
        if (setup.Account != TestAccount.Unregistered)
            CreateAccount();
        LaunchClient();
    }

    public HeadlessHost Host { get; private set; }

    /// <summary>The commands that the server has received.</summary>
    public HubSpy Hub { get; } = new();

    /// <summary>The web requests that the client has made.</summary>
    public WebSpy Web { get; private set; } = null!;

    /// <summary>An event is in here one frame after it was reported.</summary>
    public List<AnalyticsEvent> Analytics { get; } = [];

    public LocalServers Servers => servers.Servers;

    /// <summary>The battles' network, whose conditions can be changed at any time.</summary>
    public InMemoryNetwork Network => servers.Network;

    /// <summary>
    /// What the servers have taken of the host's frames, which they do not in the window: the battle server's pumping, and the waits
    /// for the answers of the others.
    /// </summary>
    public TimeSpan ServerTime => servers.PumpTime + LockstepUplink.WaitTime;

    public Main Main => Resolve<Main>();
    public MetaGame MetaGame => Main.MetaGame;
    public ScreensController Screens => ScreensController.Instance;

    /// <summary>Starts the game and runs it as far as the lobby.</summary>
    /// <param name="host">A fresh host of the caller's, such as one that draws. It ends with the rig.</param>
    public static GameRig Start(GameSetup? setup = null, HeadlessHost? host = null)
    {
        var rig = Launch(setup, host);
        try
        {
            return rig.RunToLobby();
        }
        catch
        {
            rig.Dispose();
            throw;
        }
    }

    public static GameRig Start(TestAccount account) => Start(new GameSetup(account));

    /// <summary>Starts the game without running a frame.</summary>
    public static GameRig Launch(GameSetup? setup = null, HeadlessHost? host = null) => new(setup ?? new GameSetup(), host);

    /// <summary>Accepts the terms if they are shown. A new player is in the first matchmaking when this returns.</summary>
    public GameRig RunToLobby()
    {
        var quality = Graphics.Quality;
        Host.RunUntil(() => Injector.Container is not null && (Main.IsInitialized || Screens.IsPopupActive<TermsPopup>()));

        // The client has chosen one by the hardware, which a headless host does not know.
        Graphics.Quality = quality;
        if (!Main.IsInitialized)
        {
            Host.Run(GreetingTime);
            Host.Click("OkButton");
            Host.RunUntil(() => Main.IsInitialized);
        }

        if (setup.Account < TestAccount.PastTutorial)
            return this;

        Host.Run(GreetingTime);

        // The fight button waits for the social service's first answers, which come over a line of their own and not in step with
        // the frames: however busy the machine, the lobby is ready to fight when this returns.
        Host.RunInRealTimeUntil(() => SocialManager.Instance.InitializationState != SocialInitializationState.Initializing);
        for (var left = 10; left > 0 && !setup.KeepsPopups && Screens.CurrentPopup is { } popup; left--)
        {
            popup.Hide();
            Host.StepFrames(3);
        }

        return this;
    }

    public T Resolve<T>()
        where T : notnull => Injector.Container!.Resolve<T>();

    public T Server<T>()
        where T : notnull => Servers.Services.GetRequiredService<T>();

    /// <summary>Reads the player's account as the server holds it.</summary>
    public T OnServer<T>(Func<AccountGame, T> query) => Server<AccountService>().Read(MetaGame.Player.Id, query);

    /// <summary>Changes the player's account on the server, and has the client take the new state.</summary>
    public void ChangeAccount(Action<AccountGame> change)
    {
        Server<AccountService>().Change(MetaGame.Player.Id, change);
        Host.Await(Main.GetGameState());
    }

    /// <summary>Moves the date on for both sides, and then runs long enough for the lobby's timers to notice.</summary>
    public void SkipTime(TimeSpan span)
    {
        Host.VirtualTime.Advance(span);
        Host.Run(1.2f);
    }

    /// <summary>Closes the client and launches it again, on the same data and servers. Only for a rig with its own host.</summary>
    /// <param name="whileClosed">Runs between the two, as with the files of a client that is not running.</param>
    public GameRig Relaunch(Action? whileClosed = null)
    {
        Host.Dispose();
        whileClosed?.Invoke();
        Host = new HeadlessHost(seed: setup.Seed, dataFolder: ownFolder.NotNull(nameof(ownFolder)), time: Host.VirtualTime)
        {
            RunsLongWorkApart = setup.RunsLongWorkApart,
        };
        Hub.Clear();
        Analytics.Clear();
        LaunchClient();
        return this;
    }

    /// <summary>
    /// Starts over as from another data folder: nothing of this client is kept, and the new device has an account of its own, past the
    /// tutorial. Gives that account's id.
    /// </summary>
    public Guid MoveToNewDevice(string deviceId)
    {
        Preferences.DeleteAll();
        Preferences.SetString(DeviceIdentity.PrefsDeviceIdentityKey, deviceId);
        DeclineLinkUnlessProposed();
        var accounts = Server<AccountService>();
        var id = accounts.Create(deviceId, country: null);
        accounts.Change(id, game => TestAccounts.Advance(game, TestAccount.PastTutorial));
        Relaunch().RunToLobby();
        return id;
    }

    public void Dispose()
    {
        try
        {
            Host.Dispose();
        }
        finally
        {
            servers.Dispose();
            if (Directory.Exists(ownFolder))
                Directory.Delete(ownFolder, recursive: true);
        }
    }

    private void CreateAccount()
    {
        Preferences.SetString(DeviceIdentity.PrefsDeviceIdentityKey, DeviceId);
        DeclineLinkUnlessProposed();
        var accounts = Server<AccountService>();
        accounts.Change(accounts.Create(DeviceId, country: null), game =>
        {
            TestAccounts.Advance(game, setup.Account);
            setup.Prepare?.Invoke(game);
        });
    }

    private void DeclineLinkUnlessProposed()
    {
        if (!setup.ProposesLink)
            Preferences.SetInt(SocialConnectionController.PLAYER_PREFS_DONT_ASK_TO_LOGIN, 1);
    }

    private void LaunchClient() => GameApp.Start(servers.Attach(Web = new WebSpy(Hub)) with
    {
        IsDev = setup.IsDev,
        Override = bindings =>
        {
            bindings.Builder.RegisterBuildCallback(graph => graph.Resolve<LocalAnalytics>().Reported += Analytics.Add);
            setup.Client?.Invoke(bindings);
        },
    });
}
