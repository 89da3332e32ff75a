/*
 * Moves a running client from one set of in-process servers to another through the debug panel's
 * server page. Each test starts a game and a second set of servers, opens the page, types an
 * address and runs the host until a new Main has replaced the old one. The first test prepares an
 * account on the other side and expects the lobby there. The second has none, meets the terms
 * popup and goes back home. The client has to be disposed before the servers it may still be
 * connected to.
 */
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
        // The second servers take their time from the rig's host, so both sets advance on the same
        // clock.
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

    [Fact]
    public void ASwitchToAServerThatDoesNotKnowTheDeviceCanBeUndoneFromItsTerms()
    {
        var rig = GameRig.Start(new GameSetup { IsDev = true });
        var other = new LockstepServers(rig.Host.VirtualTime, new LocalServerOptions(Content.GameContent.Shipped, DataFolder: null) { IsDev = true });
        try
        {
            // Read before the switch, because rig.MetaGame follows the current client and would
            // later give the other server's player.
            var (host, account, home) = (rig.Host, rig.MetaGame.Player.Id, rig.Servers.BaseUri);
            var first = rig.Main;
            host.Tap(DebugPanel.ToggleKey);
            host.Click("Server");
            TypeAddressAndConnect(host, other.Servers.BaseUri.ToString());
            // The container can be missing while the client is being rebuilt, so it is tested
            // before the members of the rig are asked. The wait ends at the terms and not at
            // IsInitialized, as this server has no account for the device.
            host.RunUntil(() => Injector.Container is not null && rig.Main != first && rig.Screens.IsPopupActive<TermsPopup>());

            var stranger = rig.Main;
            host.Tap(DebugPanel.ToggleKey);
            host.Click("Server");
            Assert.Equal(other.Servers.BaseUri.ToString(), ServerPage.CustomServerAddress);
            TypeAddressAndConnect(host, home.ToString());
            host.RunUntil(() => Injector.Container is not null && rig.Main != stranger && rig.Main.IsInitialized);

            // The device finds its old account again, so the detour has not cost the player
            // anything.
            Assert.Equal((home, account), (rig.Resolve<IApiProvider>().BaseUri, rig.MetaGame.Player.Id));
        }
        finally
        {
            rig.Dispose();
            other.Dispose();
        }
    }

    /// <summary>
    /// Looked up at each use, since a page kept across a switch would belong to the client that was
    /// torn down.
    /// </summary>
    private static PanelServerOptions ServerPage => Stage.FindFirst<PanelOptionsImpl>()!.ServerOptions!;

    /// <summary>
    /// Expects the server page to be open. The field already holds the current address, so Ctrl+A
    /// selects it and the typing replaces it. Control is released first, or the letters would be
    /// typed with it held down.
    /// </summary>
    private static void TypeAddressAndConnect(HeadlessHost host, string address)
    {
        host.Click("CustomServerAddress");
        host.Press(Key.LeftControl);
        host.Tap(Key.A);
        host.Release(Key.LeftControl);
        host.Type(address);
        host.Click("Connect");
    }

    private static void SwitchTo(GameRig rig, LockstepServers other)
    {
        var (host, firstMain, firstAccount) = (rig.Host, rig.Main, rig.MetaGame.Player.Id);
        var address = other.Servers.BaseUri.ToString();
        var accounts = other.Servers.Services.GetRequiredService<AccountService>();
        // The account is created under the device identity from the preferences, which is how the
        // client is recognised when it arrives. Its tutorial is then completed, as the check for
        // LobbyScreen below counts on a player who is past it.
        var there = accounts.Create(Preferences.GetString(DeviceIdentity.PrefsDeviceIdentityKey), country: null);
        accounts.Change(there, game =>
        {
            game.Player.Tutorial.CompleteSequence("Intro1");
            game.Player.Tutorial.SetCompleted(true);
        });

        host.Tap(DebugPanel.ToggleKey);
        host.Click("Server");
        Assert.Equal(rig.Servers.BaseUri.ToString(), ServerPage.CustomServerAddress);
        TypeAddressAndConnect(host, address);

        host.RunUntil(() => Injector.Container is not null && rig.Main != firstMain && rig.Main.IsInitialized);
        Assert.Equal(address, ServerPage.CustomServerAddress);

        // The old client must be gone and not merely hidden: its Main is dead and its account is
        // offline on the first servers.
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
