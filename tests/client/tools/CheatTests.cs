/*
 * Checks who gets cheats. The first test varies the version in the configuration and looks for the
 * lobby's button and the options object; the second plays one session from lobby to battle, trying
 * each way in, and expects an effect in the dev build and none in the other. Its steps build on
 * one another, since the U key kills the player and the K key ends the match.
 */
using Corvane.FieldStrike.Client.Bots;
using Corvane.FieldStrike.Client.Tools;

namespace Corvane.FieldStrike.Client.Tests.Tools;

public sealed class CheatTests
{
    [Theory]
    [InlineData("dev", true)]
    [InlineData("1.2.0", false)]
    [InlineData("1.2.0-stage", true)]
    [InlineData("test-1.2.0", true)]
    public void TheLobbyOffersCheatsToEveryNonProductionVersion(string version, bool isOffered)
    {
        // IsDev is true in all four cases, so the version alone decides: a bare 1.2.0 gets no
        // cheats, while a prefix, a suffix or "dev" brings them.
        using var rig = GameRig.Start(new GameSetup
        {
            IsDev = true,
            Client = bindings =>
            {
                var configuration = new ConfigurationProvider().AppConfiguration;
                configuration.Version = version;
                bindings.Instance<IAppConfiguration>(configuration);
            },
        });

        Assert.Equal(isOffered, UiDriver.Find("CheatsButton") is not null);
        Assert.Equal(isOffered, Stage.FindFirst<PanelOptionsImpl>() is not null);
    }

    /// <summary>
    /// The same player, in the lobby and in a matchmade battle with bots, tries every way in: the cheat button, the debug panel, the
    /// grid's keys, the bots' debug key and a cheat sent to the meta server. Only the non-production build is answered.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void CheatsAndDebugKeysAnswerOnlyANonProductionBuild(bool isDev)
    {
        using var rig = GameRig.Start(new GameSetup(TestAccount.Complete) { IsDev = isDev });
        var (host, player) = (rig.Host, rig.MetaGame.Player);
        var (cash, gold) = (player.Cash, player.Gold);

        Assert.Equal(isDev, UiDriver.Find("CheatsButton") is not null);
        Assert.Equal(isDev, Stage.FindFirst<PanelOptionsImpl>() is not null);
        host.Tap(DebugPanel.ToggleKey);
        // In a production build there may be no panel at all, and a missing one counts as not
        // visible.
        Assert.Equal(isDev, DebugPanel.Instance?.IsVisible == true);
        if (isDev)
        {
            host.Tap(DebugPanel.ToggleKey);
            host.Click("CheatsButton");
            host.Click("AddResources");
            host.Click("CheatsPopUp/CloseButton");
        }
        else
        {
            host.ExpectError("CanNotCheat");
            // Without a button to click, the command goes straight to the hub, so the refusal has
            // to come from the server.
            _ = rig.MetaGame.GameHubClient.Cheat_AddResources(CheatsPopUp.CheatCashAmount, CheatsPopUp.CheatGoldAmount);
        }

        host.Run(0.5f);
        // Fetches the state from the server, so the sums compared are not merely the client's own.
        host.Await(rig.Main.GetGameState());
        // One figure stands for both currencies, so the cheat's cash and gold amounts have to be
        // equal for this to pass.
        var paid = isDev ? CheatsPopUp.CheatCashAmount : 0;
        Assert.Equal((cash + paid, gold + paid), (rig.MetaGame.Player.Cash, rig.MetaGame.Player.Gold));

        host.Click("Fight");
        host.RunUntil(() => rig.Screens.CurrentScreen is TrooperSelectionScreen);
        host.Click("UI_Selection_JoinBattle");
        host.RunUntil(() => Stage.FindAll<NetworkCharacter>().Count == 10 && rig.Screens.CurrentScreen is BattleHUDScreen);
        var battle = new BattleRig(rig);
        host.Run(1f);

        host.Tap(Key.Tab);
        Assert.Equal(isDev, Stage.FindAll<BotCharacter>().Any(bot => bot.IsExploded));

        host.Tap(DebugPanel.ToggleKey);
        if (isDev)
            DebugPanel.Instance!.Press("Show Cheats");
        var grid = Stage.FindFirst<BattleCheatsPopup>(includeInactive: true);
        // A grid that was not made gives null, which fails the pattern and so counts as not shown.
        Assert.Equal(isDev, grid is { IsShown: true });

        host.Tap(Key.U);
        host.Run(0.5f);
        Assert.Equal(isDev, battle.Local.IsDead);
        if (isDev)
        {
            // The trooper selection replaced the battle's screen, and the grid lived on through it.
            host.RunUntil(() => rig.Screens.CurrentScreen is TrooperSelectionScreen);
            Assert.True(grid!.IsAlive() && grid.IsShown);
        }

        host.Tap(Key.K);
        host.Run(3f);
        Assert.Equal(isDev, rig.Screens.CurrentScreen is EndBattleScreen);
    }
}
