using System.Net;
using System.Net.Sockets;
using Corvane.FieldStrike.Battle.Transport;
using Corvane.FieldStrike.Meta.Contracts;
using Corvane.FieldStrike.Meta.Entities;

namespace Corvane.FieldStrike.Servers.Tests.Meta;

public sealed class RestartTests : IDisposable
{
    private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory();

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
        foreach (var file in live.GetFiles()) file.CopyTo(Path.Combine(remains.FullName, file.Name));

        await using var restarted = await MetaRig.Start(folder: remains.FullName);
        var returned = await restarted.Connect(token);

        Assert.True((await returned.Hub.ConfirmStorePurchase(purchase)).IsError);
        Assert.Equal(player.Stored, returned.Stored);
        Assert.Equal(1, (await returned.GetState()).Player.IAPStats.Count);
    }

    [Fact]
    public async Task ThePortIsKeptWhileItIsFree()
    {
        var port = await StartAndStop();
        Assert.Equal(port, await StartAndStop());

        using var squatter = new TcpListener(IPAddress.Loopback, port);
        squatter.Start();
        Assert.NotEqual(port, await StartAndStop());
    }

    // The game's client starts beside its servers and sends its first request as soon as it knows where to.
    [Fact]
    public async Task TheAddressTakesRequestsBeforeTheServersHaveStarted()
    {
        using var http = new HttpClient();
        Task<HttpResponseMessage>? early = null;
        var options = new LocalServerOptions(MetaRig.Content, _root.FullName)
        {
            Network = new InMemoryNetwork(TimeProvider.System, seed: 1),
            PumpsBattles = false,
            Listening = address => early = http.GetAsync(new Uri(address, $"servers/data/{MetaRig.Production}?deviceId=device")),
        };

        await using var servers = await LocalServers.StartAsync(options);

        Assert.NotNull(early);
        using var answer = await early;
        Assert.Equal(HttpStatusCode.OK, answer.StatusCode);
        Assert.Equal(servers.BaseUri.Port, answer.RequestMessage!.RequestUri!.Port);
    }

    private async Task<int> StartAndStop()
    {
        await using var rig = await MetaRig.Start(folder: _root.FullName);
        await rig.Join();
        return rig.Servers.BaseUri.Port;
    }
}
