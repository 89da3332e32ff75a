/*
 * Tests the grid of battle cheats: how it is opened, how its hotkeys map to its buttons and how
 * long it lives. Battles come from BattleRig and the grid is opened through the panel's options,
 * except in the last test, which builds the grid alone on a bare HeadlessHost to change its
 * layout. Effects are read from the scene, such as the speed and position of bots, the number of
 * fighters or the current screen.
 */
using Corvane.FieldStrike.Client.Bots;
using Corvane.FieldStrike.Client.Hud;
using Corvane.FieldStrike.Client.Tools;
using Microsoft.Extensions.Logging;

namespace Corvane.FieldStrike.Client.Tests.Tools;

public sealed class BattleCheatsTests
{
    [Fact]
    public void TheGridIsMadeOnceAndItsKeysWorkTheBotsWhetherItIsShownOrNot()
    {
        using var rig = BattleRig.Start(new BattleSetup(MatchType.DeathMatch, MapName.Mexico, WithBots: true));
        var host = rig.Host;
        // Bots appear some time after the battle starts. Without this wait the Assert.All checks
        // below could run over an empty list and pass without checking anything.
        host.RunUntil(() => HostedBots().Count > 0);
        var options = PanelOptions.Current;

        options.ShowCheats();
        var grid = Stage.FindFirst<BattleCheatsPopup>(includeInactive: true)!;
        host.Step();
        // ShowCheats works as a switch: the call before opened the grid, this one hides it and the
        // next shows it again, still with a single grid on the stage.
        options.ShowCheats();
        Assert.False(grid.IsShown);
        options.ShowCheats();
        Assert.True(grid.IsShown);
        Assert.False(grid.SaysCheatsAreOff);
        Assert.Single(Stage.FindAll<BattleCheatsPopup>(includeInactive: true));
        // The order counts as well as the names, because a hotkey presses the button at a fixed
        // position.
        Assert.Equal(
            [.. Enum.GetNames<Realtime.Data.CheatType>(), nameof(BotCheatType.MoveBotToCenter), nameof(BotCheatType.FreezeBot)],
            grid.Buttons.Select(button => button.Object.Name));

        host.Tap(BattleCheatsPopup.ToggleKey);
        Assert.False(grid.IsShown);
        host.Tap(Key.N);
        Assert.All(HostedBots(), bot => Assert.Equal(0f, bot.Model.Info.Speed));
        host.Tap(Key.M);
        host.Tap(Key.N);
        Assert.All(HostedBots(), bot => Assert.True(bot.Model.Info.Speed > 0f));

        var point = Stage.FindFirst<BotTestSpawnPoint>()!.Object.Position;
        host.Tap(Key.B);
        Assert.All(HostedBots(), bot => Assert.InRange(Vector3.Distance(bot.Object.Position, point), 0f, 1f));
    }

    /// <summary>
    /// A grid shown over the battle goes with its battle: the results after its own EndGame key, and the lobby after them, are
    /// left without it, where no letter of it would do anything. Asked for in the next battle, it is made afresh.
    /// </summary>
    [Fact]
    public void TheGridGoesWithItsBattleAndIsMadeAgainInTheNext()
    {
        using var rig = BattleRig.Start();
        var (host, screens, options) = (rig.Host, rig.Game.Screens, Stage.FindFirst<PanelOptionsImpl>()!);
        options.ShowCheats();
        var grid = options.BattleCheats!;
        host.Step();
        Assert.True(grid.IsShown);

        host.Tap(Key.K);
        host.RunUntil(() => screens.CurrentScreen is EndBattleScreen, timeout: 10f);
        // The extra second gives the grid time to be destroyed after the screen has changed.
        host.Run(1f);

        Assert.True(grid.IsDestroyed, "the battle's cheat grid is still over the results screen");
        Assert.Null(options.BattleCheats);
        Assert.Empty(Stage.FindAll<BattleCheatsPopup>(includeInactive: true));

        rig.Enter(new BattleSetup());
        options.ShowCheats();
        Assert.NotSame(grid, options.BattleCheats);
        host.Step();
        Assert.True(options.BattleCheats!.IsShown);
    }

    [Fact]
    public void AddBotAsksTheServerForOneMoreFighter()
    {
        using var rig = BattleRig.Start();
        var before = Stage.FindAll<NetworkCharacter>().Count;

        PanelOptions.Current.AddBot();

        // The wait is the check itself: it succeeds once there are more fighters than before.
        rig.Host.RunUntil(() => Stage.FindAll<NetworkCharacter>().Count > before, timeout: 10f);
    }

    [Fact]
    public void AGridOfAnotherWidthWarnsOnceAndKeepsItsKeys()
    {
        using var host = new HeadlessHost();
        var console = new List<string>();
        MLog.Setup(
            new LoggerFactory([new ConsoleLoggerProvider((_, text) => console.Add(text))]), new LoggerFilterOptions(), new LoggerConfiguration(_ => null));
        var grid = new UiTemplate<BattleCheatsPopup>(() => new BattleCheatsPopup()).Create();
        // The width is changed before the first frame, so the grid already has four columns when
        // it first runs.
        grid.TableLayout.Columns = 4;
        host.Step();
        var pressed = new List<int>();
        foreach (var (index, button) in grid.Buttons.Index())
            button.Clicked += () => pressed.Add(index);

        host.Tap(Key.T);
        host.Tap(Key.O);
        host.Tap(Key.M);
        host.Tap(Key.N);

        // Four taps give three clicks, so one of the keys has no button. Positions are still
        // counted in rows of five: index 4 ends the first such row, though in this table of four
        // columns it opens the second.
        Assert.Equal([0, 4, 13], pressed);
        grid.RoomAllowsCheats = () => false;
        grid.ShowPopup();
        Assert.True(grid.SaysCheatsAreOff);
        Assert.Contains("not every player in it started with --dev", grid.Object.GetAllInChildren<UiText>().Single(text => text.Object.Name == "CheatsOff").Text);
        Assert.Single(console, line => line.Contains("Keyboard hotkeys for cheats assume that cheat buttons layout is 5 columns"));
        // The logging set up above is shared by the process, so it is silenced again for the tests
        // that follow.
        MLog.Mute();
    }

    /// <summary>
    /// Searches the stage anew at each call and leaves out bots not yet initialized, whose model
    /// may not be ready to read.
    /// </summary>
    private static List<BotCharacter> HostedBots() => [.. Stage.FindAll<BotCharacter>().Where(bot => bot.IsInitialized)];
}
