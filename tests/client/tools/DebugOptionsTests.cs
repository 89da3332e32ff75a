/*
 * Tests the developer's tools outside battle: the options page, the panel that shows it, the log
 * level editor and the stored list of servers. Options are called directly on PanelOptions.Current
 * or pressed by their label in DebugPanel, and the effect is read from the game's own objects, the
 * recorded hub commands or the preferences. The first three tests start a whole game with IsDev
 * set, while the server list needs no more than a HeadlessHost. Steps within a test share state,
 * so their order matters.
 */
using Corvane.FieldStrike.Client.Tools;
using Corvane.FieldStrike.Meta.Contracts;
using Corvane.FieldStrike.Realtime;
using Microsoft.Extensions.Logging;

namespace Corvane.FieldStrike.Client.Tests.Tools;

public sealed class DebugOptionsTests
{
    [Fact]
    public void TheOptionsPageActsOnTheGameAndLeavesWhatNeedsABattleAloneBetweenBattles()
    {
        using var rig = GameRig.Start(new GameSetup(TestAccount.Rich) { IsDev = true });
        var (host, main, player) = (rig.Host, rig.Main, rig.MetaGame.Player);
        var impl = Stage.FindFirst<PanelOptionsImpl>()!;
        var options = PanelOptions.Current;
        var (cash, gold) = (player.Cash, player.Gold);

        (main.MatchType, main.DefaultMatchMap) = (MatchType.DeathMatch, MapName.Custom);
        // Each call moves one step on: the mode from DeathMatch to Domination, the map from Custom
        // to Mexico and, at the second call, to Italy.
        options.NextMatchType();
        options.NextMatchMap();
        Assert.Equal((MatchType.Domination, MapName.Mexico), (main.MatchType, main.DefaultMatchMap));
        options.NextMatchMap();
        Assert.Equal(MapName.Italy, main.DefaultMatchMap);

        // The cheat match is of the mode and on the map so chosen.
        host.ExpectError("Starting match in cheat room failed.");
        // The hub is made to refuse the command, so the test sees both the request that was sent
        // and the way back from a failed start.
        rig.Hub.Answer("Cheat_StartMatch", _ => ResponseError.CreateOption(ApiErrorCode.InternalServerError));
        options.StartMatchInCheatRoom();
        host.RunInRealTimeUntil(() => rig.Hub.Names.Contains("Cheat_StartMatch"));
        var request = Assert.IsType<InCheatRoomMatchRequest>(rig.Hub.Commands.Single(command => command.Name == "Cheat_StartMatch").Arguments[0]);
        Assert.Equal((MatchType.Domination, MapName.Italy, false), (request.MatchType, request.MapName, request.IsBotEnableInMatch));
        host.RunInRealTimeUntil(() => main.AppStateManager.CurrentState == AppState.Lobby);
        // A refused start takes the player back to the lobby and says so, rather than leaving the search screen counting.
        host.Step();
        Assert.IsType<LobbyScreen>(rig.Screens.CurrentScreen);
        Assert.True(rig.Screens.IsTabActive);
        var box = Assert.IsType<MessageBoxPopup>(rig.Screens.CurrentPopup);
        Assert.Contains(box.Object.GetAllInChildren<UiText>(), text => text.Term == "Debug/CheatMatch_Refused");
        host.Click("Option1");
        // Takes the prepared refusal away again, so that it does not outlive the part of the test
        // that needs it.
        rig.Hub.Restore("Cheat_StartMatch");

        // Between battles there is no clock to disturb and no room to ask for a bot: nothing happens, and nothing fails.
        options.RandomizeWorldTick();
        options.RandomizeSimulationTick();
        options.AddBot();
        host.Run(0.2f);

        var configuration = rig.Resolve<RealtimeConfiguration>();
        // The class and the interface must give one object; otherwise the options would change
        // settings that readers of the interface do not see.
        Assert.Same(configuration, rig.Resolve<IRealtimeConfiguration>());
        options.EnableInterpolator();
        options.InterpolateLostTicks();
        // One call of each option leaves its flag off.
        Assert.Equal((false, false), (configuration.EnableInterpolator, configuration.InterpolateLostTicks));

        Graphics.AntiAliasing = 4;
        options.DecreaseMSAA();
        // The steps down and up differ: from 4 a decrease goes straight to 0, and an increase from
        // there gives 2.
        Assert.Equal(0, Graphics.AntiAliasing);
        options.IncreaseMSAA();
        Assert.Equal(2, Graphics.AntiAliasing);

        // The overlay may be inactive until an option shows it, so inactive objects are searched
        // too.
        var overlay = Stage.FindFirst<CoroutineDebugger>(includeInactive: true)!;
        options.DebugUI();
        options.ShowFPS();
        Assert.True(overlay.DebugUIView.Object.IsActive && overlay.FpsToText.Object.IsActive);
        // A second call hides the view again, so DebugUI is a switch.
        options.DebugUI();
        Assert.False(overlay.DebugUIView.Object.IsActive);

        host.Tap(DebugPanel.ToggleKey);
        DebugPanel.Instance!.Press("Add Resources");
        host.Run(0.5f);
        // The sums are measured from the start of the test, so this also shows that no option used
        // before it touched the player's money.
        Assert.Equal((cash + PanelOptionsImpl.CheatCash, gold + PanelOptionsImpl.CheatGold), (rig.MetaGame.Player.Cash, rig.MetaGame.Player.Gold));

        // In the lobby the option opens the lobby's popup, and the panel makes way for it.
        DebugPanel.Instance.Press("Show Cheats");
        Assert.True(rig.Screens.IsPopupActive<CheatsPopUp>());
        Assert.False(DebugPanel.Instance.IsVisible);
        // In the lobby the same option must not make the battle's grid.
        Assert.Null(impl.BattleCheats);
    }

    [Fact]
    public void TheModeAndMapButtonsShowWhatTheCheatMatchWillBe()
    {
        using var rig = GameRig.Start(new GameSetup { IsDev = true });
        var (host, main) = (rig.Host, rig.Main);
        host.Tap(DebugPanel.ToggleKey);
        var panel = DebugPanel.Instance!;
        // Reads the labels anew at each call and skips text objects that are switched off.
        List<string> Shown() => [.. panel.Object.GetAllInChildren<UiText>().Where(text => text.Object.IsActive).Select(text => text.Text)];

        Assert.Contains("Mode: Domination", Shown());
        Assert.Contains("Map: Mexico", Shown());
        // A button is found by its present label, which holds the current value, so once pressed
        // it has to be looked up under its new one.
        panel.Press("Mode: Domination");
        panel.Press("Map: Mexico");
        host.Step();
        Assert.Contains("Mode: Bank", Shown());
        Assert.Contains("Map: Italy", Shown());

        // A match found sets the mode as well, and the panel shows it when it opens again.
        host.Tap(DebugPanel.ToggleKey);
        // The mode changes while the panel is closed, so the label can be right only if opening
        // the panel refreshes it.
        main.MatchType = MatchType.DeathMatch;
        host.Tap(DebugPanel.ToggleKey);
        Assert.Contains("Mode: DeathMatch", Shown());
        Assert.DoesNotContain("Mode: Bank", Shown());
    }

    [Fact]
    public void TheLogEditorAppliesEveryChangeAndDisableAllSilencesOnlyTheGamesCategories()
    {
        using var rig = GameRig.Start(new GameSetup { IsDev = true });
        var host = rig.Host;
        var config = MLog.LoggerConfig!;
        var categories = MLog.GetCategories();
        Assert.Equal(16, categories.Count);

        host.Tap(DebugPanel.ToggleKey);
        DebugPanel.Instance!.Press("Show");
        var editor = Stage.FindFirst<LogSettingsPopup>()!;
        // There is one control for each pair of category and provider: 16 categories times 2
        // providers make 32.
        Assert.Equal(32, editor.Controls.Count);
        var net = editor.Controls.First(control => control is { Category: "Net", Provider.Name: nameof(ConsoleLoggerProvider) });
        Assert.Equal("Trace", net.Title);

        net.Raise();
        // A single press writes a filter for all 32 pairs, not just for the one changed. Net on
        // the console goes from Trace to Debug while the other pairs keep their levels.
        Assert.Equal(32, config.Filters.Count);
        Assert.Equal(LogLevel.Debug, Level(config, "Net", ConsoleLoggerProvider.FullName));
        Assert.Equal(LogLevel.Trace, Level(config, "Audio", FileLoggerProvider.FullName));
        Assert.Equal(LogLevel.Information, Level(config, "Game", ConsoleLoggerProvider.FullName));

        // Reset-all puts in force what it shows, so the next press starts from there.
        editor.ResetAllClicked();
        Assert.All(config.Filters, filter => Assert.Equal(LogLevel.Error, filter.Level));
        Assert.All(editor.Controls, control => Assert.Equal("Error", control.Title));
        net.Raise();
        // After the reset to Error the next level up is Critical. Had the control kept its earlier
        // Debug, the press would have given Information.
        Assert.Equal(LogLevel.Critical, Level(config, "Net", ConsoleLoggerProvider.FullName));
        Assert.Equal(LogLevel.Error, Level(config, "Net", FileLoggerProvider.FullName));

        host.Tap(DebugPanel.ToggleKey);
        // The editor goes with the panel, but it takes another frame before it counts as gone.
        host.Step();
        Assert.False(editor.IsAlive());

        PanelOptions.Current.DisableAll();
        Assert.Equal(32, config.Filters.Count);
        Assert.All(config.Filters, filter => Assert.Equal(LogLevel.None, filter.Level));

        var console = new List<string>();
        EngineLog.Written += entry => console.Add(entry.Message);
        // This logger is named after the hub client's type and not after one of the game's
        // categories, so the None filters do not match it.
        var hubLog = MLog.Factory.CreateLogger(rig.MetaGame.GameHubClient.GetType());
        GameLog.Log.LogWarning("silenced-game");
        SocialLog.Log.LogWarning("silenced-social");
        hubLog.LogWarning("heard-hub");
        var file = File.ReadAllText(Path.Combine(Host.Current.DataFolder, "logs", Core.BinderyInstaller.LogFileName));

        Assert.DoesNotContain(console, line => line.Contains("silenced"));
        Assert.DoesNotContain("silenced", file);
        // The hub's warning must arrive in both places; it proves that they still work and that
        // the silence above comes from the filters.
        Assert.Contains(console, line => line.Contains("heard-hub"));
        Assert.Contains("heard-hub", file);
    }

    [Fact]
    public void TheServerListKeepsAStoredAddressUnderABuiltInNameAndAddsByName()
    {
        using var host = new HeadlessHost();
        // The stored entry has a built-in name but another address, so the test can tell which of
        // the two wins.
        Preferences.SetString(PanelServersProvider.ServerConfig, """{"servers":[{"server":"http://10.0.0.9:5000/","name":"Testing"}]}""");

        // The list of servers is built without either argument, so both can be null here.
        var page = new PanelServerOptions(null!, null!);

        // The stored entry stays first, and the built-in servers whose names are not yet taken
        // follow it.
        Assert.Equal(["Testing", "Development", "Staging"], page.Servers.Select(server => server.Name));
        Assert.Equal("http://10.0.0.9:5000/", page.Servers[0].Server);
        // Creating the page also saves the merged list, which the provider below then loads.
        Assert.Equal(
            """{"servers":[{"server":"http://10.0.0.9:5000/","name":"Testing"},{"server":"http://127.0.0.1:5000/","name":"Development"},{"server":"http://127.0.0.3:5000/","name":"Staging"}]}""",
            Preferences.GetString(PanelServersProvider.ServerConfig));

        // An entry is known by its name: another address under a known name is refused, a known address as a name is not.
        var provider = new PanelServersProvider();
        provider.Load();
        Assert.False(provider.Add(new PanelServerAddress("http://else/", "Development")));
        // Given an address alone, the entry takes it as its name too. No entry has that name, so
        // it is added although the address is already listed.
        Assert.True(provider.Add(new PanelServerAddress(page.Servers[1].Server)));

        page.Dispose();
        // Disposing the page removes the stored list altogether, including the entry that was
        // there before.
        Assert.False(Preferences.HasKey(PanelServersProvider.ServerConfig));
    }

    /// <summary>
    /// Finds the level in force for one pair of category and provider. It gives null when there is
    /// no such filter, so a missing filter fails a comparison with any level.
    /// </summary>
    private static LogLevel? Level(ILoggerConfiguration config, string category, string provider) =>
        config.Filters.Find(filter => filter.Category == category && filter.ProviderName == provider)?.Level;
}
