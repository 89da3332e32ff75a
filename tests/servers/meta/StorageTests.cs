using System.Net;
using Corvane.FieldStrike.Meta.Contracts;
using Corvane.FieldStrike.Servers.Storage;
using Microsoft.AspNetCore.SignalR;
using Microsoft.Extensions.DependencyInjection;

namespace Corvane.FieldStrike.Servers.Tests.Meta;

public sealed class StorageTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public async Task ACommandThatCannotBeStoredIsRefusedWithItsReasonAndGoesThroughOnceItCan()
    {
        await using var rig = await MetaRig.Start(folder: _folder.FullName);
        var database = rig.Servers.Services.GetRequiredService<Database>();
        var player = await rig.Join();
        var rate = MetaRig.Config.ConvertGoldIntoCashConfig.ConvertGoldIntoCashRange[0];
        // The gold covers exactly one exchange, so the closing balance of (SoftCurrencyRange, 0)
        // also shows that the refused attempt charged nothing.
        player.Arrange(game => (game.PlayerState.Cash, game.PlayerState.Gold) = (0, rate.HardCurrencyRange));
        var before = player.Stored;

        database.Execute("PRAGMA query_only = 1");
        var refusal = await Assert.ThrowsAsync<HubException>(() => player.Hub.ConvertGoldIntoCash(rate.HardCurrencyRange, rate.SoftCurrencyRange));
        var (status, body) = await rig.Post(WebApiPaths.RegisterDevice, new RegisterRequest { DeviceId = "another", ClientVersion = MetaRig.Production });
        // A second connection to the same account shows what the running servers now hold, besides
        // what is read through the account service.
        var returned = await rig.Connect(await rig.LogIn("device"));

        Assert.EndsWith($"{ApiErrorCode.StorageNotWritable}: The game cannot save its data because its folder cannot be written to.", refusal.Message);
        Assert.Equal((HttpStatusCode.Conflict, (int)ApiErrorCode.StorageNotWritable), (status, (int)body["Code"]!));
        Assert.Equal(before, player.Stored);
        Assert.Equal(0, (await returned.GetState()).Player.Cash);

        database.Execute("PRAGMA query_only = 0");
        await player.Hub.ConvertGoldIntoCash(rate.HardCurrencyRange, rate.SoftCurrencyRange);
        Assert.Equal((rate.SoftCurrencyRange, 0), player.Read(game => (game.PlayerState.Cash, game.PlayerState.Gold)));
    }
}
