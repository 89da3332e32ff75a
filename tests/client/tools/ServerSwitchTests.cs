using Corvane.FieldStrike.Client.Tools;
using Corvane.FieldStrike.Desktop.Lockstep;
using Corvane.FieldStrike.Servers;
using Corvane.FieldStrike.Servers.Meta;
using Microsoft.Extensions.DependencyInjection;

namespace Corvane.FieldStrike.Client.Tests.Tools;

public sealed class ServerSwitchTests
{
    [Fact]
    public void ATypedAddressRebuildsTheClientInThisProcessAndReachesThatServersLobby()
    {
        var rig = GameRig.Start(new GameSetup { IsDev = true });
        var other = new LockstepServers(rig.Host.VirtualTime, new LocalServerOptions(Content.GameContent.Shipped, DataFolder: null) { IsDev = true });
        try
        {
            SwitchTo(rig, other);
        }
        finally
        {
            // The client first, as it is still connected to the other servers.
            rig.Dispose();
            other.Dispose();
        }
    }

    private static void SwitchTo(GameRig rig, LockstepServers other)
    {
        var (host, firstMain, firstAccount) = (rig.Host, rig.Main, rig.MetaGame.Player.Id);
        var address = other.Servers.BaseUri.ToString();
        var accounts = other.Servers.Services.GetRequiredService<AccountService>();
        var there = accounts.Create(Preferences.GetString(DeviceIdentity.PrefsDeviceIdentityKey), country: null);
        accounts.Change(there, game =>
        {
            game.Player.Tutorial.CompleteSequence("Intro1");
            game.Player.Tutorial.SetCompleted(true);
        });

        host.Tap(DebugPanel.ToggleKey);
        host.Click("Server");
        host.Click("CustomServerAddress");
        host.Press(Key.LeftControl);
        host.Tap(Key.A);
        host.Release(Key.LeftControl);
        host.Type(address);
        host.Click("Connect");

        host.RunUntil(() => Injector.Container is not null && rig.Main != firstMain && rig.Main.IsInitialized);

        Assert.False(firstMain.IsAlive());
        Assert.Equal(other.Servers.BaseUri, rig.Resolve<IApiProvider>().BaseUri);
        Assert.IsType<LobbyScreen>(rig.Screens.CurrentScreen);
        Assert.True(other.Servers.Services.GetRequiredService<OnlinePlayers>().IsOnline(there));
        Assert.Equal(there, rig.MetaGame.Player.Id);
        Assert.False(rig.Servers.Services.GetRequiredService<OnlinePlayers>().IsOnline(firstAccount));

        // The list that the page keeps names the address, and forgets it with the page.
        var stored = Preferences.GetString(PanelServersProvider.ServerConfig);
        Assert.Contains("Staging", stored);
        Assert.DoesNotContain(address, stored);
    }
}
