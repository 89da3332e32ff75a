/*
 * Gives the lobby tests short ways to reach the current screen, its roster and cards, to click
 * through controls by name, and to read the texts on display.
 */
namespace Corvane.FieldStrike.Client.Tests.Lobby;

internal static class LobbyDriver
{
    extension(GameRig game)
    {
        public LobbyRosterPresenter Roster => game.Screen<RosterScreen>().RosterPresenter;
        public RecycleScrollRect Strip => game.Roster.RosterView.RecycleScrollRect;

        // Derived screens are accepted too, which lets Roster ask for the base RosterScreen
        // whichever roster screen is open.
        public T Screen<T>() => Assert.IsType<T>(game.Screens.CurrentScreen, exactMatch: false);

        // The strip recycles its cells, so a card must be scrolled into existence first; a null
        // cell fails the assertion.
        public LobbyRosterCard Card(int index) => Assert.IsType<LobbyRosterCard>(game.Strip.GetCellViewAtDataIndex(index));

        /// <summary>Clicks the named controls in turn, and lets each click take effect.</summary>
        public GameRig Visit(params string[] controls)
        {
            foreach (var name in controls)
            {
                game.Host.Click(name);
                game.Host.Run(0.3f);
            }

            return game;
        }
    }

    /// <summary>
    /// Labels that are switched off are left out, so a test sees just the active texts.
    /// </summary>
    public static List<string> TextsOf(ISceneNode node) =>
        [.. node.Object.GetAllInChildren<UiText>().Where(text => text.Object.IsActive).Select(text => text.Text)];

    public static List<string> TextsOf(string name) => TextsOf(UiDriver.Find(name)!);
}
