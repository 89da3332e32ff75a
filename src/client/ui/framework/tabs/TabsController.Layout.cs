/*
 * Builds the fixed frame of the tab bar: background, screen area, an empty column and the profile
 * tab. The column is filled later by SpawnTabs from the template.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.UI;

public sealed partial class TabsController
{
    private readonly UiTemplate<TabView> tabViewTemplate = new(() => new TabView());
    private readonly UiRect tabsSpawnRoot;
    /// <summary>
    /// Made here and not from the template, because it wraps the profile view; SpawnTabs registers
    /// it with the others.
    /// </summary>
    private readonly TabView profileTabView;
    private readonly LobbyProfileView lobbyProfileView;

    public TabsController() => Compose(Page(
        HitArea().Named("Background").OnClick(OnBackgroundClicked),
        ScreensArea = Page().Named("ScreensArea"),
        tabsSpawnRoot = Column().Named("Tabs").At(Anchor.TopLeft, Theme.Margin, Theme.BesideTabs.Top),
        profileTabView = new TabView(lobbyProfileView = new LobbyProfileView()).At(Anchor.TopLeft, 8f, 5f)));

    /// <summary>The whole screen, under the tabs: a tab's screen keeps its widgets within <see cref="Theme.BesideTabs"/>.</summary>
    public UiRect ScreensArea { get; }
}
