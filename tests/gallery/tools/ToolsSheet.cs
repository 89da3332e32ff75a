using Corvane.FieldStrike.Client.Tools;

namespace Corvane.FieldStrike.Gallery.Tools;

/// <summary>The developers' tools of a non-production build: the debug panel and its pages, the cheats and the log levels.</summary>
public sealed class ToolsSheet : Sheet
{
    private static readonly GameSetup Dev = new(TestAccount.Rich) { IsDev = true };

    public void DebugPanelOptions()
    {
        StartGame(Dev);
        Host.Tap(DebugPanel.ToggleKey);
    }

    public void DebugPanelServers()
    {
        DebugPanelOptions();
        Host.Click("Server");
    }

    public void LobbyCheatButton() => StartGame(Dev);

    public void CheatPopup()
    {
        StartGame(Dev);
        Host.Click("CheatsButton");
    }

    public void BattleCheatGrid()
    {
        StartBattle(new BattleSetup(MatchType.DeathMatch));
        PanelOptions.Current.ShowCheats();
    }

    /// <summary>A player in the room may not cheat, so the room refuses the grid's cheats.</summary>
    public void BattleCheatGridRefused()
    {
        StartBattle(new BattleSetup(MatchType.DeathMatch));
        var options = PanelOptions.Current;
        options.ShowCheats();
        var grid = Stage.FindFirst<BattleCheatsPopup>(includeInactive: true)!;
        grid.ClosePopup();
        grid.RoomAllowsCheats = () => false;
        grid.ShowPopup();
    }

    public void LogLevels()
    {
        DebugPanelOptions();
        DebugPanel.Instance!.Press("Show");
    }
}
