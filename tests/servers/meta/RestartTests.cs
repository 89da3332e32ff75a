/*
 * Starts the local servers on real folders and checks what outlives a stop or a kill, what is
 * served while they are still starting, and how a failed start ends. Most tests go through
 * MetaRig; those that need the Listening callback or a failing database call
 * LocalServers.StartAsync themselves. Servers started on the same folder share its data, which is
 * how a restart is played. ContentBehindGate holds back the game content until a test opens it, so
 * that the order of start-up can be observed.
 */
using System.Data.Common;
using System.Net;
using System.Net.Sockets;
using Corvane.FieldStrike.Battle.Transport;
using Corvane.FieldStrike.Content;
using Corvane.FieldStrike.Meta.Configuration.Data;
using Corvane.FieldStrike.Meta.Contracts;
using Corvane.FieldStrike.Meta.Data;
using Corvane.FieldStrike.Meta.Entities;
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Servers.Meta;
using Microsoft.Extensions.DependencyInjection;

namespace Corvane.FieldStrike.Servers.Tests.Meta;

public sealed class RestartTests : IDisposable
{
    // Only so that a server which waits for what it should not fails instead of hanging.
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so each has a folder of its own.
    /// </summary>
    private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory();

    /// <summary>
    /// Runs after the test method has ended and its rigs have been disposed, so no server is still
    /// using the files being deleted.
    /// </summary>
    public void Dispose() => _root.Delete(recursive: true);

    // A copy of the open database's files is what a killed server leaves behind.
    [Fact]
    public async Task WhatWasAnsweredSurvivesAKillAndIsNotGrantedAgain()
    {
        var (live, remains) = (_root.CreateSubdirectory("live"), _root.CreateSubdirectory("remains"));
        var product = MetaRig.Config.ShopProductsConfig.First(config => config.Price.Type == PriceType.RealCurrency);
        var purchase = new StorePurchaseRequest(product.Price.PurchaseId!, product.Id, StoreProductKind.Shop, false, "receipt");
        await using var rig = await MetaRig.Start(folder: live.FullName);
        var token = await rig.LogIn("device");
        var player = await rig.Connect(token);
        Assert.True((await player.Hub.ConfirmStorePurchase(purchase)).IsOk);
        // Copied straight after the answer, with the server still running: a purchase that was
        // answered but not yet written would be missing from the copy.
        foreach (var file in live.GetFiles()) file.CopyTo(Path.Combine(remains.FullName, file.Name));

        await using var restarted = await MetaRig.Start(folder: remains.FullName);
        // The token issued by the first server must be accepted by the second, which has only the
        // copied files to know it from.
        var returned = await restarted.Connect(token);

        Assert.True((await returned.Hub.ConfirmStorePurchase(purchase)).IsError);
        // The first rig is still open, so its account can be compared with the restarted one: the
        // refused repeat must have added nothing.
        Assert.Equal(player.Stored, returned.Stored);
        Assert.Equal(1, (await returned.GetState()).Player.IAPStats.Count);
    }

    [Fact]
    public async Task ThePortIsKeptWhileItIsFree()
    {
        // Both runs use the same folder and must end up on the same port.
        var port = await StartAndStop();
        Assert.Equal(port, await StartAndStop());

        using var squatter = new TcpListener(IPAddress.Loopback, port);
        // Holds the known port, so the third start has to move to another one instead of failing.
        squatter.Start();
        Assert.NotEqual(port, await StartAndStop());
    }

    // The game's client starts beside its servers and sends its first request as soon as it knows where to.
    [Fact]
    public async Task TheAddressTakesRequestsBeforeTheServersHaveStarted()
    {
        using var http = new HttpClient();
        // Set inside the Listening callback, which starts the request without awaiting it, so the
        // start can go on while the request is under way.
        Task<HttpResponseMessage>? early = null;
        var options = new LocalServerOptions(MetaRig.Content, _root.FullName)
        {
            Network = new InMemoryNetwork(TimeProvider.System, seed: 1),
            PumpsBattles = false,
            Listening = address => early = http.GetAsync(new Uri(address, $"servers/data/{MetaRig.Production}?deviceId=device")),
        };

        await using var servers = await LocalServers.StartAsync(options);

        // StartAsync has returned, so a null here would mean that the address was never announced
        // during the start.
        Assert.NotNull(early);
        using var answer = await early;
        Assert.Equal(HttpStatusCode.OK, answer.StatusCode);
        // The address announced early must be the one the servers finally report, not a temporary
        // one.
        Assert.Equal(servers.BaseUri.Port, answer.RequestMessage!.RequestUri!.Port);
    }

    // The client asks the router first, which needs no content, while the servers are still reading it.
    [Fact]
    public async Task TheRouterAnswersBeforeTheContentIsRead()
    {
        var content = new ContentBehindGate();
        // The gate is still closed, so a start that waited for content would run into the time
        // limit and throw a TimeoutException.
        await using var rig = await MetaRig.Start(folder: _root.FullName, content: content).WaitAsync(Patience);

        var route = await rig.Get($"servers/data/{MetaRig.Production}?deviceId=device").WaitAsync(Patience);
        Assert.Equal($"{rig.Servers.BaseUri}", (string?)route["Uri"]);

        // Must come before Join, which has no time limit here: anything it needed from the content
        // would block for good behind a closed gate.
        content.Open();
        var player = await rig.Join();
        Assert.Equal(player.Id, (await player.GetState()).Player.Id);
    }

    // The web host is put together while the database opens, and waits for it to be bound: a database that fails must still end it.
    [Fact]
    public async Task ADatabaseThatCannotBeOpenedEndsTheStart()
    {
        // A directory under the database's file name makes opening it fail.
        Directory.CreateDirectory(Path.Combine(_root.FullName, LocalServers.DatabaseFileName));
        var options = new LocalServerOptions(MetaRig.Content, _root.FullName)
        {
            Network = new InMemoryNetwork(TimeProvider.System, seed: 1),
            PumpsBattles = false,
        };

        // Any subclass of DbException will do. If the start hangs, WaitAsync throws a
        // TimeoutException instead, which fails the assertion.
        await Assert.ThrowsAnyAsync<DbException>(() => LocalServers.StartAsync(options).WaitAsync(Patience));
    }

    // They are made beside a starting client, whose account must come out of them as it went in.
    [Fact]
    public async Task TheFirstCallsChangeNothing()
    {
        await using var rig = await MetaRig.Start(folder: _root.FullName);
        var player = await rig.Join();
        var stored = player.Stored;

        // Called by hand after the join, so that there is an account it could damage.
        await rig.Servers.MakeFirstCallsAsync();

        Assert.Equal(stored, player.Stored);
        var store = rig.Servers.Services.GetRequiredService<AccountStore>();
        Assert.Null(store.FindByDevice(""));
        Assert.Equal(player.Id, store.FindByDevice("device"));
    }

    private async Task<int> StartAndStop()
    {
        await using var rig = await MetaRig.Start(folder: _root.FullName);
        await rig.Join();
        // The port is read before the rig is disposed, but the caller receives it only after
        // disposal, when the server has let go of it.
        return rig.Servers.BaseUri.Port;
    }
}

/// <summary>The shipped content, which every caller waits for until the test lets it through.</summary>
internal sealed class ContentBehindGate : IGameContent
{
    /// <summary>
    /// Keeps asynchronous continuations of the gate from running inside the test's call to Open.
    /// </summary>
    private readonly TaskCompletionSource _gate = new(TaskCreationOptions.RunContinuationsAsynchronously);

    private IGameContent Content
    {
        get
        {
            // Blocks the calling thread, since the interface's members are synchronous; once the
            // gate is open it returns at once.
            _gate.Task.GetAwaiter().GetResult();
            return MetaRig.Content;
        }
    }

    /// <summary>
    /// Every interface member goes through Content. One that read MetaRig.Content directly would
    /// slip past the gate and weaken the start-up test.
    /// </summary>
    public GameConfig Config => Content.Config;
    public BotsBehaviourSettings BotsBehaviour => Content.BotsBehaviour;
    public MedalsConditionsInfo Medals => Content.Medals;
    public DevilTriggerInfo DevilTrigger => Content.DevilTrigger;
    public LearningSettings Learning => Content.Learning;

    /// <summary>
    /// TrySetResult lets Open be called again without throwing. The gate can't be closed once open.
    /// </summary>
    public void Open() => _gate.TrySetResult();

    public ClientGameState CreateAccount() => Content.CreateAccount();
    public TrooperInfo CreateTrooper(Trooper trooper) => Content.CreateTrooper(trooper);
    public TrooperInfo? CreateTutorialTrooper(TrooperClass trooperClass, WeaponName weaponName) =>
        Content.CreateTutorialTrooper(trooperClass, weaponName);
    public IReadOnlyList<PlayerInfo> CreateBots(IReadOnlyList<BotStrength> strengths, Random random, IReadOnlyCollection<string>? taken = null) =>
        Content.CreateBots(strengths, random, taken);
    public IModeInfo CreateTutorialMode() => Content.CreateTutorialMode();
    public IModeInfo CreateMode(MatchType mode, MapName map) => Content.CreateMode(mode, map);
    public MatchReward GetMatchReward(MatchPerformance performance) => Content.GetMatchReward(performance);
}
